using System.Text.RegularExpressions;
using Matgo.Game.Common;

namespace Matgo.Game.Tests.StoryText;

/// <summary>Money in the story is written the way the screens write it (two highest groups, digits and unit words, no spaces).</summary>
public partial class StoryMoneyTests
{
    // A run of digits, unit words, number words and spaces that ends in 냥.
    [GeneratedRegex(@"[0-9경조억만천백십]([0-9경조억만천백십 ]*[0-9경조억만천백십])? ?냥")]
    private static partial Regex Amount();

    [GeneratedRegex(@"^(?:([0-9]+)경)?(?:([0-9]+)조)?(?:([0-9]+)억)?(?:([0-9]+)만)?([0-9]+)?냥$")]
    private static partial Regex Groups();

    /// <summary>The amount as the screens show it, or null when the text is no amount in digits and unit words.</summary>
    internal static string? AsShown(string written)
    {
        var m = Groups().Match(written);
        if (!m.Success) return null;
        var money = new int[DataManager.MoneyGroups];
        for (var g = 0; g < 5; g++)
        {
            var digits = m.Groups[5 - g].Value;
            if (digits.Length == 0) continue;
            if (digits.Length > 4 && g > 0 || digits.Length > 9) return null;
            money[g] = int.Parse(digits);
        }
        DataManager.PlusOrdering(money);
        return DataManager.FormatMoney(money);
    }

    [Theory]
    [InlineData("5만냥", "5만냥")]
    [InlineData("12만5000냥", "12만5000냥")]
    [InlineData("12만 5천냥", null)]
    [InlineData("천 냥", null)]
    [InlineData("1000냥", "1000냥")]
    [InlineData("1경2000조냥", "1경2000조냥")]
    [InlineData("3경냥", "3경냥")]
    [InlineData("2억 5천만냥", null)]
    public void An_amount_is_read_as_the_screens_would_show_it(string written, string? shown)
    {
        Assert.Equal(shown, AsShown(written));
    }

    [Fact]
    public void Every_amount_in_the_story_is_written_as_the_screens_show_it()
    {
        var scripts = StoryRows.Shipped;
        var texts = StoryRows.All.Select(r => (r.Where, r.Text))
            .Concat(scripts.Synopsis.SelectMany((pages, c) => pages.Select((p, i) => ($"scenario_Synopsis_{c}[{i}]", p))))
            .Concat(scripts.Ending.Select((p, i) => ($"scenario_Ending[{i}]", p)));

        var found = 0;
        var faults = new List<string>();
        foreach (var (where, text) in texts)
        foreach (Match m in Amount().Matches(text))
        {
            found++;
            var shown = AsShown(m.Value);
            if (shown != m.Value) faults.Add($"{where}: \"{m.Value}\" (the screens show {shown ?? "digits and unit words"})");
        }

        Assert.True(found > 40, $"only {found} amounts found");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
