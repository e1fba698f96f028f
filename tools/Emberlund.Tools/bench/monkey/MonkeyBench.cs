/*
 * Plays a series of seeded random games and gathers their faults and counts into one report. Each
 * seed picks a save and a device and gets its own game host and cloud folder, while the ranking
 * service, the watchdog and the findings serve the whole run. The save is put in place before play
 * starts the game.
 */
namespace Emberlund.Tools;

/// <summary>Sets the monkey on one game after another. Each has its own seed, which "--seed" plays first.</summary>
internal static class MonkeyBench
{
    private const int movesPerGame = 1000;
    private const string player = "monkey";

    private static readonly (string name, Action<PreferenceStore> put)[] saves =
    [
        ("new", _ => { }),
        ("middle", SampleSaves.putMiddle),
        ("late", store => SampleSaves.putLate(store)),
    ];

    private static readonly LaunchOptions[] devices =
    [
        new(),
        new() { platform = DevicePlatform.Android, player = player, developers = [player] },
        new() { cultureName = "ko-KR" },
        new() { platform = DevicePlatform.IPhone, player = player, cultureName = "ko-KR" },
        new() { platform = DevicePlatform.Android },
    ];

    public static void measure(BenchRun run)
    {
        using var ranking = new RankingStub();
        using var watchdog = new Watchdog();
        var findings = new MonkeyFindings();
        // A short run takes 3 × 5 = 15 consecutive seeds. As 3 and 5 share no factor, these pair
        // each save with each device once; seed 7 gives "middle" and the third device. Lists whose
        // lengths share a factor would leave pairs out.
        foreach (var seed in Enumerable.Range(run.seed, run.isShort ? saves.Length * devices.Length : 200))
        {
            using var cloud = new TemporaryFolder();
            var (save, device) = (saves[seed % saves.Length], devices[seed % devices.Length]);
            using var game = new GameHost(device with { cloudFolder = cloud.path, remoteConfig = ranking.remoteConfig }, seed);
            var title = $"seed {seed}, {save.name} save on {device.platform}";
            // Fed once per game, so the watchdog's patience covers all of a game's moves together.
            watchdog.feed(title);
            save.put(game.preferences);
            new MonkeyGame(game, new Random(seed), findings, title).play(movesPerGame);
        }
        findings.reportTo(run);
    }
}
