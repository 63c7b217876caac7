/*
 * Builds the replay screen's object tree and stores each part the manager must update in the
 * manager's own fields. Build adds the manager first, then passes it to BuildViewer and BuildList,
 * which make two sibling layers: the viewer for stepping through one hand and the list for
 * choosing one. Card images are all created here in fixed places, in arrays indexed by side, slot,
 * kind or floor place. Side 0 is the user at the bottom and side 1 the opponent at the top.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Game.Replay;
using Matgo.Game.Scenes.Shell;

namespace Matgo.Game.Scenes.Replay;

/// <summary>
/// The replay screens "021_ReplayScreen" (hidden), over everything on an opaque blocker. The viewer, top to
/// bottom: the title with the list and close buttons, the hand's date and outcome, the opponent's score line, hand
/// and capture piles, the floor's twelve places in two rows with the draw pile's count, what was just done and
/// what comes next, the user's capture piles, hand and score line, and the stepper (처음, ◀, the step counter, ▶, 끝). The list:
/// eight recent hands a page, with page buttons.
/// </summary>
public static class ReplaySceneBuilder
{
    private const float HandScale = 0.56f, EatScale = 0.36f, FloorScale = 0.6f;
    /// <summary>
    /// Indexed by side, like the two arrays below. Positive y is up, so the user's hand is at -830
    /// and the opponent's at 800.
    /// </summary>
    private static readonly float[] HandY = [-830f, 800f];
    private static readonly float[] EatY = [-590f, 570f];
    private static readonly float[] LabelY = [-1000f, 960f];
    /// <summary>
    /// Upper row first, chosen by place / 6.
    /// </summary>
    private static readonly float[] FloorRowY = [290f, -80f];
    /// <summary>
    /// Six columns from -600 in steps of 240 end at 600, so the rows are centred.
    /// </summary>
    private const float FloorLeft = -600f, FloorStep = 240f;
    /// <summary>
    /// Each further card in one place moves 30 right and 14 down, leaving a strip of the one before
    /// in view; the seventh is shifted by 180 and -84.
    /// </summary>
    private static readonly Vector2 FloorOffset = new(30f, -14f);

    // capture piles: left edge of each kind's first card centre, step between cards, and at most how many
    private static readonly (float X, float Step, int Count)[] Piles = [(-630f, 34f, 5), (-390f, 30f, 9), (-70f, 26f, 10), (270f, 13f, 33)];

    private static readonly Color Mark = new(1f, 0.84f, 0.34f, 0.95f);

    public static ReplayScreenManager Build(SceneObject parent)
    {
        var screen = SceneKit.Fill(parent, ReplayNames.Screen, active: false);
        SceneKit.Blocker(screen, color: new Color(0f, 0f, 0f, 1f));
        ShellKit.Background(screen, 0.35f);
        // The manager must exist before the two layers are built, because their buttons bind
        // directly to its methods and their objects go into its fields.
        var m = screen.AddComponent<ReplayScreenManager>();
        BuildViewer(screen, m);
        BuildList(screen, m);
        return m;
    }

    private static void BuildViewer(SceneObject screen, ReplayScreenManager m)
    {
        var v = m._viewer = SceneKit.Fill(screen, ReplayNames.Viewer);
        SceneKit.Text(v, "Title", "다시 보기", 96, position: new Vector2(0, 1180), size: new Vector2(700, 140), color: SceneColors.Gold, bold: true);
        m._toList = SceneKit.Button(v, ReplayNames.ToList, m.Button_ToList, ResourcePaths.ButtonSecondary,
            position: new Vector2(-540, 1180), size: new Vector2(300, 130), sliced: true, label: "목록", labelFont: 52);
        m._close = SceneKit.Button(v, ReplayNames.Close, m.Button_Close, ResourcePaths.ButtonSecondary,
            position: new Vector2(540, 1180), size: new Vector2(300, 130), sliced: true, label: "닫기", labelFont: 52);
        m._info = SceneKit.Text(v, "Info", "", 54, position: new Vector2(0, 1070), size: new Vector2(1360, 80), color: SceneColors.Cream, bold: true);

        for (int p = 0; p < 2; p++)
        {
            // The middle between hand and captures is pushed 40 outwards so the band also takes in
            // the score line: for side 0, (-830 - 590) / 2 - 40 = -750, which with a height of 560
            // covers -1030 to -470.
            var band = SceneKit.Image(v, "Band_" + p, position: new Vector2(0, (HandY[p] + EatY[p]) / 2 + (p == 0 ? -40 : 40)),
                size: new Vector2(1440, 560), color: new Color(0f, 0f, 0f, 0.28f));
            m._label[p] = SceneKit.Text(v, "Label_" + p, "", 50, position: new Vector2(0, LabelY[p]), size: new Vector2(1380, 80),
                color: p == 0 ? SceneColors.Gold : SceneColors.Cream, bold: true);
            // The frame is the scaled card plus 26 each way, so 13 show on every side. It starts
            // hidden at x = 0, with only its height on the hand's row settled here.
            m._mark[p] = SceneKit.Image(v, "Mark_" + p, position: new Vector2(0, HandY[p]),
                size: SceneKit.CardSize * HandScale + new Vector2(26, 26), color: Mark, active: false);
            for (int slot = 0; slot < 10; slot++)
            {
                // Ten slots at steps of 140 run from -630 to 630, centred on the screen.
                var card = SceneKit.Card(v, ReplayNames.HandCard(p, slot), new Vector2(-630 + slot * 140, HandY[p]), HandScale);
                // The grid is filled in place, so the manager must already hold an array of at
                // least 2 by 10; the floor grid likewise needs 12 by 7.
                m._hand[p, slot] = card;
            }
            for (int k = 0; k < 4; k++)
            {
                var (x, step, count) = Piles[k];
                // The kinds hold different numbers of cards, so each gets an array of its own
                // length.
                var cards = new Image[count];
                for (int i = 0; i < count; i++)
                {
                    // the junk pile in two rows, so thirty cards still fit
                    int col = k == 3 ? i % 17 : i, line = k == 3 ? i / 17 : 0;
                    cards[i] = SceneKit.Card(v, "ReplayEat_" + p + "_" + k + "_" + i,
                        new Vector2(x + col * step, EatY[p] - line * 46 * (p == 0 ? -1 : 1)), EatScale);
                }
                m._eat[p, k] = cards;
            }
        }

        SceneKit.Image(v, "FloorBand", position: new Vector2(0, 120), size: new Vector2(1440, 720), color: new Color(0f, 0f, 0f, 0.12f));
        for (int r = 0; r < 12; r++)
        {
            // The remainder gives the column and the quotient the row: place 8 is column 2 of the
            // lower row, at (-120, -80).
            var at = new Vector2(FloorLeft + (r % 6) * FloorStep, FloorRowY[r / 6]);
            for (int q = 0; q < 7; q++)
                m._floor[r, q] = SceneKit.Card(v, ReplayNames.FloorCard(r, q), at + q * FloorOffset, FloorScale);
        }
        m._pile = SceneKit.Text(v, "Pile", "", 46, position: new Vector2(560, 470), size: new Vector2(300, 70), color: SceneColors.Cream);
        m._caption = SceneKit.Text(v, ReplayNames.Caption, "", 54, position: new Vector2(0, -330), size: new Vector2(1380, 170),
            color: SceneColors.Cream, bold: true);

        // The stepper's parts are children of this node, so their positions are relative to it and
        // the whole strip can be moved at once.
        var bar = SceneKit.Node(v, "Stepper", position: new Vector2(0, -1165), size: new Vector2(1400, 170));
        m._first = SceneKit.Button(bar, ReplayNames.First, m.Button_First, ResourcePaths.ButtonSecondary,
            position: new Vector2(-570, 0), size: new Vector2(230, 150), sliced: true, label: "처음", labelFont: 50);
        m._prev = SceneKit.Button(bar, ReplayNames.Prev, m.Button_Prev, ResourcePaths.ButtonPrimary,
            position: new Vector2(-310, 0), size: new Vector2(250, 150), sliced: true, label: "◀", labelFont: 70);
        m._counter = SceneKit.Text(bar, ReplayNames.Counter, "", 64, position: new Vector2(0, 0), size: new Vector2(330, 130),
            color: SceneColors.Gold, bold: true);
        m._next = SceneKit.Button(bar, ReplayNames.Next, m.Button_Next, ResourcePaths.ButtonPrimary,
            position: new Vector2(310, 0), size: new Vector2(250, 150), sliced: true, label: "▶", labelFont: 70);
        m._last = SceneKit.Button(bar, ReplayNames.Last, m.Button_Last, ResourcePaths.ButtonSecondary,
            position: new Vector2(570, 0), size: new Vector2(230, 150), sliced: true, label: "끝", labelFont: 50);

        var notice = SceneKit.Image(v, ReplayNames.Notice, ResourcePaths.PanelLight, position: new Vector2(0, 120),
            size: new Vector2(1100, 360), sliced: true, active: true);
        m._notice = SceneKit.Text(notice.Owner, "Text", "", 58, size: new Vector2(1000, 300), color: SceneColors.Ink, bold: true);
        // The panel is hidden only after its text has been added; hiding the owner takes the text
        // with it.
        notice.Owner.SetActive(false);
    }

    private static void BuildList(SceneObject screen, ReplayScreenManager m)
    {
        // Starts hidden while the viewer does not, so the viewer is the layer in view until the
        // manager switches them.
        var l = m._list = SceneKit.Fill(screen, ReplayNames.List, active: false);
        SceneKit.Text(l, "Title", "최근 판 다시 보기", 100, position: new Vector2(0, 1120), size: new Vector2(1200, 160),
            color: SceneColors.Gold, bold: true);
        m._listClose = SceneKit.Button(l, ReplayNames.ListClose, m.Button_Close, ResourcePaths.ButtonSecondary,
            position: new Vector2(0, -1120), size: new Vector2(420, 150), sliced: true, label: "닫기", labelFont: 56);
        for (int r = 0; r < ReplayNames.RowsPerPage; r++)
        {
            // A copy for the handler, which would otherwise see the loop's final value whichever
            // row was pressed. It is the row on the page, not the hand's number in the whole list.
            int row = r;
            // Rows are 200 high at steps of 230, leaving gaps of 30; an eighth row would be at 830
            // - 1610 = -780, above the page buttons at -950.
            var b = SceneKit.Button(l, ReplayNames.Row(r), () => m.Button_Row(row), ResourcePaths.PanelLight,
                position: new Vector2(0, 830 - r * 230), size: new Vector2(1300, 200), sliced: true);
            m._rows[r] = b;
            // The button is made without a label, and this text is added instead so the manager
            // can write the hand's line into it.
            m._rowText[r] = SceneKit.Text(b.Owner, "label", "", 58, size: new Vector2(1200, 160), color: SceneColors.Ink, bold: true);
        }
        m._listEmpty = SceneKit.Text(l, "Empty", "아직 기록된 판이 없습니다", 64, position: new Vector2(0, 300), size: new Vector2(1200, 120),
            color: SceneColors.Cream, bold: true);
        // Both page buttons share one handler and pass a step, -1 here and +1 for the other,
        // rather than a page number.
        m._listPrev = SceneKit.Button(l, ReplayNames.ListPrev, () => m.Button_ListPage(-1), ResourcePaths.ButtonPrimary,
            position: new Vector2(-420, -950), size: new Vector2(250, 140), sliced: true, label: "◀", labelFont: 70);
        m._listPage = SceneKit.Text(l, "Page", "", 60, position: new Vector2(0, -950), size: new Vector2(400, 120), color: SceneColors.Gold, bold: true);
        m._listNext = SceneKit.Button(l, ReplayNames.ListNext, () => m.Button_ListPage(+1), ResourcePaths.ButtonPrimary,
            position: new Vector2(420, -950), size: new Vector2(250, 140), sliced: true, label: "▶", labelFont: 70);
    }
}
