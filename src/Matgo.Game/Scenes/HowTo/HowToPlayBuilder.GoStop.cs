/*
 * Builds the page on choosing between go and stop, with the two buttons as pictures above and a
 * table of score multipliers below. The figures are written into the texts, so a change to the
 * scoring rules has to be repeated here. Texts that state a rule carry HowToNames constants as
 * object names, which lets them be looked up by rule.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;

namespace Matgo.Game.Scenes.HowTo;

// Go or Stop, and what multiplies the win.
public static partial class HowToPlayBuilder
{
    private static SceneObject GoStopPage(SceneObject panel, int index)
    {
        var page = Page(panel, index, "고? 스톱?");
        Label(page, HowToNames.RuleStop, "7점이 나면 고와 스톱 중에 골라요.", TextFont, new Vector2(0, 800), new Vector2(BodyWidth, 80),
            SceneColors.Gold, bold: true);

        SceneKit.Image(page, "goButton", ResourcePaths.ButtonGo, position: new Vector2(-320, 660), size: new Vector2(368, 144));
        Label(page, HowToNames.RuleGoPoint, "판을 이어 가요.\n고 한 번마다 +1점", SmallFont, new Vector2(-320, 505),
            new Vector2(560, 130));
        SceneKit.Image(page, "stopButton", ResourcePaths.ButtonStop, position: new Vector2(320, 660), size: new Vector2(368, 144));
        Label(page, "stopText", "판을 끝내고\n지금 점수로 이겨요.", SmallFont, new Vector2(320, 505), new Vector2(560, 130));
        // The factor doubles with each go from the third on and applies to the sum that already
        // includes the go points. By this wording, 7 points and four goes make (7 + 4) * 4 = 44.
        Label(page, HowToNames.RuleGoFactor, "3고부터는 다 합한 점수가 2배, 4고 4배, 5고 8배…", SmallFont,
            new Vector2(0, 370), new Vector2(BodyWidth, 110), SceneColors.Gold);
        Label(page, "goRisk", "고를 부르고 상대가 먼저 나면 크게 잃어요(고박).", SmallFont, new Vector2(0, 270),
            new Vector2(BodyWidth, 80), SceneColors.Cream.WithAlpha(0.85f));

        Label(page, "multiTitle", "이기면 이럴 때 배로 받아요 (모두 곱해요)", 56f, new Vector2(0, 150), new Vector2(BodyWidth, 80),
            SceneColors.Gold, bold: true);
        (string Rule, string Name, string Text)[] rows =
        [
            (HowToNames.RuleShake, "흔들기·폭탄", "할 때마다 ×2"),
            (HowToNames.RulePiBak, "피박", "피로 점수를 내고 이겼는데 상대 피가 1~7장이면 ×2 (피가 하나도 없으면 아니에요)"),
            (HowToNames.RuleGwangBak, "광박", "광으로 점수를 내고 이겼는데 상대 광이 0장이면 ×2"),
            (HowToNames.RuleMeongBak, "멍박(멍따)", "열끗을 7장 이상 모으면 ×2"),
            (HowToNames.RuleGoBak, "고박", "고를 부른 상대를 이기면 ×2"),
        ];
        // Five rows from 10 down to -790, with 14 between the 186-high backings.
        const float top = 10f, rowStep = 200f;
        for (int i = 0; i < rows.Length; i++)
        {
            var (rule, name, text) = rows[i];
            var row = SceneKit.Node(page, "multi_" + i, position: new Vector2(0, top - i * rowStep), size: new Vector2(BodyWidth, 186));
            Backing(row, "back", Vector2.Zero, new Vector2(BodyWidth, 186));
            Label(row, "name", name, 50f, new Vector2(-440, 0), new Vector2(330, 90), SceneColors.Gold, bold: true);
            // The rule's name goes on the text, not on the row, which is named only by its
            // position; reordering the table therefore keeps each rule's text findable.
            Body(row, rule, text, new Vector2(175, 0), new Vector2(860, 160), SmallFont);
        }
        return page;
    }
}
