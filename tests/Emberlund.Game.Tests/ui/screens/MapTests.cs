/*
 * Tests the map by tapping through it as a player would: fights at caves and castles, the gold
 * that cleared caves pay by the minute, and which names, banners and offers may show over one
 * another. Tests that need a won fight begin with startStrong; those about saved caves write the
 * record with putCaves before the game starts. lookAt and nameShownAt move the camera and then
 * step the game, so that the interface has followed before it is read. After a fight, the return
 * of ButtonCloseForMap is the sign that the map is back.
 */
using static Emberlund.Game.MonsterData.MonsterType;

namespace Emberlund.Game.Tests;

public class MapTests : ScreenTest
{
    private const string cavePopup = "GroupCaveMonsterPopup";
    private const string castlePopup = "GroupEliteMonsterPopup";

    [Fact]
    public void aClearedCavePaysEachMinuteAndStaysClearedAfterACrash()
    {
        startStrong();
        game.tap("ButtonMap");
        game.tap("ButtonCave1");
        Assert.Equal("Level : 30", game.text($"{cavePopup}/TextLevel"));
        game.tap($"{cavePopup}/Button");
        Assert.Equal((true, false), (game.shown("Backgrounds2"), game.shown("GroupTree1")));
        Assert.False(game.shown("ButtonCave1"));

        game.until("ButtonCloseForMap", 120);
        Assert.Equal(game.find("caveTemplate (0)").position, Camera.main.position);
        crashFor();

        game.tap("ButtonMap");
        Assert.Equal("RewardGold Per minute : 500", game.text("GroupGoldBarInMap/Text"));
        Assert.Equal("Completed", game.text("ButtonCave1/Text"));
        // Tapping the site itself, not its name, still opens the window of a cleared cave, but
        // without the button that starts the fight.
        game.tap("caveTemplate (0)");
        Assert.Equal((true, false), (game.shown(cavePopup), game.shown($"{cavePopup}/Button")));
        var before = gold;
        game.wait(121);
        Assert.Equal(before + 2 * 500, gold);
    }

    [Fact]
    public void incomeIsPaidOnceForANewMinuteHoweverItComesAndIsSaved()
    {
        putCaves("""{"caveNo":1,"isClear":true},{"caveNo":2,"isClear":true}""");
        game.start();
        var expected = gold;
        game.wait(2);
        Assert.Equal(expected, gold);

        // Past second 0 unseen, ten minutes unseen, and the same minute of another hour.
        foreach (var seconds in new[] { 40, 600, hour })
        {
            game.skip(seconds);
            game.wait(3);
            // Caves 1 and 2 pay 1019 together, 500 of it from cave 1. One payment is due on each
            // pass, so ten minutes unseen bring one minute's gold, not ten.
            Assert.Equal(expected += 1019, gold);
        }

        // A clock set back pays nothing, however far it runs on, until it has passed the minute last paid.
        var paidMinute = game.clock.now.AddSeconds(-game.clock.now.Second);
        game.skip(-day);
        game.wait(3);
        game.wait(150);
        Assert.Equal(expected, gold);
        // Lands at second 57 of the minute last paid. Two seconds later it is still that minute;
        // three more reach the next one, and only then is income paid.
        game.skip((paidMinute.AddSeconds(57) - game.clock.now).TotalSeconds);
        game.wait(2);
        Assert.Equal(expected, gold);
        game.wait(3);
        Assert.Equal(expected += 1019, gold);

        // The two hours closed pay nothing at the start, and the gold of the last payment survives
        // the crash.
        crashFor(2 * hour);
        game.wait(2);
        Assert.Equal(expected, gold);
    }

