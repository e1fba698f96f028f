namespace Emberlund.Game;

/// <summary>The colours, text sizes and distances that every window shares.</summary>
public static class Theme
{
    public const float smallText = 32;
    public const float bodyText = 40;
    public const float headingText = 48;
    public const float titleText = 56;

    /// <summary>From a window's edge to its contents.</summary>
    public const float margin = 44;

    /// <summary>Between neighbours in a row, a column or a list.</summary>
    public const float gap = 16;

    /// <summary>What the title band and the close button take of a window's top.</summary>
    public const float titleHeight = 148;

    public const float buttonHeight = 120;

    public static readonly Color ink = Color.hex("#241a2e");
    public static readonly Color cream = Color.hex("#fff6e0");
    public static readonly Color gold = Color.hex("#ffdd70");
    public static readonly Color muted = Color.hex("#b4c0e6");
    public static readonly Color good = Color.hex("#9aec74");
    public static readonly Color bad = Color.hex("#ff8a80");

    /// <summary>Dims whatever is out of reach: the screen behind a window, a locked row.</summary>
    public static readonly Color shade = Color.hex("#0d0b1e", 0.55f);
}
