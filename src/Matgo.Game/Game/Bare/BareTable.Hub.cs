/*
 * Turns each effect, popup and notice the rules raise into at most one queued step, so the calling
 * rules method returns before its continuation runs. RunUntilWaiting later takes that step from
 * the queue: an action calls back into the engine, and a question goes through Ask to the policy
 * or is left in Waiting. Queueing a second rules step while one is pending counts as a chain
 * violation. A hand ends here by setting _handOver and queueing nothing more, which lets the queue
 * run dry.
 */
using Matgo.Game.Common;

namespace Matgo.Game.Game.Bare;

// The hub of a bare table: every effect ends at once with the operation it names, every question goes to the
// policy (or waits), and the popups set the turn states the window's popups set.
public sealed partial class BareTable : IGameScreenHub
{
    /// <summary>
    /// Filled once by CacheHubSteps in the constructor, so queueing a step creates no new delegate.
    /// </summary>
    private Action _gameJokboCheck = null!, _bloodStealCheck = null!, _turnOver = null!, _turnPlayerChange = null!,
        _reverseGiriCard = null!, _floorClearCheck = null!, _npcPresidentStop = null!, _stopEnd = null!,
        _shakeCardThrow = null!, _missionViewEnd = null!;

    /// <summary>
    /// Arguments for the parameterless steps, kept from the hub call until the step or answer runs.
    /// Each holds one value, so this relies on a single pending chain.
    /// </summary>
    private int _stopWho, _shakeIndex, _askShakeIndex;

    /// <summary>Counts of the effects and notices opened this hand, by kind (the probe sees the rules' events).</summary>
    public int StopEffects { get; private set; }

    /// <summary>
    /// Zeroed by StartHand; Restart leaves it as it was.
    /// </summary>
    public int DrawnEffects { get; private set; }

    /// <summary>What the last first-rounds ppeok notice showed.</summary>
    public long LastFirstPpeokMoney { get; private set; }

    /// <summary>
    /// Runs before a state is bound, so nothing here may read the state directly. The lambdas read
    /// e.S only when they run, and so see the state of the latest Bind.
    /// </summary>
    private void CacheHubSteps()
    {
        var e = Engine;
        _gameJokboCheck = e.GameJokboCheck;
        _bloodStealCheck = e.BloodStealCheck;
        _turnOver = e.TurnOver;
        _turnPlayerChange = e.turnPlayerChange;
        _reverseGiriCard = e.Reverse_GiriCard;
        _floorClearCheck = e.FloorClearCheck;
        _npcPresidentStop = () => e.Select_President_Stop(1);
        _shakeCardThrow = () => e.ShakeCardThrow(_shakeIndex);
        // ShowTheEndNpcCard runs first, and the result follows only if the state is still
        // InGame_View_Result afterwards.
        _stopEnd = () =>
        {
            e.ShowTheEndNpcCard();
            if (e.S.ingameState == GlobalData.InGameState.InGame_View_Result) e.ResultScreenActive(_stopWho);
        };
        _missionViewEnd = () =>
        {
            if (e.S.ingameState == GlobalData.InGameState.InGame_Sort) e.CardSort();
        };
    }

    private void Note(RulesEvent e) => Engine.probe?.Seen(e);

    public void Effect_Bless_Active(GlobalData.InGameEffectState effectState, int who)
    {
        QueueAction(_gameJokboCheck);
    }

    /// <summary>
    /// The effect state is set at once, before the queued check runs.
    /// </summary>
    public void EffectDanView(GlobalData.InGameEffectState effectState, int who)
    {
        S.inGameEffect = effectState;
        QueueAction(_gameJokboCheck);
    }

    public void EffectGodoriView(GlobalData.InGameEffectState effectState, int who)
    {
        S.inGameEffect = effectState;
        QueueAction(_gameJokboCheck);
    }

    public void effectMissionSuccesActive(bool isMain)
    {
        QueueAction(_gameJokboCheck);
    }

    public void Effect_Clear_Active() => QueueAction(_bloodStealCheck);

    public void Effect_Go_Active(int dir, int who, int count) => QueueAction(_turnOver);

    public void Effect_Stop(int who)
    {
        StopEffects++;
        // the hand is over: no question stands any more (a diagnostic entry can stop it at a question)
        Waiting = null;
        // Must be set before the queued _stopEnd runs, because that step tests it. The hand does
        // not count as over yet: _handOver is set in ResultScreenActive.
        S.ingameState = GlobalData.InGameState.InGame_View_Result;
        _stopWho = who;
        QueueAction(_stopEnd);
    }

