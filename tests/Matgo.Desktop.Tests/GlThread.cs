using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Raylib_cs;

namespace Matgo.Desktop.Tests;

/// <summary>
/// A hidden raylib window in the test process, for tests of GL work (atlas textures). A GL context
/// belongs to the thread that made it, so everything runs on one thread of its own, one piece at a
/// time; failures come back to the calling test.
/// </summary>
internal static class GlThread
{
    private static readonly BlockingCollection<Action> Work = new();
    private static readonly Lazy<string?> Started = new(Start);

    /// <summary>Runs <paramref name="action"/> with the context current; needs a display.</summary>
    public static void Run(Action action)
    {
        Display.Require();
        if (Started.Value is { } why) Assert.Fail(why);
        ExceptionDispatchInfo? failed = null;
        using var done = new ManualResetEventSlim();
        Work.Add(() =>
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                failed = ExceptionDispatchInfo.Capture(e);
            }
            finally
            {
                done.Set();
            }
        });
        if (!done.Wait(TimeSpan.FromSeconds(60))) Assert.Fail("the GL thread did not answer");
        failed?.Throw();
    }

    private static string? Start()
    {
        string? error = null;
        using var ready = new ManualResetEventSlim();
        var thread = new Thread(() =>
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
            Raylib.InitWindow(64, 64, "atlas tests");
            if (!Raylib.IsWindowReady()) error = "no GL window could be opened";
            ready.Set();
            if (error != null) return;
            foreach (var action in Work.GetConsumingEnumerable()) action();
        }) { IsBackground = true, Name = "GL tests" };
        thread.Start();
        ready.Wait();
        return error;
    }
}
