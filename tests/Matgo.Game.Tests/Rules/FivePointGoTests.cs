using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// The five-point Go item is the user's alone, and any Go/Stop decision of the user uses it up for the hand
// without spending the stored item.
public class FivePointGoTests : RulesTest
{
    // blood value 15: six points
    private static readonly int[] SixPoints = [50, 48, 49, 41, 47, 14, 15, 18, 19];
    // blood value 14: five points
    private static readonly int[] FivePoints = [50, 48, 49, 41, 47, 14, 15, 18];

    [Fact]
    public void A_normal_decision_reached_first_uses_the_five_point_Go_up_and_keeps_the_stored_item()
    {
        Table.Store["itemCount_7"] = 1;
        Table.KeepLog = true;
        Engine.Quiet = false;
        Start(new TablePosition
        {
            User = [11, 23, 24, 28, 32, 33, 42], Computer = [36, 37, 38, 39, 45, 46, 20], Floor = [[10], [0]],
            Pile = [30, 34, 35, 31], Round = 3, UserCaptured = SixPoints,
        });
        S.point5_Go = 1;

        // two more blood: eight points, a decision of its own
        Assert.Equal(BareWait.GoStop, Play(11));

        Assert.Equal(0, S.point5_Go);
        Assert.Equal(0, S.isUsePoint5_Go);
        Assert.Equal(1, Table.StoredInt("itemCount_7"));
        Assert.NotEqual(7, S.preUseItem);
        Assert.Contains("isUsePoint5_Go = 0", Table.LogLines);
    }

    [Fact]
    public void The_computer_at_five_points_never_uses_the_users_five_point_Go()
    {
        Table.Store["itemCount_7"] = 1;
        Start(new TablePosition
        {
            User = [20, 24, 28, 31, 39, 42, 43], Computer = [25, 29, 33, 36, 37, 45, 46], Floor = [[2], [44]],
            Pile = [30, 34, 35, 38, 26, 27], Round = 3, Starter = 1, Turn = 1, ComputerCaptured = FivePoints,
        });
        S.point5_Go = 1;

        Table.RunUntilWaiting();

        Assert.True(Recorder.TurnStarts.Count > 0);
        Assert.Equal(1, S.point5_Go);
        Assert.Equal(0, S.isUsePoint5_Go);
        Assert.NotEqual(7, S.preUseItem);
        Assert.Equal(1, Table.StoredInt("itemCount_7"));
    }
}
