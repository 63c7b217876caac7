using System.Reflection;
using System.Runtime.CompilerServices;

namespace Matgo.Desktop.Host;

/// <summary>
/// Compiles the code of a frame (the engine's step, the renderer, the painter, the atlases, text
/// layout, input) on a worker while the window opens, so the first frame does not wait for the JIT.
/// Compiling early changes nothing but when it happens; anything it cannot prepare is left to its first call.
/// </summary>
public static class DrawingWarmUp
{
    private static readonly string[] Namespaces =
    [
        "Matgo.Desktop.Rendering", "Matgo.Desktop.Fonts", "Matgo.Desktop.Host", "Matgo.Desktop.Input", "Matgo.Desktop.Window",
        "Matgo.Engine", "Matgo.Engine.Scene", "Matgo.Engine.Animation", "Matgo.Engine.Components", "Matgo.Engine.Tweens", "Matgo.Engine.Input", "Matgo.Engine.Timing",
    ];

    /// <summary>Starts the work; returns the count of methods compiled.</summary>
    public static Task<int> Start() => Task.Run(() =>
    {
        var prepared = 0;
        foreach (var assembly in new[] { typeof(DrawingWarmUp).Assembly, typeof(Matgo.Engine.Stage).Assembly })
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters || Array.IndexOf(Namespaces, type.Namespace) < 0) continue;
            foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public |
                                                   BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || (method.Attributes & MethodAttributes.PinvokeImpl) != 0) continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    prepared++;
                }
                catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or TypeLoadException or BadImageFormatException)
                {
                    // compiled at its first call instead
                }
            }
        }
        return prepared;
    });
}
