using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common.Flow;
using Matgo.Game.Game.Result;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Common.Shop;

/// <summary>
/// The item shop: three sets of all items and single packs of each, all free. Choosing a pack asks once, naming
/// it; yes grants it through <see cref="ItemBuyManager"/>. Closing returns to where the shop was opened from
/// (the sub-state its opener set). Partial files: opening, selection and closing here, the pack buttons in the other.
/// </summary>
public sealed partial class ItemShopManager : Behaviour, IItemShopScene
{
    public const int SetPacks = 3, SingleTab = 3, FirstSingleCode = 4;

    public SceneObject? _setItemScene;
    public SceneObject? _singleItemScene;
    public Text? _label_Count;
    public Text? _label_Percent;
    public Text? _label_Money;

    /// <summary>The selection markers: the three set packs and the single-pack tab.</summary>
    public SceneObject?[] _focus = new SceneObject?[4];

    /// <summary>The shop's titles, index = code (0 unused).</summary>
    public readonly string[] itemTitle = BuildTitles();

    public ShellPopup? _askPopup;
    public Text? _askText;

    public bool _isTouch;

    private long _openedInStep = -1;
    private int _askCode;

    protected override void Awake()
    {
        OnKey(Key.Escape, EscapePressed);
        OnKey(Key.Enter, EnterPressed);
    }

    private static string[] BuildTitles()
    {
        var titles = new string[ItemPacks.LastShopCode + 1];
        titles[0] = "";
        for (int code = ItemPacks.FirstCode; code <= ItemPacks.LastShopCode; code++) titles[code] = ItemPacks.Find(code)!.Title;
        return titles;
    }

    private static DataManager? Store => Instance._dataManager;

    /// <summary>The selected code, as stored; a value outside the shop's codes reads as the first pack.</summary>
    public int SelectedCode
    {
        get
        {
            var code = Store?.getIntData(ItemPacks.CodeKey) ?? ItemPacks.FirstCode;
            if (ItemPacks.IsShopCode(code)) return code;
            Log.Error("item shop: buyItemCode " + code + " is not a shop pack; the first pack is selected");
            return ItemPacks.FirstCode;
        }
    }

    public bool IsAsking => _askPopup?.IsOpen ?? false;

    public void ItemShopSceneActive()
    {
        CancelContinuations();
        _askPopup?.Close();
        _askCode = 0;
        SetActive(true);
        Owner.SetAsLastSibling();
        ShowSetView();
        Select(ItemPacks.FirstCode);
        FocusUpdate(0);
        _openedInStep = Stage.InStep ? Stage.StepIndex : -1;
        _isTouch = true;
    }

    public void FocusUpdate(int index)
    {
        for (int i = 0; i < _focus.Length; i++) _focus[i]?.SetActive(i == index);
    }

    // ---- the set packs and the tab ----

    public void Button_SetItem_0() => SetPack(0);

    public void Button_SetItem_1() => SetPack(1);

    public void Button_SetItem_2() => SetPack(2);

    /// <summary>The set-pack tab: back from the single packs to the first set pack (on the set view it does nothing).</summary>
    public void Button_SetTab()
    {
        if (SingleShown) SetPack(0);
    }

    /// <summary>The single-pack tab.</summary>
    public void Button_SetItem_3()
    {
        if (!TakePress()) return;
        PlaySound(ResourcePaths.SoundMenu);
        if (SelectedCode == FirstSingleCode && SingleShown) return;
        _singleItemScene?.SetActive(true);
        _setItemScene?.SetActive(false);
        Select(FirstSingleCode);
        FocusUpdate(SingleTab);
    }

    /// <summary>Takes the selected set pack; with a single pack selected it does nothing.</summary>
    public void Button_SetItem_Buy()
    {
        var code = SelectedCode;
        if (code > SetPacks) return;
        SetPack(code - 1);
    }

    private void SetPack(int index)
    {
        if (!TakePress()) return;
        PlaySound(ResourcePaths.SoundMenu);
        var code = index + 1;
        if (SelectedCode == code && !SingleShown)
        {
            Ask(code);
            return;
        }
        if (SingleShown) ShowSetView();
        Select(code);
        FocusUpdate(index);
    }

    private bool SingleShown => _singleItemScene is { ActiveSelf: true };

    private void ShowSetView()
    {
        _setItemScene?.SetActive(true);
        _singleItemScene?.SetActive(false);
    }

    private void Select(int code)
    {
        Store?.setData(ItemPacks.CodeKey, code);
        if (code > SetPacks) return;
        var each = ItemPacks.Find(code)!.Adds(0);
        if (_label_Count != null) _label_Count.Content = itemTitle[code];
        if (_label_Percent != null) _label_Percent.Content = "판에서 쓰는 아이템 10가지를 " + each + "개씩 드려요";
        if (_label_Money != null) _label_Money.Content = "무료";
    }

