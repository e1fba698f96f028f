/*
 * A step's contacts are worked out in full before a handler hears of them. The update first
 * snapshots the bounds of touchable boxes, then compares each trigger with that snapshot and with
 * its own list from the step before, which yields begin, stay and end events. Only then are the
 * events delivered, to both sides where needed. The boxes must come in ascending id order, because
 * the comparison merges two sorted lists.
 */
using System.Runtime.InteropServices;

namespace Emberlund.Platform;

/// <summary>Finds the trigger contacts of a step, then delivers them, so that a handler may change anything.</summary>
internal sealed class Contacts
{
    private readonly List<(BoxCollider box, Rect bounds)> touchables = [];
    private readonly List<(Phase phase, BoxCollider trigger, BoxCollider other)> events = [];
    private readonly Stack<List<BoxCollider>> spareLists = new();
    /// <summary>
    /// Trades places with the trigger's previous list at the end of compare, so contacts are stored
    /// without copying. It then holds old contacts, which is why compare clears it first.
    /// </summary>
    private List<BoxCollider> found = [];

    private enum Phase { Begin, Stay, End }

    public void update(List<BoxCollider> boxes)
    {
        touchables.Clear();
        foreach (var box in boxes)
            if (box.isTouchable && box.bounds is { isEmpty: false } bounds) touchables.Add((box, bounds));
        foreach (var box in boxes)
        {
            // A box that has stopped being a trigger loses its contacts here, without end events.
            if (box.isTrigger) compare(box);
            else forget(box);
        }

        foreach (var (phase, trigger, other) in events)
        {
            deliver(phase, trigger, other);
            // Two touchable triggers each find the other by themselves.
            if (!(other.isTrigger && trigger.isTouchable)) deliver(phase, other, trigger);
        }
        events.Clear();
    }

    /// <summary>Drops a box's contacts without telling anyone. Its list is kept for the next arrow.</summary>
    public void forget(BoxCollider box)
    {
        if (box.touching == null) return;
        box.touching.Clear();
        spareLists.Push(box.touching);
        box.touching = null;
    }

    private static void deliver(Phase phase, BoxCollider side, BoxCollider other)
    {
        for (var i = 0; i < side.sceneObject.components.Length; i++)
        {
            var component = side.sceneObject.components[i];
            // Checked anew before each component, since the handler just called may have stopped
            // or destroyed either box. An end still reaches this side when the other box is only
            // disabled or hidden, but not once it is destroyed.
            if (!side.isRunning || !(phase == Phase.End ? other.isAlive : other.isRunning)) return;
            if (!component.isRunning || (phase == Phase.Stay && (component.callbacks & Callbacks.TriggerStay) == 0)) continue;
            Runtime.current.guard((component, other, phase), static contact =>
            {
                if (contact.phase == Phase.Begin) contact.component.onTriggerBegin(contact.other);
                else if (contact.phase == Phase.Stay) contact.component.onTriggerStay(contact.other);
                else contact.component.onTriggerEnd(contact.other);
            });
        }
    }

    private void compare(BoxCollider trigger)
    {
        found.Clear();
        if (trigger.bounds is { isEmpty: false } area)
        {
            // Boxes of the trigger's own body are left out.
            foreach (ref var touchable in CollectionsMarshal.AsSpan(touchables))
                if (touchable.bounds.overlaps(area) && touchable.box.body != trigger.body) found.Add(touchable.box);
        }
        // With nothing before and nothing now, touching stays null and no list is taken from the
        // spares.
        if (trigger.touching == null && found.Count == 0) return;

        // Both lists are in creation order, so one pass tells new, kept and lost contacts apart.
        var before = trigger.touching ?? (spareLists.TryPop(out var spare) ? spare : []);
        // With ids 3, 5, 9 before and 5, 7 found: 3 ends, 5 stays, 7 begins, and the loop after
        // this one ends 9.
        var next = 0;
        foreach (var box in found)
        {
            while (next < before.Count && before[next].id < box.id) events.Add((Phase.End, trigger, before[next++]));
            var stays = next < before.Count && before[next] == box;
            if (stays) next++;
            events.Add((stays ? Phase.Stay : Phase.Begin, trigger, box));
        }
        while (next < before.Count) events.Add((Phase.End, trigger, before[next++]));
        (trigger.touching, found) = (found, before);
    }
}
