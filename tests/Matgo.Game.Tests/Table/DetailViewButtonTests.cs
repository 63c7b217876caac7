using Matgo.Game.Tests.Scoring;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Table;

/// <summary>The rules' side of a tap on a player's plate: the user's turn only, the view state, the click and a fresh score.</summary>
public sealed class DetailViewButtonTests : GameTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_plate_tapped_in_the_users_turn_rescores_that_player_and_opens_the_view(int who)
    {
        // Three kwang and the red ribbons: 3 points each, not scored yet.
        var t = new ScoringTable().Capture(0, 0, 8, 28).Capture(1, 1, 5, 9);
        t.S.ingameState = InGameState.InGame_User;

        t.Rules.Button_ViewCardDetail(who);

        Assert.Equal(InGameState.InGame_View_Detail, t.S.ingameState);
        Assert.Equal(["Sound/menu"], t.Scene.Sounds);
        Assert.Equal(3, t.S.score_save[who, 0]);
        Assert.Equal(0, t.S.score_save[1 - who, 0]);
        Assert.Equal([$"ViewEatCardDetail({who}, {who})"], t.Hub.Calls);
    }

    [Theory]
    [InlineData(InGameState.InGame_NPC)]
    [InlineData(InGameState.InGame_ThrowHandToFloor)]
    [InlineData(InGameState.InGame_View_Detail)]
    [InlineData(InGameState.InGame_Select_GOSTOP)]
    public void Outside_the_users_turn_a_plate_does_nothing(InGameState state)
    {
        var t = new ScoringTable().Capture(0, 0, 8, 28);
        t.S.ingameState = state;

        t.Rules.Button_ViewCardDetail(0);

        Assert.Equal(state, t.S.ingameState);
        Assert.Empty(t.Scene.Sounds);
        Assert.Empty(t.Hub.Calls);
        Assert.Equal(0, t.S.score_save[0, 0]);
    }
}
