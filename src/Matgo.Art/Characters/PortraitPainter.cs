using SkiaSharp;

namespace Matgo.Art.Characters;

/// <summary>
/// Paints a character's layers. The body carries the neutral face; an expression layer redraws
/// the face and front hair over the same canvas, so it hides the neutral face exactly.
/// </summary>
public static class PortraitPainter
{
    public static void Body(SKCanvas canvas, CharacterLook look)
    {
        HairPainter.Back(canvas, look);
        OutfitPainter.Neck(canvas, look);
        OutfitPainter.Body(canvas, look);
        FacePainter.Ears(canvas, look);
        Head(canvas, look, Expression.Neutral);
    }

    public static void ExpressionLayer(SKCanvas canvas, CharacterLook look, Expression expression) =>
        Head(canvas, look, expression);

    private static void Head(SKCanvas canvas, CharacterLook look, Expression expression)
    {
        FacePainter.Face(canvas, look, expression);
        HairPainter.Front(canvas, look);
        FacePainter.Brows(canvas, look, expression);
    }
}
