using SkiaSharp;

namespace Matgo.Art.Cards.Months;

/// <summary>January, pine: the crane and red sun (kwang), the poetry ribbon, two pine junk cards.</summary>
internal static class Pine
{
    public static void Paint(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Brush.Fill(c, "M0 0 H220 V230 Q110 200 0 236 Z", new SKColor(0xF6, 0xD2, 0x9C));
                Flora.Glow(c, 84, 112, 90, Ink.Scarlet.WithAlpha(0x50));
                Brush.Circle(c, 84, 112, 56, Ink.Crimson);
                Hill(c, 0);
                Tree(c, mirror: true, low: true);
                Crane(c);
                break;
            case 1:
                Hill(c, 1);
                Tree(c, mirror: false, low: true);
                Ribbon.Paint(c, Ribbon.Kind.Poetry, 112, 44, -8);
                break;
            default:
                Hill(c, slot);
                Tree(c, mirror: slot == 3, low: false);
                break;
        }
    }

    private static void Hill(SKCanvas c, int variant)
    {
        Brush.Inked(c, variant % 2 == 0
            ? "M0 290 Q60 250 120 276 Q170 296 220 268 V350 H0 Z"
            : "M0 270 Q50 300 110 282 Q170 258 220 286 V350 H0 Z", Ink.Crimson, 2);
        Brush.Inked(c, "M0 318 Q80 296 150 316 Q190 326 220 310 V350 H0 Z", Ink.Black, 2);
    }

    private static void Tree(SKCanvas c, bool mirror, bool low)
    {
        c.Save();
        if (mirror)
        {
            c.Translate(220, 0);
            c.Scale(-1, 1);
        }

        if (low)
        {
            Flora.Branch(c, "M30 350 C40 300 20 280 60 250 S120 240 150 262", 10, Ink.Brown);
            Flora.PineTuft(c, 60, 246, 34);
            Flora.PineTuft(c, 112, 240, 30, 10);
            Flora.PineTuft(c, 152, 262, 26, 20);
            Flora.PineTuft(c, 28, 280, 26, -20);
        }
        else
        {
            Flora.Branch(c, "M90 350 C80 300 120 260 100 210 S60 150 110 96", 13, Ink.Brown);
            Flora.Branch(c, "M104 214 C140 200 160 186 176 160", 7, Ink.Brown);
            Flora.Branch(c, "M98 150 C70 140 56 120 48 100", 6, Ink.Brown);
            Flora.PineTuft(c, 112, 92, 40);
            Flora.PineTuft(c, 50, 100, 32, -15);
            Flora.PineTuft(c, 176, 156, 34, 15);
            Flora.PineTuft(c, 150, 120, 28, 5);
            Flora.PineTuft(c, 70, 180, 30, -8);
            Flora.PineTuft(c, 128, 228, 30, 8);
        }

        c.Restore();
    }

    private static void Crane(SKCanvas c)
    {
        // A red-crowned crane standing on the hill, head raised to the sun.
        Brush.Line(c, "M146 268 L140 312 M158 266 L166 312", Ink.Outline, 3);
        Brush.Line(c, "M134 314 L148 312 M160 314 L174 312", Ink.Outline, 2.5f);
        Brush.Inked(c, "M112 236 C112 204 150 190 182 206 C196 214 204 232 196 246 C186 262 150 270 128 262 C116 258 112 250 112 236 Z", Ink.White);
        Brush.Inked(c, "M172 214 C192 222 206 240 214 262 C196 258 184 246 176 236 Z", Ink.Black);
        Brush.Inked(c, "M126 226 C118 200 116 170 128 146 C136 130 148 122 160 124", Ink.White.WithAlpha(0), 0);
        Brush.Line(c, "M128 230 C116 196 118 160 134 140 C142 130 150 126 158 128", Ink.Outline, 13);
        Brush.Line(c, "M128 230 C116 196 118 160 134 140 C142 130 150 126 158 128", Ink.Black, 9);
        Brush.Inked(c, "M150 116 C160 112 172 118 170 128 L196 134 L170 138 C160 140 148 134 150 116 Z", Ink.White);
        Brush.Circle(c, 157, 116, 5, Ink.Crimson);
        Brush.Circle(c, 161, 127, 2, Ink.Black);
        Brush.Line(c, "M132 246 C150 236 170 234 186 240", Ink.Outline.WithAlpha(0x90), 1.5f);
    }
}
