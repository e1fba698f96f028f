/*
 * Plays the same hourly programme of fights over and over on a late save and compares the last
 * hour with the first. soak hands each share of the hour to fightFor, which starts a chain and
 * lets followChain step it second by second. Meanwhile watchFrame runs after every frame and
 * collects samples of objects and heap. The field hour links them: it labels the samples and the
 * fault descriptions. Time limits are in game time, not real time.
 */
namespace Emberlund.Tools;

/// <summary>Leaves a late game fighting for hours in one run, and watches for exceptions, stalls and leaks.</summary>
internal sealed class SoakBench(BenchRun run, GameHost game, Watchdog watchdog)
{
    /// <summary>
    /// The last hour's average may be at most a tenth above the first's.
    /// </summary>
    private const double mostGrowth = 1.1;

    private readonly Random random = new(run.seed);
    private readonly FaultTally exceptions = new("exceptions");
    private readonly FaultTally stalls = new("stalls");
    private readonly FightScore score = new();
    private readonly List<(int hour, int objects, long heap)> samples = [];
    private readonly int hourCount = run.isShort ? 2 : 12;
    private int hour;

    private static StageManager stage => StageManager.instance;

    public static void measure(BenchRun run)
    {
        using var game = new GameHost(seed: run.seed);
        using var watchdog = new Watchdog();
        new SoakBench(run, game, watchdog).soak();
    }

    private void soak()
    {
        SampleSaves.putLate(game.preferences);
        game.start();
        UIManager.instance.setPlay2x();
        // Set only after the start, so the frames of starting up are not sampled.
        game.afterFrame = watchFrame;
        // Every hour has the same programme, so that the last can be held against the first.
        for (hour = 0; hour < hourCount; hour++)
        {
            // The five shares add up to 1, so this one is 900 of the hour's 3600 game seconds.
            fightFor(0.25, () => startWaves("ButtonFightContinue"), isAttended: true);
            fightFor(0.2, () => startWaves("ButtonReplay1"), isAttended: false);
            fightFor(0.2, startEliteChain, isAttended: true);
            fightFor(0.15, () => startWaves("ButtonReplay3"), isAttended: true);
            fightFor(0.2, () => startWaves("ButtonFightContinue"), isAttended: false);
        }
        report();
    }

    private void report()
    {
        var (first, last) = (samples.FindAll(sample => sample.hour == 0), samples.FindAll(sample => sample.hour == hourCount - 1));
        exceptions.reportTo(run);
        stalls.reportTo(run);
        run.reportAtMost("object_growth", growth(sample => sample.objects), mostGrowth);
        run.reportAtMost("heap_growth", growth(sample => sample.heap), mostGrowth);
        run.report("game_hours", GameTime.elapsed / TimeSpan.SecondsPerHour);
        score.reportTo(run);
        run.report("waves_gained", stage.currentStage - SampleSaves.lateStage);
        run.report("objects", samples.LastOrDefault().objects);
        run.report("heap_mb", samples.LastOrDefault().heap / 1e6);

        // An average of 1000 objects in the first hour and 1080 in the last gives 1.08, which is
        // within the limit. Without samples in either hour the growth is NaN rather than a false
        // pass at 0.
        double growth(Func<(int hour, int objects, long heap), double> figure) =>
            first.Count == 0 || last.Count == 0 ? double.NaN : last.Average(figure) / first.Average(figure);
    }

    private void watchFrame()
    {
        game.framesPerSecond = Device.frameRate;
        // The forced collection leaves garbage out of the heap figure, so that growth means memory
        // still held.
        if (score.watch()) samples.Add((hour, game.runtime.objectCount, GC.GetTotalMemory(forceFullCollection: true)));
    }

    /// <summary>Keeps one kind of chain going for that share of an hour: with a player casting, or alone in power saving.</summary>
    private void fightFor(double share, Action startChain, bool isAttended)
    {
        var end = GameTime.elapsed + share * TimeSpan.SecondsPerHour;
        // A chain can end early, for instance by a stall, and is then started again until the
        // share is used up.
        while (GameTime.elapsed < end)
        {
            var isSound = exceptions.survives(() =>
            {
                // The last chain may have left a fight or a panel open, and the start buttons are
                // reached from the home screen.
                if (!WayOut.take(game, givesUpFight: true)) throw new InvalidOperationException("Stuck at " + WayOut.describeScreen());
                startChain();
                if (!isAttended) game.tap("ButtonPowerSaving");
                followChain(end, isAttended);
            }, describeMoment);
            // After an exception the rest of this share is given up, and the programme goes on
            // with the next kind of fight.
            if (!isSound) return;
        }
    }

    private void followChain(double end, bool isAttended)
    {
        var detector = new StallDetector();
        // If game time stands still in a fight, this condition stays true, and only the detector
        // below leads out.
        while (GameTime.elapsed < end && (stage.isOnFightStage || stage.isContinueFight || stage.isRepeatFight))
        {
            watchdog.feed(describeMoment());
            game.wait(1);
            if (isAttended) takePart();
            // Each look stands for the one second just waited. The detector allows 120 still
            // seconds, so the 121st unchanged look in a row reports a stall.
            if (!detector.isStalled(1)) continue;
            stalls.add(StallDetector.describeField(), describeMoment());
            return;
        }
    }

    private void startWaves(string offer)
    {
        game.tap("GroupStart/StartBtn");
        game.tap("GroupWaveSkip/" + offer);
    }

    private void startEliteChain()
    {
        var elites = MonsterManager.instance.eliteMonsterDataDic.Keys;
        RewardedAdManager.instance.showRewardedForEliteMonster(elites.ElementAt(random.Next(elites.Count)));
        // Plays one frame before followChain first looks at the fight flags.
        game.step();
    }

    private void takePart()
    {
        if (!stage.isOnFightStage) return;
        var party = RaiderManager.instance.attendanceRaiders;
        // About one turn in 40 calls the next wave early; the others tap a random raider's button.
        // The party must not be empty.
        var button = random.Next(40) == 0
            ? Sight.part("GroupNextWave/StartNextWaveBtn")
            : party[random.Next(party.Count)].get<Raider>().groupRaiderButton!;
        if (Sight.canTap(button)) game.tap(button);
        if (GeneralManager.instance.stopEveryThing) game.tapAt(new Vector2(random.Next(200, 2000), 300));
    }

    /// <summary>
    /// Hours count from 0 inside and from 1 in the text.
    /// </summary>
    private string describeMoment() =>
        $"hour {hour + 1}, second {GameTime.elapsed:F0}, wave {stage.currentStage}, [{WayOut.describeScreen()}]";
}
