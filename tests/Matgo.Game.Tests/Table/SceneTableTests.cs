/*
 * Drives the table through the interface the rules use and compares the result with the scene
 * objects behind it: parents, positions, active flags, sprites and sounds. The test class builds a
 * table with recording rules for every test, so taps show up as recorded calls instead of real
 * play. Time passes only when a test runs the stage, which is why delayed calls, sounds and
 * effects need a run before they are checked. Where an error line is part of the behaviour, it is
 * announced before the call that writes it.
 */
using System.Numerics;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Table;

public sealed class SceneTableTests : GameTest
{
    // Built after the statics are reset (a field initialiser would run before the reset).
    private readonly TestTable _t;

    /// <summary>
    /// xUnit constructs the class anew for each test case, so cards, timers and gauge settings made
    /// by one case do not reach the next.
    /// </summary>
    public SceneTableTests() => _t = TestTable.WithRecordingRules();

    /// <summary>
    /// Typed as the interface, so a test reaches for the concrete table only where it inspects
    /// fields the interface is not used for.
    /// </summary>
    private ITableScene Scene => _t.Table;

    [Theory]
    [InlineData(TableArea.Floor, SceneNames.FloorArea)]
    [InlineData(TableArea.Throw, SceneNames.ThrowArea)]
    [InlineData(TableArea.HandHero, "_parents_Hand_0")]
    [InlineData(TableArea.HandEnemy, "_parents_Hand_1")]
    [InlineData(TableArea.EatHero, "_parents_Eat_0")]
    [InlineData(TableArea.EatEnemy, "_parents_Eat_1")]
    public void A_card_is_created_under_its_area_where_it_was_asked_for(TableArea area, string parent)
    {
        var card = (CardManager)Scene.CreateCard(area, new Vector3(-224, 674, -37), 3, 0, GameCardStatus.GameCard_Floor);
        Assert.Equal(parent, card.Owner.Parent!.Name);
        Assert.Equal(new Vector3(-224, 674, -37), card.Transform.LocalPosition);
        Assert.True(card.Owner.ActiveInHierarchy);
    }

    /// <summary>
    /// Changing the parent must recompute the local position, because the areas have different
    /// origins. MoveUnder also returns that new local position, which has to match the one the card
    /// now holds. The second move, through ChangeParents, is measured against the same starting
    /// point, so drift from both moves together must stay under 0.01.
    /// </summary>
    [Fact]
    public void A_card_moved_under_another_area_stays_where_it_is_on_screen()
    {
        var card = (CardManager)Scene.CreateCard(TableArea.HandEnemy, new Vector3(-610, -182, 0), 3, 0, GameCardStatus.GameCard_HandEnemy);
        var onScreen = card.Transform.WorldCenter;

        var local = Scene.MoveUnder(card, TableArea.Floor);

        Assert.Equal(SceneNames.FloorArea, card.Owner.Parent!.Name);
        Assert.Equal(local, card.Transform.LocalPosition);
        Assert.True(Vector2.Distance(onScreen, card.Transform.WorldCenter) < 0.01f);
        Scene.ChangeParents(card, TableArea.EatEnemy);
        Assert.Equal("_parents_Eat_1", card.Owner.Parent!.Name);
        Assert.True(Vector2.Distance(onScreen, card.Transform.WorldCenter) < 0.01f);
    }

    [Fact]
    public void The_areas_put_the_rules_places_where_the_rules_expect_them()
    {
        // The user's hand card dealt at (0, H/2 + 370) and a floor card at (0, 370) start at the draw pile; a
        // captured card sent to a pile place in the floor area lands on the capture area's place.
        var h = Scene.CanvasHeight;
        // The hand card's y is h/2 + 370 and the floor card's is 370, yet both must meet the pile
        // within one unit. That holds when the hand area's origin lies h/2 below the floor area's.
        var pile = _t.Stage.Find(SceneNames.DrawPile)!.Transform.WorldPosition;
        var dealt = (CardManager)Scene.CreateCard(TableArea.HandHero, new Vector3(0, h / 2 + 370, 0), 1, 0, GameCardStatus.GameCard_HandHero);
        var laid = (CardManager)Scene.CreateCard(TableArea.Floor, new Vector3(0, 370, 0), 1, 0, GameCardStatus.GameCard_Floor);
        Assert.True(Vector2.Distance(pile, dealt.Transform.WorldPosition) < 1, $"{dealt.Transform.WorldPosition} is not the pile {pile}");
        Assert.True(Vector2.Distance(pile, laid.Transform.WorldPosition) < 1);

        // The same x with two different y values fixes the vertical offset between the areas. For
        // h = 2560 the floor y is 825 - 1280 = -455 and the pile y is 75, so the user's capture
        // area sits 530 below the floor's origin. For the computer 1280 - 100 = 1180 meets -90,
        // which puts its area 1270 above. Moving an area without changing the rules' numbers
        // breaks these pairs.
        var onFloor = (CardManager)Scene.CreateCard(TableArea.Floor, new Vector3(-655, 825 - h / 2, 0), 1, 0, GameCardStatus.GameCard_EatHero);
        var inPile = (CardManager)Scene.CreateCard(TableArea.EatHero, new Vector3(-655, 75, 0), 2, 0, GameCardStatus.GameCard_EatHero);
        Assert.True(Vector2.Distance(onFloor.Transform.WorldPosition, inPile.Transform.WorldPosition) < 0.01f);
        var computerOnFloor = (CardManager)Scene.CreateCard(TableArea.Floor, new Vector3(230, h / 2 - 100, 0), 1, 0, GameCardStatus.GameCard_EatEnemy);
        var computerInPile = (CardManager)Scene.CreateCard(TableArea.EatEnemy, new Vector3(230, -90, 0), 2, 0, GameCardStatus.GameCard_EatEnemy);
        Assert.True(Vector2.Distance(computerOnFloor.Transform.WorldPosition, computerInPile.Transform.WorldPosition) < 0.01f);
        Assert.Equal(new Vector2(1440, 2560), Scene.FloorAreaSize);
    }

