/*
 * Checks which outcome wins when several conditions stand against one item use, and that a refusal
 * still showing does not bring the popup back once the table is left. Each row lays out a table,
 * sets the held count and the cool time before the popup opens, focuses the item, and then makes
 * the single tap under test. The outcome string chooses the assertions: two local markers stand
 * for the shop and for a completed use, and another value is the notice's own text.
 */
using Matgo.Game.Game;
using Matgo.Game.Game.Items;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Items;

/// <summary>
/// When more than one reason stands against a use, the first in order decides: none held (the shop), nothing to
/// take, a cool time running; the reset asks only for a cool time to clear, whatever the computer holds.
/// </summary>
public sealed class ItemUseCheckOrderTests : GameTest
{
    private const string Shop = "shop", Used = "used";

    /// <summary>
    /// In the fourth row the captures 16 and 2 hold no kwang while a cool time of 1 runs, and the
    /// missing kwang is what gets reported. The last two rows differ only in the cool time: 0
    /// refuses the reset, 1 lets it through although the computer has no cards.
    /// </summary>
    public static TheoryData<int, int[], int, int, string> Cases => new()
    {
        // item, the computer's captures, cool time running, held, what happens
        { ItemCatalogue.Gwang, [16, 2], 1, 0, Shop },
        { ItemCatalogue.All, [], 3, 0, Shop },
        { ItemCatalogue.Reset, [0], 0, 0, Shop },
        { ItemCatalogue.Gwang, [16, 2], 1, 2, ItemCatalogue.NothingToTake },
        { ItemCatalogue.Blood, [0, 16], 1, 2, ItemCatalogue.NothingToTake },
        { ItemCatalogue.All, [], 3, 2, ItemCatalogue.NothingToTake },
        { ItemCatalogue.Reset, [], 0, 2, ItemCatalogue.NothingToReset },
        { ItemCatalogue.Reset, [], 1, 2, Used },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_first_reason_in_order_decides(int item, int[] computer, int cool, int held, string outcome)
    {
        if (outcome == Shop) ExpectError("no item shop");
        var t = new ItemTable(computerCaptured: computer);
        // Comes after the constructor, which has already set each item's count to 2.
        t.SetCount(item, held);
        GameScreenManager.itemCoolTime = cool;
        MatgoState.Live.itemCoolTimeSet = cool;
        t.Open();
        // A tap on an unfocused item only focuses it, so this keeps the use for the tap below.
        if (t.Popup._focusItem != item) t.Tap(item);
        // Marks the sounds of opening and focusing, so that the shop case looks only at what the
        // last tap played.
        int sounds = t.T.Sounds.Count;

        t.Tap(item);

        switch (outcome)
        {
            case Shop:
                Assert.False(t.Notice.IsOpen);
                Assert.Equal("Sound/menu", t.T.Sounds.Skip(sounds).First());
                Assert.Equal(held, t.Count(item));
                Assert.Equal(cool, GameScreenManager.itemCoolTime);
                Assert.Null(t.T.Hub._itemUseEffect);
                Assert.Equal(ItemBuySubState.subState_None, Instance._itemSubState);
                break;
            case Used:
                Assert.False(t.Notice.IsOpen);
                Assert.Equal(held - 1, t.Count(item));
                Assert.Equal(0, GameScreenManager.itemCoolTime);
                Assert.Equal(item, t.T.Hub._itemUseEffect!._useItem);
                break;
            default:
                Assert.True(t.Notice.IsOpen);
                Assert.Equal(outcome, t.Notice._errorText!.Content);
                Assert.Equal(held, t.Count(item));
                Assert.Equal(cool, GameScreenManager.itemCoolTime);
                break;
        }
    }

    [Fact]
    public void Leaving_the_table_while_a_refusal_shows_brings_no_popup_back()
    {
        // The computer has captured nothing here, so the kwang steal is refused and the notice
        // opens.
        var t = new ItemTable();
        t.Open();
        t.Use(ItemCatalogue.Gwang);
        Assert.True(t.Notice.IsOpen);

        t.T.Hub.ScreenDestroy();
        t.T.Run(3);

        Assert.False(t.Notice.IsOpen);
        Assert.False(t.Popup.IsOpen);
        Assert.False(t.Popup._popupBlock!.ActiveSelf);
        Assert.Equal(2, t.Count(ItemCatalogue.Gwang));
    }
}
