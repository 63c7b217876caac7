using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Table;

/// <summary>While the user thinks, nothing on the table asks the window for frames beyond a slow blink.</summary>
public class TableRestTests : GameTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void At_the_users_turn_the_table_rests_whatever_the_gauge_shows(int gaugeStep)
    {
        var t = TestTable.Deal(5);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        t.Table.BigStageGauge(gaugeStep);
        t.Run(0.5);

        Assert.False(t.Stage.IsAnimating, t.Stage.DescribePending());
        Assert.True(t.Stage.NextRefreshIn is >= 1.0 / 30, $"the table asks for a redraw in {t.Stage.NextRefreshIn} s");
    }
}
