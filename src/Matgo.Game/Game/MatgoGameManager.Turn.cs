using System.Numerics;
using Matgo.Engine.Logging;
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Computer;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game;

// The turn: its start, the analysis of the hand and the play of a hand card (with the shake question).
public partial class MatgoGameManager
{
    /// <summary>Hand start after the arrangement: four of a month in either hand, else the first play.</summary>
    public void Popup_Select_President_View()
    {
        possible_eat_pae(now_player);
        UpdateInfoForUserCard();
        bool a = presidentCheck(0);
        bool b = presidentCheck(1);
        if (!a && !b)
        {
            StartTurn();
            return;
        }
        if (a && (!b || winner == 0))
        {
            gameScreenManager.Popup_Select_President(0);
            return;
        }
        if (ComputerSide != null)
        {
            AskComputer(ComputerQuestion.PresidentAtStart);
            return;
        }
        if (ai_President(1))
        {
            StartTurn();
            return;
        }
        ComputerWinsByPresident();
    }

    /// <summary>The user plays on with four of a month.</summary>
    public partial void StartTheMatgoGamePlay()
    {
        Decided(Replay.DecisionKind.President, 0, true);
        if (S.throwPae[0] != MatgoState.Empty)
        {
            // a president drawn in mid-hand by a bonus exchange: the computer was asked at hand start only,
            // so the user simply goes on playing
            SetUserTurn();
            return;
        }
        if (S.president_select[1] != MatgoState.Empty && ComputerSide != null)
        {
            AskComputer(ComputerQuestion.PresidentAfterUser);
            return;
        }
        if (S.president_select[1] == MatgoState.Empty || ai_President(1))
        {
            StartTurn();
            return;
        }
        ComputerWinsByPresident();
    }

    /// <summary>A turn begins: the probe sees it, then the player acts.</summary>
    private void StartTurn()
    {
        if (probe != null) NoteTurnStart();
        PlayerAction();
    }

    private void NoteTurnStart()
    {
        int taken = 0;
        for (int r = 0; r < 12; r++)
            if (S.floor_Card[r, 0] != MatgoState.Empty) taken++;
        if (taken == 11) Note(RulesEvent.Rows11AtTurnStart);
        else if (taken == 12) Note(RulesEvent.Rows12AtTurnStart);
        Note(RulesEvent.TurnStart);
    }

    /// <summary>The computer plays its chosen card; the user's turn waits for a tap.</summary>
    public void PlayerAction()
    {
        if (now_player != 1)
        {
            SetUserTurn();
            return;
        }
        S.ingameState = InGameState.InGame_NPC;
        if (ComputerSide != null)
        {
            AskComputer(ComputerQuestion.Play);
            return;
        }
        ThrowComputerCard(ai_ThrowPae(1));
    }

    private void SetUserTurn()
    {
        S.ingameState = InGameState.InGame_User;
        scene.AwaitUserPlay();
    }

    private int FirstCardSlot(int who)
    {
        for (int s = 0; s < 10; s++)
            if (S.player_Card[who, s] != MatgoState.Empty) return s;
        return -1;
    }

    /// <summary>Play code and target row of every card in <paramref name="who"/>'s hand.</summary>
    public void possible_eat_pae(int who)
    {
        Fill(S.eatPossible_check, 99);
        int n = 10 - throw_count;
        if (n > 10) n = 10;
        for (int s = 0; s < n; s++)
        {
            int c = S.player_Card[who, s];
            if (c == MatgoState.Empty) continue;
            int m = MonthOf(c);
            if (m == 14)
            {
                S.eatPossible_check[0, s] = 4;
                continue;
            }
            if (m == 13)
            {
                S.eatPossible_check[0, s] = 1;
                continue;
            }
            int inHand = 0;
            for (int t = 0; t < 10; t++)
            {
                int o = S.player_Card[who, t];
                if (o != MatgoState.Empty && MonthOf(o) == m) inHand++;
            }
            int row = MatgoState.Empty;
            for (int r = 0; r < 12; r++)
            {
                int f = S.floor_Card[r, 0];
                if (f != MatgoState.Empty && MonthOf(f) == m) row = r;
            }
            int code;
            bool touched = S.eat_check[m - 1] != 0;
            if (inHand >= 3 && row != MatgoState.Empty) code = 3;
            else if (inHand == 2 && row != MatgoState.Empty && S.floor_Card[row, 1] != MatgoState.Empty
                     && MonthOf(S.floor_Card[row, 1]) == m) code = 8;
            else if (row != MatgoState.Empty) code = touched ? 2 : 0;
            else if (inHand >= 3) code = 7;
            else code = touched ? 5 : 6;
            S.eatPossible_check[0, s] = code;
            S.eatPossible_check[1, s] = code is 0 or 2 or 3 or 8 ? row : MatgoState.Empty;
        }
    }

