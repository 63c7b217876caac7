/*
 * Paints the neck and clothes of a portrait and holds the torso outlines and small drawing helpers
 * that the outfit methods share. PortraitPainter calls Neck first and Body second, so the clothes
 * cover the neck's lower end. Body hands over to one outfit method, which builds the garment from
 * Cloth, Seam, Button and Arms. Coordinates are portrait units with the middle at x = 160 and the
 * lower edge at y = 440.
 */
using SkiaSharp;

namespace Matgo.Art.Characters;

/// <summary>Neck, shoulders and clothes: everything below the head.</summary>
internal static partial class OutfitPainter
{
    /// <summary>
    /// Both torso outlines are symmetric about x = 160 and run to y = 440, the frame's height, so
    /// the body leaves no gap below. This one is 268 units wide at the bottom, the female one 232.
    /// </summary>
    public const string MaleTorso =
        "M 26 440 L 30 334 C 34 292 68 272 110 262 C 126 258 136 252 140 244 L 180 244 C 184 252 194 258 210 262 C 252 272 286 292 290 334 L 294 440 Z";

    public const string FemaleTorso =
        "M 44 440 L 48 336 C 52 298 82 280 120 268 C 132 264 140 258 144 250 L 176 250 C 180 258 188 264 200 268 C 238 280 268 298 272 336 L 276 440 Z";

    public static string Torso(CharacterLook look) => look.Male ? MaleTorso : FemaleTorso;

    public static void Neck(SKCanvas canvas, CharacterLook look)
    {
        string neck = look.Male ? "M 139 212 L 139 262 Q 160 272 181 262 L 181 212 Z" : "M 144 210 L 144 262 Q 160 272 176 262 L 176 210 Z";
        Ink.Fill(canvas, neck, look.Skin, 3f, 0);
        // The chin's shadow keeps to the neck's own left and right edges, so it never spills past
        // the skin.
        Ink.Flat(canvas, look.Male ? "M 139 222 Q 160 250 181 222 L 181 240 Q 160 260 139 240 Z" : "M 144 220 Q 160 246 176 220 L 176 238 Q 160 256 144 238 Z",
            Ink.WithAlpha(Ink.Shade(look.Skin, 0.35f), 0.45f));
    }

    public static void Body(SKCanvas canvas, CharacterLook look)
    {
        // Outfit methods name their torso outline themselves, while Neck and Arms follow
        // look.Male, so the two settings have to agree. A value without a case paints no clothes
        // and raises no error; a new outfit needs its case here.
        switch (look.Outfit)
        {
            case Outfit.Hoodie: Hoodie(canvas, look); break;
            case Outfit.TrackJacket: TrackJacket(canvas, look); break;
            case Outfit.Suit: Suit(canvas, look); break;
            case Outfit.Hanbok: Hanbok(canvas, look); break;
            case Outfit.Cardigan: Cardigan(canvas, look); break;
            case Outfit.StageJacket: StageJacket(canvas, look); break;
            case Outfit.GuideUniform: GuideUniform(canvas, look); break;
            case Outfit.StarShawl: StarShawl(canvas, look); break;
            case Outfit.MarketVest: MarketVest(canvas, look); break;
            case Outfit.Tailcoat: Tailcoat(canvas, look); break;
            case Outfit.FurStoleDress: FurStoleDress(canvas, look); break;
        }
    }

    private static void Cloth(SKCanvas canvas, string data, SKColor colour, float outline = 3f) =>
        Ink.Fill(canvas, data, colour, outline, 0.2f);

    private static void Seam(SKCanvas canvas, string data, SKColor colour, float width = 2f) =>
        Ink.Stroke(canvas, data, Ink.WithAlpha(colour, 0.8f), width);

    private static void Button(SKCanvas canvas, float x, float y, float r, SKColor colour)
    {
        Ink.Oval(canvas, x, y, r, r, colour, 1.6f);
        // The highlight stays inside the button at any size: its far edge lies about 0.77 r from
        // the centre. With r = 5 it is shifted 1.5 left and up and has a radius of 1.75.
        Ink.Oval(canvas, x - r * 0.3f, y - r * 0.3f, r * 0.35f, r * 0.35f, Ink.WithAlpha(SKColors.White, 0.7f));
    }

    /// <summary>Both arms' sleeve creases, so every torso reads as shoulders and arms.</summary>
    private static void Arms(SKCanvas canvas, CharacterLook look, SKColor colour)
    {
        var crease = Ink.Shade(colour, 0.35f);
        // The creases sit further out on the wider male torso, at x = 70 and 250 against 84 and
        // 236.
        if (look.Male)
        {
            Seam(canvas, "M 70 318 C 64 350 62 390 64 440", crease, 2.4f);
            Seam(canvas, "M 250 318 C 256 350 258 390 256 440", crease, 2.4f);
        }
        else
        {
            Seam(canvas, "M 84 322 C 78 352 78 392 80 440", crease, 2.2f);
            Seam(canvas, "M 236 322 C 242 352 242 392 240 440", crease, 2.2f);
        }
    }
}
