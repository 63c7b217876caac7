/*
 * Checks how DataManager turns values into stored text and back. Writing encodes the value's text
 * with a DES cipher and Base64 and puts it in the store under a readable key; reading reverses
 * this. A key that was never written reads as the default in silence, while a stored text that
 * cannot be read gives the default and logs an error. The tests reach past DataManager into the
 * in-memory store to inspect or damage the raw text.
 */
using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Common.Master;

public sealed class StoreEncodingTests : GameTest
{
    private readonly MemoryPreferences _prefs = new();
    private readonly DataManager _data;

    public StoreEncodingTests()
    {
        _data = new DataManager(_prefs);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(1)]
    [InlineData(9999)]
    [InlineData(2_000_000_000)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Ints_read_back_unchanged_and_are_not_stored_in_the_clear(int value)
    {
        _data.setData("myMoney_12", value);

        Assert.Equal(value, _data.getIntData("myMoney_12"));
        var stored = _prefs.GetString("myMoney_12");
        Assert.NotEqual("", stored);
        // The plain digits must not show in the store, and the next check proves that what was
        // encoded is the number's decimal text.
        Assert.DoesNotContain(value.ToString(), stored);
        Assert.Equal(value.ToString(), _data.des.Decode(stored));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("맞고여제")]
    [InlineData("2026-12-23 오후 11:59:30")]
    [InlineData("a text longer than one cipher block, with 백여우 inside")]
    public void Strings_read_back_unchanged(string value)
    {
        _data.setData("giftTime", value);
        Assert.Equal(value, _data.getStringData("giftTime"));
        Assert.Empty(Errors);
    }

    // Frozen stored forms under the shipped password (checked with an independent DES tool).
    // If one of these changes, every player's stored progress has become unreadable.
    [Theory]
    [InlineData("0", "mFj5lhQGQ7Q=")]
    [InlineData("-1", "sBeAVBGbUr0=")]
    [InlineData("2147483647", "+U2laO+p0vhQ9udQJKCMGp==")]
    [InlineData("맞고여제", "WkKFc4Hz3xOAIEReG9iecA==")]
    public void The_stored_form_of_a_known_value_never_changes(string text, string stored)
    {
        // DES works in blocks of 8 bytes: "0" fits in one, giving 12 Base64 characters, while the
        // ten digits of 2147483647 need two, giving 24.
        Assert.Equal(stored, _data.des.Encode(text));
        Assert.Equal(text, _data.des.Decode(stored));
        // Numeric rows also go through setData, which ties the stored int to the same frozen text;
        // the name fails TryParse and is checked on the cipher alone.
        if (int.TryParse(text, out int number))
        {
            _data.setData("level", number);
            Assert.Equal(stored, _prefs.GetString("level"));
        }
    }

    [Fact]
    public void Key_names_stay_readable()
    {
        _data.setData("myMoney_3", 42);
        _data.setData("scenarioFlowState", 7);
        Assert.Equal(new[] { "myMoney_3", "scenarioFlowState" }, _prefs.Keys.Order());
    }

    [Fact]
    public void A_key_never_written_reads_the_default_without_an_error()
    {
        Assert.Equal(0, _data.getIntData("winningCount"));
        Assert.Equal("", _data.getStringData("giftTime"));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The rows fail at different stages. "12345" has a length Base64 does not allow, "AAAAAAA=" is
    /// valid Base64 but yields 5 bytes instead of whole blocks of 8, and the flipped bit changes
    /// the last letter of the stored form of "0" from Q to U.
    /// </summary>
    public static TheoryData<string, string> Tampered => new()
    {
        { "not Base64", "%%%not base64%%%" },
        { "empty", "" },
        { "not whole blocks", "AAAAAAA=" },
        { "one flipped bit", "mFj5lhQGQ7U=" },
        { "clear text", "12345" },
        { "other password", "d6R9wVu9CYA=" }, // "0" under the password 12345678
    };

    [Theory]
    [MemberData(nameof(Tampered))]
    public void A_value_that_does_not_decode_reads_the_default_with_one_error_line(string what, string stored)
    {
        // The same bad text goes under two keys, because the int and the string reader have
        // separate defaults, 0 and the empty text.
        _prefs.SetString("level", stored);
        _prefs.SetString("giftTime", stored);
        ExpectError("\"level\" does not decode");
        ExpectError("\"giftTime\" does not decode");

        Assert.Equal(0, _data.getIntData("level"));
        Assert.Single(Errors);
        Assert.Contains("\"level\"", Errors[0]);
        Assert.Equal("", _data.getStringData("giftTime"));
        Assert.True(Errors.Count == 2, what);
    }

    [Fact]
    public void A_decoded_text_that_is_not_a_number_reads_zero()
    {
        // This text encodes and decodes correctly; only the conversion to a number fails, hence
        // the different message.
        _data.setData("level", "열");
        ExpectError("\"level\" does not decode to a number");
        Assert.Equal(0, _data.getIntData("level"));
        Assert.Single(Errors);
    }

    [Fact]
    public void The_cipher_and_the_wrapper_are_made_once()
    {
        Assert.Same(_data.des, _data.des);
        Assert.Same(_data.playerPrefs, _data.playerPrefs);
        // The wrapper points back to its DataManager and carries the same password, so both work
        // on one set of values.
        Assert.Same(_data, _data.playerPrefs.master);
        Assert.Equal(_data.des.password, _data.playerPrefs.password);
    }
}
