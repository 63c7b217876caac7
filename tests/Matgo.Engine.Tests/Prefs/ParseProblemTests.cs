/*
 * Checks that a preferences file that cannot be parsed is reported with a precise reason while the
 * store falls back to its backup. Each row of Files is a name, the raw bytes and a fragment of the
 * expected log line. The theory writes two good generations, overwrites the main file with the
 * bytes, opens a store and reads the captured errors.
 */
using System.Text;
using Matgo.Engine.Prefs;

namespace Matgo.Engine.Tests.Prefs;

/// <summary>The line a broken file gets says what is wrong with that file.</summary>
public sealed class ParseProblemTests : IDisposable
{
    private readonly StoreFolder _folder = new("parse");

    public void Dispose() => _folder.Dispose();

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Offsets count from 0 but line and byte positions from 1: {"v": " is 7 bytes, so the stray
    /// 0xFF sits at offset 7, while the b of "{ broken" is byte 3.
    /// </summary>
    public static TheoryData<string, byte[], string> Files => new()
    {
        { "empty", [], "the file is empty" },
        { "zeros", new byte[300], "only zero bytes (300 of them)" },
        { "blank", Utf8(" \n\t\n"), "only white space" },
        { "a stray byte", [.. Utf8("{\"v\": \""), 0xFF, .. Utf8("\"}")], "not UTF-8 text (byte 0xFF at offset 7)" },
        { "Latin-1", Encoding.Latin1.GetBytes("{\"v\": \"café\"}"), "not UTF-8 text (byte 0xE9 at offset 10)" },
        { "cut after a value", Utf8("{\"v\": \"2\""), "truncated: the text stops after 9 bytes" },
        { "cut in a string", Utf8("{\"v\": \"2"), "truncated: the text stops after 8 bytes" },
        { "cut after a key", Utf8("{\"v\""), "truncated" },
        { "an array", Utf8("[\"v\", \"2\"]"), "the text is an array, not an object of strings" },
        { "a number", Utf8("42"), "the text is a number, not an object of strings" },
        { "a string", Utf8("\"just text\""), "the text is a string, not an object of strings" },
        { "null", Utf8("null"), "the text is null, not an object of strings" },
        { "a number value", Utf8("{\"v\": 2}"), "the value of \"v\" is a number, not a string" },
        { "a null value", Utf8("{\"w\": \"1\", \"v\": null}"), "the value of \"v\" is null, not a string" },
        { "an object value", Utf8("{\"v\": {\"w\": \"x\"}}"), "the value of \"v\" is an object, not a string" },
        { "half a pair", Utf8("{\"v\": \"\\uD800\"}"), "the value of \"v\" holds an escaped half of a surrogate pair" },
        { "a bad start", Utf8("{ broken"), "not valid JSON at line 1, byte 3: " },
        { "text after the object", Utf8("{\"v\": \"1\"} x"), "not valid JSON at line 1, byte 12: " },
        { "on the second line", Utf8("{\"v\": \"1\",\n oops}"), "not valid JSON at line 2, byte 2: " },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void The_line_gives_the_reason_the_file_does_not_parse(string what, byte[] content, string reason)
    {
        // Leaves "2" in the main file and "1" in the backup, so reading "1" below proves the value
        // came from the backup.
        _folder.WriteGenerations("1", "2");
        File.WriteAllBytes(_folder.MainFile, content);

        var store = new FilePreferences(_folder.Root);

        Assert.Equal("1", store.GetString("v"));
        // Single also fails when the same broken file is reported twice.
        var line = Assert.Single(_folder.Errors, e => e.Contains("does not parse") && e.Contains(_folder.MainFile));
        Assert.True(line.Contains(reason), what + ": " + line);
    }
}
