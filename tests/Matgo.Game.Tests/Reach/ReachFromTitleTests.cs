/*
 * Drives a newly built app along each row's walk and asks whether the named object is shown at the
 * end. PlayerWalk does the steps in order, so a row depends on every screen it passes through, and
 * a break early in the app fails many rows at once.
 */
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Reach;

/// <summary>
/// Every screen and popup a player can meet is reached from a fresh start by the clicks and keys a player uses;
/// each row is the walk and the object that must then be up (and take the player's clicks).
/// </summary>
public sealed class ReachFromTitleTests : GameTest
{
    /// <summary>
    /// Steps are split at spaces and then at the first colon: "menu click:Button_Gift" taps through
    /// to the menu, then clicks Button_Gift. A walk from "table" needs no "menu" before it, because
    /// that step goes through the menu and the story itself. In the row joined from two strings,
    /// the space that opens the second string keeps the two clicks apart.
    /// </summary>
    [Theory]
    [InlineData("menu", "003_MenuScreen")]
    [InlineData("menu key:Escape", "QuitAsk")]
    [InlineData("menu click:Button_Option", "010_OptionScreen")]
    [InlineData("menu click:Button_Option click:Button_StoryRestart", "PopupReset")]
    [InlineData("menu click:Button_ItemShop", "010_ItemShopScreen")]
    [InlineData("menu click:Button_ItemShop click:Button_SetItem_1 click:Button_SetItem_Buy", "Pop_BuyAsk")]
    [InlineData("menu click:Button_ItemShop click:Button_SetItem_3 click:Button_Pack_4", "Pop_BuyAsk")]
    [InlineData("menu click:Button_ItemShop click:Button_SetItem_0 click:Button_Pop_BuyAsk_Ok", "ItemBuyCompleteScreen")]
    [InlineData("menu click:Button_HowToPlay", "007_HowToPlay")]
    [InlineData("menu click:Button_Gallery", "0004_GalleryScreen")]
    [InlineData("menu click:Button_Gift", "Popup_Reward")]
    [InlineData("menu click:Button_Gift click:Button_Reward_Help", "_rewardHelpPopup")]
    [InlineData("menu click:Button_Gift click:Button_Reward_Yes", "AdsSuccess")]
    [InlineData("menu click:Button_ItemShop click:Button_SetItem_3 click:Button_Pack_14 click:Button_Pop_BuyAsk_Ok"
        + " click:Button_ItemBuyComplete_Close click:Button_ItemShop_Close run:1", "UpdateInfo")]
    [InlineData("menu click:Button_GameStart", "005_TalkScene")]
    [InlineData("menu click:Button_GameStart run:1 click:Button_Skip run:3", "006_VsScreen")]
    [InlineData("story", "006_VsScreen")]
    [InlineData("table", "008_GameScreen")]
    [InlineData("table click:Button_GameMenu", "GameOptionPopup")]
    [InlineData("table key:Escape", "GameOptionPopup")]
    [InlineData("table click:Button_GameMenu click:Button_Menu", "GameExitPopup")]
    [InlineData("table click:Button_GameMenu click:Button_ItemShop", "010_ItemShopScreen")]
    [InlineData("table click:Button_UseItem", "ItemPopupManager")]
    [InlineData("table click:Button_ViewCardDetail_0", "DetailView")]
    [InlineData("table click:Button_ViewCardDetail_1", "DetailView")]
    [InlineData("table click:Button_View_Mission", "MissionEffectManager")]
    [InlineData("table click:Button_TableHowTo", "007_HowToPlay")]
    [InlineData("table settle", "009_ResultScreen")]
    [InlineData("table settle key:Escape", "ResultPopupExit")]
    [InlineData("table settle click:Button_Shop", "010_ItemShopScreen")]
    public void The_walk_from_a_fresh_start_brings_the_screen_up(string walk, string shown)
    {
        using var app = ShellApp.Whole();
        PlayerWalk.Walk(app, walk);
        // The last step may only have started a change, so the app runs one more second before it
        // is asked what is up.
        app.Run(1);

        Assert.True(app.Shown(shown), shown + " is not up after " + walk);
        // A screen can come up and still have logged an error on the way, which fails the row too.
        Assert.Empty(Errors);
    }
}
