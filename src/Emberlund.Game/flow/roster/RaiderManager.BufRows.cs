namespace Emberlund.Game;

// Tankers fight almost on one spot, and anyone may pass anyone on the way there, so rows of buff icons over the heads would cover
// one another. Each frame the rows that would overlap are gathered into a group that stands side by side over the middle of its
// owners, one icon wide each, in the order the owners stand.
public sealed partial class RaiderManager
{
    // Rows of two over raiders a fighting place apart just touch; only a true overlap gathers them.
    private const float rowOverlapTolerance = 1;

    // In canvas units: wide enough that the columns of two owners read apart, since an owner's icons almost touch.
    private const float ownerGap = 16;

    private static readonly Comparison<Raider> byRowHome = (one, other) =>
        one.bufRowHomeX != other.bufRowHomeX ? one.bufRowHomeX.CompareTo(other.bufRowHomeX)
        : globalSlot(one.partyNo, one.partyIndex).CompareTo(globalSlot(other.partyNo, other.partyIndex));

    private readonly List<Raider> rowOwners = [];

    /// <summary>Where each group of rows begins in <see cref="rowOwners"/>; a group runs to the next one's start.</summary>
    private readonly List<int> rowGroupStarts = [];

    protected override void onLateTick() => arrangeBufRows();

    private void arrangeBufRows()
    {
        rowOwners.Clear();
        foreach (var member in attendanceRaiders)
        {
            var raider = member.get<Raider>();
            if (raider.shownBufIconCount > 0) rowOwners.Add(raider);
            else raider.placeBufRow(0, Raider.bufRowColumns);
        }
        if (rowOwners.Count == 0) return;

        rowOwners.Sort(byRowHome);
        rowGroupStarts.Clear();
        for (var i = 0; i < rowOwners.Count; i++) rowGroupStarts.Add(i);
        // A gathered group is narrower or wider than its rows were, so gathering goes on until no two neighbours overlap.
        for (var merged = true; merged;)
        {
            merged = false;
            for (var group = 0; group + 1 < rowGroupStarts.Count; group++)
            {
                var (left, right) = (spanOf(group), spanOf(group + 1));
                if (left.center + left.width / 2 - rowOverlapTolerance <= right.center - right.width / 2) continue;
                rowGroupStarts.RemoveAt(group + 1);
                merged = true;
            }
        }
        for (var group = 0; group < rowGroupStarts.Count; group++) placeGroup(group);
    }

    private (int start, int end) membersOf(int group) =>
        (rowGroupStarts[group], group + 1 < rowGroupStarts.Count ? rowGroupStarts[group + 1] : rowOwners.Count);

    private (float center, float width) spanOf(int group)
    {
        var (start, end) = membersOf(group);
        var first = rowOwners[start];
        if (end - start == 1)
        {
            var icons = Math.Min(first.shownBufIconCount, Raider.bufRowColumns);
            return (first.bufRowHomeX, icons * first.bufIconPitch - first.bufIconGap);
        }

        var sum = 0f;
        for (var i = start; i < end; i++) sum += rowOwners[i].bufRowHomeX;
        return (sum / (end - start), (end - start) * columnPitchOf(first) - ownerGap);
    }

    private static float columnPitchOf(Raider raider) => raider.bufIconPitch - raider.bufIconGap + ownerGap;

    private void placeGroup(int group)
    {
        var (start, end) = membersOf(group);
        if (end - start == 1)
        {
            rowOwners[start].placeBufRow(0, Raider.bufRowColumns);
            return;
        }

        var (center, width) = spanOf(group);
        var pitch = columnPitchOf(rowOwners[start]);
        var firstMiddle = center - width / 2 + (pitch - ownerGap) / 2;
        for (var i = start; i < end; i++)
        {
            var raider = rowOwners[i];
            raider.placeBufRow(firstMiddle + (i - start) * pitch - raider.bufRowHomeX, 1);
        }
    }
}
