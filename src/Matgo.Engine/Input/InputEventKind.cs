/*
 * Tags each queued input so InputRouter.Dispatch knows whether to read its position, key or text.
 */
namespace Matgo.Engine.Input;

internal enum InputEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    KeyDown,
    KeyUp,
    Text,
}
