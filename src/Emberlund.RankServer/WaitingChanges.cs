namespace Emberlund.RankServer;

/// <summary>How a change waits for the database's writer.</summary>
internal enum ChangeKind
{
    /// <summary>Small: it goes ahead of the bulky changes that wait, other than its own player's.</summary>
    quick,

    /// <summary>Perhaps large: written in order with the other bulky ones, as many to a flush as a flush's text allows.</summary>
    bulky,

    /// <summary>Small, and complete only once the write-ahead log holds no copy of what it deleted.</summary>
    wiping,
}

/// <summary>A change to the database, and the player whose data it is.</summary>
internal sealed record Change(ChangeKind kind, string player, string sql, (string name, object value)[] parameters, Action? onCommitted = null)
{
    public TaskCompletionSource done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>When a wiping change was committed, and began to wait for the write-ahead log.</summary>
    public long committedAt { get; set; }

    /// <summary>The characters of a bulky change's text.</summary>
    public long text { get; } = kind == ChangeKind.bulky ? parameters.Sum(parameter => parameter.value is string value ? value.Length : 0) : 0;
}

/// <summary>
/// The changes that wait for the writer, and which of them the next flush takes: all of them in the order in which they
/// arrived, up to a flush's number, except bulky ones beyond a flush's text. Those wait for the next flush, and so do the
/// changes of the same player behind them, so that a player's changes are written in the order in which they came; the
/// changes of other players go ahead. So whatever arrives behind it, a change is in one of the next few flushes: one for
/// each group of changes ahead of it, and one for each large check log.
/// </summary>
internal sealed class WaitingChanges
{
    private const int largestGroup = 512;

    // Characters of bulky text after which a flush takes no more: a flood of big check logs then holds up a rank update
    // by about one log's flush, and grows the write-ahead log by little more than this before a checkpoint.
    private const long largestGroupText = 2 * 1024 * 1024;

    private readonly Queue<Change> arrived = new();
    private readonly HashSet<string> heldPlayers = [];

    // What the last flush passed over, in the order in which it arrived, and all of it before what is still in arrived.
    private List<Change> passedOver = [], passingOver = [];

    public int count => passedOver.Count + arrived.Count;

    public void add(Change change) => arrived.Enqueue(change);

    /// <summary>Moves the changes of the next flush into <paramref name="group"/>, in the order in which they are to be written.</summary>
    public void takeInto(List<Change> group)
    {
        long text = 0;
        bool isBulkyHeld = false;
        foreach (var change in passedOver) consider(change);
        while (group.Count < largestGroup && arrived.TryDequeue(out var change)) consider(change);

        (passedOver, passingOver) = (passingOver, passedOver);
        passingOver.Clear();
        heldPlayers.Clear();

        void consider(Change change)
        {
            bool isBulky = change.kind == ChangeKind.bulky;
            // The first bulky change of a flush goes in, however large, so that each flush takes one at least.
            if (group.Count < largestGroup && !heldPlayers.Contains(change.player) && !(isBulky && (isBulkyHeld || text >= largestGroupText)))
            {
                group.Add(change);
                text += change.text;
                return;
            }

            isBulkyHeld |= isBulky;
            heldPlayers.Add(change.player);
            passingOver.Add(change);
        }
    }
}
