/*
 * Compares the player's items before and after a move and reports changes that nothing explains.
 * Construction records the items and the number of raiders; expectTapOn and expectDrops then add
 * allowances while the move is played, and violations reads the game afresh. Allowances are upper
 * limits: an item that may be lost need not be. An instance serves one move.
 */
using static Emberlund.Game.ItemData;
using Text = Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Tools;

/// <summary>The items that the player owns at one moment, and what the next move may rightly do to them.</summary>
internal sealed class Belongings
{
    private const int starterItemsOfRaider = 2;

    private readonly List<ItemType> owned = typesOf(items);
    private readonly int hiredCount = raiders.Count();
    private readonly List<ItemType> mayLose = [];
    private int mayGain;

    public static IEnumerable<Raider> raiders =>
        RaiderManager.instance.attendanceRaiders.Concat(RaiderManager.instance.waitingRaiders).Select(member => member.get<Raider>());

    /// <summary>
    /// Evaluated lazily, so each enumeration reads the bag and the raiders as they are then.
    /// </summary>
    public static IEnumerable<Item> items => BagManager.instance.itemListInBag.Concat(raiders.SelectMany(wornBy));

    public static IEnumerable<Item> wornBy(Raider raider) =>
        new[] { raider.weaponItem, raider.shieldItem, raider.ring1Item, raider.ring2Item }.OfType<Item>();

    /// <summary>Notes what a tap on that control is meant to give or take.</summary>
    public void expectTapOn(SceneObject? control)
    {
        // Read before the press reaches the game, while the popup still holds the item in
        // question.
        var onShow = UIManager.instance.popupItem;
        switch (control?.path)
        {
            // One button confirms several questions, so the text on show decides what may be lost.
            case "Canvas/GroupYesNoPopup/Buttons/ButtonContinue" when isAsked(Text.가방정리질문):
                mayLose.AddRange(typesOf(BagManager.instance.itemListInBag));
                break;
            case "Canvas/GroupYesNoPopup/Buttons/ButtonContinue"
                when onShow != null && (isAsked(Text.아이템삭제질문) || isAsked(Text.루비추출질문)):
                mayLose.Add(onShow.itemType);
                break;
            // Opening a box uses up one and may give one item of any type.
            case "Canvas/GroupItemInfo/ButtonEnforce" when onShow is { itemType: ItemType.RANDOM_ITEM_BOX }:
                mayLose.Add(onShow.itemType);
                mayGain++;
                break;
            case "Canvas/GroupNewUserGift/Button2/Button" or "Canvas/GroupNewUserGift/Button3/Button":
                mayGain++;
                break;
        }
    }

    /// <summary>
    /// Allows for the longest drop list of any elite: 2 fights with a longest list of 3 add 6.
    /// </summary>
    public void expectDrops(int eliteFights) =>
        mayGain += eliteFights * MonsterManager.instance.eliteMonsterDataDic.Values.Max(elite => elite.dropItemList.Count);

    /// <summary>What has come or gone since, with nothing to account for it.</summary>
    public IEnumerable<string> violations()
    {
        var now = typesOf(items);
        // With A, A, B owned before, A, C now and one A in mayLose, C is gained and B has
        // vanished.
        var (gained, vanished) = (without(now, owned), without(without(owned, now), mayLose));
        if (vanished.Count > 0) yield return "items vanished: " + string.Join(", ", vanished);
        if (gained.Count > mayGain + starterItemsOfRaider * (raiders.Count() - hiredCount))
            yield return "items came from nowhere: " + string.Join(", ", gained);
    }

    private static bool isAsked(Text question) =>
        Sight.part("GroupYesNoPopup/Text").get<Label>().text == LanguageManager.inst.getStrBy(question);

    /// <summary>
    /// Lists a stack of 3 as three entries, so that single pieces can be matched. A negative count
    /// is taken as 0, since Repeat would throw on it.
    /// </summary>
    private static List<ItemType> typesOf(IEnumerable<Item> stacks) =>
        [.. stacks.SelectMany(stack => Enumerable.Repeat(stack.itemType, Math.Max(0, stack.count)))];

    private static List<ItemType> without(List<ItemType> all, List<ItemType> some)
    {
        List<ItemType> rest = [.. all];
        // Remove takes out one match at a time, so duplicates count: A, A, B without A leaves A,
        // B.
        foreach (var type in some) rest.Remove(type);
        return rest;
    }
}
