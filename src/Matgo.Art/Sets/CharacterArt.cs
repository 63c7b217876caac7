/*
 * Adds each look in Cast.All to the catalogue as a set of pictures, one body and one per
 * expression, all built by Layer with the same PortraitFrame size and resolution.
 */
using Matgo.Art.Catalogue;
using Matgo.Art.Characters;

namespace Matgo.Art.Sets;

/// <summary>Registers the eleven characters: "GamePrefab/Man_0".."_2" and "GamePrefab/Woman_0".."_7", body and expression layers.</summary>
public sealed class CharacterArt : IArtSet
{
    public void Register(ArtCatalogue catalogue)
    {
        foreach (var look in Cast.All)
        {
            catalogue.Add(Layer(look, "_body", c => PortraitPainter.Body(c, look)));
            for (int i = 0; i < look.LayerExpressions.Count; i++)
            {
                var expression = look.LayerExpressions[i];
                // LayerNames is read one entry ahead of LayerExpressions, so expression 0 takes
                // name 1; a look needs at least one more name than it has expressions.
                catalogue.Add(Layer(look, look.LayerNames[i + 1], c => PortraitPainter.ExpressionLayer(c, look, expression)));
            }
        }
    }

    public static string LayerPath(CharacterLook look, string layer) => look.PrefabPath + "/" + layer;

    private static ArtImage Layer(CharacterLook look, string layer, Action<SkiaSharp.SKCanvas> paint) =>
        new(LayerPath(look, layer), PortraitFrame.Width, PortraitFrame.Height, paint, PortraitFrame.PixelsPerUnit, "1");
}
