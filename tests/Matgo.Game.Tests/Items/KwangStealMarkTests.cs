using Matgo.Game.Game.Items;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Items;

// A stolen kwang makes the user's kwang combination anew: the mark of the combination the user now reaches
// (three, four or five kwang) is cleared so that it is announced, and no other mark is touched.
public class KwangStealMarkTests : RulesTest
{
    [Theory]
    [InlineData(new int[0], -1)]
    [InlineData(new[] { 0 }, -1)]
    [InlineData(new[] { 0, 8 }, 4)]
    [InlineData(new[] { 0, 8, 28 }, 5)]
    [InlineData(new[] { 0, 8, 28, 44 }, 6)]
    public void The_mark_of_the_kwang_count_the_user_reaches_is_cleared(int[] userKwang, int cleared)
    {
        Start(new TablePosition
        {
            User = [18, 19, 22, 23, 26, 27, 30], Computer = [31, 34, 35, 38, 39, 42, 43], Floor = [[24], [36]],
            Pile = [20, 14, 45, 46, 48, 49], Round = 3, ComputerCaptured = [40], UserCaptured = userKwang,
        });
        for (int i = 0; i < S.jokbo_event_check.Length; i++) S.jokbo_event_check[i] = 5;

        S.preUseItem = ItemCatalogue.Gwang;
        Engine.itemUseSteal();
        Table.RunUntilWaiting();

        Assert.Equal(userKwang.Length + 1, S.getCount[0, 0]);
        Assert.Equal(0, S.getCount[1, 0]);
        for (int i = 0; i < S.jokbo_event_check.Length; i++)
            Assert.Equal(i == cleared ? 0 : 5, S.jokbo_event_check[i]);
    }
}
