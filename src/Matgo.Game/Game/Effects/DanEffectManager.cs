/*
 * Shows a completed ribbon set beside the scorer, with the clip chosen from shared game state.
 * EffectInit opens and plays, and EffectDestroy, acting once per opening, hides the overlay before
 * GameJokboCheck continues the chain.
 */
using Matgo.Engine.Animation;
using Matgo.Game.Common;

namespace Matgo.Game.Game.Effects;

/// <summary>A ribbon set: green, blue or (the default) red, picked from the effect in progress.</summary>
public sealed class DanEffectManager : TableOverlay
{
    public const string GreenClip = "Effect_Dan_Green";
    public const string BlueClip = "Effect_Dan_Blue";

    public Animator? objAnimator;

    public void EffectInit(int who)
    {
        BeginOpening();
        EffectSide.Place(Transform, who);
        SetActive(true);
        // The set is not a parameter, so inGameEffect must already hold it when EffectInit is
        // called; any other state falls to the animator's default clip.
        var clip = GlobalData.Instance.inGameEffect switch
        {
            GlobalData.InGameEffectState.InGame_Effect_ChoDan => GreenClip,
            GlobalData.InGameEffectState.InGame_Effect_ChungDan => BlueClip,
            _ => objAnimator?.DefaultClip,
        };
        if (clip != null) objAnimator?.Play(clip);
        PlaySound("Sound/sDanSucces");
    }

    public void EffectDestroy()
    {
        if (!EndOpening()) return;
        SetActive(false);
        Rules?.GameJokboCheck();
    }
}
