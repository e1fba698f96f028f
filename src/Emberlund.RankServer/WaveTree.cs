namespace Emberlund.RankServer;

/// <summary>
/// How many players stand on each wave, in a tree ordered by wave whose every node knows how many players its subtree
/// holds: adding, removing and counting those above a wave each take time in the logarithm of the waves held.
/// </summary>
/// <remarks>
/// A treap: each node has a random priority, and a parent's is never below its children's. No client sees the
/// priorities, so none can choose waves that unbalance it. The nodes are structs in one array, so that a million
/// players give the collector one object to trace rather than a million.
/// </remarks>
internal sealed class WaveTree
{
    private const int none = -1;

    private readonly Random random = new();
    private Node[] nodes = new Node[1024];
    private int used, freed = none, root = none;

    public void add(long wave)
    {
        // Growing first keeps every reference into the array valid while the insertion runs.
        if (freed == none && used == nodes.Length) Array.Resize(ref nodes, nodes.Length * 2);
        root = insert(root, wave);
    }

    /// <summary>Takes one player off the wave, which must hold one.</summary>
    public void remove(long wave) => root = delete(root, wave);

    /// <summary>The players on a wave above <paramref name="wave"/>.</summary>
    public int countAbove(long wave)
    {
        int above = 0;
        for (int at = root; at != none;)
        {
            ref var node = ref nodes[at];
            if (node.wave <= wave)
            {
                at = node.right;
                continue;
            }

            above += node.players + totalOf(node.right);
            at = node.left;
        }

        return above;
    }

    private int insert(int at, long wave)
    {
        if (at == none) return newNode(wave);
        ref var node = ref nodes[at];
        if (wave == node.wave) node.players++;
        else if (wave < node.wave)
        {
            node.left = insert(node.left, wave);
            if (nodes[node.left].priority > node.priority) return lift(at, isLeft: true);
        }
        else
        {
            node.right = insert(node.right, wave);
            if (nodes[node.right].priority > node.priority) return lift(at, isLeft: false);
        }

        node.total++;
        return at;
    }

    private int delete(int at, long wave)
    {
        if (at == none) throw new InvalidOperationException($"No player stands on wave {wave}.");
        ref var node = ref nodes[at];
        if (wave < node.wave) node.left = delete(node.left, wave);
        else if (wave > node.wave) node.right = delete(node.right, wave);
        else if (--node.players == 0)
        {
            int rest = merge(node.left, node.right);
            node.left = freed;
            freed = at;
            return rest;
        }

        node.total--;
        return at;
    }

    /// <summary>Joins two subtrees, every wave of the first below every wave of the second.</summary>
    private int merge(int low, int high)
    {
        if (low == none) return high;
        if (high == none) return low;
        ref var lowNode = ref nodes[low];
        ref var highNode = ref nodes[high];
        if (lowNode.priority > highNode.priority)
        {
            lowNode.right = merge(lowNode.right, high);
            recount(ref lowNode);
            return low;
        }

        highNode.left = merge(low, highNode.left);
        recount(ref highNode);
        return high;
    }

    /// <summary>Lifts the node's child on one side into its place, keeping the order of the waves.</summary>
    private int lift(int at, bool isLeft)
    {
        ref var node = ref nodes[at];
        int up = child(ref node, isLeft);
        ref var upNode = ref nodes[up];
        child(ref node, isLeft) = child(ref upNode, !isLeft);
        child(ref upNode, !isLeft) = at;
        recount(ref node);
        recount(ref upNode);
        return up;
    }

    private static ref int child(ref Node node, bool isLeft) => ref isLeft ? ref node.left : ref node.right;

    private void recount(ref Node node) => node.total = node.players + totalOf(node.left) + totalOf(node.right);

    private int newNode(long wave)
    {
        int at = freed;
        if (at == none) at = used++;
        else freed = nodes[at].left;
        nodes[at] = new Node { wave = wave, players = 1, total = 1, left = none, right = none, priority = random.Next() };
        return at;
    }

    private int totalOf(int at) => at == none ? 0 : nodes[at].total;

    private struct Node
    {
        public long wave;
        public int players, total, left, right, priority;
    }
}
