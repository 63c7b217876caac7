/*
 * Checks what Stage.Instantiate carries from a template into its copy: the subtree, settings,
 * references, button listeners and wake-up calls. Each test builds a template on its own stage,
 * copies it and compares the two. The nested behaviours are probes that count lifecycle calls or
 * move a sibling in the middle of waking. Their public fields are copied like other settings, so a
 * counter in a copy goes on from the template's value. Clicks and Start calls are checked only
 * after a Step.
 */
using System.Numerics;
using Matgo.Engine.Animation;
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

public class InstantiateTests
{
    private readonly Stage _stage = Create();

    /// <summary>
    /// The probe gets one of each kind of reference a copy must sort out: a component on the same
    /// object, a child, an array, a list of children, and an object outside the subtree. The whole
    /// template is hidden, so a test that needs it or its copy active must show it.
    /// </summary>
    private SceneObject MakeTemplate(bool lambdaListener = false)
    {
        var t = _stage.CreateObject("CardTemplate");
        t.SetActive(false);
        t.Transform.SizeDelta = new Vector2(220, 350);
        t.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        t.Transform.SetAnchors(new Vector2(0, 1), new Vector2(0, 1)); // top-left anchored, as a hand slot might be
        t.Transform.AnchoredPosition = new Vector2(150, -200);
        t.Transform.LocalZ = -37f;
        var img = t.AddComponent<Image>(i => { i.SpritePath = "Atlas/Card/53"; i.Color = Color.Gray; });
        var mark = t.CreateChild("_firstInfo");
        mark.AddComponent<Image>().SpritePath = "Atlas/Card/firstInfo_0";
        mark.SetActive(false);
        var card = t.AddComponent<CardProbe>(c => { c._card = img; c._firstInfo = mark; c.scales = new[] { 0.7f, 0.5f }; c.marks = new List<SceneObject> { mark }; c.outside = _stage.Root; });
        var button = t.AddComponent<Button>();
        // The two forms differ in what the delegate points at. A method group has the probe itself
        // as its target, while the lambda's target is a closure object that holds the probe in a
        // field, so redirecting only direct targets would leave the second form calling the
        // template.
        if (lambdaListener) button.AddListener(() => card.Button_Throw());
        else button.AddListener(card.Button_Throw);
        return t;
    }

    // A copy made under the template itself, or under one of its children, is a copy of the template as it
    // was: it never copies itself (which would recurse until the stack ran out).
    [Theory]
    [InlineData("")]
    [InlineData("_firstInfo")]
    public void A_copy_placed_inside_its_own_template_holds_the_template_as_it_was(string under)
    {
        var template = MakeTemplate();
        var parent = under == "" ? template : template.FindChild(under)!;

        var copy = _stage.Instantiate(template, parent);

        Assert.Same(parent, copy.Parent);
        // In the "" case the template by now has two children, _firstInfo and the copy, so a count
        // of one shows that the new copy was not picked up as part of its own source.
        Assert.Equal(1, copy.ChildCount);
        Assert.Equal("_firstInfo", copy.GetChild(0).Name);
        // In the "_firstInfo" case the template's mark now holds the copy, but the copied mark
        // must still be empty, as the template's was before the call.
        Assert.Equal(0, copy.GetChild(0).ChildCount);
    }

    [Fact]
    public void A_copy_has_the_whole_subtree_with_component_settings()
    {
        var template = MakeTemplate();
        var area = _stage.CreateObject("_parents_Hand");
        area.Transform.SizeDelta = new Vector2(1400, 400); // a different size from the template's parent
        var copy = _stage.Instantiate(template, area);
        Assert.Same(area, copy.Parent);
        Assert.Equal("CardTemplate", copy.Name);
        Assert.False(copy.ActiveSelf); // the template was hidden
        Assert.Equal(new Vector3(0.7f, 0.7f, 1), copy.Transform.LocalScale);
        Assert.Equal(new Vector2(220, 350), copy.Transform.SizeDelta);
        // The offset from the anchor has to carry over unchanged, although the new parent is 1400
        // by 400.
        Assert.Equal(template.Transform.AnchoredPosition, copy.Transform.AnchoredPosition);
        Assert.Equal(-37f, copy.Transform.LocalZ);
        Assert.Equal("Atlas/Card/53", copy.Image!.SpritePath);
        Assert.Equal(Color.Gray, copy.Image.Color);
        var mark = copy.FindChild("_firstInfo")!;
        Assert.False(mark.ActiveSelf);
        Assert.Equal("Atlas/Card/firstInfo_0", mark.Image!.SpritePath);
    }

    [Fact]
    public void References_inside_the_template_point_into_the_copy_and_arrays_are_not_shared()
    {
        var template = MakeTemplate();
        var copy = _stage.Instantiate(template, null);
        var card = copy.GetComponent<CardProbe>()!;
        var original = template.GetComponent<CardProbe>()!;
        Assert.Same(copy.Image, card._card);
        // Both the plain field and the list entry must lead to the same copied child. A reference
        // left on the template's mark would let a copy show or hide the wrong object.
        Assert.Same(copy.FindChild("_firstInfo"), card._firstInfo);
        Assert.Same(copy.FindChild("_firstInfo"), card.marks[0]);
        Assert.NotSame(original.scales, card.scales);
        // Writing through the copy's array and reading the template's proves separate storage: the
        // template keeps 0.7 while the copy holds 1.
        card.scales[0] = 1f;
        Assert.Equal(0.7f, original.scales[0]);
        Assert.Same(_stage.Root, card.outside); // references outside the template stay
    }

