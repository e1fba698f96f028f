/*
 * Each repeated callback has one bit, and reflection finds once per component type which of them
 * it overrides. Component.begin stores the result, which CallList and Contacts test to pass over
 * components with nothing to run. CallList also uses the bits in listedFor to keep a component
 * from being listed twice.
 */
using System.Reflection;

namespace Emberlund.Platform;

/// <summary>The repeated calls that a component takes part in.</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    FirstFrame = 1,
    PhysicsStep = 2,
    Tick = 4,
    LateTick = 8,
    Animation = 16,
    TriggerStay = 32,
}

/// <summary>Finds which calls a component type overrides, so that it costs nothing in the others.</summary>
internal static class CallbackTable
{
    private static readonly Dictionary<Type, Callbacks> known = [];

    public static Callbacks of(Type type)
    {
        if (known.TryGetValue(type, out var callbacks)) return callbacks;
        return known[type] = overridden(type, nameof(Component.onFirstFrame), Callbacks.FirstFrame)
            | overridden(type, nameof(Component.onPhysicsStep), Callbacks.PhysicsStep)
            | overridden(type, nameof(Component.onTick), Callbacks.Tick)
            | overridden(type, nameof(Component.onLateTick), Callbacks.LateTick)
            | overridden(type, nameof(Component.onTriggerStay), Callbacks.TriggerStay)
            | (type == typeof(Animator) ? Callbacks.Animation : Callbacks.None);
    }

    /// <summary>
    /// The lookup returns the most derived version, so an override inherited from a class between
    /// Component and this type counts too.
    /// </summary>
    private static Callbacks overridden(Type type, string method, Callbacks flag) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType == typeof(Component) ? Callbacks.None : flag;
}
