namespace Matgo.Game.Game.Bare;

/// <summary>
/// Watches hands played on a bare table: counts every rules event (over the run and per hand) and, when
/// checking, asserts the table's invariants at each turn start, at each wait and at each hand's end. The first
/// failure is kept with a dump of the table; play should stop there.
/// </summary>
public sealed partial class SoakChecker : IRulesProbe
{
    private static readonly int EventKinds = Enum.GetValues<RulesEvent>().Length;

    private readonly ISoakTable _table;
    private readonly int[] _handCounts = new int[EventKinds];
    private readonly int[,] _bombs = new int[2, 3]; // per player: bombs, small bombs, dummies played
    private readonly bool[] _dealCaptured = new bool[MatgoState.CardCount];
    private bool _firstTurnSeen, _turnOverSeen;
    private int _winnerAtStart, _turnOvers, _capturesThisTurn;
    private long _moneyAtStart;

    /// <summary>Counts of every event over the whole run.</summary>
    public long[] Counts { get; } = new long[EventKinds];

    /// <summary>Assert the invariants (counting alone when false).</summary>
    public bool Checking { get; set; } = true;

    /// <summary>The first failed check, with the table's dump; null while every check holds.</summary>
    public string? Failure { get; private set; }

    /// <summary>The hand number shown in failures.</summary>
    public int Hand { get; set; }

    public SoakChecker(ISoakTable table)
    {
        _table = table;
        table.Engine.probe = this;
    }

    public long Count(RulesEvent e) => Counts[(int)e];

    public int CountThisHand(RulesEvent e) => _handCounts[(int)e];

    /// <summary>Call before each hand is dealt.</summary>
    public void BeginHand()
    {
        Array.Clear(_handCounts);
        Array.Clear(_bombs);
        Array.Clear(_dealCaptured);
        _firstTurnSeen = _turnOverSeen = false;
        _turnOvers = _capturesThisTurn = 0;
        _winnerAtStart = _table.S.winner;
        _moneyAtStart = _table.Money[0] + _table.Money[1];
    }

    public void Seen(RulesEvent e)
    {
        Counts[(int)e]++;
        _handCounts[(int)e]++;
        var s = _table.S;
        switch (e)
        {
            case RulesEvent.Bomb: _bombs[s.now_player, 0]++; break;
            case RulesEvent.SmallBomb: _bombs[s.now_player, 1]++; break;
            case RulesEvent.DummyPlayed: _bombs[s.now_player, 2]++; break;
            case RulesEvent.TurnOverEntered:
                _turnOverSeen = true;
                if (++_turnOvers > 60) Fail("more than 60 TurnOver entries in one hand");
                break;
            case RulesEvent.CaptureTaken:
                if (_firstTurnSeen && ++_capturesThisTurn > 1) Fail("a turn's captures were taken twice");
                break;
            case RulesEvent.TurnStart:
                _capturesThisTurn = 0;
                if (!_firstTurnSeen) MarkDealCaptures();
                _firstTurnSeen = true;
                if (Checking) CheckTurnStart();
                break;
        }
    }

    /// <summary>Checks the table where it waits (call after each run to a wait).</summary>
    public void AtWait(BareWait wait)
    {
        if (!Checking || Failure != null) return;
        if (wait == BareWait.Stuck)
        {
            Fail("stuck: nothing pending, nothing asked, the hand not over");
            return;
        }
        if (_table.ChainViolations != 0) Fail("a second chain of the rules was started while one was pending");
        if (_table.RulesStepsPending != 0) Fail("a question waits while a rules step is still pending");
        CheckPartition();
        CheckPiles();
        CheckCounters(atTurnStart: false);
        if (wait == BareWait.HandOver) CheckHandEnd();
        else CheckObjects();
    }

    private void MarkDealCaptures()
    {
        var s = _table.S;
        for (int p = 0; p < 2; p++)
        {
            for (int i = 0; i < 5; i++) Mark(s.eat_kwang[p, i]);
            for (int i = 0; i < 9; i++) Mark(s.eat_ten[p, i]);
            for (int i = 0; i < 10; i++) Mark(s.eat_five[p, i]);
            for (int i = 0; i < MatgoState.PCount; i++) Mark(s.eat_blood[p, i]);
        }
    }

    private void Mark(int card)
    {
        if (card is >= 0 and < MatgoState.CardCount) _dealCaptured[card] = true;
    }

    private void CheckTurnStart()
    {
        if (Failure != null) return;
        CheckPartition();
        CheckPiles();
        CheckCounters(atTurnStart: true);
        CheckFloor();
        CheckHands();
        CheckScratch();
        if (_turnOverSeen) CheckScores();
        CheckGrid();
        CheckMissions();
        CheckObjects();
    }

    private void CheckHandEnd()
    {
        var s = _table.S;
        int endings = _handCounts[(int)RulesEvent.EndStop] + _handCounts[(int)RulesEvent.EndForcedStop]
                      + _handCounts[(int)RulesEvent.EndPresident] + _handCounts[(int)RulesEvent.EndThreePpeoks]
                      + _handCounts[(int)RulesEvent.EndDrawn];
        if (endings != 1) Fail("the hand ended " + endings + " ways");
        if (_table.StopEffects + _table.DrawnEffects != 1)
            Fail("stop effects " + _table.StopEffects + ", drawn-hand effects " + _table.DrawnEffects);
        if (s.winner is not (0 or 1)) Fail("winner " + s.winner);
        if (_table.LastHandDrawn && s.winner != _winnerAtStart) Fail("a drawn hand changed the winner");
        if (s.nagari is not (1 or 2 or 4 or 8 or 16)) Fail("nagari " + s.nagari);
        if (_table.Money[0] + _table.Money[1] != _moneyAtStart) Fail("money was made or lost during the hand");
    }

    private void Fail(string what)
    {
        if (Failure != null) return;
        Failure = "hand " + Hand + ": " + what + Environment.NewLine + TableDump.Describe(_table.S);
    }
}
