using Matgo.Game.Common.Shop;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Shop;

/// <summary>
/// Every numbered pack, granted for real, against what the pack is known to hold: a number of each table item
/// (0 to 9), plus one other count (an item, a pending count 10 or 11, or the push item 12).
/// </summary>
public sealed class PackContentsTests : GameTest
{
    private const int Start = 4;

    [Theory]
    // code, each of items 0-9, the one other item (-1: none), its amount
    [InlineData(1, 100, -1, 0)]
    [InlineData(2, 25, -1, 0)]
    [InlineData(3, 10, -1, 0)]
    [InlineData(4, 0, 0, 5)]
    [InlineData(5, 0, 1, 5)]
    [InlineData(6, 0, 2, 5)]
    [InlineData(7, 0, 3, 5)]
    [InlineData(8, 0, 4, 5)]
    [InlineData(9, 0, 5, 5)]
    [InlineData(10, 0, 6, 5)]
    [InlineData(11, 0, 7, 5)]
    [InlineData(12, 0, 8, 5)]
    [InlineData(13, 0, 9, 5)]
    [InlineData(14, 0, 10, 5)]
    [InlineData(15, 0, 10, 12)]
    [InlineData(16, 10, 10, 50)]
    [InlineData(17, 0, 11, 5)]
    [InlineData(18, 0, 11, 15)]
    [InlineData(19, 10, 11, 20)]
    [InlineData(20, 0, 12, 1)]
    [InlineData(21, 0, 12, 2)]
    [InlineData(22, 10, 12, 5)]
    [InlineData(23, 0, -1, 0)]
    [InlineData(24, 10, -1, 0)]
    public void A_granted_pack_adds_exactly_its_contents_to_the_saved_counts(int code, int each, int other, int amount)
    {
        using var app = ShellApp.Start((_, data) =>
        {
            for (int i = 0; i < ItemPacks.ItemCount; i++) data.setData(ItemPacks.CountKey(i), Start);
            data.initMoney("myMoney_", 0);
        });
        app.Step();

        Assert.True(ItemBuyManager.ItemBuyComplete(app.Stage, code));

        var saved = app.Data;
        for (int i = 0; i < ItemPacks.ItemCount; i++)
        {
            int expected = Start + (i < 10 ? each : 0) + (i == other ? amount : 0);
            Assert.Equal(expected, saved.getIntData(ItemPacks.CountKey(i)));
        }
        Assert.Equal(code, saved.getIntData(ItemPacks.CodeKey));
    }

    [Theory]
    [InlineData(4, "광뺏기 아이템 5개")]
    [InlineData(5, "열뺏기 아이템 5개")]
    [InlineData(6, "띠뺏기 아이템 5개")]
    [InlineData(7, "피뺏기 아이템 5개")]
    [InlineData(8, "아찔한 뺏기 5개")]
    [InlineData(9, "비아그라 아이템 5개")]
    [InlineData(10, "아찔한 연승 5개")]
    [InlineData(11, "5점 GO! 5개")]
    [InlineData(12, "족보 2배 5개")]
    [InlineData(13, "아찔한 쌍피 5개")]
    [InlineData(2, "모든 아이템 각 25개")]
    [InlineData(3, "모든 아이템 각 10개")]
    public void The_item_packs_are_titled_by_their_item_and_count(int code, string title)
    {
        Assert.Equal(title, ItemPacks.Find(code)!.Title);
    }
}
