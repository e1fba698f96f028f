namespace Emberlund.Platform;

/// <summary>Draws everything below its object together, so that two figures never mix their limbs. The outermost group counts.</summary>
public sealed class SortingGroup : Component
{
    public SortingLayer sortingLayer { get; set; } = SortingLayer.Default;
    public int sortingOrder { get; set; }

    protected internal override void onCreate() => sceneObject.sortingGroup = this;
}
