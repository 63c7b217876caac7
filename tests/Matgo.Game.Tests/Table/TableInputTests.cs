/*
 * Checks how number keys, answer keys, hovering and clicks reach the rules. The constructor lays
 * out a full ten-card hand, and a test then sets the game state or opens a question, sends input
 * and reads the recorded calls. The recording rules do not carry a play forward, so repeated input
 * meets the same state unless the table's own input code stops it. Floor cards have to exist both
 * as scene cards and in the state array, because highlighting links the two.
 */
using System.Numerics;
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using Matgo.Game.Game;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Table;

public sealed class TableInputTests : GameTest
{
    private static readonly int[] SlotX = [-610, -378, -146, 86, 318];
    /// <summary>
    /// Ordered by hand slot: D1 is slot 0 and D0, the last key, is slot 9.
    /// </summary>
    private static readonly Key[] Keys = [Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6, Key.D7, Key.D8, Key.D9, Key.D0];

    private readonly TestTable _t;
    private readonly CardManager[] _hand = new CardManager[10];

    public TableInputTests()
    {
        _t = TestTable.WithRecordingRules();
        // Slots 0 to 4 form the upper row and 5 to 9 the lower. The card number is 4 × slot, so
        // each slot holds a different month; slot 7 gets card 28 at (-146, 180).
        for (int s = 0; s < 10; s++)
            _hand[s] = _t.Card(TableArea.HandHero, new Vector3(SlotX[s % 5], s < 5 ? 540 : 180, 0), 4 * s, s, GameCardStatus.GameCard_HandHero);
    }

    /// <summary>
    /// A slot is playable while it is below 10 - throw_count. After three throws slots 0 to 6
    /// remain, so 6 plays and 7 does not; after nine only slot 0 does.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 9, true)]
    [InlineData(3, 6, true)]
    [InlineData(3, 7, false)]
    [InlineData(9, 0, true)]
    [InlineData(9, 1, false)]
    public void A_number_key_plays_its_hand_slot_only_while_that_slot_can_hold_a_card(int throwCount, int slot, bool plays)
    {
        _t.S.ingameState = InGameState.InGame_User;
        _t.S.throw_count = throwCount;
        _t.Press(Keys[slot]);
        Assert.Equal(plays ? [$"HandCardThrow({slot})"] : [], _t.Recording.Calls);
    }

    [Theory]
    [InlineData(InGameState.InGame_NPC)]
    [InlineData(InGameState.InGame_ThrowHandToFloor)]
    [InlineData(InGameState.InGame_Select_Card)]
    [InlineData(InGameState.InGame_View_Detail)]
    public void Number_keys_play_nothing_outside_the_users_turn(InGameState state)
    {
        _t.S.ingameState = state;
        foreach (var key in Keys) _t.Press(key);
        Assert.Empty(_t.Recording.Calls);
    }

    [Fact]
    public void A_number_key_does_not_reach_a_card_under_an_open_view()
    {
        _t.Recording.Answers["getEatCardCount"] = new int[2, 6];
        _t.Hub.ViewEatCardDetail(0, 0);
        // Set after the view opens, so the state permits a play and the open view is what stops
        // the key.
        _t.S.ingameState = InGameState.InGame_User;
        _t.Press(Key.D1);
        Assert.DoesNotContain(_t.Recording.Calls, c => c.StartsWith("HandCardThrow", StringComparison.Ordinal));
    }

    [Fact]
    public void Two_number_keys_in_one_frame_play_one_card()
    {
        _t.S.ingameState = InGameState.InGame_User;
        // Both keys are queued before the stage runs, so they are handled in the same frame. Only
        // D2, slot 1, may reach the rules.
        _t.Input.Press(Key.D2);
        _t.Input.Press(Key.D3);
        _t.Run(0.1);
        Assert.Equal(["HandCardThrow(1)"], _t.Recording.Calls);
    }

    /// <summary>
    /// Writes the cards into one row of the state and creates matching scene cards, each 15 units
    /// right of and below the one before. Rows 0 to 2 have places here. Only the given positions
    /// are written, so callers clear the array to 99 first.
    /// </summary>
    private List<CardManager> Floor(int row, params int[] cards)
    {
        float[,] places = { { -224, 674 }, { 201, 674 }, { -224, 98 } };
        var made = new List<CardManager>();
        for (int p = 0; p < cards.Length; p++)
        {
            _t.S.floor_Card[row, p] = cards[p];
            made.Add(_t.Card(TableArea.Floor, new Vector3(places[row, 0] + 15 * p, places[row, 1] - 15 * p, 0), cards[p], row, GameCardStatus.GameCard_Floor));
        }
        return made;
    }

