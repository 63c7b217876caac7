using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Common.Shop;

/// <summary>
/// The panel "ItemBuyCompleteScreen" shown after every grant, over its own blocker: its title says what was
/// credited. Its button (or Enter or Escape) closes it once; a push or rescue grant's sub-state ends there.
/// </summary>
public sealed class ItemBuyCompleteManager : Behaviour
{
    public const string ObjectName = "ItemBuyCompleteScreen";

    public ShellPopup? _popup;
    public Text? _label_Name;

    /// <summary>The name of the last grant shown.</summary>
    public string _itemName = "";

    protected override void Awake()
    {
        OnKey(Key.Enter, () => _popup?.Confirm());
        OnKey(Key.Escape, () => _popup?.Cancel());
    }

    /// <summary>The frame step the panel was last closed in (-1: never).</summary>
    public long ClosedInStep { get; private set; } = -1;

    public bool IsOpen => _popup?.IsOpen ?? Owner.ActiveSelf;

    /// <summary>
    /// The panel is up, or was closed in this frame step: a key of this step was its own, and must not also act on
    /// the screen under it.
    /// </summary>
    public static bool HoldsKeys(Engine.Stage stage) =>
        stage.Find(ObjectName)?.GetComponent<ItemBuyCompleteManager>() is { } panel
        && (panel.IsOpen || (stage.InStep && panel.ClosedInStep == stage.StepIndex));

    public void itemBuyCompleteActive(string _itemName, int _state)
    {
        Log.Line("item granted: " + _itemName);
        this._itemName = _itemName;
        if (_label_Name != null) _label_Name.Content = _itemName + "\n지급되었어요!";
        if (_popup != null) _popup.Open();
        else SetActive(true);
    }

    public void Button_Close()
    {
        if (!IsOpen) return;
        Instance._soundController?.SoundOneShot(ResourcePaths.SoundMenu);
        if (_popup != null) _popup.Close();
        else SetActive(false);
        ClosedInStep = Stage.InStep ? Stage.StepIndex : -1;
        var global = Instance;
        if (global._itemSubState is ItemBuySubState.subState_Game_ResultPush or ItemBuySubState.subState_Game_AllIn)
            global._itemSubState = ItemBuySubState.subState_None;
    }
}
