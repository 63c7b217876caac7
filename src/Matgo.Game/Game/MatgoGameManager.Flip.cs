using System.Numerics;
using Matgo.Engine.Logging;
using Matgo.Game.Game.Bare;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game;

// The draw-pile flip: the top card turned over and laid where it matches, with the events it makes.
public partial class MatgoGameManager
{
    private static readonly Vector3 FlipStart = new(0, 205, 0);
    private static readonly Vector3 NewFloorCardStart = new(0, 370, 0);

    /// <summary>Turns over the top card of the draw pile (the flip card's animation asks for its face halfway).</summary>
    public partial void Reverse_GiriCard()
    {
        _cardAction = 0;
        bombCardInfo = 0;
        if (giri_pae_count >= 23)
        {
            Log.Error("the draw pile is empty; nothing to flip");
            return;
        }
        GiriThrowCard?.DestroyCard();
        GiriThrowCard = scene.CreateCard(TableArea.Throw, FlipStart, MatgoState.CardBack, giri_pae_count,
            GameCardStatus.GameCard_Giri, flipCard: true);
        switch (giri_pae_count)
        {
            case 3: scene.HideDrawPileImage(4); break;
            case 8: scene.HideDrawPileImage(3); break;
            case 13: scene.HideDrawPileImage(2); break;
            case 18: scene.HideDrawPileImage(1); break;
            case 22: scene.HideDrawPileImage(0); break;
        }
    }

    /// <summary>Halfway through the turn-over: a played dummy card leaves the floor; returns the face to show.</summary>
    public partial int Change_GiriCard()
    {
        if (S.throwPae[0] == MatgoState.DummyCard)
        {
            int row = S.throwPae[1];
            if (row == MatgoState.Empty)
            {
                CardFloor[11, 7]?.DestroyCard();
                CardFloor[11, 7] = null;
            }
            else
            {
                for (int p = 0; p < 7; p++)
                {
                    if (S.floor_Card[row, p] != MatgoState.DummyCard) continue;
                    S.floor_Card[row, p] = MatgoState.Empty;
                    CardFloor[row, p]?.DestroyCard();
                    CardFloor[row, p] = null;
                    break;
                }
            }
            // removed once: a second flip in the same turn (after a flipped bonus card) finds nothing to remove
            S.throwPae[0] = MatgoState.Empty;
        }
        if (now_player == 1 && S.ingameState == InGameState.InGame_ThrowHandToJocker) return MatgoState.CardBack;
        return giri_pae_count < 23 ? S.giri_Card[giri_pae_count] : MatgoState.CardBack;
    }

    /// <summary>Lays the flipped card: to the hand in a bonus exchange, else on the floor with its events.</summary>
    public partial void GiriCardThrow()
    {
        scene.PlaySound("Sound/sCardPush");
        if (giri_pae_count >= 23)
        {
            Log.Error("GiriCardThrow: the draw pile is empty");
            return;
        }
        int g = S.giri_Card[giri_pae_count];
        switch (S.ingameState)
        {
            case InGameState.InGame_ThrowHandToJocker:
                FlipToHand(g);
                break;
            case InGameState.InGame_ThrowHandToFloor when IsBonus(g):
                FlipBonus(g);
                break;
            case InGameState.InGame_ThrowHandToFloor:
                FlipToFloor(g);
                break;
            default:
                // no path leads here; the card still goes somewhere sound so the hand goes on
                Log.Error("GiriCardThrow in state " + S.ingameState);
                DestroyFlipCard();
                int r = FirstEmptyRow();
                if (r == MatgoState.Empty) r = 11;
                giri_pae_count++;
                _cardAction = 1;
                _actionPosition = FloorPlace(r, 0);
                Lay(g, r, FirstFree(r), NewFloorCardStart, 0, d, 0, EventCallBack.CallBack_GiriToFloor, TableArea.Floor);
                break;
        }
    }

    private void DestroyFlipCard()
    {
        GiriThrowCard?.DestroyCard();
        GiriThrowCard = null;
    }

