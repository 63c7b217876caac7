/*
 * Checks the object that carries the service components in a running shell: which components it
 * holds, that an ordinary run leaves its version check idle, and that the outward links do no more
 * than log. Each test starts its own ShellApp and judges by the components, the log lines and the
 * store.
 */
using Matgo.Engine.Scene;
using Matgo.Game.Common.Services;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Services;

/// <summary>The service hooks the game carries: their one object, and the outward links that only say there is nothing to open.</summary>
public sealed class ServiceHooksTests : GameTest
{
    [Fact]
    public void The_hooks_object_carries_the_version_check_the_crash_log_the_link_receiver_and_the_empty_services()
    {
        using var app = ShellApp.Start();
        app.Step();
        var hooks = app.Stage.Find(ServiceHooksBuilder.ObjectName);

        Assert.NotNull(hooks);
        Behaviour?[] parts =
        [
            hooks.GetComponent<WebViewManager>(), hooks.GetComponent<CrashReport>(), hooks.GetComponent<ProcessDeepLinkMngr>(),
            hooks.GetComponent<ChallengeButtonManager>(), hooks.GetComponent<CloudManager>(), hooks.GetComponent<GamesServicesManager>(),
        ];
        Assert.All(parts, Assert.NotNull);
        // The check raises isUpdate on the main flow, so it has to hold the same instance that the
        // app runs.
        Assert.Same(app.Main, hooks.GetComponent<WebViewManager>()!._mainGameManager);
    }

    [Fact]
    public void Nothing_in_a_run_to_the_menu_and_through_the_gallery_starts_the_version_check()
    {
        using var app = ShellApp.Start();
        app.ToMenu();
        app.Click(ShellNames.Gallery);
        app.Run(1);
        app.Press(Matgo.Engine.Input.Key.Escape);
        app.Run(1);

        Assert.Equal(0, app.Count("version check: no host is configured"));
        // The prefix also catches the check's other lines, such as a failure or a newest version,
        // which the exact count above would miss.
        lock (app.Lines) Assert.DoesNotContain(app.Lines, l => l.StartsWith("version check"));
        Assert.False(app.Stage.Find(ServiceHooksBuilder.ObjectName)!.GetComponent<WebViewManager>()!.Checking);
    }

    [Theory]
    [InlineData("moreGame", "no other games to show on the desktop")]
    [InlineData("share", "nothing to share on the desktop")]
    [InlineData("promoted", "no store page to open on the desktop")]
    [InlineData("update", "no store page to open on the desktop")]
    public void Each_outward_link_writes_one_line_and_changes_nothing(string link, string line)
    {
        using var app = ShellApp.Start();
        app.ToMenu();
        // Taken once the menu is reached, so that writes made on the way there do not count
        // against the link.
        var before = app.Store.Snapshot();
        int saves = app.Store.SaveCount;

        switch (link)
        {
            case "moreGame": app.Menu.Button_moreGame(); break;
            case "share": app.Menu.Button_Share(); break;
            case "promoted": app.Menu.AdappterDownLoad(); break;
            case "update": app.Main.Button_isUpdate(); break;
        }
        // Gives anything the link may have scheduled half a second to show itself before the
        // checks.
        app.Run(0.5);

        Assert.Equal(1, app.Count(line));
        Assert.Equal(before, app.Store.Snapshot());
        // A save that changes no value leaves the snapshot equal, so the number of saves is
        // compared as well.
        Assert.Equal(saves, app.Store.SaveCount);
        Assert.Equal(Matgo.Game.Common.GlobalData.GameState.State_Menu, app.State);
    }
}
