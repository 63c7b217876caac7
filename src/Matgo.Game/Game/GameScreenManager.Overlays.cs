using System.Numerics;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Game.Effects;
using Matgo.Game.Game.Popups;

namespace Matgo.Game.Game;

// The hub's overlays: every effect, question and notice over the table, each a forward to its object
// (recording the effect in progress where the rules read it), the hide/show of a choice popup, and the
// item banner. The objects are made by the table's overlay builder.
public partial class GameScreenManager
{
    public PopupDangerManager? _dangerEffectManager;
    public DanEffectManager? _danEffectManager;
    public GodoriEffectManager? _dogoriEffectManager;
    public NagariEffectManager? _nagariEffectManager;
    public KissEffectManager? _kissEffectManager;
    public BombEffectManager? _bombEffectManager;
    public MissionEffectManager? _missionEffectManager;
    public BlessEffectManager? _blessEffectManager;
    public ClearEffectManager? _clearEffectManager;
    public FuckEffectManager? _fuckEffectManager;
    public DoubleCardEffectManager? _doubleCardEffectManager;
    public GoEffectManager? _goEffectManager;
    public ShakeEffectManager? _shakeEffectManager;
    public MissionSucManager? _missionSucEffectManager;
    public StopEffectManager? _stopEffectManager;

    public Popup_Select_Go? _popup_Select_Go;
    public Popup_Select_Nine? _popup_Select_Nine;
    public Popup_Select_Shake? _popup_Select_Shake;
    public Popup_Select_Card? _popup_Select_Card;
    public Popup_Fuck_Manager? _popup_Fuck_Manager;
    public Popup_Select_President? _popup_Select_President;
    public NpcPresidentManager? _npcPresidentManager;
    public Popup_NagariInfo_Manager? _popup_NagariInfo_Manager;
    public Popup_BigStage? _popup_BigStage;

    /// <summary>The item banner of the latest use (made fresh for each).</summary>
    public ItemUseManager? _itemUseEffect;

    /// <summary>Shown while the nine-card popup is shrunk away; pressing it calls <see cref="Button_ShowPopup"/>.</summary>
    public SceneObject? buttonShowPopup;

    /// <summary>Set by <see cref="HidePopup"/>; never cleared.</summary>
    public bool _isHide;

    /// <summary>Every overlay object of the table, for closing them all and asking whether one is up.</summary>
    private IEnumerable<TableOverlay?> Overlays =>
    [
        _dangerEffectManager, _danEffectManager, _dogoriEffectManager, _nagariEffectManager, _kissEffectManager,
        _bombEffectManager, _missionEffectManager, _blessEffectManager, _clearEffectManager, _fuckEffectManager,
        _doubleCardEffectManager, _goEffectManager, _shakeEffectManager, _missionSucEffectManager, _stopEffectManager,
        _popup_Select_Go, _popup_Select_Nine, _popup_Select_Shake, _popup_Select_Card, _popup_Fuck_Manager,
        _popup_Select_President, _npcPresidentManager, _popup_NagariInfo_Manager, _popup_BigStage,
        _itemUseEffect is { Owner.IsDestroyed: false } ? _itemUseEffect : null,
        .. ItemOverlays,
    ];

    /// <summary>
    /// True while any effect, question or notice is up: keyboard play over the table asks this, as the mouse
    /// is stopped by the overlays' blocking panels.
    /// </summary>
    public bool OverlayOpen => Overlays.Any(o => o is { IsOpen: true });

    private static T? Present<T>(T? overlay, string operation) where T : class
    {
        if (overlay == null) Log.Error(operation + ": the overlay it opens is not in the scene");
        return overlay;
    }

    private static bool UserTurn => GlobalData.Instance.ingameState == GlobalData.InGameState.InGame_User;

    private static void RecordEffect(GlobalData.InGameEffectState effect) => GlobalData.Instance.inGameEffect = effect;

    // ---- effects ----

    public partial void Effect_Bless_Active(GlobalData.InGameEffectState effectState, int who) =>
        Present(_blessEffectManager, nameof(Effect_Bless_Active))?.EffectInit(effectState, who);

