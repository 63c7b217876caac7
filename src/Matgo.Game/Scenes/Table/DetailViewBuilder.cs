/*
 * Creates the objects of the capture detail view, hidden, and stores references to them in a
 * DetailViewManager. Build adds that manager first, because the close and mission buttons bind its
 * methods and the helpers write into its fields. BuildHalf then runs once for each player, 0 for
 * the user's lower half and 1 for the opponent's upper half. BuildMissionBox lays out the mission
 * rows through MissionCard and Arrow. Nothing here reads the state of the game: names start empty,
 * scores start at 0 and the cards show picture 0.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Game;

namespace Matgo.Game.Scenes.Table;

/// <summary>
/// The capture detail view: a full-screen blocker and panel, the opponent's half above and the user's below
/// (character, name, score, Go count, money, captured cards by kind), and the mission box sliding up from
/// the bottom edge.
/// </summary>
public static class DetailViewBuilder
{
    private static readonly Vector2 PanelSize = new(1400, 2380);
    /// <summary>
    /// Each half stands 20 in from its edge of the panel, so the two take 2 × (1150 + 20) = 2340 of
    /// the panel's 2380 and leave a strip of 40 between them.
    /// </summary>
    private static readonly Vector2 HalfSize = new(1400, 1150);
    private static readonly Vector2 Cell = new(84, 134);
    /// <summary>
    /// The negative X makes neighbouring cards overlap by 14, so each further column adds only 84 -
    /// 14 = 70: twelve columns span 11 × 70 + 84 = 854. Rows keep a gap of 6.
    /// </summary>
    private static readonly Vector2 CellGap = new(-14, 6);
    /// <summary>
    /// Index k means the same kind in KindNames, KindColumns, KindTop and the piles of BuildHalf,
    /// so a change of order must be made in all of them together.
    /// </summary>
    private static readonly string[] KindNames = ["광", "열", "띠", "피"];
    /// <summary>
    /// A standard hwatu deck has 5, 9 and 10 cards of the first three kinds, so each of those fits
    /// in one row; the last kind wraps after 12.
    /// </summary>
    private static readonly int[] KindColumns = [5, 9, 10, 12];
    /// <summary>
    /// Top edges of the piles, measured from the middle of the half. The step of 160 leaves 26
    /// under a row of 134, so only the last pile has room for further rows below it.
    /// </summary>
    private static readonly float[] KindTop = [470, 310, 150, -10];

    public static DetailViewManager Build(SceneObject screen)
    {
        var view = SceneKit.Fill(screen, SceneNames.DetailView, active: false);
        var m = view.AddComponent<DetailViewManager>();
        m._view = view;
        SceneKit.Blocker(view, SceneNames.DetailBlocker, new Color(0f, 0f, 0f, 0.8f));
        // Smaller than the panel by 12 on each side, so its edges stay under the panel's frame.
        SceneKit.Image(view, "Backing", ResourcePaths.Blocker, size: PanelSize - new Vector2(24, 24), color: new Color(0.04f, 0.16f, 0.11f));
        var panel = SceneKit.Image(view, SceneNames.DetailPanel, ResourcePaths.PanelDark, size: PanelSize, sliced: true).Owner;
        // Clips the panel's children to its rectangle, which matters for the mission box, as that
        // moves across the bottom edge.
        panel.AddComponent<RectMask>();

        // The holder is inactive, so the model card inside it is not seen; it has the size of the
        // grid cells used by the piles.
        var templates = SceneKit.Node(view, "Templates", active: false);
        m.detailCard = SceneKit.Image(templates, "detailCard", ResourcePaths.Card(0), size: Cell).Owner;

        for (int p = 0; p < 2; p++) BuildHalf(panel, m, p);
        BuildMissionBox(panel, m);

        SceneKit.Button(panel, SceneNames.DetailClose, m.Button_Close, ResourcePaths.ButtonClose, anchor: SceneKit.TopRight,
            position: new Vector2(-78, -78));
        return m;
    }

    /// <summary>
    /// Both halves use the same inner layout, measured from the middle of the half. Only the edge
    /// they hang on, the object names and the manager's fields depend on the player.
    /// </summary>
    private static void BuildHalf(SceneObject panel, DetailViewManager m, int player)
    {
        // Anchor and pivot go to the same edge and the offset changes sign with it, so the half
        // sits 20 inside the panel: -20 from the top, or 20 from the bottom.
        var top = player == 1;
        var half = SceneKit.Node(panel, top ? "Enemy" : "Hero", anchor: top ? SceneKit.Top : SceneKit.Bottom,
            pivot: top ? SceneKit.Top : SceneKit.Bottom, position: new Vector2(0, top ? -20 : 20), size: HalfSize);
        var holder = SceneKit.Node(half, top ? "_enemy" : "_hero", position: new Vector2(-520, 170), size: new Vector2(320, 440), scale: 0.4f);
        var name = SceneKit.Text(half, top ? "_nameEnemy" : "_nameHero", "", 46, position: new Vector2(-520, -70), size: new Vector2(320, 60),
            color: SceneColors.Gold, bold: true);
        var score = SceneKit.Text(half, top ? "_scoreEnemy" : "_scoreHero", "0", 64, position: new Vector2(-560, -150), size: new Vector2(160, 80),
            color: SceneColors.Gold, bold: true, alignment: TextAlignment.MiddleRight);
        SceneKit.Text(half, "Points", "점", 44, position: new Vector2(-440, -156), size: new Vector2(70, 60), color: SceneColors.Cream, alignment: TextAlignment.MiddleLeft);
        var go = SceneKit.Text(half, top ? "_goCountEnemy" : "_goCountHero", "0", 48, position: new Vector2(-560, -230), size: new Vector2(160, 60),
            color: SceneColors.Cream, bold: true, alignment: TextAlignment.MiddleRight);
        SceneKit.Text(half, "Go", "고", 44, position: new Vector2(-440, -230), size: new Vector2(70, 60), color: SceneColors.Cream, alignment: TextAlignment.MiddleLeft);
        var money = SceneKit.Text(half, top ? "_moneyEnemy" : "_moneyHero", "0냥", 40, position: new Vector2(-520, -310), size: new Vector2(330, 56),
            color: SceneColors.Cream, bold: true);

        var piles = new SceneObject[4];
        for (int k = 0; k < 4; k++)
        {
            // The label hangs from its top edge, 40 below the top of the pile. With a height of 60
            // its middle is at 70, close to the middle of the first row at 134 / 2 = 67.
            SceneKit.Text(half, "Kind_" + k, KindNames[k], 44, anchor: SceneKit.Centre, pivot: SceneKit.Top,
                position: new Vector2(-330, KindTop[k] - 40), size: new Vector2(60, 60), color: SceneColors.Cream, bold: true);
            // The top left pivot keeps the first card in place whatever the width, so all four
            // piles start at the same x and grow to the right.
            var pile = SceneKit.Node(half, "Pile_" + k, pivot: SceneKit.TopLeft, position: new Vector2(-290, KindTop[k]),
                size: new Vector2(KindColumns[k] * (Cell.X + CellGap.X), Cell.Y));
            var grid = pile.AddComponent<GridLayout>();
            grid.CellSize = Cell;
            grid.Spacing = CellGap;
            grid.Columns = KindColumns[k];
            piles[k] = pile;
        }

        // The manager has separate fields for the two sides, while its pile arrays are indexed by
        // player.
        if (top)
        {
            m._enemy = holder; m._nameEnemy = name; m._scoreEnemy = score; m._goCountEnemy = go; m._moneyEnemy = money;
        }
        else
        {
            m._hero = holder; m._nameHero = name; m._scoreHero = score; m._goCountHero = go; m._moneyHero = money;
        }
        // The pile order is that of KindNames: 0 광, 1 열, 2 띠, 3 피.
        m._cardofbless[player] = piles[0];
        m._cardoften[player] = piles[1];
        m._cardoffive[player] = piles[2];
        m._cardofblood[player] = piles[3];
    }

    /// <summary>
    /// Builds the box in its lowered position and gives the manager its transform. Rows are
    /// measured from the bottom edge of the box: the main missions at 175 and the sub missions at
    /// 50.
    /// </summary>
    private static void BuildMissionBox(SceneObject panel, DetailViewManager m)
    {
        var box = SceneKit.Image(panel, SceneNames.DetailMissionBox, ResourcePaths.PanelLight, anchor: SceneKit.Bottom,
            pivot: SceneKit.Bottom, position: DetailViewManager.MissionBoxDown, size: new Vector2(600, 340), sliced: true, sliceScale: 0.6f).Owner;
        m._missionInfoBox = box.Transform;
        var ink = new Color(0.25f, 0.16f, 0.08f);
        // No picture is given, so this is only a press area across the top 90 of the box, where
        // the title and the arrow lie.
        SceneKit.Button(box, SceneNames.DetailMissionToggle, m.Button_MissionDetail, anchor: SceneKit.Top, pivot: SceneKit.Top,
            size: new Vector2(600, 90));
        SceneKit.Text(box, "Title", "미션", 42, anchor: SceneKit.Top, position: new Vector2(-40, -44), size: new Vector2(160, 60), color: ink, bold: true);
        // Turned 180 degrees (the box lowered) the arrow points up, inviting a raise; at 0 it points down.
        m._missionInfoArrow = Arrow(box, SceneNames.DetailMissionArrow, SceneKit.Top, new Vector2(70, -44), new Vector2(54, 36), ink, true).Transform;

        var small = new Vector2(66, 105);
        // Cards are 66 wide with a step of 78, which leaves 12 between them: the four main cards
        // stand at x = -230, -152, -74 and 4.
        for (int r = 0; r < 4; r++)
            (m._mainMissionCard[r], m._mainMissionArrow[r]) = MissionCard(box, "Main_" + r, new Vector2(-230 + 78 * r, 175), small, ink);
        for (int r = 0; r < 3; r++)
            (m._subMissionCard[r], m._subMissionArrow[r]) = MissionCard(box, "Sub_" + r, new Vector2(-230 + 78 * r, 50), small, ink);
        // Entry 0 stands in the row of the main missions and entry 1 in that of the sub missions,
        // so both must keep the heights of their rows.
        m._missionMulti[0] = SceneKit.Text(box, "_missionMulti_0", "", 38, anchor: SceneKit.Bottom, position: new Vector2(160, 175),
            size: new Vector2(250, 60), color: ink, bold: true);
        m._missionMulti[1] = SceneKit.Text(box, "_missionMulti_1", "", 38, anchor: SceneKit.Bottom, position: new Vector2(160, 50),
            size: new Vector2(250, 60), color: ink, bold: true);
    }

    /// <summary>
    /// The arrow starts hidden and is centred 14 above the card's top edge: for a main card at y =
    /// 175 that is 175 + 105 / 2 + 14 = 241.5. It is a child of the box, not of the card, so hiding
    /// the card does not hide it.
    /// </summary>
    private static (Image Card, Image Arrow) MissionCard(SceneObject box, string name, Vector2 at, Vector2 size, Color ink)
    {
        var card = SceneKit.Image(box, name, ResourcePaths.Card(0), anchor: SceneKit.Bottom, position: at, size: size);
        // At rotation 0 the arrow points down, to the user's half; at 180 up, to the opponent's.
        var arrow = Arrow(box, name + "_Arrow", SceneKit.Bottom, at + new Vector2(0, size.Y / 2 + 14), new Vector2(36, 24), ink, false);
        return (card, arrow);
    }

    /// <summary>
    /// An arrow the view turns (0 or 180 degrees): a clear holder with the picture, which points up, turned
    /// inside it so that the holder at rotation 0 points down.
    /// </summary>
    private static Image Arrow(SceneObject parent, string name, Vector2 anchor, Vector2 at, Vector2 size, Color ink, bool active)
    {
        var holder = SceneKit.Image(parent, name, anchor: anchor, position: at, size: size, color: Color.Clear, active: active);
        var picture = SceneKit.Image(holder.Owner, "Picture", ResourcePaths.PointerArrow, anchor: SceneKit.BottomLeft,
            anchorMax: SceneKit.TopRight, color: ink);
        // Only the picture gets this fixed half turn; the holder is returned, so a caller can set
        // its rotation without undoing it.
        picture.Transform.LocalRotation = 180f;
        return holder;
    }
}
