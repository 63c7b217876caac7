/*
 * Creates the popups that hang under the settlement screen and wires them to their managers. Build
 * receives the screen and its ResultScreenManager, calls one private method per popup, and stores
 * the results in the manager's fields. Each popup with a manager of its own follows the same
 * order: create the root, add the manager component, point it back at the result manager, then
 * create the buttons, whose handlers are methods of that component. The push notice has no such
 * component, so its parts go straight into the result manager.
 */
using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Ads;
using Matgo.Game.Common.Shop;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenes.Shell;

namespace Matgo.Game.Scenes.Result;

/// <summary>
/// The settlement's popups, hidden, each over its own blocker: the push notice, the push packs, the rescue offer
/// of a bankrupt user with its restart confirmation, and the level-up banner.
/// </summary>
public static class ResultPopupsBuilder
{
    /// <summary>
    /// Shared by the pack, sponsor and rescue buttons. Their rows are mostly 180 units apart, so
    /// the height of 150 leaves a gap of 30; a taller button needs wider steps in both popups.
    /// </summary>
    private static readonly Vector2 WideButton = new(900, 150);

    /// <summary>
    /// Call once per screen, after the manager exists: every call creates a new set of children and
    /// overwrites the fields that pointed to the previous set.
    /// </summary>
    public static void Build(SceneObject screen, ResultScreenManager m)
    {
        // Returns nothing because it fills _pushPopup and _pushPopupText itself; the three calls
        // after it return a manager for Build to store.
        BuildPushNotice(screen, m);
        m._pushBuyPopup = BuildPushPacks(screen, m);
        m._rescuePopup = BuildRescue(screen, m);
        m._levelUp = BuildLevelUp(screen, m);
    }

    private static void BuildPushNotice(SceneObject screen, ResultScreenManager m)
    {
        var root = SceneKit.Fill(screen, SceneNames.ResultPushPopup, active: false);
        SceneKit.Blocker(root, color: new Color(0f, 0f, 0f, 0.55f));
        var frame = SceneKit.Frame(root, "Popup", new Vector2(1100, 760), "밀기");
        // Starts empty, and the manager keeps the reference so that the message can be set later.
        // The text may shrink from 62 to 37.2 units (six tenths) to fit its rectangle.
        m._pushPopupText = SceneKit.Text(frame, "Text", "", 62, position: new Vector2(0, -40), size: new Vector2(940, 460),
            color: SceneColors.Cream, bold: true);
        m._pushPopup = root;
    }

    private static PushBuyPopupManager BuildPushPacks(SceneObject screen, ResultScreenManager result)
    {
        var popup = ShellKit.Popup(screen, SceneNames.PushBuyPopup, "밀기 아이템",
            "진 판을 밀려면 밀기 아이템이 하나 필요해요.\n무료 꾸러미를 골라 받으세요.", out var body, height: 1500);
        // Overrides the placement, size and font that the shared popup gave its body text, to make
        // room for the column of buttons beneath it.
        body.Owner.Transform.AnchoredPosition = new Vector2(0, 400);
        body.Owner.Transform.SizeDelta = new Vector2(940, 220);
        body.FontSize = 52;
        // Added to the popup's own object before any button is made, because the button handlers
        // below are bound to this instance.
        var m = popup.Owner.AddComponent<PushBuyPopupManager>();
        m._itemBuyPopup = popup;
        m._result = result;
        // The buttons need the panel as their parent, so this relies on ShellKit.Popup having set
        // it; a null here would fail as soon as the first button is created.
        var frame = popup._panel!;
        // Of the three pack buttons only this one is kept in a field; the other two are reached
        // through their click handlers alone.
        m._buttonFirst = PackButton(frame, SceneNames.PushBuyThree, PushBuyPopupManager.ThreePack, m.Button_ThreePushBuy, 180);
        PackButton(frame, SceneNames.PushBuyFive, PushBuyPopupManager.FivePack, m.Button_FivePushBuy, 0);
        PackButton(frame, SceneNames.PushBuyTen, PushBuyPopupManager.TenPack, m.Button_TenPushBuy, -180);
        // The label takes its reward wording from AdsManager for the same status,
        // View_Reward_Push, so the text follows that description instead of repeating it here.
        SceneKit.Button(frame, SceneNames.PushBuyAds, m.Button_ADS, ResourcePaths.ButtonGold, position: new Vector2(0, -380),
            size: WideButton, sliced: true, label: "후원 카드 보고 " + AdsManager.Describe(Common.GlobalData.AdsStatus.View_Reward_Push), labelFont: 48);
        m._buttonClose = SceneKit.Button(frame, SceneNames.PushBuyClose, m.Button_Close, ResourcePaths.ButtonSecondary,
            position: new Vector2(0, -580), size: new Vector2(420, 140), sliced: true, label: "닫기", labelFont: 54);
        return m;
    }

