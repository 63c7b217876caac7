/*
 * Holds the fixed table of character looks that FacePainter draws from; it is plain data with a
 * single lookup. The table is built once, during static initialisation, and handed out as a
 * read-only list. ByIndex turns a character number into a list position, so the order of the
 * entries and their Index values must agree. The enum values and colours of an entry steer the
 * drawing, while Look and Personality are prose that FacePainter does not read, so a change to a
 * character's appearance has to be made in both.
 */
using SkiaSharp;

namespace Matgo.Art.Characters;

/// <summary>The eleven characters, by character index 1 to 11.</summary>
public static class Cast
{
    /// <summary>
    /// Static initialisers run in the order they are written, so the skin tones must stand above
    /// All. Placed below it, they would still be default SKColor values when the entries copy them,
    /// which means fully transparent skin and no error to point at the cause. The three-byte
    /// constructor makes the colour opaque.
    /// </summary>
    private static readonly SKColor FairSkin = new(0xFC, 0xE4, 0xD4);
    /// <summary>
    /// Shared by characters 2, 3 and 9. A change reaches further than the face fill, because
    /// FacePainter also shades the inner ear lines, the nose, the creases and the shadow over the
    /// eyes from the skin colour.
    /// </summary>
    private static readonly SKColor WarmSkin = new(0xF6, 0xD5, 0xBC);
    /// <summary>
    /// Character 10 is the one entry that uses this tone, so it can be tuned without touching the
    /// others.
    /// </summary>
    private static readonly SKColor TanSkin = new(0xE9, 0xBE, 0x9A);

