/*
 * Exercises the bag, the item window and the choice of raiders, from wearing and opening items to
 * clearing an overfull bag. A test fills the bag through the host, works by taps, and often ends
 * with crashAndStart so that the final checks see only what was saved. An item reaches a raider
 * either from an equipment place in the raider window or through the choice of raiders. The last
 * test taps at random and checks rules that must hold after any tap.
 */
using static Emberlund.Game.ItemData.ItemType;
using static Emberlund.Game.RaiderData.RaiderType;
using static Emberlund.Game.Tests.MainScreenHost;
using static Emberlund.Game.Tests.RaiderWindowsHost;

namespace Emberlund.Game.Tests;

public class ItemWindowTests
{
    private const string wear = "GroupItemInfo/ButtonMounting";
    /// <summary>
    /// One button with two uses: it extracts rubies from a ring after a confirmation, and opens a
    /// box without one.
    /// </summary>
    private const string extractOrOpen = "GroupItemInfo/ButtonEnforce";
    private const string delete = "GroupItemInfo/ButtonDecomposition";

    [Fact]
    public void itemsArePutOnInEitherWayAndTakenOff()
    {
        using var game = new RaiderWindowsHost(bag: [new(RING_2, 1, 3), new(BOW_6, 1, 0)]);
        game.openRaider(TANKER_1);
        game.tapInWindow("ItemShield");
        game.tap(wear);
        Assert.Equal("Equip", game.text(wear + "/Text"));
        game.tap("GroupItemInfo/ButtonClose");

        // Coming from an empty place of an open raider, the ring goes straight onto that raider,
        // with no choice to make.
        game.tapInWindow("ItemRing1");
        game.openItem(RING_2);
        game.tap(wear);
        Assert.Equal(("TakeOff", "+3"), (game.text(wear + "/Text"), game.text($"{window}/ItemRing1/TextEnforceLevel")));
        game.tap("GroupItemInfo/ButtonClose");

        game.openItem(BOW_6);
        game.tap(wear);
        // The bow was not opened for a place, so the game asks who gets it and lists only
        // ARCHER_2.
        Assert.Equal(["ARCHER_2"], game.find(choice + rows).children.Select(row => row.name));
        game.tap($"{choice}{rows}/ARCHER_2");
        Assert.False(game.shown(choice) || game.shown("GroupItemInfo"));

        game.crashAndStart();
        Assert.Equal((RING_2, null), (Games.raider(TANKER_1).ring1Item?.itemType, Games.raider(TANKER_1).shieldItem));
        Assert.Equal(BOW_6, Games.raider(ARCHER_2).weaponItem?.itemType);
        // The bag holds the shield that was taken off and then the old bow that BOW_6 pushed out.
        Assert.Equal([SHIELD_1, BOW_1], game.bag.Select(item => item.itemType));
    }

    [Theory]
    [InlineData(delete, 0)]
    [InlineData(extractOrOpen, 10)]
    public void anItemThatIsGivenUpClosesItsChoiceOfRaiders(string action, long rubies)
    {
        using var game = new RaiderWindowsHost(bag: [new(RING_2, 1, 0)]);
        game.openItem(RING_2);
        // Leaves the choice of raiders open while the item is given up. If it stayed open, the
        // player could still hand out an item that no longer exists.
        game.tap(wear);
        game.tap(action);
        game.tap(confirm);
        Assert.False(game.shown(choice) || game.shown($"GroupBag{rows}/#0/ItemIcon"));

        game.crashAndStart();
        Assert.Equal((0, rubies), (game.bag.Count, game.rubies));
    }

    [Fact]
    public void aBoxIsUsedUpOnlyWhenItsItemFits()
    {
        // The stack of three boxes takes one place and the swords 58, so 59 of 60 are filled. The
        // first box fills the last place, and the second is refused and stays in the stack,
        // leaving 60 entries and 2 boxes.
        using var game = new RaiderWindowsHost(bag: [new(RANDOM_ITEM_BOX, 3, 0), .. swords(58)]);
        for (var i = 0; i < 2; i++)
        {
            game.openItem(RANDOM_ITEM_BOX);
            game.tap(extractOrOpen);
        }
        Assert.Equal("The bag is full and the item cannot be obtained", game.toast);
        // The new item in the last place carries the red dot until the bag is closed, which also
        // clears the dot on the bag's button.
        Assert.True(game.shown($"GroupBag{rows}/#59/RedDot"));
        game.tap("GroupBag/ButtonClose");
        Assert.False(game.shown("ButtonBag/RedDot"));

        game.crashAndStart();
        Assert.Equal((60, 2), (game.bag.Count, game.bag[0].count));
    }

