/*
 * Selects what a clip track changes: Active and Sprite switch at once, the others interpolate.
 */
namespace Matgo.Engine.Animation;

internal enum TrackProperty
{
    LocalPosition,
    AnchoredPosition,
    Scale,
    Rotation,
    Color,
    Alpha,
    Fill,
    Active,
    Sprite,
}
