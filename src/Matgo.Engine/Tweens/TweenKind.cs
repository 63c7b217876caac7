/*
 * Selects the value TweenRunner.Read samples and Write sets.
 */
namespace Matgo.Engine.Tweens;

internal enum TweenKind
{
    LocalPosition,
    AnchoredPosition,
    Rotation,
    Scale,
    SizeDelta,
    PunchPosition,
    PunchScale,
    PunchRotation,
    GraphicColor,
    GraphicAlpha,
    ImageFill,
    /// <summary>
    /// Starts from the value given to TweenRunner.To, so Advance skips Read.
    /// </summary>
    Float,
}
