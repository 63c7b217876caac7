/*
 * Pins down the life cycle of scene objects and their behaviours: the order of callbacks, what
 * hiding does, when destruction takes effect, and how objects are found and ordered. Small
 * behaviours at the end either record their callbacks or change the tree from inside one, to
 * disturb a removal in progress. The tests advance a fresh stage by hand and then compare the
 * recorded calls or the shape of the tree. Destruction has two phases, a mark set at once and a
 * removal at the end of the frame, and many checks depend on which side of that step they stand.
 */
using Matgo.Engine.Scene;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

public class BehaviourTests
{
    private readonly Stage _stage = Create();

    [Fact]
    public void Awake_runs_at_once_start_before_the_first_update_then_update_every_step()
    {
        var o = _stage.CreateObject("manager");
        // The setup callback runs before Awake, which is why the tag already shows in the first
        // recorded call.
        var b = o.AddComponent<Recorder>(r => r.Tag = "init");
        Assert.Equal(new[] { "awake init", "enable" }, b.Calls);
        _stage.Step(0.25f);
        _stage.Step(0.25f);
        Assert.Equal(new[] { "awake init", "enable", "start", "update 0.25", "update 0.25" }, b.Calls);
    }

    [Fact]
    public void Inactive_objects_wake_when_first_shown_and_do_not_update_while_hidden()
    {
        var parent = _stage.CreateObject("screen");
        // Hiding the parent is enough: the popup keeps its own active flag but is not active in
        // the hierarchy, so it does not even wake.
        parent.SetActive(false);
        var b = parent.CreateChild("popup").AddComponent<Recorder>();
        _stage.Step(Frame);
        Assert.Empty(b.Calls);
        parent.SetActive(true);
        Assert.Equal(new[] { "awake ", "enable" }, b.Calls);
        _stage.Step(Frame);
        parent.SetActive(false);
        _stage.Step(Frame);
        // Start waits for the first step taken while shown, and the last step adds nothing because
        // the object is hidden by then.
        Assert.Equal(new[] { "awake ", "enable", "start", "update 0.016666668", "disable" }, b.Calls);
        Assert.False(b.Owner.ActiveInHierarchy);
        Assert.True(b.Owner.ActiveSelf);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_and_calls_on_destroy()
    {
        var o = _stage.CreateObject("effect");
        var child = o.CreateChild("part");
        var b = child.AddComponent<Recorder>();
        _stage.Step(Frame);
        o.Destroy();
        // The mark covers the whole subtree immediately and takes the object out of name lookups,
        // though the tree itself is unchanged until the step.
        Assert.True(child.IsDestroyed);
        Assert.Null(_stage.Find("effect"));
        Assert.Equal(1, _stage.Root.ChildCount); // still attached until the frame ends
        _stage.Step(Frame);
        Assert.Equal(0, _stage.Root.ChildCount);
        Assert.Equal("destroy", b.Calls[^1]);
        // The first four calls are awake, enable, start and the one update before Destroy;
        // whatever follows them must not be an update.
        Assert.DoesNotContain("update 0.016666668", b.Calls.Skip(4)); // no update after the destroy call
    }

    [Fact]
    public void On_destroy_that_adds_a_sibling_inside_the_dying_subtree_removes_it_too()
    {
        // Errors thrown in callbacks are counted instead of ending the test, so the zero below
        // shows that the removal met none.
        _stage.CatchCallbackErrors = true;
        var effect = _stage.CreateObject("effect");
        var spark = effect.CreateChild("spark").AddComponent<SpawnsSiblingOnDestroy>();
        // A further child after the spark, so the list of children grows while there is still one
        // to remove.
        effect.CreateChild("glow");
        effect.Destroy();
        _stage.Step(Frame);
        Assert.Equal(0, _stage.CaughtErrors);
        Assert.Equal(0, _stage.Root.ChildCount);
        Assert.NotNull(spark.Spawned);
        Assert.True(spark.Spawned.IsDestroyed);
    }

    [Fact]
    public void A_child_moved_out_of_a_destroyed_parent_is_still_removed_at_the_end_of_the_frame()
    {
        var popup = _stage.CreateObject("popup");
        var table = _stage.CreateObject("table");
        var card = popup.CreateChild("card");
        var b = card.AddComponent<Recorder>();
        popup.Destroy();
        // The card was marked together with its parent, and moving it away does not clear the
        // mark. Only the table is left under the root after the step.
        card.SetParent(table);
        _stage.Step(Frame);
        Assert.Equal(0, table.ChildCount);
        Assert.Equal(1, _stage.Root.ChildCount);
        Assert.Equal("destroy", b.Calls[^1]);
        Assert.Single(b.Calls, c => c == "destroy");
    }

    [Fact]
    public void An_object_that_moves_itself_elsewhere_while_being_removed_is_still_removed()
    {
        var table = _stage.CreateObject("table");
        var card = _stage.CreateObject("card");
        // The move happens inside OnDisable, in the middle of the removal, so the card must be
        // taken from the parent it has after the callback.
        card.AddComponent<MovesOnDisable>().To = table;
        card.Destroy();
        _stage.Step(Frame);
        Assert.Equal(0, table.ChildCount);
    }

    [Fact]
    public void Reordering_itself_while_being_removed_does_not_put_an_object_back()
    {
        var hand = _stage.CreateObject("hand");
        hand.CreateChild("card").AddComponent<ReordersOnDisable>();
        hand.CreateChild("other");
        hand.GetChild(0).Destroy();
        _stage.Step(Frame);
        // If the reordering in OnDisable had put the card back into the list, two children would
        // be counted here.
        Assert.Equal(1, hand.ChildCount);
        Assert.Equal("other", hand.GetChild(0).Name);
    }

    [Fact]
    public void Destroy_after_a_delay_waits_for_it()
    {
        var o = _stage.CreateObject("coin");
        o.Destroy(0.5);
        // The clock stands at 0.4 s, short of the 0.5 s delay; the next run takes it to 0.6 s.
        _stage.RunFor(0.4);
        Assert.False(o.IsDestroyed);
        _stage.RunFor(0.2);
        Assert.True(o.IsDestroyed);
        Assert.Equal(0, _stage.Root.ChildCount);
    }

    [Fact]
    public void Find_sees_inactive_objects_anywhere_and_follows_renames()
    {
        var screen = _stage.CreateObject("008_GameScreen");
        screen.SetActive(false);
        var deep = screen.CreateChild("Panel").CreateChild("Button_Go");
        Assert.Same(deep, _stage.Find("Button_Go"));
        Assert.Same(deep, _stage.Find("008_GameScreen/Panel/Button_Go"));
        // A bare name matches at any depth, but a path has to name each level, and this one leaves
        // out Panel.
        Assert.Null(_stage.Find("008_GameScreen/Button_Go"));
        Assert.Same(deep, screen.FindChild("Panel/Button_Go"));
        Assert.Same(deep, screen.FindInChildren("Button_Go"));
        deep.Name = "Button_Stop";
        // The old name must stop matching as well, not just the new one start.
        Assert.Null(_stage.Find("Button_Go"));
        Assert.Same(deep, _stage.Find("Button_Stop"));
    }

    [Fact]
    public void Sibling_order_is_draw_order()
    {
        var a = _stage.CreateObject("a");
        var b = _stage.CreateObject("b");
        var c = _stage.CreateObject("c");
        // The order goes from a, b, c to b, c, a. Moving c to index 0 then gives c, b, a, which
        // leaves a at index 2.
        a.SetAsLastSibling();
        Assert.Equal(new[] { b, c, a }, Enumerable.Range(0, 3).Select(_stage.Root.GetChild));
        c.SetSiblingIndex(0);
        Assert.Equal(new[] { c, b, a }, Enumerable.Range(0, 3).Select(_stage.Root.GetChild));
        Assert.Equal(2, a.SiblingIndex);
    }

    [Fact]
    public void Get_components_in_children_skips_inactive_unless_asked()
    {
        var root = _stage.CreateObject("hand");
        root.AddComponent<Recorder>();
        var hidden = root.CreateChild("hidden");
        hidden.AddComponent<Recorder>();
        hidden.SetActive(false);
        root.CreateChild("shown").AddComponent<Recorder>();
        // Counts the starting object too: hand and shown make two, and the hidden child makes
        // three when inactive ones are asked for.
        Assert.Equal(2, root.GetComponentsInChildren<Recorder>().Count);
        Assert.Equal(3, root.GetComponentsInChildren<Recorder>(includeInactive: true).Count);
        // The upward search begins at the object itself and accepts it although it is inactive, so
        // it does not climb to the hand's recorder.
        Assert.Same(hidden.GetComponent<Recorder>(), hidden.GetComponentInParent<Recorder>());
        Assert.Same(root.GetComponent<Recorder>(), root.FindChild("shown")!.Parent!.GetComponentInParent<Recorder>());
    }

    [Fact]
    public void Reparenting_under_a_child_is_refused()
    {
        var a = _stage.CreateObject("a");
        var b = a.CreateChild("b");
        // Placing a under its own child would close a loop in the tree, with neither object
        // reachable from the root.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }

    private sealed class MovesOnDisable : Behaviour
    {
        public SceneObject? To;

        protected internal override void OnDisable() => Owner.SetParent(To);
    }

    private sealed class ReordersOnDisable : Behaviour
    {
        protected internal override void OnDisable() => Owner.SetAsLastSibling();
    }

    private sealed class SpawnsSiblingOnDestroy : Behaviour
    {
        public SceneObject? Spawned;

        /// <summary>
        /// The parent must still be attached when OnDestroy runs, as the new object is created
        /// under it.
        /// </summary>
        protected internal override void OnDestroy() => Spawned = Owner.Parent!.CreateChild("leftover");
    }

    /// <summary>
    /// Writes down each callback in the order it arrives, so a test can compare the whole sequence
    /// and notice extra calls as well as missing ones.
    /// </summary>
    internal sealed class Recorder : Behaviour
    {
        public string Tag = "";
        public readonly List<string> Calls = new();
        protected internal override void Awake() => Calls.Add("awake " + Tag);
        protected internal override void Start() => Calls.Add("start");
        protected internal override void Update(float dt) => Calls.Add("update " + dt);
        protected internal override void OnEnable() => Calls.Add("enable");
        protected internal override void OnDisable() => Calls.Add("disable");
        protected internal override void OnDestroy() => Calls.Add("destroy");
    }
}
