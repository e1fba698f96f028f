namespace Emberlund.Game;

/// <summary>Swaps the forest's scenery for the cave's, and freezes or resumes the swaying of trees and grass.</summary>
public sealed class PropUIManager : AbstractUIManager
{
    private static readonly string[] swayingGroupNames = ["GroupTree1", "GroupGrass1", "GroupGrass3"];
    private static readonly string[] stillGroupNames =
        ["WaterFall", "GroupTileFloor", "GroupTree2", "GroupLog", "GroupFlower", "Backgrounds1"];
    private static readonly Vector2 cavePosition = new(-7, 2);

    private SceneObject[] swayingGroups = [];
    private SceneObject[] stillGroups = [];
    private SceneObject backgrounds2 = null!;

    public static PropUIManager instance { get; private set; } = null!;

    private IEnumerable<Animator> animators => swayingGroups.SelectMany(group => group.children, (_, prop) => prop.get<Animator>());

    public void initProp()
    {
        stopAnimatorSpeed();
        backgrounds2.isActive = false;
        backgrounds2.position = cavePosition;
    }

    /// <summary>Shows the forest when on, the cave when off.</summary>
    public void onOffProp(bool on)
    {
        foreach (var group in swayingGroups.Concat(stillGroups)) group.isActive = on;
        backgrounds2.isActive = !on;
    }

    public void stopAnimatorSpeed()
    {
        foreach (var animator in animators) animator.speed = 0;
    }

    /// <summary>Gives each plant a pace of its own, so that they do not sway in step.</summary>
    public void resetAnimatorSpeed()
    {
        foreach (var animator in animators) animator.speed = GeneralHelper.instance.getRandomNumber(5, 10) / 10f;
    }

    protected override void onCreate()
    {
        instance = this;
        swayingGroups = Array.ConvertAll(swayingGroupNames, Scene.find);
        stillGroups = Array.ConvertAll(stillGroupNames, Scene.find);
        backgrounds2 = Scene.find("Backgrounds2");
    }
}
