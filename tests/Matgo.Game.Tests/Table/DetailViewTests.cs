/*
 * Drives the capture detail view over a table whose rules are a recorder. The constructor stores
 * the arrays and numbers the rules answer with, Open sets the detail state and calls the hub, and
 * the tests then read the view's containers, texts and arrows. In the arrays 99 stands for an
 * empty card place or a mission card without a taker. The close button works only after a short
 * delay, so tests that expect it to close the view run some time first.
 */
using System.Numerics;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Table;

public sealed class DetailViewTests : GameTest
{
    private readonly TestTable _t;

    public DetailViewTests()
    {
        _t = TestTable.WithRecordingRules();
        var a = _t.Recording.Answers;
        // Filled puts 99 in each place and the leading places then get cards: row 0 becomes 0, 8,
        // 99, 99, 99, so the view should build Card_0 and Card_8 and stop at the third place.
        var kwang = Filled(2, 5);
        kwang[0, 0] = 0; kwang[0, 1] = 8;
        var blood = Filled(2, 33);
        blood[0, 0] = 2; blood[0, 1] = 49; blood[1, 0] = 3;
        var count = new int[2, 6];
        count[0, 0] = 2; count[0, 3] = 1; count[0, 4] = 2; count[1, 3] = 1;
        // Each row holds a mission card and its taker: { 16, 0 } went to the user, { 18, 1 } to
        // the opponent, and { 17, 99 } to nobody.
        var main = new[,] { { 16, 0 }, { 17, 99 }, { 18, 1 }, { 19, 99 } };
        var sub = new[,] { { 32, 99 }, { 41, 0 }, { 47, 99 } };
        a["getEatCardBless"] = kwang;
        a["getEatCardTen"] = Filled(2, 9);
        a["getEatCardFive"] = Filled(2, 10);
        a["getEatCardBlood"] = blood;
        a["getEatCardCount"] = count;
        a["getMainMissionInfo"] = main;
        a["getSubMissionInfo"] = sub;
        a["getDetailScore"] = 7;
        a["getDetailGoCount"] = 1;
        a["getMainMissionDouble"] = 2;
        a["getSubMissionDouble"] = 3;
    }

    /// <summary>
    /// A new int array holds zeros, and 0 is a real card, so the empty places have to be written as
    /// 99 explicitly.
    /// </summary>
    private static int[,] Filled(int a, int b)
    {
        var x = new int[a, b];
        for (int i = 0; i < a; i++) for (int j = 0; j < b; j++) x[i, j] = 99;
        return x;
    }

    private DetailViewManager View => _t.Hub._detailViewManager!;

    private void Open()
    {
        // Button_ViewCardDetail sets this state before it calls the hub; the recorder stands in
        // for the rules here, so the helper sets it by hand.
        _t.S.ingameState = InGameState.InGame_View_Detail;
        _t.Hub.ViewEatCardDetail(0, 0);
    }

    [Fact]
    public void The_view_shows_each_players_captured_cards_by_kind_stopping_at_the_first_empty_place()
    {
        Open();
        Assert.True(View.IsOpen);
        Assert.Equal(["Card_0", "Card_8"], Names(View._cardofbless[0]));
        Assert.Equal(["Card_2", "Card_49"], Names(View._cardofblood[0]));
        Assert.Equal(["Card_3"], Names(View._cardofblood[1]));
        Assert.Empty(Names(View._cardoften[0]));
        Assert.Equal(new Vector3(1, 1, 0), View._cardofbless[0].GetChild(0).Transform.LocalScale);
        Assert.Equal(ResourcePaths.Card(49), View._cardofblood[0].GetChild(1).Image!.SpritePath);
        Assert.Equal("7", View._scoreHero.Content);
        Assert.Equal("1", View._goCountEnemy.Content);
        Assert.Equal("메인미션x2", View._missionMulti[0].Content);
        Assert.Equal("서브미션x3", View._missionMulti[1].Content);
        Assert.Equal("주인공", View._nameHero.Content);
        Assert.Equal(GlobalData.Instance.CharName[3], View._nameEnemy.Content);
        Assert.Equal(new Vector3(2.2f, 2.2f, 1), View._retHero!.Transform.LocalScale);
        Assert.Same(View._hero, View._retHero.Parent);
        Assert.Empty(_t.Stage.Resources.MissingPaths);
    }

    [Theory]
    // stored characters -> the user's art smiles always, the opponent's only when she is a woman
    [InlineData(2, 3, false)]
    [InlineData(1, 6, true)]
    [InlineData(7, 1, false)]
    public void The_users_character_smiles_and_the_opponent_only_when_female(int hero, int enemy, bool enemySmiles)
    {
        // Both characters are stored before Open, so that the art the view builds is chosen from
        // these values.
        var store = GlobalData.Instance._dataManager!;
        store.setData("myHero", hero);
        store.setData("vsEnemy", enemy);

        Open();

        Assert.True(Smiling(View._retHero!));
        Assert.Equal(enemySmiles, Smiling(View._retEnemy!));
        Assert.Equal(new Vector3(2.2f, 2.2f, 1), View._retEnemy!.Transform.LocalScale);
    }

