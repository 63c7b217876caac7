/*
 * Checks how lines for one drawn opponent are read, picked and refused, and that the shipped story
 * files use them fully. The parsing tests pass talk text to LoadSet, which writes a single chapter
 * file to a temporary directory, loads it with ScenarioScripts and hands back the errors naming
 * that file. VsFor and WinFor then give the rows for an opponent, while VS and Win hold the common
 * rows. The last two tests read StoryRows.Shipped instead and cover the bonus sets and the story
 * chapters separately.
 */
using Matgo.Engine.Logging;
using Matgo.Game.Scenario;

namespace Matgo.Game.Tests.StoryText;

/// <summary>Lines a bonus chapter writes for one drawn opponent ("+N|..." under a speaker-1 row) and how they are picked.</summary>
public class OpponentLineTests
{
    private const string Synopsis = "== synopsis\n제 6막 - 번외\n\n손님\n";

    /// <summary>
    /// Only the chapter under test is written, so the listener keeps just the errors that name its
    /// file. They go into a local list because a lambda cannot capture an out parameter, and the
    /// lock covers log calls arriving from several threads.
    /// </summary>
    private static ScenarioScripts LoadSet(int set, string talk, out List<string> errors)
    {
        var dir = Directory.CreateTempSubdirectory("matgo-story-");
        var found = new List<string>();
        var console = Log.ToConsole;
        Log.ToConsole = false;
        try
        {
            File.WriteAllText(Path.Combine(dir.FullName, ScenarioScripts.ChapterFileName(set)), Synopsis + talk);
            using (Log.Listen((text, isError) => { if (isError && text.Contains(ScenarioScripts.ChapterFileName(set))) lock (found) found.Add(text); }))
                return ScenarioScripts.Load(dir.FullName);
        }
        finally
        {
            // Runs after a failed load as well, so the console setting, which is shared by the
            // whole process, is restored and the directory removed.
            Log.ToConsole = console;
            errors = found;
            dir.Delete(true);
        }
    }

    /// <summary>
    /// A "+N" line belongs to the speaker-1 row above it and takes that row's place for opponent N.
    /// With opponent 4 the second row becomes "4|1|0|...", while 9 keeps "1|1|1|...". The doubled
    /// backslash puts a literal \n in the file, which the loader turns into a line break.
    /// </summary>
    private const string Talk =
        "== vs\n" +
        "0|0|0|정자.\n" +
        "1|1|1|놀러 왔어.\n" +
        "+4|1|0|왔다.\\n차 한 잔 다오.\n" +
        "+7|1|2|안녕하세요!\n" +
        "2|0|1|어서 오세요!\n" +
        "1|1|1|한 판 할래?\n" +
        "+4|1|1|한 판 치겠느냐?\n" +
        "== win\n" +
        "1|1|3|졌네!\n" +
        "+11|1|1|후후, 졌네요.\n";

    /// <summary>
    /// Opponent 4 has lines for both speaker-1 rows of the vs part, 7 for the first only and 11 for
    /// the win row only. 9 and 0 have none, so they get the common rows throughout.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { "0|0|0|정자.", "4|1|0|왔다.\n차 한 잔 다오.", "2|0|1|어서 오세요!", "4|1|1|한 판 치겠느냐?" }, new[] { "1|1|3|졌네!" })]
    [InlineData(7, new[] { "0|0|0|정자.", "7|1|2|안녕하세요!", "2|0|1|어서 오세요!", "1|1|1|한 판 할래?" }, new[] { "1|1|3|졌네!" })]
    [InlineData(11, new[] { "0|0|0|정자.", "1|1|1|놀러 왔어.", "2|0|1|어서 오세요!", "1|1|1|한 판 할래?" }, new[] { "11|1|1|후후, 졌네요." })]
    [InlineData(9, new[] { "0|0|0|정자.", "1|1|1|놀러 왔어.", "2|0|1|어서 오세요!", "1|1|1|한 판 할래?" }, new[] { "1|1|3|졌네!" })]
    [InlineData(0, new[] { "0|0|0|정자.", "1|1|1|놀러 왔어.", "2|0|1|어서 오세요!", "1|1|1|한 판 할래?" }, new[] { "1|1|3|졌네!" })]
    public void The_drawn_opponent_says_their_own_line_where_there_is_one_and_the_common_line_elsewhere(int opponent, string[] vs, string[] win)
    {
        var scripts = LoadSet(32, Talk, out var errors);

        Assert.Empty(errors);
        Assert.Equal(vs, scripts.VsFor(32, opponent));
        Assert.Equal(win, scripts.WinFor(32, opponent));
        // The common tables hold four rows and one: "+N" lines take no index of their own, so row
        // numbers agree between the common rows and an opponent's.
        Assert.Equal(["0|0|0|정자.", "1|1|1|놀러 왔어.", "2|0|1|어서 오세요!", "1|1|1|한 판 할래?"], scripts.VS[32]);
        Assert.Equal(["1|1|3|졌네!"], scripts.Win[32]);
    }

