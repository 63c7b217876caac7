namespace Matgo.Engine.Scene;

/// <summary>
/// A piece of data or behaviour attached to one scene object. Components are created only through
/// <see cref="SceneObject.AddComponent{T}()"/>; their settings are copied when the object is instantiated.
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;
    private bool _enabled = true;
    internal bool Awoken;
    internal bool EnabledCalled;
    // How instantiation copies this component's type, found once (a copy inherits it with its fields).
    internal ClonePlan? CopyPlan;

    /// <summary>The scene object this component belongs to.</summary>
    public SceneObject Owner => _owner ?? throw new InvalidOperationException("component is not attached");

    public RectTransform Transform => Owner.Transform;

    public Stage Stage => Owner.Stage;

    /// <summary>True while the object is active in the hierarchy, not destroyed, and this component is enabled.</summary>
    public bool IsActiveAndEnabled => _owner is { ActiveInHierarchy: true, IsDestroyed: false } && _enabled;

    /// <summary>A disabled component is not drawn, hit or updated; its settings stay.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!value) ExitEnabled(); // also on an object already marked destroyed: it was told OnEnable
            else if (_owner is { ActiveInHierarchy: true, IsDestroyed: false }) EnterEnabled();
        }
    }

    internal void Attach(SceneObject owner) => _owner = owner;

    internal void EnterActive()
    {
        if (!Awoken)
        {
            Awoken = true;
            Stage.RunGuarded(OnAwake);
        }
        if (_enabled && _owner is { ActiveInHierarchy: true, IsDestroyed: false }) EnterEnabled();
    }

    internal void ExitActive()
    {
        if (_enabled) ExitEnabled();
    }

    private void EnterEnabled()
    {
        if (EnabledCalled) return;
        EnabledCalled = true;
        Stage.RunGuarded(OnEnabled);
    }

    private void ExitEnabled()
    {
        if (!EnabledCalled) return;
        EnabledCalled = false;
        Stage.RunGuarded(OnDisabled);
    }

    /// <summary>Engine hook: first activation (behaviours call Awake here).</summary>
    private protected virtual void OnAwake() { }

    /// <summary>Engine hook: the component became active and enabled.</summary>
    private protected virtual void OnEnabled() { }

    /// <summary>Engine hook: the component stopped being active and enabled.</summary>
    private protected virtual void OnDisabled() { }

    /// <summary>Engine hook: the object is being removed at the end of the frame.</summary>
    internal virtual void OnRemoved() { }

    /// <summary>A shallow copy for a cloned object; engine state is reset, references are remapped by the caller.</summary>
    internal Component CloneFor(SceneObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy._owner = owner;
        copy.Awoken = false;
        copy.EnabledCalled = false;
        copy.ResetAfterClone();
        return copy;
    }

    /// <summary>Clears run-time state of a fresh copy (handles, live particles, playing clips).</summary>
    private protected virtual void ResetAfterClone() { }

    /// <summary>Called on the copy once every reference field has been remapped into the cloned subtree.</summary>
    protected internal virtual void OnCloned(CloneMap map) { }
}
