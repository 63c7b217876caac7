/*
 * Runs a reached clip event after the step that found it. Animator.FireEvents queues it with the
 * PlayId of that moment, IsAlive compares that with the current one, and Run calls the delegate if
 * set, else looks up methods by name through reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Engine.Timing;

namespace Matgo.Engine.Animation;

/// <summary>A clip event that was reached; it runs in the continuation phase unless its play was stopped or replaced.</summary>
internal sealed class ClipEventCall : ScheduledItem
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();
    private static readonly ConcurrentDictionary<string, bool> Reported = new();
    private readonly Animator _animator;
    private readonly int _playId;
    private readonly ClipEvent _event;

    public ClipEventCall(Animator animator, int playId, ClipEvent ev)
    {
        _animator = animator;
        _playId = playId;
        _event = ev;
    }

    /// <summary>
    /// Stopping, replacing or disabling raises PlayId and kills this call; a clip that simply runs
    /// out keeps its PlayId, so its end events still run.
    /// </summary>
    internal override bool IsAlive => _animator.PlayId == _playId && !_animator.Owner.IsDestroyed;

    internal override string Describe() =>
        $"clip event {(_event.AtEnd ? "at the end" : $"at {_event.Time:0.###} s")}{(_event.MethodName != null ? " " + _event.MethodName : "")} ({_animator.Owner.Path})";

    internal override void Run()
    {
        if (_event.Action != null)
        {
            _event.Action(_animator);
            return;
        }
        var owner = _animator.Owner;
        bool any = false;
        for (int i = 0; i < owner.ComponentCount; i++)
        {
            var c = owner.GetComponentAt(i);
            if (c is not Behaviour) continue;
            // Only parameterless methods match, and private ones declared on a base class are not
            // found. A miss is cached as null, sparing a repeated search.
            var m = Methods.GetOrAdd((c.GetType(), _event.MethodName!), static k =>
                k.Item1.GetMethod(k.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
            if (m == null) continue;
            any = true;
            m.Invoke(c, null);
        }
        // Objects with the same name share one report per method.
        if (!any && Reported.TryAdd(owner.Name + "/" + _event.MethodName, true))
            Log.Error($"animation event {_event.MethodName} has no receiver on {owner.Name}");
    }
}
