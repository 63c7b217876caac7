using Matgo.Desktop.Cli;

namespace Matgo.Desktop.Tests;

public class AutoplayOptionTests
{
    private static readonly Func<string, string?> NoEnv = _ => null;

    [Theory]
    [InlineData(new string[0], false, false)]
    [InlineData(new[] { "--autoplay" }, true, false)]
    [InlineData(new[] { "--autoplay-hands" }, true, true)]
    [InlineData(new[] { "--table", "--autoplay-hands", "--seed", "3" }, true, true)]
    public void Autoplay_either_presses_next_itself_or_leaves_the_settlement(string[] args, bool autoplay, bool leaves)
    {
        var r = CommandLine.Parse(args, NoEnv);
        Assert.Null(r.Error);
        Assert.Equal((autoplay, leaves), (r.Options!.Autoplay, r.Options.AutoplayLeavesSettlement));
    }

    [Fact]
    public void The_hands_only_option_takes_no_value_and_is_in_the_help()
    {
        Assert.Contains("unknown option '--autoplay-hands=1'", CommandLine.Parse(["--autoplay-hands=1"], NoEnv).Error);
        Assert.Contains("--autoplay-hands", CommandLine.Usage);
    }
}
