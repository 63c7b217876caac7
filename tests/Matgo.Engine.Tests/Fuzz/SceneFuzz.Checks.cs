/*
 * Judges the engine under random work in two ways: at the moment a callback runs, and over the
 * whole scene between actions. Callback handlers compare the engine's state with the fuzz's own
 * records (behaviour logs, clip end counts, tickets), update those records, and then may start
 * more random work through ActFromCallback or throw through MaybeThrow. Check walks the tree from
 * the root and hands the reached set to the narrower checks; Run and StepClock call it after
 * actions and steps. A broken rule goes to Fail, which stores the violation and throws, so Check
 * can raise it again if the stage caught the first throw.
 */
using Matgo.Engine.Animation;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Tests.Fuzz;

internal sealed partial class SceneFuzz
{
    // ---- callbacks: each checks that it may run at all, then may act ----

    internal void OnHook(FuzzBehaviour b, FuzzHook hook)
    {
        CallbacksSeen++;
        // The log is the fuzz's own record of what this behaviour has been told. Each lifecycle
        // case tests it before changing it, so a repeated hook fails on the flag the first one
        // set.
        var log = LogOf(b);
        var o = b.Owner;
        // Stands before the switch so that it covers a second OnDestroy too: the first one raised
        // the count to 1.
        if (log.Destroyed > 0) Fail($"{hook} on {PathOf(o)} after its OnDestroy");
        switch (hook)
        {
            case FuzzHook.Awake:
                if (log.Awoken) Fail($"second Awake on {PathOf(o)}");
                log.Awoken = true;
                break;
            case FuzzHook.Start:
                if (!log.Awoken || log.Started) Fail($"Start on {PathOf(o)} before Awake or twice");
                if (!b.IsActiveAndEnabled) Fail($"Start on hidden or destroyed {PathOf(o)}");
                log.Started = true;
                break;
            case FuzzHook.Update:
                if (!log.Started) Fail($"Update before Start on {PathOf(o)}");
                if (!b.IsActiveAndEnabled) Fail($"Update on hidden or destroyed {PathOf(o)}");
                break;
            case FuzzHook.OnEnable:
                if (log.Enabled) Fail($"OnEnable twice without OnDisable on {PathOf(o)}");
                if (!log.Awoken) Fail($"OnEnable before Awake on {PathOf(o)}");
                // Asks the owner, not b.IsActiveAndEnabled, so only the object's state is judged
                // here; CheckBehaviours later compares the log with the behaviour's full state.
                if (o.IsDestroyed || !o.ActiveInHierarchy) Fail($"OnEnable on hidden or destroyed {PathOf(o)}");
                log.Enabled = true;
                break;
            case FuzzHook.OnDisable:
                if (!log.Enabled) Fail($"OnDisable without OnEnable on {PathOf(o)}");
                // Clearing the flag is what allows a later OnEnable, and what OnDestroy needs to
                // find. A behaviour that was never enabled passes there as well, since its flag
                // was never set.
                log.Enabled = false;
                break;
            case FuzzHook.OnDestroy:
                if (!log.Awoken) Fail($"OnDestroy without Awake on {PathOf(o)}");
                if (!o.IsDestroyed) Fail($"OnDestroy on {PathOf(o)}, which is not destroyed");
                if (log.Enabled) Fail($"OnDestroy before OnDisable on {PathOf(o)}");
                log.Destroyed++;
                break;
            case FuzzHook.ClipEvent:
            case FuzzHook.ClipEnd:
                CheckClipOwner(o.GetComponent<Animator>(), hook.ToString());
                break;
            default: // pointer and drag
                // Input hooks belong to the step. The lifecycle cases above make no such demand.
                if (!Stage.InStep) Fail($"{hook} outside the step");
                if (!b.IsActiveAndEnabled) Fail($"{hook} on hidden or destroyed {PathOf(o)}");
                break;
        }
        int percent = hook switch
        {
            FuzzHook.Awake or FuzzHook.Start => 10,
            FuzzHook.Update => 2,
            FuzzHook.OnEnable => 15,
            FuzzHook.OnDisable => 25,
            FuzzHook.OnDestroy => 40,
            _ => 30,
        };
        // Runs after the log is updated, because an action may bring further hooks to the same
        // behaviour. The generation is passed on unchanged, while clip and listener callbacks add
        // 1: inside a ticket of generation 2, a hook acts with 2 and a click listener with 3.
        ActFromCallback(o, _generation, percent, hook.ToString());
        MaybeThrow(hook.ToString());
    }

