namespace Emberlund.Game;

/// <summary>The three columns of the screen that tall windows stand in, side by side.</summary>
public enum Column { Left, Middle, Right }

public static partial class Kit
{
    private const float middleColumnWidth = 1500;
    private const float columnGap = 12;

    /// <summary>The gold and ruby counters stay in view above the columns, since these windows spend both.</summary>
    private const float columnTop = 130;

    /// <summary>A window that fills its column once its screen has given it that x.</summary>
    public static SceneObject columnWindow(string name, Column column, float x)
    {
        var sideWidth = (Screen.width - middleColumnWidth) / 2 - 2 * columnGap;
        var centre = Screen.width / 2 + ((int)column - 1) * ((middleColumnWidth + sideWidth) / 2 + columnGap);
        return window(name, column == Column.Middle ? middleColumnWidth : sideWidth, 0).at(x, 0).adjusting<UiRect>(rect =>
        {
            rect.anchorMin = new Vector2(centre - x, columnGap) / Screen.size;
            rect.anchorMax = new Vector2(centre - x, Screen.height - columnTop) / Screen.size;
        });
    }

    /// <summary>Gives the object that box, measured from the top left corner of its parent.</summary>
    public static SceneObject inBox(this SceneObject target, float left, float top, float width, float height) =>
        target.at(Anchor.topLeft, left, -top).sized(width, height);
}