    [Fact]
    public void Hovering_a_hand_card_in_the_users_turn_lights_the_floor_cards_it_would_take()
    {
        Velmor.Utils.array_Init(_t.S.floor_Card, 99);
        Velmor.Utils.array_Init(_t.S.eatPossible_check, 99);
        var aprils = Floor(2, 13, 14);
        var other = Floor(0, 1);
        // The second index is the hand slot, and the entry under first index 1 is the floor row to
        // take from. Slot 3 holds card 12, and row 2 holds 13 and 14, cards of the same month, so
        // those light up while row 0 stays dark.
        _t.S.eatPossible_check[0, 3] = 0;
        _t.S.eatPossible_check[1, 3] = 2;
        _t.S.ingameState = InGameState.InGame_User;

        _t.Hover(_hand[3].Transform.WorldCenter);

        Assert.True(_hand[3].Highlighted);
        Assert.All(aprils, c => Assert.True(c.Highlighted));
        Assert.False(other[0].Highlighted);
        Assert.False(_hand[4].Highlighted);

        // Moving the pointer away must clear the floor cards as well as the hand card.
        _t.Hover(new Vector2(720, 1650 - 160));
        Assert.All(aprils.Append(_hand[3]), c => Assert.False(c.Highlighted));
    }

    [Fact]
    public void Nothing_is_lit_outside_the_users_turn_when_the_analysis_is_the_computers()
    {
        Velmor.Utils.array_Init(_t.S.floor_Card, 99);
        var aprils = Floor(2, 13, 14);
        _t.S.eatPossible_check[1, 3] = 2;
        _t.S.ingameState = InGameState.InGame_User;
        // Lights the cards in the user's turn first, so the later check proves they go dark. The
        // second hover is shifted by one unit so that the pointer really moves after the state
        // change.
        _t.Hover(_hand[3].Transform.WorldCenter);
        _t.S.ingameState = InGameState.InGame_NPC;
        _t.Hover(_hand[3].Transform.WorldCenter + new Vector2(1, 1));
        Assert.All(aprils.Append(_hand[3]), c => Assert.False(c.Highlighted));
    }

    [Fact]
    public void A_hand_card_with_nothing_to_take_lights_only_itself()
    {
        Velmor.Utils.array_Init(_t.S.floor_Card, 99);
        var aprils = Floor(2, 13, 14);
        _t.S.eatPossible_check[0, 0] = 6;
        // With 99 instead of a floor row there is nothing to light on the floor, even though cards
        // lie there.
        _t.S.eatPossible_check[1, 0] = 99;
        _t.S.ingameState = InGameState.InGame_User;
        _t.Hover(_hand[0].Transform.WorldCenter);
        Assert.True(_hand[0].Highlighted);
        Assert.All(aprils, c => Assert.False(c.Highlighted));
    }

    /// <summary>Opens a question of the real overlays: the two cards (Left/Right) or Go/Stop (Enter/Escape).</summary>
    private void Ask(InGameState question)
    {
        // Any state other than the two-card one opens Go/Stop, so the assertion below fails for a
        // state this helper does not support.
        if (question == InGameState.InGame_Select_Card) _t.Hub.popupSelectCardActive(13, 14);
        else _t.Hub.Popup_Select_GoStop(7, 1, 7_000);
        _t.Run(0.1);
        Assert.Equal(question, _t.S.ingameState);
    }

    /// <summary>
    /// Keeps just the answer calls, because opening a question may record others. The president
    /// answer is included so that a key pressing that hidden question would show up.
    /// </summary>
    private List<string> Answers => _t.Recording.Calls.Where(c => c is "ButtonSelect_GO" or "ButtonSelect_STOP"
        or "Select_TwoCard_Left" or "Select_TwoCard_Right" or "Select_President_Stop(0)").ToList();

    [Theory]
    [InlineData(InGameState.InGame_Select_Card, Key.Left, "Select_TwoCard_Left")]
    [InlineData(InGameState.InGame_Select_Card, Key.Right, "Select_TwoCard_Right")]
    [InlineData(InGameState.InGame_Select_GOSTOP, Key.Enter, "ButtonSelect_GO")]
    [InlineData(InGameState.InGame_Select_GOSTOP, Key.Escape, "ButtonSelect_STOP")]
    public void A_key_answers_the_open_question_with_its_button_once(InGameState question, Key key, string answer)
    {
        Ask(question);
        // The rules have not moved on yet (the stand-in does nothing): the same key again finds the question answered.
        _t.S.ingameState = question;
        _t.Press(key);
        _t.Press(key);
        Assert.Equal([answer], Answers);
    }

