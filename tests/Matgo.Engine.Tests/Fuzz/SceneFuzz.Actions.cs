/*
 * Performs the random actions of the scene fuzz. Act draws a target and a weighted roll and hands
 * over to one method per kind of action, which writes a trace line so that a failing run can be
 * followed. New objects are passed to Track, and each tween or continuation gets a FuzzTicket in
 * _tickets whose callbacks lead to RunTicket and KillTicket. Engine callbacks can come back into
 * Act while an action is still running, so an object may be changed or gone after any engine call
 * here.
 */
using System.Numerics;
using Matgo.Engine.Animation;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;

namespace Matgo.Engine.Tests.Fuzz;

internal sealed partial class SceneFuzz
{
    /// <summary>
    /// One random action. <paramref name="self"/> is the object whose callback is acting (it may be on its
    /// way out: OnDisable and OnDestroy during removal), null from outside the step.
    /// </summary>
    private void Act(SceneObject? self, int generation)
    {
        // Without spawn the roll stays below 45, which leaves only the actions that start no work
        // of their own. Tweens and continuations pass on generation + 1, so a chain of callbacks
        // that start callbacks comes to an end.
        bool spawn = !_quiet && generation < MaxGeneration;
        var target = self != null && Chance(45) ? self : RandomLive();
        // With no live object there is nothing to act on, so one is made under the root instead.
        if (target == null) { Create(Stage.Root); return; }
        int roll = _rng.Next(spawn ? 100 : 45);
        // The bounds are tested from top to bottom, so the weight of a case is its bound less the
        // one before: Reparent has 16 - 8 = 8 of 100, or 8 of 45 without spawn. A new case that
        // starts work belongs after the bound of 45, and that bound must match the number in the
        // roll.
        switch (roll)
        {
            case < 8: Destroy(target); break;
            case < 16: Reparent(target, self); break;
            case < 22: Reorder(target); break;
            case < 32: Toggle(target); break;
            case < 36: Kill(target); break;
            case < 40: Cancel(); break;
            case < 42: Rename(target); break;
            case < 45: ToggleComponent(target); break;
            // below: actions that start more work
            case < 55: Create(PickParent(self)); break;
            case < 61: Instantiate(target, self); break;
            case < 71: StartTween(target, generation); break;
            case < 80: Schedule(target, generation); break;
            case < 86: PlayClip(target); break;
            case < 89: Emit(target); break;
            case < 92: Click(target); break;
            case < 95: Press(target); break;
            case < 97:
                Trace("press a key");
                _input.Press(Pick(Input.Key.Escape, Input.Key.Space, Input.Key.A));
                break;
            default: Drag(target); break;
        }
    }

    /// <summary>
    /// Inside a callback, 40% of the picks stay near the acting object: 28% the object itself and
    /// 12% its parent, or itself again if it has none. The rest go to the root or a random live
    /// object.
    /// </summary>
    private SceneObject PickParent(SceneObject? self)
    {
        if (self != null && Chance(40)) return Chance(70) || self.Parent == null ? self : self.Parent;
        return Chance(25) ? Stage.Root : RandomLive() ?? Stage.Root;
    }

