namespace Emberlund.Platform;

/// <summary>
/// A behaviour on a scene object. Its life: <see cref="onCreate"/> the moment it is added; <see cref="onFirstFrame"/> at the start of
/// the first frame in which it runs; then steps, ticks and events while it runs; <see cref="onDestroy"/> with its object.
/// </summary>
public abstract class Component
{
    private bool isSwitchedOn = true;

    public SceneObject sceneObject { get; private set; } = null!;

    /// <summary>False from the moment the component or its object is destroyed; its fields stay readable.</summary>
    public bool isAlive { get; private set; }

    public bool enabled
    {
        get => isSwitchedOn;
        set
        {
            isSwitchedOn = value;
            refresh();
        }
    }

    /// <summary>Alive, enabled, and on an object that is shown.</summary>
    public bool isRunning { get; private set; }

    internal int id { get; private set; }
    internal Callbacks callbacks { get; private set; }
    internal Callbacks listedFor { get; set; }
    internal bool hadFirstFrame { get; set; }

    /// <summary>Runs the routine to its first wait, and on from there in later frames, shown or not, while this component lives.</summary>
    public Routine startRoutine(IEnumerator<Wait> steps) => Runtime.current.routines.start(this, steps);

    /// <summary>Calls the action in the first later frame in which more than that much game time has passed.</summary>
    public Routine callAfter(float seconds, Action action) => startRoutine(delayed(seconds, action));

    public void stopRoutines() => Runtime.current.routines.stopAll(this);

    /// <summary>Takes this component off its object, which lives on.</summary>
    public void remove()
    {
        if (!isAlive) return;
        sceneObject.detach(this);
        retire();
        Runtime.current.guard(this, static component => component.onDestroy());
    }

    protected internal virtual void onCreate() { }
    protected internal virtual void onFirstFrame() { }
    protected internal virtual void onPhysicsStep() { }
    protected internal virtual void onTick() { }
    protected internal virtual void onLateTick() { }
    protected internal virtual void onTriggerBegin(BoxCollider other) { }
    protected internal virtual void onTriggerStay(BoxCollider other) { }
    protected internal virtual void onTriggerEnd(BoxCollider other) { }
    protected internal virtual void onAnimationEvent(string name) { }

    /// <summary>The object's <see cref="TapBox"/> was pressed and released without a drag.</summary>
    protected internal virtual void onTap() { }

    protected internal virtual void onBackground() { }
    protected internal virtual void onQuit() { }
    protected internal virtual void onDestroy() { }

    /// <summary>Lets the platform's own components join and leave their systems.</summary>
    internal virtual void onRunningChanged() { }

    internal void begin(SceneObject owner)
    {
        sceneObject = owner;
        id = Runtime.current.nextId();
        callbacks = CallbackTable.of(GetType());
        isAlive = true;
    }

    internal void retire()
    {
        isAlive = false;
        refresh();
    }

    internal void refresh()
    {
        var runs = isAlive && isSwitchedOn && sceneObject.isShown;
        if (runs == isRunning) return;
        isRunning = runs;
        if (runs) Runtime.current.schedule.enlist(this);
        onRunningChanged();
    }

    private static IEnumerator<Wait> delayed(float seconds, Action action)
    {
        yield return Wait.seconds(seconds);
        action();
    }
}
