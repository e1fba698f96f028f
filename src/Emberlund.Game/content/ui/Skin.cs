/*
 * Holds the shared sprites that Kit and the windows hand to their widgets. Each field is filled
 * once, through Kit.art, when the runtime initialises the class, so using any one of them loads
 * them all, and a wrong art name shows up there and not at the widget that uses it.
 */
namespace Emberlund.Game;

/// <summary>The interface pictures that stretch to any box. A green button is ready, a gold one on offer, a grey one used up.</summary>
public static class Skin
{
    public static readonly Sprite panel = Kit.art("panel");
    public static readonly Sprite plate = Kit.art("plate");
    public static readonly Sprite toast = Kit.art("toast");
    public static readonly Sprite titleBand = Kit.art("title-band");
    public static readonly Sprite inset = Kit.art("inset");
    public static readonly Sprite input = Kit.art("input");
    public static readonly Sprite speechBubble = Kit.art("speech-bubble");

    /// <summary>
    /// Kit.listRow falls back to this one when it is given no skin.
    /// </summary>
    public static readonly Sprite row = Kit.art("row");
    public static readonly Sprite rowSelected = Kit.art("row-selected");
    public static readonly Sprite rowDark = Kit.art("row-dark");

    public static readonly Sprite slot = Kit.art("slot");
    public static readonly Sprite slotParty = Kit.art("slot-party");

    /// <summary>
    /// Kit keeps captions off the lowest 13 units of a button, its dark lip, so new button art
    /// needs a lip of that height or its text will sit off centre.
    /// </summary>
    public static readonly Sprite buttonGreen = Kit.art("button-green");
    public static readonly Sprite buttonGold = Kit.art("button-gold");
    public static readonly Sprite buttonGrey = Kit.art("button-grey");
    public static readonly Sprite buttonBlue = Kit.art("button-blue");
    public static readonly Sprite buttonRed = Kit.art("button-red");
    public static readonly Sprite buttonPurple = Kit.art("button-purple");
    public static readonly Sprite buttonNavy = Kit.art("button-navy");
    public static readonly Sprite tab = Kit.art("tab");
    public static readonly Sprite tabSelected = Kit.art("tab-selected");

    /// <summary>
    /// Kit.bar insets the fill by 18% of the bar's height, at most 6: a height of 20 gives 3.6, and
    /// 72 gives 6.
    /// </summary>
    public static readonly Sprite barTrack = Kit.art("bar-track");
    public static readonly Sprite fillRed = Kit.art("fill-red");
    public static readonly Sprite fillYellow = Kit.art("fill-yellow");
    public static readonly Sprite fillGreen = Kit.art("fill-green");
    public static readonly Sprite fillBlue = Kit.art("fill-blue");
    public static readonly Sprite fillPurple = Kit.art("fill-purple");
    public static readonly Sprite scrollThumb = Kit.art("scroll-thumb");

    // White, to be tinted.
    public static readonly Sprite slotFrame = Kit.art("slot-frame");
    public static readonly Sprite rounded = Kit.art("rounded");
    public static readonly Sprite fillWhite = Kit.art("fill-white");
}
