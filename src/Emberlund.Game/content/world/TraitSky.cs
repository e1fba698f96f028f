using static Emberlund.Platform.Outline;

namespace Emberlund.Game;

/// <summary>The evening sky behind the trait tree. It travels with the camera while its stars slide past, so a drag always shows.</summary>
internal sealed class TraitSky : Component
{
    private const int starCount = 90;

    private static readonly Vector2 span = new(37, 17);

    /// <summary>Steps of this length scatter points evenly over a square, without rows.</summary>
    private static readonly Vector2 scatter = new(0.7548777f, 0.5698403f);

    public Rect area { get; set; }

    protected override void onCreate()
    {
        sceneObject.add<SpriteRenderer>().sprite = Sprite.named("tree/dusk");
        sceneObject.with(Enumerable.Range(0, starCount).Select(i => picture("Star", Sprite.named("tree/star"), 1)
            .scaled(0.3f + nearness(i) * 0.6f).adjusting<SpriteRenderer>(star => star.isLit = true)));
    }

    protected override void onLateTick()
    {
        var camera = Camera.main.position;
        if (!area.contains(camera)) return;
        sceneObject.position = camera;
        for (var i = 0; i < starCount; i++)
        {
            var share = scatter * i - camera * (0.1f + 0.3f * nearness(i)) / span;
            sceneObject.children[i].localPosition = (share - Vector2.Round(share)) * span;
        }
    }

    private static float nearness(int star) => star % 7 * (star % 7) / 36f;
}
