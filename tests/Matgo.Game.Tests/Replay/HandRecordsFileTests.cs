/*
 * Checks how recorded hands are kept in a file: the limit on their number, reading them back, and
 * refusing a file that is damaged or of another format. HandRecords holds its state statically, so
 * a test opens it on a folder of its own and Reset stands for a restart of the game. A refused
 * file gives a reason with its line, leaves the list empty and does not stop later hands from
 * being saved.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Replay;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Replay;

public class HandRecordsFileTests : GameTest, IDisposable
{
    /// <summary>
    /// A new name for each test instance keeps tests from reading each other's files.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "matgo-hands-" + Guid.NewGuid().ToString("N"));

    public HandRecordsFileTests() => Directory.CreateDirectory(_dir);

    public override void Dispose()
    {
        // The static state is let go before its folder is deleted; a folder that cannot be deleted
        // does not fail the test.
        HandRecords.Reset();
        try
        {
            Directory.Delete(_dir, recursive: true);
        }
        catch (IOException)
        {
        }
        base.Dispose();
    }

    private string FilePath => Path.Combine(_dir, HandRecords.FileName);

    private static List<HandRecord> Played(int n) =>
        ReplayRoundTripTests.PlayRecorded(new PlayerLikePolicy(Matgo.Game.Game.Bare.RulesPolicy.Instance), n, 99).Select(p => p.Record).ToList();

    [Fact]
    public void The_last_two_hundred_hands_are_kept_on_disk_and_read_back_after_a_restart()
    {
        var hands = Played(230);
        HandRecords.Open(_dir);
        foreach (var h in hands) HandRecords.Add(h);
        // The file is looked at only after the flush, when no temporary file may be left beside
        // it.
        HandRecords.Flush();

        Assert.False(File.Exists(FilePath + ".tmp"));
        HandRecords.Reset();
        HandRecords.Open(_dir);
        var back = HandRecords.Recent;
        Assert.Equal(HandRecords.Kept, back.Count);
        // Of 230 hands the oldest 30 are dropped and the order is kept. Comparing the text lines
        // compares the contents, since the hands read back are new objects.
        Assert.Equal(hands.Skip(30).Select(HandRecordFormat.Line), back.Select(HandRecordFormat.Line));
        Assert.True(HandReplay.Run(back[^1]).Ok);
    }

    public static TheoryData<string, string> Damaged => new()
    {
        { "header of another program", "hello world\n" },
        { "older format", "matgo-hands 0\n" },
        { "newer format", "matgo-hands 7\n" },
        { "empty file", "" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_file_that_is_not_of_this_format_is_refused_with_its_reason_and_kept_aside(string why, string text)
    {
        File.WriteAllText(FilePath, text);
        ExpectError("recorded hands: " + FilePath + " is refused: ");

        HandRecords.Open(_dir);

        Assert.Empty(HandRecords.Recent);
        Assert.True(File.Exists(FilePath + ".bad"), why);
        // The refused text must survive unchanged under the new name.
        Assert.Equal(text, File.ReadAllText(FilePath + ".bad"));
    }

    [Theory]
    [InlineData(40, 'x')]   // a changed character in the middle of a hand
    [InlineData(-3, '0')]   // the checksum itself
    [InlineData(12, ' ')]   // a field split in two
    public void A_damaged_line_is_caught_by_its_checksum_and_the_file_refused(int at, char with)
    {
        var text = HandRecordFormat.Write(Played(3));
        var lines = text.Split('\n');
        var line = lines[2].ToCharArray();
        // A negative position counts from the end of the line: -3 is the third character from the
        // last.
        int i = at >= 0 ? at : line.Length + at;
        // If the character is already there, y is written instead, so the line is really changed.
        line[i] = line[i] == with ? 'y' : with;
        lines[2] = new string(line);
        File.WriteAllText(FilePath, string.Join('\n', lines));
        ExpectError("is refused: line 3: ");

        Assert.Null(HandRecords.ReadFile(FilePath, out var error));
        Assert.StartsWith("line 3: ", error);
    }

    [Fact]
    public void The_format_refuses_a_version_it_does_not_read_naming_both()
    {
        var e = Assert.Throws<FormatException>(() => HandRecordFormat.Read("matgo-hands 0\n"));
        Assert.Equal("recorded hands of format 0 (older); this game reads format 1", e.Message);
    }

    [Fact]
    public void A_truncated_file_written_by_someone_else_is_refused_not_thrown()
    {
        var text = HandRecordFormat.Write(Played(2));
        File.WriteAllText(FilePath, text[..(text.Length - 30)]);
        ExpectError("is refused: line 3");

        HandRecords.Open(_dir);

        Assert.Empty(HandRecords.Recent);
        // the next hand starts a fresh list on disk, readable again
        HandRecords.Add(Played(1)[0]);
        HandRecords.Flush();
        Assert.Single(HandRecords.ReadFile(FilePath, out _)!);
    }
}
