using Matgo.Engine;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenes.Ads;
using Matgo.Game.Scenes.Gallery;
using Matgo.Game.Scenes.HowTo;
using Matgo.Game.Scenes.Options;
using Matgo.Game.Scenes.Record;
using Matgo.Game.Scenes.Rescue;
using Matgo.Game.Scenes.Shop;
using Matgo.Game.Scenes.Story;
using Matgo.Game.Scenes.Table;

namespace Matgo.Game.Scenes.Shell;

/// <summary>
/// The whole app's scene: the table (hidden until a match starts), the screens around it, and the screen flow
/// "MainGameManager" that holds them; its first frame opens the information screen. Later screens are added
/// here, each at its place in the drawing order (a later one draws over an earlier one).
/// </summary>
public static class AppSceneBuilder
{
    public static MainGameManager Build(Stage stage)
    {
        var table = TableSceneBuilder.Build(stage);
        table.SetActive(false);

        // ---- the story screens: found by their names ("005_TalkScene", "006_VsScreen") ----
        TalkSceneBuilder.Build(stage);
        VsSceneBuilder.Build(stage);

        var info = InfoScreenBuilder.Build(stage.Root);
        var logo = LogoScreenBuilder.Build(stage.Root);
        var title = TitleScreenBuilder.Build(stage.Root);
        var menu = MenuScreenBuilder.Build(stage.Root);

        // ---- over the menu: how to play ("007_HowToPlay") ----
        HowToPlayBuilder.Build(stage);

        // ---- over the menu: the rescue screen of a bankrupt user ("MenuResurrectionScreen"), under the shop ----
        var rescue = ResurrectionScreenBuilder.Build(stage.Root);

        // ---- from the menu: the options screen ----
        var options = OptionSceneBuilder.Build(stage.Root);

        // ---- from the menu: the gallery ("0004_GalleryScreen") ----
        var gallery = GallerySceneBuilder.Build(stage.Root);

        // ---- over the menu or the options screen: the play record ("011_RecordScreen"; it moves to the top when it opens) ----
        RecordSceneBuilder.Build(stage.Root);

        // ---- the item shop and, over everything, the grant panel ("ItemBuyCompleteScreen") ----
        var shop = ItemShopBuilder.Build(stage.Root);
        ItemBuyCompleteBuilder.Build(stage.Root);

        var main = stage.CreateObject(FlowNames.MainGameManager).AddComponent<MainGameManager>();
        main._infoScreen = info;
        main._logoScreen = logo;
        main._titleScreen = title;
        main._menuScreen = menu;
        main._gameScreen = table;
        main._itemShopManager = shop;
        main._resurrection = rescue;
        main._optionSceneManager = options;
        main._gallerySceneManager = gallery;
        menu.mainGameManager = main;
        ServiceHooksBuilder.Build(stage, main);

        // ---- over every screen: the replays of recent hands ("021_ReplayScreen") ----
        Replay.ReplaySceneBuilder.Build(stage.Root);

        // ---- last, over everything: the game's cards between hands and for rewards ("AdsManager") ----
        AdsSceneBuilder.Build(stage);

        // ---- beside the canvas in a wide window: the scores and the hand's events ("SidePanel"), drawn after the masks ----
        SidePanel.SidePanelBuilder.Build(stage);
        return main;
    }
}
