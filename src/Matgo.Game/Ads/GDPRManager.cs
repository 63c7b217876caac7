using Matgo.Engine.Logging;
using Matgo.Engine.Scene;

namespace Matgo.Game.Ads;

/// <summary>
/// The consent step before the cards start. The game's cards collect nothing and send nothing, so there is
/// nothing to ask: the step logs one line and goes on at once.
/// </summary>
public sealed class GDPRManager : Behaviour
{
    /// <summary>What runs once the cards may start.</summary>
    public Action? m_onComplete;

    public void CheckGDPR(Action onComplete)
    {
        m_onComplete = onComplete;
        Log.Line("consent: the game's cards collect and send nothing, so there is nothing to ask; they start now");
        var then = m_onComplete;
        m_onComplete = null;
        then();
    }
}
