using Matgo.Game.Game;
using Matgo.Game.Game.Items;
using Matgo.Game.Game.Popups;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Items;

/// <summary>
/// The cool-time shade over the active items: the share of the wait still to run, counted from the cool time the
/// last active item set, whatever banner played since; over the reset item, a shade while there is nothing to reset.
/// </summary>
public sealed class ItemCoolShadeTests : GameTest
{
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(1, 1, 1f)]
    [InlineData(3, 3, 1f)]
    [InlineData(2, 3, 2f / 3)]
    [InlineData(1, 3, 1f / 3)]
    [InlineData(2, 1, 1f)]
    [InlineData(-1, 3, 0f)]
    public void The_shade_is_the_share_of_the_wait_still_to_run(int remaining, int set, float fill) =>
        Assert.Equal(fill, ItemPopupManager.CoolFill(remaining, set), 4);

    [Fact]
    public void A_five_point_Go_banner_during_the_all_kinds_wait_leaves_the_shade_showing_the_wait()
    {
        var t = new ItemTable(computerCaptured: [0, 8, 2, 3]);
        t.Open();
        t.Use(ItemCatalogue.All);
        t.T.RunUntilWaiting();
        t.Popup.ItemPopupClose();
        // what the five-point Go does to the shared values in a later turn
        GameScreenManager.itemCoolTime = 2;
        GameScreenManager.preUseItem = ItemCatalogue.FivePointGo;

        t.Open();

        for (int i = 0; i < ItemCatalogue.Reset; i++) Assert.Equal(2f / 3, t.Popup._coolOverlays[i]!.FillAmount, 4);
        Assert.Equal(0f, t.Popup._coolOverlays[ItemCatalogue.Reset]!.FillAmount);
        t.Use(ItemCatalogue.Gwang);
        Assert.Equal(ItemCatalogue.CoolingDown, t.Notice._errorText!.Content);
    }

    [Theory]
    [InlineData(2, 1f)]
    [InlineData(0, 0f)]
    public void With_no_wait_the_reset_is_shaded_only_while_the_user_holds_one(int held, float shade)
    {
        var t = new ItemTable();
        t.SetCount(ItemCatalogue.Reset, held);

        t.Open();

        for (int i = 0; i < ItemCatalogue.Reset; i++) Assert.Equal(0f, t.Popup._coolOverlays[i]!.FillAmount);
        Assert.Equal(shade, t.Popup._coolOverlays[ItemCatalogue.Reset]!.FillAmount);
    }
}
