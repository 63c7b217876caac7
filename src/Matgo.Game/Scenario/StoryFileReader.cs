/*
 * Turns a story text file into a dictionary from section name to its rows or pages, which
 * ScenarioScripts.Load distributes over its tables. Read does the file access and passes the text
 * to Parse, which collects the lines of a section and hands them to Build when the next header or
 * the end of the text closes it. Build picks row or page handling by the section's name. A
 * malformed line rejects the whole file: the null travels back up to the caller, which then uses
 * empty tables.
 */
using System.Text;
using Matgo.Engine.Logging;

namespace Matgo.Game.Scenario;

/// <summary>
/// Reads one story file: sections opened by a line "== name"; lines starting with '#' are comments.
/// Talk sections ("vs", "win") hold one row per line, "speaker|side|expression|text", where "\n" in the
/// text is a line break. Page sections ("synopsis", "ending") hold free text, pages separated by a line "----".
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

    /// <summary>
    /// These names must match the ones ScenarioScripts asks for, since Parse rejects a file with a
    /// header found in neither list.
    /// </summary>
    private static readonly string[] TalkSections = ["vs", "win"];
    private static readonly string[] PageSections = ["synopsis", "ending"];

    public static Dictionary<string, string[]>? Read(string path)
    {
        string text;
        try
        {
            if (!File.Exists(path))
            {
                Log.Error("story file missing: " + path);
                return null;
            }
            // Strict decoding makes bad bytes throw DecoderFallbackException, caught below; the
            // default decoder would quietly put replacement characters into the story.
            text = File.ReadAllText(path, new UTF8Encoding(false, throwOnInvalidBytes: true));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            Log.Error("story file unreadable: " + path + " (" + e.Message + ")");
            return null;
        }

        return Parse(text, path);
    }

    public static Dictionary<string, string[]>? Parse(string text, string source)
    {
        var sections = new Dictionary<string, string[]>();
        // CRLF is replaced before a lone CR; the other way round, one Windows line end would
        // become two line breaks.
        var lines = text.Replace("\r\n", "\n").Replace('\r', '\n').Split('\n');
        string? section = null;
        var body = new List<string>();
        var bodyStart = 0;

        // Runs one step past the last line: that extra pass has a null line and closes the final
        // section, which has no header after it.
        for (var i = 0; i <= lines.Length; i++)
        {
            var line = i < lines.Length ? lines[i] : null;
            // Comment lines are dropped before the section handling, so they do not reach the body
            // of a page section either.
            if (line != null && line.StartsWith('#')) continue;
            if (line == null || line.StartsWith("==", StringComparison.Ordinal))
            {
                if (section != null)
                {
                    var table = Build(section, body, bodyStart, source);
                    if (table == null) return null;
                    // The closing section is stored before the new header is checked, so the
                    // duplicate test also catches two equal headers in a row.
                    sections[section] = table;
                }
                if (line == null) break;

                // Only the first two characters are cut: "== vs" gives "vs", but "=== vs" gives "=
                // vs" and is rejected.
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

        // A text with no sections gives an empty dictionary, not null; the missing sections are
        // then reported by ScenarioScripts.
        return sections;
    }

    private static string[]? Build(string section, List<string> body, int firstLine, string source)
    {
        return TalkSections.Contains(section) ? BuildRows(body, firstLine, source) : BuildPages(body);
    }

    private static string[]? BuildRows(List<string> body, int firstLine, string source)
    {
        var rows = new List<string>();
        for (var k = 0; k < body.Count; k++)
        {
            var line = body[k].TrimEnd();
            if (line.Length == 0) continue;
            var error = CheckRow(line);
            if (error != null)
            {
                Fail(source, firstLine + k + 1, error);
                return null;
            }
            // The escape is expanded only after the check, turning the two characters backslash
            // and n into one line break. Page sections get no such replacement.
            rows.Add(line.Replace("\\n", "\n"));
        }
        return rows.ToArray();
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

    /// <summary>
    /// Returns null in the type of Parse so that Parse can log and leave in one statement;
    /// BuildRows has another return type and returns its own null.
    /// </summary>
    private static Dictionary<string, string[]>? Fail(string source, int line, string what)
    {
        Log.Error("story file malformed: " + source + " line " + line + ": " + what);
        return null;
    }
}
