using Matgo.Engine;
using Matgo.Engine.Logging;
using Matgo.Game.Common.Flow;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenes.Table;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Common.Shop;

/// <summary>
/// The grant of a numbered item pack, wherever it was chosen (the shop, the push packs, the rescue views): the
/// pack of "buyItemCode" is added to the stored item counts (a rescue pack first gives back the saved money), the
/// store is saved once, and the completion panel "ItemBuyCompleteScreen" names what was credited. An unknown code
/// grants nothing and shows nothing. The caller disarms its control before it calls, so a double press grants once.
/// </summary>
public static class ItemBuyManager
{
    public const string SavedAccount = "saveMoney_";

    /// <summary>Grants the pack of "buyItemCode"; false (nothing written, no panel) when no pack has that code.</summary>
    public static bool ItemBuyComplete(Stage stage)
    {
        if (Instance._dataManager is not { } store)
        {
            Log.Error("item pack: there is no store");
            return false;
        }
        var code = store.getIntData(ItemPacks.CodeKey);
        Log.Line("buyItemCode = " + code);
        if (ItemPacks.Find(code) is not { } pack)
        {
            Log.Error("item pack: no pack has the code " + code + "; nothing granted");
            return false;
        }

        using var transaction = Services.StoreTransaction.Begin();
        var saved = store.getMoney(SavedAccount);
        for (int i = 0; i < ItemPacks.ItemCount; i++)
        {
            var n = pack.Adds(i);
            if (n == 0) continue;
            var key = ItemPacks.CountKey(i);
            store.setData(key, (int)Math.Clamp(Math.Max(store.getIntData(key), 0) + (long)n, 0, int.MaxValue));
        }
        if (pack.Resurrection) Resurrect(store, saved);
        store.saveData();

        if (pack.Resurrection) AfterResurrection(stage);
        ShowCompletion(stage, pack);
        return true;
    }

    /// <summary>Grants the pack of <paramref name="code"/> (written to "buyItemCode" first).</summary>
    public static bool ItemBuyComplete(Stage stage, int code)
    {
        Instance._dataManager?.setData(ItemPacks.CodeKey, code);
        return ItemBuyComplete(stage);
    }

    /// <summary>
    /// The user's account becomes the saved money in full (it is a rescue); the opponent pays at most what it
    /// holds, and nothing from an account in debt form. Only a bankrupt user is rescued, so a repeat gives nothing.
    /// </summary>
    private static void Resurrect(DataManager store, int[] saved)
    {
        if (!store.bankruptcyCheck(TableMoney.UserAccount))
        {
            Log.Error("rescue pack: the user is not bankrupt; the money stays as it is");
            return;
        }
        store.initMoney(TableMoney.UserAccount, 0);
        store.setMoney(TableMoney.UserAccount, saved);
        var held = store.getMoney(TableMoney.OpponentAccount);
        if (TableMoney.InDebt(held)) return;
        store.calculateMinus(TableMoney.OpponentAccount, TableMoney.Compare(saved, held) > 0 ? held : saved);
    }

    private static void AfterResurrection(Stage stage)
    {
        var global = Instance;
        switch (global._itemSubState)
        {
            case ItemBuySubState.subState_Menu_AllIn:
                global._itemSubState = ItemBuySubState.subState_None;
                var main = stage.Find(FlowNames.MainGameManager)?.GetComponent<MainGameManager>();
                if (main?._resurrection is IResurrectionComplete rescue) rescue.Resurrection_Complete();
                else Log.Error("rescue pack: the menu's rescue screen is not there to complete");
                break;
            case ItemBuySubState.subState_Game_AllIn:
                var result = stage.Find(FlowNames.ResultScreen)?.GetComponent<ResultScreenManager>();
                result?.DisplayMoneyUpdate();
                if (result?._rescuePopup is IRescuePopup popup) popup.PopupDestroy();
                else Log.Error("rescue pack: the settlement has no rescue popup to close");
                break;
        }
    }

    private static void ShowCompletion(Stage stage, ItemPack pack)
    {
        if (stage.Find(ItemBuyCompleteManager.ObjectName)?.GetComponent<ItemBuyCompleteManager>() is { } panel)
            panel.itemBuyCompleteActive(pack.CreditedName, 1);
        else Log.Error("item pack: there is no " + ItemBuyCompleteManager.ObjectName + " to show the grant");
    }
}
