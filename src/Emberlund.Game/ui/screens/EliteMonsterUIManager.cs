/*
 * Lists the elites in a scrolling panel and starts a fight from a row, without a visit to the
 * castle. Creation finds the scene objects, and initUI, which must come after it, places and hides
 * them. The map's elite button opens the list, and showGroupEliteMonster builds its rows afresh
 * from MonsterManager's data. The boss bar is only found, placed and hidden here, and is public
 * for others to use.
 */
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>The list of all elites, and the boss bar that elite and cave fights fill.</summary>
public sealed class EliteMonsterUIManager : AbstractEliteUIManager
{
    public const string rowPath = "Sprite/UI/Template/ContentEliteMonsterTemplate";

    private static readonly Vector2 bossBarPosition = new(20, -330);

    public SceneObject groupEliteMonsterHpBar = null!;

    private SceneObject groupEliteMonster = null!;
    private Template contentEliteMonsterTemplate = null!;
    private SceneObject? doNotTouchPanelForGroupEliteMonster;

    public static EliteMonsterUIManager instance { get; private set; } = null!;

    public void initUI()
    {
        groupEliteMonsterHpBar.hidden().rect.anchoredPosition = bossBarPosition;
        groupEliteMonster.at(0, 0).hidden();
        setText(groupEliteMonster, "Title/Text", 정예_몬스터);
        bindClick(groupEliteMonster.child("ButtonClose"), hideGroupEliteMonster);
    }

    public void showGroupEliteMonster()
    {
        openOverBlocker(groupEliteMonster, ref doNotTouchPanelForGroupEliteMonster);
        var contents = groupEliteMonster.child("ScrollView/Viewport/Contents");
        // Rows of an earlier opening are removed first, or the list would hold each elite twice at
        // the second opening.
        contents.destroyChildren();
        // The order comes from sortOrder, as a dictionary promises none for its values.
        foreach (var elite in MonsterManager.instance.eliteMonsterDataDic.Values.OrderBy(elite => elite.sortOrder))
        {
            var row = contentEliteMonsterTemplate.clone(contents);
            fillEliteCard(row, elite);
            // Each pass has its own elite variable, so every row starts the fight of the elite it
            // shows.
            bindClick(row.child("Button"), () => fight(elite));
        }
    }

    public void hideGroupEliteMonster() => closeWithBlocker(groupEliteMonster, ref doNotTouchPanelForGroupEliteMonster);

    protected override void onCreate()
    {
        instance = this;
        findUI();
    }

    protected override void findUI()
    {
        base.findUI();
        groupEliteMonster = Scene.find("GroupEliteMonster");
        groupEliteMonsterHpBar = Scene.find("GroupEliteMonsterHpBar");
        contentEliteMonsterTemplate = Catalogue.template(rowPath);
    }

    /// <summary>Leaves the list and the map under it; the fight ends at the elite's castle.</summary>
    private void fight(MonsterData elite)
    {
        hideGroupEliteMonster();
        // closeMap also moves the camera to the forest, so it is left out when the map is not
        // open.
        if (CameraManager.instance.isOnMap) MapUIManager.instance.closeMap();
        // No castle was tapped on this way, so the position its name button would have stored is
        // set here, before the stage starts.
        CameraManager.instance.lastMapCameraPosition = elite.eliteMonsterButtonPosition;
        StageManager.instance.startEliteMonsterStage(elite.monsterType);
    }
}
