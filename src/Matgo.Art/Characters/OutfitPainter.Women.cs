/*
 * Paints the outfits built on FemaleTorso, one method per outfit, with OutfitPainter.Body choosing
 * by look.Outfit. Each method fills the torso first and then stacks shirt, collar, lapels and
 * ornaments from back to front, so moving a call changes what is hidden. Patterns that must stay
 * inside a garment are drawn between canvas.Save and canvas.Restore with the garment's path as
 * clip, and the Restore has to come before anything that may cross its edge. Colours come from the
 * look, apart from some fixed accents such as gold, red and cream.
 */
using SkiaSharp;

namespace Matgo.Art.Characters;

internal static partial class OutfitPainter
{
    private static void Hanbok(SKCanvas canvas, CharacterLook look)
    {
        Cloth(canvas, FemaleTorso, look.Main);
        Arms(canvas, look, look.Main);
        // The skirt band covers the lower ends of the sleeve creases, which run down to y = 440,
        // so it has to follow Arms.
        Cloth(canvas, "M 50 440 L 54 388 Q 160 404 266 388 L 270 440 Z", look.Second);
        Seam(canvas, "M 60 414 Q 160 428 260 414", look.Trim, 3f);
        Cloth(canvas, "M 144 252 L 130 258 L 150 312 L 160 300 Z", look.Trim, 2.4f);
        Cloth(canvas, "M 176 250 L 192 256 L 142 346 L 126 338 Z", look.Trim, 2.6f);
        // This strip lies along the upper edge of the wide trim band just painted and needs to
        // come after it. It is pure white if the look's second colour is exactly white, alpha
        // included, and a warm off-white otherwise.
        Cloth(canvas, "M 176 250 L 183 252 L 134 342 L 127 338 Z", look.Second == SKColors.White ? SKColors.White : new SKColor(0xFB, 0xF8, 0xF0), 1.8f);
        var tie = Ink.Shade(look.Main, 0.3f);
        // The bow's loop and two ribbons are painted after the crossing collar bands so that the
        // knot sits on top of them.
        Cloth(canvas, "M 140 344 C 116 330 110 360 138 354 Z", tie, 2.2f);
        Cloth(canvas, "M 140 346 L 118 424 L 132 428 L 146 352 Z", tie, 2.2f);
        Cloth(canvas, "M 142 346 L 150 436 L 164 434 L 150 348 Z", tie, 2.2f);
        Ink.Stroke(canvas, "M 154 352 L 180 380", Ink.Line, 3.4f);
        Ink.Stroke(canvas, "M 154 352 L 180 380", look.Trim, 1.8f);
        Ink.Fill(canvas, "M 172 376 L 188 376 L 188 388 L 172 388 Z", look.Trim, 1.8f, 0.2f);
        Cloth(canvas, "M 174 388 L 186 388 L 190 420 L 170 420 Z", new SKColor(0xC8, 0x2A, 0x3A), 1.8f);
        foreach (var (x, y) in new[] { (78f, 318f), (96f, 300f), (242f, 318f), (224f, 300f), (70f, 350f), (250f, 350f) })
        {
            // Five petals stand 72 degrees apart, 3.6 units from the flower's centre. Because y
            // grows downward, starting at -90 degrees puts the first petal straight up: for the
            // flower at (78, 318) it lies at (78, 314.4). The centre dot comes last, over the
            // petals' inner edges.
            for (int p = 0; p < 5; p++)
            {
                double a = -Math.PI / 2 + p * Math.PI * 2 / 5;
                Ink.Oval(canvas, x + (float)Math.Cos(a) * 3.6f, y + (float)Math.Sin(a) * 3.6f, 2.6f, 2.6f, look.Trim);
            }
            Ink.Oval(canvas, x, y, 1.6f, 1.6f, look.Main);
        }
    }

