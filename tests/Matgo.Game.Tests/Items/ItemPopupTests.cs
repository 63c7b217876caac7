/*
 * Exercises the item popup on a full table by taps, keys and its close control. A first tap on an
 * item moves the focus, and a tap on the focused item uses it, or asks for the shop when none is
 * left. The popup opens with an item already focused, so a single tap there counts as the second
 * one. Using an item hides the popup behind the banner, and it is shown again once the table waits
 * for the user. ItemTable starts with two of an item, which is why one use leaves a count of one.
 */
using Matgo.Engine.Input;
using Matgo.Game.Game;
using Matgo.Game.Game.Items;
using Matgo.Game.Game.Popups;
using Matgo.Game.Scenes.Items;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Items;

/// <summary>The item popup at the table: opening, what it shows, focusing, and an item used by two taps.</summary>
public sealed class ItemPopupTests : GameTest
{
    [Fact]
    public void The_item_button_opens_the_popup_focused_on_the_all_kinds_steal_with_its_text_under_the_first_row()
    {
        var t = new ItemTable();

        t.Open();

        Assert.True(t.Popup.IsShown);
        Assert.Equal(ItemCatalogue.All, t.Popup._focusItem);
        Assert.Equal(ItemCatalogue.InfoTexts[4], t.Popup._infoText!.Content);
        Assert.Equal(465, t.Popup._arrow!.Transform.AnchoredPosition.X);
        Assert.Equal(1075 + ItemPopupManager.ArrowY, t.Popup._arrow.Transform.AnchoredPosition.Y);
        Assert.Equal(1075, t.Popup._infoBox!.Transform.AnchoredPosition.Y);
    }

    [Fact]
    public void While_a_cool_time_runs_it_opens_focused_on_the_reset()
    {
        var t = new ItemTable();
        // The cool time is a static value shared with the popup and must be set before opening,
        // because the opening picks the focus from it: item 5 here, item 4 when no wait runs.
        GameScreenManager.itemCoolTime = 1;

        t.Open();

        Assert.Equal(ItemCatalogue.Reset, t.Popup._focusItem);
        Assert.Equal(ItemCatalogue.InfoTexts[5], t.Popup._infoText!.Content);
        Assert.Equal(690, t.Popup._infoBox!.Transform.AnchoredPosition.Y);
        Assert.Equal(465, t.Popup._arrow!.Transform.AnchoredPosition.X);
    }

    [Fact]
    public void Outside_the_users_turn_the_item_button_opens_nothing_and_plays_nothing()
    {
        var t = new ItemTable();
        t.T.PlayCard(ItemTable.User[0]);
        // The run is kept short so the table is still busy with the played card; the next
        // assertion confirms that the user's turn has not come back.
        t.T.Run(0.05);
        Assert.NotEqual(InGameState.InGame_User, t.S.ingameState);
        int sounds = t.T.Sounds.Count;

        // The result of TryClick is ignored on purpose: whether the press is refused or swallowed,
        // nothing may open and neither popup sound may play.
        t.T.Input.TryClick(ItemPopupBuilder.ItemButton);
        t.T.Stage.Step(1f / 60f);

        Assert.False(t.Popup.IsOpen);
        Assert.DoesNotContain(t.T.Sounds.Skip(sounds), s => s is "Sound/menu" or "Sound/sBack");
    }

    [Fact]
    public void Each_item_shows_its_stored_count_and_a_grey_icon_when_there_is_none()
    {
        var t = new ItemTable();
        // The remainder spreads the counts 0, 1, 2 over the items, so 0, 3, 6 and 9 are empty and
        // both rows contain grey and coloured icons.
        for (int i = 0; i < ItemCatalogue.Count; i++) t.SetCount(i, i % 3);

        t.Open();

        for (int i = 0; i < ItemCatalogue.Count; i++)
        {
            Assert.Equal((i % 3).ToString(), t.Popup._countLabels[i]!.Content);
            // Picture numbers restart for the passive items: item 7 holds 7 % 3 = 1 and so shows
            // item_Passive_1, while item 6 holds none and shows gitem_Passive_0.
            var n = i < 6 ? i : i - 6;
            var kind = i < 6 ? "Active_" : "Passive_";
            Assert.Equal("Images/04_ItemShop/" + (i % 3 == 0 ? "g" : "") + "item_" + kind + n, t.Popup._icons[i]!.SpritePath);
        }
    }

    /// <summary>
    /// The cases take active and passive items from both rows but leave out item 4, which is
    /// focused on opening and would be used by its first tap.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(9)]
    public void The_first_tap_on_another_item_only_moves_the_focus_with_a_click(int item)
    {
        var t = new ItemTable(computerCaptured: [0, 2]);
        t.Open();
        int before = t.Count(item);

        t.Tap(item);

        Assert.Equal(item, t.Popup._focusItem);
        Assert.Equal(ItemCatalogue.InfoTexts[item], t.Popup._infoText!.Content);
        Assert.Equal(ItemPopupManager.Positions[item], t.Popup._arrow!.Transform.AnchoredPosition.X);
        Assert.Equal(item < 5 ? 1075 : 690, t.Popup._infoBox!.Transform.AnchoredPosition.Y);
        Assert.Equal("Sound/menu", t.T.Sounds[^1]);
        Assert.Equal(before, t.Count(item));
        Assert.True(t.Popup.IsShown);
        Assert.Null(t.T.Hub._itemUseEffect);
    }

