/*
 * Holds the names under which the shop and grant panel builders create their objects: constants
 * for single objects, and methods that append an index or code for repeated ones. Numbers are
 * formatted with the invariant culture, so a name does not depend on the user's locale.
 */
using System.Globalization;

namespace Matgo.Game.Scenes.Shop;

/// <summary>Object names of the item shop and the grant panel.</summary>
public static class ShopNames
{
    public const string Screen = "010_ItemShopScreen";
    public const string SetView = "SetItemScene";
    public const string SingleView = "SingleItemScene";
    public const string SetTab = "Button_SetTab";
    /// <summary>
    /// Follows the SetPack pattern: SetPack(3) would return this same string, so set pack indexes
    /// must stop at 2.
    /// </summary>
    public const string SingleTab = "Button_SetItem_3";
    public const string SetBuy = "Button_SetItem_Buy";
    public const string Close = "Button_ItemShop_Close";
    public const string Count = "label_Count";
    public const string Percent = "label_Percent";
    public const string Money = "label_Money";
    public const string Free = "Free";
    public const string AskPopup = "Pop_BuyAsk";
    public const string AskOk = "Button_Pop_BuyAsk_Ok";
    public const string AskCancel = "Button_Pop_BuyAsk_Cancel";
    public const string CompleteOk = "Button_ItemBuyComplete_Close";

    /// <summary>Set pack <paramref name="index"/> (0 to 2: codes 1 to 3).</summary>
    public static string SetPack(int index) => "Button_SetItem_" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes a set pack's index or ItemShopManager.SingleTab, the same number that picks the slot
    /// in _focus.
    /// </summary>
    public static string Focus(int index) => "Focus_" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>The single pack of <paramref name="code"/> (4 to 19).</summary>
    public static string SinglePack(int code) => "Button_Pack_" + code.ToString(CultureInfo.InvariantCulture);
}
