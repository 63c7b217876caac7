/*
 * Checks which pictures, characters, places and sounds the table's effects use. Tests start an
 * effect through _table.Hub, read its manager's objects at once for the opening state, then run
 * the stage to a condition or until idle for the later ones. Side 0 takes its character from the
 * stored myHero and side 1 from vsEnemy. Sounds and calls to the rules are recorded by the table,
 * so their order and number can be compared.
 */
using System.Numerics;
using Matgo.Game.Game.Effects;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Overlays;

/// <summary>What the effects show and where: Go pictures and art, side anchoring, action positions, colours and captions.</summary>
public sealed class EffectContentTests : GameTest
{
    private readonly OverlayTable _table;

    /// <summary>
    /// xUnit builds this class anew for each case, so each has its own table with no effect or
    /// sound left from another.
    /// </summary>
    public EffectContentTests() => _table = new OverlayTable();

    /// <summary>
    /// The counts 6 and 7 stand on either side of the change: up to 6 the number and the word use
    /// the eff_go pictures, from 7 on both use the eff_7go ones.
    /// </summary>
    [Theory]
    [InlineData(1, "eff_go_text_1", "eff_go_text_0")]
    [InlineData(3, "eff_go_text_3", "eff_go_text_0")]
    [InlineData(6, "eff_go_text_6", "eff_go_text_0")]
    [InlineData(7, "eff_7go_text_7", "eff_7go_text_0")]
    [InlineData(10, "eff_7go_text_10", "eff_7go_text_0")]
    public void A_go_shows_its_count_with_the_seven_and_more_pictures_from_seven_on(int count, string number, string word)
    {
        _table.Hub.Effect_Go_Active(0, 0, count);
        var go = _table.Hub._goEffectManager!;

        Assert.Equal("Images/03_GameUI/" + number, go._numText!.SpritePath);
        Assert.Equal("Images/03_GameUI/" + word, go._goText!.SpritePath);
        Assert.Equal(count, go.tempGo);
        // The word starts at scale 2, and both word and number have grown to 2.5 by the time the
        // effect is over.
        Assert.Equal(new Vector3(2, 2, 1), go._goText.Transform.LocalScale);

        _table.RunUntilIdle();
        Assert.Equal(new Vector3(2.5f, 2.5f, 1), go._goText.Transform.LocalScale);
        Assert.Equal(new Vector3(2.5f, 2.5f, 1), go._numText.Transform.LocalScale);
    }

    /// <summary>
    /// dir decides which stored number counts. In these cases 2 and 3 give Man_1 and Man_2 (less
    /// 1), while 5 and 6 give Woman_1 and Woman_2 (less 4).
    /// </summary>
    [Theory]
    // side, stored characters -> art loaded, sound
    [InlineData(0, 2, 5, "GamePrefab/Man_1", "Sound/sGo")]
    [InlineData(1, 2, 5, "GamePrefab/Woman_1", "Sound/sEnemyGo")]
    [InlineData(0, 6, 3, "GamePrefab/Woman_2", "Sound/sGo")]
    [InlineData(1, 1, 3, "GamePrefab/Man_2", "Sound/sEnemyGo")]
    public void A_go_shows_the_declaring_sides_character_smiling_and_drops_it_at_its_end(int dir, int hero, int enemy, string art, string sound)
    {
        _table.Data.setData("myHero", hero);
        _table.Data.setData("vsEnemy", enemy);

        // The who passed in plays no part: the side's character index replaces it.
        _table.Hub.Effect_Go_Active(dir, 9, 2);
        var go = _table.Hub._goEffectManager!;
        var loaded = go._goChar!;

        Assert.Equal(art, loaded.Name);
        Assert.Same(go._imgChar, loaded.Parent);
        Assert.Equal(new Vector3(2.5f, 2.5f, 1), loaded.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, loaded.Transform.LocalPosition);
        // The smiling face is named with a capital S in the Man art and a small one in the Woman
        // art. Contains is case-sensitive, so "Woman" does not match "Man".
        var smile = loaded.FindChild(art.Contains("Man") ? "_exp_Smile" : "_exp_smile")!;
        Assert.True(smile.ActiveSelf);
        Assert.Equal(dir == 0 ? hero : enemy, go.who);
        Assert.Equal([sound], _table.Sounds);

        // At its end the effect destroys the character, clears the field and leaves the holder
        // empty, so the next go does not pile a second one on top.
        _table.RunUntilIdle();
        Assert.True(loaded.IsDestroyed);
        Assert.Null(go._goChar);
        Assert.Equal(0, go._imgChar!.ChildCount);
    }

