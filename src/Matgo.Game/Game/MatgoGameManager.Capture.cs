/*
 * Settles what a turn takes from the floor and what it earns. LayBombCard adds cards to the
 * capture list S.save_Pae through AddSave, and getFloorCard empties it, sending each card by its
 * kind to an EatCardTo method that records it, counts it and moves a new object to the pile.
 * MakePpeok drops the list instead. The card numbers in S and the scene objects in CardFloor,
 * CardHand and the Eat arrays share indexes, so both sides must change together. The field plus_p
 * gathers the blood earned by sweeps, ppeok captures and bonus cards.
 */
using System.Numerics;
using Matgo.Engine.Logging;
using Matgo.Game.Game.Bare;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game;

// Captures: the turn's capture list into the piles, the sweep, ppeoks, bombs and shakes.
public partial class MatgoGameManager
{
    /// <summary>Moves the capture list's cards into the current player's piles, then continues after 0.5 s.</summary>
    public void getFloorCard()
    {
        // With nothing to take there is no move to wait for, so the sweep check runs at once.
        if (save_Pae_Cnt == 0)
        {
            FloorClearCheck();
            return;
        }
        Note(RulesEvent.CaptureTaken);
        int p = now_player;
        for (int i = 0; i < save_Pae_Cnt; i++)
        {
            // Column 0 of the list holds the card, 1 its floor row and 3 its place in that row.
            int card = S.save_Pae[i, 0], row = S.save_Pae[i, 1], pos = S.save_Pae[i, 3];
            var from = FloorPlace(row, pos);
            // Marks the month as touched, which the computer's card choice reads. Month 9 sets
            // index 8; cards above 47 have no entry of their own.
            if (card <= 47) S.eat_check[MonthOf(card) - 1] = 1;
            // Kinds 4, 5 and 6 share the blood pile and so fall to the default case.
            switch (KindOf(card))
            {
                case 1:
                    EatCardToBless(card, TableArea.Floor, from, EatColumnPlace(p, 0), EatStatus(p));
                    break;
                case 2:
                    EatCardToTen(card, TableArea.Floor, from, EatColumnPlace(p, 1), EatStatus(p));
                    break;
                case 3:
                    EatCardToFive(card, TableArea.Floor, from, EatColumnPlace(p, 2), EatStatus(p));
                    break;
                default:
                    EatCardToBlood(p, card, TableArea.Floor, from, EatColumnPlace(p, 3), EatStatus(p),
                        EventCallBack.CallBack_GetCard);
                    break;
            }
            // (four of a month dealt to the floor have left the floor array already)
            if (S.floor_Card[row, pos] == card) S.floor_Card[row, pos] = MatgoState.Empty;
            else if (S.ingameState != InGameState.InGame_Sort)
                Log.Error("capture list: card " + card + " is not at floor (" + row + ", " + pos + ")");
            // The pile got a new object starting from this same place, so the floor's object must
            // go or the card would show twice.
            CardFloor[row, pos]?.DestroyCard();
            CardFloor[row, pos] = null;
            // A mission card notes in column 1 which player took it.
            for (int j = 0; j < 4; j++)
                if (S.mission_main[j, 0] == card) S.mission_main[j, 1] = p;
            for (int j = 0; j < 3; j++)
                if (S.mission_sub[j, 0] == card) S.mission_sub[j, 1] = p;
        }
        // the cards have moved: the list is spent, so a second resolve cannot take them again
        ClearSave();
        scene.PlaySound("Sound/cardmove_eat");
        GetCardDone(0.5);
    }

    public void EatCardToBless(int _cardIndex, TableArea _parents, Vector3 _nowPosition, Vector3 _toPosition,
        GameCardStatus cardStatus, EventCallBack eventCallBack = EventCallBack.CallBack_GetCard)
    {
        // The count is read before CountKind raises it, so it is the index of the first free
        // place. The third kwang has i = 2 and lies 60 to the right of the column's start.
        int p = now_player, i = S.getCount[p, 0];
        if (i >= 5)
        {
            Log.Error("kwang pile full: card " + _cardIndex);
            return;
        }
        S.eat_kwang[p, i] = _cardIndex;
        CountKind(p, _cardIndex);
        EatKwang[p, i] = EatObject(_cardIndex, i, _parents, _nowPosition, _toPosition + new Vector3(30 * i, 0, 0),
            cardStatus, eventCallBack);
    }

