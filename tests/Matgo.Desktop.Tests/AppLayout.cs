using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Prefs;
using Matgo.Engine.Resources;
using Matgo.Game.Ads;
using Matgo.Game.Common.Flow;
using Matgo.Game.Common.Shop;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Ads;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Scenes.Shop;

namespace Matgo.Desktop.Tests;

/// <summary>
/// Where the game puts a control of a screen that only exists inside the whole app (the table's settlement and
/// its popups, the shop, the grant panel, the cards): the app is built once, as the game builds it, on a bare
/// stage of the canvas size, and a control's centre is read in canvas coordinates under the screen that holds it.
/// </summary>
internal static class AppLayout
{
    private static readonly Lazy<Stage> App = new(() =>
    {
        var stage = new Stage(resources: new ResourceRegistry(new ListResourceSource { AnySound = true, AnySprite = (220, 350) }));
        Matgo.Game.Common.GlobalData.Preferences = new MemoryPreferences();
        AppSceneBuilder.Build(stage);
        return stage;
    });

    private static readonly object Gate = new();

    /// <summary>The centre of the first <paramref name="control"/> under the object <paramref name="screen"/>.</summary>
    public static Vector2 Centre(string screen, string control)
    {
        lock (Gate)
        {
            var root = App.Value.Find(screen) ?? throw new InvalidOperationException("the app has no \"" + screen + "\"");
            var o = root.FindInChildren(control) ?? throw new InvalidOperationException("\"" + screen + "\" has no \"" + control + "\"");
            return o.Transform.WorldCenter;
        }
    }

    // ---- the settlement and its popups ----
    public static Vector2 ResultNext => Centre(FlowNames.ResultScreen, SceneNames.ResultNext);
    /// <summary>Next when Push is hidden (a hand that left a player with nothing): alone in the middle of the button bar.</summary>
    public static Vector2 ResultNextAlone => Centre(FlowNames.ResultScreen, "Buttons");
    public static Vector2 ResultPush => Centre(FlowNames.ResultScreen, SceneNames.ResultPush);
    public static Vector2 ResultHome => Centre(FlowNames.ResultScreen, SceneNames.ResultHome);
    public static Vector2 PushPackOne => Centre(SceneNames.PushBuyPopup, SceneNames.PushBuyThree);
    public static Vector2 RescueSponsorCard => Centre(SceneNames.RescuePopup, SceneNames.RescueAds);
    public static Vector2 RescueToMenu => Centre(SceneNames.RescuePopup, SceneNames.RescueMenu);

    // ---- the grant panel and the cards ----
    public static Vector2 GrantOk => Centre(ItemBuyCompleteManager.ObjectName, ShopNames.CompleteOk);
    public static Vector2 TakeReward => Centre(AdsNames.Root, AdsNames.RewardButton);

    // ---- the menu's shop ----
    public static Vector2 MenuShop => Centre(FlowNames.MenuScreen, ShellNames.ItemShop);
    public static Vector2 ShopFirstSet => Centre(ShopNames.Screen, ShopNames.SetPack(0));
    public static Vector2 ShopAskOk => Centre(ShopNames.Screen, ShopNames.AskOk);
    public static Vector2 ShopClose => Centre(ShopNames.Screen, ShopNames.Close);

    // ---- the menu's rescue screen ----
    public static Vector2 MenuRescuePack => Centre(Matgo.Game.Menu.MenuResurrectionManager.ObjectName, Matgo.Game.Scenes.Rescue.RescueNames.Pack);

    // ---- the big stage ----
    public static Vector2 BigChanceMarker => Centre(SceneNames.GameScreen, SceneNames.BigChanceMarker);
    public static Vector2 BigStageSponsorCard => Centre("Popup_BigStage", "Button_Ads");
}