    private void Create(SceneObject parent)
    {
        if (Live().Count >= MaxLive) return;
        var o = parent.CreateChild(Pick(Names));
        Trace($"create {PathOf(o)}");
        var t = o.Transform;
        t.SizeDelta = new Vector2(_rng.Next(20, 400), _rng.Next(20, 400));
        t.AnchoredPosition = new Vector2(_rng.Next(-300, 300), _rng.Next(-300, 300));
        // Tracked before any component is added, because adding one can already run callbacks that
        // act on the object.
        Track(o);
        if (o.IsDestroyed) return; // made under an object on its way out: it goes with it, bare
        if (Chance(60)) o.AddComponent<Image>();
        if (Chance(15)) o.AddComponent<Button>(b => b.AddListener(() => OnListener(o)));
        if (Chance(8)) o.AddComponent<CanvasGroup>(g => g.Alpha = 0.8f);
        if (Chance(25))
        {
            o.AddComponent<Animator>(a =>
            {
                // The clips are added first, since DefaultClip names one of them.
                foreach (var c in _clips) a.AddClip(c);
                if (Chance(30)) a.DefaultClip = Pick(_clips).Name;
            });
        }
        if (Chance(15))
        {
            o.AddComponent<ParticleEmitter>(p =>
            {
                p.Burst = 5;
                p.Rate = 10;
                p.Duration = 0.2f;
                p.LifetimeMin = 0.1f;
                p.LifetimeMax = 0.4f;
                p.MaxParticles = 16;
                p.Loop = Chance(20);
                p.PlayOnEnable = Chance(50);
                p.DestroyOnFinish = Chance(30);
            });
        }
        if (Chance(10)) o.AddComponent<AudioSource>(s => { s.Clip = "Sound/fuzz"; s.Loop = Chance(50); });
        if (Chance(5)) o.AddComponent<ListLayout>(l => l.Spacing = 4);
        if (Chance(4)) o.AddComponent<RectMask>();
        // May be null, this object itself or one anywhere else in the scene, and it can be
        // destroyed later while still referred to here. The slider's rectangles below are picked
        // the same way.
        if (Chance(5)) o.AddComponent<ScrollRect>(r => r.Content = RandomLive());
        if (Chance(4))
        {
            o.AddComponent<Slider>(sl =>
            {
                sl.FillRect = RandomLive();
                sl.HandleRect = RandomLive();
                sl.AddListener(v => OnSlider(o));
            });
        }
        if (o.IsDestroyed) return; // a callback above took it away again
        if (Chance(50))
        {
            o.AddComponent<FuzzBehaviour>(b =>
            {
                // Set in this callback and not after AddComponent returns: the behaviour reports
                // through Fuzz without a null check, beginning with Awake.
                b.Fuzz = this;
                b.Self = o;
                b.Other = RandomLive();
            });
        }
        // Called again now that the components are on the object.
        Track(o);
    }

    private void Destroy(SceneObject o)
    {
        if (Chance(20))
        {
            double seconds = Pick(0.0, 0.05, 0.3);
            Trace($"destroy {PathOf(o)} after {seconds} s");
            // The delayed form only books the removal, so _killing is not raised for it.
            o.Destroy(seconds);
        }
        else
        {
            Trace($"destroy {PathOf(o)}");
            // A counter and not a flag, because callbacks of the removal can start another kill
            // inside this one; finally restores it when one of them throws.
            _killing++;
            try { o.Destroy(); }
            finally { _killing--; }
        }
    }

    private void Reparent(SceneObject o, SceneObject? self)
    {
        if (Chance(10))
        {
            // Under its own child: refused, and nothing changes.
            var below = o.FindInChildren(Pick(Names));
            // With no child of the drawn name, the action goes on as an ordinary move.
            if (below != null)
            {
                var parent = o.Parent;
                int index = o.SiblingIndex;
                Trace($"set parent of {PathOf(o)} under its own child {PathOf(below)} (refused)");
                bool threw = false;
                try { o.SetParent(below); }
                catch (InvalidOperationException) { threw = true; }
                // Refused cleanly means both: the exception came, and the parent and the place
                // among the siblings are as before.
                if (!threw || o.Parent != parent || o.SiblingIndex != index) Fail($"parenting {o} under its own child was not refused cleanly");
                return;
            }
        }
        SceneObject? to = self != null && Chance(30) ? self : Chance(20) ? Stage.Root : RandomLive();
        // A target inside the object's own subtree would close a circle; that case is tried on
        // purpose only in the branch above.
        if (to == null || o.Contains(to)) return;
        bool keep = Chance(50);
        Trace($"set parent of {PathOf(o)} to {(to.IsRoot ? "root" : PathOf(to))} keepWorld={keep}");
        o.SetParent(to, keep);
    }

    private void Reorder(SceneObject o)
    {
        int n = o.Parent?.ChildCount ?? 0;
        switch (_rng.Next(3))
        {
            case 0:
                Trace($"last sibling {PathOf(o)}");
                o.SetAsLastSibling();
                break;
            case 1:
                Trace($"first sibling {PathOf(o)}");
                o.SetAsFirstSibling();
                break;
            default:
                // Next leaves out its upper bound, so this gives -1 to n + 1. With three siblings
                // that is -1 to 4 where only 0 to 2 exist, which tries both ends out of range.
                int i = _rng.Next(-1, n + 2);
                Trace($"sibling index {i} of {PathOf(o)}");
                o.SetSiblingIndex(i);
                break;
        }
    }

