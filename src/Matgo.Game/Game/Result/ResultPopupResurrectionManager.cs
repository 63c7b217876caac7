using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Common.Shop;
using Matgo.Game.Game.Effects;
using Matgo.Game.Menu;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Services;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game.Result;

/// <summary>
/// The rescue popup over the settlement when the user has nothing left: twenty stakes at once, a hundred after a
/// sponsor card, a rescue pack (the money held when this opponent came, optionally with items), the story from the
/// start after a confirmation, or back to the menu. The popup disarms before any of them acts, so each happens once.
/// </summary>
public sealed class ResultPopupResurrectionManager : Behaviour, IRescuePopup
{
    public const float ArtScale = 2.5f;
    public const int SmallStakes = StoryMoney.RescueStakes;
    public const int RescuePack = 23, RescuePackWithItems = 24;
    public const int FirstHero = 1, FirstOpponent = 4;
    public const int GalleryMarks = 8;

    public SceneObject _Popup_Block = null!;
    public SceneObject _popup = null!;
    public ShellPopup _gameInitPopup = null!;
    public SceneObject _hero = null!;
    public SceneObject? retHero;
    public Text _amountText = null!;
    public Text? _packText;
    public ResultScreenManager _result = null!;
    public Button _buttonSmall = null!, _buttonMenu = null!, _buttonInitOk = null!, _buttonInitCancel = null!;
    public bool _isTouch;

    public bool IsOpen => Owner.ActiveSelf && _popup.ActiveSelf;

    private static DataManager? Store => Instance._dataManager;

    public void PopupInit()
    {
        _gameInitPopup.Close();
        Instance.adsView = true;
        Log.Line("event: Resurrection_Pop");
        DestroyArt();
        int hero = TableStore.CharacterOf(0);
        retHero = CharacterLoader.Load(_hero, hero);
        retHero.Transform.AnchoredPosition = Vector2.Zero;
        retHero.Transform.LocalScale = new Vector3(ArtScale, ArtScale, 1f);
        CharacterLoader.SetExpression(retHero, 3);
        if (Store is { } store)
            _amountText.Content = "판돈 " + SmallStakes + "배: " + store.displayTotalMoney((ulong)SmallStakes * (ulong)Stake(store))
                                  + "\n후원 카드 " + Ads.AdsManager.RescueStakes + "배: "
                                  + store.displayTotalMoney((ulong)Ads.AdsManager.RescueStakes * (ulong)Stake(store));
        if (Store is { } saved && _packText != null)
            _packText.Content = "부활: 이 상대를 만났을 때의 " + saved.displayGameMoney(ItemBuyManager.SavedAccount) + "을 되찾아요";
        Owner.SetActive(true);
        Owner.SetAsLastSibling();
        _Popup_Block.SetActive(true);
        _popup.SetActive(true);
        _isTouch = true;
    }

    /// <summary>Twenty stakes now, taken from the opponent (never more than it holds), then the next hand.</summary>
    public void Button_GetSomeMoney()
    {
        using var transaction = global::Matgo.Game.Common.Services.StoreTransaction.Begin();
        if (!Disarm() || Store is not { } store) return;
        Log.Line("event: Resurrection_20");
        var amount = StoryMoney.Rescue(store, SmallStakes);
        store.saveData();
        Log.Line("rescue: the user is given " + amount);
        PopupDestroy();
        _result.RescuedNext();
    }

    /// <summary>A sponsor card; when it closes, a hundred stakes, then the next hand.</summary>
    public void Button_GetAdsMoney()
    {
        using var transaction = global::Matgo.Game.Common.Services.StoreTransaction.Begin();
        if (!Disarm()) return;
        Instance.viewAdsStatus = AdsStatus.View_Result_Resurrection;
        Log.Line("event: Resurrection_100");
        int entry = _result.Entry;
        void Then()
        {
            if (entry != _result.Entry || !_result.IsShown) return;
            PopupDestroy();
            _result.RescuedNext();
        }
        if (Stage.Find(IBetweenHandsAds.ObjectName)?.GetComponent<IRewardedAds>() is { } ads)
        {
            ads.RequestReward(AdsStatus.View_Result_Resurrection, Then);
            return;
        }
        if (Store is not { } store) return;
        Log.Line("rescue: no sponsor cards in this build; the hundred stakes are given at once");
        StoryMoney.Rescue(store, Ads.AdsManager.RescueStakes);
        store.saveData();
        Then();
    }

