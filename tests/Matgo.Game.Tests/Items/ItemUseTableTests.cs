/*
 * Plays item uses through the real popup and table, from the click to the state the table comes to
 * rest in. A use that succeeds spends the item at the tap, shows a banner, moves the cards and
 * reopens the popup; a refused one shows a notice for a while and then gives the popup back. The
 * cool time lives in a static of GameScreenManager while piles, counts and turn state live in the
 * table's own state, so tests check both. The popup has to be closed before a card can be played,
 * which the longer tests do between turns.
 */
using Matgo.Engine.Input;
using Matgo.Game.Game;
using Matgo.Game.Game.Items;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Items;

/// <summary>
/// Items used at the table, end to end: the banner, the stolen cards flying into the user's piles with the
/// score displays following, the popup back after every steal, the refusals, and nothing played meanwhile.
/// </summary>
public sealed class ItemUseTableTests : GameTest
{
    /// <summary>
    /// The computer holds two kwang (0, 8) and two blood (2, 41) beside one ten and one five. A
    /// steal takes a single card of its kind, 8 and 41 where there are two, and the all-kinds item
    /// takes one of each.
    /// </summary>
    [Theory]
    [InlineData(ItemCatalogue.Gwang, new[] { 8 })]
    [InlineData(ItemCatalogue.Ten, new[] { 16 })]
    [InlineData(ItemCatalogue.Five, new[] { 1 })]
    [InlineData(ItemCatalogue.Blood, new[] { 41 })]
    [InlineData(ItemCatalogue.All, new[] { 8, 16, 1, 41 })]
    public void A_steal_flies_the_cards_into_the_users_piles_updates_the_displays_and_reopens_the_popup(int item, int[] taken)
    {
        var t = new ItemTable(computerCaptured: [0, 8, 16, 1, 2, 41]);
        t.Open();
        t.Use(item);

        // Coming to rest in the user's turn shows that a steal does not use up the turn.
        Assert.Equal(TableWait.UserTurn, t.T.RunUntilWaiting());

        Assert.Equal(taken.OrderBy(c => c), t.T.Captured(0));
        Assert.Equal(new[] { 0, 8, 16, 1, 2, 41 }.Except(taken).OrderBy(c => c), t.T.Captured(1));
        t.T.AssertShowsTheRules();
        var hero = t.T.Table.countCard[0];
        var enemy = t.T.Table.countCard[1];
        // The expected text is read from the rules' counts, so these lines check that the labels
        // follow the state; the pile checks above cover which cards moved.
        Assert.Equal(t.S.getCount[0, 0].ToString(), hero._count_EatCard[0].Content);
        Assert.Equal(t.S.getCount[1, 0].ToString(), enemy._count_EatCard[0].Content);
        Assert.Equal(t.S.getCount[0, 2].ToString(), hero._count_EatCard[2].Content);
        Assert.True(t.Popup.IsShown);
        // The steal has started a cool time, and while one runs the popup puts its focus on the
        // reset.
        Assert.Equal(ItemCatalogue.Reset, t.Popup._focusItem);
        Assert.Equal(InGameState.InGame_User, t.S.ingameState);
    }

    [Fact]
    public void While_the_stolen_cards_fly_nothing_can_be_played_and_the_hand_is_unchanged_after()
    {
        var t = new ItemTable(computerCaptured: [0, 2]);
        t.Open();
        t.Use(ItemCatalogue.All);
        // through the banner, until the cards are on their way
        t.T.Stage.RunUntil(() => t.Popup.IsHolding, 10, 1f / 60f, "the steal's cards on their way");
        // Taken in mid-flight, before the inputs below, so that a card played by one of them would
        // show as a difference.
        var hand = t.T.Hand(0);

        Assert.False(t.T.Input.TryClick(t.T.HandCard(ItemTable.User[0]).Owner));
        t.T.Press(Key.D1);
        // The result is ignored: what counts is that the steal still ends with the popup shown and
        // the right piles.
        t.T.Input.TryClick(Matgo.Game.Scenes.Items.ItemPopupBuilder.ItemButton);
        t.T.RunUntilWaiting();

        Assert.Equal(hand, t.T.Hand(0));
        Assert.Equal([0, 2], t.T.Captured(0));
        Assert.True(t.Popup.IsShown);
    }

    [Fact]
    public void Nothing_is_played_under_the_popup_by_click_or_key()
    {
        var t = new ItemTable();
        t.Open();
        var hand = t.T.Hand(0);

        Assert.False(t.T.Input.TryClick(t.T.HandCard(ItemTable.User[0]).Owner));
        t.T.Press(Key.D1);
        t.T.Run(2);

        Assert.Equal(hand, t.T.Hand(0));
        Assert.Equal(InGameState.InGame_User, t.S.ingameState);
        Assert.True(t.Popup.IsShown);
    }

