/*
 * Checks how the command line reads the --table and --autoplay switches: off by default,
 * independent of each other and refused with a value attached.
 */
using Matgo.Desktop.Cli;

namespace Matgo.Desktop.Tests;

/// <summary>The developer's start at the table, and the autoplayer.</summary>
public class TableOptionTests
{
    /// <summary>
    /// Reads each variable as unset, so the machine's environment cannot change a result.
    /// </summary>
    private static readonly Func<string, string?> NoEnv = _ => null;

    /// <summary>
    /// The third case puts --table right before --data-dir, so a switch that swallowed the next
    /// argument would be caught.
    /// </summary>
    [Theory]
    [InlineData(new string[0], false, false)]
    [InlineData(new[] { "--table" }, true, false)]
    [InlineData(new[] { "--seed", "3", "--table", "--data-dir", "/tmp/d" }, true, false)]
    [InlineData(new[] { "--autoplay" }, false, true)]
    [InlineData(new[] { "--table", "--autoplay" }, true, true)]
    public void Table_and_autoplay_are_switches_that_are_off_unless_given(string[] args, bool table, bool autoplay)
    {
        var r = CommandLine.Parse(args, NoEnv);
        Assert.Null(r.Error);
        Assert.Equal(table, r.Options!.Table);
        Assert.Equal(autoplay, r.Options!.Autoplay);
    }

    [Fact]
    public void Table_takes_no_value_and_is_in_the_help()
    {
        Assert.Contains("unknown option '--table=yes'", CommandLine.Parse(["--table=yes"], NoEnv).Error);
        Assert.Contains("--table", CommandLine.Usage);
        Assert.Contains("unknown option '--autoplay=1'", CommandLine.Parse(["--autoplay=1"], NoEnv).Error);
        Assert.Contains("--autoplay", CommandLine.Usage);
    }
}
