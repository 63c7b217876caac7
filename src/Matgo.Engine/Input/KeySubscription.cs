using Matgo.Engine.Scene;

namespace Matgo.Engine.Input;

/// <summary>
/// A key handler owned by a behaviour (<see cref="Behaviour.OnKey"/>, <see cref="Behaviour.OnAnyKey"/>): it runs in
/// the input phase while the behaviour is active and enabled, and is dropped when its object is destroyed.
/// </summary>
public sealed class KeySubscription
{
    private Action<Key>? _action;

    internal KeySubscription(Behaviour owner, Key? key, Action<Key> action)
    {
        Owner = owner;
        Key = key;
        _action = action;
    }

    public Behaviour Owner { get; }

    /// <summary>The key it answers, or null for every key.</summary>
    public Key? Key { get; }

    public bool IsCancelled => _action == null;

    /// <summary>Not cancelled and its object not destroyed (it may still be idle while the behaviour is hidden or disabled).</summary>
    public bool IsAlive => _action != null && !Owner.Owner.IsDestroyed;

    public void Cancel() => _action = null;

    internal bool Fire(Key key, Stage stage)
    {
        var a = _action;
        if (a == null || Owner.Owner.IsDestroyed) return false;
        if ((Key == null || Key == key) && Owner.IsActiveAndEnabled) stage.RunGuarded(() => a(key));
        return true;
    }
}
