/*
 * Assembles the menu screen and wires each button and popup to a handler on one MenuScreenManager.
 * Build adds that manager first, because the buttons take its methods as callbacks, then lays out
 * the parts, the gift button, the popups and finally the opening clip. Drawing follows creation
 * order, so the popups come after what they must cover. The screen is returned inactive, and
 * AppSceneBuilder still has to set the manager's mainGameManager.
 */
using System.Numerics;
using Matgo.Engine.Animation;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Common.Flow;
using Matgo.Game.Menu;

namespace Matgo.Game.Scenes.Shell;

/// <summary>
/// The main menu "003_MenuScreen": the logo, the user's money, the start and story buttons, the four screen
/// buttons, the gift button in the corner, and the popups over their blockers. Its opening animation (replayed
/// on every entry) arms the buttons at its end.
/// </summary>
public static class MenuScreenBuilder
{
    /// <summary>
    /// Also the length of the slide and scale of the button group, so changing it alters when the
    /// buttons become usable.
    /// </summary>
    public const float OpenLength = 0.5f;

    private static readonly Vector2 LogoAt = new(0, 860);
    /// <summary>
    /// Two of these stand 230 apart (400 and 170), leaving a gap of 30.
    /// </summary>
    private static readonly Vector2 WideButton = new(940, 200);
    /// <summary>
    /// Two columns at -300 and 300 leave 40 between them; rows 200 apart leave 30.
    /// </summary>
    private static readonly Vector2 SmallButton = new(560, 170);

    public static MenuScreenManager Build(SceneObject parent)
    {
        var screen = SceneKit.Fill(parent, FlowNames.MenuScreen);
        var m = screen.AddComponent<MenuScreenManager>();
        ShellKit.Background(screen, 0.3f);
        // The 0.85 scale is also the end value in OpenClip; change both, or the logo ends at
        // another size than it was built with.
        SceneKit.Image(screen, ShellNames.TitleLogo, ShellPaths.TitleLogo, position: LogoAt, scale: 0.85f);

        var money = SceneKit.Image(screen, ShellNames.Money, ResourcePaths.PanelDark, position: new Vector2(0, 430),
            size: new Vector2(940, 170), sliced: true).Owner;
        SceneKit.Text(money, "Label", "보유 금액", 48, position: new Vector2(-270, 0), size: new Vector2(330, 100), color: SceneColors.Cream);
        // Starts empty; the manager receives the text object so that the amount can be filled in
        // later.
        m._moneyText = SceneKit.Text(money, "Value", "", 64, position: new Vector2(150, 0), size: new Vector2(560, 110),
            color: SceneColors.Gold, bold: true);

        // The position (0, -300) is where OpenClip's move ends; keep the two equal. Button
        // positions below are relative to this node, so they travel with it.
        var buttons = SceneKit.Node(screen, ShellNames.MenuButtons, position: new Vector2(0, -300), size: new Vector2(1200, 1100));
        Wide(buttons, ShellNames.GameStart, "게임 시작", m.Button_GameStart, ResourcePaths.ButtonPrimary, 400);
        Wide(buttons, ShellNames.Scenario, "이어하기", m.Button_Scenario, ResourcePaths.ButtonGold, 170);
        Small(buttons, ShellNames.ItemShop, "아이템 상점", m.Button_ItemShop, -300, -50);
        Small(buttons, ShellNames.Gallery, "갤러리", m.Button_Gallery, 300, -50);
        Small(buttons, ShellNames.Option, "옵션", m.Button_Option, -300, -250);
        Small(buttons, ShellNames.HowToPlay, "게임 방법", m.Button_HowToPlay, 300, -250);
        // The lone button in the last row is centred; its lower edge is at -450 - 85 = -535, just
        // inside the node's half-height of 550.
        Small(buttons, Record.RecordNames.MenuButton, "기록", m.Button_Record, 0, -450);
        SceneKit.Text(screen, "Hint", "Esc: 게임 종료", 36, position: new Vector2(0, -1180), size: new Vector2(800, 60),
            color: SceneColors.Cream.WithAlpha(0.7f));

        // Anchored to the top right corner, so it keeps its distance from that corner when the
        // screen's size changes.
        var gift = SceneKit.Button(screen, ShellNames.Gift, m.Button_Gift, ShellPaths.ButtonRound, anchor: SceneKit.TopRight,
            position: new Vector2(-130, -130), size: new Vector2(170, 170));
        SceneKit.Image(gift.Owner, "Icon", ShellPaths.IconGift, size: new Vector2(110, 110));
        // Has to follow the icon's creation, because BuildButton looks the icon up by name.
        GiftBuilder.BuildButton(gift.Owner, m);

        // Called after the buttons so that each popup's blocker lies over them.
        BuildPopups(screen, m);

        var animator = screen.AddComponent<Animator>();
        animator.AddClip(OpenClip());
        m._animator = animator;
        screen.SetActive(false);
        return m;
    }

    private static void Wide(SceneObject parent, string name, string label, Action onClick, string sprite, float y) =>
        SceneKit.Button(parent, name, onClick, sprite, position: new Vector2(0, y), size: WideButton, sliced: true, label: label,
            labelFont: 72);

