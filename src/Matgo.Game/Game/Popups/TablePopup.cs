using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Game.Effects;

namespace Matgo.Game.Game.Popups;

/// <summary>
/// Base of the questions and notices over the table: a full-screen blocking panel while open, the opening
/// animation (the panel grows from 0 to full size over 0.05 s, overshooting) that arms the answer buttons
/// at its end, and one answer per opening.
/// </summary>
public abstract class TablePopup : TableOverlay
{
    public const float OpenTime = 0.05f;

    public SceneObject? _popupBlock;

    /// <summary>The part that grows in and shrinks away (the popup's frame).</summary>
    public SceneObject? _popupPanel;

    public bool _isTouch;

    // The frame step in which the current opening was shown (-1: shown outside a step).
    private long _shownInStep = -1;

    /// <summary>Shows the panel and the popup; animated: disarmed until the opening animation ends, else armed at once.</summary>
    protected void ShowPopup(bool animate, Action? afterOpening = null)
    {
        int opening = Opening;
        _shownInStep = Stage.InStep ? Stage.StepIndex : -1;
        _popupBlock?.SetActive(true);
        SetActive(true);
        if (!animate || _popupPanel == null)
        {
            if (_popupPanel != null) _popupPanel.Transform.LocalScale = Vector3.One;
            _isTouch = true;
            if (afterOpening != null) After(0, () => { if (opening == Opening && IsOpen) afterOpening(); });
            return;
        }
        _isTouch = false;
        _popupPanel.Transform.LocalScale = new Vector3(0, 0, 1);
        _popupPanel.Transform.ScaleTo(Vector3.One, OpenTime).SetEase(Ease.OutBack).OnComplete(() =>
        {
            if (opening != Opening || !IsOpen) return;
            _isTouch = true;
            afterOpening?.Invoke();
        });
    }

    /// <summary>
    /// Takes the answer of this opening: false when the popup is not open, already answered, or (with
    /// <paramref name="guarded"/>) not armed yet. The first answer ends the opening, so a second does nothing.
    /// A press in the frame that showed the question was meant for what was up before it (an earlier
    /// question answered by a click and a key in one frame), so it does nothing either.
    /// </summary>
    protected bool TakeAnswer(bool guarded)
    {
        if (!IsOpen || (guarded && !_isTouch)) return false;
        if (Stage.InStep && Stage.StepIndex == _shownInStep) return false;
        EndOpening();
        _isTouch = false;
        return true;
    }

    /// <summary>Hides the blocking panel and the popup.</summary>
    protected void ClosePopup()
    {
        StopPending();
        _popupBlock?.SetActive(false);
        SetActive(false);
    }

    /// <summary>Closes unless the call just made to the rules opened this popup again.</summary>
    protected void ClosePopupIfIdle()
    {
        if (!IsOpen) ClosePopup();
    }

    public override void CloseOverlay()
    {
        base.CloseOverlay();
        _isTouch = false;
        _popupBlock?.SetActive(false);
    }
}
