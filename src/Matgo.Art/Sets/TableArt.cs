/*
 * Adds the felt, five pile layers and four shuffle frames to the catalogue, each as a path, a size
 * and a callback that paints it.
 */
using Matgo.Art.Catalogue;
using Matgo.Art.Table;

namespace Matgo.Art.Sets;

/// <summary>Registers the felt table, draw pile and shuffle images.</summary>
public sealed class TableArt : IArtSet
{
    public const string Felt = "Images/01_Table/Felt";
    public const string DrawPilePrefix = "Images/01_Table/DrawPile_";
    public const string ShuffleFirst = "Image/002_Title/Card";

    public void Register(ArtCatalogue catalogue)
    {
        catalogue.Add(new ArtImage(Felt, 1440, 2560, c => FeltPainter.Paint(c, 1440, 2560), 1f));
        for (var i = 0; i < 5; i++)
        {
            // The lambda needs its own copy: a for variable is shared by all its closures, so a
            // later paint would see 5.
            var layer = i;
            catalogue.Add(new ArtImage(DrawPilePrefix + i, DrawPilePainter.Width, DrawPilePainter.Height, c => DrawPilePainter.Paint(c, layer), 1.25f));
        }

        for (var frame = 0; frame < 4; frame++)
        {
            var f = frame;
            // Frame 0 keeps the bare path; the others become Card_1 to Card_3.
            var path = frame == 0 ? ShuffleFirst : ShuffleFirst + "_" + frame;
            catalogue.Add(new ArtImage(path, ShufflePainter.Width, ShufflePainter.Height, c => ShufflePainter.Paint(c, f), 1.25f));
        }
    }
}
