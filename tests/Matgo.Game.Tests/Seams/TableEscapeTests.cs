/*
 * Presses Escape at a table whose rules only record their calls and give prepared answers. Each
 * test opens one thing through the hub, lets it settle, presses the key, then looks at what is
 * shown and at which rule calls were recorded. The recorded calls matter as much as the screen,
 * because a question can disappear by being answered as well as by being dismissed.
 */
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Seams;

/// <summary>Escape at the table is the back of what is open over it, pressed as its click would be, and nothing else.</summary>
public sealed class TableEscapeTests : GameTest
{
    private readonly TestTable _t;

    /// <summary>
    /// The test class is built anew for each case, so every case gets its own table and an empty
    /// call record.
    /// </summary>
    public TableEscapeTests() => _t = TestTable.WithRecordingRules();

    [Fact]
    public void Escape_closes_the_captured_cards_view_and_gives_the_turn_back()
    {
        // The recording rules play no cards, so the card counts the view asks for are prepared
        // here before it is opened.
        _t.Recording.Answers["getEatCardCount"] = new int[2, 6];
        // The state starts as the detail view's, so finding InGame_User afterwards shows that
        // closing the view handed the turn back.
        _t.S.ingameState = InGameState.InGame_View_Detail;
        _t.Hub.ViewEatCardDetail(0, 0);
        _t.Run(0.5);
        Assert.True(_t.Hub._detailViewManager!.IsOpen);

        _t.Press(Key.Escape);

        Assert.False(_t.Hub._detailViewManager.IsOpen);
        Assert.Equal(InGameState.InGame_User, _t.S.ingameState);
    }

    [Fact]
    public void Escape_brings_a_question_put_aside_back_and_answers_nothing()
    {
        _t.Hub.popupSelectCardActive(13, 14);
        _t.Run(0.5);
        _t.Click("Button_FloorView");
        Assert.NotNull(SceneLookup.FindShown(_t.Stage.Root, "_floorView"));

        _t.Press(Key.Escape);

        Assert.Null(SceneLookup.FindShown(_t.Stage.Root, "_floorView"));
        Assert.NotNull(SceneLookup.FindShown(_t.Stage.Root, SceneNames.AnswerLeft));
        // The question is back on screen but still open: neither card, 13 or 14, may have been
        // chosen. Matching on the start of the call covers any arguments recorded after the name.
        Assert.DoesNotContain(_t.Recording.Calls, c => c.StartsWith("Select_TwoCard", StringComparison.Ordinal));
    }

    [Fact]
    public void Escape_declines_the_big_stage_offer()
    {
        _t.S.ingameState = InGameState.InGame_User;
        _t.Hub.popupBigStageActive();
        _t.Run(1);
        Assert.True(_t.Hub.OverlayOpen);

        _t.Press(Key.Escape);

        Assert.False(_t.Hub.OverlayOpen);
        // Both ways of taking up the offer are ruled out, so the overlay closed without either
        // reaching the rules.
        Assert.DoesNotContain(_t.Recording.Calls, c => c.StartsWith("Button_DizzyChange", StringComparison.Ordinal) || c.StartsWith("Button_BigStage", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(InGameState.InGame_User)]
    [InlineData(InGameState.InGame_NPC)]
    [InlineData(InGameState.InGame_ThrowHandToFloor)]
    public void With_nothing_open_Escape_does_nothing_whoevers_turn_it_is(InGameState state)
    {
        _t.S.ingameState = state;
        _t.Press(Key.Escape);
        // An empty record is stricter than an unchanged screen: the key must not reach the rules
        // at all, even in the user's own turn.
        Assert.Empty(_t.Recording.Calls);
        Assert.False(_t.Hub.OverlayOpen);
    }
}
