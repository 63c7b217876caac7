/*
 * Opens the how-to screen from the table's button and checks that the table ignores clicks and
 * keys until it closes, or reports an error when the screen was not built.
 */
using Matgo.Engine.Input;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.HowTo;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Table;

public class TableHowToTests : GameTest
{
    [Fact]
    public void The_tables_how_to_button_opens_how_to_play_over_the_table_which_takes_no_play_until_it_closes()
    {
        var t = TestTable.Deal(5);
        var howTo = HowToPlayBuilder.Build(t.Stage);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        var card = t.CardsIn(t.Table._parents_Hand[0]).First();

        t.Click(SceneNames.TableHowToButton);
        Assert.True(howTo.IsOpen);
        Assert.False(t.Input.Lands(card.Owner));
        // The state is still the user's turn, so only the open screen can keep this key from
        // playing a card.
        t.Press(Key.D1);
        Assert.Equal(Matgo.Game.Common.GlobalData.InGameState.InGame_User, t.S.ingameState);

        t.Press(Key.Escape);
        // Closing is given half a second before the card must accept clicks again.
        t.Run(0.5);
        Assert.False(howTo.IsOpen);
        Assert.True(t.Input.Lands(card.Owner));
    }

    [Fact]
    public void Without_the_how_to_screen_the_button_says_so()
    {
        ExpectError("how to play: there is no " + FlowNames.HowToPlay);
        var t = TestTable.Deal(5);
        t.RunUntilWaiting();
        t.Click(SceneNames.TableHowToButton);
    }
}
