using Matgo.Engine.Input;
using Matgo.Engine.Scene;

namespace Matgo.Game.Scenes.Options;

/// <summary>Beside a slider: calls <see cref="onRelease"/> when the press or drag on it ends.</summary>
public sealed class SliderRelease : Behaviour, IPointerHandler
{
    public Action? onRelease;

    void IPointerHandler.OnPointerUp(PointerEvent e) => onRelease?.Invoke();
}
