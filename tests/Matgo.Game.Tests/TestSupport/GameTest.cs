using Matgo.Engine.Logging;

namespace Matgo.Game.Tests.TestSupport;

/// <summary>
/// Base of tests that touch the game's statics: xunit builds one instance per test, so every test starts
/// from a reset. Error lines written during the test are collected in <see cref="Errors"/>.
/// </summary>
public abstract class GameTest : IDisposable
{
    private readonly IDisposable _listener;

    protected List<string> Errors { get; } = new();

    protected GameTest()
    {
        GameStatics.Reset();
        _listener = Log.Listen((text, error) =>
        {
            if (error) Errors.Add(text);
        });
    }

    public virtual void Dispose()
    {
        _listener.Dispose();
        GameStatics.Reset();
    }
}
