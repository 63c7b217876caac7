using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Matgo.Engine.Prefs;

/// <summary>
/// The store's text: one JSON object whose values are all strings. Reading a file that is not that
/// says what it is instead, in words that help whoever looks at the file.
/// </summary>
internal static class StoreJson
{
    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    /// <summary>The map held in <paramref name="utf8"/>; otherwise false, with what is wrong in <paramref name="problem"/>.</summary>
    public static bool TryParse(byte[] utf8, [NotNullWhen(true)] out Dictionary<string, string>? map, out string problem)
    {
        map = null;
        // A byte order mark (left by an editor) is not part of the JSON text.
        var text = new ReadOnlyMemory<byte>(utf8);
        if (text.Span.StartsWith(Utf8Bom)) text = text[Utf8Bom.Length..];

        problem = NotText(utf8.Length, text.Span) ?? "";
        if (problem.Length > 0) return false;

        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            problem = StopsMidway(text.Span)
                ? $"truncated: the text stops after {text.Length} byte{(text.Length == 1 ? "" : "s")}, before its end, as a write cut short leaves it"
                : $"not valid JSON at line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1}: {WithoutPosition(e.Message)}";
            return false;
        }

        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "the text is " + Words(doc.RootElement.ValueKind) + ", not an object of strings";
                return false;
            }
            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var property in doc.RootElement.EnumerateObject())
            {
                string key;
                try
                {
                    key = property.Name;
                }
                catch (InvalidOperationException)
                {
                    problem = "a key holds an escaped half of a surrogate pair, which is not text";
                    return false;
                }
                if (property.Value.ValueKind != JsonValueKind.String)
                {
                    problem = $"the value of \"{key}\" is {Words(property.Value.ValueKind)}, not a string";
                    return false;
                }
                try
                {
                    values[key] = property.Value.GetString()!;
                }
                catch (InvalidOperationException)
                {
                    problem = $"the value of \"{key}\" holds an escaped half of a surrogate pair, which is not text";
                    return false;
                }
            }
            map = values;
            return true;
        }
    }

    // What is wrong before any JSON is looked for: nothing there, or bytes that are not text at all.
    private static string? NotText(int fileLength, ReadOnlySpan<byte> text)
    {
        if (fileLength == 0) return "the file is empty";
        if (!text.ContainsAnyExcept((byte)0))
            return $"the file holds only zero bytes ({fileLength} of them), as a write cut short by a power loss can leave";
        for (int at = 0; at < text.Length;)
        {
            if (Rune.DecodeFromUtf8(text[at..], out _, out int used) != OperationStatus.Done)
            {
                int offset = at + (fileLength - text.Length);
                return $"not UTF-8 text (byte 0x{text[at]:X2} at offset {offset.ToString(CultureInfo.InvariantCulture)}); it may have been saved in another encoding";
            }
            at += used;
        }
        if (!text.ContainsAnyExcept(" \t\r\n"u8)) return "the file holds only white space";
        return null;
    }

    // A text that reads without a fault as far as it goes and only lacks its end was cut short.
    private static bool StopsMidway(ReadOnlySpan<byte> text)
    {
        var reader = new Utf8JsonReader(text, isFinalBlock: false, state: default);
        try
        {
            while (reader.Read()) { }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // The parser's message ends with its position, which the line already gives counted from 1.
    private static string WithoutPosition(string message)
    {
        int at = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        return (at >= 0 ? message[..at] : message).TrimEnd();
    }

    private static string Words(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Null => "null",
        _ => "nothing",
    };

    public static byte[] Serialize(IReadOnlyDictionary<string, string> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions
               {
                   Indented = true,
                   Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
               }))
        {
            writer.WriteStartObject();
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
                writer.WriteString(key, values[key]);
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }
}
