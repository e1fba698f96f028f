/*
 * Draws the quest window and turns its clicks into calls of executeQuest and executeLevelUpQuest.
 * findUI has to run first, because it fills the dictionaries of rows, red dots and timer bars that
 * the other methods look up by quest type. showGroupQuest then draws each row anew from
 * questDataDic, which must hold an entry for every type by then. While the window is open, onTick
 * moves the bars through drawProgress, and finishRun and finishLevelUp redraw what has changed. An
 * end time of 0 means that nothing is running.
 */
using static System.FormattableString;
using static Emberlund.Game.LanguageManager.LanguageEnum;
using static Emberlund.Game.QuestData;

namespace Emberlund.Game;

// The window, with a row for each quest.
public sealed partial class QuestUIManager
{
    private const string playButton = "ButtonPlayQuest";
    private const string levelUpButton = "ButtonQuestUpgrade";
    private const float captionSize = 40;
    private const float lockedCaptionSize = 32;

    public SceneObject groupQuest = null!;

    private readonly Dictionary<QuestType, SceneObject> questContentDic = [];
    private readonly Dictionary<QuestType, bool> questRedDotDic = [];
    private readonly Dictionary<QuestType, (TimerBar run, TimerBar levelUp)> timerBars = [];
    private SceneObject? doNotTouchPanel;

    public void initUI()
    {
        groupQuest.isActive = false;
        bindClick(groupQuest.child("ButtonClose"), hideGroupQuest);
    }

    public void showGroupQuest()
    {
        openOverBlocker(groupQuest.at(0, 0), ref doNotTouchPanel);
        foreach (var (type, content) in questContentDic)
        {
            // Drawn in full at each opening, since a run or level-up that ends while the window is
            // closed changes the data and flags but does not draw its row as finished.
            initContentWithoutPlayButton(content, type);
            // A run under way is tested before the lock, because init restarts quests of the top
            // level without looking at the stage. Such a quest must show as running even where a
            // new run would be locked.
            if (questDataDic[type].endMilliSecond != 0) onQuestPlayButton(content);
            else if (isLocked(questDataDic[type])) inactiveQuestPlayButton(content, type);
            else activeQuestPlayButton(content, type);
        }
    }

    public void hideGroupQuest()
    {
        closeWithBlocker(groupQuest, ref doNotTouchPanel);
        // The dots go out on closing, not on opening, so that the player can still see in the open
        // window which rows are new.
        setButtonQuestRedDot(false);
        foreach (var type in questContentDic.Keys) questRedDotDic[type] = false;
    }

    public void setButtonQuestRedDot(bool isOn) => setMenuRedDot("ButtonQuest", isOn);

    /// <summary>
    /// The minimum itself is enough: with a minimum wave of 50, stage 49 is locked and stage 50 is
    /// not.
    /// </summary>
    private static bool isLocked(QuestData quest) => StageManager.instance.currentStage < quest.getMinWave();

    /// <summary>
    /// Draws the running state and is no click handler. Passing false also takes the action away,
    /// so a run cannot be restarted from its button before it ends.
    /// </summary>
    private static void onQuestPlayButton(SceneObject content) => drawPlayButton(content, textOf(수행_중) + "..", captionSize, false);

    private static void onQuestLevelUpButton(SceneObject content) => setReady(content.child(levelUpButton), false);

    private static void drawPlayButton(SceneObject content, string caption, float fontSize, bool isReady)
    {
        var button = content.child(playButton);
        var label = button.get<Label>("Text");
        (label.text, label.fontSize) = (caption, fontSize);
        setReady(button, isReady);
    }

    /// <summary>Gives a button its skin and takes its action away.</summary>
    private static void setReady(SceneObject button, bool isReady)
    {
        button.get<Image>().sprite = isReady ? UIManager.instance.greenButton : UIManager.instance.inactiveButton;
        // Whoever wants an action on the button must bind it after this call, or it is lost again
        // here.
        bindTap(button, null);
    }

    private void findUI()
    {
        groupQuest = Scene.find("GroupQuest");
        foreach (var type in Enum.GetValues<QuestType>())
        {
            // The name of the enum member is part of the path, so renaming a QuestType member
            // means renaming its row in the scene as well.
            var content = questContentDic[type] = groupQuest.child($"ScrollView/Viewport/Contents/Content{type}");
            questRedDotDic[type] = false;
            timerBars[type] = (barOf(playButton), barOf(levelUpButton));

            TimerBar barOf(string button) => new(content.child($"{button}/Bar"), "Text");
        }
    }

    private void markAsNew(QuestType type)
    {
        // Sets the flag only; the dot in the row follows when initContentWithoutPlayButton next
        // draws it. The menu button lights up at once.
        questRedDotDic[type] = true;
        setButtonQuestRedDot(true);
    }

    private void initContentWithoutPlayButton(SceneObject content, QuestType questType)
    {
        var quest = questDataDic[questType];
        content.child("RedDot").isActive = questRedDotDic[questType];
        content.get<Image>("Icon").sprite = quest.getIcon();
        setText(content, "TextTitle", quest.getQuestTitle());
        setText(content, "TextLevel", Invariant($"Lv {quest.level} / {maxLevel}"));
        setText(content, "TextCompensation", $"{textOf(퀘스트1회보상문구)} : {withCommas(quest.getReward())}");

        var button = content.child(levelUpButton);
        var isLevellingUp = quest.endLevelUpMilliSecond != 0;
        var canLevelUp = !isLocked(quest) && !isLevellingUp && quest.level < maxLevel;
        // Three cases: ready shows a green button with an action, levelling up shows an inactive
        // one whose bar drawProgress moves, and a quest that is locked or at maxLevel with no
        // level-up under way shows none.
        button.isActive = canLevelUp || isLevellingUp;
        setText(button, "Text", 레벨_업);
        setReady(button, canLevelUp);
        if (!canLevelUp) return;
        timerBars[questType].levelUp.showIdle(quest.getCastSecond(true));
        bindClick(button, () => executeLevelUpQuest(questType));
    }

    /// <summary>
    /// finishRun calls this even for a quest of the top level, whose next run then starts in the
    /// same call and draws the button as running again.
    /// </summary>
    private void activeQuestPlayButton(SceneObject content, QuestType questType)
    {
        drawPlayButton(content, textOf(시작), captionSize, true);
        timerBars[questType].run.showIdle(questDataDic[questType].getCastSecond(false));
        // Comes after drawPlayButton, which clears the button's action.
        addListenerToQuestPlayButton(content.child(playButton), questType);
    }

    private void inactiveQuestPlayButton(SceneObject content, QuestType questType)
    {
        var quest = questDataDic[questType];
        drawPlayButton(content, $"{withCommas(quest.getMinWave())}\nWave {textOf(필요)}", lockedCaptionSize, false);
        timerBars[questType].run.showIdle(quest.getCastSecond(false));
    }

    private void addListenerToQuestPlayButton(SceneObject button, QuestType questType) =>
        bindClick(button, () => executeQuest(questType));

    private void drawProgress(QuestData quest, long now)
    {
        // A run and a level-up can go on at once, so each bar has its own test. onTick draws
        // before it looks for quests that are due, so now can already lie past the end time.
        var (run, levelUp) = timerBars[quest.questType];
        if (quest.endMilliSecond != 0) run.showRunning(quest.startMilliSecond, quest.endMilliSecond, now, millisecondsPerSecond);
        if (quest.endLevelUpMilliSecond != 0)
            levelUp.showRunning(quest.startLevelUpMilliSecond, quest.endLevelUpMilliSecond, now, millisecondsPerSecond);
    }
}