    private void Toggle(SceneObject o)
    {
        // Flips the object's own flag, so under a hidden parent the object stays hidden either
        // way.
        bool to = !o.ActiveSelf;
        Trace($"set active {to} {PathOf(o)}");
        o.SetActive(to);
    }

    private void ToggleComponent(SceneObject o)
    {
        // Next(0) would answer 0, an index that an object without components does not have.
        if (o.ComponentCount == 0) return;
        var c = o.GetComponentAt(_rng.Next(o.ComponentCount));
        Trace($"{c.GetType().Name} enabled {!c.Enabled} on {PathOf(o)}");
        c.Enabled = !c.Enabled;
    }

    private void Rename(SceneObject o)
    {
        // Drawn from the same few names as new objects, so siblings can share a name and a search
        // by name can start to find another object.
        var name = Pick(Names);
        Trace($"rename {PathOf(o)} to {name}");
        o.Name = name;
    }

    private void Kill(SceneObject o)
    {
        if (Chance(50))
        {
            Trace($"kill tweens of {PathOf(o)}");
            _killing++;
            try { o.KillTweens(); }
            finally { _killing--; }
            return;
        }
        // The pattern also drops tickets without a tween, such as those of continuations.
        var tweens = _tickets.Where(t => t.Tween is { IsKilled: false }).ToList();
        if (tweens.Count == 0) return;
        var t = tweens[_rng.Next(tweens.Count)];
        Trace($"kill {t}");
        _killing++;
        try { t.Tween!.Kill(); }
        finally { _killing--; }
    }

    private void Cancel()
    {
        var open = _tickets.Where(t => t.Continuation is { IsPending: true }).ToList();
        if (open.Count == 0) return;
        var t = open[_rng.Next(open.Count)];
        Trace($"cancel {t}");
        // CancelContinuations takes everything the behaviour has pending, not just the ticket
        // drawn; the draw only decides whose behaviour it is.
        if (Chance(20) && t.Behaviour != null) t.Behaviour.CancelContinuations();
        else t.Continuation!.Cancel();
    }

    private void Instantiate(SceneObject template, SceneObject? self)
    {
        // The target can be the acting object in its own OnDestroy, so a destroyed template does
        // turn up here.
        if (template.IsDestroyed)
        {
            // Refused: a destroyed object is no template.
            bool threw = false;
            try { Stage.Instantiate(template, Stage.Root); }
            catch (InvalidOperationException) { threw = true; }
            if (!threw) Fail($"instantiating destroyed {PathOf(template)} was not refused");
            return;
        }
        // The limit is checked before copying, so a copy of up to eight objects can carry the
        // count seven past it.
        if (Live().Count >= MaxLive || Count(template) > 8) return;
        // About a third of the copies go into the template itself or an object within it. The copy
        // must then hold the template as it was before, and not a copy of the copy.
        SceneObject parent = Chance(35)
            ? (template.FindInChildren(Pick(Names)) is { } inside && Chance(50) ? inside : template)
            : PickParent(self);
        Trace($"instantiate {PathOf(template)} under {(parent.IsRoot ? "root" : PathOf(parent))}");
        // Name, size and references are taken before the copy is made, because a copy placed
        // inside the template changes the template's own tree. For a template of three objects
        // copied under itself, Count(template) is 6 afterwards while the copy must have 3.
        int callbacks = CallbacksSeen;
        string name = template.Name;
        int size = CountLive(template);
        var refs = ReferencesOf(template);
        var copy = Stage.Instantiate(template, parent);
        TrackTree(copy);
        TrackTree(Stage.Root); // the copy's own callbacks may have moved parts of it elsewhere already
        // The copy's own Awake and OnEnable may already have changed it.
        if (CallbacksSeen == callbacks && (copy.Name != name || Count(copy) != size || copy.Contains(template)))
            Fail($"copy of {PathOf(template)} is {copy.Name} with {Count(copy)} objects, not {name} with {size}");
        // As above, this holds only if no callback ran in between: one of them could have started
        // a tween on the copy itself.
        if (CallbacksSeen == callbacks && Stage.Tweens.IsTweening(copy)) Fail($"copy of {PathOf(template)} took over its tweens");
        CheckCopy(template, copy, refs);
    }

