/*
 * Switches the screen between its layout for a fight and the one between fights, and keeps the
 * money, ruby and stage texts current. The start button leads to the stage at once or to the
 * choice of continuous fights, depending on how far the player has come. What startFight hides or
 * speeds up, endFight has to put back, apart from the advert and review popups, which it leaves
 * hidden.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

public sealed partial class UIManager
{
    /// <summary>Above this stage the start button first offers continuous and repeat fights.</summary>
    private const long lastStageWithoutWaveSkip = 10;

    private Label? moneyLabel;

    // Every kill pays gold, so this one label is kept at hand.
    public void updateMoney() =>
        (moneyLabel ??= groupMoney.get<Label>("Coins/Text")).text = withCommas(CommonDataManager.instance.getCurrentMoney());

    public void updateRuby() => setText(groupMoney, "Gems/Text", withCommas(CommonDataManager.instance.getCurrentRuby()));

    public void updateStageNumber(long currentStage) => setText(groupStageInfo, "TextStage", withCommas(currentStage) + "\nwave");

    public void setStartNextWaveText2(string text) => setText(groupNextWave, "StartNextWaveBtn/Text2", text);

    /// <summary>Lays the screen out for a fight against monsters of that level.</summary>
    public void startFight(long level)
    {
        var stage = StageManager.instance;
        closeRaiderWindows();
        hide(groupStart, groupUpgrade, groupBottomAdPopup, groupBottomReviewPopup);
        show(groupStageInfo);
        if (stage.isRepeatFight)
        {
            // A repeat fight tells its round in place of the stage, such as "3 / 10".
            setText(groupStageInfo, "TextStage", FormattableString.Invariant($"{stage.currentRepeatCount} / {stage.totalRepeatCount}"));
            show(groupStageInfo.child("TextStage"));
        }
        else if (stage.isEliteMonsterStage)
        {
            updateStageNumber(stage.currentStage);
        }
        // Only an ordinary fight lets the player call the next wave early; elite, cave and repeat
        // fights don't.
        if (!stage.isEliteMonsterStage && !stage.isMapCaveStage && !stage.isRepeatFight) show(groupNextWave);

        setFightSpeedForStart();
        hide(NewUserGiftUIManager.instance.buttonNewUserGift, SettingUIManager.instance.buttonSetting);
        foreach (var towerButton in TowerUIManager.instance.towerButtons) hide(towerButton);
        MonsterManager.instance.setCachedDamageHp(level);
    }

    public void endFight()
    {
        show(groupStageInfo, groupMoney, groupUpgrade, groupStart);
        hide(groupNextWave, groupPlayButton, groupPauseButton, group2xPlayButton);
        showGiftAndSettingsButtons();
        moveTowerButton();
        // Undoes the speed set for the fight, so the screens in between run at normal pace.
        runAt(normalSpeed);
        hide(SettingUIManager.instance.groupToggleAutoSpell);
    }

    private void initGroupStartFight()
    {
        setText(groupStart, "StartBtn/Text", 전투);
        bindTap(groupStart.child("StartBtn"), tapStart);
    }

    private void initGroupNextWaveStart()
    {
        setStartNextWaveText2("");
        // The method is bound to the StageManager that exists now, so that one must be set before
        // this runs.
        bindClick(groupNextWave.child("StartNextWaveBtn"), StageManager.instance.startNextWave);
    }

    private static void tapStart()
    {
        if (RaiderManager.instance.attendanceRaiders.Count == 0)
        {
            toast(출전한_공대원이_없습니다);
            return;
        }
        AudioManager.instance.playDefaultClick();
        // Stage 10 still starts at once; stage 11 is the first to open the choice.
        if (StageManager.instance.currentStage <= lastStageWithoutWaveSkip) StageManager.instance.startStage();
        else WaveSkipUIManager.instance.showGroupWaveSkipForStart();
    }

    private static void showGiftAndSettingsButtons()
    {
        NewUserGiftUIManager.instance.showButtonNewUserGift();
        show(SettingUIManager.instance.buttonSetting);
    }
}
