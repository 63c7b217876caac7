/*
 * Feeds raw answer texts to VersionAnswer.Parse and expects either a version with its cleaned
 * address or null.
 */
using Matgo.Game.Common.Services;

namespace Matgo.Game.Tests.Services;

/// <summary>Reading the version server's answer: a number, a '~', an address cleaned of spaces and cut at a line break.</summary>
public sealed class VersionAnswerTests
{
    [Theory]
    [InlineData("2~https://example.invalid/page", 2, "https://example.invalid/page")]
    [InlineData("1~a b c", 1, "abc")]
    [InlineData("12~ https://x.invalid/p q \r\nsecond line~more", 12, "https://x.invalid/pq")]
    [InlineData("3~first\nsecond", 3, "first")]
    [InlineData(" 4 ~addr~ignored~also", 4, "addr")]
    [InlineData("5~", 5, "")]
    public void A_good_answer_gives_its_version_and_cleaned_address(string body, int version, string url)
    {
        var answer = VersionAnswer.Parse(body);

        Assert.NotNull(answer);
        Assert.Equal((version, url), (answer.Version, answer.Url));
    }

    /// <summary>
    /// A sign, a fraction, a missing number or one beyond a 32-bit int, such as 99999999999,
    /// refuses the whole answer, as does a missing '~'.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("2")]
    [InlineData("2 https://x.invalid")]
    [InlineData("two~https://x.invalid")]
    [InlineData("~https://x.invalid")]
    [InlineData("-1~x")]
    [InlineData("+2~x")]
    [InlineData("1.5~x")]
    [InlineData("99999999999~x")]
    [InlineData("<html>error</html>")]
    public void A_malformed_answer_gives_nothing(string? body) => Assert.Null(VersionAnswer.Parse(body));

    [Fact]
    public void A_huge_answer_is_refused_unsplit()
    {
        var body = "2~" + new string('a', VersionAnswer.MaxLength);

        Assert.Null(VersionAnswer.Parse(body));
        // The full body is two characters over the limit; cut to exactly MaxLength it is accepted,
        // so the limit is inclusive.
        Assert.NotNull(VersionAnswer.Parse(body[..VersionAnswer.MaxLength]));
    }
}
