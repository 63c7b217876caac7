using Matgo.Engine.Logging;
using Matgo.Engine.Platform;
using Matgo.Game.Common.Services;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Services;

/// <summary>The version answer finishes on a worker thread; it is read on the thread that steps the stage, in a later frame.</summary>
public sealed class VersionAnswerThreadTests : GameTest
{
    /// <summary>A getter whose answer runs whatever waits on it inline, on the thread that gives the answer.</summary>
    private sealed class InlineGetter : IHttpGetter
    {
        public TaskCompletionSource<string?> Answer { get; } = new(TaskCreationOptions.None);
        public Task<string?> GetStringAsync(string url, CancellationToken cancel = default) => Answer.Task;
    }

    [Fact]
    public void An_answer_given_on_a_worker_thread_is_handled_on_the_stepping_thread()
    {
        var getter = new InlineGetter();
        PlatformServices.Http = getter;
        WebViewManager.VersionCheckHost = "https://versions.invalid/";
        using var app = ShellApp.Start();
        app.Step();
        var handledOn = new List<int>();
        using var listen = Log.Listen((text, _) =>
        {
            if (text.StartsWith("version check: newest")) lock (handledOn) handledOn.Add(Environment.CurrentManagedThreadId);
        });
        var web = app.Stage.Find(ServiceHooksBuilder.ObjectName)!.GetComponent<WebViewManager>()!;
        int stepping = Environment.CurrentManagedThreadId;

        web.getVersion();
        int worker = -1;
        var answering = new Thread(() =>
        {
            worker = Environment.CurrentManagedThreadId;
            getter.Answer.SetResult("2~https://store.invalid/page");
        });
        answering.Start();
        answering.Join();

        Assert.NotEqual(stepping, worker);
        lock (handledOn) Assert.Empty(handledOn);
        Assert.False(app.Main.isUpdate);
        app.Step();

        lock (handledOn) Assert.Equal([stepping], handledOn);
        Assert.True(app.Main.isUpdate);
    }
}
