/*
 * Gathers the icons of spells, items, quests and trait families and checks that they share one
 * view box and that no two have the same drawing, then checks the pictures of held weapons and
 * shields. Each test runs on a freshly launched host with the game's catalogue.
 */
namespace Emberlund.Game.Tests;

public sealed class IconTests : IDisposable
{
    private readonly HeadlessHost host = new(GameContent.fillCatalogue);

    public IconTests() => host.launch();

    /// <summary>
    /// Skip(1) passes over the enum's first value, which has no item to show.
    /// </summary>
    private static IEnumerable<ItemData> items =>
        Enum.GetValues<ItemData.ItemType>().Skip(1).Select(type => new ItemData(type, ItemData.ItemGrade.COMMON, 0));

    public void Dispose() => host.Dispose();

    [Fact]
    public void everySpellItemQuestAndTraitFamilyHasAnIconOfItsOwn()
    {
        Sprite[] icons =
        [
            .. Enum.GetValues<SpellData.SpellType>().Skip(1).Select(type => new SpellData(type, "").icon),
            .. items.Select(item => item.getIcon()),
            .. Enum.GetValues<QuestData.QuestType>().Select(type => new QuestData(type, 1, 0, 0, 0, 0).getIcon()),
            .. Enum.GetValues<CharacteristicData.CharacteristicNodeType>().Select(TraitArt.icon).Distinct(),
        ];

        Assert.All(icons, icon => Assert.Equal(new Rect(-50, -50, 100, 100), icon.viewBox));
        Assert.Distinct(icons.Select(drawingOf));
    }

    [Fact]
    public void everyWeaponAndShieldHasAHeldPictureAroundItsGrip()
    {
        var held = items.Where(item => item.getItemKind() is not (ItemData.ItemKind.RING or ItemData.ItemKind.ETC));

        // The grip is the origin, so it has to lie strictly inside the view box.
        Assert.All(held.Select(item => ItemArt.held(item.itemType).viewBox), box =>
            Assert.True(box.min is { X: < 0, Y: < 0 } && box.max is { X: > 0, Y: > 0 }));
    }

    /// <summary>
    /// Follows layers down to plain sprites and joins their SVG text, so icons built from the same
    /// parts in the same order count as equal.
    /// </summary>
    private static string drawingOf(Sprite sprite) =>
        sprite.layers.Count == 0 ? sprite.readSvg() : string.Concat(sprite.layers.Select(layer => drawingOf(layer.sprite)));
}
