/*
 * Pins the fixed data and starting values of GlobalData: its single instance, the numbers behind
 * its enumerations, the ladder of stakes and purses, the speeds and the character names. The tests
 * read GlobalData.Instance and compare it with literal values, so a change to a table or an
 * enumeration member must be made here as well. No test here calls DataManagerInit, so the values
 * seen are those from before any stored options are loaded.
 */
using Matgo.Game.Common;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Common;

public sealed class GlobalDataTests : GameTest
{
    [Fact]
    public void Instance_is_created_once()
    {
        var first = GlobalData.Instance;
        Assert.Same(first, GlobalData.Instance);
        // Creating the instance does not open the store; the data manager appears with
        // DataManagerInit.
        Assert.Null(first._dataManager);
    }

    [Fact]
    public void A_new_instance_starts_in_its_initial_state()
    {
        var g = GlobalData.Instance;
        Assert.Equal((201, 1), (g.gCode, g.gVersion));
        // The options stay 0 until DataManagerInit copies the stored ones, which are 4, 1 and 1 on
        // a fresh installation.
        Assert.Equal((0, 0, 0), (g.gameOptionSound, g.gameOptionSpeed, g.gameOptionVibrator));
        Assert.False(g.adsView);
        Assert.Equal(GlobalData.GameState.State_Info, g.gameState);
        Assert.Equal(GlobalData.GameMode.Mode_Normal, g.gameMode);
        Assert.Equal(GlobalData.InGameState.InGame_Shuffle, g.ingameState);
        Assert.Equal(GlobalData.InGameEffectState.InGame_Effect_None, g.inGameEffect);
        Assert.Equal(GlobalData.GameCardStatus.GameCard_Giri, g.gameCardStatus);
        Assert.Equal(GlobalData.EventCallBack.CallBack_None, g.eventCallBack);
        Assert.Equal(GlobalData.AdsStatus.View_Result_Resurrection, g.viewAdsStatus);
        Assert.Equal(GlobalData.ItemBuySubState.subState_None, g._itemSubState);
        Assert.Equal((0.5f, 0f), (g.hero.X, g.hero.Y));
        Assert.Equal((0.5f, 1f), (g.enemy.X, g.enemy.Y));
    }

    // Stored and compared as plain integers across the game: every value is fixed.
    [Theory]
    [InlineData(typeof(GlobalData.GameState), "State_Info State_Logo State_Title State_Menu State_Gallery State_MenuShop State_MenuOption State_Vs State_Game State_Result")]
    [InlineData(typeof(GlobalData.GameMode), "Mode_Normal Mode_Mission")]
    [InlineData(typeof(GlobalData.InGameState), "InGame_Shuffle InGame_Sort InGame_User InGame_NPC InGame_ThrowHandToJocker InGame_ThrowHandToFloor InGame_ReverseCard InGame_ThrowGiriToFloor InGame_GetCard InGame_Select_GOSTOP InGame_Select_Nine InGame_Select_Card InGame_Select_Presidents InGame_View_Detail InGame_View_FirstFuck InGame_View_Result InGame_View_GameMenu InGame_Menu_Option InGame_Menu_Exit Ingame_Use_Item Ingame_Use_ItemViewHandCard")]
    [InlineData(typeof(GlobalData.InGameEffectState), "InGame_Effect_None InGame_Effect_Mission InGame_Effect_HongDan InGame_Effect_ChungDan InGame_Effect_ChoDan InGame_Effect_Godori InGame_Effect_Nagari InGame_Effect_Kiss InGame_Effect_Bomb InGame_Effect_RainBless InGame_Effect_ThreeBless InGame_Effect_FourBless InGame_Effect_FiveBless InGame_Effect_Fuck InGame_Effect_DoubleCard InGame_Effect_Go InGame_Effect_Shake InGame_Effect_MissionSuc InGame_Effect_Stop")]
    [InlineData(typeof(GlobalData.GameCardStatus), "GameCard_Giri GameCard_Floor GameCard_EatEnemy GameCard_EatHero GameCard_HandEnemy GameCard_HandHero GameCard_Throw GameCard_ThrowJocker GameCard_MoveToEat")]
    [InlineData(typeof(GlobalData.EventCallBack), "CallBack_None CallBack_Shuffle CallBack_FloorJocker CallBack_HandToFloor CallBack_GetCard CallBack_ThrowJoker CallBack_ChangeJoker CallBack_GiriToFloor CallBack_GiriIsJocker CallBack_StealBlood CallBack_StealBloodEnd CallBack_BombCard CallBack_Kiss CallBack_ItemStealSort")]
    [InlineData(typeof(GlobalData.AdsStatus), "View_Result_Resurrection View_Reward_Double View_Reward_BigStage View_Reward_Gacha View_Reward_Push")]
    [InlineData(typeof(GlobalData.ItemBuySubState), "subState_None subState_Game_FreeItemShop subState_Game_ResultItemShop subState_Game_ResultPush subState_Game_AllIn subState_Game_ItemShop subState_Game_GiriCard subState_Game_Mode subState_Game_NoItem subState_Game_DizzyEffect subState_Menu_ItemShop subState_Menu_Mode subState_Menu_AllIn subState_Gallery_Mode")]
    public void Enumerations_have_their_fixed_values(Type type, string namesInValueOrder)
    {
        // A name's position in the list is its expected value, so "Mode_Normal Mode_Mission" means
        // 0 and 1. Inserting a member in the middle would shift the ones after it.
        var names = namesInValueOrder.Split(' ');
        // The count catches a member missing from the list; the loop catches one that was renamed,
        // since Enum.Parse throws, or renumbered.
        Assert.Equal(names.Length, Enum.GetValues(type).Length);
        for (int value = 0; value < names.Length; value++)
            Assert.Equal(value, Convert.ToInt32(Enum.Parse(type, names[value])));
    }

