/*
 * Checks the hub's forwards to notices and questions in two ways. The first theory sets a known
 * effect in the shared Instance, makes one forward and looks at what the record holds afterwards.
 * The second opens a question, presses one of its buttons by a real click and notes whether the
 * popup was still showing when the rules heard the answer. That order matters to rules code that
 * opens another overlay from within the answer.
 */
using Matgo.Game.Game.Effects;
using Matgo.Game.Game.Popups;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Overlays;

/// <summary>The hub's forwards to the notices and questions: which ones record an effect in progress, and the order of each answer's close.</summary>
public sealed class HubForwardTests : GameTest
{
    private readonly OverlayTable _table;

    public HubForwardTests() => _table = new OverlayTable();

    private TableOverlay Forward(string operation)
    {
        var hub = _table.Hub;
        switch (operation)
        {
            case "Popup_Effect_Danger": hub.Popup_Effect_Danger(2, 1); return hub._dangerEffectManager!;
            case "Popup_Select_President": hub.Popup_Select_President(0); return hub._popup_Select_President!;
            case "Popup_Info_NpcPresident": hub.Popup_Info_NpcPresident(); return hub._npcPresidentManager!;
            case "popupSelectShake": hub.popupSelectShake(3, 8, 9, 10); return hub._popup_Select_Shake!;
            case "popupFirstFuckActive": hub.popupFirstFuckActive(1, 0); return hub._popup_Fuck_Manager!;
            case "Effect_Clear_Active": hub.Effect_Clear_Active(); return hub._clearEffectManager!;
            case "Effect_Stop": hub.Effect_Stop(0); return hub._stopEffectManager!;
            default: throw new ArgumentException(operation);
        }
    }

    [Theory]
    [InlineData("Popup_Effect_Danger", InGameEffectState.InGame_Effect_Kiss)]
    [InlineData("Popup_Select_President", InGameEffectState.InGame_Effect_Kiss)]
    [InlineData("Popup_Info_NpcPresident", InGameEffectState.InGame_Effect_Kiss)]
    [InlineData("popupSelectShake", InGameEffectState.InGame_Effect_Kiss)]
    [InlineData("popupFirstFuckActive", InGameEffectState.InGame_Effect_DoubleCard)]
    [InlineData("Effect_Clear_Active", InGameEffectState.InGame_Effect_Kiss)]
    [InlineData("Effect_Stop", InGameEffectState.InGame_Effect_Kiss)]
    public void The_notices_record_no_effect_of_their_own_except_the_first_ppeok(string operation, InGameEffectState recorded)
    {
        // Kiss serves as a marker because none of these forwards records it: reading it back means
        // that the record was left alone. Only popupFirstFuckActive replaces it, with DoubleCard.
        Instance.inGameEffect = InGameEffectState.InGame_Effect_Kiss;

        var overlay = Forward(operation);

        Assert.Equal(recorded, Instance.inGameEffect);
        Assert.True(overlay.IsOpen);
        Assert.True(overlay.Owner.ActiveSelf);
    }

    [Theory]
    // question, answer -> whether the popup is still up when the rules hear the answer
    [InlineData("gostop", "Button_Go", false)]
    [InlineData("gostop", "Button_Stop", false)]
    [InlineData("nine", "Button_Ten", false)]
    [InlineData("nine", "Button_Blood", false)]
    [InlineData("two cards", "Button_Left", false)]
    [InlineData("two cards", "Button_Right", false)]
    [InlineData("president", "Button_Left", true)]
    [InlineData("president", "Button_Right", true)]
    [InlineData("shake", "Button_Shake", true)]
    [InlineData("shake", "Button_No", true)]
    public void Go_Stop_nine_and_two_card_answers_close_first_president_and_shake_answers_close_after(string question, string button, bool upAtTheCall)
    {
        var hub = _table.Hub;
        // The popup is picked before it is opened, because the callback set further down has to
        // look at this very object.
        TablePopup popup = question switch
        {
            "gostop" => hub._popup_Select_Go!,
            "nine" => hub._popup_Select_Nine!,
            "two cards" => hub._popup_Select_Card!,
            "president" => hub._popup_Select_President!,
            _ => hub._popup_Select_Shake!,
        };
        switch (question)
        {
            case "gostop": hub.Popup_Select_GoStop(8, 2, 100); break;
            case "nine": hub.popupSelectNineActive(); break;
            case "two cards": hub.popupSelectCardActive(12, 14); break;
            case "president": hub.Popup_Select_President(0); break;
            default: hub.popupSelectShake(4, 20, 21, 22); break;
        }
        // Running to idle lets the opening finish, so that the button takes the click. The calls
        // are then cleared to leave only those of the answer.
        _table.RunUntilIdle();
        _table.Rules.Calls.Clear();
        bool? shown = null;
        // Only the first call counts: once shown holds false or true, ??= leaves it alone. If the
        // rules are never called it stays null, which equals neither expected value, so a missing
        // answer fails too.
        _table.Rules.OnCall = _ => shown ??= popup.Owner.ActiveSelf;

        // The click needs the full path, but the test data gives only the button's name; the
        // button is looked up below the popup and its path is put together from there.
        _table.Click(popup.Owner.Name + "/" + PathBelow(popup.Owner, popup.Owner.FindInChildren(button)!));
        _table.Step();

        Assert.Equal(upAtTheCall, shown);
        // Whichever order applies, the popup must be down once the answer has been handled.
        Assert.False(popup.Owner.ActiveSelf);
    }

    /// <summary>
    /// Climbs from the object to the root and joins the names on the way back: for
    /// root/panel/button it gives "panel/button". The object must lie below the root, or the climb
    /// runs past the top of the tree, where there is no parent.
    /// </summary>
    private static string PathBelow(Matgo.Engine.Scene.SceneObject root, Matgo.Engine.Scene.SceneObject o) =>
        o.Parent == root ? o.Name : PathBelow(root, o.Parent!) + "/" + o.Name;
}
