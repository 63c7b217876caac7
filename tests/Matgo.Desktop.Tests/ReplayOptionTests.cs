/*
 * Checks how CommandLine.Parse reads --replay: the file may follow as its own argument or after an
 * equals sign, stays null when the option is absent, and a missing value gives an error.
 */
using Matgo.Desktop.Cli;

namespace Matgo.Desktop.Tests;

public class ReplayOptionTests
{
    private static readonly Func<string, string?> NoEnv = _ => null;

    [Theory]
    [InlineData(new[] { "--replay", "hands.txt" }, "hands.txt")]
    [InlineData(new[] { "--replay=/tmp/x y/hands.txt" }, "/tmp/x y/hands.txt")]
    [InlineData(new[] { "--seed", "3", "--replay", "a.txt", "--data-dir", "d" }, "a.txt")]
    [InlineData(new string[0], null)]
    public void The_replay_option_names_a_file(string[] args, string? file)
    {
        var r = CommandLine.Parse(args, NoEnv);
        Assert.Null(r.Error);
        Assert.Equal(file, r.Options!.ReplayFile);
    }

    [Fact]
    public void The_replay_option_needs_its_file_and_is_in_the_help()
    {
        Assert.Equal("--replay needs a value", CommandLine.Parse(["--replay"], NoEnv).Error);
        // An option that follows is not swallowed as the file name, so --table here still leaves
        // --replay without a value.
        Assert.Equal("--replay needs a value", CommandLine.Parse(["--replay", "--table"], NoEnv).Error);
        Assert.Contains("--replay FILE", CommandLine.Usage);
    }
}
