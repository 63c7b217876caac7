/*
 * Holds a callback that Scheduler.Schedule queues and RunDue runs once due. Cancelling it or
 * destroying its owner only turns IsPending false; the queue entry stays until the scheduler
 * reaches and drops it. After a repeating run, RunDue moves Due on and queues it again.
 */
using Matgo.Engine.Scene;

namespace Matgo.Engine.Timing;

/// <summary>Handle of a timed continuation (one-shot or repeating).</summary>
public sealed class Continuation : ScheduledItem
{
    private Action? _action;

    internal Continuation(Action action, SceneObject? owner, Behaviour? behaviour, double interval)
    {
        _action = action;
        Owner = owner;
        OwnerBehaviour = behaviour;
        Interval = interval;
    }

    public SceneObject? Owner { get; }

    internal Behaviour? OwnerBehaviour { get; }

    /// <summary>Zero for a one-shot continuation.</summary>
    public double Interval { get; }

    /// <summary>
    /// Kept across repeats, so equal due times still run in creation order.
    /// </summary>
    internal long Seq;
    internal double Due;

    public bool IsCancelled { get; private set; }

    /// <summary>A one-shot continuation that already ran.</summary>
    public bool HasRun { get; private set; }

    public bool IsPending => !IsCancelled && !HasRun && Owner is not { IsDestroyed: true };

    public void Cancel()
    {
        IsCancelled = true;
        // Releases the callback while the dead entry still waits in the queue.
        _action = null;
    }

    internal override bool IsAlive => IsPending;

    internal override bool Repeats => Interval > 0;

    internal override string Describe()
    {
        string whose = OwnerBehaviour != null ? $"{OwnerBehaviour.GetType().Name} on {Owner!.Path}"
            : Owner != null ? Owner.Path : "unowned";
        return Interval > 0 ? $"every {Interval:0.###} s ({whose})" : $"continuation ({whose})";
    }

    internal override void Run()
    {
        var a = _action;
        if (Interval <= 0)
        {
            // Set before the invoke, so the callback already sees IsPending false, even if it
            // throws.
            HasRun = true;
            _action = null;
        }
        a?.Invoke();
    }
}
