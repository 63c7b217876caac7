/*
 * Checks the link receiver that the app creates at its start and exposes through a static
 * Instance. A later receiver must give way to the first, and a link handed over must end up in
 * deeplinkURL with no network call or opened address.
 */
using Matgo.Engine.Platform;
using Matgo.Game.Common.Services;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Services;

/// <summary>The link receiver: one per game, "[none]" without a link, a handed link only stored.</summary>
public sealed class DeepLinkReceiverTests : GameTest
{
    [Fact]
    public void The_game_has_one_receiver_holding_none()
    {
        using var app = ShellApp.Start();
        app.Step();

        var receiver = ProcessDeepLinkMngr.Instance;
        Assert.NotNull(receiver);
        Assert.Same(app.Stage, receiver.Stage);
        Assert.Equal("[none]", receiver.deeplinkURL);
    }

    [Fact]
    public void A_second_receiver_destroys_its_own_object_and_leaves_the_first()
    {
        using var app = ShellApp.Start();
        app.Step();
        var first = ProcessDeepLinkMngr.Instance!;

        var other = app.Stage.CreateObject("AnotherLinkReceiver");
        other.AddComponent<ProcessDeepLinkMngr>();
        // The step gives the new component its turn to find the existing Instance and remove its
        // own object.
        app.Step();

        Assert.True(other.IsDestroyed);
        Assert.Null(app.Stage.Find("AnotherLinkReceiver"));
        Assert.Same(first, ProcessDeepLinkMngr.Instance);
        Assert.False(first.Owner.IsDestroyed);
    }

    [Fact]
    public void A_handed_link_is_stored_and_opens_nothing()
    {
        var network = new ForbiddenNetwork();
        // Both services are replaced before the app starts, so calls made during its start would
        // be caught as well.
        PlatformServices.Http = network;
        PlatformServices.UrlOpener = network;
        using var app = ShellApp.Start();
        app.Step();

        ProcessDeepLinkMngr.Instance!.onDeepLinkActivated("matgo://open?x=1");
        app.Run(1);

        Assert.Equal("matgo://open?x=1", ProcessDeepLinkMngr.Instance!.deeplinkURL);
        // The fake records a call before it throws, so an attempt would show here even if the
        // caller swallowed the exception.
        Assert.Empty(network.Calls);
    }
}
