namespace Emberlund.Tools;

/// <summary>Plays at random through real input: mostly at what a player could tap, sometimes anywhere.</summary>
internal sealed class Monkey(GameHost game, Random random)
{
    private const int rememberedMoves = 12;
    private const int mostTapsInBurst = 9;

    private static readonly int[] frameRates = [60, 20, 20, 4];
    private static readonly int[] clockJumps = [-90_000, -3_600, 59, 900, 3_600, 3_600, 40_000, 90_000];

    private readonly Dictionary<string, int> tapCounts = [];
    private readonly Queue<string> lastMoves = new();
    private List<SceneObject> traitNodes = [];

    /// <summary>Told of the control under the finger before every press.</summary>
    public Action<SceneObject?>? pressing { get; set; }

    public string history => string.Join(" > ", lastMoves);

    public void note(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > rememberedMoves) lastMoves.Dequeue();
    }

    public void tapSomething()
    {
        // What has been tapped least is likeliest, which leads into the corners and keeps windows open for a while.
        var target = Sight.shownControls().Concat(worldTargets()).Select(candidate => (candidate, kind: kindOf(candidate)))
            .GroupBy(pair => pair.kind, pair => pair.candidate)
            .OrderBy(kind => -Math.Log(1 - random.NextDouble()) * Math.Sqrt(1 + tapCounts.GetValueOrDefault(kind.Key)))
            .SelectMany(kind => kind.OrderBy(_ => random.Next()))
            .FirstOrDefault(Sight.canTap);
        if (target == null)
        {
            drag();
            return;
        }
        tapCounts[kindOf(target)] = tapCounts.GetValueOrDefault(kindOf(target)) + 1;
        var point = Sight.middleOf(target);
        for (var taps = random.Next(10) == 0 ? random.Next(2, mostTapsInBurst + 1) : 1; taps > 0 && game.isRunning; taps--)
            tapAt(point);
    }

    /// <summary>Taps where the start button is, and then where one of the ways to fight would be offered.</summary>
    public void tapStart()
    {
        tapAt(Sight.middleOf(Sight.part("GroupStart/StartBtn")));
        var offers = Sight.shownControls().FindAll(control => control.parent!.name == "GroupWaveSkip");
        if (offers.Count > 0) tapAt(Sight.middleOf(offers[random.Next(offers.Count)]));
    }

    public void tapAnywhere() => tapAt(anywhere());

    public void drag()
    {
        var (from, to) = (anywhere(), anywhere());
        note($"drag {from:F0} {to:F0}");
        pressing?.Invoke(Sight.controlAt(from));
        game.drag(from, to);
    }

    public void turnWheel()
    {
        note("wheel");
        game.runtime.input.move(anywhere());
        game.runtime.input.turnWheel(random.Next(-8, 4));
        game.step();
    }

    /// <summary>Lets time pass, now and then in the longest frames there are.</summary>
    public void wait()
    {
        var seconds = random.NextDouble() * (StageManager.instance.isOnFightStage ? 40 : 1.5);
        game.framesPerSecond = random.GetItems(frameRates, 1)[0];
        note($"wait {seconds:F1} at {game.framesPerSecond}");
        // It is on hand again the moment a fight ends, when a move is likeliest to go wrong.
        var wasFighting = StageManager.instance.isOnFightStage;
        for (var frames = seconds * game.framesPerSecond; frames > 0 && game.isRunning; frames--)
        {
            game.step();
            if (wasFighting && !StageManager.instance.isOnFightStage) break;
        }
        game.framesPerSecond = frameRates[0];
    }

    public void jumpClock()
    {
        var seconds = random.GetItems(clockJumps, 1)[0];
        note($"skip {seconds}");
        game.skip(seconds);
        game.step();
    }

    public void minimise()
    {
        note("minimise");
        game.minimise();
        game.step();
    }

    // Rows of one list count as one thing to tap, or the 60 slots of the bag would crowd out its buttons.
    private static string kindOf(SceneObject target) =>
        target.tryGet<UiRect>() == null ? "trait"
        : target.parent!.name is "Contents" or "GroupMapNames" ? target.parent.path : target.path;

    private List<SceneObject> worldTargets()
    {
        if (!CameraManager.instance.isOnCharacteristic) return [];
        var root = CharacteristicNodeManager.instance.topNode.sceneObject;
        if (traitNodes.FirstOrDefault() != root) traitNodes = root.getAllBelow<TapBox>().ConvertAll(box => box.sceneObject);
        return traitNodes;
    }

    private void tapAt(Vector2 point)
    {
        var control = Sight.controlAt(point);
        note(control?.path["Canvas/".Length..] ?? $"tap {point:F0}");
        pressing?.Invoke(control);
        if (control?.tryGet<InputField>() != null) typeBackupKey();
        game.tapAt(point);
    }

    /// <summary>The key that the game showed last, if it has shown one, or else something no key looks like.</summary>
    private void typeBackupKey()
    {
        var shown = Sight.part("GroupCloudSaveComplete/Text").get<Label>().text;
        game.type(new string('\b', 40) + (shown != "" && random.Next(4) > 0 ? shown.Split(' ')[^1] : "../키 \"x"));
    }

    private Vector2 anywhere() => new(random.NextSingle() * Screen.width, random.NextSingle() * Screen.height);
}
