/*
 * Paints the plum pictures by slot number: Scene draws a flowering branch and Figure adds the
 * warbler or ribbon. Every scene starts with a faint red wash along the top, then calls Branch,
 * which sets its own blossoms through Blossoms. Slots 1 and 3 use the mirrored branch, and the
 * slots without a figure get three more blossoms to fill the space.
 */
using SkiaSharp;

namespace Matgo.Art.Cards.Months;

/// <summary>February, plum blossom: the bush warbler (ten), the poetry ribbon, two junk cards.</summary>
internal static class Plum
{
    public static void Scene(SKCanvas c, int slot)
    {
        Brush.Fill(c, "M0 0 H220 V70 Q110 96 0 64 Z", Ink.Crimson.WithAlpha(0x30));
        switch (slot)
        {
            case 0:
                Branch(c, false);
                break;
            case 1:
                Branch(c, true);
                break;
            default:
                Branch(c, slot == 3);
                // Branch has already undone its flip, so these extra positions are plain card
                // coordinates, even for the mirrored slot 3.
                if (slot == 2) Blossoms(c, [(64, 290, 14f), (150, 300, 13f), (110, 250, 12f)]);
                else Blossoms(c, [(168, 120, 14f), (44, 230, 13f), (120, 170, 12f)]);
                break;
        }
    }

    public static void Figure(SKCanvas c, int slot)
    {
        switch (slot)
        {
            case 0:
                // The main bough passes near (120, 213), at the bird's underside, so the two must
                // move together.
                Warbler(c, 122, 188);
                break;
            case 1:
                Ribbon.Paint(c, Ribbon.Kind.Poetry, 118, 52, -6);
                break;
        }
    }

    private static void Branch(SKCanvas c, bool mirror)
    {
        c.Save();
        if (mirror)
        {
            // The shift has to come before the flip: x becomes 220 - x, whereas the reverse order
            // would give -220 - x, off the card.
            c.Translate(220, 0);
            c.Scale(-1, 1);
        }

        // Turned the other way the top would run under the month disc, so it bends back towards the middle.
        Flora.Branch(c, mirror ? "M14 344 C30 290 50 250 90 230 S170 180 190 120 C190 96 176 74 154 60" : "M14 344 C30 290 50 250 90 230 S170 180 190 120 S200 60 180 20", 9, Ink.Black);
        Flora.Branch(c, "M90 230 C70 200 40 190 24 150", 5, Ink.Black);
        Flora.Branch(c, "M160 176 C190 170 204 184 214 196", 4, Ink.Black);
        // The top blossom follows whichever tip was drawn, (154, 60) or (180, 20); the other eight
        // suit both shapes.
        var top = mirror ? (152f, 58f, 16f) : (186f, 26f, 16f);
        Blossoms(c, [top, (196, 84, 17f), (170, 150, 15f), (26, 148, 16f), (52, 196, 14f), (120, 210, 16f), (206, 194, 13f), (58, 262, 15f), (32, 318, 14f)]);
        c.Restore();
    }

    private static void Blossoms(SKCanvas c, (float X, float Y, float R)[] at)
    {
        // The count restarts with each call, so the last argument runs 0, 23, 46 and so on,
        // varying neighbouring blossoms.
        var i = 0;
        foreach (var (x, y, r) in at)
            Flora.Blossom(c, x, y, r * 1.25f, Ink.Crimson, Ink.Yellow, i++ * 23);
    }

    private static void Warbler(SKCanvas c, float x, float y)
    {
        Brush.At(c, x, y, 1.1f, -8, () =>
        {
            // The tail goes first so the body covers its root; wing, belly, beak and eye are
            // layered over the body.
            Brush.Inked(c, "M-30 6 C-44 12 -58 24 -66 36 C-50 34 -36 26 -24 16 Z", new SKColor(0x5A, 0x6A, 0x1E));
            Brush.Inked(c, "M-34 4 C-36 -20 -14 -36 10 -34 C30 -32 40 -18 38 -4 C36 14 18 26 -4 26 C-22 26 -32 18 -34 4 Z", new SKColor(0x9C, 0xB0, 0x2A));
            Brush.Inked(c, "M-24 0 C-18 -16 0 -22 16 -16 C4 -6 -8 4 -24 0 Z", new SKColor(0x6E, 0x80, 0x1C));
            Brush.Inked(c, "M-6 18 C6 26 24 22 32 8 C24 18 8 20 -6 18 Z", Ink.Yellow, 1.2f);
            Brush.Inked(c, "M36 -10 L52 -6 L36 0 Z", Ink.Orange, 1.4f);
            Brush.Circle(c, 24, -12, 4.5f, Ink.White);
            Brush.Circle(c, 25, -12, 2.6f, Ink.Black);
            Brush.Line(c, "M-4 26 L-8 38 M8 26 L6 38", Ink.Outline, 2.5f);
        });
    }
}
