/*
 * Answers each training swing through hurt, which Character.hitScarecrow calls, and turns the
 * hours since startSecond into a reward level. Each tick it also shows, hides and places its
 * screen button.
 */
namespace Emberlund.Game;

/// <summary>The dummy that a training raider swings at. Nothing sends a raider to train yet.</summary>
public sealed class Scarecrow : Character
{
    private const int hoursPerRewardLevel = 10;
    private const int topRewardLevel = 20;
    private const float buttonFromCameraX = 5;
    private const float buttonDrop = 5;

    public Raider? trainingRaider;
    public SceneObject? button;
    public long startSecond;
    public int scarecrowIndex;

    public void hurt()
    {
        sceneObject.tryGet<Animator>()?.setTrigger("hurt");
        startRoutine(changeColor());
    }

    /// <summary>
    /// Counts whole hours, so 7199 seconds give 1.
    /// </summary>
    public int getTrainingHour() => (int)((Device.unixSeconds - startSecond) / TimeSpan.SecondsPerHour);

    /// <summary>
    /// Integer division drops started steps: 35 hours give level 3, and from 200 hours on it stays
    /// at 20.
    /// </summary>
    public int getTrainingRewardLevel() => Math.Min(getTrainingHour() / hoursPerRewardLevel, topRewardLevel);

    protected override void onTick()
    {
        if (!button.exists()) return;
        var isElsewhere = CameraManager.instance.isOnMap || StageManager.instance.isMapCaveStage || Fight.isOn;
        button.isActive = !isElsewhere && Camera.main.position.X > buttonFromCameraX;
        button.position = Camera.main.toScreen(sceneObject.position) - new Vector2(0, buttonDrop);
    }
}
