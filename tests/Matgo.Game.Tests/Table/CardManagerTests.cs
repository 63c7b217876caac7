/*
 * Tests single cards on a table whose rules record the calls they receive. A test places a card,
 * starts a move, tap or turn-over, steps the stage's time and compares the recorded calls with the
 * card's position, scale, rotation and pictures. The recording rules also feed the card: their
 * state decides whether a tap counts, their random numbers give the angles, and their Answers
 * supply return values. Timing matters throughout, since a card calls the rules when its animation
 * or move ends.
 */
using System.Numerics;
using Matgo.Engine.Animation;
using Matgo.Game.Game;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Table;

public sealed class CardManagerTests : GameTest
{
    // Built after the statics are reset (a field initialiser would run before the reset).
    private readonly TestTable _t;

    public CardManagerTests() => _t = TestTable.WithRecordingRules();

    private RecordingRules Rules => _t.Recording;

    /// <summary>
    /// Floor cards are drawn at 0.7 and the two Eat statuses at 0.5; the other statuses listed keep
    /// full size.
    /// </summary>
    [Theory]
    [InlineData(GameCardStatus.GameCard_Floor, 0.7f)]
    [InlineData(GameCardStatus.GameCard_EatHero, 0.5f)]
    [InlineData(GameCardStatus.GameCard_EatEnemy, 0.5f)]
    [InlineData(GameCardStatus.GameCard_HandHero, 1f)]
    [InlineData(GameCardStatus.GameCard_HandEnemy, 1f)]
    [InlineData(GameCardStatus.GameCard_MoveToEat, 1f)]
    public void A_new_card_takes_the_scale_of_where_it_sits_with_every_overlay_hidden(GameCardStatus status, float scale)
    {
        var card = _t.Card(TableArea.Floor, new Vector3(10, 20, 0), 5, 2, status);
        // Two overlays are switched on first, so finding them hidden afterwards shows that
        // CardInit cleared them. The card also starts with other indexes (5 and 2) than those it
        // is given.
        card.UpdateMarkForFirst(true);
        card.UpdateDontThrowCard();

        card.CardInit(7, 3, status);

        Assert.Equal(new Vector3(scale, scale, 1), card.Transform.LocalScale);
        Assert.Equal(7, card.cardIndex);
        Assert.Equal(3, card.index);
        Assert.Equal(status, card.gameCardStatus);
        Assert.False(card._missionInfo.Owner.ActiveSelf);
        Assert.False(card._firstInfo.Owner.ActiveSelf);
        Assert.False(card._shameInfo.ActiveSelf);
        Assert.False(card._effInfo.Owner.ActiveSelf);
        // A second passes to show that none of these statuses calls the rules by itself, unlike
        // GameCard_Throw.
        _t.Run(1);
        Assert.Empty(Rules.Calls);
    }

    [Fact]
    public void The_computers_hand_card_shows_the_back_until_it_is_revealed_at_the_end_of_the_hand()
    {
        var card = _t.Card(TableArea.HandEnemy, new Vector3(-610, -182, 0), 17, 0, GameCardStatus.GameCard_HandEnemy);
        Assert.Equal(17, card.cardIndex);
        Assert.Equal(ResourcePaths.Card(MatgoState.CardBack), card._card.SpritePath);
        // Asking for a new picture leaves the back in place in the computer's hand; RevealAt is
        // what turns the face up.
        card.Change_CardSprite(0);
        Assert.Equal(ResourcePaths.Card(MatgoState.CardBack), card._card.SpritePath);

        card.RevealAt(new Vector3(598, -672, 0), 0.2f, 0.1f, -15f);
        Assert.Equal(ResourcePaths.Card(17), card._card.SpritePath);
        // Longer than the reveal's two times together (0.2 and 0.1), so the card has come to rest.
        _t.Run(0.5);
        Assert.Equal(new Vector3(598, -672, 0), card.Transform.LocalPosition);
        Assert.Equal(-15f, card.Transform.LocalRotation, 3);

        // The same card 17 in the user's hand shows its face from the start, so the back above
        // comes from the status and not from the card.
        var mine = _t.Card(TableArea.HandHero, new Vector3(0, 540, 0), 17, 0, GameCardStatus.GameCard_HandHero);
        Assert.Equal(ResourcePaths.Card(17), mine._card.SpritePath);
    }

