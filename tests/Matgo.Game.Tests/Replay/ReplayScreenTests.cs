/*
 * Drives the replay screen on a headless stage through simulated clicks and keys, and checks what
 * its images and texts show. The constructor builds one stage, screen and input, which the helpers
 * and tests of an instance share. Hands come from PlayRecorded, so they are real recorded hands.
 * The tests cover stepping through a hand, paging the list, the ways between list and viewer, the
 * close callback, and a hand whose replay is refused.
 */
using Matgo.Engine;
using Matgo.Engine.Input;
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Replay;
using Matgo.Game.Scenes.Replay;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Replay;

public class ReplayScreenTests : GameTest
{
    private readonly Stage _stage;
    private readonly ManualInput _input;
    private readonly ReplayScreenManager _m;

    public ReplayScreenTests()
    {
        _stage = HeadlessStage.Create(out _);
        _m = ReplaySceneBuilder.Build(_stage.Root);
        _input = new ManualInput(_stage);
        _stage.Step(1f / 60f);
    }

    private void Step() => _stage.Step(1f / 60f);

    /// <summary>
    /// Input is followed by one frame so that the screen has answered before the test looks. A test
    /// that needs two inputs within one frame uses _input directly.
    /// </summary>
    private void Click(string name)
    {
        _input.Click(name);
        Step();
    }

    private void Press(Key key)
    {
        _input.Press(key);
        Step();
    }

    private static List<HandRecord> Hands(int n, long seed = 5) =>
        ReplayRoundTripTests.PlayRecorded(new PlayerLikePolicy(RulesPolicy.Instance), n, seed).Select(p => p.Record).ToList();

    /// <summary>
    /// Counts the hand images that are active, not the cards in the state, so it tells what the
    /// viewer shows.
    /// </summary>
    private int ShownCards(int player) =>
        Enumerable.Range(0, 10).Count(s => _m._hand[player, s].Owner.ActiveInHierarchy);

    [Fact]
    public void The_viewer_steps_forward_and_back_through_the_hand_showing_where_every_card_is()
    {
        // Takes a hand with enough plays for the steps forward below.
        var hand = Hands(6).First(h => h.Plays >= 8);
        // An independent replay of the same hand supplies the states the screen is compared with.
        var frames = HandReplay.Run(hand, keepFrames: true).Frames;
        _m.OpenReplay(hand);
        Step();

        Assert.True(_m.ViewerShown);
        Assert.Equal(0, _m.Step);
        Assert.Equal(hand.Steps, _m.Steps);
        Assert.Equal("0 / " + hand.Steps, _m._counter.Content);
        Assert.False(_m._prev.Interactable);

        // Five clicks reach step 5, Right goes to 6, Left back to 5 and the previous button to 4,
        // so buttons and keys must move the same counter.
        for (int i = 1; i <= 5; i++) Click(ReplayNames.Next);
        Press(Key.Right);
        Press(Key.Left);
        Click(ReplayNames.Prev);
        Assert.Equal(4, _m.Step);
        // Frame 4 is the state after four decisions, which is what step 4 shows.
        var s = frames[4].State;
        for (int p = 0; p < 2; p++)
            for (int slot = 0; slot < 10; slot++)
            {
                int card = s.player_Card[p, slot];
                var image = _m._hand[p, slot];
                Assert.Equal(card != MatgoState.Empty, image.Owner.ActiveInHierarchy);
                if (card != MatgoState.Empty) Assert.Equal(Scenes.ResourcePaths.Card(card), image.SpritePath);
            }
        // Only the number of floor cards is compared, not where each one lies.
        int floor = 0;
        foreach (int c in s.floor_Card) if (c != MatgoState.Empty) floor++;
        Assert.Equal(floor, _m._floor.Cast<Matgo.Engine.Components.Image>().Count(i => i.Owner.ActiveInHierarchy));
        // Step 4 was reached by the decision at index 3, so the caption describes that decision on
        // frame 3, the state before it was made.
        Assert.Contains(ReplayWords.Decision(frames[3].State, hand.Decisions[3]), _m._caption.Content);

        Press(Key.End);
        Assert.Equal(_m.Steps, _m.Step);
        Assert.False(_m._next.Interactable);
        Assert.Contains("끝: " + ReplayWords.Outcome(hand), _m._caption.Content);
        Press(Key.Home);
        Assert.Equal(0, _m.Step);
        Assert.Contains("패를 나눴습니다", _m._caption.Content);
    }