    /// <summary>
    /// The values just outside either end of the valid range; set 32 is loaded with rows so that an
    /// empty result comes from the index.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(ScenarioScripts.ChapterCount)]
    public void A_set_out_of_range_has_no_rows(int set)
    {
        var scripts = LoadSet(32, Talk, out _);
        Assert.Empty(scripts.VsFor(set, 4));
        Assert.Empty(scripts.WinFor(set, 4));
    }

    /// <summary>
    /// Each case breaks one rule and names a fragment of the message expected for it. A number can
    /// fail in two ways: 2 is a character but no opponent, while 12 is not a character at all.
    /// </summary>
    [Theory]
    [InlineData("== vs\n+4|1|0|왔다.\n", "before any row")]
    [InlineData("== vs\n5|1|0|왔어.\n+4|1|0|왔다.\n", "not the drawn opponent")]
    [InlineData("== vs\n1|1|0|왔어.\n+4|0|0|왔다.\n", "on side 0 under a row on side 1")]
    [InlineData("== vs\n1|1|0|왔어.\n+4|1|0|왔다.\n+4|1|1|또 왔다.\n", "a second line for opponent 4")]
    [InlineData("== vs\n1|1|0|왔어.\n+2|1|0|왔어요.\n", "who is no opponent")]
    [InlineData("== vs\n1|1|0|왔어.\n+12|1|0|누구?\n", "not a character index")]
    [InlineData("== vs\n1|1|0|왔어.\n+4|1|0\n", "four fields")]
    [InlineData("== vs\n1|1|0|왔어.\n+4|1|7|왔다.\n", "expression")]
    public void A_misplaced_or_malformed_line_for_one_opponent_makes_the_file_malformed(string talk, string reason)
    {
        var scripts = LoadSet(31, talk, out var errors);

        Assert.Contains(errors, e => e.Contains("story file malformed") && e.Contains(reason));
        // One bad line empties the whole set, including the well-formed common row above it.
        Assert.Empty(scripts.VS[31]);
        Assert.Empty(scripts.VsFor(31, 4));
    }

    // Every row the drawn opponent says in a bonus set has a line of its own for each of the eight who can be drawn.
    [Fact]
    public void In_the_shipped_bonus_sets_every_opponent_who_can_be_drawn_has_a_line_of_their_own()
    {
        var scripts = StoryRows.Shipped;
        // Range takes a start and a count, so this is 4 to 11.
        var opponents = Enumerable.Range(4, 8).ToArray();
        var checkedRows = 0;
        for (var set = 31; set < ScenarioScripts.ChapterCount; set++)
        foreach (var (common, own) in new[] { (scripts.VS[set], (Func<int, string[]>)(o => scripts.VsFor(set, o))), (scripts.Win[set], o => scripts.WinFor(set, o)) })
        {
            for (var r = 0; r < common.Length; r++)
            {
                // Relies on an opponent's rows lining up with the common ones, so that index r is
                // the same moment of the talk for all eight.
                var lines = opponents.Select(o => own(o)[r]).ToArray();
                if (!common[r].StartsWith("1|"))
                {
                    Assert.All(lines, l => Assert.Equal(common[r], l));
                    continue;
                }
                checkedRows++;
                var side = common[r].Split('|')[1];
                for (var i = 0; i < opponents.Length; i++)
                {
                    var f = lines[i].Split('|');
                    Assert.True(f[0] == opponents[i].ToString() && f[1] == side, $"set {set} row {r} for {opponents[i]}: {lines[i]}");
                }
                // The common text joins the eight own lines, so nine texts must differ; an
                // opponent falling back to the common wording fails here.
                var texts = lines.Select(l => l.Split('|')[3]).Append(common[r].Split('|')[3]).ToArray();
                Assert.True(texts.Distinct().Count() == texts.Length, $"set {set} row {r}: two opponents share a line");
            }
        }
        // Keeps the loops from passing on nothing. Adding or removing a speaker-1 row in the bonus
        // sets changes this number.
        Assert.Equal(11, checkedRows);
    }

    [Fact]
    public void The_story_chapters_have_no_lines_for_one_opponent()
    {
        var scripts = StoryRows.Shipped;
        for (var set = 0; set <= 30; set++)
        for (var o = 1; o <= StoryFileReader.MaxSpeaker; o++)
        {
            // Same compares references: with no own lines the common array itself must come back.
            // StoryRows depends on this identity to skip tables without own lines.
            Assert.Same(scripts.VS[set], scripts.VsFor(set, o));
            Assert.Same(scripts.Win[set], scripts.WinFor(set, o));
        }
    }
}
