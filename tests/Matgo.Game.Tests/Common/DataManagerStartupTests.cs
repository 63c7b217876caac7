/*
 * Exercises DataManagerInit, which opens the stored progress and decides whether to write the
 * first-run values, mend the start marker or leave the store alone. Each test prepares an
 * in-memory store, runs the start-up and compares the store with a snapshot or with known values.
 * A restart is played by dropping the GlobalData instance, installing the same store again and
 * calling DataManagerInit once more. The cases differ in what "_firstPlay" and the values beside
 * it look like: absent, readable, garbled, or written under another password.
 */
using Matgo.Engine.Platform;
using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Common;

public sealed class DataManagerStartupTests : GameTest
{
    private readonly MemoryPreferences _prefs = new();
    private readonly ManualLocalClock _clock = new(new DateTime(2026, 12, 23, 20, 0, 0));

    /// <summary>
    /// xUnit builds a new object for each test case, so store and clock start fresh. Both have to
    /// be in place before DataManagerInit runs.
    /// </summary>
    public DataManagerStartupTests()
    {
        GlobalData.Preferences = _prefs;
        PlatformServices.Clock = _clock;
    }

    /// <summary>
    /// Looked up through the current instance on each use, so it follows ResetInstance; it is null
    /// until DataManagerInit has run.
    /// </summary>
    private static DataManager Data => GlobalData.Instance._dataManager!;

