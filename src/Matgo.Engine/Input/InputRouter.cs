using System.Numerics;
using System.Text;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Input;

/// <summary>
/// The stage's input queue. The platform (or a test) queues pointer and key events at any time; the
/// stage dispatches them at the start of the next frame step. A press goes to the topmost active raycast
/// target under the pointer (reverse draw order, clipped by <see cref="Components.RectMask"/>s), and from
/// there up to the nearest click, pointer and drag handlers among its ancestors.
/// </summary>
public sealed class InputRouter
{
    /// <summary>Pointer travel (canvas units) before a press becomes a drag.</summary>
    public const float DragThreshold = 10f;

    private readonly Stage _stage;
    private readonly List<QueuedInput> _queue = new();
    private readonly HashSet<Key> _held = new();
    private readonly List<Key> _down = new();
    private readonly List<Key> _up = new();
    private readonly StringBuilder _text = new();
    private readonly List<KeySubscription> _keySubscriptions = new();

    private bool _pressed;
    private bool _dragging;
    private bool _clickEligible;
    private Vector2 _pressPos;
    private SceneObject? _pressHit;
    // The objects holding the handlers; every enabled handler component on such an object gets the event.
    private SceneObject? _click;
    private SceneObject? _pointer;
    private SceneObject? _drag;

    internal InputRouter(Stage stage) => _stage = stage;

    /// <summary>
    /// Raised during dispatch for every key pressed, for code that is not a behaviour (nothing drops these
    /// handlers). Behaviours use <see cref="Behaviour.OnKey"/> or <see cref="Behaviour.OnAnyKey"/>, which die with their object.
    /// </summary>
    public event Action<Key>? KeyPressedUnowned;

    internal KeySubscription Subscribe(Behaviour owner, Key? key, Action<Key> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var s = new KeySubscription(owner, key, action);
        _keySubscriptions.Add(s);
        return s;
    }

    /// <summary>
    /// Changes as events are dispatched, not when they are queued, so it trails the platform until
    /// the next step.
    /// </summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerDown => _pressed;

    public bool IsDragging => _dragging;

    internal bool HasQueued => _queue.Count > 0;

    // ---- what the platform calls ----

    public void PointerDown(Vector2 canvas) => _queue.Add(new QueuedInput(InputEventKind.PointerDown, canvas, Key.None, null));

    public void PointerMove(Vector2 canvas) => _queue.Add(new QueuedInput(InputEventKind.PointerMove, canvas, Key.None, null));

    public void PointerUp(Vector2 canvas) => _queue.Add(new QueuedInput(InputEventKind.PointerUp, canvas, Key.None, null));

    public void KeyDown(Key key) => _queue.Add(new QueuedInput(InputEventKind.KeyDown, default, key, null));

    public void KeyUp(Key key) => _queue.Add(new QueuedInput(InputEventKind.KeyUp, default, key, null));

    public void TextInput(string text) => _queue.Add(new QueuedInput(InputEventKind.Text, default, Key.None, text));

    // ---- what behaviours read in Update ----

    /// <summary>Pressed during this frame's input phase.</summary>
    public bool GetKeyDown(Key key) => _down.Contains(key);

    public bool GetKeyUp(Key key) => _up.Contains(key);

    /// <summary>
    /// Follows the last event for the key: a press and release in one batch give GetKeyDown and
    /// GetKeyUp true but this false.
    /// </summary>
    public bool IsKeyHeld(Key key) => _held.Contains(key);

    /// <summary>Text typed during this frame's input phase.</summary>
    public string TextThisFrame => _text.Length == 0 ? "" : _text.ToString();

    // ---- hit testing ----

    /// <summary>The topmost active raycast target at a canvas point, or null.</summary>
    public SceneObject? HitTest(Vector2 canvas) => HitTest(_stage.Root, canvas);

    /// <summary>
    /// Presses the button on <paramref name="o"/> as a click at its centre would (a keyboard shortcut, a
    /// demonstration player): only when the button is interactable and such a click would land on the object,
    /// so a covering popup or blocker stops it. True when it was pressed.
    /// </summary>
    public bool PressLikeClick(SceneObject? o)
    {
        if (o?.GetComponent<Components.Button>() is not { IsInteractable: true } button) return false;
        var hit = HitTest(o.Transform.WorldCenter);
        if (hit == null || !o.Contains(hit)) return false;
        button.Invoke();
        return true;
    }

