using System.Numerics;
using Matgo.Engine.Input;
using Matgo.Game.Game;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Table;

/// <summary>
/// The table with the game's rules, played as a player plays it: clicks on hand cards, clicks and keys on the
/// questions' buttons, the headless stage run to each wait.
/// </summary>
public sealed class TablePlayTests : GameTest
{
    // The user takes a bright and a red ribbon with each of its first plays (0 on 1, 8 on 9, 5 on 6, 28 on 29,
    // 40 on 41): four brights and the red ribbons are seven points at the fifth play. The computer holds nothing
    // of those months and the first draws are of other months.
    private static readonly int[] ToSeven = [0, 8, 5, 28, 40];

    private static TestTable SevenPointsDeal() =>
        TestTable.Deal(user: [0, 8, 5, 28, 40, 14, 18, 22, 26, 34], computer: [13, 17, 21, 24, 25, 32, 33, 36, 37, 45],
            floor: [1, 9, 6, 29, 41, 12, 16, 20], pile: [15, 19, 23, 27, 35, 38, 39, 46, 47, 44]);

    private static TestTable AtGoStop()
    {
        var t = SevenPointsDeal();
        foreach (var card in ToSeven)
        {
            Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
            t.PlayCard(card);
        }
        Assert.Equal(TableWait.Question, t.RunUntilWaiting());
        Assert.Equal(InGameState.InGame_Select_GOSTOP, t.S.ingameState);
        return t;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    public void A_dealt_hand_plays_to_its_end_by_clicks_and_the_table_shows_the_rules_at_every_turn(int seed)
    {
        var t = TestTable.Deal(seed);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        var before = t.Money();
        var saves = t.Store.SaveCount;
        int turns = 0;

        t.PlayToTheEnd(() =>
        {
            t.AssertShowsTheRules();
            turns++;
        });

        Assert.InRange(turns, 5, 12);
        Assert.True(t.Hub._resultScreen!.IsShown);
        var after = t.Money();
        var moved = TableMoney.ToLong(t.Hub._resultScreen.push_money);
        Assert.True(moved > 0);
        // nothing is made or lost: what one side gains over the hand the other pays
        Assert.Equal(before.User + before.Computer, after.User + after.Computer);
        Assert.Equal(t.S.winner == 0, after.User > before.User);
        Assert.True(t.Store.SaveCount > saves);
        // the computer's cards still in its hand are turned up at the end
        Assert.All(t.CardsIn(t.Table._parents_Hand[1]), c => Assert.True(c.FaceShown));
    }

    public enum Reply { ClickGo, ClickStop, Enter, Escape }

    [Theory]
    [InlineData(Reply.ClickGo)]
    [InlineData(Reply.Enter)]
    [InlineData(Reply.ClickStop)]
    [InlineData(Reply.Escape)]
    public void The_Go_or_Stop_question_is_answered_once_by_a_click_or_a_key(Reply reply)
    {
        var t = AtGoStop();
        var before = t.Money();
        bool go = reply is Reply.ClickGo or Reply.Enter;

        switch (reply)
        {
            case Reply.ClickGo: t.Click(SceneNames.AnswerGo); break;
            case Reply.ClickStop: t.Click(SceneNames.AnswerStop); break;
            case Reply.Enter: t.Press(Key.Enter); break;
            case Reply.Escape: t.Press(Key.Escape); break;
        }
        // the other answer comes too late: the question is gone
        t.Press(go ? Key.Escape : Key.Enter);
        Assert.Null(SceneLookup.FindShown(t.Screen, SceneNames.AnswerGo));

        if (go)
        {
            Assert.Equal(1, t.S.goCount[0]);
            Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
            t.AssertShowsTheRules();
            Assert.False(t.Hub._resultScreen!.IsShown);
            return;
        }
        Assert.Equal(TableWait.HandOver, t.RunUntilWaiting());
        Assert.Equal(0, t.S.winner);
        Assert.Equal(0, t.S.goCount[0]);
        var gain = t.Money().User - before.User;
        Assert.Equal(TableMoney.ToLong(t.Hub._resultScreen!.push_money), gain);
        Assert.Equal(-gain, t.Money().Computer - before.Computer);
        // seven points at the stake of level 0
        Assert.Equal(7 * 100 * t.S.double_Total[0], gain);
        Assert.Equal(ResourcePaths.ResultWin, t.Hub._resultScreen._resultText.SpritePath);
    }

    [Fact]
    public void The_result_deals_the_next_hand_with_the_drawn_hand_and_push_factors_back_at_one()
    {
        var t = AtGoStop();
        t.S.nagari = 4;
        t.S.push = 2;
        t.Click(SceneNames.AnswerStop);
        Assert.Equal(TableWait.HandOver, t.RunUntilWaiting());
        var hand = t.S.handSerial;
        t.Stage.RunUntil(() => t.Hub._resultScreen!._isTouch);

        t.Click(SceneNames.ResultNext);

        Assert.False(t.Hub._resultScreen!.IsShown);
        Assert.Equal(1, t.S.nagari);
        Assert.Equal(1, t.S.push);
        Assert.NotEqual(TableWait.HandOver, t.RunUntilWaiting());
        Assert.NotEqual(hand, t.S.handSerial);
        Assert.Equal(0, t.S.goCount[0]);
        // the winner starts the next hand, with a full hand
        Assert.Equal(InGameState.InGame_User, t.S.ingameState);
        Assert.Equal(10, t.Hand(0).Count);
        t.AssertShowsTheRules();
    }

    public enum Pick { ClickLeft, ClickRight, KeyLeft, KeyRight }

    [Theory]
    [InlineData(Pick.ClickLeft)]
    [InlineData(Pick.ClickRight)]
    [InlineData(Pick.KeyLeft)]
    [InlineData(Pick.KeyRight)]
    public void A_two_card_choice_takes_the_card_picked_by_click_or_key_and_leaves_the_other_on_the_floor(Pick pick)
    {
        // the floor holds two cards of January (the red ribbon and a blood); the user plays the January bright
        var t = TestTable.Deal(user: [0, 8, 14, 18, 22, 26, 34, 42, 43, 30], computer: [13, 17, 21, 24, 25, 32, 33, 36, 37, 45],
            floor: [1, 2, 9, 29, 12, 16, 20, 46], pile: [15, 19, 23, 27, 35, 38, 39, 47, 44]);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        t.PlayCard(0);
        Assert.Equal(TableWait.Question, t.RunUntilWaiting());
        Assert.Equal(InGameState.InGame_Select_Card, t.S.ingameState);
        int row = Enumerable.Range(0, 12).First(r => t.S.floor_Card[r, 0] is 1 or 2);
        int left = t.S.floor_Card[row, 0], right = t.S.floor_Card[row, 1];

        switch (pick)
        {
            case Pick.ClickLeft: t.Click(SceneNames.AnswerLeft); break;
            case Pick.ClickRight: t.Click(SceneNames.AnswerRight); break;
            case Pick.KeyLeft: t.Press(Key.Left); break;
            case Pick.KeyRight: t.Press(Key.Right); break;
        }
        t.Press(Key.Left);

        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        bool tookLeft = pick is Pick.ClickLeft or Pick.KeyLeft;
        int taken = tookLeft ? left : right, kept = tookLeft ? right : left;
        Assert.Contains(0, t.Captured(0));
        Assert.Contains(taken, t.Captured(0));
        Assert.DoesNotContain(kept, t.Captured(0).Concat(t.Captured(1)));
        Assert.Contains(kept, t.FloorCards());
        t.AssertShowsTheRules();
    }

    [Fact]
    public void A_bombs_other_cards_leave_from_where_they_lay_in_the_hand_and_are_taken()
    {
        var t = TestTable.Deal(user: [8, 9, 10, 14, 18, 22, 26, 34, 42, 30], computer: [13, 17, 21, 24, 25, 32, 33, 36, 37, 45],
            floor: [11, 1, 29, 12, 16, 20, 46, 2], pile: [15, 19, 23, 27, 35, 38, 39, 47, 44]);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        var inHand = new[] { 9, 10 }.ToDictionary(c => c, c => t.HandCard(c).Transform.WorldCenter);

        t.PlayCard(8);
        var seen = new Dictionary<int, Vector2>();
        for (int frame = 0; frame < 120 && seen.Count < 2; frame++)
        {
            foreach (var c in t.CardsIn(t.Table._parents_Throw))
                if (c.cardIndex is 9 or 10 && !seen.ContainsKey(c.cardIndex)) seen[c.cardIndex] = c.Transform.WorldCenter;
            t.Stage.Step(1f / 60f);
        }

        Assert.Equal(2, seen.Count);
        foreach (var (card, at) in seen) Assert.True(Vector2.Distance(inHand[card], at) < 1, $"card {card} left from {at}, not its hand place {inHand[card]}");
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        Assert.Equal([8, 9, 10, 11], t.Captured(0).Where(c => c is >= 8 and <= 11));
        Assert.Equal(2, t.Hand(0).Count(c => c == MatgoState.DummyCard));
        t.AssertShowsTheRules();
    }

    [Fact]
    public void A_bonus_card_played_from_the_hand_brings_its_replacement_to_the_first_empty_slot()
    {
        var t = TestTable.Deal(user: [48, 8, 14, 18, 22, 26, 34, 42, 43, 30], computer: [13, 17, 21, 24, 25, 32, 33, 36, 37, 45],
            floor: [1, 9, 29, 12, 16, 20, 46, 2], pile: [15, 19, 23, 27, 35, 38, 39, 47, 44]);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        int draw = t.S.giri_Card[t.Engine.giri_pae_count];

        t.PlayCard(48);
        Vector3? last = null;
        int slot = -1;
        for (int frame = 0; frame < 4000 && !t.Hand(0).Contains(draw); frame++)
        {
            // on its way the replacement is a card of capture status travelling under the user's hand area
            foreach (var c in t.CardsIn(t.Table._parents_Hand[0]))
                if (c.gameCardStatus == GameCardStatus.GameCard_EatHero)
                {
                    if (slot < 0) slot = Enumerable.Range(0, 10).First(s => t.S.player_Card[0, s] == MatgoState.Empty);
                    last = c.Transform.LocalPosition;
                }
            t.Stage.Step(1f / 1000f);
        }

        Assert.NotNull(last);
        // its last frame before it became the hand card (short frames): at the first empty slot's place
        var place = MatgoGameManager.HandSlotPlace(0, slot);
        Assert.True(Vector3.Distance(place, last.Value) < 8, $"the replacement ended at {last}, slot {slot} is at {place}");
        Assert.Contains(draw, t.Hand(0));
        Assert.Contains(48, t.Captured(0));
    }
}
