/*
 * Checks the settlement from the moment a hand ends: texts, streaks, spent items, banners and
 * figures. The tests prepare accounts and rules state, call EndHand, and read the screen at once
 * or after stepping. Results are computed and saved in full at entry; the animations that follow
 * only present them. That is why several tests look twice, right after EndHand and again when the
 * stage is idle. The buttons stay dead until _isTouch is set.
 */
using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Result;

/// <summary>What the settlement shows and writes at entry, and that it writes it all at once.</summary>
public sealed class SettlementEntryTests : GameTest
{
    /// <summary>
    /// The product is points times multiplier, as in 7 x 4 = 28 or 1,234 x 1,000 = 1,234,000. A
    /// score of 0 drops the digit in both score and product, while multiplier and stake are still
    /// written out. The stake follows the level: 100 at level 0 and 1만 (10,000) at level 12.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, "점", " X 1배", "점", " X 100냥")]
    [InlineData(7, 4, 0, "7점", " X 4배", "28점", " X 100냥")]
    [InlineData(1_234, 1_000, 12, "1,234점", " X 1,000배", "1,234,000점", " X 1만냥")]
    public void The_figures_are_written_with_grouped_digits_and_a_zero_score_shows_only_its_unit(
        int points, long multiplier, int level, string score, string multi, string product, string stake)
    {
        var t = new ResultTable();
        t.Accounts(1_000_000_000, 1_000_000_000);
        t.Data.setData("level", level);

        t.EndHand(0, points, multiplier);

        Assert.Equal(score, t.Screen._scoreText.Content);
        Assert.Equal(multi, t.Screen._multiText.Content);
        Assert.Equal(product, t.Screen._sumScoreText.Content);
        Assert.Equal(stake, t.Screen._betMoneyText.Content);
    }

    /// <summary>
    /// Pushes double the factor through 1, 2, 4, 8 and 16, so 16 is the first one refused in play;
    /// 15 tests the exact edge.
    /// </summary>
    [Theory]
    [InlineData(15, true)]
    [InlineData(16, false)]
    public void Push_is_offered_only_while_the_push_factor_is_at_most_15(int push, bool offered)
    {
        var t = new ResultTable();
        t.Accounts(100_000, 100_000);
        t.S.push = push;

        t.EndHand(0, 3, 1);

        Assert.Equal(offered, t.Screen._buttonPush.Owner.ActiveSelf);
        // Next makes room at x = 300 while Push is beside it and moves to the middle when it
        // stands alone.
        Assert.Equal(offered ? new Vector2(300, 0) : Vector2.Zero, t.Screen._buttonNext.Transform.AnchoredPosition);
    }

    /// <summary>
    /// The best streak rises only when the new streak passes it: 4 to 5 leaves a best of 9, while 9
    /// to 10 raises it to 10. A loss clears the streak but keeps the best, and playCount grows
    /// either way.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 1)]
    [InlineData(0, 4, 9, 5, 9)]
    [InlineData(0, 9, 9, 10, 10)]
    [InlineData(1, 6, 8, 0, 8)]
    public void A_win_lengthens_the_streak_and_raises_the_best_one_and_a_loss_ends_it(int winner, int streak, int best, int streakAfter, int bestAfter)
    {
        var t = new ResultTable();
        t.Accounts(100_000, 100_000);
        t.Data.setData("winningCount", streak);
        t.Data.setData("BestWinningStreak", best);
        t.Data.setData("playCount", 41);

        t.EndHand(winner, 3, 1);

        Assert.Equal(streakAfter, t.Data.getIntData("winningCount"));
        Assert.Equal(bestAfter, t.Data.getIntData("BestWinningStreak"));
        Assert.Equal(42, t.Data.getIntData("playCount"));
        Assert.Equal(winner == 0, t.Screen._winParticle.ActiveSelf);
        Assert.Equal(winner == 0 ? ResourcePaths.ResultWin : ResourcePaths.ResultLose, t.Screen._resultText.SpritePath);
        Assert.Contains(winner == 0 ? "Sound/s_Result_Win" : "Sound/s_Result_Lose", t.Audio.PlayedPaths);
    }

