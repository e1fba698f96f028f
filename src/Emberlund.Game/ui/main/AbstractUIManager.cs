// DECLARATIONS ONLY
namespace Emberlund.Game;

public abstract partial class AbstractUIManager : Component
{
    public static T findComponent<T>(SceneObject root, params string[] names) where T : Component => null!;
}
