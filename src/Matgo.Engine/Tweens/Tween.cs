using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Engine.Timing;

namespace Matgo.Engine.Tweens;

/// <summary>
/// One running tween. Settings are chained right after creation (<c>SetDelay</c>, <c>SetEase</c>, ...);
/// the tween begins in the next frame step and reads its start value when its delay has passed.
/// Its completion runs exactly once, in the continuation phase of the step that applied the last value,
/// never for a killed tween or a destroyed target, and never for an endless loop. A tween that ends any
/// other way (killed, or its target destroyed, before its completion ran) runs its <see cref="OnKill"/>
/// callbacks instead, once, in the continuation phase of a later step: every tween ends in exactly one of the two.
/// </summary>
public sealed class Tween : ScheduledItem
{
    private readonly TweenRunner _runner;
    private Action? _onComplete;
    private Action? _onUpdate;
    private Action? _onKill;
    private bool _killReported;
    private Vector4 _from, _to;
    private readonly Vector4 _endOrDelta;
    private readonly bool _relative;
    private Vector3[]? _punchTos;
    private float[]? _punchEnds;
    private bool _completionRan;

    internal Tween(TweenRunner runner, TweenKind kind, SceneObject? target, Vector4 endOrDelta, float duration, bool relative)
    {
        _runner = runner;
        Kind = kind;
        Target = target;
        _endOrDelta = endOrDelta;
        _relative = relative;
        Duration = Seconds(duration, "duration");
    }

    // Not a number would stall the tween on a NaN value and its completion would hold up every continuation.
    private static float Seconds(float value, string what)
    {
        if (!float.IsNaN(value)) return Math.Max(0f, value);
        Log.Error("tween " + what + " is not a number; taken as 0");
        return 0f;
    }

    internal readonly TweenKind Kind;
    internal Graphic? Graphic;
    internal Image? FillImage;
    internal CanvasGroup? Group;
    internal Action<float>? FloatSetter;
    internal double CreatedAt;
    internal long Seq;
    internal long EligibleStep;
    internal bool Dead;
    internal bool KillWatched;

    /// <summary>The object whose values the tween changes (null for a free float tween).</summary>
    public SceneObject? Target { get; }

