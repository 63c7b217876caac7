using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Tweens;

/// <summary>
/// Owns every running tween of a stage and advances them in the tween phase of each frame step,
/// in creation order (so of two tweens on one value, the later one wins). Tweens do not cancel each
/// other; kill them by handle or by target.
/// </summary>
public sealed class TweenRunner
{
    private readonly Stage _stage;
    private readonly List<Tween> _tweens = new();
    // Tweens with kill callbacks not yet reported: told when their target is destroyed.
    private readonly List<Tween> _killWatched = new();

    internal TweenRunner(Stage stage) => _stage = stage;

    internal Stage Stage => _stage;

    /// <summary>Live tweens in creation order (for <see cref="Matgo.Engine.Stage.DescribePending"/>).</summary>
    internal IEnumerable<Tween> Live
    {
        get
        {
            foreach (var t in _tweens) if (t.IsActive) yield return t;
        }
    }

    internal void WatchKill(Tween t)
    {
        if (t.KillWatched) return;
        t.KillWatched = true;
        _killWatched.Add(t);
    }

    private void PruneKillWatched()
    {
        _killWatched.RemoveAll(static t =>
        {
            if (t.HasKillCallbacks) return false;
            t.KillWatched = false;
            return true;
        });
    }

    /// <summary>An object was marked destroyed: its tweens that had not completed report their kill.</summary>
    internal void TargetDestroyed(SceneObject o)
    {
        if (_killWatched.Count == 0) return;
        bool prune = false;
        for (int i = 0; i < _killWatched.Count; i++)
        {
            var t = _killWatched[i];
            if (t.Target == o) t.TargetDestroyed();
            if (!t.HasKillCallbacks) prune = true;
        }
        if (prune) PruneKillWatched();
    }

