using Matgo.Engine.Scene;

namespace Matgo.Game.Game.Popups;

/// <summary>
/// A question that can be put aside to look at the table: leaving hides the question and its panel and
/// shows a control to come back (no touch guard); coming back (touch guard) shows them again.
/// </summary>
public abstract class TableViewPopup : TablePopup
{
    public SceneObject? _selectPopup;
    public SceneObject? _floorView;

    /// <summary>Shows the question itself (not the table view).</summary>
    protected void ShowQuestion()
    {
        _selectPopup?.SetActive(true);
        _floorView?.SetActive(false);
    }

    public void Button_FloorView()
    {
        if (!IsOpen) return;
        PlaySound("Sound/menu_back");
        _selectPopup?.SetActive(false);
        _popupBlock?.SetActive(false);
        _floorView?.SetActive(true);
    }

    public void Button_ShowPopup()
    {
        if (!IsOpen || !_isTouch) return;
        PlaySound("Sound/menu_back");
        _selectPopup?.SetActive(true);
        _popupBlock?.SetActive(true);
        _floorView?.SetActive(false);
    }
}
