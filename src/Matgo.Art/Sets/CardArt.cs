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

        for (var id = 48; id <= 50; id++)
        {
            var card = id;
            catalogue.Add(new ArtImage(Atlas + id, CardWidth, CardHeight, c => BonusCard.Paint(c, card), CardPixelsPerUnit));
        }

        catalogue.Add(new ArtImage(Atlas + "51", CardWidth, CardHeight, DummyCard.Paint, CardPixelsPerUnit));
        catalogue.Add(new ArtImage(Atlas + "53", CardWidth, CardHeight, CardBack.Paint, CardPixelsPerUnit));

        // Marks are drawn at twice their size on a card so they stay sharp when the card is enlarged.
        const float markPixels = 2f;
        catalogue.Add(new ArtImage(Atlas + "firstInfo_0", CardMarks.BadgeSize, CardMarks.BadgeSize, c => CardMarks.First(c, 0), markPixels));
        catalogue.Add(new ArtImage(Atlas + "firstInfo_1", CardMarks.BadgeSize, CardMarks.BadgeSize, c => CardMarks.First(c, 1), markPixels));
        catalogue.Add(new ArtImage(Atlas + "Bomb", CardMarks.IconSize, CardMarks.IconSize, CardMarks.Bomb, markPixels));
        catalogue.Add(new ArtImage(Atlas + "Bell", CardMarks.IconSize, CardMarks.IconSize, CardMarks.Bell, markPixels));
        catalogue.Add(new ArtImage(SubMissionMark, CardMarks.MissionSize, CardMarks.MissionSize, c => CardMarks.Mission(c, false), markPixels));
        catalogue.Add(new ArtImage(MainMissionMark, CardMarks.MissionSize, CardMarks.MissionSize, c => CardMarks.Mission(c, true), markPixels));
        catalogue.Add(new ArtImage(DoNotThrow, CardWidth, CardHeight, CardMarks.DoNotThrow, CardPixelsPerUnit));
    }
}
