namespace Matgo.Engine.Tests.Fuzz;

/// <summary>What one behaviour was told so far.</summary>
internal sealed class FuzzBehaviourLog
{
    public bool Awoken;
    public bool Started;
    public bool Enabled;
    public int Destroyed;
}
