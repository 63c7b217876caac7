using Matgo.Engine.Logging;
using Xunit.Sdk;

namespace Matgo.Game.Tests.TestSupport;

/// <summary>
/// Base of tests that touch the game's statics: xunit builds one instance per test, so every test starts
/// from a reset. Error lines written during the test are collected in <see cref="Errors"/>, and the test
/// fails at its end on any error line, or any resource path a <see cref="HeadlessStage"/> could not find,
/// that it did not announce with <see cref="ExpectError"/>, and on any call of the network or the browser
/// (<see cref="NetworkGuard"/>).
/// </summary>
public abstract class GameTest : IDisposable
{
    private readonly IDisposable _listener;
    private readonly List<string> _expected = new();

    protected List<string> Errors { get; } = new();

    protected GameTest()
    {
        GameStatics.Reset();
        _listener = Log.Listen((text, error) =>
        {
            if (error) Errors.Add(text);
        });
    }

    /// <summary>
    /// Error lines containing <paramref name="substring"/> are part of what this test checks; at least one must come.
    /// A missing resource path is expected when its line ("resource not found (sprite): PATH") contains it.
    /// </summary>
    protected void ExpectError(string substring) => _expected.Add(substring);

    public virtual void Dispose()
    {
        _listener.Dispose();
        var missing = HeadlessStage.TakeMissingPaths();
        var network = NetworkGuard.Current.Calls;
        GameStatics.Reset();
        var problems = new List<string>();
        foreach (var call in network) problems.Add("the game reached for the network: " + call);
        foreach (var line in Errors)
            if (!_expected.Any(line.Contains)) problems.Add("unexpected error line: " + line);
        foreach (var path in missing)
            if (!_expected.Any(s => MissingLines(path).Any(l => l.Contains(s)))) problems.Add("unknown resource path: " + path);
        foreach (var s in _expected)
            if (!Errors.Any(l => l.Contains(s))) problems.Add($"expected an error line containing \"{s}\", none came");
        if (problems.Count > 0) throw new XunitException(string.Join(Environment.NewLine, problems));
    }

    private static IEnumerable<string> MissingLines(string path) =>
        new[] { "sprite", "sound", "prefab" }.Select(kind => $"resource not found ({kind}): {path}");
}
