namespace Emberlund.Game;

public sealed partial class CameraManager
{
    private const float touchDragSpeed = 0.3f;
    private const float longestAimSeconds = 10;
    private const int noFinger = -1;

    /// <summary>A longer step, in world units, is a finger that jumped or a frame that hitched.</summary>
    private const float longestDragStep = 3;

    private int movingFingerId = noFinger;
    private int movingFingerIdForCircle = noFinger;
    private Vector2? touchStartPos;
    private Vector2 touchEndPos;

    /// <summary>World units for each screen unit; the divisor makes up for the faster game time.</summary>
    private static float touchStepFactor =>
        touchDragSpeed * GameTime.delta / (UIManager.instance.isPlay2x ? 2 : UIManager.instance.isPlay15x ? 1.5f : 1);

    private void dragByTouch()
    {
        if (Input.touch is not { } touch || !isDragging(touch, ref movingFingerId)) return;
        var step = -sampleDrag(touch.position) * touchStepFactor;
        if (MathF.Abs(step.X) > longestDragStep) return;
        panX(step.X);
        if (MathF.Abs(step.Y) <= longestDragStep) panY(step.Y, holdsEveryView: true);
    }

    private void aimByTouch()
    {
        var general = GeneralManager.instance;
        general.stopEveryThingSecond += GameTime.delta;
        if (general.stopEveryThingSecond > longestAimSeconds) general.startEveryThingForCasting();
        if (Input.touch is not { } touch) return;

        placeCircleUnder(touch.position);
        if (isDragging(touch, ref movingFingerIdForCircle)) leadCircle(sampleDrag(touch.position).X * touchStepFactor);
        else if (isTouchOnPanel && !isCastByTouch && movingFingerIdForCircle == noFinger && touch.phase == TouchPhase.Ended)
            general.startEveryThingForCasting();
    }

    /// <summary>Lets the circle run a step ahead of a moving finger, which would otherwise hide it.</summary>
    private void leadCircle(float step)
    {
        var hasRoom = step >= 0 ? restingPosition.X < maxMoveX : restingPosition.X > minMoveX;
        if (hasRoom && step <= longestDragStep) UIManager.instance.castTargetPositionCircle.position += new Vector2(step, 0);
    }

    /// <summary>
    /// Follows a finger from its landing on the touch panel to its lifting; true when it moved there in this frame.
    /// </summary>
    private bool isDragging(Touch touch, ref int trackedFinger)
    {
        isTouchOnPanel = isOnPanel(touch.position);
        if (isTouchOnPanel && touch.phase == TouchPhase.Began) (dragOrigin, trackedFinger) = (touch.position, touch.fingerId);
        if (touch.fingerId != trackedFinger) return false;
        if (touch.phase == TouchPhase.Ended) trackedFinger = noFinger;
        return isTouchOnPanel && touch.phase == TouchPhase.Moved;
    }

    private void wakeByTouch()
    {
        if (Input.touch is not { } touch) return;
        if (touch.phase == TouchPhase.Began) touchStartPos = touch.position;
        if (touch.phase != TouchPhase.Ended) return;
        touchEndPos = touch.position;
        endWakeSwipe(ref touchStartPos, touchEndPos);
    }
}
