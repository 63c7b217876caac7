/*
 * Puts an item banner, a steal in flight and the two popups on a full table and checks which of
 * them shuts the others out. Each test acts through buttons, keys or the hub, lets time run, then
 * reads the state of the hub and popups. TryClick returns false for a refused press, so a blocked
 * control can be asserted directly.
 */
using Matgo.Engine.Input;
using Matgo.Game.Game.Items;
using Matgo.Game.Scenes.Items;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Items;

/// <summary>
/// The banner of an item used at the table holds the table until the item has taken effect; leaving the table
/// meanwhile ends it all. The item button itself is covered by any popup over the table.
/// </summary>
public sealed class ItemBannerAtTableTests : GameTest
{
    [Fact]
    public void Nothing_is_played_or_opened_while_the_banner_shows()
    {
        // The computer holds card 0, so the steal has a target: it must end up as the user's only
        // capture.
        var t = new ItemTable(computerCaptured: [0, 2]);
        t.Open();
        t.Use(ItemCatalogue.Gwang);
        t.T.Run(0.1);
        var banner = t.T.Hub._itemUseEffect!;
        Assert.True(banner.IsOpen);
        Assert.Equal("Sound/sItemUse", t.T.Sounds[^1]);
        var hand = t.T.Hand(0);

        Assert.False(t.T.Input.TryClick(t.T.HandCard(ItemTable.User[0]).Owner));
        t.T.Press(Key.D1);
        Assert.False(t.T.Input.TryClick(ItemPopupBuilder.ItemButton));
        // Running until the table waits lets the banner end and the steal land, so a press that
        // got through would show in the hand compared next.
        Assert.Equal(TableWait.UserTurn, t.T.RunUntilWaiting());

        Assert.Equal(hand, t.T.Hand(0));
        Assert.Equal([0], t.T.Captured(0));
        Assert.True(banner.Owner.IsDestroyed);
        Assert.True(t.Popup.IsShown);
    }

    [Fact]
    public void Leaving_the_table_while_the_stolen_cards_fly_opens_nothing_and_leaves_no_blocker()
    {
        var t = new ItemTable(computerCaptured: [0, 2]);
        t.Open();
        t.Use(ItemCatalogue.All);
        // The table has to be left while the popup is holding; later the steal would be over and
        // nothing would be left to clean up.
        t.T.Stage.RunUntil(() => t.Popup.IsHolding, 10, 1f / 60f, "the steal's cards on their way");

        t.T.Hub.ScreenDestroy();
        t.T.Run(5);

        Assert.False(t.Popup.IsOpen);
        Assert.False(t.Popup.IsHolding);
        Assert.False(t.Popup._popupBlock!.ActiveSelf);
        Assert.False(t.T.Hub.OverlayOpen);
    }

    [Fact]
    public void Under_the_option_popup_the_item_button_cannot_be_pressed()
    {
        var t = new ItemTable();
        t.T.Click(Matgo.Game.Scenes.InGame.InGameNames.MenuButton);
        t.T.Run(0.2);
        Assert.True(t.T.Hub._popupOptionManager!.IsOpen);
        int sounds = t.T.Sounds.Count;

        Assert.False(t.T.Input.TryClick(ItemPopupBuilder.ItemButton));
        t.T.Run(0.2);

        Assert.False(t.Popup.IsOpen);
        Assert.Equal(sounds, t.T.Sounds.Count);
    }

    [Fact]
    public void The_item_popup_and_the_option_popup_never_stand_over_each_other()
    {
        var t = new ItemTable();
        t.T.Click(Matgo.Game.Scenes.InGame.InGameNames.MenuButton);
        t.T.Run(0.2);
        // Calling the hub directly bypasses the covered button, so the refusal has to come from
        // the hub itself.
        t.T.Hub.Button_UseItem(); // as a key or a reopening would ask
        t.T.Run(0.2);
        Assert.False(t.Popup.IsOpen);

        t.T.Hub._popupOptionManager!.Button_Close();
        t.Open();
        Assert.True(t.T.Hub.PopupOverTable);
        t.T.Hub.Button_GameMenu();
        t.T.Run(0.2);
        Assert.False(t.T.Hub._popupOptionManager.IsOpen);
        Assert.True(t.Popup.IsShown);
    }
}
