using System.Globalization;
using System.Text;

namespace Matgo.Game.Common;

/// <summary>Money shown as its two highest groups with their Korean unit words: 5만300냥, 1234억5678만냥.</summary>
public partial class DataManager
{
    /// <summary>Unit words; the word of group g is entry 12 - g.</summary>
    public static readonly string[] moneyUnit =
        ["극", "재", "정", "간", "구", "양", "자", "해", "경", "조", "억", "만", "냥"];

    /// <summary>Scratch space of the 64-bit display.</summary>
    public readonly int[] _tempDisplayMoney = new int[MoneyGroups];

    public string displayGameMoney(string _name)
    {
        ReadAccount(_name);
        return FormatMoney(_account);
    }

    public string displayMoney(string _name) => displayGameMoney(_name);

    public string displayTotalMoney(int[] _value) => FormatMoney(_value);

    public string displayTotalMoney(ulong _value)
    {
        Array.Clear(_tempDisplayMoney);
        calculateTotalPlus(_value);
        moneyTotalPlusOrdering();
        return FormatMoney(_tempDisplayMoney);
    }

    /// <summary>Adds a 64-bit amount into the scratch array, as the 64-bit addition does.</summary>
    public void calculateTotalPlus(ulong _value)
    {
        int i = 0;
        while (_value >= GroupBase)
        {
            _tempDisplayMoney[i] = unchecked(_tempDisplayMoney[i] + (int)(_value % GroupBase));
            i++;
            _value /= GroupBase;
        }
        _tempDisplayMoney[i] = unchecked(_tempDisplayMoney[i] + (int)_value);
    }

    public void moneyTotalPlusOrdering() => PlusOrdering(_tempDisplayMoney);

    internal static string FormatMoney(ReadOnlySpan<int> money)
    {
        int g = MoneyGroups - 1;
        while (g >= 0 && money[g] <= 0) g--;
        if (g < 0) return "0" + moneyUnit[12];
        if (g == 0) return money[0].ToString(CultureInfo.InvariantCulture) + moneyUnit[12];

        var text = new StringBuilder(24);
        text.Append(money[g].ToString(CultureInfo.InvariantCulture)).Append(moneyUnit[12 - g]);
        string last = moneyUnit[12 - g];
        if (money[g - 1] != 0)
        {
            text.Append(money[g - 1].ToString(CultureInfo.InvariantCulture)).Append(moneyUnit[13 - g]);
            last = moneyUnit[13 - g];
        }
        if (last != moneyUnit[12]) text.Append(moneyUnit[12]);
        return text.ToString();
    }
}
