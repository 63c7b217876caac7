/*
 * Builds the scoring page of the how-to-play screen from one table of rows. PointsPage makes the
 * page through the shared Page helper, then turns each tuple into a backed strip holding a name,
 * overlapping cards and the score text. The numbers in the texts are written by hand and are not
 * read from the scoring rules, so a rule change must be repeated here.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;

namespace Matgo.Game.Scenes.HowTo;

// Points: every combination with its cards and what it scores.
public static partial class HowToPlayBuilder
{
    private static SceneObject PointsPage(SceneObject panel, int index)
    {
        var page = Page(panel, index, "점수 내기 (족보)");
        (string Rule, string Name, Color Color, int[] Cards, float Step, string Text)[] rows =
        [
            (HowToNames.RuleKwang, "광", KindColor(1), [0, 8, 28, 40, 44], 96f, "3장 3점 (비광이 끼면 2점)\n4장 4점, 5장 15점"),
            (HowToNames.RuleGodori, "고도리", KindColor(2), [4, 12, 29], 96f, "새 세 마리 5점"),
            (HowToNames.RuleHongDan, "홍단", new Color(1f, 0.55f, 0.5f), [1, 5, 9], 96f, "붉은 띠 셋 3점"),
            (HowToNames.RuleChungDan, "청단", new Color(0.55f, 0.7f, 1f), [21, 33, 37], 96f, "푸른 띠 셋 3점"),
            (HowToNames.RuleChoDan, "초단", new Color(0.6f, 0.92f, 0.55f), [13, 17, 25], 96f, "풀 띠 셋 3점"),
            (HowToNames.RuleTen, "열끗", KindColor(2), [16, 20, 24, 36, 45], 42f, "5장 1점, 1장 더할\n때마다 1점 더"),
            (HowToNames.RuleFive, "띠", KindColor(3), [46, 1, 13, 21, 33], 42f, "5장 1점, 1장 더할\n때마다 1점 더"),
            (HowToNames.RuleBlood, "피", KindColor(4), [2, 3, 6, 7, 10, 11, 14, 15, 41], 36f, "10장 1점, 1장 더할\n때마다 1점 더 (쌍피는 2장)"),
        ];
        // Row i is centred at 780 - 205 * i, so the eighth lies at -655; its backing ends at -751,
        // above the closing note, whose box starts at -840.
        const float top = 780f, rowStep = 205f, scale = 0.4f;
        for (int i = 0; i < rows.Length; i++)
        {
            var (rule, name, color, cards, step, text) = rows[i];
            var row = SceneKit.Node(page, "points_" + i, position: new Vector2(0, top - i * rowStep), size: new Vector2(BodyWidth, 190));
            Backing(row, "back", Vector2.Zero, new Vector2(BodyWidth, 192));
            Label(row, "name", name, 52f, new Vector2(-530, 0), new Vector2(170, 80), color, bold: true);
            var strip = SceneKit.Node(row, "cards", position: new Vector2(-200, 0), size: new Vector2(470, 150));
            // left aligned, so the strips of all rows start under one another
            float first = -235 + SceneKit.CardSize.X * scale / 2;
            // CardRow centres its cards on the point given, so half the row's span is added to put
            // the first card at first: three cards 96 apart get first + 96 as centre and land at
            // first, first + 96 and first + 192.
            CardRow(strip, cards, new Vector2(first + (cards.Length - 1) / 2f * step, 0), scale, step);
            Body(row, rule, text, new Vector2(335, 0), new Vector2(560, 170), SmallFont, SceneColors.Cream);
        }
        Label(page, "sum", "점수는 모두 더해요. 12월 띠는 어느 단에도 들지 않아요.", SmallFont, new Vector2(0, -900),
            new Vector2(BodyWidth, 120), SceneColors.Cream.WithAlpha(0.85f));
        return page;
    }
}
