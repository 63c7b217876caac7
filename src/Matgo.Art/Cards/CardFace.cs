using Matgo.Art.Cards.Months;
using SkiaSharp;

namespace Matgo.Art.Cards;

/// <summary>Paints the face of a month card (ids 0 to 47): frame, the month's picture for its slot, then the marks.</summary>
internal static class CardFace
{
    /// <summary>Kinds of the four cards of each month, in id order (1 kwang, 2 ten, 3 ribbon, 4 junk, 5 double junk).</summary>
    private static readonly int[][] Kinds =
    [
        [1, 3, 4, 4], [2, 3, 4, 4], [1, 3, 4, 4], [2, 3, 4, 4], [2, 3, 4, 4], [2, 3, 4, 4],
        [2, 3, 4, 4], [1, 2, 4, 4], [2, 3, 4, 4], [2, 3, 4, 4], [1, 5, 4, 4], [1, 2, 3, 5],
    ];

    private static readonly Action<SKCanvas, int>[] Pictures =
    [
        Pine.Paint, Plum.Paint, Cherry.Paint, BlackClover.Paint, Orchid.Paint, Peony.Paint,
        RedClover.Paint, Pampas.Paint, Chrysanthemum.Paint, Maple.Paint, Paulownia.Paint, Rain.Paint,
    ];

    public static int KindOf(int id) => Kinds[id / 4][id % 4];

    public static void Paint(SKCanvas c, int id)
    {
        var month = id / 4 + 1;
        var slot = id % 4;
        CardFrame.Paint(c, () => Pictures[month - 1](c, slot));
        CardFrame.MonthNumber(c, month);
        switch (KindOf(id))
        {
            case 1:
                CardFrame.KwangRoundel(c);
                break;
            case 5:
                CardFrame.JunkBadge(c, "쌍피");
                break;
        }
    }
}
