using System.Numerics;
using Matgo.Engine.Animation;
using Matgo.Engine.Audio;
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Resources;
using Matgo.Engine.Scene;
using Matgo.Engine.Timing;

namespace Matgo.Engine.Tests.Fuzz;

/// <summary>
/// Random work on one stage from one seed: objects made, destroyed, moved, shown and hidden, copied,
/// tweened, scheduled, animated, clicked and dragged, from outside the step and from inside its
/// callbacks, with the frame clock stepping in between. Callback errors are not caught, so an engine
/// exception ends the run; the scene's rules are checked after every action.
/// </summary>
internal sealed partial class SceneFuzz
{
    // Few names, so that names repeat and Find has to choose.
    private static readonly string[] Names = { "A", "B", "C", "D", "E" };
    private const int MaxLive = 45;
    private const int MaxGeneration = 4; // work started from callbacks of callbacks... stops spawning more
    private const int MaxNesting = 4;    // callbacks acting from inside callbacks, synchronously

    private readonly int _seed;
    private readonly Random _rng;
    private readonly ManualClock _clock = new();
    private readonly RecordingAudioOutput _audio = new();
    private readonly ManualInput _input;
    private readonly List<SceneObject> _objects = new();
    private readonly HashSet<SceneObject> _known = new(ReferenceEqualityComparer.Instance);
    private readonly List<FuzzTicket> _tickets = new();
    private readonly Dictionary<FuzzBehaviour, FuzzBehaviourLog> _logs = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioSource> _sources = new();
    // Plays of clips with an end event: (animator, play id) -> how often that end ran.
    private readonly Dictionary<(Animator, int), int> _clipEnds = new();
    private readonly List<ParticleEmitter> _emitters = new();
    private readonly Queue<string> _trace = new();
    private readonly AnimationClip[] _clips;
    private int _generation;
    private int _nesting;
    private int _killing; // inside a Kill or Destroy call the fuzz made
    private bool _quiet;
    private readonly bool _throwing;
    private int _thrown;
    private FuzzViolation? _violation;

    /// <param name="throwing">Callbacks now and then throw, and the stage catches callback errors as the window
    /// does: the scene's rules must hold all the same, and the stage may catch no error but those.</param>
    public SceneFuzz(int seed, bool throwing = false)
    {
        _throwing = throwing;
        _seed = seed;
        _rng = new Random(seed);
        var source = new ListResourceSource { AnySprite = (64, 64), AnySound = true };
        Stage = new Stage(_clock, new ResourceRegistry(source), _audio) { CatchCallbackErrors = throwing };
        _input = new ManualInput(Stage);
        _clips = BuildClips();
    }

    public Stage Stage { get; }

    public int ActionsDone { get; private set; }

    public int StepsDone { get; private set; }

    public int CallbacksSeen { get; private set; }

    public int KillReportsSeen { get; private set; }

    /// <summary>Tween completions, continuations and clip ends checked at the end to have run exactly once.</summary>
    public int RunOnceChecks { get; private set; }

    /// <summary>Errors thrown on purpose by callbacks (only when throwing).</summary>
    public int Thrown => _thrown;

    /// <summary>Runs <paramref name="actions"/> random actions (steps among them), then lets the stage run idle and checks what was left.</summary>
    public void Run(int actions)
    {
        try
        {
            for (int i = 0; i < 6; i++) Create(Stage.Root);
            Check(afterStep: false);
            for (int i = 0; i < actions; i++)
            {
                ActionsDone++;
                if (_rng.Next(100) < 30) StepClock();
                else Act(null, 0);
                Check(afterStep: false);
            }
            Settle();
        }
        catch (Exception thrown)
        {
            var e = thrown is System.Reflection.TargetInvocationException { InnerException: { } inner } ? inner : thrown;
            throw new FuzzViolation($"seed {_seed}, action {ActionsDone}, step {Stage.StepIndex}: {e.GetType().Name}: {e.Message}\n" +
                $"last actions:\n  {string.Join("\n  ", _trace)}\n{e.StackTrace}");
        }
    }

