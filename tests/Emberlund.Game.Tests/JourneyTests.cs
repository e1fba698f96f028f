/*
 * Drives a single game from a prepared save through shop, quests, tower, fights, map, gifts, bag
 * and raider windows, then restarts it and checks that the results are still there. The steps run
 * in a fixed order because later ones live on earlier ones: the shield that is equipped comes from
 * the gifts, and the final checks look for what was bought, upgraded and cleared on the way. Most
 * steps go through a few helpers: visit opens and closes a window around an action, while spending
 * and earning compare a balance before and after one. All of them work on the shared game field,
 * which the test sets first.
 */
using System.Globalization;
using static Emberlund.Game.CharacteristicData.CharacteristicNodeType;

namespace Emberlund.Game.Tests;

/// <summary>One sitting that leads through every screen. Once the game runs, nothing but taps, drags and time reaches it.</summary>
public sealed class JourneyTests : Phones
{
    private const string rows = "/ScrollView/Viewport/Contents";
    private const string raider = "GroupRaiderEquipment";
    private const string confirm = "GroupYesNoPopup/Buttons/ButtonContinue";
    private const string battle = "GroupStart/StartBtn";
    /// <summary>
    /// The fake server's answer to the game; the name in it is what the first row of the ranking
    /// window has to show.
    /// </summary>
    private const string rankings = """[{"currentWave":7,"rank":1,"userName":"Ann","userId":""}]""";

    private GameHost game = null!;

    /// <summary>
    /// Read from the label on the screen at each use, so passing it as a lambda gives the balance
    /// of that moment.
    /// </summary>
    private long gold => numberIn("GroupMoney/Coins/Text");
    private long rubies => numberIn("GroupMoney/Gems/Text");

    [Fact]
    public void aPlayerVisitsEveryScreenAndFindsItAllAgainAfterARestart()
    {
        using var server = new FakeServer { answer = rankings };
        configure(new { host = server.url, is_on_rank_server = true });
        game = phone("Ann");
        // The gifts are only offered to a game that began at the first wave.
        game.start();
        game.quit();
        // The progress is put in between quit and start, while no game is running, so that the
        // next start loads it.
        SampleSaves.putProgress(game.preferences, stage: 11, gold: 10_000_000, rubies: 1000, raidLevel: 5000);
        game.start();

        spending(() => gold, () => game.tap("ButtonPowerUpgrade"));
        buyCardsAndASeat();
        startTimers();
        fightAWave();
        clearACaveAndACastle();
        collectGifts();
        equipAndPromote();
        visit("ButtonRanking", "GroupRanking", () => Assert.Equal("Ann", game.text($"GroupRanking{rows}/#0/Text")));
        visit("ButtonSetting", "GroupSettings", () =>
        {
            game.tap(settingRows + "ToggleBackGroundSound/ToggleOn");
            visit("GroupSettings/ButtonUpdates", "GroupUpdates");
        });

        // A snapshot of what the player sees; after the restart the same labels are read anew and
        // must match it.
        var before = (gold, rubies, game.text("GroupStageInfo/TextStage"), game.text("ButtonPowerUpgrade/Icon/TextLevel"));
        game.restart();
        Assert.Equal(before, (gold, rubies, game.text("GroupStageInfo/TextStage"), game.text("ButtonPowerUpgrade/Icon/TextLevel")));
        findEverythingAsItWasLeft();
    }

    private void buyCardsAndASeat()
    {
        visit("ButtonShop", "GroupShop", () =>
        {
            spending(() => gold, () => game.tap("TabHourlyRaiderCard/Viewport/Contents/#0/Button"));
            game.tap("GroupShop/VerticalTagHolder/ToggleAd");
            earning(() => rubies, () => game.tap("ContentShopRuby/Button"));
        });
        // Places count from zero, so #4 is the fifth, in line with the raider limit of 5 checked
        // after the restart.
        game.tap("GroupRaiderButtons1/GroupButton/#4");
        // The sum falls whether the seat is paid for in gold or in rubies.
        spending(() => gold + rubies, () => game.tap(confirm));
    }

