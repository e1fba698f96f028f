namespace Emberlund.Game;

/// <summary>
/// Moves the camera between the forest, the map and the trait tree, and reads all input that is not for the interface.
/// </summary>
public sealed partial class CameraManager : Component
{
    private const float easingSeconds = 0.5f;
    private const float easingSharePerStep = 0.3f;
    private const float traitTreeCameraSize = 8;
    private const float traitTreeLight = 1.8f;
    private const float shakeStepSeconds = 0.02f;

    /// <summary>How far inside the edge of the view the outermost nodes of the trait tree may come.</summary>
    private const float traitTreeMargin = 3;

    private static readonly Vector2 caveFloorPosition = new(-7, -10.5f);
    private static readonly Vector2[] shakeOffsets = [new(-0.2f, -0.3f), new(0.4f, 0.4f), new(0.3f, 0.2f), new(-0.5f, -0.2f)];

    /// <summary>The sky behind the trait tree is painted for a camera this far out and no further.</summary>
    private static readonly Rect traitTreeLimits = new(new Vector2(-90, 4_900), new Vector2(900, 5_100));

    public float minMoveX, maxMoveX, minMoveY, maxMoveY;
    public bool isOnMap;
    public bool isOnForest = true;
    public bool isOnCharacteristic;
    public readonly Vector2 cameraStartPosition = new(-7, 0);

    /// <summary>Where on the map a castle or cave fight was chosen, and where it returns to.</summary>
    public Vector2 lastMapCameraPosition;

    private bool isSmoothMoveStartPosition;
    private Rect? traitTreeBoundsMeasured;

    /// <summary>Where the latest move leads.</summary>
    private Vector2 cameraPosition;

    private Routine? shake;
    private Vector2 shakeOrigin;

    public static CameraManager instance { get; private set; } = null!;

    /// <summary>
    /// Where the camera may stand over the trait tree: until its outermost nodes come near the edges of the view, and to the left
    /// no further than the root, where the view opens. Beyond that lies only empty sky. The tree never moves, so it is measured once.
    /// </summary>
    private Rect traitTreeBounds => traitTreeBoundsMeasured ??= measureTraitTree();

    /// <summary>The camera's place apart from any shake. A shake goes on around the new place, so it never undoes a move.</summary>
    private Vector2 restingPosition
    {
        get => shake is { isRunning: true } ? shakeOrigin : Camera.main.position;
        set => Camera.main.position = shakeOrigin = value;
    }

    public void moveCameraPosition(bool isSmooth, Vector2 position)
    {
        cameraPosition = position;
        if (isSmooth)
        {
            onSmoothMoveStartPosition();
            return;
        }

        shake?.stop();
        restingPosition = position;
    }

    public void moveStartCameraPosition()
    {
        moveCameraPosition(true, cameraStartPosition);
        enterView(forest: true);
        UIManager.instance.updateUIByCameraMove();
        showCaveMonsterBars(false);
        showMapCaves(false);
    }

    public void moveToMap(Vector2 position)
    {
        moveCameraPosition(false, position);
        enterView(map: true);
        UIManager.instance.moveCameraToMap();
        showMapCaves(true);
    }

    public void moveToCharacteristic(Vector2 position)
    {
        moveCameraPosition(false, position);
        enterView(traitTree: true);
        Camera.main.size = traitTreeCameraSize;
        UIManager.instance.light2d.get<SceneLight>().intensity = traitTreeLight;
        UIManager.instance.moveCameraToCharacteristic();
    }

    /// <summary>Eases down to the floor below the forest. Nothing calls it yet.</summary>
    public void moveToCave1Floor()
    {
        moveCameraPosition(true, caveFloorPosition);
        enterView();
        UIManager.instance.updateUIByCameraMove();
        showCaveMonsterBars(true);
    }

    /// <summary>Eases towards the place of the latest move.</summary>
    public void onSmoothMoveStartPosition()
    {
        isSmoothMoveStartPosition = true;
        callAfter(easingSeconds, () =>
        {
            // Coming all the way from the map, easing alone stops a quarter of a unit short.
            if (isSmoothMoveStartPosition) restingPosition = cameraPosition;
            isSmoothMoveStartPosition = false;
            UIManager.instance.moveTowerButton();
        });
    }

    /// <summary>Sets how far the present view may be dragged.</summary>
    public void resetMinxMaxCamera() => (minMoveX, maxMoveX, minMoveY, maxMoveY) =
        isOnMap ? (-45, 45, 1_950, 2_050)
        : isOnCharacteristic ? (traitTreeBounds.min.X, traitTreeBounds.max.X, traitTreeBounds.min.Y, traitTreeBounds.max.Y)
        : (-19, StageManager.instance.isOnFightStage ? 6 : 30, 0, 0);

    public IEnumerator<Wait> shakeCamera()
    {
        // The camera runs the steps itself, because the spell that asks for them may be gone before they end.
        shakeOrigin = restingPosition;
        shake?.stop();
        var started = shake = startRoutine(shakeSteps());
        while (started.isRunning) yield return Wait.nextFrame;
    }

    protected override void onCreate() => instance = this;

    protected override void onPhysicsStep()
    {
        if (!isSmoothMoveStartPosition) return;
        restingPosition += (cameraPosition - restingPosition) * easingSharePerStep;
        UIManager.instance.moveTowerButton();
    }

    private static void showMapCaves(bool isShown)
    {
        foreach (var cave in MonsterCaveUIManager.instance.monsterCaveDic.Values) cave.isActive = isShown;
    }

    private static void showCaveMonsterBars(bool isShown)
    {
        foreach (var unit in MonsterManager.instance.createdMonsterListOnCave)
        {
            var monster = unit.get<Character>();
            monster.hpBar?.isActive = isShown;
            if (isShown) monster.drawHpBar();
        }
    }

    private static Rect measureTraitTree()
    {
        var top = Scene.find("CharacteristicTopNode");
        var root = top.position;
        var nodes = new Rect(root, root);
        foreach (var node in top.getAllBelow<CharacteristicNode>())
            nodes = nodes.union(new Rect(node.sceneObject.position, node.sceneObject.position));

        // Half the view, less the margin; a tree narrower than the view stays centred in it.
        var inset = Screen.size * traitTreeCameraSize / Screen.height - new Vector2(traitTreeMargin);
        var (low, high) = (Vector2.Min(nodes.min + inset, nodes.center), Vector2.Max(nodes.max - inset, nodes.center));
        return new Rect(Vector2.Min(low, root), Vector2.Max(high, root)).intersect(traitTreeLimits);
    }

    private void enterView(bool forest = false, bool map = false, bool traitTree = false)
    {
        (isOnForest, isOnMap, isOnCharacteristic) = (forest, map, traitTree);
        resetMinxMaxCamera();
    }

    private IEnumerator<Wait> shakeSteps()
    {
        foreach (var offset in shakeOffsets)
        {
            Camera.main.position = shakeOrigin + offset;
            yield return Wait.seconds(shakeStepSeconds);
        }

        Camera.main.position = shakeOrigin;
    }
}
