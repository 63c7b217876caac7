/*
 * Drives the how-to-play screen with clicks and keys on a headless stage and checks opening,
 * paging, closing and what it blocks. HowToHost builds the screen hidden, so a test has to call
 * Open before it looks at pages. The host's Click and Press each run a frame afterwards, while the
 * same calls on h.Input only queue the input. Tests that need two inputs in one frame therefore
 * use h.Input and then call Frame once.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.HowTo;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.HowTo;

public sealed class HowToPlayScreenTests : GameTest
{
    private static int ShownPage(HowToHost h)
    {
        // Judged by the whole hierarchy, so on a closed screen no page counts as shown and
        // Assert.Single fails. It fails as well if turning a page leaves the old one visible.
        var shown = Enumerable.Range(0, h.Screen.PageCount).Where(i => h.Page(i).ActiveInHierarchy).ToList();
        return Assert.Single(shown);
    }

    [Fact]
    public void It_is_built_hidden_and_opens_over_everything_at_its_first_page()
    {
        var h = new HowToHost();
        Assert.Same(h.Screen, SceneLookup.Find<HowToPlayManager>(h.Stage, FlowNames.HowToPlay));
        Assert.False(h.Root.ActiveSelf);
        Assert.False(h.Screen.IsOpen);
        // something built after the screen, drawn above it until it opens
        SceneKit.Image(h.Stage.Root, "later", ResourcePaths.PanelDark, anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight, raycast: true);

        h.Screen.Open(null);
        h.Frame();

        Assert.True(h.Root.ActiveInHierarchy);
        Assert.True(h.Screen.IsOpen);
        // The "later" image covers the whole stage and takes raycasts, so the screen has to become
        // the last child on opening or its buttons could not be reached.
        Assert.Equal(h.Stage.Root.ChildCount - 1, h.Root.SiblingIndex);
        Assert.True(h.Part(HowToNames.Blocker).ActiveInHierarchy);
        Assert.Equal(0, ShownPage(h));
        Assert.Equal("1 / " + h.Screen.PageCount, SceneLookup.Child<Text>(h.Panel, HowToNames.PageNumber).Content);
        Assert.True(h.Input.Lands(SceneLookup.Child(h.Panel, HowToNames.Close)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pages_turn_one_at_a_time_and_stop_at_both_ends(bool byKeys)
    {
        var h = new HowToHost();
        h.Screen.Open(null);
        h.Frame();
        int n = h.Screen.PageCount;
        Assert.True(n >= 5, "a page for each topic");
        void Next() { if (byKeys) h.Press(Key.Right); else h.Click(HowToNames.Next); }
        void Prev() { if (byKeys) h.Press(Key.Left); else h.Click(HowToNames.Prev); }

        Assert.False(h.Input.Lands(SceneLookup.Child(h.Panel, HowToNames.Prev)));
        // The previous button cannot be clicked here, so the key is used in both cases to show
        // that paging does not go below the first page.
        h.Press(Key.Left);
        Assert.Equal(0, ShownPage(h));
        for (int i = 1; i < n; i++)
        {
            Next();
            Assert.Equal(i, ShownPage(h));
            Assert.Equal(i, h.Screen.Page);
            Assert.Equal(SceneColors.Gold, SceneLookup.Child<Image>(h.Panel, HowToNames.Dot(i)).Color);
            // The dot just left must lose its gold, otherwise the dots would pile up as pages
            // turn.
            Assert.NotEqual(SceneColors.Gold, SceneLookup.Child<Image>(h.Panel, HowToNames.Dot(i - 1)).Color);
        }
        Assert.False(h.Input.Lands(SceneLookup.Child(h.Panel, HowToNames.Next)));
        h.Press(Key.Right);
        Assert.Equal(n - 1, ShownPage(h));
        Assert.Equal($"{n} / {n}", SceneLookup.Child<Text>(h.Panel, HowToNames.PageNumber).Content);

        for (int i = n - 2; i >= 0; i--)
        {
            Prev();
            Assert.Equal(i, ShownPage(h));
        }
        Assert.True(h.Input.Lands(SceneLookup.Child(h.Panel, HowToNames.Next)));
    }

    [Fact]
    public void Two_keys_in_one_frame_turn_one_page()
    {
        var h = new HowToHost();
        h.Screen.Open(null);
        h.Frame();
        // Both presses go straight to the input with no frame between them; h.Press would step
        // after each and turn two pages.
        h.Input.Press(Key.Right);
        h.Input.Press(Key.Right);
        h.Frame();
        Assert.Equal(1, ShownPage(h));
    }

    [Theory]
    [InlineData("click")]
    [InlineData("escape")]
    [InlineData("both")]
    public void Closing_hides_it_once_and_calls_the_opener_once(string how)
    {
        var h = new HowToHost();
        int calls = 0;
        h.Screen.Open(() => calls++);
        h.Frame();
        // Leaves the first page, so that the check after reopening proves the screen went back to
        // it.
        h.Click(HowToNames.Next);
        var close = SceneLookup.Child(h.Panel, HowToNames.Close);

        // Click and key are queued without a frame between them, so in the "both" case two close
        // requests arrive in one step and must still give one call.
        if (how != "escape") h.Input.Click(close);
        if (how != "click") h.Input.Press(Key.Escape);
        h.Frame();

        Assert.Equal(1, calls);
        Assert.False(h.Screen.IsOpen);
        Assert.False(h.Root.ActiveSelf);
        // On a closed screen neither the key nor a direct call to the close handler may run the
        // continuation again.
        h.Press(Key.Escape);
        h.Screen.Button_Close();
        Assert.Equal(1, calls);

        // opened again: the first page, and its own continuation
        int second = 0;
        h.Screen.Open(() => second++);
        h.Frame();
        Assert.Equal(0, ShownPage(h));
        h.Press(Key.Escape);
        Assert.Equal((1, 1), (calls, second));
    }

    [Fact]
    public void A_second_opening_while_open_keeps_the_first_continuation()
    {
        var h = new HowToHost();
        var calls = new List<string>();
        h.Screen.Open(() => calls.Add("first"));
        h.Frame();
        // Being on the second page makes a reset visible: if the second Open took effect, page 0
        // would show.
        h.Click(HowToNames.Next);
        h.Screen.Open(() => calls.Add("second"));
        h.Frame();
        Assert.Equal(1, ShownPage(h));
        h.Click(HowToNames.Close);
        Assert.Equal(["first"], calls);
    }

    [Fact]
    public void While_open_nothing_under_it_takes_a_press_or_an_answer_key()
    {
        int pressed = 0;
        Button? under = null;
        // The host runs this callback before it builds the screen, so the stage-wide button comes
        // earlier among the root's children and lies underneath.
        var h = new HowToHost(root =>
            under = SceneKit.Button(root, "under", () => pressed++, ResourcePaths.ButtonPrimary, anchor: SceneKit.BottomLeft,
                anchorMax: SceneKit.TopRight));
        h.Screen.Open(null);
        h.Frame();

        Assert.False(h.Input.Lands(under!.Owner));
        // Clicks a bare position, because clicking the covered button itself is a failure when the
        // click would not land on it.
        h.Input.Click(new Vector2(100, 100));
        h.Frame();
        Assert.Equal(0, pressed);

        h.Press(Key.Escape);
        Assert.True(h.Input.Lands(under.Owner));
    }

    [Fact]
    public void A_key_pressed_in_the_frame_that_opened_it_is_not_its_own()
    {
        var h = new HowToHost();
        int calls = 0;
        // the screen is opened by a click handled in the same frame as an Escape meant for what was up before
        var opener = SceneKit.Button(h.Stage.Root, "opener", () => h.Screen.Open(() => calls++), ResourcePaths.ButtonPrimary,
            position: Vector2.Zero, size: new Vector2(300, 120));
        // Puts the opener beneath the screen, so once open the screen covers it.
        opener.Owner.SetAsFirstSibling();
        h.Frame();
        h.Input.Click(opener.Owner);
        // Queued in the same frame as the click that opens the screen. The screen has to ignore
        // this Escape and react to the one pressed in a later frame.
        h.Input.Press(Key.Escape);
        h.Frame();
        Assert.True(h.Screen.IsOpen);
        h.Press(Key.Escape);
        Assert.False(h.Screen.IsOpen);
        Assert.Equal(1, calls);
    }
}
