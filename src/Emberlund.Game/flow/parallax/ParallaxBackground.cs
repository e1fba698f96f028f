/*
 * Moves its own object to the camera's x in each late tick and offsets the layers in proportion to
 * how far the camera has travelled since onCreate. The layer at index 2 is skipped, and the one at
 * index 1 has cloud1Distance added to its travel.
 */
namespace Emberlund.Game;

/// <summary>Keeps its child layers under the camera and scrolls each by its speed. In this variant every speed is 0.</summary>
public class ParallaxBackground : Component
{
    private const int cloudLayer = 1;
    private const int fixedLayer = 2;

    public SceneObject cameraTransform = null!;
    public float cloud1Distance;
    public float parallaxSpeed;

    protected float[] layerMoveSpeed = [];

    private Vector2 cameraStartPosition;
    private float distance;
    private TiledLayer[] materials = [];

    protected override void onCreate()
    {
        cameraStartPosition = cameraTransform.position;
        materials = [.. sceneObject.children.Select(layer => layer.get<TiledLayer>())];
        // A subclass that wants movement replaces this after base.onCreate, with one speed per
        // child, because onLateTick indexes it by layer.
        layerMoveSpeed = new float[materials.Length];
    }

    protected override void onLateTick()
    {
        distance = cameraTransform.x - cameraStartPosition.X;
        sceneObject.position = new Vector2(cameraTransform.x, sceneObject.y);
        for (var i = 0; i < materials.Length; i++)
        {
            if (i == fixedLayer) continue;
            materials[i].offset = layerMoveSpeed[i] * parallaxSpeed * (i == cloudLayer ? distance + cloud1Distance : distance);
        }
    }
}
