/*
 * Steals one blood card and compares the redrawn card objects with the state, slot by slot.
 * steal_p_Check has to come first, as it takes the card from the victim's pile; BloodStealSort
 * then lays out what is left. Both directions are tried, because the two capture areas start at
 * different heights and grow opposite ways.
 */
using System.Numerics;
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// After a steal the victim's blood pile is drawn again, packed, inside the victim's capture area: twelve to a
// line, the user's lines going up and the computer's down.
public class StealRedrawTests : RulesTest
{
    /// <summary>
    /// Fourteen single blood cards leave thirteen after the steal, just enough to spill onto a
    /// second line.
    /// </summary>
    private static readonly int[] Blood = [2, 3, 6, 7, 10, 11, 14, 15, 18, 19, 22, 23, 26, 27];

    [Theory]
    [InlineData(1, 75, 50)]
    [InlineData(0, -90, -50)]
    public void The_victims_blood_pile_is_redrawn_packed_in_its_capture_area(int thief, float y, float line)
    {
        int victim = 1 - thief;
        Start(new TablePosition
        {
            User = [24, 25, 28, 29, 30, 42, 43], Computer = [36, 37, 45, 46, 20, 21, 31], Floor = [[0], [44]],
            Pile = [34, 35, 38, 39], Round = 3,
            UserCaptured = victim == 0 ? Blood : [], ComputerCaptured = victim == 1 ? Blood : [],
        });
        S.now_player = thief;

        Assert.True(Engine.steal_p_Check(thief, 1, false));
        Engine.BloodStealSort();

        var pile = Pile(S.eat_blood, victim);
        Assert.Equal(Blood.Length - 1, pile.Length);
        var area = victim == 0 ? TableArea.EatHero : TableArea.EatEnemy;
        // Slots past the pile must be null, so no object of the stolen card lingers. Index 11 sits
        // at x 670 and index 12 wraps to x 230 one line on: y 125 for the user, -140 for the
        // computer.
        for (int i = 0; i < 33; i++)
        {
            var obj = (BareCard?)Engine.EatBlood[victim, i];
            if (i >= pile.Length)
            {
                Assert.Null(obj);
                continue;
            }
            Assert.NotNull(obj);
            Assert.Equal(pile[i], obj.cardIndex);
            Assert.Equal(area, obj.Area);
            Assert.Equal(new Vector3(230 + 40 * (i % 12), y + line * (i / 12), 0), obj.Position);
        }
    }
}
