using Matgo.Game.Game.Items;
using Matgo.Game.Game.Stats;
using static Matgo.Game.Game.Stats.HistoryDataManager;

namespace Matgo.Kill;

/// <summary>
/// What must hold between the store before a run and the store after its kill, given the lines the run logged.
/// Every hand is settled in one save that writes the hand count, both statistics counts, the won or lost amount,
/// the money and the spent items together, and logs "hand settled" after it; so the store's new hands are the
/// run's settled lines, or one more when the kill fell between that save and its line. Money moves only by
/// settlements, by the first-ppeok payments and by refills of empty purses, each logged after its save.
/// </summary>
public static class KillCheck
{
    public sealed class Result
    {
        public List<string> Failures { get; } = new();
        public int NewHands;
        public int LoggedHands;
        /// <summary>The last settlement was saved but the kill came before its line.</summary>
        public bool SavedUnlogged;
        /// <summary>Effect counters rose in a run that settled no hand (saved with a payment or an item mid-hand).</summary>
        public bool EffectsWithoutHand;
        public bool ChapterWon;
        public int ChaptersMoved;
    }

    private static readonly int[] Passive = [ItemCatalogue.WinStreak, ItemCatalogue.JokboDouble, ItemCatalogue.DoubleBlood];

    public static Result Check(StoreSnapshot before, StoreSnapshot after, RunLog log, int storySteps)
    {
        var r = new Result { LoggedHands = log.Hands.Count, NewHands = after.PlayCount - before.PlayCount };
        void Fail(string s) => r.Failures.Add(s);

        // hands: each settled once, none lost
        int n = log.Hands.Count, d = r.NewHands;
        if (d == n + 1) r.SavedUnlogged = true;
        else if (d != n) Fail($"the store counts {d} new hand(s), the run logged {n} settlement(s)");
        if (log.SettledBeforeDeal) Fail("a hand was settled before the relaunched game dealt one");
        if (after.PlayCount != after.Stat(TotalPlayCount))
            Fail($"playCount {after.PlayCount} but TotalPlayCount {after.Stat(TotalPlayCount)}");
        int dWins = after.Stat(TotalWinCount) - before.Stat(TotalWinCount);
        int dLosses = after.Stat(TotalLoseMoney) - before.Stat(TotalLoseMoney);
        if (dWins + dLosses != d) Fail($"{dWins} win(s) and {dLosses} loss(es) counted for {d} hand(s)");
        int loggedWins = log.Hands.Count(h => h.Winner == 0);
        if (dWins != loggedWins && !(r.SavedUnlogged && dWins == loggedWins + 1))
            Fail($"{dWins} win(s) counted, {loggedWins} logged");
        if (after.Stat(TodayPlayCount) >= before.Stat(TodayPlayCount) && after.Stat(TodayPlayCount) - before.Stat(TodayPlayCount) < d)
            Fail("today's hands grew less than the settled hands");
        foreach (var h in log.Hands.Where(h => h.Winner == 0))
            if (after.Stat(BestWinScore) < h.Points) Fail($"best score {after.Stat(BestWinScore)} below a won hand of {h.Points}");

        // counters never go back, never below zero
        for (int i = 0; i < dataName.Length; i++)
        {
            if (after.Stat(i) < 0) Fail(dataName[i] + " is negative: " + after.Stat(i));
            bool today = i is TodayPlayCount or TodayWinCount;
            if (!today && after.Stat(i) < before.Stat(i)) Fail($"{dataName[i]} went back from {before.Stat(i)} to {after.Stat(i)}");
        }
        bool effectsRose = Enumerable.Range(FirstEffect, LastEffect - FirstEffect + 1).Any(i => after.Stat(i) > before.Stat(i));
        if (d == 0 && effectsRose) r.EffectsWithoutHand = true;

        // money: nothing made, nothing lost
        foreach (var bad in after.BadForms()) Fail("bad form: " + bad);
        long net = (after.Won - before.Won) - (after.Lost - before.Lost);
        long userExpected = before.User + net + log.OpponentPaid - log.UserPaid + log.UserRefill;
        long opponentExpected = before.Opponent - net + log.UserPaid - log.OpponentPaid + log.OpponentRefill;
        if (after.User != userExpected) Fail($"the user holds {after.User}, expected {userExpected} (before {before.User}, settled net {net}, paid {log.UserPaid}/{log.OpponentPaid}, refill {log.UserRefill})");
        if (after.Opponent != opponentExpected) Fail($"the opponent holds {after.Opponent}, expected {opponentExpected} (before {before.Opponent}, settled net {-net}, refill {log.OpponentRefill})");
        if (d == 0 && net != 0) Fail($"won/lost amounts moved by {net} without a settled hand");
        var saved = Matgo.Game.Scenario.TalkSceneManager.SaveMoney;
        if (!after.Money[saved].SequenceEqual(before.Money[saved])) Fail("the saved purse changed at the table");

        // items: the passive ones only spent by settlements, the others untouched
        for (int item = 0; item < ItemCatalogue.Count; item++)
        {
            int spent = log.Hands.Count(h => h.Items.Contains(item));
            int delta = after.Items[item] - before.Items[item];
            bool passive = Passive.Contains(item);
            bool ok = delta == -spent || (passive && r.SavedUnlogged && delta == -spent - 1);
            if (!ok) Fail($"item {item} went from {before.Items[item]} to {after.Items[item]}; the run logged {spent} spent");
            if (after.Items[item] < 0) Fail($"item {item} is negative");
        }

        // story: a chapter is won only by a settlement that emptied the opponent, and moves on only by its talk
        if (after.TextState is < 0 or > 3) Fail("text state " + after.TextState);
        r.ChaptersMoved = after.Chapter - before.Chapter;
        if (r.ChaptersMoved < 0 || r.ChaptersMoved > storySteps)
            Fail($"chapter went from {before.Chapter} to {after.Chapter} with {storySteps} story step(s) taken");
        if (r.ChaptersMoved > 0 && after.TextState != 0) Fail("a new chapter begins at text state " + after.TextState);
        if (r.ChaptersMoved == 0 && before.TextState != 2 && after.TextState == 2)
        {
            r.ChapterWon = true;
            if (d < 1) Fail("the chapter was won without a settled hand");
            if (after.Opponent != 0) Fail("the chapter was won with the opponent holding " + after.Opponent);
        }

        foreach (var e in log.Errors) Fail("logged: " + e);
        return r;
    }
}
