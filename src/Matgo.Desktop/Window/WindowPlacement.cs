using System.Text.Json;
using System.Text.Json.Serialization;

namespace Matgo.Desktop.Window;

/// <summary>
/// Where the window was left: its windowed size and position (kept while it was fullscreen, so leaving
/// fullscreen finds them again) and whether it was fullscreen.
/// </summary>
public sealed record WindowPlacement
{
    /// <summary>The smallest window the game allows.</summary>
    public const int MinWidth = 180, MinHeight = 320;

    /// <summary>Of the window, this much must lie on one monitor for it to count as on screen (a title bar to grab).</summary>
    public const int MinVisible = 64;

    public const int Version = 1;

    [JsonPropertyName("version")] public int FileVersion { get; init; } = Version;

    [JsonPropertyName("x")] public int X { get; init; }

    [JsonPropertyName("y")] public int Y { get; init; }

    [JsonPropertyName("width")] public int Width { get; init; }

    [JsonPropertyName("height")] public int Height { get; init; }

    [JsonPropertyName("fullscreen")] public bool Fullscreen { get; init; }

    public ScreenArea Area => new(X, Y, Width, Height);

    public string ToJson() => JsonSerializer.Serialize(this, Options);

    /// <summary>The placement a file holds, or null with the reason when it is damaged or not one of ours.</summary>
    public static (WindowPlacement? Placement, string? Problem) FromJson(string json)
    {
        WindowPlacement? p;
        try
        {
            p = JsonSerializer.Deserialize<WindowPlacement>(json, Options);
        }
        catch (JsonException e)
        {
            return (null, "it does not parse (" + e.Message + ")");
        }
        if (p == null) return (null, "it is empty");
        if (p.FileVersion != Version) return (null, $"it is of version {p.FileVersion}, not {Version}");
        if (p.Width < MinWidth || p.Height < MinHeight || p.Width > MaxSide || p.Height > MaxSide)
            return (null, $"its size {p.Width} x {p.Height} is no window size");
        if (Math.Abs((long)p.X) > MaxSide * 4L || Math.Abs((long)p.Y) > MaxSide * 4L)
            return (null, $"its position {p.X}, {p.Y} is far off any desktop");
        return (p, null);
    }

    // Larger than any monitor made: a size past it is a damaged file.
    private const int MaxSide = 32768;

    private static readonly JsonSerializerOptions Options = new()
    {
        // Unknown fields are refused: a file with them is not one this game wrote.
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        WriteIndented = true,
    };

    /// <summary>
    /// Where the window opens now, given the monitors there are (the primary first): the saved place when
    /// enough of it lies on one monitor (shrunk to fit that monitor), otherwise the saved size (shrunk to
    /// fit) centred on the primary monitor. Null when no monitor is known (the caller's own default then).
    /// </summary>
    public WindowPlacement? OnMonitors(IReadOnlyList<ScreenArea> monitors)
    {
        var known = monitors.Where(m => m.Width > 0 && m.Height > 0).ToList();
        if (known.Count == 0) return null;
        var home = known.Select(m => (Monitor: m, Seen: Area.Overlap(m)))
            .Where(s => s.Seen.Width >= Math.Min(MinVisible, Width) && s.Seen.Height >= Math.Min(MinVisible, Height))
            .OrderByDescending(s => (long)s.Seen.Width * s.Seen.Height)
            .Select(s => (ScreenArea?)s.Monitor)
            .FirstOrDefault();
        var monitor = home ?? known[0];
        int w = Math.Max(MinWidth, Math.Min(Width, monitor.Width)), h = Math.Max(MinHeight, Math.Min(Height, monitor.Height));
        if (home == null)
            return this with { X = monitor.X + (monitor.Width - w) / 2, Y = monitor.Y + Math.Max(0, (monitor.Height - h) / 2), Width = w, Height = h };
        // On screen: kept where it was, moved in only as far as its shrinking needs.
        int x = Math.Clamp(X, monitor.X - (w - Math.Min(MinVisible, w)), monitor.Right - Math.Min(MinVisible, w));
        int y = Math.Clamp(Y, monitor.Y, monitor.Bottom - Math.Min(MinVisible, h));
        return this with { X = x, Y = y, Width = w, Height = h };
    }
}
