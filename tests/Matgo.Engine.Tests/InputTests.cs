/*
 * Drives pointer and key input into a stage and checks which components react. Tests queue input
 * through ManualInput or directly on the stage's Input, call Step so that the frame handles it,
 * and only then assert. Buttons from MakeButton add their names to the shared _clicks list, which
 * gives both who was clicked and in what order. Pointer positions are stage coordinates in which a
 * box placed at zero is centred on (720, 1280), so a box at x = -200 is pressed at x = 520.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

public class InputTests
{
    private readonly Stage _stage = Create();
    private readonly ManualInput _input;
    private readonly List<string> _clicks = new();

    public InputTests() => _input = new ManualInput(_stage);

    /// <summary>
    /// The listener captures the name, so _clicks identifies the button; tests with several buttons
    /// need distinct names to tell them apart.
    /// </summary>
    private Button MakeButton(string name, Vector2 pos, Vector2 size, SceneObject? parent = null)
    {
        var o = _stage.Box(name, pos, size, parent, image: true);
        var b = o.AddComponent<Button>();
        b.AddListener(() => _clicks.Add(name));
        return b;
    }

    [Fact]
    public void A_click_goes_to_the_topmost_button_under_the_pointer()
    {
        MakeButton("below", Vector2.Zero, new Vector2(300, 300));
        MakeButton("above", new Vector2(50, 0), new Vector2(100, 100));
        // x = 770 lies in both boxes ("above" spans 720 to 820, "below" 570 to 870), so order
        // decides. The next click at x = 600 lies only in "below".
        _input.Click(new Vector2(720 + 50, 1280));
        _input.Click(new Vector2(720 - 120, 1280));
        _stage.Step(Frame);
        Assert.Equal(new[] { "above", "below" }, _clicks);
    }

    [Fact]
    public void A_blocking_panel_stops_taps_below_it_until_hidden()
    {
        MakeButton("Card_Hand_0_3", Vector2.Zero, new Vector2(220, 350));
        var block = _stage.CreateObject("_popupBlock");
        block.Transform.Stretch();
        block.AddComponent<Image>().Color = Color.Clear; // invisible, still blocks
        var e = Assert.Throws<InvalidOperationException>(() => _input.Click("Card_Hand_0_3"));
        Assert.Contains("'_popupBlock'", e.Message); // names what it hit instead
        Assert.False(_input.TryClick("Card_Hand_0_3"));
        // The step shows that neither refused attempt left a press behind that would click later.
        _stage.Step(Frame);
        Assert.Empty(_clicks);
        block.SetActive(false);
        _input.Click("Card_Hand_0_3");
        _stage.Step(Frame);
        Assert.Equal(new[] { "Card_Hand_0_3" }, _clicks);
    }

    [Fact]
    public void Non_raycast_images_and_plain_texts_let_presses_through()
    {
        MakeButton("button", Vector2.Zero, new Vector2(200, 200));
        // Larger than the button and made after it, so it would take the press if its image were a
        // raycast target. The label below tests the same with a text and no image.
        var deco = _stage.Box("deco", Vector2.Zero, new Vector2(400, 400), image: true);
        deco.Image!.RaycastTarget = false;
        var label = _stage.Box("label", Vector2.Zero, new Vector2(400, 400));
        label.AddComponent<Text>().Content = "맞고";
        _input.Click("button");
        _stage.Step(Frame);
        Assert.Equal(new[] { "button" }, _clicks);
    }

    [Fact]
    public void A_mask_clips_hits_to_its_rectangle()
    {
        var view = _stage.Box("view", Vector2.Zero, new Vector2(200, 200));
        view.AddComponent<RectMask>();
        var inside = MakeButton("inside", Vector2.Zero, new Vector2(100, 100), view);
        // Centred 300 to the right, it spans 250 to 350 from the centre, while the mask ends at
        // 100. It is a child of the view and active, so the clipping alone makes it unreachable.
        var outside = MakeButton("outside", new Vector2(300, 0), new Vector2(100, 100), view);
        _input.Click(inside.Owner);
        Assert.False(_input.TryClick(outside.Owner));
        _stage.Step(Frame);
        Assert.Equal(new[] { "inside" }, _clicks);
    }

    [Fact]
    public void A_press_on_a_child_image_bubbles_to_the_button_on_its_parent()
    {
        var b = MakeButton("Button_Go", Vector2.Zero, new Vector2(300, 120));
        // The icon covers the middle of the button, so a press there lands on the child, which has
        // no handler of its own, and must travel up to the parent.
        _stage.Box("icon", Vector2.Zero, new Vector2(60, 60), b.Owner, image: true);
        _input.Click("Button_Go");
        _stage.Step(Frame);
        Assert.Equal(new[] { "Button_Go" }, _clicks);
    }

    [Fact]
    public void Non_interactable_buttons_swallow_the_press_without_acting()
    {
        MakeButton("under", Vector2.Zero, new Vector2(300, 300));
        var top = MakeButton("top", Vector2.Zero, new Vector2(100, 100));
        top.Interactable = false;
        // Both buttons lie under this point. An empty list means the disabled one did not act and
        // did not pass the press on to "under" either.
        _input.Click(new Vector2(720, 1280));
        _stage.Step(Frame);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void Release_elsewhere_or_a_drag_is_not_a_click()
    {
        MakeButton("a", new Vector2(-200, 0), new Vector2(100, 100));
        MakeButton("b", new Vector2(200, 0), new Vector2(100, 100));
        // Down at the centre of "a" (720 - 200), up at the centre of "b" (720 + 200): neither
        // button got both halves of a click.
        _stage.Input.PointerDown(new Vector2(520, 1280));
        _stage.Input.PointerUp(new Vector2(920, 1280));
        _stage.Step(Frame);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void Press_feedback_scales_while_held_and_restores_on_release()
    {
        var b = MakeButton("b", Vector2.Zero, new Vector2(100, 100));
        b.PressScale = 0.9f;
        _stage.Input.PointerDown(new Vector2(720, 1280));
        // A step between down and up is needed to observe the held state; with both in one frame
        // the scale could only be checked after release.
        _stage.Step(Frame);
        Assert.Equal(0.9f, b.Transform.FeedbackScale);
        // Feedback is kept apart from LocalScale, so pressing must not disturb a scale set by
        // other code.
        Assert.Equal(Vector3.One, b.Transform.LocalScale);
        _stage.Input.PointerUp(new Vector2(720, 1280));
        _stage.Step(Frame);
        Assert.Equal(1f, b.Transform.FeedbackScale);
        Assert.Single(_clicks);
    }

    [Fact]
    public void Dragging_a_scroll_content_cancels_the_click_of_the_button_pressed_on_it()
    {
        var content = _stage.Box("content", Vector2.Zero, new Vector2(1000, 400), image: true);
        var drag = content.AddComponent<DragRecorder>();
        MakeButton("thumb", Vector2.Zero, new Vector2(100, 100), content);
        // The press lands on the thumb, which does not handle drags, so the drag goes to the
        // recorder on its parent. The deltas must add up to the distance moved, 920 - 720 = 200.
        _input.Drag(new Vector2(720, 1280), new Vector2(920, 1280));
        _stage.Step(Frame);
        Assert.Empty(_clicks);
        Assert.Equal("begin", drag.Calls[0]);
        Assert.Equal("end", drag.Calls[^1]);
        Assert.Equal(200f, drag.Total.X, 3);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_reports_changes()
    {
        var o = _stage.Box("speed", Vector2.Zero, new Vector2(400, 40), image: true);
        var fill = o.CreateChild("fill");
        fill.Transform.Stretch();
        var s = o.AddComponent<Slider>(x => { x.MinValue = 0; x.MaxValue = 4; x.WholeNumbers = true; x.FillRect = fill; });
        var seen = new List<float>();
        s.AddListener(seen.Add);
        // The slider spans x = 520 to 920 for values 0 to 4. Ending at 820 gives 300 / 400 * 4 =
        // 3, and the fill's right anchor becomes 3 / 4 = 0.75.
        _input.Drag(new Vector2(720 - 200, 1280), new Vector2(720 + 100, 1280), moves: 4);
        _stage.Step(Frame);
        Assert.Equal(3f, s.Value);
        Assert.Equal(0.75f, fill.Transform.AnchorMax.X, 3);
        Assert.Equal(3f, seen[^1]);
        // The drag moves one way only, so a value seen twice would mean a report without a change.
        Assert.Equal(seen.Distinct().Count(), seen.Count); // only changes are reported
    }

    [Fact]
    public void Keys_pressed_are_visible_to_update_in_that_frame_only()
    {
        var k = _stage.CreateObject("keys").AddComponent<KeyReader>();
        _input.Press(Key.Escape);
        _input.Type("가");
        // The first step must show the key and the text; the second, with no new input, must show
        // neither, which leaves "-" and the separating space.
        _stage.Step(Frame);
        _stage.Step(Frame);
        Assert.Equal(new[] { "Escape 가", "- " }, k.Seen);
    }

    private sealed class DragRecorder : Behaviour, IDragHandler
    {
        public readonly List<string> Calls = new();
        /// <summary>
        /// Sums the deltas of OnDrag only, so movement reported solely at begin or end would be
        /// missing from the total.
        /// </summary>
        public Vector2 Total;
        public void OnBeginDrag(PointerEvent e) => Calls.Add("begin");
        public void OnDrag(PointerEvent e) { Calls.Add("drag"); Total += e.Delta; }
        public void OnEndDrag(PointerEvent e) => Calls.Add("end");
    }

    private sealed class KeyReader : Behaviour
    {
        public readonly List<string> Seen = new();
        protected internal override void Update(float dt) =>
            Seen.Add((Stage.Input.GetKeyDown(Key.Escape) ? "Escape" : "-") + " " + Stage.Input.TextThisFrame);
    }
}
