namespace Matgo.Engine.Scene;

/// <summary>
/// How to copy values of one type, worked out once per type by <see cref="ClonePlanner"/>. Fields that need
/// nothing (plain values, shared things) are left out, so copying visits only what needs work.
/// </summary>
internal sealed class ClonePlan
{
    public ClonePlan(Type type, ClonePlanKind kind, string? unsafeReason = null)
    {
        Type = type;
        Kind = kind;
        UnsafeReason = unsafeReason;
    }

    public Type Type { get; }

    public ClonePlanKind Kind { get; set; }

    /// <summary>Element plan of an array, list or set; value plan of a dictionary.</summary>
    public ClonePlan? Element { get; set; }

    /// <summary>Key plan of a dictionary.</summary>
    public ClonePlan? Key { get; set; }

    /// <summary>Fields to visit (of a struct, an immutable object or a component).</summary>
    public FieldPlan[] Fields { get; set; } = System.Array.Empty<FieldPlan>();

    /// <summary>For an open class judged by each value's type: the plan of a value of exactly this type.</summary>
    public ClonePlan? Exact { get; set; }

    /// <summary>Copies a collection of this type (lists, sets, dictionaries, arrays).</summary>
    public CollectionCopier? Copier { get; set; }

    /// <summary>Why values of this type cannot be copied safely (only for <see cref="ClonePlanKind.Unsafe"/>).</summary>
    public string? UnsafeReason { get; set; }

    /// <summary>Values of this type can never change once made (what an immutable object may hold).</summary>
    public bool IsImmutable { get; set; }

    /// <summary>A component type that overrides <see cref="Component.OnCloned"/>.</summary>
    public bool HasOnCloned { get; set; }

    public bool IsShared => Kind == ClonePlanKind.Share;
}
