/*
 * Draws the chignon, bob, twin-tail, side-ponytail, wavy, curly, shag and long straight
 * hairstyles, each as a back and a front method called from the Back and Front switches. Shapes
 * are fixed path data in portrait coordinates, except for the curly style, whose outline is
 * computed as a union of circles. The order of calls inside a method is the layering: a later
 * shape hides whatever it overlaps, which is how roots, joins and pins are covered or shown.
 * Accessories take their colours from the look's Trim, Main and Second, or from constants in the
 * method.
 */
using SkiaSharp;

namespace Matgo.Art.Characters;

internal static partial class HairPainter
{
    private static void ChignonBack(SKCanvas canvas, CharacterLook look)
    {
        Mass(canvas, look, "M 100 196 C 86 122 110 76 160 76 C 210 76 234 122 220 196 Z");
        // The bun's lower edge at y 84 overlaps the head mass, whose top is at y 76, so no gap
        // shows between them.
        using var bun = Ink.OvalPath(new SKRect(118, 30, 202, 84));
        Mass(canvas, look, bun);
        Strands(canvas, look, "M 132 44 Q 160 36 186 46", "M 126 62 Q 160 50 196 62");
        // The pin comes after the bun so that its bar crosses in front. The knob and its bead then
        // cover the bar's right end.
        Gold(canvas, "M 98 66 L 224 44 L 225 50 L 99 72 Z", look.Trim);
        Gold(canvas, "M 224 36 C 238 36 244 46 238 54 C 232 62 220 58 218 50 C 216 42 218 36 224 36 Z", look.Trim);
        Ink.Oval(canvas, 229, 47, 4.5f, 4.5f, look.Main, 1.6f);
        Gold(canvas, "M 92 64 L 102 62 L 104 76 L 94 78 Z", look.Trim);
    }

    private static void ChignonFront(SKCanvas canvas, CharacterLook look)
    {
        using var hair = Ink.Svg(
            "M 100 190 C 92 124 114 80 160 80 C 206 80 228 124 220 190 C 214 162 210 140 204 124 " +
            "C 192 110 176 100 160 100 C 144 100 128 110 116 124 C 110 140 106 162 100 190 Z");
        Mass(canvas, look, hair);
        Shine(canvas, look, hair, 86, 52);
        Ink.Stroke(canvas, "M 160 82 L 160 99", Ink.Shade(look.HairColour, 0.2f), 2.2f);
        // The loose locks are plain strokes in the hair colour, so they have no dark outline. They
        // must precede the earrings, which lie in the same area and would otherwise be crossed by
        // them.
        Ink.Stroke(canvas, "M 106 150 C 100 176 104 198 112 216", look.HairColour, 3.2f);
        Ink.Stroke(canvas, "M 214 150 C 220 176 216 198 208 216", look.HairColour, 3.2f);
        Gold(canvas, "M 98 190 L 104 190 L 104 204 L 98 204 Z", look.Trim, 1.4f);
        Ink.Oval(canvas, 101, 210, 3.4f, 5f, look.Main, 1.4f);
        Gold(canvas, "M 216 190 L 222 190 L 222 204 L 216 204 Z", look.Trim, 1.4f);
        Ink.Oval(canvas, 219, 210, 3.4f, 5f, look.Main, 1.4f);
        // No outline is passed, so Oval takes its flat branch and leaves a small borderless spot
        // of darkened skin colour.
        Ink.Oval(canvas, 177, 207, 1.8f, 1.8f, Ink.Shade(look.Skin, 0.55f));
    }

    private static void BobBack(SKCanvas canvas, CharacterLook look) =>
        Mass(canvas, look, "M 92 240 C 80 170 86 70 160 68 C 234 70 240 170 228 240 C 216 248 200 244 196 236 L 124 236 C 120 244 104 248 92 240 Z");

