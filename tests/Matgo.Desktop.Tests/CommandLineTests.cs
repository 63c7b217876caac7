/*
 * Checks how CommandLine.Parse turns arguments into options or a reason for refusal. The result
 * carries either Options or Error, with the other one null. Environment variables come in through
 * a function, so the tests can supply them without touching the real environment.
 */
using Matgo.Desktop.Cli;

namespace Matgo.Desktop.Tests;

public class CommandLineTests
{
    /// <summary>
    /// Answers null for any name, so a variable set on the machine cannot influence a test.
    /// </summary>
    private static readonly Func<string, string?> NoEnv = _ => null;

    [Fact]
    public void Reads_every_option()
    {
        // "-7" is taken as the seed's value although it starts with a dash, whereas a following
        // word with two dashes counts as the next option, as the refusals below show.
        var r = CommandLine.Parse(["--data-dir", "/tmp/d", "--seed", "-7", "--screenshot", "shot.png", "--after", "2.5", "--font", "f.ttf"], NoEnv);
        Assert.Null(r.Error);
        var o = r.Options!;
        Assert.Equal("/tmp/d", o.DataDir);
        Assert.Equal(-7, o.Seed);
        Assert.Equal("shot.png", o.ScreenshotFile);
        Assert.Equal(2.5, o.ScreenshotAfter);
        Assert.Equal("f.ttf", o.FontFile);
    }

    [Fact]
    public void Accepts_values_after_an_equals_sign()
    {
        var o = CommandLine.Parse(["--seed=42", "--screenshot=a b.png"], NoEnv).Options!;
        Assert.Equal(42, o.Seed);
        Assert.Equal("a b.png", o.ScreenshotFile);
        // Without --after the screenshot delay falls back to the default.
        Assert.Equal(DesktopOptions.DefaultScreenshotAfter, o.ScreenshotAfter);
    }

    /// <summary>
    /// The less obvious cases: 99999999999 does not fit into an int; NaN has to be refused
    /// expressly, as a comparison such as NaN &lt; 0 is false; --after makes no sense without
    /// --screenshot, so the error names the missing option; and an empty value after the equals
    /// sign counts as no value.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--seed", "abc" }, "--seed")]
    [InlineData(new[] { "--seed", "99999999999" }, "--seed")]
    [InlineData(new[] { "--seed" }, "--seed needs a value")]
    [InlineData(new[] { "--data-dir", "--seed", "1" }, "--data-dir needs a value")]
    [InlineData(new[] { "--screenshot", "x.png", "--after", "-1" }, "--after")]
    [InlineData(new[] { "--screenshot", "x.png", "--after", "NaN" }, "--after")]
    [InlineData(new[] { "--after", "2" }, "--screenshot")]
    [InlineData(new[] { "--fullscreen" }, "unknown option '--fullscreen'")]
    [InlineData(new[] { "stray" }, "unknown option 'stray'")]
    [InlineData(new[] { "--font=" }, "--font needs a value")]
    public void Refuses_bad_lines_with_a_reason(string[] args, string expected)
    {
        var r = CommandLine.Parse(args, NoEnv);
        Assert.Null(r.Options);
        // Looks for a fragment, so the rest of the message may change freely.
        Assert.Contains(expected, r.Error);
    }

    [Fact]
    public void Data_dir_falls_back_to_the_environment_but_the_option_wins()
    {
        // Answers to this one name, which fixes the variable that Parse must ask for.
        Func<string, string?> env = n => n == "MATGO_DATA_DIR" ? "/from/env" : null;
        Assert.Equal("/from/env", CommandLine.Parse([], env).Options!.DataDir);
        Assert.Equal("/opt", CommandLine.Parse(["--data-dir", "/opt"], env).Options!.DataDir);
        // With neither source the value stays null, leaving the choice of a default folder to the
        // caller.
        Assert.Null(CommandLine.Parse([], NoEnv).Options!.DataDir);
    }
}