    [Fact]
    public void aDisorderedCaveListIsReadByNumber()
    {
        putCaves("""{"caveNo":3,"isClear":true},{"caveNo":3,"isClear":false},{"caveNo":0,"isClear":true},{"caveNo":2000,"isClear":true}""");
        game.start();

        var saved = game.stored<MapCaveDataInfos>().list;
        Assert.Equal(Enumerable.Range(1, 1142), saved.Select(cave => cave.caveNo));
        // The game has rewritten the list with one entry for each number from 1 to 1142. The
        // cleared entry of cave 3 wins over its uncleared duplicate, and numbers 0 and 2000 are
        // dropped, so the income is that of cave 3 alone.
        Assert.Equal(3, Assert.Single(saved, cave => cave.isClear).caveNo);
        Assert.Equal(538, MapUIManager.instance.receiveGold);
    }

    [Fact]
    public void everySiteCanBeTappedAndNoTwoNameButtonsOverlap()
    {
        game.start();
        game.tap("ButtonMap");
        var names = game.find("GroupMapNames");
        var levels = new Dictionary<int, string>();
        var (cavePanel, castlePanel) = (game.find(cavePopup), game.find(castlePopup));

        foreach (var (caveNo, site) in MonsterCaveUIManager.instance.monsterCaveDic)
        {
            lookAt(site);
            var boxes = names.children.Where(button => button.isShown).Select(button => button.rect.screenBounds).ToList();
            var nameButton = site.get<MonsterCave>().nameButton!;
            // The button's own box is in the list and overlaps itself, so a single match means
            // that it is shown and that no other name touches it.
            Assert.Single(boxes, box => box.overlaps(nameButton.rect.screenBounds));
            game.tap(nameButton);
            levels[caveNo] = cavePanel.get<Label>("TextLevel").text;
            game.tap(cavePanel.child("ButtonClose"));
        }
        Assert.Equal(
            ["Level : 13766", "Level : 13783", "Level : 34036", "Level : 34036", "Level : 62563", "Level : 62563", "Level : 106393"],
            new[] { 809, 810, 939, 940, 1051, 1052, 1142 }.Select(caveNo => levels[caveNo]));

        foreach (var site in EliteMonsterCastleUIManager.instance.eliteMonsterCastleDic.Values)
        {
            lookAt(site);
            game.tap(site.get<EliteMonsterCastle>().nameButton);
            var level = long.Parse(castlePanel.get<Label>("TextLevel").text.Where(char.IsDigit).ToArray());
            var neighbours = MonsterCaveUIManager.instance.monsterCaves.Where(cave => Vector2.Distance(cave.position, site.position) < 6);
            // Some cave less than 6 units away must have a level within 5 percent of the castle's.
            // The division is on whole numbers: at level 1,010 the difference must be below 50.
            Assert.Contains(neighbours, cave => Math.Abs(cave.get<MonsterCave>().level - level) < level / 20);
            game.tap(castlePanel.child("ButtonClose"));
        }
    }

    [Fact]
    public void theArrowsWalkTheCastlesByLevelAndADropShowsAPreview()
    {
        openFirstCastle();
        Assert.False(game.shown($"{castlePopup}/ButtonLeft"));
        // The arrows follow the order of levels, which is not that of the castles' numbers. Castle
        // 1 comes first and castle 9 last, so one arrow is missing at either end.
        foreach (var castle in new[] { 4, 2, 5, 3, 7, 8, 6, 9 })
        {
            game.tap($"{castlePopup}/ButtonRight");
            Assert.Equal(game.find($"EliteMonsterCastle{castle}").position, Camera.main.position);
        }
        Assert.False(game.shown($"{castlePopup}/ButtonRight"));
        Assert.Equal(4, game.find($"{castlePopup}/DropItemList").children.Count);

        game.tap($"{castlePopup}/DropItemList/#0");
        Assert.Equal(ItemManager.instance.itemDataDic[ItemData.ItemType.SWORD_12].getName(), game.text("GroupItemInfo/TextItemName"));
        Assert.False(game.shown("GroupItemInfo/ButtonMounting"));
        game.tap("GroupItemInfo/ButtonClose");
        game.tap($"{castlePopup}/ButtonClose");
        game.tap("ButtonCloseForMap");
        Assert.True(game.shown("ButtonMap"));
    }

