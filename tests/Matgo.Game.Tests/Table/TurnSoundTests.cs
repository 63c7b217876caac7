using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Table;

/// <summary>
/// What a turn sounds like on the real table, and the big-chance marker that the user's second play takes away.
/// </summary>
public sealed class TurnSoundTests : GameTest
{
    // the user's bright (0) takes the January ribbon (1) and the flip (15) takes the April ten (12)
    private static TestTable CapturingDeal() =>
        TestTable.Deal(user: [0, 8, 5, 28, 40, 14, 18, 22, 26, 34], computer: [13, 17, 21, 24, 25, 32, 33, 36, 37, 45],
            floor: [1, 9, 6, 29, 41, 12, 16, 20], pile: [15, 19, 23, 27, 35, 38, 39, 46, 47, 44]);

    [Fact]
    public void A_capturing_turn_sounds_the_play_its_landing_the_flip_its_landing_and_the_capture_in_that_order()
    {
        var t = CapturingDeal();
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        int before = t.Sounds.Count;

        t.PlayCard(0);
        // the turn up to its capture (the computer's turn follows)
        for (int frame = 0; frame < 2000 && !t.Captured(0).Contains(12); frame++) t.Stage.Step(1f / 60f);

        var heard = t.Sounds.Skip(before).Where(s => s is "Sound/sCardPush" or "Sound/cardeat1" or "Sound/cardmove_eat").ToList();
        Assert.Equal(["Sound/sCardPush", "Sound/cardeat1", "Sound/sCardPush", "Sound/cardeat1", "Sound/cardmove_eat"],
            heard.Take(5));
        Assert.Equal([0, 1, 12, 15], t.Captured(0).Order());
    }

    [Fact]
    public void The_big_chance_marker_stays_through_the_users_first_play_and_goes_at_the_second()
    {
        var t = CapturingDeal();
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        t.Table.BigStageGauge(4);
        var marker = t.Table._bigChanceMarker.Owner;
        Assert.True(marker.ActiveSelf);

        t.PlayCard(0);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        Assert.True(marker.ActiveSelf);

        t.PlayCard(8);
        t.RunUntilWaiting();
        Assert.False(marker.ActiveSelf);
    }
}
