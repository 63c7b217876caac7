/*
 * Feeds exceptions straight into the crash handlers of a running app and reads back the error
 * lines and the store's save count. An unhandled exception saves only when the game is ending and
 * no store transaction is open; an unobserved task exception is logged without saving. The last
 * test covers the nesting of transactions on which that decision depends.
 */
using Matgo.Game.Common.Services;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Services;

/// <summary>The local crash log: the empty identifier line, the error line with its stack, and a save only over a whole store.</summary>
public sealed class CrashReportTests : GameTest
{
    /// <summary>
    /// An exception gets its stack trace by being thrown, so it is thrown and caught here; one
    /// merely constructed would have no frames to log.
    /// </summary>
    private static Exception Thrown()
    {
        try
        {
            ThrowFromDeepInside();
        }
        catch (Exception e)
        {
            return e;
        }
        throw new InvalidOperationException("unreachable");
    }

    /// <summary>
    /// A separate method gives the stack a frame with a known name, which the tests look for in the
    /// logged line.
    /// </summary>
    private static void ThrowFromDeepInside() => throw new InvalidOperationException("the deal went wrong");

    [Fact]
    public void The_start_logs_an_empty_identifier_once()
    {
        using var app = ShellApp.Start();
        app.Run(1);

        Assert.Equal(1, app.Count("adID = "));
        Assert.Equal("", app.Stage.Find(Scenes.Shell.ServiceHooksBuilder.ObjectName)!.GetComponent<CrashReport>()!.adId);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void An_unhandled_exception_logs_its_stack_and_saves_only_a_whole_store_of_an_ending_game(bool terminating, bool inTransaction, int saves)
    {
        ExpectError("crash: unhandled exception");
        using var app = ShellApp.Start();
        app.Step();
        var before = app.Store.SaveCount;
        // The open scope stands for a store caught halfway through a change, which must not be
        // written out even though the game is ending.
        var transaction = inTransaction ? StoreTransaction.Begin() : null;

        CrashReport.Unhandled(Thrown(), terminating);
        // The scope is closed only after the handler has run, yet before the saves are counted, so
        // a save made by closing it would be noticed too.
        transaction?.Dispose();

        Assert.Equal(saves, app.Store.SaveCount - before);
        var line = Assert.Single(Errors, e => e.StartsWith("crash: unhandled exception"));
        Assert.Contains("the deal went wrong", line);
        Assert.Contains(nameof(ThrowFromDeepInside), line);
        Assert.False(StoreTransaction.IsOpen);
    }

    [Fact]
    public void An_unobserved_task_exception_logs_its_stack_and_does_not_save()
    {
        ExpectError("crash: unobserved task exception");
        using var app = ShellApp.Start();
        app.Step();
        var before = app.Store.SaveCount;

        // The outer AggregateException was never thrown and has no stack of its own, so the method
        // name can only come from the exception inside it.
        CrashReport.UnobservedTask(new AggregateException(Thrown()));

        Assert.Equal(before, app.Store.SaveCount);
        var line = Assert.Single(Errors, e => e.StartsWith("crash: unobserved task exception"));
        Assert.Contains(nameof(ThrowFromDeepInside), line);
    }

    /// <summary>
    /// Two scopes are open, and disposing the inner one twice must release one level only. If the
    /// second call counted, the depth would fall from 2 to 0 and the store would seem whole while
    /// the outer scope is still at work.
    /// </summary>
    [Fact]
    public void A_transaction_scope_closes_once_however_often_it_is_disposed()
    {
        var outer = StoreTransaction.Begin();
        var inner = StoreTransaction.Begin();
        inner.Dispose();
        inner.Dispose();

        Assert.True(StoreTransaction.IsOpen);
        outer.Dispose();
        Assert.False(StoreTransaction.IsOpen);
    }
}
