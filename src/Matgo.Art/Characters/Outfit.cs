namespace Matgo.Art.Characters;

public enum Outfit
{
    Hoodie,
    TrackJacket,
    Suit,
    Hanbok,
    Cardigan,
    StageJacket,
    CafeApron,
    StarShawl,
    MarketVest,
    LeatherJacket,
    FurStoleDress,
}
