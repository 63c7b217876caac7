/*
 * Paints the hoodie, track jacket and suit in the 320 by 440 portrait space. OutfitPainter.Body
 * calls one of the three methods, chosen by look.Outfit, and each begins by filling MaleTorso with
 * look.Main. The rest is laid on from back to front, so the order of calls decides what covers
 * what. Paired details mirror around x = 160, meaning a point at x has its twin at 320 - x.
 * Nothing is remembered between calls: the result depends only on the look and the canvas.
 */
using SkiaSharp;

namespace Matgo.Art.Characters;

internal static partial class OutfitPainter
{
    private static void Hoodie(SKCanvas canvas, CharacterLook look)
    {
        Cloth(canvas, MaleTorso, look.Main);
        Arms(canvas, look, look.Main);
        Cloth(canvas, "M 106 272 C 118 246 140 254 160 266 C 180 254 202 246 214 272 C 198 296 180 302 160 296 C 140 302 122 296 106 272 Z", look.Second);
        Ink.Flat(canvas, "M 130 270 C 144 264 152 272 160 280 C 168 272 176 264 190 270 C 182 284 170 288 160 288 C 150 288 138 284 130 270 Z", Ink.Shade(look.Second, 0.35f));
        // Each drawstring is stroked twice on one curve: 5 units in the line colour, then 3 in the
        // trim, which leaves a 1 unit outline on both sides. dx bends it outward, so the left
        // string runs from (148, 290) to (146.5, 350), and its tip spans x 143.5 to 149.5.
        foreach (var (x, dx) in new[] { (148f, -3f), (172f, 3f) })
        {
            Ink.Stroke(canvas, $"M {x} 290 Q {x + dx} 320 {x + dx * 0.5f} 350", Ink.Line, 5f);
            Ink.Stroke(canvas, $"M {x} 290 Q {x + dx} 320 {x + dx * 0.5f} 350", look.Trim, 3f);
            Ink.Fill(canvas, $"M {x + dx * 0.5f - 3} 348 L {x + dx * 0.5f + 3} 348 L {x + dx * 0.5f + 3} 360 L {x + dx * 0.5f - 3} 360 Z", look.Trim, 1.6f, 0);
        }
        Seam(canvas, "M 100 440 L 108 396 L 212 396 L 220 440", Ink.Shade(look.Main, 0.4f), 2.4f);
    }

    private static void TrackJacket(SKCanvas canvas, CharacterLook look)
    {
        Cloth(canvas, MaleTorso, look.Main);
        Cloth(canvas, "M 136 252 L 160 262 L 184 252 L 178 440 L 142 440 Z", look.Second, 2.4f);
        Ink.Stroke(canvas, "M 146 254 Q 160 268 174 254", Ink.WithAlpha(Ink.Line, 0.6f), 2f);
        foreach (var side in new[] { -1f, 1f })
        {
            // Only the sign of side matters; the two curves are written out as mirror images.
            // Three strokes of falling width follow the same curve, so the widest must come first
            // or it would hide the others.
            string stripe = side < 0 ? "M 74 292 C 58 320 52 380 50 440" : "M 246 292 C 262 320 268 380 270 440";
            Ink.Stroke(canvas, stripe, Ink.Line, 11f);
            Ink.Stroke(canvas, stripe, look.Trim, 7f);
            Ink.Stroke(canvas, stripe, Ink.WithAlpha(SKColors.White, 0.6f), 1.6f);
        }
        Cloth(canvas, "M 118 268 L 130 240 L 142 244 L 146 264 L 136 286 Z", Ink.Shade(look.Main, 0.12f), 2.6f);
        Cloth(canvas, "M 202 268 L 190 240 L 178 244 L 174 264 L 184 286 Z", Ink.Shade(look.Main, 0.12f), 2.6f);
        Seam(canvas, "M 142 264 L 140 440", Ink.Line, 2.4f);
        Seam(canvas, "M 178 264 L 180 440", Ink.Line, 2.4f);
        Ink.Fill(canvas, "M 176 300 L 184 300 L 184 312 L 176 312 Z", new SKColor(0xC8, 0xC8, 0xD0), 1.4f, 0);
        var pouch = new SKColor(0xD8, 0x2A, 0x3A);
        // The cords end at y = 302, just inside the pouch's neck, which starts at y = 300 and is
        // painted later to hide their ends. The pouch red is fixed and doesn't follow the look.
        Ink.Stroke(canvas, "M 147 258 Q 150 284 158 302", Ink.Shade(pouch, 0.3f), 2.4f);
        Ink.Stroke(canvas, "M 173 258 Q 170 284 162 302", Ink.Shade(pouch, 0.3f), 2.4f);
        Ink.Fill(canvas, "M 150 306 Q 160 300 170 306 L 177 326 Q 179 342 160 344 Q 141 342 143 326 Z", pouch, 2.6f, 0.22f);
        Ink.Fill(canvas, "M 149 300 L 171 300 L 168 310 L 152 310 Z", pouch, 2.2f, 0.2f);
        Ink.Oval(canvas, 160, 307, 4, 3.4f, look.Trim, 1.6f);
        Ink.Stroke(canvas, "M 152 326 Q 160 332 168 326", look.Trim, 2f);
    }

    private static void Suit(SKCanvas canvas, CharacterLook look)
    {
        Cloth(canvas, MaleTorso, look.Main);
        // The creases start from a lightened main colour, where the hoodie passes look.Main
        // unchanged.
        Arms(canvas, look, Ink.Light(look.Main, 0.3f));
        Cloth(canvas, "M 134 246 L 160 340 L 186 246 Z", look.Second, 2.4f);
        Cloth(canvas, "M 134 244 L 146 276 L 158 262 Z", look.Second, 2.2f);
        Cloth(canvas, "M 186 244 L 174 276 L 162 262 Z", look.Second, 2.2f);
        Cloth(canvas, "M 153 262 L 167 262 L 170 272 L 165 278 L 172 336 L 160 352 L 148 336 L 155 278 L 150 272 Z", look.Trim, 2.4f);
        Seam(canvas, "M 152 300 L 168 290", Ink.Shade(look.Trim, 0.3f), 1.6f);
        Seam(canvas, "M 151 320 L 169 310", Ink.Shade(look.Trim, 0.3f), 1.6f);
        var lapel = Ink.Light(look.Main, 0.12f);
        // The lapels go on after shirt, collar and tie, so they trim the shirt's V to its visible
        // width. Both end at (160, 394), where the front closes above the buttons.
        Cloth(canvas, "M 134 246 L 108 302 L 126 306 L 114 320 L 160 394 L 148 330 Z", lapel, 2.6f);
        Cloth(canvas, "M 186 246 L 212 302 L 194 306 L 206 320 L 160 394 L 172 330 Z", lapel, 2.6f);
        Cloth(canvas, "M 204 322 L 236 316 L 230 302 L 222 310 L 214 300 L 208 310 Z", new SKColor(0xB8, 0x22, 0x30), 2f);
        Seam(canvas, "M 200 326 L 240 320", Ink.Line, 2.4f);
        foreach (var (x, y) in new[] { (140f, 404f), (180f, 404f), (144f, 432f), (176f, 432f) }) Button(canvas, x, y, 5, look.Trim);
        Ink.Stroke(canvas, "M 200 372 Q 222 392 244 374", Ink.Line, 4.4f);
        Ink.Stroke(canvas, "M 200 372 Q 222 392 244 374", look.Trim, 2.4f);
        Ink.Oval(canvas, 244, 374, 5, 5, look.Trim, 1.8f);
    }
}