    private static void BobFront(SKCanvas canvas, CharacterLook look)
    {
        // The glasses are painted before the hair, so the side locks cover the outer ends of the
        // frame's arms at x 104 and 216. Moving this block below the Mass call would put the arms
        // on top of the hair.
        var frame = new SKColor(0x3A, 0x2A, 0x24);
        foreach (var x in new[] { 132f, 188f })
        {
            // Each lens is 38 units wide, giving 113 to 151 and 169 to 207. The bridge and arms
            // below start at exactly those edges, so a change of centre or size must be carried
            // into their path data.
            using var lens = Ink.OvalPath(new SKRect(x - 19, 154, x + 19, 192));
            Ink.Flat(canvas, lens, Ink.WithAlpha(SKColors.White, 0.16f));
            Ink.Stroke(canvas, lens, frame, 3.2f);
            Ink.Stroke(canvas, $"M {x - 11} 162 L {x - 4} 168", Ink.WithAlpha(SKColors.White, 0.85f), 2.2f);
        }
        Ink.Stroke(canvas, "M 151 170 Q 160 164 169 170", frame, 3f);
        Ink.Stroke(canvas, "M 113 168 L 104 164", frame, 3f);
        Ink.Stroke(canvas, "M 207 168 L 216 164", frame, 3f);
        using var hair = Ink.Svg(
            "M 94 238 C 84 170 92 74 160 72 C 228 74 236 170 226 238 C 218 244 206 242 202 234 " +
            "C 210 210 214 180 212 142 C 196 148 176 147 160 145 C 144 147 124 148 108 142 " +
            "C 106 180 110 210 118 234 C 114 242 102 244 94 238 Z");
        Mass(canvas, look, hair);
        Shine(canvas, look, hair, 88, 58);
        Strands(canvas, look, "M 130 104 L 126 142", "M 160 100 L 160 142", "M 190 104 L 194 142", "M 106 170 Q 104 200 110 226", "M 214 170 Q 216 200 210 226");
        Gold(canvas, "M 196 112 L 220 104 L 222 110 L 198 118 Z", look.Trim, 1.6f);
    }

    private static void TwinTailsBack(SKCanvas canvas, CharacterLook look)
    {
        // Both tails are one path with two separate contours, so a single fill spreads its
        // gradient over their common bounds and one stroke outlines them.
        using var tails = Ink.Both(
            "M 104 96 C 62 96 36 150 44 220 C 50 272 40 312 26 348 C 62 342 86 300 88 250 C 90 200 96 150 116 112 Z");
        Mass(canvas, look, tails);
        Strands(canvas, look, "M 82 120 C 60 160 58 220 60 280", "M 238 120 C 260 160 262 220 260 280");
        // The head mass comes last to hide the roots of the tails.
        Mass(canvas, look, "M 98 200 C 88 120 112 74 160 72 C 208 74 232 120 222 200 Z");
    }

    private static void TwinTailsFront(SKCanvas canvas, CharacterLook look)
    {
        using var hair = Ink.Svg(
            "M 98 180 C 92 110 116 72 160 70 C 204 72 228 110 222 180 C 216 152 212 132 206 120 " +
            "C 200 136 188 144 176 148 C 180 136 180 126 176 116 C 166 132 150 142 132 146 " +
            "C 138 136 140 126 138 118 C 128 132 116 142 108 152 C 104 160 100 170 98 180 Z");
        Mass(canvas, look, hair);
        Shine(canvas, look, hair, 86, 56);
        // The stars sit at the height of the tail roots, 54 units either side of x 160, as ties
        // for the tails drawn by TwinTailsBack.
        foreach (var (x, y) in new[] { (106f, 98f), (214f, 98f) }) Star(canvas, x, y, 13, look.Trim);
        var mic = new SKColor(0x3A, 0x3A, 0x44);
        // The arm runs down the left side only and ends at (140, 218), where the oval drawn next
        // covers its tip.
        Ink.Stroke(canvas, "M 104 170 C 100 200 116 216 140 218", mic, 2.6f);
        Ink.Oval(canvas, 142, 218, 5, 4, mic, 1.6f);
    }