    /// <summary>
    /// Entry n must sit at position n - 1, since ByIndex(4) reads All[3]; an index of 0 or 12 is
    /// outside the list and throws. The men must also stay at 1 to 3 and the women from 4 on,
    /// because PrefabPath subtracts a fixed start for each group: 3 gives Man_2, 4 gives Woman_0
    /// and 11 gives Woman_7. Inserting or moving an entry therefore changes which prefab the later
    /// characters are tied to, as well as their numbers.
    /// </summary>
    public static IReadOnlyList<CharacterLook> All { get; } =
    [
        new()
        {
            // Lips and Brows are left out here, so both stay transparent: FacePainter then draws
            // the mouth as a plain line and takes the brow colour from a darker shade of
            // HairColour. Hair decides more than the hair itself. SlickedBack also selects a face
            // outline, nose, creases and moustache, CurlyPerm an outline and creases, and Spiky
            // the plaster on the cheek. Male selects the body of shapes used for ears, mouth and
            // brows, and whether the prefab has a shy layer.
            Index = 1, Name = "주인공", Male = true,
            Look = "plain young man, neat dark brown hair, sleepy eyes, grey hoodie with cream drawstrings",
            Personality = "ordinary and a little tired of life, polite, has never held a winning hand",
            Hair = HairStyle.ShortNeat, Outfit = Outfit.Hoodie, Eyes = EyeShape.Plain,
            Skin = FairSkin, HairColour = new(0x4A, 0x36, 0x2C), Iris = new(0x5A, 0x40, 0x30),
            Main = new(0x8E, 0x96, 0x9E), Second = new(0x72, 0x7A, 0x84), Trim = new(0xF1, 0xE6, 0xCF),
        },
        new()
        {
            Index = 2, Name = "맞동이", Male = true,
            Look = "spiky black hair, bright amber eyes, plaster on the cheek, crimson track jacket with gold stripes over a white tee, a red pouch on a cord at his chest",
            Personality = "a cheerful young challenger from a mountain village, plays by feel, quick to grin, never gives up a hand",
            Hair = HairStyle.Spiky, Outfit = Outfit.TrackJacket, Eyes = EyeShape.Bold,
            Skin = WarmSkin, HairColour = new(0x24, 0x1E, 0x22), Iris = new(0xC2, 0x7A, 0x1E),
            Main = new(0xB4, 0x1F, 0x2E), Second = new(0xF8, 0xF4, 0xEC), Trim = new(0xE2, 0xB3, 0x3C),
        },
        new()
        {
            Index = 3, Name = "백회장", Male = true,
            Look = "older chairman, white hair swept back from a high forehead, bushy white brows and moustache, ruddy cheeks and nose, navy double-breasted suit, gold tie, gold watch chain, crimson pocket square",
            Personality = "chairman of the Matgo league, rich, loud and theatrical, big laugh, soft heart, keeps his word",
            Hair = HairStyle.SlickedBack, Outfit = Outfit.Suit, Eyes = EyeShape.Aged,
            Skin = WarmSkin, HairColour = new(0xF2, 0xF0, 0xEA), Iris = new(0x3A, 0x2C, 0x26),
            Main = new(0x1F, 0x2B, 0x48), Second = new(0xFA, 0xF7, 0xF0), Trim = new(0xD8, 0xA8, 0x2C),
            Brows = new(0xF2, 0xF0, 0xEA),
        },
        new()
        {
            Index = 4, Name = "맞고여제", Male = false,
            Look = "the reigning champion, sleek black hair in a high chignon with a gold binyeo pin, sharp dark-red eyes, red lips, crimson jeogori with gold collar and deep green chima, gold norigae",
            Personality = "regal and composed, speaks little, smiles like she already knows your hand",
            Hair = HairStyle.Chignon, Outfit = Outfit.Hanbok, Eyes = EyeShape.Sharp,
            Skin = FairSkin, HairColour = new(0x1C, 0x18, 0x22), Iris = new(0x8A, 0x1E, 0x2A),
            Main = new(0xA8, 0x1A, 0x2C), Second = new(0x1E, 0x5A, 0x3E), Trim = new(0xD9, 0xAE, 0x3E),
            Lips = new(0xC4, 0x2A, 0x3A),
        },
        new()
        {
            Index = 5, Name = "육구혜", Male = false,
            Look = "chestnut bob with straight bangs, round glasses, green eyes, cream cardigan over a white blouse with a navy ribbon, a pen in her pocket",
            Personality = "the league's examiner and accountant, counts every card and quotes odds to the decimal, calm, secretly competitive",
            Hair = HairStyle.Bob, Outfit = Outfit.Cardigan, Eyes = EyeShape.Round,
            Skin = FairSkin, HairColour = new(0x7A, 0x48, 0x2C), Iris = new(0x3E, 0x8A, 0x5A),
            Main = new(0xEE, 0xE0, 0xC0), Second = new(0xFB, 0xF8, 0xF2), Trim = new(0x23, 0x33, 0x66),
        },
        new()
        {
            Index = 6, Name = "연예린", Male = false,
            Look = "strawberry-pink twin tails with gold star clips, sparkling violet eyes, headset microphone, hot-pink stage jacket with gold buttons",
            Personality = "a TV entertainer with her own street show, bubbly and dramatic, treats every hand like a broadcast",
            Hair = HairStyle.TwinTails, Outfit = Outfit.StageJacket, Eyes = EyeShape.Round,
            Skin = FairSkin, HairColour = new(0xF2, 0x9A, 0xB6), Iris = new(0x8E, 0x4C, 0xC8),
            Main = new(0xE0, 0x3E, 0x7A), Second = new(0xFB, 0xF6, 0xF8), Trim = new(0xE8, 0xBC, 0x48),
        },
        new()
        {
            Index = 7, Name = "도우미", Male = false,
            Look = "warm brown side ponytail tied with a crimson scrunchie, gentle drooping eyes, the league hall's deep green guide uniform with a crimson neck scarf and a gold name badge",
            Personality = "the league hall's guide, polite and eager to help, knows every rule by heart and longs to play instead of explaining",
            Hair = HairStyle.SidePonytail, Outfit = Outfit.GuideUniform, Eyes = EyeShape.Gentle,
            Skin = FairSkin, HairColour = new(0x9A, 0x5E, 0x36), Iris = new(0x7A, 0x4A, 0x28),
            Main = new(0x1E, 0x5C, 0x40), Second = new(0xFB, 0xF3, 0xE2), Trim = new(0xB8, 0x22, 0x32),
        },
        new()
        {
            Index = 8, Name = "봉보라", Male = false,
            Look = "long wavy violet hair parted in the middle, gold circlet with a gem, half-closed mysterious eyes, violet shawl with gold stars, crystal pendant",
            Personality = "a fortune teller, dreamy and theatrical, claims the cards whisper to her",
            Hair = HairStyle.LongWavy, Outfit = Outfit.StarShawl, Eyes = EyeShape.Sleepy,
            Skin = FairSkin, HairColour = new(0x5E, 0x3C, 0x8E), Iris = new(0x9A, 0x5C, 0xD0),
            Main = new(0x3C, 0x28, 0x5C), Second = new(0x7E, 0x52, 0xB4), Trim = new(0xE2, 0xB8, 0x48),
            Lips = new(0xB0, 0x4A, 0x7A),
        },
        new()
        {
            Index = 9, Name = "오이나", Male = false,
            Look = "middle-aged market trader, tight auburn perm, round cheerful face, mustard quilted vest over a red floral shirt, striped towel round the neck, money pouch at the waist",
            Personality = "runs a vegetable stall, loud, warm-hearted, haggles over every point",
            Hair = HairStyle.CurlyPerm, Outfit = Outfit.MarketVest, Eyes = EyeShape.Gentle,
            Skin = WarmSkin, HairColour = new(0x7A, 0x36, 0x26), Iris = new(0x5C, 0x38, 0x24),
            Main = new(0xD6, 0xA2, 0x3A), Second = new(0xC4, 0x3A, 0x34), Trim = new(0x3C, 0x8A, 0x4E),
        },
        new()
        {
            Index = 10, Name = "찌찌코", Male = false,
            Look = "choppy short black hair with a crimson streak, a small tilted top hat with a red card in its band, sharp red eyes, black tailcoat with crimson satin lapels, a rose, crimson bow tie",
            Personality = "a travelling street magician, cocky and playful, all flourish and quick hands, proud that her play is honest",
            Hair = HairStyle.ShortShag, Outfit = Outfit.Tailcoat, Eyes = EyeShape.Sharp,
            Skin = TanSkin, HairColour = new(0x20, 0x1C, 0x24), Iris = new(0xC8, 0x2A, 0x32),
            Main = new(0x26, 0x26, 0x2E), Second = new(0xB8, 0x1E, 0x30), Trim = new(0xE0, 0xB0, 0x40),
            Lips = new(0xA8, 0x3A, 0x40),
        },
        new()
        {
            Index = 11, Name = "백여우", Male = false,
            Look = "long silver-white hair with a straight-cut fringe and two fox-ear tufts, narrow amber fox eyes, jade qipao-style dress with gold piping, white fur stole, gold fox pendant",
            Personality = "the chairman's sly daughter and the last opponent, elegant, teasing, always one move ahead",
            Hair = HairStyle.LongStraight, Outfit = Outfit.FurStoleDress, Eyes = EyeShape.Fox,
            Skin = FairSkin, HairColour = new(0xEE, 0xEC, 0xF4), Iris = new(0xE0, 0x94, 0x1E),
            Main = new(0x1E, 0x6A, 0x62), Second = new(0xFB, 0xFA, 0xFC), Trim = new(0xDC, 0xB0, 0x44),
            Lips = new(0xC0, 0x36, 0x48),
        },
    ];

    /// <summary>The character with the given index (1 to 11).</summary>
    public static CharacterLook ByIndex(int index) => All[index - 1];
}
