using Matgo.Engine;
using Matgo.Engine.Scene;

namespace Matgo.Game.Scenes;

/// <summary>Typed lookups of scene parts that fail loudly: a missing object or component is a build fault.</summary>
public static class SceneLookup
{
    /// <summary>The component <typeparamref name="T"/> of the object named <paramref name="name"/> anywhere on the stage.</summary>
    public static T Find<T>(Stage stage, string name) where T : class
    {
        var o = stage.Find(name) ?? throw new InvalidOperationException($"no scene object named \"{name}\"");
        return o.GetComponent<T>() ?? throw new InvalidOperationException($"\"{name}\" has no {typeof(T).Name}");
    }

    /// <summary>The object at <paramref name="path"/> below <paramref name="parent"/>.</summary>
    public static SceneObject Child(SceneObject parent, string path) =>
        parent.FindChild(path) ?? throw new InvalidOperationException($"\"{parent.Name}\" has no child \"{path}\"");

    /// <summary>The component <typeparamref name="T"/> of the object at <paramref name="path"/> below <paramref name="parent"/>.</summary>
    public static T Child<T>(SceneObject parent, string path) where T : class =>
        Child(parent, path).GetComponent<T>() ?? throw new InvalidOperationException($"\"{parent.Name}/{path}\" has no {typeof(T).Name}");

    /// <summary>
    /// The first object named <paramref name="name"/> below <paramref name="root"/> that is shown (several
    /// popups may share a button name; only the open one is shown); null if none is.
    /// </summary>
    public static SceneObject? FindShown(SceneObject root, string name)
    {
        for (int i = 0; i < root.ChildCount; i++)
        {
            var c = root.GetChild(i);
            if (!c.ActiveSelf || c.IsDestroyed) continue;
            if (c.Name == name) return c;
            if (FindShown(c, name) is { } hit) return hit;
        }
        return null;
    }
}
