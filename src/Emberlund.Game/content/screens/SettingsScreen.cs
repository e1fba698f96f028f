/*
 * Builds the settings button and window, the switch for automatic spells, the update notes and the
 * debug panel, which build returns as separate pieces. The rows of the settings list come from
 * settingRow; consentRow makes a taller one from it. The settings window starts with a provisional
 * height, and fitToRows sets the final one from the rows that are active. It must therefore run
 * after rows are shown or hidden.
 */
using static Emberlund.Game.Kit;
using static Emberlund.Game.LanguageManager.LanguageEnum;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The settings button and window, the update notes and the developer's panel.</summary>
public static class SettingsScreen
{
    private const float width = 1500;
    private const float rowHeight = 140;
    private const float explanationHeight = 96;
    private const float footerHeight = 236;
    private const float captionLeft = 152;

    /// <summary>What the list's well takes above and below its rows.</summary>
    private const float listRim = 40;

    /// <summary>
    /// The order sets the place: debugPanel fills two columns from the top, left before right.
    /// </summary>
    private static readonly (string name, string caption, Sprite skin)[] debugButtons =
    [
        ("ButtonAddStage", "Wave +10", Skin.buttonGreen),
        ("Button2", "Autosave", Skin.buttonBlue),
        ("ButtonAddMoney", "Gold +1,000,000", Skin.buttonGreen),
        ("ButtonSendData", "Send data", Skin.buttonBlue),
        ("ButtonAddRuby", "Ruby +1,000", Skin.buttonGreen),
        ("ButtonDataReset", "Delete autosave", Skin.buttonRed),
        ("ButtonClearPanel", "Clear log", Skin.buttonNavy),
        // Not in the top corner, where the party bar would come to cover it.
        ("ButtonClose", "Close", Skin.buttonRed),
    ];

    public static IEnumerable<SceneObject> build() =>
    [
        tile("ButtonSetting", "settings").inToolRow(ToolPlace.SettingsOrSpeed),
        autoCastSwitch(),
        settings(),
        updateNotes(),
        debugPanel(),
    ];

    /// <summary>Makes the window as high as the rows that this player has.</summary>
    public static void fitToRows(SceneObject frame, SceneObject rows)
    {
        // Only direct children that are active count. The sum adds a gap after each row, so the
        // last one is taken off again: three plain rows and the consent row give 3 * 140 + 236 + 3
        // gaps + 40.
        var listHeight = rows.children.Where(row => row.isActive).Sum(row => row.rect.size.Y + Theme.gap) - Theme.gap + listRim;
        frame.sized(width, Theme.titleHeight + listHeight + footerHeight + Theme.margin);
    }

    private static SceneObject autoCastSwitch() =>
        image("GroupToggleAutoSpell", Skin.plate).at(Anchor.bottomRight, -32, 24).sized(400, 130)
            .with(text("Text", "", Theme.smallText).filling(24, 12, 220, 12)).withSwitch(24).hidden();

    /// <summary>
    /// The version captions and values are direct children of the window. The group after them lies
    /// in the same corner and holds a button without a skin, which opens nothing by itself here.
    /// </summary>
    private static SceneObject settings() => window("GroupSettings", width, 1200).titled(artName: "settings").closable().with(
            scrollList(
                "ScrollView",
                settingRow("ToggleBackGroundSound", "music", say("Music", "배경음")).withSwitch(),
                settingRow("ToggleEffectSound", "sound").withSwitch(),
                consentRow(),
                settingRow("SaveCloud", "cloud", captionWidth: 560).with(
                    captionButton("ButtonSave", Skin.buttonGreen, width: 290, height: 108).at(Anchor.right, -338),
                    captionButton("ButtonLoad", Skin.buttonBlue, width: 290, height: 108).at(Anchor.right, -32)))
                .inWindow(footer: footerHeight),
            icon("IconPlayer", "player", 84).at(Anchor.bottomLeft, 64, 166),
            text("TextUserId").at(Anchor.bottomLeft, 168, 166).sized(740, 84).aligned(Anchor.left),
            pictureButton("ButtonUpdates", Skin.buttonBlue, "notes", textOf(업데이트_내역), 500, 112)
                .at(Anchor.bottomRight, -Theme.margin, 150),
            note("TextContact", textOf(개발자연락처)).at(Anchor.bottomLeft, 68, Theme.margin).sized(820, 96).aligned(Anchor.left))
        .with(versionLine("TextCurrentVersion", say("This version", "현재 버전"), 92))
        .with(versionLine("TextLatestVersion", say("Latest version", "최신 버전"), Theme.margin))
        .with(group("Version").at(Anchor.bottomRight, -Theme.margin, Theme.margin).sized(500, 96)
            .with(button("ButtonOpenDebug", null).filling()));