    [Fact]
    public void The_played_card_grows_to_1_3_and_then_lands_itself_once()
    {
        var card = _t.Card(TableArea.Throw, Vector3.Zero, 9, 4, GameCardStatus.GameCard_Throw);
        // Placing the card calls nothing; the call comes after the growth. Its argument is the
        // hand index 4, not the card number 9.
        Assert.Empty(Rules.Calls);
        _t.Run(1);
        Assert.Equal(new Vector3(1.3f, 1.3f, 1), card.Transform.LocalScale);
        Assert.Equal(["CardThrowToFloor(4)"], Rules.Calls);
    }

    // Expected calls when a move with the tag ends ("ChangeParents" records the status asked for).
    public static TheoryData<EventCallBack, string[]> Continuations => new()
    {
        { EventCallBack.CallBack_None, [] },
        { EventCallBack.CallBack_Shuffle, ["ShuffleDone"] },
        { EventCallBack.CallBack_FloorJocker, ["ChangeParents(GameCard_EatHero)"] },
        { EventCallBack.CallBack_HandToFloor, ["ChangeParents(GameCard_Floor)", "cardActionActive", "Reverse_GiriCard"] },
        { EventCallBack.CallBack_GetCard, ["ChangeParents(GameCard_EatHero)"] },
        { EventCallBack.CallBack_ThrowJoker, ["ChangeParents(GameCard_EatHero)", "Reverse_GiriCard"] },
        { EventCallBack.CallBack_ChangeJoker, ["HandJockerChangeDone"] },
        { EventCallBack.CallBack_GiriToFloor, ["cardActionActive"] },
        { EventCallBack.CallBack_GiriIsJocker, ["ChangeParents(GameCard_Floor)", "Reverse_GiriCard"] },
        { EventCallBack.CallBack_StealBlood, ["ChangeParents(GameCard_EatHero)"] },
        { EventCallBack.CallBack_StealBloodEnd, ["ChangeParents(GameCard_EatHero)", "BloodStealSort"] },
        { EventCallBack.CallBack_BombCard, ["ChangeParents(GameCard_Floor)"] },
        { EventCallBack.CallBack_Kiss, ["cardActionActive"] },
        { EventCallBack.CallBack_ItemStealSort, ["ChangeParents(GameCard_EatHero)", "ItemStealSort"] },
    };

    [Theory]
    [MemberData(nameof(Continuations))]
    public void A_tagged_move_ends_where_it_was_sent_and_then_continues_the_hand_by_its_tag(EventCallBack tag, string[] expected)
    {
        var card = _t.Card(TableArea.Floor, new Vector3(0, 370, 0), 12, 3, GameCardStatus.GameCard_HandHero);
        // The last number is the delay and the second the duration, so the move starts at 0.1 s
        // and ends at 0.225 s.
        card.CardMove(new Vector3(201.4f, 674.6f, 0), 0.125f, 0f, 0.1f, tag);
        _t.Stage.Step(0.1f);
        Assert.Empty(Rules.Calls);

        // This reaches 0.4 s: past the end of the move, but before 0.425 s, when
        // CallBack_GiriToFloor would add its later turnPlayerChange to the list.
        _t.Run(0.3);

        // The card ends on whole units: 201.4 becomes 201 and 674.6 becomes 675.
        Assert.Equal(new Vector3(201, 675, 0), card.Transform.LocalPosition);
        Assert.Equal(expected, Rules.Calls.Select(Short).ToArray());
    }

    /// <summary>
    /// Keeps the status, the last word of a recorded ChangeParents call, and cuts what stands
    /// before it. The closing bracket survives because the cut runs to the end of the text. Other
    /// calls pass unchanged.
    /// </summary>
    private static string Short(string call) => call.StartsWith("ChangeParents(", StringComparison.Ordinal)
        ? "ChangeParents(" + call[(call.LastIndexOf(' ') + 1)..]
        : call;

    [Fact]
    public void The_flipped_cards_landing_resolves_the_turn_0_2_s_later_on_the_card()
    {
        var card = _t.Card(TableArea.Floor, new Vector3(0, 370, 0), 12, 3, GameCardStatus.GameCard_Floor);
        card.CardMove(new Vector3(201, 674, 0), 0.1f, 0f, 0f, EventCallBack.CallBack_GiriToFloor);
        // The move ends at 0.1 s and the turn is resolved at about 0.3 s, so the checks at 0.25 s
        // and 0.35 s fall on either side of it.
        _t.Run(0.25);
        Assert.Equal(["cardActionActive"], Rules.Calls);
        _t.Run(0.1);
        Assert.Equal(["cardActionActive", "turnPlayerChange"], Rules.Calls);
    }