    // ---- asking and granting ----

    /// <summary>Selects <paramref name="code"/> and asks at once whether to take it.</summary>
    public void Button_SingleItem_Buy(int _itemIndex)
    {
        if (!TakePress()) return;
        PlaySound(ResourcePaths.SoundMenu);
        if (!ItemPacks.IsShopCode(_itemIndex))
        {
            Log.Error("item shop: no shop pack has the code " + _itemIndex);
            return;
        }
        Select(_itemIndex);
        Ask(_itemIndex);
    }

    private void Ask(int code)
    {
        _askCode = code;
        if (_askText != null) _askText.Content = "[" + itemTitle[code] + "]\n무료로 받을까요?";
        _askPopup?.Open();
    }

    /// <summary>Yes on the question: the question closes first, so a second press grants nothing.</summary>
    public void Button_Pop_BuyAsk_Ok()
    {
        if (!IsAsking || _askCode == 0) return;
        var code = _askCode;
        _askCode = 0;
        _askPopup!.Close();
        PlaySound(ResourcePaths.SoundMenu);
        Store?.setData(ItemPacks.CodeKey, code);
        ItemBuyManager.ItemBuyComplete(Stage);
    }

    public void Button_Pop_BuyAsk_Cancel()
    {
        if (!IsAsking) return;
        _askCode = 0;
        _askPopup!.Close();
        PlaySound(ResourcePaths.SoundMenuBack);
    }

    private static void PlaySound(string path) => Instance._soundController?.SoundOneShot(path);

    /// <summary>A press on the shop: only while it is armed, no question or grant panel is up, and not in the frame that opened it.</summary>
    private bool TakePress()
    {
        if (!_isTouch || !Owner.ActiveSelf || IsAsking || CompletionOpen) return false;
        return !(Stage.InStep && Stage.StepIndex == _openedInStep);
    }

    // The grant panel is up, or was closed in this frame step (its key must not also close the shop).
    private bool CompletionOpen => ItemBuyCompleteManager.HoldsKeys(Stage);

    // ---- closing ----

    /// <summary>Closes the shop once and returns to where it was opened from.</summary>
    public void Button_Close()
    {
        if (!TakePress()) return;
        _isTouch = false;
        PlaySound(ResourcePaths.SoundBack);
        CancelContinuations();
        SetActive(false);
        // What the shop returns to takes over after this frame's presses and keys, so the key that closed the
        // shop does not also reach the screen it re-arms.
        if (Stage.InStep) Stage.After(0, ReturnToOrigin, Stage.Root);
        else ReturnToOrigin();
    }

    private void ReturnToOrigin()
    {
        var global = Instance;
        var from = global._itemSubState;
        switch (from)
        {
            case ItemBuySubState.subState_Game_FreeItemShop:
            case ItemBuySubState.subState_Game_ResultItemShop:
                global._itemSubState = ItemBuySubState.subState_None;
                RearmSettlement();
                break;
            case ItemBuySubState.subState_Menu_ItemShop:
                global._itemSubState = ItemBuySubState.subState_None;
                Flow?.SetGameState(GameState.State_Menu);
                break;
            case ItemBuySubState.subState_Game_ItemShop:
                global._itemSubState = ItemBuySubState.subState_None;
                Flow?.againGameMenu();
                break;
            case ItemBuySubState.subState_Game_NoItem:
                global._itemSubState = ItemBuySubState.subState_None;
                Flow?.ItemShopDestroy();
                break;
            default:
                Log.Error("item shop closed with the sub-state " + from + "; back to what lies under it");
                if (Settlement is { Owner.ActiveInHierarchy: true } result) result._pushStateChange();
                else if (global.gameState == GameState.State_MenuShop) Flow?.SetGameState(GameState.State_Menu);
                break;
        }
    }

    private void RearmSettlement()
    {
        if (Settlement is { } result) result._pushStateChange();
        else Log.Error("item shop: there is no settlement screen to re-arm");
    }

    private ResultScreenManager? Settlement => Stage.Find(FlowNames.ResultScreen)?.GetComponent<ResultScreenManager>();

    private MainGameManager? Flow
    {
        get
        {
            var main = Stage.Find(FlowNames.MainGameManager)?.GetComponent<MainGameManager>();
            if (main == null) Log.Error("item shop: there is no " + FlowNames.MainGameManager);
            return main;
        }
    }

    private void EscapePressed()
    {
        if (IsAsking)
        {
            _askPopup!.Cancel();
            return;
        }
        Button_Close();
    }

    private void EnterPressed()
    {
        if (IsAsking) _askPopup!.Confirm();
    }
}
