/*
 * Checks the return path of popups and screens in one theory. Each row opens something with a
 * first walk, leaves it with a second walk on the same app, and then tests the screen beneath in
 * three stages: it is shown, its control from ControlOf can be hit, and a click on that control
 * has a visible or audible effect. The stages build on each other, so the first failing assertion
 * tells how far the return got.
 */
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Reach;

/// <summary>
/// Every popup and screen over another has a way out by its button and by Escape: after the walk that opens it,
/// the way out closes it and the screen under it is up again and answers a click on one of its controls.
/// </summary>
public sealed class WaysOutTests : GameTest
{
    // A control of each screen that a click must reach again once what was over it has gone.
    private static readonly Dictionary<string, string> ControlOf = new()
    {
        ["003_MenuScreen"] = "Button_GameStart",
        ["010_OptionScreen"] = "Button_OptionClose",
        ["010_ItemShopScreen"] = "Button_ItemShop_Close",
        ["Popup_Reward"] = "Button_Reward_Yes",
        ["008_GameScreen"] = "Button_GameMenu",
        ["GameOptionPopup"] = "Button_Option_Close",
        ["009_ResultScreen"] = "Button_Next",
    };

    /// <summary>
    /// A row gives the walk in, the way out, what must close and what must then be up. The last two
    /// are not always neighbours in the walk: after Button_Exit_Yes the exit popup was on top, yet
    /// the row names 008_GameScreen as closed and 003_MenuScreen as under, because the whole table
    /// is left. Likewise AdsSuccess returns to the menu and not to Popup_Reward. Each value used as
    /// under needs an entry in ControlOf, or the lookup throws.
    /// </summary>
    [Theory]
    [InlineData("menu key:Escape", "click:Button_Quit_No", "QuitAsk", "003_MenuScreen")]
    [InlineData("menu key:Escape", "key:Escape", "QuitAsk", "003_MenuScreen")]
    [InlineData("menu click:Button_Option", "click:Button_OptionClose", "010_OptionScreen", "003_MenuScreen")]
    [InlineData("menu click:Button_Option", "key:Escape", "010_OptionScreen", "003_MenuScreen")]
    [InlineData("menu click:Button_Option click:Button_StoryRestart", "click:Button_Reset_No", "PopupReset", "010_OptionScreen")]
    [InlineData("menu click:Button_Option click:Button_StoryRestart", "key:Escape", "PopupReset", "010_OptionScreen")]
    [InlineData("menu click:Button_ItemShop", "click:Button_ItemShop_Close", "010_ItemShopScreen", "003_MenuScreen")]
    [InlineData("menu click:Button_ItemShop", "key:Escape", "010_ItemShopScreen", "003_MenuScreen")]
    [InlineData("menu click:Button_ItemShop click:Button_SetItem_0", "click:Button_Pop_BuyAsk_Cancel", "Pop_BuyAsk", "010_ItemShopScreen")]
    [InlineData("menu click:Button_ItemShop click:Button_SetItem_0", "key:Escape", "Pop_BuyAsk", "010_ItemShopScreen")]
    [InlineData("menu click:Button_ItemShop click:Button_SetItem_0 click:Button_Pop_BuyAsk_Ok", "click:Button_ItemBuyComplete_Close",
        "ItemBuyCompleteScreen", "010_ItemShopScreen")]
    [InlineData("menu click:Button_ItemShop click:Button_SetItem_0 click:Button_Pop_BuyAsk_Ok", "key:Escape",
        "ItemBuyCompleteScreen", "010_ItemShopScreen")]
    [InlineData("menu click:Button_HowToPlay", "click:Button_Close", "007_HowToPlay", "003_MenuScreen")]
    [InlineData("menu click:Button_HowToPlay", "key:Escape", "007_HowToPlay", "003_MenuScreen")]
    [InlineData("menu click:Button_Gallery", "click:Button_GalleryClose", "0004_GalleryScreen", "003_MenuScreen")]
    [InlineData("menu click:Button_Gallery", "key:Escape", "0004_GalleryScreen", "003_MenuScreen")]
    [InlineData("menu click:Button_Gift", "click:Button_Reward_No", "Popup_Reward", "003_MenuScreen")]
    [InlineData("menu click:Button_Gift", "key:Escape", "Popup_Reward", "003_MenuScreen")]
    [InlineData("menu click:Button_Gift click:Button_Reward_Help", "click:Button_Reward_HelpClose", "_rewardHelpPopup", "Popup_Reward")]
    [InlineData("menu click:Button_Gift click:Button_Reward_Help", "key:Escape", "_rewardHelpPopup", "Popup_Reward")]
    [InlineData("menu click:Button_Gift click:Button_Reward_Yes", "click:Button_AdsSuccess_OK", "AdsSuccess", "003_MenuScreen")]
    [InlineData("menu click:Button_Gift click:Button_Reward_Yes", "key:Escape", "AdsSuccess", "003_MenuScreen")]
    [InlineData("story", "click:Button_Cancle", "006_VsScreen", "003_MenuScreen")]
    [InlineData("story", "key:Escape", "006_VsScreen", "003_MenuScreen")]
    [InlineData("table click:Button_GameMenu", "click:Button_Option_Close", "GameOptionPopup", "008_GameScreen")]
    [InlineData("table click:Button_GameMenu", "key:Escape", "GameOptionPopup", "008_GameScreen")]
    [InlineData("table click:Button_GameMenu click:Button_Menu", "click:Button_Exit_No", "GameExitPopup", "GameOptionPopup")]
    [InlineData("table click:Button_GameMenu click:Button_Menu", "key:Escape", "GameExitPopup", "GameOptionPopup")]
    [InlineData("table click:Button_GameMenu click:Button_Menu", "click:Button_Exit_Yes", "008_GameScreen", "003_MenuScreen")]
    [InlineData("table click:Button_GameMenu click:Button_ItemShop", "click:Button_ItemShop_Close", "010_ItemShopScreen", "GameOptionPopup")]
    [InlineData("table click:Button_GameMenu click:Button_ItemShop", "key:Escape", "010_ItemShopScreen", "GameOptionPopup")]
    [InlineData("table click:Button_UseItem", "click:Button_ItemPopupClose", "ItemPopupManager", "008_GameScreen")]
    [InlineData("table click:Button_UseItem", "key:Escape", "ItemPopupManager", "008_GameScreen")]
    [InlineData("table click:Button_ViewCardDetail_0", "click:Button_Close", "DetailView", "008_GameScreen")]
    [InlineData("table click:Button_ViewCardDetail_0", "key:Escape", "DetailView", "008_GameScreen")]
    [InlineData("table click:Button_View_Mission", "click:MissionEffectManager", "MissionEffectManager", "008_GameScreen")]
    [InlineData("table click:Button_View_Mission", "key:Escape", "MissionEffectManager", "008_GameScreen")]
    [InlineData("table click:Button_TableHowTo", "click:Button_Close", "007_HowToPlay", "008_GameScreen")]
    [InlineData("table click:Button_TableHowTo", "key:Escape", "007_HowToPlay", "008_GameScreen")]
    [InlineData("table settle key:Escape", "click:Button_ExitNo", "ResultPopupExit", "009_ResultScreen")]
    [InlineData("table settle key:Escape", "key:Escape", "ResultPopupExit", "009_ResultScreen")]
    [InlineData("table settle key:Escape", "click:Button_ExitYes", "009_ResultScreen", "003_MenuScreen")]
    [InlineData("table settle", "click:Button_Home", "009_ResultScreen", "003_MenuScreen")]
    [InlineData("table settle click:Button_Shop", "click:Button_ItemShop_Close", "010_ItemShopScreen", "009_ResultScreen")]
    [InlineData("table settle click:Button_Shop", "key:Escape", "010_ItemShopScreen", "009_ResultScreen")]
    public void The_way_out_closes_it_and_the_screen_under_it_is_up_again(string walk, string wayOut, string closed, string under)
    {
        using var app = ShellApp.Whole();
        PlayerWalk.Walk(app, walk);
        app.Run(1);
        // Without this check a walk that never opened the popup would pass the later "closed"
        // assertion for nothing.
        Assert.True(app.Shown(closed), closed + " is not up after " + walk);

        // The way out uses the same step language but continues in the running app, so it must
        // hold only clicks and keys; a step such as "menu" would walk from the title again.
        PlayerWalk.Walk(app, wayOut);
        app.Run(2);

        Assert.False(app.Shown(closed), closed + " is still up after " + wayOut);
        Assert.True(app.Shown(under), under + " is not up again after " + wayOut);
        // The search starts at the screen beneath and not at the stage root, since a control name
        // alone need not be unique: Button_Close serves both 007_HowToPlay and DetailView.
        var control = Matgo.Game.Scenes.SceneLookup.FindShown(app.Stage.Find(under)!, ControlOf[under]);
        // Being shown is not enough, as something left on top could still take the click; Lands
        // asks whether a click at the control would reach it.
        Assert.True(control != null && app.Input.Lands(control), ControlOf[under] + " does not take a click after " + wayOut);

        // ... and the screen under it answers that click: it was armed again.
        var (look, sounds) = (ScreenLook.Take(app), app.Audio.Events.Count);
        // The look and the sound count were taken just before this click, so changes made by the
        // way out itself do not count as an answer.
        app.Input.Click(control);
        app.Run(0.5);
        // Either sign is enough. Same compares which objects are active and their position, turn
        // and scale, so a control that changes only a text or a colour has to make a sound to
        // pass.
        Assert.True(app.Audio.Events.Count != sounds || !ScreenLook.Same(look, ScreenLook.Take(app)),
            ControlOf[under] + " does not answer after " + wayOut);
        // Checked last so that errors from the walk, the way out and the final click all count.
        Assert.Empty(Errors);
    }
}
