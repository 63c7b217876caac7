using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Missions;

// Mission cards are credited by the real capture of a turn, to the player who captured them; blood taken from
// a player later leaves the record as it was.
public sealed class MissionCreditTests : RulesTest
{
    [Fact]
    public void A_capture_credits_the_capturer_and_a_stolen_mission_card_keeps_its_first_taker()
    {
        // The user plays 24 on an empty row and flips 25 onto it: a kiss takes both (main mission: July) and
        // one blood, 41, from the computer, who took that sub-mission card earlier.
        Start(new TablePosition
        {
            User = [24, 3, 7, 11, 15, 19, 23], Computer = [36, 37, 45, 46, 16, 17, 20], Floor = [[0]],
            Pile = [25, 38, 39, 40, 31], Round = 3, Starter = 0, Turn = 0, ComputerCaptured = [41],
            MainMonth = 7, Sub = [32, 41, 47],
        });
        S.mission_sub[1, 1] = 1;

        Play(24);

        var next = NextTurn;
        Assert.Contains(41, Pile(next.eat_blood, 0));
        Assert.Equal([0, 0, 99, 99], Enumerable.Range(0, 4).Select(r => next.mission_main[r, 1]));
        Assert.Equal([99, 1, 99], Enumerable.Range(0, 3).Select(r => next.mission_sub[r, 1]));
    }

    [Fact]
    public void The_computers_capture_credits_the_computer()
    {
        // The computer's only match is 26 on 27 (July); its flip, 38, matches nothing.
        Start(new TablePosition
        {
            User = [3, 7, 11, 15, 19, 23, 2], Computer = [26, 36, 37, 45, 46, 16, 17], Floor = [[27], [0]],
            Pile = [38, 39, 40, 31, 35], Round = 3, Starter = 1, Turn = 1, MainMonth = 7,
        });

        // now the user's turn
        Assert.Equal(0, S.now_player);
        Assert.Equal([26, 27], Pile(S.eat_blood, 1));
        Assert.Equal([99, 99, 1, 1], Enumerable.Range(0, 4).Select(r => S.mission_main[r, 1]));
    }
}
