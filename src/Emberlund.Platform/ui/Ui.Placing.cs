namespace Emberlund.Platform;

public static partial class Ui
{
    /// <summary>Pins that <see cref="Anchor"/> of the object to the same one of its parent, moved by (x, y), y up.</summary>
    public static SceneObject at(this SceneObject target, Vector2 anchor, float x = 0, float y = 0)
    {
        target.rect.anchorMin = target.rect.anchorMax = target.rect.pivot = anchor;
        return target.at(x, y);
    }

    /// <summary>Makes another point of the object the one that its position names and that it scales around.</summary>
    public static SceneObject pivoted(this SceneObject target, Vector2 pivot) => target.adjusting<UiRect>(rect => rect.pivot = pivot);

    public static SceneObject sized(this SceneObject target, float width, float height) =>
        target.adjusting<UiRect>(rect => rect.extraSize = new Vector2(width, height));

    public static SceneObject filling(this SceneObject target, float margin = 0) => target.filling(margin, margin, margin, margin);

    public static SceneObject filling(this SceneObject target, float left, float top, float right, float bottom)
    {
        (target.rect.anchorMin, target.rect.anchorMax, target.rect.pivot) = (Anchor.bottomLeft, Anchor.topRight, Anchor.center);
        return target.sized(-left - right, -top - bottom).at((left - right) / 2, (bottom - top) / 2);
    }

    /// <summary>A band across the parent, that far below its top. In a column, a row as wide as the column.</summary>
    public static SceneObject alongTop(this SceneObject target, float height, float distance = 0, float sideMargin = 0) =>
        target.band(1, height, -distance, sideMargin);

    public static SceneObject alongBottom(this SceneObject target, float height, float distance = 0, float sideMargin = 0) =>
        target.band(0, height, distance, sideMargin);

    public static SceneObject row(this SceneObject target, float spacing = 0, Vector2? alignment = null, float padding = 0) =>
        target.stack(false, spacing, alignment ?? Anchor.center, padding);

    public static SceneObject column(this SceneObject target, float spacing = 0, Vector2? alignment = null, float padding = 0) =>
        target.stack(true, spacing, alignment ?? Anchor.top, padding);

    public static SceneObject grid(
        this SceneObject target, int columns, float cellWidth, float cellHeight, float spacing = 0, float padding = 0) =>
        target.carrying<GridLayout>(grid =>
            (grid.columns, grid.cellSize, grid.spacing, grid.padding) = (columns, new Vector2(cellWidth, cellHeight), spacing, padding));

    /// <summary>The row, column or grid is as long as its children need.</summary>
    public static SceneObject fitting(this SceneObject target) => target.adjusting<Layout>(layout => layout.fitsChildren = true);

    /// <summary>Where a label's text sits in its box.</summary>
    public static SceneObject aligned(this SceneObject target, Vector2 anchor) =>
        target.adjusting<Label>(label => label.alignment = anchor);

    public static SceneObject blocking(this SceneObject target) => target.adjusting<UiRect>(rect => rect.stopsRays = true);

    public static SceneObject clipping(this SceneObject target) => target.adjusting<UiRect>(rect => rect.clipsChildren = true);

    private static SceneObject band(this SceneObject target, float edge, float height, float y, float sideMargin)
    {
        (target.rect.anchorMin, target.rect.anchorMax, target.rect.pivot) =
            (new Vector2(0, edge), new Vector2(1, edge), new Vector2(0.5f, edge));
        return target.sized(-2 * sideMargin, height).at(0, y);
    }

    private static SceneObject stack(this SceneObject target, bool isVertical, float spacing, Vector2 alignment, float padding) =>
        target.carrying<StackLayout>(
            stack => (stack.isVertical, stack.spacing, stack.alignment, stack.padding) = (isVertical, spacing, alignment, padding));
}
