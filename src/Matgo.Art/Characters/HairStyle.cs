/*
 * Names the hairstyles that HairPainter's Back and Front switches select between.
 */
namespace Matgo.Art.Characters;

public enum HairStyle
{
    ShortNeat,
    Spiky,
    SlickedBack,
    Chignon,
    Bob,
    TwinTails,
    SidePonytail,
    LongWavy,
    CurlyPerm,
    ShortShag,
    LongStraight,
}
