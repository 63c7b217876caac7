/*
 * Names the eye forms that FacePainter turns into measurements.
 */
namespace Matgo.Art.Characters;

public enum EyeShape
{
    Round,
    Gentle,
    Sharp,
    Sleepy,
    Fox,
    Plain,
    Bold,
    Aged,
}
