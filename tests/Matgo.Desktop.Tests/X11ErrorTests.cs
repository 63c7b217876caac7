using Matgo.Desktop.Window;

namespace Matgo.Desktop.Tests;

public class X11ErrorTests
{
    // A window that closes while the game looks for its own (at log-out many do) must not end the
    // process through Xlib's default error handler before the store is saved.
    [SkippableFact]
    public void Asking_about_a_window_that_is_gone_answers_no_pid_and_the_process_lives_on()
    {
        Display.Require();
        Assert.Equal(-1, X11Windows.PidOfWindow(0x1fff_fff0));
        Assert.Equal(-1, X11Windows.PidOfWindow(0x1fff_fff1));
    }
}