    private void OnClip(Animator a, string what)
    {
        CallbacksSeen++;
        CheckClipOwner(a, what);
        // The leading space matters: "pulse end" and "hide end" match, "spin event" does not.
        // Plays without an entry in _clipEnds are not counted.
        if (what.EndsWith(" end") && _clipEnds.TryGetValue((a, a.PlayId), out int ends))
        {
            if (ends > 0) Fail($"clip {what} on {PathOf(a.Owner)} ran twice for one play");
            // Stored before acting, since an action may start another play and change a.PlayId,
            // which is part of the key. Settle reads the count and expects exactly 1 for a play
            // that is still the animator's current one.
            _clipEnds[(a, a.PlayId)] = ends + 1;
        }
        ActFromCallback(a.Owner, _generation + 1, 40, what);
        MaybeThrow(what);
    }

    private void CheckClipOwner(Animator? a, string what)
    {
        // Fail always throws, so the lines below never see null; the compiler cannot know that,
        // hence the a! there.
        if (a == null) Fail($"clip {what} without an animator");
        if (!Stage.InStep) Fail($"clip {what} on {PathOf(a!.Owner)} outside the step");
        if (a!.Owner.IsDestroyed) Fail($"clip {what} on destroyed {PathOf(a.Owner)}");
        if (!a.IsActiveAndEnabled)
            Fail($"clip {what} on hidden {PathOf(a.Owner)} (its clip stopped when it was hidden): self {a.Owner.ActiveSelf}, in hierarchy {a.Owner.ActiveInHierarchy}, enabled {a.Enabled}, told enabled {a.EnabledCalled}");
    }

    private void OnListener(SceneObject captured)
    {
        CallbacksSeen++;
        if (!Stage.InStep) Fail("button listener outside the step");
        if (captured.IsDestroyed) Fail($"button listener of destroyed {PathOf(captured)}");
        var button = captured.GetComponent<Button>();
        // The pattern also fails when the button is null, so a captured object without a Button is
        // reported here too.
        if (button is not { IsActiveAndEnabled: true }) Fail($"listener of {PathOf(captured)} ran, but its button is hidden or disabled (a copy's listener still bound to its template?)");
        ActFromCallback(captured, _generation + 1, 50, "click listener");
        MaybeThrow("click listener");
    }

    // Also called by the engine outside the step (a slider's range set in code notifies).
    private void OnSlider(SceneObject captured)
    {
        CallbacksSeen++;
        if (Stage.InStep && captured.IsDestroyed) Fail($"slider listener of destroyed {PathOf(captured)} during a drag");
        // Outside a step the call is only counted: the owner is not judged and no work is started.
        if (Stage.InStep) ActFromCallback(captured, _generation + 1, 30, "slider listener");
    }

    private void OnTweenValue(SceneObject? o)
    {
        if (!Stage.InStep) Fail("tween value applied outside the step");
        // A null owner passes, as a tween need not belong to an object. Values are neither counted
        // as callbacks nor used to start work.
        if (o is { IsDestroyed: true }) Fail($"tween applied a value for destroyed {PathOf(o)}");
    }

