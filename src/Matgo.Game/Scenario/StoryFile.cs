namespace Matgo.Game.Scenario;

/// <summary>
/// One story file as read: its sections by name and, for a talk section with lines written for one
/// drawn opponent, that section's whole table as that opponent says it.
/// </summary>
internal sealed class StoryFile
{
    public StoryFile(Dictionary<string, string[]> sections, Dictionary<string, Dictionary<int, string[]>> byOpponent)
    {
        Sections = sections;
        ByOpponent = byOpponent;
    }

    /// <summary>Section name to its rows (talk) or pages (synopsis, ending).</summary>
    public IReadOnlyDictionary<string, string[]> Sections { get; }

    /// <summary>Talk section name to opponent index to the section's rows with that opponent's own lines.</summary>
    public IReadOnlyDictionary<string, Dictionary<int, string[]>> ByOpponent { get; }

    public bool TryGetValue(string section, out string[] table) => Sections.TryGetValue(section, out table!);

    /// <summary>The section's tables by opponent; empty when no row of it has a line of its own for anyone.</summary>
    public IReadOnlyDictionary<int, string[]> TablesByOpponent(string section) =>
        ByOpponent.TryGetValue(section, out var tables) ? tables : new Dictionary<int, string[]>();
}
