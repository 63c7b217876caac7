namespace Matgo.Game.Common.Services;

/// <summary>
/// The version server's answer: the newest version number, a '~', then an address. Text after a line break in
/// the address and any further '~' fields are ignored.
/// </summary>
public sealed record VersionAnswer(int Version, string Url, string[] Items)
{
    /// <summary>Answers longer than this are refused without being split.</summary>
    public const int MaxLength = 4096;

    /// <summary>The answer read from <paramref name="body"/>, or null when it has no '~' or its first field is not a decimal number.</summary>
    public static VersionAnswer? Parse(string? body)
    {
        if (body == null || body.Length > MaxLength) return null;
        var items = body.Split('~');
        if (items.Length < 2) return null;
        var first = items[0].Trim();
        if (first.Length == 0 || !first.All(char.IsAsciiDigit) || !int.TryParse(first, out var version)) return null;
        var url = items[1];
        var lineBreak = url.IndexOfAny(['\r', '\n']);
        if (lineBreak >= 0) url = url[..lineBreak];
        url = url.Replace(" ", "");
        return new VersionAnswer(version, url, items);
    }
}