    private void RunTicket(FuzzTicket t)
    {
        CallbacksSeen++;
        // Counted before the checks, so a first run sees 1 and a second run of a one-shot ticket
        // fails with 2. Settle reads the same count at the end.
        t.Runs++;
        if (!Stage.InStep) Fail($"{t} ran outside the step");
        // A ticket made in step 7 fails if it runs while the index is still 7, and may run from
        // step 8 on.
        if (Stage.StepIndex <= t.CreatedStep) Fail($"{t} ran in step {Stage.StepIndex}, inside the step that started it");
        if (t.Owner is { IsDestroyed: true }) Fail($"{t} ran for destroyed {PathOf(t.Owner)}");
        if (t.Tween is { IsKilled: true }) Fail($"{t} completed after it was killed");
        if (t.Continuation is { IsCancelled: true }) Fail($"{t} ran after it was cancelled");
        if (!t.Repeating && t.Runs > 1) Fail($"{t} ran {t.Runs} times");
        // The ticket's generation is in force while its callback acts, so hooks set off
        // synchronously by that work count from it rather than from the surrounding generation.
        // The finally block restores the old value even when the callback throws.
        int saved = _generation;
        _generation = t.Generation;
        try
        {
            ActFromCallback(t.Owner, t.Generation, 70, t.What);
            MaybeThrow(t.What);
        }
        finally
        {
            _generation = saved;
        }
    }

    // A tween that ended without completing (killed, or its object destroyed) reports it once, from the
    // continuation phase of a later step, never inside the call that killed it, never after its completion ran.
    private void KillTicket(FuzzTicket t)
    {
        CallbacksSeen++;
        KillReportsSeen++;
        // Settle adds Kills to Runs and expects 1 in total for a tween that is over, so a report
        // must be counted here exactly once. Unlike a completion, it starts no new work.
        t.Kills++;
        if (!Stage.InStep) Fail($"kill report of {t} ran outside the step");
        if (_killing > 0) Fail($"kill report of {t} ran inside the call that killed it");
        if (Stage.StepIndex <= t.CreatedStep) Fail($"kill report of {t} ran in step {Stage.StepIndex}, inside the step that started it");
        if (t.Runs > 0) Fail($"kill report of {t} ran after its completion");
        if (t.Kills > 1) Fail($"kill of {t} reported {t.Kills} times");
        MaybeThrow("kill report");
    }

    private void ActFromCallback(SceneObject? self, int generation, int percent, string what)
    {
        // Chance comes last so that a random number is drawn only when acting is allowed;
        // reordering these tests would change what a given seed does. With MaxNesting at 4,
        // callbacks act at depths 0 to 3 and return at 4.
        if (_quiet || _nesting >= MaxNesting || !Chance(percent)) return;
        _nesting++;
        try
        {
            Trace($"from {what} of {(self == null ? "(none)" : PathOf(self))}:");
            int n = Chance(25) ? 2 : 1;
            for (int i = 0; i < n; i++) Act(self, generation);
        }
        finally
        {
            // Must run even when Act throws: with callback errors caught by the stage the run goes
            // on, and a count left too high would soon silence the callbacks.
            _nesting--;
        }
    }

    // ---- the scene's rules ----