    /// <summary>
    /// Accepts either spelling of the smile child. If the art has neither, reading ActiveSelf
    /// throws and the test fails, rather than reporting a character that does not smile.
    /// </summary>
    private static bool Smiling(Matgo.Engine.Scene.SceneObject art) =>
        (art.FindChild("_exp_Smile") ?? art.FindChild("_exp_smile"))!.ActiveSelf;

    /// <summary>
    /// Skips destroyed children, so a card removed on closing is not counted even if its container
    /// still lists it.
    /// </summary>
    private static List<string> Names(Matgo.Engine.Scene.SceneObject container) =>
        Enumerable.Range(0, container.ChildCount).Select(container.GetChild).Where(c => !c.IsDestroyed).Select(c => c.Name).ToList();

    [Fact]
    public void A_mission_cards_arrow_shows_who_took_it()
    {
        Open();
        Assert.Equal(ResourcePaths.Card(16), View._mainMissionCard[0].SpritePath);
        Assert.True(View._mainMissionArrow[0].Owner.ActiveSelf);
        // Rotation 0 points to the user and 180 to the opponent; a card with taker 99 has its
        // arrow hidden, so its rotation is not checked.
        Assert.Equal(0f, View._mainMissionArrow[0].Transform.LocalRotation);
        Assert.False(View._mainMissionArrow[1].Owner.ActiveSelf);
        Assert.Equal(180f, View._mainMissionArrow[2].Transform.LocalRotation);
        Assert.True(View._subMissionArrow[1].Owner.ActiveSelf);
        Assert.False(View._subMissionArrow[2].Owner.ActiveSelf);
    }

    [Fact]
    public void The_mission_box_rises_on_the_first_tap_and_lowers_on_the_next()
    {
        Open();
        Assert.Equal(DetailViewManager.MissionBoxDown, View._missionInfoBox.AnchoredPosition);
        Assert.Equal(180f, View._missionInfoArrow.LocalRotation);
        _t.Click(SceneNames.DetailMissionToggle);
        Assert.Equal(new Vector2(374, 0), View._missionInfoBox.AnchoredPosition);
        Assert.Equal(0f, View._missionInfoArrow.LocalRotation);
        _t.Click(SceneNames.DetailMissionToggle);
        // The literal repeats the value of MissionBoxDown: the second tap must bring the box back
        // to exactly where it started.
        Assert.Equal(new Vector2(374, -249), View._missionInfoBox.AnchoredPosition);
        Assert.Equal(180f, View._missionInfoArrow.LocalRotation);
    }

    [Fact]
    public void Closing_before_the_view_is_armed_does_nothing_and_afterwards_returns_to_the_users_turn_once()
    {
        Open();
        // No frame has run since Open, so the view is not armed yet and this close must be
        // ignored.
        View.Button_Close();
        Assert.True(View.IsOpen);

        _t.Run(0.15);
        _t.Click(SceneNames.DetailClose);
        View.Button_Close();

        Assert.False(View.IsOpen);
        Assert.Equal(InGameState.InGame_User, _t.S.ingameState);
        // Runs on before counting, so that a sound played late by the second Button_Close call
        // would be caught as well.
        _t.Run(0.1);
        Assert.Equal(1, _t.Sounds.Count(s => s == ResourcePaths.SoundMenuBack));
        Assert.Empty(Names(View._cardofbless[0]));
        Assert.Null(View._retHero);
    }

    [Fact]
    public void While_the_view_is_open_the_table_below_takes_no_taps()
    {
        _t.Card(TableArea.HandHero, new Vector3(-146, 540, 0), 20, 2, GameCardStatus.GameCard_HandHero);
        Open();
        // Puts the state back to the user's turn, so that the refused taps below are owed to the
        // open view and not to the detail state.
        _t.S.ingameState = InGameState.InGame_User;
        Assert.False(_t.Input.TryClick(SceneNames.HandCard(0, 2)));
        Assert.False(_t.Input.TryClick(SceneNames.ViewDetailButton(0)));
        _t.Run(0.1);
        Assert.DoesNotContain(_t.Recording.Calls, c => c.StartsWith("HandCardThrow", StringComparison.Ordinal));
    }

    [Fact]
    public void Reopening_the_view_leaves_no_cards_or_characters_of_the_last_opening()
    {
        Open();
        _t.Run(0.2);
        _t.Hub.DetailViewClose();
        Open();
        _t.Run(0.1);
        Assert.Equal(2, Names(View._cardofbless[0]).Count);
        // A character left over from the first opening would make this two.
        Assert.Single(Names(View._hero));
    }

    [Fact]
    public void Closing_the_view_zeroes_its_own_copies_never_the_rules_piles()
    {
        // This is the very array the recorder answers with. If the view kept a reference to it
        // instead of a copy, zeroing on close would wipe the 8 here too.
        var piles = (int[,])_t.Recording.Answers["getEatCardBless"];
        Open();
        _t.Run(0.2);
        View.Button_Close();
        Assert.Equal(8, piles[0, 1]);
        Assert.Equal(0, View.eat_kwang[0, 1]);
    }
}
