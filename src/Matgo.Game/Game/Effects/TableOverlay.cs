using Matgo.Engine.Animation;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Common;

namespace Matgo.Game.Game.Effects;

/// <summary>
/// Base of everything shown over the table (effects, questions, notices): one scene object, hidden while
/// idle. An opening runs until its end or its answer, and that end acts once: a second end of the same
/// opening (a close control and the clip's end, two clicks in one frame) does nothing.
/// </summary>
public abstract class TableOverlay : Behaviour
{
    /// <summary>The object the rules and the hub live on.</summary>
    public const string GameScreenName = Matgo.Game.Scenes.SceneNames.GameScreen;

    /// <summary>From the opening until its end or answer.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Counts openings, so a continuation of an earlier one can tell it is stale.</summary>
    public int Opening { get; private set; }

    /// <summary>Starts an opening: whatever an earlier one left pending dies first.</summary>
    protected int BeginOpening()
    {
        StopPending();
        Opening++;
        IsOpen = true;
        return Opening;
    }

    /// <summary>Ends the current opening; false when there is none (this end came second).</summary>
    protected bool EndOpening()
    {
        if (!IsOpen) return false;
        IsOpen = false;
        return true;
    }

    /// <summary>Hides the object unless the call just made to the rules opened it again.</summary>
    protected void HideIfIdle()
    {
        if (!IsOpen) Owner.SetActive(false);
    }

    /// <summary>Hides the overlay at once and drops its pending end (leaving the table, a new hand).</summary>
    public virtual void CloseOverlay()
    {
        StopPending();
        IsOpen = false;
        Owner.SetActive(false);
    }

    /// <summary>Kills the tweens of the whole object, its continuations and its clip.</summary>
    protected void StopPending()
    {
        CancelContinuations();
        KillTweensBelow(Owner);
        Owner.GetComponent<Animator>()?.Stop();
    }

    private static void KillTweensBelow(SceneObject o)
    {
        o.KillTweens();
        for (int i = 0; i < o.ChildCount; i++) KillTweensBelow(o.GetChild(i));
    }

    /// <summary>The rules on "008_GameScreen"; null (with an error line) when there are none.</summary>
    protected IMatgoRules? Rules
    {
        get
        {
            var rules = Find(GameScreenName)?.GetComponent<IMatgoRules>();
            if (rules == null) Log.Error(GetType().Name + ": no rules on \"" + GameScreenName + "\"");
            return rules;
        }
    }

    /// <summary>The hub on "008_GameScreen"; null (with an error line) when there is none.</summary>
    protected GameScreenManager? Hub
    {
        get
        {
            var hub = Find(GameScreenName)?.GetComponent<GameScreenManager>();
            if (hub == null) Log.Error(GetType().Name + ": no game screen hub on \"" + GameScreenName + "\"");
            return hub;
        }
    }

    protected static void PlaySound(string path) => GlobalData.Instance._soundController?.SoundOneShot(path);
}
