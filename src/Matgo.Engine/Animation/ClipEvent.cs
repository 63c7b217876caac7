namespace Matgo.Engine.Animation;

/// <summary>A call at a time of the clip: a method by name on the animator object's behaviours, or a delegate.</summary>
internal sealed record ClipEvent(float Time, string? MethodName, Action<Animator>? Action, bool AtEnd);
