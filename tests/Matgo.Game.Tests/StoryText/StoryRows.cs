using Matgo.Game.Scenario;

namespace Matgo.Game.Tests.StoryText;

/// <summary>One talk row of the shipped story files, with where it is for messages.</summary>
public sealed record StoryRow(string Where, int Set, bool Win, int Speaker, int Side, int Expression, string Text)
{
    public override string ToString() => Where + " \"" + Text.Replace("\n", "\\n") + "\"";
}

/// <summary>
/// Every talk row the game can show: each script set's pre-match and win rows, and in the bonus sets
/// every line written for one opponent in place of a drawn-opponent row.
/// </summary>
public static class StoryRows
{
    public static readonly ScenarioScripts Shipped = ScenarioScripts.Load();

    public static IReadOnlyList<StoryRow> All { get; } = Collect();

    private static List<StoryRow> Collect()
    {
        var rows = new List<StoryRow>();
        for (var c = 0; c < ScenarioScripts.ChapterCount; c++)
        {
            foreach (var win in new[] { false, true })
            {
                var name = (win ? "scenarioWin_" : "scenarioVS_") + c;
                var table = win ? Shipped.Win[c] : Shipped.VS[c];
                for (var i = 0; i < table.Length; i++) rows.Add(Row(name + "[" + i + "]", c, win, table[i]));
                for (var o = StoryFileReader.FirstOpponent; o <= StoryFileReader.MaxSpeaker; o++)
                {
                    var own = win ? Shipped.WinFor(c, o) : Shipped.VsFor(c, o);
                    for (var i = 0; i < own.Length; i++)
                        if (!ReferenceEquals(own, table) && own[i] != table[i])
                            rows.Add(Row(name + "[" + i + "] for " + o, c, win, own[i]));
                }
            }
        }
        return rows;
    }

    private static StoryRow Row(string where, int set, bool win, string row)
    {
        var f = row.Split('|');
        return new StoryRow(where, set, win, int.Parse(f[0]), int.Parse(f[1]), int.Parse(f[2]), f[3]);
    }
}
