using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Pilot;

/// <summary>
/// Plays whole hands on the real table scene of a headless stage: the user's side decided by a policy and
/// carried out as a player does it (a click on the hand card, a click on the answer button), the computer's
/// by the table itself, the next hand dealt by the table. A <see cref="SoakChecker"/> watches the rules at every
/// turn, every wait and every hand's end, as it watches the bare table.
/// </summary>
public sealed class TablePilot : ISoakTable
{
    private const long Purse = 1_000_000_000_000_000;

    private readonly TestTable _t;
    private readonly IBarePolicy _user;
    private bool _handEnded;

    public TablePilot(int seed, int speedOption, IBarePolicy user, bool stepByEvents = true)
    {
        _t = TestTable.Undealt(seed);
        _t.StepByEvents = stepByEvents;
        _user = user;
        Instance.gameOptionSpeed = speedOption;
        var store = Instance._dataManager!;
        foreach (var account in new[] { TableMoney.UserAccount, TableMoney.OpponentAccount })
        {
            store.initMoney(account, 0);
            store.calculatePlus(account, TableMoney.Groups(Purse));
        }
        Checker = new SoakChecker(this);
        Engine.gameScreenManager = WatchedHub.Wrap(Engine.gameScreenManager, BeforeHubCall);
    }

    public SoakChecker Checker { get; }

    public TestTable Table => _t;

    /// <summary>Hands that ended, and of them the drawn ones.</summary>
    public int HandsPlayed { get; private set; }

    public int DrawnHands { get; private set; }

    /// <summary>How each hand ended, in order.</summary>
    public List<HandOutcome> Results { get; } = new();

    /// <summary>Clicks and answers the pilot made.</summary>
    public int Plays { get; private set; }

    public int Answers { get; private set; }

    /// <summary>Overlays with buttons the pilot found open and answered with their first button, by name.</summary>
    public Dictionary<string, int> OtherOverlays { get; } = new();

    public MatgoGameManager Engine => _t.Engine;

    public MatgoState S => _t.S;

    public long[] Money
    {
        get
        {
            var (user, computer) = _t.Money();
            return [user, computer];
        }
    }

    public int LiveCards
    {
        get
        {
            var table = _t.Table;
            int n = _t.CardsIn(table._parents_Floor).Count + _t.CardsIn(table._parents_Throw).Count;
            for (int p = 0; p < 2; p++) n += _t.CardsIn(table._parents_Hand[p]).Count + _t.CardsIn(table._parents_Eat[p]).Count;
            return n;
        }
    }

    // At a wait the table has nothing pending at all (the pilot's waits require it), so no second chain can be alive.
    public int ChainViolations => 0;

    public int RulesStepsPending => 0;

    public int StopEffects { get; private set; }

    public int DrawnEffects { get; private set; }

    public bool LastHandDrawn { get; private set; }

    /// <summary>Plays <paramref name="hands"/> hands from the first deal; stops at the first failed check.</summary>
    public void Play(int hands)
    {
        BeginHand();
        _t.Hub.ScreenInit();
        for (int guard = 0; HandsPlayed < hands && Checker.Failure == null; guard++)
        {
            if (guard > hands * 200) throw new InvalidOperationException("the pilot made no progress: " + _t.Stage.DescribePending());
            var wait = _t.RunUntilWaiting();
            if (Checker.Failure != null) break;
            switch (wait)
            {
                case TableWait.HandOver:
                    Checker.AtWait(BareWait.HandOver);
                    EndHand();
                    if (HandsPlayed < hands)
                    {
                        BeginHand();
                        LeaveResult();
                    }
                    break;
                case TableWait.UserTurn:
                    PlayCard();
                    break;
                default:
                    Answer();
                    break;
            }
        }
    }

    private void BeginHand()
    {
        Checker.Hand = HandsPlayed;
        StopEffects = DrawnEffects = 0;
        LastHandDrawn = false;
        _handEnded = false;
        Checker.BeginHand();
    }

    private void EndHand()
    {
        if (_handEnded) return;
        _handEnded = true;
        HandsPlayed++;
        Results.Add(HandOutcome.Of(Checker, Engine));
    }

    // A drawn hand ends in its notice, which deals the next hand by itself: the checker sees its end here, before
    // the notice opens, and the next hand begins.
    private void BeforeHubCall(string call)
    {
        switch (call)
        {
            case nameof(IGameScreenHub.Effect_Stop):
                StopEffects++;
                break;
            case nameof(IGameScreenHub.Effect_Nagari_Active):
                DrawnEffects++;
                LastHandDrawn = true;
                Checker.AtWait(BareWait.HandOver);
                DrawnHands++;
                EndHand();
                BeginHand();
                break;
        }
    }

    // The settlement is left as soon as its buttons answer (the coins may still fly): by a click on Next on every
    // other hand, by the Enter key on the rest.
    private void LeaveResult()
    {
        var result = _t.Hub._resultScreen!;
        for (int i = 0; i < 600 && !result._isTouch; i++) _t.Stage.Step(1f / 60f);
        if (!result._isTouch) throw new InvalidOperationException("the settlement never armed its buttons: " + _t.Stage.DescribePending());
        if (HandsPlayed % 2 == 0) _t.Click(SceneNames.ResultNext);
        else _t.Press(Matgo.Engine.Input.Key.Enter);
        if (result.IsShown) throw new InvalidOperationException("Next did not leave the settlement");
    }

    private void PlayCard()
    {
        var slot = _user.PlayCard(Engine) ?? throw new InvalidOperationException("the policy gave no card");
        Checker.AtWait(BareWait.Play);
        var card = _t.CardsIn(_t.Table._parents_Hand[0]).Single(c => c.index == slot);
        _t.Input.Click(card.Owner);
        _t.Stage.Step(1f / 60f);
        Plays++;
    }

    private void Answer()
    {
        var open = _t.OpenOverlay() ?? throw new InvalidOperationException("a question waits with no popup open (" + S.ingameState + ")");
        Answers++;
        if (TableAutoplay.AnswerOf(open, Engine, _user) is { } answer)
        {
            Checker.AtWait(answer.Question);
            _t.Click(answer.Button);
            return;
        }
        if (open.Name.StartsWith("Popup_Select_", StringComparison.Ordinal))
            throw new InvalidOperationException("the policy gave no answer to " + open.Name);
        OtherOverlays[open.Name] = OtherOverlays.GetValueOrDefault(open.Name) + 1;
        _t.AnswerFirst();
    }
}
