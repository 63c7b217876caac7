/*
 * Drives the item banner through the hub's ItemUseDone(player, item) on a headless table and
 * checks what the recording rules were asked to do when the banner ended. Each test gets its own
 * table from the constructor, uses an item, keeps hold of the hub's current banner, then runs the
 * stage until idle so the banner can finish. The item number picks both the icon and the ending: a
 * turn change for 7, a steal for 0 and 3 to 5, a settlement for 6, 8 and 9.
 */
using Matgo.Game.Common;
using Matgo.Game.Game.Effects;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Overlays;

/// <summary>The item banner: made fresh per use under the game screen, its icon, and what its end does by item.</summary>
public sealed class ItemBannerTests : GameTest
{
    private readonly OverlayTable _table;

    public ItemBannerTests() => _table = new OverlayTable();

    /// <summary>
    /// Items 0 to 5 use the active icon of their own number. From 6 on the passive icons count from
    /// zero, so item 9 gives 9 - 6 = item_Passive_3. The numbers 99 and 120 fall back to
    /// item_Active_0.
    /// </summary>
    [Theory]
    [InlineData(0, "item_Active_0")]
    [InlineData(3, "item_Active_3")]
    [InlineData(5, "item_Active_5")]
    [InlineData(6, "item_Passive_0")]
    [InlineData(7, "item_Passive_1")]
    [InlineData(9, "item_Passive_3")]
    [InlineData(99, "item_Active_0")]
    [InlineData(120, "item_Active_0")]
    public void The_banner_shows_the_items_icon(int item, string icon)
    {
        _table.Hub.ItemUseDone(0, item);
        var banner = _table.Hub._itemUseEffect!;

        Assert.Equal("Images/04_ItemShop/" + icon, banner.itemIcon!.SpritePath);
        Assert.Equal(item, banner._useItem);
        Assert.Same(_table.GameScreen, banner.Owner.Parent);
        Assert.True(banner._blockPopup!.ActiveSelf);
        Assert.Equal(["Sound/sItemUse"], _table.Sounds);
    }

    [Fact]
    public void The_five_point_go_banner_lowers_its_stored_count_then_goes_on_with_the_turn()
    {
        _table.Data.setData("itemCount_7", 3);
        GlobalData.Instance._touchEventState = true;
        int? countAtTurnOver = null;
        // Reads the stock at the moment the rules get TurnOver, since a check after the run could
        // not tell whether 3 became 2 before or after the turn went on.
        _table.Rules.OnCall = call =>
        {
            if (call == "TurnOver") countAtTurnOver = _table.Data.getIntData("itemCount_7");
        };

        _table.Hub.ItemUseDone(0, 7);
        var banner = _table.Hub._itemUseEffect!;
        _table.RunUntilIdle();

        Assert.Equal(["TurnOver"], _table.Rules.Calls);
        Assert.Equal(2, countAtTurnOver);
        Assert.Equal(2, _table.Data.getIntData("itemCount_7"));
        Assert.False(GlobalData.Instance._touchEventState);
        Assert.True(banner.Owner.IsDestroyed);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_five_point_go_with_no_stock_left_keeps_the_count_at_zero_with_an_error_line()
    {
        ExpectError("itemCount_7");
        _table.Hub.ItemUseDone(0, 7);
        _table.RunUntilIdle();

        // An empty stock stays at 0 instead of going to -1, and the turn still goes on, so the
        // game does not hang on a bad count.
        Assert.Equal(0, _table.Data.getIntData("itemCount_7"));
        Assert.Equal(["TurnOver"], _table.Rules.Calls);
        Assert.Single(Errors, e => e.Contains("itemCount_7"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_steal_or_reset_banner_ends_in_the_rules_carrying_it_out_once(int item)
    {
        _table.Hub.ItemUseDone(0, item);
        var banner = _table.Hub._itemUseEffect!;
        _table.RunUntilIdle();

        Assert.Equal(["itemUseSteal"], _table.Rules.Calls);
        Assert.True(banner.Owner.IsDestroyed);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(9)]
    public void A_settlement_items_banner_without_a_settlement_screen_says_so_and_calls_no_rules(int item)
    {
        ExpectError("no settlement screen");
        _table.Hub.ItemUseDone(0, item);
        var banner = _table.Hub._itemUseEffect!;
        _table.RunUntilIdle();

        Assert.Empty(_table.Rules.Calls);
        // The error line must start with the item's own number, which ties it to this banner.
        Assert.Single(Errors, e => e.StartsWith("item " + item + ":", StringComparison.Ordinal));
        Assert.True(banner.Owner.IsDestroyed);
    }

    [Fact]
    public void A_new_banner_replaces_the_one_still_showing_and_only_it_takes_effect()
    {
        _table.Data.setData("itemCount_7", 5);
        _table.Hub.ItemUseDone(0, 7);
        var first = _table.Hub._itemUseEffect!;
        // A single step leaves the first banner still showing, so the second use has something to
        // replace.
        _table.Step();

        _table.Hub.ItemUseDone(0, 7);
        // Destroyed banners are filtered out because the search may still find the replaced one.
        Assert.Single(_table.GameScreen.GetComponentsInChildren<ItemUseManager>(true), b => !b.Owner.IsDestroyed);
        _table.RunUntilIdle();

        Assert.True(first.Owner.IsDestroyed);
        Assert.NotSame(first, _table.Hub._itemUseEffect);
        Assert.Equal(1, _table.Count("TurnOver"));
        // Two uses lower the stock by one, 5 to 4, because the replaced banner's ending does not
        // run.
        Assert.Equal(4, _table.Data.getIntData("itemCount_7"));
    }
}
