namespace Matgo.Engine.Input;

/// <summary>Press and release notifications for the handler found under the press.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent e) { }

    void OnPointerUp(PointerEvent e) { }
}
