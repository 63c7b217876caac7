namespace Matgo.Engine.Input;

/// <summary>
/// A component that takes clicks: press and release over the same handler, without a drag in between.
/// The nearest handler above the hit object takes the click, even if it then ignores it (a
/// non-interactable button still swallows the press).
/// </summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent e);
}