    /// <summary>
    /// The win is worth 6 x 2 x 100 = 1,200, exactly what the opponent holds, so it is emptied and
    /// the story state changes too. One save must carry the money, the counters, the spent item and
    /// that state together.
    /// </summary>
    [Fact]
    public void Everything_is_saved_once_at_entry_so_a_game_closed_right_after_finds_the_hand_settled()
    {
        var t = new ResultTable(withFlow: true);
        t.Accounts(60_000, 1_200);
        t.Data.setData("itemCount_8", 2);
        t.S.jokbo_event_check[1] = 4;
        var saves = t.Store.SaveCount;

        t.EndHand(0, 6, 2);

        Assert.Equal(saves + 1, t.Store.SaveCount);
        var reloaded = t.Store.Reload();
        Assert.Equal(61_200, TableMoney.ToLong(reloaded.getMoney(TableMoney.UserAccount)));
        Assert.Equal(0, TableMoney.ToLong(reloaded.getMoney(TableMoney.OpponentAccount)));
        Assert.Equal(1, reloaded.getIntData("playCount"));
        Assert.Equal(1, reloaded.getIntData("winningCount"));
        Assert.Equal(1, reloaded.getIntData("itemCount_8"));
        Assert.Equal(2, reloaded.getIntData("scenarioTextState"));

        // the banner, coins and flying amounts only show it: nothing more is written or saved
        var saved = new Dictionary<string, string>(t.Store.Saved);
        t.Stage.RunUntilIdle();
        Assert.Equal(saves + 1, t.Store.SaveCount);
        // Compares the live store with what was saved at entry, so even a value written later
        // without a save would be caught.
        foreach (var key in t.Store.Keys) Assert.True(saved.TryGetValue(key, out var v) && v == t.Store.GetString(key), key + " changed after entry");
        Assert.Equal("6만1200냥", t.Screen._heroMoneyText.Content);
        Assert.Equal("0냥", t.Screen._enemyMoneyText.Content);
    }

    /// <summary>
    /// The loss is 4 x 1 x 100 = 400. The accounts are already settled at entry, but the screen
    /// keeps showing the old 1만 until the amounts have flown, and the buttons are armed before they
    /// land.
    /// </summary>
    [Fact]
    public void The_balances_show_the_accounts_before_the_hand_until_the_flying_amounts_land()
    {
        var t = new ResultTable();
        t.Accounts(10_000, 10_000);

        t.EndHand(1, 4, 1);

        Assert.Equal("1만냥", t.Screen._heroMoneyText.Content);
        t.UntilArmed();
        Assert.Equal("-400냥", t.Screen._heroMoveMoney.Content);
        Assert.Equal("+400냥", t.Screen._enemyMoveMoney.Content);
        Assert.True(t.Screen._heroMoveMoney.Owner.ActiveSelf);
        t.Stage.RunUntilIdle();
        Assert.Equal("9600냥", t.Screen._heroMoneyText.Content);
        Assert.Equal("1만400냥", t.Screen._enemyMoneyText.Content);
        Assert.False(t.Screen._heroMoveMoney.Owner.ActiveSelf);
        // The flying text is hidden and put back at its starting point, ready for the next hand.
        Assert.Equal(ResultScreenManager.HeroMoveFrom, t.Screen._heroMoveMoney.Transform.AnchoredPosition);
    }

    /// <summary>
    /// streak is the count before this hand, so 0 means a first win, which keeps item 6, and 1 is
    /// enough to spend it. Item 6 is always stocked with one, while stock applies to items 8 and 9.
    /// combination and doubleBlood set up the rules state in which those two work.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, new int[0])]      // item 6 on a first win multiplied by 1: kept
    [InlineData(1, 0, 0, 0, new[] { 6 })]
    [InlineData(0, 1, 0, 0, new int[0])]      // no combination made
    [InlineData(0, 1, 1, 1, new[] { 8, 9 })]
    [InlineData(3, 1, 1, 1, new[] { 6, 8, 9 })]
    public void The_passive_items_that_worked_are_spent_once_at_entry(int streak, int stock, int combination, int doubleBlood, int[] spent)
    {
        var t = new ResultTable();
        t.Accounts(100_000, 100_000);
        t.Data.setData("winningCount", streak);
        foreach (var item in new[] { 6, 8, 9 }) t.Data.setData("itemCount_" + item, item == 6 ? 1 : stock);
        if (combination == 1) t.S.jokbo_event_check[3] = 4;
        t.S.getCount[0, 4] = doubleBlood;

        t.EndHand(0, 3, 2);

        Assert.Equal(spent, t.Screen.Settlement!.itemsUsed);
        // Expected stock is the starting count minus one if the item is in spent, so a spent item
        // goes from 1 to 0 and a kept one stays.
        foreach (var item in new[] { 6, 8, 9 })
            Assert.Equal((item == 6 ? 1 : stock) - (spent.Contains(item) ? 1 : 0), t.Data.getIntData("itemCount_" + item));
        t.Stage.RunUntilIdle();
        Assert.True(t.Screen._isTouch);
        // The same count again after all animations: a banner that spent its item a second time
        // would fail here.
        foreach (var item in new[] { 6, 8, 9 })
            Assert.Equal((item == 6 ? 1 : stock) - (spent.Contains(item) ? 1 : 0), t.Data.getIntData("itemCount_" + item));
    }

