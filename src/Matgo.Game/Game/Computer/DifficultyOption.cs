using Matgo.Game.Common;

namespace Matgo.Game.Game.Computer;

/// <summary>The computer's difficulty, kept in the store: its own rules (the default) or the stronger opponent "고수".</summary>
public static class DifficultyOption
{
    public const string Key = "gameOptionDifficulty";

    public const int Rules = 0, Strong = 1;

    /// <summary>What the options screen calls each difficulty.</summary>
    public static readonly string[] Words = ["보통", "고수"];

    /// <summary>The stored difficulty; anything stored out of range reads as the default.</summary>
    public static int Read(DataManager? store)
    {
        int v = store?.getIntData(Key) ?? Rules;
        return v is Rules or Strong ? v : Rules;
    }

    public static bool IsStrong(DataManager? store) => Read(store) == Strong;

    /// <summary>Writes the difficulty; the caller saves.</summary>
    public static void Write(DataManager store, int difficulty) => store.setData(Key, difficulty == Strong ? Strong : Rules);
}
