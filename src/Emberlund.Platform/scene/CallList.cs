namespace Emberlund.Platform;

/// <summary>The running components of one phase, in the order they were added. Safe to change while it is being run.</summary>
internal sealed class CallList(Callbacks phase)
{
    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    public bool hasNewcomers => newcomers.Count > 0;

    public void add(Component component)
    {
        if ((component.callbacks & phase) == 0 || (component.listedFor & phase) != 0) return;
        component.listedFor |= phase;
        newcomers.Add(component);
    }

    public void run(Action<Component> callback)
    {
        admitNewcomers();
        var runtime = Runtime.current;
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.isRunning)
            {
                component.listedFor &= ~phase;
                continue;
            }
            members[kept++] = component;
            runtime.guard(component, callback);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    public void clear()
    {
        foreach (var component in members) component.listedFor &= ~phase;
        members.Clear();
    }

    private void admitNewcomers()
    {
        foreach (var component in newcomers) members.insertInOrder(component);
        newcomers.Clear();
    }
}

internal static class CreationOrder
{
    /// <summary>Searches from the end, where a new component belongs.</summary>
    public static void insertInOrder<T>(this List<T> list, T component) where T : Component
    {
        var index = list.Count;
        while (index > 0 && list[index - 1].id > component.id) index--;
        list.Insert(index, component);
    }

    /// <summary>Puts a component that has begun to run into the list, and takes one that has stopped out.</summary>
    public static void keepListed<T>(this List<T> list, T component) where T : Component
    {
        if (component.isRunning) list.insertInOrder(component);
        else list.Remove(component);
    }
}
