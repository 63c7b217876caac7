/*
 * Opens an effect or notice, steps the stage until an expected sign appears and compares the stage
 * time that passed with a fixed length. Open makes the hub call and Reached tells whether the sign
 * has come. The clock is read after Open returns, so stage time spent inside Open is not measured.
 */
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Overlays;

/// <summary>How long each effect and notice with a fixed length holds the hand before it carries the turn on (stage time).</summary>
public sealed class EffectLengthTests : GameTest
{
    private readonly OverlayTable _table;

    public EffectLengthTests() => _table = new OverlayTable();

    private void Open(string effect)
    {
        var hub = _table.Hub;
        switch (effect)
        {
            case "kiss": hub.effectKissActive(); break;
            case "bomb": hub.effectBombActive(); break;
            case "go": hub.Effect_Go_Active(0, 0, 2); break;
            case "stop": hub.Effect_Stop(0); break;
            case "drawn hand": hub.Effect_Nagari_Active(); break;
            case "mission success": hub.effectMissionSuccesActive(false); break;
            case "one short": hub.Popup_Effect_Danger(0, 0); break;
            case "opponent president": hub.Popup_Info_NpcPresident(); break;
            case "first ppeok": hub.popupFirstFuckActive(0, 1); break;
            case "nine card away":
                hub.popupSelectNineActive();
                // The question has to finish opening before its button can be pressed. The
                // measured 0.5 s begins with the press.
                _table.RunUntilIdle();
                hub._popup_Select_Nine!.Button_FloorView();
                break;
            default: throw new ArgumentException(effect);
        }
    }

    /// <summary>
    /// Sending the nine card question away makes no rules call to wait for, so its sign is the
    /// button becoming visible.
    /// </summary>
    private bool Reached(string what) => what == "return button"
        ? _table.Hub.buttonShowPopup!.ActiveSelf
        : _table.Rules.Calls.Contains(what);

    [Theory]
    [InlineData("kiss", "turnPlayerChange", 1.0)]
    [InlineData("bomb", "Reverse_GiriCard", 0.5)]
    [InlineData("go", "TurnOver", 0.5)]
    [InlineData("stop", "ShowTheEndNpcCard", 0.6)]
    [InlineData("stop", "ResultScreenActive(0)", 1.4)]
    [InlineData("mission success", "GameJokboCheck", 0.8)]
    [InlineData("one short", "GameJokboCheck", 0.3)]
    [InlineData("opponent president", "Select_President_Stop(1)", 1.5)]
    [InlineData("first ppeok", "FloorClearCheck", 1.05)]  // 1 s after its 0.05 s opening
    [InlineData("drawn hand", "MatoGameInit", 1.55)]      // the word's 0.5 s, then the notice's 0.05 s and 1 s
    [InlineData("nine card away", "return button", 0.5)]
    public void An_effect_carries_the_turn_on_after_its_own_length(string effect, string reached, double seconds)
    {
        _table.State = InGameState.InGame_User;
        Open(effect);
        double start = _table.Stage.Time;

        _table.Stage.RunUntil(() => Reached(reached), 5, step: 0.005f);

        // Time moves in steps of 0.005, so the lower margin allows for just over one step. For a
        // length of 0.5 the accepted range is 0.494 to 0.54.
        Assert.InRange(_table.Stage.Time - start, seconds - 0.006, seconds + 0.04);
    }
}
