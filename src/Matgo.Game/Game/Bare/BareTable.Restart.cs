namespace Matgo.Game.Game.Bare;

// One bare table reused for many plays from given states (a searching player's look-ahead): no new engine per play.
public sealed partial class BareTable
{
    /// <summary>
    /// Plays on from <paramref name="state"/> (which this table now owns) with the computer's own rules for the
    /// computer, answering its pending question with <paramref name="computerAnswer"/> if given; runs to the first wait.
    /// </summary>
    public BareWait Restart(MatgoState state, int? computerAnswer = null)
    {
        Engine.Bind(state, this, this);
        Engine.ComputerSide = null;
        FirstComputerAnswer = computerAnswer;
        StepsThisHand = 0;
        ChainViolations = 0;
        LastHandDrawn = false;
        return Resume();
    }
}