    public void EatCardToTen(int _cardIndex, TableArea _parents, Vector3 _nowPosition, Vector3 _toPosition,
        GameCardStatus cardStatus, EventCallBack eventCallBack = EventCallBack.CallBack_GetCard)
    {
        int p = now_player, i = S.getCount[p, 1];
        // A full pile refuses the card before any array or count changes.
        if (i >= 9)
        {
            Log.Error("ten pile full: card " + _cardIndex);
            return;
        }
        S.eat_ten[p, i] = _cardIndex;
        CountKind(p, _cardIndex);
        // Cards 4, 12 and 29 are the godori set, column 0 of getJokbocount.
        if (_cardIndex is 4 or 12 or 29) S.getJokbocount[p, 0]++;
        // Card 32, the September ten, records its taker, but a check_9P of 100 or more is left as
        // it is.
        if (_cardIndex == 32 && check_9P < 100) check_9P = p;
        EatTen[p, i] = EatObject(_cardIndex, i, _parents, _nowPosition, _toPosition + new Vector3(30 * i, 0, 0),
            cardStatus, eventCallBack);
    }

    public void EatCardToFive(int _cardIndex, TableArea _parents, Vector3 _nowPosition, Vector3 _toPosition,
        GameCardStatus cardStatus, EventCallBack eventCallBack = EventCallBack.CallBack_GetCard)
    {
        int p = now_player, i = S.getCount[p, 2];
        if (i >= 10)
        {
            Log.Error("five pile full: card " + _cardIndex);
            return;
        }
        S.eat_five[p, i] = _cardIndex;
        CountKind(p, _cardIndex);
        // Set columns follow AiSetCards: 1 blue, 2 red, 3 plant ribbons. Taking card 21 raises
        // column 1. Ribbons of no set count only towards the pile.
        switch (_cardIndex)
        {
            case 1 or 5 or 9: S.getJokbocount[p, 2]++; break;
            case 21 or 33 or 37: S.getJokbocount[p, 1]++; break;
            case 13 or 17 or 25: S.getJokbocount[p, 3]++; break;
        }
        EatFive[p, i] = EatObject(_cardIndex, i, _parents, _nowPosition, _toPosition + new Vector3(30 * i, 0, 0),
            cardStatus, eventCallBack);
    }

    /// <summary>
    /// Takes the receiving player as an argument, where the other three pile methods use
    /// now_player.
    /// </summary>
    public void EatCardToBlood(int _who, int _cardIndex, TableArea _parents, Vector3 _nowPosition, Vector3 _toPosition,
        GameCardStatus cardStatus, EventCallBack eventCallBack)
    {
        // The three blood kinds lie in one row, so the place is the sum of their counts: 3 single
        // and 1 double give i = 4. This counts cards, not their blood value.
        int i = S.getCount[_who, 3] + S.getCount[_who, 4] + S.getCount[_who, 5];
        if (i >= MatgoState.PCount)
        {
            Log.Error("blood pile full: card " + _cardIndex);
            return;
        }
        S.eat_blood[_who, i] = _cardIndex;
        CountKind(_who, _cardIndex);
        // An object still held at this place is removed first, since the next line overwrites the
        // only reference kept here.
        EatBlood[_who, i]?.DestroyCard();
        EatBlood[_who, i] = EatObject(_cardIndex, i, _parents, _nowPosition, _toPosition + BloodOffset(_who, i),
            cardStatus, eventCallBack);
    }

    private void CountKind(int p, int card)
    {
        // Kinds 1 to 6 map to columns 0 to 5, so a double blood (5) raises column 4.
        int kind = KindOf(card);
        if (kind is >= 1 and <= 6) S.getCount[p, kind - 1]++;
        else Log.Error("card " + card + " of kind " + kind + " captured");
    }

