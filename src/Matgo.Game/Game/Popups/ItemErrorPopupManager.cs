using Matgo.Engine.Components;

namespace Matgo.Game.Game.Popups;

/// <summary>
/// Why an item could not be used: the notice blocks the table for a second, then goes and the item popup comes
/// back as it was (only in the user's turn; see <see cref="ItemPopupManager.ItemShopDestroy"/>).
/// </summary>
public sealed class ItemErrorPopupManager : TablePopup
{
    public const float ShowTime = 1f;

    public Text? _errorText;

    public void ItemErrorActive(string text)
    {
        int opening = BeginOpening();
        if (_errorText != null) _errorText.Content = text;
        ShowPopup(true);
        After(ShowTime, () =>
        {
            if (opening != Opening || !EndOpening()) return;
            ClosePopup();
            Hub?._ItemPopupManager?.ItemShopDestroy();
        });
    }
}
