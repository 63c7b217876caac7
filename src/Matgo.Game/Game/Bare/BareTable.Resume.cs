using Matgo.Game.Common;

namespace Matgo.Game.Game.Bare;

// Playing on from a state that was not dealt here: a copy of another table, or a position a test lays out.
public sealed partial class BareTable
{
    /// <summary>The answer a resumed table gives to the computer's pending question (once), instead of its rules'.</summary>
    public int? FirstComputerAnswer { get; set; }

    /// <summary>The store keys the rules read, copied into a copy's store.</summary>
    public static readonly string[] StoreKeys =
        ["level", "itemCount_6", "itemCount_7", "itemCount_8", "itemCount_9", "winningCount", "scenarioHero", "gameOptionDifficulty"];

    /// <summary>
    /// Creates the card objects for every card the state places (hands, floor, piles) and queues what the state
    /// waits for: the user's play (also under a view opened in the user's turn), a question, the computer's play,
    /// or the end of the hand. A state in the middle of a chain cannot be resumed: its next step lived in the
    /// other table's continuations (an error line; the table is then stuck).
    /// </summary>
    public BareWait Resume()
    {
        MirrorObjects();
        _handOver = false;
        Waiting = null;
        if (S.computerAsk != Computer.ComputerQuestion.None)
        {
            // the computer's question: its first answer given, else its rules'
            int? first = FirstComputerAnswer;
            FirstComputerAnswer = null;
            var engine = Engine;
            QueueAction(() => engine.AnswerComputer(first ?? engine.RulesAnswer(engine.S.computerAsk)));
            return RunUntilWaiting();
        }
        switch (S.ingameState)
        {
            case GlobalData.InGameState.InGame_User:
            case GlobalData.InGameState.InGame_View_Detail:
            case GlobalData.InGameState.InGame_View_GameMenu:
            case GlobalData.InGameState.InGame_Menu_Option:
            case GlobalData.InGameState.InGame_Menu_Exit:
                S.ingameState = GlobalData.InGameState.InGame_User;
                QueueAsk(BareWait.Play);
                break;
            case GlobalData.InGameState.InGame_NPC:
                QueueAction(Engine.PlayerAction);
                break;
            case GlobalData.InGameState.InGame_Select_GOSTOP:
                QueueAsk(BareWait.GoStop);
                break;
            case GlobalData.InGameState.InGame_Select_Card:
                QueueAsk(BareWait.TwoCard);
                break;
            case GlobalData.InGameState.InGame_Select_Nine:
                QueueAsk(BareWait.Nine);
                break;
            case GlobalData.InGameState.InGame_Select_Presidents:
                QueueAsk(BareWait.President);
                break;
            case GlobalData.InGameState.InGame_View_Result:
                _handOver = true;
                LastHandDrawn = S.throw_count == 10;
                break;
            default:
                Matgo.Engine.Logging.Log.Error("a table cannot be resumed in the middle of a turn (" + S.ingameState + ")");
                break;
        }
        return RunUntilWaiting();
    }

    /// <summary>One object for every card placed by the state, as the rules would have created it.</summary>
    private void MirrorObjects()
    {
        var e = Engine;
        // the same hand goes on: clearing the objects is not a hand start
        int serial = S.handSerial;
        e._gameObjectInit();
        S.handSerial = serial;
        for (int p = 0; p < 2; p++)
        {
            var hand = TableAreas.Hand(p);
            var eat = TableAreas.Eat(p);
            var handStatus = MatgoGameManager.HandStatus(p);
            var eatStatus = MatgoGameManager.EatStatus(p);
            for (int i = 0; i < 10; i++)
                e.CardHand[p, i] = Mirror(hand, MatgoGameManager.HandSlotPlace(p, i), S.player_Card[p, i], i, handStatus);
            for (int i = 0; i < 5; i++) e.EatKwang[p, i] = Mirror(eat, default, S.eat_kwang[p, i], i, eatStatus);
            for (int i = 0; i < 9; i++) e.EatTen[p, i] = Mirror(eat, default, S.eat_ten[p, i], i, eatStatus);
            for (int i = 0; i < 10; i++) e.EatFive[p, i] = Mirror(eat, default, S.eat_five[p, i], i, eatStatus);
            for (int i = 0; i < MatgoState.PCount; i++)
                e.EatBlood[p, i] = Mirror(eat, default, S.eat_blood[p, i], i, eatStatus);
        }
        for (int r = 0; r < 12; r++)
            for (int q = 0; q < 7; q++)
                e.CardFloor[r, q] = Mirror(TableArea.Floor, MatgoGameManager.FloorPlace(r, q), S.floor_Card[r, q], r,
                    GlobalData.GameCardStatus.GameCard_Floor);
    }

    private ICardObject? Mirror(TableArea area, System.Numerics.Vector3 at, int card, int index,
        GlobalData.GameCardStatus status) =>
        card == MatgoState.Empty ? null : CreateCard(area, at, card, index, status);
}
