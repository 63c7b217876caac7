/*
 * Opens effects through the hub on a test table, runs the stage and checks what the rules heard,
 * which sounds played and whether the overlay is hidden again. Open turns a short name into a hub
 * call and returns the controller it opened; EndAgain ends that same controller by hand, so the
 * theories can tell one end from two. The facts after them follow single cases: the stop's two
 * steps, the mission view in and out of play, effects chained from the rules callback, and the
 * drawn hand's notice. xUnit makes a new instance for each test case, so no table is shared
 * between cases.
 */
using Matgo.Game.Common;
using Matgo.Game.Game.Effects;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Overlays;

/// <summary>Every effect plays its sound, ends by itself exactly once and then calls the one rules operation that carries the turn on.</summary>
public sealed class EffectEndTests : GameTest
{
    // Made after the base class has reset the statics (a field initialiser would run before it).
    private readonly OverlayTable _table;

    public EffectEndTests() => _table = new OverlayTable();

    /// <summary>Opens an effect the way the rules do, through the hub; returns its controller.</summary>
    private TableOverlay Open(string effect)
    {
        var hub = _table.Hub;
        switch (effect)
        {
            case "bright": hub.Effect_Bless_Active(InGameEffectState.InGame_Effect_ThreeBless, 0); return hub._blessEffectManager!;
            case "ribbon": hub.EffectDanView(InGameEffectState.InGame_Effect_HongDan, 1); return hub._danEffectManager!;
            case "godori": hub.EffectGodoriView(InGameEffectState.InGame_Effect_Godori, 0); return hub._dogoriEffectManager!;
            case "mission success": hub.effectMissionSuccesActive(false); return hub._missionSucEffectManager!;
            case "sweep": hub.Effect_Clear_Active(); return hub._clearEffectManager!;
            // Both go cases use the same controller. The first argument sets them apart: 0 gives
            // "Sound/sGo" and 1 gives "Sound/sEnemyGo" in the theory below.
            case "go": hub.Effect_Go_Active(0, 0, 1); return hub._goEffectManager!;
            case "opponent go": hub.Effect_Go_Active(1, 0, 2); return hub._goEffectManager!;
            case "stop": hub.Effect_Stop(1); return hub._stopEffectManager!;
            case "shake": hub.effectCardShakeActive(3, 8, 9, 10); return hub._shakeEffectManager!;
            case "kiss": hub.effectKissActive(); return hub._kissEffectManager!;
            case "ppeok": hub.effectFuckActive(); return hub._fuckEffectManager!;
            case "double capture": hub.effectDoubleCardActive(); return hub._doubleCardEffectManager!;
            case "bomb": hub.effectBombActive(); return hub._bombEffectManager!;
            case "mission view":
                // The state decides what the end of the mission view does. In InGame_Sort it
                // carries on with CardSort, which the theory expects; in InGame_User it would only
                // hide.
                _table.State = InGameState.InGame_Sort;
                hub.MissionView();
                return hub._missionEffectManager!;
            case "one short": hub.Popup_Effect_Danger(1, 0); return hub._dangerEffectManager!;
            case "opponent president": hub.Popup_Info_NpcPresident(); return hub._npcPresidentManager!;
            case "item 7":
                // The stock of item 7 is set before its use is reported. The banner is read from
                // the hub only after the call, and unlike the other overlays its object is
                // destroyed, not just hidden, when the table is left.
                _table.Data.setData("itemCount_7", 1);
                hub.ItemUseDone(0, 7);
                return hub._itemUseEffect!;
            // A misspelt name in the test data stops the test here instead of letting it check the
            // wrong overlay.
            default: throw new ArgumentException(effect);
        }
    }

