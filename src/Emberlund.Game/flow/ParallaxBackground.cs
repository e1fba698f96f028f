// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class ParallaxBackground : Component
{
    /// <summary>
    /// Starts as null behind the null!, so assign it before use.
    /// </summary>
    public SceneObject cameraTransform = null!;
    public float cloud1Distance;
    public float parallaxSpeed;
}
