using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Logging;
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

        var failure = Assert.Single(report.Failures);
        Assert.Equal("exception", failure.Kind);
        Assert.Contains("monkey trap sprung", failure.Message);
        Assert.Contains(failure.LastInputs, i => i.Contains(Trap));
    }

    [Fact]
    public void An_error_line_not_allowed_is_a_fault()
    {
        ExpectError("monkey trap: an error line");
        var report = RunWith(stage => Button(stage, () => Log.Error("monkey trap: an error line")));

        var failure = Assert.Single(report.Failures);
        Assert.Equal("error line", failure.Kind);
        Assert.Equal(5, failure.Seed);
    }

    [Fact]
    public void A_picture_the_art_does_not_have_is_missing_art()
    {
        ExpectError("Images/UI/NoSuchPicture");
        var report = RunWith(stage => Button(stage, () => SceneKit.Image(stage.Root, "Missing", "Images/UI/NoSuchPicture")));

        var failure = Assert.Single(report.Failures);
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

        var failure = Assert.Single(report.Failures);
        Assert.Equal("stuck", failure.Kind);
        Assert.True(report.LongestWithoutControl > 20, report.Describe());
    }

    [Fact]
    public void The_running_game_is_never_taken_for_stuck()
    {
        var report = RunWith(_ => { }, stuckSeconds: 30);

        Assert.Empty(report.Failures);
        Assert.InRange(report.LongestWithoutControl, 0.01, 30);
    }
}