    // A free pack: what it credits, and "무료" in place of a price.
    private static Button PackButton(SceneObject frame, string name, int code, Action onClick, float y)
    {
        // An unknown code gives an empty title rather than an exception, and the button is still
        // created with its price and handler.
        var title = ItemPacks.Find(code)?.Title ?? "";
        // No label is passed, so SceneKit.Button adds no text of its own and the two texts below
        // can share the width.
        var button = SceneKit.Button(frame, name, onClick, ResourcePaths.ButtonPrimary, position: new Vector2(0, y), size: WideButton,
            sliced: true);
        // A title of 12 characters is set at 50 units, one of 13 at 40. The title spans x from
        // -410 to 230 and the price from 250 to 410, so they stay 20 units apart inside the
        // 900-wide button.
        SceneKit.Text(button.Owner, "label", title, title.Length > 12 ? 40 : 50, position: new Vector2(-90, 0), size: new Vector2(640, 110),
            color: SceneColors.Cream, bold: true);
        SceneKit.Text(button.Owner, "price", "무료", 46, position: new Vector2(330, 0), size: new Vector2(160, 100), color: SceneColors.Gold,
            bold: true);
        return button;
    }

    /// <summary>
    /// Builds the offer and, under the same root, the confirmation for starting over. Hiding the
    /// root therefore hides both.
    /// </summary>
    private static ResultPopupResurrectionManager BuildRescue(SceneObject screen, ResultScreenManager result)
    {
        var root = SceneKit.Fill(screen, SceneNames.RescuePopup, active: false);
        var m = root.AddComponent<ResultPopupResurrectionManager>();
        m._result = result;
        m._Popup_Block = SceneKit.Blocker(root, color: new Color(0f, 0f, 0f, 0.7f));
        var frame = SceneKit.Frame(root, "Popup", new Vector2(1260, 2000), "파산했어요");
        m._popup = frame;
        // An empty holder for the user's picture; at scale 0.5 its 320 x 440 covers 160 x 220
        // units of the frame.
        m._hero = SceneKit.Node(frame, "_hero", position: new Vector2(-360, 560), size: new Vector2(320, 440), scale: 0.5f);
        SceneKit.Text(frame, "Line", "가진 돈을 모두 잃었어요.\n어떻게 다시 일어설까요?", 54, position: new Vector2(180, 620),
            size: new Vector2(720, 220), color: SceneColors.Cream, bold: true);
        m._amountText = SceneKit.Text(frame, "_amountText", "", 44, position: new Vector2(180, 420), size: new Vector2(720, 150),
            color: SceneColors.Gold);

        // Running height of the button column. Each "y -= step" argument moves it and passes the
        // new value, giving 200, 20, -160 and -340 for the offers, so reordering these calls also
        // reorders the buttons.
        float y = 200;
        m._buttonSmall = Wide(frame, SceneNames.RescueSmall, "판돈 " + ResultPopupResurrectionManager.SmallStakes + "배 받기",
            m.Button_GetSomeMoney, ResourcePaths.ButtonPrimary, y);
        Wide(frame, SceneNames.RescueAds, "후원 카드 보고 " + AdsManager.Describe(Common.GlobalData.AdsStatus.View_Result_Resurrection), m.Button_GetAdsMoney,
            ResourcePaths.ButtonGold, y -= 180);
        Wide(frame, SceneNames.RescuePack, PackTitle(ResultPopupResurrectionManager.RescuePack) + " (무료)", m.Button_Resurrection,
            ResourcePaths.ButtonPrimary, y -= 180);
        Wide(frame, SceneNames.RescuePackItems, PackTitle(ResultPopupResurrectionManager.RescuePackWithItems) + " (무료)", m.Button_Item,
            ResourcePaths.ButtonPrimary, y -= 180);
        // Reads y without changing it: the note sits at -460, in the space that the larger step of
        // 260 opens before the reset button at -600.
        m._packText = SceneKit.Text(frame, "PackNote", "부활: 이 상대를 만났을 때의 돈을 되찾아요", 44, position: new Vector2(0, y - 120),
            size: new Vector2(1100, 80), color: SceneColors.Gold);
        Wide(frame, SceneNames.RescueReset, "이야기 처음부터", m.Button_Reset, ResourcePaths.ButtonSecondary, y -= 260);
        // Uses "y - 180" without assigning, which puts the last button at -780.
        m._buttonMenu = Wide(frame, SceneNames.RescueMenu, "메뉴로", m.Button_Menu, ResourcePaths.ButtonSecondary, y - 180);

        // A child of the root rather than of the frame, so moving or scaling the frame leaves the
        // confirmation alone.
        var confirm = ShellKit.Popup(root, SceneNames.RescueInitPopup, "처음부터",
            "이야기를 첫 장부터 다시 시작해요.\n레벨과 돈, 도감의 만난 상대 기록이 처음으로 돌아가요.\n아이템은 그대로 남아요.", out var body, height: 1000);
        body.FontSize = 50;
        m._gameInitPopup = confirm;
        m._buttonInitOk = ShellKit.PopupButton(confirm, SceneNames.RescueInitOk, "처음부터", m.initPopup_Ok, ResourcePaths.ButtonPrimary, 250);
        m._buttonInitCancel = ShellKit.PopupButton(confirm, SceneNames.RescueInitCancel, "취소", m.initPopup_Cancle, ResourcePaths.ButtonSecondary, -250);
        return m;
    }

