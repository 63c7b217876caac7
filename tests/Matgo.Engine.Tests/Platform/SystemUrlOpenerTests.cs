/*
 * Checks how SystemUrlOpener turns an address into a process start, and which addresses it
 * refuses. Most checks inspect the result of BuildStartInfo, so no browser is opened; Open is
 * called only with addresses for which BuildStartInfo gives null.
 */
using Matgo.Engine.Platform;

namespace Matgo.Engine.Tests.Platform;

public sealed class SystemUrlOpenerTests
{
    [Theory]
    [InlineData("https://example.com/store?id=1&x=2", "https://example.com/store?id=1&x=2")]
    [InlineData("http://example.com", "http://example.com/")]
    [InlineData("https://example.com/a b;rm -rf ~", "https://example.com/a%20b;rm%20-rf%20~")]
    public void Web_addresses_are_passed_as_one_argument(string url, string passed)
    {
        var start = SystemUrlOpener.BuildStartInfo(url);
        Assert.NotNull(start);
        // On Windows the address itself is the file name to open, so the checks on a helper
        // program and its arguments don't apply.
        if (OperatingSystem.IsWindows())
        {
            Assert.Equal(passed, start.FileName);
            return;
        }
        Assert.False(start.UseShellExecute);
        Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", start.FileName);
        // The whole address is a single list entry with its spaces escaped as %20, so the text
        // after the semicolon can't become further arguments. Arguments must stay empty because
        // ProcessStartInfo doesn't accept both forms together.
        Assert.Equal(new[] { passed }, start.ArgumentList);
        Assert.Equal("", start.Arguments);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/")]
    [InlineData("market://details?id=x")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("example.com")]
    [InlineData("")]
    public void Other_addresses_are_refused(string url)
    {
        Assert.Null(SystemUrlOpener.BuildStartInfo(url));
        Assert.False(new SystemUrlOpener().Open(url));
    }
}
