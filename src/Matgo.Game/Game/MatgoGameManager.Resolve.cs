/*
 * Carries a turn from the landed cards to the capture. turnPlayerChange settles the first-turn
 * bonus, then any open two-card choice, and only then calls getFloorCard; SelectTwoCard records an
 * answer and calls it again, so choices from the played card (S.throwPae) and the drawn card
 * (S.giriPae) are handled one by one. The bonus exchange runs from HandJockerChangeDone into
 * JockerChangeComplete, which gives the same player another play. The rest keeps the floor rows
 * packed, refreshes marks and opens views from the same state.
 */
using System.Numerics;
using Matgo.Engine.Logging;
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Computer;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game;

// Resolving a turn (the two-card choices, the capture), the bonus-card exchange, the marks, the floor packing
// and the views at the end of a hand.
public partial class MatgoGameManager
{
    public partial void turnPlayerChange()
    {
        RefreshCounts();
        if (_fuckCheck)
        {
            // Cleared before the call, so the next entry goes on to the choices and the capture.
            _fuckCheck = false;
            FirstFuckBonus();
            return;
        }
        // A 1 in place 2 means an open choice. If both arrays hold one, the played card is asked
        // about first and the drawn card on the next pass.
        int[]? pending = S.throwPae[2] == 1 ? S.throwPae : S.giriPae[2] == 1 ? S.giriPae : null;
        if (pending != null)
        {
            Note(RulesEvent.TwoCardChoice);
            int row = pending[1];
            if (now_player == 1 && ComputerSide != null)
            {
                AskComputer(ComputerQuestion.TwoCard);
            }
            else if (now_player == 1)
            {
                // A true answer takes the floor card at position 1, a false one the card at
                // position 0.
                if (ai_SamePae(row, 1)) Select_TwoCard_Right();
                else Select_TwoCard_Left();
            }
            else
            {
                gameScreenManager.popupSelectCardActive(S.floor_Card[row, 0], S.floor_Card[row, 1]);
            }
            return;
        }
        getFloorCard();
    }

    public partial void Select_TwoCard_Left() => SelectTwoCard(0, 10, nameof(Select_TwoCard_Left));

    public partial void Select_TwoCard_Right() => SelectTwoCard(1, 11, nameof(Select_TwoCard_Right));

    private void SelectTwoCard(int takenPos, int resolved, string caller)
    {
        // Searched in the same order as in turnPlayerChange, so the answer reaches the question
        // that was asked.
        int[]? r = S.throwPae[2] == 1 ? S.throwPae : S.giriPae[2] == 1 ? S.giriPae : null;
        if (r == null)
        {
            // a second answer to one question: the choice is already settled
            Log.Error(caller + ": no two-card choice is pending; ignored");
            return;
        }
        Decided(Replay.DecisionKind.TwoCard, now_player, takenPos == 1);
        // Replacing the 1 closes the question; a second click then finds nothing pending, or the
        // other array's question.
        r[2] = resolved;
        // The played or drawn card normally lies on top of the two, at position 2, and the loop
        // corrects that if it is found elsewhere. Choosing right then records positions 2 and 1,
        // and position 0 is not recorded.
        int row = r[1], own = 2;
        for (int p = 0; p < 7; p++)
            if (S.floor_Card[row, p] == r[0])
            {
                own = p;
                break;
            }
        AddSave(r[0], row, own);
        AddSave(S.floor_Card[row, takenPos], row, takenPos);
        turnPlayerChange();
    }

