using System.Globalization;
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;

namespace Matgo.Game.Game.Panel;

/// <summary>
/// The side panel beside the table in a wide window: both players' score breakdowns and the hand's event log, read
/// from the rules state and the event log as the hand plays. The host says how much room the window leaves beside
/// the canvas (<see cref="SetRoom"/>); with too little (a portrait window), or away from the table, it stays hidden.
/// It only shows: it has no controls, and nothing of the table moves for it.
/// </summary>
public sealed class SidePanelManager : Behaviour
{
    /// <summary>Rows of a player's list: the points, a heading, the multipliers.</summary>
    public const int ScoreRows = 16;
    public const int LogRows = 32;

    /// <summary>Room beside the canvas (canvas units, each side) below which the panel stays hidden.</summary>
    public const float MinRoom = 560f;

    /// <summary>Space between the table's edge and a column, and the largest scale a column takes in a very wide window.</summary>
    public const float Margin = 40f, MaxScale = 1.25f;

    public SceneObject? _table;
    public MatgoGameManager? _engine;
    public HandEventLog? _events;
    public SceneObject? _scores, _log;
    public readonly Text?[] _names = new Text?[2], _totals = new Text?[2];
    public readonly Text?[,] _rowLabel = new Text?[2, ScoreRows], _rowHeld = new Text?[2, ScoreRows], _rowValue = new Text?[2, ScoreRows];
    public readonly Text?[] _logWho = new Text?[LogRows], _logWhat = new Text?[LogRows];

    private readonly List<string> _logged = [];
    private int _loggedVersion = -1;
    private int _loggedHand = -1;
    private readonly HashSet<string> _badNames = [];

    /// <summary>Canvas units the window leaves on each side of the canvas.</summary>
    public float Room { get; private set; }

    public bool Shown { get; private set; }

    /// <summary>The host, whenever the window's shape may have changed (every frame is fine).</summary>
    public void SetRoom(float unitsEachSide)
    {
        if (unitsEachSide == Room) return;
        Room = unitsEachSide;
        Apply();
    }

    protected override void Update(float dt) => Apply();

    private bool ShouldShow => Room >= MinRoom && _engine != null && _table is { ActiveInHierarchy: true, IsDestroyed: false };

    private void Apply()
    {
        var show = ShouldShow;
        if (show != Shown)
        {
            Shown = show;
            _loggedVersion = -1;
            _scores?.SetActive(show);
            _log?.SetActive(show);
            Log.Line(show ? $"side panel: shown beside the table ({Room:0} units each side)" : "side panel: hidden");
        }
        if (!show) return;
        // As wide as the room allows, never taller than the canvas.
        var column = Scenes.SidePanel.SidePanelBuilder.ColumnSize;
        var tallest = (Stage.CanvasSize.Y - 2 * Margin) / column.Y;
        var scale = Math.Clamp((Room - 2 * Margin) / column.X, 0.1f, Math.Min(MaxScale, tallest));
        Place(_scores, -Margin, scale);
        Place(_log, Margin, scale);
        Refresh();
    }

    private static void Place(SceneObject? column, float x, float scale)
    {
        if (column == null) return;
        column.Transform.AnchoredPosition = new Vector2(x, 0);
        column.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    private void Refresh()
    {
        var s = _engine!.S;
        for (int p = 0; p < 2; p++)
        {
            var b = ScoreBreakdown.Of(s, p, _events?.Shakes(p) ?? -1, _events?.Bombs(p) ?? -1);
            Show(_names[p], NameOf(p));
            Show(_totals[p], b.Points + "점 × " + Number(b.Multiplier) + "배");
            var rows = Rows(b);
            for (int r = 0; r < ScoreRows; r++)
            {
                var (label, held, value) = r < rows.Count ? rows[r] : ("", "", "");
                // the multipliers' heading reads quieter than the rows it heads
                var heading = r == b.Items.Count;
                if (_rowLabel[p, r] is { } l && l.Bold == heading)
                {
                    l.Bold = !heading;
                    l.Color = heading ? Scenes.SceneColors.Cream.WithAlpha(0.7f) : Scenes.SceneColors.Cream;
                }
                Show(_rowLabel[p, r], label);
                Show(_rowHeld[p, r], held);
                Show(_rowValue[p, r], value);
            }
        }
        RefreshLog(s);
    }

    /// <summary>The rows of a player's list: each scoring kind, then "배수" and each multiplier with its reason.</summary>
    public static List<(string Label, string Held, string Value)> Rows(ScoreBreakdown b)
    {
        var rows = new List<(string, string, string)>(b.Items.Count + b.Factors.Count + 1);
        foreach (var i in b.Items) rows.Add((i.Label, i.Held, i.Points + "점"));
        rows.Add((b.Factors.Count == 0 ? "배수 없음" : "배수", "", ""));
        foreach (var f in b.Factors) rows.Add((f.Reason, "", "×" + Number(f.Factor)));
        // more than the rows hold: the last says how many are left out (the total above is still whole)
        if (rows.Count > ScoreRows)
        {
            int left = rows.Count - ScoreRows + 1;
            rows.RemoveRange(ScoreRows - 1, left);
            rows.Add(($"외 {left}개", "", ""));
        }
        return rows;
    }

    private void RefreshLog(MatgoState s)
    {
        var lines = _events?.Lines ?? [];
        if (_events != null && _events.Hand != _loggedHand)
        {
            _loggedHand = _events.Hand;
            _logged.Clear();
        }
        int first = Math.Max(0, lines.Count - LogRows);
        for (int r = 0; r < LogRows; r++)
        {
            int i = first + r;
            var line = i < lines.Count ? lines[i] : null;
            Show(_logWho[r], line == null ? "" : SpeakerOf(line, s));
            Show(_logWhat[r], line?.What ?? "");
        }
        // The log file follows the panel: each new or grown line once.
        if (_events == null || _events.Version == _loggedVersion) return;
        _loggedVersion = _events.Version;
        for (int i = 0; i < lines.Count; i++)
        {
            var who = SpeakerOf(lines[i], s);
            var text = who.Length > 0 ? who + ": " + lines[i].What : lines[i].What;
            if (i < _logged.Count && _logged[i] == text) continue;
            if (i < _logged.Count) _logged[i] = text;
            else _logged.Add(text);
            Log.Line("side panel: " + text);
        }
        if (_logged.Count > lines.Count) _logged.RemoveRange(lines.Count, _logged.Count - lines.Count);
    }

    private string SpeakerOf(HandEventLine line, MatgoState s) => line.Player switch
    {
        0 or 1 => NameOf(line.Player),
        HandEventLine.TheWinner when s.winner is 0 or 1 => NameOf(s.winner),
        _ => "",
    };

    /// <summary>The character's name of a player ("myHero", "vsEnemy"); a stored index that is no character falls back, said once.</summary>
    private string NameOf(int who)
    {
        var names = GlobalData.Instance.CharName;
        var key = who == 0 ? "myHero" : "vsEnemy";
        var fallback = who == 0 ? 1 : 4;
        var index = GlobalData.Instance._dataManager?.getIntData(key) ?? fallback;
        if (index >= 1 && index <= names.Length) return names[index - 1];
        if (_badNames.Add(key + index))
            Log.Error($"side panel: stored \"{key}\" {index} is no character; {names[fallback - 1]} is shown");
        return names[fallback - 1];
    }

    private static void Show(Text? text, string content)
    {
        if (text != null && text.Content != content) text.Content = content;
    }

    private static string Number(long n) => n.ToString("#,0", CultureInfo.InvariantCulture);
}
