using System.Reflection;

namespace Matgo.Engine.Scene;

/// <summary>One field instantiation has to visit, with the plan for its value.</summary>
internal readonly record struct FieldPlan(FieldInfo Field, ClonePlan Plan);
