/*
 * Moves one card from the hand to the table in two steps. HandCardToFloorCard puts an object in
 * the throw area and sets the game state; CardThrowToFloor then picks a landing by the play code
 * and floor row stored for that hand slot. The landing helpers lay the card, record captures
 * through AddSave, and leave card, row and choice flag in S.throwPae, which turnPlayerChange reads
 * later. They also set _cardAction and _actionPosition, so cardActionActive has to run after them.
 */
using System.Numerics;
using Matgo.Engine.Logging;
using Matgo.Game.Game.Bare;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game;

// The played card: out of the hand, onto the floor by its play code, and the landing effect.
public partial class MatgoGameManager
{
    /// <summary>The played card leaves the hand: it grows in the throw area and then lands (CardThrowToFloor).</summary>
    public void HandCardToFloorCard(int index)
    {
        int p = now_player;
        scene.PlaySound("Sound/sCardPush");
        var handObj = CardHand[p, index];
        // The place is read from the hand object, so this comes before that object is destroyed;
        // with no object the slot's nominal place is used.
        var pos = handObj != null ? scene.MoveUnder(handObj, TableArea.Floor) : HandSlotPlace(p, index);
        LogLine("_startPosition.y = ", (int)pos.Y);
        float h = tempPosition.Y;
        // X is kept and only the height is chosen. With tempPosition.Y at 200, player 1 gets 180,
        // and player 0 gets 80 if the card lies below -1000, otherwise 440.
        float y = p == 1 ? h / 2 + 80 : pos.Y < -1000 ? 180 - h / 2 : 540 - h / 2;
        tempThrowCardPosition = new Vector3(pos.X, y, 0);
        int c = S.player_Card[p, index];
        bool bonus = IsBonus(c);
        S.ingameState = bonus ? InGameState.InGame_ThrowHandToJocker : InGameState.InGame_ThrowHandToFloor;
        ThrowHandCard = scene.CreateCard(TableArea.Throw, tempThrowCardPosition, c, index,
            bonus ? GameCardStatus.GameCard_ThrowJocker : GameCardStatus.GameCard_Throw);
        handObj?.DestroyCard();
        // Only the object leaves here. S.player_Card keeps the card, because CardThrowToFloor
        // reads it from there and clears it at the end.
        CardHand[p, index] = null;
    }

    /// <summary>The played card lands on the floor (or, a bonus card, in the player's blood pile).</summary>
    public partial void CardThrowToFloor(int index)
    {
        // Removed before the checks below, so a rejected index leaves no card hanging in the throw
        // area.
        ThrowHandCard?.DestroyCard();
        ThrowHandCard = null;
        scene.HideNextCard();
        int p = now_player;
        if (index is < 0 or >= 10)
        {
            Log.Error("CardThrowToFloor: no hand slot " + index);
            return;
        }
        int c = S.player_Card[p, index];
        int code = S.eatPossible_check[0, index];
        int row = S.eatPossible_check[1, index];
        if (c == MatgoState.Empty)
        {
            Log.Error("CardThrowToFloor: slot " + index + " is empty");
            return;
        }
        // Counts the user's plays other than bonus cards; the second one hides both markers.
        if (p == 0 && code != 1)
        {
            myThrow++;
            if (myThrow == 2)
            {
                scene.HideRandomDouble();
                scene.HideBigChanceMarker();
            }
        }
        var start = tempThrowCardPosition;
        switch (code)
        {
            // A bonus card goes straight to the blood column and never enters the floor, so no row
            // is recorded for it.
            case 1:
                EatCardToBlood(p, c, TableArea.Throw, start, EatColumnPlace(p, 3), EatStatus(p),
                    EventCallBack.CallBack_ThrowJoker);
                S.throwPae[0] = c;
                Note(RulesEvent.BonusFromHand);
                break;
            case 3:
            case 8:
                PlayBomb(c, row, code, start);
                break;
            case 4:
                PlayDummy(start);
                break;
            case 5:
            case 6:
            case 7:
                PlayAlone(c, code, start);
                break;
            case 0:
            case 2:
                PlayOnMonth(c, row, start);
                break;
            default:
                // The card is still laid, as code 6, so it does not vanish from the table when its
                // code is unknown.
                Log.Error("CardThrowToFloor: slot " + index + " has no play code");
                PlayAlone(c, 6, start);
                break;
        }
        // Reached from every case, so the slot empties however the card was played; the two early
        // returns above leave the hand as it was.
        S.player_Card[p, index] = MatgoState.Empty;
    }

    private void PlayBomb(int c, int row, int code, Vector3 start)
    {
        // In a packed row the first free position equals the number of cards already there; the
        // landing waits 0.05 for each, so three cards give 0.15.
        int i = FirstFree(row);
        float delay = 0.05f * i;
        Lay(c, row, i, start, delay, d, delay, EventCallBack.CallBack_BombCard);
        S.throwPae[0] = c;
        S.throwPae[1] = row;
        // Any value but 1 keeps turnPlayerChange from asking a two-card question; 10 is also what
        // a settled left choice writes.
        S.throwPae[2] = 10;
        _cardAction = 1;
        _actionPosition = FloorPlace(row, i);
        AddSave(c, row, i);
        // Code 3 records only position 0 besides the played card, while code 8 records each
        // position below it.
        if (code == 3) AddSave(S.floor_Card[row, 0], row, 0);
        else
            for (int q = 0; q < i; q++)
                AddSave(S.floor_Card[row, q], row, q);
        if (throw_count <= 8) plus_p++;
        if (code == 3) bombCardThrow();
        else smallBombCardThrow();
    }

