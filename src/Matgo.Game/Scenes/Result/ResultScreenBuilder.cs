/*
 * Assembles the settlement screen's object tree and hands every part that changes later to
 * ResultScreenManager through its fields. Build creates the hidden screen and its panel, adds the
 * manager, fills the panel from top to bottom, then adds the effects, the notice and the popups
 * directly under the screen. The manager has to exist before the buttons, since their handlers are
 * its methods. ResultPopupsBuilder and BuildExit come last and receive the same screen and
 * manager. Figures and names start empty; nothing here reads the result of a hand.
 */
using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Common.Flow;
using Matgo.Game.Game;
using Matgo.Game.Game.Result;

namespace Matgo.Game.Scenes.Result;

/// <summary>
/// Builds the settlement screen "009_ResultScreen" over the table, hidden: a blocker, a panel with the
/// opponent above (art with its bankruptcy stamp, name, balance), the hand's figures in the middle (caption, score,
/// multiplier, product, stake, total), the user below, the buttons; over the panel the flying amounts, the coin
/// template, the celebration, a notice and the exit confirmation.
/// </summary>
public static class ResultScreenBuilder
{
    /// <summary>
    /// Children are placed from the panel's centre, so its usable range is x from -670 to 670 and y
    /// from -1210 to 1210. Changing the size does not move them.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1340, 2420);
    private static readonly Vector2 HolderSize = new(320, 440);
    /// <summary>
    /// Halves the holder's 320 x 440, so each portrait area takes up 160 x 220 units of the panel.
    /// </summary>
    private const float HolderScale = 0.5f;
    private static readonly Color Dim = new(0f, 0f, 0f, 0.72f);

