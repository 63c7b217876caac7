/*
 * Tests single engine calls, mostly without playing a card. Some cases write straight into the
 * state S or the store and then call the engine; others first lay out a position with Start so
 * that the hands and counts are known. The checks then read S, the moved card object or the
 * returned value. Player 0 is the user and player 1 the computer throughout.
 */
using System.Numerics;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Rules;

// The card table, the combination sets, what outlives a hand, the re-parenting of landed cards and the small queries.
public class TableStateTests : RulesTest
{
    [Theory]
    [InlineData(1, new[] { 1, 3, 4, 4 })]
    [InlineData(2, new[] { 2, 3, 4, 4 })]
    [InlineData(3, new[] { 1, 3, 4, 4 })]
    [InlineData(4, new[] { 2, 3, 4, 4 })]
    [InlineData(5, new[] { 2, 3, 4, 4 })]
    [InlineData(6, new[] { 2, 3, 4, 4 })]
    [InlineData(7, new[] { 2, 3, 4, 4 })]
    [InlineData(8, new[] { 1, 2, 4, 4 })]
    [InlineData(9, new[] { 2, 3, 4, 4 })]
    [InlineData(10, new[] { 2, 3, 4, 4 })]
    [InlineData(11, new[] { 1, 5, 4, 4 })]
    [InlineData(12, new[] { 1, 2, 3, 5 })]
    [InlineData(13, new[] { 5, 5, 6 })]
    [InlineData(14, new[] { 7 })]
    public void Each_month_holds_its_ids_in_order_with_their_kinds(int month, int[] kinds)
    {
        // The usual formula fails for month 14: month 13 has only three cards, 48 to 50, so 4 * 13
        // = 52 would lie past the last of the 52 entries. Month 13 itself still fits, starting at
        // 48.
        int first = month == 14 ? MatgoState.DummyCard : 4 * (month - 1);
        for (int k = 0; k < kinds.Length; k++)
            Assert.Equal((month, kinds[k]), (Engine.MonthOf(first + k), Engine.KindOf(first + k)));
        Assert.Equal(52, S.arrayCardIndex.GetLength(0));
        // the card back is no card: it has no month and no kind
        Assert.Equal((0, 0), (Engine.MonthOf(MatgoState.CardBack), Engine.KindOf(MatgoState.CardBack)));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(12, 0)]
    [InlineData(29, 0)]
    [InlineData(21, 1)]
    [InlineData(33, 1)]
    [InlineData(37, 1)]
    [InlineData(1, 2)]
    [InlineData(5, 2)]
    [InlineData(9, 2)]
    [InlineData(13, 3)]
    [InlineData(17, 3)]
    [InlineData(25, 3)]
    [InlineData(46, -1)] // the month-12 ribbon counts in no set
    [InlineData(45, -1)]
    [InlineData(44, -1)]
    public void A_captured_combination_card_counts_in_its_set_only(int card, int set)
    {
        // The layout clears the set counts, so a 1 found afterwards comes from the single capture
        // below. The computer is then made the player in turn to match the EatEnemy status.
        Start(new TablePosition { User = [24], Computer = [36], Floor = [[0]], Pile = [38, 39], Round = 9 });
        S.now_player = 1;

        var from = Vector3.Zero;
        // Each kind has its own capture method, so the card's kind picks the call; the cards
        // listed are of kinds 1, 2 and 3 only.
        switch (Engine.KindOf(card))
        {
            case 1: Engine.EatCardToBless(card, TableArea.Floor, from, from, GameCardStatus.GameCard_EatEnemy); break;
            case 2: Engine.EatCardToTen(card, TableArea.Floor, from, from, GameCardStatus.GameCard_EatEnemy); break;
            default: Engine.EatCardToFive(card, TableArea.Floor, from, from, GameCardStatus.GameCard_EatEnemy); break;
        }

        for (int j = 0; j < 4; j++)
        {
            // Set -1 equals no index, so for those cards all four counts must stay 0. The user's
            // counts are checked as well, to catch a capture credited to the wrong player.
            Assert.Equal(j == set ? 1 : 0, S.getJokbocount[1, j]);
            Assert.Equal(0, S.getJokbocount[0, j]);
        }
    }