    [Fact]
    public void Every_move_draws_one_angle_from_the_rules_random_numbers_and_a_tag_above_13_moves_nothing()
    {
        var card = _t.Card(TableArea.Floor, new Vector3(5, 6, 0), 12, 3, GameCardStatus.GameCard_Floor);
        // The clone predicts the rules' numbers without using them up. It draws twice, once for
        // each CardMove below, though neither move ends up turning the card.
        var expected = Rules.Random.Clone();
        var angle = expected.getRandomFloat(-15f, 15f);
        expected.getRandomFloat(-15f, 15f);

        card.CardMove(new Vector3(100, 100, 0), 0.1f, 0f, 0f, (EventCallBack)14);
        card.CardMove(new Vector3(100, 100, 0), 0.1f, 0f, 0f, EventCallBack.CallBack_None);
        _t.Run(0.5);

        // Equal next numbers mean that both generators have advanced by the same two draws. A
        // missing or extra draw would shift the random numbers for the rest of the hand.
        Assert.Equal(expected.getRandomFloat(0, 1), Rules.Random.getRandomFloat(0, 1));
        Assert.Equal(new Vector3(100, 100, 0), card.Transform.LocalPosition);
        Assert.Equal(0f, card.Transform.LocalRotation);
        // Had the drawn angle been 0, the unturned card above would prove nothing.
        Assert.NotEqual(0f, angle);
    }

    /// <summary>
    /// The tags marked true apply the drawn angle to the card; the others leave its rotation at 0.
    /// </summary>
    [Theory]
    [InlineData(EventCallBack.CallBack_HandToFloor, true)]
    [InlineData(EventCallBack.CallBack_GiriToFloor, true)]
    [InlineData(EventCallBack.CallBack_GiriIsJocker, true)]
    [InlineData(EventCallBack.CallBack_BombCard, true)]
    [InlineData(EventCallBack.CallBack_GetCard, false)]
    [InlineData(EventCallBack.CallBack_Shuffle, false)]
    [InlineData(EventCallBack.CallBack_ChangeJoker, false)]
    public void Some_moves_give_the_card_a_random_turn_of_up_to_15_degrees(EventCallBack tag, bool turns)
    {
        var card = _t.Card(TableArea.Floor, Vector3.Zero, 12, 3, GameCardStatus.GameCard_Floor);
        // Read from a clone before the move, so the card still gets this very number from the
        // rules.
        var angle = Rules.Random.Clone().getRandomFloat(-15f, 15f);
        card.CardMove(new Vector3(50, 0, 0), 0.1f, 0f, 0.3f, tag);
        _t.Run(0.6);
        Assert.Equal(turns ? angle : 0f, card.Transform.LocalRotation, 3);
    }

    [Fact]
    public void The_random_turn_starts_at_once_while_the_move_waits_for_its_delay()
    {
        var card = _t.Card(TableArea.Floor, Vector3.Zero, 12, 3, GameCardStatus.GameCard_Floor);
        var angle = Rules.Random.Clone().getRandomFloat(-15f, 15f);
        card.CardMove(new Vector3(50, 0, 0), 0.1f, 0f, 0.5f, EventCallBack.CallBack_BombCard);
        // At 0.2 s the turn is complete while the move still waits for its 0.5 s delay. The next
        // check, at 0.7 s, is past the end of the move at 0.6 s.
        _t.Run(0.2);
        Assert.Equal(angle, card.Transform.LocalRotation, 3);
        Assert.Equal(Vector3.Zero, card.Transform.LocalPosition);
        _t.Run(0.5);
        Assert.Equal(new Vector3(50, 0, 0), card.Transform.LocalPosition);
    }

