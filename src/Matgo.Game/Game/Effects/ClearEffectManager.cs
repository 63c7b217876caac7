using Matgo.Engine.Animation;

namespace Matgo.Game.Game.Effects;

/// <summary>A sweep of the floor; its end goes on to the steal of blood owed.</summary>
public sealed class ClearEffectManager : TableOverlay
{
    public const string Clip = "Effect_Clear";

    public Animator? objAnimator;

    public void EffectInit()
    {
        BeginOpening();
        SetActive(true);
        objAnimator?.Play(Clip);
        PlaySound("Sound/sClear");
    }

    public void EffectDestroy()
    {
        if (!EndOpening()) return;
        SetActive(false);
        Rules?.BloodStealCheck();
    }
}