    private static void Cardigan(SKCanvas canvas, CharacterLook look)
    {
        Cloth(canvas, FemaleTorso, look.Main);
        Arms(canvas, look, look.Main);
        Cloth(canvas, "M 130 256 L 160 352 L 190 256 Z", look.Second, 2.4f);
        Cloth(canvas, "M 142 252 L 144 284 L 160 270 Z", look.Second, 2.2f);
        Cloth(canvas, "M 178 252 L 176 284 L 160 270 Z", look.Second, 2.2f);
        // Both loops and both tails of the ribbon start from (160, 276). The oval after them is
        // the knot and hides that shared point, so it must stay last.
        Cloth(canvas, "M 160 276 L 142 266 L 140 288 Z", look.Trim, 2f);
        Cloth(canvas, "M 160 276 L 178 266 L 180 288 Z", look.Trim, 2f);
        Cloth(canvas, "M 160 276 L 150 306 L 156 308 Z", look.Trim, 1.6f);
        Cloth(canvas, "M 160 276 L 170 306 L 164 308 Z", look.Trim, 1.6f);
        Ink.Oval(canvas, 160, 277, 5, 4.5f, look.Trim, 1.8f);
        Seam(canvas, "M 160 352 L 160 440", Ink.Line, 2.4f);
        var knit = Ink.Shade(look.Main, 0.25f);
        // These two seams run just inside the V of the shirt's edge and meet the front seam near y
        // = 350, which makes them read as one knitted border.
        Seam(canvas, "M 128 262 L 158 350", knit, 3f);
        Seam(canvas, "M 192 262 L 162 350", knit, 3f);
        foreach (var y in new[] { 370f, 398f, 426f }) Button(canvas, 150, y, 4.5f, new SKColor(0x8A, 0x5A, 0x3A));
        Seam(canvas, "M 196 356 L 232 356 L 232 392 L 198 392 Z", knit, 2f);
        Ink.Stroke(canvas, "M 206 340 L 206 362", look.Trim, 4f);
    }

    private static void StageJacket(SKCanvas canvas, CharacterLook look)
    {
        Cloth(canvas, FemaleTorso, look.Main);
        Arms(canvas, look, look.Main);
        Cloth(canvas, "M 136 256 L 160 272 L 184 256 L 180 440 L 140 440 Z", look.Second, 2.4f);
        Ink.Stroke(canvas, "M 146 258 Q 160 276 174 258", Ink.WithAlpha(look.Main, 0.8f), 2.4f);
        Cloth(canvas, "M 134 256 L 118 300 L 130 304 L 142 440 L 144 440 L 140 270 Z", Ink.Light(look.Main, 0.25f), 2.4f);
        Cloth(canvas, "M 186 256 L 202 300 L 190 304 L 178 440 L 176 440 L 180 270 Z", Ink.Light(look.Main, 0.25f), 2.4f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The shoulder pieces are centred at x = 72 and x = 248, 88 units either side of the
            // middle.
            float x = 160 + side * 88;
            Cloth(canvas, $"M {x - 22} 286 Q {x} 274 {x + 22} 286 L {x + 20} 298 Q {x} 290 {x - 20} 298 Z", look.Trim, 2.2f);
            // Five fringe threads hang 8 units apart from x - 16 to x + 16; on the left that gives
            // 56, 64, 72, 80 and 88. They start at y = 298, the lower corners of the shoulder
            // piece.
            for (int i = 0; i < 5; i++)
                Ink.Stroke(canvas, $"M {x - 16 + i * 8} 298 L {x - 16 + i * 8} 310", look.Trim, 2.4f);
        }
        foreach (var y in new[] { 330f, 366f, 402f })
        {
            Button(canvas, 132, y, 4.5f, look.Trim);
            Button(canvas, 188, y, 4.5f, look.Trim);
        }
        Ink.Oval(canvas, 160, 300, 9, 9, new SKColor(0xF5, 0xC8, 0xE0), 2f);
        Ink.Stroke(canvas, "M 160 294 L 160 306 M 154 300 L 166 300", look.Trim, 2f);
    }

    private static void GuideUniform(SKCanvas canvas, CharacterLook look)
    {
        Cloth(canvas, FemaleTorso, look.Main);
        Arms(canvas, look, look.Main);
        Cloth(canvas, "M 132 254 L 160 330 L 188 254 Z", look.Second, 2.4f);
        var lapel = Ink.Light(look.Main, 0.14f);
        // The lapels cover the outer edges of the shirt's V and stop 2 units either side of the
        // middle at y = 372, where the front seam begins.
        Cloth(canvas, "M 132 252 L 108 300 L 124 306 L 116 320 L 158 372 L 148 320 Z", lapel, 2.6f);
        Cloth(canvas, "M 188 252 L 212 300 L 196 306 L 204 320 L 162 372 L 172 320 Z", lapel, 2.6f);
        Cloth(canvas, "M 142 256 Q 160 270 178 256 L 176 266 Q 160 280 144 266 Z", look.Trim, 2.2f);
        Cloth(canvas, "M 170 268 L 190 282 L 184 300 L 174 290 Z", look.Trim, 2f);
        Cloth(canvas, "M 172 268 L 182 302 L 170 306 L 166 276 Z", Ink.Shade(look.Trim, 0.15f), 2f);
        // The knot is painted after the scarf's collar band and both tails, because it hides the
        // place where they meet.
        Ink.Oval(canvas, 170, 270, 6, 5, look.Trim, 2f);
        var gold = new SKColor(0xE0, 0xB4, 0x48);
        using var badge = Ink.RoundRectPath(new SKRect(92, 330, 126, 346), 3);
        Ink.Fill(canvas, badge, gold, 2f, 0.2f);
        Ink.Stroke(canvas, "M 98 338 L 120 338", Ink.WithAlpha(Ink.Line, 0.6f), 1.8f);
        foreach (var y in new[] { 388f, 418f }) Button(canvas, 160, y, 5, gold);
        Seam(canvas, "M 160 372 L 160 440", Ink.Line, 2.2f);
        Seam(canvas, "M 96 388 L 128 388", Ink.Shade(look.Main, 0.35f), 2.2f);
        Seam(canvas, "M 192 388 L 224 388", Ink.Shade(look.Main, 0.35f), 2.2f);
    }

