namespace Matgo.Game.Game.InGame;

/// <summary>
/// A popup that can be open over the table in the user's turn (the option popup, the leave question, the item
/// popup...). While one is open, the user's hand cards answer neither clicks nor number keys, and Escape at the
/// table does not open the option popup. The hub finds every active one in the scene, so a popup only has to
/// implement this to hold the table.
/// </summary>
public interface ITableModal
{
    /// <summary>True while the popup is up.</summary>
    bool IsOpen { get; }
}
