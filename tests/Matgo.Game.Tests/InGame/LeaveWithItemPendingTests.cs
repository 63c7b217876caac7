/*
 * Uses an item, then leaves the hand through the question while the item's effect is still
 * pending. Thirty seconds later both captured piles must be as before and no work or popup may be
 * left.
 */
using Matgo.Game.Game.Items;
using Matgo.Game.Scenes.InGame;
using Matgo.Game.Tests.Items;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.InGame;

/// <summary>Leaving the hand while a used item's banner is still up: the steal never runs and nothing reopens over the way out.</summary>
public sealed class LeaveWithItemPendingTests : GameTest
{
    [Fact]
    public void The_steal_never_runs_the_item_stays_spent_and_nothing_reopens()
    {
        var t = new ItemTable(computerCaptured: [0, 8, 16, 1, 2, 41]);
        t.Open();
        var (mine, theirs) = (t.T.Captured(0), t.T.Captured(1));
        t.Use(ItemCatalogue.All);
        t.T.Run(0.1);
        Assert.True(t.T.Stage.HasPendingWork, "the banner has ended already");
        // Counted after the use, so an equal count at the end means the item was neither given
        // back nor spent twice.
        var held = t.Count(ItemCatalogue.All);

        t.T.Hub.ExitPopup();
        t.T.Click(InGameNames.ExitYes);
        t.T.Run(30);

        Assert.Equal(mine, t.T.Captured(0));
        Assert.Equal(theirs, t.T.Captured(1));
        Assert.Equal(held, t.Count(ItemCatalogue.All));
        Assert.False(t.Popup.IsShown);
        Assert.False(t.T.Stage.HasPendingWork, t.T.Stage.DescribePending());
        Assert.False(t.T.Hub.PopupOverTable);
        Assert.False(t.T.Hub.OverlayOpen);
        Assert.NotEqual(InGameState.InGame_User, t.S.ingameState);
    }
}
