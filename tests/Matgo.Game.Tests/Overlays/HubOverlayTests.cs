/*
 * Checks the hub as the owner of the overlays: what it records when it forwards, what its
 * diagnostic entry opens, and how it clears up when the table is left. Forward maps an operation's
 * name to a hub call and returns the controller concerned, which the theory then expects to be
 * open. The record is the inGameEffect of the shared Instance, so the tests set it or trigger it
 * before they read it. The later tests look at CloseOverlays, at opening again after it, and at a
 * hub that has no overlays.
 */
using Matgo.Engine.Logging;
using Matgo.Game.Game;
using Matgo.Game.Game.Effects;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Overlays;

/// <summary>The hub's overlay half: which effect it records before each forward, the diagnostic entry, leaving the table.</summary>
public sealed class HubOverlayTests : GameTest
{
    private readonly OverlayTable _table;

    public HubOverlayTests() => _table = new OverlayTable();

    private TableOverlay Forward(string operation)
    {
        var hub = _table.Hub;
        switch (operation)
        {
            case "EffectDanView": hub.EffectDanView(InGameEffectState.InGame_Effect_ChungDan, 0); return hub._danEffectManager!;
            case "EffectGodoriView": hub.EffectGodoriView(InGameEffectState.InGame_Effect_Godori, 1); return hub._dogoriEffectManager!;
            case "effectCardShakeActive": hub.effectCardShakeActive(0, 1, 2, 3); return hub._shakeEffectManager!;
            case "effectKissActive": hub.effectKissActive(); return hub._kissEffectManager!;
            case "effectFuckActive": hub.effectFuckActive(); return hub._fuckEffectManager!;
            case "effectDoubleCardActive": hub.effectDoubleCardActive(); return hub._doubleCardEffectManager!;
            case "effectBombActive": hub.effectBombActive(); return hub._bombEffectManager!;
            case "popupSelectCardActive": hub.popupSelectCardActive(1, 2); return hub._popup_Select_Card!;
            case "Effect_Bless_Active": hub.Effect_Bless_Active(InGameEffectState.InGame_Effect_ThreeBless, 0); return hub._blessEffectManager!;
            // The argument is true here, for the second panel; the effect recorded is the same for
            // this operation whichever panel shows.
            case "effectMissionSuccesActive": hub.effectMissionSuccesActive(true); return hub._missionSucEffectManager!;
            case "Effect_Go_Active": hub.Effect_Go_Active(0, 0, 1); return hub._goEffectManager!;
            case "Effect_Nagari_Active": hub.Effect_Nagari_Active(); return hub._nagariEffectManager!;
            case "MissionView": hub.MissionView(); return hub._missionEffectManager!;
            case "popupSelectNineActive": hub.popupSelectNineActive(); return hub._popup_Select_Nine!;
            case "Popup_Select_GoStop": hub.Popup_Select_GoStop(7, 1, 100); return hub._popup_Select_Go!;
            default: throw new ArgumentException(operation);
        }
    }

