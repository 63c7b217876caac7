using Matgo.Game.Game.Bare;

namespace Matgo.Game.Game.Panel;

/// <summary>
/// The hand's events in words, as the rules report them: a line for each turn in which something happened ("뻑", "쪽",
/// "따닥", "싹쓸이", "폭탄", "흔들기", the blood taken, the combinations and brights made, Go and Stop), and the hand's
/// end. It sits in the engine's chain of probes and passes every event on. A new hand clears it.
/// </summary>
public sealed class HandEventLog : IRulesProbe
{
    /// <summary>The lines kept; older ones are dropped (a hand rarely has more than twenty).</summary>
    public const int MaxLines = 60;

    private readonly Func<MatgoState> _state;
    private readonly List<HandEventLine> _lines = [];
    private int _hand = -1;
    private int _turn;
    private readonly bool[,] _combos = new bool[2, 4];
    private readonly int[] _kwang = new int[2];
    private readonly int[] _mission = new int[2];
    private readonly int[] _shakes = new int[2];
    private readonly int[] _bombs = new int[2];

    public IRulesProbe? Next { get; }

    public HandEventLog(Func<MatgoState> state, IRulesProbe? next = null)
    {
        _state = state;
        Next = next;
    }

    /// <summary>Puts a log in front of the engine's probes (once: a second call finds it there).</summary>
    public static HandEventLog Attach(MatgoGameManager engine)
    {
        if (engine.probe is HandEventLog already) return already;
        var log = new HandEventLog(() => engine.S, engine.probe);
        engine.probe = log;
        return log;
    }

    public IReadOnlyList<HandEventLine> Lines => _lines;

    /// <summary>Counts every change to the lines (a view redraws when it moves).</summary>
    public int Version { get; private set; }

    /// <summary>The hand the lines are of (the rules' hand serial).</summary>
    public int Hand => _hand;

    public int Shakes(int player) => player is 0 or 1 ? _shakes[player] : 0;

    public int Bombs(int player) => player is 0 or 1 ? _bombs[player] : 0;

    public void Seen(RulesEvent e)
    {
        var s = _state();
        if (s.handSerial != _hand) NewHand(s.handSerial);
        int p = s.now_player is 0 or 1 ? s.now_player : HandEventLine.Nobody;
        if (e == RulesEvent.TurnStart) _turn++;
        // What a turn's captures completed is told as the combinations are announced, after the capture's own
        // events and the steal, by the time the turn ends (or the hand does).
        if (e is RulesEvent.TurnOverEntered or RulesEvent.TurnStart or RulesEvent.Go or RulesEvent.EndStop
            or RulesEvent.EndForcedStop or RulesEvent.EndThreePpeoks or RulesEvent.EndPresident or RulesEvent.EndDrawn) NoteMade(s);
        switch (e)
        {
            case RulesEvent.Ppeok: Add(p, "뻑"); break;
            case RulesEvent.PpeokCaptureByPlay or RulesEvent.PpeokCaptureByFlip: Add(p, "뻑 먹기"); break;
            case RulesEvent.OwnPpeokCapture: Add(p, "자뻑"); break;
            case RulesEvent.FirstPpeokMoney: Add(p, "첫뻑 보너스"); break;
            case RulesEvent.Kiss or RulesEvent.KissLastRound: Add(p, "쪽"); break;
            case RulesEvent.DoubleCapture or RulesEvent.DoubleCaptureLastRound: Add(p, "따닥"); break;
            case RulesEvent.Bomb:
                if (p >= 0) _bombs[p]++;
                Add(p, "폭탄");
                break;
            case RulesEvent.SmallBomb: Add(p, "폭탄"); break;
            case RulesEvent.Shake:
                if (p >= 0) _shakes[p]++;
                Add(p, "흔들기");
                break;
            case RulesEvent.Sweep: Add(p, "싹쓸이"); break;
            case RulesEvent.BonusFromHand or RulesEvent.BonusFlipped: Add(p, "보너스패"); break;
            case RulesEvent.Steal: Add(p, "+" + Stolen(s) + "피", joined: true); break;
            case RulesEvent.Go when p >= 0: Add(p, (s.goCount[p] + 1) + "고"); break;
            case RulesEvent.EndStop or RulesEvent.EndForcedStop: Add(p, "스톱"); break;
            case RulesEvent.EndThreePpeoks: Add(p, "삼연뻑"); break;
            case RulesEvent.EndPresident: Add(HandEventLine.TheWinner, "총통"); break;
            case RulesEvent.EndDrawn: Add(HandEventLine.Nobody, "나가리"); break;
        }
        Next?.Seen(e);
    }

    /// <summary>The combinations, brights and missions a player has made since the last event.</summary>
    private void NoteMade(MatgoState s)
    {
        for (int p = 0; p < 2; p++)
        {
            for (int col = 0; col < 4; col++)
            {
                if (_combos[p, col] || s.getJokbocount[p, col] != 3) continue;
                _combos[p, col] = true;
                Add(p, ComboNames[col]);
            }
            int k = s.getCount[p, 0];
            if (k >= 3 && k > _kwang[p])
            {
                _kwang[p] = k;
                Add(p, k switch { 5 => "오광", 4 => "사광", _ => RainAmongFirstThree(s, p) ? "비삼광" : "삼광" });
            }
            int m = s.double_check[p, 8];
            if (m > _mission[p])
            {
                _mission[p] = m;
                Add(p, "미션 ×" + m);
            }
        }
    }

    private static readonly string[] ComboNames = ["고도리", "청단", "홍단", "초단"];

    private static bool RainAmongFirstThree(MatgoState s, int p)
    {
        for (int i = 0; i < 3; i++)
            if (s.eat_kwang[p, i] == 44) return true;
        return false;
    }

    /// <summary>Cards the steal that is starting takes (its list is filled before it is reported).</summary>
    private static int Stolen(MatgoState s)
    {
        int n = 0;
        foreach (var card in s.plus_p_check)
            if (card != MatgoState.Empty) n++;
        return n;
    }

    private void NewHand(int serial)
    {
        _hand = serial;
        _turn = 0;
        _lines.Clear();
        Array.Clear(_combos);
        Array.Clear(_kwang);
        Array.Clear(_shakes);
        Array.Clear(_bombs);
        // a mission factor starts at 1 each hand
        _mission[0] = _mission[1] = 1;
        Version++;
    }

    /// <summary>Adds to the player's line of this turn, or starts one; a blood count goes right after what earned it.</summary>
    private void Add(int player, string what, bool joined = false)
    {
        var last = _lines.Count > 0 ? _lines[^1] : null;
        if (last != null && last.Player == player && last.Turn == _turn && player != HandEventLine.Nobody)
            last.What += (joined ? " " : ", ") + what;
        else
        {
            _lines.Add(new HandEventLine { Player = player, Turn = _turn, What = what });
            if (_lines.Count > MaxLines) _lines.RemoveAt(0);
        }
        Version++;
    }
}
