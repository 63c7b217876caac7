/*
 * Plays hands automatically on a dealt table and checks that the stored effect counts agree with
 * the rule events that were raised. A recorder is put in front of the table's own statistics
 * probe: it notes each event with the player to move, then passes it on, so the store is still
 * filled by the real probe. The tests then count the recorded events themselves and compare index
 * by index.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Stats;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Stats;

/// <summary>The window's table counts the user's effects into the game's store as it plays.</summary>
public sealed class TableEffectStatisticsTests : GameTest
{
    /// <summary>Notes each event with the player at that moment, then hands it to the table's own probe.</summary>
    private sealed class Recorder(TestTable table, IRulesProbe next) : IRulesProbe
    {
        public readonly List<(RulesEvent Event, int Player)> Events = new();

        public void Seen(RulesEvent e)
        {
            // The player is noted at once, because now_player changes as the hand goes on and
            // could not be told from the event later.
            Events.Add((e, table.S.now_player));
            next.Seen(e);
        }
    }

    [Fact]
    public void Hands_played_on_the_table_count_the_users_effects_in_the_store()
    {
        var t = TestTable.Deal(5);
        // The type check proves that the table installed the counting probe by itself, before the
        // recorder takes its place.
        var counter = Assert.IsType<StatisticsProbe>(t.Engine.probe);
        var recorder = new Recorder(t, counter);
        t.Engine.probe = recorder;
        Assert.True(TableAutoplay.Attach(t.Stage));

        t.Run(400);

        var users = recorder.Events.Where(x => x.Player == 0 && StatisticsProbe.IndexOf(x.Event) >= 0).ToList();
        // Without any user event, the loop below would compare zeros with zeros and prove nothing.
        Assert.NotEmpty(users);
        // Goes through the whole effect range, so an effect that never occurred must also have a
        // count of 0.
        for (int index = HistoryDataManager.FirstEffect; index <= HistoryDataManager.LastEffect; index++)
            Assert.Equal(users.Count(x => StatisticsProbe.IndexOf(x.Event) == index), Matgo.Game.Common.GlobalData.Instance._dataManager!.getIntData(HistoryDataManager.dataName[index]));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Both the members and their number matter: the length, 8, sets how many indexes from
    /// FirstEffect the test below compares.
    /// </summary>
    private static readonly RulesEvent[] Combinations =
    [
        RulesEvent.FiveKwang, RulesEvent.FourKwang, RulesEvent.ThreeKwang, RulesEvent.RainKwang,
        RulesEvent.Godori, RulesEvent.BlueRibbons, RulesEvent.RedRibbons, RulesEvent.PlantRibbons,
    ];

    [Fact]
    public void Brights_godori_and_ribbon_sets_made_on_the_table_reach_the_counter_as_they_are_shown()
    {
        var t = TestTable.Deal(7);
        var counter = Assert.IsType<StatisticsProbe>(t.Engine.probe);
        var recorder = new Recorder(t, counter);
        t.Engine.probe = recorder;
        Assert.True(TableAutoplay.Attach(t.Stage));

        t.Run(1500);

        var combos = recorder.Events.Where(x => Combinations.Contains(x.Event)).ToList();
        // Counts both players' combinations, to show that the run was long enough to mean
        // something; the comparison below takes the user's alone.
        Assert.True(combos.Count >= 3, "combinations seen: " + combos.Count + " of " + recorder.Events.Count + " events");
        for (int index = HistoryDataManager.FirstEffect; index < HistoryDataManager.FirstEffect + Combinations.Length; index++)
            Assert.Equal(combos.Count(x => x.Player == 0 && StatisticsProbe.IndexOf(x.Event) == index),
                Matgo.Game.Common.GlobalData.Instance._dataManager!.getIntData(HistoryDataManager.dataName[index]));
        Assert.Empty(Errors);
    }
}
