/*
 * Chooses and paints the hairstyle named by a CharacterLook. Back and Front are the entry points,
 * and each switches on look.Hair to a method for that style, which composes its picture from the
 * shared helpers Mass, Shine, Strands and Gold. Those helpers derive their colours from the look
 * or the argument and pass the drawing to Ink. The class keeps no state, so the result depends
 * only on the look and on the canvas's current transform and clip.
 */
using SkiaSharp;

namespace Matgo.Art.Characters;

/// <summary>
/// Hair in two parts: the back, drawn behind the body, and the front with the head's own
/// accessories, drawn over the face (and redrawn by every expression layer).
/// </summary>
internal static partial class HairPainter
{
    public static void Back(SKCanvas canvas, CharacterLook look)
    {
        // There is no default case, so a style without an entry draws nothing and raises no error.
        // A new HairStyle member needs a case here and in Front.
        switch (look.Hair)
        {
            case HairStyle.ShortNeat: ShortNeatBack(canvas, look); break;
            case HairStyle.Spiky: SpikyBack(canvas, look); break;
            case HairStyle.SlickedBack: SlickedBack(canvas, look); break;
            case HairStyle.Chignon: ChignonBack(canvas, look); break;
            case HairStyle.Bob: BobBack(canvas, look); break;
            case HairStyle.TwinTails: TwinTailsBack(canvas, look); break;
            case HairStyle.SidePonytail: SidePonytailBack(canvas, look); break;
            case HairStyle.LongWavy: LongWavyBack(canvas, look); break;
            case HairStyle.CurlyPerm: CurlyBack(canvas, look); break;
            case HairStyle.ShortShag: ShagBack(canvas, look); break;
            case HairStyle.LongStraight: LongStraightBack(canvas, look); break;
        }
    }

    public static void Front(SKCanvas canvas, CharacterLook look)
    {
        switch (look.Hair)
        {
            case HairStyle.ShortNeat: ShortNeatFront(canvas, look); break;
            case HairStyle.Spiky: SpikyFront(canvas, look); break;
            case HairStyle.SlickedBack: SlickedFront(canvas, look); break;
            case HairStyle.Chignon: ChignonFront(canvas, look); break;
            case HairStyle.Bob: BobFront(canvas, look); break;
            case HairStyle.TwinTails: TwinTailsFront(canvas, look); break;
            case HairStyle.SidePonytail: SidePonytailFront(canvas, look); break;
            case HairStyle.LongWavy: LongWavyFront(canvas, look); break;
            case HairStyle.CurlyPerm: CurlyFront(canvas, look); break;
            case HairStyle.ShortShag: ShagFront(canvas, look); break;
            case HairStyle.LongStraight: LongStraightFront(canvas, look); break;
        }
    }

    /// <summary>Hair mass: base colour, darker rim, outline.</summary>
    private static void Mass(SKCanvas canvas, CharacterLook look, SKPath path, float outline = 3.2f) =>
        Ink.Fill(canvas, path, look.HairColour, outline, 0.22f);

    /// <summary>
    /// Parses the data and frees the path after drawing. Use the SKPath overload when the same
    /// outline is also needed as the clip for Shine.
    /// </summary>
    private static void Mass(SKCanvas canvas, CharacterLook look, string data, float outline = 3.2f)
    {
        using var path = Ink.Svg(data);
        Mass(canvas, look, path, outline);
    }

    /// <summary>The glossy band across the crown, clipped to the hair.</summary>
    private static void Shine(SKCanvas canvas, CharacterLook look, SKPath clip, float y, float width = 70)
    {
        // Save and Restore confine the clip to this band; without them every later detail would be
        // cut to the hair outline.
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        var light = Ink.WithAlpha(Ink.Light(look.HairColour, 0.6f), 0.38f);
        // An arc across the crown whose lower edge is a row of points, the usual cel-shaded hair gloss.
        var data = new System.Text.StringBuilder($"M {Ink.Centre - width} {y + 14} Q {Ink.Centre} {y - 14} {Ink.Centre + width} {y + 14}");
        const int teeth = 9;
        // Walks back from right to left, since the upper edge ended on the right, and so closes
        // the band without crossing itself.
        for (int i = teeth; i >= 0; i--)
        {
            float t = i / (float)teeth, x = Ink.Centre - width + 2 * width * t;
            // The lower edge bows half as much as the upper one, making the band thickest near the
            // middle. With y 80, i = 4 gives an arc of about 87.1 and a point at 90.1, while i = 5
            // gives the same arc and a point at 98.1.
            float arc = y + 14 - 28 * t * (1 - t);
            data.Append($" L {x} {arc + (i % 2 == 0 ? 3 : 11)}");
        }
        data.Append(" Z");
        Ink.Flat(canvas, data.ToString(), light);
        canvas.Restore();
    }

    /// <summary>
    /// Strokes each path in a translucent, darkened hair colour. Call it after Mass, whose opaque
    /// fill would hide the lines.
    /// </summary>
    private static void Strands(SKCanvas canvas, CharacterLook look, params string[] data)
    {
        var dark = Ink.WithAlpha(Ink.Shade(look.HairColour, 0.45f), 0.7f);
        foreach (var d in data) Ink.Stroke(canvas, d, dark, 1.8f);
    }

    /// <summary>
    /// The colour is the caller's choice; what this adds is a stronger rim shadow, 0.25, than Ink's
    /// default of 0.16.
    /// </summary>
    private static void Gold(SKCanvas canvas, string data, SKColor gold, float outline = 2f) =>
        Ink.Fill(canvas, data, gold, outline, 0.25f);
}
