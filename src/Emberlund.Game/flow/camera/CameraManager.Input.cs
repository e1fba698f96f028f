namespace Emberlund.Game;

public sealed partial class CameraManager
{
    private const float wakeSwipeLength = 800;

    /// <summary>False while a spell is aimed; only then does a release cast.</summary>
    public bool isCastByTouch;

    /// <summary>The screen point of the drag's previous sample.</summary>
    private Vector2 dragOrigin;

    private bool isTouchOnPanel;

    public bool isTouchOnPanelBy(float x, float y) => GetTouchedUIObject(x, y)?.isAtOrBelow(UIManager.instance.touchPanel) ?? false;

    public bool isTouchOnPowerSavingPanelBy(float x, float y) =>
        GetTouchedUIObject(x, y)?.isAtOrBelow(PowerSavingUIManager.instance.groupPowerSavingPanel) ?? false;

    public SceneObject? GetTouchedUIObject(float x, float y) => Ui.objectAt(new Vector2(x, y));

    protected override void onTick()
    {
        var isAiming = GeneralManager.instance.stopEveryThing;
        if (PowerSavingUIManager.instance.isOnPowerSaving)
        {
            if (Device.isPhone) wakeByTouch();
            else wakeByMouse();
        }
        else if (Device.isPhone)
        {
            if (isAiming) aimByTouch();
            else dragByTouch();
        }
        else
        {
            if (isAiming) aimByMouse();
            else dragByMouse();
        }
    }

    private static void placeCircleUnder(Vector2 screenPoint)
    {
        var circle = UIManager.instance.castTargetPositionCircle;
        circle.position = new Vector2(Camera.main.toWorld(screenPoint).X, circle.y);
    }

    private bool isOnPanel(Vector2 point) => isTouchOnPanelBy(point.X, point.Y);

    /// <summary>How far the pointer has come since the previous sample, in screen units.</summary>
    private Vector2 sampleDrag(Vector2 point)
    {
        var moved = point - dragOrigin;
        dragOrigin = point;
        return moved;
    }

    private bool scrollsUpAndDown => isOnMap || isOnCharacteristic;

    /// <summary>
    /// Moves the camera sideways by a drag step, and then holds it within the bounds of the view. A camera that stands outside
    /// them, as during the glide back to the forest, is left alone by a step that leads further out.
    /// </summary>
    private void panX(float step)
    {
        if (!hasRoom(step, restingPosition.X, minMoveX, maxMoveX)) return;
        restingPosition = restingPosition with { X = Math.Clamp(restingPosition.X + step, minMoveX, maxMoveX) };
        UIManager.instance.moveTowerButton();
    }

    /// <summary>
    /// Only the map and the trait tree scroll up and down. Where a step could lead, a finger also brings the camera back within
    /// the bounds of any view (to the ground in the forest); a mouse does so only where it scrolls.
    /// </summary>
    private void panY(float step, bool holdsEveryView)
    {
        if (!(scrollsUpAndDown || holdsEveryView) || !hasRoom(step, restingPosition.Y, minMoveY, maxMoveY)) return;
        var y = scrollsUpAndDown ? restingPosition.Y + step : restingPosition.Y;
        restingPosition = restingPosition with { Y = Math.Clamp(y, minMoveY, maxMoveY) };
    }

    private static bool hasRoom(float step, float at, float min, float max) => (step >= 0 && at < max) || (step <= 0 && at > min);

    // The tap that turns power saving on ends under the panel too, but has no start there and so is no swipe.
    private void endWakeSwipe(ref Vector2? start, Vector2 end)
    {
        if (start is { } from && isTouchOnPowerSavingPanelBy(end.X, end.Y) && Vector2.Distance(from, end) >= wakeSwipeLength)
            PowerSavingUIManager.instance.onPowerSaving(false);
        start = null;
    }
}
