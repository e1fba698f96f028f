// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class CameraManager : Component
{
    public static CameraManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public bool isOnMap;
    public bool isOnForest = true;
    public bool isOnCharacteristic;
    public Vector2 cameraStartPosition;
    public Vector2 lastMapCameraPosition;
    /// <summary>
    /// A smooth move covers 0.3 of the remaining distance per physics step and snaps to the target
    /// after 0.5 seconds; otherwise any shake stops and the camera jumps.
    /// </summary>
    public void moveCameraPosition(bool isSmooth, Vector2 position) { }
    public void moveStartCameraPosition() { }
    public void moveToMap(Vector2 position) { }
    public void moveToCharacteristic(Vector2 position) { }
    /// <summary>
    /// Picks the bounds from isOnMap and isOnCharacteristic, so set those flags first.
    /// </summary>
    public void resetMinxMaxCamera() { }
    public IEnumerator<Wait> shakeCamera() { yield break; }
}