    private static void StarShawl(SKCanvas canvas, CharacterLook look)
    {
        Cloth(canvas, FemaleTorso, look.Main);
        Arms(canvas, look, look.Main);
        // The path text describes only the left side, ending at x = 160, the figure's middle. The
        // same path serves as fill and as clip, so the stars can't drift away from the shawl's
        // shape if it is edited.
        using var shawl = Ink.Both("M 46 346 C 56 298 96 276 136 264 L 160 336 L 146 440 L 46 440 Z");
        Ink.Fill(canvas, shawl, look.Second, 3f, 0.2f);
        canvas.Save();
        canvas.ClipPath(shawl, SKClipOperation.Intersect, true);
        // The fixed seed gives the same stars on every paint. Each star takes three numbers in the
        // order x, y, r, so an extra draw or a changed order moves all the stars after it.
        var rnd = new Random(8);
        for (int i = 0; i < 26; i++)
        {
            float x = 40 + (float)rnd.NextDouble() * 240, y = 280 + (float)rnd.NextDouble() * 160, r = 3 + (float)rnd.NextDouble() * 3;
            // Four curves join the points above, right, below and left of (x, y), each bent
            // through the centre, which gives a thin four-pointed star. Its arms are 1.6 times r
            // long, from 4.8 to just under 9.6 units, so stars near the shawl's edge rely on the
            // clip.
            Ink.Flat(canvas, $"M {x} {y - r * 1.6f} Q {x} {y} {x + r * 1.6f} {y} Q {x} {y} {x} {y + r * 1.6f} Q {x} {y} {x - r * 1.6f} {y} Q {x} {y} {x} {y - r * 1.6f} Z", look.Trim);
        }
        canvas.Restore();
        // This trim follows the shawl's inner edge and is drawn after Restore; under the clip, the
        // half of its width outside the shawl would be lost.
        Seam(canvas, "M 136 264 L 160 336 L 184 264", look.Trim, 3f);
        Ink.Stroke(canvas, "M 146 258 Q 160 292 174 258", look.Trim, 2.2f);
        using var ball = Ink.CirclePath(160, 304, 11);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            // The gradient is centred 4 units left of and above the ball's own centre, which makes
            // a highlight at the upper left. It reaches 12 units while the ball's far side is
            // about 16.7 away, so Clamp carries the last blue out to the rim.
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(156, 300), 12,
                [new SKColor(0xF2, 0xFA, 0xFF), new SKColor(0x9C, 0xD4, 0xF0), new SKColor(0x6E, 0x8E, 0xD8)], SKShaderTileMode.Clamp);
            canvas.DrawPath(ball, paint);
        }
        Ink.Stroke(canvas, ball, Ink.Line, 2.2f);
        Ink.Fill(canvas, "M 153 290 L 167 290 L 165 296 L 155 296 Z", look.Trim, 1.6f, 0);
    }

    private static void MarketVest(SKCanvas canvas, CharacterLook look)
    {
        // The torso is parsed into a path here, instead of going through Cloth, because the same
        // path is needed again as the clip. The shirt takes look.Second, as look.Main is kept for
        // the vest.
        using var torso = Ink.Svg(FemaleTorso);
        Ink.Fill(canvas, torso, look.Second, 3f, 0.2f);
        canvas.Save();
        canvas.ClipPath(torso, SKClipOperation.Intersect, true);
        for (int row = 0; row < 7; row++)
        {
            for (int col = 0; col < 8; col++)
            {
                // Odd rows shift by 16, half the column spacing, so the flowers form a staggered
                // pattern: row 0 starts at (50, 262) and row 1 at (66, 290). The last column of an
                // odd row reaches x = 290, beyond the torso, and the clip removes it.
                float x = 50 + col * 32 + (row % 2) * 16, y = 262 + row * 28;
                for (int p = 0; p < 5; p++)
                {
                    double a = p * Math.PI * 2 / 5;
                    Ink.Oval(canvas, x + (float)Math.Cos(a) * 4, y + (float)Math.Sin(a) * 4, 3, 3, new SKColor(0xFB, 0xEE, 0xD8));
                }
                Ink.Oval(canvas, x, y, 2, 2, look.Main);
            }
        }
        canvas.Restore();
        Cloth(canvas, "M 136 254 L 160 286 L 184 254 L 172 252 L 160 268 L 148 252 Z", new SKColor(0xFB, 0xEE, 0xD8), 2f);
        // The vest is painted once the shirt's clip is lifted and covers the pattern except at the
        // open front.
        using var vest = Ink.Both("M 44 440 L 48 336 C 52 300 84 284 112 272 L 142 306 L 148 440 Z");
        Ink.Fill(canvas, vest, look.Main, 3f, 0.2f);
        canvas.Save();
        canvas.ClipPath(vest, SKClipOperation.Intersect, true);
        var quilt = Ink.WithAlpha(Ink.Shade(look.Main, 0.35f), 0.7f);
        for (int i = -8; i < 10; i++)
        {
            Ink.Stroke(canvas, $"M {i * 30} 260 L {i * 30 + 180} 440", quilt, 1.6f);
            Ink.Stroke(canvas, $"M {i * 30 + 180} 260 L {i * 30} 440", quilt, 1.6f);
        }
        canvas.Restore();
        using var towel = Ink.Both("M 126 256 C 118 290 116 330 122 364 L 138 364 C 134 330 136 292 144 262 Z");
        Ink.Fill(canvas, towel, SKColors.White, 2.6f, 0.15f);
        // The stripes are written for both sides by hand: x 121 to 138 on the left matches 199 to
        // 182 on the right. If the towel's outline moves, these numbers have to move with it.
        Seam(canvas, "M 121 350 L 138 350 M 199 350 L 182 350", look.Trim, 3f);
        Seam(canvas, "M 122 340 L 138 340 M 198 340 L 182 340", look.Trim, 3f);
        // The pouch comes last because it hides the lower middle of the vest, from x = 110 to 210
        // below y = 404.
        using var pouch = Ink.RoundRectPath(new SKRect(110, 404, 210, 440), 8);
        Ink.Fill(canvas, pouch, new SKColor(0x7A, 0x4E, 0x2E), 2.8f, 0.2f);
        Ink.Fill(canvas, "M 152 412 L 168 412 L 168 424 L 152 424 Z", new SKColor(0xE0, 0xB0, 0x40), 1.8f, 0);
    }

    private static void Tailcoat(SKCanvas canvas, CharacterLook look)
    {
        Cloth(canvas, FemaleTorso, look.Main);
        Arms(canvas, look, Ink.Light(look.Main, 0.3f));
        // The shirt and its collar are fixed white; look.Second colours the bow tie and the lapels
        // instead.
        Cloth(canvas, "M 132 254 L 160 350 L 188 254 Z", SKColors.White, 2.4f);
        Cloth(canvas, "M 142 252 L 146 276 L 158 264 Z", SKColors.White, 2f);
        Cloth(canvas, "M 178 252 L 174 276 L 162 264 Z", SKColors.White, 2f);
        foreach (var y in new[] { 300f, 322f }) Ink.Oval(canvas, 160, y, 2.6f, 2.6f, Ink.Line);
        Cloth(canvas, "M 160 272 L 140 262 L 140 284 Z", look.Second, 2.2f);
        Cloth(canvas, "M 160 272 L 180 262 L 180 284 Z", look.Second, 2.2f);
        Ink.Oval(canvas, 160, 273, 5, 5, look.Second, 2f);
        var satin = look.Second;
        Cloth(canvas, "M 132 254 L 104 312 L 122 318 L 112 332 L 158 376 L 146 320 Z", satin, 2.6f);
        Cloth(canvas, "M 188 254 L 216 312 L 198 318 L 208 332 L 162 376 L 174 320 Z", satin, 2.6f);
        Seam(canvas, "M 120 300 L 150 356", Ink.Light(satin, 0.4f), 2f);
        // The first of the five blooms sits at the middle, (104, 330), and the others overlap
        // around it. The yellow heart uses the same point and must follow the loop to stay
        // visible.
        foreach (var (x, y) in new[] { (104f, 330f), (96f, 322f), (110f, 320f), (100f, 338f), (112f, 336f) })
            Ink.Oval(canvas, x, y, 5.5f, 5.5f, new SKColor(0xE0, 0x30, 0x40), 1.6f);
        Ink.Oval(canvas, 104, 330, 3, 3, new SKColor(0xF6, 0xD0, 0x50));
        Ink.Stroke(canvas, "M 104 340 L 110 356", new SKColor(0x3E, 0x8A, 0x4E), 2.6f);
        foreach (var y in new[] { 396f, 424f })
        {
            Button(canvas, 136, y, 4.5f, look.Trim);
            Button(canvas, 184, y, 4.5f, look.Trim);
        }
    }

    private static void FurStoleDress(SKCanvas canvas, CharacterLook look)
    {
        Cloth(canvas, FemaleTorso, look.Main);
        Arms(canvas, look, look.Main);
        // The high collar reaches up to y = 232, above the torso's top at 250, and is 1 unit wider
        // than the neck on each side. It only covers the neck because PortraitPainter paints the
        // neck before the body.
        Cloth(canvas, "M 143 232 L 143 262 Q 160 270 177 262 L 177 232 Q 160 240 143 232 Z", look.Main, 2.6f);
        Seam(canvas, "M 143 236 Q 160 244 177 236", look.Trim, 2.4f);
        Ink.Stroke(canvas, "M 160 264 C 176 276 196 286 214 300", Ink.Line, 5f);
        Ink.Stroke(canvas, "M 160 264 C 176 276 196 286 214 300", look.Trim, 3f);
        foreach (var (x, y) in new[] { (182f, 282f), (200f, 292f) })
        {
            Ink.Stroke(canvas, $"M {x - 7} {y - 4} L {x + 7} {y + 4}", look.Trim, 3f);
            Ink.Oval(canvas, x, y, 2.6f, 2.6f, look.Trim, 1.2f);
        }
        // The order of this list matters twice: the circles form the stole's shape, and the curls
        // below pick them by index.
        var fur = new List<(float, float, float)>();
        for (int i = 0; i <= 14; i++)
        {
            float t = i / 14f;
            // The fur climbs from the shoulder to the throat as t goes from 0 to 1: x runs from 58
            // to 138, y from 340 up to 270 along a sine curve, and the radius shrinks from 20 to
            // 14. Halfway, at i = 7, the circle is at (98, 290.5) with radius 17, and its twin is
            // at x = 222.
            float x = 58 + t * 80, y = 340 - (float)Math.Sin(t * Math.PI * 0.5) * 70, r = 20 - t * 6;
            fur.Add((x, y, r));
            fur.Add((320 - x, y, r));
            // Even steps add a smaller pair 14 units lower, which thickens the lower edge. That
            // makes 15 pairs plus 8 more, 46 circles in all.
            if (i % 2 == 0)
            {
                fur.Add((x + 8, y + 14, r * 0.8f));
                fur.Add((320 - x - 8, y + 14, r * 0.8f));
            }
        }
        using var stole = Ink.Circles(fur);
        Ink.Fill(canvas, stole, look.Second, 2.8f, 0.25f);
        // An even step followed by an odd one adds six entries, so every third entry is the left
        // circle of an even step or that step's lower right circle. This gives 16 curls, placed
        // unevenly on the two sides. Adding or reordering the Add calls would move them.
        foreach (var (x, y, r) in fur.Where((_, i) => i % 3 == 0))
            Ink.Stroke(canvas, $"M {x - r * 0.4f} {y + r * 0.3f} Q {x} {y - r * 0.3f} {x + r * 0.4f} {y + r * 0.3f}", Ink.WithAlpha(new SKColor(0xB8, 0xB4, 0xC8), 0.8f), 1.6f);
        Ink.Stroke(canvas, "M 150 262 Q 160 284 170 262", look.Trim, 1.8f);
        Gold(canvas, "M 160 312 L 148 296 L 150 282 L 156 290 L 164 290 L 170 282 L 172 296 Z", look.Trim);
        Ink.Oval(canvas, 156, 297, 1.4f, 1.4f, Ink.Line);
        Ink.Oval(canvas, 164, 297, 1.4f, 1.4f, Ink.Line);
    }

    /// <summary>
    /// Works like Cloth, but with a thinner default outline of 2 and a last value of 0.25 in place
    /// of 0.2.
    /// </summary>
    private static void Gold(SKCanvas canvas, string data, SKColor gold) => Ink.Fill(canvas, data, gold, 2f, 0.25f);
}
