namespace Emberlund.Game;

/// <summary>Swaps the forest's scenery for the cave's, and freezes or resumes the swaying of trees and grass.</summary>
public sealed class PropUIManager : AbstractUIManager
{
    private static readonly Vector2 cavePosition = new(-7, 2);

    private readonly SceneObject groupTree1 = Scene.find("GroupTree1");
    private readonly SceneObject waterFall = Scene.find("WaterFall");
    private readonly SceneObject groupGrass1 = Scene.find("GroupGrass1");
    private readonly SceneObject groupGrass3 = Scene.find("GroupGrass3");
    private readonly SceneObject groupTileFloor = Scene.find("GroupTileFloor");
    private readonly SceneObject groupTree2 = Scene.find("GroupTree2");
    private readonly SceneObject groupLog = Scene.find("GroupLog");
    private readonly SceneObject groupFlower = Scene.find("GroupFlower");
    private readonly SceneObject backgrounds1 = Scene.find("Backgrounds1");
    private readonly SceneObject backgrounds2 = Scene.find("Backgrounds2");

    public static PropUIManager instance { get; private set; } = null!;

    private SceneObject[] swayingGroups => [groupTree1, groupGrass1, groupGrass3];

    private SceneObject[] stillGroups => [waterFall, groupTileFloor, groupTree2, groupLog, groupFlower, backgrounds1];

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

    /// <summary>Gives each plant a pace of its own, so that they do not sway in step. Nothing calls it yet.</summary>
    public void resetAnimatorSpeed()
    {
        foreach (var animator in animators) animator.speed = GeneralHelper.instance.getRandomNumber(5, 10) / 10f;
    }

    protected override void onCreate() => instance = this;
}
