/*
 * Runs the version check against a configured host, with the answer coming from a fake getter or
 * from the engine's HttpGetter over a canned handler. Each test starts the app through
 * StartWithHost, calls getVersion, lets the answer arrive and steps the stage, because the answer
 * is only read in a frame. The outcome shows in the main flow's isUpdate, in webUrl and in
 * Checking.
 */
using System.Net;
using Matgo.Engine.Platform;
using Matgo.Game.Common.Services;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Services;

/// <summary>The version check with a host set: asked through the platform getter, read on the main thread, address never opened.</summary>
public sealed class WebViewManagerTests : GameTest
{
    private sealed class RecordingOpener : IUrlOpener
    {
        public List<string> Opened { get; } = new();
        public bool Open(string url)
        {
            Opened.Add(url);
            return true;
        }
    }

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so this list starts empty every
    /// time.
    /// </summary>
    private readonly RecordingOpener _opener = new();

    /// <summary>
    /// Sets the services and the host before the app starts, then steps once so that the hooks
    /// object can be found. The caller owns the app and disposes it.
    /// </summary>
    private ShellApp StartWithHost(IHttpGetter getter)
    {
        PlatformServices.Http = getter;
        PlatformServices.UrlOpener = _opener;
        WebViewManager.VersionCheckHost = "https://versions.invalid/";
        var app = ShellApp.Start();
        app.Step();
        return app;
    }

    private static WebViewManager Web(ShellApp app) =>
        app.Stage.Find(ServiceHooksBuilder.ObjectName)!.GetComponent<WebViewManager>()!;

    /// <summary>
    /// Version 1 raises no flag and version 2 does, so the running game counts as version 1. The
    /// address is kept in all three rows, whether or not an update is due.
    /// </summary>
    [Theory]
    [InlineData("2~https://store.invalid/new page\r\nx", true, "https://store.invalid/newpage")]
    [InlineData("1~https://store.invalid/same", false, "https://store.invalid/same")]
    [InlineData("0~https://store.invalid/old", false, "https://store.invalid/old")]
    public void The_answer_sets_the_update_flag_only_for_a_newer_version(string body, bool update, string url)
    {
        var getter = new FakeGetter();
        using var app = StartWithHost(getter);
        var web = Web(app);

        web.getVersion();
        // This only completes the task; the flag and the address change in the Step that follows.
        getter.Answer.SetResult(body);
        app.Step();

        Assert.Equal(["https://versions.invalid/verCheck.php?GCode=201"], getter.Asked);
        Assert.Equal(update, app.Main.isUpdate);
        Assert.Equal(url, web.webUrl);
        Assert.Empty(_opener.Opened);
    }

    [Fact]
    public async Task A_slow_answer_is_read_only_in_a_frame_after_it_came_and_is_asked_for_once()
    {
        var getter = new FakeGetter();
        using var app = StartWithHost(getter);
        var web = Web(app);

        web.getVersion();
        app.Run(2);
        // The first request is still waiting after two seconds, so this second call must not send
        // another.
        web.getVersion();
        // Completes the answer on a pool thread, and the await makes sure it is there before the
        // checks below, which still have to see the old state.
        await Task.Run(() => getter.Answer.SetResult("2~addr"));

        Assert.Single(getter.Asked);
        Assert.True(web.Checking);
        Assert.False(app.Main.isUpdate);
        app.Step();
        Assert.True(app.Main.isUpdate);
        Assert.False(web.Checking);
    }

    [Theory]
    [InlineData("no tilde here")]
    [InlineData("new~addr")]
    [InlineData(null)]
    public void A_malformed_or_failed_answer_changes_nothing(string? body)
    {
        // A null body means that the getter itself failed, and the manager adds no error of its
        // own for that.
        if (body != null) ExpectError("version check: the answer is not a version");
        var getter = new FakeGetter();
        using var app = StartWithHost(getter);
        var web = Web(app);

        web.getVersion();
        getter.Answer.SetResult(body);
        app.Step();

        Assert.False(app.Main.isUpdate);
        Assert.Equal("", web.webUrl);
    }

    [Fact]
    public void A_faulted_request_is_logged_and_changes_nothing()
    {
        ExpectError("version check failed: connection refused");
        var getter = new FakeGetter();
        using var app = StartWithHost(getter);

        Web(app).getVersion();
        // The exception's message ends up behind "version check failed: " in the log line expected
        // above.
        getter.Answer.SetException(new HttpRequestException("connection refused"));
        app.Step();

        Assert.False(app.Main.isUpdate);
    }

    [Fact]
    public void A_huge_answer_is_cut_off_by_the_engine_getter_and_changes_nothing()
    {
        ExpectError("http get body too large");
        // Begins like a valid newer version, so a getter that handed on a shortened body would
        // raise the flag and fail the test.
        var huge = "2~" + new string('a', 200_000);
        var handler = new CannedHandler(_ => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(huge) }));
        using var real = new HttpGetter(TimeSpan.FromSeconds(30), HttpGetter.DefaultMaxBytes, handler);
        using var app = StartWithHost(real);
        var web = Web(app);

        web.getVersion();
        // The request finishes on other threads, so the number of frames is unknown: the stage is
        // stepped until the answer has been read or 20 seconds have passed. The result is ignored
        // because the Checking assertion below reports a timeout.
        SpinWait.SpinUntil(() => Step(app) && !web.Checking, TimeSpan.FromSeconds(20));

        Assert.False(web.Checking);
        Assert.False(app.Main.isUpdate);
    }

    [Fact]
    public void An_answer_that_never_comes_times_out_in_the_engine_getter_and_changes_nothing()
    {
        ExpectError("http get timed out");
        var handler = new CannedHandler(async cancel =>
        {
            // Waits until the getter cancels the token, which its 100 ms limit brings about.
            await Task.Delay(Timeout.Infinite, cancel);
            return new HttpResponseMessage(HttpStatusCode.OK);
        });
        using var real = new HttpGetter(TimeSpan.FromMilliseconds(100), HttpGetter.DefaultMaxBytes, handler);
        using var app = StartWithHost(real);
        var web = Web(app);

        web.getVersion();
        SpinWait.SpinUntil(() => Step(app) && !web.Checking, TimeSpan.FromSeconds(20));

        Assert.False(web.Checking);
        Assert.False(app.Main.isUpdate);
    }

    [Fact]
    public void An_error_status_is_logged_and_changes_nothing()
    {
        ExpectError("http get failed: 503");
        // The body is a valid newer answer, so only the 503 status can be what stops the update.
        var handler = new CannedHandler(_ => Task.FromResult(new HttpResponseMessage(HttpStatusCode.ServiceUnavailable) { Content = new StringContent("2~addr") }));
        using var real = new HttpGetter(TimeSpan.FromSeconds(30), HttpGetter.DefaultMaxBytes, handler);
        using var app = StartWithHost(real);
        var web = Web(app);

        web.getVersion();
        SpinWait.SpinUntil(() => Step(app) && !web.Checking, TimeSpan.FromSeconds(20));

        Assert.False(web.Checking);
        Assert.False(app.Main.isUpdate);
    }

    /// <summary>
    /// Returns true so that it can stand first in the wait condition, where it steps a frame before
    /// Checking is read.
    /// </summary>
    private static bool Step(ShellApp app)
    {
        app.Step();
        return true;
    }
}
