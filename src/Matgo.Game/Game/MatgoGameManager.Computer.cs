using Matgo.Engine.Logging;
using Matgo.Game.Game.Computer;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game;

// The computer's decisions put to an outside decider (a searching opponent) instead of its built-in rules. With no
// decider the rules answer at once, as they always have. A question asked stays pending in the state until its
// answer comes (at once, or later from another thread by way of the main thread); the answer then carries the
// turn on exactly where the rules' own answer would have.
public partial class MatgoGameManager
{
    /// <summary>Decides for the computer in place of its rules; null keeps the rules.</summary>
    public IComputerSide? ComputerSide;

    /// <summary>The computer's question waiting for an answer, or none.</summary>
    public ComputerQuestion PendingComputerQuestion => S.computerAsk;

    private void AskComputer(ComputerQuestion question)
    {
        S.computerAsk = question;
        if (ComputerSide!.Ask(this, question) is int answer) AnswerComputer(answer);
    }

    /// <summary>What the computer's own rules answer to <paramref name="question"/> as the table stands.</summary>
    public int RulesAnswer(ComputerQuestion question) => question switch
    {
        ComputerQuestion.Play => ai_ThrowPae(1),
        ComputerQuestion.TwoCard => ComputerAnswers.Of(ai_SamePae(Bare.BareTable.TwoCardRow(S), 1)),
        ComputerQuestion.GoStop => ComputerAnswers.Of(ai_GoStop(1)),
        ComputerQuestion.Nine => ComputerAnswers.Of(ai_9p(1)),
        ComputerQuestion.None => 0,
        _ => ComputerAnswers.Of(ai_President(1)),
    };

    /// <summary>
    /// Answers the pending question of the computer and plays on from it. False (and nothing done) when no question
    /// is pending: an answer that comes after its question was settled or its hand was left.
    /// </summary>
    public bool AnswerComputer(int answer)
    {
        var question = S.computerAsk;
        if (question == ComputerQuestion.None)
        {
            Log.Error("AnswerComputer(" + answer + "): no question of the computer is pending; ignored");
            return false;
        }
        S.computerAsk = ComputerQuestion.None;
        bool yes = answer != 0;
        switch (question)
        {
            case ComputerQuestion.Play:
                S.computerNoShake = !ComputerAnswers.Shakes(answer);
                ThrowComputerCard(ComputerAnswers.Slot(answer));
                break;
            case ComputerQuestion.TwoCard:
                if (yes) Select_TwoCard_Right();
                else Select_TwoCard_Left();
                break;
            case ComputerQuestion.GoStop:
                if (yes) ButtonSelect_GO();
                else ButtonSelect_STOP();
                break;
            case ComputerQuestion.Nine:
                Decided(Replay.DecisionKind.Nine, 1, yes);
                if (yes)
                {
                    move_9P(1);
                    check_9P = 100;
                }
                else
                {
                    check_9P = 101;
                }
                TurnOver();
                break;
            case ComputerQuestion.PresidentAtStart:
            case ComputerQuestion.PresidentAfterUser:
                // an outside decider's four of a month is recorded (the rules' own is made again in a replay)
                Decided(Replay.DecisionKind.President, 1, yes);
                if (yes) StartTurn();
                else ComputerWinsByPresident();
                break;
            case ComputerQuestion.PresidentAfterExchange:
                Decided(Replay.DecisionKind.President, 1, yes);
                if (yes) PlayerAction();
                else ComputerWinsByPresident();
                break;
        }
        return true;
    }

    private void ComputerWinsByPresident()
    {
        winner = 1;
        now_player = 1;
        gameScreenManager.Popup_Info_NpcPresident();
    }

    /// <summary>The computer plays the card in <paramref name="slot"/> (the first card when that slot is empty).</summary>
    private void ThrowComputerCard(int slot)
    {
        S.ingameState = InGameState.InGame_NPC;
        if (slot < 0 || slot >= 10 || S.player_Card[1, slot] == MatgoState.Empty)
        {
            Log.Error("ai_ThrowPae chose slot " + slot + ", which holds no card; the first card is played");
            slot = FirstCardSlot(1);
            if (slot < 0) return;
        }
        var card = CardHand[1, slot];
        if (card != null) card.Npc_CardThrow();
        else
        {
            S.ingameState = InGameState.InGame_ThrowHandToFloor;
            HandCardThrow(slot);
        }
    }
}
