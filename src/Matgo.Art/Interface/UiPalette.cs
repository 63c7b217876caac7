/*
 * Holds the shared colours that the painters combine into gradients, rims and highlights. Many
 * hues come with a lighter or darker partner, so one change shows up wherever that pair shades a
 * surface. Painters needing transparency call WithAlpha, which returns a new colour and leaves the
 * shared field untouched.
 */
using SkiaSharp;

namespace Matgo.Art.Interface;

/// <summary>The one palette of the table and interface: felt greens, warm gold, crimson and cream.</summary>
public static class UiPalette
{
    /// <summary>
    /// The three-value constructor sets full opacity, so a colour covers what lies beneath unless
    /// the caller lowers its alpha.
    /// </summary>
    public static readonly SKColor FeltDeep = new(0x06, 0x2C, 0x24);
    public static readonly SKColor Felt = new(0x0E, 0x56, 0x44);
    public static readonly SKColor FeltLight = new(0x1A, 0x7A, 0x5E);
    public static readonly SKColor Teal = new(0x13, 0x6E, 0x6A);
    public static readonly SKColor TealDark = new(0x0A, 0x3C, 0x3C);

    public static readonly SKColor Gold = new(0xE6, 0xB4, 0x4A);
    public static readonly SKColor GoldLight = new(0xFF, 0xE4, 0x8E);
    public static readonly SKColor GoldDark = new(0x8C, 0x5E, 0x16);

    public static readonly SKColor Crimson = new(0xB8, 0x14, 0x2E);
    public static readonly SKColor CrimsonLight = new(0xE8, 0x3A, 0x48);
    public static readonly SKColor CrimsonDark = new(0x62, 0x08, 0x18);

    public static readonly SKColor Cream = new(0xF7, 0xEC, 0xD2);
    public static readonly SKColor CreamDark = new(0xD9, 0xC6, 0x9C);

    public static readonly SKColor Ink = new(0x1C, 0x12, 0x0E);
    /// <summary>
    /// Black at alpha 0x80, 128 of 255 or about half. WithAlpha replaces this value and does not
    /// multiply it.
    /// </summary>
    public static readonly SKColor Shadow = new(0x00, 0x00, 0x00, 0x80);
    public static readonly SKColor White = SKColors.White;

    /// <summary>
    /// Accent hues follow; where a Dark partner exists, it keeps the hue at much lower brightness.
    /// </summary>
    public static readonly SKColor Sky = new(0x3A, 0x8E, 0xE6);
    public static readonly SKColor SkyDark = new(0x12, 0x3C, 0x86);
    public static readonly SKColor Leaf = new(0x3C, 0xB0, 0x4E);
    public static readonly SKColor LeafDark = new(0x14, 0x5A, 0x22);
    public static readonly SKColor Plum = new(0x9A, 0x3C, 0xC8);
    public static readonly SKColor PlumDark = new(0x42, 0x12, 0x66);
    public static readonly SKColor Slate = new(0x8C, 0x9A, 0xAA);
    public static readonly SKColor SlateDark = new(0x2E, 0x36, 0x44);
    public static readonly SKColor Orange = new(0xFF, 0x8A, 0x1E);
    public static readonly SKColor Rose = new(0xFF, 0x7A, 0xA8);
}
