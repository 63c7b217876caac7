/*
 * Turns recorded hands into text and back, for the list that HandRecords keeps on disk. Write puts
 * the header first and then one Line per hand; Read checks the header and passes each non-empty
 * line to ParseLine, which verifies the checksum before it looks at the fields. Line and ParseLine
 * mirror each other, so a change to the order, number or separators of fields has to be made in
 * both. Malformed text surfaces as a FormatException, and one bad line discards the hands already
 * read. Numbers use the invariant culture, so the player's locale cannot change the text.
 */
using System.Globalization;
using System.Text;

namespace Matgo.Game.Game.Replay;

/// <summary>
/// The recorded hands as text: a header line with the format's version, then one line per hand, ending in a
/// checksum of the line. Reading refuses the whole file, with the reason, on a wrong header, an older or newer
/// version, or any line that is damaged (bad checksum, missing or malformed field, a value out of range).
/// </summary>
public static class HandRecordFormat
{
    public const string Magic = "matgo-hands";
    /// <summary>
    /// Read accepts this number alone, so raising it makes existing files unreadable, and
    /// HandRecords then starts with an empty list.
    /// </summary>
    public const int Version = 1;
    public static string Header => Magic + " " + Version;

    /// <summary>
    /// The letter of a DecisionKind stands at its numeric value less 1: Play = 1 is 'P', Stored = 9
    /// is 'K'. Reordering the letters or the enum would change the meaning of saved hands, while a
    /// new kind needs its letter at the end.
    /// </summary>
    private const string Kinds = "PSTGNRIBK";

    public static string Write(IEnumerable<HandRecord> hands)
    {
        var sb = new StringBuilder();
        sb.Append(Header).Append('\n');
        foreach (var h in hands) sb.Append(Line(h)).Append('\n');
        return sb.ToString();
    }

    /// <summary>
    /// Seven fields separated by spaces, then the checksum: time, random state, start values,
    /// stored values, outcome, digest, decisions. Parts within a field are joined by dots.
    /// </summary>
    public static string Line(HandRecord h)
    {
        var sb = new StringBuilder(256);
        var inv = CultureInfo.InvariantCulture;
        sb.Append(h.PlayedAt.ToString(inv)).Append(' ');
        sb.AppendJoin('.', h.Start.Random.Select(v => v.ToString("x8", inv))).Append(' ');
        var st = h.Start;
        sb.AppendJoin('.', new[] { st.Starter, st.Nagari, st.Push, st.ItemCoolTime, st.PreUseItem, st.ItemCoolTimeSet, st.WinningCount, st.Gauge }
            .Select(v => v.ToString(inv))).Append(' ');
        sb.AppendJoin('.', st.Stored.Select(v => v.ToString(inv))).Append(' ');
        sb.Append(h.Winner.ToString(inv)).Append('.').Append(h.Points.ToString(inv)).Append('.').Append(h.Multiplier.ToString(inv)).Append(' ');
        sb.Append(h.Digest.ToString("x16", inv)).Append(' ');
        // The dash keeps the last field from being empty; ParseLine would take an empty one for a
        // single bad decision token.
        if (h.Decisions.Count == 0) sb.Append('-');
        for (int i = 0; i < h.Decisions.Count; i++)
        {
            var d = h.Decisions[i];
            if (i > 0) sb.Append('.');
            // Kind letter, side digit, then the value: the user playing card 17 from slot 3 gives
            // "P03:17", and the computer's Go gives "G11".
            sb.Append(Kinds[(int)d.Kind - 1]).Append((char)('0' + d.Side)).Append(d.Value.ToString(inv));
            // For other kinds the card is not written, and it reads back as MatgoState.Empty.
            if (d.Kind is DecisionKind.Play or DecisionKind.Item or DecisionKind.Stored) sb.Append(':').Append(d.Card.ToString(inv));
        }
        var body = sb.ToString();
        return body + " " + Crc32(body).ToString("x8", inv);
    }

