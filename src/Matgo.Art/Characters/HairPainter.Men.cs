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

    private static void SpikyBack(SKCanvas canvas, CharacterLook look) =>
        Mass(canvas, look,
            "M 92 166 L 80 126 L 96 116 L 84 82 L 114 84 L 112 48 L 142 64 L 158 30 L 176 60 L 206 42 L 206 78 L 236 74 L 224 110 L 242 124 L 228 166 Z");

    private static void SpikyFront(SKCanvas canvas, CharacterLook look)
    {
        using var hair = Ink.Svg(
            "M 98 156 C 92 112 110 70 160 68 C 210 70 230 112 222 156 L 212 126 L 206 144 L 196 114 L 184 138 " +
            "L 176 108 L 162 134 L 154 104 L 140 132 L 134 108 L 120 140 L 114 118 Z");
        Mass(canvas, look, hair);
        Shine(canvas, look, hair, 84, 56);
        Strands(canvas, look, "M 140 82 L 136 106", "M 180 80 L 186 104");
    }

    private static void SlickedBack(SKCanvas canvas, CharacterLook look) =>
        Mass(canvas, look,
            "M 92 176 C 80 124 98 70 160 66 C 222 70 240 124 228 176 C 224 156 220 144 214 136 L 106 136 C 100 144 96 156 92 176 Z");

    private static void SlickedFront(SKCanvas canvas, CharacterLook look)
    {
        using var sides = Ink.Both("M 96 172 C 90 140 96 112 116 98 C 128 90 142 88 152 90 C 132 98 118 114 110 138 C 106 150 104 162 104 174 Z");
        Mass(canvas, look, sides, 2.8f);
        var grey = Ink.Shade(look.HairColour, 0.25f);
        Ink.Stroke(canvas, "M 118 92 C 136 80 184 80 202 92", grey, 2f);
        Ink.Stroke(canvas, "M 126 86 C 144 76 176 76 194 86", grey, 1.6f);
        Ink.Stroke(canvas, "M 108 120 Q 116 104 132 96", grey, 1.6f);
        Ink.Stroke(canvas, "M 212 120 Q 204 104 188 96", grey, 1.6f);
    }
}
