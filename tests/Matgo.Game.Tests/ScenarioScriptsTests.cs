/*
 * Checks the story files that ship with the game and the loader that reads them. The first tests
 * compare the shipped tables with fixed counts and with rules for title pages, speakers,
 * characters and line lengths. The later ones write small files to a temporary directory, load
 * that directory and check which tables are filled and which errors are logged. All loading goes
 * through LoadQuietly, which captures the loader's errors and keeps them off the console.
 */
using Matgo.Art.Text;
using Matgo.Engine.Logging;
using Matgo.Game.Scenario;

namespace Matgo.Game.Tests;

public class ScenarioScriptsTests
{
    // Rows per chapter 0..33: pre-match talk, win talk.
    private static readonly int[] VsRows =
    [
        16, 16, 15, 17, 12, 18, 12, 25, 12, 15, 16, 22,
        15, 12, 14, 19, 20, 19, 21, 22, 17, 14, 14, 17,
        16, 18, 15, 14, 17, 14, 10, 4, 4, 5,
    ];

    private static readonly int[] WinRows =
    [
        11, 17, 11, 13, 13, 11, 11, 19, 18, 15, 13, 10,
        21, 14, 9, 14, 19, 11, 12, 10, 17, 16, 14, 19,
        11, 16, 12, 11, 12, 12, 14, 2, 3, 3,
    ];

    /// <summary>
    /// Loaded once and shared by the tests that only read the shipped tables.
    /// </summary>
    private static readonly ScenarioScripts Shipped = LoadQuietly(ScenarioScripts.DefaultDirectory, out _);

    /// <summary>
    /// Loads a directory and returns the story errors logged meanwhile. The console switch is
    /// process-wide, so its old value is saved and put back even if loading throws.
    /// </summary>
    private static ScenarioScripts LoadQuietly(string directory, out List<string> errors)
    {
        var found = new List<string>();
        var console = Log.ToConsole;
        Log.ToConsole = false;
        try
        {
            // Only error lines starting with "story file" are kept, so unrelated log output cannot
            // fail a test. The lock guards the list in case lines arrive from more than one
            // thread.
            using (Log.Listen((text, isError) => { if (isError && text.StartsWith("story file")) lock (found) found.Add(text); }))
                return ScenarioScripts.Load(directory);
        }
        finally
        {
            Log.ToConsole = console;
            // Runs after the return value is ready and the listener is disposed, so the list no
            // longer grows when the caller gets it.
            errors = found;
        }
    }

    [Fact]
    public void Shipped_files_load_without_errors()
    {
        LoadQuietly(ScenarioScripts.DefaultDirectory, out var errors);
        Assert.Empty(errors);
    }

    [Fact]
    public void Every_table_has_its_row_and_page_count()
    {
        // The totals guard the two tables above: a mistyped or dropped entry shows up here before
        // it is blamed on a chapter.
        Assert.Equal(517, VsRows.Sum());
        Assert.Equal(434, WinRows.Sum());
        for (var c = 0; c < ScenarioScripts.ChapterCount; c++)
        {
            Assert.True(VsRows[c] == Shipped.VS[c].Length, $"scenarioVS_{c}: {Shipped.VS[c].Length} rows, want {VsRows[c]}");
            Assert.True(WinRows[c] == Shipped.Win[c].Length, $"scenarioWin_{c}: {Shipped.Win[c].Length} rows, want {WinRows[c]}");
            // Chapter 0 opens with a prologue of several pages; the others have just their title
            // page.
            var pages = c == 0 ? 5 : 1;
            Assert.True(pages == Shipped.Synopsis[c].Length, $"scenario_Synopsis_{c}: {Shipped.Synopsis[c].Length} pages, want {pages}");
        }
        Assert.Equal(4, Shipped.scenario_Ending.Length);
        // The named properties must hand out the very arrays in the indexed tables, not copies;
        // one of each kind is sampled.
        Assert.Same(Shipped.VS[7], Shipped.scenarioVS_7);
        Assert.Same(Shipped.Win[33], Shipped.scenarioWin_33);
        Assert.Same(Shipped.Synopsis[0], Shipped.scenario_Synopsis_0);
    }

    // The title page of every chapter (the prologue's last page for chapter 0) is exactly
    // "제 N막 - M장" (or "- 번외"), a blank line, and the chapter's title.
    [Fact]
    public void Chapter_pages_carry_a_title_card_a_blank_line_and_a_title()
    {
        var card = new System.Text.RegularExpressions.Regex(@"^제 [1-9]막 - ([1-9]장|번외)$");
        for (var c = 0; c < ScenarioScripts.ChapterCount; c++)
        {
            // The last page is the title page in both cases: page 5 of 5 for chapter 0, and the
            // sole page elsewhere.
            var page = Shipped.Synopsis[c][^1];
            var lines = page.Split('\n');
            Assert.True(lines.Length == 3 && card.IsMatch(lines[0]) && lines[1].Length == 0 && lines[2].Trim().Length > 0,
                $"scenario_Synopsis_{c} is not \"title card, blank line, title\": {page}");
        }
        // The prologue's first page is plain story text, so it must not look like a title card.
        Assert.DoesNotMatch(card, Shipped.scenario_Synopsis_0[0].Split('\n')[0]);
    }