    [Fact]
    public void A_fresh_installation_is_reset_to_the_first_run_values()
    {
        GlobalData.Instance.DataManagerInit();

        Assert.Equal(1, Data.getIntData("_firstPlay"));
        // The field keeps the value read at start-up, 0 for an absent key, although the reset has
        // stored 1 by now.
        Assert.Equal(0, Data._firstPlay);
        Assert.Equal(4, Data.getIntData("gameOptionSpeed"));
        Assert.Equal(1, Data.getIntData("gameOptionVibrator"));
        Assert.Equal(1, Data.getIntData("gameOptionSound"));
        Assert.Equal(0, Data.getIntData("level"));
        Assert.Equal(1, Data.getIntData("myHero"));
        Assert.Equal(4, Data.getIntData("vsEnemy"));
        foreach (var account in new[] { "myMoney_", "enemyMoney_", "saveMoney_" })
        {
            Assert.True(Data.bankruptcyCheck(account));
            // HasKey is needed because an absent group also reads as 0; the bankruptcy check alone
            // would pass on an account that was never written.
            for (int i = 0; i < 13; i++) Assert.True(_prefs.HasKey(account + i), account + i);
        }
        for (int i = 0; i <= 12; i++) Assert.True(_prefs.HasKey("itemCount_" + i));
        for (int i = 0; i <= 7; i++) Assert.True(_prefs.HasKey("charClearState_" + i));
        Assert.True(_prefs.HasKey("playCount") && _prefs.HasKey("buyItemCode"));
        Assert.False(_prefs.HasKey("winningCount"));
        Assert.True(_prefs.SaveCount >= 1);

        var global = GlobalData.Instance;
        Assert.Equal((4, 1, 1), (global.gameOptionSpeed, global.gameOptionVibrator, global.gameOptionSound));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_second_start_up_resets_nothing()
    {
        GlobalData.Instance.DataManagerInit();
        // These values differ from the first-run values (1, 0 and 1), so an unwanted reset would
        // show.
        Data.setData("_firstPlay", 2);
        Data.setData("level", 9);
        Data.setData("gameOptionSound", 0);
        Data.calculatePlus("myMoney_", 123_456L);
        var before = _prefs.Snapshot();

        GlobalData.ResetInstance();
        GlobalData.Preferences = _prefs;
        GlobalData.Instance.DataManagerInit();

        Assert.Equal(before, _prefs.Snapshot());
        Assert.Equal(2, Data._firstPlay);
        // 123456 splits into 12 groups of 10,000 (만) and a rest of 3456.
        Assert.Equal("12만3456냥", Data.displayMoney("myMoney_"));
        Assert.Equal(0, GlobalData.Instance.gameOptionSound);
    }

    [Fact]
    public void DataManagerInit_reruns_start_up_on_the_same_store_object()
    {
        var global = GlobalData.Instance;
        global.DataManagerInit();
        var first = global._dataManager;
        // The changed speed is picked up only by the second start-up, which copies the stored
        // options into GlobalData again.
        Data.setData("gameOptionSpeed", 2);

        global.DataManagerInit();

        Assert.Same(first, global._dataManager);
        Assert.Equal(2, global.gameOptionSpeed);
    }

    // The reset never runs on a store with progress in it; the one damaged marker is mended, so the
    // next start has nothing to say.
    [Fact]
    public void An_undecodable_first_play_marker_beside_readable_progress_is_mended_once_and_nothing_else_changes()
    {
        GlobalData.Instance.DataManagerInit();
        Data.setData("level", 12);
        Data.calculatePlus("myMoney_", 5_000_000L);
        // Nine characters cannot be Base64, whose length is a multiple of four, so the marker
        // fails to decode.
        _prefs.SetString("_firstPlay", "garbled==");
        ExpectError("\"_firstPlay\" does not decode");
        // Taken after the marker is garbled, so this one key is the only permitted difference
        // below.
        var before = _prefs.Snapshot();
        GlobalData.ResetInstance();
        GlobalData.Preferences = _prefs;

        GlobalData.Instance.DataManagerInit();

        var after = _prefs.Snapshot();
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        Assert.All(before.Keys.Where(k => k != "_firstPlay"), k => Assert.Equal(before[k], after[k]));
        Assert.Equal(1, Data.getIntData("_firstPlay"));
        Assert.Equal(12, Data.getIntData("level"));
        Assert.Equal("500만냥", Data.displayMoney("myMoney_"));
        var said = Assert.Single(Errors);
        Assert.Contains("\"_firstPlay\"", said);
        Assert.Contains("nothing else is changed", said);

        // A third start proves that the mended marker was really stored: the error count stays at
        // one and the store does not change.
        GlobalData.ResetInstance();
        GlobalData.Preferences = _prefs;
        GlobalData.Instance.DataManagerInit();

        Assert.Single(Errors);
        Assert.Equal(after, _prefs.Snapshot());
    }

    [Fact]
    public void An_undecodable_first_play_marker_alone_in_the_store_starts_a_fresh_installation()
    {
        _prefs.SetString("_firstPlay", "garbled==");
        ExpectError("nothing else is stored; the store starts with the first-run values");

        GlobalData.Instance.DataManagerInit();

        // With no other key beside the bad marker there is no progress to protect, so the full
        // reset runs, down to the top money group.
        Assert.Equal(1, Data.getIntData("_firstPlay"));
        Assert.Equal(4, Data.getIntData("gameOptionSpeed"));
        Assert.True(_prefs.HasKey("myMoney_12"));
        Assert.Contains(Errors, e => e.Contains("\"_firstPlay\"") && e.Contains("first-run values"));
    }

    [Fact]
    public void A_garbled_marker_beside_readable_values_still_lets_the_session_save()
    {
        GlobalData.Instance.DataManagerInit();
        _prefs.SetString("_firstPlay", "garbled==");
        ExpectError("\"_firstPlay\" does not decode");
        GlobalData.ResetInstance();
        GlobalData.Preferences = _prefs;

        GlobalData.Instance.DataManagerInit();
        Data.setData("level", 7);
        Data.saveData();

        Assert.False(Data.writesHeld);
        // Decoding the raw entry with a separate cipher shows that the value reached the store,
        // not just the session's memory.
        Assert.Equal("7", new Matgo.Game.Common.Master.Master.Des(GameSettings.StorePassword).Decode(_prefs.GetString("level")));
    }

    [Fact]
    public void Progress_saved_under_another_password_is_left_as_it_is_and_the_session_plays_in_memory()
    {
        var other = new Matgo.Game.Common.Master.Master.Des("13572468");
        // Guards the set-up: if both passwords were equal, the values below would decode and the
        // test would check nothing.
        Assert.NotEqual(GameSettings.StorePassword, other.password);
        foreach (var (key, value) in new[] { ("_firstPlay", "1"), ("level", "9"), ("myHero", "1"), ("myMoney_0", "5000"), ("TodayTime", "20261223") })
            _prefs.SetString(key, other.Encode(value));
        // Nothing here decodes, unlike the cases with one bad marker, so start-up has to hold its
        // writes instead of mending or resetting.
        var before = _prefs.Snapshot();
        ExpectError("nothing of this session is saved");
        // Besides that line, each value read under the wrong password says it does not decode.
        ExpectError("\"TodayTime\" does not decode");
        ExpectError("\"myMoney_0\" does not decode");

        GlobalData.Instance.DataManagerInit();
        Data.setData("level", 3);
        Data.calculatePlus("myMoney_", 1_000L);
        Data.saveData();

        Assert.True(Data.writesHeld);
        // The writes above must leave the store as it was, while the session still reads its own
        // new level back.
        Assert.Equal(before, _prefs.Snapshot());
        Assert.Equal(3, Data.getIntData("level"));
        Assert.Contains(Errors, e => e.Contains("nothing of this session is saved"));
        // What the player can do about it.
        Assert.Contains(Errors, e => e.Contains(GameSettings.StorePasswordVariable) && e.Contains("move"));
    }
}