    private ICardObject EatObject(int card, int index, TableArea parents, Vector3 from, Vector3 to,
        GameCardStatus status, EventCallBack tag)
    {
        var obj = scene.CreateCard(parents, from, card, index, status);
        obj.CardMove(to, d, 0, 0, tag);
        obj.ScaleTheCard(EatScale, d, 0, 0);
        return obj;
    }

    /// <summary>The sweep: no card left anywhere on the floor, before the last round, earns a blood.</summary>
    public partial void FloorClearCheck()
    {
        // From a throw_count of 9 on, clear starts false, both loops are skipped and the turn goes
        // to BloodStealCheck.
        bool clear = throw_count <= 8;
        for (int r = 0; r < 12 && clear; r++)
            for (int p = 0; p < 7 && clear; p++)
                if (S.floor_Card[r, p] != MatgoState.Empty) clear = false;
        if (!clear)
        {
            BloodStealCheck();
            return;
        }
        Note(RulesEvent.Sweep);
        // The sweep path ends by opening its effect; BloodStealCheck is not called from here.
        plus_p++;
        gameScreenManager.Effect_Clear_Active();
    }

    /// <summary>A ppeok: nothing is captured this turn, the month is recorded and its effect opens.</summary>
    private void MakePpeok(int row)
    {
        Note(RulesEvent.Ppeok);
        int p = now_player, month = MonthOf(S.floor_Card[row, 0]);
        // The month goes into the player's first zero slot, so a second ppeok lands at k = 1 and
        // is shown as number 2. With all three slots filled nothing is recorded.
        for (int k = 0; k < 3; k++)
        {
            if (S.bbuck_check[p, k] != 0) continue;
            S.bbuck_check[p, k] = month;
            scene.CountCard(p)?.playInfoFuckUpdate(p, k + 1);
            break;
        }
        _fuckCheck = true;
        // Takes back one blood per bonus card in the list, as those cards are not captured now;
        // PpeokCaptured adds one for each bonus card lying in the row. This must come before
        // ClearSave empties the list.
        for (int i = 0; i < save_Pae_Cnt; i++)
            if (IsBonus(S.save_Pae[i, 0])) plus_p--;
        ClearSave();
        gameScreenManager.effectFuckActive();
    }

    /// <summary>The blood a ppeok capture earns: 1, or 2 for an own ppeok, before the last round; 1 per bonus card always.</summary>
    private void PpeokCaptured(int row, bool byPlay)
    {
        Note(byPlay ? RulesEvent.PpeokCaptureByPlay : RulesEvent.PpeokCaptureByFlip);
        // Reads the month from the floor, so it must run before getFloorCard clears the row. An
        // own ppeok with one bonus card gives 2 + 1 = 3 at throw_count 5, but only 1 at
        // throw_count 9.
        int p = now_player, month = MonthOf(S.floor_Card[row, 0]);
        if (throw_count <= 8)
        {
            bool own = S.bbuck_check[p, 0] == month || S.bbuck_check[p, 1] == month || S.bbuck_check[p, 2] == month;
            if (own) Note(RulesEvent.OwnPpeokCapture);
            plus_p += own ? 2 : 1;
        }
        for (int q = 0; q < 7; q++)
            if (IsBonus(S.floor_Card[row, q])) plus_p++;
    }

    /// <summary>A shake: the effect with the three cards of the month, and the player's factor doubles.</summary>
    public partial void ShakeEffectActive(int index)
    {
        // Only a tempCardIndex of 1 is an open offer. Setting it to 0 below uses the offer up, so
        // a repeated call cannot double the factor again.
        if (tempCardIndex != 1)
        {
            Log.Error("ShakeEffectActive(" + index + "): no shake is on offer; ignored");
            return;
        }
        if (!PlayStillOpen(index, nameof(ShakeEffectActive))) return;
        Decided(Replay.DecisionKind.Shake, now_player, true);
        tempCardIndex = 0;
        Note(RulesEvent.Shake);
        int p = now_player;
        FindTwoOfMonth(p, index, out int c1, out int c2);
        // One bit per card shown to the table. The range check matters because a long shift uses
        // only the low six bits of its count: 99, the empty slot, would mark card 35.
        foreach (int shown in (ReadOnlySpan<int>)[S.player_Card[p, index], c1, c2])
            if (shown is >= 0 and < 64) S.shownCards[p] |= 1L << shown;
        gameScreenManager.effectCardShakeActive(index, S.player_Card[p, index], c1, c2);
        S.double_check[p, 0] *= 2;
        scene.CountCard(p)?.playInfoShakeUpdate(p, S.double_check[p, 0]);
    }