    /// <summary>The replacement card of a bonus exchange flies to the player's first empty hand slot.</summary>
    private void FlipToHand(int g)
    {
        int p = now_player, s = FirstEmptySlot(p);
        if (s < 0)
        {
            Log.Error("bonus exchange: no empty hand slot");
            s = 9;
        }
        ThrowCard[0]?.DestroyCard();
        var obj = scene.CreateCard(TableArea.Throw, NewFloorCardStart, p == 0 ? g : MatgoState.CardBack, s, EatStatus(p));
        ThrowCard[0] = obj;
        // its way ends at a hand slot, a place of the hand area: it travels there under that area
        scene.MoveUnder(obj, TableAreas.Hand(p));
        obj.CardMove(HandSlotPlace(p, s), d, 0, 0, EventCallBack.CallBack_ChangeJoker);
        DestroyFlipCard();
        plus_p++;
    }

    private int FirstEmptySlot(int p)
    {
        for (int s = 0; s < 10; s++)
            if (S.player_Card[p, s] == MatgoState.Empty) return s;
        return -1;
    }

    /// <summary>A flipped bonus card lies on the played card's row, is P's, and another card is flipped.</summary>
    private void FlipBonus(int g)
    {
        Note(RulesEvent.BonusFlipped);
        DestroyFlipCard();
        giri_pae_count++;
        plus_p++;
        int row = S.throwPae[1];
        if (row == MatgoState.Empty)
        {
            // the played card was a dummy shown on a full floor: the bonus card goes straight to the blood pile
            _cardAction = 0;
            _actionPosition = NewFloorCardStart;
            EatCardToBlood(now_player, g, TableArea.Floor, NewFloorCardStart, EatColumnPlace(now_player, 3),
                EatStatus(now_player), EventCallBack.CallBack_ThrowJoker);
            cardActionActive();
            return;
        }
        int i = FirstFree(row);
        Lay(g, row, i, NewFloorCardStart, 0, d, 0, EventCallBack.CallBack_GiriIsJocker, TableArea.Floor);
        AddSave(g, row, i);
        _cardAction = i > 0 ? 1 : 0;
        _actionPosition = FloorPlace(row, i);
        cardActionActive();
    }