    [Fact]
    public void Waiting_continuations_of_the_rules_are_dropped_by_a_new_hand()
    {
        var ran = new List<string>();
        // By the cancel at 0.2 s the 0.1 s call has run and the 0.5 s call is still waiting. The
        // later call is due at 0.7 s and the run ends at 1.2 s, so a surviving stale call would
        // have had time to add its entry.
        Scene.After(0.5, () => ran.Add("stale"));
        Scene.After(0.1, () => ran.Add("done"));
        _t.Run(0.2);
        Scene.CancelPending();
        Scene.After(0.5, () => ran.Add("fresh"));
        _t.Run(1);
        Assert.Equal(["done", "fresh"], ran);
        Assert.Equal(0, _t.Table.PendingCount);
    }

    /// <summary>
    /// MoveTime follows the option set just before it is read, although the table was already
    /// built. Known options must also leave the error list empty, unlike the unknown one below.
    /// </summary>
    [Theory]
    [InlineData(0, 0.125f)]
    [InlineData(2, 0.075f)]
    [InlineData(4, 0.02f)]
    public void A_card_move_lasts_as_long_as_the_speed_option_says(int speed, float seconds)
    {
        GlobalData.Instance.gameOptionSpeed = speed;
        Assert.Equal(seconds, Scene.MoveTime);
        Assert.Empty(Errors);
    }

    [Fact]
    public void An_unknown_speed_option_plays_at_the_slowest_speed_with_an_error_line()
    {
        // Option 9 gives the same 0.125 s as option 0 and writes an error line, so a bad stored
        // setting slows the cards but does not stop play.
        ExpectError("speed option 9");
        GlobalData.Instance.gameOptionSpeed = 9;
        Assert.Equal(0.125f, Scene.MoveTime);
    }

    /// <summary>
    /// Hiding works by index, here from the top index down: after 4 and 3, images 0 to 2 remain.
    /// Index 5 is the first one past the five images and must produce an error line. ShowDrawPile
    /// then reactivates the whole array, whatever was hidden before.
    /// </summary>
    [Fact]
    public void The_draw_pile_loses_its_images_one_by_one_and_is_whole_again_at_a_new_hand()
    {
        var images = _t.Table.floorGiriCardObject;
        Scene.HideDrawPileImage(4);
        Scene.HideDrawPileImage(3);
        Assert.Equal([true, true, true, false, false], images.Select(i => i.ActiveSelf));
        ExpectError("draw pile image 5");
        Scene.HideDrawPileImage(5);
        Scene.ShowDrawPile();
        Assert.All(images, i => Assert.True(i.ActiveSelf));
    }

    [Fact]
    public void The_next_card_view_shows_the_card_face_up_and_hides_again()
    {
        Scene.ShowNextCard(33);
        Assert.True(_t.Table._viewGiriCardObject.ActiveSelf);
        Assert.Equal(ResourcePaths.Card(33), _t.Table._viewGiriCardImage.SpritePath);
        Scene.HideNextCard();
        Assert.False(_t.Table._viewGiriCardObject.ActiveSelf);
    }

    /// <summary>
    /// The click goes through the real button in both halves, so it is the game state that decides
    /// whether the rules are asked. The count stays 0 in the computer's turn and becomes 1 after
    /// the same tap in the user's turn.
    /// </summary>
    [Fact]
    public void A_tap_on_the_draw_pile_shows_the_next_card_only_in_the_users_turn()
    {
        _t.S.ingameState = InGameState.InGame_NPC;
        _t.Click(SceneNames.DrawPileButton);
        Assert.Equal(0, _t.Recording.Count("viewGiriCard"));
        _t.S.ingameState = InGameState.InGame_User;
        _t.Click(SceneNames.DrawPileButton);
        Assert.Equal(1, _t.Recording.Count("viewGiriCard"));
    }

