using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Common.Shop;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using Matgo.Game.Services;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game.Result;

/// <summary>
/// The push-pack popup over the settlement, opened by a push after a loss with no push item: three free packs
/// (codes 20, 21, 22), a sponsor card for one push item, and close. Every button closes the popup before it acts,
/// so a double press grants once; afterwards the settlement answers again and Push can be pressed.
/// </summary>
public sealed class PushBuyPopupManager : Behaviour
{
    public const int ThreePack = 20, FivePack = 21, TenPack = 22;

    public ShellPopup _itemBuyPopup = null!;
    public ResultScreenManager _result = null!;
    public Button _buttonFirst = null!, _buttonClose = null!;

    public bool IsOpen => _itemBuyPopup.IsOpen;

    public void PushBuyPopupActive()
    {
        Log.Line("push: no push item; the push packs are offered");
        _itemBuyPopup.Open();
    }

    public void Button_ThreePushBuy() => Buy(ThreePack);

    public void Button_FivePushBuy() => Buy(FivePack);

    public void Button_TenPushBuy() => Buy(TenPack);

    /// <summary>A sponsor card for one push item; the settlement answers again once it has been given.</summary>
    public void Button_ADS()
    {
        if (!IsOpen) return;
        _itemBuyPopup.Close();
        Instance._soundController?.SoundOneShot(ResourcePaths.SoundMenu);
        if (Stage.Find(IBetweenHandsAds.ObjectName)?.GetComponent<IRewardedAds>() is { } ads)
        {
            ads.RequestReward(AdsStatus.View_Reward_Push, _result.PushItemGiven);
            return;
        }
        Log.Line("push: no sponsor cards in this build; the push pack of one item is given instead");
        Buy(ThreePack, alreadyClosed: true);
    }

    public void Button_Close()
    {
        if (!IsOpen) return;
        _itemBuyPopup.Close();
        Instance._soundController?.SoundOneShot(ResourcePaths.SoundBack);
        _result.PushPacksClosed();
    }

    public void PopupDestroy() => _itemBuyPopup.Close();

    /// <summary>Enter takes the first pack; Escape closes.</summary>
    public void PressKey(bool confirm) => Stage.Input.PressLikeClick((confirm ? _buttonFirst : _buttonClose).Owner);

    private void Buy(int code, bool alreadyClosed = false)
    {
        if (!alreadyClosed)
        {
            if (!IsOpen) return;
            _itemBuyPopup.Close();
            Instance._soundController?.SoundOneShot(ResourcePaths.SoundMenu);
        }
        Instance._itemSubState = ItemBuySubState.subState_Game_ResultPush;
        ItemBuyManager.ItemBuyComplete(Stage, code);
        _result.PushPacksClosed();
    }
}
