using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Game.Tests.Shell;

namespace Matgo.Game.Tests.Reach;

/// <summary>What a player can see of the app at a moment: every active object with its place, turn and size on the canvas.</summary>
internal static class ScreenLook
{
    public static Dictionary<string, (Vector2 at, float turn, Vector3 scale)> Take(ShellApp app)
    {
        var look = new Dictionary<string, (Vector2, float, Vector3)>();
        void Walk(SceneObject o, string path)
        {
            if (!o.ActiveSelf) return;
            look[path] = (o.Transform.AnchoredPosition, o.Transform.LocalRotation, o.Transform.LocalScale);
            for (int i = 0; i < o.ChildCount; i++) Walk(o.GetChild(i), path + "/" + i + ":" + o.GetChild(i).Name);
        }
        Walk(app.Stage.Root, "");
        return look;
    }

    public static bool Same(Dictionary<string, (Vector2 at, float turn, Vector3 scale)> a,
        Dictionary<string, (Vector2 at, float turn, Vector3 scale)> b) =>
        a.Count == b.Count && a.All(kv => b.TryGetValue(kv.Key, out var v) && v == kv.Value);

    /// <summary>The objects shown anywhere in the app under the given name.</summary>
    public static bool AnyShown(ShellApp app, string name)
    {
        bool found = false;
        void Walk(SceneObject o)
        {
            if (found || !o.ActiveSelf) return;
            if (o.Name == name) { found = true; return; }
            for (int i = 0; i < o.ChildCount; i++) Walk(o.GetChild(i));
        }
        Walk(app.Stage.Root);
        return found;
    }
}