    private static SceneObject? HitTest(SceneObject o, Vector2 p)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return null;
        if (o.Group is { Enabled: true, BlocksRaycasts: false }) return null;
        if (o.Mask is { Enabled: true } && !o.Transform.ContainsWorldPoint(p)) return null;
        for (int i = o.ChildCount - 1; i >= 0; i--)
        {
            var hit = HitTest(o.GetChild(i), p);
            if (hit != null) return hit;
        }
        if (o.Image is { Enabled: true, RaycastTarget: true } || o.Text is { Enabled: true, RaycastTarget: true })
        {
            if (o.Transform.ContainsWorldPoint(p)) return o;
        }
        return null;
    }

    /// <summary>The nearest object, from <paramref name="from"/> up, with an enabled component of type T.</summary>
    public static SceneObject? FindHandlerObject<T>(SceneObject? from) where T : class
    {
        for (var o = from; o != null; o = o.Parent)
        {
            for (int i = 0; i < o.ComponentCount; i++)
            {
                var c = o.GetComponentAt(i);
                if (c is T && c.IsActiveAndEnabled) return o;
            }
        }
        return null;
    }

    private static bool HasHandler<T>(SceneObject? o) where T : class
    {
        if (o == null || o.IsDestroyed) return false;
        for (int i = 0; i < o.ComponentCount; i++)
        {
            var c = o.GetComponentAt(i);
            if (c is T && c.IsActiveAndEnabled) return true;
        }
        return false;
    }

    private void Send<T>(SceneObject? o, Action<T> call) where T : class
    {
        if (o == null || o.IsDestroyed) return;
        for (int i = 0; i < o.ComponentCount; i++)
        {
            var c = o.GetComponentAt(i);
            if (c is T t && c.IsActiveAndEnabled) _stage.RunGuarded(() => call(t));
        }
    }

    // ---- dispatch ----

    internal void Dispatch()
    {
        _down.Clear();
        _up.Clear();
        _text.Clear();
        int count = _queue.Count;
        if (count == 0) return;
        for (int i = 0; i < count; i++)
        {
            var ev = _queue[i];
            switch (ev.Kind)
            {
                case InputEventKind.PointerDown: Down(ev.Position); break;
                case InputEventKind.PointerMove: Move(ev.Position); break;
                case InputEventKind.PointerUp: Up(ev.Position); break;
                case InputEventKind.KeyDown:
                    _held.Add(ev.Key);
                    _down.Add(ev.Key);
                    PressKey(ev.Key);
                    break;
                case InputEventKind.KeyUp:
                    _held.Remove(ev.Key);
                    _up.Add(ev.Key);
                    break;
                case InputEventKind.Text:
                    _text.Append(ev.Text);
                    break;
            }
        }
        _queue.RemoveRange(0, count);
    }

    // Unowned handlers first, then owned ones in subscription order; one made while this key is handled hears the next key.
    private void PressKey(Key k)
    {
        if (KeyPressedUnowned != null) _stage.RunGuarded(() => KeyPressedUnowned?.Invoke(k));
        int count = _keySubscriptions.Count;
        bool dead = false;
        for (int i = 0; i < count; i++)
            if (!_keySubscriptions[i].Fire(k, _stage)) dead = true;
        if (dead) _keySubscriptions.RemoveAll(static s => !s.IsAlive);
    }

    private void Down(Vector2 p)
    {
        if (_pressed) Up(PointerPosition);
        PointerPosition = p;
        _pressed = true;
        _dragging = false;
        _clickEligible = true;
        _pressPos = p;
        _pressHit = HitTest(p);
        _click = FindHandlerObject<IClickHandler>(_pressHit);
        _pointer = FindHandlerObject<IPointerHandler>(_pressHit);
        _drag = FindHandlerObject<IDragHandler>(_pressHit);
        var e = new PointerEvent(p, p, Vector2.Zero, _pressHit);
        Send<IPointerHandler>(_pointer, h => h.OnPointerDown(e));
    }

    private void Move(Vector2 p)
    {
        var delta = p - PointerPosition;
        PointerPosition = p;
        if (!_pressed || _drag == null) return;
        var e = new PointerEvent(p, _pressPos, delta, _pressHit);
        if (!HasHandler<IDragHandler>(_drag)) { _drag = null; return; }
        if (!_dragging)
        {
            if (!Immediate(_drag) && Vector2.Distance(p, _pressPos) < DragThreshold) return;
            _dragging = true;
            _clickEligible = false;
            if (_pointer != null && _pointer != _drag)
            {
                var h = _pointer;
                _pointer = null;
                Send<IPointerHandler>(h, x => x.OnPointerUp(e));
            }
            Send<IDragHandler>(_drag, d => d.OnBeginDrag(e));
        }
        Send<IDragHandler>(_drag, d => d.OnDrag(e));
    }

    private static bool Immediate(SceneObject o)
    {
        for (int i = 0; i < o.ComponentCount; i++)
            if (o.GetComponentAt(i) is IDragHandler { DragsImmediately: true } d && ((Component)d).IsActiveAndEnabled) return true;
        return false;
    }

    private void Up(Vector2 p)
    {
        if (!_pressed) return;
        var delta = p - PointerPosition;
        PointerPosition = p;
        _pressed = false;
        var e = new PointerEvent(p, _pressPos, delta, _pressHit);
        if (_dragging) Send<IDragHandler>(_drag, d => d.OnEndDrag(e));
        Send<IPointerHandler>(_pointer, h => h.OnPointerUp(e));
        if (_clickEligible && HasHandler<IClickHandler>(_click))
        {
            var upHit = HitTest(p);
            if (FindHandlerObject<IClickHandler>(upHit) == _click)
            {
                var ce = e with { Hit = upHit };
                Send<IClickHandler>(_click, c => c.OnPointerClick(ce));
            }
        }
        _dragging = false;
        _click = null;
        _pointer = null;
        _drag = null;
        _pressHit = null;
    }
}