    /// <summary>
    /// Sprite is fixed to the secondary look; only the name, label, handler and place vary.
    /// </summary>
    private static void Small(SceneObject parent, string name, string label, Action onClick, float x, float y) =>
        SceneKit.Button(parent, name, onClick, ResourcePaths.ButtonSecondary, position: new Vector2(x, y), size: SmallButton,
            sliced: true, label: label);

    private static void BuildPopups(SceneObject screen, MenuScreenManager m)
    {
        // The body is empty here, and its text object is kept so that the message can be set when
        // the popup is used.
        var update = ShellKit.Popup(screen, ShellNames.UpdateInfo, "아이템 도착", "", out var updateText);
        ShellKit.PopupButton(update, ShellNames.UpdateInfoOk, "확인", m.Button_UpdatePopup_OK, ResourcePaths.ButtonPrimary);
        // With a single button, confirming and cancelling both do what that button does.
        update.onConfirm = update.onCancel = m.Button_UpdatePopup_OK;
        m._updateInfo = update.Owner;
        m._updateInfoText = updateText;

        var success = ShellKit.Popup(screen, ShellNames.AdsSuccess, "보상 받기 완료", "", out var successText);
        // The icon takes the place of the body text, which ShellKit.Popup creates in any case.
        successText.Owner.SetActive(false);
        m._img_adsSuccess_Icon = SceneKit.Image(success._panel!, "Icon", ShellPaths.IconGift, position: new Vector2(0, 40),
            size: new Vector2(200, 200));
        ShellKit.PopupButton(success, ShellNames.AdsSuccessOk, "확인", m.Button_AdsSuccess_OK, ResourcePaths.ButtonPrimary);
        success.onConfirm = success.onCancel = m.Button_AdsSuccess_OK;
        m._AdsSuccess_Popup = success.Owner;

        var fail = ShellKit.Popup(screen, ShellNames.RewardFail, "보상 받기 실패",
            "보상을 저장하지 못했습니다.\n잠시 뒤에 다시 해 보세요.", out _);
        ShellKit.PopupButton(fail, ShellNames.RewardFailNo, "닫기", m.Button_Reward_FAIL_NO, ResourcePaths.ButtonSecondary);
        fail.onConfirm = fail.onCancel = m.Button_Reward_FAIL_NO;
        m._reward_FAIL = fail.Owner;

        // The lower height of 640 leaves 640 - 520 = 120 for the body and moves the button to -320
        // + 150 = -170.
        var notReady = ShellKit.Popup(screen, ShellNames.NotReady, "준비 중", "이 메뉴는 아직 준비 중입니다.", out _, 640);
        ShellKit.PopupButton(notReady, ShellNames.NotReadyOk, "확인", m.Button_NotReady_OK, ResourcePaths.ButtonPrimary);
        notReady.onConfirm = notReady.onCancel = m.Button_NotReady_OK;
        // Set only on this popup; the others built here keep ShellPopup's default.
        notReady.closeAfter = 1.5f;
        m._notReady = notReady.Owner;

        var quit = ShellKit.Popup(screen, ShellNames.QuitAsk, "게임 종료", "게임을 끝낼까요?\n지금까지의 진행은 저장됩니다.", out _);
        // Centres at -240 and 240 with 420-wide buttons leave 60 between them.
        ShellKit.PopupButton(quit, ShellNames.QuitYes, "종료", m.Button_Quit_Yes, ResourcePaths.ButtonPrimary, -240);
        ShellKit.PopupButton(quit, ShellNames.QuitNo, "취소", m.Button_Quit_No, ResourcePaths.ButtonSecondary, 240);
        // Unlike the one-button popups, confirm and cancel differ here: swapping them would make
        // cancelling quit the game.
        quit.onConfirm = m.Button_Quit_Yes;
        quit.onCancel = m.Button_Quit_No;
        m._quitAsk = quit.Owner;

        GiftBuilder.BuildQuestion(screen, m);
    }

    private static Vector3 S(float s) => new(s, s, 1);

    /// <summary>
    /// The targets are found by name below the screen, and the end values repeat the built layout.
    /// The slide lifts the button group 200 units, from -500 to -300. The end event names isTouch
    /// through nameof, so a rename is caught by the compiler.
    /// </summary>
    private static AnimationClip OpenClip() =>
        new AnimationClip(MenuScreenManager.OpenClip, OpenLength)
            .Fade(ShellNames.TitleLogo, 0f, 1f, 0f, 0.3f)
            .Scale(ShellNames.TitleLogo, S(0.6f), S(0.85f), 0f, 0.35f, Ease.OutBack)
            .Move(ShellNames.MenuButtons, new Vector3(0, -500, 0), new Vector3(0, -300, 0), 0f, OpenLength, Ease.OutCubic)
            .Scale(ShellNames.MenuButtons, S(0.92f), S(1f), 0f, OpenLength, Ease.OutBack)
            .OnEnd(nameof(MenuScreenManager.isTouch));
}
