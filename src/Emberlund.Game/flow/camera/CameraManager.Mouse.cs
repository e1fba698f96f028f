namespace Emberlund.Game;

// A mouse has a pointer to keep up with, so here the world and the circle stay under it whatever the frame time or the game speed.
public sealed partial class CameraManager
{
    private const float mouseDragSpeed = 1;

    private Vector2? dragStartPos;
    private Vector2 dragEndPos;

    private void dragByMouse()
    {
        trackMousePress();
        if (!isTouchOnPanel) return;
        var moved = sampleDrag(Input.mousePosition);
        if (moved != Vector2.Zero)
        {
            var step = -moved * mouseDragSpeed * Camera.main.size * 2 / Screen.height;
            panX(step.X);
            panY(step.Y, holdsEveryView: false);
        }
        isTouchOnPanel = Input.isHeld;
    }

    private void aimByMouse()
    {
        trackMousePress();
        if (isTouchOnPanel || isOnPanel(Input.mousePosition)) placeCircleUnder(Input.mousePosition);
        if (!isTouchOnPanel || Input.isHeld) return;
        isTouchOnPanel = false;
        if (!isCastByTouch) GeneralManager.instance.startEveryThingForCasting();
    }

    private void trackMousePress()
    {
        if (!Input.wasPressed) return;
        dragOrigin = Input.mousePosition;
        isTouchOnPanel = isOnPanel(dragOrigin);
    }

    private void wakeByMouse()
    {
        if (Input.wasPressed) dragStartPos = Input.mousePosition;
        if (!Input.wasReleased) return;
        dragEndPos = Input.mousePosition;
        endWakeSwipe(ref dragStartPos, dragEndPos);
    }
}
