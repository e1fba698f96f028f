namespace Emberlund.Game;

/// <summary>Keeps on the road the picture and box of a spell that a promotion casts from another height or at another scale.</summary>
internal sealed class GroundedEffect : Component
{
    protected override void onFirstFrame()
    {
        var picture = sceneObject.child(EffectRecipe.pictureName);
        var shift = new Vector2(0, (EffectRecipe.roadY - picture.y) / sceneObject.scale.Y);
        picture.localPosition += shift;
        sceneObject.get<BoxCollider>().offset += shift;
    }
}
