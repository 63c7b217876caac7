/*
 * Checks when WindowMemory writes a window's placement to its file and when it holds back. The
 * timing tests report placements through Seen, move a hand-set clock, call WriteIfDue or Closing,
 * and then read the file through a second WindowMemory, so that what counts is on disk. A null
 * SecondsUntilDue means that no write is waiting.
 */
using Matgo.Desktop.Window;

namespace Matgo.Desktop.Tests;

public class WindowMemoryTests
{
    /// <summary>
    /// Expected and actual are separate objects, so the assertions rely on placements comparing by
    /// value.
    /// </summary>
    private static WindowPlacement Size(int w, int h, int x = 10, bool fullscreen = false) =>
        new() { X = x, Y = 20, Width = w, Height = h, Fullscreen = fullscreen };

    /// <summary>
    /// A class, so the test and the lambda given to WindowMemory share one instance and a new Now
    /// is seen at once.
    /// </summary>
    private sealed class Clock
    {
        public double Now;
    }

    private static (WindowMemory Memory, Clock Clock) NewMemory(TempFolder temp)
    {
        var clock = new Clock();
        return (new WindowMemory(temp.Path, () => clock.Now), clock);
    }

    private static WindowPlacement? ReadBack(TempFolder temp) => new WindowMemory(temp.Path).Load();

    [Fact]
    public void No_file_means_no_placement()
    {
        using var temp = new TempFolder();
        Assert.Null(ReadBack(temp));
    }

    [Fact]
    public void A_move_is_written_at_once_and_a_second_one_soon_after_waits_its_turn()
    {
        using var temp = new TempFolder();
        var (memory, clock) = NewMemory(temp);
        memory.Seen(Size(600, 900));
        Assert.Equal(Size(600, 900), ReadBack(temp));
        Assert.Null(memory.SecondsUntilDue);

        clock.Now = 0.1;
        memory.Seen(Size(700, 900));
        memory.Seen(Size(800, 900)); // the drag goes on
        Assert.Equal(Size(600, 900), ReadBack(temp));
        // The wait runs from the last write at 0, not from the latest Seen, so 0.1 seconds of the
        // spacing are already used up.
        Assert.Equal(WindowMemory.WriteSpacingSeconds - 0.1, memory.SecondsUntilDue!.Value, 6);

        clock.Now = WindowMemory.WriteSpacingSeconds + 0.01;
        memory.WriteIfDue();
        Assert.Equal(Size(800, 900), ReadBack(temp));
        Assert.Null(memory.SecondsUntilDue);
        Assert.False(File.Exists(memory.FilePath + ".tmp"));
    }

    [Fact]
    public void Going_back_to_what_the_file_holds_cancels_the_waiting_write()
    {
        using var temp = new TempFolder();
        var (memory, clock) = NewMemory(temp);
        memory.Seen(Size(600, 900));
        var written = File.GetLastWriteTimeUtc(memory.FilePath);
        clock.Now = 0.1;
        memory.Seen(Size(650, 900));
        // Equals what the file holds, so the waiting 650-wide placement is dropped and not written
        // later.
        memory.Seen(Size(600, 900));
        Assert.Null(memory.SecondsUntilDue);
        clock.Now = 5;
        memory.WriteIfDue();
        Assert.Equal(written, File.GetLastWriteTimeUtc(memory.FilePath));
        Assert.Equal(Size(600, 900), ReadBack(temp));
    }

    [Fact]
    public void Closing_writes_the_last_place_even_right_after_another_write()
    {
        using var temp = new TempFolder();
        var (memory, clock) = NewMemory(temp);
        memory.Seen(Size(600, 900));
        clock.Now = 0.05;
        // Only 0.05 seconds after the first write, so the spacing must not hold this one back.
        memory.Closing(Size(600, 900, x: 400, fullscreen: true));
        Assert.Equal(Size(600, 900, x: 400, fullscreen: true), ReadBack(temp));
        Assert.Null(memory.SecondsUntilDue);
    }

    /// <summary>
    /// In turn: JSON cut off before its end, text that is not JSON, and well-formed JSON with a
    /// zero size.
    /// </summary>
    [Theory]
    [InlineData("{\"version\": 1, \"x\": 0")]
    [InlineData("\u0000\u0001garbage")]
    [InlineData("{\"version\": 1, \"x\": 0, \"y\": 0, \"width\": 0, \"height\": 0, \"fullscreen\": false}")]
    public void A_damaged_file_is_ignored_and_replaced_by_the_next_write(string content)
    {
        using var temp = new TempFolder();
        File.WriteAllText(Path.Combine(temp.Path, WindowMemory.FileName), content);
        var (memory, _) = NewMemory(temp);
        Assert.Null(memory.Load());
        memory.Seen(Size(600, 900));
        Assert.Equal(Size(600, 900), ReadBack(temp));
    }

    [Fact]
    public void A_placement_read_at_start_is_not_written_again_until_it_changes()
    {
        using var temp = new TempFolder();
        File.WriteAllText(Path.Combine(temp.Path, WindowMemory.FileName), Size(600, 900).ToJson());
        var before = File.GetLastWriteTimeUtc(Path.Combine(temp.Path, WindowMemory.FileName));
        // Lets the file's time stamp move on, so that a needless rewrite would show as a later
        // time.
        Thread.Sleep(20);
        var (memory, _) = NewMemory(temp);
        // Load comes first, so the same placement given to Seen and Closing is no change from the
        // file.
        Assert.Equal(Size(600, 900), memory.Load());
        memory.Seen(Size(600, 900));
        memory.Closing(Size(600, 900));
        Assert.Equal(before, File.GetLastWriteTimeUtc(memory.FilePath));
    }
}
