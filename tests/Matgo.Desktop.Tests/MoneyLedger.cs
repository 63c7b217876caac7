using System.Text.RegularExpressions;
using Matgo.Game.Common;

namespace Matgo.Desktop.Tests;

/// <summary>
/// Both accounts as the game's log says they moved: from their start, every settled hand's "moved" amount from
/// the loser to the winner, every push's amount given back, and every rescue given to the user (the opponent pays
/// at most what it holds). What the store holds at the end must equal this: no money made or lost on the way.
/// </summary>
internal sealed class MoneyLedger(long user, long opponent)
{
    private static readonly Regex Lines = new(
        @"^(?:hand settled: winner = (?<winner>\d), .*?, moved (?<moved>[0-9가-힣]+)" +
        @"|push: the hand is undone, (?<back>[0-9가-힣]+) back to the (?<to>user|opponent)" +
        @"|(?:reward card: the rescue gives the user|rescue: the user is given|story entry rescue: the user is given) (?<rescue>\d+))",
        RegexOptions.Multiline);

    public long User { get; private set; } = user;

    public long Opponent { get; private set; } = opponent;

    /// <summary>How many lines moved money.</summary>
    public int Moves { get; private set; }

    /// <summary>The ledger after every money line of <paramref name="output"/>, in order.</summary>
    public static MoneyLedger Replay(long user, long opponent, string output)
    {
        var ledger = new MoneyLedger(user, opponent);
        foreach (Match m in Lines.Matches(output))
        {
            ledger.Moves++;
            if (m.Groups["moved"].Success) ledger.Move(m.Groups["winner"].Value == "0", Amount(m.Groups["moved"].Value));
            else if (m.Groups["back"].Success) ledger.Move(m.Groups["to"].Value == "user", Amount(m.Groups["back"].Value));
            else ledger.Rescue(long.Parse(m.Groups["rescue"].Value));
        }
        return ledger;
    }

    private void Move(bool toUser, long amount)
    {
        if (toUser)
        {
            User += amount;
            Opponent -= amount;
        }
        else
        {
            User -= amount;
            Opponent += amount;
        }
    }

    private void Rescue(long amount)
    {
        User += amount;
        Opponent -= Math.Min(amount, Math.Max(0, Opponent));
    }

    /// <summary>An amount as the game writes it ("1만6400냥"): groups of four digits, each followed by its unit.</summary>
    public static long Amount(string text)
    {
        var units = DataManager.moneyUnit;
        long total = 0;
        foreach (Match g in Regex.Matches(text, @"(\d+)(\D)"))
        {
            var unit = Array.IndexOf(units, g.Groups[2].Value);
            Assert.True(unit >= 0, "no money unit \"" + g.Groups[2].Value + "\" in \"" + text + "\"");
            long scale = 1;
            for (int i = unit; i < units.Length - 1; i++) scale *= DataManager.GroupBase;
            total += long.Parse(g.Groups[1].Value) * scale;
        }
        return total;
    }
}
