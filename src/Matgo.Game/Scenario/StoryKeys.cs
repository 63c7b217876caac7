using Matgo.Engine.Logging;
using Matgo.Game.Common;
using Velmor;

namespace Matgo.Game.Scenario;

/// <summary>
/// The story's stored keys, read where they index a table: a value out of range is replaced by a safe one with
/// an error line (a damaged or undecodable store reads 0), so no screen indexes outside its tables.
/// </summary>
public static class StoryKeys
{
    public const string Chapter = "scenarioFlowState";
    public const string TextState = "scenarioTextState";
    public const string Opponent = "vsEnemy";
    public const string Hero = "myHero";
    public const string Level = "level";
    public const string MetPrefix = "charClearState_";

    /// <summary>The last story chapter; later chapters are bonus chapters with a drawn opponent.</summary>
    public const int LastStoryChapter = 30;

    public const int FirstWoman = 4;
    public const int LastCharacter = 11;

    /// <summary>The user's character from the end of the first pre-match talk on.</summary>
    public const int StoryHero = 2;

    public static int ChapterOf(DataManager store)
    {
        var c = store.getIntData(Chapter);
        if (c >= 0) return c;
        Log.Error($"stored \"{Chapter}\" {c} is negative; chapter 0 is used");
        return 0;
    }

    /// <summary>0 to 3; any other value is taken as 1 (matches on), which changes no money.</summary>
    public static int TextStateOf(DataManager store)
    {
        var t = store.getIntData(TextState);
        if (t is >= 0 and <= 3) return t;
        Log.Error($"stored \"{TextState}\" {t} is not 0 to 3; it is taken as 1 (the matches are on)");
        return 1;
    }

    public static int LevelOf(DataManager store)
    {
        var level = store.getIntData(Level);
        var top = GlobalData.Instance.enemyMoneyArray.Length - 1;
        if (level >= 0 && level <= top) return level;
        var used = Math.Clamp(level, 0, top);
        Log.Error($"stored \"{Level}\" {level} is out of range; level {used} is used");
        return used;
    }

    public static int TopLevel => GlobalData.Instance.enemyMoneyArray.Length - 1;

    public static int HeroOf(DataManager store)
    {
        var i = store.getIntData(Hero);
        if (IsCharacter(i)) return i;
        Log.Error($"stored \"{Hero}\" {i} is not a character index; character {StoryHero} is used");
        return StoryHero;
    }

    /// <summary>The stored opponent; out of range, the chapter's own opponent (a bonus chapter: the first woman).</summary>
    public static int OpponentOf(DataManager store)
    {
        var i = store.getIntData(Opponent);
        if (IsCharacter(i)) return i;
        var c = ChapterOf(store);
        var fallback = c <= LastStoryChapter ? ScenarioScripts.VsEnemyNumber[c] : FirstWoman;
        Log.Error($"stored \"{Opponent}\" {i} is not a character index; character {fallback} is used");
        return fallback;
    }

    /// <summary>A bonus chapter's opponent: one of the eight women, each equally likely.</summary>
    public static int DrawOpponent() => Utils.Generator.getRandomInt(FirstWoman, LastCharacter + 1);

    public static bool IsCharacter(int index) => index >= 1 && index <= LastCharacter;

    /// <summary>The name shown for a character index, or "" (with an error line) for none.</summary>
    public static string NameOf(int index)
    {
        var names = GlobalData.Instance.CharName;
        if (index >= 1 && index <= names.Length) return names[index - 1];
        Log.Error($"no character name for index {index}");
        return "";
    }

    /// <summary>Marks a woman as met for the gallery; the men (and any other index) have no mark.</summary>
    public static void MarkMet(DataManager store, int index)
    {
        if (index < FirstWoman || index > LastCharacter) return;
        var key = MetPrefix + (index - FirstWoman);
        if (store.getIntData(key) != 1) store.setData(key, 1);
    }
}
