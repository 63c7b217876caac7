/*
 * Holds the fixed colours that the month painters and Flora draw with, as opaque values set once
 * when the type is first used. Painters derive softer tones from them with WithAlpha, Flora.Mix or
 * Flora.Lighten, so changing a value here also shifts those tones.
 */
using SkiaSharp;

namespace Matgo.Art.Cards;

/// <summary>The deck's flat colours: hwatu crimson, deep greens, black, white and gold on cream.</summary>
internal static class Ink
{
    public static readonly SKColor Border = new(0x6A, 0x14, 0x10);
    public static readonly SKColor BorderDark = new(0x3E, 0x08, 0x06);
    public static readonly SKColor Paper = new(0xFB, 0xF4, 0xE2);
    public static readonly SKColor PaperShade = new(0xEE, 0xE0, 0xC0);

    public static readonly SKColor Crimson = new(0xD2, 0x14, 0x28);
    public static readonly SKColor CrimsonDark = new(0x8E, 0x0A, 0x18);
    public static readonly SKColor Scarlet = new(0xE8, 0x3A, 0x22);
    public static readonly SKColor Pink = new(0xF4, 0x9A, 0xB4);
    public static readonly SKColor PinkLight = new(0xFC, 0xD8, 0xE2);
    /// <summary>
    /// Paulownia's leaves compare their colour with this one and Charcoal by value to choose pale
    /// veins.
    /// </summary>
    public static readonly SKColor Black = new(0x16, 0x14, 0x14);
    public static readonly SKColor Charcoal = new(0x38, 0x34, 0x34);
    public static readonly SKColor White = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor Gold = new(0xE8, 0xB0, 0x22);
    public static readonly SKColor GoldLight = new(0xFF, 0xDE, 0x6A);
    public static readonly SKColor GoldDark = new(0x9A, 0x68, 0x10);
    /// <summary>
    /// Chrysanthemum heads of this value get an orange core, as a yellow one would not show.
    /// </summary>
    public static readonly SKColor Yellow = new(0xF6, 0xCC, 0x1E);
    public static readonly SKColor Green = new(0x2E, 0x8A, 0x3A);
    public static readonly SKColor GreenDeep = new(0x12, 0x4A, 0x26);
    public static readonly SKColor GreenLight = new(0x7C, 0xC0, 0x4A);
    public static readonly SKColor Blue = new(0x1E, 0x4E, 0xB4);
    public static readonly SKColor BlueDark = new(0x10, 0x2A, 0x6A);
    public static readonly SKColor Sky = new(0x6A, 0xB4, 0xE8);
    public static readonly SKColor Purple = new(0x6C, 0x3C, 0xA8);
    public static readonly SKColor Violet = new(0x9C, 0x6C, 0xD8);
    public static readonly SKColor Brown = new(0x7A, 0x46, 0x1C);
    public static readonly SKColor BrownLight = new(0xB8, 0x7A, 0x3C);
    public static readonly SKColor Orange = new(0xF0, 0x80, 0x1A);
    /// <summary>
    /// Also the dark that Flora mixes into the chrysanthemum's backing disc and, made translucent,
    /// its default leaf rib.
    /// </summary>
    public static readonly SKColor Outline = new(0x1E, 0x12, 0x0C);
}