    /// <summary>
    /// The rows expecting a cool-down notice give the computer cards that could be taken, so only
    /// the cool time can refuse them. The nothing-to-take rows run no cool time, and the reset row
    /// has none to clear.
    /// </summary>
    public static TheoryData<int, int[], int, int, string> Refusals => new()
    {
        // item, the computer's captures, cool time running, held, the notice
        { ItemCatalogue.Gwang, [16, 2], 0, 2, ItemCatalogue.NothingToTake },
        { ItemCatalogue.Ten, [0, 2], 0, 2, ItemCatalogue.NothingToTake },
        { ItemCatalogue.Five, [0], 0, 2, ItemCatalogue.NothingToTake },
        { ItemCatalogue.Blood, [0, 16], 0, 2, ItemCatalogue.NothingToTake },
        { ItemCatalogue.All, [], 0, 2, ItemCatalogue.NothingToTake },
        { ItemCatalogue.Gwang, [0], 1, 2, ItemCatalogue.CoolingDown },
        { ItemCatalogue.All, [0, 2], 2, 1, ItemCatalogue.CoolingDown },
        { ItemCatalogue.Reset, [0], 0, 2, ItemCatalogue.NothingToReset },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_use_costs_nothing_says_why_for_a_second_and_the_popup_comes_back_as_it_was(int item, int[] computer,
        int cool, int held, string notice)
    {
        var t = new ItemTable(computerCaptured: computer);
        // The constructor gives 2 of each item, so the row's own count must be set after it.
        t.SetCount(item, held);
        GameScreenManager.itemCoolTime = cool;
        MatgoState.Live.itemCoolTimeSet = cool;
        t.Open();

        t.Use(item);

        Assert.True(t.Notice.IsOpen);
        Assert.Equal(notice, t.Notice._errorText!.Content);
        Assert.True(t.Notice._popupBlock!.ActiveSelf);
        Assert.False(t.Popup.IsShown);
        // Stops 0.1 s short of the notice's end; the 0.3 s below then carries the clock 0.2 s past
        // it, which leaves time for the popup to return.
        t.T.Run(ItemErrorPopupManagerShowTime - 0.1);
        Assert.False(t.Popup.IsShown);
        t.T.Run(0.3);

        Assert.False(t.Notice.IsOpen);
        Assert.True(t.Popup.IsShown);
        Assert.Equal(item, t.Popup._focusItem);
        Assert.Equal(held, t.Count(item));
        Assert.Equal(cool, GameScreenManager.itemCoolTime);
        Assert.Null(t.T.Hub._itemUseEffect);
        // A refusal must leave the computer's pile as it was given.
        Assert.Equal(computer.OrderBy(c => c), t.T.Captured(1));
    }

    /// <summary>
    /// Answers whatever the table asks with the first choice until the user's turn comes. It
    /// returns false when the hand ends first, or when ten stops have not reached the turn, so a
    /// table stuck on questions cannot loop forever.
    /// </summary>
    private static bool ToNextUserTurn(TestTable t)
    {
        for (int i = 0; i < 10; i++)
        {
            switch (t.RunUntilWaiting())
            {
                case TableWait.UserTurn: return true;
                case TableWait.HandOver: return false;
                default: t.AnswerFirst(); break;
            }
        }
        return false;
    }

    private const double ItemErrorPopupManagerShowTime = Matgo.Game.Game.Popups.ItemErrorPopupManager.ShowTime;

    [Fact]
    public void Nothing_is_played_while_the_refusal_shows()
    {
        // With no captures to steal from, the use below is refused and leaves the notice open.
        var t = new ItemTable();
        t.Open();
        t.Use(ItemCatalogue.Gwang);
        var hand = t.T.Hand(0);

        Assert.False(t.T.Input.TryClick(t.T.HandCard(ItemTable.User[0]).Owner));
        t.T.Press(Key.D2);

        Assert.Equal(hand, t.T.Hand(0));
        Assert.True(t.Notice.IsOpen);
    }

    [Fact]
    public void A_refusal_ending_outside_the_users_turn_brings_no_popup_back()
    {
        var t = new ItemTable();
        t.Open();
        t.Use(ItemCatalogue.Gwang);
        // Changed by hand while the notice is still up, so that its end finds a state other than
        // the user's turn.
        t.S.ingameState = InGameState.InGame_NPC;

        t.T.Run(2);

        Assert.False(t.Popup.IsOpen);
        Assert.False(t.Popup._popupBlock!.ActiveSelf);
    }

    [Fact]
    public void Leaving_the_table_during_the_banner_takes_nothing_opens_nothing_and_the_item_stays_spent()
    {
        var t = new ItemTable(computerCaptured: [0, 2]);
        t.Open();
        t.Use(ItemCatalogue.Gwang);
        // Short enough that the banner is still up: the item is already paid for, but no card has
        // moved yet.
        t.T.Run(0.1);

        t.T.Hub.ScreenDestroy();
        t.T.Run(5);

        // The computer still has its one kwang and the user none, although the count below has
        // dropped from 2 to 1.
        Assert.Equal(1, t.S.getCount[1, 0]);
        Assert.Equal(0, t.S.getCount[0, 0]);
        Assert.False(t.Popup.IsOpen);
        Assert.Equal(1, t.Count(ItemCatalogue.Gwang));
    }

    [Fact]
    public void The_reset_lifts_the_cool_time_at_once_so_a_second_steal_can_follow()
    {
        // Two kwang are needed so that the second steal still finds one: the first takes 8, the
        // second takes 0.
        var t = new ItemTable(computerCaptured: [0, 8, 2]);
        t.Open();
        t.Use(ItemCatalogue.Gwang);
        t.T.RunUntilWaiting();
        Assert.Equal(ItemCatalogue.Reset, t.Popup._focusItem);

        // One tap is enough because the reset already has the focus, as just asserted.
        t.Tap(ItemCatalogue.Reset);
        t.T.RunUntilWaiting();

        Assert.Equal(0, GameScreenManager.itemCoolTime);
        Assert.Equal(ItemCatalogue.Reset, GameScreenManager.preUseItem);
        Assert.Equal(1, t.Count(ItemCatalogue.Reset));
        Assert.True(t.Popup.IsShown);
        // With the cool time gone the focus leaves the reset, so the Use below needs both of its
        // clicks.
        Assert.Equal(ItemCatalogue.All, t.Popup._focusItem);

        t.Use(ItemCatalogue.Gwang);
        t.T.RunUntilWaiting();
        Assert.Equal([0, 8], t.T.Captured(0));
    }

    [Fact]
    public void The_all_kinds_cool_time_outlives_the_hand_and_still_refuses_steals_at_the_next_hands_start()
    {
        var t = new ItemTable(computerCaptured: [0, 2]);
        t.Open();
        t.Use(ItemCatalogue.All);
        t.T.RunUntilWaiting();
        t.Popup.ItemPopupClose();

        // Starts the next hand on the same hub. The cool time is still 3 at its first user turn,
        // so starting a hand neither clears it nor counts it down.
        t.T.Hub.ScreenInit();
        Assert.Equal(TableWait.UserTurn, t.T.RunUntilWaiting());
        Assert.Equal(3, GameScreenManager.itemCoolTime);
        t.Open();

        Assert.Equal(ItemCatalogue.Reset, t.Popup._focusItem);
        // The shade is the remaining part of the cool time: 3 of 3 gives 1.
        Assert.Equal(1f, t.Popup._coolOverlays[0]!.FillAmount);
    }

    [Fact]
    public void The_cool_time_runs_down_over_the_users_turns_and_the_shade_follows_it()
    {
        var t = new ItemTable(computerCaptured: [0, 2]);
        t.Open();
        t.Use(ItemCatalogue.All);
        t.T.RunUntilWaiting();
        Assert.Equal(1f, t.Popup._coolOverlays[4]!.FillAmount);
        Assert.Equal(0f, t.Popup._coolOverlays[5]!.FillAmount);
        // Cards cannot be played under the popup, so it is closed before each card and opened
        // again only to read the shade.
        t.Popup.ItemPopupClose();

        var seen = new List<int>();
        for (int turn = 0; turn < 3; turn++)
        {
            t.T.PlayFirstCard();
            // If the hand ends early the list stays short, and the final comparison fails instead
            // of passing on fewer turns.
            if (!ToNextUserTurn(t.T)) break;
            seen.Add(GameScreenManager.itemCoolTime);
            t.Open();
            // After one turn the cool time is 2, so the shade should be 2 / 3, or 0.667 at the
            // three decimals compared.
            Assert.Equal(GameScreenManager.itemCoolTime / 3f, t.Popup._coolOverlays[0]!.FillAmount, 3);
            t.Popup.ItemPopupClose();
        }

        Assert.Equal([2, 1, 0], seen);
    }
}
