using Matgo.Game.Game.Stats;
using Matgo.Game.Scenes.InGame;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Stats;

/// <summary>Leaving a hand unsettled keeps the table effects it counted: the leave saves the store.</summary>
public sealed class LeaveSavesCountsTests : GameTest
{
    [Fact]
    public void Yes_to_the_leave_question_saves_what_the_dropped_hand_counted()
    {
        using var app = ShellApp.Start(straightToTable: true);
        app.Step();
        app.RunUntil(() => Instance.ingameState == InGameState.InGame_User && !app.Stage.HasPendingWork, "the user's turn");
        app.Main._gameScreen!.ExitPopup();
        app.Step();
        // A kiss the user made in this hand, counted as the rules reported it: written, not yet saved.
        HistoryDataManager.EffectCountPlus(app.Data, 16);
        int saves = app.Store.SaveCount;

        app.Click(InGameNames.ExitYes);
        app.Run(1);

        Assert.True(app.Store.SaveCount > saves, "the leave saved nothing");
        Assert.Equal(1, app.Data.getIntData("KissEffectCount"));
        Assert.Equal(0, HistoryDataManager.Get(app.Data, HistoryDataManager.TotalPlayCount));
    }
}
