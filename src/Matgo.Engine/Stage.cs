using System.Numerics;
using Matgo.Engine.Audio;
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Engine.Resources;
using Matgo.Engine.Scene;
using Matgo.Engine.Timing;
using Matgo.Engine.Tweens;

namespace Matgo.Engine;

/// <summary>
/// The root of the scene with its clock, scheduler, tween runner and input queue.
/// <see cref="Step"/> runs one frame in a fixed order: input events; behaviours' Start and Update;
/// tweens; animator clips; particles; timed continuations, tween completions and clip events (by due
/// time, then creation); deferred destruction; layout groups.
/// </summary>
public sealed class Stage
{
    public const float DefaultWidth = 1440f;
    public const float DefaultHeight = 2560f;

    /// <summary>Largest step <see cref="Tick"/> takes while something is animating (a stalled frame slows motion rather than skipping it).</summary>
    public const float MaxAnimatedStep = 0.1f;

    private readonly Dictionary<string, List<SceneObject>> _names = new();
    private readonly List<Behaviour> _behaviours = new();
    // Behaviours woken whose Start has not run yet (pending work while they are shown).
    private readonly List<Behaviour> _unstarted = new();
    private readonly List<Animation.Animator> _animators = new();
    private readonly List<ParticleEmitter> _emitters = new();
    private readonly List<LayoutGroup> _layouts = new();
    private readonly List<SceneObject> _toDestroy = new();
    private double _lastTick;
    private bool _ticked;

    public Stage(IClock? clock = null, ResourceRegistry? resources = null, IAudioOutput? audio = null,
        float width = DefaultWidth, float height = DefaultHeight)
    {
        Clock = clock ?? new ManualClock();
        Resources = resources ?? new ResourceRegistry();
        Audio = audio ?? new SilentAudioOutput();
        CanvasSize = new Vector2(width, height);
        Scheduler = new Scheduler(this);
        Tweens = new TweenRunner(this);
        Input = new InputRouter(this);
        Root = new SceneObject(this, "Canvas", null);
        Root.Transform.Stretch();
    }

    public IClock Clock { get; }
    public ResourceRegistry Resources { get; }
    public IAudioOutput Audio { get; }
    public Scheduler Scheduler { get; }
    public TweenRunner Tweens { get; }
    public InputRouter Input { get; }

    /// <summary>The canvas: fills <see cref="CanvasSize"/>, pivot at its centre. Canvas coordinates start at its bottom-left corner.</summary>
    public SceneObject Root { get; }

    public Vector2 CanvasSize { get; }

    /// <summary>Stage time in seconds: the sum of every step's dt.</summary>
    public double Time { get; private set; }

    /// <summary>The dt of the current (or last) step.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Number of steps begun.</summary>
    public long StepIndex { get; private set; }

    public bool InStep { get; private set; }

    /// <summary>
    /// When true (the window), an exception thrown by a callback is logged as an error line and the
    /// frame goes on. When false (tests), it propagates out of <see cref="Step"/>.
    /// </summary>
    public bool CatchCallbackErrors { get; set; }

    /// <summary>Callback exceptions caught so far (only with <see cref="CatchCallbackErrors"/>).</summary>
    public int CaughtErrors { get; private set; }

    // ---- scene ----

    /// <summary>Creates an empty object under <paramref name="parent"/> (the root when null), last in draw order.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null) => new(this, name, parent ?? Root);

    /// <summary>
    /// Any object by name, active or not (the earliest created when names repeat); null if none.
    /// A path "Screen/Panel/Button" finds the first segment anywhere, then children by name.
    /// </summary>
    public SceneObject? Find(string name)
    {
        int slash = name.IndexOf('/');
        if (slash > 0) return Find(name[..slash])?.FindChild(name[(slash + 1)..]);
        if (!_names.TryGetValue(name, out var list)) return null;
        foreach (var o in list)
            if (!o.IsDestroyed) return o;
        return null;
    }