    /// <summary>
    /// A row that expects Mission is one where the record still reads as it was set before the
    /// call. The other rows name the effect that must replace it; popupSelectCardActive shares
    /// DoubleCard with the double capture effect.
    /// </summary>
    [Theory]
    [InlineData("EffectDanView", InGameEffectState.InGame_Effect_ChungDan)]
    [InlineData("EffectGodoriView", InGameEffectState.InGame_Effect_Godori)]
    [InlineData("effectCardShakeActive", InGameEffectState.InGame_Effect_Shake)]
    [InlineData("effectKissActive", InGameEffectState.InGame_Effect_Kiss)]
    [InlineData("effectFuckActive", InGameEffectState.InGame_Effect_Fuck)]
    [InlineData("effectDoubleCardActive", InGameEffectState.InGame_Effect_DoubleCard)]
    [InlineData("effectBombActive", InGameEffectState.InGame_Effect_Bomb)]
    [InlineData("popupSelectCardActive", InGameEffectState.InGame_Effect_DoubleCard)]
    [InlineData("Effect_Bless_Active", InGameEffectState.InGame_Effect_Mission)]
    [InlineData("effectMissionSuccesActive", InGameEffectState.InGame_Effect_Mission)]
    [InlineData("Effect_Go_Active", InGameEffectState.InGame_Effect_Mission)]
    [InlineData("Effect_Nagari_Active", InGameEffectState.InGame_Effect_Mission)]
    [InlineData("MissionView", InGameEffectState.InGame_Effect_Mission)]
    [InlineData("popupSelectNineActive", InGameEffectState.InGame_Effect_Mission)]
    [InlineData("Popup_Select_GoStop", InGameEffectState.InGame_Effect_Mission)]
    public void Each_forward_records_its_effect_or_leaves_the_record_and_opens_its_overlay(string operation, InGameEffectState recorded)
    {
        // Left over from the deal: forwards that record nothing leave it.
        Instance.inGameEffect = InGameEffectState.InGame_Effect_Mission;

        var overlay = Forward(operation);

        Assert.Equal(recorded, Instance.inGameEffect);
        Assert.True(overlay.IsOpen);
        Assert.True(overlay.Owner.ActiveSelf);
    }

    [Fact]
    public void The_stop_puts_the_hand_into_its_result_before_the_effect_plays()
    {
        // Starts from a state other than the result, so that the change can be seen. The stage is
        // never stepped, which shows that the hub sets the state during the call.
        _table.State = InGameState.InGame_User;

        _table.Hub.Effect_Stop(0);

        Assert.Equal(InGameState.InGame_View_Result, _table.State);
    }

    [Fact]
    public void The_sweep_writes_its_log_line()
    {
        var lines = new List<string>();
        // The listener has to be in place before the sweep, since it hears only lines written
        // while it is registered. The using declaration removes it when the test ends.
        using var listener = Log.Listen((text, _) => lines.Add(text));

        _table.Hub.Effect_Clear_Active();

        Assert.Contains("Effect_Clear_Active", lines);
    }

    /// <summary>
    /// The second value is the name of the one overlay that must open; null stands for a state that
    /// opens none.
    /// </summary>
    [Theory]
    [InlineData(InGameEffectState.InGame_Effect_Mission, "MissionEffectManager")]
    [InlineData(InGameEffectState.InGame_Effect_Nagari, "NagariEffectManager")]
    [InlineData(InGameEffectState.InGame_Effect_Kiss, "KissEffectManager")]
    [InlineData(InGameEffectState.InGame_Effect_Bomb, "BombEffectManager")]
    [InlineData(InGameEffectState.InGame_Effect_Fuck, "FuckEffectManager")]
    [InlineData(InGameEffectState.InGame_Effect_DoubleCard, "DoubleCardEffectManager")]
    [InlineData(InGameEffectState.InGame_Effect_Go, "GoEffectManager")]
    [InlineData(InGameEffectState.InGame_Effect_Stop, "StopEffectManager")]
    [InlineData(InGameEffectState.InGame_Effect_Godori, null)]
    [InlineData(InGameEffectState.InGame_Effect_None, null)]
    public void The_diagnostic_entry_opens_one_effect_by_its_state(InGameEffectState state, string? opened)
    {
        _table.Hub.Temp_EffectTest(state);

        // The state is recorded even when nothing opens, as in the rows for Godori and None.
        Assert.Equal(state, Instance.inGameEffect);
        var open = _table.GameScreen.GetComponentsInChildren<TableOverlay>().Where(o => o.IsOpen).Select(o => o.Owner.Name);
        // The full list of open overlays is compared, so a second overlay opening alongside the
        // expected one fails the test.
        Assert.Equal(opened == null ? [] : new[] { opened }, open);
    }