    public partial void EffectDanView(GlobalData.InGameEffectState effectState, int who)
    {
        RecordEffect(effectState);
        Present(_danEffectManager, nameof(EffectDanView))?.EffectInit(who);
    }

    public partial void EffectGodoriView(GlobalData.InGameEffectState effectState, int who)
    {
        RecordEffect(effectState);
        Present(_dogoriEffectManager, nameof(EffectGodoriView))?.EffectInit(who);
    }

    public partial void effectMissionSuccesActive(bool isMain) =>
        Present(_missionSucEffectManager, nameof(effectMissionSuccesActive))?.EffectInit(isMain);

    public partial void Effect_Clear_Active()
    {
        Log.Line("Effect_Clear_Active");
        Present(_clearEffectManager, nameof(Effect_Clear_Active))?.EffectInit();
    }

    public partial void Effect_Go_Active(int dir, int who, int count) =>
        Present(_goEffectManager, nameof(Effect_Go_Active))?.EffectInit(dir, who, count);

    public partial void Effect_Stop(int who)
    {
        GlobalData.Instance.ingameState = GlobalData.InGameState.InGame_View_Result;
        Present(_stopEffectManager, nameof(Effect_Stop))?.EffectInit(who);
    }

    public partial void Effect_Nagari_Active() =>
        Present(_nagariEffectManager, nameof(Effect_Nagari_Active))?.EffectInit();

    public partial void effectCardShakeActive(int index, int card0, int card1, int card2)
    {
        RecordEffect(GlobalData.InGameEffectState.InGame_Effect_Shake);
        Present(_shakeEffectManager, nameof(effectCardShakeActive))?.EffectInit(index, card0, card1, card2);
    }

    public partial void effectKissActive()
    {
        RecordEffect(GlobalData.InGameEffectState.InGame_Effect_Kiss);
        Present(_kissEffectManager, nameof(effectKissActive))?.EffectInit();
    }

    public partial void effectFuckActive()
    {
        RecordEffect(GlobalData.InGameEffectState.InGame_Effect_Fuck);
        Present(_fuckEffectManager, nameof(effectFuckActive))?.EffectInit();
    }

    public partial void effectDoubleCardActive()
    {
        RecordEffect(GlobalData.InGameEffectState.InGame_Effect_DoubleCard);
        Present(_doubleCardEffectManager, nameof(effectDoubleCardActive))?.EffectInit();
    }

    public partial void effectBombActive()
    {
        RecordEffect(GlobalData.InGameEffectState.InGame_Effect_Bomb);
        Present(_bombEffectManager, nameof(effectBombActive))?.EffectInit();
    }

    public partial void MissionView() => Present(_missionEffectManager, nameof(MissionView))?.EffectInit();

    /// <summary>The mission button: the mission view again, in the user's turn only.</summary>
    public void Button_MissionView()
    {
        if (!UserTurn) return;
        Present(_missionEffectManager, nameof(Button_MissionView))?.EffectInit();
    }

    /// <summary>A diagnostic entry (nothing in the game calls it): opens one effect by its state.</summary>
    public void Temp_EffectTest(GlobalData.InGameEffectState effectState)
    {
        RecordEffect(effectState);
        switch (effectState)
        {
            case GlobalData.InGameEffectState.InGame_Effect_Mission: _missionEffectManager?.EffectInit(); break;
            case GlobalData.InGameEffectState.InGame_Effect_Nagari: _nagariEffectManager?.EffectInit(); break;
            case GlobalData.InGameEffectState.InGame_Effect_Kiss: _kissEffectManager?.EffectInit(); break;
            case GlobalData.InGameEffectState.InGame_Effect_Bomb: _bombEffectManager?.EffectInit(); break;
            case GlobalData.InGameEffectState.InGame_Effect_Fuck: _fuckEffectManager?.EffectInit(); break;
            case GlobalData.InGameEffectState.InGame_Effect_DoubleCard: _doubleCardEffectManager?.EffectInit(); break;
            case GlobalData.InGameEffectState.InGame_Effect_Go: _goEffectManager?.EffectInit(1, 0, 1); break;
            case GlobalData.InGameEffectState.InGame_Effect_Stop: _stopEffectManager?.EffectInit(0); break;
        }
    }