    [Fact]
    public void Every_row_is_speaker_side_expression_text_with_the_right_speakers()
    {
        for (var c = 0; c < ScenarioScripts.ChapterCount; c++)
        {
            foreach (var (name, rows) in new[] { ("scenarioVS_", Shipped.VS[c]), ("scenarioWin_", Shipped.Win[c]) })
            {
                for (var r = 0; r < rows.Length; r++)
                {
                    var where = $"{name}{c}[{r}] \"{rows[r]}\"";
                    // Fields are speaker, side, expression and text. A '|' inside the text would
                    // make a fifth field and fail the count below.
                    var f = rows[r].Split('|');
                    Assert.True(f.Length == 4, where + ": not four fields");
                    Assert.True(int.TryParse(f[0], out var speaker) && speaker is >= 0 and <= 11, where + ": speaker");
                    Assert.True(int.TryParse(f[1], out var side) && side is 0 or 1, where + ": side");
                    Assert.True(int.TryParse(f[2], out var expression) && expression is >= 0 and <= 3, where + ": expression");
                    Assert.False(string.IsNullOrWhiteSpace(f[3]), where + ": empty text");

                    // Speaker 0 is tied to no character, so it may stand on either side; its side,
                    // expression and text were still checked above.
                    if (speaker == 0) continue;
                    if (side == 0)
                        Assert.True(speaker == 2, where + ": the user's side speaks as 맞동이 (2)");
                    else if (c <= 30)
                        Assert.True(speaker == ScenarioScripts.VsEnemyNumber[c], where + $": the opponent of chapter {c} is {ScenarioScripts.VsEnemyNumber[c]}");
                    else
                        Assert.True(speaker == 1, where + ": a bonus chapter names its drawn opponent as speaker 1");
                }
            }
        }
    }

    [Fact]
    public void Every_text_stays_inside_the_font_charset_and_the_talk_box()
    {
        var texts = new List<(string Where, string Text, bool IsRow)>();
        for (var c = 0; c < ScenarioScripts.ChapterCount; c++)
        {
            texts.AddRange(Shipped.Synopsis[c].Select((p, i) => ($"scenario_Synopsis_{c}[{i}]", p, false)));
            // Takes the last field, so speaker, side and expression digits are left out of the
            // glyph and length checks.
            texts.AddRange(Shipped.VS[c].Select((r, i) => ($"scenarioVS_{c}[{i}]", r.Split('|')[^1], true)));
            texts.AddRange(Shipped.Win[c].Select((r, i) => ($"scenarioWin_{c}[{i}]", r.Split('|')[^1], true)));
        }
        texts.AddRange(Shipped.Ending.Select((p, i) => ($"scenario_Ending[{i}]", p, false)));

        foreach (var (where, text, isRow) in texts)
        {
            // Runes are whole code points, so a character stored as a surrogate pair is looked up
            // once and not as two halves. The line break needs no glyph.
            foreach (var rune in text.EnumerateRunes())
                Assert.True(rune.Value == '\n' || FontCharset.Contains(rune.Value),
                    $"{where}: '{rune}' (U+{rune.Value:X4}) has no glyph in the font atlas: {text}");
            // The limit of three lines of 26 characters belongs to the talk box, so synopsis and
            // ending pages skip it.
            if (!isRow) continue;
            var lines = text.Split('\n');
            Assert.True(lines.Length <= 3, $"{where}: more than three lines: {text}");
            Assert.All(lines, l => Assert.True(l.Length <= 26, $"{where}: line too long for the talk box: {l}"));
        }
    }

