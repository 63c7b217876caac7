namespace Matgo.Engine.Scene;

/// <summary>How instantiation copies a value of one type.</summary>
internal enum ClonePlanKind
{
    /// <summary>Kept as it is: plain values, strings, immutable objects without scene references, [NotCloned] types.</summary>
    Share,
    /// <summary>A scene object, transform or component: its copy when inside the template.</summary>
    SceneRef,
    /// <summary>Re-bound to the copies of template components it is bound to (lambdas too).</summary>
    Delegate,
    /// <summary>A new array (one dimension) with each element copied by the element plan.</summary>
    Array,
    /// <summary>A new List with each element copied.</summary>
    List,
    /// <summary>A new Dictionary with the same comparer, keys and values copied.</summary>
    Dictionary,
    /// <summary>A new HashSet with the same comparer, elements copied.</summary>
    HashSet,
    /// <summary>A struct holding references (a tuple of scene objects): its fields copied.</summary>
    Struct,
    /// <summary>An immutable object holding scene references (a Tuple, a record): a copy with its fields copied.</summary>
    ImmutableObject,
    /// <summary>Declared as object, an interface or a class that may be subclassed: the value's own type decides.</summary>
    Dynamic,
    /// <summary>Cannot be copied safely (a mutable plain object, an unknown collection): instantiation fails.</summary>
    Unsafe,
}
