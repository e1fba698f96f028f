namespace Emberlund.Platform;

/// <summary>Centred rows of children of one size, piled up on the top edge of the box.</summary>
public sealed class PileLayout : Layout
{
    // A row that narrows while the game runs must be laid out again.
    public int columns
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            invalidate();
        }
    } = 1;

    private protected override void arrange(List<UiRect> children)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var (row, column) = Math.DivRem(i, columns);
            var inRow = Math.Min(columns, children.Count - row * columns);
            var cell = new Vector2(column - (inRow - 1) / 2f, row) * (child.size + new Vector2(spacing));
            child.anchorMin = child.anchorMax = Anchor.top;
            child.anchoredPosition = cell + child.size * (child.pivot - Anchor.bottom);
        }
    }
}