    /// <summary>The other two cards of a bomb are laid on the played card's row; their slots take dummy cards.</summary>
    public void bombCardThrow()
    {
        Note(RulesEvent.Bomb);
        int p = now_player, c = S.throwPae[0], row = S.throwPae[1], m = MonthOf(c);
        // The loop counts on from bombCardInfo without resetting it, so it must be 0 on entry for
        // two cards to be laid.
        for (int s = 0; s < 10 && bombCardInfo < 2; s++)
        {
            int b = S.player_Card[p, s];
            // Skips empty slots, the played card itself and numbers above 47, which include the
            // dummies laid by earlier bombs.
            if (b == MatgoState.Empty || b == c || b > 47 || MonthOf(b) != m) continue;
            bombCardInfo++;
            bool second = bombCardInfo == 2;
            LayBombCard(p, s, b, row, second ? 0.2f : 0.1f, second ? 0.4f : 0.2f);
            // The effect, the floor shake and the doubling wait for the second card, so they
            // happen once per bomb. Its longer delays make it follow the first.
            if (!second) continue;
            gameScreenManager.effectBombActive();
            gameScreenManager.ShakeFloor();
            S.double_check[p, 0] *= 2;
            scene.CountCard(p)?.playInfoShakeUpdate(p, S.double_check[p, 0]);
        }
        // With too few cards the effect still opens, but the factor is not doubled.
        if (bombCardInfo < 2)
        {
            Log.Error("bomb: only " + bombCardInfo + " other cards of month " + m + " in hand");
            gameScreenManager.effectBombActive();
        }
    }

    /// <summary>The other card of a small bomb is laid on the played card's row; its slot takes a dummy card.</summary>
    public void smallBombCardThrow()
    {
        Note(RulesEvent.SmallBomb);
        // The counter stays 0 while the single card is laid, and unlike a full bomb the player's
        // factor is unchanged.
        bombCardInfo = 0;
        int p = now_player, c = S.throwPae[0], row = S.throwPae[1], m = MonthOf(c);
        for (int s = 0; s < 10; s++)
        {
            int b = S.player_Card[p, s];
            if (b == MatgoState.Empty || b == c || b > 47 || MonthOf(b) != m) continue;
            LayBombCard(p, s, b, row, 0.2f, 0.4f);
            break;
        }
        gameScreenManager.effectBombActive();
        gameScreenManager.ShakeFloor();
    }

    private void LayBombCard(int p, int slot, int b, int row, float delay, float shrinkDelay)
    {
        int j = FirstFree(row);
        // The same row and j go into the floor array, CardFloor and the capture list, because
        // getFloorCard looks for the card at exactly that place.
        S.floor_Card[row, j] = b;
        // made where it lies in the hand, then taken into the throw area, whose places are the floor's
        var obj = scene.CreateCard(TableAreas.Hand(p), HandSlotPlace(p, slot), b, row, GameCardStatus.GameCard_Floor);
        scene.MoveUnder(obj, TableArea.Throw);
        CardFloor[row, j] = obj;
        AddSave(b, row, j);
        // The slot is refilled rather than emptied: slots in play are reckoned as 10 -
        // throw_count, whatever a bomb has laid down.
        S.player_Card[p, slot] = MatgoState.DummyCard;
        CardHand[p, slot]?.CardInit(MatgoState.DummyCard, slot, HandStatus(p));
        obj.CardMove(FloorPlace(row, j), d, 0, delay, EventCallBack.CallBack_BombCard);
        obj.ScaleTheCard(FloorScale, d, 0, shrinkDelay);
    }
}