    /// <summary>
    /// Counts the object itself and all below it, including destroyed ones that still hang in the
    /// tree.
    /// </summary>
    private static int Count(SceneObject o)
    {
        int n = 1;
        for (int i = 0; i < o.ChildCount; i++) n += Count(o.GetChild(i));
        return n;
    }

    // The objects a copy is made of: destroyed ones are left out.
    private static int CountLive(SceneObject o)
    {
        // A destroyed object takes its whole subtree out of the count.
        if (o.IsDestroyed) return 0;
        int n = 1;
        for (int i = 0; i < o.ChildCount; i++) n += CountLive(o.GetChild(i));
        return n;
    }

    private void TrackTree(SceneObject o)
    {
        // The root itself is not tracked, but its children are, so calling this on the root covers
        // the whole scene.
        if (!o.IsRoot) Track(o);
        for (int i = 0; i < o.ChildCount; i++) TrackTree(o.GetChild(i));
    }

    private void StartTween(SceneObject o, int generation)
    {
        var t = o.Transform;
        // Zero is among the durations, so tweens that have no time to run are tried too.
        float d = Pick(0f, 0.05f, 0.2f, 0.5f);
        Tween tween;
        string what;
        switch (_rng.Next(9))
        {
            case 0: tween = t.MoveLocalTo(new Vector2(_rng.Next(-200, 200), _rng.Next(-200, 200)), d); what = "move"; break;
            case 1: tween = t.MoveAnchoredTo(new Vector2(_rng.Next(-200, 200), 0), d); what = "move anchored"; break;
            case 2: tween = t.RotateBy(_rng.Next(-180, 180), d); what = "rotate"; break;
            case 3: tween = t.ScaleTo(Pick(0.5f, 1f, 1.5f), d); what = "scale"; break;
            case 4: tween = t.SizeTo(new Vector2(_rng.Next(10, 300), _rng.Next(10, 300)), d); what = "size"; break;
            // Lifts a drawn duration of 0 to 0.05; the other kinds take it as it is.
            case 5: tween = t.PunchScale(new Vector3(0.2f), Math.Max(d, 0.05f)); what = "punch"; break;
            // Without an image this roll falls through to the float tween, and the next one does
            // so without a group. On a bare object the float tween therefore has 3 of the 9 rolls.
            case 6 when o.Image != null: tween = o.Image.FadeTo(Pick(0f, 1f), d); what = "fade"; break;
            case 7 when o.Group != null: tween = o.Group.FadeTo(Pick(0f, 1f), d); what = "group fade"; break;
            default:
                // One in five float tweens belongs to no object, so no object's removal can end
                // it.
                var owner = Chance(80) ? o : null;
                tween = Stage.Tweens.To(0, 1, d, v => OnTweenValue(owner), owner);
                what = "float tween";
                break;
        }
        if (Chance(30)) tween.SetDelay(Pick(0f, 0.1f, 0.3f));
        // A count of -1 repeats without end; such a tween stops only when it is killed.
        if (Chance(20)) tween.SetLoops(Pick(2, 3, -1), Pick(LoopType.Restart, LoopType.Yoyo, LoopType.Incremental));
        if (Chance(20)) tween.SetEase(Pick(Ease.Linear, Ease.OutBack, Ease.InOutSine, Ease.OutBounce));
        // The owner is read back from the tween, so the ticket holds what the engine has as its
        // target, null for a float tween without owner.
        var ticket = new FuzzTicket
        {
            What = what,
            Owner = tween.Target,
            CreatedStep = Stage.StepIndex,
            Generation = generation + 1,
            Tween = tween,
        };
        _tickets.Add(ticket);
        tween.OnComplete(() => RunTicket(ticket));
        tween.OnKill(() => KillTicket(ticket));
        if (Chance(30)) tween.OnUpdate(() => OnTweenValue(tween.Target));
        Trace($"start {ticket} ({d} s)");
    }