    /// <summary>Packs every row whose position 0 is empty so its cards lie from position 0 up.</summary>
    public void FloorSpaceSort()
    {
        for (int r = 0; r < 12; r++)
        {
            // A row with a card at position 0 is skipped, even if it has gaps further up.
            if (S.floor_Card[r, 0] != MatgoState.Empty) continue;
            for (int p = 1; p < 7; p++)
            {
                int card = S.floor_Card[r, p];
                if (card == MatgoState.Empty) continue;
                // Position 0 was empty and cards move in ascending order, so e always stops below
                // p and stays in range. Cards at 2 and 5 end at 0 and 1.
                int e = 0;
                while (S.floor_Card[r, e] != MatgoState.Empty) e++;
                S.floor_Card[r, e] = card;
                S.floor_Card[r, p] = MatgoState.Empty;
                CardFloor[r, p]?.DestroyCard();
                CardFloor[r, p] = null;
                // The new object starts at the old place, so the card is seen sliding to its new
                // one.
                var obj = scene.CreateCard(TableArea.Floor, FloorPlace(r, p), card, r, GameCardStatus.GameCard_Floor);
                CardFloor[r, e] = obj;
                obj.CardMove(FloorPlace(r, e), d, 0, 0, EventCallBack.CallBack_None);
            }
        }
    }

    /// <summary>Mission marks on the floor cards.</summary>
    public void UpdateInfoForFloorCard()
    {
        for (int r = 0; r < 12; r++)
            for (int p = 0; p < 7; p++)
            {
                int c = S.floor_Card[r, p];
                var obj = CardFloor[r, p];
                if (c == MatgoState.Empty || obj == null) continue;
                if (IsMainMissionCard(c)) obj.UpdateMarkMmission();
                if (IsSubMissionCard(c)) obj.UpdateMarkSmission();
            }
    }

    /// <summary>The marks of the user's hand cards on the user's turn (by the last hand analysis).</summary>
    public void UpdateInfoForUserCard()
    {
        if (now_player != 0) return;
        // Months count from 1, so 0 can stand for no main mission.
        int mainMonth = S.mission_main[0, 0] == MatgoState.Empty ? 0 : MonthOf(S.mission_main[0, 0]);
        // Counts the cards left, which covers the hand only if they lie from slot 0 up.
        int n = 10 - throw_count;
        for (int s = 0; s < n && s < 10; s++)
        {
            int c = S.player_Card[0, s];
            var obj = CardHand[0, s];
            if (c == MatgoState.Empty || obj == null) continue;
            // Passes false only when the card's month has a positive eat_check entry. Cards above
            // 47 short-circuit to true, so their month is never looked up.
            obj.UpdateMarkForFirst(!(c <= 47 && S.eat_check[MonthOf(c) - 1] > 0));
            int code = S.eatPossible_check[0, s];
            if (code == 7) obj.UpdateEffectInfo(7);
            else if (code is 3 or 8) obj.UpdateEffectInfo(code);
            if (IsSubMissionCard(c)) obj.UpdateMarkSmission();
            if (mainMonth != 0 && MonthOf(c) == mainMonth) obj.UpdateMarkMmission();
            // Code 7 gets this mark as well as its effect above.
            if (code is 5 or 6 or 7) obj.UpdateDontThrowCard();
        }
    }

    private bool IsMainMissionCard(int c)
    {
        // Unfilled entries hold Empty and would match an Empty card, so callers rule that out
        // first.
        for (int j = 0; j < 4; j++)
            if (S.mission_main[j, 0] == c) return true;
        return false;
    }

    private bool IsSubMissionCard(int c)
    {
        for (int j = 0; j < 3; j++)
            if (S.mission_sub[j, 0] == c) return true;
        return false;
    }

    /// <summary>The computer's hand cards move into view at the end of a hand.</summary>
    public partial void ShowTheEndNpcCard()
    {
        for (int i = 0; i < 10; i++)
        {
            var obj = CardHand[1, i];
            if (S.player_Card[1, i] == MatgoState.Empty || obj == null) continue;
            // Place and delay follow the slot number, so an empty slot leaves a gap. Slot 0 goes
            // to (598, -672) at once, slot 3 to (388, -597) after 0.3.
            obj.RevealAt(new Vector3(598 - 70 * i, 25 * i - 672, 1), 0.2f, 0.1f * i, -15f);
        }
    }

    public partial void ResultScreenActive(int player)
    {
        // Set first, because the recorder is handed this manager and may read the winner from it.
        winner = player;
        recorder?.HandEnded(this, false);
        gameScreenManager.ResultScreenActive();
    }

