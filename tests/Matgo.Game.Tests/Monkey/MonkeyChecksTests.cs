using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Logging;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;
using Matgo.Monkey;

namespace Matgo.Game.Tests.Monkey;

/// <summary>Each of the monkey's checks catches the fault it is for, planted in the app.</summary>
public class MonkeyChecksTests : GameTest
{
    private const string Trap = "Button_MonkeyTrap";

    private static MonkeyReport RunWith(Action<Stage> plant, double stuckSeconds = 30) =>
        new MonkeyRun(new MonkeyOptions { Inputs = 600, Seed = 5, StuckSeconds = stuckSeconds, AfterBoot = plant, StopAtFailure = true }).Run();

    // The run stops after the input that found a fault; that input may have found it more than once (two clicks in one frame), never anything else.
    private static MonkeyFailure First(MonkeyReport report)
    {
        Assert.NotEmpty(report.Failures);
        var first = report.Failures[0];
        Assert.All(report.Failures, f => Assert.Equal(first.Kind, f.Kind));
        Assert.All(report.Failures, f => Assert.Equal(first.Input, f.Input));
        return first;
    }

    // A button over every screen, taking a good share of the presses.
    private static void Button(Stage stage, Action onClick)
    {
        var layer = stage.CreateObject("MonkeyTrapLayer");
        layer.Transform.SizeDelta = stage.CanvasSize;
        SceneKit.Button(layer, Trap, onClick, ResourcePaths.ButtonPrimary, size: new Vector2(600, 600));
    }

    [Fact]
    public void A_control_that_throws_is_an_exception()
    {
        ExpectError("monkey trap sprung");
        var report = RunWith(stage => Button(stage, () => throw new InvalidOperationException("monkey trap sprung")));

        var failure = First(report);
        Assert.Equal("exception", failure.Kind);
        Assert.Contains("monkey trap sprung", failure.Message);
        Assert.Contains(failure.LastInputs, i => i.Contains(Trap));
    }

    [Fact]
    public void An_error_line_not_allowed_is_a_fault()
    {
        ExpectError("monkey trap: an error line");
        var report = RunWith(stage => Button(stage, () => Log.Error("monkey trap: an error line")));

        var failure = First(report);
        Assert.Equal("error line", failure.Kind);
        Assert.Equal(5, failure.Seed);
    }

    [Fact]
    public void A_picture_the_art_does_not_have_is_missing_art()
    {
        ExpectError("Images/UI/NoSuchPicture");
        var report = RunWith(stage => Button(stage, () => SceneKit.Image(stage.Root, "Missing", "Images/UI/NoSuchPicture")));

        var failure = First(report);
        Assert.Equal("missing art", failure.Kind);
    }

    [Fact]
    public void A_screen_with_nothing_to_press_and_nothing_changing_is_stuck()
    {
        // Every screen gone, the flow too, and a bare backdrop over the canvas: presses land nowhere and nothing moves.
        var report = RunWith(stage =>
        {
            for (int i = stage.Root.ChildCount - 1; i >= 0; i--) stage.Root.GetChild(i).Destroy();
            SceneKit.Fill(stage.Root, "Backdrop");
        }, stuckSeconds: 20);

        var failure = First(report);
        Assert.Equal("stuck", failure.Kind);
        Assert.True(report.LongestWithoutControl > 20, report.Describe());
    }

    [Fact]
    public void A_control_of_a_screen_over_its_own_shown_popup_is_a_way_around_the_popup()
    {
        // A popup over the menu, and then a menu button drawn over that popup's blocker.
        var report = RunWith(stage =>
        {
            var menu = stage.Find(FlowNames.MenuScreen)!;
            var popup = SceneKit.Fill(menu, "TrapPopup");
            SceneKit.Blocker(popup);
            SceneKit.Frame(popup, "TrapFrame", new Vector2(800, 500));
            SceneKit.Button(menu, "Button_AroundTrap", () => { }, ResourcePaths.ButtonPrimary, position: new Vector2(0, -900), size: new Vector2(500, 200));
        });

        var failure = First(report);
        Assert.Equal("around a popup", failure.Kind);
        Assert.Contains("Button_AroundTrap", failure.Message);
        Assert.Contains("TrapPopup", failure.Message);
    }

    [Fact]
    public void The_running_game_is_never_taken_for_stuck()
    {
        var report = RunWith(_ => { }, stuckSeconds: 30);

        Assert.Empty(report.Failures);
        Assert.InRange(report.LongestWithoutControl, 0.01, 30);
    }
}
