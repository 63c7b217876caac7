using Matgo.Desktop.Window;

namespace Matgo.Desktop.Tests;

/// <summary>
/// Whether the window tests can run: they need an X display. Without one they are skipped with a
/// reason, unless MATGO_REQUIRE_DISPLAY=1 (CI), where a missing display is a failure. A display that
/// is named but still starting gets a little while to answer.
/// </summary>
internal static class Display
{
    private static readonly Lazy<bool> Answers = new(() =>
    {
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        while (true)
        {
            if (X11Windows.CanConnect() != false) return true;
            if (DateTime.UtcNow > until) return false;
            Thread.Sleep(100);
        }
    });

    public static void Require()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var required = Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1";
        if (string.IsNullOrWhiteSpace(display))
        {
            if (required)
                Assert.Fail("MATGO_REQUIRE_DISPLAY=1 but DISPLAY is not set: start Xvfb (e.g. Xvfb :99 &) and export DISPLAY=:99");
            Skip.If(true, "no display: DISPLAY is not set (start Xvfb :99 and set DISPLAY=:99 to run the window tests)");
        }
        if (Answers.Value) return;
        if (required) Assert.Fail($"MATGO_REQUIRE_DISPLAY=1 but the display '{display}' does not answer");
        Skip.If(true, $"no display: '{display}' does not answer");
    }
}