    /// <summary>The next draw card face up (the user's turn only).</summary>
    public partial void viewGiriCard()
    {
        // Draw indexes run from 0 to 22. Showing the card does not advance the count, so it stays
        // the next one drawn.
        if (S.ingameState != InGameState.InGame_User || giri_pae_count >= 23) return;
        scene.ShowNextCard(S.giri_Card[giri_pae_count]);
    }

    /// <summary>Opens the capture detail view (the user's turn only).</summary>
    public partial void Button_ViewCardDetail(int who)
    {
        if (S.ingameState != InGameState.InGame_User) return;
        // Leaving the user state also blocks a second opening and viewGiriCard, which both require
        // InGame_User.
        S.ingameState = InGameState.InGame_View_Detail;
        scene.PlaySound("Sound/menu");
        // Recalculated before the view opens, so it shows current figures; any who other than 1
        // counts as player 0.
        PlayerScoreCalculate(who == 1 ? 1 : 0, false);
        gameScreenManager.ViewEatCardDetail(who == 1 ? 1 : 0, who);
    }

    // ---- the bonus-card exchange ----

    /// <summary>The replacement card has reached the hand: it takes the first empty slot.</summary>
    public partial void HandJockerChangeDone()
    {
        int p = now_player, s = FirstEmptySlot(p);
        if (s < 0 || giri_pae_count >= 23)
        {
            Log.Error("bonus exchange: no empty hand slot or no card left to draw");
        }
        else
        {
            int card = S.giri_Card[giri_pae_count];
            giri_pae_count++;
            S.player_Card[p, s] = card;
            CardHand[p, s]?.DestroyCard();
            CardHand[p, s] = scene.CreateCard(TableAreas.Hand(p), HandSlotPlace(p, s), card, s, HandStatus(p));
        }
        // Done after a failed exchange too, so the thrown card is cleared and the turn still goes
        // on.
        ThrowCard[0]?.DestroyCard();
        ThrowCard[0] = null;
        JockerChangeComplete();
    }

    /// <summary>After the exchange: one blood is taken, then the same player plays again.</summary>
    public void JockerChangeComplete()
    {
        int p = now_player, o = Other(p);
        // Cards and play codes are matched by slot number, so the hand is sorted before the
        // analysis and the marks.
        handCard_Sort(p, false);
        possible_eat_pae(p);
        UpdateInfoForUserCard();
        PlayerScoreCalculate(o, false);
        PlayerScoreCalculate(p, false);
        ScoreUpdateBoth();
        // steal_p_Check runs only while plus_p is positive. After a steal the method stops here,
        // and play resumes from the CallBack_StealBloodEnd callback.
        if (plus_p > 0 && steal_p_Check(p, 1, false))
        {
            Note(RulesEvent.Steal);
            EatCardToBlood(p, S.plus_p_check[0], TableArea.Floor, EatColumnPlace(o, 3), EatColumnPlace(p, 3),
                EatStatus(p), EventCallBack.CallBack_StealBloodEnd);
            RefreshCounts();
            return;
        }
        if (p == 1)
        {
            S.ingameState = InGameState.InGame_NPC;
            if (presidentCheck(1))
            {
                // half the time the computer wins by it at once; otherwise it decides
                bool mayPlayOn = S.random.getRandomInt(0, 100) >= 50;
                if (mayPlayOn && ComputerSide != null)
                {
                    AskComputer(ComputerQuestion.PresidentAfterExchange);
                    return;
                }
                // ai_President is asked only when the draw allowed playing on; if it returns true,
                // control falls through to PlayerAction.
                if (!mayPlayOn || !ai_President(1))
                {
                    ComputerWinsByPresident();
                    return;
                }
            }
            PlayerAction();
            return;
        }
        if (presidentCheck(0))
        {
            // The user's turn is not opened until the popup is answered.
            gameScreenManager.Popup_Select_President(0);
            return;
        }
        SetUserTurn();
    }
}