    private void startTimers()
    {
        visit("ButtonQuest", "GroupQuest", () => game.tap($"GroupQuest{rows}/#0/ButtonPlayQuest"));
        game.tap("ButtonTower1");
        spending(() => rubies, () => game.tap("GroupTowerUpgrade/ButtonTowerLevelUp"));
        // The window may or may not stay open after the upgrade, and a window left open could
        // cover the next button.
        if (game.shown("GroupTowerUpgrade")) game.tap("GroupTowerUpgrade/ButtonClose");

        game.tap("ButtonCharacteristic");
        game.wait(1);
        visit(nameof(WarriorDamageUpNode1), "GroupCharacteristicPopup", () => game.tap("GroupCharacteristicPopup/ButtonLevelUp"));
        game.tap("ButtonCloseForCharacteristic");
    }

    private void fightAWave()
    {
        game.tap(battle);
        game.until("GroupWaveSkip", 1);
        game.until("GroupPauseButton", 10);
        game.tap("GroupPlayButton");
        game.tap("GroupRaiderButtons1/GroupButton/#0");
        game.tap("GroupPauseButton");
        game.tap(confirm);

        game.tap("ButtonPowerSaving");
        Assert.True(game.shown("GroupPowerSavingPanel"));
        game.drag(new Vector2(1000, 600), new Vector2(2200, 600));
        earning(() => gold, () => playUntil(battle));
        // The save began at stage 11, so 12 shows that the wave was won and not merely over.
        Assert.StartsWith("12", game.text("GroupStageInfo/TextStage"));
        visit("ButtonDamageMeter", "GroupDamageMeter", () => Assert.True(game.shown($"GroupDamageMeter{rows}/Row1")));
    }

    private void clearACaveAndACastle()
    {
        game.tap("ButtonMap");
        game.tap("ButtonCave1");
        game.tap("GroupCaveMonsterPopup/Button");
        // The return of the map's close button is taken as the end of the fight.
        playUntil("ButtonCloseForMap");

        dragIntoView("EliteMonsterCastle1");
        visit("ButtonEliteMonsterCastle1", "GroupEliteMonsterPopup", () =>
            visit("GroupEliteMonsterPopup/DropItemList/#0", "GroupItemInfo"));
        game.tap("ButtonEliteMonster");
        game.tap($"GroupEliteMonster{rows}/#0/Button");
        game.until("GroupEliteMonsterHpBar", 5);
        playUntil("ButtonCloseForMap");
        game.tap("ButtonCloseForMap");
    }

    private void collectGifts()
    {
        // 1.01 days are 87,264 seconds, 864 more than a full day, so whatever falls due a day
        // after the start is due by now.
        game.skip(TimeSpan.FromDays(1.01).TotalSeconds);
        game.wait(2);
        visit("ButtonNewUserGift", "GroupNewUserGift", () =>
        {
            earning(() => gold, () => game.tap("GroupNewUserGift/Button1/Button"));
            game.tap("GroupNewUserGift/Button2/Button");
        });
    }

    private void equipAndPromote()
    {
        visit("ButtonBag", "GroupBag", () =>
        {
            // The game's own list is read only to learn which row to tap, on the rule that rows
            // stand in the list's order. Without the shield the index would be -1, which names no
            // row, so the gifts must be collected first.
            var shield = BagManager.instance.itemListInBag.FindIndex(item => item.itemType == NewUserGiftUIManager.giftShield);
            game.tap($"GroupBag{rows}/#{shield}");
            game.tap("GroupItemInfo/ButtonMounting");
            game.tap($"GroupRaidersSelectPopup{rows}/TANKER_1");
        });
        visit("ButtonRaiderManage", "GroupRaidersPopup", () =>
        {
            game.tap($"GroupRaidersPopup{rows}/TANKER_1");
            // The toggle and its panel share the page's name: ToggleAI opens AIInfo. Promotion
            // comes last because the button tapped next is on that page.
            foreach (var page in new[] { "Ability", "AI", "Spell", "Promotion" })
            {
                game.tap($"{raider}/InnerStroke/HorizontalTagHolder/Toggle{page}");
                Assert.True(game.shown($"{raider}/InnerStroke/{page}Info"));
            }
            spending(() => rubies, () => game.tap($"{raider}/InnerStroke/PromotionInfo/ButtonPromotion"));
            game.tap($"{raider}/ButtonClose");
        });
    }

