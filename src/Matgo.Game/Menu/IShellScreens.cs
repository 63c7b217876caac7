namespace Matgo.Game.Menu;

// The screens the menu and the screen flow open that are built on their own: each controller takes the
// interface of its screen, and the flow reaches it through the field the app scene sets (or, where the screen
// has a fixed object name, by that name). A screen that is not there leaves its menu button with a notice.

/// <summary>The gallery of met characters.</summary>
public interface IGalleryScene
{
    void GallerySceneActive();
}

/// <summary>The item shop (opened from the menu with the menu's sub-state set first).</summary>
public interface IItemShopScene
{
    void ItemShopSceneActive();
}

/// <summary>The options screen.</summary>
public interface IOptionScene
{
    void OptionSceneActive();
}

/// <summary>The rescue screen of a bankrupt user returning to the story.</summary>
public interface IResurrectionScene
{
    void ResurrectionSceneActive();
}

/// <summary>The in-game item popup, reopened after the shop was entered from it.</summary>
public interface IItemPopup
{
    void ItemShopDestroy();
}

/// <summary>The table's in-game option popup, reopened after the in-game item shop closes.</summary>
public interface IInGameMenu
{
    void Button_GameMenu();
}

/// <summary>The advertising controller on the object "AdsManager", started once by the information screen.</summary>
public interface IAdsService
{
    void AdsInit();
}