    /// <summary>
    /// The second value is the expected cool time: 1 for a steal of a single kind, 3 for the steal
    /// of all kinds.
    /// </summary>
    [Theory]
    [InlineData(ItemCatalogue.Gwang, 1)]
    [InlineData(ItemCatalogue.Ten, 1)]
    [InlineData(ItemCatalogue.Five, 1)]
    [InlineData(ItemCatalogue.Blood, 1)]
    [InlineData(ItemCatalogue.All, 3)]
    public void The_second_tap_spends_one_saves_once_sets_the_cool_time_and_plays_the_items_banner(int item, int cool)
    {
        // The computer holds one card of each kind (0, 16, 1 and 2), so every steal in the cases
        // has something to take.
        var t = new ItemTable(computerCaptured: [0, 16, 1, 2]);
        t.Open();
        // The all-kinds steal is focused already; tapping it here would spend it before the save
        // count is read.
        if (t.Popup._focusItem != item) t.Tap(item);
        int saves = t.T.Store.SaveCount;

        t.Tap(item);

        Assert.Equal(1, t.Count(item));
        Assert.Equal(saves + 1, t.T.Store.SaveCount);
        Assert.Equal(cool, GameScreenManager.itemCoolTime);
        Assert.Equal(item, GameScreenManager.preUseItem);
        Assert.False(t.Popup.IsShown);
        Assert.Equal(item, t.T.Hub._itemUseEffect!._useItem);
        Assert.True(t.T.Hub._itemUseEffect.IsOpen);
    }

    [Fact]
    public void A_double_click_on_the_focused_item_uses_it_once()
    {
        var t = new ItemTable(computerCaptured: [0, 2]);
        t.Open();
        t.Tap(ItemCatalogue.Gwang);

        // Both clicks are sent before the stage steps, so the second arrives in the same frame as
        // the first. A count of 1 instead of 0 shows that it spent nothing.
        var button = t.T.Stage.Find(ItemCatalogue.ButtonNames[0])!;
        t.T.Input.Click(button);
        t.T.Input.TryClick(button);
        t.T.Stage.Step(1f / 60f);

        Assert.Equal(1, t.Count(ItemCatalogue.Gwang));
    }

    [Fact]
    public void A_passive_item_is_never_used_from_the_popup_and_with_none_left_its_second_tap_asks_for_the_shop()
    {
        // This table has no shop to open, so the request for one ends in an error line that the
        // test has to announce beforehand.
        ExpectError("no item shop");
        var t = new ItemTable();
        t.SetCount(ItemCatalogue.JokboDouble, 0);
        t.Open();

        t.Tap(ItemCatalogue.WinStreak);
        t.Tap(ItemCatalogue.WinStreak);
        Assert.Equal(2, t.Count(ItemCatalogue.WinStreak));
        Assert.Null(t.T.Hub._itemUseEffect);

        t.Tap(ItemCatalogue.JokboDouble);
        t.Tap(ItemCatalogue.JokboDouble);

        // The failed request must leave no trace: the sub-state is back at none and the popup
        // still shows.
        Assert.Equal(ItemBuySubState.subState_None, Instance._itemSubState);
        Assert.True(t.Popup.IsShown);
    }

    [Fact]
    public void Escape_closes_the_popup_with_the_back_sound_Right_moves_the_focus_and_Enter_uses_the_focused_item()
    {
        var t = new ItemTable(computerCaptured: [2]);
        t.Open();

        // With no wait running the keys pass over the reset, item 5: Right goes from 4 to 6, and
        // two steps Left go back through 4 to 3.
        t.T.Press(Key.Right);
        Assert.Equal(6, t.Popup._focusItem);
        t.T.Press(Key.Left);
        t.T.Press(Key.Left);
        Assert.Equal(ItemCatalogue.Blood, t.Popup._focusItem);

        t.T.Press(Key.Enter);
        Assert.Equal(1, t.Count(ItemCatalogue.Blood));
        // The banner and the steal must finish first, since the popup only comes back when the
        // table waits again.
        t.T.RunUntilWaiting();
        Assert.True(t.Popup.IsShown);

        t.T.Press(Key.Escape);
        Assert.False(t.Popup.IsOpen);
        Assert.Equal("Sound/sBack", t.T.Sounds[^1]);
    }

    [Fact]
    public void The_close_control_hides_the_popup_and_the_table_answers_again()
    {
        var t = new ItemTable();
        t.Open();

        t.T.Click(ItemPopupBuilder.CloseButton);

        Assert.False(t.Popup.IsOpen);
        Assert.False(t.Popup._popupBlock!.ActiveSelf);
        Assert.Equal("Sound/sBack", t.T.Sounds[^1]);
        t.T.PlayCard(ItemTable.User[0]);
        Assert.NotEqual(InGameState.InGame_User, t.S.ingameState);
    }
}
