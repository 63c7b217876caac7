/*
 * Plays one fixed clip with its sound, then EffectDestroy closes the opening, hides the overlay
 * and only then lets the rules move on, once per opening.
 */
using Matgo.Engine.Animation;

namespace Matgo.Game.Game.Effects;

/// <summary>A ppeok; its end hands the turn's captures over (turnPlayerChange).</summary>
public sealed class FuckEffectManager : TableOverlay
{
    public const string Clip = "Effect_Fuck";

    public Animator? objAnimator;

    public void EffectInit()
    {
        BeginOpening();
        SetActive(true);
        objAnimator?.Play(Clip);
        PlaySound("Sound/sFuck");
    }

    public void EffectDestroy()
    {
        if (!EndOpening()) return;
        SetActive(false);
        Rules?.turnPlayerChange();
    }
}
