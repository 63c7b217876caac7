/*
 * Draws the short neat, spiky and slicked hairstyles from hand-written path data, with a back and
 * a front method for each that the Back and Front switches call. Within a front method the filled
 * mass goes down first and the details follow, because later calls paint over earlier ones. The
 * neat and spiky fronts hand one parsed path to both Mass and Shine, which keeps the gloss inside
 * the same outline.
 */
using SkiaSharp;

namespace Matgo.Art.Characters;

internal static partial class HairPainter
{
    private static void ShortNeatBack(SKCanvas canvas, CharacterLook look) =>
        Mass(canvas, look, "M 94 160 C 84 84 118 56 160 56 C 202 56 236 84 226 160 C 216 136 104 136 94 160 Z");

    private static void ShortNeatFront(SKCanvas canvas, CharacterLook look)
    {
        using var hair = Ink.Svg(
            "M 96 156 C 88 98 114 60 160 60 C 206 60 234 96 224 156 C 220 138 214 124 206 114 " +
            "C 204 126 196 134 186 138 C 188 128 186 118 180 110 C 174 124 162 134 146 136 " +
            "C 152 128 152 118 150 110 C 140 124 126 132 112 134 C 106 140 100 148 96 156 Z");
        Mass(canvas, look, hair);
        Shine(canvas, look, hair, 80, 56);
        Strands(canvas, look, "M 132 80 Q 128 100 124 118", "M 186 84 Q 192 100 196 116");
    }

    /// <summary>
    /// The spikes rise to y 40 and spread from x 80 to x 242, beyond the front piece, so they stay
    /// visible around it.
    /// </summary>
    private static void SpikyBack(SKCanvas canvas, CharacterLook look) =>
        Mass(canvas, look,
            "M 92 166 L 80 126 L 96 116 L 84 82 L 114 84 L 114 52 L 142 66 L 158 40 L 176 62 L 204 48 L 206 78 L 236 74 L 224 110 L 242 124 L 228 166 Z");

    private static void SpikyFront(SKCanvas canvas, CharacterLook look)
    {
        using var hair = Ink.Svg(
            "M 98 156 C 92 112 110 70 160 68 C 210 70 230 112 222 156 L 212 126 L 206 144 L 196 114 L 184 138 " +
            "L 176 108 L 162 134 L 154 104 L 140 132 L 134 108 L 120 140 L 114 118 Z");
        Mass(canvas, look, hair);
        Shine(canvas, look, hair, 84, 56);
        Strands(canvas, look, "M 140 82 L 136 106", "M 180 80 L 186 104");
    }

    /// <summary>
    /// This is only the rear half of HairStyle.SlickedBack; SlickedFront is its partner.
    /// </summary>
    private static void SlickedBack(SKCanvas canvas, CharacterLook look) =>
        Mass(canvas, look,
            "M 92 176 C 80 124 98 72 160 68 C 222 72 240 124 228 176 C 224 156 220 144 214 136 L 106 136 C 100 144 96 156 92 176 Z");

    private static void SlickedFront(SKCanvas canvas, CharacterLook look)
    {
        using var hair = Ink.Svg(
            "M 97 172 C 86 120 100 70 160 64 C 220 70 234 120 223 172 C 219 150 214 132 206 118 " +
            "C 198 106 186 102 176 108 C 170 98 150 98 144 108 C 134 102 122 106 114 118 C 106 132 101 150 97 172 Z");
        Mass(canvas, look, hair, 2.8f);
        // Holds the hair colour darkened by 22 per cent, not a grey. The curves form three pairs
        // mirrored about x 160, such as 144 and 176, so edit both of a pair together.
        var grey = Ink.Shade(look.HairColour, 0.22f);
        foreach (var d in new[] { "M 144 106 C 142 90 148 76 160 68", "M 176 106 C 178 90 172 76 160 68", "M 122 112 C 124 94 136 80 150 72", "M 198 112 C 196 94 184 80 170 72",
                     "M 104 150 C 104 126 112 108 126 98", "M 216 150 C 216 126 208 108 194 98" })
            Ink.Stroke(canvas, d, grey, 1.8f);
    }
}