    /// <summary>Ends the overlay again, as a second end of the same opening would (a clip end after a close, a stale wait).</summary>
    private static void EndAgain(TableOverlay overlay)
    {
        // The end method is called on the concrete type, and ItemUseManager has its own name for
        // it, hence the switch. A type that matches no case falls through without a call, so a new
        // effect needs a case here for its second end to take place.
        switch (overlay)
        {
            case BlessEffectManager m: m.EffectDestroy(); break;
            case DanEffectManager m: m.EffectDestroy(); break;
            case GodoriEffectManager m: m.EffectDestroy(); break;
            case MissionSucManager m: m.EffectDestroy(); break;
            case ClearEffectManager m: m.EffectDestroy(); break;
            case GoEffectManager m: m.EffectDestroy(); break;
            case StopEffectManager m: m.EffectDestroy(); break;
            case ShakeEffectManager m: m.EffectDestroy(); break;
            case KissEffectManager m: m.EffectDestroy(); break;
            case FuckEffectManager m: m.EffectDestroy(); break;
            case DoubleCardEffectManager m: m.EffectDestroy(); break;
            case BombEffectManager m: m.EffectDestroy(); break;
            case MissionEffectManager m: m.EffectDestroy(); break;
            case Game.Popups.PopupDangerManager m: m.EffectDestroy(); break;
            case ItemUseManager m: m.ItemUseEffectDestroy(); break;
        }
    }

