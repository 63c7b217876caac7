using Matgo.Engine.Input;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Table;

/// <summary>Two two-card questions in one turn (the played card's, then the flipped card's).</summary>
public sealed class ChainedChoiceTests : GameTest
{
    // The user plays the January bright onto the January ribbon and blood; the flip is a May blood onto the
    // May ten and ribbon: two questions, one after the other.
    private static TestTable TwoQuestions()
    {
        var t = TestTable.Deal(user: [0, 8, 14, 22, 26, 34, 42, 43, 30, 38], computer: [13, 21, 24, 25, 32, 33, 36, 37, 45, 5],
            floor: [1, 2, 16, 17, 29, 12, 20, 46], pile: [18, 15, 19, 23, 27, 35, 39, 47, 44]);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        t.PlayCard(0);
        Assert.Equal(TableWait.Question, t.RunUntilWaiting());
        Assert.Equal(InGameState.InGame_Select_Card, t.S.ingameState);
        return t;
    }

    [Fact]
    public void A_click_and_a_key_in_the_frame_that_answers_the_first_question_leave_the_second_unanswered()
    {
        var t = TwoQuestions();
        var popup = t.Hub._popup_Select_Card!;
        var second = popup.Opening + 1;

        t.Input.Click(SceneLookup.FindShown(t.Stage.Root, SceneNames.AnswerLeft)!);
        t.Input.Press(Key.Right);
        t.Stage.Step(1f / 60f);

        Assert.Equal(second, popup.Opening);
        Assert.True(popup.IsOpen);
        Assert.Equal(InGameState.InGame_Select_Card, t.S.ingameState);

        // the second question is answered by the next press
        t.Run(0.1);
        t.Press(Key.Right);
        Assert.False(popup.IsOpen);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        Assert.Contains(1, t.Captured(0));
        Assert.Contains(17, t.Captured(0));
        Assert.Contains(2, t.FloorCards());
        Assert.Contains(16, t.FloorCards());
        t.AssertShowsTheRules();
    }
}
