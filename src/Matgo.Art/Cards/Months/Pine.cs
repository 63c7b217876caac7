/*
 * Paints the pine pictures by slot number, with Scene laying down the landscape and Figure adding
 * the crane or ribbon. Scene works from back to front: sky and sun for slot 0, then Hill, then
 * Tree, whose foot the hill would otherwise cover. Tree has a low form for the slots that carry a
 * figure and a tall one for the rest. The crane and the sun are placed in separate methods but
 * have to line up.
 */
using SkiaSharp;

namespace Matgo.Art.Cards.Months;

/// <summary>January, pine: the crane and red sun (kwang), the poetry ribbon, two pine junk cards.</summary>
internal static class Pine
{
    public static void Scene(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Brush.Fill(c, "M0 0 H220 V230 Q110 200 0 236 Z", new SKColor(0xF6, 0xD2, 0x9C));
                // The glow goes under the disc, so it shows only as a halo outside the disc's
                // radius of 56.
                Flora.Glow(c, 84, 112, 90, Ink.Scarlet.WithAlpha(0x50));
                Brush.Circle(c, 84, 112, 56, Ink.Crimson);
                Hill(c, 0);
                Tree(c, mirror: true, low: true);
                break;
            case 1:
                Hill(c, 1);
                Tree(c, mirror: false, low: true);
                break;
            default:
                Hill(c, slot);
                // Only slot 3 is mirrored, and its odd number also picks the other hill outline.
                Tree(c, mirror: slot == 3, low: false);
                break;
        }
    }

    public static void Figure(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                Crane(c);
                break;
            case 1:
                Ribbon.Paint(c, Ribbon.Kind.Poetry, 112, 44, -8);
                break;
        }
    }

    /// <summary>
    /// Even variants use the first crimson outline and odd ones the second. The black ground is the
    /// same for both and goes on last, leaving the crimson as a band behind it.
    /// </summary>
    private static void Hill(SKCanvas c, int variant)
    {
        Brush.Inked(c, variant % 2 == 0
            ? "M0 290 Q60 250 120 276 Q170 296 220 268 V350 H0 Z"
            : "M0 270 Q50 300 110 282 Q170 258 220 286 V350 H0 Z", Ink.Crimson, 2);
        Brush.Inked(c, "M0 318 Q80 296 150 316 Q190 326 220 310 V350 H0 Z", Ink.Black, 2);
    }

    private static void Tree(SKCanvas c, bool mirror, bool low)
    {
        // The flip must not outlast this method, or whatever is drawn next on the canvas would be
        // mirrored too.
        c.Save();
        if (mirror)
        {
            c.Translate(220, 0);
            c.Scale(-1, 1);
        }

        if (low)
        {
            Flora.Branch(c, "M30 350 C40 300 20 280 60 250 S120 240 150 262", 10, Ink.Brown);
            // Tufts follow the branches to cover their ends, here (150, 262) under the tuft at
            // (152, 262).
            Flora.PineTuft(c, 60, 246, 34);
            Flora.PineTuft(c, 112, 240, 30, 10);
            Flora.PineTuft(c, 152, 262, 26, 20);
            Flora.PineTuft(c, 28, 280, 26, -20);
        }
        else
        {
            Flora.Branch(c, "M90 350 C80 300 120 260 100 210 S60 150 110 96", 13, Ink.Brown);
            // Both side branches start on the trunk's curve, so reshaping the trunk means moving
            // their first points.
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

    /// <summary>A red-crowned crane standing on the hill, white with a black neck and tail, its head turned to the sun.</summary>
    private static void Crane(SKCanvas c)
    {
        // At scale 1 with no turn, local points are simply offset by (126, 232). The crown at
        // (-40, -129) lands at (86, 103), inside the sun centred on (84, 112), so moving either
        // one breaks the pairing.
        Brush.At(c, 126, 232, 1.0f, 0, () =>
        {
            Brush.Line(c, "M-6 24 L-12 82 M10 24 L18 82", Ink.Outline, 3.5f);
            Brush.Line(c, "M-22 84 L-4 82 M8 84 L28 82", Ink.Outline, 3);
            // The black tail plumes come before the white body, which covers their roots.
            Brush.Inked(c, "M26 -18 C56 -24 76 -6 82 24 C66 20 50 14 34 10 Z", Ink.Black);
            Brush.Inked(c, "M30 -4 C52 0 66 16 70 36 C56 28 44 20 30 12 Z", Ink.Black);
            Brush.Inked(c, "M-52 -2 C-52 -28 -10 -36 24 -30 C50 -26 62 -8 58 8 C52 26 10 32 -20 28 C-42 24 -52 14 -52 -2 Z", Ink.White, 2.2f);
            Brush.Line(c, "M-30 -4 C0 -16 30 -12 52 4", Ink.Outline.WithAlpha(0x90), 1.6f);
            Brush.Line(c, "M-18 8 C6 2 28 6 46 16", Ink.Outline.WithAlpha(0x60), 1.4f);
            Brush.Inked(c, "M-44 -12 C-56 -44 -57 -84 -47 -114 L-37 -113 C-46 -82 -42 -46 -28 -20 Z", Ink.Black);
            // The head overlaps the top of the neck, and the beak, crown and eye then go over the
            // head.
            Brush.Inked(c, "M-56 -118 C-56 -132 -34 -136 -28 -124 C-24 -114 -36 -106 -48 -108 C-54 -110 -56 -114 -56 -118 Z", Ink.White, 2);
            Brush.Inked(c, "M-54 -120 L-90 -114 L-54 -111 Z", new SKColor(0xC8, 0xB0, 0x70), 1.6f);
            Brush.Circle(c, -40, -129, 6, Ink.Crimson);
            Brush.Circle(c, -44, -119, 2.2f, Ink.Black);
        });
    }
}
