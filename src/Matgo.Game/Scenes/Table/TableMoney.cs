using Matgo.Game.Common;

namespace Matgo.Game.Scenes.Table;

/// <summary>
/// Money moves of the table between the user's account ("myMoney_") and the opponent's ("enemyMoney_"):
/// never more than the payer holds (an account in debt form holds nothing), and an account in debt form is
/// cleared to 0 before anything is added to it. Callers save the store once per transaction.
/// </summary>
public static class TableMoney
{
    public const string UserAccount = "myMoney_";
    public const string OpponentAccount = "enemyMoney_";

    public static string AccountOf(int player) => player == 0 ? UserAccount : OpponentAccount;

    /// <summary>Moves up to <paramref name="amount"/> from <paramref name="payer"/> to the other player; returns what moved.</summary>
    public static long Move(DataManager store, int payer, long amount)
    {
        if (amount <= 0) return 0;
        var moved = Transfer(store, payer, Groups(amount));
        return ToLong(moved);
    }

    /// <summary>
    /// Moves <paramref name="amount"/> (money groups) from <paramref name="payer"/> to the other player, capped
    /// at what the payer holds; returns the groups that moved.
    /// </summary>
    public static int[] Transfer(DataManager store, int payer, int[] amount)
    {
        var from = AccountOf(payer);
        var to = AccountOf(payer == 0 ? 1 : 0);
        var held = store.getMoney(from);
        var moved = new int[DataManager.MoneyGroups];
        if (!InDebt(held))
            Array.Copy(Compare(amount, held) > 0 ? held : amount, moved, DataManager.MoneyGroups);
        if (IsZero(moved)) return moved;
        if (InDebt(store.getMoney(to))) store.initMoney(to, 0);
        store.calculateMinus(from, moved);
        store.calculatePlus(to, moved);
        return moved;
    }

    /// <summary>
    /// Gives an empty or bankrupt account the starting purse (<see cref="GlobalData.enemyMoneyArray"/> at level
    /// 0); true when one was given. An empty store also starts at level 0.
    /// </summary>
    public static bool RefillBankrupt(DataManager store)
    {
        var purse = GlobalData.Instance.enemyMoneyArray[0];
        var given = false;
        var fresh = store.bankruptcyCheck(UserAccount) && store.bankruptcyCheck(OpponentAccount);
        foreach (var account in new[] { UserAccount, OpponentAccount })
        {
            if (!store.bankruptcyCheck(account)) continue;
            store.initMoney(account, 0);
            store.calculatePlus(account, purse);
            given = true;
        }
        if (fresh) store.setData("level", 0);
        return given;
    }

    /// <summary>A 64-bit amount as money groups (group 0 lowest).</summary>
    public static int[] Groups(long amount)
    {
        var groups = new int[DataManager.MoneyGroups];
        for (int i = 0; i < groups.Length && amount > 0; i++)
        {
            groups[i] = (int)(amount % DataManager.GroupBase);
            amount /= DataManager.GroupBase;
        }
        return groups;
    }

    /// <summary>Money groups as a 64-bit amount (saturating at long.MaxValue).</summary>
    public static long ToLong(int[] groups)
    {
        decimal value = 0;
        for (int i = DataManager.MoneyGroups - 1; i >= 0; i--)
        {
            value = value * DataManager.GroupBase + Math.Max(0, groups[i]);
            if (value > long.MaxValue) return long.MaxValue;
        }
        return (long)value;
    }

    /// <summary>Debt form: the top group negative (the lower ones are 0).</summary>
    public static bool InDebt(int[] money) => money[DataManager.MoneyGroups - 1] < 0;

    private static bool IsZero(int[] money)
    {
        for (int i = 0; i < DataManager.MoneyGroups; i++)
            if (money[i] != 0) return false;
        return true;
    }

    /// <summary>Compares two money values from the top group down: positive when a is the larger.</summary>
    public static int Compare(int[] a, int[] b)
    {
        for (int i = DataManager.MoneyGroups - 1; i >= 0; i--)
            if (a[i] != b[i]) return a[i] > b[i] ? 1 : -1;
        return 0;
    }
}
