/*
 * Plays seeded hands on a bare table and compares the effect counters in the data store with a
 * separate record of the same rules events. Play hangs a Recorder on the engine, attaches the
 * statistics probe after it and runs the hands to their end; the tests then count the recorded
 * events of player 0, the user, and expect the store to agree. Store and clock are replaced in the
 * constructor, so each test starts with empty counters and a fixed day.
 */
using Matgo.Engine.Platform;
using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Stats;
using Matgo.Game.Tests.TestSupport;
using Velmor;

namespace Matgo.Game.Tests.Stats;

/// <summary>The table effects count when the user makes them, over whole hands on the bare table.</summary>
public sealed class EffectStatisticsTests : GameTest
{
    private readonly MemoryPreferences _prefs = new();

    public EffectStatisticsTests()
    {
        // Preferences and clock must be in place before DataManagerInit, which sets up the data
        // manager that the tests read through Data.
        GlobalData.Preferences = _prefs;
        PlatformServices.Clock = new ManualLocalClock(new DateTime(2026, 12, 24, 10, 0, 0));
        GlobalData.Instance.DataManagerInit();
    }

    private static DataManager Data => GlobalData.Instance._dataManager!;

    /// <summary>Notes every event with the player whose turn it is.</summary>
    private sealed class Recorder(BareTable table) : IRulesProbe
    {
        public readonly List<(RulesEvent Event, int Player)> Events = new();
        /// <summary>
        /// The player is noted at the moment of the event, because now_player has moved on by the
        /// time a test looks at the list.
        /// </summary>
        public void Seen(RulesEvent e) => Events.Add((e, table.S.now_player));
    }

    /// <summary>
    /// The policy and the hands both derive from the seed, so the same arguments replay the same
    /// events and two tests can rely on one script.
    /// </summary>
    private static Recorder Play(int hands, ulong seed, int attachTimes = 1)
    {
        var table = BareTable.Create(new RandomPolicy(seed));
        var recorder = new Recorder(table);
        // The recorder has to be set before Attach: assigning it afterwards would replace the
        // statistics probe, and nothing would be counted.
        table.Engine.probe = recorder;
        for (int i = 0; i < attachTimes; i++) StatisticsProbe.Attach(Data, table.Engine);
        for (int hand = 0; hand < hands; hand++)
        {
            // Mixing in the hand number gives each hand its own deal while keeping the run
            // repeatable.
            ulong handSeed = GameRandom.Mix((long)seed, hand);
            var wait = hand == 0 ? table.Deal(handSeed) : table.NextHand(handSeed);
            Assert.Equal(BareWait.HandOver, wait);
        }
        return recorder;
    }

    /// <summary>
    /// Maps a counter to the events that feed it. Where two are listed their sum is expected: 3
    /// Kiss and 1 KissLastRound by the user make a KissEffectCount of 4.
    /// </summary>
    public static TheoryData<string, RulesEvent[]> Keys => new()
    {
        { "FiveBlessEffectCount", [RulesEvent.FiveKwang] },
        { "FourBlessEffectCount", [RulesEvent.FourKwang] },
        { "ThreeBlessEffectCount", [RulesEvent.ThreeKwang] },
        { "RainBlessEffectCount", [RulesEvent.RainKwang] },
        { "GodoriEffectCount", [RulesEvent.Godori] },
        { "BlueDanEffectCount", [RulesEvent.BlueRibbons] },
        { "RedDanEffectCount", [RulesEvent.RedRibbons] },
        { "GreenDanEffectCount", [RulesEvent.PlantRibbons] },
        { "KissEffectCount", [RulesEvent.Kiss, RulesEvent.KissLastRound] },
        { "ClearEffectCount", [RulesEvent.Sweep] },
        { "DoubleCardEffectCount", [RulesEvent.DoubleCapture, RulesEvent.DoubleCaptureLastRound] },
        { "BombEffectCount", [RulesEvent.Bomb] },
        { "ShakeEffectCount", [RulesEvent.Shake] },
        { "FuckEffectCount", [RulesEvent.Ppeok] },
        { "EatFuckEffectCount", [RulesEvent.PpeokCaptureByPlay, RulesEvent.PpeokCaptureByFlip] },
        { "EatMyFuckEffectCount", [RulesEvent.OwnPpeokCapture] },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void Each_effect_counts_the_users_own_and_not_the_opponents(string key, RulesEvent[] events)
    {
        var seen = Play(300, 4242);
        int users = seen.Events.Count(x => events.Contains(x.Event) && x.Player == 0);
        Assert.Equal(users, Data.getIntData(key));
    }

    [Fact]
    public void The_script_makes_the_common_effects_on_both_sides()
    {
        // Shows that the seed used for the comparison produces these effects for both players;
        // without that, the counters could match as 0 against 0, or ignore the opponent only
        // because he did nothing.
        var seen = Play(300, 4242);
        foreach (var e in new[] { RulesEvent.Ppeok, RulesEvent.Kiss, RulesEvent.Sweep, RulesEvent.Bomb, RulesEvent.Shake, RulesEvent.Godori })
        {
            Assert.Contains(seen.Events, x => x.Event == e && x.Player == 0);
            Assert.Contains(seen.Events, x => x.Event == e && x.Player == 1);
        }
    }

    [Fact]
    public void Attaching_twice_counts_once_and_the_earlier_probe_still_sees_everything()
    {
        // If both attached probes counted, 5 kisses would be stored as 10. The TurnStart check
        // shows that events which feed no counter still reach the recorder.
        var seen = Play(60, 77, attachTimes: 2);
        int kisses = seen.Events.Count(x => x.Event is RulesEvent.Kiss or RulesEvent.KissLastRound && x.Player == 0);
        Assert.Equal(kisses, Data.getIntData("KissEffectCount"));
        Assert.Contains(seen.Events, x => x.Event == RulesEvent.TurnStart);
    }

    [Fact]
    public void A_drawn_hand_counts_among_todays_hands_and_nowhere_else()
    {
        var seen = Play(300, 4242);
        // No player filter here, since a draw belongs to neither side. TodayPlayCount must equal
        // the draws alone, so the won hands of this run, which are not settled, may add nothing to
        // it.
        int drawn = seen.Events.Count(x => x.Event == RulesEvent.EndDrawn);
        Assert.True(drawn > 0, "no drawn hand in the script");
        Assert.Equal(drawn, Data.getIntData("TodayPlayCount"));
        Assert.Equal(0, Data.getIntData("TotalPlayCount"));
    }

    [Fact]
    public void Counts_are_written_without_a_save()
    {
        // The baseline is read after the constructor's set-up, so only saves made during play
        // could raise it.
        int saves = _prefs.SaveCount;
        Play(30, 9);
        Assert.Equal(saves, _prefs.SaveCount);
    }
}