    [Fact]
    public void Every_stake_is_one_digit_followed_by_zeros()
    {
        var stakes = GlobalData.Instance.levelMoney;
        Assert.Equal(37, stakes.Length);
        foreach (var stake in stakes)
        {
            var text = stake.ToString();
            // For 5000 the first character is 5 and the rest is "000". The hand value in
            // MoneyTests relies on this shape: there a stake of 3500 counts as 3000.
            Assert.True(text[0] != '0' && text[1..].All(c => c == '0'), text);
        }
        Assert.Equal(100, stakes[0]);
        Assert.Equal(100_000_000, stakes[36]);
    }

    [Theory]
    [InlineData(0, 100, 50_000L)]
    [InlineData(9, 5_000, 250_000_000L)]
    [InlineData(12, 10_000, 3_500_000_000L)]
    [InlineData(24, 1_000_000, 300_000_000_000_000L)]
    [InlineData(35, 80_000_000, 9_000_000_000_000_000_000L)]
    [InlineData(36, 100_000_000, 9_000_000_000_000_000_000L)]
    public void The_ladder_rows(int level, int stake, long purse)
    {
        // Stakes and purses are parallel arrays of 37 rows, indexed by level 0 to 36. The highest
        // purse, 9 followed by 18 zeros, lies just below long.MaxValue, so the type leaves little
        // room above it.
        var g = GlobalData.Instance;
        Assert.Equal(37, g.enemyMoneyArray.Length);
        Assert.Equal(stake, g.levelMoney[level]);
        Assert.Equal(purse, g.enemyMoneyArray[level]);
    }

    [Fact]
    public void Purses_never_shrink_up_the_ladder()
    {
        var purses = GlobalData.Instance.enemyMoneyArray;
        // Equal neighbours are allowed, as levels 35 and 36 share one purse.
        for (int i = 1; i < purses.Length; i++) Assert.True(purses[i] >= purses[i - 1], "level " + i);
    }

    [Fact]
    public void Speeds_and_names()
    {
        var g = GlobalData.Instance;
        // Exact comparison of floats works here because both sides come from the same literals,
        // without arithmetic. The values fall from entry to entry, so the order matters as much as
        // the numbers.
        Assert.Equal(new[] { 0.125f, 0.1f, 0.075f, 0.05f, 0.02f }, g.gameSpeed);
        Assert.Equal(11, g.CharName.Length);
        // First, middle and last entries are checked, so a name added or removed between them
        // shows up as a shift.
        Assert.Equal("주인공", g.CharName[0]);
        Assert.Equal("맞고여제", g.CharName[3]);
        Assert.Equal("백여우", g.CharName[10]);
    }
}
