using System.Reflection;

namespace Matgo.Engine.Scene;

/// <summary>The component field a value being copied came from, to name in a failure.</summary>
internal readonly record struct CloneSite(Component Component, FieldInfo Field);
