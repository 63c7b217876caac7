using Matgo.Engine.Logging;

namespace Matgo.Game.Scenario;

/// <summary>
/// The story's texts, read from the files under Data/Story: per chapter 0 to 33 the synopsis pages,
/// the pre-match talk and the win talk, and the ending pages. Rows are "speaker|side|expression|text".
/// A missing or malformed file leaves its tables empty (an error line says which); nothing throws.
/// </summary>
public sealed partial class ScenarioScripts
{
    public const int ChapterCount = 34;
    public const string EndingFileName = "ending.txt";

    /// <summary>Opponent's character index for each chapter; entry 31 is never read.</summary>
    public static readonly int[] VsEnemyNumber =
    [
        4, 5, 6, 7, 8, 9, 10,
        6, 8, 5, 7, 9, 10, 4,
        3, 5, 6, 7, 8, 9, 10,
        4, 3, 6, 8, 5, 7, 9,
        10, 4, 11, 20,
    ];

    public string[][] Synopsis { get; } = new string[ChapterCount][];
    public string[][] VS { get; } = new string[ChapterCount][];
    public string[][] Win { get; } = new string[ChapterCount][];
    public string[] Ending { get; private set; } = [];

    // Per script set, opponent index to the whole table as that opponent says it (bonus sets only).
    private readonly IReadOnlyDictionary<int, string[]>[] _vsByOpponent = NoOwnLines();
    private readonly IReadOnlyDictionary<int, string[]>[] _winByOpponent = NoOwnLines();

    private static IReadOnlyDictionary<int, string[]>[] NoOwnLines() =>
        Enumerable.Range(0, ChapterCount).Select(_ => (IReadOnlyDictionary<int, string[]>)new Dictionary<int, string[]>()).ToArray();

    public static string DefaultDirectory => Path.Combine(GameAssembly.DataFolder, "Story");

    public static string ChapterFileName(int chapter) => "chapter_" + chapter.ToString("00") + ".txt";

    public static ScenarioScripts Load() => Load(DefaultDirectory);

    public static ScenarioScripts Load(string directory)
    {
        var scripts = new ScenarioScripts();
        for (var c = 0; c < ChapterCount; c++)
        {
            var path = Path.Combine(directory, ChapterFileName(c));
            var file = StoryFileReader.Read(path);
            scripts.Synopsis[c] = Section(file, "synopsis", path);
            scripts.VS[c] = Section(file, "vs", path);
            scripts.Win[c] = Section(file, "win", path);
            scripts._vsByOpponent[c] = file?.TablesByOpponent("vs") ?? new Dictionary<int, string[]>();
            scripts._winByOpponent[c] = file?.TablesByOpponent("win") ?? new Dictionary<int, string[]>();
        }
        var ending = Path.Combine(directory, EndingFileName);
        scripts.Ending = Section(StoryFileReader.Read(ending), "ending", ending);
        return scripts;
    }

    /// <summary>
    /// The pre-match rows of script set <paramref name="set"/> (0 to 33) as <paramref name="opponent"/> says them:
    /// where the file gives that opponent a line of their own in place of a drawn-opponent row (speaker 1),
    /// that line, with the opponent's index as its speaker; every other row as written. Empty for a set out of range.
    /// </summary>
    public string[] VsFor(int set, int opponent) => For(VS, _vsByOpponent, set, opponent);

    /// <summary>The win rows of script set <paramref name="set"/> as <paramref name="opponent"/> says them (as <see cref="VsFor"/>).</summary>
    public string[] WinFor(int set, int opponent) => For(Win, _winByOpponent, set, opponent);

    private static string[] For(string[][] tables, IReadOnlyDictionary<int, string[]>[] byOpponent, int set, int opponent)
    {
        if (set < 0 || set >= ChapterCount) return [];
        return byOpponent[set].TryGetValue(opponent, out var own) ? own : tables[set] ?? [];
    }

    // A file that was read but lacks a section says so; an unreadable file has logged already.
    private static string[] Section(StoryFile? file, string name, string path)
    {
        if (file == null) return [];
        if (file.TryGetValue(name, out var table)) return table;
        Log.Error("story file malformed: " + path + ": no section \"" + name + "\"");
        return [];
    }
}
