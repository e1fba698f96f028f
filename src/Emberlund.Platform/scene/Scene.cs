using System.Diagnostics.CodeAnalysis;

namespace Emberlund.Platform;

/// <summary>The one scene: finding its objects.</summary>
public static class Scene
{
    /// <summary>The root of the interface, named "Canvas".</summary>
    public static SceneObject canvas => Runtime.current.canvas;

    public static IReadOnlyList<SceneObject> roots => Runtime.current.roots;

    /// <summary>The object of that name nearest to the roots, shown or hidden. It searches the scene, so keep the answer.</summary>
    public static SceneObject find(string name) =>
        tryFind(name) ?? throw new InvalidOperationException($"The scene has no object named {name}.");

    public static SceneObject? tryFind(string name) => all().FirstOrDefault(candidate => candidate.name == name);

    /// <summary>Every object, level by level.</summary>
    public static IEnumerable<SceneObject> all()
    {
        var level = roots;
        while (level.Count > 0)
        {
            foreach (var member in level) yield return member;
            level = [.. level.SelectMany(member => member.children)];
        }
    }

    /// <summary>Neither missing nor destroyed.</summary>
    public static bool exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { isAlive: true };

    /// <inheritdoc cref="exists(SceneObject)"/>
    public static bool exists([NotNullWhen(true)] this Component? component) => component is { isAlive: true };
}
