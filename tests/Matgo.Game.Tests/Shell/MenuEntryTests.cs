/*
 * Boots the app headlessly through ShellApp and checks what reaches the store when a tap on the
 * armed title leads into the menu. Each test lets start-up finish, notes the store's save count,
 * then acts and compares, so that earlier saves do not blur the result. Counts 10 and 11 are paid
 * out to items 0 to 9, and a first-play marker of 1 or less is raised to 2.
 */
using Matgo.Game.Common;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Shell;

/// <summary>What entering the menu and passing the title write: the pending packs and the first-play marker.</summary>
public sealed class MenuEntryTests : GameTest
{
    /// <summary>
    /// Both pack counts are summed into each item: 4 + 3 + 2 = 9 in the first row. In the third row
    /// the -2 counts as 0, so 1 + 0 + 3 = 4.
    /// </summary>
    [Theory]
    // pack counts 10 and 11, each of items 0..9 before -> each after
    [InlineData(3, 2, 4, 9)]
    [InlineData(0, 7, 0, 7)]
    [InlineData(-2, 3, 1, 4)] // a damaged negative count takes nothing away
    public void Pending_packs_become_that_many_of_every_item_are_zeroed_saved_and_announced(int a, int b, int before, int after)
    {
        // The keys are written after the store is installed but before the first screen opens, so
        // the menu finds them on its first entry.
        using var app = ShellApp.Start((_, data) =>
        {
            data.setData("itemCount_10", a);
            data.setData("itemCount_11", b);
            for (int i = 0; i <= 9; i++) data.setData("itemCount_" + i, before);
        });
        // Being in the title state is not enough: a tap counts only once _skip is set at the end
        // of the title's animation.
        app.RunUntil(() => app.State == GameState.State_Title && app.Title._skip, "an armed title");
        var saves = app.Store.SaveCount;

        app.Click(ShellNames.TouchScreen);

        for (int i = 0; i <= 9; i++) Assert.Equal(after, app.Data.getIntData("itemCount_" + i));
        Assert.Equal(0, app.Data.getIntData("itemCount_10"));
        Assert.Equal(0, app.Data.getIntData("itemCount_11"));
        Assert.Equal(saves + 2, app.Store.SaveCount); // the first-play marker's save, then the packs'
        Assert.True(app.Shown(ShellNames.UpdateInfo));
        Assert.Contains("모든 아이템 +" + (after - before) + "개", app.Menu._updateInfoText!.Content);
        // The log carries the raw stored values, so the damaged -2 appears as it was, not as the 0
        // that was credited.
        Assert.Contains("itemCount_10 = " + a, app.Lines);
        Assert.Contains("itemCount_11 = " + b, app.Lines);

        app.RunUntil(() => app.Menu._isTouch, "an armed menu");
        app.Click(ShellNames.UpdateInfoOk);
        Assert.False(app.Shown(ShellNames.UpdateInfo));
        // A second entry finds both counts at zero and so has nothing to announce.
        app.Main.SetGameState(GameState.State_Menu);
        Assert.False(app.Shown(ShellNames.UpdateInfo)); // credited once
    }

    [Fact]
    public void Without_pending_packs_nothing_changes_and_no_notice_shows()
    {
        using var app = ShellApp.Start((_, data) => data.setData("itemCount_3", 4));
        app.ToMenu();
        // Read after ToMenu, because passing the title has already made the first-play save.
        var saves = app.Store.SaveCount;

        app.Main.SetGameState(GameState.State_Menu);

        Assert.Equal(saves, app.Store.SaveCount);
        Assert.Equal(4, app.Data.getIntData("itemCount_3"));
        Assert.False(app.Shown(ShellNames.UpdateInfo));
    }

    [Theory]
    [InlineData(null, 2)] // a fresh install: the first run's marker 1 becomes 2
    [InlineData(0, 2)]
    [InlineData(2, 2)]
    [InlineData(5, 5)] // later launches leave it alone
    public void Passing_the_title_marks_the_first_play_done_once(int? stored, int after)
    {
        using var app = ShellApp.Start(prepare: null);
        if (stored is { } marker)
        {
            // The stored key and the field in memory are set together, before the tap, so both
            // start from the same marker.
            app.Data.setData(DataManager.FirstPlayKey, marker);
            app.Data._firstPlay = marker;
        }
        app.RunUntil(() => app.State == GameState.State_Title && app.Title._skip, "an armed title");
        var saves = app.Store.SaveCount;

        app.Click(ShellNames.TouchScreen);

        Assert.Equal(after, app.Data.getIntData(DataManager.FirstPlayKey));
        Assert.Equal(after, app.Data._firstPlay);
        // No packs are pending here, so the marker's save is the only one possible: one for null
        // and 0, none for 2 and 5.
        Assert.Equal(saves + (stored is null or <= 1 ? 1 : 0), app.Store.SaveCount);
    }
}