    /// <summary>
    /// Returns the manager with its screen still inactive. Each call builds another complete screen
    /// under the stage root.
    /// </summary>
    public static ResultScreenManager Build(Stage stage, GameScreenManager hub)
    {
        var screen = SceneKit.Fill(stage.Root, FlowNames.ResultScreen, active: false);
        SceneKit.Blocker(screen, "_popupBlock", Dim);
        // the panel grows in as one piece: an opaque backing (the table must not show through the figures), the frame, the rest
        var panel = SceneKit.Node(screen, SceneNames.ResultPanel, size: PanelSize);
        // 24 units smaller in each direction, so it stays 12 units inside the frame's edge on
        // every side and does not show beyond it.
        SceneKit.Image(panel, "Backing", ResourcePaths.Blocker, size: PanelSize - new Vector2(24, 24), color: new Color(0.04f, 0.16f, 0.11f));
        // Catches presses, so one that lands between the panel's controls does not reach what lies
        // under it.
        SceneKit.Image(panel, "Frame", ResourcePaths.PanelDark, size: PanelSize, sliced: true, raycast: true);

        // Must precede the buttons below, whose handlers are bound to this instance.
        var m = screen.AddComponent<ResultScreenManager>();
        m._screen = screen;
        m._panel = panel;
        m._gameScreenManager = hub;

        // the opponent above
        m._enemy = SceneKit.Node(panel, "_enemy", position: new Vector2(-380, 690), size: HolderSize, scale: HolderScale);
        m._enemyNameText = Label(panel, "_enemyNameText", new Vector2(-380, 370), new Vector2(480, 80), 56, SceneColors.Gold);
        m._enemyMoneyText = Label(panel, "_enemyMoneyText", new Vector2(260, 840), new Vector2(700, 110), 76, SceneColors.Cream);
        // Created inactive and kept as an object, so the manager can show the stamp by activating
        // it.
        m._npcPasanImage = SceneKit.Image(panel, "_npcPasanImage", ResourcePaths.MarkBankrupt, position: new Vector2(-380, 600),
            size: new Vector2(400, 200), active: false).Owner;

        // the hand's figures
        m._resultText = SceneKit.Image(panel, "_resultText", ResourcePaths.ResultWin, position: new Vector2(0, 230),
            size: new Vector2(760, 300), scale: 0.7f);
        // The order is shared by three places: these captions, the names in RowValueName and the
        // values[0] to values[3] assignments. Change all three together, or a figure will appear
        // beside the wrong caption.
        var rows = new[] { "점수", "배수", "합계", "판돈" };
        var values = new Text[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows fall at 60, -28, -116 and -204. With a height of 80 they stay 8 units apart,
            // and the last one ends at -244, above the total's upper edge at -270.
            float y = 60 - 88 * i;
            // The caption spans x from -460 to -200 and the value from -200 to 460, so the two
            // rectangles meet without overlapping. Label creates empty text, hence the separate
            // assignment of the caption.
            Label(panel, "Row_" + i, new Vector2(-330, y), new Vector2(260, 80), 52, SceneColors.Cream.WithAlpha(0.75f), TextAlignment.MiddleLeft)
                .Content = rows[i];
            values[i] = Label(panel, RowValueName(i), new Vector2(130, y), new Vector2(660, 80), 58, SceneColors.Cream, TextAlignment.MiddleRight);
        }
        m._scoreText = values[0];
        m._multiText = values[1];
        m._sumScoreText = values[2];
        m._betMoneyText = values[3];
        m._totalMoney = Label(panel, "_totalMoney", new Vector2(0, -330), new Vector2(1180, 120), 84, SceneColors.Gold);

        // the user below
        m._hero = SceneKit.Node(panel, "_hero", position: new Vector2(-380, -610), size: HolderSize, scale: HolderScale);
        m._heroNameText = Label(panel, "_heroNameText", new Vector2(-380, -930), new Vector2(480, 80), 56, SceneColors.Gold);
        m._heroMoneyText = Label(panel, "_heroMoneyText", new Vector2(260, -700), new Vector2(700, 110), 76, SceneColors.Cream);
        m._heroPasanImage = SceneKit.Image(panel, "_heroPasanImage", ResourcePaths.MarkBankrupt, position: new Vector2(-380, -700),
            size: new Vector2(400, 200), active: false).Owner;

        // the buttons
        var bar = SceneKit.Node(panel, "Buttons", position: new Vector2(0, -1090), size: new Vector2(1200, 180));
        // Takes its position from the manager instead of a literal, so the builder and the manager
        // share one definition of that place.
        m._buttonNext = SceneKit.Button(bar, SceneNames.ResultNext, m.Button_Next, ResourcePaths.ButtonPrimary,
            position: ResultScreenManager.NextBeside, size: new Vector2(540, 170), sliced: true, label: "다음 판");
        m._buttonPush = SceneKit.Button(bar, SceneNames.ResultPush, m.Button_Push, ResourcePaths.ButtonSecondary,
            position: new Vector2(-300, 0), size: new Vector2(540, 170), sliced: true, label: "밀기");
        // The three upper buttons span -620 to -280, -190 to 190 and 280 to 620, leaving 90 units
        // between neighbours.
        m._buttonHome = SceneKit.Button(panel, SceneNames.ResultHome, m.Button_Home, ResourcePaths.ButtonSecondary,
            position: new Vector2(-450, 1110), size: new Vector2(340, 130), sliced: true, label: "메뉴", labelFont: 52);
        m._buttonReview = SceneKit.Button(panel, ResultScreenManager.ReviewName, m.Button_Review, ResourcePaths.ButtonSecondary,
            position: new Vector2(0, 1110), size: new Vector2(380, 130), sliced: true, label: "다시 보기", labelFont: 52);
        m._buttonShop = SceneKit.Button(panel, SceneNames.ResultShop, m.Button_Shop, ResourcePaths.ButtonGold,
            position: new Vector2(450, 1110), size: new Vector2(340, 130), sliced: true, label: "상점", labelFont: 52);

        // over the panel
        m._winParticle = SceneKit.Burst(screen, "_winParticle", ResourcePaths.Sparkle, 48, SceneColors.Gold, SceneColors.Cream.WithAlpha(0f),
            position: new Vector2(0, 230), seed: 11, active: false).Owner;
        var coin = SceneKit.Image(screen, SceneNames.ResultCoinTemplate, ResourcePaths.Coin, size: new Vector2(240, 240), active: false).Owner;
        // The mover component sits on the inactive template itself, and the manager receives that
        // object through _moveCoins.
        coin.AddComponent<MoveCoinManager>();
        m._moveCoins = coin;
        // Both amounts start at positions defined by the manager, so a change to the start of
        // their flight belongs there.
        m._enemyMoveMoney = Label(screen, "_enemyMoveMoney", ResultScreenManager.EnemyMoveFrom, new Vector2(900, 120), 80, Color.White);
        m._heroMoveMoney = Label(screen, "_heroMoveMoney", ResultScreenManager.HeroMoveFrom, new Vector2(900, 120), 80, Color.White);
        // Label has no parameter for creating hidden text, so the two amounts are switched off
        // afterwards.
        m._enemyMoveMoney.Owner.SetActive(false);
        m._heroMoveMoney.Owner.SetActive(false);

        var notice = SceneKit.Image(screen, "_notice", ResourcePaths.PanelLight, position: new Vector2(0, -400),
            size: new Vector2(980, 170), sliced: true, sliceScale: 0.6f, active: false).Owner;
        // The manager gets the plate and its text separately: one to show or hide, the other to
        // fill. The text is a child, so it disappears with the plate.
        m._notice = notice;
        m._noticeText = SceneKit.Text(notice, "Text", "", 56, size: new Vector2(900, 120), color: SceneColors.Ink, bold: true);

        ResultPopupsBuilder.Build(screen, m);
        m._popupExit = BuildExit(screen, m);
        return m;
    }

