using System.Text;

namespace Matgo.Art.Text;

/// <summary>
/// The characters the game's text atlas carries: printable ASCII, the 2,350 Hangul syllables of
/// KS X 1001, the Hangul compatibility jamo and a small set of symbols. Every text the game
/// shows must stay inside this set.
/// </summary>
public static class FontCharset
{
    private const string Symbols = "…·•~！？，．：；“”‘’「」『』《》〈〉【】♥♡★☆♪♬※○●◎◇◆□■△▲▽▼→←↑↓×÷±°％￦₩光、。〜";

    private static readonly Lazy<int[]> Codepoints = new(Build);

    public static IReadOnlyList<int> All => Codepoints.Value;

    public static bool Contains(int codepoint) => Array.BinarySearch(Codepoints.Value, codepoint) >= 0;

    private static int[] Build()
    {
        var set = new SortedSet<int>();
        for (var c = 0x20; c <= 0x7E; c++) set.Add(c);
        for (var c = 0x3131; c <= 0x318E; c++) set.Add(c);
        foreach (var rune in Symbols.EnumerateRunes()) set.Add(rune.Value);

        // KS X 1001 Hangul: EUC-KR lead bytes 0xB0-0xC8, trail bytes 0xA1-0xFE.
        var euckr = CodePagesEncodingProvider.Instance.GetEncoding(51949)
                    ?? throw new InvalidOperationException("EUC-KR code page is not available");
        var pair = new byte[2];
        for (var lead = 0xB0; lead <= 0xC8; lead++)
        for (var trail = 0xA1; trail <= 0xFE; trail++)
        {
            pair[0] = (byte)lead;
            pair[1] = (byte)trail;
            var s = euckr.GetString(pair);
            if (s.Length == 1 && s[0] >= 0xAC00 && s[0] <= 0xD7A3) set.Add(s[0]);
        }

        return set.ToArray();
    }
}
