using Matgo.Game.Common;

namespace Matgo.Game.Game.Bare;

// The user's side of a bare table: the policy is asked at each question; a question it leaves waiting is
// answered through these operations, as the player's tap or button would.
public sealed partial class BareTable
{
    private void Ask(BareWait question)
    {
        var e = Engine;
        switch (question)
        {
            case BareWait.Play:
                if (Policy.PlayCard(e) is int slot) Tap(slot);
                else Waiting = question;
                break;
            case BareWait.Shake:
                if (Policy.Shake(e, _askShakeIndex) is bool shake) AnswerShakeNow(shake);
                else Waiting = question;
                break;
            case BareWait.TwoCard:
                if (Policy.TakeRight(e, PendingTwoCardRow) is bool right) AnswerTwoCardNow(right);
                else Waiting = question;
                break;
            case BareWait.GoStop:
                if (Policy.Go(e) is bool go) AnswerGoStopNow(go);
                else Waiting = question;
                break;
            case BareWait.Nine:
                if (Policy.NineAsBlood(e) is bool blood) AnswerNineNow(blood);
                else Waiting = question;
                break;
            case BareWait.President:
                if (Policy.PlayOnWithPresident(e) is bool playOn) AnswerPresidentNow(playOn);
                else Waiting = question;
                break;
        }
    }

    /// <summary>The floor row of the pending two-card choice (the played card's first), or 99.</summary>
    public int PendingTwoCardRow => TwoCardRow(S);

    /// <summary>The floor row of the two-card choice pending in <paramref name="s"/>, or 99.</summary>
    public static int TwoCardRow(MatgoState s) =>
        s.throwPae[2] == 1 ? s.throwPae[1] : s.giriPae[2] == 1 ? s.giriPae[1] : MatgoState.Empty;

    /// <summary>The hand slot of the card whose shake is asked.</summary>
    public int PendingShakeIndex => _askShakeIndex;

    /// <summary>The user taps the hand card in <paramref name="slot"/>; runs to the next wait.</summary>
    public BareWait Play(int slot)
    {
        Expect(BareWait.Play);
        Tap(slot);
        return RunUntilWaiting();
    }

    /// <summary>The hand card of <paramref name="slot"/> holding <paramref name="card"/> is played.</summary>
    public BareWait PlayCard(int card)
    {
        for (int s = 0; s < 10; s++)
            if (S.player_Card[0, s] == card) return Play(s);
        throw new InvalidOperationException("card " + card + " is not in the user's hand");
    }

    public BareWait AnswerShake(bool shake) => Answer(BareWait.Shake, shake);

    public BareWait AnswerTwoCard(bool right) => Answer(BareWait.TwoCard, right);

    public BareWait AnswerGoStop(bool go) => Answer(BareWait.GoStop, go);

    public BareWait AnswerNine(bool blood) => Answer(BareWait.Nine, blood);

    public BareWait AnswerPresident(bool playOn) => Answer(BareWait.President, playOn);

    private BareWait Answer(BareWait question, bool yes)
    {
        Expect(question);
        switch (question)
        {
            case BareWait.Shake: AnswerShakeNow(yes); break;
            case BareWait.TwoCard: AnswerTwoCardNow(yes); break;
            case BareWait.GoStop: AnswerGoStopNow(yes); break;
            case BareWait.Nine: AnswerNineNow(yes); break;
            case BareWait.President: AnswerPresidentNow(yes); break;
        }
        return RunUntilWaiting();
    }

    private void Expect(BareWait question)
    {
        if (Waiting != question)
            throw new InvalidOperationException("the table waits for " + (Waiting?.ToString() ?? "nothing") +
                                                ", not " + question);
        Waiting = null;
    }

    /// <summary>A tap on a user hand card, accepted as the card object accepts it (the user's turn only).</summary>
    private void Tap(int slot)
    {
        var e = Engine;
        var card = slot is >= 0 and < 10 ? e.CardHand[0, slot] : null;
        if (card == null || card.gameCardStatus != GlobalData.GameCardStatus.GameCard_HandHero
                         || S.ingameState != GlobalData.InGameState.InGame_User)
            throw new InvalidOperationException("slot " + slot + " cannot be played now (state " + S.ingameState + ")");
        card.player = 0;
        S.ingameState = GlobalData.InGameState.InGame_ThrowHandToFloor;
        e.HandCardThrow(slot);
    }

    private void AnswerShakeNow(bool shake)
    {
        if (shake) Engine.ShakeEffectActive(_askShakeIndex);
        else Engine.noShakeThrow(_askShakeIndex);
    }

    private void AnswerTwoCardNow(bool right)
    {
        if (right) Engine.Select_TwoCard_Right();
        else Engine.Select_TwoCard_Left();
    }

    private void AnswerGoStopNow(bool go)
    {
        if (go) Engine.ButtonSelect_GO();
        else Engine.ButtonSelect_STOP();
    }

    private void AnswerNineNow(bool blood)
    {
        if (blood) Engine.Button_Nine_Select_Blood();
        else Engine.Button_Nine_Select_Ten();
    }

    private void AnswerPresidentNow(bool playOn)
    {
        if (playOn) Engine.StartTheMatgoGamePlay();
        else Engine.Select_President_Stop(0);
    }
}