    /// <summary>The flipped card (not a bonus card) on the floor: its row, its events, its continuation.</summary>
    private void FlipToFloor(int g)
    {
        int p = now_player, month = MonthOf(g), playedRow = S.throwPae[1];
        int firstEmpty = MatgoState.Empty, row = MatgoState.Empty;
        for (int r = 0; r < 12; r++)
        {
            int f = S.floor_Card[r, 0];
            if (f == MatgoState.Empty)
            {
                if (firstEmpty == MatgoState.Empty) firstEmpty = r;
            }
            else if (MonthOf(f) == month)
            {
                row = r;
                break;
            }
        }
        DestroyFlipCard();
        giri_pae_count++;
        var tag = EventCallBack.CallBack_GiriToFloor;
        bool matched = row != MatgoState.Empty;
        int pos;
        if (matched)
        {
            pos = FirstFree(row);
            if (pos >= 3 && row != playedRow)
            {
                // a ppeok left from an earlier turn (or three dealt together): the flip takes the whole row
                _cardAction = 2;
                _actionPosition = FloorPlace(row, 0);
                Lay(g, row, pos, NewFloorCardStart, 0, d, 0, tag, TableArea.Floor);
                SetRecord(S.giriPae, g, row, 0);
                PpeokCaptured(row, byPlay: false);
                AddRow(row);
                return;
            }
        }
        else
        {
            row = firstEmpty;
            if (row == MatgoState.Empty) row = BonusOnlyRow();
            if (row == MatgoState.Empty)
            {
                Log.Error("no floor row for flipped card " + g + "; laid on the played card's row");
                row = playedRow == MatgoState.Empty ? 11 : playedRow;
            }
            pos = FirstFree(row);
        }
        if (pos >= 7)
        {
            Log.Error("floor row " + row + " is full; flipped card " + g + " takes its top place");
            pos = 6;
        }

        S.floor_Card[row, pos] = g;
        SetRecord(S.giriPae, g, row, 0);

        if (matched && pos >= 2)
        {
            int bottomMonth = MonthOf(S.floor_Card[row, 0]), n = 0;
            for (int q = 0; q < 7; q++)
            {
                int c = S.floor_Card[row, q];
                if (c != MatgoState.Empty && MonthOf(c) == bottomMonth) n++;
            }
            if (n == 2)
            {
                if (month == MonthOf(S.throwPae[0])) tag = Kiss(row);
                AddRow(row);
            }
            else if (n == 4)
            {
                S.throwPae[2] = 10;
                ClearSave();
                AddRow(row);
                if (throw_count <= 8) plus_p++;
                Note(throw_count <= 8 ? RulesEvent.DoubleCapture : RulesEvent.DoubleCaptureLastRound);
                tag = EventCallBack.CallBack_None;
                // the effect opens on every round: its end is the turn's only way on
                gameScreenManager.effectDoubleCardActive();
            }
            else if (n == 3 && row != playedRow)
            {
                if (KindOf(S.floor_Card[row, 0]) == 4 && KindOf(S.floor_Card[row, 1]) == 4)
                {
                    AddSave(g, row, pos);
                    AddSave(S.floor_Card[row, 1], row, 1);
                }
                else
                {
                    S.giriPae[2] = 1;
                }
            }
            else if (n == 3 && throw_count < 9)
            {
                MakePpeok(row);
                tag = EventCallBack.CallBack_None;
            }
            else if (n == 3)
            {
                // the last round makes no ppeok: the flipped card leaves the played card's row for an empty one
                Note(RulesEvent.PpeokLastRoundRelocated);
                int e = FirstEmptyRow();
                if (e != MatgoState.Empty)
                {
                    S.floor_Card[row, pos] = MatgoState.Empty;
                    row = e;
                    pos = 0;
                    S.floor_Card[row, 0] = g;
                    SetRecord(S.giriPae, g, row, 0);
                }
                // with no empty row it stays on top, outside the capture list; the turn's packing moves it down
            }
        }
        else if (matched && pos == 1)
        {
            if (month == MonthOf(S.throwPae[0])) tag = Kiss(row);
            AddRow(row);
        }

        if (_cardAction != 2) _cardAction = pos >= 1 ? 1 : 0;
        _actionPosition = FloorPlace(row, 0);
        Lay(g, row, pos, NewFloorCardStart, 0, d, 0, tag, TableArea.Floor, overwrite: true);
    }

    /// <summary>A kiss: the list is emptied; before the last round it earns a blood and its effect.</summary>
    private EventCallBack Kiss(int row)
    {
        ClearSave();
        _cardAction = 1;
        _actionPosition = FloorPlace(row, 0);
        if (throw_count > 8)
        {
            Note(RulesEvent.KissLastRound);
            return EventCallBack.CallBack_GiriToFloor;
        }
        Note(RulesEvent.Kiss);
        isKiss = true;
        plus_p++;
        return EventCallBack.CallBack_Kiss;
    }

    /// <summary>A full floor with no row for the flip's month: the row holding only this turn's flipped bonus cards.</summary>
    private int BonusOnlyRow()
    {
        for (int r = 0; r < 12; r++)
        {
            if (!IsBonus(S.floor_Card[r, 0])) continue;
            bool onlyBonus = true;
            for (int q = 1; q < 7 && onlyBonus; q++)
            {
                int c = S.floor_Card[r, q];
                if (c != MatgoState.Empty && !IsBonus(c)) onlyBonus = false;
            }
            if (onlyBonus) return r;
        }
        return MatgoState.Empty;
    }

    private static void SetRecord(int[] record, int card, int row, int state)
    {
        record[0] = card;
        record[1] = row;
        record[2] = state;
    }
}