    /// <summary>
    /// The right-hand answers differ per question, and for the shake the card number 4 travels into
    /// the call.
    /// </summary>
    [Theory]
    [InlineData("nine", Key.Left, "Button_Nine_Select_Ten")]
    [InlineData("nine", Key.Right, "Button_Nine_Select_Blood")]
    [InlineData("shake", Key.Left, "ShakeEffectActive(4)")]
    [InlineData("shake", Key.Right, "noShakeThrow(4)")]
    [InlineData("president", Key.Left, "StartTheMatgoGamePlay")]
    [InlineData("president", Key.Right, "Select_President_Stop(0)")]
    public void Left_and_right_give_the_left_and_right_answer_of_every_two_answer_question_once(string question, Key key, string call)
    {
        var hub = _t.Hub;
        switch (question)
        {
            case "nine": hub.popupSelectNineActive(); break;
            case "shake": hub.popupSelectShake(4, 20, 21, 22); break;
            default:
                // The president question needs a card from the rules before it can open.
                _t.Recording.Answers["getPresidentCard"] = 5;
                hub.Popup_Select_President(0);
                break;
        }
        _t.Run(0.5);
        // Marks where the answers begin, so calls made while opening the question are not
        // compared.
        var before = _t.Recording.Calls.Count;

        // The same key twice and then the opposite key: after the first answer neither may add
        // another. Calls starting with "Show" are filtered out below because they are not answers.
        _t.Press(key);
        _t.Press(key);
        _t.Press(key == Key.Left ? Key.Right : Key.Left);

        Assert.Equal([call], _t.Recording.Calls.Skip(before).Where(c => !c.StartsWith("Show", StringComparison.Ordinal)).ToList());
    }

    /// <summary>
    /// Go/Stop takes Enter and Escape, the two-card question the arrows. Swapping them, or using a
    /// number key, must neither answer nor play a card.
    /// </summary>
    [Theory]
    [InlineData(InGameState.InGame_Select_GOSTOP, Key.Left)]
    [InlineData(InGameState.InGame_Select_GOSTOP, Key.D1)]
    [InlineData(InGameState.InGame_Select_Card, Key.Enter)]
    [InlineData(InGameState.InGame_Select_Card, Key.Escape)]
    public void A_key_does_nothing_where_it_answers_no_question(InGameState question, Key key)
    {
        Ask(question);
        _t.Press(key);
        Assert.Empty(Answers);
        Assert.DoesNotContain(_t.Recording.Calls, c => c.StartsWith("HandCardThrow", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    [InlineData(Key.Left)]
    public void Answer_keys_do_nothing_in_the_users_turn(Key key)
    {
        _t.S.ingameState = InGameState.InGame_User;
        _t.Press(key);
        Assert.Empty(_t.Recording.Calls);
    }

    [Fact]
    public void A_number_key_plays_nothing_while_an_overlay_is_up_in_the_users_turn()
    {
        // The one-short notice has no blocker: a click on the hand card would land, the key waits for the notice.
        _t.S.ingameState = InGameState.InGame_User;
        _t.Hub.Popup_Effect_Danger(0, 0);
        // The two assertions separate the cases: the overlay counts as open although a click would
        // still land, so the key must check the overlay and not just what the pointer can hit.
        Assert.True(_t.Hub.OverlayOpen);
        Assert.True(_t.Input.Lands(_hand[0].Owner));
        _t.Press(Key.D1);
        Assert.DoesNotContain(_t.Recording.Calls, c => c.StartsWith("HandCardThrow", StringComparison.Ordinal));
    }

    [Fact]
    public void The_keys_of_the_two_card_question_never_press_the_hidden_president_question_of_the_same_names()
    {
        Ask(InGameState.InGame_Select_Card);
        _t.Press(Key.Right);
        Assert.Equal(["Select_TwoCard_Right"], Answers);
        // Counted separately because the president question's left answer is not among the calls
        // that Answers keeps.
        Assert.Equal(0, _t.Recording.Count("StartTheMatgoGamePlay"));
    }

    [Fact]
    public void A_key_does_not_press_an_answer_covered_by_another_blocker()
    {
        Ask(InGameState.InGame_Select_GOSTOP);
        // The cover is added over the open question, and the key must respect it as a click would.
        SceneKit.Blocker(_t.Screen, "Cover");
        _t.Press(Key.Enter);
        Assert.Empty(Answers);
    }

    [Fact]
    public void A_click_and_a_key_in_the_same_frame_answer_once()
    {
        Ask(InGameState.InGame_Select_GOSTOP);
        // The click means Stop and the key means Go, so a second answer in the frame would
        // contradict the first. The click is the one that counts.
        _t.Input.Click(SceneLookup.FindShown(_t.Screen, SceneNames.AnswerStop)!);
        _t.Input.Press(Key.Enter);
        _t.Run(0.1);
        Assert.Equal(["ButtonSelect_STOP"], Answers);
    }
}
