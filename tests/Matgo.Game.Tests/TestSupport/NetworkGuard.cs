using Matgo.Engine.Platform;

namespace Matgo.Game.Tests.TestSupport;

/// <summary>
/// The getter and the browser every game test starts with: the game must never reach the network or open an
/// address, so each call is noted (and refused), and <see cref="GameTest"/> fails a test in which one came.
/// A test that checks the version check on purpose puts its own getter in place.
/// </summary>
public sealed class NetworkGuard : IHttpGetter, IUrlOpener
{
    private readonly List<string> _calls = new();

    /// <summary>The guard in place since the last reset of the statics.</summary>
    public static NetworkGuard Current { get; private set; } = new();

    public IReadOnlyList<string> Calls
    {
        get
        {
            lock (_calls) return _calls.ToList();
        }
    }

    /// <summary>Puts a fresh guard behind the platform's getter and browser.</summary>
    public static void Install()
    {
        Current = new NetworkGuard();
        PlatformServices.Http = Current;
        PlatformServices.UrlOpener = Current;
    }

    public Task<string?> GetStringAsync(string url, CancellationToken cancel = default)
    {
        lock (_calls) _calls.Add("http get " + url);
        return Task.FromException<string?>(new InvalidOperationException("no network call is allowed in a test: " + url));
    }

    public bool Open(string url)
    {
        lock (_calls) _calls.Add("open " + url);
        return false;
    }
}
