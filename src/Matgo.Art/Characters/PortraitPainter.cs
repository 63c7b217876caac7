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
        canvas.Save();
        HeadSpace(canvas);
        HairPainter.Back(canvas, look);
        canvas.Restore();
        OutfitPainter.Neck(canvas, look);
        OutfitPainter.Body(canvas, look);
        canvas.Save();
        HeadSpace(canvas);
        FacePainter.Ears(canvas, look);
        canvas.Restore();
        Head(canvas, look, Expression.Neutral);
    }

    public static void ExpressionLayer(SKCanvas canvas, CharacterLook look, Expression expression) =>
        Head(canvas, look, expression);

    /// <summary>Heads are drawn a little larger than the body, as the portrait style wants.</summary>
    private static void HeadSpace(SKCanvas canvas) => canvas.Scale(HeadScale, HeadScale, PortraitFrame.CentreX, HeadPivotY);

    private const float HeadScale = 1.12f;
    private const float HeadPivotY = 250;

    private static void Head(SKCanvas canvas, CharacterLook look, Expression expression)
    {
        canvas.Save();
        HeadSpace(canvas);
        FacePainter.Face(canvas, look, expression);
        HairPainter.Front(canvas, look);
        FacePainter.Brows(canvas, look, expression);
        canvas.Restore();
    }
}