    /// <summary>
    /// Fills a five-pointed star whose inner corners lie at 45 per cent of the radius; r 13 gives
    /// an inner radius of 5.85.
    /// </summary>
    private static void Star(SKCanvas canvas, float cx, float cy, float r, SKColor colour)
    {
        using var star = Ink.StarPath(cx, cy, r, r * 0.45f);
        Ink.Fill(canvas, star, colour, 2f, 0.2f);
    }

    private static void SidePonytailBack(SKCanvas canvas, CharacterLook look) =>
        Mass(canvas, look, "M 100 206 C 88 120 112 74 160 72 C 208 74 232 120 220 206 C 200 222 120 222 100 206 Z");

    private static void SidePonytailFront(SKCanvas canvas, CharacterLook look)
    {
        using var hair = Ink.Svg(
            "M 98 194 C 92 112 118 72 162 72 C 206 72 230 114 222 194 C 218 162 212 138 202 122 " +
            "C 184 134 160 140 132 138 C 144 132 150 124 152 114 C 136 128 118 140 108 154 C 102 166 100 180 98 194 Z");
        Mass(canvas, look, hair);
        Shine(canvas, look, hair, 86, 56);
        // The tail belongs to the front pass, so it falls over the body rather than behind it. It
        // is a separate mass drawn after Shine, which was clipped to the fringe path, so the tail
        // carries no gloss.
        Mass(canvas, look, "M 208 214 C 232 228 240 264 232 302 C 226 332 232 352 242 370 C 216 364 200 334 204 302 C 208 272 202 244 194 230 Z");
        Strands(canvas, look, "M 214 240 C 224 270 218 310 230 350");
        // The tie spans x 192 to 216 and y 214 to 234 and must follow the tail, whose upper end it
        // covers.
        using var tie = Ink.RoundRectPath(new SKRect(192, 214, 216, 234), 8);
        Ink.Fill(canvas, tie, look.Trim, 2.4f, 0.25f);
    }

    private static void LongWavyBack(SKCanvas canvas, CharacterLook look) =>
        Mass(canvas, look,
            "M 92 130 C 90 80 120 64 160 64 C 200 64 230 80 228 130 C 238 180 226 220 240 260 C 254 300 236 340 250 384 " +
            "L 70 384 C 84 340 66 300 80 260 C 94 220 82 180 92 130 Z");

    private static void LongWavyFront(SKCanvas canvas, CharacterLook look)
    {
        // The halves meet at x 160, and Both keeps their contours separate, so the closing edge
        // from y 88 up to y 70 is outlined too and reads as a parting.
        using var hair = Ink.Both(
            "M 160 70 C 124 72 98 98 97 142 C 96 182 106 212 96 242 C 86 272 104 302 92 340 " +
            "C 118 326 124 294 118 264 C 112 236 124 214 118 186 C 112 150 124 108 160 88 Z");
        Mass(canvas, look, hair);
        Shine(canvas, look, hair, 84, 52);
        Strands(canvas, look, "M 108 220 C 100 250 110 280 102 316", "M 212 220 C 220 250 210 280 218 316", "M 134 92 Q 112 120 110 160", "M 186 92 Q 208 120 210 160");
        // The band is stroked twice along one curve: 4.6 wide in the line colour, then 2.6 in the
        // trim colour, leaving a dark edge of 1 unit on each side. The hoops below use the same
        // method with 4 and 2.2. Reversing the two strokes would hide the trim.
        Ink.Stroke(canvas, "M 118 110 Q 160 98 202 110", Ink.Line, 4.6f);
        Ink.Stroke(canvas, "M 118 110 Q 160 98 202 110", look.Trim, 2.6f);
        // The gem spans y 96 to 116 and is drawn after the band, which passes through y 104 at x
        // 160, so the stone appears set into it.
        using var gem = Ink.Svg("M 160 96 L 167 106 L 160 116 L 153 106 Z");
        Ink.Fill(canvas, gem, look.Second, 2f, 0.2f);
        Ink.Stroke(canvas, "M 158 101 L 156 106", Ink.WithAlpha(SKColors.White, 0.9f), 1.6f);
        foreach (var x in new[] { 100f, 220f })
        {
            using var hoop = Ink.OvalPath(new SKRect(x - 6, 190, x + 6, 206));
            Ink.Stroke(canvas, hoop, Ink.Line, 4f);
            Ink.Stroke(canvas, hoop, look.Trim, 2.2f);
        }
    }