    [Fact]
    public void The_replacement_card_is_full_size_as_soon_as_its_move_starts()
    {
        var card = _t.Card(TableArea.Throw, Vector3.Zero, 12, 0, GameCardStatus.GameCard_EatHero);
        card.CardMove(new Vector3(50, 0, 0), 0.1f, 0f, 0f, EventCallBack.CallBack_ChangeJoker);
        // Checked without stepping the stage: the card was placed with an Eat status, whose scale
        // is 0.5, and must be full size before the move's first frame.
        Assert.Equal(Vector3.One, card.Transform.LocalScale);
    }

    [Fact]
    public void The_flip_card_asks_for_its_face_halfway_and_is_laid_0_05_s_after_its_turn_over_then_goes()
    {
        // This is the card number the rules hand back when asked for the face; the picture follows
        // it.
        Rules.Answers["Change_GiriCard"] = 26;
        var card = _t.Card(TableArea.Throw, new Vector3(0, 205, 0), MatgoState.CardBack, 0, GameCardStatus.GameCard_Giri, flip: true);
        Assert.Equal(CardManager.GiriCardReverse, card.GetComponent<Animator>()!.CurrentClip);

        _t.Stage.RunUntil(() => Rules.Calls.Count > 0, 1);
        Assert.Equal(["Change_GiriCard"], Rules.Calls);
        Assert.Equal(ResourcePaths.Card(26), card._card.SpritePath);
        // Only the picture changes: the card keeps the back as its index even while it shows card
        // 26.
        Assert.Equal(MatgoState.CardBack, card.cardIndex);

        _t.Stage.RunUntil(() => Rules.Calls.Count > 1, 1);
        Assert.Equal(["Change_GiriCard", "GiriCardThrow"], Rules.Calls);
        Assert.True(card.IsDestroyed);
        // The card has already gone after laying itself, so another destroy must do nothing, and
        // no third call may follow.
        card.DestroyCard();
        _t.Run(0.5);
        Assert.Equal(2, Rules.Calls.Count);
    }

    [Fact]
    public void The_turn_over_lays_the_card_no_sooner_than_0_05_s_after_it_ends()
    {
        var card = _t.Card(TableArea.Throw, new Vector3(0, 205, 0), MatgoState.CardBack, 0, GameCardStatus.GameCard_Giri, flip: true);
        var animator = card.GetComponent<Animator>()!;
        _t.Stage.RunUntil(() => !animator.IsPlaying, 1);
        var ended = _t.Stage.Time;
        // Steps of 5 ms are fine enough to place the call within the 0.04 to 0.07 s window; coarse
        // frames could overshoot it.
        _t.Stage.RunUntil(() => Rules.Count("GiriCardThrow") > 0, 1, step: 0.005f);
        Assert.InRange(_t.Stage.Time - ended, 0.04, 0.07);
    }