    /// <summary>Deep copy of <paramref name="template"/> (children and component settings) under <paramref name="parent"/>, keeping local values.</summary>
    public SceneObject Instantiate(SceneObject template, SceneObject? parent = null) =>
        CloneMap.Instantiate(template, parent ?? Root);

    /// <summary>Marks the object and its subtree destroyed now (their callbacks die) and removes them at the end of the frame.</summary>
    public void Destroy(SceneObject o)
    {
        if (o.IsRoot) throw new InvalidOperationException("the stage root cannot be destroyed");
        if (o.IsDestroyed) return;
        o.MarkDestroyed();
        _toDestroy.Add(o);
    }

    // A destroyed object moved out of its dying subtree (or moved again while being removed): it is taken
    // out of its new parent on its own. A second entry for one object is harmless.
    internal void QueueRemoval(SceneObject o) => _toDestroy.Add(o);

    /// <summary>Destroys the object after <paramref name="seconds"/> (a timed continuation owned by the object).</summary>
    public void Destroy(SceneObject o, double seconds) => After(seconds, () => Destroy(o), o);

    internal void IndexName(SceneObject o, string? oldName)
    {
        if (oldName != null && _names.TryGetValue(oldName, out var old)) old.Remove(o);
        if (!_names.TryGetValue(o.Name, out var list)) _names[o.Name] = list = new List<SceneObject>(1);
        list.Add(o);
    }

    /// <summary>How many objects the name index holds (live ones and those not yet removed).</summary>
    internal int IndexedObjectCount => _names.Values.Sum(static l => l.Count);

    internal void UnindexName(SceneObject o)
    {
        if (_names.TryGetValue(o.Name, out var list))
        {
            list.Remove(o);
            if (list.Count == 0) _names.Remove(o.Name);
        }
    }

    internal void RegisterBehaviour(Behaviour b)
    {
        if (b.Registered) return;
        b.Registered = true;
        _behaviours.Add(b);
        _unstarted.Add(b);
    }

    internal void RegisterAnimator(Animation.Animator a)
    {
        if (!_animators.Contains(a)) _animators.Add(a);
    }

    internal void RegisterLayout(LayoutGroup g)
    {
        if (!_layouts.Contains(g)) _layouts.Add(g);
    }

    internal void RegisterEmitter(ParticleEmitter p)
    {
        if (!_emitters.Contains(p)) _emitters.Add(p);
    }

    // ---- time ----

    /// <summary>A timed continuation owned by <paramref name="owner"/>: it dies with that object. From a behaviour, use <see cref="Behaviour.After"/>.</summary>
    public Continuation After(double seconds, Action action, SceneObject owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        return Scheduler.Schedule(seconds, action, owner);
    }

    /// <summary>
    /// A timed continuation that nothing owns: it runs even after the objects it touches are gone. Rare; a
    /// behaviour's <see cref="Behaviour.After"/> or <see cref="After(double, Action, SceneObject)"/> is nearly always what is meant.
    /// </summary>
    public Continuation AfterUnowned(double seconds, Action action) => Scheduler.Schedule(seconds, action);

    /// <summary>
    /// Steps by the time the clock moved since the last tick. While something animates the step is at most
    /// <see cref="MaxAnimatedStep"/>; an idle stage jumps the whole gap at once, so due continuations keep their time.
    /// Returns the dt used.
    /// </summary>
    public float Tick()
    {
        double now = Clock.Seconds;
        if (!_ticked)
        {
            _ticked = true;
            _lastTick = now;
        }
        double dt = Math.Max(0, now - _lastTick);
        _lastTick = now;
        if (IsAnimating && dt > MaxAnimatedStep) dt = MaxAnimatedStep;
        Step((float)dt);
        return (float)dt;
    }