    private static SKPath Curls(IEnumerable<(float X, float Y, float R)> circles) => Ink.Circles(circles);

    /// <summary>
    /// Yields count circles of radius r, evenly spaced by angle along an ellipse, with both end
    /// angles included. Angles are in degrees and y grows downwards, so 180 to 360 runs over the
    /// top from left to right. The count must be at least 2, because the step divides by count - 1.
    /// Evaluation is lazy: the circles are computed when the caller enumerates them.
    /// </summary>
    private static IEnumerable<(float, float, float)> CurlRing(float cx, float cy, float rx, float ry, float from, float to, int count, float r)
    {
        for (int i = 0; i < count; i++)
        {
            // For 150 to 390 with 16 circles the step is 240 / 15 = 16 degrees; the first lands
            // near (103, 165) and the last near (217, 165).
            double a = (from + (to - from) * i / (count - 1)) * Math.PI / 180;
            yield return ((float)(cx + Math.Cos(a) * rx), (float)(cy + Math.Sin(a) * ry), r);
        }
    }

    private static void CurlyBack(SKCanvas canvas, CharacterLook look)
    {
        // The ring alone would leave a hole, so a circle of radius 60 is appended to fill the
        // middle before the union is taken.
        using var hair = Curls(CurlRing(160, 134, 66, 62, 150, 390, 16, 18).Append((160, 120, 60)));
        Mass(canvas, look, hair);
    }

    private static void CurlyFront(SKCanvas canvas, CharacterLook look)
    {
        // Nine curls go over the crown, 20 degrees apart. The list is materialised because it is
        // extended below and read again for the curl strokes.
        var list = CurlRing(160, 132, 62, 58, 190, 350, 9, 17).ToList();
        // Seven fringe curls, then one large filler circle of radius 30. The filler has to stay
        // last, since the loop below picks its curls by position.
        list.AddRange(new (float, float, float)[] { (120, 118, 14), (142, 112, 14), (164, 110, 14), (186, 114, 14), (204, 124, 13), (106, 140, 12), (214, 142, 12), (160, 92, 30) });
        using var hair = Curls(list);
        Mass(canvas, look, hair);
        var dark = Ink.WithAlpha(Ink.Shade(look.HairColour, 0.45f), 0.8f);
        // Takes entries 0 to 15, the nine ring curls and seven fringe curls, and leaves out the
        // filler. Each gets a small arch scaled to its radius: for (120, 118, 14) it runs from
        // (114.4, 119.4) to (125.6, 120.8) with its control point at (120, 111). Adding or
        // removing a curl means changing these counts.
        foreach (var (x, y, r) in list.Take(9).Concat(list.Skip(9).Take(7)))
            Ink.Stroke(canvas, $"M {x - r * 0.4f} {y + r * 0.1f} Q {x} {y - r * 0.5f} {x + r * 0.4f} {y + r * 0.2f}", dark, 1.8f);
        Shine(canvas, look, hair, 78, 46);
    }

    private static void ShagBack(SKCanvas canvas, CharacterLook look) =>
        Mass(canvas, look, "M 96 206 C 86 122 110 70 160 68 C 210 70 234 122 224 206 C 214 212 206 206 204 200 L 116 200 C 112 208 104 212 96 206 Z");

