namespace Emberlund.Platform;

public sealed partial class SceneObject
{
    // Half of all objects are leaves, and share this list, which stays empty.
    private static readonly List<SceneObject> noChildren = [];

    private List<SceneObject> childList = noChildren;

    public SceneObject? parent { get; private set; }

    /// <summary>In drawing order. Destroying a child takes it out at once, so do not destroy inside a foreach over this.</summary>
    public IReadOnlyList<SceneObject> children => childList;

    public string path => parent == null ? name : $"{parent.path}/{name}";

    public int siblingIndex
    {
        get => siblings.IndexOf(this);
        set
        {
            if (!isAlive) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            parent?.layout?.invalidate();
        }
    }

    private List<SceneObject> siblings => parent?.childList ?? Runtime.current.roots;

    /// <summary>Makes it the last sibling, which the interface draws on top.</summary>
    public void moveToFront() => siblingIndex = int.MaxValue;

    public void moveToBack() => siblingIndex = 0;

    /// <summary>Makes it the last child of the new parent. Its local position and scale stay, unless told to keep its place.</summary>
    public void setParent(SceneObject? newParent, bool keepPosition = false)
    {
        if (!isAlive) return;
        if (newParent is { isAlive: false })
        {
            destroy();
            return;
        }
        var place = keepPosition ? position : default;
        leaveParent();
        parent = newParent;
        if (parent?.childList == noChildren) parent.childList = new List<SceneObject>(2);
        siblings.Add(this);
        newParent?.layout?.invalidate();
        invalidateTransform();
        if (keepPosition) position = place;
        refreshShown();
    }

    /// <summary>The descendant at a path of names joined by "/", shown or hidden.</summary>
    public SceneObject child(string childPath) =>
        tryChild(childPath) ?? throw new InvalidOperationException($"{path}/{childPath} does not exist.");

    public SceneObject? tryChild(string childPath)
    {
        var reached = this;
        var steps = childPath.AsSpan();
        foreach (var step in steps.Split('/'))
        {
            reached = reached.directChild(steps[step]);
            if (reached == null) return null;
        }
        return reached;
    }

    public bool isAtOrBelow(SceneObject ancestor) => this == ancestor || (parent?.isAtOrBelow(ancestor) ?? false);

    public void destroyChildren()
    {
        while (isAlive && childList.Count > 0) childList[^1].destroy();
    }

    private SceneObject? directChild(ReadOnlySpan<char> childName)
    {
        foreach (var child in childList)
            if (childName.SequenceEqual(child.name)) return child;
        return null;
    }

    private void leaveParent()
    {
        // From the end, because a builder re-parents what it has only just made.
        siblings.RemoveAt(siblings.LastIndexOf(this));
        parent?.layout?.invalidate();
    }
}