    /// <summary>1 when a shake may be offered, 2 when three or more of the card's month lie on the floor, else 0.</summary>
    public int getThrowCardEffect(int slot)
    {
        if (S.eatPossible_check[0, slot] == 7) return 1;
        int m = MonthOf(S.player_Card[now_player, slot]);
        if (m is < 1 or > 12) return 0;
        int count = 0;
        for (int r = 0; r < 12; r++)
        {
            int f = S.floor_Card[r, 0];
            if (f == MatgoState.Empty || MonthOf(f) != m) continue;
            for (int p = 0; p < 7; p++)
            {
                int c = S.floor_Card[r, p];
                if (c != MatgoState.Empty && MonthOf(c) == m) count++;
            }
        }
        return count >= 3 ? 2 : 0;
    }

    public partial void HandCardThrow(int index)
    {
        int p = now_player;
        if (index < 0 || index >= 10 || S.player_Card[p, index] == MatgoState.Empty)
        {
            Log.Error("HandCardThrow: slot " + index + " of player " + p + " holds no card");
            if (p == 0) SetUserTurn();
            else PlayerAction();
            return;
        }
        Decided(Replay.DecisionKind.Play, p, index, S.player_Card[p, index]);
        _cardAction = 0;
        // a computer's play chosen without its shake holds for this play only
        bool keepShakeBack = p == 1 && S.computerNoShake;
        S.computerNoShake = false;
        S.ingameState = InGameState.InGame_ThrowHandToFloor;
        possible_eat_pae(p);
        tempCardIndex = getThrowCardEffect(index);
        if (tempCardIndex != 1)
        {
            noShakeThrow(index);
            return;
        }
        if (p == 1)
        {
            if (keepShakeBack) noShakeThrow(index);
            else ShakeEffectActive(index);
            return;
        }
        int card = S.player_Card[p, index];
        FindTwoOfMonth(p, index, out int c1, out int c2);
        gameScreenManager.popupSelectShake(index, card, c1, c2);
    }

    /// <summary>The cards of the first two other slots holding a card of the month of slot <paramref name="index"/>.</summary>
    private void FindTwoOfMonth(int p, int index, out int c1, out int c2)
    {
        c1 = c2 = MatgoState.Empty;
        int m = MonthOf(S.player_Card[p, index]);
        for (int s = 0; s < 10; s++)
        {
            int c = S.player_Card[p, s];
            if (s == index || c == MatgoState.Empty || MonthOf(c) != m) continue;
            if (c1 == MatgoState.Empty) c1 = c;
            else
            {
                c2 = c;
                return;
            }
        }
    }

    public partial void noShakeThrow(int index)
    {
        if (!PlayStillOpen(index, nameof(noShakeThrow))) return;
        if (tempCardIndex == 1)
        {
            Decided(Replay.DecisionKind.Shake, now_player, false);
            tempCardIndex = 0;
        }
        HandCardToFloorCard(index);
    }

    public partial void ShakeCardThrow(int index)
    {
        if (!PlayStillOpen(index, nameof(ShakeCardThrow))) return;
        HandCardToFloorCard(index);
    }

    /// <summary>A play of slot <paramref name="index"/> that has not yet left the hand (one answer per question).</summary>
    private bool PlayStillOpen(int index, string caller)
    {
        if (S.ingameState == InGameState.InGame_ThrowHandToFloor && ThrowHandCard == null
            && index is >= 0 and < 10 && S.player_Card[now_player, index] != MatgoState.Empty)
            return true;
        Log.Error(caller + "(" + index + "): no play of that slot is waiting; ignored");
        return false;
    }
}