    public void Effect_Nagari_Active()
    {
        // the drawn-hand notice would deal the next hand; the bare table stops here (NextHand deals it)
        DrawnEffects++;
        _handOver = true;
        // Makes NextHand skip setNagari and pushCountInit, so the factors carry over.
        LastHandDrawn = true;
    }

    public void effectCardShakeActive(int index, int card0, int card1, int card2)
    {
        S.inGameEffect = GlobalData.InGameEffectState.InGame_Effect_Shake;
        _shakeIndex = index;
        QueueAction(_shakeCardThrow);
    }

    public void effectKissActive()
    {
        Tr("kiss");
        S.inGameEffect = GlobalData.InGameEffectState.InGame_Effect_Kiss;
        QueueAction(_turnPlayerChange);
    }

    public void effectFuckActive()
    {
        S.inGameEffect = GlobalData.InGameEffectState.InGame_Effect_Fuck;
        QueueAction(_turnPlayerChange);
    }

    public void effectDoubleCardActive()
    {
        S.inGameEffect = GlobalData.InGameEffectState.InGame_Effect_DoubleCard;
        QueueAction(_turnPlayerChange);
    }

    public void effectBombActive()
    {
        S.inGameEffect = GlobalData.InGameEffectState.InGame_Effect_Bomb;
        QueueAction(_reverseGiriCard);
    }

    public void MissionView()
    {
        Tr("mission view");
        QueueAction(_missionViewEnd);
    }

    public void ShakeFloor() => Tr("shake floor");

    public void Popup_Effect_Danger(int dangerIndex, int who)
    {
        QueueAction(_gameJokboCheck);
    }

    public void Popup_Select_President(int who)
    {
        // Resume maps this state back to the same question, so a table copied at this wait can ask
        // it again.
        S.ingameState = GlobalData.InGameState.InGame_Select_Presidents;
        QueueAsk(BareWait.President);
    }

    public void Popup_Info_NpcPresident() => QueueAction(_npcPresidentStop);

    public void Popup_Select_GoStop(int jumsu, long multi, long money)
    {
        // The check avoids building the string when no log is kept; Tr tests KeepLog again.
        if (KeepLog) Tr($"ask go/stop {jumsu} {multi} {money}");
        S.ingameState = GlobalData.InGameState.InGame_Select_GOSTOP;
        QueueAsk(BareWait.GoStop);
    }

    /// <summary>
    /// The two cards are not stored: TwoCardRow finds the choice from throwPae and giriPae in the
    /// state.
    /// </summary>
    public void popupSelectCardActive(int lCard, int rCard)
    {
        S.ingameState = GlobalData.InGameState.InGame_Select_Card;
        S.inGameEffect = GlobalData.InGameEffectState.InGame_Effect_DoubleCard;
        QueueAsk(BareWait.TwoCard);
    }

    public void popupFirstFuckActive(int count, int who)
    {
        S.inGameEffect = GlobalData.InGameEffectState.InGame_Effect_DoubleCard;
        LastFirstPpeokMoney = S.firstFuckMoney;
        QueueAction(_floorClearCheck);
    }

    public void popupSelectNineActive()
    {
        S.ingameState = GlobalData.InGameState.InGame_Select_Nine;
        QueueAsk(BareWait.Nine);
    }

    /// <summary>
    /// Sets no ingameState, unlike the other popups that ask; the pending slot lives only in
    /// _askShakeIndex, which Ask and AnswerShakeNow read.
    /// </summary>
    public void popupSelectShake(int index, int card0, int card1, int card2)
    {
        if (KeepLog) Tr($"ask shake {card0} {card1} {card2}");
        _askShakeIndex = index;
        QueueAsk(BareWait.Shake);
    }

    public void ResultScreenActive()
    {
        _handOver = true;
        // A won hand: NextHand will reset the factors before dealing.
        LastHandDrawn = false;
    }

    public void ItemUseDone(int position, int itemIDX)
    {
        // Any other item is logged and queues no step, so the turn does not move on from here.
        if (itemIDX != 7)
        {
            Matgo.Engine.Logging.Log.Error("a table with no scene uses no items (item " + itemIDX + ")");
            return;
        }
        // The count lives in the table's Store, not in the rules state: 2 becomes 1, then the turn
        // ends.
        Store["itemCount_7"] = StoredInt("itemCount_7") - 1;
        QueueAction(_turnOver);
    }

    /// <summary>
    /// Queues nothing, so the rules get no continuation from this call.
    /// </summary>
    public void popupBigStageActive()
    {
    }

    public void ViewEatCardDetail(int dir, int who)
    {
    }

    public void Button_UseItem()
    {
    }
}