    /// <summary>
    /// The other side's number is stored too, so a mix-up would show: who 0 reads 2 and gives
    /// Man_1, who 1 reads 7 and gives Woman_3.
    /// </summary>
    [Theory]
    [InlineData(0, "GamePrefab/Man_1")]
    [InlineData(1, "GamePrefab/Woman_3")]
    public void The_stop_shows_the_stopping_sides_character_and_the_word_lands_from_five_times_its_size(int who, string art)
    {
        _table.Data.setData("myHero", 2);
        _table.Data.setData("vsEnemy", 7);

        _table.Hub.Effect_Stop(who);
        var stop = _table.Hub._stopEffectManager!;

        Assert.Equal(art, stop._stopChar!.Name);
        Assert.Equal(new Vector3(5, 5, 1), stop._imageStop!.Transform.LocalScale);
        Assert.False(stop._particleObject!.ActiveSelf);

        // Follows the order of the landing: the particles come on while the rules have heard
        // nothing, and are off again by the time ShowTheEndNpcCard is called.
        _table.Stage.RunUntil(() => stop._particleObject.ActiveSelf, 5);
        Assert.Empty(_table.Rules.Calls);
        _table.Stage.RunUntil(() => _table.Rules.Calls.Count > 0, 5);
        Assert.False(stop._particleObject.ActiveSelf);
        Assert.Equal(["ShowTheEndNpcCard"], _table.Rules.Calls);
        Assert.Equal(["Sound/deepthud"], _table.Sounds);

        _table.RunUntilIdle();
        Assert.Null(stop._stopChar);
    }

    [Fact]
    public void A_stored_character_that_is_no_character_shows_the_default_one_with_an_error_line()
    {
        // The expected error is announced before the bad value is used. A stored 40 matches no
        // character, so Woman_0 is shown and the effect still runs.
        ExpectError("vsEnemy = 40");
        _table.Data.setData("vsEnemy", 40);

        _table.Hub.Effect_Go_Active(1, 0, 1);

        Assert.Equal("GamePrefab/Woman_0", _table.Hub._goEffectManager!._goChar!.Name);
        Assert.Single(Errors, e => e.Contains("vsEnemy = 40"));
    }

    [Theory]
    [InlineData("bright", 0)]
    [InlineData("bright", 1)]
    [InlineData("ribbon", 0)]
    [InlineData("ribbon", 1)]
    [InlineData("godori", 0)]
    [InlineData("godori", 1)]
    public void The_bright_ribbon_and_godori_effects_sit_on_the_scorers_side(string effect, int who)
    {
        // Each branch starts one effect and leaves its manager here, so the same placement checks
        // serve all three.
        TableOverlay overlay;
        switch (effect)
        {
            case "bright":
                _table.Hub.Effect_Bless_Active(InGameEffectState.InGame_Effect_FourBless, who);
                overlay = _table.Hub._blessEffectManager!;
                break;
            case "ribbon":
                _table.Hub.EffectDanView(InGameEffectState.InGame_Effect_ChoDan, who);
                overlay = _table.Hub._danEffectManager!;
                break;
            default:
                _table.Hub.EffectGodoriView(InGameEffectState.InGame_Effect_Godori, who);
                overlay = _table.Hub._dogoriEffectManager!;
                break;
        }

        // Both anchors and the pivot share one point, at y 0 for side 0 and y 1 for side 1.
        // AnchoredPosition is then the offset from that edge: 1230 from the one, -171 from the
        // other.
        var anchor = who == 0 ? new Vector2(0.5f, 0f) : new Vector2(0.5f, 1f);
        var rect = overlay.Transform;
        Assert.Equal(anchor, rect.AnchorMin);
        Assert.Equal(anchor, rect.AnchorMax);
        Assert.Equal(anchor, rect.Pivot);
        Assert.Equal(who == 0 ? new Vector2(0, 1230) : new Vector2(0, -171), rect.AnchoredPosition);
    }

    /// <summary>
    /// Caption and clip change independently: four brights alone take eff_gwang_1, and five alone
    /// take FiveClip. The rain and the plain three look the same in both.
    /// </summary>
    [Theory]
    [InlineData(InGameEffectState.InGame_Effect_RainBless, "eff_gwang_0", BlessEffectManager.ThreeClip)]
    [InlineData(InGameEffectState.InGame_Effect_ThreeBless, "eff_gwang_0", BlessEffectManager.ThreeClip)]
    [InlineData(InGameEffectState.InGame_Effect_FourBless, "eff_gwang_1", BlessEffectManager.ThreeClip)]
    [InlineData(InGameEffectState.InGame_Effect_FiveBless, "eff_gwang_0", BlessEffectManager.FiveClip)]
    public void The_bright_caption_and_clip_follow_the_number_of_brights(InGameEffectState state, string caption, string clip)
    {
        _table.Hub.Effect_Bless_Active(state, 0);
        var bless = _table.Hub._blessEffectManager!;

        Assert.Equal("Images/03_GameUI/" + caption, bless.blessText!.SpritePath);
        Assert.Equal(clip, bless.objAnimator!.CurrentClip);
    }

