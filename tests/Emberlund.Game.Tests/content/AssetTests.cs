/*
 * Compares what the game asks for with what the catalogue and the asset folders hold, in both
 * directions, so that neither a missing nor an unused asset goes unnoticed. One test binds the
 * listed children in clones of the widget templates, one matches sound recipes with sound files,
 * and one plays through the late pictures in two cultures before comparing names. That last test
 * relies on Sprite.namesInUse, which fills up as sprites are requested, so all the asking has to
 * come before the comparison.
 */
using System.Runtime.CompilerServices;

namespace Emberlund.Game.Tests;

/// <summary>The catalogue and the art folder against what the game asks of them. Its managers load their paths as it starts.</summary>
public class AssetTests
{
    /// <summary>Only the desktop window asks for it.</summary>
    private const string windowIcon = "ui/window-icon";

    /// <summary>
    /// Shared start of the bar names below: with Red/FloorText it gives
    /// BarBigOutlinedTransparentBgRed/FloorText.
    /// </summary>
    private const string bar = "BarBigOutlinedTransparentBg";

    /// <summary>The children that the code binds in each widget. Those of the figures are in <see cref="FigureTests"/>.</summary>
    private static readonly (string template, string children)[] widgets =
    [
        ("Bar/HpBarTemplate", $"{bar}Red/FloorText {bar}Green BufBox"),
        ("Bar/PlayerCastBar/CastBarTemplate2", $"{bar}Blue IconBorder/IconSpell IconBorder/IconTarget"),
        ("Bar/ContentBufBox", "Background/Icon TextSpellType ImageCoolSecond"),
        ("Bar/ContentBagItem", "ImageTopBorder ImageBottomBorder ItemIcon/TextEnforceLevel Badge/Image/Text RedDot"),
        ("Etc/SpeechBubble", "Text"),
        ("Map/mapPanelTemplate", "Text"),
        ("UI/Template/ContentDropItem", "ImageTopBorder ImageBottomBorder ImageIcon"),
        ("UI/Template/ContentEliteMonsterTemplate", "ImageIcon TextName TextLevel DropItemList Button/Text"),
        ("UI/Template/ContentRaidersPopupTemplate", "ImageIcon/ImageWeapon ImageIconLock TextName TextLevel TextRaiderType Bar/Text"),
        ("UI/Template/ContentScoreTemplate", "Place/Text Text Score"),
        ("UI/Template/ContentShopRaiderCardTemplate", "ImageIcon ImageLockIcon Badge/Image/Text TextName Button/Text"),
        ("UI/Template/ContentSpellInfoTabTemplate", "Icon"),
        ("UI/Template/DoNotTouchPanelTemplate", "Text"),
        ("UI/Template/GroupBottomLevelupInfoTemplate", "Text TextUpAmount"),
    ];

    [Fact]
    public void everyWidgetHasTheChildrenThatItsUserBinds()
    {
        using var host = new HeadlessHost(GameContent.fillCatalogue);
        host.launch();

        foreach (var (template, children) in widgets)
        {
            // The list leaves out the leading "Sprite/". Children are split at spaces, so a
            // child's name can't contain one, while a slash leads to a deeper child.
            var clone = Catalogue.template("Sprite/" + template).clone();
            Assert.All(children.Split(' '), child => Assert.NotNull(clone.tryChild(child)));
        }
    }

    [Fact]
    public void everySoundHasARecipeOfItsOwnAndEveryRecipeASound()
    {
        using var game = Games.started();

        // Both sides are compared as sorted sequences, so a missing, surplus or repeated name
        // fails. The ordinal sort has to agree with the order in which AssetFiles lists its names.
        Assert.Equal(
            AssetFiles.names("sound", ".sound"), Catalogue.sounds.Select(entry => entry.sound.name).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void everyPictureThatIsAskedForExistsAndEveryFileIsAskedFor()
    {
        foreach (var culture in new[] { "en-US", "ko-KR" })
        {
            using var game = Games.late(options: new LaunchOptions { cultureName = culture });
            // Cloning builds the template's objects, which makes them request their sprites.
            foreach (var (_, template) in Catalogue.templates) template.clone();
            askForTheLatePictures(game);
        }

        var files = AssetFiles.names("art", ".svg").ToList();
        // The first difference finds names without a file, the second finds files that nothing
        // requested. The window icon is added to the second because a headless run never requests
        // it.
        Assert.Empty(Sprite.namesInUse.Except(files));
        Assert.Empty(files.Except(Sprite.namesInUse.Append(windowIcon)));
    }

    /// <summary>Those that neither the scene nor a template holds from the start.</summary>
    private static void askForTheLatePictures(GameHost game)
    {
        DefeatBanner.build();
        // Sprites kept in static fields are requested only when their class is initialised, so
        // each class is initialised here whether or not the run has touched it.
        foreach (var type in typeof(GameContent).Assembly.GetTypes()) RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        // Rings and ETC items are left out, as they have no picture to be held in a hand.
        foreach (var item in ItemManager.instance.itemDataDic.Values)
            if (item.getItemKind() is not (ItemData.ItemKind.RING or ItemData.ItemKind.ETC)) ItemArt.held(item.itemType);
        foreach (var raider in RaiderManager.instance.raiderDataDic.Values)
            UIManager.instance.showAndUpdateGroupRaiderEquipment(raider, true);
        foreach (var question in Enum.GetValues<UIManager.YesOrNoPopupType>()) UIManager.instance.showGroupYesNoPopup(question);

        // Moves the camera over the map in 11 rows of 7 stops. The step after each move lets the
        // scenery around that position be built and request its pictures.
        for (var y = 1950; y <= 2050; y += 10)
        {
            for (var x = -45; x <= 45; x += 15)
            {
                Camera.main.position = new Vector2(x, y);
                game.step();
            }
        }
    }
}