    [Fact]
    public void aRepeatChainFightsFiveTimesFillsTheBagAndComesBackToTheCastle()
    {
        openFirstCastle();
        var owned = BagManager.instance.itemListInBag.Count;
        game.tap($"{castlePopup}/Button10");
        var bossBar = game.find("GroupEliteMonsterHpBar");
        for (var fight = 0; fight < 5; fight++)
        {
            // The bar has to be seen first. Without this wait the next one could pass at once in
            // the pause before a fight, and the loop would count a fight that had not begun.
            game.until(() => bossBar.isShown, 10);
            game.until(() => !StageManager.instance.isOnFightStage, 120);
        }
        game.until("ButtonCloseForMap", 10);
        Assert.Equal(game.find("EliteMonsterCastle1").position, Camera.main.position);

        game.restart();
        Assert.True(BagManager.instance.itemListInBag.Count > owned);
    }

    [Fact]
    public void aFightFromTheEliteListLeavesTheMapAndEndsAtThatElitesCastle()
    {
        startStrong();
        game.tap("ButtonMap");
        game.tap("ButtonEliteMonster");
        // The index counts from 0, so this is the fourth entry, the elite of castle 4. No castle
        // was opened for this fight, yet the map must come back at that one.
        game.tap("GroupEliteMonster/ScrollView/Viewport/Contents/#3/Button");
        Assert.False(game.shown("GroupGoldBarInMap"));
        Assert.Equal(MonsterManager.instance.eliteMonsterDataDic[D_Monster4].monsterName, game.text("GroupEliteMonsterHpBar/TextName"));

        game.until("ButtonCloseForMap", 180);
        Assert.Equal(game.find("EliteMonsterCastle4").position, Camera.main.position);
        Assert.False(game.shown("GroupEliteMonsterHpBar"));
    }

    [Theory]
    [InlineData("EliteMonsterCastle1", "ButtonEliteMonsterCastle1", castlePopup)]
    [InlineData("caveTemplate (0)", "ButtonCave1", cavePopup)]
    public void theBannerOfAWonBossFightIsSeenOverTheMap(string site, string nameButton, string popup)
    {
        startStrong();
        game.tap("ButtonMap");
        lookAt(game.find(site));
        game.tap(nameButton);
        game.tap($"{popup}/Button");
        game.until("ButtonCloseForMap", 180);

        var banner = game.find("TextVictoryTemplate");
        Assert.True(Camera.main.view.contains(banner.position));
        // The site's name stays hidden as long as the banner stands, and shows again once it is
        // gone, within five seconds.
        Assert.False(game.shown(nameButton));
        game.until(() => !banner.exists(), 5);
        Assert.True(game.shown(nameButton));
    }

    [Fact]
    public void theBannerStaysClearOfTheNamesWhenThePlayerLeavesTheMapAndComesBack()
    {
        startStrong();
        game.tap("ButtonMap");
        game.tap("ButtonCave1");
        game.tap($"{cavePopup}/Button");
        game.until("ButtonCloseForMap", 180);
        var banner = game.find("TextVictoryTemplate");

        game.tap("ButtonCloseForMap");
        game.tap("ButtonMap");
        // Guards the next check: had the banner gone during the two taps, the state of the name
        // would prove nothing.
        Assert.True(banner.exists());
        Assert.False(game.shown("ButtonCave1"));
        game.until(() => !banner.exists(), 5);
        Assert.True(game.shown("ButtonCave1"));
    }