    [Fact]
    public void A_hand_start_resets_the_go_counts_scores_and_totals_and_keeps_the_run_values()
    {
        // The values are chosen to differ from a fresh start, so a skipped reset shows. The
        // expected total of 8 is nagari 4 times push 2; the old 16 must not survive, and the
        // winning count of 3 does not enter it.
        S.goCount[0] = 2;
        S.score_save[1, 0] = 9;
        S.score_save[1, 1] = 8;
        S.double_Total[0] = 16;
        S.winningCount = 3;
        S.nagari = 4;
        S.push = 2;
        S.winner = 0;

        Engine.MatoGameInit();

        Assert.Equal([0, 0], S.goCount);
        Assert.All(S.score_save.Cast<int>(), v => Assert.Equal(0, v));
        // reset, then recomputed by the hand start's first rescore: the carried drawn-hand and push factors only
        Assert.Equal([8L, 8L], S.double_Total);
        Assert.Equal((3, 4, 2, 0), (S.winningCount, S.nagari, S.push, S.winner));
        // The winner of the previous hand, 0, is the player who starts this one.
        Assert.Equal(0, S.now_player);
        Assert.Equal([2, 2], new[] { S.double_check[0, 6], S.double_check[1, 6] });
    }

    [Theory]
    [InlineData(GameCardStatus.GameCard_Giri, 0, TableArea.Floor)]
    [InlineData(GameCardStatus.GameCard_Floor, 1, TableArea.Floor)]
    [InlineData(GameCardStatus.GameCard_EatHero, 1, TableArea.EatEnemy)] // the capture area of the player in turn
    [InlineData(GameCardStatus.GameCard_EatEnemy, 0, TableArea.EatHero)]
    [InlineData(GameCardStatus.GameCard_Throw, 0, TableArea.Throw)] // above 5: stays where it is
    [InlineData(GameCardStatus.GameCard_ThrowJocker, 0, TableArea.Throw)]
    [InlineData(GameCardStatus.GameCard_MoveToEat, 1, TableArea.Throw)]
    public void A_landed_card_goes_under_the_area_of_its_status(GameCardStatus status, int player, TableArea area)
    {
        S.now_player = player;
        // The card begins under Throw, an area none of the moving statuses leads to, so staying
        // put and being moved can be told apart.
        var card = (BareCard)Table.CreateCard(TableArea.Throw, Vector3.Zero, 3, 0, GameCardStatus.GameCard_Floor);

        // For the capture statuses the player in turn decides, not the name of the status: EatHero
        // with player 1 in turn ends under EatEnemy.
        Engine.ChangeParents(card, status);

        Assert.Equal(area, card.Area);
    }

    [Fact]
    public void The_small_queries_answer_from_the_table_and_hand_out_a_copy_of_the_computers_hand()
    {
        Start(new TablePosition { User = [24, 25], Computer = [36, 37], Floor = [[0]], Pile = [38, 39], Round = 8 });

        var hand = Engine.getNpcCard();
        // Writing into the returned array must not reach the state: slot 0 keeps 36 there, and a
        // second call gives 36 again, with 99 in the eight empty slots.
        hand[0] = 5;

        Assert.Equal(36, S.player_Card[1, 0]);
        Assert.Equal([36, 37, 99, 99, 99, 99, 99, 99, 99, 99], Engine.getNpcCard());
        Assert.Equal(8, Engine.getThrow_count());
        Assert.Equal((GameCardStatus.GameCard_EatHero, GameCardStatus.GameCard_EatEnemy),
            (Engine.getCardStatus(0), Engine.getCardStatus(1)));
        Assert.Equal((GameCardStatus.GameCard_HandHero, GameCardStatus.GameCard_HandEnemy),
            (Engine.GetGameCardStatus(0), Engine.GetGameCardStatus(1)));
        // A number that is neither player, here 7, falls back to 0.
        Assert.Equal([0, 1, 0], new[] { Engine.getCardEatPlayer(0), Engine.getCardEatPlayer(1), Engine.getCardEatPlayer(7) });
    }

    [Theory]
    [InlineData(GameMode.Mode_Normal, 3)]
    [InlineData(GameMode.Mode_Mission, 0)]
    public void The_users_character_is_the_stored_hero_except_in_mission_mode(GameMode mode, int expected)
    {
        // Hero 3 is stored in both cases, so the 0 expected in mission mode shows that the stored
        // value is passed over and not merely missing.
        Table.Store["scenarioHero"] = 3;
        // The mode lives in the shared GlobalData instance and not in the table, so each case sets
        // it explicitly before asking.
        GlobalData.Instance.gameMode = mode;

        Assert.Equal(expected, Engine.getCharIndex());
    }
}
