/*
 * Checks the review button of the settlement screen on a table played by a pilot. AtASettlement
 * plays until a hand has a winner and then steps the stage until the settlement takes input. One
 * test adds a replay screen to the same stage and follows the way into the viewer and back; the
 * other leaves it out and expects an error with the settlement still usable.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Replay;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenes.Replay;
using Matgo.Game.Tests.Pilot;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Replay;

public class SettlementReviewTests : GameTest
{
    /// <summary>Plays hands on the real table until one is settled (not drawn); the settlement is open and armed.</summary>
    private static (TablePilot Pilot, ResultScreenManager Result) AtASettlement()
    {
        var pilot = new TablePilot(20270105, 4, new PlayerLikePolicy(RulesPolicy.Instance));
        int hands = 1;
        // A winner below zero marks a drawn hand, so play goes on until the latest result has a
        // winner.
        pilot.Play(hands);
        while (pilot.Results[^1].Winner < 0) pilot.Play(++hands);
        var result = pilot.Table.Hub._resultScreen!;
        // Waits at most 600 frames, ten seconds of stage time. If the settlement never takes
        // input, the assertion below fails instead of the loop running on.
        for (int i = 0; i < 600 && !result._isTouch; i++) pilot.Table.Stage.Step(1f / 60f);
        Assert.True(result._isTouch);
        return (pilot, result);
    }

    [Fact]
    public void Review_on_the_settlement_opens_the_hand_just_settled_and_the_settlement_answers_again_after()
    {
        var (pilot, result) = AtASettlement();
        var t = pilot.Table;
        var viewer = ReplaySceneBuilder.Build(t.Stage.Root);

        t.Input.Click(ResultScreenManager.ReviewName);
        // The second click comes before the stage steps, so a double press must still open one
        // review that a single close ends.
        t.Input.Click(ResultScreenManager.ReviewName);
        t.Stage.Step(1f / 60f);

        Assert.True(viewer.ViewerShown);
        Assert.False(result._isTouch);
        Assert.Same(HandRecords.Recent[^1], HandRecords.SettledHand);
        Assert.Equal(HandRecords.SettledHand!.Steps, viewer.Steps);
        Assert.Equal(pilot.Results[^1].Points, HandRecords.SettledHand.Points);
        // While the viewer is up, a click aimed at the settlement's next button must not reach it;
        // after closing it must again.
        Assert.False(t.Input.Lands(Scenes.SceneNames.ResultNext));

        t.Input.Click(ReplayNames.Close);
        t.Stage.Step(1f / 60f);
        Assert.False(viewer.IsShown);
        Assert.True(result._isTouch);
        Assert.True(t.Input.Lands(Scenes.SceneNames.ResultNext));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Without_a_replay_screen_review_says_so_and_the_settlement_stays_armed()
    {
        var (pilot, result) = AtASettlement();
        ExpectError("no replay screen on \"021_ReplayScreen\"");

        pilot.Table.Input.Click(ResultScreenManager.ReviewName);
        pilot.Table.Stage.Step(1f / 60f);

        // The settlement must still take input, or the player would be stuck on it after a review
        // that could not open.
        Assert.True(result._isTouch);
    }
}
