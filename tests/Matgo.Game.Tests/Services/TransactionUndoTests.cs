/*
 * Takes StoreTransaction through its endings: an exception between the writes and the save, a
 * normal save, no write, and a nested pair that never saves. For the exception, a wrapper store
 * fails on one chosen key in the middle of a real settlement. Snapshots from before and after show
 * whether the writes were undone.
 */
using Matgo.Engine.Prefs;
using Matgo.Game.Common.Services;
using Matgo.Game.Game;
using Matgo.Game.Game.Result;
using Matgo.Game.Game.Stats;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Services;

/// <summary>
/// An error thrown between a transaction's writes and its save (caught and logged by the stage, as in the window)
/// undoes those writes, so the close's save keeps the whole state before it, not half of the transaction.
/// </summary>
public sealed class TransactionUndoTests : GameTest
{
    /// <summary>Passes everything to the real store, but throws once when <paramref name="key"/> is written.</summary>
    private sealed class FailingWrite(IPreferences inner, string key) : IPreferences
    {
        public bool Failed { get; private set; }
        public void SetString(string k, string value)
        {
            // Failed is set before the throw, so a later write of the same key through this
            // wrapper, such as one that restores it, goes through.
            if (k == key && !Failed)
            {
                Failed = true;
                throw new IOException("the write of " + k + " failed");
            }
            inner.SetString(k, value);
        }
        public string GetString(string k, string fallback = "") => inner.GetString(k, fallback);
        public bool HasKey(string k) => inner.HasKey(k);
        public void DeleteKey(string k) => inner.DeleteKey(k);
        public void DeleteAll() => inner.DeleteAll();
        public void Save() => inner.Save();
        public IReadOnlyCollection<string> Keys => inner.Keys;
    }

    /// <summary>
    /// The smallest hand that can be settled here: player 0 has won with a score of 9 and a double
    /// total of 2.
    /// </summary>
    private static MatgoState WonHand()
    {
        var s = new MatgoState { winner = 0 };
        s.score_save[0, 0] = 9;
        s.double_Total[0] = 2;
        return s;
    }

    [Theory]
    [InlineData("winningCount")]   // before the money moves
    [InlineData("TotalPlayCount")] // after the money has moved
    public void A_settlement_that_throws_before_its_save_leaves_the_store_as_it_was(string failingKey)
    {
        ExpectError("callback failed");
        // Two errors are due: the stage logs the exception it caught, and the transaction logs
        // that it closed without a save.
        ExpectError("store transaction ended before its save");
        using var app = ShellApp.Start();
        app.ToMenu();
        app.Stage.CatchCallbackErrors = true;
        app.Data.setData("playCount", 3);
        // Saved before the snapshot, so the state to return to is a settled one with a known value
        // in it.
        app.Data.saveData();
        var before = app.Store.Snapshot();
        var failing = new FailingWrite(app.Data.preferences, failingKey);
        app.Data.preferences = failing;
        int saves = app.Store.SaveCount;

        // Run as a stage callback, so that the exception takes the stage's catch path and does not
        // end the test; with a delay of 0 it is due in the Run below.
        app.Stage.AfterUnowned(0, () => HandSettlement.Settle(app.Data, WonHand(), storyFlow: false));
        app.Run(0.1);

        Assert.True(failing.Failed);
        Assert.Equal(1, app.Stage.CaughtErrors);
        // Undoing restores the values without saving the store itself.
        Assert.Equal(saves, app.Store.SaveCount);
        Assert.Equal(before, app.Store.Snapshot());
        Assert.False(StoreTransaction.IsOpen);
    }

    [Fact]
    public void A_transaction_that_saved_keeps_its_writes_and_one_that_wrote_nothing_logs_nothing()
    {
        using var app = ShellApp.Start();
        app.ToMenu();

        using (StoreTransaction.Begin())
        {
            app.Data.setData("itemCount_3", 9);
            app.Data.saveData();
        }
        // It ends without a save, but with nothing written there is nothing to undo or report, so
        // no error is declared as expected here.
        using (StoreTransaction.Begin())
        {
        }

        Assert.Equal(9, app.Data.getIntData("itemCount_3"));
    }

    [Fact]
    public void Only_the_outermost_transaction_undoes_and_only_when_nothing_inside_it_saved()
    {
        // The two keys are itemCount_1 from the outer transaction and freshKey from the inner one,
        // counted together when the outer one ends.
        ExpectError("store transaction ended before its save: its 2 written key(s)");
        using var app = ShellApp.Start();
        app.ToMenu();
        var before = app.Store.Snapshot();

        using (StoreTransaction.Begin())
        {
            app.Data.setData("itemCount_1", 5);
            using (StoreTransaction.Begin()) app.Data.setData("freshKey", 1);
            // The inner transaction has just ended unsaved, and the outer write still has to be
            // there.
            Assert.Equal(5, app.Data.getIntData("itemCount_1"));
        }

        Assert.Equal(before, app.Store.Snapshot());
        // A key that did not exist before has to be removed again, not left behind with a default
        // value.
        Assert.False(app.Data.preferences.HasKey("freshKey"));
        Assert.Equal(0, HistoryDataManager.Get(app.Data, HistoryDataManager.TotalPlayCount));
    }
}
