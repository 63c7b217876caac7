using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Matgo.Engine.Scene;

/// <summary>
/// Copies a template subtree, every component field correctly or not at all. A field that refers to an
/// object or component inside the template refers to its copy afterwards, also inside arrays, lists,
/// dictionaries (keys and values), sets, tuples, structs and immutable objects, which are copied, so
/// clones never share a collection; delegates bound to template components, and lambdas capturing them,
/// are re-bound to the copies. References to anything outside the template stay as they are. A field it
/// cannot copy safely (a plain object whose fields can change, a collection it does not know) makes
/// instantiation throw, naming the component and the field, unless the field is [NotCloned].
/// How each type is copied is worked out once per type (<see cref="ClonePlanner"/>).
/// </summary>
public sealed class CloneMap
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ClosureFields = new();
    private static readonly Func<object, object> MemberwiseCloneOf =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Func<object, object>>();

    // Originals to copies: scene objects, transforms and components of the template, and every collection,
    // closure and immutable object already copied (so what two fields shared, their copies share too).
    private readonly Dictionary<object, object> _map;
    private readonly List<SceneObject> _copies;
    private readonly SceneObject _template;
    private SceneObject? _rootCopy;

    private CloneMap(SceneObject template, int objects, int components)
    {
        _template = template;
        _copies = new List<SceneObject>(objects);
        _map = new Dictionary<object, object>(2 * objects + components + 4, ReferenceEqualityComparer.Instance);
    }

    /// <summary>The copy of <paramref name="original"/> when it is part of the template, else the original.</summary>
    public T Remap<T>(T original) where T : class =>
        original != null && _map.TryGetValue(original, out var copy) ? (T)copy : original!;

    /// <summary>
    /// Why instantiation cannot copy a component of this type (the field and what is wrong with it), or null
    /// when it can. Tests can ask it of every component type a game makes, before any template is copied.
    /// </summary>
    public static string? WhyNotCopyable(Type componentType)
    {
        if (!typeof(Component).IsAssignableFrom(componentType)) throw new ArgumentException($"{componentType.Name} is not a component", nameof(componentType));
        return ClonePlanner.ForComponent(componentType).UnsafeReason;
    }

    internal static SceneObject Instantiate(SceneObject template, SceneObject parent)
    {
        if (template.IsDestroyed) throw new InvalidOperationException($"template '{template.Name}' is destroyed");
        int objects = 0, components = 0;
        CheckCopyable(template, template, ref objects, ref components);
        var map = new CloneMap(template, objects, components);
        var pairs = new List<(Component Copy, ClonePlan Plan)>(components);
        var root = map.CopyTree(template, parent, pairs);
        try
        {
            foreach (var (copy, plan) in pairs) map.RemapFields(copy, plan);
        }
        catch
        {
            root.Destroy(); // never woken: it goes without a callback
            throw;
        }
        foreach (var (copy, plan) in pairs)
            if (plan.HasOnCloned) copy.Stage.RunGuarded(() => copy.OnCloned(map));
        Activate(map._copies);
        return root;
    }

    // Before anything is made: a field that cannot be copied fails the whole copy. Counts what will be made.
    private static void CheckCopyable(SceneObject o, SceneObject template, ref int objects, ref int components)
    {
        objects++;
        for (int i = 0; i < o.ComponentCount; i++)
        {
            var c = o.GetComponentAt(i);
            var plan = c.CopyPlan ??= ClonePlanner.ForComponent(c.GetType());
            if (plan.Kind == ClonePlanKind.Unsafe) throw Cannot(template, c, plan.UnsafeReason!);
            components++;
        }
        for (int i = 0; i < o.ChildCount; i++)
        {
            var child = o.GetChild(i);
            if (!child.IsDestroyed) CheckCopyable(child, template, ref objects, ref components);
        }
    }

    private static InvalidOperationException Cannot(SceneObject template, Component c, string reason) =>
        new($"cannot instantiate '{template.Path}': component {ClonePlanner.Name(c.GetType())} on '{c.Owner.Path}' has {reason}. " +
            "Mark the field [NotCloned] to share it between copies (and rebuild it in OnCloned if each copy needs its own), or make its type immutable.");

    private SceneObject CopyTree(SceneObject src, SceneObject parent, List<(Component, ClonePlan)> pairs)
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
            pairs.Add((cc, c.CopyPlan ??= ClonePlanner.ForComponent(c.GetType())));
        }
        for (int i = 0; i < src.ChildCount; i++)
        {
            var child = src.GetChild(i);
            // A copy placed inside its own template appears among the template's children: it is not part of it.
            if (!child.IsDestroyed && !ReferenceEquals(child, _rootCopy)) CopyTree(child, copy, pairs);
        }
        return copy;
    }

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

    private void RemapFields(Component copy, ClonePlan plan)
    {
        foreach (var (field, fieldPlan) in plan.Fields)
        {
            var value = field.GetValue(copy);
            if (value == null) continue;
            var mapped = Copy(value, fieldPlan, new CloneSite(copy, field));
            if (!ReferenceEquals(mapped, value)) field.SetValue(copy, mapped);
        }
    }

    internal void Remember(object original, object copy) => _map[original] = copy;

    /// <summary>The copy's value for <paramref name="value"/> (the value itself when nothing needs changing).</summary>
    internal object Copy(object value, ClonePlan plan, in CloneSite site)
    {
        switch (plan.Kind)
        {
            case ClonePlanKind.Share:
                return value;
            case ClonePlanKind.SceneRef:
                return _map.TryGetValue(value, out var mapped) ? mapped : value;
            case ClonePlanKind.Delegate:
                return RemapDelegate((Delegate)value);
        }
        // A value of another type than planned (an object field, a subclass): its own type decides.
        if (plan.Kind == ClonePlanKind.Dynamic || value.GetType() != plan.Type)
        {
            plan = ClonePlanner.ForValue(value.GetType());
            if (plan.Kind is ClonePlanKind.Share or ClonePlanKind.SceneRef or ClonePlanKind.Delegate) return Copy(value, plan, site);
        }
        if (plan.Kind == ClonePlanKind.Unsafe)
        {
            throw new InvalidOperationException(
                $"cannot instantiate '{_template.Path}': component {ClonePlanner.Name(site.Component.GetType())} on '{site.Component.Owner.Path}' " +
                $"has field {site.Field.Name} ({ClonePlanner.Name(site.Field.FieldType)}) holding {plan.UnsafeReason}. " +
                "Mark the field [NotCloned] to share it between copies (and rebuild it in OnCloned if each copy needs its own).");
        }
        if (plan.Kind == ClonePlanKind.Struct) return CopyFields(RuntimeHelpers.GetObjectValue(value), plan, site, boxed: true);
        if (_map.TryGetValue(value, out var done)) return done;
        if (plan.Kind == ClonePlanKind.ImmutableObject) return CopyFields(value, plan, site, boxed: false);
        return plan.Copier!(value, plan, this, site);
    }

    // A struct (already a fresh box) or an immutable object (copied once a field needs changing).
    private object CopyFields(object value, ClonePlan plan, in CloneSite site, bool boxed)
    {
        object? copy = null;
        foreach (var (field, fieldPlan) in plan.Fields)
        {
            var v = field.GetValue(value);
            if (v == null) continue;
            var m = Copy(v, fieldPlan, site);
            if (ReferenceEquals(m, v)) continue;
            copy ??= boxed ? value : MemberwiseCloneOf(value);
            field.SetValue(copy, m);
        }
        if (!boxed) _map[value] = copy ?? value;
        return copy ?? value;
    }

    private Delegate RemapDelegate(Delegate d)
    {
        if (d.HasSingleTarget) return RemapSingle(d);
        var parts = d.GetInvocationList();
        bool changed = false;
        for (int i = 0; i < parts.Length; i++)
        {
            var p = RemapSingle(parts[i]);
            if (ReferenceEquals(p, parts[i])) continue;
            parts[i] = p;
            changed = true;
        }
        return changed ? Delegate.Combine(parts)! : d;
    }

    private Delegate RemapSingle(Delegate d)
    {
        var t = d.Target;
        if (t == null) return d;
        var target = _map.TryGetValue(t, out var mapped) ? mapped : RemapClosure(t);
        return ReferenceEquals(target, t) ? d : Delegate.CreateDelegate(d.GetType(), target, d.Method);
    }

    // A lambda's captured variables (a compiler-made closure object): when they refer into the template, the
    // copy's delegate gets its own closure referring to the copies, so "() => card.Button_Throw()" acts on the copy.
    // Other captured values are the lambda's variables and stay shared.
    private object RemapClosure(object closure, int depth = 0)
    {
        var type = closure.GetType();
        if (depth > 4 || !type.IsDefined(typeof(CompilerGeneratedAttribute), false)) return closure;
        if (_map.TryGetValue(closure, out var done)) return done;
        var fields = ClosureFields.GetOrAdd(type, static t =>
            t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Where(static f => !f.FieldType.IsValueType).ToArray());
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
        _map[closure] = copy ?? closure; // lambdas sharing captured variables share them in the copy too
        return copy ?? closure;
    }
}
