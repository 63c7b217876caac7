using Matgo.Engine.Platform;

namespace Matgo.Game.Tests.Services;

/// <summary>A getter whose answer the test gives when it likes; it records every address asked for.</summary>
public sealed class FakeGetter : IHttpGetter
{
    public List<string> Asked { get; } = new();
    public TaskCompletionSource<string?> Answer { get; private set; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public Task<string?> GetStringAsync(string url, CancellationToken cancel = default)
    {
        lock (Asked) Asked.Add(url);
        Answer = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        return Answer.Task;
    }
}

/// <summary>A getter and a browser that fail the test when anything reaches them.</summary>
public sealed class ForbiddenNetwork : IHttpGetter, IUrlOpener
{
    public List<string> Calls { get; } = new();

    public Task<string?> GetStringAsync(string url, CancellationToken cancel = default)
    {
        lock (Calls) Calls.Add("get " + url);
        throw new InvalidOperationException("no network call is allowed: " + url);
    }

    public bool Open(string url)
    {
        lock (Calls) Calls.Add("open " + url);
        throw new InvalidOperationException("no address may be opened: " + url);
    }
}

/// <summary>Answers one fixed body through a real handler, so the engine's getter applies its caps.</summary>
public sealed class CannedHandler(Func<CancellationToken, Task<HttpResponseMessage>> respond) : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        respond(cancellationToken);
}
