namespace Matgo.Engine.Tests.Fuzz;

/// <summary>A broken scene rule seen by the scene fuzz (as opposed to an exception out of the engine).</summary>
internal sealed class FuzzViolation(string message) : Exception(message);
