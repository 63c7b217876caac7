/*
 * Selects which clothes OutfitPainter.Body paints for a character's look.
 */
namespace Matgo.Art.Characters;

public enum Outfit
{
    Hoodie,
    TrackJacket,
    Suit,
    Hanbok,
    Cardigan,
    StageJacket,
    GuideUniform,
    StarShawl,
    MarketVest,
    Tailcoat,
    FurStoleDress,
}