    /// <summary>The rescue pack: the money held when this opponent came.</summary>
    public void Button_Resurrection() => Pack(RescuePack);

    /// <summary>The rescue pack with ten of every item.</summary>
    public void Button_Item() => Pack(RescuePackWithItems);

    /// <summary>Asks before the story starts over.</summary>
    public void Button_Reset()
    {
        if (!_isTouch) return;
        _isTouch = false;
        PlaySound(ResourcePaths.SoundMenu);
        _gameInitPopup.Open();
    }

    public void initPopup_Cancle()
    {
        if (!_gameInitPopup.IsOpen) return;
        _gameInitPopup.Close();
        PlaySound(ResourcePaths.SoundBack);
        _isTouch = IsOpen;
    }

    /// <summary>The story from its first chapter: characters, chapter and gallery marks back to the start, saved once.</summary>
    public void initPopup_Ok()
    {
        using var transaction = global::Matgo.Game.Common.Services.StoreTransaction.Begin();
        if (!_gameInitPopup.IsOpen || Store is not { } store) return;
        _gameInitPopup.Close();
        PlaySound(ResourcePaths.SoundMenu);
        store.setData(StoryKeys.Hero, FirstHero);
        store.setData(StoryKeys.Opponent, FirstOpponent);
        store.setData(StoryKeys.Chapter, 0);
        store.setData(StoryKeys.TextState, 0);
        for (int i = 0; i < GalleryMarks; i++) store.setData(StoryKeys.MetPrefix + i, 0);
        store.saveData();
        Log.Line("rescue: the story starts over from the first chapter");
        PopupDestroy();
        _result.RestartStory();
    }

    /// <summary>Back to the menu, bankrupt: the story's entry offers its own rescue.</summary>
    public void Button_Menu()
    {
        if (!Disarm()) return;
        PopupDestroy();
        _result.RescueDeclined();
    }

    /// <summary>Enter takes the small rescue (or confirms the restart); Escape goes to the menu (or keeps the story).</summary>
    public void PressKey(bool confirm)
    {
        var button = _gameInitPopup.IsOpen ? (confirm ? _buttonInitOk : _buttonInitCancel) : confirm ? _buttonSmall : _buttonMenu;
        Stage.Input.PressLikeClick(button.Owner);
    }

    /// <summary>Hides the popup and its art.</summary>
    public void PopupDestroy()
    {
        _isTouch = false;
        _gameInitPopup.Close();
        DestroyArt();
        PopupHide(_popup, false);
        Owner.SetActive(false);
    }

    public void PopupHide(SceneObject hidePopup, bool _isBlock)
    {
        _Popup_Block.SetActive(_isBlock);
        hidePopup.SetActive(false);
    }

    private void Pack(int code)
    {
        if (!Disarm()) return;
        Instance._itemSubState = ItemBuySubState.subState_Game_AllIn;
        // The grant closes this popup and refreshes the settlement's balances; Next then deals.
        if (ItemBuyManager.ItemBuyComplete(Stage, code))
        {
            if (IsOpen) PopupDestroy();
            _result.RescueGranted();
            return;
        }
        Instance._itemSubState = ItemBuySubState.subState_None;
        _isTouch = IsOpen;
    }

    private bool Disarm()
    {
        if (!_isTouch || !IsOpen) return false;
        _isTouch = false;
        PlaySound(ResourcePaths.SoundMenu);
        return true;
    }

    private void DestroyArt()
    {
        for (int i = _hero.ChildCount - 1; i >= 0; i--) _hero.GetChild(i).Destroy();
        retHero = null;
    }

    private static int Stake(DataManager store) => Instance.levelMoney[StoryMoney.Level(store)];

    private static void PlaySound(string path) => Instance._soundController?.SoundOneShot(path);
}
