using Matgo.Engine.Input;
using Matgo.Engine.Timing;

namespace Matgo.Engine.Scene;

/// <summary>
/// Base of every controller. Awake runs on the object's first activation (right away when it is
/// added to an active object), Start before its first Update, Update once per frame while active and
/// enabled, OnDestroy when the object is removed at the end of the frame.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool Started;
    internal bool Registered;

    protected internal virtual void Awake() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update(float dt) { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// True while this behaviour moves something from its Update by itself (a glide, a snap): the stage
    /// then counts as animating, so the window keeps drawing. Only active and enabled behaviours count.
    /// </summary>
    protected internal virtual bool IsAnimating => false;

    /// <summary>
    /// A one-shot timed continuation owned by this behaviour: it runs in a later frame step, never inside
    /// this call, and dies with the object. Cancel it through the returned handle.
    /// </summary>
    public Continuation After(double seconds, Action action) => Stage.Scheduler.Schedule(seconds, action, Owner, this);

    /// <summary>
    /// A repeating continuation: first after <paramref name="interval"/>, then every interval until cancelled or
    /// the object is destroyed. It is endless work: idle checks (<see cref="Stage.HasPendingWork"/>) do not wait for it.
    /// </summary>
    public Continuation Every(double interval, Action action) => Stage.Scheduler.Schedule(interval, action, Owner, this, interval);

    /// <summary>
    /// Runs <paramref name="action"/> in the input phase each time <paramref name="key"/> is pressed while this
    /// behaviour is active and enabled; dropped when the object is destroyed. Cancel it through the returned handle.
    /// </summary>
    public KeySubscription OnKey(Key key, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return Stage.Input.Subscribe(this, key, _ => action());
    }

    /// <summary>As <see cref="OnKey"/>, for every key pressed.</summary>
    public KeySubscription OnAnyKey(Action<Key> action) => Stage.Input.Subscribe(this, null, action);

    /// <summary>Cancels every continuation this behaviour started.</summary>
    public void CancelContinuations() => Stage.Scheduler.CancelOwnedBy(this);

    /// <summary>Finds a scene object by name anywhere in the stage.</summary>
    public SceneObject? Find(string name) => Stage.Find(name);

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    public void SetActive(bool active) => Owner.SetActive(active);

    private protected override void OnAwake()
    {
        Stage.RegisterBehaviour(this);
        Awake();
    }

    private protected override void OnEnabled() => OnEnable();

    private protected override void OnDisabled() => OnDisable();

    internal override void OnRemoved()
    {
        if (Awoken) OnDestroy();
    }

    private protected override void ResetAfterClone()
    {
        Started = false;
        Registered = false;
    }
}
