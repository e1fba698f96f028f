namespace Emberlund.Platform;

/// <summary>Runs a scene without a window, on a manual clock and a seed. An exception in any callback fails the frame.</summary>
public partial class HeadlessHost(Action buildScene, LaunchOptions? options = null, int seed = 1) : IDisposable
{
    private readonly MemoryStorage memory = new();
    private PreferenceStore? openStore;
    private Runtime? running;
    private Exception? failure;

    /// <summary>Read at every start.</summary>
    public LaunchOptions options { get; set; } = options ?? new LaunchOptions();

    public ManualClock clock { get; } = new();
    public MemoryLog memoryLog { get; } = new();
    public List<string> openedUrls { get; } = [];
    public List<Notification> shownNotifications { get; } = [];
    public int framesPerSecond { get; set; } = 60;
    public IAudioOutput? audio { get; set; }

    /// <summary>
    /// How long, in real time, a frame waits for a file or web answer before that is left to time out on the manual clock.
    /// </summary>
    public TimeSpan patience { get; set; } = BackgroundWork.timeLimit;

    /// <summary>Called at every start before the scene is built, to put stand-ins in place (<see cref="Runtime.provide"/>).</summary>
    public Action<Runtime>? beforeScene { get; set; }

    /// <summary>Called after every frame; a window hooks in here.</summary>
    public Action? afterFrame { get; set; }

    public bool isRunning => running != null;
    public Runtime runtime => running ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>The store, whether or not the game runs. What is put into it before a start is committed by that start.</summary>
    public PreferenceStore preferences =>
        openStore ??= new PreferenceStore(options.dataFolder is { } folder ? new FolderStorage(folder, createLog()) : memory);

    /// <summary>Builds the scene; no frame has run yet.</summary>
    public void launch()
    {
        if (isRunning) throw new InvalidOperationException("The game is running already.");
        preferences.commit();
        running = new Runtime(new RuntimeSetup
        {
            options = options,
            preferences = preferences,
            clock = clock,
            log = createLog(),
            seed = seed++,
            audio = audio,
            openUrl = openedUrls.Add,
            notify = shownNotifications.Add,
        });
        running.failed += exception => failure ??= exception;
        beforeScene?.Invoke(running);
        buildScene();
        throwIfFailed();
    }

    /// <summary>Plays frames; if the game asks to quit, it does.</summary>
    public void step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            clock.now += TimeSpan.FromSeconds(1.0 / framesPerSecond);
            runtime.work.settle(patience);
            runtime.frame(1f / framesPerSecond);
            throwIfFailed();
            afterFrame?.Invoke();
            if (!runtime.isQuitRequested) continue;
            quit();
            return;
        }
    }

    /// <summary>Plays that many seconds of real time.</summary>
    public void wait(double seconds) => step((int)Math.Round(seconds * framesPerSecond));

    /// <summary>Plays until the condition holds, and fails if that takes longer than the limit.</summary>
    public void until(Func<bool> condition, double seconds, string? what = null)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * framesPerSecond)
                throw new TimeoutException($"{what ?? "The condition"} did not come about within {seconds} s.");
            step();
        }
    }

    /// <summary>Moves the device clock alone.</summary>
    public void skip(double seconds) => clock.now += TimeSpan.FromSeconds(seconds);

    public void minimise()
    {
        runtime.goToBackground();
        throwIfFailed();
    }

    public void quit()
    {
        runtime.work.settle(patience);
        runtime.quit();
        crash();
        throwIfFailed();
    }

    /// <summary>Ends the run as a kill in the middle of quitting does: the last words are committed and their saves sent, unanswered.</summary>
    public void killWhileQuitting()
    {
        runtime.sayLastWords();
        throwIfFailed();
        crash();
    }

    /// <summary>
    /// Ends the run as a kill in the middle of quitting does when the store's writes of the quit have not reached the disk: the last
    /// words' saves are sent, and the store holds what it held at the end of the last frame.
    /// </summary>
    public void killBeforeTheStoreIsWritten()
    {
        var written = preferences.copyValues();
        runtime.sayLastWords();
        throwIfFailed();
        runtime.work.settle(patience);
        preferences.putBack(written);
        preferences.commit();
        crash();
    }

    /// <summary>Ends the run with only what is committed.</summary>
    public void crash()
    {
        running?.work.settle(patience);
        if (!isRunning) openStore?.commit();
        running = null;
        openStore?.Dispose();
        openStore = null;
    }

    public void Dispose()
    {
        crash();
        GC.SuppressFinalize(this);
    }

    private ILog createLog() => options.dataFolder is { } folder ? new LogFile(Path.Combine(folder, "log.txt"), clock) : memoryLog;

    private void throwIfFailed()
    {
        if (failure is not { } exception) return;
        failure = null;
        throw new CallbackException(exception);
    }
}