    private void Check(bool afterStep)
    {
        // Must come before the error count: a violation caught by the stage is not in _thrown, so
        // the next test would report it as a swallowed engine error and hide the real message.
        if (_violation != null) throw _violation;
        if (Stage.CaughtErrors != _thrown)
            Fail($"the stage caught {Stage.CaughtErrors} callback errors, but callbacks threw {_thrown}: an engine error was swallowed");
        var root = Stage.Root;
        var reachable = new HashSet<SceneObject>(ReferenceEqualityComparer.Instance);
        var stack = new Stack<SceneObject>();
        stack.Push(root);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            // This also ends the walk if the tree has a loop, because the second visit throws
            // instead of pushing the children again.
            if (!reachable.Add(o)) Fail($"{PathOf(o)} is reachable twice from the root");
            for (int i = 0; i < o.ChildCount; i++)
            {
                var c = o.GetChild(i);
                if (c.Parent != o) Fail($"{PathOf(c)} is listed under {PathOf(o)} but its parent is {c.Parent}");
                stack.Push(c);
            }
        }
        foreach (var o in reachable)
        {
            if (o.IsRoot) continue;
            if (!_known.Contains(o)) Fail($"{PathOf(o)} is in the scene but nobody made it");
            // Between an action and the next step a destroyed object may still be listed, so its
            // removal is demanded only after a step.
            if (afterStep && o.IsDestroyed) Fail($"destroyed {PathOf(o)} is still in the scene after the step");
        }
        foreach (var o in _objects)
        {
            if (o.IsDestroyed) continue;
            if (!reachable.Contains(o)) Fail($"live {PathOf(o)} is not reachable from the root");
            // The object was reached through a parent whose link the walk has confirmed, so Parent
            // is set here.
            var p = o.Parent!;
            int listed = 0;
            for (int i = 0; i < p.ChildCount; i++) if (p.GetChild(i) == o) listed++;
            if (listed != 1) Fail($"live {PathOf(o)} is listed {listed} times under its parent");
            if (p.IsDestroyed) Fail($"live {PathOf(o)} has a destroyed parent");
            // With self true and parent hidden the result must be false; only true and true give
            // true. Testing one level per object covers the whole chain, as the parent gets the
            // same test.
            if (o.ActiveInHierarchy != (o.ActiveSelf && p.ActiveInHierarchy))
                Fail($"{PathOf(o)}: active in hierarchy {o.ActiveInHierarchy}, but self {o.ActiveSelf} and parent {p.ActiveInHierarchy}");
        }
        CheckFind(reachable);
        CheckLookups();
        CheckBehaviours(reachable, afterStep);
        CheckSoundAndParticles(afterStep);
        // The values are discarded; the getters are read so that an exception inside one ends the
        // run at this action.
        _ = Stage.IsAnimating;
        _ = Stage.HasPendingWork;
        _ = Stage.NextDueIn;
    }

    private void CheckFind(HashSet<SceneObject> reachable)
    {
        foreach (var name in Names)
        {
            var found = Stage.Find(name);
            if (found != null && (found.IsDestroyed || found.Name != name || !reachable.Contains(found)))
                Fail($"Find(\"{name}\") gave {PathOf(found)} (destroyed: {found.IsDestroyed})");
            // Hidden objects count as well: only destroyed ones and the root are left out. As
            // names repeat, the test above accepts any live match.
            if (found == null && reachable.Any(o => !o.IsRoot && !o.IsDestroyed && o.Name == name))
                Fail($"Find(\"{name}\") found nothing though a live object has that name");
            // The second name is random, so the path often leads nowhere and null is a valid
            // answer.
            var deep = Stage.Find(name + "/" + Pick(Names));
            if (deep is { IsDestroyed: true }) Fail($"Find of a path gave destroyed {PathOf(deep)}");
            var inChildren = Stage.Root.FindInChildren(name);
            if (inChildren is { IsDestroyed: true }) Fail($"FindInChildren(\"{name}\") gave destroyed {PathOf(inChildren)}");
        }
    }

    // Hit testing and component lookups see only live objects (hit testing only shown ones).
    private void CheckLookups()
    {
        var point = new System.Numerics.Vector2(_rng.Next(0, (int)Stage.CanvasSize.X), _rng.Next(0, (int)Stage.CanvasSize.Y));
        var hit = Stage.Input.HitTest(point);
        if (hit != null && (hit.IsDestroyed || !hit.ActiveInHierarchy)) Fail($"hit test at {point} gave hidden or destroyed {PathOf(hit)}");
        foreach (var b in Stage.Root.GetComponentsInChildren<FuzzBehaviour>(includeInactive: true))
            if (b.Owner.IsDestroyed) Fail($"GetComponentsInChildren gave a behaviour of destroyed {PathOf(b.Owner)}");
        foreach (var b in Stage.Root.GetComponentsInChildren<FuzzBehaviour>())
            if (!b.Owner.ActiveInHierarchy) Fail($"GetComponentsInChildren gave a behaviour of hidden {PathOf(b.Owner)}");
    }

    private void CheckBehaviours(HashSet<SceneObject> reachable, bool afterStep)
    {
        foreach (var (b, log) in _logs)
        {
            var o = b.Owner;
            if (!o.IsDestroyed)
            {
                // Holds at each check, not only after a step, so OnEnable and OnDisable must have
                // arrived by the time an action returns.
                if (log.Enabled != b.IsActiveAndEnabled)
                    Fail($"behaviour on {PathOf(o)}: told enabled {log.Enabled} (awoken {log.Awoken}), but active and enabled is {b.IsActiveAndEnabled} (engine: awoken {b.Awoken}, enable called {b.EnabledCalled})");
            }
            else if (afterStep && !reachable.Contains(o))
            {
                // Judged only once the object is destroyed, out of the tree and a step has passed.
                // A behaviour that never awoke may have no OnDestroy; one that did needs exactly
                // one.
                if (log.Enabled) Fail($"behaviour on removed {PathOf(o)} got no OnDisable");
                if (log.Awoken && log.Destroyed != 1) Fail($"behaviour on removed {PathOf(o)} got OnDestroy {log.Destroyed} times");
            }
        }
    }

    private void CheckSoundAndParticles(bool afterStep)
    {
        int playing = 0;
        foreach (var s in _sources)
        {
            if (!s.IsPlaying) continue;
            playing++;
            // A destroyed owner's source may play on until the next step. It is still counted in
            // playing, so its voice must also still be in _audio.Playing.
            bool pendingDestroy = !afterStep && s.Owner.IsDestroyed;
            if (!s.IsActiveAndEnabled && !pendingDestroy) Fail($"sound of hidden or removed {PathOf(s.Owner)} still plays");
        }
        if (playing != _audio.Playing.Count) Fail($"{_audio.Playing.Count} voices play but {playing} sources say they play");
        foreach (var p in _emitters)
            if (p.LiveCount > 0 && !p.IsActiveAndEnabled && !(p.Owner.IsDestroyed && !afterStep))
                Fail($"particles of hidden or removed {PathOf(p.Owner)} still live");
    }

    // The template's references, taken before copying: callbacks of the copy may change the template.
    private static (SceneObject? Self, SceneObject? Other, bool OtherInside)? ReferencesOf(SceneObject template)
    {
        var b = template.GetComponent<FuzzBehaviour>();
        if (b == null) return null;
        // A destroyed target counts as outside even when it sits under the template, so the copy
        // is then expected to keep that same reference.
        bool inside = b.Other != null && template.Contains(b.Other) && !b.Other.IsDestroyed;
        return (b.Self, b.Other, inside);
    }

    // References of the copy's behaviour: into the template, they point at the matching copies; elsewhere, they stay.
    private void CheckCopy(SceneObject template, SceneObject copy, (SceneObject? Self, SceneObject? Other, bool OtherInside)? refs)
    {
        var b = copy.GetComponent<FuzzBehaviour>();
        if (refs is not { } r || b == null) return;
        if (r.Self == template && b.Self != copy) Fail($"copy of {PathOf(template)} refers to its template, not to itself");
        if (r.Other == null) return;
        if (!r.OtherInside && b.Other != r.Other) Fail($"copy of {PathOf(template)} lost its reference to {PathOf(r.Other)} outside the template");
        // If the template refers to its own child C, the copy must hold neither C itself nor null.
        if (r.OtherInside && (b.Other == r.Other || b.Other == null))
            Fail($"copy of {PathOf(template)} still refers to {PathOf(r.Other)} inside the template, not to its copy");
    }
}
