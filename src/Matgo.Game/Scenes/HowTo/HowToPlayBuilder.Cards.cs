/*
 * Builds the page of the 48 month cards and the page that goes through the kinds, and holds the
 * name and colour given to each kind. Both pages read kinds from column 1 of a new card table, so
 * labels, strips and the counts of the month cards follow that table. The months page computes
 * each card's id from its month, while the kinds page collects ids through CardsOfKind and stacks
 * its sections with a running height. The bonus cards lie outside the month ids and are listed by
 * hand.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Game;

namespace Matgo.Game.Scenes.HowTo;

// The cards: the 48 by month, each labelled by its kind, and then the kinds one by one with the bonus cards.
public static partial class HowToPlayBuilder
{
    /// <summary>The kind names players use, by the card table's kind (1 kwang to 6 triple blood).</summary>
    public static string KindName(int kind) => kind switch
    {
        1 => "광",
        2 => "열끗",
        3 => "띠",
        4 => "피",
        5 => "쌍피",
        6 => "3피",
        _ => "",
    };

    /// <summary>
    /// Kinds 5 and 6 share one green. Kind 4 has no case of its own and takes the pale default, as
    /// does a number outside 1 to 6, for which KindName gives an empty label.
    /// </summary>
    public static Color KindColor(int kind) => kind switch
    {
        1 => SceneColors.Gold,
        2 => new Color(0.62f, 0.84f, 1f),
        3 => new Color(1f, 0.6f, 0.58f),
        5 or 6 => new Color(0.66f, 0.95f, 0.56f),
        _ => new Color(0.86f, 0.86f, 0.8f),
    };

    /// <summary>The cards of the months, in id order, whose kind in a fresh card table is <paramref name="kind"/>.</summary>
    private static int[] CardsOfKind(params int[] kinds)
    {
        var table = MatgoState.NewCardTable();
        var ids = new List<int>();
        // Stops at 47, so the bonus ids 48 to 50 are left out whatever kind the table gives them.
        // Ids are added in rising order, which keeps a strip sorted by month.
        for (int id = 0; id < 48; id++)
            if (Array.IndexOf(kinds, table[id, 1]) >= 0) ids.Add(id);
        return ids.ToArray();
    }

    private static SceneObject MonthsPage(SceneObject panel, int index)
    {
        var page = Page(panel, index, "화투 48장");
        Label(page, "intro", "열두 달마다 4장씩, 모두 48장이에요.\n같은 달 패끼리 짝이 맞아요.", TextFont,
            new Vector2(0, 790), new Vector2(BodyWidth, 150));

        var table = MatgoState.NewCardTable();
        const float scale = 0.5f, step = 122f, rowStep = 250f;
        for (int month = 1; month <= 12; month++)
        {
            // Integer division puts two months on a row, the odd one left and the even one right.
            // Month 7 gives row 3, so its group is centred at (-310, -190); month 12 gives row 5,
            // at (310, -690).
            int row = (month - 1) / 2;
            var group = new Vector2(month % 2 == 1 ? -310 : 310, 560 - row * rowStep);
            Backing(page, "month_" + month, group + new Vector2(-10, -14), new Vector2(608, 240));
            Label(page, "monthName_" + month, month + "월", 44f, group + new Vector2(-250, 0), new Vector2(112, 60),
                SceneColors.Gold, bold: true);
            for (int k = 0; k < 4; k++)
            {
                // Month 1 holds ids 0 to 3 and month 12 holds 44 to 47; the third card of month 7
                // (k = 2) is 6 * 4 + 2 = 26. Its x offset in the group is -140 + 2 * 122 = 104.
                int id = (month - 1) * 4 + k;
                var at = group + new Vector2(-140 + k * step, 16);
                CardFace(page, id, at, scale);
                int kind = table[id, 1];
                Label(page, HowToNames.KindLabel(id), KindName(kind), 40f, at + new Vector2(0, -116), new Vector2(step - 4, 48),
                    KindColor(kind), bold: true);
            }
        }

        Label(page, "next", "종류마다 하는 일은 다음 장에서 볼게요.", SmallFont, new Vector2(0, -900), new Vector2(BodyWidth, 70),
            SceneColors.Cream.WithAlpha(0.8f));
        return page;
    }

    private static SceneObject KindsPage(SceneObject panel, int index)
    {
        var page = Page(panel, index, "카드의 종류");
        // Height of the next section's heading. Section captures this variable and lowers it, so
        // the order of the calls is the order on the page.
        float y = 820;

        // Lays out one kind: heading at y, description 66 below, and a strip of cards whose top
        // edge is 100 below. The two name arguments become object names, so a text that states a
        // rule is given its HowToNames constant.
        void Section(string strip, string countName, string head, Color headColor, string descName, string desc,
            IReadOnlyList<int> ids, float scale, float step)
        {
            Label(page, countName, head, 56f, new Vector2(0, y), new Vector2(BodyWidth, 70), headColor,
                TextAlignment.MiddleLeft, bold: true);
            Body(page, descName, desc, new Vector2(0, y - 66), new Vector2(BodyWidth, 62), SmallFont);
            float cardY = y - 100 - SceneKit.CardSize.Y * scale / 2;
            var row = SceneKit.Node(page, strip, position: new Vector2(0, cardY), size: new Vector2(BodyWidth, SceneKit.CardSize.Y * scale));
            CardRow(row, ids, Vector2.Zero, scale, step);
            // Moves from the strip's centre to its bottom edge and 76 further, so a section uses
            // 176 plus the scaled card height. A larger scale pushes down all that follows, the
            // bonus block included.
            y = cardY - SceneKit.CardSize.Y * scale / 2 - 76;
        }

        var kwang = CardsOfKind(1);
        var tens = CardsOfKind(2);
        var fives = CardsOfKind(3);
        var singles = CardsOfKind(4);
        var doubles = CardsOfKind(5);
        Section(HowToNames.KindsKwang, HowToNames.RuleKwangCount, "광 " + kwang.Length + "장", KindColor(1), "kwangText",
            "가장 센 패예요. 12월 비광은 조금 약해요.", kwang, 0.56f, 150f);
        Section(HowToNames.KindsTen, HowToNames.RuleTenCount, "열끗 " + tens.Length + "장", KindColor(2), HowToNames.RuleNineCard,
            "동물 그림. 9월 열끗은 먹은 뒤 쌍피로 바꿀 수 있어요.", tens, 0.5f, 130f);
        Section(HowToNames.KindsFive, HowToNames.RuleFiveCount, "띠 " + fives.Length + "장", KindColor(3), "fiveText",
            "띠(리본)가 그려진 패예요.", fives, 0.5f, 122f);
        // The strip shows at most six single cards and then the doubles, to keep it short, while
        // the heading counts both lists in full. That heading counts cards, so a double adds one
        // to it.
        int[] bloodShown = [.. singles.Take(6), .. doubles];
        Section(HowToNames.KindsBlood, HowToNames.RuleBloodCount, "피 " + (singles.Length + doubles.Length) + "장 (쌍피 "
            + doubles.Length + "장)", KindColor(4), HowToNames.RuleDoubleBlood, "가장 흔한 패. 쌍피는 피 2장으로 세요.",
            bloodShown, 0.5f, 130f);

        // the bonus cards: what they do on the left, the three on the right
        float bonusY = y - 120;
        Label(page, HowToNames.RuleBonusCount, "보너스 3장", 56f, new Vector2(0, bonusY + 70), new Vector2(BodyWidth, 70),
            KindColor(5), TextAlignment.MiddleLeft, bold: true);
        Body(page, "bonusText", "내면 바로 내 피가 되고\n한 장 더 받아 다시 내요.", new Vector2(-250, bonusY - 50),
            new Vector2(740, 140), SmallFont);
        var bonus = SceneKit.Node(page, HowToNames.KindsBonus, position: new Vector2(390, bonusY - 40),
            size: new Vector2(420, SceneKit.CardSize.Y * 0.5f));
        // Written out because CardsOfKind never returns these ids; the heading's count of three is
        // plain text and must agree with this list.
        CardRow(bonus, [48, 49, 50], Vector2.Zero, 0.5f, 130f);
        return page;
    }
}