    // A name waits unseen only where a piece of the interface lies over it: the gold bar's coin, the close button, an offer card.
    // In the free stretch of the top band between the gold bar and the close button it shows, and it comes back as a card goes.
    [Fact]
    public void aNameHidesOnlyUnderWhatTheInterfaceShowsOverTheMap()
    {
        startStrong();
        game.tap("ButtonMap");
        var (bar, coin, close) = (bounds("GroupGoldBarInMap"), bounds("GroupGoldBarInMap/Icon"), bounds("ButtonCloseForMap"));
        Assert.Equal(
            (false, false, true),
            (nameShownAt(new Vector2(coin.center.X, coin.min.Y)), nameShownAt(new Vector2(close.center.X, close.min.Y)),
                nameShownAt(new Vector2((bar.max.X + close.min.X) / 2, close.min.Y))));

        var offer = game.find("GroupBottomAdPopup");
        offer.isActive = true;
        Assert.False(nameShownAt(bounds("GroupBottomAdPopup").center));
        offer.isActive = false;
        // The camera stays where it was, so the name comes back only because the card is gone.
        game.step();
        Assert.True(game.shown("ButtonCave1"));
    }

    // The end-of-fight offer stands on the map when the player opens a castle; the castle window, in front of it, would cover its coin.
    // The card waits unseen while the window lies over it, and comes back whole and working when the window closes.
    [Fact]
    public void theGoldOfferWaitsUnseenUnderTheCastleWindow()
    {
        startStrong();
        game.tap("ButtonMap");
        UIManager.instance.showGroupBottomAlarmPopupForAd(629_790);
        lookAt(game.find("EliteMonsterCastle1"));
        game.tap("EliteMonsterCastle1");
        // Guards the next check: the card has to wait only if the window really lies over it.
        Assert.True(bounds("GroupBottomAdPopup").overlaps(bounds(castlePopup)));
        Assert.False(game.shown("GroupBottomAdPopup"));

        game.tap($"{castlePopup}/ButtonClose");
        var before = gold;
        game.tap("GroupBottomAdPopup/ButtonAd");
        game.step(2);
        Assert.Equal(before + 629_790, gold);
    }

    private Rect bounds(string path) => game.find(path).rect.screenBounds;

    /// <summary>Moves the camera so that the first cave's name stands at that point of the screen, and tells whether it shows.</summary>
    private bool nameShownAt(Vector2 point)
    {
        var (site, name) = (game.find("caveTemplate (0)").position, game.find("ButtonCave1"));
        // Projecting two points one unit apart gives the number of pixels in a unit.
        var pixelsPerUnit = Camera.main.toScreen(site + Vector2.UnitX).X - Camera.main.toScreen(site).X;
        // The name moves against the camera, hence the minus: at 100 pixels per unit, shifting the
        // name 50 pixels to the right takes the camera half a unit to the left.
        Camera.main.position -= (point - name.position) / pixelsPerUnit;
        game.step();
        // If the name had not reached the point, the answer would be about another place on the
        // screen.
        Assert.True(Vector2.Distance(point, name.position) < 1, $"The name stands at {name.position}, not {point}.");
        return game.shown("ButtonCave1");
    }

    /// <summary>
    /// Writes the entries as raw JSON, unchecked, so that a test can store duplicates and
    /// impossible numbers. It has to come before game.start, which reads them.
    /// </summary>
    private void putCaves(string entries) => game.preferences.setText("MapCaveDataInfos", $$"""{"list":[{{entries}}]}""");

    /// <summary>
    /// A raidLevel of 10,000,000, against 1000 by default, lets the boss fights be won within the
    /// time these tests wait.
    /// </summary>
    private void startStrong() => start(stage: 20, raidLevel: 10_000_000);

    private void openFirstCastle()
    {
        startStrong();
        game.tap("ButtonMap");
        lookAt(game.find("EliteMonsterCastle1"));
        game.tap("EliteMonsterCastle1");
    }

    /// <summary>Puts the camera as near to a site as a drag could.</summary>
    private void lookAt(SceneObject site)
    {
        // A site beyond these bounds ends up off centre: for x = 50 the camera stops at 45 and the
        // site stands 5 units to its right.
        Camera.main.position = Vector2.Clamp(site.position, new Vector2(-45, 1950), new Vector2(45, 2050));
        game.step();
    }
}
