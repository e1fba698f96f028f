namespace Emberlund.Platform;

/// <summary>Equal cells, row by row from the top, centred between the sides.</summary>
public sealed class GridLayout : Layout
{
    public int columns { get; set; } = 1;
    public Vector2 cellSize { get; set; } = new(100, 100);

    private protected override void arrange(List<UiRect> children)
    {
        var pitch = cellSize + new Vector2(spacing);
        var rows = (children.Count + columns - 1) / columns;
        if (fitsChildren) sceneObject.rect.size = sceneObject.rect.size with { Y = Math.Max(0, rows * pitch.Y - spacing) + 2 * padding };

        var firstCell = new Vector2(-(columns * pitch.X - spacing) / 2, -padding - cellSize.Y);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.anchorMin = child.anchorMax = Anchor.top;
            child.size = cellSize;
            child.anchoredPosition = firstCell + new Vector2(i % columns, -(i / columns)) * pitch + cellSize * child.pivot;
        }
    }
}
