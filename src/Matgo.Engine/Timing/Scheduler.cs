using Matgo.Engine.Logging;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Timing;

/// <summary>
/// Runs continuations, tween completions and clip events in the stage's continuation phase, in order of
/// due time, then creation. Nothing runs inside the call that scheduled it: an item becomes eligible in
/// the frame step after the one it was created in (completions and clip events are eligible in the step
/// that produced them, which is always later than the call that started their tween or clip).
/// </summary>
public sealed class Scheduler
{
    private readonly Stage _stage;
    private readonly PriorityQueue<ScheduledItem, SchedulerKey> _queue = new();
    private readonly List<(ScheduledItem Item, SchedulerKey Key)> _deferred = new();
    private long _seq;

    /// <summary>Slack on due times, so that sums of frame steps that land a hair short of a due time still reach it.</summary>
    internal const double DueTolerance = 1e-7;

    internal Scheduler(Stage stage) => _stage = stage;

    /// <summary>Items waiting, including dead ones not yet dropped.</summary>
    internal int Count => _queue.Count;

    internal long NextSeq() => ++_seq;

    /// <summary>A timed continuation after <paramref name="seconds"/> (0 = the next frame step).</summary>
    public Continuation Schedule(double seconds, Action action, SceneObject? owner = null, Behaviour? behaviour = null, double interval = 0)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (double.IsNaN(seconds))
        {
            // It would sort before every other item and never fall due, holding all of them up.
            Log.Error("continuation delay is not a number; it runs in the next step");
            seconds = 0;
        }
        var c = new Continuation(action, owner, behaviour, interval)
        {
            Seq = NextSeq(),
            // Seconds are taken at float precision, as tween durations are, so that equal delays compare equal.
            Due = _stage.Time + (float)Math.Max(0, seconds),
        };
        _queue.Enqueue(c, new SchedulerKey(c.Due, c.Seq, 0, _stage.StepIndex + 1));
        return c;
    }

    /// <summary>Queues an item to run in the next step's continuation phase (never inside the call that queues it).</summary>
    internal void EnqueueNextStep(ScheduledItem item) =>
        _queue.Enqueue(item, new SchedulerKey(_stage.Time, NextSeq(), 0, _stage.StepIndex + 1));

    /// <summary>Queues an item produced by this step's tween or clip phase; it runs in this step's continuation phase.</summary>
    internal void EnqueueNow(ScheduledItem item, double due, long seq, int sub) =>
        _queue.Enqueue(item, new SchedulerKey(due, seq, sub, _stage.StepIndex));

    public void CancelOwnedBy(Behaviour behaviour)
    {
        foreach (var (item, _) in _queue.UnorderedItems)
            if (item is Continuation c && c.OwnerBehaviour == behaviour) c.Cancel();
    }

    /// <summary>Seconds until the earliest live continuation is due (0 when overdue), or null.</summary>
    public double? NextDueIn
    {
        get
        {
            DropDeadHead();
            if (!_queue.TryPeek(out _, out var key)) return null;
            return Math.Max(0, key.Due - _stage.Time);
        }
    }

    /// <summary>True when any live item waits that will not come back once run (repeating continuations are endless work).</summary>
    public bool HasFinitePending
    {
        get
        {
            DropDeadHead();
            foreach (var (item, _) in _queue.UnorderedItems)
                if (item.IsAlive && !item.Repeats) return true;
            return false;
        }
    }

    /// <summary>Live items waiting, earliest first (for <see cref="Stage.DescribePending"/>).</summary>
    internal List<(ScheduledItem Item, double Due)> LiveItems()
    {
        var list = new List<(ScheduledItem, SchedulerKey)>();
        foreach (var (item, key) in _queue.UnorderedItems)
            if (item.IsAlive) list.Add((item, key));
        list.Sort(static (a, b) => a.Item2.CompareTo(b.Item2));
        return list.ConvertAll(static x => (x.Item1, x.Item2.Due));
    }

    /// <summary>True when any live item waits (repeating continuations too).</summary>
    public bool HasPending
    {
        get
        {
            DropDeadHead();
            if (_queue.Count == 0) return false;
            foreach (var (item, _) in _queue.UnorderedItems)
                if (item.IsAlive) return true;
            return false;
        }
    }

    private void DropDeadHead()
    {
        while (_queue.TryPeek(out var item, out _) && !item.IsAlive) _queue.Dequeue();
    }

    internal void RunDue(double now, long step)
    {
        _deferred.Clear();
        while (_queue.TryPeek(out var item, out var key) && key.Due <= now + DueTolerance)
        {
            _queue.Dequeue();
            if (!item.IsAlive) continue;
            if (key.EligibleStep > step)
            {
                _deferred.Add((item, key));
                continue;
            }
            _stage.RunGuarded(item.Run);
            if (item is Continuation { Interval: > 0 } c && c.IsPending)
            {
                c.Due += c.Interval;
                if (c.Due < now) c.Due = now; // a long frame: no burst of catch-up runs
                _queue.Enqueue(c, new SchedulerKey(c.Due, c.Seq, 0, step + 1));
            }
        }
        foreach (var (item, key) in _deferred) _queue.Enqueue(item, key);
        _deferred.Clear();
    }
}
