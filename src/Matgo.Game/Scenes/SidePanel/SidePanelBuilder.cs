using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Game;
using Matgo.Game.Game.Panel;

namespace Matgo.Game.Scenes.SidePanel;

/// <summary>
/// Builds the side panel "SidePanel" over the whole canvas, last, so the host can draw it after the masks beside the
/// canvas: left of the table both players' scores (the computer's above, the user's below, as they sit), right of it
/// the hand's event log. Its columns lie outside the canvas, in the space a wide window leaves; the table is not
/// touched. The event log joins the table's rules as a probe.
/// </summary>
public static class SidePanelBuilder
{
    /// <summary>Width and height of a column at scale 1, in canvas units.</summary>
    public static readonly Vector2 ColumnSize = new(860, 2440);

    public const float RowHeight = 68f;
    public const float RowFont = 50f;
    private const float Pad = 56f;

    private static readonly Color Plate = new(1f, 1f, 1f, 0.92f);

    public static SidePanelManager Build(Stage stage)
    {
        var root = SceneKit.Fill(stage.Root, SidePanelNames.Root);
        var m = root.AddComponent<SidePanelManager>();
        if (stage.Find(SceneNames.GameScreen) is { } screen)
        {
            m._table = screen;
            if (screen.GetComponent<MatgoGameManager>() is { } engine)
            {
                m._engine = engine;
                m._events = HandEventLog.Attach(engine);
            }
        }

        m._scores = Column(root, SidePanelNames.Scores, SceneKit.Left, new Vector2(1f, 0.5f));
        for (int p = 0; p < 2; p++) BuildPlayer(m, m._scores, p);
        m._log = Column(root, SidePanelNames.Log, SceneKit.Right, new Vector2(0f, 0.5f));
        BuildLog(m, m._log);
        m._scores.SetActive(false);
        m._log.SetActive(false);
        return m;
    }

    private static SceneObject Column(SceneObject root, string name, Vector2 anchor, Vector2 pivot) =>
        SceneKit.Image(root, name, ResourcePaths.PanelDark, anchor: anchor, pivot: pivot, size: ColumnSize, color: Plate,
            sliced: true, sliceScale: 0.6f).Owner;

    // A text at (x, y) from the top-left corner of its parent.
    private static Text At(SceneObject parent, string name, float x, float y, float w, float h, float font, Color color,
        TextAlignment alignment = TextAlignment.MiddleLeft, bool bold = false) =>
        SceneKit.Text(parent, name, "", font, anchor: SceneKit.TopLeft, pivot: SceneKit.TopLeft, position: new Vector2(x, -y),
            size: new Vector2(w, h), color: color, alignment: alignment, bold: bold);

    private static void BuildPlayer(SidePanelManager m, SceneObject column, int player)
    {
        // The computer sits at the top of the table, the user at the bottom.
        float half = ColumnSize.Y / 2;
        var block = SceneKit.Node(column, SidePanelNames.Player(player), anchor: SceneKit.TopLeft, pivot: SceneKit.TopLeft,
            position: new Vector2(0, player == 1 ? 0 : -half), size: new Vector2(ColumnSize.X, half));
        float w = ColumnSize.X - 2 * Pad, y = Pad;
        m._names[player] = At(block, "Name", Pad, y, w * 0.5f, 90, 64, SceneColors.Gold, bold: true);
        m._totals[player] = At(block, "Total", Pad + w * 0.5f, y, w * 0.5f, 90, 64, SceneColors.Gold, TextAlignment.MiddleRight, bold: true);
        y += 100;
        SceneKit.Image(block, "Rule", anchor: SceneKit.TopLeft, pivot: SceneKit.TopLeft, position: new Vector2(Pad, -y),
            size: new Vector2(w, 4), color: SceneColors.Gold.WithAlpha(0.5f));
        y += 16;
        // One list: the points, then the multipliers under their heading.
        for (int r = 0; r < SidePanelManager.ScoreRows; r++, y += RowHeight)
        {
            m._rowLabel[player, r] = At(block, "Label" + r, Pad, y, w * 0.5f, RowHeight, RowFont, SceneColors.Cream, bold: true);
            m._rowHeld[player, r] = At(block, "Held" + r, Pad + w * 0.5f, y, w * 0.22f, RowHeight, RowFont,
                SceneColors.Cream.WithAlpha(0.75f), TextAlignment.MiddleRight);
            m._rowValue[player, r] = At(block, "Value" + r, Pad + w * 0.72f, y, w * 0.28f, RowHeight, RowFont, SceneColors.Gold,
                TextAlignment.MiddleRight, bold: true);
        }
    }

    private static void BuildLog(SidePanelManager m, SceneObject column)
    {
        float w = ColumnSize.X - 2 * Pad, y = Pad;
        var title = At(column, "Title", Pad, y, w, 90, 64, SceneColors.Gold, TextAlignment.MiddleCenter, bold: true);
        title.Content = "이번 판";
        y += 100;
        SceneKit.Image(column, "Rule", anchor: SceneKit.TopLeft, pivot: SceneKit.TopLeft, position: new Vector2(Pad, -y),
            size: new Vector2(w, 4), color: SceneColors.Gold.WithAlpha(0.5f));
        y += 16;
        for (int r = 0; r < SidePanelManager.LogRows; r++, y += RowHeight)
        {
            var row = SceneKit.Node(column, SidePanelNames.LogRow(r), anchor: SceneKit.TopLeft, pivot: SceneKit.TopLeft,
                position: new Vector2(0, -y), size: new Vector2(ColumnSize.X, RowHeight));
            m._logWho[r] = At(row, "Who", Pad, 0, w * 0.3f, RowHeight, RowFont, SceneColors.Gold, TextAlignment.MiddleRight, bold: true);
            m._logWhat[r] = At(row, "What", Pad + w * 0.3f + 20, 0, w * 0.7f - 20, RowHeight, RowFont, SceneColors.Cream);
        }
    }
}