    [Fact]
    public void The_diagnostic_go_is_the_opponents_first_and_the_stop_the_users()
    {
        // Both are opened without a step between them. Each controller keeps its own values, so
        // the stop does not disturb what the go has stored.
        _table.Hub.Temp_EffectTest(InGameEffectState.InGame_Effect_Go);
        _table.Hub.Temp_EffectTest(InGameEffectState.InGame_Effect_Stop);

        Assert.Equal(1, _table.Hub._goEffectManager!.dir);
        Assert.Equal(1, _table.Hub._goEffectManager.tempGo);
        Assert.Equal(0, _table.Hub._stopEffectManager!.player);
        // The sound confirms the side: a go with dir 1 plays the opponent's sound.
        Assert.Contains("Sound/sEnemyGo", _table.Sounds);
    }

    [Fact]
    public void Leaving_closes_every_overlay_and_drops_every_pending_end()
    {
        var hub = _table.Hub;
        // The stock is set to 2 so that the last checks can tell whether an interrupted use was
        // still charged.
        _table.Data.setData("itemCount_7", 2);
        // Several overlays are opened on top of each other so that many ends are pending at once,
        // each of which would call the rules or open something more.
        hub.effectKissActive();
        hub.Effect_Stop(1);
        hub.Popup_Info_NpcPresident();
        hub.Popup_Select_GoStop(7, 1, 0);
        hub.Effect_Nagari_Active();
        hub.effectMissionSuccesActive(false);
        hub.ItemUseDone(0, 7);
        // The banner, like the stop's art below, is held in a local variable, so that the same
        // object can be examined after the hub has let go of everything.
        var banner = hub._itemUseEffect!;
        hub.HidePopup();
        _table.Step();
        Assert.True(hub.OverlayOpen);
        var art = hub._stopEffectManager!._stopChar!;
        // Cleared just before leaving: whatever is recorded from here on comes from CloseOverlays
        // or from an end that survived it.
        _table.Rules.Calls.Clear();

        hub.CloseOverlays();
        // Five seconds is longer than every length measured in EffectLengthTests, the longest
        // being 1.55 s, so a surviving end would have had time to fire.
        _table.Stage.RunFor(5);

        Assert.Empty(_table.Rules.Calls);
        Assert.False(hub.OverlayOpen);
        // The owner's name is passed as the message, so a failure tells which overlay stayed up.
        Assert.All(_table.GameScreen.GetComponentsInChildren<TableOverlay>(true), o => Assert.False(o.Owner.ActiveSelf, o.Owner.Name));
        Assert.True(banner.Owner.IsDestroyed);
        Assert.False(hub.buttonShowPopup!.ActiveSelf);
        Assert.True(art.IsDestroyed);
        // Still 2: closing the banner before its end does not use up the item.
        Assert.Equal(2, _table.Data.getIntData("itemCount_7"));
        // Left to itself, the drawn hand's word would have opened this notice after about half a
        // second. A closed notice shows that this follow-up was dropped as well.
        Assert.False(hub._popup_NagariInfo_Manager!.IsOpen);
    }

    [Fact]
    public void An_overlay_opened_again_after_leaving_runs_its_whole_course()
    {
        // The first opening is cut off before any step. Its dropped end must not fire later, nor
        // may the close keep the second opening from ending, so exactly one call is expected in
        // the list.
        _table.Hub.effectBombActive();
        _table.Hub.CloseOverlays();

        _table.Hub.effectBombActive();
        _table.RunUntilIdle();

        Assert.Equal(["Reverse_GiriCard"], _table.Rules.Calls);
    }

    [Fact]
    public void A_forward_to_an_overlay_missing_from_the_scene_writes_an_error_line()
    {
        // The error is announced beforehand because the test provokes it on purpose.
        ExpectError("not in the scene");
        // This hub sits alone on a new object, with none of the overlays it forwards to.
        var bare = _table.Stage.CreateObject("bare").AddComponent<GameScreenManager>();

        // One effect and one question are tried, and neither may throw. Each writes its own line,
        // which makes two.
        bare.effectKissActive();
        bare.Popup_Select_GoStop(7, 1, 0);

        Assert.Equal(2, Errors.Count(e => e.Contains("not in the scene")));
    }
}
