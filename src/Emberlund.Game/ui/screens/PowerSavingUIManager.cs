using static System.FormattableString;
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>Covers the screen, slows the frame rate and silences the game, which plays on; shows what was earned meanwhile.</summary>
public sealed class PowerSavingUIManager : AbstractUIManager
{
    private const int savingFrameRate = 20;
    private const float overhang = 30;

    public SceneObject groupPowerSavingPanel = null!;
    public bool isOnPowerSaving;

    // What the wallet has gained, less what it has spent, since the last switch; the wallet keeps these up.
    public long gold;
    public long ruby;

    // A float would lose minutes an hour once the count nears a day.
    private double powerSavingSec;

    private NumberLabel timeLabel = null!;
    private NumberLabel goldLabel = null!;
    private NumberLabel rubyLabel = null!;

    public static PowerSavingUIManager instance { get; private set; } = null!;

    protected override void onCreate()
    {
        instance = this;
        groupPowerSavingPanel = Scene.find("GroupPowerSavingPanel");
        timeLabel = new NumberLabel(groupPowerSavingPanel.get<Label>("TextTime"), seconds =>
            Invariant($"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}"));
        goldLabel = new NumberLabel(groupPowerSavingPanel.get<Label>("TextGold"), withCommas);
        rubyLabel = new NumberLabel(groupPowerSavingPanel.get<Label>("TextRuby"), withCommas);
    }

    protected override void onFirstFrame() => startRoutine(ExecuteEvery1Sec());

    protected override void onTick()
    {
        if (isOnPowerSaving && GameTime.scale != 0) powerSavingSec += GameTime.realDelta;
    }

    public void initUI()
    {
        groupPowerSavingPanel.isActive = isOnPowerSaving = false;
        setText(groupPowerSavingPanel, "TextListTitle", 획득_내역);
        setText(groupPowerSavingPanel, "Text", 아무_곳이나_길게_밀어서_잠금_해제하세요);
        groupPowerSavingPanel.rect.extraSize = new Vector2(2 * overhang);
    }

    /// <summary>Switches power saving on or off.</summary>
    public void onPowerSaving(bool isOn)
    {
        resetData();
        groupPowerSavingPanel.isActive = isOnPowerSaving = isOn;
        if (isOn) coverScreen();
        // Left in front, the wave banner would hide the title of a window that opened under the panel.
        else UIManager.instance.groupStageInfo.siblingIndex = UIManager.instance.touchPanel.siblingIndex + 1;
        Device.frameRate = isOn ? savingFrameRate : GeneralManager.frameRate;

        var isFighting = StageManager.instance.isOnFightStage;
        if (isOn)
        {
            AudioManager.instance.stopBackGround();
            PropUIManager.instance.stopAnimatorSpeed();
            setFightText(textOf(isFighting ? 전투_중 : 전투_중이_아님));
        }
        else if (isFighting) AudioManager.instance.playBackGroundForOnStage();
        else AudioManager.instance.playDefaultBackGround();
    }

    /// <summary>While power saving is on, puts its panel in front of everything but the counters.</summary>
    public void coverScreen()
    {
        if (!isOnPowerSaving) return;
        groupPowerSavingPanel.moveToFront();
        UIManager.instance.groupMoney.moveToFront();
        UIManager.instance.groupStageInfo.moveToFront();
    }

    public void setFightText(string str) => setText(groupPowerSavingPanel, "TextFight", str);

    public void resetData()
    {
        (powerSavingSec, gold, ruby) = (0, 0, 0);
        updateTime(0);
        updateText();
    }

    private void updateTime(float second) => timeLabel.show((long)second);

    private void updateText()
    {
        goldLabel.show(gold);
        rubyLabel.show(ruby);
    }

    private IEnumerator<Wait> ExecuteEvery1Sec()
    {
        while (true)
        {
            updateTime((float)powerSavingSec);
            updateText();
            yield return Wait.seconds(1);
        }
    }
}
