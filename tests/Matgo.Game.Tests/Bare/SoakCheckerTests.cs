/*
 * Damages a freshly dealt table in one way per row and expects SoakChecker to name that damage in
 * its Failure text.
 */
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Bare;

// The checks themselves: a sound table passes, each kind of damage is caught.
public class SoakCheckerTests : GameTest
{
    /// <summary>
    /// Each row pairs a fragment of the expected failure text with the damage. Copying a hand card
    /// to the floor puts it in 2 places, while overwriting its slot with 99, the empty mark, leaves
    /// it in 0.
    /// </summary>
    public static TheoryData<string, Action<MatgoGameManager>> Damage => new()
    {
        { "is in 2 places", e => e.S.floor_Card[11, 0] = e.S.player_Card[0, 0] },
        { "is in 0 places", e => e.S.player_Card[0, 0] = 99 },
        { "blood pile of player 1 has a hole", e => e.S.getCount[1, 3]++ },
        { "combination counts", e => e.S.getJokbocount[0, 2] = 1 },
        { "has no object", e => e.CardHand[0, 0] = null },
        { "a second chain", e =>
            {
                e.scene.After(0, () => { });
                e.scene.After(0, () => { });
            } },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_table_fails_the_check_at_its_wait(string expected, Action<MatgoGameManager> damage)
    {
        var table = BareTable.Create(WaitPolicy.Instance);
        var checker = new SoakChecker(table);
        var wait = table.Deal(13);
        Assert.Equal(BareWait.Play, wait);
        // The check must pass before the damage, otherwise a failure found afterwards could have
        // another cause.
        checker.AtWait(wait);
        Assert.Null(checker.Failure);

        damage(table.Engine);
        checker.AtWait(wait);

        Assert.NotNull(checker.Failure);
        Assert.Contains(expected, checker.Failure);
    }
}
