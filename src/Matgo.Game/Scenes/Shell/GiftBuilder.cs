/*
 * Adds the gift's parts to a menu that is already being built, and wires them to the
 * MenuScreenManager passed in. BuildButton decorates an existing button and hands its pieces to a
 * GiftButtonManager; BuildQuestion makes the hidden popup and its nested help page, run by a
 * PopupRewardManager. The two calls do not depend on each other, but BuildButton needs a button
 * that already has its parent and its "Icon" child. Results are returned through fields of the
 * menu manager, _giftButton and _rewardPopup.
 */
using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Game.Menu;

namespace Matgo.Game.Scenes.Shell;

/// <summary>The gift button's cooldown overlay and the gift's question with its help page.</summary>
public static class GiftBuilder
{
    public const string CoolOverlay = "_freeGiftCool";
    public const string CoolTime = "_coolTime";
    public const string RewardPopup = "Popup_Reward";
    public const string RewardYes = "Button_Reward_Yes";
    public const string RewardNo = "Button_Reward_No";
    public const string RewardHelp = "Button_Reward_Help";
    public const string RewardHelpPage = "_rewardHelpPopup";
    public const string RewardHelpClose = "Button_Reward_HelpClose";

    /// <summary>
    /// The halo is a sibling of the button, not a child, so search for it below the button's
    /// parent.
    /// </summary>
    public const string Halo = "Gift_Halo";
    public const string LabelPlate = "Gift_Label";

    /// <summary>
    /// The gift button's looks: a gold halo just behind it (breathing while the gift can be taken), a round dark
    /// overlay with the countdown over it while the gift waits, and a label plate under it.
    /// </summary>
    public static void BuildButton(SceneObject button, MenuScreenManager m)
    {
        // The manager sits on the button object itself and gets its references one by one below.
        var g = button.AddComponent<GiftButtonManager>();
        g.menu = m;
        var t = button.Transform;
        // Copies the button's anchor and position so both share a centre; 56 extra units leave a
        // 28-unit rim, so a 170-unit button gets a 226-unit halo. The button must have a parent,
        // as the "!" only silences the compiler.
        var halo = SceneKit.Image(button.Parent!, Halo, ShellPaths.ButtonRound, anchor: t.AnchorMin, position: t.AnchoredPosition,
            size: t.RectSize + new Vector2(56, 56), color: SceneColors.Gold.WithAlpha(GiftButtonManager.HaloHigh));
        // Taking over the button's sibling index puts the halo before the button in drawing order;
        // left at the end, it would cover it.
        halo.Owner.SetSiblingIndex(button.SiblingIndex);
        halo.Owner.SetActive(false);
        g._halo = halo;
        // If "Icon" has not been added yet, this stays null without an error, so the caller
        // creates the icon first.
        g._icon = button.FindInChildren("Icon")?.Image;

        var cool = SceneKit.Image(button, CoolOverlay, ShellPaths.ButtonRound, size: t.RectSize,
            color: new Color(0.02f, 0.05f, 0.04f, 0.62f)).Owner;
        g._coolTime = SceneKit.Text(cool, CoolTime, "", 50, size: new Vector2(160, 80), color: SceneColors.Gold, bold: true);
        // Hiding the overlay also hides the countdown, which is its child.
        cool.SetActive(false);

        // With a 170-unit button the plate's top edge lies at -132 + 39 = -93, 8 units below the
        // button's edge at -85.
        var plate = SceneKit.Image(button, LabelPlate, ResourcePaths.PanelDark, position: new Vector2(0, -132),
            size: new Vector2(244, 78), sliced: true).Owner;
        g._label = SceneKit.Text(plate, "Text", GiftButtonManager.AvailableLabel, 46, size: new Vector2(224, 66),
            color: SceneColors.Gold, bold: true);
        g._freeGiftCool = cool;
        m._giftButton = g;
    }

    public static void BuildQuestion(SceneObject screen, MenuScreenManager m)
    {
        var popup = ShellKit.Popup(screen, RewardPopup, "무료 선물",
            "선물을 받을까요?\n아이템 여섯 가지를 하나씩 드립니다.", out _);
        var reward = popup.Owner.AddComponent<PopupRewardManager>();
        // Set before the popup can be shown; accepting the gift is thereby passed on to the menu
        // manager.
        reward.onYes = m.GiftAccepted;
        // Buttons are 420 wide, so centres at -300 and 300 leave a gap of 180 between them.
        ShellKit.PopupButton(popup, RewardYes, "받기", reward.Button_YES, ResourcePaths.ButtonPrimary, -300);
        ShellKit.PopupButton(popup, RewardNo, "닫기", reward.Button_No, ResourcePaths.ButtonSecondary, 300);
        SceneKit.Button(popup._panel!, RewardHelp, reward.Button_Help, ResourcePaths.ButtonSecondary,
            position: new Vector2(440, 280), size: new Vector2(140, 110), sliced: true, label: "?");
        // Confirm and cancel get the same handlers as the two buttons, so both routes run the same
        // code.
        popup.onConfirm = reward.Button_YES;
        popup.onCancel = reward.Button_No;

        // Created after the buttons and inside the popup's panel, so it draws over them and
        // disappears with the popup.
        var help = SceneKit.Fill(popup._panel!, RewardHelpPage);
        SceneKit.Blocker(help, color: new Color(0f, 0f, 0f, 0.4f));
        var frame = SceneKit.Frame(help, "Panel", new Vector2(1000, 620), "선물 안내");
        SceneKit.Text(frame, "Body", "선물은 받은 뒤 30분이 지나야 다시 받을 수 있습니다.\n남은 시간은 선물 버튼 위에 표시됩니다.",
            SceneKit.BodyFont, position: new Vector2(0, 20), size: new Vector2(860, 260), color: SceneColors.Cream);
        SceneKit.Button(frame, RewardHelpClose, reward.Button_HelpClose, ResourcePaths.ButtonPrimary,
            position: new Vector2(0, -200), size: new Vector2(380, 140), sliced: true, label: "확인");
        // The page needs its own hidden state; otherwise it would appear together with the
        // question.
        help.SetActive(false);
        reward._rewardHelpPopup = help;
        m._rewardPopup = popup.Owner;
    }
}