    // ---- questions and notices ----

    public partial void Popup_Effect_Danger(int dangerIndex, int who) =>
        Present(_dangerEffectManager, nameof(Popup_Effect_Danger))?.EffectInit(dangerIndex, who);

    public partial void Popup_Select_President(int who) =>
        Present(_popup_Select_President, nameof(Popup_Select_President))?.PopupInit(who);

    public partial void Popup_Info_NpcPresident() =>
        Present(_npcPresidentManager, nameof(Popup_Info_NpcPresident))?.PopupInit(1);

    public partial void Popup_Select_GoStop(int jumsu, long multi, long money)
    {
        Log.Line("go or stop: the user is asked at " + jumsu + " points");
        Present(_popup_Select_Go, nameof(Popup_Select_GoStop))?.PopupInit(jumsu, multi, money);
    }

    public partial void popupSelectCardActive(int lCard, int rCard)
    {
        RecordEffect(GlobalData.InGameEffectState.InGame_Effect_DoubleCard);
        Present(_popup_Select_Card, nameof(popupSelectCardActive))?.PopupInit(lCard, rCard);
    }

    public partial void popupFirstFuckActive(int count, int who)
    {
        RecordEffect(GlobalData.InGameEffectState.InGame_Effect_DoubleCard);
        Present(_popup_Fuck_Manager, nameof(popupFirstFuckActive))?.PopupInit(count, who);
        ShakeFloor();
    }

    public partial void popupSelectNineActive() =>
        Present(_popup_Select_Nine, nameof(popupSelectNineActive))?.PopupInit();

    public partial void popupSelectShake(int index, int card0, int card1, int card2) =>
        Present(_popup_Select_Shake, nameof(popupSelectShake))?.popupInit(index, card0, card1, card2);

    /// <summary>The big-stage chance (the gauge is full and its marker pressed).</summary>
    public void popupBigStageActive() => Present(_popup_BigStage, nameof(popupBigStageActive))?.PopupInit();

    /// <summary>Closes the big-stage popup (once the chosen factor is shown).</summary>
    public void popupBigStageClose() => _popup_BigStage?.CloseOverlay();

    /// <summary>A choice popup shrunk away to show the table: the return button appears.</summary>
    public void HidePopup()
    {
        _isHide = true;
        buttonShowPopup?.SetActive(true);
    }

    /// <summary>The return button: brings back the choice popup of the current question.</summary>
    public void Button_ShowPopup()
    {
        if (!_isHide) return;
        buttonShowPopup?.SetActive(false);
        switch (GlobalData.Instance.ingameState)
        {
            case GlobalData.InGameState.InGame_Select_Nine: _popup_Select_Nine?.Button_ShowPopup(); break;
            case GlobalData.InGameState.InGame_Select_Card: _popup_Select_Card?.Button_ShowPopup(); break;
            case GlobalData.InGameState.InGame_Select_Presidents: _popup_Select_President?.Button_ShowPopup(); break;
        }
    }

    // ---- the item banner ----

    public partial void ItemUseDone(int position, int itemIDX)
    {
        // One banner at a time: the previous one goes (its pending end with it).
        if (_itemUseEffect is { Owner.IsDestroyed: false } previous) previous.Owner.Destroy();
        var banner = Stage.Resources.Instantiate(ItemUseManager.PrefabPath, Owner);
        banner.Transform.LocalPosition = Vector3.Zero;
        banner.Transform.LocalScale = Vector3.One;
        _itemUseEffect = banner.GetComponent<ItemUseManager>();
        if (_itemUseEffect == null)
        {
            Log.Error(nameof(ItemUseDone) + ": \"" + ItemUseManager.PrefabPath + "\" has no item banner");
            banner.Destroy();
            return;
        }
        _itemUseEffect.ItemUseActive(itemIDX, true);
    }

    // ---- leaving ----

    public partial void CloseOverlays()
    {
        foreach (var overlay in Overlays) overlay?.CloseOverlay();
        CloseInGameMenus();
        _itemUseEffect = null;
        buttonShowPopup?.SetActive(false);
    }
}
