/*
 * Builds the quest window with one row for each value of QuestType, in the order of the values. A
 * new quest type thus gets its row without a change here, and renaming a type renames its row.
 */
using static Emberlund.Game.Kit;
using static Emberlund.Game.LanguageManager.LanguageEnum;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The list of quests, each with a button to run it and one to level it up.</summary>
public static class QuestWindow
{
    private const float rowHeight = 204;
    private const float buttonWidth = 380;
    private const float textLeft = 216;

    public static SceneObject build() =>
        window("GroupQuest", 2130, 1170)
            .titled(textOf(퀘스트), artName: "quest").closable()
            .with(scrollList("ScrollView", Enum.GetValues<QuestData.QuestType>().Select(row)).inWindow());

    /// <summary>
    /// The level and the reward line both end at 1156: 866 + 290 and 282 + 874. The two buttons
    /// take the last 780 and a gap, so the row must be wider than the sum of these.
    /// </summary>
    private static SceneObject row(QuestData.QuestType type) =>
        listRow($"Content{type}", rowHeight).with(
            image("Frame", Skin.slot).sized(168, 168).at(Anchor.left, 20),
            image("Icon").sized(140, 140).at(Anchor.left, 34),
            redDot().at(Anchor.topLeft, 6, -4),
            heading("TextTitle", "", 52).at(Anchor.topLeft, textLeft, -28).sized(640, 72).aligned(Anchor.left),
            text("TextLevel").at(Anchor.topLeft, textLeft + 650, -28).sized(290, 72).aligned(Anchor.right),
            icon("Coin", "gold", 52).at(Anchor.bottomLeft, textLeft, 38),
            note("TextCompensation", "", 38).at(Anchor.bottomLeft, textLeft + 66, 34).sized(874, 60).aligned(Anchor.left),
            timedButton("ButtonQuestUpgrade", Skin.fillPurple).at(Anchor.right, -20 - buttonWidth - Theme.gap),
            timedButton("ButtonPlayQuest", Skin.fillBlue).at(Anchor.right, -20));

    /// <summary>
    /// The text ends 100 below the button's top and the bar starts at 176 - 25 - 50 = 101, so
    /// neither can grow without moving the other.
    /// </summary>
    private static SceneObject timedButton(string name, Sprite fill) =>
        button(name, Skin.buttonGreen).sized(buttonWidth, 176).with(
            text("Text").alongTop(86, 14, 16),
            bar("Bar", fill, buttonWidth - 40, 50).timeCaptioned().at(Anchor.bottom, 0, 25));
}
