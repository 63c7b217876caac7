using Matgo.Engine.Logging;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Game.Items;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game.Popups;

// Using an item from the popup: the checks in their order (none left: the shop; nothing to take, a cool time
// running, nothing to reset: a notice and the popup back), then one spent and saved, the cool time set, and
// the item's banner, whose end carries it out. The shop opened from here returns to the popup.
public sealed partial class ItemPopupManager
{
    public void Button_Active_Gwang() => Tap(ItemCatalogue.Gwang);

    public void Button_Active_Ten() => Tap(ItemCatalogue.Ten);

    public void Button_Active_Five() => Tap(ItemCatalogue.Five);

    public void Button_Active_Blood() => Tap(ItemCatalogue.Blood);

    public void Button_Active_All() => Tap(ItemCatalogue.All);

    public void Button_Active_Biagra() => Tap(ItemCatalogue.Reset);

    public void Button_Passive_Win() => Tap(ItemCatalogue.WinStreak);

    public void Button_Passive_FiveGo() => Tap(ItemCatalogue.FivePointGo);

    public void Button_Passive_JokboDouble() => Tap(ItemCatalogue.JokboDouble);

    public void Button_Passive_DoubleBlood() => Tap(ItemCatalogue.DoubleBlood);

    /// <summary>The press of an item: the first on another item focuses it, a press on the focused one uses it.</summary>
    public void Tap(int item)
    {
        if (!CanPress() || item < 0 || item >= ItemCatalogue.Count) return;
        if (!ItemCatalogue.IsActive(item))
        {
            if (item == _focusItem && StoredCount(item) <= 0)
            {
                ItemShopPop();
                return;
            }
            PlaySound(ResourcePaths.SoundMenu);
            _focusItem = item;
            TextUpdate();
            return;
        }
        if (item != _focusItem)
        {
            PlaySound(ResourcePaths.SoundMenu);
            _focusItem = item;
            TextUpdate();
            Log.Line("item popup: focus " + item);
            return;
        }
        Use(item);
    }

    private void Use(int item)
    {
        if (StoredCount(item) <= 0)
        {
            ItemShopPop();
            return;
        }
        if (ItemCatalogue.IsSteal(item) && Stealable(item) == 0)
        {
            Refuse(ItemCatalogue.NothingToTake);
            return;
        }
        if (ItemCatalogue.IsSteal(item) && itemCoolTime != 0)
        {
            Refuse(ItemCatalogue.CoolingDown);
            return;
        }
        if (item == ItemCatalogue.Reset && itemCoolTime <= 0)
        {
            Refuse(ItemCatalogue.NothingToReset);
            return;
        }

        // the popup goes first, so a second press in this frame finds nothing to use
        Hide();
        var store = Store!;
        store.setData(ItemCatalogue.CountKey(item), StoredCount(item) - 1);
        store.saveData();
        int cool = ItemCatalogue.CoolTimeOf(item);
        GameScreenManager.itemCoolTime = cool;
        GameScreenManager.preUseItem = item;
        MatgoState.Live.itemCoolTimeSet = cool;
        Log.Line("item used = " + item + ", cool time = " + cool);
        if (Hub is { } hub) hub.ItemUseDone(0, GameScreenManager.preUseItem);
    }

    /// <summary>How many cards the computer holds that the steal would take from.</summary>
    public int Stealable(int item)
    {
        var count = Rules?.S.getCount;
        if (count == null) return 0;
        return item switch
        {
            ItemCatalogue.Gwang => count[1, 0],
            ItemCatalogue.Ten => count[1, 1],
            ItemCatalogue.Five => count[1, 2],
            ItemCatalogue.Blood => count[1, 3] + count[1, 4] + count[1, 5],
            ItemCatalogue.All => count[1, 0] + count[1, 1] + count[1, 2] + count[1, 3] + count[1, 4] + count[1, 5],
            _ => 0,
        };
    }

    /// <summary>A refused use costs nothing: the popup goes, the notice says why, and the popup comes back as it was.</summary>
    private void Refuse(string text)
    {
        Log.Line("item popup: refused, \"" + text.Replace('\n', ' ') + "\"");
        Hide();
        if (Hub?._itemErrorPopupManager is { } notice) notice.ItemErrorActive(text);
        else
        {
            Log.Error("item popup: no notice to say \"" + text.Replace('\n', ' ') + "\"; the popup stays");
            Show();
        }
    }

    // ---- the shop ----

    /// <summary>The item shop over the popup (nothing left of the pressed item); its close brings the popup back.</summary>
    public void ItemShopPop()
    {
        SetInfoShown(false);
        PlaySound(ResourcePaths.SoundMenu);
        Instance._itemSubState = ItemBuySubState.subState_Game_NoItem;
        var main = Find(FlowNames.MainGameManager)?.GetComponent<MainGameManager>();
        if ((main?._itemShopManager ?? Find(Scenes.Shop.ShopNames.Screen)?.GetComponent<IItemShopScene>()) is { } shop)
        {
            IsInShop = true;
            _isTouch = false;
            shop.ItemShopSceneActive();
            return;
        }
        Log.Error("item popup: there is no item shop in this build; the popup stays");
        Instance._itemSubState = ItemBuySubState.subState_None;
        SetInfoShown(true);
    }

    /// <summary>
    /// The popup back after the shop or a refusal notice, as it was (focus kept), its counts read again; only
    /// while the table is up in the user's turn, else nothing opens over whatever is shown now.
    /// </summary>
    public void ItemShopDestroy()
    {
        IsInShop = false;
        bool tableUp = Owner.Parent is { ActiveInHierarchy: true };
        if (Rules?.S.ingameState != InGameState.InGame_User || !tableUp)
        {
            Log.Line("item popup: not reopened (the user's turn is over or the table is gone)");
            if (IsOpen) Hide();
            return;
        }
        Show();
    }
}
