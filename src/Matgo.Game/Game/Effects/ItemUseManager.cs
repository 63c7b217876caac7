using System.Globalization;
using Matgo.Engine.Animation;
using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;

namespace Matgo.Game.Game.Effects;

/// <summary>
/// The item banner, made fresh for each use ("Prefabs/UseItemEffect") and destroyed at its end. When its
/// clip ends the item takes effect: item 7 (the five-point Go) lowers its stored count and goes on with the
/// turn; the settlement's passive items (6, 8, 9) tell the settlement screen their banner is over; the rules
/// carry out the steals and the cool-time reset (below 6).
/// </summary>
public sealed class ItemUseManager : TableOverlay
{
    public const string PrefabPath = "Prefabs/UseItemEffect";
    public const string Clip = "Effect_ItemUse";
    public const string ActiveIcons = "Images/04_ItemShop/item_Active_";
    public const string PassiveIcons = "Images/04_ItemShop/item_Passive_";
    public const int FivePointGo = 7;

    public int _useItem;
    public SceneObject? _blockPopup;
    public Image? itemIcon;
    public Animator? objAnimator;

    /// <summary>The banner icon of an item number: 99 and above show item 0.</summary>
    public static string IconOf(int item) =>
        item >= 99 ? ActiveIcons + "0"
        : item < 6 ? ActiveIcons + item.ToString(CultureInfo.InvariantCulture)
        : PassiveIcons + (item - 6).ToString(CultureInfo.InvariantCulture);

    public void ItemUseActive(int fitemIndex, bool blockImage)
    {
        BeginOpening();
        _useItem = fitemIndex;
        if (itemIcon != null) itemIcon.SpritePath = IconOf(fitemIndex);
        _blockPopup?.SetActive(blockImage);
        itemIcon?.Owner.SetActive(true);
        SetActive(true);
        objAnimator?.Play(Clip);
        PlaySound("Sound/sItemUse");
    }

    /// <summary>The clip's end: the item takes effect, then the banner goes.</summary>
    public void ItemUseEffectDestroy()
    {
        if (!EndOpening()) return;
        GlobalData.Instance._touchEventState = false;
        if (_useItem < 6)
        {
            // the table stays blocked while the stolen cards fly, until the item popup is back
            Hub?._ItemPopupManager?.HoldForSteal();
            Rules?.itemUseSteal();
        }
        else if (_useItem is 6 or 8 or 9)
        {
            if (Find(Matgo.Game.Common.Flow.FlowNames.ResultScreen)?.GetComponent<Result.ResultScreenManager>() is { } result)
                result.bigPointCheck(_useItem);
            else
                Log.Error("item " + _useItem + ": no settlement screen \"009_ResultScreen\" to count it (bigPointCheck)");
        }
        else if (_useItem == FivePointGo)
        {
            SpendFivePointGo();
            Rules?.TurnOver();
        }
        else
        {
            Log.Error("item " + _useItem + " has no use");
        }
        SetActive(false);
        Owner.Destroy();
    }

    private static void SpendFivePointGo()
    {
        var data = TableStore.Data;
        if (data == null) return;
        const string key = "itemCount_7";
        int count = data.getIntData(key);
        if (count <= 0)
        {
            Log.Error("the five-point Go was used with " + key + " = " + count + "; it stays 0");
            data.setData(key, 0);
            return;
        }
        data.setData(key, count - 1);
        data.saveData();
    }

    public override void CloseOverlay()
    {
        base.CloseOverlay();
        Owner.Destroy();
    }
}
