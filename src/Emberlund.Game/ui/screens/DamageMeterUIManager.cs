/*
 * Fills the damage meter from tallies that the raiders keep. draw does the whole job for one tab:
 * rank collects and sorts the party into ranking, then the rows are matched to it by index and the
 * spare ones hidden. onTick repeats this during a fight, while opening the panel or choosing a tab
 * draws at once. A chosen tab is stored in activeTab before its draw, so later ticks stay on it.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>Ranks the party by the damage dealt, the healing done or the damage taken in the fight.</summary>
public sealed class DamageMeterUIManager : AbstractUIManager
{
    /// <param name="leastScale">What a full bar stands for until a raider passes it, so that the bars grow as a fight goes on.</param>
    private sealed record Tab(
        string toggleName, LanguageManager.LanguageEnum caption, Sprite fill, Func<Raider, float> tally, Func<float> leastScale);

    private static readonly Vector2 panelPosition = new(0, -100);

    /// <summary>
    /// Both functions are called at each draw with entries, so the scale follows current values.
    /// With cachedMediumSizeAddHp at 100 a full bar means 800: a tally of 200 fills a quarter, and
    /// from 800 on the leader's bar is full.
    /// </summary>
    private static readonly Tab damageTab = new(
        "ToggleDamage", 피해량, Skin.fillRed,
        raider => raider.damageForDamageMeter, () => 8 * MonsterManager.instance.cachedMediumSizeAddHp);

    private static readonly Tab healTab = new(
        "ToggleHeal", 치유량, Skin.fillGreen,
        raider => raider.healAmountForDamageMeter, () => 10 * RaiderManager.instance.getHealerMaxDamage());

    private static readonly Tab receivedTab = new(
        "ToggleReceiveDamage", 받은_피해량, Skin.fillBlue,
        raider => raider.receiveDamageForDamageMeter, () => 2 * RaiderManager.instance.getTankerMaxHp());

    /// <summary>
    /// Reused by each draw: rank empties and refills it, and leaves it in falling order.
    /// </summary>
    private readonly List<(Raider raider, float value)> ranking = [];
    private SceneObject groupDamageMeter = null!;
    private SceneObject contents = null!;
    private SceneObject emptyNote = null!;
    private DamageMeterRow[] rows = [];
    private Tab activeTab = damageTab;

    public static DamageMeterUIManager instance { get; private set; } = null!;

    // Which tab is active. Nothing reads these yet.
    public bool damageMode => activeTab == damageTab;
    public bool healMode => activeTab == healTab;
    public bool receiveDamageMode => activeTab == receivedTab;

    protected override void onCreate()
    {
        instance = this;
        groupDamageMeter = Scene.find("GroupDamageMeter");
        emptyNote = groupDamageMeter.child("TextEmpty");
        contents = groupDamageMeter.child("ScrollView/Viewport/Contents");
        // The rows are those already in the scene and none are added later, so ranks past the last
        // row are not drawn.
        rows = [.. contents.children.Select(row => new DamageMeterRow(row))];
    }

    protected override void onTick()
    {
        if (groupDamageMeter.isActive && StageManager.instance.isOnFightStage) draw(activeTab);
    }

    public void initUI()
    {
        groupDamageMeter.rect.anchoredPosition = panelPosition;
        hideGroupDamageMeter();
        bindTap(groupDamageMeter.child("ButtonClose"), hideGroupDamageMeter);
        initTab(damageTab, drawDamageMeter);
        initTab(healTab, drawHealDamageMeter);
        initTab(receivedTab, drawReceiveDamageMeter);
    }

    public void showGroupDamageMeter()
    {
        showInFront(groupDamageMeter);
        // onTick draws only in a fight, so without this the panel would open with old figures
        // between fights.
        draw(activeTab);
    }

    public void hideGroupDamageMeter() => groupDamageMeter.isActive = false;

    private void drawDamageMeter() => draw(damageTab);

    private void drawHealDamageMeter() => draw(healTab);

    private void drawReceiveDamageMeter() => draw(receivedTab);

    private void initTab(Tab tab, Action drawTab)
    {
        var toggle = findComponent<Toggle>(groupDamageMeter, "VerticalTagHolder", tab.toggleName);
        setText(toggle.sceneObject, "Label", tab.caption);
        // Cleared first, so that setting isOn cannot set off a handler from an earlier setup.
        toggle.changed = null;
        toggle.isOn = tab == activeTab;
        bindTab(toggle, () =>
        {
            activeTab = tab;
            drawTab();
        });
    }

    private void draw(Tab tab)
    {
        rank(tab);
        emptyNote.isActive = ranking.Count == 0;
        groupDamageMeter.rect.size = DamageMeterPanel.sizeFor(ranking.Count);
        // The first entry is the highest tally. rank keeps only values above zero, so the scale is
        // positive whenever a row divides by it; the 0 for an empty list reaches no row.
        var fullScale = ranking.Count == 0 ? 0 : Math.Max(ranking[0].value, tab.leastScale());
        for (var i = 0; i < rows.Length; i++)
        {
            if (i < ranking.Count) rows[i].show(ranking[i].raider, ranking[i].value, fullScale, tab.fill);
            else rows[i].hide();
        }
    }

    /// <summary>Lists the raiders who have a tally, highest first. Sorted by insertion, so that equals keep their party order.</summary>
    private void rank(Tab tab)
    {
        ranking.Clear();
        foreach (var member in RaiderManager.instance.attendanceRaiders)
        {
            var raider = member.get<Raider>();
            var value = tab.tally(raider);
            if (value <= 0) continue;
            // With tallies of 50, 80 and 50 in party order, 80 moves ahead of the first 50, but
            // the second 50 stays behind it because 50 < 50 is false.
            var place = ranking.Count;
            while (place > 0 && ranking[place - 1].value < value) place--;
            ranking.Insert(place, (raider, value));
        }
    }
}
