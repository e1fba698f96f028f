/*
 * Ties long catalogue paths to the short names of the game's own pictures. Calling register walks
 * the table and adds each sprite under its path, so a lookup by path finds a picture only after
 * that call.
 */
namespace Emberlund.Game;

/// <summary>The interface pictures that the game's code asks the catalogue for.</summary>
public static class InterfaceSprites
{
    public const string icons = "Sprite/Icon/MIRVANE/1_UI_Images/";
    public const string textures = "Sprite/UI/Tamsel/PixelArtGUI/Textures/";

    /// <summary>
    /// The path is the lookup key and must match the requested string exactly, while the second
    /// part goes through Kit.art: the GemRed path gives "ruby", which loads the sprite "ui/ruby".
    /// </summary>
    private static readonly (string path, string artName)[] table =
    [
        (icons + "Theme2/05_System/ICON_PLAY_1X_3", "speed-normal"),
        (icons + "Theme2/05_System/ICON_PLAY_1.5X_3", "speed-fast"),
        (icons + "Theme2/05_System/ICON_PLAY_3X", "speed-fastest"),
        (icons + "Theme1/02_Icons/2_Extra/locker_icon", "lock-grey"),
        (icons + "Theme2/06_UI/Mirvane_Icon150_1", "offer"),
        (textures + "Bars/FillRed", "fill-red"),
        (textures + "Bars/FillYellow", "fill-yellow"),
        (textures + "Bars/FillPurple", "fill-purple"),
        (textures + "Bars/FillGreen", "fill-green"),
        (textures + "Buttons/Gold1", "button-gold"),
        (textures + "Buttons/Green1", "button-green"),
        (textures + "Buttons/Inactive1", "button-grey"),
        (textures + "Icons/8/GemRed", "ruby"),
        (textures + "Icons/16/Sword", "empty-sword"),
        (textures + "Icons/16/Bow", "empty-bow"),
        (textures + "Icons/16/Wand", "empty-wand"),
    ];

    public static void register()
    {
        foreach (var (path, artName) in table) Catalogue.add(path, Kit.art(artName));
    }
}
