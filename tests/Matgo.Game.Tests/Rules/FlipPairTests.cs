using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// The flipped card landing on two cards of its month away from the played card: two plain blood are not asked
// about (the upper one is taken), any other pair asks which one.
public class FlipPairTests : RulesTest
{
    [Theory]
    [InlineData(new[] { 2, 3 }, false, 3, 2)]
    [InlineData(new[] { 1, 2 }, true, 1, 2)]
    public void The_flip_on_two_of_its_month_takes_the_upper_plain_blood_or_asks(int[] pair, bool asked, int taken,
        int left)
    {
        Start(new TablePosition
        {
            User = [24, 25, 28, 29, 30, 42, 43], Computer = [36, 37, 45, 46, 20, 21, 22], Floor = [pair, [44]],
            Pile = [0, 31, 34, 35], Round = 3, ComputerCaptured = [6, 7, 10, 11],
        });

        var wait = Play(24);
        Assert.Equal(asked, wait == BareWait.TwoCard);
        if (asked) Answer(BareWait.TwoCard, false);

        var next = NextTurn;
        Assert.Equal([0, taken], Captured(next, 0).Where(c => c <= 3));
        Assert.Equal([left], Row(next, 0));
        Assert.Equal([24], Row(next, 2));
        Assert.Empty(Errors);
    }
}
