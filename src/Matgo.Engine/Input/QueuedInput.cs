/*
 * Holds one waiting input event; Kind decides which other fields matter.
 */
using System.Numerics;

namespace Matgo.Engine.Input;

internal readonly record struct QueuedInput(InputEventKind Kind, Vector2 Position, Key Key, string? Text);