    private void findEverythingAsItWasLeft()
    {
        var tanker = Games.raider(RaiderData.RaiderType.TANKER_1).raiderData;
        // Without a shield the second value is null, and the comparison fails instead of throwing.
        Assert.Equal((true, NewUserGiftUIManager.giftShield), (tanker.isPromotion, tanker.clonedShieldItemData?.itemType));
        Assert.Equal(5, game.stored<CommonData>().maxRaiderCount);
        visit("ButtonTower1", "GroupTowerUpgrade", () => Assert.Equal("2", game.text("GroupTowerUpgrade/TextLevelValue")));
        // The earlier tap on ToggleOn switched this setting off, so ToggleOff is the part now
        // shown.
        visit("ButtonSetting", "GroupSettings", () => Assert.True(game.shown(settingRows + "ToggleBackGroundSound/ToggleOff")));

        game.tap("ButtonCharacteristic");
        game.wait(1);
        visit(nameof(WarriorDamageUpNode1), "GroupCharacteristicPopup", () =>
            Assert.True(game.shown("GroupCharacteristicPopup/TextUnlockComplete")));
        game.tap("ButtonCloseForCharacteristic");

        game.tap("ButtonMap");
        visit("ButtonCave1", "GroupCaveMonsterPopup", () => Assert.True(game.shown("GroupCaveMonsterPopup/ImageCleared")));
        game.tap("ButtonCloseForMap");
        game.tap(battle);
    }

    /// <summary>Opens a window, does something in it and leaves by its close button.</summary>
    private void visit(string opener, string window, Action? inside = null)
    {
        // The action must leave this window open and close any window it opened on top, since the
        // close button is tapped right after it.
        game.tap(opener);
        game.until(window, 1);
        inside?.Invoke();
        game.tap($"{window}/ButtonClose");
        Assert.False(game.shown(window), $"{window} stays open.");
    }

    private void dragIntoView(string site)
    {
        const float longestDrag = 500;
        var middle = Screen.bounds.center;
        for (var drags = 0; drags < 20; drags++)
        {
            // Drags away from the site's direction, so that the map, following the pointer, brings
            // it nearer. A site 1200 to the right would be at about 700 after one drag and 200
            // after two, which ends the loop. An offset that gets as far as Normalize is at least
            // 500 long, so it is never zero.
            var offset = Camera.main.toScreen(game.find(site).position) - middle;
            if (offset.Length() < longestDrag) return;
            game.drag(middle, middle - Vector2.Normalize(offset) * longestDrag);
            game.wait(1);
        }
        Assert.Fail($"Dragging does not bring {site} into view.");
    }

    private void playUntil(string path)
    {
        game.until(path, 180);
        game.wait(3);
    }

    private void spending(Func<long> balance, Action act) => Assert.True(changeOf(balance, act) < 0, "Nothing was spent.");

    private void earning(Func<long> balance, Action act) => Assert.True(changeOf(balance, act) > 0, "Nothing was earned.");

    private long changeOf(Func<long> balance, Action act)
    {
        // The second's wait gives the label time to show the new balance. Only the sign of the
        // change counts for the callers, and no change fails both of them.
        var before = balance();
        act();
        game.wait(1);
        return balance() - before;
    }

    /// <summary>
    /// Reads "10,000,000" as 10000000. Only digits and thousands separators are allowed, so a sign,
    /// a space or a shortened form such as "10M" throws.
    /// </summary>
    private long numberIn(string label) => long.Parse(game.text(label), NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
}