    /// <summary>Tweens not yet finished or killed (including those still in their delay).</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var t in _tweens) if (t.IsActive) n++;
            return n;
        }
    }

    /// <summary>Any live tween, endless ones included, ambient ones not (the window keeps drawing).</summary>
    public bool AnyActive
    {
        get
        {
            foreach (var t in _tweens) if (t.IsActive && !t.IsAmbient) return true;
            return false;
        }
    }

    /// <summary>Seconds between redraws the live ambient tweens ask for (the fastest of them), or null when none runs.</summary>
    public double? AmbientRefreshIn
    {
        get
        {
            float rate = 0;
            foreach (var t in _tweens)
                if (t.IsActive && t.IsAmbient && t.AmbientRate > rate) rate = t.AmbientRate;
            return rate > 0 ? 1.0 / rate : null;
        }
    }

    /// <summary>Any live tween that will end by itself (endless loops excluded).</summary>
    public bool AnyFinite
    {
        get
        {
            foreach (var t in _tweens) if (t.IsActive && !t.IsEndless) return true;
            return false;
        }
    }

    /// <summary>Seconds from <paramref name="now"/> until the soonest live finite tween ends, or null when none runs.</summary>
    internal double? NextEndIn(double now)
    {
        double? soonest = null;
        foreach (var t in _tweens)
        {
            if (!t.IsActive || t.IsEndless) continue;
            double end = t.CreatedAt + t.Delay + (double)t.Duration * Math.Max(1, t.Loops) - now;
            if (soonest == null || end < soonest) soonest = end;
        }
        return soonest is { } s ? Math.Max(0, s) : null;
    }

    /// <summary>Kills every tween whose target is <paramref name="target"/>; returns how many.</summary>
    public int Kill(SceneObject target)
    {
        int n = 0;
        foreach (var t in _tweens)
        {
            if (t.Target == target && (t.IsActive || t.CompletionPending))
            {
                t.Kill();
                n++;
            }
        }
        return n;
    }

    public void KillAll()
    {
        foreach (var t in _tweens) t.Kill();
    }

    /// <summary>True when <paramref name="target"/> has a live tween.</summary>
    public bool IsTweening(SceneObject target)
    {
        foreach (var t in _tweens)
            if (t.Target == target && t.IsActive) return true;
        return false;
    }

    internal Tween Create(TweenKind kind, SceneObject? target, Vector4 endOrDelta, float duration, bool relative = false)
    {
        var t = new Tween(this, kind, target, endOrDelta, duration, relative)
        {
            CreatedAt = _stage.Time,
            Seq = _stage.Scheduler.NextSeq(),
            EligibleStep = _stage.StepIndex + 1,
        };
        _tweens.Add(t);
        return t;
    }

    /// <summary>A tween of a plain float from <paramref name="from"/> to <paramref name="to"/>; dies with <paramref name="owner"/> if given.</summary>
    public Tween To(float from, float to, float duration, Action<float> setter, SceneObject? owner = null)
    {
        ArgumentNullException.ThrowIfNull(setter);
        var t = Create(TweenKind.Float, owner, new Vector4(to, 0, 0, 0), duration);
        t.FloatSetter = setter;
        t.SetFromTo(new Vector4(from, 0, 0, 0), new Vector4(to, 0, 0, 0));
        return t;
    }

    internal void Update(double now, long step)
    {
        int count = _tweens.Count;
        bool anyDead = false;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (t.Dead) { anyDead = true; continue; }
            if (!t.IsActive) { t.Dead = true; anyDead = true; continue; }
            if (t.EligibleStep > step) continue;
            bool finished;
            try
            {
                finished = t.Advance(now);
            }
            catch (Exception e) when (_stage.CatchCallbackErrors)
            {
                _stage.ReportError(e);
                t.Kill();
                finished = false;
            }
            if (finished)
            {
                t.MarkComplete();
                anyDead = true;
                if (t.HasCompletion) _stage.Scheduler.EnqueueNow(t, t.CreatedAt + t.Delay + (double)t.Duration * Math.Max(1, t.Loops), t.Seq, 0);
            }
        }
        // A finished tween stays listed until its completion has run, so killing by object still reaches it.
        if (anyDead)
        {
            _tweens.RemoveAll(static t => (t.Dead && !t.CompletionPending) || t.IsKilled);
            if (_killWatched.Count > 0) PruneKillWatched();
        }
    }

    internal Vector4 Read(Tween t)
    {
        var tr = t.Target?.Transform;
        switch (t.Kind)
        {
            case TweenKind.LocalPosition:
            case TweenKind.PunchPosition:
                return new Vector4(tr!.LocalPosition, 0);
            case TweenKind.AnchoredPosition:
                return new Vector4(tr!.AnchoredPosition, 0, 0);
            case TweenKind.Rotation:
            case TweenKind.PunchRotation:
                return new Vector4(tr!.LocalRotation, 0, 0, 0);
            case TweenKind.Scale:
            case TweenKind.PunchScale:
                return new Vector4(tr!.LocalScale, 0);
            case TweenKind.SizeDelta:
                return new Vector4(tr!.SizeDelta, 0, 0);
            case TweenKind.GraphicColor:
            {
                var c = t.Graphic!.Color;
                return new Vector4(c.R, c.G, c.B, c.A);
            }
            case TweenKind.GraphicAlpha:
                return new Vector4(t.Graphic!.Color.A, 0, 0, 0);
            case TweenKind.ImageFill:
                return new Vector4(t.FillImage!.FillAmount, 0, 0, 0);
            case TweenKind.GroupAlpha:
                return new Vector4(t.Group!.Alpha, 0, 0, 0);
            default:
                return Vector4.Zero;
        }
    }

    internal void Write(Tween t, Vector4 v)
    {
        var tr = t.Target?.Transform;
        switch (t.Kind)
        {
            case TweenKind.LocalPosition:
            case TweenKind.PunchPosition:
                tr!.LocalPosition = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenKind.AnchoredPosition:
                tr!.AnchoredPosition = new Vector2(v.X, v.Y);
                break;
            case TweenKind.Rotation:
            case TweenKind.PunchRotation:
                tr!.LocalRotation = v.X;
                break;
            case TweenKind.Scale:
            case TweenKind.PunchScale:
                tr!.LocalScale = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenKind.SizeDelta:
                tr!.SizeDelta = new Vector2(v.X, v.Y);
                break;
            case TweenKind.GraphicColor:
                t.Graphic!.Color = new Color(v.X, v.Y, v.Z, v.W);
                break;
            case TweenKind.GraphicAlpha:
                t.Graphic!.Color = t.Graphic.Color.WithAlpha(v.X);
                break;
            case TweenKind.ImageFill:
                t.FillImage!.FillAmount = v.X;
                break;
            case TweenKind.GroupAlpha:
                t.Group!.Alpha = v.X;
                break;
            case TweenKind.Float:
                t.FloatSetter!(v.X);
                break;
        }
    }
}
