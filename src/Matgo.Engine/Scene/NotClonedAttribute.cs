namespace Matgo.Engine.Scene;

/// <summary>
/// Shared as it is by instantiation, never copied or remapped. On a component field: every copy refers to the
/// same value as the template (a game-wide manager, a random source); rebuild it in <see cref="Component.OnCloned"/>
/// if each copy needs its own. On a class or struct: every field of that type is shared (resources such as
/// sprites and sounds, clip definitions).
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class NotClonedAttribute : Attribute { }
