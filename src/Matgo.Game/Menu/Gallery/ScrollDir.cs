namespace Matgo.Game.Menu.Gallery;

/// <summary>The axis a centring scroller moves along.</summary>
public enum ScrollDir
{
    Horizontal = 0,
    Vertical = 1,
}
