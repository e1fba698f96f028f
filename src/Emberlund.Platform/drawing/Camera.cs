namespace Emberlund.Platform;

/// <summary>The view on the world. Every run has one, on the object "MainCamera".</summary>
public sealed class Camera : Component
{
    public static Camera main => Runtime.current.camera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float size { get; set; } = 5;

    public Color background { get; set; } = Color.hex("#161a2e");

    public Vector2 position
    {
        get => sceneObject.position;
        set => sceneObject.position = value;
    }

    /// <summary>The part of the world that is on screen.</summary>
    public Rect view => Rect.around(position, Screen.size / zoom);

    internal Matrix3x2 worldToScreen =>
        Matrix3x2.CreateTranslation(-position) * Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(Screen.size / 2);

    private float zoom => Screen.height / (2 * size);

    public Vector2 toScreen(Vector2 worldPoint) => (worldPoint - position) * zoom + Screen.size / 2;

    public Vector2 toWorld(Vector2 screenPoint) => (screenPoint - Screen.size / 2) / zoom + position;
}