    /// <summary>
    /// Maps a row index to its object name. The last arm takes 3 and every other value, so a fifth
    /// row would get a second "_betMoneyText" unless an arm is added.
    /// </summary>
    private static string RowValueName(int row) => row switch
    {
        0 => "_scoreText",
        1 => "_multiText",
        2 => "_sumScoreText",
        _ => "_betMoneyText",
    };

    /// <summary>
    /// Same order as the other popups: the manager component is added before the buttons that call
    /// it. It also receives the blocker, the frame and the result manager, while the caller stores
    /// the returned component.
    /// </summary>
    private static ResultPopupExitManager BuildExit(SceneObject screen, ResultScreenManager result)
    {
        var root = SceneKit.Fill(screen, SceneNames.ResultExitPopup, active: false);
        var blocker = SceneKit.Blocker(root, "_popupBlock", new Color(0f, 0f, 0f, 0.55f));
        var frame = SceneKit.Frame(root, "Popup", new Vector2(1100, 720), "그만하기");
        SceneKit.Text(frame, "Question", "판을 접고 메뉴로 나갈까요?", 58, position: new Vector2(0, 30), size: new Vector2(940, 120),
            color: SceneColors.Cream);
        var m = root.AddComponent<ResultPopupExitManager>();
        m._blocker = blocker;
        m._popup = frame;
        m._result = result;
        // Yes spans x from 40 to 460 and No from -460 to -40, which leaves 80 units between
        // opposite choices.
        m._buttonYes = SceneKit.Button(frame, SceneNames.ResultExitYes, m.Button_Yes, ResourcePaths.ButtonPrimary,
            position: new Vector2(250, -200), size: new Vector2(420, 150), sliced: true, label: "나가기", labelFont: 54);
        m._buttonNo = SceneKit.Button(frame, SceneNames.ResultExitNo, m.Button_No, ResourcePaths.ButtonSecondary,
            position: new Vector2(-250, -200), size: new Vector2(420, 150), sliced: true, label: "계속하기", labelFont: 54);
        return m;
    }

    /// <summary>
    /// Shared style for names and figures: bold, initially empty and centred unless told otherwise.
    /// Long amounts shrink to fit, to six tenths of the font size at the least, so the total at 84
    /// can go down to 50.4.
    /// </summary>
    private static Text Label(SceneObject parent, string name, Vector2 at, Vector2 size, float font, Color color,
        TextAlignment alignment = TextAlignment.MiddleCenter) =>
        SceneKit.Text(parent, name, "", font, position: at, size: size, color: color, alignment: alignment, bold: true);
}
