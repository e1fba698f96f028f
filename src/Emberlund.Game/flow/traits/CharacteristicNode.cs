/*
 * Keeps one trait node in step with its saved record, and unlocks it once its learning time is
 * over. onCreate links each node to its parent, and init then runs from a node down through its
 * children, since a node's state and colours depend on whether its parent is unlocked. Learning is
 * measured by stored Unix seconds rather than by counted ticks, so init can resume it from the
 * record. learningStart and init both hand over to watchLearning, which turns on the tick that
 * draws the bar and the routine that ends in unlock.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>One node of the trait tree: its place in the tree, its colours and its learning timer.</summary>
/// <remarks>Of the 420 nodes only those being learned have a tick, a routine and a progress bar.</remarks>
public sealed class CharacteristicNode : Component
{
    public const string progressBarPath = "Sprite/UI/Tamsel/PixelArtGUI/Templates/Bars/BarBigOutlinedTransparentBgYellow";

    private const long learningSeconds = TimeSpan.SecondsPerDay;
    private const long quietSecondsAfterStart = 5;
    private const float closeButtonReach = 2;
    private const float progressBarDrop = 55;

    private static readonly Vector2 tapSize = new(1.9f);
    private static readonly Vector2 progressBarSize = new(100, 15);

    public CharacteristicData.CharacteristicNodeType characteristicNodeType;
    public SpellData.SpellType spellType;
    public SceneObject? line;
    public SceneObject? progressBar;
    public SceneObject? icon;
    public CharacteristicNode? parent;
    public readonly List<CharacteristicNode> child = [];
    public bool isUnLock;
    public bool isLearning;
    public long startLearningSecond;
    public long endLearningSecond;
    public int adCount;

    private Routine? learningTimer;

    /// <summary>How much of the running learning has passed, from 0 to 1.</summary>
    public float progress => (float)(Device.unixSeconds - startLearningSecond) / (endLearningSecond - startLearningSecond);

    private bool isRoot => characteristicNodeType == CharacteristicData.CharacteristicNodeType.TopNode;

    /// <summary>
    /// init adds the entry when there is none, so code that runs after it can count on finding one.
    /// </summary>
    private CharacteristicData record => CharacteristicNodeManager.instance.characteristicDataDic[characteristicNodeType];

    /// <summary>Takes this node's state, and that of every node beyond it, from the saved records.</summary>
    public void init()
    {
        var records = CharacteristicNodeManager.instance.characteristicDataDic;
        if (records.TryGetValue(characteristicNodeType, out var saved))
        {
            (isUnLock, isLearning, adCount) = (saved.isUnLock, saved.isLearning, saved.adCount);
            (startLearningSecond, endLearningSecond) = (saved.startLearningSecond, saved.endLearningSecond);
        }
        else
        {
            records[characteristicNodeType] =
                new(characteristicNodeType, isUnLock, isLearning, startLearningSecond, endLearningSecond, adCount);
        }

        // The root counts as unlocked whatever its record says, which makes its children
        // reachable. Any other node is locked again, in its record too, if its parent is locked;
        // as parents are settled before children, this carries down a whole branch.
        if (isRoot) isUnLock = true;
        else if (!parent!.isUnLock) record.isUnLock = isUnLock = false;
        updateColor();
        if (isLearning) watchLearning();
        foreach (var node in child) node.init();
    }

    public void initProgressBar()
    {
        progressBar = Catalogue.template(progressBarPath).clone(Camera.main.toScreen(sceneObject.position), UIManager.instance.canvas);
        progressBar.rect.size = progressBarSize;
        progressBar.isActive = false;
        progressBar.moveToBack();
    }

    /// <summary>
    /// Reads only this node and its direct parent, so a change of isUnLock calls for a recolour of
    /// the node and its direct children, and no deeper. An unreached locked node gets alpha 0 and
    /// leaves just its faint icon and line.
    /// </summary>
    public void updateColor()
    {
        if (isRoot) return;
        var isReached = parent!.isUnLock;
        sceneObject.tinted(isUnLock ? Color.bytes(50, 255, 0) : Color.bytes(43, 43, 43, isReached ? 150 : 0));
        icon!.tinted(isReached ? Color.white : Color.bytes(181, 181, 181, 80));
        line!.tinted(isReached ? Color.bytes(59, 203, 255) : Color.bytes(43, 43, 43, 80));
    }

    public void learningStart()
    {
        isLearning = true;
        startLearningSecond = Device.unixSeconds;
        // A start at second 1,000 gives an end at 87,400, one day of 86,400 seconds later.
        endLearningSecond = startLearningSecond + learningSeconds;
        save();
        watchLearning();
    }

    public void unlock()
    {
        if (!PowerSavingUIManager.instance.isOnPowerSaving)
        {
            // Learning that ran out while the game was closed is completed just after loading; in
            // those first seconds the message still shows, but without the sound.
            var isStartUp = Device.unixSeconds - GeneralManager.instance.appStartSecond <= quietSecondsAfterStart;
            if (!isStartUp) AudioManager.instance.playUpgradeClickSound();
            UIManager.instance.showGroupBottomAlarmPopup(textOf(특성을_습득했습니다));
        }

        (isUnLock, isLearning, startLearningSecond, endLearningSecond) = (true, false, 0, 0);
        updateColor();
        foreach (var node in child) node.updateColor();
        save();
    }

    /// <summary>How long learning takes. Nothing calls it yet.</summary>
    public long getLearningSecond() => learningSeconds;

    public void moveProgressBar() => progressBar?.position = Camera.main.toScreen(sceneObject.position) - new Vector2(0, progressBarDrop);

    protected override void onCreate()
    {
        enabled = false;
        sceneObject.add<TapBox>().size = tapSize;
        if (isRoot) return;
        line = sceneObject.child("Line");
        icon = sceneObject.child("Icon");

        // The tree is built from the root outwards, so each node finds its parent ready and joins it.
        parent = sceneObject.parent!.get<CharacteristicNode>();
        parent.child.Add(this);
    }

    protected override void onLateTick()
    {
        // The tick runs once more after isLearning turns false: that pass hides the bar, switches
        // the tick off and returns before progress would divide by the cleared times.
        progressBar!.isActive = isLearning && CameraManager.instance.isOnCharacteristic;
        enabled = isLearning;
        if (!progressBar.isActive) return;
        moveProgressBar();
        progressBar.get<Slider>().value = progress;
    }

    protected override void onTap()
    {
        var screen = CharacteristicUIManager.instance;
        var toCloseButton = Vector2.Abs(Camera.main.toWorld(screen.buttonCloseForCharacteristic.position) - sceneObject.position);
        // Both distances must be under 2 for the tap to be dropped: an offset of (1.5, 1) is
        // ignored, while (1.5, 2.5) still opens the popup.
        if (toCloseButton is { X: < closeButtonReach, Y: < closeButtonReach }) return;
        if (!isRoot && screen.selectedCharacteristicNode == null) screen.showGroupCharacteristicPopup(this);
    }

    private void watchLearning()
    {
        if (progressBar == null) initProgressBar();
        enabled = true;
        // init can run again on a node that is already learning; without this stop, two routines
        // would each call unlock.
        learningTimer?.stop();
        learningTimer = startRoutine(ExecuteEvery1Seconds());
    }

    private IEnumerator<Wait> ExecuteEvery1Seconds()
    {
        // Not at once: at start-up the rest of the tree is still to be loaded.
        yield return Wait.nextFrame;
        while (isLearning && endLearningSecond >= Device.unixSeconds) yield return Wait.seconds(1);
        // The loop also ends when isLearning is cleared elsewhere, and then nothing is left to
        // unlock. Otherwise the end second itself still waits: with an end of 100, the unlock
        // comes at 101 or later.
        if (!isLearning) yield break;
        CloudSaveManager.instance.byTheClock(unlock);
        CharacteristicUIManager.instance.setCharacteristicButtonRedDot(true);
    }

    private void save()
    {
        (record.isUnLock, record.isLearning) = (isUnLock, isLearning);
        (record.startLearningSecond, record.endLearningSecond) = (startLearningSecond, endLearningSecond);
        CharacteristicNodeManager.instance.updateCharacteristicDataInfos();
    }
}
