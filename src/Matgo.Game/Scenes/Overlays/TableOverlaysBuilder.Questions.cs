/*
 * Builds the popups that ask the player to decide something, and wires their buttons to the
 * popup's own answer methods. Each builder lays out a blocker and a frame, adds the buttons, and
 * creates the popup component last; the button handlers capture a local variable that is null
 * until then. A tap runs the handler, which calls a Button_ method on the popup, and the decision
 * is handled there, not here. Two helpers serve the look at the table: FloorViewButton puts a
 * question aside, and ReturnButton makes the control that brings it back.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Game.Popups;

namespace Matgo.Game.Scenes.Overlays;

// The questions: Go/Stop, the nine card, two floor cards, the president, the shake, the big stage.
public static partial class TableOverlaysBuilder
{
    private static readonly Vector2 WideButton = new(460, 170);
    private static readonly Vector2 SmallButton = new(300, 120);

    /// <summary>The control that puts a question aside to look at the table (under its frame).</summary>
    private static void FloorViewButton(SceneObject frame, Vector2 frameSize, Action onClick) =>
        SceneKit.Button(frame, "Button_FloorView", onClick, ResourcePaths.ButtonSecondary, position: new Vector2(0,
            -frameSize.Y / 2 - 100), size: SmallButton, sliced: true, label: "판 보기");

    /// <summary>The control that brings a question back from the table view (bottom of the screen).</summary>
    private static SceneObject ReturnButton(SceneObject root, Action onClick)
    {
        // Hung on the root, not on the frame, so hiding the frame does not hide the way back. The
        // object is returned, rather than the button component, because the popup stores it as
        // _floorView.
        var back = SceneKit.Button(root, "_floorView", onClick, ResourcePaths.ButtonPrimary, position: new Vector2(0, -700),
            size: new Vector2(560, 160), sliced: true, label: "돌아가기").Owner;
        // Starts inactive, since it is of use only while the question is put aside.
        back.SetActive(false);
        return back;
    }

    private static Popup_Select_Go BuildGoStop(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "Popup_Select_Go");
        // Each handler below closes over this variable and reads it at the time of the tap. The
        // null check covers the stretch before the component exists; dropping the final assignment
        // would leave all the buttons silently dead.
        Popup_Select_Go? popup = null;
        var block = SceneKit.Blocker(root);
        // Kept in a variable because FloorViewButton needs it as well. With a height of 1040 that
        // button is centred at -1040 / 2 - 100 = -620, and being 120 high it leaves a gap of 40
        // below the frame.
        var size = new Vector2(1200, 1040);
        var frame = SceneKit.Frame(root, "_selectPopup", size, "고? 스톱?");
        // The digit and the fixed word beside it read as one phrase, such as "1고". Only the digit
        // is passed to the popup, so it can be changed to the current count.
        var number = SceneKit.Image(frame, "_textGoCount", ResourcePaths.GoNumber(1), position: new Vector2(-60, 195),
            size: new Vector2(110, 140));
        SceneKit.Text(frame, "goWord", "고", SceneKit.TitleFont, position: new Vector2(60, 195), size: new Vector2(140, 140),
            color: SceneColors.Cream, bold: true);
        SceneKit.Text(frame, "stopNow", "지금 스톱하면", 52f, position: new Vector2(0, 70), size: new Vector2(900, 90),
            color: SceneColors.Cream, bold: false);
        var info = SceneKit.Text(frame, "_infoText", "", SceneKit.TitleFont, position: new Vector2(0, -30), size: new Vector2(1040,
            130), color: SceneColors.Gold, bold: true);
        var pasan = SceneKit.Image(frame, "_pasanObject", ResourcePaths.MarkBankrupt, position: new Vector2(0, -195),
            size: new Vector2(400, 200));
        // Tilted by 8 degrees like a stamp. It starts hidden, and the popup gets the object so
        // that it can show the mark when it applies.
        pasan.Transform.LocalRotation = 8f;
        pasan.Owner.SetActive(false);
        SceneKit.Button(frame, "Button_Go", () => popup?.Button_Go(), ResourcePaths.ButtonGo, position: new Vector2(-260, -385),
            size: new Vector2(460, 180), sliced: false);
        SceneKit.Button(frame, "Button_Stop", () => popup?.Button_Stop(), ResourcePaths.ButtonStop, position: new Vector2(260, -385),
            size: new Vector2(460, 180), sliced: false);
        FloorViewButton(frame, size, () => popup?.Button_FloorView());
        var back = ReturnButton(root, () => popup?.Button_ShowPopup());
        popup = root.AddComponent<Popup_Select_Go>(m =>
        {
            m._popupBlock = block;
            // The frame fills two roles, _popupPanel and _selectPopup. They are one object, so
            // whatever is done to either is done to both.
            m._popupPanel = frame;
            m._selectPopup = frame;
            m._floorView = back;
            m._textGoCount = number;
            m._infoText = info;
            m._pasanObject = pasan.Owner;
        });
        return popup;
    }

    private static Popup_Select_Nine BuildNine(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "Popup_Select_Nine");
        Popup_Select_Nine? popup = null;
        var block = SceneKit.Blocker(root);
        var size = new Vector2(1100, 1100);
        var frame = SceneKit.Frame(root, "panel", size, "국진(9월 열끗)을\n어떻게 쓸까요?");
        var card = SceneKit.Card(frame, "_carImg", new Vector2(0, 30), 1.1f);
        // The button names come from SceneNames instead of literals, so other code can find these
        // answers by the same constants. Change the name there, not here.
        SceneKit.Button(frame, SceneNames.AnswerTen, () => popup?.Button_Ten(), ResourcePaths.ButtonSecondary, position: new Vector2(-250,
            -390), size: WideButton, sliced: true, label: "열끗으로");
        SceneKit.Button(frame, SceneNames.AnswerBlood, () => popup?.Button_Blood(), ResourcePaths.ButtonPrimary, position: new Vector2(250,
            -390), size: WideButton, sliced: true, label: "쌍피로");
        FloorViewButton(frame, size, () => popup?.Button_FloorView());
        popup = root.AddComponent<Popup_Select_Nine>(m =>
        {
            // No _floorView is set on this popup, unlike on the Go/Stop, two-card and president
            // questions.
            m._popupBlock = block;
            m._popupPanel = frame;
            m._carImg = card;
        });
        return popup;
    }

    /// <summary>A floor card that is itself the answer button.</summary>
    private static Image CardButton(SceneObject frame, string button, string card, Vector2 position, Action onClick)
    {
        // At 1.4 times 220 x 350 the tap area is 308 x 490. The same 1.4 is passed to the card
        // below; both must change together or the area and the picture no longer match.
        var o = SceneKit.Node(frame, button, position: position, size: new Vector2(220, 350) * 1.4f);
        o.AddComponent<Button>().AddListener(onClick);
        var image = SceneKit.Card(o, card, Vector2.Zero, 1.4f);
        // The button sits on the parent node and the picture is its child, so the picture has to
        // accept pointer hits for a tap on the card to count.
        image.RaycastTarget = true;
        return image;
    }

    private static Popup_Select_Card BuildTwoCard(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "Popup_Select_Card");
        Popup_Select_Card? popup = null;
        var block = SceneKit.Blocker(root);
        var size = new Vector2(1200, 1040);
        var frame = SceneKit.Frame(root, "_selectPopup", size, "가져올 패를 고르세요");
        // The two cards stand at x -230 and 230. With each 308 wide, the gap between them is 152,
        // so the tap areas do not overlap.
        var left = CardButton(frame, "Button_Left", "_lCard", new Vector2(-230, -60), () => popup?.Button_Left());
        var right = CardButton(frame, "Button_Right", "_RCard", new Vector2(230, -60), () => popup?.Button_Right());
        FloorViewButton(frame, size, () => popup?.Button_FloorView());
        var back = ReturnButton(root, () => popup?.Button_ShowPopup());
        popup = root.AddComponent<Popup_Select_Card>(m =>
        {
            m._popupBlock = block;
            m._popupPanel = frame;
            m._selectPopup = frame;
            m._floorView = back;
            // The popup gets the card images, not the button nodes, which is enough to set the
            // faces on offer; the taps already reach it through the handlers above.
            m._lCard = left;
            m._RCard = right;
        });
        return popup;
    }

    private static Popup_Select_President BuildPresident(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "Popup_Select_President");
        Popup_Select_President? popup = null;
        var block = SceneKit.Blocker(root);
        var size = new Vector2(1240, 1100);
        var frame = SceneKit.Frame(root, "_selectPopup", size, "총통! 같은 달 네 장");
        var cards = new Image?[4];
        // Four cards in steps of 260, centred: x is -390, -130, 130 and 390. CardImage keeps the
        // same order.
        for (int k = 0; k < 4; k++) cards[k] = SceneKit.Card(frame, "CardImage_" + k, new Vector2(-390 + 260 * k, 90));
        // Fixed wording: the 7 points are part of the label and no reference is kept, so a change
        // to the rule elsewhere does not alter this text.
        SceneKit.Text(frame, "info", "멈추면 7점으로 이깁니다", 52f, position: new Vector2(0, -170), size: new Vector2(1000, 90),
            color: SceneColors.Cream, bold: false);
        // Left and right name the sides, not the meaning: Button_Left carries on with the hand and
        // Button_Right takes the win.
        SceneKit.Button(frame, "Button_Left", () => popup?.Button_Left(), ResourcePaths.ButtonSecondary, position: new Vector2(-260,
            -390), size: WideButton, sliced: true, label: "계속하기");
        SceneKit.Button(frame, "Button_Right", () => popup?.Button_Right(), ResourcePaths.ButtonPrimary, position: new Vector2(260,
            -390), size: WideButton, sliced: true, label: "총통 승리");
        FloorViewButton(frame, size, () => popup?.Button_FloorView());
        var back = ReturnButton(root, () => popup?.Button_ShowPopup());
        popup = root.AddComponent<Popup_Select_President>(m =>
        {
            m._popupBlock = block;
            m._popupPanel = frame;
            m._selectPopup = frame;
            m._floorView = back;
            m.CardImage = cards;
        });
        return popup;
    }

    private static Popup_Select_Shake BuildShakeQuestion(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "Popup_Select_Shake");
        Popup_Select_Shake? popup = null;
        var block = SceneKit.Blocker(root);
        var frame = SceneKit.Frame(root, "panel", new Vector2(1100, 1000), "흔드시겠습니까?");
        var cards = new Image[3];
        // Three cards in steps of 260: x is -260, 0 and 260.
        for (int i = 0; i < 3; i++) cards[i] = SceneKit.Card(frame, "card_" + i, new Vector2(-260 + 260 * i, 80));
        SceneKit.Text(frame, "info", "흔들면 이 판의 배수가 두 배", 52f, position: new Vector2(0, -170), size: new Vector2(1000, 90),
            color: SceneColors.Cream, bold: false);
        SceneKit.Button(frame, SceneNames.AnswerShake, () => popup?.Button_Shake(), ResourcePaths.ButtonPrimary, position: new Vector2(-250,
            -360), size: WideButton, sliced: true, label: "흔들기");
        SceneKit.Button(frame, SceneNames.AnswerNoShake, () => popup?.Button_No(), ResourcePaths.ButtonSecondary, position: new Vector2(250, -360),
            size: WideButton, sliced: true, label: "그냥 내기");
        popup = root.AddComponent<Popup_Select_Shake>(m =>
        {
            m._popupBlock = block;
            m._popupPanel = frame;
            // The popup has three separate fields rather than an array, so the cards are handed
            // over one by one, from left to right.
            m.card_0 = cards[0];
            m.card_1 = cards[1];
            m.card_2 = cards[2];
        });
        return popup;
    }

    private static Popup_BigStage BuildBigStage(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "Popup_BigStage");
        Popup_BigStage? popup = null;
        var block = SceneKit.Blocker(root);
        var size = new Vector2(1100, 1000);
        var frame = SceneKit.Frame(root, "panel", size, "빅 찬스!");
        SceneKit.Image(frame, "marker", ResourcePaths.BigChanceMarker, position: new Vector2(0, 210), size: new Vector2(340, 150));
        SceneKit.Text(frame, "info", "이번 판의 배수를 올립니다", 52f, position: new Vector2(0, 70), size: new Vector2(960, 90),
            color: SceneColors.Cream, bold: false);
        // The multipliers 4 and 50 appear here only in the labels. The amounts applied are decided
        // in the popup's methods, so labels and methods must be kept in agreement.
        SceneKit.Button(frame, "Button_Four", () => popup?.Button_Four(), ResourcePaths.ButtonGold, position: new Vector2(0, -100),
            size: new Vector2(760, 160), sliced: true, label: "4배 받기");
        SceneKit.Button(frame, "Button_Ads", () => popup?.Button_Ads(), ResourcePaths.ButtonPrimary, position: new Vector2(0, -300),
            size: new Vector2(760, 160), sliced: true, label: "후원 카드 보고 50배");
        // Placed from the frame's size: 1100 / 2 - 90 = 460 and 1000 / 2 - 90 = 410. The 110-wide
        // button thus stays 35 inside the top right corner, and follows it if the size changes.
        SceneKit.Button(frame, "Button_Close", () => popup?.Button_Close(), ResourcePaths.ButtonClose,
            position: new Vector2(size.X / 2 - 90, size.Y / 2 - 90), size: new Vector2(110, 110), sliced: false);
        popup = root.AddComponent<Popup_BigStage>(m =>
        {
            m._popupBlock = block;
            m._popupPanel = frame;
        });
        return popup;
    }
}
