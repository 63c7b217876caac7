/*
 * Pins which characters the font set carries, by samples on both sides of the boundary and by a
 * total.
 */
using Matgo.Art.Text;

namespace Matgo.Art.Tests;

public class FontCharsetTests
{
    [Theory]
    [InlineData('가', true)]
    [InlineData('뻑', true)]
    [InlineData('쌍', true)]
    [InlineData('A', true)]
    [InlineData('光', true)]
    [InlineData('ㅋ', true)]
    [InlineData('똠', false)]
    [InlineData('뷁', false)]
    [InlineData('\t', false)]
    public void Carries_the_common_hangul_and_ascii(char c, bool expected)
    {
        Assert.Equal(expected, FontCharset.Contains(c));
    }

    [Fact]
    public void Has_all_ks_x_1001_syllables()
    {
        // Only precomposed syllables fall in this range; single letters such as 'ㅋ' lie outside
        // it.
        Assert.Equal(2350, FontCharset.All.Count(c => c >= 0xAC00 && c <= 0xD7A3));
    }
}