    public float Duration { get; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    public bool Snapping { get; private set; }

    /// <summary>Started its first loop (the delay has passed and the start value was read).</summary>
    public bool HasStarted { get; private set; }

    /// <summary>The last value was applied (its completion, if any, is queued or has run).</summary>
    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    /// <summary>Still going: not complete, not killed, target not destroyed.</summary>
    public bool IsActive => !Dead && !IsKilled && Target is not { IsDestroyed: true };

    /// <summary>Loops for ever (a zero-length tween never does: it ends in its first step even when set to loop).</summary>
    public bool IsEndless => Loops < 0 && Duration > 0f;

    public Tween SetDelay(float seconds)
    {
        Delay = Seconds(seconds, "delay");
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> times in all (-1: endless). The delay comes only once.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : Math.Max(-1, loops);
        LoopType = type;
        return this;
    }

    /// <summary>
    /// Redraws per second an ambient tween needs (0: not ambient). An endless ambient tween (a slow blink, a
    /// breathing glow) does not keep the window drawing at the display rate: the window rests between redraws at
    /// this rate (<see cref="TweenRunner.AmbientRefreshIn"/>).
    /// </summary>
    public float AmbientRate { get; private set; }

    /// <summary>Marks an endless decorative tween: the window redraws it about <paramref name="redrawsPerSecond"/> times a second and rests between.</summary>
    public Tween SetAmbient(float redrawsPerSecond = 8f)
    {
        AmbientRate = float.IsFinite(redrawsPerSecond) && redrawsPerSecond > 0 ? redrawsPerSecond : 8f;
        return this;
    }

    /// <summary>An endless tween marked ambient: it does not count as animating.</summary>
    public bool IsAmbient => AmbientRate > 0 && IsEndless;

    /// <summary>Rounds applied values to whole units.</summary>
    public Tween SetSnapping(bool snap = true)
    {
        Snapping = snap;
        return this;
    }

    /// <summary>Adds a completion callback (several may be added; they run in order).</summary>
    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>
    /// Adds a callback for a tween that ends without completing: killed (by handle, by object, or because a value
    /// could not be applied) or its target destroyed. It never runs for a tween that completes (after its
    /// completion ran, Kill does nothing). It runs in the continuation phase of the step after the kill, never
    /// inside Kill or Destroy, and runs even though the target is gone. Added to a tween already killed, it is
    /// reported in the next step.
    /// </summary>
    public Tween OnKill(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (!IsKilled && IsFinished) return this; // it completed: it will never be killed
        if (IsKilled || Target is { IsDestroyed: true })
        {
            _killReported = true;
            _runner.Stage.Scheduler.EnqueueNextStep(new TweenKillReport(this, action));
            return this;
        }
        _onKill += action;
        _runner.WatchKill(this);
        return this;
    }

    /// <summary>Called every step right after the tween applied a value (inside the tween phase).</summary>
    public Tween OnUpdate(Action action)
    {
        _onUpdate += action;
        return this;
    }

    /// <summary>
    /// Stops the tween where it is; its completion never runs and its <see cref="OnKill"/> callbacks are queued.
    /// A tween that already completed (its completion ran, or it had none) is not killed: nothing happens.
    /// </summary>
    public void Kill()
    {
        if (IsKilled || IsFinished) return;
        IsKilled = true;
        _onComplete = null;
        _onUpdate = null;
        ReportKill();
    }

    /// <summary>Completed and nothing is left to run for it.</summary>
    private bool IsFinished => IsComplete && (_completionRan || _onComplete == null);

    /// <summary>Its kill callbacks are owed (killed or target gone, not yet reported).</summary>
    internal bool HasKillCallbacks => _onKill != null && !_killReported;

    /// <summary>The target was destroyed: a tween that had not completed is killed by it.</summary>
    internal void TargetDestroyed()
    {
        if (!IsFinished && !IsKilled) ReportKill();
    }

    private void ReportKill()
    {
        if (_killReported || _onKill == null) return;
        _killReported = true;
        var a = _onKill;
        _onKill = null;
        _runner.Stage.Scheduler.EnqueueNextStep(new TweenKillReport(this, a));
    }

    internal string DescribeTween() => $"{Kind} on {Target?.Path ?? "a free value"}";

    internal void SetFromTo(Vector4 from, Vector4 to)
    {
        _from = from;
        _to = to;
        HasStarted = true;
    }

    internal void SetPunch(Vector3 punch, int vibrato, float elasticity)
    {
        elasticity = Math.Clamp(elasticity, 0f, 1f);
        float strength = punch.Length();
        int n = Math.Max(2, (int)(vibrato * Duration));
        float decay = strength / n;
        var tos = new Vector3[n];
        var ends = new float[n];
        float sum = 0;
        for (int i = 0; i < n; i++)
        {
            ends[i] = (i + 1) / (float)n; // later swings last longer
            sum += ends[i];
        }
        float acc = 0;
        for (int i = 0; i < n; i++)
        {
            acc += ends[i] / sum;
            ends[i] = i == n - 1 ? 1f : acc;
            if (i == n - 1) tos[i] = Vector3.Zero;
            else if (i == 0) tos[i] = punch;
            else if (i % 2 != 0) tos[i] = -ClampLength(punch, strength * elasticity);
            else tos[i] = ClampLength(punch, strength);
            strength -= decay;
        }
        _punchTos = tos;
        _punchEnds = ends;
    }

    private static Vector3 ClampLength(Vector3 v, float max)
    {
        float len = v.Length();
        return len > max && len > 0 ? v * (Math.Max(0f, max) / len) : v;
    }

    /// <summary>Advances to <paramref name="now"/>; true when the tween has just finished.</summary>
    internal bool Advance(double now)
    {
        // The same slack as the scheduler's, so a tween and a continuation due at one time finish in one step.
        double local = now - CreatedAt - Delay + Scheduler.DueTolerance;
        if (local < 0) return false;
        local = Math.Max(0, local - Scheduler.DueTolerance);
        if (!HasStarted)
        {
            var start = _runner.Read(this);
            HasStarted = true;
            _from = start;
            _to = IsPunch ? start : _relative ? start + _endOrDelta : _endOrDelta;
        }
        if (Duration <= 0f)
        {
            ApplyLoop(Loops < 0 ? 0 : Loops - 1, 1f);
            return true; // an endless zero-length tween would spin forever: it ends here
        }
        long loop = (long)Math.Floor(local / Duration);
        if (Loops >= 0 && (loop >= Loops || local + Scheduler.DueTolerance >= (double)Duration * Loops))
        {
            ApplyLoop(Loops - 1, 1f);
            return true;
        }
        float t = (float)((local - loop * (double)Duration) / Duration);
        ApplyLoop(loop, t);
        return false;
    }

    private bool IsPunch => Kind is TweenKind.PunchPosition or TweenKind.PunchScale or TweenKind.PunchRotation;

    private void ApplyLoop(long loop, float t)
    {
        Vector4 value;
        if (IsPunch)
        {
            if (LoopType == LoopType.Yoyo && loop % 2 == 1) t = 1f - t;
            var off = PunchOffset(t);
            value = _from + new Vector4(off, 0);
        }
        else
        {
            var change = _to - _from;
            switch (LoopType)
            {
                case LoopType.Yoyo:
                    value = _from + change * Eases.Evaluate(Ease, loop % 2 == 1 ? 1f - t : t);
                    break;
                case LoopType.Incremental:
                    value = _from + change * (loop + Eases.Evaluate(Ease, t));
                    break;
                default:
                    value = _from + change * Eases.Evaluate(Ease, t);
                    break;
            }
        }
        if (Snapping) value = new Vector4(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z), value.W);
        _runner.Write(this, value);
        _onUpdate?.Invoke();
    }

    private Vector3 PunchOffset(float t)
    {
        var tos = _punchTos!;
        var ends = _punchEnds!;
        int i = 0;
        while (i < ends.Length - 1 && t > ends[i]) i++;
        float segStart = i == 0 ? 0f : ends[i - 1];
        float segLen = ends[i] - segStart;
        float local = segLen > 0 ? (t - segStart) / segLen : 1f;
        var prev = i == 0 ? Vector3.Zero : tos[i - 1];
        return Vector3.Lerp(prev, tos[i], Eases.Evaluate(Ease, local));
    }

    internal void MarkComplete()
    {
        IsComplete = true;
        Dead = true;
        if (_onComplete == null) _onKill = null; // complete: it can no longer be killed
    }

    internal bool HasCompletion => _onComplete != null;

    /// <summary>Finished, its completion queued and not yet run.</summary>
    internal bool CompletionPending => IsAlive && HasCompletion;

    internal override bool IsAlive => IsComplete && !IsKilled && !_completionRan && Target is not { IsDestroyed: true };

    internal override string Describe() => "completion of " + DescribeTween();

    internal override void Run()
    {
        _completionRan = true;
        _onKill = null;
        var a = _onComplete;
        _onComplete = null;
        a?.Invoke();
    }
}
