namespace Matgo.Game.Common;

/// <summary>
/// Money: 13 groups of base 10,000 (group 0 lowest), kept in the store one int key per group
/// under an account prefix ("myMoney_", "enemyMoney_", "saveMoney_").
/// </summary>
public partial class DataManager
{
    public const int MoneyGroups = 13;
    public const int GroupBase = 10000;
    public const int TopGroupMax = 2000000000;

    private readonly Dictionary<string, string[]> _accountKeys = new(StringComparer.Ordinal);
    private readonly int[] _account = new int[MoneyGroups];
    private readonly int[] _accountBefore = new int[MoneyGroups];
    private readonly bool[] _accountUnread = new bool[MoneyGroups];

    public int[] getMoney(string _name)
    {
        var money = new int[MoneyGroups];
        var keys = AccountKeys(_name);
        for (int i = 0; i < MoneyGroups; i++) money[i] = getIntData(keys[i]);
        return money;
    }

    /// <summary>Writes the 13 elements as they are, without normalising.</summary>
    public void setMoney(string _name, int[] _value)
    {
        var keys = AccountKeys(_name);
        for (int i = 0; i < MoneyGroups; i++) setData(keys[i], _value[i]);
    }

    /// <summary>Writes <paramref name="_value"/> into all 13 groups (0 empties the account).</summary>
    public void initMoney(string _name, int _value)
    {
        var keys = AccountKeys(_name);
        for (int i = 0; i < MoneyGroups; i++) setData(keys[i], _value);
    }

    /// <summary>Adds group by group (only elements of 1 and more), then carries.</summary>
    public void calculatePlus(string _name, int[] _value)
    {
        ReadAccount(_name);
        for (int i = 0; i < MoneyGroups; i++)
            if (_value[i] >= 1) _account[i] = unchecked(_account[i] + _value[i]);
        PlusOrdering(_account);
        WriteAccount(_name);
    }

    public void calculatePlus(string _name, long _value)
    {
        ReadAccount(_name);
        AddLong(_account, _value);
        PlusOrdering(_account);
        WriteAccount(_name);
    }

    public void calculatePlus(string _name, int _value)
    {
        ReadAccount(_name);
        _account[0] = unchecked(_account[0] + _value);
        PlusOrdering(_account);
        WriteAccount(_name);
    }

    /// <summary>Subtracts group by group (only elements of 1 and more), then borrows.</summary>
    public void calculateMinus(string _name, int[] _value)
    {
        ReadAccount(_name);
        SubtractGroups(_account, _value);
        MinusOrdering(_account);
        WriteAccount(_name);
    }

    /// <summary>Subtracts a 64-bit amount with a floor at zero; an account in debt stays as it is.</summary>
    public void calculateMinus(string _name, long _value)
    {
        ReadAccount(_name);
        if (_account[12] < 0) return;
        Span<int> amount = stackalloc int[MoneyGroups];
        for (int i = 0; i < MoneyGroups; i++)
        {
            amount[i] = (int)(_value % GroupBase);
            _value /= GroupBase;
        }
        if (CompareGroups(amount, _account) > 0)
        {
            Array.Clear(_account);
        }
        else
        {
            SubtractGroups(_account, amount);
            MinusOrdering(_account);
        }
        WriteAccount(_name);
    }

    public void calculateMinus(string _name, int _value)
    {
        ReadAccount(_name);
        _account[0] = unchecked(_account[0] - _value);
        MinusOrdering(_account);
        WriteAccount(_name);
    }

    /// <summary>Normalisation after addition of a stored account.</summary>
    public void moneyPlusOrdering(string _name)
    {
        ReadAccount(_name);
        PlusOrdering(_account);
        WriteAccount(_name);
    }

    /// <summary>Normalisation after subtraction of a stored account.</summary>
    public void moneyMinusOrdering(string _name)
    {
        ReadAccount(_name);
        MinusOrdering(_account);
        WriteAccount(_name);
    }

    /// <summary>True when the account holds nothing (or is in debt).</summary>
    public bool bankruptcyCheck(string _name)
    {
        ReadAccount(_name);
        for (int i = MoneyGroups - 1; i >= 0; i--)
            if (_account[i] != 0) return _account[i] <= 0;
        return true;
    }

    /// <summary>
    /// The amount-covers-money test shared by the settlement and the Go/Stop popup: true when
    /// <paramref name="temp"/> is at least the money of the account (the loser would be left with nothing).
    /// </summary>
    public bool bankruptcyCheck(string _name, int[] temp)
    {
        ReadAccount(_name);
        for (int i = MoneyGroups - 1; i >= 0; i--)
            if (_account[i] != temp[i]) return temp[i] > _account[i];
        return true;
    }