    /// <summary>Runs one frame of <paramref name="dt"/> seconds.</summary>
    public void Step(float dt)
    {
        if (InStep) throw new InvalidOperationException("Step called from inside a step");
        if (dt < 0 || float.IsNaN(dt)) dt = 0;
        InStep = true;
        try
        {
            StepIndex++;
            DeltaTime = dt;
            Time += dt;
            Input.Dispatch();
            UpdateBehaviours(dt);
            Tweens.Update(Time, StepIndex);
            UpdateAnimators(dt);
            UpdateEmitters(dt);
            Scheduler.RunDue(Time, StepIndex);
            FlushDestroyed();
            ApplyLayouts();
        }
        finally
        {
            InStep = false;
        }
    }

    private void UpdateBehaviours(float dt)
    {
        if (_unstarted.Count > 0) _unstarted.RemoveAll(static b => b.Started || b.Owner.IsDestroyed);
        int count = _behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            var b = _behaviours[i];
            if (!b.IsActiveAndEnabled) continue;
            if (!b.Started)
            {
                b.Started = true;
                RunGuarded(b.Start);
                if (!b.IsActiveAndEnabled) continue;
            }
            if (CatchCallbackErrors)
            {
                try { b.Update(dt); }
                catch (Exception e) { ReportError(e); }
            }
            else b.Update(dt);
        }
    }

    private void UpdateAnimators(float dt)
    {
        int count = _animators.Count;
        bool prune = false;
        for (int i = 0; i < count; i++)
        {
            var a = _animators[i];
            if (!a.Advance(dt, StepIndex)) prune = true;
        }
        if (prune) _animators.RemoveAll(static a => !a.IsPlaying);
    }

    private void UpdateEmitters(float dt)
    {
        int count = _emitters.Count;
        bool prune = false;
        for (int i = 0; i < count; i++)
        {
            if (!_emitters[i].Advance(dt, StepIndex)) prune = true;
        }
        if (prune) _emitters.RemoveAll(static p => !p.IsAlive);
    }

    // Outer groups first (registration order follows activation, parents before children).
    private void ApplyLayouts()
    {
        for (int i = 0; i < _layouts.Count; i++)
        {
            var g = _layouts[i];
            if (!g.IsActiveAndEnabled) continue;
            if (!CatchCallbackErrors) g.ApplyIfChanged();
            else
            {
                try { g.ApplyIfChanged(); }
                catch (Exception e) { ReportError(e); }
            }
        }
    }

    private void FlushDestroyed()
    {
        if (_toDestroy.Count == 0) return;
        // Callbacks of OnDestroy may destroy more; those go too, in this same flush.
        for (int i = 0; i < _toDestroy.Count; i++)
        {
            var o = _toDestroy[i];
            o.DetachFromParent();
            o.RemoveSubtree();
        }
        _toDestroy.Clear();
        _behaviours.RemoveAll(static b => b.Owner.IsDestroyed);
        _unstarted.RemoveAll(static b => b.Owner.IsDestroyed);
        _animators.RemoveAll(static a => a.Owner.IsDestroyed);
        _emitters.RemoveAll(static p => p.Owner.IsDestroyed);
        _layouts.RemoveAll(static g => g.Owner.IsDestroyed);
    }

    // ---- running in tests and idle checks ----

    /// <summary>
    /// Any running tween (endless ones too), playing clip, live particles, or a shown behaviour that moves
    /// something by itself (<see cref="Behaviour.IsAnimating"/>, a scroll view's glide): the window should keep drawing.
    /// </summary>
    public bool IsAnimating
    {
        get
        {
            if (Tweens.AnyActive) return true;
            foreach (var a in _animators) if (a.IsPlaying) return true;
            foreach (var p in _emitters) if (p.IsAlive) return true;
            foreach (var b in _behaviours) if (b.IsActiveAndEnabled && b.IsAnimating) return true;
            return false;
        }
    }

    /// <summary>Seconds until the next timed continuation is due, or null when none waits.</summary>
    public double? NextDueIn => Scheduler.NextDueIn;

    /// <summary>
    /// Seconds until something finite next happens by itself: a timed continuation falls due, a finite tween or a
    /// clip that ends by itself ends (0 when input, a Start or a destruction waits); null when nothing will. A
    /// headless run can step by this much at a time and see every completion and continuation in its order.
    /// </summary>
    public double? NextEventIn
    {
        get
        {
            if (Input.HasQueued || _toDestroy.Count > 0) return 0;
            foreach (var b in _behaviours)
                if (!b.Started && b.IsActiveAndEnabled) return 0;
            double? soonest = Scheduler.NextDueIn;
            if (Tweens.NextEndIn(Time) is { } tween && (soonest == null || tween < soonest)) soonest = tween;
            foreach (var a in _animators)
                if (a.EndIn is { } clip && (soonest == null || clip < soonest)) soonest = clip;
            return soonest;
        }
    }

    /// <summary>
    /// Seconds until the window should next step and draw while nothing animates: the next timed continuation,
    /// or the next redraw an ambient tween asks for, whichever comes first; null when neither waits.
    /// </summary>
    public double? NextRefreshIn
    {
        get
        {
            var due = Scheduler.NextDueIn;
            var ambient = Tweens.AmbientRefreshIn;
            if (due == null) return ambient;
            if (ambient == null) return due;
            return Math.Min(due.Value, ambient.Value);
        }
    }

    /// <summary>
    /// Work that will finish by itself: a shown behaviour whose Start has not run, finite tweens (and the
    /// reports of killed ones), non-looping clips, finite particle bursts, waiting one-shot continuations,
    /// queued input, pending destruction. Endless work does not count: endless tweens, looping clips,
    /// looping emitters and repeating continuations (<see cref="Behaviour.Every"/>).
    /// </summary>
    public bool HasPendingWork
    {
        get
        {
            if (Input.HasQueued || _toDestroy.Count > 0 || Tweens.AnyFinite || Scheduler.HasFinitePending) return true;
            foreach (var b in _unstarted) if (!b.Started && b.IsActiveAndEnabled) return true;
            foreach (var a in _animators) if (a.IsPlaying && !a.IsLooping) return true;
            foreach (var p in _emitters) if (p.IsAlive && !p.Loop) return true;
            return false;
        }
    }

    /// <summary>Steps of <paramref name="step"/> seconds until <paramref name="seconds"/> have passed (the last step may be shorter).</summary>
    public void RunFor(double seconds, float step = 1f / 60f)
    {
        if (step <= 0) throw new ArgumentOutOfRangeException(nameof(step));
        double end = Time + seconds;
        while (Time < end - 1e-9) Step((float)Math.Min(step, end - Time));
    }

    /// <summary>Steps until nothing finite is pending (see <see cref="HasPendingWork"/>); throws past <paramref name="limitSeconds"/> of stage time.</summary>
    public void RunUntilIdle(double limitSeconds = 60, float step = 1f / 60f)
    {
        RunUntil(() => !HasPendingWork, limitSeconds, step, "idle");
    }

    /// <summary>Steps until <paramref name="condition"/> holds (checked before each step); throws past the limit.</summary>
    public void RunUntil(Func<bool> condition, double limitSeconds = 60, float step = 1f / 60f, string what = "the condition")
    {
        double end = Time + limitSeconds;
        while (!condition())
        {
            if (Time >= end - 1e-9)
                throw new TimeoutException($"stage not {what} after {limitSeconds} s: {DescribePending()}");
            Step(step);
        }
    }

    /// <summary>A short account of what keeps the stage busy, naming the objects (for failure messages).</summary>
    public string DescribePending() => PendingReport.Describe(this, _unstarted, _animators, _emitters, _toDestroy.Count);

    // ---- callbacks ----

    internal void RunGuarded(Action action)
    {
        if (!CatchCallbackErrors)
        {
            action();
            return;
        }
        try
        {
            action();
        }
        catch (Exception e)
        {
            ReportError(e);
        }
    }

    internal void ReportError(Exception e)
    {
        CaughtErrors++;
        Log.Error("callback failed: " + e);
    }
}