    /// <summary>
    /// Falls back to an empty string for an unknown code; the buttons that use it would then show
    /// just " (무료)".
    /// </summary>
    private static string PackTitle(int code) => ItemPacks.Find(code)?.Title ?? "";

    /// <summary>
    /// Fixes x at 0 and the size at WideButton, so callers choose only the height in the column.
    /// </summary>
    private static Button Wide(SceneObject frame, string name, string label, Action onClick, string sprite, float y) =>
        SceneKit.Button(frame, name, onClick, sprite, position: new Vector2(0, y), size: WideButton, sliced: true, label: label, labelFont: 50);

    /// <summary>
    /// Creates the banner's pictures and leaves their timing to ResultLevelupManager, which
    /// receives the references it needs.
    /// </summary>
    private static ResultLevelupManager BuildLevelUp(SceneObject screen, ResultScreenManager result)
    {
        var root = SceneKit.Fill(screen, SceneNames.LevelUpBanner, active: false);
        var m = root.AddComponent<ResultLevelupManager>();
        m._resultScreenManager = result;
        // the whole screen takes the click that ends the banner early
        SceneKit.Button(root, "Blocker", m.Skip, ResourcePaths.Blocker, anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight,
            color: new Color(0f, 0f, 0f, 0.8f));
        // Starts on the picture numbered 0 of the manager's Focus prefix; the caption below does
        // the same with its own prefix.
        m._imageFocus = SceneKit.Image(root, "_imageFocus", ResultLevelupManager.Focus + "0", position: new Vector2(0, 200),
            size: new Vector2(1300, 1300));
        m._textLevelUp = SceneKit.Image(root, "_textLevelUp", ResultLevelupManager.Caption + "0", position: new Vector2(0, 200),
            size: new Vector2(1125, 400));
        var plate = SceneKit.Image(root, "_detailPlate", ResourcePaths.PanelDark, position: new Vector2(0, -330),
            size: new Vector2(1100, 160), sliced: true, sliceScale: 0.6f);
        // Keeps the plate's object rather than its image. The detail text is a child of it, so
        // switching the plate off hides both.
        m._detailPlate = plate.Owner;
        m._detail = SceneKit.Text(plate.Owner, "_detail", "", 60, size: new Vector2(1000, 110), color: SceneColors.Gold, bold: true);
        return m;
    }
}
