/*
 * Picks the offset TextLayout.Place gives each line and the whole block; Left and Top mean zero.
 */
namespace Matgo.Desktop.Fonts;

public enum HorizontalAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
