using static System.FormattableString;
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>The short-lived offer before a fight: for rubies, fight on without a break or repeat an easier wave.</summary>
public sealed class WaveSkipUIManager : AbstractUIManager
{
    private const int continueRubies = 2;
    private const int replayRubies = 1;

    // A player who is new to the offer gets longer to read it.
    private const int firstStageOfShortCountdown = 15;
    private const float longCountdown = 6;
    private const float totalSecForGroupWaveSkip = 4.5f;

    private static readonly (string button, double shareOfStage)[] replays =
    [
        ("ButtonReplay1", 0.95),
        ("ButtonReplay2", 0.9),
        ("ButtonReplay3", 0.85),
    ];

    private const long firstStage = 1;

    private SceneObject groupWaveSkip = null!;
    private Slider bar = null!;
    private float secForGroupWaveSkip;
    private SceneObject? doNotTouchPanel;

    public static WaveSkipUIManager instance { get; private set; } = null!;

    private static float countdown =>
        StageManager.instance.currentStage < firstStageOfShortCountdown ? longCountdown : totalSecForGroupWaveSkip;

    protected override void onCreate()
    {
        instance = this;
        findUI();
    }

    protected override void onFirstFrame() => hideGroupWaveSkip(false);

    protected override void onTick()
    {
        if (!groupWaveSkip.isActive || secForGroupWaveSkip <= 0) return;
        secForGroupWaveSkip -= GameTime.delta;
        bar.value = secForGroupWaveSkip / countdown;
        if (secForGroupWaveSkip <= 0) hideGroupWaveSkip(true);
    }

    public void showGroupWaveSkipForStart()
    {
        CameraManager.instance.moveStartCameraPosition();
        secForGroupWaveSkip = countdown;
        openOverBlocker(groupWaveSkip.at(0, 0), ref doNotTouchPanel);

        setText(groupWaveSkip, "TextTitleContinueFight", 연속_전투);
        setText(groupWaveSkip, "ButtonFightContinueExplanation", 연속전투설명);
        setText(groupWaveSkip, "TextTitleReplay", 반복_전투);
        setText(groupWaveSkip, "ButtonReplayExplanation", 반복전투설명);
        bindTap(groupWaveSkip.child("ButtonClose"), () => hideGroupWaveSkip(true));
        offer("ButtonFightContinue", textOf(수락), continueRubies, stages => stages.isContinueFight = true);
        var stagesToReplay = replayStages(StageManager.instance.currentStage);
        for (var i = 0; i < replays.Length; i++)
        {
            var stage = stagesToReplay[i];
            offer(replays[i].button, Invariant($"{stage}\nwave"), replayRubies, stages =>
                (stages.isRepeatFight, stages.currentRepeatCount, stages.replayStage) = (true, 1, stage));
        }
    }

    /// <summary>
    /// The stages that the replay buttons show and fight, each below the one before where the stage leaves room: at stage 11 the
    /// shares alone would give 9 twice. None is below the first stage.
    /// </summary>
    private static long[] replayStages(long currentStage)
    {
        var stages = new long[replays.Length];
        for (var i = 0; i < replays.Length; i++)
        {
            var share = (long)((float)currentStage * replays[i].shareOfStage);
            stages[i] = Math.Max(firstStage, i == 0 ? share : Math.Min(share, stages[i - 1] - 1));
        }
        return stages;
    }

    public void hideGroupWaveSkip(bool startStage)
    {
        closeWithBlocker(groupWaveSkip, ref doNotTouchPanel);
        if (startStage) StageManager.instance.startStage();
    }

    private void findUI()
    {
        groupWaveSkip = Scene.find("GroupWaveSkip");
        bar = groupWaveSkip.get<Slider>("Bar");
    }

    /// <summary>Sets up a button that, once paid for, prepares the fight and starts it.</summary>
    private void offer(string buttonName, string caption, int rubies, Action<StageManager> prepare)
    {
        var button = groupWaveSkip.child(buttonName);
        setText(button, "Text", caption);
        setText(button, "TextRuby", withCommas(rubies));
        bindTap(button, () =>
        {
            if (!GeneralManager.instance.useRuby(rubies, false)) return;
            prepare(StageManager.instance);
            hideGroupWaveSkip(true);
        });
    }
}
