using Matgo.Desktop.Cli;

namespace Matgo.Desktop.Tests;

/// <summary>The developer's start at the table.</summary>
public class TableOptionTests
{
    private static readonly Func<string, string?> NoEnv = _ => null;

    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "--table" }, true)]
    [InlineData(new[] { "--seed", "3", "--table", "--data-dir", "/tmp/d" }, true)]
    public void Table_is_a_switch_that_is_off_unless_given(string[] args, bool table)
    {
        var r = CommandLine.Parse(args, NoEnv);
        Assert.Null(r.Error);
        Assert.Equal(table, r.Options!.Table);
    }

    [Fact]
    public void Table_takes_no_value_and_is_in_the_help()
    {
        Assert.Contains("unknown option '--table=yes'", CommandLine.Parse(["--table=yes"], NoEnv).Error);
        Assert.Contains("--table", CommandLine.Usage);
    }
}
