using System.Text;
using Matgo.Engine.Logging;

namespace Matgo.Game.Scenario;

/// <summary>
/// Reads one story file: sections opened by a line "== name"; lines starting with '#' are comments.
/// Talk sections ("vs", "win") hold one row per line, "speaker|side|expression|text", where "\n" in the
/// text is a line break. A row spoken by the drawn opponent (speaker 1) may be followed by lines
/// "+N|side|expression|text": what opponent N says there instead, on the same side.
/// Page sections ("synopsis", "ending") hold free text, pages separated by a line "----".
/// A missing or malformed file logs an error line and yields null.
/// </summary>
internal static class StoryFileReader
{
    public const string PageBreak = "----";
    /// <summary>
    /// Speaker 0 is accepted as well as 1 to 11. The upper end equals
    /// CharacterPrefabs.CharacterCount, so a higher speaker would pass here without having any
    /// registered art.
    /// </summary>
    public const int MaxSpeaker = 11;
    /// <summary>
    /// Matches the values 0 to 3 that CharacterManager.ExpressionSetting distinguishes.
    /// </summary>
    public const int MaxExpression = 3;

    /// <summary>The speaker of a row said by whichever opponent was drawn.</summary>
    public const int DrawnOpponent = 1;

    /// <summary>The lowest character index that sits opposite the hero.</summary>
    public const int FirstOpponent = 3;

    /// <summary>Starts a line written for one drawn opponent, under the row it stands in for.</summary>
    public const char OwnLine = '+';

    /// <summary>
    /// These names must match the ones ScenarioScripts asks for, since Parse rejects a file with a
    /// header found in neither list.
    /// </summary>
    private static readonly string[] TalkSections = ["vs", "win"];
    private static readonly string[] PageSections = ["synopsis", "ending"];

    public static StoryFile? Read(string path)
    {
        string text;
        try
        {
            if (!File.Exists(path))
            {
                Log.Error("story file missing: " + path);
                return null;
            }
            text = File.ReadAllText(path, new UTF8Encoding(false, throwOnInvalidBytes: true));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            Log.Error("story file unreadable: " + path + " (" + e.Message + ")");
            return null;
        }

        return Parse(text, path);
    }

    public static StoryFile? Parse(string text, string source)
    {
        var sections = new Dictionary<string, string[]>();
        var byOpponent = new Dictionary<string, Dictionary<int, string[]>>();
        var lines = text.Replace("\r\n", "\n").Replace('\r', '\n').Split('\n');
        string? section = null;
        var body = new List<string>();
        var bodyStart = 0;

        for (var i = 0; i <= lines.Length; i++)
        {
            var line = i < lines.Length ? lines[i] : null;
            if (line != null && line.StartsWith('#')) continue;
            if (line == null || line.StartsWith("==", StringComparison.Ordinal))
            {
                if (section != null)
                {
                    if (TalkSections.Contains(section))
                    {
                        var talk = BuildRows(body, bodyStart, source);
                        if (talk == null) return null;
                        sections[section] = talk.Value.Rows;
                        if (talk.Value.ByOpponent.Count > 0) byOpponent[section] = talk.Value.ByOpponent;
                    }
                    else sections[section] = BuildPages(body);
                }
                if (line == null) break;

                section = line[2..].Trim();
                if (!TalkSections.Contains(section) && !PageSections.Contains(section))
                    return Fail(source, i + 1, "unknown section \"" + section + "\"");
                if (sections.ContainsKey(section))
                    return Fail(source, i + 1, "section \"" + section + "\" appears twice");
                body.Clear();
                bodyStart = i + 1;
                continue;
            }

            if (section == null)
            {
                if (line.Trim().Length == 0) continue;
                return Fail(source, i + 1, "text before the first section");
            }
            body.Add(line);
        }

        return new StoryFile(sections, byOpponent);
    }