    private void Schedule(SceneObject o, int generation)
    {
        // From due at once, over a single frame at 60 per second, to two seconds.
        double seconds = Pick(0.0, 1 / 60.0, 0.1, 0.5, 2.0);
        var ticket = new FuzzTicket { What = "continuation", CreatedStep = Stage.StepIndex, Generation = generation + 1 };
        var behaviour = o.GetComponent<FuzzBehaviour>();
        // The last two kinds are made through the behaviour, so they are drawn only if the object
        // has one.
        int kind = _rng.Next(behaviour != null ? 4 : 2);
        switch (kind)
        {
            case 0:
                ticket.Owner = o;
                ticket.Continuation = Stage.After(seconds, () => RunTicket(ticket), o);
                break;
            case 1:
                ticket.What = "free continuation";
                // No owner is given, so the ticket's Owner stays null and it is not bound to any
                // object's life.
                ticket.Continuation = Stage.AfterUnowned(seconds, () => RunTicket(ticket));
                break;
            case 2:
                ticket.What = "behaviour continuation";
                ticket.Owner = o;
                ticket.Behaviour = behaviour;
                ticket.Continuation = behaviour!.After(seconds, () => RunTicket(ticket));
                break;
            default:
                ticket.What = "repeating continuation";
                ticket.Owner = o;
                ticket.Repeating = true;
                ticket.Behaviour = behaviour;
                // Drawn delays of 0 and 1/60 s both become 0.05 s here, as an interval needs some
                // length.
                ticket.Continuation = behaviour!.Every(Math.Max(seconds, 0.05), () => RunTicket(ticket));
                break;
        }
        _tickets.Add(ticket);
        Trace($"schedule {ticket} in {seconds:0.###} s");
    }

    private void PlayClip(SceneObject o)
    {
        var a = o.GetComponent<Animator>();
        if (a == null) return;
        if (Chance(20))
        {
            Trace($"stop clip on {PathOf(o)}");
            a.Stop();
            return;
        }
        var clip = Pick(_clips).Name;
        Trace($"play {clip} on {PathOf(o)}");
        a.Play(clip);
        // The `or` is part of the pattern, so IsPlaying is required for both names. Play can run
        // callbacks that stop the clip at once, and such a run gets no entry. The play id in the
        // key keeps two runs on one Animator apart; the value starts at 0 ends seen.
        if (a.IsPlaying && clip is "pulse" or "hide") _clipEnds[(a, a.PlayId)] = 0;
    }

    private void Emit(SceneObject o)
    {
        var p = o.Particles;
        if (p == null) return;
        // Two of the four rolls play, so emitters are started as often as they are stopped or
        // cleared.
        switch (_rng.Next(4))
        {
            case 0: Trace($"stop particles {PathOf(o)}"); p.Stop(); break;
            case 1: Trace($"clear particles {PathOf(o)}"); p.Clear(); break;
            default: Trace($"play particles {PathOf(o)}"); p.Play(); break;
        }
    }

    private void Click(SceneObject o)
    {
        Trace($"click {PathOf(o)}");
        _input.TryClick(o);
    }

    // A press held over several steps, while the scene changes under it.
    private void Press(SceneObject o)
    {
        // The offset can miss the object, since sizes start at 20, only 10 to each side of the
        // centre; the pointer then meets whatever lies there, or nothing.
        var at = o.Transform.WorldCenter + new Vector2(_rng.Next(-40, 40), _rng.Next(-40, 40));
        // Down, move and up are drawn independently, so an up without a down and two downs in a
        // row both occur.
        switch (_rng.Next(3))
        {
            case 0: Trace($"pointer down on {PathOf(o)}"); Stage.Input.PointerDown(at); break;
            case 1: Trace($"pointer move to {PathOf(o)}"); Stage.Input.PointerMove(at); break;
            default: Trace($"pointer up on {PathOf(o)}"); Stage.Input.PointerUp(at); break;
        }
    }

    private void Drag(SceneObject o)
    {
        // Unlike Press, the whole gesture is made in this one action, from the object's centre to
        // a point up to 300 away on each axis; the last argument is 1 to 4.
        var from = o.Transform.WorldCenter;
        var to = from + new Vector2(_rng.Next(-300, 300), _rng.Next(-300, 300));
        Trace($"drag {PathOf(o)} by {to - from}");
        _input.Drag(from, to, _rng.Next(1, 5));
    }
}