    /// <summary>
    /// Status and state must both fit: one pair plays, and changing either of them makes the tap do
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(GameCardStatus.GameCard_HandHero, InGameState.InGame_User, true)]
    [InlineData(GameCardStatus.GameCard_HandHero, InGameState.InGame_NPC, false)]
    [InlineData(GameCardStatus.GameCard_HandHero, InGameState.InGame_ThrowHandToFloor, false)]
    [InlineData(GameCardStatus.GameCard_HandHero, InGameState.InGame_Select_GOSTOP, false)]
    [InlineData(GameCardStatus.GameCard_HandHero, InGameState.InGame_View_Detail, false)]
    [InlineData(GameCardStatus.GameCard_HandEnemy, InGameState.InGame_User, false)]
    [InlineData(GameCardStatus.GameCard_Floor, InGameState.InGame_User, false)]
    [InlineData(GameCardStatus.GameCard_EatHero, InGameState.InGame_User, false)]
    public void A_tap_plays_only_the_users_own_hand_card_in_the_users_turn(GameCardStatus status, InGameState state, bool plays)
    {
        var card = _t.Card(TableArea.HandHero, new Vector3(-146, 540, 0), 20, 2, status);
        Rules.S.ingameState = state;

        card.Button_Throw();

        Assert.Equal(plays ? ["HandCardThrow(2)"] : [], Rules.Calls);
        // An accepted tap moves the state on at once, and that is what shuts out further taps. A
        // refused tap leaves the state as it was.
        Assert.Equal(plays ? InGameState.InGame_ThrowHandToFloor : state, Rules.S.ingameState);
        if (plays) Assert.Equal(0, card.player);
    }

    [Fact]
    public void A_click_on_a_hand_card_plays_it_and_a_quick_second_click_on_another_does_nothing()
    {
        _t.Card(TableArea.HandHero, new Vector3(-610, 540, 0), 0, 0, GameCardStatus.GameCard_HandHero);
        _t.Card(TableArea.HandHero, new Vector3(86, 540, 0), 13, 3, GameCardStatus.GameCard_HandHero);
        Rules.S.ingameState = InGameState.InGame_User;

        // The first click already sets the state to InGame_ThrowHandToFloor, so the second finds
        // that it is no longer the user's turn. No time passes between the two.
        _t.Click(SceneNames.HandCard(0, 3));
        _t.Click(SceneNames.HandCard(0, 0));

        Assert.Equal(["HandCardThrow(3)"], Rules.Calls);
    }

    [Fact]
    public void The_computer_plays_its_card_itself()
    {
        var card = _t.Card(TableArea.HandEnemy, new Vector3(-610, -182, 0), 30, 6, GameCardStatus.GameCard_HandEnemy);
        Rules.S.ingameState = InGameState.InGame_NPC;
        // Takes a way of its own, since Button_Throw refuses the computer's cards. It marks the
        // card as player 1's and then makes the same HandCardThrow call with the hand index.
        card.Npc_CardThrow();
        Assert.Equal(1, card.player);
        Assert.Equal(InGameState.InGame_ThrowHandToFloor, Rules.S.ingameState);
        Assert.Equal(["HandCardThrow(6)"], Rules.Calls);
    }

    /// <summary>
    /// The bell is the fallback, so even an unlisted number such as 99 shows a picture.
    /// </summary>
    [Theory]
    [InlineData(3, "Bomb")]
    [InlineData(8, "Bomb")]
    [InlineData(7, "Bell")]
    [InlineData(0, "Bell")]
    [InlineData(99, "Bell")]
    public void The_effect_mark_is_a_bomb_for_3_and_8_and_a_bell_otherwise(int effect, string mark)
    {
        var card = _t.Card(TableArea.HandHero, Vector3.Zero, 20, 2, GameCardStatus.GameCard_HandHero);
        card.UpdateEffectInfo(effect);
        Assert.True(card._effInfo.Owner.ActiveSelf);
        Assert.Equal(ResourcePaths.CardAtlas + "/" + mark, card._effInfo.SpritePath);
    }

    [Fact]
    public void The_marks_show_their_pictures()
    {
        var card = _t.Card(TableArea.HandHero, Vector3.Zero, 20, 2, GameCardStatus.GameCard_HandHero);
        card.UpdateMarkForFirst(true);
        Assert.Equal(ResourcePaths.CardAtlas + "/firstInfo_0", card._firstInfo.SpritePath);
        // False swaps the picture to firstInfo_1; it does not hide the mark.
        card.UpdateMarkForFirst(false);
        Assert.Equal(ResourcePaths.CardAtlas + "/firstInfo_1", card._firstInfo.SpritePath);
        card.UpdateMarkSmission();
        Assert.Equal("Images/02_Card/sMissionMark", card._missionInfo.SpritePath);
        card.UpdateMarkMmission();
        Assert.Equal("Images/02_Card/mMissionMark", card._missionInfo.SpritePath);
        card.UpdateDontThrowCard();
        // The three kinds of mark are independent: setting one leaves the others visible.
        Assert.True(card._shameInfo.ActiveSelf && card._firstInfo.Owner.ActiveSelf && card._missionInfo.Owner.ActiveSelf);
        // A wrong path would otherwise go unnoticed, as the checks above compare names and not
        // loaded pictures.
        Assert.Empty(_t.Stage.Resources.MissingPaths);
    }

    [Fact]
    public void A_card_destroyed_before_its_move_ends_never_calls_back()
    {
        var card = _t.Card(TableArea.Floor, Vector3.Zero, 12, 3, GameCardStatus.GameCard_Floor);
        card.CardMove(new Vector3(50, 0, 0), 0.1f, 0f, 0f, EventCallBack.CallBack_HandToFloor);
        card.Sleep(0.05f);
        // Destroying the card must also cancel the pending end of its move; otherwise a card no
        // longer on the table would continue the hand. The second call shows that destroying twice
        // does no harm.
        card.DestroyCard();
        card.DestroyCard();
        _t.Run(0.5);
        Assert.Empty(Rules.Calls);
    }
}
