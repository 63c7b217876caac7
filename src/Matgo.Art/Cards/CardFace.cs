using Matgo.Art.Cards.Months;
using SkiaSharp;

namespace Matgo.Art.Cards;

/// <summary>
/// Paints the face of a month card (ids 0 to 47): frame, the month's picture for its slot, then the marks.
/// A picture is its scene (ground, plants, anything that may run off the face) and then its figure
/// (the animal, person, ribbon or object of a bright, ten or ribbon card), which is always whole on the face.
/// </summary>
internal static class CardFace
{
    /// <summary>Kinds of the four cards of each month, in id order (1 kwang, 2 ten, 3 ribbon, 4 junk, 5 double junk).</summary>
    private static readonly int[][] Kinds =
    [
        [1, 3, 4, 4], [2, 3, 4, 4], [1, 3, 4, 4], [2, 3, 4, 4], [2, 3, 4, 4], [2, 3, 4, 4],
        [2, 3, 4, 4], [1, 2, 4, 4], [2, 3, 4, 4], [2, 3, 4, 4], [1, 5, 4, 4], [1, 2, 3, 5],
    ];

    private static readonly (Action<SKCanvas, int> Scene, Action<SKCanvas, int> Figure)[] Months =
    [
        (Pine.Scene, Pine.Figure), (Plum.Scene, Plum.Figure), (Cherry.Scene, Cherry.Figure),
        (BlackClover.Scene, BlackClover.Figure), (Orchid.Scene, Orchid.Figure), (Peony.Scene, Peony.Figure),
        (RedClover.Scene, RedClover.Figure), (Pampas.Scene, Pampas.Figure), (Chrysanthemum.Scene, Chrysanthemum.Figure),
        (Maple.Scene, Maple.Figure), (Paulownia.Scene, Paulownia.Figure), (Rain.Scene, Rain.Figure),
    ];

    public static int KindOf(int id) => Kinds[id / 4][id % 4];

    public static void Paint(SKCanvas c, int id)
    {
        var month = id / 4 + 1;
        CardFrame.Paint(c, () => Picture(c, id));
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

    /// <summary>The picture alone, unclipped, without frame or marks.</summary>
    public static void Picture(SKCanvas c, int id)
    {
        Months[id / 4].Scene(c, id % 4);
        Figure(c, id);
    }

    /// <summary>The figure alone (nothing on a card without one).</summary>
    public static void Figure(SKCanvas c, int id) => Months[id / 4].Figure(c, id % 4);
}
