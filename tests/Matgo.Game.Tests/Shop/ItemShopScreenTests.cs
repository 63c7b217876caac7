/*
 * Drives the item shop through the whole shell by clicking named controls, and checks what the
 * player sees against what the saved data holds. OpenShop starts the app, goes to the menu and
 * clicks the shop entry, so a test begins with the shop open; Count, AskText and Shop then read
 * the stored counts, the question's text and the shop's manager. The path under test runs from a
 * pack click to the question, and from its yes to the changed counts and the save. A set pack must
 * be selected before a click on it asks, while a single pack asks on its first click.
 */
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Common.Flow;
using Matgo.Game.Common.Shop;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Scenes.Shop;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Shop;

/// <summary>The shop as a player uses it from the menu: selecting, the question naming the pack, one grant per yes.</summary>
public sealed class ItemShopScreenTests : GameTest
{
    private static ShellApp OpenShop()
    {
        var app = ShellApp.Start();
        app.ToMenu();
        app.Click(ShellNames.ItemShop);
        return app;
    }

    /// <summary>
    /// The cast reaches shop members the tests read directly, such as _askText, _label_Count and
    /// itemTitle; a manager of another type would throw here.
    /// </summary>
    private static ItemShopManager Shop(ShellApp app) => (ItemShopManager)app.Main._itemShopManager!;

    private static int Count(ShellApp app, int item) => app.Data.getIntData(ItemPacks.CountKey(item));

    private static string AskText(ShellApp app) => Shop(app)._askText!.Content;

    [Fact]
    public void The_menu_button_opens_the_shop_on_the_first_set_pack()
    {
        using var app = OpenShop();

        Assert.Equal(GameState.State_MenuShop, app.State);
        Assert.Equal(ItemBuySubState.subState_Menu_ItemShop, Instance._itemSubState);
        Assert.True(app.Shown(ShopNames.SetView));
        Assert.False(app.Shown(ShopNames.SingleView));
        // Codes count from 1 while SetPack and Focus take positions from 0, so the first set pack
        // is code 1 with Focus(0).
        Assert.Equal(1, app.Data.getIntData(ItemPacks.CodeKey));
        Assert.True(app.Shown(ShopNames.Focus(0)));
        Assert.Equal(ItemPacks.Find(1)!.Title, Shop(app)._label_Count!.Content);
        Assert.False(app.Shown(FlowNames.MenuScreen));
    }

    [Fact]
    public void Another_set_pack_is_only_selected_and_pressing_it_again_asks_naming_it()
    {
        using var app = OpenShop();

        app.Click(ShopNames.SetPack(1));
        // The first click only moves the selection, from code 1 to 2 and from focus 0 to 1; it is
        // the second click on the selected pack that asks.
        Assert.False(app.Shown(ShopNames.AskPopup));
        Assert.Equal(2, app.Data.getIntData(ItemPacks.CodeKey));
        Assert.True(app.Shown(ShopNames.Focus(1)));
        Assert.False(app.Shown(ShopNames.Focus(0)));

        app.Click(ShopNames.SetPack(1));
        Assert.True(app.Shown(ShopNames.AskPopup));
        Assert.Contains(ItemPacks.Find(2)!.Title, AskText(app));
    }

    [Fact]
    public void Yes_grants_the_pack_once_with_one_save_even_on_a_double_click()
    {
        using var app = OpenShop();
        var before = Count(app, 0);
        // The buy button asks about the selected pack, which is code 1 because opening the shop
        // selects it.
        app.Click(ShopNames.SetBuy);
        // Read after the question is open, so that only saves made by the answer are counted.
        var saves = app.Store.SaveCount;

        // No Step call lies between the first two clicks, so the second comes before the app is
        // stepped again; the third comes after a step, when the grant has been handled.
        app.Input.Click(ShopNames.AskOk);
        app.Input.TryClick(ShopNames.AskOk);
        app.Step();
        app.Input.TryClick(ShopNames.AskOk);
        app.Step();

        // Pack 1 holds 100 of each item, so a click that granted again would show as 200 here.
        Assert.Equal(before + 100, Count(app, 0));
        Assert.Equal(saves + 1, app.Store.SaveCount);
        Assert.True(app.Shown(ItemBuyCompleteManager.ObjectName));
        Assert.Equal(1, app.Count("item granted: " + ItemPacks.Find(1)!.CreditedName));
    }

    [Fact]
    public void Cancel_closes_the_question_and_grants_nothing()
    {
        using var app = OpenShop();
        var saves = app.Store.SaveCount;
        // Position 0 is already selected by the opening, so this single click brings up the
        // question.
        app.Click(ShopNames.SetPack(0));

        app.Click(ShopNames.AskCancel);

        Assert.False(app.Shown(ShopNames.AskPopup));
        Assert.Equal(saves, app.Store.SaveCount);
        Assert.Equal(0, Count(app, 0));
        app.Click(ShopNames.SetPack(0)); // the shop answers again
        Assert.True(app.Shown(ShopNames.AskPopup));
    }

