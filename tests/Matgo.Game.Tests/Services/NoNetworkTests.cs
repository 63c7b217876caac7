/*
 * Puts one recording fake in place of both outward platform services, takes the shell to the menu,
 * fires the version check and both store links, then judges by the fake's call list and the log.
 */
using Matgo.Engine.Platform;
using Matgo.Game.Common.Services;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Services;

/// <summary>A run from start-up to the menu reaches no network and opens no address; the store links only log.</summary>
public sealed class NoNetworkTests : GameTest
{
    [Fact]
    public void A_run_to_the_menu_and_the_store_links_make_no_network_call()
    {
        // Installed before the start, so that a call made during start-up is recorded too.
        var network = new ForbiddenNetwork();
        PlatformServices.Http = network;
        PlatformServices.UrlOpener = network;
        using var app = ShellApp.Start();

        app.ToMenu();
        var web = app.Stage.Find(ServiceHooksBuilder.ObjectName)!.GetComponent<WebViewManager>()!;
        web.getVersion();
        app.Main.Button_isUpdate();
        app.Menu.AdappterDownLoad();
        app.Run(3);

        Assert.Empty(network.Calls);
        Assert.Equal("", web.verCheckUrl);
        Assert.False(app.Main.isUpdate);
        Assert.Equal(1, app.Count("version check: no host is configured"));
        // One line comes from each link, since Button_isUpdate and AdappterDownLoad write the same
        // text.
        Assert.Equal(2, app.Count("no store page to open on the desktop"));
    }
}