    [Theory]
    [InlineData(InGameEffectState.InGame_Effect_ChoDan, "Effect_Dan_Green", "Banner_ChoDan")]
    [InlineData(InGameEffectState.InGame_Effect_ChungDan, "Effect_Dan_Blue", "Banner_ChungDan")]
    [InlineData(InGameEffectState.InGame_Effect_HongDan, "Effect_Dan_Red", "Banner_HongDan")]
    public void The_ribbon_effect_takes_its_colour_from_the_effect_in_progress(InGameEffectState state, string clip, string banner)
    {
        _table.Hub.EffectDanView(state, 0);
        var dan = _table.Hub._danEffectManager!;
        // One frame passes before the ribbon's clip is read, while the bright effect's clip is
        // read at once.
        _table.Step();

        // The state passed to EffectDanView ends up in the shared inGameEffect, the value the
        // colour has to agree with.
        Assert.Equal(state, Instance.inGameEffect);
        Assert.Equal(clip, dan.objAnimator!.CurrentClip);
        Assert.Equal("Images/03_GameUI/" + banner, dan.Owner.FindChild("danText")!.Image!.SpritePath);
    }

    [Theory]
    [InlineData("kiss")]
    [InlineData("bomb")]
    public void Kiss_and_bomb_sit_at_the_card_actions_place(string effect)
    {
        var floor = _table.GameScreen.CreateChild("floor");
        floor.Transform.RectSize = new Vector2(1000, 800);
        floor.Transform.LocalPosition = new Vector3(40, 300, 0);
        // The action position is relative to the floor, so the effect's place is the sum of both:
        // (40 + 120, 300 - 80) = (160, 220).
        _table.Rules.S._actionPosition = new Vector3(120, -80, 0);
        TableOverlay overlay;
        if (effect == "kiss")
        {
            // The action area is set before the effect starts, since the start is what places the
            // overlay.
            _table.Hub._kissEffectManager!.actionSpace = floor;
            _table.Hub.effectKissActive();
            overlay = _table.Hub._kissEffectManager;
        }
        else
        {
            _table.Hub._bombEffectManager!.actionSpace = floor;
            _table.Hub.effectBombActive();
            overlay = _table.Hub._bombEffectManager;
        }

        Assert.Equal(new Vector3(160, 220, 0), overlay.Transform.LocalPosition);
    }

    [Fact]
    public void Without_an_action_area_the_kiss_takes_the_position_as_its_own()
    {
        // With no actionSpace set there is no offset to add, so the overlay takes (-200, 150)
        // unchanged.
        _table.Rules.S._actionPosition = new Vector3(-200, 150, 0);

        _table.Hub.effectKissActive();

        Assert.Equal(new Vector3(-200, 150, 0), _table.Hub._kissEffectManager!.Transform.LocalPosition);
        Assert.True(_table.Hub._kissEffectManager._kissParticle!.ActiveSelf);
        _table.RunUntilIdle();
        Assert.False(_table.Hub._kissEffectManager._kissParticle.ActiveSelf);
    }

    [Fact]
    public void The_double_capture_strikes_left_with_its_sound_then_right_in_silence()
    {
        _table.Hub.effectDoubleCardActive();
        var ttadak = _table.Hub._doubleCardEffectManager!;
        // Both strikes start hidden, so each can be seen to come on in its turn.
        Assert.False(ttadak._hitLeft!.Owner.ActiveSelf);
        Assert.False(ttadak._hitRight!.Owner.ActiveSelf);

        _table.Stage.RunUntil(() => ttadak._hitLeft.Owner.ActiveSelf, 5);
        Assert.False(ttadak._hitRight.Owner.ActiveSelf);
        Assert.Equal(DoubleCardEffectManager.HitPicture, ttadak._hitLeft.SpritePath);
        Assert.Equal(["Sound/sDDadak"], _table.Sounds);

        _table.Stage.RunUntil(() => ttadak._hitRight.Owner.ActiveSelf, 5);
        Assert.Equal(DoubleCardEffectManager.HitPicture, ttadak._hitRight.SpritePath);
        // The list still holds one entry after the right strike, so the sound belongs to the left
        // one alone.
        Assert.Equal(["Sound/sDDadak"], _table.Sounds);

        // Calling this step by hand must not add a sound either.
        ttadak.Effect_Change(2);
        Assert.Equal(["Sound/sDDadak"], _table.Sounds);
    }

    [Fact]
    public void The_shake_shows_the_three_cards_and_keeps_the_slot_and_first_card()
    {
        // The first argument is the slot and the other three are card numbers, which also name the
        // pictures: 36 shows Atlas/Card/36. Of the three, cardNum keeps the first.
        _table.Hub.effectCardShakeActive(6, 36, 37, 38);
        var shake = _table.Hub._shakeEffectManager!;

        Assert.Equal(["Atlas/Card/36", "Atlas/Card/37", "Atlas/Card/38"], shake._shakeCard.Select(i => i!.SpritePath));
        Assert.Equal(6, shake.index);
        Assert.Equal(36, shake.cardNum);
    }
}
