/*
 * Tests the state MatoGameInit leaves: the cleared card arrays, the starting player, the factors,
 * the five-point Go flag, the big-stage gauge and the dropped continuations. Most tests set one
 * field or stored value, call MatoGameInit directly and read S, so they see the state before any
 * card is dealt.
 */
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// What a hand start leaves behind, and what it cancels.
public class HandStartTests : RulesTest
{
    [Fact]
    public void A_hand_start_leaves_the_shuffled_deck_and_every_other_card_array_empty()
    {
        S.push = 4;

        Engine.MatoGameInit();

        // The deck is sorted before comparing because its order is random: it must hold each card
        // from 0 to 50 once, without the dummy 51. In the other arrays 99 marks an empty slot, so
        // a cleared array is full of 99 and not of 0, which is a real card.
        Assert.Equal(Enumerable.Range(0, 51), S.mix_Card.OrderBy(c => c));
        Assert.All(Flat(S.player_Card), c => Assert.Equal(99, c));
        Assert.All(Flat(S.floor_Card), c => Assert.Equal(99, c));
        Assert.All(S.giri_Card, c => Assert.Equal(99, c));
        foreach (var pile in new[] { S.eat_kwang, S.eat_ten, S.eat_five, S.eat_blood })
            Assert.All(Flat(pile), c => Assert.Equal(99, c));
        Assert.All(Flat(S.getCount), c => Assert.Equal(0, c));
        // Column 6 carries the push factor, set to 4 above, for both players; the other columns
        // start at the neutral 1.
        for (int p = 0; p < 2; p++)
            for (int col = 0; col < 10; col++)
                Assert.Equal(col == 6 ? 4 : 1, S.double_check[p, col]);
        Assert.Equal(GlobalData.InGameState.InGame_Shuffle, S.ingameState);
    }

    [Fact]
    public void The_first_hand_of_a_run_is_started_by_the_computer()
    {
        Engine.MatoGameInit();

        Assert.Equal(1, S.winner);
        Assert.Equal(1, S.now_player);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    public void The_five_point_Go_is_held_only_while_the_stored_item_count_is_above_zero(int stored, int held)
    {
        // The flag is raised first, so the case with a stored count of 0 shows that the hand start
        // clears it. A count of 2 still gives 1: the field is a flag, not the count.
        S.point5_Go = 1;
        Table.Store["itemCount_7"] = stored;

        Engine.MatoGameInit();

        Assert.Equal(held, S.point5_Go);
    }

    [Fact]
    public void A_hand_start_drops_every_continuation_still_waiting_from_the_hand_before()
    {
        Assert.Equal(BareWait.Play, Table.Deal(11));
        // The serial is read before the restart, since a new hand must have a higher one.
        // HandCardThrow is called without running the table, which leaves its continuations queued
        // when MatoGameInit comes.
        int serial = S.handSerial;
        // a play set going and left in the middle: its continuations are queued
        Engine.HandCardThrow(0);

        Engine.MatoGameInit();
        var wait = Table.RunUntilWaiting();

        Assert.True(S.handSerial > serial);
        Assert.NotEqual(BareWait.Stuck, wait);
        // A leftover continuation would act on the new hand's cards, so the chain count and the
        // checker both examine the table at the first wait.
        Assert.Equal(0, Table.ChainViolations);
        var checker = new SoakChecker(Table);
        checker.AtWait(wait);
        Assert.Null(checker.Failure);
    }

    [Fact]
    public void The_big_stage_gauge_advances_once_per_hand_and_its_full_step_offers_the_chance()
    {
        // The gauge counts the hands before the current one, so it is 0 on the first hand and
        // reaches its full step of 4 on the fifth. The offer then stays until it is used, which
        // sets tempPlayCount back to 0.
        var steps = new List<bool>();
        for (int hand = 0; hand < 6; hand++)
        {
            Engine.MatoGameInit();
            steps.Add(S.adsView);
        }

        Assert.Equal([false, false, false, false, true, true], steps);
        Engine.Button_DizzyChange_Four();
        Assert.Equal(4, S.double_check[1, 9]);
        Engine.Button_BigStage_ShowAds();
        Assert.Equal(50, S.double_check[0, 9]);
        Assert.Equal(0, S.tempPlayCount);
    }

    /// <summary>
    /// A two-dimensional array offers only the untyped enumeration, so Cast is needed before LINQ
    /// can use it; it walks the array row by row.
    /// </summary>
    private static IEnumerable<int> Flat(int[,] a) => a.Cast<int>();
}