    private void PlayDummy(Vector3 start)
    {
        Note(RulesEvent.DummyPlayed);
        int r = FirstEmptyRow();
        S.throwPae[0] = MatgoState.DummyCard;
        _cardAction = 0;
        if (r == MatgoState.Empty)
        {
            // a full floor: the dummy card is only shown on top of row 11 (in the spare column) and never
            // written into the floor, so no month's row takes a card that is not of its month
            int pos = FirstFree(11);
            var obj = scene.CreateCard(TableArea.Throw, start, MatgoState.DummyCard, 11, GameCardStatus.GameCard_Floor);
            // FloorSpaceSort and the mission marks scan positions 0 to 6, so an object kept in
            // column 7 is left alone by both.
            CardFloor[11, 7] = obj;
            obj.CardMove(FloorPlace(11, pos), d, 0, 0, EventCallBack.CallBack_HandToFloor);
            obj.ScaleTheCard(FloorScale, 0.2f, 0, 0);
            // Empty as the row says that the dummy card lies in no floor row.
            S.throwPae[1] = MatgoState.Empty;
            _actionPosition = FloorPlace(11, pos);
            return;
        }
        Lay(MatgoState.DummyCard, r, 0, start, 0, 0.2f, 0, EventCallBack.CallBack_HandToFloor);
        S.throwPae[1] = r;
        _actionPosition = FloorPlace(r, 0);
    }

    private void PlayAlone(int c, int code, Vector3 start)
    {
        int r = FirstEmptyRow();
        if (r == MatgoState.Empty)
        {
            // cannot happen: a card matching nothing means a month missing from a floor of twelve rows
            Log.Error("no empty floor row for card " + c + "; laid on row 11");
            r = 11;
        }
        // An empty row gives position 0; only the fallback to row 11 can give a higher one.
        int pos = FirstFree(r);
        Lay(c, r, pos, start, 0, code == 7 ? 0.2f : d, 0, EventCallBack.CallBack_HandToFloor);
        S.throwPae[0] = c;
        S.throwPae[1] = r;
        _cardAction = 0;
        _actionPosition = FloorPlace(r, 0);
    }

    private void PlayOnMonth(int c, int row, Vector3 start)
    {
        // Taken before Lay fills the place, so i is both the played card's position and, in a
        // packed row, the number of cards it meets. With i at 0 nothing is captured.
        int i = FirstFree(row);
        Lay(c, row, i, start, 0, d, 0, EventCallBack.CallBack_HandToFloor);
        S.throwPae[0] = c;
        S.throwPae[1] = row;
        _cardAction = 1;
        _actionPosition = FloorPlace(row, i);
        if (tempCardIndex == 2)
        {
            // Selects the landing with the floor shake in cardActionActive.
            _cardAction = 2;
            PpeokCaptured(row, byPlay: true);
        }
        if (i == 1)
        {
            AddSave(c, row, 1);
            AddSave(S.floor_Card[row, 0], row, 0);
        }
        else if (i == 2)
        {
            // Two floor cards of kind 4 need no question: the one at position 1 is taken.
            if (KindOf(S.floor_Card[row, 0]) == 4 && KindOf(S.floor_Card[row, 1]) == 4)
            {
                AddSave(c, row, 2);
                AddSave(S.floor_Card[row, 1], row, 1);
            }
            else
            {
                // Leaves the capture open. turnPlayerChange sees the 1, asks for left or right,
                // and SelectTwoCard records the pair.
                S.throwPae[2] = 1;
            }
        }
        else if (i >= 3)
        {
            // The whole row is taken: with three cards lying there, position 3 is recorded first,
            // then 0, 1 and 2.
            AddSave(c, row, i);
            for (int q = 0; q < i; q++)
                AddSave(S.floor_Card[row, q], row, q);
        }
    }

    /// <summary>Writes a card into the floor and lays its new object there from <paramref name="start"/> (throw area).</summary>
    private ICardObject Lay(int card, int row, int pos, Vector3 start, float moveDelay, float shrinkTime, float shrinkDelay,
        EventCallBack tag, TableArea from = TableArea.Throw, bool overwrite = false)
    {
        // Testing pos first keeps the array read in range. The error does not stop the laying: a
        // taken place is overwritten, and a position of 7 or more gets an object that neither
        // table holds.
        if (pos >= 7 || (!overwrite && S.floor_Card[row, pos] != MatgoState.Empty))
            Log.Error("card " + card + " laid on a taken floor place (" + row + ", " + pos + ")");
        if (pos < 7) S.floor_Card[row, pos] = card;
        var obj = scene.CreateCard(from, start, card, row, GameCardStatus.GameCard_Floor);
        if (pos < 7)
        {
            // The old object goes first, so a floor place never shows two cards.
            CardFloor[row, pos]?.DestroyCard();
            CardFloor[row, pos] = obj;
        }
        obj.CardMove(FloorPlace(row, pos), d, 0, moveDelay, tag);
        obj.ScaleTheCard(FloorScale, shrinkTime, 0, shrinkDelay);
        return obj;
    }

    /// <summary>The landing effect of the last laid card; a kiss opens its effect after it.</summary>
    public partial void cardActionActive()
    {
        switch (_cardAction)
        {
            case 0:
                scene.PlaySound("Sound/cardeat0");
                break;
            case 1:
                scene.PlaySound("Sound/cardeat1");
                break;
            default:
                scene.PlaySound("Sound/cardeat_nice");
                gameScreenManager.ShakeFloor();
                break;
        }
        scene.LandingEffect(_cardAction, _actionPosition);
        if (!isKiss) return;
        // Cleared before the effect opens, so one kiss shows it once.
        isKiss = false;
        gameScreenManager.effectKissActive();
    }
}
