namespace Matgo.Engine.Tests.Fuzz;

/// <summary>The engine callbacks a <see cref="FuzzBehaviour"/> reports.</summary>
internal enum FuzzHook
{
    Awake, Start, Update, OnEnable, OnDisable, OnDestroy,
    ClipEvent, ClipEnd, PointerDown, PointerUp, BeginDrag, Drag, EndDrag,
}
