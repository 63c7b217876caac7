/*
 * Turns queued input into handler calls and per-frame key state. The public queueing methods only
 * append to a list; Dispatch later replays it in order through Down, Move and Up. Down picks the
 * handlers for the whole press, and Move and Up keep using them wherever the pointer goes, so
 * these three share the press fields. Handler and KeyPressed callbacks run through the stage's
 * RunGuarded.
 */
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

    /// <summary>
    /// State of the current press: set in Down, changed by Move, and the handler references dropped
    /// at the end of Up.
    /// </summary>
    private bool _pressed;
    private bool _dragging;
    private bool _clickEligible;
    private Vector2 _pressPos;
    private SceneObject? _pressHit;
    private IClickHandler? _click;
    private IPointerHandler? _pointer;
    private IDragHandler? _drag;

    internal InputRouter(Stage stage) => _stage = stage;

    /// <summary>Raised during dispatch for every key pressed (behaviours may subscribe).</summary>
    public event Action<Key>? KeyPressed;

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
    /// Walks depth first from the last child back and tests the object itself after its children,
    /// so the first hit is the topmost. An inactive object, or an enabled mask that misses the
    /// point, rules out its whole subtree.
    /// </summary>
    private static SceneObject? HitTest(SceneObject o, Vector2 p)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return null;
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

    /// <summary>The nearest enabled component of type T on the object or its ancestors.</summary>
    public static T? FindHandler<T>(SceneObject? from) where T : class
    {
        // Starts at the object itself; on one object the component with the lowest index wins.
        for (var o = from; o != null; o = o.Parent)
        {
            for (int i = 0; i < o.ComponentCount; i++)
            {
                var c = o.GetComponentAt(i);
                if (c is T t && c.IsActiveAndEnabled) return t;
            }
        }
        return null;
    }

    // ---- dispatch ----

    internal void Dispatch()
    {
        // Cleared before the empty-queue return, so last frame's keys and text expire even when
        // nothing new arrived.
        _down.Clear();
        _up.Clear();
        _text.Clear();
        // Fixing the count here leaves events that a callback queues for the next step;
        // RemoveRange below drops just the ones handled.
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
                    // Key state is updated before KeyPressed is raised, so a subscriber that polls
                    // already sees the key as down.
                    _held.Add(ev.Key);
                    _down.Add(ev.Key);
                    var k = ev.Key;
                    _stage.RunGuarded(() => KeyPressed?.Invoke(k));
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

    /// <summary>
    /// Handlers are found at press time and may be disabled before a later event reaches them, so
    /// they are checked again.
    /// </summary>
    private static bool Alive(object? handler) => handler is Component { IsActiveAndEnabled: true };

    private void Down(Vector2 p)
    {
        // A second press with no release between first ends the old one at the last known
        // position, so its handlers get their closing calls.
        if (_pressed) Up(PointerPosition);
        PointerPosition = p;
        _pressed = true;
        _dragging = false;
        _clickEligible = true;
        _pressPos = p;
        _pressHit = HitTest(p);
        // The three searches are independent, so a button inside a scroll view can take the click
        // while an ancestor takes the drag.
        _click = FindHandler<IClickHandler>(_pressHit);
        _pointer = FindHandler<IPointerHandler>(_pressHit);
        _drag = FindHandler<IDragHandler>(_pressHit);
        var e = new PointerEvent(p, p, Vector2.Zero, _pressHit);
        if (_pointer != null) { var h = _pointer; _stage.RunGuarded(() => h.OnPointerDown(e)); }
    }

    private void Move(Vector2 p)
    {
        // Must be taken before PointerPosition is overwritten, or it would always be zero.
        var delta = p - PointerPosition;
        PointerPosition = p;
        if (!_pressed || _drag == null) return;
        var e = new PointerEvent(p, _pressPos, delta, _pressHit);
        var drag = _drag;
        if (!Alive(drag)) { _drag = null; return; }
        if (!_dragging)
        {
            // Measured from the press point, not summed along the path: an offset of (6, 6) is
            // about 8.5 and waits, while (6, 8) is exactly 10 and starts the drag.
            if (!drag.DragsImmediately && Vector2.Distance(p, _pressPos) < DragThreshold) return;
            _dragging = true;
            _clickEligible = false;
            // A separate pointer handler is released as the drag takes over; clearing the field
            // keeps Up from notifying it twice. A handler that also drags keeps its OnPointerUp
            // until the real release.
            if (_pointer != null && !ReferenceEquals(_pointer, drag))
            {
                var h = _pointer;
                _pointer = null;
                _stage.RunGuarded(() => h.OnPointerUp(e));
            }
            _stage.RunGuarded(() => drag.OnBeginDrag(e));
        }
        // The move that starts a drag also reaches OnDrag, so its travel is not lost.
        _stage.RunGuarded(() => drag.OnDrag(e));
    }

    /// <summary>
    /// Calls run in a fixed order: end of drag, pointer up, then click. The press already reads as
    /// ended while they run.
    /// </summary>
    private void Up(Vector2 p)
    {
        if (!_pressed) return;
        var delta = p - PointerPosition;
        PointerPosition = p;
        _pressed = false;
        var e = new PointerEvent(p, _pressPos, delta, _pressHit);
        if (_dragging && _drag != null && Alive(_drag)) { var d = _drag; _stage.RunGuarded(() => d.OnEndDrag(e)); }
        if (_pointer != null && Alive(_pointer)) { var h = _pointer; _stage.RunGuarded(() => h.OnPointerUp(e)); }
        if (_clickEligible && _click != null && Alive(_click))
        {
            // Hit tested again after the callbacks above, which may have changed the scene.
            // Handlers are compared rather than hit objects, so pressing a button's label and
            // releasing on its background still clicks.
            var upHit = HitTest(p);
            if (ReferenceEquals(FindHandler<IClickHandler>(upHit), _click))
            {
                var c = _click;
                // The click reports the object under the release, while the other calls carry the
                // one under the press.
                var ce = e with { Hit = upHit };
                _stage.RunGuarded(() => c.OnPointerClick(ce));
            }
        }
        _dragging = false;
        _click = null;
        _pointer = null;
        _drag = null;
        _pressHit = null;
    }
}
