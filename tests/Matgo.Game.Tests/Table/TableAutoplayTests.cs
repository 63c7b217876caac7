/*
 * Lets the autoplayer run a dealt table and counts the rules' events through a probe to see that
 * hands really finish. A stage without a table must make it refuse with an error line.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Table;

public class TableAutoplayTests : GameTest
{
    /// <summary>
    /// GetValueOrDefault makes an event that never came count as 0, so the sum of endings needs no
    /// key checks.
    /// </summary>
    private sealed class Counter : IRulesProbe
    {
        public readonly Dictionary<RulesEvent, int> Seen = new();
        void IRulesProbe.Seen(RulesEvent e) => Seen[e] = Seen.GetValueOrDefault(e) + 1;
        public int Count(RulesEvent e) => Seen.GetValueOrDefault(e);
    }

    [Fact]
    public void The_autoplayer_plays_whole_hands_for_the_user_through_the_tables_own_buttons()
    {
        var t = TestTable.Deal(3);
        var counter = new Counter();
        t.Engine.probe = counter;
        Assert.True(TableAutoplay.Attach(t.Stage));

        t.Run(400);

        // A hand can end in any of these five ways, so they are added together; at least three
        // endings show that play continues past the first hand.
        int endings = counter.Count(RulesEvent.EndStop) + counter.Count(RulesEvent.EndForcedStop) + counter.Count(RulesEvent.EndPresident)
                      + counter.Count(RulesEvent.EndThreePpeoks) + counter.Count(RulesEvent.EndDrawn);
        Assert.True(endings >= 3, $"only {endings} hands ended in 400 s of table time");
        Assert.Empty(Errors);
    }

    [Fact]
    public void Without_a_table_the_autoplayer_says_so()
    {
        ExpectError("autoplay: there is no table");
        var stage = HeadlessStage.Create(out _);
        Assert.False(TableAutoplay.Attach(stage));
    }
}
