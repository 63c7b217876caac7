/*
 * Checks the pack table and the grant that ItemBuyComplete makes from it. A grant adds the pack's
 * row to the stored counts, saves once and opens the completion panel with the credited name; an
 * unknown code does none of this and logs an error. One test compares the grant with the table and
 * another compares the table with rows written out by hand, so a mistake in either step shows up.
 * Closing the panel also ends certain purchase sub-states.
 */
using Matgo.Game.Common.Shop;
using Matgo.Game.Scenes.Shop;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Shop;

/// <summary>The grant of every numbered pack: what it adds to the stored counts, one save, the panel naming it.</summary>
public sealed class ItemPackGrantTests : GameTest
{
    /// <summary>
    /// A starting count other than zero tells adding from overwriting: code 7 adds 5 to item 3, so
    /// the result must be 8 and not 5.
    /// </summary>
    private const int Start = 3;

    /// <summary>
    /// The codes come from the table's own bounds, both ends included, so a pack added within them
    /// is tested without a change here.
    /// </summary>
    public static TheoryData<int> AllCodes()
    {
        var d = new TheoryData<int>();
        for (int c = ItemPacks.FirstCode; c <= ItemPacks.LastCode; c++) d.Add(c);
        return d;
    }

    private static ShellApp StartWithCounts() => ShellApp.Start((_, data) =>
    {
        for (int i = 0; i < ItemPacks.ItemCount; i++) data.setData(ItemPacks.CountKey(i), Start);
        data.initMoney("myMoney_", 0); // a bankrupt user, so the rescue packs are taken as such
    });

    [Theory]
    [MemberData(nameof(AllCodes))]
    public void Every_code_adds_its_table_row_to_the_stored_counts_and_saves_once(int code)
    {
        using var app = StartWithCounts();
        // One frame runs before the save count is read, which keeps saves from start-up out of the
        // comparison.
        app.Step();
        var saves = app.Store.SaveCount;

        Assert.True(ItemBuyManager.ItemBuyComplete(app.Stage, code));

        // The expected numbers are taken from the table itself, so this test proves the transfer
        // to the store and not the numbers.
        var pack = ItemPacks.Find(code)!;
        for (int i = 0; i < ItemPacks.ItemCount; i++)
            Assert.Equal(Start + pack.Adds(i), app.Data.getIntData(ItemPacks.CountKey(i)));
        Assert.Equal(saves + 1, app.Store.SaveCount);
        var panel = app.Stage.Find(ItemBuyCompleteManager.ObjectName)!.GetComponent<ItemBuyCompleteManager>()!;
        Assert.True(panel.IsOpen);
        Assert.Equal(pack.CreditedName, panel._itemName);
        // The equality above would also hold for two blank names, so the name is checked for
        // content separately.
        Assert.False(string.IsNullOrWhiteSpace(pack.CreditedName));
    }

    /// <summary>
    /// Positions 0 to 9 are the single items. Code 16, for example, gives 10 of each at once and
    /// puts 50 into count 10. Code 23 adds nothing to any count.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 100, 100, 100, 100, 100, 100, 100, 100, 100, 100, 0, 0, 0 })]
    [InlineData(3, new[] { 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 0, 0, 0 })]
    [InlineData(7, new[] { 0, 0, 0, 5, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(13, new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 5, 0, 0, 0 })]
    [InlineData(16, new[] { 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 50, 0, 0 })]
    [InlineData(19, new[] { 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 0, 20, 0 })]
    [InlineData(21, new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2 })]
    [InlineData(22, new[] { 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 0, 0, 5 })]
    [InlineData(23, new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(24, new[] { 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 0, 0, 0 })]
    public void The_table_rows_grant_what_the_packs_are_known_to_hold(int code, int[] adds)
    {
        var pack = ItemPacks.Find(code)!;
        // The sequences are compared in order and by length, so a row must give a number for each
        // count, zeros included.
        Assert.Equal(adds, Enumerable.Range(0, ItemPacks.ItemCount).Select(pack.Adds));
    }

    /// <summary>
    /// 0 and 25 lie just outside the valid codes 1 to 24; the others are further off.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(25)]
    [InlineData(999)]
    public void An_unknown_code_grants_nothing_saves_nothing_and_shows_no_panel(int code)
    {
        ExpectError("no pack has the code " + code);
        using var app = StartWithCounts();
        app.Step();
        var saves = app.Store.SaveCount;

        Assert.False(ItemBuyManager.ItemBuyComplete(app.Stage, code));

        // The counts must still be at their starting value, which rules out a partial grant.
        for (int i = 0; i < ItemPacks.ItemCount; i++) Assert.Equal(Start, app.Data.getIntData(ItemPacks.CountKey(i)));
        Assert.Equal(saves, app.Store.SaveCount);
        Assert.False(app.Shown(ItemBuyCompleteManager.ObjectName));
    }

    /// <summary>
    /// Names must agree with the table: codes 21 and 22 add 2 and 5 to count 12 and name the same
    /// amounts. Only a part of each name is compared, so the rest of the wording may change.
    /// </summary>
    [Theory]
    [InlineData(20, "밀기 아이템 1개")]
    [InlineData(21, "밀기 아이템 2개")]
    [InlineData(22, "밀기 아이템 5개")]
    [InlineData(23, "부활")]
    [InlineData(24, "부활")]
    [InlineData(16, "다음 메뉴 방문 시 모든 아이템 +50")]
    [InlineData(14, "다음 메뉴 방문 시 모든 아이템 +5")]
    [InlineData(18, "다음 메뉴 방문 시 모든 아이템 +15")]
    [InlineData(1, "각 100개")]
    public void The_completion_names_what_is_credited(int code, string part)
    {
        Assert.Contains(part, ItemPacks.Find(code)!.CreditedName);
    }

    /// <summary>
    /// The push and rescue sub-states end with the panel, while the shop's must survive because the
    /// shop is still open beneath it.
    /// </summary>
    [Theory]
    [InlineData(ItemBuySubState.subState_Game_ResultPush, ItemBuySubState.subState_None)]
    [InlineData(ItemBuySubState.subState_Game_AllIn, ItemBuySubState.subState_None)]
    [InlineData(ItemBuySubState.subState_Menu_ItemShop, ItemBuySubState.subState_Menu_ItemShop)]
    public void Closing_the_panel_ends_a_push_or_rescue_grant_and_only_those(ItemBuySubState from, ItemBuySubState after)
    {
        using var app = StartWithCounts();
        app.Step();
        ItemBuyManager.ItemBuyComplete(app.Stage, 20);
        // Set after the grant and before the click, because it is the value at closing time that
        // decides.
        Instance._itemSubState = from;

        app.Click(ShopNames.CompleteOk);

        Assert.False(app.Shown(ItemBuyCompleteManager.ObjectName));
        Assert.Equal(after, Instance._itemSubState);
        Assert.Contains(Matgo.Game.Scenes.ResourcePaths.SoundMenu, app.Audio.PlayedPaths);
    }
}
