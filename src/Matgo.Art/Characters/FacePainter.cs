/*
 * Draws a character's ears, face and brows on a canvas, working from the CharacterLook and, for
 * the face and brows, an Expression. Face fills the skin and then paints the features over it in a
 * fixed order, each helper choosing its shapes by sex, hair style, eye shape and expression. Brows
 * is a separate call because it has to come after the hair, and it also adds the anger mark or
 * sweat drop. Nothing is remembered between calls. The literal paths are laid out around x = 160
 * with y growing downwards, while paired features are mirrored about Ink.Centre by a side of -1 or
 * 1.
 */
using SkiaSharp;

namespace Matgo.Art.Characters;

/// <summary>Face shape and features. Everything here lies inside the face outline, so a redrawn face hides the old one.</summary>
internal static class FacePainter
{
    /// <summary>
    /// Eye and Brows both start from this height and add 2 for men, giving 174, so they move
    /// together. Cheeks, nose, mouth and plaster have coordinates of their own and do not follow.
    /// </summary>
    public const float EyeY = 172;
    public const float EyeOffset = 28;

    private static readonly SKColor Blush = new(0xF2, 0x86, 0x8A);
    private static readonly SKColor MouthInside = new(0x8E, 0x2E, 0x34);
    private static readonly SKColor Tongue = new(0xE8, 0x84, 0x86);
    private static readonly SKColor AngerRed = new(0xD8, 0x24, 0x2C);

    /// <summary>
    /// The order of the arms matters: the two hair styles with an outline of their own must be
    /// tested before the general male arm, or a man with SlickedBack would get the ordinary jaw.
    /// The chin ends at y = 244, 237, 240 and 236 in turn, which limits how low a mouth may reach.
    /// </summary>
    public static string FaceData(CharacterLook look) => look.Hair switch
    {
        HairStyle.SlickedBack =>
            "M 96 130 C 94 66 226 66 224 130 C 226 172 222 204 206 222 C 190 238 174 244 160 244 C 146 244 130 238 114 222 C 98 204 94 172 96 130 Z",
        HairStyle.CurlyPerm =>
            "M 101 128 C 99 72 221 72 219 128 C 220 168 214 198 199 215 C 185 230 171 237 160 237 C 149 237 135 230 121 215 C 106 198 100 168 101 128 Z",
        _ when look.Male =>
            "M 100 128 C 98 70 222 70 220 128 C 221 168 216 198 203 215 C 189 232 172 240 160 240 C 148 240 131 232 117 215 C 104 198 99 168 100 128 Z",
        _ =>
            "M 103 128 C 101 72 219 72 217 128 C 218 166 212 194 197 213 C 183 229 170 236 160 236 C 150 236 137 229 123 213 C 108 194 102 166 103 128 Z",
    };

    public static void Ears(SKCanvas canvas, CharacterLook look)
    {
        // The left ear's centre, a few units inside the left edge of the matching outline (98
        // against 96 for SlickedBack), so a face filled afterwards covers the ear's inner part.
        float x = look.Hair == HairStyle.SlickedBack ? 98 : look.Male ? 102 : 105;
        float rx = look.Male ? 10 : 8, ry = look.Male ? 15 : 13;
        foreach (var side in new[] { -1f, 1f })
        {
            // Side -1 gives x itself and side 1 gives its mirror image, 2 * Ink.Centre - x.
            float cx = Ink.Centre + side * (Ink.Centre - x);
            using var ear = Ink.OvalPath(new SKRect(cx - rx, 176 - ry, cx + rx, 176 + ry));
            Ink.Fill(canvas, ear, look.Skin, 3f, 0.1f);
            Ink.Stroke(canvas, $"M {cx - side * 2} 168 Q {cx + side * 4} 176 {cx - side * 1} 184", Ink.Shade(look.Skin, 0.3f), 2f);
        }
    }

    /// <summary>The face skin with its features for one expression.</summary>
    public static void Face(SKCanvas canvas, CharacterLook look, Expression expression)
    {
        // The skin goes first because it would cover anything painted before it; the moustache
        // follows the mouth so that it overlaps the upper edge.
        Ink.Fill(canvas, FaceData(look), look.Skin, 3.2f, 0.12f);
        Cheeks(canvas, look, expression);
        if (look.Hair == HairStyle.SlickedBack || look.Hair == HairStyle.CurlyPerm) Lines(canvas, look);
        Nose(canvas, look);
        Mouth(canvas, look, expression);
        if (look.Hair == HairStyle.SlickedBack) Moustache(canvas, look);
        if (look.Hair == HairStyle.Spiky) Plaster(canvas);
        foreach (var side in new[] { -1f, 1f }) Eye(canvas, look, expression, side);
    }

