using Matgo.Art.Cards;
using Matgo.Art.Catalogue;

namespace Matgo.Art.Sets;

/// <summary>Registers card faces, card back and the marks of the card atlas.</summary>
public sealed class CardArt : IArtSet
{
    public const string Atlas = "Atlas/Card/";

    /// <summary>Card pictures are drawn at 1.5 pixels a unit: crisp when a played card is enlarged on a 4K screen.</summary>
    public const float CardPixelsPerUnit = 1.5f;

    public const int CardWidth = 220;
    public const int CardHeight = 350;

    public const string SubMissionMark = "Images/02_Card/sMissionMark";
    public const string MainMissionMark = "Images/02_Card/mMissionMark";
    public const string DoNotThrow = "Images/02_Card/DoNotThrow";

    public void Register(ArtCatalogue catalogue)
    {
        for (var id = 0; id <= 47; id++)
        {
            var card = id;
            catalogue.Add(new ArtImage(Atlas + id, CardWidth, CardHeight, c => CardFace.Paint(c, card), CardPixelsPerUnit));
        }
    }
}
