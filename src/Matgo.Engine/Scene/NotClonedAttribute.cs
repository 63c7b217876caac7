namespace Matgo.Engine.Scene;

/// <summary>Marks a component field that instantiation leaves shared (not copied or remapped).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute { }
