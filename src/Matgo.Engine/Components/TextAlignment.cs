/*
 * Names nine text placements, three vertical positions by three horizontal ones.
 */
namespace Matgo.Engine.Components;

public enum TextAlignment
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
