using Matgo.Engine.Animation;

namespace Matgo.Game.Game.Effects;

/// <summary>Godori on the scorer's side; its end asks the combination chain for the next effect before it hides.</summary>
public sealed class GodoriEffectManager : TableOverlay
{
    public Animator? objAnimator;

    public void EffectInit(int who)
    {
        BeginOpening();
        EffectSide.Place(Transform, who);
        SetActive(true);
        if (objAnimator?.DefaultClip is { } clip) objAnimator.Play(clip);
        PlaySound("Sound/sDanGodori");
    }

    public void EffectDestroy()
    {
        if (!EndOpening()) return;
        Rules?.GameJokboCheck();
        HideIfIdle();
    }
}
