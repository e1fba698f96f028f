/*
 * Drives one game through weighted random moves and checks its state after each. Every move takes
 * a snapshot of the belongings, plays, restarts the game if it has ended, and then flags broken
 * invariants and unexplained changes of items. Presses and finished elite fights widen what the
 * snapshot allows, and a null snapshot skips the comparison of items. Faults go into findings
 * shared with the other games.
 */
namespace Emberlund.Tools;

/// <summary>One saved game in the monkey's hands, checked after every move.</summary>
internal sealed class MonkeyGame
{
    private readonly GameHost game;
    private readonly Random random;
    private readonly Monkey monkey;
    private readonly MonkeyFindings findings;
    private readonly string title;
    private readonly (string kind, int weight, Action play)[] moves;

    /// <summary>None while a move is under way that may rightly change anything.</summary>
    private Belongings? before;

    public MonkeyGame(GameHost game, Random random, MonkeyFindings findings, string title)
    {
        (this.game, this.random, this.findings, this.title) = (game, random, findings, title);
        // Reads the field at each press, so the tap is credited to the snapshot of the current
        // move.
        monkey = new Monkey(game, random) { pressing = control => before?.expectTapOn(control) };
        // The weights add up to 1000, so each is a chance in a thousand.
        moves =
        [
            ("taps", 772, monkey.tapSomething),
            ("stray_taps", 70, monkey.tapAnywhere),
            ("drags", 35, monkey.drag),
            ("wheel_turns", 15, monkey.turnWheel),
            ("waits", 60, monkey.wait),
            ("fights_watched", 8, watchFight),
            ("clock_jumps", 14, monkey.jumpClock),
            ("minimisings", 8, monkey.minimise),
            ("ways_out", 14, findWayOut),
            ("restarts", 4, restart),
        ];
    }

    /// <summary>Stops at the first fault, since whatever followed would only be its echo.</summary>
    public void play(int moveCount)
    {
        // The tally spans all games, so only a rise above this count belongs to this one.
        var faults = findings.violations.count;
        var isSound = findings.exceptions.survives(start, describe);
        for (var i = 0; i < moveCount && isSound && findings.violations.count == faults; i++)
            isSound = findings.exceptions.survives(move, describe);
    }

    private void move()
    {
        var draw = random.Next(moves.Sum(move => move.weight));
        // Subtracts weights in order until the draw falls below zero. A draw of 800 leaves 28
        // after "taps" and -42 after "stray_taps", which is therefore played.
        var (kind, _, play) = moves.First(move => (draw -= move.weight) < 0);
        findings.moves[kind] = findings.moves.GetValueOrDefault(kind) + 1;
        var eliteFights = findings.score.eliteFights;
        // Must precede the move, since the constructor records what is owned at that moment.
        before = new Belongings();
        play();
        // The game ends itself after restoring a backup, and comes back with other belongings.
        if (!game.isRunning)
        {
            before = null;
            start();
        }
        // The difference is the number of elite fights that ended during this move, each of which
        // may have dropped items.
        before?.expectDrops(findings.score.eliteFights - eliteFights);
        foreach (var violation in Invariants.violations().Concat(before?.violations() ?? [])) flag(violation);
        findings.noteScreens();
        findings.noteView();
        if (random.Next(20) == 0) BlindScreen.paint();
    }

    private void start()
    {
        // The score may only watch a loaded game, so while the game starts each frame notes the
        // screens instead.
        game.afterFrame = findings.noteScreens;
        game.start();
        game.afterFrame = () => findings.score.watch();
    }

    private void findWayOut()
    {
        monkey.note("way out");
        var from = WayOut.describeScreen();
        if (!WayOut.take(game, givesUpFight: random.Next(3) == 0))
            flag($"no way out of [{from}], stuck at [{WayOut.describeScreen()}]");
    }

    // Left to chance, nearly every fight would be paused or given up long before it is decided.
    private void watchFight()
    {
        // This may leave a fight running or see the game quit, hence both checks before the start
        // button is tapped.
        findWayOut();
        if (game.isRunning && !StageManager.instance.isOnFightStage) monkey.tapStart();
        for (var looks = 0; looks < 4 && game.isRunning && StageManager.instance.isOnFightStage; looks++) monkey.wait();
    }

    private void restart()
    {
        var (progress, gold) = (Progress.read(), CommonDataManager.instance.getCurrentMoney());
        // Read before the game ends, because a restore under way replaces the progress and items
        // that would be compared.
        var (isCrash, isRestoring) = (random.Next(3) == 0, CloudSaveManager.instance.isLoading);
        monkey.note(isCrash ? "crash" : "quit");
        if (isCrash) game.crash();
        else game.quit();
        if (random.Next(8) == 0) startOffline();
        start();
        if (isRestoring)
        {
            before = null;
            return;
        }
        // Facts are compared as whole texts, so a changed number counts as a loss too: "wave 5" is
        // reported missing if the game comes back at wave 6.
        foreach (var (_, fact) in progress.Except(Progress.read())) flag("a restart lost " + fact);
        // Gold may grow over a restart but not shrink; after a crash it is not checked.
        if (!isCrash && CommonDataManager.instance.getCurrentMoney() < gold) flag("a restart lost gold");
    }

    private void startOffline()
    {
        // The online options are put back at the end, so the start that follows has a connection
        // again.
        var online = game.options;
        (game.options, game.afterFrame) = (online with { isOffline = true }, findings.noteScreens);
        game.launch();
        game.step(random.Next(1, 20));
        game.tap("GroupCheckNetworkPopup/ButtonExit");
        game.options = online;
    }

    private void flag(string violation) => findings.violations.add(violation, describe());

    private string describe() => $"{title}: {monkey.history}";
}
