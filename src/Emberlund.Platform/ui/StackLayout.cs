namespace Emberlund.Platform;

/// <summary>A row or a column. Children keep their size; one that is stretched across the stack stays so.</summary>
public sealed class StackLayout : Layout
{
    public bool isVertical { get; set; }

    /// <summary>The <see cref="Anchor"/> that the children gather at.</summary>
    public Vector2 alignment { get; set; } = Anchor.center;

    private protected override void arrange(List<UiRect> children)
    {
        var (along, across) = isVertical ? (1, 0) : (0, 1);
        var length = Math.Max(0, children.Count - 1) * spacing;
        foreach (var child in children) length += child.size[along];
        if (fitsChildren) sceneObject.rect.size = sceneObject.rect.size.WithElement(along, length + 2 * padding);

        // Measured from the alignment point, so that the result holds whatever size the parent takes later.
        var inset = (Vector2.One - 2 * alignment) * padding;
        var cursor = inset[along] - length * alignment[along] + (isVertical ? length : 0);
        foreach (var child in children)
        {
            var size = child.size;
            var isStretched = child.anchorMin[across] != child.anchorMax[across];
            child.anchorMin = isStretched ? child.anchorMin.WithElement(along, alignment[along]) : alignment;
            child.anchorMax = isStretched ? child.anchorMax.WithElement(along, alignment[along]) : alignment;
            child.extraSize = child.extraSize.WithElement(along, size[along]);

            var low = isVertical ? cursor - size.Y : cursor;
            var sideways = isStretched
                ? child.anchoredPosition[across]
                : inset[across] + size[across] * (child.pivot[across] - alignment[across]);
            child.anchoredPosition = new Vector2(sideways).WithElement(along, low + size[along] * child.pivot[along]);
            cursor += (size[along] + spacing) * (isVertical ? -1 : 1);
        }
    }
}
