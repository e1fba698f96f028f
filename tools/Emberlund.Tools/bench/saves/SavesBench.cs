/*
 * Plays a run of consecutive seeds, each a case of its own. tryCase picks one of two sound saves,
 * lets inflict damage its file, a record or the cloud snapshot, and starts a game on the result.
 * It then compares the progress left with the progress saved, tours the screens and restarts.
 * Crashes and silent losses go to two tallies, and figures counts what was drawn and seen. The
 * sound saves are shared by all cases, so no case may alter them.
 */
namespace Emberlund.Tools;

/// <summary>Starts the game on one damaged save after another. Each has its own seed, which "--seed" plays first.</summary>
internal sealed class SavesBench(Watchdog watchdog)
{
    private readonly SoundSave[] saves = [SoundSave.make(SampleSaves.putMiddle), SoundSave.make(store => SampleSaves.putLate(store))];
    private readonly FaultTally crashes = new("crashes");
    private readonly FaultTally silentResets = new("silent_resets");
    private readonly SortedDictionary<string, int> figures = [];

    public static void measure(BenchRun run)
    {
        using var watchdog = new Watchdog();
        var bench = new SavesBench(watchdog);
        var count = run.isShort ? 150 : 2000;
        // A short run from seed 500 plays 500 to 649, so a reported seed can be replayed as the
        // first of a new run.
        foreach (var seed in Enumerable.Range(run.seed, count)) bench.tryCase(seed);
        bench.crashes.reportTo(run);
        bench.silentResets.reportTo(run);
        run.report("mutations", count);
        foreach (var (key, figure) in bench.figures) run.report(key, figure);
    }

    private static StoreNotice? shownNotice()
    {
        var toast = Sight.part("GroupBottomAlarmPopup/Text");
        // The cast to a nullable type makes "no match" come out as null instead of the
        // enumeration's default value.
        return Enum.GetValues<StoreNotice>().Cast<StoreNotice?>()
            .FirstOrDefault(notice => toast.isShown && toast.get<Label>().text == LanguageManager.inst.getStrBy(notice!.Value));
    }

    private void tryCase(int seed)
    {
        using var folder = new TemporaryFolder();
        // Damage and tour draw from this one sequence, so an added or moved draw changes what a
        // known seed plays.
        var random = new Random(seed);
        // Even seeds take the middle save and odd ones the late save. The remainder is an index,
        // so seeds must not be negative.
        var save = saves[seed % saves.Length];
        var damage = inflict(save, folder.path, random);
        var title = $"seed {seed}, {damage.description}";
        watchdog.feed(title);
        using var game = new GameHost(damage.device, seed);
        crashes.survives(() =>
        {
            game.start();
            game.step();
            // Must come before the tour, whose taps and fight can change both the progress and the
            // notice on screen.
            checkProgress(save, damage, title);
            var (screens, hasFought) = Tour.take(game, random);
            tally("screens_opened", screens);
            tally("fights", hasFought ? 1 : 0);
            // What the game has made of the damage is saved by now, and must start as well.
            game.restart();
        }, () => title);
    }

    private Damage inflict(SoundSave save, string folder, Random random)
    {
        // The repeats are weights: four cases in six hit a record, one the file and one the
        // snapshot. The file gets byte damage only, since the other kinds need JSON.
        var target = random.GetItems(["file", "record", "record", "record", "record", "snapshot"], 1)[0];
        var kind = random.GetItems(target == "file" ? Mutations.ofBytes : [.. Mutations.ofBytes, .. Mutations.ofJson], 1)[0];
        tally("in_" + target);
        tally("by_" + kind);
        if (target == "snapshot") return Damage.ofSnapshot(save, folder, mutate);

        if (random.Next(4) > 0) File.WriteAllBytes(Path.Combine(folder, FolderStorage.lastGoodName), save.storeFile);
        if (target == "file") return Damage.ofFile(save, folder, mutate);
        // The wallet and the roster reach furthest into the game.
        string[] keys =
            [.. save.records.Keys, .. Enumerable.Repeat(nameof(CommonData), 3), .. Enumerable.Repeat(nameof(RaiderDataInfos), 3)];
        // With ten records, both favourites among them, there are 16 keys, and each favourite has
        // four of them.
        return Damage.ofRecord(save, folder, random.GetItems(keys, 1)[0], mutate);

        byte[] mutate(byte[] content) => new Mutations(random).apply(kind, content);
    }

    /// <summary>
    /// Sound records keep all their progress. A damaged one keeps some, unless the player is told that it is gone: word that
    /// the save was restored excuses nothing.
    /// </summary>
    private void checkProgress(SoundSave save, Damage damage, string title)
    {
        var (now, notice) = (Progress.read(), shownNotice());
        tally("player_told", notice == null ? 0 : 1);
        var isEmptied = notice == null && save.progress.Any(progress => damage.emptied.Contains(progress.record));
        tally("well_formed_but_emptied", isEmptied ? 1 : 0);
        var kept = Progress.withSeatsOpen(save.progress, CommonDataManager.instance.commonData.maxRaiderCount);
        // Of five facts, an untouched record must still have all five, while a touched one passes
        // with a single one and is lost at none.
        var lost = kept.GroupBy(progress => progress.record).Where(facts => !isExcused(facts.Key))
            .Where(facts => isTouched(facts.Key) ? !facts.Any(now.Contains) : !facts.All(now.Contains))
            .Select(facts => facts.Key).ToList();
        if (lost.Count > 0) silentResets.add("progress gone from " + string.Join(", ", lost), title);

        // Where the damage does not say which records it touched, any notice on screen makes every
        // record count as touched.
        bool isTouched(string record) => damage.touched?.Contains(record) ?? notice != null;

        bool isExcused(string record) =>
            damage.emptied.Contains(record) || notice == StoreNotice.CloudDamaged || (notice == StoreNotice.Lost && isTouched(record));
    }

    /// <summary>
    /// A count of 0 still creates the key, so a figure that never occurred is reported as 0.
    /// </summary>
    private void tally(string key, int count = 1) => figures[key] = figures.GetValueOrDefault(key) + count;
}
