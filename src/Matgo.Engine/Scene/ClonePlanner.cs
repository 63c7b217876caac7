using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Matgo.Engine.Scene;

/// <summary>
/// Works out, once per type, how instantiation copies its values (<see cref="ClonePlan"/>), and for a
/// component type which of its fields need work and whether any cannot be copied safely.
/// </summary>
internal static class ClonePlanner
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, ClonePlan> Plans = new();
    private static readonly ConcurrentDictionary<Type, ClonePlan> ComponentPlans = new();
    private static readonly object BuildGate = new();
    // Types whose plan is being built (a type that holds itself, through a field or a collection).
    [ThreadStatic] private static HashSet<Type>? _building;

    /// <summary>The plan for a value whose own type is <paramref name="type"/> (never Dynamic).</summary>
    public static ClonePlan ForValue(Type type)
    {
        var plan = For(type);
        if (plan.Kind != ClonePlanKind.Dynamic) return plan;
        return plan.Exact ?? new ClonePlan(type, ClonePlanKind.Unsafe, $"a {Name(type)} that instantiation cannot tell how to copy");
    }

    /// <summary>The plan for values of <paramref name="type"/>.</summary>
    public static ClonePlan For(Type type)
    {
        if (Plans.TryGetValue(type, out var plan)) return plan;
        lock (BuildGate) return Build(type);
    }

    /// <summary>
    /// The fields of a component type that instantiation visits (up to the engine's Component and Behaviour;
    /// [NotCloned] fields and fields that need nothing are left out); Unsafe with the reason when one cannot be copied.
    /// </summary>
    public static ClonePlan ForComponent(Type type)
    {
        if (ComponentPlans.TryGetValue(type, out var plan)) return plan;
        lock (BuildGate)
        {
            if (ComponentPlans.TryGetValue(type, out plan)) return plan;
            plan = new ClonePlan(type, ClonePlanKind.Struct);
            var fields = new List<FieldPlan>();
            for (var t = type; t != null && t != typeof(Component) && t != typeof(Behaviour); t = t.BaseType)
            {
                foreach (var f in t.GetFields(Instance))
                {
                    if (f.IsDefined(typeof(NotClonedAttribute))) continue;
                    var p = For(f.FieldType);
                    if (p.Kind == ClonePlanKind.Unsafe && plan.Kind != ClonePlanKind.Unsafe)
                    {
                        plan.Kind = ClonePlanKind.Unsafe;
                        plan.UnsafeReason = $"field {f.Name} ({Name(f.FieldType)}): {p.UnsafeReason}";
                    }
                    if (!p.IsShared) fields.Add(new FieldPlan(f, p));
                }
            }
            plan.Fields = fields.ToArray();
            var onCloned = type.GetMethod(nameof(Component.OnCloned), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [typeof(CloneMap)]);
            plan.HasOnCloned = onCloned != null && onCloned.DeclaringType != typeof(Component);
            ComponentPlans[type] = plan;
            return plan;
        }
    }

    private static ClonePlan Build(Type type)
    {
        if (Plans.TryGetValue(type, out var done)) return done;
        _building ??= new HashSet<Type>();
        // A type met again while its own plan is being made: decide by the value at copy time.
        if (!_building.Add(type)) return new ClonePlan(type, ClonePlanKind.Dynamic);
        try
        {
            var plan = Classify(type);
            Plans[type] = plan;
            return plan;
        }
        finally
        {
            _building.Remove(type);
        }
    }

    private static ClonePlan Classify(Type t)
    {
        if (t.IsPrimitive || t.IsEnum || t.IsPointer || t == typeof(string) || t == typeof(decimal)
            || typeof(Type).IsAssignableFrom(t) || t == typeof(Uri) || t == typeof(Version))
            return Shared(t);
        if (t.IsDefined(typeof(NotClonedAttribute), true)) return Shared(t);
        if (t == typeof(SceneObject) || t == typeof(RectTransform) || typeof(Component).IsAssignableFrom(t))
            return new ClonePlan(t, ClonePlanKind.SceneRef) { IsImmutable = true };
        if (typeof(Delegate).IsAssignableFrom(t)) return new ClonePlan(t, ClonePlanKind.Delegate) { IsImmutable = true };
        if (Nullable.GetUnderlyingType(t) is { } underlying) return For(underlying); // boxed, a Nullable is its value or null
        if (t.IsArray) return ArrayPlan(t);
        if (t.IsValueType) return StructPlan(t);
        if (t.IsGenericType)
        {
            var def = t.GetGenericTypeDefinition();
            var args = t.GetGenericArguments();
            if (def == typeof(List<>)) return Collection(t, ClonePlanKind.List, null, For(args[0]), nameof(CloneCollections.CopyList), args);
            if (def == typeof(HashSet<>)) return Collection(t, ClonePlanKind.HashSet, null, For(args[0]), nameof(CloneCollections.CopySet), args);
            if (def == typeof(Dictionary<,>)) return Collection(t, ClonePlanKind.Dictionary, For(args[0]), For(args[1]), nameof(CloneCollections.CopyDictionary), args);
        }
        if (t == typeof(object) || t.IsInterface || t.IsAbstract) return new ClonePlan(t, ClonePlanKind.Dynamic);
        if (typeof(System.Collections.IEnumerable).IsAssignableFrom(t))
            return Unsafe(t, $"a {Name(t)} is a collection instantiation cannot copy (arrays, List, Dictionary and HashSet it can)");
        return ObjectPlan(t);
    }

    private static ClonePlan Shared(Type t) => new(t, ClonePlanKind.Share) { IsImmutable = true };

    private static ClonePlan Unsafe(Type t, string reason) => new(t, ClonePlanKind.Unsafe, reason);

    private static ClonePlan ArrayPlan(Type t)
    {
        var element = For(t.GetElementType()!);
        if (element.Kind == ClonePlanKind.Unsafe) return Unsafe(t, $"its elements: {element.UnsafeReason}");
        if (!t.IsSZArray)
        {
            if (!element.IsShared) return Unsafe(t, "a multi-dimensional array of values that refer into the scene");
            return new ClonePlan(t, ClonePlanKind.Array) { Element = element, Copier = CloneCollections.CloneArray };
        }
        return new ClonePlan(t, ClonePlanKind.Array) { Element = element, Copier = Copier(nameof(CloneCollections.CopyArray), t.GetElementType()!) };
    }

    private static ClonePlan Collection(Type t, ClonePlanKind kind, ClonePlan? key, ClonePlan element, string copier, Type[] args)
    {
        if (key is { Kind: ClonePlanKind.Unsafe }) return Unsafe(t, $"its keys: {key.UnsafeReason}");
        if (element.Kind == ClonePlanKind.Unsafe) return Unsafe(t, $"its {(key != null ? "values" : "elements")}: {element.UnsafeReason}");
        return new ClonePlan(t, kind) { Key = key, Element = element, Copier = Copier(copier, args) };
    }

    private static CollectionCopier Copier(string method, params Type[] args) =>
        typeof(CloneCollections).GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)!
            .MakeGenericMethod(args).CreateDelegate<CollectionCopier>();

    private static ClonePlan StructPlan(Type t)
    {
        var fields = new List<FieldPlan>();
        bool immutable = true;
        foreach (var f in t.GetFields(Instance))
        {
            var p = For(f.FieldType);
            if (p.Kind == ClonePlanKind.Unsafe) return Unsafe(t, $"field {f.Name} ({Name(f.FieldType)}): {p.UnsafeReason}");
            immutable &= p.IsImmutable;
            if (!p.IsShared) fields.Add(new FieldPlan(f, p));
        }
        if (fields.Count == 0) return Shared(t);
        return new ClonePlan(t, ClonePlanKind.Struct) { Fields = fields.ToArray(), IsImmutable = immutable };
    }

    // A class: safe only when it can never change (every field readonly and of a type that cannot change);
    // then it is shared, or copied with its scene references remapped when it holds any.
    private static ClonePlan ObjectPlan(Type t)
    {
        if (t.IsDefined(typeof(CompilerGeneratedAttribute), false))
            return Unsafe(t, "a compiler-made object (a lambda's captured variables outside a delegate)");
        var fields = new List<FieldPlan>();
        for (var c = t; c != null && c != typeof(object); c = c.BaseType)
        {
            foreach (var f in c.GetFields(Instance))
            {
                if (!f.IsInitOnly)
                    return Unsafe(t, $"a {Name(t)} is a plain object whose field {f.Name} can change, so a copy cannot tell whether to share it or copy it");
                var p = For(f.FieldType);
                if (!p.IsImmutable)
                    return Unsafe(t, $"a {Name(t)} is a plain object whose field {f.Name} ({Name(f.FieldType)}) can change, so a copy cannot tell whether to share it or copy it");
                if (!p.IsShared) fields.Add(new FieldPlan(f, p));
            }
        }
        var exact = fields.Count == 0 ? Shared(t) : new ClonePlan(t, ClonePlanKind.ImmutableObject) { Fields = fields.ToArray(), IsImmutable = true };
        // A subclass might add fields that change: a value of an open class is judged by its own type.
        return t.IsSealed ? exact : new ClonePlan(t, ClonePlanKind.Dynamic) { Exact = exact, IsImmutable = true };
    }

    /// <summary>A readable type name: "Dictionary&lt;String, List&lt;SceneObject&gt;&gt;".</summary>
    public static string Name(Type t)
    {
        if (t.IsArray) return Name(t.GetElementType()!) + "[" + new string(',', t.GetArrayRank() - 1) + "]";
        if (!t.IsGenericType) return t.Name;
        if (Nullable.GetUnderlyingType(t) is { } u) return Name(u) + "?";
        var name = t.Name;
        int tick = name.IndexOf('`');
        if (tick > 0) name = name[..tick];
        return name + "<" + string.Join(", ", t.GetGenericArguments().Select(Name)) + ">";
    }
}