    /// <summary>
    /// Each row is a pack code, the count it raises and by how much. Counts 10 and 11 are pending
    /// ones rather than items. Code 19 also adds 10 to each of items 0 to 9, but only its 20 on
    /// count 11 is checked here.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 5)]
    [InlineData(13, 9, 5)]
    [InlineData(14, 10, 5)]
    [InlineData(19, 11, 20)]
    public void A_single_pack_asks_at_once_and_yes_credits_it(int code, int item, int amount)
    {
        using var app = OpenShop();
        app.Click(ShopNames.SingleTab);
        Assert.True(app.Shown(ShopNames.SingleView));
        Assert.False(app.Shown(ShopNames.SetView));
        // Changing the tab already stores a selection: code 4, the first single pack, before any
        // pack is clicked.
        Assert.Equal(4, app.Data.getIntData(ItemPacks.CodeKey));
        Assert.True(app.Shown(ShopNames.Focus(ItemShopManager.SingleTab)));
        var before = Count(app, item);

        app.Click(ShopNames.SinglePack(code));
        Assert.Contains(ItemPacks.Find(code)!.Title, AskText(app));
        app.Click(ShopNames.AskOk);

        Assert.Equal(before + amount, Count(app, item));
        Assert.Equal(code, app.Data.getIntData(ItemPacks.CodeKey));
    }

    [Fact]
    public void The_set_tab_brings_back_the_set_packs_on_the_first_one()
    {
        using var app = OpenShop();
        app.Click(ShopNames.SingleTab);

        app.Click(ShopNames.SetTab);

        Assert.True(app.Shown(ShopNames.SetView));
        Assert.False(app.Shown(ShopNames.SingleView));
        Assert.Equal(1, app.Data.getIntData(ItemPacks.CodeKey));
        Assert.False(app.Shown(ShopNames.AskPopup));
    }

    [Fact]
    public void Every_pack_is_labelled_free_and_no_text_shows_a_price()
    {
        using var app = OpenShop();
        var screen = app.Stage.Find(ShopNames.Screen)!;
        var packs = new List<SceneObject>();
        // Set packs are found by position, 0 to 2 for codes 1 to 3, while single packs are found
        // by the code itself, from 4 up.
        for (int i = 0; i < 3; i++) packs.Add(screen.FindInChildren(ShopNames.SetPack(i))!);
        for (int code = 4; code <= ItemPacks.LastShopCode; code++) packs.Add(screen.FindInChildren(ShopNames.SinglePack(code))!);

        // The label is the Korean word for free. Inactive objects are included because the single
        // view is hidden while the set view shows.
        foreach (var pack in packs)
            Assert.Equal("무료", pack.FindInChildren(ShopNames.Free)!.GetComponentInChildren<Text>(includeInactive: true)!.Content);
        // The pattern catches a digit followed by a won or dollar sign, and the Korean words for
        // buying and paying anywhere. A title such as "100개" passes, because its digits are
        // followed by a counter and not a currency.
        foreach (var text in screen.GetComponentsInChildren<Text>(includeInactive: true))
            Assert.DoesNotMatch(@"\d\s*(원|₩|\$)|구매|결제", text.Content);
    }

    [Theory]
    [InlineData(14, "다음 메뉴 방문 시 모든 아이템 +5")]
    [InlineData(15, "다음 메뉴 방문 시 모든 아이템 +12")]
    [InlineData(16, "다음 메뉴 방문 시 모든 아이템 +50")]
    [InlineData(17, "다음 메뉴 방문 시 모든 아이템 +5")]
    [InlineData(19, "다음 메뉴 방문 시 모든 아이템 +20")]
    [InlineData(1, "모든 아이템 각 100개")]
    public void The_titles_say_what_is_credited(int code, string title)
    {
        // The shop is not opened here: the titles are there after the first step.
        using var app = ShellApp.Start();
        app.Step();

        Assert.Contains(title, Shop(app).itemTitle[code]);
    }

    [Fact]
    public void A_pack_for_the_next_menu_visit_becomes_that_many_of_each_item_there()
    {
        using var app = OpenShop();
        app.Click(ShopNames.SingleTab);
        app.Click(ShopNames.SinglePack(16));
        app.Click(ShopNames.AskOk);
        app.Click(ShopNames.CompleteOk);

        app.Click(ShopNames.Close);
        app.Step(); // the return takes over in the next frame
        // Waiting until the menu takes touches lets its entry turn the pending count into items
        // before they are read.
        app.RunUntil(() => app.Menu._isTouch, "an armed menu");

        // Pack 16 gives 10 of each item at once and 50 to pending count 10. The menu visit adds
        // those 50 to each item, so 0 + 10 + 50 = 60, and the pending count goes back to 0.
        for (int i = 0; i < 10; i++) Assert.Equal(60, Count(app, i));
        Assert.Equal(0, Count(app, 10));
    }

    [Fact]
    public void The_selected_code_stays_stored_after_closing_and_the_next_opening_selects_the_first_pack()
    {
        using var app = OpenShop();
        app.Click(ShopNames.SetPack(2));
        app.Click(ShopNames.Close);
        app.Step();
        Assert.Equal(3, app.Data.getIntData(ItemPacks.CodeKey));

        app.RunUntil(() => app.Menu._isTouch, "an armed menu");
        app.Click(ShellNames.ItemShop);

        Assert.Equal(1, app.Data.getIntData(ItemPacks.CodeKey));
        Assert.True(app.Shown(ShopNames.Focus(0)));
        Assert.False(app.Shown(ShopNames.Focus(2)));
    }

    [Fact]
    public void A_stored_code_outside_the_shop_reads_as_the_first_pack()
    {
        // The unknown code is reported as an error as well as replaced by the first pack, so the
        // message is announced beforehand.
        ExpectError("buyItemCode 77 is not a shop pack");
        using var app = OpenShop();
        // Written after the opening, because opening the shop stores code 1 and would overwrite
        // it.
        app.Data.setData(ItemPacks.CodeKey, 77);

        app.Click(ShopNames.SetBuy);

        Assert.True(app.Shown(ShopNames.AskPopup));
        Assert.Contains(ItemPacks.Find(1)!.Title, AskText(app));
    }
}
