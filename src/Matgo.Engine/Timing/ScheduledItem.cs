namespace Matgo.Engine.Timing;

/// <summary>Something the scheduler runs once it is due: a timed continuation, a tween's completion, a clip's event.</summary>
public abstract class ScheduledItem
{
    /// <summary>False once it was cancelled, killed, or its object destroyed; it is then dropped unrun.</summary>
    internal abstract bool IsAlive { get; }

    internal abstract void Run();
}