    /// <summary>The hand value: score x stake x multiplier, as money groups. <paramref name="who"/> is not used.</summary>
    public int[] cal_Money(int who, int jumsu, int pandon, long baesu)
    {
        // The stake is one digit followed by zeros: keep the digit, count the zeros as a factor.
        int factor = 1;
        while (pandon >= 10)
        {
            pandon /= 10;
            factor *= 10;
        }
        int s = unchecked(jumsu * pandon);
        var money = new int[MoneyGroups];
        for (int k = 0; k < MoneyGroups; k++)
        {
            money[k] = unchecked(s * (int)(baesu % GroupBase));
            baesu /= GroupBase;
        }
        arrayValueSort(money);

        int shifts = 0;
        while (factor >= GroupBase)
        {
            shifts++;
            factor /= GroupBase;
        }
        MultiplyAndCarry(money, factor);
        for (int i = 0; i < shifts; i++) MultiplyAndCarry(money, GroupBase);
        return money;
    }

    /// <summary>Carries every group 0 to 11 above 9,999 into the next one; the last group is never carried out.</summary>
    public int[] arrayValueSort(int[] sortValue)
    {
        for (int i = 0; i < MoneyGroups - 1; i++)
        {
            if (sortValue[i] > GroupBase - 1)
            {
                sortValue[i + 1] = unchecked(sortValue[i + 1] + sortValue[i] / GroupBase);
                sortValue[i] %= GroupBase;
            }
        }
        return sortValue;
    }

    internal static void PlusOrdering(Span<int> money)
    {
        for (int j = 0; j < MoneyGroups - 1; j++)
        {
            if (money[j] >= GroupBase)
            {
                money[j + 1] = unchecked(money[j + 1] + money[j] / GroupBase);
                money[j] %= GroupBase;
            }
        }
        for (int i = 0; i < MoneyGroups - 1; i++)
            if (money[i] < 0) money[i] = 0;
        // A negative top group is taken for an overflow that wrapped around.
        if (money[12] > TopGroupMax || money[12] < 0) money[12] = TopGroupMax;
    }

    internal static void MinusOrdering(Span<int> money)
    {
        for (int j = 0; j < MoneyGroups - 1; j++)
        {
            if (money[j] < 0)
            {
                money[j] += GroupBase;
                money[j + 1] = unchecked(money[j + 1] - 1);
                if (money[j] < 0) money[j] = 0;
            }
        }
        for (int idx = MoneyGroups - 1; idx >= 1; idx--)
        {
            if (money[idx] < 0)
            {
                money[..idx].Clear();
                break;
            }
        }
    }

    /// <summary>The 64-bit addition into groups: whole groups while the rest is 10,000 or more, then the rest.</summary>
    internal static void AddLong(Span<int> money, long amount)
    {
        int i = 0;
        while (amount >= GroupBase)
        {
            money[i] = unchecked(money[i] + (int)(amount % GroupBase));
            i++;
            amount /= GroupBase;
        }
        money[i] = unchecked(money[i] + (int)amount);
    }

    private static void SubtractGroups(Span<int> money, ReadOnlySpan<int> amount)
    {
        for (int i = 0; i < MoneyGroups; i++)
            if (amount[i] >= 1) money[i] = unchecked(money[i] - amount[i]);
    }

    /// <summary>Compares two money values from the top group down: positive when a is the larger.</summary>
    private static int CompareGroups(ReadOnlySpan<int> a, ReadOnlySpan<int> b)
    {
        for (int i = MoneyGroups - 1; i >= 0; i--)
            if (a[i] != b[i]) return a[i] > b[i] ? 1 : -1;
        return 0;
    }

    private void MultiplyAndCarry(int[] money, int by)
    {
        for (int i = 0; i < MoneyGroups; i++) money[i] = unchecked(money[i] * by);
        arrayValueSort(money);
    }

    private string[] AccountKeys(string prefix)
    {
        if (_accountKeys.TryGetValue(prefix, out var keys)) return keys;
        keys = new string[MoneyGroups];
        for (int i = 0; i < MoneyGroups; i++) keys[i] = prefix + i;
        _accountKeys[prefix] = keys;
        return keys;
    }

    private void ReadAccount(string prefix)
    {
        var keys = AccountKeys(prefix);
        for (int i = 0; i < MoneyGroups; i++)
        {
            // A group that is absent or does not decode reads as 0 (with its error line).
            _accountUnread[i] = !playerPrefs.TryGetInt(keys[i], out int value);
            if (_accountUnread[i]) value = getIntData(keys[i]);
            _accountBefore[i] = _account[i] = value;
        }
    }

    /// <summary>
    /// Stores the groups that changed since <see cref="ReadAccount"/>, and those that did not read cleanly:
    /// the store ends as if every group had been written.
    /// </summary>
    private void WriteAccount(string prefix)
    {
        var keys = AccountKeys(prefix);
        for (int i = 0; i < MoneyGroups; i++)
            if (_account[i] != _accountBefore[i] || _accountUnread[i]) setData(keys[i], _account[i]);
    }
}
