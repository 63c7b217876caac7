using Matgo.Engine.Input;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Tests.Fuzz;

/// <summary>Reports every engine callback to the fuzz, which checks it and may act on the scene from inside it.</summary>
internal sealed class FuzzBehaviour : Behaviour, IDragHandler, IPointerHandler
{
    // Not a scene reference: copies share it.
    [NotCloned] public SceneFuzz? Fuzz;

    // Scene references: in a copy, those into the template point into the copy, the others stay (checked by the fuzz).
    public SceneObject? Self;
    public SceneObject? Other;

    private void Report(FuzzHook hook) => Fuzz!.OnHook(this, hook);

    protected internal override void Awake() => Report(FuzzHook.Awake);
    protected internal override void Start() => Report(FuzzHook.Start);
    protected internal override void Update(float dt) => Report(FuzzHook.Update);
    protected internal override void OnEnable() => Report(FuzzHook.OnEnable);
    protected internal override void OnDisable() => Report(FuzzHook.OnDisable);
    protected internal override void OnDestroy() => Report(FuzzHook.OnDestroy);

    // Clip events by method name.
    public void OnClipEvent() => Report(FuzzHook.ClipEvent);
    public void OnClipEnd() => Report(FuzzHook.ClipEnd);

    void IPointerHandler.OnPointerDown(PointerEvent e) => Report(FuzzHook.PointerDown);
    void IPointerHandler.OnPointerUp(PointerEvent e) => Report(FuzzHook.PointerUp);
    void IDragHandler.OnBeginDrag(PointerEvent e) => Report(FuzzHook.BeginDrag);
    void IDragHandler.OnDrag(PointerEvent e) => Report(FuzzHook.Drag);
    void IDragHandler.OnEndDrag(PointerEvent e) => Report(FuzzHook.EndDrag);
}
