using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// The order of one turn's events: the kiss as the flip lands, then the capture, the sweep, one steal for all the
// blood owed, the combinations, and only then the end of the turn.
public class TurnOrderTests : RulesTest
{
    [Fact]
    public void A_kiss_that_sweeps_and_completes_godori_runs_capture_sweep_steal_godori_then_the_turn_end()
    {
        // the user holds two godori birds; the played bird (29) lies alone, the flip (28) kisses it and the floor
        // is empty after the capture
        Start(new TablePosition
        {
            User = [29, 24, 25, 42, 43, 39, 35], Computer = [36, 37, 45, 46, 20, 21, 22], Floor = [],
            Pile = [28, 30, 31, 34, 38], Round = 3, UserCaptured = [4, 12], ComputerCaptured = [2, 3, 6, 7],
        });

        Play(29);

        var order = Recorder.Log.Select(l => l.Split(' ')[0]).ToList();
        string[] expected = ["Kiss", "CaptureTaken", "Sweep", "Steal", "Godori", "TurnOverEntered"];
        var seen = order.Where(expected.Contains).Take(expected.Length).ToArray();
        Assert.Equal(expected, seen);
        Assert.Equal(1, Recorder[RulesEvent.Steal]);
        // kiss and sweep: two blood, taken in the one steal
        Assert.Equal(2, NextTurn.getCount[1, 3]);
        Assert.Equal([28, 29], Captured(NextTurn, 0).Where(c => c is 28 or 29));
        Assert.Empty(Errors);
    }
}
