using Raylib_cs;

namespace Matgo.Desktop.Fonts;

/// <summary>
/// One rasterised glyph: where it sits on its atlas page and how it hangs from the pen position
/// (pixels, y down from the baseline). Glyphs without ink (spaces) have no page.
/// </summary>
public readonly record struct Glyph(int PageIndex, Rectangle Source, float OffsetX, float OffsetY, float Advance)
{
    public bool HasInk => PageIndex >= 0;
}
