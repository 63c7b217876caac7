/*
 * Checks the pictures, texts and markers that the Go/Stop question and the notices show for given
 * rule answers and stored values. Each test prepares the recording rules or the stored data first,
 * because the popups read them as they open, then opens the popup through the hub and inspects its
 * fields. Most money texts are a product of score or base points, multiplier and the stake of the
 * stored level, written in Korean units of 만, 억 and beyond. Tests that also cover closing run the
 * stage until idle afterwards.
 */
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Overlays;

/// <summary>What the Go/Stop question and the notices show: numbers, money texts, markers and cards.</summary>
public sealed class PopupContentTests : GameTest
{
    private readonly OverlayTable _table;

    public PopupContentTests() => _table = new OverlayTable();

    private void SetLevel(int level) => _table.Data.setData("level", level);

    private void SetOpponentMoney(long amount)
    {
        // The balance is reset before the amount is added, so a second call in one test replaces
        // the first amount.
        _table.Data.initMoney("enemyMoney_", 0);
        _table.Data.calculatePlus("enemyMoney_", amount);
    }

    /// <summary>
    /// Winnings are score x multiplier x the level's stake: 10 x 4 x 5,000 at level 9 makes
    /// 200,000, shown as 20만냥. The marker appears once the winnings reach the opponent's money, so
    /// 200,000 and 199,999 set it and 200,001 does not. The digit is the Go about to be called, one
    /// above the current count: count 2 shows goNumber_3.
    /// </summary>
    [Theory]
    // Go count, score, multiplier, level (stake), opponent's money -> digit, winnings, bankruptcy marker
    [InlineData(0, 7, 1L, 0, 50_000L, "goNumber_1", "700냥 획득", false)]
    [InlineData(2, 10, 4L, 9, 200_000L, "goNumber_3", "20만냥 획득", true)]
    [InlineData(2, 10, 4L, 9, 199_999L, "goNumber_3", "20만냥 획득", true)]
    [InlineData(2, 10, 4L, 9, 200_001L, "goNumber_3", "20만냥 획득", false)]
    [InlineData(5, 12, 16L, 20, 10_000_000_000L, "goNumber_6", "5760만냥 획득", false)]
    [InlineData(1, 8, 1L, 0, 0L, "goNumber_2", "800냥 획득", true)]
    public void The_gostop_question_shows_the_next_go_what_stopping_wins_and_the_bankruptcy_marker(
        int goCount, int score, long multi, int level, long opponentMoney, string digit, string winnings, bool bankrupt)
    {
        _table.Rules.S.goCount[0] = goCount;
        SetLevel(level);
        SetOpponentMoney(opponentMoney);

        // The stake passed in is not what the popup shows: it looks up the stored level's own.
        _table.Hub.Popup_Select_GoStop(score, multi, 123);
        var popup = _table.Hub._popup_Select_Go!;

        Assert.Equal("Images/03_GameUI/" + digit, popup._textGoCount!.SpritePath);
        Assert.Equal(winnings, popup._infoText!.Content);
        Assert.Equal(bankrupt, popup._pasanCheck);
        Assert.Equal(bankrupt, popup._pasanObject!.ActiveSelf);
        Assert.Equal(InGameState.InGame_Select_GOSTOP, _table.State);
        Assert.True(popup._isTouch);
    }

    [Fact]
    public void A_second_gostop_question_clears_the_marker_of_the_first()
    {
        // The first question wins 7 x 100 = 700 against 100 and raises the marker. The second wins
        // 800 against 1,000,000, and as the popup object is reused, the old marker has to be
        // switched off explicitly.
        SetOpponentMoney(100);
        _table.Hub.Popup_Select_GoStop(7, 1, 0);
        _table.Hub._popup_Select_Go!.Button_Go();
        SetOpponentMoney(1_000_000);

        _table.Hub.Popup_Select_GoStop(8, 1, 0);

        Assert.False(_table.Hub._popup_Select_Go._pasanObject!.ActiveSelf);
    }

