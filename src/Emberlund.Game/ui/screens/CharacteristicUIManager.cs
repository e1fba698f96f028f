/*
 * Opens, closes and animates the trait view. UIManager.moveCameraToCharacteristic calls
 * openCharacteristic, which only brings the close button forward. closeCharacteristic leaves the
 * view by resetting the camera flags, position, limits, light and size before it asks UIManager
 * for the forest layout. Each tick pulses the light while this view is on and follows the learning
 * of a selected node.
 */
namespace Emberlund.Game;

/// <summary>The trait view: its close button, its pulsing light and the red dot on its menu button.</summary>
public sealed partial class CharacteristicUIManager : AbstractUIManager
{
    private const float minIntensity = 0.9f;
    private const float maxIntensity = 2.2f;

    /// <summary>Seconds of one rise or fall of the light.</summary>
    private const float duration = 2;
    private const float forestCameraSize = 5;

    public SceneObject buttonCloseForCharacteristic = null!;

    private float timer;

    public static CharacteristicUIManager instance { get; private set; } = null!;

    private static SceneLight light => UIManager.instance.light2d.get<SceneLight>();

    public void initUI()
    {
        bindClick(buttonCloseForCharacteristic, closeCharacteristic);
        buttonCloseForCharacteristic.moveToFront();
        bindClick(groupCharacteristicPopup.child("ButtonClose"), hideGroupCharacteristicPopup);
        groupCharacteristicPopup.at(0, 0).hidden();
        setCharacteristicButtonRedDot(false);
    }

    public void openCharacteristic() => showInFront(buttonCloseForCharacteristic);

    public void closeCharacteristic()
    {
        var camera = CameraManager.instance;
        (camera.isOnForest, camera.isOnCharacteristic) = (true, false);
        camera.moveCameraPosition(false, camera.cameraStartPosition);
        camera.resetMinxMaxCamera();
        // The pulse stops with the flag, so without this the forest would keep whatever brightness
        // it had reached.
        light.intensity = minIntensity;
        Camera.main.size = forestCameraSize;
        UIManager.instance.moveCameraToForest();
        setCharacteristicButtonRedDot(false);
    }

    public void setCharacteristicButtonRedDot(bool isOn) => setMenuRedDot("ButtonCharacteristic", isOn);

    protected override void onCreate()
    {
        instance = this;
        buttonCloseForCharacteristic = Scene.find("ButtonCloseForCharacteristic");
        findPopup();
    }

    protected override void onTick()
    {
        if (CameraManager.instance.isOnCharacteristic) pulseLight();
        if (selectedCharacteristicNode is { } node) followLearning(node);
    }

    private void pulseLight()
    {
        timer += GameTime.delta;
        // A triangle wave with a period of 4 seconds: timer 0 gives 0.9, 1 gives 1.55, 2 gives the
        // peak of 2.2, and 4 is back at 0.9.
        light.intensity = float.Lerp(minIntensity, maxIntensity, 1 - MathF.Abs(timer / duration % 2 - 1));
    }
}
