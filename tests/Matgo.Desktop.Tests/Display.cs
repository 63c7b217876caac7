namespace Matgo.Desktop.Tests;

/// <summary>
/// Whether the window tests can run: they need an X display. Without one they are skipped with a
/// reason, unless MATGO_REQUIRE_DISPLAY=1 (CI), where a missing display is a failure.
/// </summary>
internal static class Display
{
    public static void Require()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrWhiteSpace(display)) return;
        if (Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1")
            Assert.Fail("MATGO_REQUIRE_DISPLAY=1 but DISPLAY is not set: start Xvfb (e.g. Xvfb :99 &) and export DISPLAY=:99");
        Skip.If(true, "no display: DISPLAY is not set (start Xvfb :99 and set DISPLAY=:99 to run the window tests)");
    }
}
