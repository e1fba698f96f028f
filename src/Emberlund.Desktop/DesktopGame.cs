/*
 * Builds the game's parts around one data folder and drives them from a single loop. Each turn
 * pumps window events, advances the runtime by the real time elapsed, shows the result and sleeps
 * off the rest of the frame. A signal only sets a flag that the loop reads between frames, so
 * every way out of the loop passes through the runtime's quit. Dispose comes after run has
 * returned.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Emberlund.Game;

namespace Emberlund.Desktop;

/// <summary>The game in its window, on the real clock, until the player or the system ends it.</summary>
public sealed class DesktopGame : IDisposable
{
    private readonly PreferenceStore preferences;
    private readonly SoundDevice sound;
    private readonly PosixSignalRegistration[] signals;
    private long lastFrame = Stopwatch.GetTimestamp();
    /// <summary>
    /// Volatile because the signal handlers set it on another thread than the loop's.
    /// </summary>
    private volatile bool isSignalled;

    public DesktopGame(LaunchOptions options, bool mayBeUnseen = false)
    {
        var folder = options.dataFolder ?? throw new ArgumentException("A data folder is needed.", nameof(options));
        var log = new LogFile(Path.Combine(folder, "log.txt"), TimeProvider.System);
        preferences = new PreferenceStore(new FolderStorage(folder, log));
        // Cancelling a signal's default action keeps the process alive, so that the loop can end
        // by itself and progress is kept.
        signals = Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal =>
            PosixSignalRegistration.Create(signal, context => isSignalled = context.Cancel = true));

        Rasteriser.warmUp();
        window = new GameWindow(log, mayBeUnseen);
        sound = new SoundDevice(log);
        runtime = new Runtime(new RuntimeSetup
        {
            options = options,
            preferences = preferences,
            log = log,
            audio = sound,
            openUrl = GameWindow.openUrl,
            notify = new DesktopNotifier(log, folder).show,
        });
        GameContent.build();
        sound.prepare(Catalogue.sounds.Select(entry => entry.sound));
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; the default option
    /// would give an empty string.
    /// </summary>
    public static string defaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Emberlund");

    public GameWindow window { get; }
    public Runtime runtime { get; }

    public void run()
    {
        var pacer = new FramePacer();
        try
        {
            while (!isSignalled && !window.isCloseRequested && !runtime.isQuitRequested)
            {
                playFrame();
                pacer.sleepUntilNextFrame(runtime.frameRate);
            }
        }
        finally
        {
            // Even if the window itself has failed, the player's progress is sound and worth keeping.
            runtime.quit();
        }
    }

    public void playFrame()
    {
        window.pumpEvents(runtime);
        var now = Stopwatch.GetTimestamp();
        runtime.frame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
        // Storing the time taken before the frame, not a fresh one, counts the frame's own work in
        // the next step, so no time is lost between steps.
        lastFrame = now;
        window.show(runtime);
    }

    public void Dispose()
    {
        preferences.Dispose();
        sound.Dispose();
        window.Dispose();
        // The signals go last, so that a second Ctrl+C during the shutdown still only sets the
        // flag.
        foreach (var signal in signals) signal.Dispose();
    }
}