    /// <summary>
    /// The count picks the banner, and who picks the wording: 0 gains, 1 loses. The amount is what
    /// the rules report as moved, not one worked out from the level: two rows with count 1, player
    /// 0 and level 0 show 1400 and 500. A move of 0 is still written out.
    /// </summary>
    [Theory]
    // count, who, level, money actually moved -> banner, money line
    [InlineData(0, 1, 0, 700L, "eff_firstFuck_Text_0", "700냥 손실")]
    [InlineData(1, 0, 0, 1_400L, "eff_firstFuck_Text_1", "1400냥 획득")]
    [InlineData(2, 0, 3, 10_500L, "eff_firstFuck_Text_2", "1만500냥 획득")]
    [InlineData(2, 1, 30, 210_000_000L, "eff_firstFuck_Text_2", "2억1000만냥 손실")]
    [InlineData(1, 0, 0, 500L, "eff_firstFuck_Text_1", "500냥 획득")]
    [InlineData(0, 1, 0, 0L, "eff_firstFuck_Text_0", "0냥 손실")]
    public void The_first_ppeok_notice_shows_its_banner_and_what_moved(int count, int who, int level, long moved, string banner, string text)
    {
        SetLevel(level);
        _table.Rules.S.firstFuckMoney = moved;

        try
        {
            _table.Hub.popupFirstFuckActive(count, who);
        }
        catch (NotImplementedException)
        {
            // The floor shake belongs to the table's half of the hub.
        }
        // The notice is read after the caught exception, so the hub must have filled it before it
        // reaches the floor shake.
        var notice = _table.Hub._popup_Fuck_Manager!;

        Assert.Equal("Images/03_GameUI/" + banner, notice._tile_Image!.SpritePath);
        Assert.Equal(text, notice._moneyText!.Content);
        Assert.Equal(InGameEffectState.InGame_Effect_DoubleCard, Instance.inGameEffect);

        _table.RunUntilIdle();
        // The table waits on this call to go on after the notice, and it must come just once.
        Assert.Equal(["FloorClearCheck"], _table.Rules.Calls);
        Assert.False(notice.Owner.ActiveSelf);
    }

    /// <summary>
    /// The rules' nagari value is shown as it stands, with no doubling or offset by the popup.
    /// </summary>
    [Theory]
    [InlineData(1, "다음 판은 기본\n1배")]
    [InlineData(2, "다음 판은 기본\n2배")]
    [InlineData(8, "다음 판은 기본\n8배")]
    [InlineData(16, "다음 판은 기본\n16배")]
    public void The_drawn_hand_notice_shows_the_next_hands_factor(int nagari, string text)
    {
        _table.Rules.S.nagari = nagari;

        _table.Hub._popup_NagariInfo_Manager!.PopupInit();

        Assert.Equal(text, _table.Hub._popup_NagariInfo_Manager._moneyText!.Content);
    }

    [Fact]
    public void The_drawn_hand_notice_closes_before_it_deals_the_next_hand()
    {
        var notice = _table.Hub._popup_NagariInfo_Manager!;
        notice.PopupInit();

        // No answer is given: the notice runs out by itself, and its open flag, its object and its
        // blocker must all be off, or the table would stay covered.
        _table.RunUntilIdle();

        Assert.False(notice.IsOpen);
        Assert.False(notice.Owner.ActiveSelf);
        Assert.False(notice._popupBlock!.ActiveSelf);
    }

    /// <summary>
    /// Four cards belong to a month, so the first is (month - 1) x 4: month 5 starts at 16. The
    /// loss is 7 points x multiplier x stake, as in 7 x 3 x 300 = 6300 at level 2. In the last row
    /// 7 x 90,000,000,000,000,000 x 100,000,000 is 63자 (63 x 10^24), far beyond a long, so the
    /// product and its text need a wider type.
    /// </summary>
    [Theory]
    // month, multiplier, level -> first card, loss
    [InlineData(1, 1L, 0, 0, "700냥 손실")]
    [InlineData(5, 3L, 2, 16, "6300냥 손실")]
    [InlineData(12, 6L, 36, 44, "42억냥 손실")]
    [InlineData(3, 90_000_000_000_000_000L, 36, 8, "63자냥 손실")]
    public void The_opponents_president_shows_its_month_and_the_users_loss(int month, long multi, int level, int firstCard, string loss)
    {
        _table.Rules.Answers["getPresidentCard"] = month;
        _table.Rules.Answers["getDouble"] = multi;
        SetLevel(level);

        _table.Hub.Popup_Info_NpcPresident();
        var notice = _table.Hub._npcPresidentManager!;

        // The opponent is player 1, and the cards must be asked for that side.
        Assert.Contains("getPresidentCard(1)", _table.Rules.Calls);
        Assert.Equal(Enumerable.Range(firstCard, 4).Select(c => "Atlas/Card/" + c), notice.CardImage.Select(i => i!.SpritePath));
        Assert.Equal(loss, notice._moneyText!.Content);
        // The shadow is a separate text and has to be set together with the main one.
        Assert.Equal(loss, notice._moneyText_Shadow!.Content);
        Assert.Equal(1, notice.player);
    }

