namespace Emberlund.Platform;

/// <summary>A named node of the scene. It exists from its construction, as a root until it is given a parent.</summary>
public sealed partial class SceneObject
{
    // Not a list: most objects have one component or none, and a fight makes thousands of them.
    private Component[] slots = [];
    private int componentCount;

    public SceneObject(string name)
    {
        this.name = name;
        Runtime.current.roots.Add(this);
        Runtime.current.objectCount++;
    }

    public string name { get; set; }

    public string? tag
    {
        get;
        set
        {
            field = value;
            Runtime.current.physics.forgetTags();
        }
    }

    /// <summary>The physics layer, which decides the floor that the object's body stands on.</summary>
    public int layer { get; set; }

    /// <summary>Fades the object and everything below it.</summary>
    public float opacity { get; set; } = 1;

    /// <summary>False from the moment the object is destroyed; its fields and components stay readable.</summary>
    public bool isAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool isActive
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            refreshShown();
            parent?.layout?.invalidate();
        }
    } = true;

    /// <summary>Alive and active, as are all its ancestors.</summary>
    public bool isShown { get; private set; } = true;

    // The painter and the toolkit visit every object, so they keep their components at hand.
    internal Graphic? graphic { get; set; }
    internal SortingGroup? sortingGroup { get; set; }
    internal Layout? layout { get; set; }

    /// <summary>A callback may add and remove components, so a loop that makes any reads this anew at each turn.</summary>
    internal ReadOnlySpan<Component> components => slots.AsSpan(0, componentCount);

    /// <summary>
    /// Adds a component and runs its creation step at once, after <paramref name="setUp"/> has given it its scene values.
    /// </summary>
    public T add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        if (!isAlive) throw new InvalidOperationException($"{path} is destroyed and cannot take a {typeof(T).Name}.");
        var component = new T();
        if (componentCount == slots.Length) Array.Resize(ref slots, Math.Max(1, 2 * componentCount));
        slots[componentCount++] = component;
        component.begin(this);
        setUp?.Invoke(component);
        component.refresh();
        Runtime.current.guard<Component>(component, static added => added.onCreate());
        return component;
    }

    public T get<T>() where T : class => tryGet<T>() ?? throw new InvalidOperationException($"{path} has no {typeof(T).Name}.");

    /// <summary>The component of the descendant at that path.</summary>
    public T get<T>(string childPath) where T : class => child(childPath).get<T>();

    public T? tryGet<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? tryGetAbove<T>() where T : class => tryGet<T>() ?? parent?.tryGetAbove<T>();

    public List<T> getAll<T>() where T : class => [.. slots.OfType<T>()];

    /// <summary>Every such component on this object and its descendants, shown or not.</summary>
    public List<T> getAllBelow<T>() where T : class
    {
        var found = new List<T>();
        collect(found);
        return found;
    }

    /// <summary>Ends the object and everything below it at once. Destroying it again does nothing.</summary>
    public void destroy()
    {
        if (!isAlive) return;
        leaveParent();
        markDestroyed();
        announceDestroyed();
    }

    public override string ToString() => path;

    internal void detach(Component component)
    {
        var index = Array.IndexOf(slots, component);
        Array.Copy(slots, index + 1, slots, index, --componentCount - index);
        slots[componentCount] = null!;
    }

    private void collect<T>(List<T> found) where T : class
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in childList) child.collect(found);
    }

    private void refreshShown()
    {
        var shows = isAlive && isActive && (parent?.isShown ?? true);
        if (shows == isShown) return;
        isShown = shows;
        foreach (var component in components) component.refresh();
        foreach (var child in childList) child.refreshShown();
    }

    private void markDestroyed()
    {
        isAlive = isShown = false;
        Runtime.current.objectCount--;
        foreach (var component in components) component.retire();
        foreach (var child in childList) child.markDestroyed();
    }

    // Runs after the whole family is marked, so that a farewell that destroys a relative finds it gone already.
    private void announceDestroyed()
    {
        for (var i = 0; i < componentCount; i++) Runtime.current.guard(slots[i], static component => component.onDestroy());
        for (var i = 0; i < childList.Count; i++) childList[i].announceDestroyed();
    }
}
