/*
 * Builds one player's score display and stores its changing parts in a CardCountManager, which is
 * returned to the caller. Build makes the four count badges from the table layout, then picks the
 * tall plate for player 0 or the compact one for any other index. Both plates fill the same fields
 * of the manager, so code that updates a display need not know which form it has. BuildBadges
 * serves both plates with different sizes and column counts.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Game;

namespace Matgo.Game.Scenes.Table;

/// <summary>
/// A player's score display: a count badge on each capture pile, and a plate with the name, points, Go count,
/// multiplier, money and badges (the user's tall beside the hand, the opponent's compact beside its card
/// backs). Tapping the plate opens the detail view.
/// </summary>
public static class ScoreDisplayBuilder
{
    private static readonly Color Plate = new(1f, 1f, 1f, 0.92f);

    /// <summary>
    /// Call it once for each player. The plate is named by SceneNames.ViewDetailButton, and
    /// TableDecorBuilder.BuildFirstMark finds it under that name, so the display must exist before
    /// the mark is built.
    /// </summary>
    public static CardCountManager Build(SceneObject root, int player, Action onPlateClick)
    {
        var o = SceneKit.Fill(root, SceneNames.ScoreDisplay(player));
        var m = o.AddComponent<CardCountManager>();

        for (int k = 0; k < 4; k++)
        {
            // Placed from the table's bottom left corner, as the display fills the root and
            // PileStart gives the pile's place there. It starts hidden.
            var back = SceneKit.Image(o, SceneNames.CountBackPrefix + k, ResourcePaths.CountBack, anchor: SceneKit.BottomLeft,
                position: TableLayout.PileStart(player, k) + TableLayout.CountOffset, size: TableLayout.CountSize,
                sliced: true, sliceScale: 0.6f, active: false);
            m._count_Back[k] = back;
            // A child stretched over the badge, so the number appears and disappears with its back
            // and follows its size.
            m._count_EatCard[k] = SceneKit.Text(back.Owner, SceneNames.CountTextPrefix + k, "0", 34,
                anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight, color: SceneColors.Ink, bold: true);
        }

        if (player == 0) BuildHeroPlate(o, m, onPlateClick);
        else BuildEnemyPlate(o, m, onPlateClick);
        return m;
    }

    /// <summary>
    /// Positions are offsets from the middle of the plate, from the name at y = 300 down to the
    /// hint at y = -300. A change of TableLayout.HeroPlateSize therefore calls for a check of these
    /// numbers.
    /// </summary>
    private static void BuildHeroPlate(SceneObject o, CardCountManager m, Action onClick)
    {
        var plate = SceneKit.Button(o, SceneNames.ViewDetailButton(0), onClick, ResourcePaths.PanelDark, anchor: SceneKit.BottomLeft,
            position: TableLayout.HeroPlate, size: TableLayout.HeroPlateSize, color: Plate, sliced: true, sliceScale: 0.6f).Owner;
        // The plate shrinks by only 2 % under a press, since it is large and carries all its texts
        // with it.
        plate.GetComponent<Button>()!.PressScale = 0.98f;
        m._nameText = SceneKit.Text(plate, SceneNames.ScoreName, "", 40, position: new Vector2(0, 300), size: new Vector2(250, 54), color: SceneColors.Cream, bold: true);
        m._scoreText = SceneKit.Text(plate, SceneNames.ScoreText, "0", 130, position: new Vector2(-26, 200), size: new Vector2(190, 130),
            color: SceneColors.Gold, bold: true, alignment: TextAlignment.MiddleRight);
        SceneKit.Text(plate, "Points", "점", 50, position: new Vector2(102, 182), size: new Vector2(60, 70), color: SceneColors.Cream, bold: true);
        m._txt_goCount = SceneKit.Text(plate, SceneNames.ScoreGoCount, "0", 50, position: new Vector2(-20, 120), size: new Vector2(100, 56),
            color: SceneColors.Cream, bold: true, alignment: TextAlignment.MiddleRight);
        SceneKit.Text(plate, "Go", "고", 44, position: new Vector2(56, 120), size: new Vector2(50, 56), color: SceneColors.Cream, alignment: TextAlignment.MiddleLeft);
        SceneKit.Text(plate, "Times", "×", 44, position: new Vector2(-72, 64), size: new Vector2(40, 56), color: SceneColors.Cream, alignment: TextAlignment.MiddleRight);
        // The centred number stands between two fixed signs, × on its left and 배 on its right, so
        // only the digits need updating.
        m._scoreDetail = SceneKit.Text(plate, SceneNames.ScoreMultiplier, "1", 50, position: new Vector2(0, 64), size: new Vector2(104, 56),
            color: SceneColors.Gold, bold: true);
        SceneKit.Text(plate, "Times2", "배", 44, position: new Vector2(72, 64), size: new Vector2(40, 56), color: SceneColors.Cream, alignment: TextAlignment.MiddleLeft);
        m._myMoney = SceneKit.Text(plate, SceneNames.ScoreMoney, "0냥", 42, position: new Vector2(0, 6), size: new Vector2(260, 56),
            color: SceneColors.Cream, bold: true);
        // Five badges in one column need 5 × 42 + 4 × 7 = 238, which just fits the height of 240;
        // a sixth would run over the hint below.
        var badges = SceneKit.Node(plate, "Badges", position: new Vector2(0, -150), size: new Vector2(250, 240));
        BuildBadges(badges, m, new Vector2(250, 42), new Vector2(0, 7), columns: 1);
        SceneKit.Text(plate, "Hint", "눌러서 딴 패 보기", 32, position: new Vector2(0, -300), size: new Vector2(260, 40),
            color: SceneColors.Cream.WithAlpha(0.7f));
    }

    /// <summary>
    /// Sets the same manager fields as BuildHeroPlate, in smaller type and with Go count and
    /// multiplier to the right of the points. A field added to one plate must be added to the
    /// other, or it stays unset for one player.
    /// </summary>
    private static void BuildEnemyPlate(SceneObject o, CardCountManager m, Action onClick)
    {
        var plate = SceneKit.Button(o, SceneNames.ViewDetailButton(1), onClick, ResourcePaths.PanelDark, anchor: SceneKit.BottomLeft,
            position: TableLayout.EnemyPlate, size: TableLayout.EnemyPlateSize, color: Plate, sliced: true, sliceScale: 0.5f).Owner;
        plate.GetComponent<Button>()!.PressScale = 0.98f;
        m._nameText = SceneKit.Text(plate, SceneNames.ScoreName, "", 32, position: new Vector2(10, 64), size: new Vector2(200, 44), color: SceneColors.Cream, bold: true);
        m._scoreText = SceneKit.Text(plate, SceneNames.ScoreText, "0", 84, position: new Vector2(-74, -2), size: new Vector2(110, 90),
            color: SceneColors.Gold, bold: true, alignment: TextAlignment.MiddleRight);
        SceneKit.Text(plate, "Points", "점", 36, position: new Vector2(0, -14), size: new Vector2(40, 50), color: SceneColors.Cream, bold: true);
        m._txt_goCount = SceneKit.Text(plate, SceneNames.ScoreGoCount, "0", 36, position: new Vector2(76, 18), size: new Vector2(60, 44),
            color: SceneColors.Cream, bold: true, alignment: TextAlignment.MiddleRight);
        SceneKit.Text(plate, "Go", "고", 32, position: new Vector2(122, 18), size: new Vector2(36, 44), color: SceneColors.Cream);
        SceneKit.Text(plate, "Times", "×", 32, position: new Vector2(36, -26), size: new Vector2(28, 44), color: SceneColors.Cream);
        m._scoreDetail = SceneKit.Text(plate, SceneNames.ScoreMultiplier, "1", 36, position: new Vector2(84, -26), size: new Vector2(70, 44),
            color: SceneColors.Gold, bold: true);
        SceneKit.Text(plate, "Times2", "배", 32, position: new Vector2(126, -26), size: new Vector2(32, 44), color: SceneColors.Cream);
        m._myMoney = SceneKit.Text(plate, SceneNames.ScoreMoney, "0냥", 32, position: new Vector2(0, -68), size: new Vector2(256, 40),
            color: SceneColors.Cream, bold: true);
        // The holder belongs to the display, not to the plate as on the user's side, so it has its
        // own place on the table and lies outside the plate's press area.
        var badges = SceneKit.Node(o, "Badges", anchor: SceneKit.BottomLeft, position: TableLayout.EnemyBadges, size: TableLayout.EnemyBadgesSize);
        // Three columns give rows of three and two when all five are shown: 3 × 170 + 2 × 10 = 530
        // wide and 2 × 40 + 8 = 88 high.
        BuildBadges(badges, m, new Vector2(170, 40), new Vector2(10, 8), columns: 3);
    }

    /// <summary>
    /// The five badges (push, streak, shake, ppeok, drawn hands), all hidden, in rows of <paramref name="columns"/>
    /// from the top left of the holder; hidden badges leave no gap.
    /// </summary>
    private static void BuildBadges(SceneObject holder, CardCountManager m, Vector2 size, Vector2 gap, int columns = 2)
    {
        var grid = holder.AddComponent<GridLayout>();
        grid.CellSize = size;
        grid.Spacing = gap;
        grid.Columns = columns;
        // Creates one hidden badge with an empty label and returns its object, so showing it and
        // writing its label are left to the holder of the reference.
        SceneObject Badge(string name, string sprite)
        {
            var badge = SceneKit.Image(holder, name, sprite, size: size, sliced: true, sliceScale: 0.6f, active: false);
            // With the anchors at opposite corners the size is relative to the badge: -16 leaves 8
            // free at each side. Overflow lets a longer text run past that instead of wrapping.
            SceneKit.Text(badge.Owner, SceneNames.BadgeLabel, "", 32, anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight,
                size: new Vector2(-16, 0), bold: true, overflow: TextOverflow.Overflow,
                color: sprite == ResourcePaths.BadgeTag ? SceneColors.Ink : Color.White);
            return badge.Owner;
        }
        // The order of creation is the order in the grid. If only push and shake are shown, shake
        // takes the second cell, not the third.
        m._pushCount = Badge(SceneNames.BadgePush, ResourcePaths.BadgeTag);
        m._winCount = Badge(SceneNames.BadgeWin, ResourcePaths.BadgeTagRed);
        m._shakeCount = Badge(SceneNames.BadgeShake, ResourcePaths.BadgeTagRed);
        m._fuckCount = Badge(SceneNames.BadgeFuck, ResourcePaths.BadgeTagRed);
        m._nagariCount = Badge(SceneNames.BadgeNagari, ResourcePaths.BadgeTag);
    }
}
