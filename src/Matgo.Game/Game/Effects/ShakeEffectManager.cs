/*
 * Shows three card faces for a shake, then has the rules throw the card that was played.
 * EffectInit stores the index because the throw happens only later, in EffectDestroy, which runs
 * its work once per opening.
 */
using Matgo.Engine.Animation;
using Matgo.Engine.Components;

namespace Matgo.Game.Game.Effects;

/// <summary>A shake: the three cards of the month; its end throws the played card (ShakeCardThrow).</summary>
public sealed class ShakeEffectManager : TableOverlay
{
    public const string Clip = "Effect_Shake";

    public Image?[] _shakeCard = new Image?[3];
    public int index;
    public int cardNum;
    public Animator? objAnimator;

    public void EffectInit(int index, int card0, int card1, int card2)
    {
        BeginOpening();
        this.index = index;
        cardNum = card0;
        int[] cards = [card0, card1, card2];
        // The loop stops at the shorter array, so a _shakeCard array of another length cannot run
        // past the three cards.
        for (int i = 0; i < _shakeCard.Length && i < cards.Length; i++) TableStore.CardFace(_shakeCard[i], cards[i]);
        SetActive(true);
        objAnimator?.Play(Clip);
        PlaySound("Sound/sShake");
    }

    public void EffectDestroy()
    {
        if (!EndOpening()) return;
        SetActive(false);
        Rules?.ShakeCardThrow(index);
    }
}
