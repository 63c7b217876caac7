/*
 * Puts something up over a dealt table, presses Escape and asserts that the option popup stays
 * shut. The things put up are the how-to-play view, a small modal that closes itself on Escape,
 * and a question of the hand. After the key the stage runs on before the asserts, so an option
 * popup that opened a frame late would be caught too.
 */
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using Matgo.Game.Game.InGame;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.HowTo;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.InGame;

/// <summary>Escape at the table opens the option popup only when it is not the close of something else up over the table.</summary>
public sealed class EscapeAtTableTests : GameTest
{
    [Fact]
    public void The_escape_that_closes_how_to_play_does_not_open_the_option_popup()
    {
        var t = TestTable.Deal(5);
        var howTo = HowToPlayBuilder.Build(t.Stage);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        t.Click(SceneNames.TableHowToButton);
        Assert.True(howTo.IsOpen);

        // The first Escape belongs to the how-to view alone. The second one further down is the
        // control: it shows that the key does reach the menu once nothing is up.
        t.Press(Key.Escape);
        t.Run(0.5);

        Assert.False(howTo.IsOpen);
        Assert.False(t.Hub._popupOptionManager!.IsOpen);

        t.Press(Key.Escape); // a later Escape, with nothing up, is the menu's
        Assert.True(t.Hub._popupOptionManager.IsOpen);
    }

    /// <summary>A popup of the table that Escape closes (as the item popup may).</summary>
    private sealed class EscapeClosedPopup : Behaviour, ITableModal
    {
        public bool IsOpen => Owner.ActiveSelf;

        /// <summary>
        /// IsOpen turns false as soon as this handler runs, so whether a popup was up when Escape
        /// came can't be read from IsOpen afterwards.
        /// </summary>
        protected override void Awake() => OnKey(Key.Escape, () => SetActive(false));
    }

    [Fact]
    public void The_escape_that_closes_another_popup_of_the_table_does_not_open_the_option_popup()
    {
        var t = TestTable.Deal();
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        var other = t.Stage.CreateObject("OtherTablePopup").AddComponent<EscapeClosedPopup>();
        t.Stage.Step(1f / 60f);

        t.Press(Key.Escape);
        t.Stage.Step(1f / 60f);

        Assert.False(other.IsOpen);
        Assert.False(t.Hub._popupOptionManager!.IsOpen);
    }

    [Fact]
    public void While_a_question_is_up_escape_does_not_open_the_option_popup()
    {
        // The cards are fixed so that PlayCard(0) leads to a question.
        var t = TestTable.Deal(user: [0, 8, 14, 18, 22, 26, 34, 42, 43, 30], computer: [13, 17, 21, 24, 25, 32, 33, 36, 37, 45],
            floor: [1, 2, 9, 29, 12, 16, 20, 46], pile: [15, 19, 23, 27, 35, 38, 39, 47, 44]);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        t.PlayCard(0);
        Assert.Equal(TableWait.Question, t.RunUntilWaiting());

        t.Press(Key.Escape);
        t.Run(0.5);

        Assert.False(t.Hub._popupOptionManager!.IsOpen);
        // Still waiting on the question: Escape neither answered nor dropped it.
        Assert.Equal(TableWait.Question, t.RunUntilWaiting());
    }
}
