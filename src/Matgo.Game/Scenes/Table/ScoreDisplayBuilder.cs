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
    private static readonly Color Cream = new(1f, 0.95f, 0.82f);
    private static readonly Color Gold = new(1f, 0.84f, 0.32f);
    private static readonly Color Ink = new(0.22f, 0.13f, 0.05f);
    private static readonly Color Plate = new(1f, 1f, 1f, 0.92f);

    public static CardCountManager Build(SceneObject root, int player, Action onPlateClick)
    {
        var o = SceneKit.Fill(root, SceneNames.ScoreDisplay(player));
        var m = o.AddComponent<CardCountManager>();

        for (int k = 0; k < 4; k++)
        {
            var back = SceneKit.Image(o, SceneNames.CountBackPrefix + k, ResourcePaths.CountBack, anchor: SceneKit.BottomLeft,
                position: TableLayout.PileStart(player, k) + TableLayout.CountOffset, size: TableLayout.CountSize,
                sliced: true, sliceScale: 0.6f, active: false);
            m._count_Back[k] = back;
            m._count_EatCard[k] = SceneKit.Text(back.Owner, SceneNames.CountTextPrefix + k, "0", 34,
                anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight, color: Ink, bold: true);
        }

        if (player == 0) BuildHeroPlate(o, m, onPlateClick);
        else BuildEnemyPlate(o, m, onPlateClick);
        return m;
    }

    private static void BuildHeroPlate(SceneObject o, CardCountManager m, Action onClick)
    {
        var plate = SceneKit.Button(o, SceneNames.ViewDetailButton(0), onClick, ResourcePaths.PanelDark, anchor: SceneKit.BottomLeft,
            position: TableLayout.HeroPlate, size: TableLayout.HeroPlateSize, color: Plate, sliced: true, sliceScale: 0.6f).Owner;
        plate.GetComponent<Button>()!.PressScale = 0.98f;
        m._nameText = SceneKit.Text(plate, SceneNames.ScoreName, "", 40, position: new Vector2(0, 300), size: new Vector2(250, 54), color: Cream, bold: true);
        m._scoreText = SceneKit.Text(plate, SceneNames.ScoreText, "0", 130, position: new Vector2(-26, 200), size: new Vector2(190, 130),
            color: Gold, bold: true, alignment: TextAlignment.MiddleRight);
        SceneKit.Text(plate, "Points", "점", 50, position: new Vector2(102, 182), size: new Vector2(60, 70), color: Cream, bold: true);
        m._txt_goCount = SceneKit.Text(plate, SceneNames.ScoreGoCount, "0", 50, position: new Vector2(-36, 118), size: new Vector2(120, 56),
            color: Cream, bold: true, alignment: TextAlignment.MiddleRight);
        SceneKit.Text(plate, "Go", "고", 44, position: new Vector2(58, 118), size: new Vector2(60, 56), color: Cream, alignment: TextAlignment.MiddleLeft);
        SceneKit.Text(plate, "Times", "×", 44, position: new Vector2(-100, 64), size: new Vector2(40, 56), color: Cream);
        m._scoreDetail = SceneKit.Text(plate, SceneNames.ScoreMultiplier, "1", 50, position: new Vector2(0, 64), size: new Vector2(150, 56),
            color: Gold, bold: true);
        SceneKit.Text(plate, "Times2", "배", 44, position: new Vector2(100, 64), size: new Vector2(50, 56), color: Cream);
        m._myMoney = SceneKit.Text(plate, SceneNames.ScoreMoney, "0냥", 42, position: new Vector2(0, 4), size: new Vector2(260, 56),
            color: Cream, bold: true);
        var badges = SceneKit.Node(plate, "Badges", position: new Vector2(0, -130), size: new Vector2(270, 210));
        BuildBadges(badges, m, new Vector2(132, 60), new Vector2(2, 6));
        SceneKit.Text(plate, "Hint", "눌러서 딴 패 보기", 26, position: new Vector2(0, -300), size: new Vector2(260, 40),
            color: Cream.WithAlpha(0.7f));
    }

    private static void BuildEnemyPlate(SceneObject o, CardCountManager m, Action onClick)
    {
        var plate = SceneKit.Button(o, SceneNames.ViewDetailButton(1), onClick, ResourcePaths.PanelDark, anchor: SceneKit.BottomLeft,
            position: TableLayout.EnemyPlate, size: TableLayout.EnemyPlateSize, color: Plate, sliced: true, sliceScale: 0.5f).Owner;
        plate.GetComponent<Button>()!.PressScale = 0.98f;
        m._nameText = SceneKit.Text(plate, SceneNames.ScoreName, "", 32, position: new Vector2(20, 66), size: new Vector2(250, 44), color: Cream, bold: true);
        m._scoreText = SceneKit.Text(plate, SceneNames.ScoreText, "0", 92, position: new Vector2(-88, -2), size: new Vector2(120, 96),
            color: Gold, bold: true, alignment: TextAlignment.MiddleRight);
        SceneKit.Text(plate, "Points", "점", 38, position: new Vector2(-6, -14), size: new Vector2(44, 56), color: Cream, bold: true);
        m._txt_goCount = SceneKit.Text(plate, SceneNames.ScoreGoCount, "0", 38, position: new Vector2(70, 20), size: new Vector2(70, 44),
            color: Cream, bold: true, alignment: TextAlignment.MiddleRight);
        SceneKit.Text(plate, "Go", "고", 34, position: new Vector2(126, 20), size: new Vector2(44, 44), color: Cream, alignment: TextAlignment.MiddleLeft);
        SceneKit.Text(plate, "Times", "×", 34, position: new Vector2(36, -26), size: new Vector2(30, 44), color: Cream);
        m._scoreDetail = SceneKit.Text(plate, SceneNames.ScoreMultiplier, "1", 38, position: new Vector2(92, -26), size: new Vector2(84, 44),
            color: Gold, bold: true);
        SceneKit.Text(plate, "Times2", "배", 34, position: new Vector2(148, -26), size: new Vector2(36, 44), color: Cream);
        m._myMoney = SceneKit.Text(plate, SceneNames.ScoreMoney, "0냥", 32, position: new Vector2(0, -72), size: new Vector2(310, 40),
            color: Cream, bold: true);
        var badges = SceneKit.Node(o, "Badges", anchor: SceneKit.BottomLeft, position: TableLayout.EnemyBadges, size: TableLayout.EnemyBadgesSize);
        BuildBadges(badges, m, new Vector2(152, 56), new Vector2(8, 8));
    }

    /// <summary>The five badges in two columns (push, streak, shake, ppeok, drawn hands), all hidden.</summary>
    private static void BuildBadges(SceneObject holder, CardCountManager m, Vector2 size, Vector2 gap)
    {
        var origin = new Vector2(-(size.X + gap.X) / 2, size.Y + gap.Y);
        SceneObject Badge(string name, int slot, string sprite)
        {
            var at = origin + new Vector2(slot % 2 * (size.X + gap.X), -(slot / 2) * (size.Y + gap.Y));
            var badge = SceneKit.Image(holder, name, sprite, position: at, size: size, sliced: true, sliceScale: 0.6f, active: false);
            SceneKit.Text(badge.Owner, SceneNames.BadgeLabel, "", size.Y * 0.5f, anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight,
                size: new Vector2(-16, 0), bold: true);
            return badge.Owner;
        }
        m._pushCount = Badge(SceneNames.BadgePush, 0, ResourcePaths.BadgeTag);
        m._winCount = Badge(SceneNames.BadgeWin, 1, ResourcePaths.BadgeTagRed);
        m._shakeCount = Badge(SceneNames.BadgeShake, 2, ResourcePaths.BadgeTagRed);
        m._fuckCount = Badge(SceneNames.BadgeFuck, 3, ResourcePaths.BadgeTagRed);
        m._nagariCount = Badge(SceneNames.BadgeNagari, 4, ResourcePaths.BadgeTag);
    }
}
