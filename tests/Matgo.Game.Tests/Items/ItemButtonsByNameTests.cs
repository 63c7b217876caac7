/*
 * Checks the binding between each item's index, button name, stored key, text, picture and
 * position in the popup. A data table holds the expected values as literals, so a change in the
 * catalogue's own tables cannot alter both sides of a comparison. Each test prepares the stock
 * through ItemTable before opening the popup, taps by button name and reads the popup's fields.
 */
using Matgo.Game.Game.Items;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Items;

/// <summary>
/// Each item as the popup presents it, reached by its button's name: the stored key its count is read from, the
/// text its focus shows, and where the pointer and the info box go.
/// </summary>
public sealed class ItemButtonsByNameTests : GameTest
{
    /// <summary>
    /// Columns are item index, button, stored key, info text, arrow X and info box Y. The box has
    /// two heights: 1075 for items 0 to 4 and 690 for items 5 to 9. Items 4 and 5 share X 465, so
    /// only the height tells them apart.
    /// </summary>
    public static TheoryData<int, string, string, string, float, float> Items => new()
    {
        { 0, "Button_Active_Gwang", "itemCount_0", "상대방이 획득한 광을 1장 빼앗아 온다.", -479, 1075 },
        { 1, "Button_Active_Ten", "itemCount_1", "상대방이 획득한 열을 1장 빼앗아 온다.", -243, 1075 },
        { 2, "Button_Active_Five", "itemCount_2", "상대방이 획득한 띠를 1장 빼앗아 온다.", 7, 1075 },
        { 3, "Button_Active_Blood", "itemCount_3", "상대방이 획득한 피를 1장 빼앗아 온다.", 229, 1075 },
        { 4, "Button_Active_All", "itemCount_4", "상대방이 획득한 광, 열, 띠, 피를\n각각 1장씩 빼앗아 온다.", 465, 1075 },
        { 5, "Button_Active_Biagra", "itemCount_5", "아이템을 바로 사용할 수 있게 해준다.", 465, 690 },
        { 6, "Button_Passive_Win", "itemCount_6", "[게임 승리 시 자동 사용]\n게임 승리 시 연승 +1배 만큼 배수 증가", -479, 690 },
        { 7, "Button_Passive_FiveGo", "itemCount_7", "[5/6점 획득 시 자동 사용]\n5점 또는 6점 시 고/스톱 선택 가능", -243, 690 },
        { 8, "Button_Passive_JokboDouble", "itemCount_8", "[족보 완성 후 승리 시 자동 사용]\n청,홍,초단 또는 고도리 완성 시 2배 증가", 7, 690 },
        { 9, "Button_Passive_DoubleBlood", "itemCount_9", "[게임 승리 시 자동 사용]\n쌍피를 획득하고 승리 시 2배 증가", 229, 690 },
    };

    [Theory]
    [MemberData(nameof(Items))]
    public void The_named_button_focuses_its_item_showing_its_text_and_the_count_of_its_stored_key(int item, string button,
        string key, string text, float arrowX, float infoY)
    {
        var t = new ItemTable();
        // Each item gets a different count, for example 47 for item 7, so a label reading another
        // item's key would show a wrong number.
        ItemTable.Data.setData(key, 40 + item);
        t.Open();
        // the popup opens on the all-kinds steal; a press on it would use it
        if (item == ItemCatalogue.All) t.T.Click("Button_Active_Gwang");

        t.T.Click(button);

        Assert.Equal(item, t.Popup._focusItem);
        Assert.Equal(text, t.Popup._infoText!.Content);
        Assert.Equal((40 + item).ToString(), t.Popup._countLabels[item]!.Content);
        Assert.Equal(arrowX, t.Popup._arrow!.Transform.AnchoredPosition.X);
        // The arrow sits 30 below the info box's Y: 1045 for the first row, 660 for the second.
        Assert.Equal(infoY - 30, t.Popup._arrow.Transform.AnchoredPosition.Y);
        Assert.Equal(infoY, t.Popup._infoBox!.Transform.AnchoredPosition.Y);
        Assert.Equal(40 + item, t.Count(item));
        Assert.Null(t.T.Hub._itemUseEffect);
    }

    [Fact]
    public void A_tap_on_the_focused_passive_item_still_held_clicks_and_does_nothing_else()
    {
        var t = new ItemTable();
        t.Open();
        t.T.Click("Button_Passive_JokboDouble");
        int sounds = t.T.Sounds.Count;

        t.T.Click("Button_Passive_JokboDouble");

        // Comparing the whole remainder of the sound list proves that the second tap adds exactly
        // one sound.
        Assert.Equal(["Sound/menu"], t.T.Sounds.Skip(sounds));
        Assert.Equal(ItemCatalogue.JokboDouble, t.Popup._focusItem);
        Assert.Equal(2, t.Count(ItemCatalogue.JokboDouble));
        Assert.True(t.Popup.IsShown);
        Assert.False(t.Notice.IsOpen);
        Assert.Null(t.T.Hub._itemUseEffect);
    }

    [Theory]
    [InlineData(0, "gitem_")]
    [InlineData(1, "item_")]
    public void Every_item_shows_its_own_picture_coloured_while_held_and_grey_at_none(int held, string prefix)
    {
        var t = new ItemTable(eachItem: held);

        t.Open();

        // The order is that of the item indexes: 0 to 5 are active, 6 to 9 passive. Item 7 with
        // none held must therefore show gitem_Passive_1.
        string[] pictures =
        [
            "Active_0", "Active_1", "Active_2", "Active_3", "Active_4", "Active_5",
            "Passive_0", "Passive_1", "Passive_2", "Passive_3",
        ];
        for (int i = 0; i < ItemCatalogue.Count; i++)
            Assert.Equal("Images/04_ItemShop/" + prefix + pictures[i], t.Popup._icons[i]!.SpritePath);
    }
}
