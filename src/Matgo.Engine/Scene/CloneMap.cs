using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Matgo.Engine.Scene;

/// <summary>
/// Copies a template subtree. Every field of a copied component that refers to an object or component
/// inside the template refers to its copy afterwards (also inside arrays and lists); delegates bound to
/// such a component are re-bound to the copy. Arrays and lists of plain values are copied, so clones
/// never share them. References to anything outside the template stay as they are.
/// </summary>
public sealed class CloneMap
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();
    private readonly Dictionary<object, object> _map = new(ReferenceEqualityComparer.Instance);

    private CloneMap() { }

    /// <summary>The copy of <paramref name="original"/> when it is part of the template, else the original.</summary>
    public T Remap<T>(T original) where T : class =>
        original != null && _map.TryGetValue(original, out var copy) ? (T)copy : original!;

    internal static SceneObject Instantiate(SceneObject template, SceneObject parent)
    {
        if (template.IsDestroyed) throw new InvalidOperationException($"template '{template.Name}' is destroyed");
        var map = new CloneMap();
        var pairs = new List<(Component Source, Component Copy)>();
        var root = map.CopyTree(template, parent, pairs);
        foreach (var (_, copy) in pairs) map.RemapFields(copy);
        foreach (var (_, copy) in pairs) copy.Stage.RunGuarded(() => copy.OnCloned(map));
        Activate(map._copies);
        return root;
    }

    private SceneObject CopyTree(SceneObject src, SceneObject parent, List<(Component, Component)> pairs)
    {
        var copy = new SceneObject(parent.Stage, src.Name, parent);
        _rootCopy ??= copy;
        _copies.Add(copy);
        _map[src] = copy;
        _map[src.Transform] = copy.Transform;
        var s = src.Transform;
        copy.Transform.Set(s.AnchorMin, s.AnchorMax, s.Pivot, s.AnchoredPosition, s.SizeDelta);
        copy.Transform.LocalZ = s.LocalZ; // anchored values are what a copy keeps, as under its template's parent
        copy.Transform.LocalRotation = s.LocalRotation;
        copy.Transform.LocalScale = s.LocalScale;
        if (!src.ActiveSelf) copy.SetActiveQuiet(false);
        for (int i = 0; i < src.ComponentCount; i++)
        {
            var c = src.GetComponentAt(i);
            var cc = c.CloneFor(copy);
            copy.AttachComponent(cc);
            _map[c] = cc;
            pairs.Add((c, cc));
        }
        for (int i = 0; i < src.ChildCount; i++)
        {
            var child = src.GetChild(i);
            // A copy placed inside its own template appears among the template's children: it is not part of it.
            if (!child.IsDestroyed && !IsCopy(child)) CopyTree(child, copy, pairs);
        }
        return copy;
    }

    private SceneObject? _rootCopy;
    private readonly List<SceneObject> _copies = new();

    private bool IsCopy(SceneObject o) => ReferenceEquals(o, _rootCopy);

    // Parents before children. By the list of copies, not by walking the copy: an Awake or OnEnable may move
    // a part of the copy elsewhere before its turn, and it must still wake where it went (if shown there).
    private static void Activate(List<SceneObject> copies)
    {
        foreach (var o in copies)
        {
            if (!o.ActiveInHierarchy || o.IsDestroyed) continue;
            for (int i = 0; i < o.ComponentCount; i++) o.GetComponentAt(i).EnterActive();
        }
    }

    private void RemapFields(Component copy)
    {
        foreach (var f in FieldsOf(copy.GetType()))
        {
            var value = f.GetValue(copy);
            if (value == null) continue;
            var mapped = RemapValue(value);
            if (!ReferenceEquals(mapped, value)) f.SetValue(copy, mapped);
        }
    }

    private object RemapValue(object value)
    {
        switch (value)
        {
            case SceneObject or Component or RectTransform:
                return _map.TryGetValue(value, out var m) ? m : value;
            case Delegate d:
                return RemapDelegate(d);
            case Array arr:
            {
                var copy = (Array)arr.Clone();
                var et = arr.GetType().GetElementType()!;
                if (!et.IsValueType && et != typeof(string))
                    for (int i = 0; i < copy.Length; i++)
                    {
                        var e = copy.GetValue(i);
                        if (e != null) copy.SetValue(RemapValue(e), i);
                    }
                return copy;
            }
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var e in list) copy.Add(e == null ? null : RemapValue(e));
                return copy;
            }
            default:
                return value;
        }
    }

    private Delegate RemapDelegate(Delegate d)
    {
        var parts = d.GetInvocationList();
        bool changed = false;
        for (int i = 0; i < parts.Length; i++)
        {
            var p = parts[i];
            if (p.Target == null) continue;
            var target = _map.TryGetValue(p.Target, out var mapped) ? mapped : RemapClosure(p.Target);
            if (!ReferenceEquals(target, p.Target))
            {
                parts[i] = Delegate.CreateDelegate(p.GetType(), target, p.Method);
                changed = true;
            }
        }
        return changed ? Delegate.Combine(parts)! : d;
    }

    // A lambda's captured variables (a compiler-made closure object): when they refer into the template, the
    // copy's delegate gets its own closure referring to the copies, so "() => card.Button_Throw()" acts on the copy.
    private object RemapClosure(object closure, int depth = 0)
    {
        var type = closure.GetType();
        if (depth > 4 || !type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute), false)) return closure;
        if (_map.TryGetValue(closure, out var done)) return done;
        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        object? copy = null;
        foreach (var f in fields)
        {
            var value = f.GetValue(closure);
            if (value == null) continue;
            var mapped = value is SceneObject or Component or RectTransform
                ? (_map.TryGetValue(value, out var m) ? m : value)
                : RemapClosure(value, depth + 1);
            if (ReferenceEquals(mapped, value)) continue;
            copy ??= MemberwiseCloneOf(closure);
            f.SetValue(copy, mapped);
        }
        if (copy == null) return closure;
        _map[closure] = copy; // lambdas sharing captured variables share them in the copy too
        return copy;
    }

    private static readonly MethodInfo CloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static object MemberwiseCloneOf(object o) => CloneMethod.Invoke(o, null)!;

    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        var list = new List<FieldInfo>();
        for (var cur = t; cur != null && cur != typeof(Component) && cur != typeof(Behaviour); cur = cur.BaseType)
        {
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly && f.FieldType.IsValueType) continue;
                if (f.IsDefined(typeof(NotClonedAttribute))) continue;
                list.Add(f);
            }
        }
        return list.ToArray();
    });
}