    [Fact]
    public void itemsBeyondTheCapacityCanBeReachedSortedAndCleared()
    {
        // One ring and 59 swords fill all 60 places. Taking off the shield still works and makes a
        // 61st entry, at index 60.
        using var game = new RaiderWindowsHost(bag: [new(RING_2, 1, 0), .. swords(59)]);
        game.openRaider(TANKER_1);
        game.tapInWindow("ItemShield");
        game.tap(wear);
        game.tap("GroupItemInfo/ButtonClose");
        game.tapInWindow("ItemShield");
        game.tap("GroupBag/Controls/ButtonSort");
        // Sorting puts the ring last, in the place beyond the capacity, which must still open the
        // right item.
        game.tap($"GroupBag{rows}/#60");
        Assert.Equal(RING_2, UIManager.instance.popupItem?.itemType);

        game.tap("GroupItemInfo/ButtonClose");
        game.tap("GroupBag/Controls/ButtonClearBag");
        game.tap(confirm);
        // Clearing drops the extra place but keeps 60 empty ones. The 10 rubies match what
        // extracting a single RING_2 pays.
        Assert.Equal((60, 0, 10), (game.find("GroupBag" + rows).children.Count, game.bag.Count, game.rubies));
    }

    /// <summary>
    /// Makes 1500 random taps and checks after each that windows, blockers, seats and item owners
    /// still agree. The fixed seeds make a failing run repeatable.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void noOrderOfTapsStrandsABlockerOrSharesASeat(int seed)
    {
        ItemData.ItemType[] types = [SWORD_3, BOW_6, WAND_6, SHIELD_5, RING_2, RING_1, RANDOM_ITEM_BOX, MYSTERIOUS_ORE];
        using var game = new RaiderWindowsHost(900_000, 20_000, types.Select(type => new BagData(type, 1, 0)));
        var windows = ((string[])[list, window, choice, "GroupBag", "GroupItemInfo", "GroupYesNoPopup"]).Select(game.find).ToList();
        SceneObject[] reach = [.. windows, game.find("GroupRaiderButtons1"), game.find("ButtonBag"), game.find("ButtonRaiderManage")];
        var random = new Random(seed);

        for (var tap = 0; tap < 1500; tap++)
        {
            // Tops up the bag when it runs low, so that item windows stay within reach after items
            // are worn, opened or given up.
            if (game.bag.Count < 4) BagManager.instance.addItemByMonsterDrop(types[random.Next(types.Length)]);
            // Gathered anew before each tap, since the last one may have opened, closed or covered
            // something.
            var controls = reach.SelectMany(root => root.getAllBelow<Control>()).Where(isWorthTapping).ToList();
            game.tapAt(controls[random.Next(controls.Count)].sceneObject.rect.screenBounds.center);

            // The raider list and the raider window share one blocker, so both are counted under
            // the list's name. With the list, the window and the bag open, the set has 2 entries
            // and 2 blockers are expected.
            var open = windows.Where(each => each.isShown).Select(each => each.name == window ? list : each.name).ToHashSet();
            // Removes the choice of raiders from the count, as it has no blocker of its own, and
            // requires the item window to be open beneath it.
            Assert.True(!open.Remove(choice) || open.Contains("GroupItemInfo"));
            // From the menu the raider windows open without a blocker.
            if (!UIManager.instance.doNotTouchPanelForGroupRaiderEquipment.exists()) open.Remove(list);
            Assert.Equal(open.Count, Scene.canvas.children.Count(child => child.name == "DoNotTouchPanel"));

            var party = RaiderManager.instance.attendanceRaiders.Select(member => member.get<Raider>()).ToList();
            Assert.Distinct(party.Select(member => (member.partyNo, member.partyIndex)));
            Assert.All(party, member => Assert.InRange(member.partyIndex, 0, 4));
            // A worn item knows its owner, so an owner on an item in the bag would mean that it is
            // in two places at once.
            Assert.All(game.bag, item => Assert.Null(item.owner));
        }

        // Accepts a control only if it is running, is not a button without a handler, and is the
        // topmost object at its own centre. Without the last test a tap could land on whatever
        // covers it.
        static bool isWorthTapping(Control control) =>
            control is { isRunning: true } and not Button { tapped: null }
            && Ui.objectAt(control.sceneObject.rect.screenBounds.center) == control.sceneObject;
    }

    private static IEnumerable<BagData> swords(int count) => Enumerable.Range(0, count).Select(_ => new BagData(SWORD_1, 1, 0));
}