    // The rows, and for every opponent with a line of their own the whole table as they say it.
    private static (string[] Rows, Dictionary<int, string[]> ByOpponent)? BuildRows(List<string> body, int firstLine, string source)
    {
        var rows = new List<string>();
        var own = new List<(int Row, int Opponent, string Text)>();
        for (var k = 0; k < body.Count; k++)
        {
            var line = body[k].TrimEnd();
            if (line.Length == 0) continue;
            var isOwn = line[0] == OwnLine;
            if (isOwn) line = line[1..];
            var error = isOwn ? CheckOwnLine(line, rows, own) : CheckRow(line);
            if (error != null)
            {
                Fail(source, firstLine + k + 1, error);
                return null;
            }
            var row = line.Replace("\\n", "\n");
            if (isOwn) own.Add((rows.Count - 1, Speaker(line), row));
            else rows.Add(row);
        }

        var byOpponent = new Dictionary<int, string[]>();
        foreach (var (row, opponent, text) in own)
        {
            if (!byOpponent.TryGetValue(opponent, out var table)) byOpponent[opponent] = table = rows.ToArray();
            table[row] = text;
        }
        return (rows.ToArray(), byOpponent);
    }

    // A line for one opponent: a well-formed row by an opponent, under a row of the drawn opponent on the same side, once per opponent.
    private static string? CheckOwnLine(string row, List<string> rows, List<(int Row, int Opponent, string Text)> own)
    {
        var error = CheckRow(row);
        if (error != null) return error;
        var opponent = Speaker(row);
        if (opponent < FirstOpponent)
            return "a line for one opponent names character " + opponent + ", who is no opponent (" + FirstOpponent + " to " + MaxSpeaker + ")";
        if (rows.Count == 0) return "a line for one opponent before any row";
        var above = rows[^1];
        if (Speaker(above) != DrawnOpponent)
            return "a line for one opponent under a row whose speaker is " + Speaker(above) + ", not the drawn opponent (" + DrawnOpponent + ")";
        if (Side(row) != Side(above)) return "a line for one opponent on side " + Side(row) + " under a row on side " + Side(above);
        if (own.Exists(o => o.Row == rows.Count - 1 && o.Opponent == opponent))
            return "a second line for opponent " + opponent + " under the same row";
        return null;
    }

    /// <summary>Null when the row is well formed, otherwise what is wrong with it.</summary>
    public static string? CheckRow(string row)
    {
        // The text itself cannot contain '|', because that would make a fifth field. "3|0|1|Hello"
        // passes as speaker 3, side 0, expression 1.
        var fields = row.Split('|');
        if (fields.Length != 4) return "a row needs four fields separated by '|', found " + fields.Length;
        if (!TryInt(fields[0], out var speaker) || speaker < 0 || speaker > MaxSpeaker)
            return "speaker \"" + fields[0] + "\" is not a character index from 0 to " + MaxSpeaker;
        if (!TryInt(fields[1], out _)) return "side \"" + fields[1] + "\" is not an integer";
        if (!TryInt(fields[2], out var expression) || expression < 0 || expression > MaxExpression)
            return "expression \"" + fields[2] + "\" is not from 0 to " + MaxExpression;
        if (fields[3].Trim().Length == 0) return "the text is empty";
        return null;
    }

    // Fields of a row already checked by CheckRow.
    private static int Speaker(string row) => TryInt(row.Split('|')[0], out var speaker) ? speaker : -1;

    private static int Side(string row) => TryInt(row.Split('|')[1], out var side) ? side : -1;

    /// <summary>
    /// NumberStyles.None admits digits only, so " 1", "+1" and "-1" are all refused.
    /// </summary>
    private static bool TryInt(string s, out int value) =>
        int.TryParse(s, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out value);

    private static string[] BuildPages(List<string> body)
    {
        var pages = new List<string>();
        var page = new List<string>();
        // The appended break flushes the last page, which needs no separator after it in the file.
        foreach (var raw in body.Append(PageBreak))
        {
            var line = raw.TrimEnd();
            // Blank lines at either end of a page are removed and inner ones kept; a page left
            // with nothing is dropped. The lines "", "A", "", "B", "----", "----", "C" give two
            // pages, "A\n\nB" and "C".
            if (line == PageBreak)
            {
                while (page.Count > 0 && page[0].Length == 0) page.RemoveAt(0);
                while (page.Count > 0 && page[^1].Length == 0) page.RemoveAt(page.Count - 1);
                if (page.Count > 0) pages.Add(string.Join("\n", page));
                page.Clear();
                continue;
            }
            page.Add(line);
        }
        return pages.ToArray();
    }

    private static StoryFile? Fail(string source, int line, string what)
    {
        Log.Error("story file malformed: " + source + " line " + line + ": " + what);
        return null;
    }
}