    [Theory]
    [InlineData(false)] // card.Button_Throw
    [InlineData(true)]  // () => card.Button_Throw()
    public void Button_handlers_bound_to_template_components_call_the_copy(bool lambdaListener)
    {
        var template = MakeTemplate(lambdaListener);
        var copy = _stage.Instantiate(template, null);
        // The copy inherits the hidden state, so it is shown before the click. Both objects have
        // the same anchored position, so the test keeps just the one it clicks visible at a time.
        copy.SetActive(true);
        var input = new ManualInput(_stage);
        input.Click(copy);
        _stage.Step(Frame);
        Assert.Equal(1, copy.GetComponent<CardProbe>()!.throws);
        Assert.Equal(0, template.GetComponent<CardProbe>()!.throws);
        template.SetActive(true);
        copy.SetActive(false);
        input.Click(template); // the template's own listener still calls the template
        _stage.Step(Frame);
        Assert.Equal(1, template.GetComponent<CardProbe>()!.throws);
        // Still 1 from the first click: the second one reached the template alone.
        Assert.Equal(1, copy.GetComponent<CardProbe>()!.throws);
    }

    [Fact]
    public void Copies_wake_when_active_and_do_not_copy_running_state()
    {
        var template = MakeTemplate();
        // Shown before copying, so that the copy is active at once and wakes inside Instantiate.
        // That is why awakes is checked below without a Step.
        template.SetActive(true);
        var anim = template.AddComponent<Animator>();
        anim.AddClip(new AnimationClip("spin").Rotate("", 0, 360, 0, 1));
        anim.Play("spin");
        template.GetComponent<CardProbe>()!.awakes = 0; // counters are settings too: start the copy from 0
        var copy = _stage.Instantiate(template, null);
        var probe = copy.GetComponent<CardProbe>()!;
        Assert.Equal(1, probe.awakes);
        // The clip list is a setting and comes along, but the playback begun by Play does not.
        Assert.False(copy.GetComponent<Animator>()!.IsPlaying);
        Assert.True(copy.GetComponent<Animator>()!.HasClip("spin"));
        _stage.Step(Frame);
        // No Step ran before the copy was made, so the template's starts was still 0 and the 1
        // here is the copy's own Start.
        Assert.Equal(1, probe.starts);
    }

    /// <summary>
    /// Waking a copy runs user code that can rearrange the tree. Here "dealer" moves "card" away
    /// before card has had its turn, and card must still get exactly one Awake and one OnEnable.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_part_that_a_copy_moves_away_while_waking_is_still_woken_and_enabled(bool toRoot)
    {
        var template = _stage.CreateObject("hand");
        template.CreateChild("dealer").AddComponent<MovesNextSiblingOnEnable>().Armed = true; // copies move, the template did not
        var original = template.CreateChild("card").AddComponent<CountsEnable>();
        foreach (var m in template.GetComponentsInChildren<MovesNextSiblingOnEnable>()) m.ToRoot = toRoot;

        var copy = _stage.Instantiate(template);

        // Moved to the root, card is the last child there, because the copy itself was attached
        // earlier. Otherwise it has become a child of dealer, hence the path.
        var card = toRoot ? _stage.Root.GetChild(_stage.Root.ChildCount - 1) : copy.FindChild("dealer/card")!;
        Assert.Equal("card", card.Name);
        Assert.True(card.ActiveInHierarchy);
        var counts = card.GetComponent<CountsEnable>()!;
        // The copy's counts start from the template's.
        Assert.Equal((original.Awakes + 1, original.Enables + 1), (counts.Awakes, counts.Enables));
    }

    /// <summary>
    /// Pulls the sibling that follows its owner out of the parent, once, from inside OnEnable.
    /// Armed and ToRoot are public so that copies receive them.
    /// </summary>
    private sealed class MovesNextSiblingOnEnable : Behaviour
    {
        public bool ToRoot, Armed;
        private bool _done;

        protected internal override void OnEnable()
        {
            // The index test keeps GetChild in range. With dealer at 0 and card at 1 of two
            // children, 1 >= 2 is false and the move goes on; a last child has no next sibling and
            // returns.
            if (!Armed || _done || Owner.SiblingIndex + 1 >= Owner.Parent!.ChildCount) return;
            // Set before SetParent, so that an OnEnable set off by the move itself could not move
            // a second sibling.
            _done = true;
            var next = Owner.Parent.GetChild(Owner.SiblingIndex + 1);
            next.SetParent(ToRoot ? null : Owner);
        }
    }

    private sealed class CountsEnable : Behaviour
    {
        public int Awakes, Enables;

        protected internal override void Awake() => Awakes++;
        protected internal override void OnEnable() => Enables++;
    }

    internal sealed class CardProbe : Behaviour
    {
        public Image? _card;
        public SceneObject? _firstInfo;
        public float[] scales = Array.Empty<float>();
        public List<SceneObject> marks = new();
        public SceneObject? outside;
        public int throws, awakes, starts;

        protected internal override void Awake() => awakes++;

        protected internal override void Start() => starts++;

        public void Button_Throw() => throws++;
    }
}