    /// <summary>
    /// The fill is (step + 1) / 5, so step 0 already shows 0.2 and step 4 is full. It is compared
    /// to four decimals because it is a float.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f, false)]
    [InlineData(1, 0.4f, false)]
    [InlineData(3, 0.8f, false)]
    [InlineData(4, 1.0f, true)]
    public void The_gauge_fills_a_step_per_hand_and_the_big_chance_marker_shows_only_when_full(int step, float fill, bool marker)
    {
        // Opening the readout first proves that setting the gauge closes it again, at a partial
        // step as well as at the full one.
        Scene.ShowBigChance(4);
        Scene.BigStageGauge(step);
        Assert.Equal(fill, _t.Table._bigStageFill.FillAmount, 4);
        Assert.Equal(marker, _t.Table._bigChanceMarker.Owner.ActiveSelf);
        Assert.False(_t.Table._bigChanceReadout.ActiveSelf);
        Assert.Equal(Matgo.Engine.Scene.Color.White, _t.Table._bigStageNeedle.Color);
        // The needle starts white and changes colour as time passes. That animation must not count
        // as pending work, or the stage would never look idle while the gauge is shown.
        _t.Run(0.5);
        Assert.NotEqual(Matgo.Engine.Scene.Color.White, _t.Table._bigStageNeedle.Color);
        Assert.False(_t.Stage.HasPendingWork);
    }

    [Theory]
    [InlineData(4, new[] { 4 })]
    [InlineData(50, new[] { 5, 0 })]
    public void The_big_chance_readout_shows_the_factor_in_digits(int factor, int[] digits)
    {
        // The full gauge turns the marker on first, so the check below shows that the readout
        // replaces it. Factor 50 needs two active digits, 5 then 0, while factor 4 leaves the
        // unused digit objects inactive.
        Scene.BigStageGauge(4);
        Scene.ShowBigChance(factor);
        Assert.False(_t.Table._bigChanceMarker.Owner.ActiveSelf);
        Assert.True(_t.Table._bigChanceReadout.ActiveSelf);
        var shown = _t.Table._bigChanceDigits.Where(d => d.Owner.ActiveSelf).Select(d => d.SpritePath).ToArray();
        Assert.Equal(digits.Select(ResourcePaths.GoNumber).ToArray(), shown);
    }

    [Fact]
    public void Landing_effects_do_not_draw_from_the_rules_random_numbers()
    {
        // The clone keeps the generator's state from before the effects. Both then draw once from
        // the same wide range, so a single number consumed by an effect would almost surely make
        // the results differ. This matters because a cosmetic draw would change the rules' later
        // random results.
        var before = _t.Rules.Random.Clone();
        for (int kind = 0; kind < 3; kind++) Scene.LandingEffect(kind, new Vector3(-224, 674, -37));
        _t.Run(2);
        Assert.Equal(before.getRandomInt(0, 1 << 30), _t.Rules.Random.getRandomInt(0, 1 << 30));
        // Two seconds are enough for the effects to remove their emitters from the floor area.
        Assert.Empty(_t.Table._parents_Floor.GetComponentsInChildren<Matgo.Engine.Components.ParticleEmitter>());
    }

    /// <summary>
    /// Marking player 1 must leave player 0's mark off. The missing-path check at the end also
    /// proves that the shuffle sprite could be loaded, which the path comparison alone would not
    /// show.
    /// </summary>
    [Fact]
    public void The_marks_of_the_players_and_the_shuffle_image_show_and_hide()
    {
        Scene.ShowFirstInfo(1, true);
        Assert.True(_t.Table._firstInfo[1].ActiveInHierarchy);
        Assert.False(_t.Table._firstInfo[0].ActiveSelf);
        Scene.ShowShuffle("Image/002_Title/Card_2");
        Assert.Equal("Image/002_Title/Card_2", _t.Table._shuffleAniObject.SpritePath);
        Assert.True(_t.Table._shuffleAniObject.Owner.ActiveSelf);
        Scene.HideShuffle();
        Assert.False(_t.Table._shuffleAniObject.Owner.ActiveSelf);
        Assert.Empty(_t.Stage.Resources.MissingPaths);
    }

    [Fact]
    public void Sounds_play_through_the_games_sound_controller()
    {
        Scene.PlaySound("Sound/cardeat1");
        _t.Run(0.1);
        Assert.Contains("Sound/cardeat1", _t.Sounds);
    }

    /// <summary>
    /// The displays are the table's own instances, not copies, and an index past the two players
    /// gives null instead of an exception.
    /// </summary>
    [Fact]
    public void The_rules_read_the_store_and_find_both_score_displays()
    {
        GlobalData.Instance._dataManager!.setData("itemCount_7", 3);
        Assert.Equal(3, Scene.StoredInt("itemCount_7"));
        Assert.Same(_t.Table.countCard[0], Scene.CountCard(0));
        Assert.Same(_t.Table.countCard[1], Scene.CountCard(1));
        Assert.Null(Scene.CountCard(2));
    }
}
