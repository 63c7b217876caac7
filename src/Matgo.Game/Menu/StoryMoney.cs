using Matgo.Engine.Logging;
using Matgo.Game.Common;
using Matgo.Game.Scenes.Table;

namespace Matgo.Game.Menu;

/// <summary>
/// The story keys and the money rules of entering the story from the menu: the stored level, range-checked where
/// it picks a stake, and the rescue of a bankrupt user (twenty stakes of the level, in the 64-bit form). Nothing
/// here saves: the caller saves once for the whole step.
/// </summary>
public static class StoryMoney
{
    public const string TextStateKey = "scenarioTextState";
    public const string LevelKey = "level";

    /// <summary>Stakes the story entry gives a bankrupt user.</summary>
    public const int RescueStakes = 20;

    /// <summary>The stored level as an index of the ladder tables: out of range, the nearest level, with an error line.</summary>
    public static int Level(DataManager store)
    {
        var level = store.getIntData(LevelKey);
        var top = GlobalData.Instance.levelMoney.Length - 1;
        if (level >= 0 && level <= top) return level;
        var used = Math.Clamp(level, 0, top);
        Log.Error($"stored \"{LevelKey}\" {level} is out of range; the stake of level {used} is used");
        return used;
    }

    public static bool UserBankrupt(DataManager store) => store.bankruptcyCheck(TableMoney.UserAccount);

    public static bool OpponentBankrupt(DataManager store) => store.bankruptcyCheck(TableMoney.OpponentAccount);

    /// <summary>
    /// Gives the user twenty stakes of the current level. An account in debt form holds nothing: the user's is
    /// cleared before the amount is added, the opponent's is cleared and pays nothing; otherwise the opponent pays
    /// at most what it holds (its account is floored at zero). The user receives the whole amount: it is a rescue.
    /// Returns the amount given.
    /// </summary>
    public static long Rescue(DataManager store)
    {
        long amount = Rescue(store, RescueStakes);
        Log.Line("story entry rescue: the user is given " + amount);
        return amount;
    }

    /// <summary>The same rescue with <paramref name="stakes"/> stakes of the current level. Returns the amount given.</summary>
    public static long Rescue(DataManager store, int stakes)
    {
        long amount = (long)stakes * GlobalData.Instance.levelMoney[Level(store)];
        if (TableMoney.InDebt(store.getMoney(TableMoney.UserAccount))) store.initMoney(TableMoney.UserAccount, 0);
        store.calculatePlus(TableMoney.UserAccount, amount);
        if (TableMoney.InDebt(store.getMoney(TableMoney.OpponentAccount))) store.initMoney(TableMoney.OpponentAccount, 0);
        else store.calculateMinus(TableMoney.OpponentAccount, amount);
        return amount;
    }
}
