namespace Matgo.Game.Scenario;

/// <summary>Where a talk side's art stands in its entrance: the step the next move runs.</summary>
public enum moveState
{
    none = 0,
    comein = 1,
    comeout = 2,
    closeup = 3,
    closeout = 4,
}