    private static void Cheeks(SKCanvas canvas, CharacterLook look, Expression expression)
    {
        float strength = expression switch
        {
            Expression.Shy => 0.75f,
            Expression.Smile => 0.45f,
            Expression.Angry => 0.2f,
            _ => 0.3f,
        };
        // Men blush at half strength, so a neutral 0.3 becomes 0.15. SlickedBack is exempt and
        // instead gets a floor of 0.45 below, which lifts neutral and angry but leaves shy at
        // 0.75.
        if (look.Male && look.Hair != HairStyle.SlickedBack) strength *= 0.5f;
        if (look.Hair == HairStyle.SlickedBack) strength = Math.Max(strength, 0.45f);
        float rx = expression == Expression.Shy ? 17 : 13, ry = expression == Expression.Shy ? 8 : 6;
        foreach (var side in new[] { -1f, 1f })
        {
            float cx = Ink.Centre + side * 36, cy = 199;
            using var paint = new SKPaint { IsAntialias = true };
            // The gradient fades to zero alpha exactly at the circle's radius, so the blush has no
            // visible rim.
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), rx,
                [Ink.WithAlpha(Blush, strength), Ink.WithAlpha(Blush, 0)], SKShaderTileMode.Clamp);
            canvas.Save();
            // Squashes the circle and its gradient about the cheek's own centre, turning a radius
            // of 13 into a height of 6, or 17 into 8 when shy.
            canvas.Scale(1, ry / rx, cx, cy);
            canvas.DrawCircle(cx, cy, rx, paint);
            canvas.Restore();
            if (expression == Expression.Shy)
            {
                for (int i = 0; i < 3; i++)
                {
                    // The three strokes start at -8, -1 and +6 from the cheek's centre and lean
                    // the same way on both cheeks; they are not mirrored.
                    float x = cx - 8 + i * 7;
                    Ink.Stroke(canvas, $"M {x} {cy + 4} L {x + 4} {cy - 4}", Ink.WithAlpha(new SKColor(0xC8, 0x44, 0x50), 0.8f), 1.8f);
                }
            }
        }
        if (expression == Expression.Shy)
        {
            // A faint band joins the two cheeks across the nose, and the nose line is drawn over
            // it later.
            using var paint = new SKPaint { IsAntialias = true, Color = Ink.WithAlpha(Blush, 0.28f) };
            canvas.DrawOval(new SKRect(134, 186, 186, 200), paint);
        }
    }

    private static void Lines(SKCanvas canvas, CharacterLook look)
    {
        var crease = Ink.WithAlpha(Ink.Shade(look.Skin, 0.4f), 0.8f);
        if (look.Hair == HairStyle.SlickedBack)
        {
            // Two forehead lines, then a fold on either side of the mouth; CurlyPerm gets just a
            // shorter, thinner pair of folds.
            Ink.Stroke(canvas, "M 138 112 Q 160 106 182 112", crease, 1.8f);
            Ink.Stroke(canvas, "M 144 122 Q 160 117 176 122", crease, 1.6f);
            Ink.Stroke(canvas, "M 124 198 Q 120 212 130 222", crease, 2f);
            Ink.Stroke(canvas, "M 196 198 Q 200 212 190 222", crease, 2f);
        }
        else
        {
            Ink.Stroke(canvas, "M 134 204 Q 132 212 138 218", crease, 1.6f);
            Ink.Stroke(canvas, "M 186 204 Q 188 212 182 218", crease, 1.6f);
        }
    }

    private static void Nose(SKCanvas canvas, CharacterLook look)
    {
        var ink = Ink.WithAlpha(Ink.Shade(look.Skin, 0.5f), 0.9f);
        if (look.Hair == HairStyle.SlickedBack)
        {
            // This nose is a filled shape in its own ruddy colour, where the others are a single
            // short stroke in darkened skin.
            Ink.Fill(canvas, "M 160 178 C 150 188 146 198 150 204 C 156 208 164 208 170 204 C 174 198 170 188 160 178 Z",
                Ink.Light(new SKColor(0xF0, 0xA8, 0x98), 0.2f), 2f, 0.2f);
        }
        else if (look.Male) Ink.Stroke(canvas, "M 162 188 Q 167 199 158 203", ink, 2.2f);
        else Ink.Stroke(canvas, "M 161 192 Q 164 198 158 201", ink, 2f);
    }

    /// <summary>
    /// Base height for the mouth shapes. SlickedBack sits lower to leave room for the moustache,
    /// which spans roughly y = 200 to 218. The deepest smile reaches y + 16, so 238 there and 232
    /// for other men, still above their chins at 244 and 240.
    /// </summary>
    private static float MouthY(CharacterLook look) => look.Hair == HairStyle.SlickedBack ? 222 : look.Male ? 216 : 214;

    private static void Mouth(SKCanvas canvas, CharacterLook look, Expression expression)
    {
        float y = MouthY(look);
        // Lips is transparent unless a character sets it, so a non-zero alpha means painted lips.
        bool lips = look.Lips.Alpha > 0;
        switch (expression)
        {
            case Expression.Smile:
                if (look.Male)
                {
                    // Painted from back to front: the dark opening, the tongue at the bottom, then
                    // the teeth along the upper edge.
                    Ink.Fill(canvas, $"M 141 {y - 6} Q 160 {y - 1} 179 {y - 6} Q 176 {y + 15} 160 {y + 16} Q 144 {y + 15} 141 {y - 6} Z", MouthInside, 2.6f, 0);
                    Ink.Fill(canvas, $"M 147 {y + 10} Q 160 {y + 3} 173 {y + 10} Q 160 {y + 17} 147 {y + 10} Z", Tongue, 0, 0);
                    Ink.Fill(canvas, $"M 144 {y - 4.5f} Q 160 {y} 176 {y - 4.5f} L 175 {y - 0.5f} Q 160 {y + 4} 145 {y - 0.5f} Z", SKColors.White, 0, 0);
                }
                else
                {
                    Ink.Fill(canvas, $"M 146 {y - 4} Q 160 {y} 174 {y - 4} Q 171 {y + 13} 160 {y + 14} Q 149 {y + 13} 146 {y - 4} Z", MouthInside, 2.4f, 0);
                    Ink.Fill(canvas, $"M 151 {y + 9} Q 160 {y + 3} 169 {y + 9} Q 160 {y + 15} 151 {y + 9} Z", Tongue, 0, 0);
                    if (lips) Ink.Stroke(canvas, $"M 146 {y - 4} Q 160 {y} 174 {y - 4}", look.Lips, 2.4f);
                }
                break;
            case Expression.Shy:
                // Each t mirrors the previous control point, so the four 5-unit steps bend up and
                // down in turn and make a wavy line from x = 150 to 170.
                Ink.Stroke(canvas, $"M 150 {y + 2} q 2.5 -3 5 0 t 5 0 t 5 0 t 5 0", lips ? Ink.Shade(look.Lips, 0.2f) : Ink.Line, 2.2f);
                break;
            case Expression.Angry:
                if (look.Male)
                {
                    // Clenched teeth: a white shape split by one line across and three upright
                    // ones at x = 151, 160 and 169.
                    Ink.Fill(canvas, $"M 142 {y - 4} Q 160 {y - 8} 178 {y - 4} Q 177 {y + 9} 160 {y + 10} Q 143 {y + 9} 142 {y - 4} Z", SKColors.White, 2.6f, 0);
                    Ink.Stroke(canvas, $"M 144 {y + 2} Q 160 {y} 176 {y + 2}", Ink.WithAlpha(Ink.Line, 0.7f), 1.4f);
                    for (int i = 0; i < 3; i++)
                    {
                        float x = 151 + i * 9;
                        Ink.Stroke(canvas, $"M {x} {y - 5} L {x} {y + 8}", Ink.WithAlpha(Ink.Line, 0.6f), 1.2f);
                    }
                }
                else
                {
                    // The corners sit at y + 5 while the upper curve pulls towards y - 7, which
                    // turns the mouth down.
                    Ink.Fill(canvas, $"M 148 {y + 5} Q 160 {y - 7} 172 {y + 5} Q 160 {y + 8} 148 {y + 5} Z", MouthInside, 2.4f, 0);
                    Ink.Flat(canvas, $"M 152 {y + 1} Q 160 {y - 4} 168 {y + 1} L 166 {y + 2.5f} Q 160 {y - 1} 154 {y + 2.5f} Z", SKColors.White);
                }
                break;
            default:
                // Neutral, and any value without a case of its own, ends here. The men's line
                // finishes one unit higher on the right, which makes it slightly lopsided.
                if (lips)
                {
                    Ink.Fill(canvas, $"M 150 {y} Q 155 {y - 3} 160 {y - 1} Q 165 {y - 3} 170 {y} Q 160 {y + 7} 150 {y} Z", look.Lips, 1.4f, 0);
                }
                else if (look.Male) Ink.Stroke(canvas, $"M 149 {y} Q 160 {y + 4} 171 {y - 1}", Ink.Line, 2.6f);
                else Ink.Stroke(canvas, $"M 151 {y} Q 160 {y + 5} 169 {y}", Ink.Line, 2.4f);
                break;
        }
    }

    private static void Moustache(SKCanvas canvas, CharacterLook look)
    {
        // Takes the hair colour, not Brows, so the two must be set alike for them to match.
        Ink.Fill(canvas,
            "M 160 206 C 150 200 130 200 118 214 C 126 212 134 218 144 216 C 152 215 157 212 160 209 C 163 212 168 215 176 216 C 186 218 194 212 202 214 C 190 200 170 200 160 206 Z",
            look.HairColour, 2.6f, 0.25f);
    }

    private static void Plaster(SKCanvas canvas)
    {
        canvas.Save();
        // The pivot (196, 202) is the middle of the band, so it tilts in place. Save and Restore
        // keep the rotation from reaching the eyes, which Face draws next.
        canvas.RotateDegrees(-18, 196, 202);
        using var band = Ink.RoundRectPath(new SKRect(182, 196, 210, 208), 5);
        Ink.Fill(canvas, band, new SKColor(0xF3, 0xD2, 0xA8), 2f, 0);
        Ink.Flat(canvas, "M 192 198 L 200 198 L 200 206 L 192 206 Z", new SKColor(0xE6, 0xBC, 0x8E));
        canvas.Restore();
    }

    /// <summary>
    /// Half is half the eye's width, Open scales its height, and Tilt raises the outer corner, or
    /// lowers it when negative. IrisRx and IrisRy are the iris radii, Lash is the width of the
    /// upper lid line, and Flick adds a small stroke at the outer corner.
    /// </summary>
    private readonly record struct EyeForm(float Half, float Open, float Tilt, float IrisRx, float IrisRy, float Lash, bool Flick);

    /// <summary>
    /// Plain has no arm and uses the last one, as would a new EyeShape value until it gets its own.
    /// </summary>
    private static EyeForm FormOf(CharacterLook look) => look.Eyes switch
    {
        EyeShape.Round => new(16, 1.0f, 0, 10.5f, 13f, 4.2f, true),
        EyeShape.Gentle => new(16, 0.88f, -2.5f, 10f, 12.5f, 4f, true),
        EyeShape.Sharp => new(17, 0.82f, 5, 9.5f, 12f, 4.8f, true),
        EyeShape.Sleepy => new(16, 0.7f, 1, 10f, 12.5f, 4.4f, true),
        EyeShape.Fox => new(17, 0.6f, 8, 8.5f, 10.5f, 4.6f, true),
        EyeShape.Bold => new(14, 0.95f, 1, 9f, 11f, 4f, false),
        EyeShape.Aged => new(12, 0.5f, -1, 6.5f, 7.5f, 3.6f, false),
        _ => new(14, 0.78f, -1, 8.5f, 10f, 3.8f, false),
    };

    private static void Eye(SKCanvas canvas, CharacterLook look, Expression expression, float side)
    {
        var f = FormOf(look);
        float ex = Ink.Centre + side * EyeOffset, ey = EyeY + (look.Male ? 2 : 0);
        // Inner is the corner towards the nose and outer the one away from it. Multiplying offsets
        // by side lets one set of formulas draw both eyes as mirror images.
        float inner = ex - side * (f.Half - 1), outer = ex + side * f.Half;
        var brows = look.Brows.Alpha > 0 ? look.Brows : Ink.Shade(look.HairColour, 0.35f);
        if (expression == Expression.Smile)
        {
            // A smiling eye is shut into a single arc, so the method ends before any iris, lid
            // tint or lower line.
            Ink.Stroke(canvas, $"M {inner} {ey + 3} Q {ex} {ey - 12} {outer} {ey + 2 - f.Tilt * 0.5f}", Ink.Line, f.Lash);
            if (f.Flick) Ink.Stroke(canvas, $"M {outer} {ey + 2 - f.Tilt * 0.5f} L {outer + side * 5} {ey + 5}", Ink.Line, 2.2f);
            return;
        }
        float open = f.Open * (expression == Expression.Shy ? 0.9f : 1f);
        // These steer the curves' control points and are not reached by the outline. Round gives
        // ey - 15 and ey + 12, while Fox, with Open 0.6, gives ey - 9 and ey + 7.2.
        float top = ey - 15 * open, bottom = ey + 12 * open;
        string eyeData =
            $"M {inner} {ey + 2} C {inner + side * 3} {top + 2} {outer - side * 6} {top - 1 - f.Tilt * 0.4f} {outer} {ey - 2 - f.Tilt} " +
            $"C {outer - side * 2} {bottom - 2} {inner + side * 6} {bottom + 1} {inner} {ey + 2} Z";
        using var white = Ink.Svg(eyeData);
        canvas.Save();
        // Iris, shadow and highlights are drawn at full size and cut to the eye's shape here. Fox
        // needs this, as its iris is taller than its opening.
        canvas.ClipPath(white, SKClipOperation.Intersect, true);
        if (expression == Expression.Angry)
        {
            // Removes everything above a line that falls towards the nose, giving a glare. Both
            // clips last until Restore.
            using var lid = Ink.Svg($"M {inner - side * 6} {ey - 30} L {inner - side * 6} {ey - 3} L {outer + side * 6} {ey - 13 - f.Tilt} L {outer + side * 6} {ey - 30} Z");
            canvas.ClipPath(lid, SKClipOperation.Difference, true);
        }
        Ink.Flat(canvas, white, SKColors.White);
        // The shift is not multiplied by side, so both shy eyes look the same way, right and down,
        // instead of crossing or parting.
        float gx = expression == Expression.Shy ? 6.5f : 0, gy = expression == Expression.Shy ? 3 : 1;
        // Anger shrinks the iris and, below, the pupil's share of it: for Round the pupil's
        // half-width goes from 10.5 * 0.48 = 5.04 to 8.925 * 0.32 = 2.86.
        float irx = f.IrisRx * (expression == Expression.Angry ? 0.85f : 1), iry = f.IrisRy * (expression == Expression.Angry ? 0.85f : 1);
        float ix = ex + gx, iy = ey + gy;
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(ix, iy - iry), new SKPoint(ix, iy + iry),
                [Ink.Shade(look.Iris, 0.45f), look.Iris, Ink.Light(look.Iris, 0.35f)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
            canvas.DrawOval(new SKRect(ix - irx, iy - iry, ix + irx, iy + iry), paint);
        }
        Ink.Oval(canvas, ix, iy + 1, irx * (expression == Expression.Angry ? 0.32f : 0.48f), iry * (expression == Expression.Angry ? 0.32f : 0.5f), Ink.Shade(look.Iris, 0.75f));
        // Shadow of the upper lid, laid over both white and iris but under the highlights, which
        // must stay bright.
        Ink.Flat(canvas, $"M {inner - side * 4} {ey - 20} L {outer + side * 4} {ey - 20} L {outer + side * 4} {top + 6} Q {ex} {top + 4} {inner - side * 4} {ey} Z",
            Ink.WithAlpha(Ink.Shade(look.Skin, 0.55f), 0.22f));
        Ink.Oval(canvas, ix - 3.5f, iy - iry * 0.42f, look.Male ? 2.6f : 3.6f, look.Male ? 2.6f : 3.6f, SKColors.White);
        Ink.Oval(canvas, ix + 3.5f, iy + iry * 0.45f, 1.6f, 1.6f, Ink.WithAlpha(SKColors.White, 0.9f));
        canvas.Restore();

        // Drawn after Restore so the clip cannot trim the line. The angry lash follows the slanted
        // cut; the other repeats the upper curve of eyeData, so a change to one must be made in
        // both.
        if (expression == Expression.Angry)
            Ink.Stroke(canvas, $"M {inner - side * 1} {ey - 2} L {outer + side * 1} {ey - 12 - f.Tilt}", Ink.Line, f.Lash);
        else
            Ink.Stroke(canvas, $"M {inner} {ey + 2} C {inner + side * 3} {top + 2} {outer - side * 6} {top - 1 - f.Tilt * 0.4f} {outer} {ey - 2 - f.Tilt}", Ink.Line, f.Lash);
        if (f.Flick && expression != Expression.Angry)
            Ink.Stroke(canvas, $"M {outer - side * 2} {ey - 2 - f.Tilt} L {outer + side * 5} {ey - 6 - f.Tilt}", Ink.Line, 2.4f);
        Ink.Stroke(canvas, $"M {outer - side * 1} {ey + 1 - f.Tilt * 0.6f} C {outer - side * 3} {bottom - 2} {inner + side * 8} {bottom + 1} {inner + side * 3} {ey + 5}",
            Ink.WithAlpha(Ink.Line, 0.55f), 1.4f);
        if (look.Eyes == EyeShape.Aged)
            Ink.Stroke(canvas, $"M {inner + side * 2} {ey + 9} Q {ex} {ey + 14} {outer} {ey + 7}", Ink.WithAlpha(Ink.Shade(look.Skin, 0.4f), 0.8f), 1.4f);
        // A translucent violet tint on the upper lid, painted over the lash line.
        if (look.Eyes == EyeShape.Sleepy)
            Ink.Flat(canvas, $"M {inner} {ey + 1} C {inner + side * 3} {top - 6} {outer - side * 6} {top - 8} {outer + side * 2} {ey - 4} " +
                $"C {outer - side * 6} {top - 3} {inner + side * 3} {top - 1} {inner} {ey + 1} Z", Ink.WithAlpha(new SKColor(0x9A, 0x6A, 0xC8), 0.45f));
    }

    /// <summary>Brows are drawn over the fringe, so they read through any hairstyle.</summary>
    public static void Brows(SKCanvas canvas, CharacterLook look, Expression expression)
    {
        var colour = look.Brows.Alpha > 0 ? look.Brows : Ink.Shade(look.HairColour, 0.35f);
        float width = look.Hair == HairStyle.SlickedBack ? 8 : look.Male ? 5.2f : 3.2f;
        foreach (var side in new[] { -1f, 1f })
        {
            float ex = Ink.Centre + side * EyeOffset, ey = EyeY + (look.Male ? 2 : 0);
            // The inner and outer ends of the brow. Angry lowers the inner end to ey - 15 and
            // lifts the outer to ey - 31; shy slopes the other way.
            float i = ex - side * 13, o = ex + side * 17;
            string data = expression switch
            {
                Expression.Angry => $"M {ex - side * 12} {ey - 15} Q {ex + side * 2} {ey - 22} {o} {ey - 31}",
                Expression.Shy => $"M {i} {ey - 31} Q {ex + side * 3} {ey - 28} {o} {ey - 22}",
                Expression.Smile => $"M {i} {ey - 25} Q {ex + side * 2} {ey - 34} {o} {ey - 27}",
                _ => $"M {i} {ey - 23} Q {ex + side * 2} {ey - 31} {o} {ey - 24}",
            };
            if (look.Brows.Alpha > 0)
            {
                // A brow with a colour of its own, such as white, gets a dark stroke 3 wider
                // underneath, which shows as a 1.5 outline on each side.
                Ink.Stroke(canvas, data, Ink.Line, width + 3);
                Ink.Stroke(canvas, data, colour, width);
            }
            else Ink.Stroke(canvas, data, colour, width);
        }
        // && binds before ||, so this takes all women and character 3; the remaining men get the
        // mark slightly higher and further right.
        if (expression == Expression.Angry && !look.Male || expression == Expression.Angry && look.Index == 3)
            AngerMark(canvas, 212, 110);
        else if (expression == Expression.Angry) AngerMark(canvas, 214, 108);
        if (expression == Expression.Shy) SweatDrop(canvas, 216, 138);
    }

    private static void AngerMark(SKCanvas canvas, float cx, float cy)
    {
        // Four strokes, one per quadrant, each bending in towards the centre. The white stroke
        // beneath leaves a 1.7 border, which keeps the red readable over dark hair.
        foreach (var (qx, qy) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            string data = $"M {cx + qx * 3} {cy + qy * 11} Q {cx + qx * 3} {cy + qy * 3} {cx + qx * 11} {cy + qy * 3}";
            Ink.Stroke(canvas, data, SKColors.White, 7f);
            Ink.Stroke(canvas, data, AngerRed, 3.6f);
        }
    }

    private static void SweatDrop(SKCanvas canvas, float x, float y)
    {
        // (x, y) is the tip of the drop; the body hangs about 21 below it and is at most 14 wide.
        Ink.Fill(canvas, $"M {x} {y} C {x - 2} {y + 8} {x - 7} {y + 12} {x - 7} {y + 17} C {x - 7} {y + 22} {x + 7} {y + 22} {x + 7} {y + 17} C {x + 7} {y + 12} {x + 2} {y + 8} {x} {y} Z",
            new SKColor(0xBF, 0xE4, 0xF6), 2f, 0.2f);
    }
}
