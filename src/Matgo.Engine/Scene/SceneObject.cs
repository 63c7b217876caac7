using Matgo.Engine.Components;

namespace Matgo.Engine.Scene;

/// <summary>
/// A node of the scene: a name, a parent, children in draw order (later siblings draw on top),
/// an active flag, a <see cref="RectTransform"/> and components. Create objects through
/// <see cref="Stage.CreateObject"/> or <see cref="CreateChild"/>.
/// </summary>
public sealed partial class SceneObject
{
    private string _name;
    private readonly List<SceneObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private bool _removed;

    internal SceneObject(Stage stage, string name, SceneObject? parent)
    {
        Stage = stage;
        _name = name;
        Transform = new RectTransform(this);
        if (parent != null)
        {
            Parent = parent;
            parent._children.Add(this);
            ActiveInHierarchy = parent.ActiveInHierarchy;
            IsDestroyed = parent.IsDestroyed; // created under an object that is on its way out
        }
        else
        {
            ActiveInHierarchy = true;
        }
        stage.IndexName(this, null);
        // Under an object already removed (one still held after its frame ended), nothing else would
        // ever take this one out again.
        if (parent is { _removed: true }) stage.QueueRemoval(this);
    }

    public Stage Stage { get; }

    public RectTransform Transform { get; }

    public string Name
    {
        get => _name;
        set
        {
            if (_name == value) return;
            var old = _name;
            _name = value;
            if (!_removed) Stage.IndexName(this, old);
        }
    }

    public SceneObject? Parent { get; private set; }

    public bool IsRoot => ReferenceEquals(this, Stage.Root);

    /// <summary>Marked at the call to <see cref="Destroy"/>; removed from the scene at the end of the frame.</summary>
    public bool IsDestroyed { get; private set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every ancestor active (and not destroyed).</summary>
    public bool ActiveInHierarchy { get; private set; }

    // The first component of each kind the renderer reads, kept here so drawing needs no lookups.
    public Image? Image { get; private set; }
    public Text? Text { get; private set; }
    public RectMask? Mask { get; private set; }
    public ParticleEmitter? Particles { get; private set; }
    public CanvasGroup? Group { get; private set; }

    public int ChildCount => _children.Count;

    public SceneObject GetChild(int index) => _children[index];

    public int ComponentCount => _components.Count;

    public Component GetComponentAt(int index) => _components[index];

    public override string ToString() => _name;

    /// <summary>Names from the stage root down to this object, "Screen/Panel/Button" (the root itself is "Canvas"); for messages.</summary>
    public string Path
    {
        get
        {
            if (Parent == null) return _name;
            var parts = new List<string>();
            for (var o = this; o.Parent != null; o = o.Parent) parts.Add(o._name);
            parts.Reverse();
            return string.Join('/', parts);
        }
    }

    /// <summary>Creates an empty child at the end of the draw order.</summary>
    public SceneObject CreateChild(string name) => new(Stage, name, this);

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        RefreshActive();
    }

    // Used while copying a template, before any component is attached.
    internal void SetActiveQuiet(bool active)
    {
        _activeSelf = active;
        ActiveInHierarchy = active && (Parent == null || Parent.ActiveInHierarchy);
    }

    internal void RefreshActive()
    {
        bool now = _activeSelf && !IsDestroyed && (Parent == null || Parent.ActiveInHierarchy);
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        for (int i = 0; i < _components.Count; i++)
        {
            if (now) _components[i].EnterActive(); else _components[i].ExitActive();
            if (ActiveInHierarchy != now) return; // a callback toggled us again
        }
        if (_children.Count == 0) return;
        // A callback below may reorder the children or move one away, which would make a walk by index
        // skip a sibling: walk a copy. Each child reads its state from its parent of the moment.
        var children = _children.ToArray();
        for (int i = 0; i < children.Length; i++) children[i].RefreshActive();
    }

    // ---- hierarchy ----

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set => SetSiblingIndex(value);
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        var list = Parent._children;
        if (!list.Remove(this)) return; // already taken out (being removed at the end of the frame)
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    /// <summary>Moves this object to the end of its parent's children: it draws on top of its siblings.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>
    /// Moves this object under <paramref name="parent"/> (null means the stage root), at the end of its
    /// children. With <paramref name="keepWorld"/> the object stays where it is on screen (position,
    /// rotation and scale are recomputed); otherwise its local values are kept as they are. Under the
    /// parent it already has, nothing changes: it keeps its place in the draw order.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (IsRoot) throw new InvalidOperationException("the stage root has no parent");
        parent ??= Stage.Root;
        if (parent.Stage != Stage) throw new InvalidOperationException("objects of different stages");
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"cannot parent '{_name}' under its own child '{parent._name}'");
        if (parent == Parent) return;
        var world = Transform.WorldMatrix;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Transform.ForceDirty();
        if (keepWorld) Transform.SetWorldMatrix(world);
        if (parent.IsDestroyed)
        {
            MarkDestroyed();
            if (parent._removed) Stage.QueueRemoval(this);
        }
        else if (IsDestroyed) Stage.QueueRemoval(this); // taken out of a dying subtree: it still goes this frame
        RefreshActive();
    }

    /// <summary>True when <paramref name="other"/> is this object or one of its descendants.</summary>
    public bool Contains(SceneObject other)
    {
        for (var p = other; p != null; p = p.Parent)
            if (p == this) return true;
        return false;
    }

    /// <summary>A direct child by name, or a path of names separated by '/' ("Panel/Button").</summary>
    public SceneObject? FindChild(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var c in current._children)
            {
                if (!c.IsDestroyed && c._name == part) { next = c; break; }
            }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>The first descendant (depth first, in draw order) with this name, active or not.</summary>
    public SceneObject? FindInChildren(string name)
    {
        foreach (var c in _children)
        {
            if (c.IsDestroyed) continue;
            if (c._name == name) return c;
            var deep = c.FindInChildren(name);
            if (deep != null) return deep;
        }
        return null;
    }

    /// <summary>Removes this object and its subtree at the end of the frame. From this call on, its
    /// tweens, clips and continuations are dead and never call back.</summary>
    public void Destroy() => Stage.Destroy(this);

    /// <summary>Destroys this object after <paramref name="seconds"/>.</summary>
    public void Destroy(double seconds) => Stage.Destroy(this, seconds);

    internal void MarkDestroyed()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Stage.Tweens.TargetDestroyed(this);
        foreach (var c in _children) c.MarkDestroyed();
    }

    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
    }

    internal void RemoveSubtree()
    {
        if (_removed) return;
        IsDestroyed = true; // also children created or moved here after the Destroy call
        for (int i = 0; i < _components.Count; i++)
        {
            var comp = _components[i];
            if (comp.EnabledCalled) comp.ExitActive();
            Stage.RunGuarded(comp.OnRemoved);
        }
        // Callbacks below may add children here, reorder them or move one away, so one pass by index can
        // skip a sibling: pass again until every child still listed here is removed.
        bool removedAny = true;
        while (removedAny)
        {
            removedAny = false;
            for (int i = 0; i < _children.Count; i++)
            {
                var child = _children[i];
                if (child._removed) continue;
                child.RemoveSubtree();
                removedAny = true;
            }
        }
        Stage.UnindexName(this);
        _removed = true;
    }
}
