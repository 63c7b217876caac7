using System.Text.RegularExpressions;
using Matgo.Engine.Prefs;
using Matgo.Game.Common;

namespace Matgo.Monkey;

/// <summary>
/// Reads a saved store back from its folder as the next start would and checks it: every value decodes, every
/// money account ("...Money_0" to "...Money_12") is in normal form (groups 0 to 11 within 0..9,999, the top group
/// within 0..<see cref="DataManager.TopGroupMax"/>), and every other number (counters, items, flags) is 0 or more.
/// </summary>
public static partial class StoreAudit
{
    [GeneratedRegex(@"^(.*Money_)(\d+)$")]
    private static partial Regex MoneyKey();

    public static List<string> Check(string folder)
    {
        var store = new FilePreferences(folder);
        if (store.Keys.Count == 0) return ["the store reloads empty from " + store.FilePath];
        return Check(store);
    }

    /// <summary>The same checks on a store as it is now (the game's own, between its saves).</summary>
    public static List<string> Check(IPreferences store)
    {
        var problems = new List<string>();
        var data = new DataManager(store);
        var accounts = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var key in store.Keys.Order(StringComparer.Ordinal).ToArray())
        {
            if (MoneyKey().Match(key) is { Success: true } m)
            {
                accounts.Add(m.Groups[1].Value);
                continue;
            }
            if (data.playerPrefs.TryGetInt(key, out int value))
            {
                if (value < 0) problems.Add($"\"{key}\" is {value}");
            }
            else if (!data.des.TryDecode(data.playerPrefs.password, store.GetString(key), out _))
                problems.Add($"\"{key}\" does not decode");
        }
        foreach (var account in accounts)
        {
            var groups = new int[DataManager.MoneyGroups];
            for (int i = 0; i < groups.Length; i++)
            {
                string key = account + i;
                if (!store.HasKey(key)) problems.Add($"account \"{account}\" lacks group {i}");
                else if (!data.playerPrefs.TryGetInt(key, out groups[i])) problems.Add($"\"{key}\" does not decode to a number");
            }
            if (!NormalForm(groups)) problems.Add($"account \"{account}\" is not in normal form: [{string.Join(", ", groups)}]");
        }
        return problems;
    }

    public static bool NormalForm(IReadOnlyList<int> groups)
    {
        if (groups.Count != DataManager.MoneyGroups) return false;
        for (int i = 0; i < groups.Count - 1; i++)
            if (groups[i] < 0 || groups[i] >= DataManager.GroupBase) return false;
        return groups[^1] >= 0 && groups[^1] <= DataManager.TopGroupMax;
    }
}
