/*
 * Sends pointer input to a stage and checks how a scroll view drags, clamps and glides, and how a
 * canvas group changes which button a press reaches. The tests build their objects on _stage, send
 * input through ManualInput or straight to _stage.Input, then step the stage before reading
 * positions, velocities or counters. xUnit creates the class anew for each test, so stage and
 * input are not shared between tests. The presses land around (720, 1280), where boxes at position
 * zero are hit, and pointer travel maps one to one to content travel.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

public class ScrollAndGroupTests
{
    private readonly Stage _stage = Create();
    private readonly ManualInput _input;

    public ScrollAndGroupTests() => _input = new ManualInput(_stage);

    private (ScrollRect Scroll, SceneObject Content, Snapper Snap) MakeGallery()
    {
        var view = _stage.Box("_scrollView", Vector2.Zero, new Vector2(1000, 600), image: true);
        view.AddComponent<RectMask>();
        var content = _stage.Box("_content", Vector2.Zero, new Vector2(3000, 600), view);
        // With the pivot on the left edge, the anchored X is the position of that edge. The
        // viewport is 1000 wide and centred, so its left edge lies at -500, and content 3000 wide
        // can travel 3000 - 1000 = 2000 units, which gives X a range from -500 down to -2500.
        content.Transform.Pivot = new Vector2(0, 0.5f);
        content.Transform.AnchoredPosition = new Vector2(-500, 0); // left edges aligned
        var scroll = view.AddComponent<ScrollRect>(s => { s.Content = content; s.Vertical = false; });
        var snap = view.AddComponent<Snapper>();
        return (scroll, content, snap);
    }

    [Fact]
    public void Dragging_moves_the_content_along_its_axis_and_other_handlers_hear_the_drag()
    {
        var (_, content, snap) = MakeGallery();
        // The pointer travels (-300, +100). Only the horizontal part may act because Vertical is
        // off, so X goes from -500 to -800 and Y stays 0.
        _input.Drag(new Vector2(720, 1280), new Vector2(420, 1380));
        _stage.Step(Frame);
        Assert.Equal(new Vector2(-800, 0), content.Transform.AnchoredPosition);
        Assert.Equal(new[] { "begin", "end" }, snap.Calls);
    }

    [Fact]
    public void Clamped_content_stays_over_the_viewport()
    {
        var (_, content, _) = MakeGallery();
        // The 480 units to the right would put the content at -20, and the clamp holds it at -500.
        _input.Drag(new Vector2(720, 1280), new Vector2(1200, 1280)); // past the left edge
        _stage.Step(Frame);
        Assert.Equal(new Vector2(-500, 0), content.Transform.AnchoredPosition);
        // The 4200 units to the left would end at -4700. The clamp stops at -500 - 2000 = -2500,
        // where the right edges meet.
        _input.Drag(new Vector2(1200, 1280), new Vector2(-3000, 1280)); // past the right end
        _stage.Step(Frame);
        Assert.Equal(new Vector2(-2500, 0), content.Transform.AnchoredPosition);
    }

    [Fact]
    public void With_inertia_the_content_glides_after_release_and_comes_to_rest()
    {
        var (scroll, content, _) = MakeGallery();
        // The moves are spread over frames so that the release has a speed: 30 units in each 1/60
        // second is 1800 units per second to the left.
        _stage.Input.PointerDown(new Vector2(900, 1280));
        for (int i = 1; i <= 10; i++)
        {
            _stage.Input.PointerMove(new Vector2(900 - 30 * i, 1280));
            _stage.Step(Frame);
        }
        _stage.Input.PointerUp(new Vector2(600, 1280));
        _stage.Step(Frame);
        float released = content.Transform.AnchoredPosition.X;
        // Velocity is compared with exact zero below, so the glide has to end within these six
        // seconds and not merely become slow.
        _stage.RunFor(6);
        float rest = content.Transform.AnchoredPosition.X;
        Assert.True(rest < released - 50, $"released at {released}, rested at {rest}");
        Assert.Equal(Vector2.Zero, scroll.Velocity);

        // Without inertia the position one frame after release must be final, so a further second
        // may not change it at all.
        scroll.Inertia = false;
        _input.Drag(new Vector2(900, 1280), new Vector2(800, 1280));
        _stage.Step(Frame);
        float dragged = content.Transform.AnchoredPosition.X;
        _stage.RunFor(1);
        Assert.Equal(dragged, content.Transform.AnchoredPosition.X);
    }

    // The window stops drawing when the stage is not animating, so a glide must count as animation.
    [Fact]
    public void A_glide_keeps_the_stage_animating_while_shown_until_it_comes_to_rest()
    {
        var (scroll, _, _) = MakeGallery();
        _stage.Input.PointerDown(new Vector2(900, 1280));
        for (int i = 1; i <= 10; i++)
        {
            _stage.Input.PointerMove(new Vector2(900 - 30 * i, 1280));
            _stage.Step(Frame);
        }
        _stage.Input.PointerUp(new Vector2(600, 1280));
        _stage.Step(Frame);
        Assert.NotEqual(Vector2.Zero, scroll.Velocity);
        Assert.True(_stage.IsAnimating);

        // No step runs between these calls, so IsAnimating has to follow the active state at once.
        // Hiding must not discard the velocity either, or the stage would not be animating again
        // when the view is shown.
        scroll.Owner.SetActive(false);
        Assert.False(_stage.IsAnimating);
        scroll.Owner.SetActive(true);
        Assert.True(_stage.IsAnimating);

        _stage.RunFor(6);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.False(_stage.IsAnimating);
    }

    [Fact]
    public void Groups_can_let_presses_through_or_disarm_their_buttons()
    {
        int under = 0, over = 0;
        var back = _stage.Box("back", Vector2.Zero, new Vector2(500, 500), image: true);
        back.AddComponent<Button>().AddListener(() => under++);
        // The popup is created after the larger box at the same centre, so it lies on top and is
        // the first to meet the press.
        var popup = _stage.Box("popup", Vector2.Zero, new Vector2(300, 300), image: true);
        popup.AddComponent<Button>().AddListener(() => over++);
        var group = popup.AddComponent<CanvasGroup>();

        group.Interactable = false;
        _input.Click(new Vector2(720, 1280));
        _stage.Step(Frame);
        Assert.Equal((0, 0), (under, over)); // still blocks, does not act

        // Interactable is still false here, so the popup's own button stays silent while the press
        // falls through to the button behind it.
        group.BlocksRaycasts = false;
        _input.Click(new Vector2(720, 1280));
        _stage.Step(Frame);
        Assert.Equal((1, 0), (under, over));

        group.FadeTo(0f, 0.2f);
        _stage.RunFor(0.3);
        Assert.Equal(0f, group.Alpha);
    }

    /// <summary>
    /// Second drag handler on the scroll view's own object, which shows that ScrollRect does not
    /// keep the drag to itself. OnDrag records nothing, so the expected list does not depend on how
    /// many moves a drag is split into.
    /// </summary>
    internal sealed class Snapper : Behaviour, IDragHandler
    {
        public readonly List<string> Calls = new();
        public void OnBeginDrag(PointerEvent e) => Calls.Add("begin");
        public void OnDrag(PointerEvent e) { }
        public void OnEndDrag(PointerEvent e) => Calls.Add("end");
    }
}