    /// <summary>Reads a whole file's text; throws <see cref="FormatException"/> saying what is wrong.</summary>
    public static List<HandRecord> Read(string text)
    {
        // Split returns at least one element, so lines[0] exists even for an empty text, which
        // then fails the header check.
        var lines = text.Split('\n');
        var header = lines[0].TrimEnd('\r');
        var parts = header.Split(' ');
        if (parts.Length != 2 || parts[0] != Magic)
            throw new FormatException("not a file of recorded hands (its first line is \"" + Shorten(header) + "\")");
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int version))
            throw new FormatException("the version \"" + Shorten(parts[1]) + "\" is not a number");
        if (version != Version)
            throw new FormatException("recorded hands of format " + version + (version < Version ? " (older)" : " (newer)") +
                                      "; this game reads format " + Version);
        var hands = new List<HandRecord>();
        for (int i = 1; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            // Write ends the last hand with a newline too, so the final element is normally empty.
            if (line.Length == 0) continue;
            try
            {
                hands.Add(ParseLine(line));
            }
            catch (FormatException e)
            {
                throw new FormatException("line " + (i + 1) + ": " + e.Message);
            }
        }
        return hands;
    }

    public static HandRecord ParseLine(string line)
    {
        // The checksum follows the last space and covers what stands before that space, just as
        // Line computed it.
        int cut = line.LastIndexOf(' ');
        if (cut < 0) throw new FormatException("no checksum");
        var body = line[..cut];
        if (!uint.TryParse(line.AsSpan(cut + 1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint crc) || crc != Crc32(body))
            throw new FormatException("the checksum does not match (the line is damaged)");
        var f = body.Split(' ');
        if (f.Length != 7) throw new FormatException("7 fields expected, " + f.Length + " found");
        var h = new HandRecord { PlayedAt = Long(f[0], "time") };
        var random = f[1].Split('.');
        if (random.Length != 4) throw new FormatException("the random state has " + random.Length + " parts, not 4");
        for (int i = 0; i < 4; i++)
            if (!uint.TryParse(random[i], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out h.Start.Random[i]))
                throw new FormatException("bad random state \"" + Shorten(f[1]) + "\"");
        if (Velmor.GameRandom.FromState(h.Start.Random) == null) throw new FormatException("the random state is all zero");
        // Same order as the array in Line; Ints guarantees exactly eight values, so the indexing
        // below cannot overrun.
        var s = Ints(f[2], 8, "start");
        var st = h.Start;
        (st.Starter, st.Nagari, st.Push, st.ItemCoolTime, st.PreUseItem, st.ItemCoolTimeSet, st.WinningCount, st.Gauge) =
            (s[0], s[1], s[2], s[3], s[4], s[5], s[6], s[7]);
        if (st.Starter is not (0 or 1)) throw new FormatException("starting player " + st.Starter);
        // a line written before the difficulty was kept holds one value fewer: its hand was against the rules
        int storedCount = f[3].Split('.').Length == Bare.BareTable.StoreKeys.Length - 1 ? Bare.BareTable.StoreKeys.Length - 1 : Bare.BareTable.StoreKeys.Length;
        st.Stored = Ints(f[3], storedCount, "stored values");
        // The missing value is filled in as 0 at the end, which is right only while its key is the
        // last of StoreKeys.
        if (st.Stored.Length < Bare.BareTable.StoreKeys.Length) st.Stored = [.. st.Stored, 0];
        var o = f[4].Split('.');
        if (o.Length != 3) throw new FormatException("bad outcome \"" + Shorten(f[4]) + "\"");
        h.Winner = Int(o[0], "winner");
        if (h.Winner is < -1 or > 1) throw new FormatException("winner " + h.Winner);
        h.Points = Int(o[1], "points");
        h.Multiplier = Long(o[2], "multiplier");
        if (!ulong.TryParse(f[5], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out h.Digest))
            throw new FormatException("bad digest \"" + Shorten(f[5]) + "\"");
        if (f[6] != "-")
            foreach (var token in f[6].Split('.'))
                h.Decisions.Add(Decision(token));
        return h;
    }

    /// <summary>
    /// Undoes one token of Line: "K02:150" is kind 8 + 1 = Stored, side 0, key index 2, new value
    /// 150.
    /// </summary>
    private static HandDecision Decision(string t)
    {
        // The shortest token has a kind letter, a side digit and one digit of value.
        if (t.Length < 3) throw new FormatException("bad decision \"" + Shorten(t) + "\"");
        int k = Kinds.IndexOf(t[0]);
        int side = t[1] - '0';
        if (k < 0 || side is not (0 or 1)) throw new FormatException("bad decision \"" + Shorten(t) + "\"");
        var kind = (DecisionKind)(k + 1);
        var rest = t[2..];
        int card = MatgoState.Empty;
        if (kind is DecisionKind.Play or DecisionKind.Item or DecisionKind.Stored)
        {
            int colon = rest.IndexOf(':');
            if (colon < 0) throw new FormatException("decision \"" + Shorten(t) + "\" has no card");
            card = Int(rest[(colon + 1)..], "card");
            rest = rest[..colon];
        }
        int value = Int(rest, "decision value");
        // Stored leaves the card unchecked because it carries the new value, which may be any int.
        // The default arm covers the two-way answers.
        bool ok = kind switch
        {
            DecisionKind.Play => value is >= 0 and < 10 && card is >= 0 and < MatgoState.totalCardCount,
            DecisionKind.Item => value is >= 0 and < 100 && card is >= 0 and < 1000,
            DecisionKind.BigChance => value > 0,
            DecisionKind.Stored => value >= 0 && value < Bare.BareTable.StoreKeys.Length,
            _ => value is 0 or 1,
        };
        if (!ok) throw new FormatException("decision \"" + Shorten(t) + "\" is out of range");
        return new HandDecision(kind, side, value, card);
    }

    private static int[] Ints(string field, int count, string what)
    {
        var parts = field.Split('.');
        if (parts.Length != count) throw new FormatException(what + ": " + count + " values expected, " + parts.Length + " found");
        return parts.Select(p => Int(p, what)).ToArray();
    }

    /// <summary>
    /// A leading sign is allowed because a drawn hand has winner -1; spaces and digit grouping are
    /// refused.
    /// </summary>
    private static int Int(string s, string what) =>
        int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v)
            ? v
            : throw new FormatException("bad " + what + " \"" + Shorten(s) + "\"");

    private static long Long(string s, string what) =>
        long.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long v)
            ? v
            : throw new FormatException("bad " + what + " \"" + Shorten(s) + "\"");

    private static string Shorten(string s) => s.Length <= 40 ? s : s[..40] + "...";

    private static readonly uint[] CrcTable = MakeCrcTable();

    private static uint[] MakeCrcTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // One step per bit, lowest first, with the reflected CRC-32 polynomial: entry 128
            // shifts down to 1 in seven steps, and the eighth makes it 0xEDB88320.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }

    /// <summary>
    /// Standard CRC-32 over the UTF-8 bytes, with the register inverted at start and end:
    /// "123456789" gives cbf43926.
    /// </summary>
    public static uint Crc32(string text)
    {
        uint c = 0xFFFFFFFFu;
        foreach (byte b in Encoding.UTF8.GetBytes(text)) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }
}
