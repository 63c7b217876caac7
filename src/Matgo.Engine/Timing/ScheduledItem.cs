namespace Matgo.Engine.Timing;

/// <summary>Something the scheduler runs once it is due: a timed continuation, a tween's completion or kill report, a clip's event.</summary>
public abstract class ScheduledItem
{
    /// <summary>False once it was cancelled, killed, or its object destroyed; it is then dropped unrun.</summary>
    internal abstract bool IsAlive { get; }

    /// <summary>Comes back for ever once run (a repeating continuation): endless work, not waited for by idle checks.</summary>
    internal virtual bool Repeats => false;

    internal abstract void Run();

    /// <summary>What it is and whose, for <see cref="Stage.DescribePending"/>.</summary>
    internal abstract string Describe();
}
