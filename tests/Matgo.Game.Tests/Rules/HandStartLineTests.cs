using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// A hand start says in the log what the window cannot show a test: the base multiplier the push left and the
// big-stage gauge's step.
public class HandStartLineTests : RulesTest
{
    [Theory]
    [InlineData(1, 0, "hand start: base multiplier 1, big-stage gauge 0 of 4")]
    [InlineData(2, 1, "hand start: base multiplier 2, big-stage gauge 1 of 4")]
    [InlineData(8, 4, "hand start: base multiplier 8, big-stage gauge 4 of 4")]
    [InlineData(1, 9, "hand start: base multiplier 1, big-stage gauge 4 of 4")]
    public void A_hand_start_logs_its_base_multiplier_and_gauge_step(int push, int handsBefore, string line)
    {
        Table.KeepLog = true;
        Engine.Quiet = false;
        S.push = push;
        S.tempPlayCount = handsBefore;
        Table.Deal(1UL);
        Assert.Contains(line, Table.LogLines);
        Assert.Single(Table.LogLines, l => l.StartsWith("hand start: ", StringComparison.Ordinal));
        Assert.Equal(push, S.double_check[0, 6]);
    }

    [Fact]
    public void A_quiet_copy_of_the_rules_logs_no_hand_start()
    {
        Table.KeepLog = true;
        Engine.Quiet = true;
        Table.Deal(1UL);
        Assert.DoesNotContain(Table.LogLines, l => l.StartsWith("hand start: ", StringComparison.Ordinal));
    }
}
