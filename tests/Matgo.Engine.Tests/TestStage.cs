/*
 * Gives the engine tests a ready stage, a shortcut for placing sized boxes, a frame length of 1/60
 * second and vector comparisons with a tolerance. Create backs the stage with a list source
 * instead of asset files.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Resources;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Tests;

internal static class TestStage
{
    public const float Frame = 1f / 60f;

    public static Stage Create()
    {
        var source = new ListResourceSource { AnySprite = (100, 100), AnySound = true };
        return new Stage(resources: new ResourceRegistry(source));
    }

    /// <summary>A sized object under <paramref name="parent"/> at a local position.</summary>
    public static SceneObject Box(this Stage stage, string name, Vector2 pos, Vector2 size, SceneObject? parent = null, bool image = false)
    {
        var o = stage.CreateObject(name, parent);
        o.Transform.SizeDelta = size;
        o.Transform.AnchoredPosition = pos;
        if (image) o.AddComponent<Image>();
        return o;
    }

    /// <summary>
    /// The tolerance applies to the distance and not to each component: an error of 0.0008 on both
    /// axes is a distance of about 0.00113 and fails the default 0.001.
    /// </summary>
    public static void AssertNear(Vector2 expected, Vector2 actual, float tol = 1e-3f)
    {
        Assert.True(Vector2.Distance(expected, actual) <= tol, $"expected {expected}, got {actual}");
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tol = 1e-3f)
    {
        Assert.True(Vector3.Distance(expected, actual) <= tol, $"expected {expected}, got {actual}");
    }
}