    private static void ShagFront(SKCanvas canvas, CharacterLook look)
    {
        using var hair = Ink.Svg(
            "M 96 200 C 88 120 112 72 160 70 C 208 72 232 118 224 200 L 214 172 L 210 190 L 204 150 " +
            "C 196 136 184 126 170 120 L 174 142 L 156 124 L 150 146 L 140 124 C 128 130 118 140 112 152 L 108 184 L 102 170 Z");
        Mass(canvas, look, hair);
        Shine(canvas, look, hair, 86, 54);
        using var streak = Ink.Svg("M 128 80 C 122 100 130 118 140 124 L 150 146 C 134 136 118 114 120 90 Z");
        Ink.Fill(canvas, streak, look.Second, 2f, 0.2f);
        canvas.Save();
        canvas.Translate(0, 9);
        // The last transform applies to the points first, so the hat turns 14 degrees clockwise
        // about (188, 70) and is then lowered by 9. All hat coordinates below are for an upright
        // hat, and Restore ends the tilt.
        canvas.RotateDegrees(14, 188, 70);
        var hat = new SKColor(0x22, 0x20, 0x28);
        // The hat is built up from brim to crown to band, so the crown covers the middle of the
        // brim and the band covers the crown's base.
        Ink.Fill(canvas, "M 148 80 Q 188 70 228 80 Q 230 88 222 90 Q 188 82 154 90 Q 146 88 148 80 Z", hat, 2.6f, 0.2f);
        Ink.Fill(canvas, "M 162 82 L 166 34 Q 188 28 210 34 L 214 82 Q 188 76 162 82 Z", hat, 2.8f, 0.2f);
        Ink.Fill(canvas, "M 163 70 Q 188 64 213 70 L 214 80 Q 188 74 162 80 Z", look.Second, 2f, 0);
        // The card follows the band so that its lower end, down to y 72, lies in front of it.
        using var card = Ink.RoundRectPath(new SKRect(196, 52, 210, 72), 2);
        Ink.Fill(canvas, card, new SKColor(0xC8, 0x22, 0x30), 1.8f, 0);
        Ink.Oval(canvas, 203, 58, 3.4f, 3.4f, SKColors.White);
        Ink.Stroke(canvas, "M 168 40 Q 188 35 206 40", Ink.WithAlpha(SKColors.White, 0.35f), 2.4f);
        canvas.Restore();
    }

    private static void LongStraightBack(SKCanvas canvas, CharacterLook look)
    {
        // The ears come first, with their inner colour on top, and the head mass drawn last buries
        // their bases so that only the upper parts stand out.
        using var ears = Ink.Both("M 110 96 L 102 44 L 142 74 Z");
        Mass(canvas, look, ears);
        Ink.Flat(canvas, "M 112 86 L 108 58 L 130 74 Z", Ink.WithAlpha(new SKColor(0xF0, 0xA8, 0xB0), 0.8f));
        Ink.Flat(canvas, "M 208 86 L 212 58 L 190 74 Z", Ink.WithAlpha(new SKColor(0xF0, 0xA8, 0xB0), 0.8f));
        Mass(canvas, look, "M 92 130 C 90 78 122 62 160 62 C 198 62 230 78 228 130 L 246 404 L 74 404 Z");
    }

    private static void LongStraightFront(SKCanvas canvas, CharacterLook look)
    {
        using var hair = Ink.Svg(
            "M 96 250 C 92 170 94 76 160 72 C 226 76 228 170 224 250 L 204 250 C 208 210 210 170 210 140 " +
            "L 192 148 L 182 138 L 170 148 L 160 138 L 150 148 L 138 138 L 128 148 L 110 140 " +
            "C 110 170 112 210 116 250 Z");
        Mass(canvas, look, hair);
        Shine(canvas, look, hair, 86, 56);
        Strands(canvas, look, "M 104 170 L 106 240", "M 216 170 L 214 240", "M 140 96 L 138 136", "M 180 96 L 182 136");
        Gold(canvas, "M 204 92 C 214 86 224 92 222 102 C 220 110 208 110 204 104 C 200 100 200 96 204 92 Z", look.Trim, 2f);
        // Both cords start at y 106, inside the ornament, and are drawn after it, so they seem to
        // hang from it.
        Ink.Stroke(canvas, "M 212 106 L 216 128", new SKColor(0xB0, 0x20, 0x34), 3.2f);
        Ink.Stroke(canvas, "M 216 106 L 224 126", new SKColor(0xB0, 0x20, 0x34), 3.2f);
    }
}