    [Fact]
    public void The_card_about_to_be_played_is_marked_in_its_hand_row()
    {
        var hand = Hands(3)[0];
        _m.OpenReplay(hand);
        Step();
        // Other decisions can come before the first play. Clicking as many times as its index
        // stops just before it; with index 0 nothing is clicked.
        int first = hand.Decisions.FindIndex(d => d.Kind == DecisionKind.Play);
        for (int i = 0; i < first; i++) Click(ReplayNames.Next);

        var play = hand.Decisions[first];
        Assert.True(_m._mark[play.Side].Owner.ActiveInHierarchy);
        Assert.False(_m._mark[1 - play.Side].Owner.ActiveInHierarchy);
        // For a play the decision's value is the slot in the hand row, so the mark must sit
        // exactly on that slot's image.
        Assert.Equal(_m._hand[play.Side, play.Value].Transform.AnchoredPosition, _m._mark[play.Side].Transform.AnchoredPosition);
        // The marked card has not left the hand yet, so all ten are still shown.
        Assert.Equal(10, ShownCards(play.Side));
    }

    [Fact]
    public void The_list_opens_a_hand_and_the_viewer_comes_back_to_the_list_then_closes_once()
    {
        // Eleven hands fill one page and leave three for the second, which is why the page text
        // reads "1 / 2".
        foreach (var h in Hands(11)) HandRecords.Add(h);
        int closed = 0;
        _m.OpenReplayList(() => closed++);
        Step();

        Assert.True(_m.ListShown);
        Assert.Equal(ReplayNames.RowsPerPage, _m._rows.Count(r => r.Owner.ActiveInHierarchy));
        Assert.Equal("1 / 2", _m._listPage.Content);
        Click(ReplayNames.ListNext);
        Assert.Equal(3, _m._rows.Count(r => r.Owner.ActiveInHierarchy));

        // the oldest hand is the last row of the last page
        Click(ReplayNames.Row(2));
        Assert.True(_m.ViewerShown);
        // Records are stored oldest first but listed newest first, so the last row of the last
        // page is index 0.
        Assert.Equal(HandRecords.Recent[0].Steps, _m.Steps);
        Press(Key.Escape);
        Assert.True(_m.ListShown);

        // Both ways of closing arrive in the same frame, and the callback must still run only
        // once.
        _input.Press(Key.Escape);
        _input.Click(ReplayNames.ListClose);
        Step();
        Assert.False(_m.IsShown);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_hand_opened_on_its_own_leads_to_the_list_of_recent_hands_and_escape_closes_it()
    {
        var hands = Hands(3);
        foreach (var h in hands) HandRecords.Add(h);
        int closed = 0;
        _m.OpenReplay(hands[1], () => closed++);
        Step();

        // A hand that was not opened from the list closes on Escape, where one opened from a row
        // goes back to the list.
        Press(Key.Escape);
        Assert.False(_m.IsShown);
        Assert.Equal(1, closed);

        _m.OpenReplay(hands[1], () => closed++);
        Step();
        Click(ReplayNames.ToList);
        Assert.True(_m.ListShown);
        Assert.Equal(3, _m._rows.Count(r => r.Owner.ActiveInHierarchy));
        Assert.Contains(ReplayWords.Outcome(hands[2]), _m._rowText[0].Content);
        // The callback given to OpenReplay survives the move to the list: it runs when the list
        // closes, taking the count from 1 to 2.
        Click(ReplayNames.ListClose);
        Assert.Equal(2, closed);
    }

    [Fact]
    public void An_empty_list_says_so()
    {
        _m.OpenReplayList();
        Step();
        Assert.True(_m._listEmpty.Owner.ActiveInHierarchy);
        Assert.All(_m._rows, r => Assert.False(r.Owner.ActiveInHierarchy));
    }

    [Fact]
    public void A_hand_the_rules_cannot_replay_shows_a_notice_and_never_steps()
    {
        var hand = Hands(2)[0];
        // Flipping the lowest bit makes the stored digest differ from the one the replay reaches.
        // The decisions stay valid, so the refusal comes only from comparing the end.
        hand.Digest ^= 1;
        ExpectError("replay refused: the hand's end differs");
        _m.OpenReplay(hand);
        Step();

        Assert.True(_m._notice.Owner.ActiveInHierarchy);
        Assert.Equal("- / -", _m._counter.Content);
        Assert.False(_m._next.Interactable);
        // No card may be shown in either hand, since there is no replay to take a state from.
        Assert.Equal(0, ShownCards(0) + ShownCards(1));
        Click(ReplayNames.Close);
        Assert.False(_m.IsShown);
    }
}
