using Matgo.Engine.Logging;
using Matgo.Game.Game.Effects;
using Matgo.Game.Game.Popups;
using Matgo.Game.Menu;

namespace Matgo.Game.Game;

// The hub's items: the item popup and its refusal notice over the table, the item button, and the way back
// into the popup when the item shop opened from it closes (the screen flow finds the popup through the hub).
public partial class GameScreenManager : IItemPopup
{
    public ItemPopupManager? _ItemPopupManager;
    public ItemErrorPopupManager? _itemErrorPopupManager;

    /// <summary>The item overlays, closed with the others and counted as open over the table.</summary>
    private IEnumerable<TableOverlay?> ItemOverlays => [_ItemPopupManager, _itemErrorPopupManager];

    /// <summary>
    /// The item button, and the rules after a steal's cards have landed: the popup, in the user's turn only.
    /// Outside it nothing opens, and a blocker held for a steal lets the table go.
    /// </summary>
    public partial void Button_UseItem()
    {
        if (Rules.S.ingameState != Common.GlobalData.InGameState.InGame_User || !Owner.ActiveInHierarchy)
        {
            _ItemPopupManager?.ReleaseHold();
            return;
        }
        // under another popup (the option popup, the leave question, the shop...) the item popup does not open
        if (PopupOverTableBesides(_ItemPopupManager)) return;
        Present(_ItemPopupManager, nameof(Button_UseItem))?.ItemPopupActive();
    }

    /// <summary>The item shop opened from the item popup has closed: the popup comes back.</summary>
    public void ItemShopDestroy()
    {
        if (_ItemPopupManager != null) _ItemPopupManager.ItemShopDestroy();
        else Log.Error(nameof(ItemShopDestroy) + ": the table has no item popup to reopen");
    }
}