    [Fact]
    public void A_stored_level_outside_the_table_uses_the_nearest_stake_with_an_error_line()
    {
        ExpectError("stored level 99");
        SetLevel(99);

        _table.Hub.Popup_Select_GoStop(1, 1, 0);

        // With score 1 and multiplier 1 the winnings equal the stake itself. Level 99 gives 1억,
        // the same 100,000,000 that level 36 uses.
        Assert.Equal("1억냥 획득", _table.Hub._popup_Select_Go!._infoText!.Content);
        Assert.Single(Errors, e => e.Contains("stored level 99"));
    }

    /// <summary>
    /// The danger number selects which set the rules are asked about and which name the text
    /// carries. The table answers 21, 33, 99 for all four sets, and just the first two become
    /// pictures.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Danger_GodoriIndex(0)", "고도리 한 장 남음!")]
    [InlineData(1, 1, "Danger_ChungDanIndex(1)", "청단 한 장 남음!")]
    [InlineData(2, 0, "Danger_HongDanIndex(0)", "홍단 한 장 남음!")]
    [InlineData(3, 1, "Danger_ChoDanIndex(1)", "초단 한 장 남음!")]
    public void The_one_short_warning_shows_the_two_held_cards_of_its_set_on_the_holders_side(int danger, int who, string query, string text)
    {
        _table.Hub.Popup_Effect_Danger(danger, who);
        var warning = _table.Hub._dangerEffectManager!;

        Assert.Contains(query, _table.Rules.Calls);
        Assert.Equal(["Atlas/Card/21", "Atlas/Card/33"], warning.dangerCard.Select(i => i!.SpritePath));
        Assert.Equal(text, warning.dangerText!.Content);
        // Player 0's warning hangs from the bottom centre and is moved up by 1020; player 1's
        // hangs from the top centre and is moved down by 300. Both anchors are equal, so the
        // warning is placed from a point and does not stretch.
        var anchor = who == 0 ? new System.Numerics.Vector2(0.5f, 0) : new System.Numerics.Vector2(0.5f, 1);
        Assert.Equal(anchor, warning.Transform.AnchorMin);
        Assert.Equal(anchor, warning.Transform.AnchorMax);
        Assert.Equal(who == 0 ? new System.Numerics.Vector2(0, 1020) : new System.Numerics.Vector2(0, -300), warning.Transform.AnchoredPosition);
    }

    [Fact]
    public void The_mission_view_shows_both_missions_and_their_factors()
    {
        _table.State = InGameState.InGame_Sort;

        _table.Hub.MissionView();
        var view = _table.Hub._missionEffectManager!;

        // The card is the first number of each pair in the rules' mission tables; the 99 beside it
        // is not drawn.
        Assert.Equal(["Atlas/Card/8", "Atlas/Card/9", "Atlas/Card/10", "Atlas/Card/11"], view.mCard.Select(i => i!.SpritePath));
        Assert.Equal(["Atlas/Card/4", "Atlas/Card/12", "Atlas/Card/29"], view.sCard.Select(i => i!.SpritePath));
        Assert.Equal(["Images/03_GameUI/goNumber_4", "Images/03_GameUI/goNumber_2"], view.doubleInfo.Select(i => i!.SpritePath));
        Assert.True(view._popupBlock!.ActiveSelf);
    }

    /// <summary>
    /// The flag false shows panel 0 with the four main mission cards and factor 4; true shows panel
    /// 1 with the three sub mission cards and factor 2. Go by these rows and not by the flag's name
    /// when calling it.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "Images/03_GameUI/goNumber_4")]
    [InlineData(true, 1, "Images/03_GameUI/goNumber_2")]
    public void The_mission_success_shows_only_its_panel_with_its_cards_and_factor(bool isMain, int panel, string digit)
    {
        _table.Hub.effectMissionSuccesActive(isMain);
        var success = _table.Hub._missionSucEffectManager!;

        Assert.True(success.missionPannel[panel]!.ActiveSelf);
        // Both panels belong to one popup, so opening one must switch the other off.
        Assert.False(success.missionPannel[1 - panel]!.ActiveSelf);
        Assert.Equal(digit, success.numImg!.SpritePath);
        var images = panel == 0 ? success.mainCardImg : success.subCardImg;
        var cards = panel == 0 ? new[] { 8, 9, 10, 11 } : [4, 12, 29];
        Assert.Equal(cards.Select(c => "Atlas/Card/" + c), images.Select(i => i!.SpritePath));
    }
}