    /// <summary>
    /// The caption must end before whatever stands at the right. The cloud row narrows it to 560,
    /// so that it ends at 712, because its two buttons reach 628 in from the right side.
    /// </summary>
    private static SceneObject settingRow(string name, string artName, string caption = "", float captionWidth = 990) =>
        listRow(name, rowHeight).with(
            icon("Icon", artName, 92).at(Anchor.left, 32),
            text("Text", caption, 46).at(Anchor.left, captionLeft).sized(captionWidth, 92).aligned(Anchor.left));

    private static SceneObject consentRow()
    {
        // The switch is added before the move so that it rises with the icon and the caption, and
        // the note after it so that it stays at the foot. The row grows by 96, which lowers its
        // middle by 48; raising the parts by 48 keeps them as far from the top as in a plain row.
        var row = settingRow("ToggleAvailableDataSave", "ranking").withSwitch();
        // The parts of a plain row move up, and the small print takes the whole width below them.
        foreach (var part in row.children) part.localPosition += new Vector2(0, explanationHeight / 2);
        return row.sized(row.rect.extraSize.X, rowHeight + explanationHeight)
            .with(note("TextExplanation", "", 30).alongBottom(explanationHeight, 18, 32).aligned(Anchor.left));
    }

    /// <summary>
    /// The value's name is the caption's with "Value" added, so a rename changes both.
    /// </summary>
    private static SceneObject[] versionLine(string name, string caption, float y) =>
    [
        note(name, caption).at(Anchor.bottomRight, -240, y).sized(280, 48).aligned(Anchor.left),
        text(name + "Value", "", Theme.smallText).at(Anchor.bottomRight, -68, y).sized(170, 48).aligned(Anchor.right),
    ];

    private static SceneObject updateNotes()
    {
        const float lineHeight = 64;
        // Counts line breaks only, so each line of the text has to fit the width without wrapping.
        // Ten lines give 640 and two margins; an empty text still counts as one line.
        var height = textOf(업데이트내용문구).Split('\n').Length * lineHeight + 2 * Theme.margin;
        var notes = listRow("ContentUpdate", height).with(text("TextContent", "", 44).filling(Theme.margin).aligned(Anchor.left));
        // Short notes get a window that just fits them; from 1300 on the window stops growing and
        // the list scrolls.
        var windowHeight = Math.Min(1300, Theme.titleHeight + height + listRim + Theme.margin);
        return window("GroupUpdates", 1700, windowHeight).titled(textOf(업데이트_내역), artName: "notes").closable()
            .with(scrollList("ScrollView", notes).inWindow());
    }

    // At the right of the settings window, which leaves the opener within reach.
    private static SceneObject debugPanel()
    {
        const float logBottom = 470;
        // Places count from the bottom, so 3 - i / 2 puts the first pair at the top: button 0 is
        // 336 above the margin, buttons 6 and 7 are on it. The 3 fits eight buttons; a ninth would
        // land 112 below the margin.
        var buttons = debugButtons.Select((row, i) => captionButton(row.name, row.skin, row.caption, 336, 100)
            .at(Anchor.bottomLeft, Theme.margin + i % 2 * 352, Theme.margin + (3 - i / 2) * 112));
        return window("DebugPanel", 776, 1320).at(Anchor.right).titled("Debug")
            .with(inset("Log").inWindow(footer: logBottom))
            .with(note("Text").filling(68, Theme.titleHeight + 20, 68, logBottom + 64).aligned(Anchor.topLeft))
            .with(buttons);
    }
}
