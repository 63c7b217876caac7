namespace Matgo.Engine.Input;

/// <summary>
/// Drags of the handler found under the press. A drag begins once the pointer has moved
/// <see cref="InputRouter.DragThreshold"/> units (at once when <see cref="DragsImmediately"/>);
/// once it begins, the press no longer counts as a click.
/// </summary>
public interface IDragHandler
{
    bool DragsImmediately => false;

    void OnBeginDrag(PointerEvent e) { }

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e) { }
}
