/*
 * Plays hands by clicks on the real table and checks that the records the table leaves in
 * HandRecords match what the pilot saw. Each record is compared with the pilot's result of the
 * same index and then replayed, and the go counts of the replayed table are compared too. The two
 * cases vary the speed, the number of hands and the user's policy.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Replay;
using Matgo.Game.Tests.Pilot;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Replay;

public class TableRecordingTests(Xunit.Abstractions.ITestOutputHelper output) : GameTest
{
    [Theory]
    [InlineData(4, 40, false)]
    [InlineData(0, 25, true)]
    public void Hands_played_by_clicks_on_the_real_table_are_recorded_and_replay_to_their_outcome(int speed, int hands, bool randomUser)
    {
        IBarePolicy user = new PlayerLikePolicy(randomUser ? new RandomPolicy(3) : RulesPolicy.Instance);
        // Adding the speed to the seed gives the two cases different deals.
        var pilot = new TablePilot(20270104 + speed, speed, user);

        pilot.Play(hands);

        Assert.Null(pilot.Checker.Failure);
        var recorded = HandRecords.Recent;
        // the last hand's settlement has opened; a hand's record is added at its settlement or drawn notice
        Assert.Equal(hands, recorded.Count);
        for (int i = 0; i < hands; i++)
        {
            var r = recorded[i];
            var o = pilot.Results[i];
            Assert.Equal(o.Winner, r.Winner);
            // Points and multiplier are compared only for settled hands; for a drawn one the
            // winner alone is checked here.
            if (!r.Drawn) Assert.Equal((o.Points, o.Multiplier), (r.Points, r.Multiplier));
            var replay = HandReplay.Run(r);
            Assert.True(replay.Ok, "hand " + i + ": " + replay.Error);
            // Index 0 of goCount is the user and index 1 the computer.
            Assert.Equal(o.UserGo, replay.Table.S.goCount[0]);
            Assert.Equal(o.ComputerGo, replay.Table.S.goCount[1]);
        }
        output.WriteLine($"{hands} hands ({pilot.DrawnHands} drawn) recorded with {recorded.Sum(r => r.Decisions.Count)} decisions, all replayed");
        // Only a settled hand becomes SettledHand, so the check is left out when the last hand was
        // drawn.
        if (!recorded[^1].Drawn) Assert.Same(recorded[^1], HandRecords.SettledHand);
        Assert.Empty(Errors);
    }
}
