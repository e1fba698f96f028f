using System.Collections.Concurrent;

namespace Emberlund.Platform;

/// <summary>One run of the game: its scene, its systems and the order in which a frame visits them.</summary>
public sealed class Runtime
{
    /// <summary>A longer stall is not made up for, or the catching up would cause the next one.</summary>
    public const float longestFrame = 0.25f;

    private readonly ConcurrentQueue<Action> completions = new();
    private readonly Dictionary<Type, object> singles = [];
    private int lastId;

    public Runtime(RuntimeSetup setup)
    {
        current = this;
        this.setup = setup;
        work = new BackgroundWork(post);
        seeds = setup.seed is int seed ? new Random(seed) : new Random();
        camera = new SceneObject("MainCamera").add<Camera>();
        camera.sceneObject.depth = -10;
        canvas = Ui.group("Canvas").at(Anchor.bottomLeft).sized(Screen.width, Screen.height);
    }

    /// <summary>The run that the static doors (<see cref="Scene"/>, <see cref="Device"/>, ...) lead to.</summary>
    public static Runtime current { get; private set; } = null!;

    /// <summary>Raised for every exception that ended a callback.</summary>
    public event Action<Exception>? failed;

    public RuntimeSetup setup { get; }
    public InputQueue input { get; } = new();
    public int frameRate { get; internal set; } = 60;
    public bool keepsScreenAwake { get; internal set; }
    public bool isQuitRequested { get; internal set; }
    public int objectCount { get; internal set; }

    internal Random seeds { get; }
    internal BackgroundWork work { get; }
    internal Camera camera { get; }
    internal SceneObject canvas { get; }
    internal List<SceneObject> roots { get; } = [];
    internal FrameClock time { get; } = new();
    internal Schedule schedule { get; } = new();
    internal RoutineRunner routines { get; } = new();
    internal PhysicsWorld physics { get; } = new();
    internal UiEvents uiEvents { get; } = new();
    internal LayoutQueue layouts { get; } = new();
    internal ScenePainter painter { get; } = new();

    /// <summary>The run's one object of a type, made on first use.</summary>
    public T single<T>() where T : class, new()
    {
        if (!singles.TryGetValue(typeof(T), out var found)) singles[typeof(T)] = found = new T();
        return (T)found;
    }

    /// <summary>Puts a stand-in, such as a service that fails, in the place of the run's one object of a type.</summary>
    public void provide<T>(T single) where T : class, new() => singles[typeof(T)] = single;

    /// <summary>Runs the action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void post(Action completion) => completions.Enqueue(completion);

    /// <summary>Plays one frame. Drawing changes nothing, so it is left to the host.</summary>
    public void frame(float realSeconds)
    {
        time.advance(Math.Min(realSeconds, longestFrame));
        input.beginFrame();
        work.advance(realSeconds);
        for (var due = completions.Count; due > 0 && completions.TryDequeue(out var completion); due--) guard(completion);
        schedule.runFirstFrames();
        physics.advance(time, schedule);
        layouts.resolve();
        uiEvents.dispatch(input);
        schedule.ticks.run(static component => component.onTick());
        routines.advance(time);
        schedule.animators.run(static component => ((Animator)component).advance());
        schedule.lateTicks.run(static component => component.onLateTick());
        layouts.resolve();
        setup.preferences.commit();
    }

    public void draw(IDrawTarget target)
    {
        layouts.resolve();
        painter.paint(target);
    }

    public void goToBackground()
    {
        broadcast(static component => component.onBackground());
        setup.preferences.commit();
    }

    /// <summary>
    /// Ends the run properly: every component has its last word, the store is committed, and cloud saves are seen through and answered.
    /// </summary>
    public void quit()
    {
        sayLastWords();
        work.finish();
        while (completions.TryDequeue(out var completion)) guard(completion);
        setup.preferences.commit();
    }

    /// <summary>What comes first as the run ends: every component has its last word, and the store is committed.</summary>
    public void sayLastWords()
    {
        broadcast(static component => component.onQuit());
        setup.preferences.commit();
    }

    internal int nextId() => ++lastId;

    /// <summary>Runs one callback; an exception ends that callback only.</summary>
    internal void guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            report(exception);
        }
    }

    internal void guard(Action callback) => guard(callback, static action => action());

    internal void report(Exception exception, string prefix = "")
    {
        setup.log.write(prefix + exception);
        failed?.Invoke(exception);
    }

    private void broadcast(Action<Component> callback)
    {
        foreach (var component in roots.SelectMany(root => root.getAllBelow<Component>()).ToList())
            if (component.isAlive) guard(component, callback);
    }
}