    /// <summary>
    /// Streak, combination and card count are all set up in the user's favour and all three items
    /// are in stock, so losing the hand is the one thing that keeps them unspent.
    /// </summary>
    [Fact]
    public void A_losing_user_spends_no_item()
    {
        var t = new ResultTable();
        t.Accounts(100_000, 100_000);
        t.Data.setData("winningCount", 2);
        foreach (var item in new[] { 6, 8, 9 }) t.Data.setData("itemCount_" + item, 1);
        t.S.jokbo_event_check[0] = 4;
        t.S.getCount[0, 5] = 1;

        t.EndHand(1, 3, 2);

        Assert.Empty(t.Screen.Settlement!.itemsUsed);
        foreach (var item in new[] { 6, 8, 9 }) Assert.Equal(1, t.Data.getIntData("itemCount_" + item));
    }

    [Fact]
    public void Two_banners_stand_left_with_the_backdrop_and_right_without_and_the_money_follows_the_last()
    {
        var t = new ResultTable();
        t.Accounts(100_000, 100_000);
        t.Data.setData("itemCount_8", 1);
        t.Data.setData("itemCount_9", 1);
        t.S.jokbo_event_check[2] = 4;
        t.S.getCount[0, 4] = 1;

        t.EndHand(0, 3, 2);
        t.Stage.RunUntil(() => t.Screen._itemBanners.Count == 2, 5, what: "the banners");

        // Copied to a list of its own because the screen empties _itemBanners when they finish,
        // and the banners are checked again after that.
        var banners = t.Screen._itemBanners.ToList();
        Assert.Equal([8, 9], banners.Select(b => b._useItem));
        Assert.Equal(new Vector2(-240, 0), banners[0].Transform.AnchoredPosition);
        Assert.Equal(new Vector2(240, 0), banners[1].Transform.AnchoredPosition);
        // Only the first banner brings the backdrop; a second one on top would darken the table
        // twice.
        Assert.True(banners[0]._blockPopup!.ActiveSelf);
        Assert.False(banners[1]._blockPopup!.ActiveSelf);
        Assert.Same(t.Screen.Owner, banners[0].Owner.Parent);
        Assert.All(banners, b => Assert.Equal(ResultScreenManager.SharedBannerScale, b.itemIcon!.Owner.Parent!.Transform.LocalScale.X));
        // while they play the buttons do nothing
        Assert.False(t.Screen._isTouch);
        // Called directly rather than clicked, so it is the method's own check that has to refuse
        // while the banners play.
        t.Screen.Button_Next();
        Assert.Equal(0, t.Rules.Count("MatoGameInit"));

        t.Stage.RunUntil(() => t.Screen.MoneyShown, 10, what: "the money animation");
        Assert.All(banners, b => Assert.True(b.Owner.IsDestroyed));
        Assert.Empty(t.Screen._itemBanners);
        Assert.True(t.Screen._isTouch);
    }

    /// <summary>
    /// BannerPlace works from the count and the index alone, so it is tested without a table. Index
    /// 0 carries the backdrop in each row, and three banners form a triangle with the second one on
    /// top.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, true)]
    [InlineData(3, 0, -260, -240, true)]
    [InlineData(3, 1, 0, 80, false)]
    [InlineData(3, 2, 260, -240, false)]
    public void One_banner_stands_in_the_middle_and_three_around_it(int count, int index, float x, float y, bool backdrop)
    {
        Assert.Equal((new Vector2(x, y), backdrop), ResultScreenManager.BannerPlace(count, index));
    }

    /// <summary>
    /// The user loses the first hand and wins the second, so the expressions have to change between
    /// them. Next closes the first settlement before the second opens, and each holder must then
    /// have one live figure, not two.
    /// </summary>
    [Fact]
    public void The_winner_smiles_the_loser_frowns_and_a_second_hand_does_not_stack_the_art()
    {
        var t = new ResultTable();
        t.Accounts(100_000, 100_000);

        t.EndHand(1, 3, 1);
        t.UntilArmed();
        t.Click(SceneNames.ResultNext);
        t.EndHand(0, 3, 1);

        Assert.Equal(1, Alive(t.Screen._hero));
        Assert.Equal(1, Alive(t.Screen._enemy));
        Assert.Equal(CharacterLoader.PathOf(1), t.Screen.retHero!.Name);
        Assert.Equal(CharacterLoader.PathOf(4), t.Screen.retEnemy!.Name);
        // the user (character 1, a man) smiles; the opponent (character 4, a woman) is angry
        Assert.True(t.Screen.retHero.FindChild("_exp_Smile")!.ActiveSelf);
        Assert.True(t.Screen.retEnemy.FindChild("_exp_angry")!.ActiveSelf);
        Assert.Equal("주인공", t.Screen._heroNameText.Content);
        Assert.Equal("맞고여제", t.Screen._enemyNameText.Content);
    }

    /// <summary>
    /// Counts only children that are not destroyed, because a removed figure may still be listed
    /// under its holder.
    /// </summary>
    private static int Alive(SceneObject holder)
    {
        int n = 0;
        for (int i = 0; i < holder.ChildCount; i++)
            if (!holder.GetChild(i).IsDestroyed) n++;
        return n;
    }
}