    // The end: nothing new is started, repeating work is cancelled, and the stage must come to rest.
    private void Settle()
    {
        _quiet = true;
        foreach (var t in _tickets)
            if (t.Repeating) t.Continuation!.Cancel();
        Trace("settle: run until idle");
        Stage.RunUntilIdle(120);
        StepsDone++;
        Check(afterStep: true);
        if (Stage.NextDueIn is { } due) Fail($"idle, but a continuation is due in {due} s");
        if (Stage.Tweens.AnyFinite) Fail("idle, but a finite tween still runs");
        foreach (var t in _tickets)
        {
            bool killed = t.Tween is { IsKilled: true } || t.Continuation is { IsCancelled: true };
            bool endless = t.Repeating || t.Tween is { IsEndless: true };
            bool ownerGone = t.Owner is { IsDestroyed: true };
            if (killed || endless || ownerGone) continue;
            RunOnceChecks++;
            if (t.Runs != 1) Fail($"{t} ran {t.Runs} times (once expected): not killed, owner alive, stage idle");
        }
        // Every tween ended one way, exactly once: completed, or reported killed. Only an endless one
        // still running (not killed, object alive) has done neither.
        foreach (var t in _tickets)
        {
            if (t.Tween is not { } tween) continue;
            bool running = tween.IsActive; // after settling, only an endless one can be
            if (running && !tween.IsEndless) Fail($"{t} still runs after the stage settled");
            int ends = t.Runs + t.Kills;
            if (ends != (running ? 0 : 1))
                Fail($"{t} ended {ends} times (completed {t.Runs}, kill reported {t.Kills}; {(running ? "still running" : "over")})");
        }
        // A play never stopped, replaced, hidden or destroyed reached its end exactly once.
        foreach (var ((a, id), runs) in _clipEnds)
        {
            if (a.PlayId != id || a.Owner.IsDestroyed) continue;
            RunOnceChecks++;
            if (runs != 1) Fail($"clip on {PathOf(a.Owner)} ran its end {runs} times, though nothing stopped it");
        }
    }

    private void StepClock()
    {
        switch (_rng.Next(4))
        {
            case 0:
            case 1:
            {
                double dt = Pick(0, 1 / 60.0, 1 / 30.0, 0.1, 0.25, 1.5);
                Trace($"tick after {dt:0.###} s");
                _clock.Advance(dt);
                Stage.Tick();
                break;
            }
            case 2:
            {
                float dt = Pick(0f, 1f / 60f, 0.05f, 0.2f);
                Trace($"step {dt:0.###}");
                Stage.Step(dt);
                break;
            }
            default:
                Trace("run for 0.15 s");
                Stage.RunFor(0.15);
                break;
        }
        StepsDone++;
        Check(afterStep: true);
    }

    private AnimationClip[] BuildClips() => new[]
    {
        new AnimationClip("pulse")
            .Scale("", Vector3.One, new Vector3(1.2f), 0f, 0.2f)
            .Event(0.1f, a => OnClip(a, "pulse event"))
            .OnEnd(a => OnClip(a, "pulse end")),
        new AnimationClip("blink")
            .SetActive("A", 0.05f, false)
            .SetActive("A", 0.15f, true)
            .Move("B", Vector3.Zero, new Vector3(30, 0, 0), 0f, 0.2f)
            .Event(0.1f, "OnClipEvent")
            .OnEnd("OnClipEnd"),
        new AnimationClip("spin", loop: true)
            .Rotate("", 0f, 360f, 0f, 0.3f)
            .Event(0.05f, a => OnClip(a, "spin event")),
        new AnimationClip("hide", 0.1f)
            .Fade("", 1f, 0f, 0f, 0.1f)
            .SetActive("C", 0.05f, false)
            .Event(0f, a => OnClip(a, "hide event"))
            .OnEnd(a => OnClip(a, "hide end")),
    };

    // ---- helpers ----

    private T Pick<T>(params T[] items) => items[_rng.Next(items.Length)];

    private bool Chance(int percent) => _rng.Next(100) < percent;

    private List<SceneObject> Live()
    {
        var list = new List<SceneObject>();
        foreach (var o in _objects)
            if (!o.IsDestroyed) list.Add(o);
        return list;
    }

    private SceneObject? RandomLive()
    {
        var live = Live();
        return live.Count == 0 ? null : live[_rng.Next(live.Count)];
    }

    private void Trace(string line)
    {
        _trace.Enqueue($"[g{_generation} n{_nesting} s{Stage.StepIndex}{(Stage.InStep ? " in step" : "")}] {line}");
        while (_trace.Count > 40) _trace.Dequeue();
    }

    // Kept as well as thrown: a violation seen inside a callback whose error the stage catches still ends the run.
    private void Fail(string message)
    {
        _violation ??= new FuzzViolation(message);
        throw new FuzzViolation(message);
    }

    private void MaybeThrow(string what)
    {
        if (!_throwing || _quiet || !Chance(3)) return;
        _thrown++;
        Trace($"throw from {what}");
        throw new InvalidOperationException("fuzz: a callback that throws (" + what + ")");
    }

    private static string PathOf(SceneObject o)
    {
        var parts = new List<string>();
        for (var p = o; p != null && !p.IsRoot; p = p.Parent) parts.Add(p.Name + (p.IsDestroyed ? "(x)" : ""));
        parts.Reverse();
        return string.Join("/", parts);
    }

    private void Track(SceneObject o)
    {
        if (!_known.Add(o)) return;
        _objects.Add(o);
        for (int i = 0; i < o.ComponentCount; i++)
        {
            switch (o.GetComponentAt(i))
            {
                case AudioSource s: _sources.Add(s); break;
                case ParticleEmitter p: _emitters.Add(p); break;
            }
        }
    }

    private FuzzBehaviourLog LogOf(FuzzBehaviour b)
    {
        if (!_logs.TryGetValue(b, out var log)) _logs[b] = log = new FuzzBehaviourLog();
        return log;
    }
}