    /// <summary>
    /// Each row holds the name for Open, the rules call as it is recorded, and the sound. Arguments
    /// are part of the recorded text and come from Open: the shake is opened with 3 first and so
    /// ends in ShakeCardThrow(3), and the stop is opened for 1 and ends in ResultScreenActive(1). A
    /// null sound skips the sound check.
    /// </summary>
    [Theory]
    [InlineData("bright", "GameJokboCheck", "Sound/sGwang")]
    [InlineData("ribbon", "GameJokboCheck", "Sound/sDanSucces")]
    [InlineData("godori", "GameJokboCheck", "Sound/sDanGodori")]
    [InlineData("mission success", "GameJokboCheck", "Sound/sMissionSucces")]
    [InlineData("sweep", "BloodStealCheck", "Sound/sClear")]
    [InlineData("go", "TurnOver", "Sound/sGo")]
    [InlineData("opponent go", "TurnOver", "Sound/sEnemyGo")]
    [InlineData("stop", "ResultScreenActive(1)", "Sound/deepthud")]
    [InlineData("shake", "ShakeCardThrow(3)", "Sound/sShake")]
    [InlineData("kiss", "turnPlayerChange", "Sound/kiss")]
    [InlineData("ppeok", "turnPlayerChange", "Sound/sFuck")]
    [InlineData("double capture", "turnPlayerChange", "Sound/sDDadak")]
    [InlineData("bomb", "Reverse_GiriCard", "Sound/sBomb")]
    [InlineData("mission view", "CardSort", "Sound/sMission")]
    [InlineData("one short", "GameJokboCheck", "Sound/sDanger")]
    [InlineData("opponent president", "Select_President_Stop(1)", null)]
    [InlineData("item 7", "TurnOver", "Sound/sItemUse")]
    public void An_effect_ends_once_and_calls_its_rules_operation_once(string effect, string call, string? sound)
    {
        var overlay = Open(effect);
        Assert.True(overlay.IsOpen);
        Assert.True(overlay.Owner.ActiveSelf);
        // With none recorded yet, the one call counted later must come from the end of the effect
        // and not from its opening.
        Assert.Equal(0, _table.Count(call));

        // The natural end comes first, then the second end by hand. The stage then runs again, so
        // that a call the second end had merely scheduled would also be counted.
        _table.RunUntilIdle();
        EndAgain(overlay);
        _table.RunUntilIdle();

        // Exactly one: zero would mean the turn is stuck, and two would mean that the second end
        // carried it on again.
        Assert.Equal(1, _table.Count(call));
        Assert.False(overlay.IsOpen);
        Assert.False(overlay.Owner.ActiveInHierarchy);
        Assert.False(_table.Hub.OverlayOpen);
        if (sound != null) Assert.Equal(1, _table.Sounds.Count(s => s == sound));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Here the order is reversed: the end by hand comes first, while the effect's own end is still
    /// pending.
    /// </summary>
    [Theory]
    [InlineData("bright")]
    [InlineData("kiss")]
    [InlineData("bomb")]
    [InlineData("go")]
    [InlineData("stop")]
    [InlineData("mission success")]
    [InlineData("mission view")]
    [InlineData("item 7")]
    public void An_end_that_comes_before_the_natural_one_is_the_only_one(string effect)
    {
        var overlay = Open(effect);
        // One step lets the effect start playing, so the early end interrupts a running effect.
        _table.Step();
        EndAgain(overlay);
        // The count is taken after the early end, so it already holds whatever that end called.
        // Running to idle must add nothing to it, which shows that the natural end was dropped.
        int calls = _table.Rules.Calls.Count;

        _table.RunUntilIdle();

        Assert.Equal(calls, _table.Rules.Calls.Count);
        Assert.False(overlay.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void The_stop_turns_the_opponents_hand_over_at_its_break_and_then_opens_the_result()
    {
        _table.Hub.Effect_Stop(0);

        // Checked before the stage has moved: the state changes within the hub call itself, not
        // during the effect.
        Assert.Equal(InGameState.InGame_View_Result, _table.State);
        _table.RunUntilIdle();

        // The whole list is compared, so the order counts and a further rules call would fail the
        // test. The 0 handed to Effect_Stop comes back as the argument of the result call.
        Assert.Equal(["ShowTheEndNpcCard", "ResultScreenActive(0)"], _table.Rules.Calls);
        Assert.Equal(0, _table.Hub._stopEffectManager!.player);
    }

    [Fact]
    public void The_stop_does_not_open_the_result_once_the_hand_has_left_the_result_state()
    {
        _table.Hub.Effect_Stop(1);
        // Stops between the effect's two steps: the hand has been turned over and the result is
        // still to come.
        _table.Stage.RunUntil(() => _table.Count("ShowTheEndNpcCard") == 1, 5);
        // The later step looks at the state when its time comes. With InGame_Shuffle in place of
        // InGame_View_Result it must leave the result closed, yet still hide the effect.
        _table.State = InGameState.InGame_Shuffle;

        _table.RunUntilIdle();

        Assert.Equal(0, _table.Rules.Count("ResultScreenActive"));
        Assert.False(_table.Hub._stopEffectManager!.Owner.ActiveSelf);
    }

    [Fact]
    public void A_mission_view_opened_during_play_only_hides_at_its_end()
    {
        // In this state there is no deal to carry on with, so the end must neither call CardSort
        // nor change the state.
        _table.State = InGameState.InGame_User;

        _table.Hub.Button_MissionView();
        _table.RunUntilIdle();

        Assert.Equal(1, _table.Sounds.Count(s => s == "Sound/sMission"));
        Assert.Equal(0, _table.Rules.Count("CardSort"));
        Assert.False(_table.Hub._missionEffectManager!.Owner.ActiveSelf);
        Assert.Equal(InGameState.InGame_User, _table.State);
    }

    /// <summary>
    /// InGame_Sort is among the refused states although MissionView opens in it: the check on the
    /// turn belongs to the button, not to the view.
    /// </summary>
    [Theory]
    [InlineData(InGameState.InGame_NPC)]
    [InlineData(InGameState.InGame_Select_GOSTOP)]
    [InlineData(InGameState.InGame_Sort)]
    public void The_mission_button_outside_the_users_turn_does_nothing(InGameState state)
    {
        _table.State = state;

        _table.Hub.Button_MissionView();

        Assert.False(_table.Hub._missionEffectManager!.Owner.ActiveSelf);
        Assert.Empty(_table.Sounds);
    }

    [Fact]
    public void A_tap_closes_the_mission_view_early_once_it_is_armed_and_the_deal_goes_on_once()
    {
        _table.State = InGameState.InGame_Sort;
        _table.Hub.MissionView();
        var view = _table.Hub._missionEffectManager!;

        // The tap that lands in the same moment as the opening is not taken.
        _table.Click("MissionEffectManager/frame");
        // The step gives the early tap a chance to act, so an open view afterwards means that the
        // tap was ignored.
        _table.Step();
        Assert.True(view.IsOpen);

        // _isTouch is the sign that the view is armed; from then on a tap counts.
        _table.Stage.RunUntil(() => view._isTouch, 5);
        _table.Click("MissionEffectManager/frame");
        // A second tap before the next step, away from the frame, still lands on the block. Two
        // taps thus come before a single close, and the count of CardSort at the end shows that
        // the deal went on only once.
        Assert.Equal("_popupBlock", _table.ClickAt(60, 60)?.Name);
        _table.Step();

        Assert.False(view.IsOpen);
        _table.RunUntilIdle();
        Assert.Equal(1, _table.Count("CardSort"));
    }

    [Fact]
    public void Two_missions_met_in_one_turn_show_two_successes_one_after_the_other()
    {
        var hub = _table.Hub;
        // The callback runs inside the rules call, after that call has been counted, so the count
        // is 1 at the first end. Without this condition the second end would open a third effect,
        // and so on without end.
        _table.Rules.OnCall = call =>
        {
            // The combination chain asks for the sub-mission's effect once the main one's is over.
            if (call == "GameJokboCheck" && _table.Count("GameJokboCheck") == 1) hub.effectMissionSuccesActive(true);
        };
        hub.effectMissionSuccesActive(false);
        var success = hub._missionSucEffectManager!;

        // At this point the first success has ended and the callback has already opened the second
        // on the same controller. The controller must therefore hide itself before it calls the
        // rules; hiding afterwards would take down the effect just opened.
        _table.Stage.RunUntil(() => _table.Count("GameJokboCheck") == 1, 5);
        Assert.True(success.Owner.ActiveSelf);
        // The argument picks the panel: true, given by the callback, shows panel 1 and leaves
        // panel 0 hidden.
        Assert.True(success.missionPannel[1]!.ActiveSelf);
        Assert.False(success.missionPannel[0]!.ActiveSelf);

        _table.RunUntilIdle();
        Assert.Equal(2, _table.Count("GameJokboCheck"));
        Assert.Equal(2, _table.Sounds.Count(s => s == "Sound/sMissionSucces"));
        Assert.False(success.Owner.ActiveSelf);
    }

    [Fact]
    public void A_godori_and_a_ribbon_set_in_one_capture_play_one_after_the_other()
    {
        var hub = _table.Hub;
        // The ribbon is opened from within the godori's end, and only at the first call, so the
        // ribbon's own end does not start it again.
        _table.Rules.OnCall = call =>
        {
            if (call == "GameJokboCheck" && _table.Count("GameJokboCheck") == 1)
                hub.EffectDanView(InGameEffectState.InGame_Effect_ChungDan, 0);
        };
        hub.EffectGodoriView(InGameEffectState.InGame_Effect_Godori, 0);

        // Two controllers are involved here, so the change-over shows directly: the godori is down
        // and the ribbon is up as soon as the first call has been made.
        _table.Stage.RunUntil(() => _table.Count("GameJokboCheck") == 1, 5);
        Assert.False(hub._dogoriEffectManager!.Owner.ActiveSelf);
        Assert.True(hub._danEffectManager!.Owner.ActiveSelf);
        // The effect state passed in chooses the clip: InGame_Effect_ChungDan plays BlueClip.
        Assert.Equal(DanEffectManager.BlueClip, hub._danEffectManager.objAnimator!.CurrentClip);

        _table.RunUntilIdle();
        Assert.Equal(2, _table.Count("GameJokboCheck"));
        Assert.Equal(["Sound/sDanGodori", "Sound/sDanSucces"], _table.Sounds);
    }

    [Fact]
    public void The_drawn_hand_drops_its_word_then_opens_the_notice_of_the_next_factor()
    {
        // This factor must reach the notice unchanged: 8 here becomes "8배" in its text.
        _table.Rules.S.nagari = 8;

        _table.Hub.Effect_Nagari_Active();
        var notice = _table.Hub._popup_NagariInfo_Manager!;
        _table.Stage.RunUntil(() => notice.IsOpen, 5);

        Assert.False(_table.Hub._nagariEffectManager!.Owner.ActiveSelf);
        Assert.Equal("다음 판은 기본\n8배", notice._moneyText!.Content);
        // The word keeps its resting place after it is hidden, the same -346 and 359 that the
        // motion tests find at the end of its flashing.
        Assert.Equal(new System.Numerics.Vector3(-346, 359, 0), _table.Hub._nagariEffectManager._textImage!.Transform.LocalPosition);
        Assert.Equal(["Sound/lotto_lose"], _table.Sounds);
        Assert.True(notice._popupBlock!.ActiveSelf);
    }
}
