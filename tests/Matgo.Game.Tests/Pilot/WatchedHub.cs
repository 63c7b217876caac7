using System.Reflection;
using Matgo.Game.Game;

namespace Matgo.Game.Tests.Pilot;

/// <summary>
/// Stands between the rules and the table's hub: tells a watcher the name of every call before passing it on
/// unchanged, so a pilot sees each effect the rules open.
/// </summary>
public class WatchedHub : DispatchProxy
{
    private IGameScreenHub _inner = null!;
    private Action<string> _before = null!;

    public static IGameScreenHub Wrap(IGameScreenHub inner, Action<string> before)
    {
        var hub = Create<IGameScreenHub, WatchedHub>();
        var watched = (WatchedHub)(object)hub;
        watched._inner = inner;
        watched._before = before;
        return hub;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        _before(method!.Name);
        try
        {
            return method.Invoke(_inner, args);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }
}