    [Fact]
    public void A_missing_file_logs_an_error_and_leaves_its_tables_empty()
    {
        var dir = Directory.CreateTempSubdirectory("matgo-story-");
        try
        {
            // The doubled backslash puts a literal \n into the file, and the loader must turn it
            // into a line break within the row, as the VS[1] check below expects.
            File.WriteAllText(Path.Combine(dir.FullName, ScenarioScripts.ChapterFileName(1)),
                "== synopsis\n제 1막 - 2장\n\n둘째 판\n== vs\n2|0|1|안녕하세요\n5|1|0|왔구나\\n어서 와\n== win\n5|1|3|졌다\n");
            File.WriteAllText(Path.Combine(dir.FullName, ScenarioScripts.ChapterFileName(2)),
                "== synopsis\n제 1막 - 3장\n\n셋째 판\n== vs\n2|0|0|또 왔어요\n");
            var scripts = LoadQuietly(dir.FullName, out var errors);

            // With 34 chapters, two written files leave 32 missing, and the missing ending makes
            // 33, which equals ChapterCount - 1.
            Assert.Equal(ScenarioScripts.ChapterCount - 1, errors.Count(e => e.Contains("story file missing")));
            var lacking = Assert.Single(errors, e => e.Contains("story file malformed"));
            Assert.Contains(ScenarioScripts.ChapterFileName(2), lacking);
            Assert.Contains("no section \"win\"", lacking);
            // A missing section costs only its own table: chapter 2 has no win part, yet its vs
            // rows stay.
            Assert.Equal(["2|0|0|또 왔어요"], scripts.VS[2]);
            Assert.Empty(scripts.Win[2]);
            Assert.Contains(errors, e => e.Contains(ScenarioScripts.EndingFileName));
            Assert.Empty(scripts.VS[0]);
            Assert.Empty(scripts.Win[0]);
            Assert.Empty(scripts.Synopsis[0]);
            Assert.Empty(scripts.Ending);
            Assert.Equal(["2|0|1|안녕하세요", "5|1|0|왔구나\n어서 와"], scripts.VS[1]);
            Assert.Equal(["제 1막 - 2장\n\n둘째 판"], scripts.Synopsis[1]);
        }
        finally
        {
            dir.Delete(true);
        }
    }

    [Fact]
    public void A_file_saved_with_a_byte_order_mark_and_windows_line_ends_reads_the_same()
    {
        var dir = Directory.CreateTempSubdirectory("matgo-story-");
        try
        {
            // Also covers a comment line and blank lines: the blank line between vs rows is
            // skipped, while the one inside the synopsis is part of the page and must survive.
            var text = "# 둘째 장\r\n== synopsis\r\n제 1막 - 2장\r\n\r\n둘째 판\r\n== vs\r\n2|0|1|안녕하세요\r\n\r\n5|1|0|왔구나\\n어서 와\r\n== win\r\n5|1|3|졌다\r\n";
            File.WriteAllText(Path.Combine(dir.FullName, ScenarioScripts.ChapterFileName(1)), text, new System.Text.UTF8Encoding(true));
            var scripts = LoadQuietly(dir.FullName, out var errors);

            // The other chapters are missing here and do log errors, so only those naming this
            // file count.
            Assert.DoesNotContain(errors, e => e.Contains(ScenarioScripts.ChapterFileName(1)));
            Assert.Equal(["제 1막 - 2장\n\n둘째 판"], scripts.Synopsis[1]);
            Assert.Equal(["2|0|1|안녕하세요", "5|1|0|왔구나\n어서 와"], scripts.VS[1]);
            Assert.Equal(["5|1|3|졌다"], scripts.Win[1]);
        }
        finally
        {
            dir.Delete(true);
        }
    }

    [Theory]
    [InlineData("== vs\n2|0|0\n")]                    // three fields
    [InlineData("== vs\n2|0|0|하나|둘\n")]             // five fields
    [InlineData("== vs\nx|0|0|누구?\n")]                // speaker not a number
    [InlineData("== vs\n12|0|0|누구?\n")]               // speaker past the last character
    [InlineData("== win\n2|0|4|누구?\n")]               // expression out of range
    [InlineData("== win\n2|a|0|누구?\n")]               // side not a number
    [InlineData("== talk\n2|0|0|누구?\n")]              // unknown section
    [InlineData("2|0|0|누구?\n== vs\n", false)]        // text before the first section
    [InlineData("== vs\n2|0|0|누구?\n== vs\n2|0|0|또?\n")] // section twice
    public void A_malformed_file_logs_an_error_and_leaves_its_tables_empty(string content, bool afterSynopsis = true)
    {
        var dir = Directory.CreateTempSubdirectory("matgo-story-");
        try
        {
            File.WriteAllText(Path.Combine(dir.FullName, ScenarioScripts.ChapterFileName(5)),
                (afterSynopsis ? "== synopsis\n제 2막 - 1장\n\n셋째 판\n" : "") + content);
            var scripts = LoadQuietly(dir.FullName, out var errors);

            Assert.Contains(errors, e => e.Contains("story file malformed") && e.Contains(ScenarioScripts.ChapterFileName(5)));
            // The synopsis was valid, so its absence shows that a malformed row or header discards
            // the whole file, unlike a missing section, which keeps the rest.
            Assert.Empty(scripts.Synopsis[5]);
            Assert.Empty(scripts.VS[5]);
            Assert.Empty(scripts.Win[5]);
        }
        finally
        {
            dir.Delete(true);
        }
    }
}
