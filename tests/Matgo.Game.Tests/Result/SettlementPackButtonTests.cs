/*
 * Drives the settlement's pack, push and rescue buttons through a ResultTable: each test funds
 * both accounts, ends a hand, waits with UntilArmed until the screen takes input, then clicks and
 * checks stored data, sounds, the popup or log lines. Accounts must come before EndHand, because
 * what the loser holds decides whether Next leads to the rescue popup. Sounds are compared as a
 * difference around the click, and log lines are caught by a listener opened before the table is
 * built.
 */
using System.Numerics;
using Matgo.Engine.Logging;
using Matgo.Game.Common.Shop;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Result;

/// <summary>
/// The pack buttons over the settlement (the push packs after a loss without a push item, the rescue packs of a
/// bankrupt user): each stores its pack code, plays the menu sound once and grants from its own sub-state.
/// </summary>
public sealed class SettlementPackButtonTests : GameTest
{
    private static int MenuSounds(ResultTable t) => t.Audio.PlayedPaths.Count(p => p == ResourcePaths.SoundMenu);

    [Theory]
    [InlineData(SceneNames.PushBuyThree, 20, ItemBuySubState.subState_Game_ResultPush)]
    [InlineData(SceneNames.PushBuyFive, 21, ItemBuySubState.subState_Game_ResultPush)]
    [InlineData(SceneNames.PushBuyTen, 22, ItemBuySubState.subState_Game_ResultPush)]
    [InlineData(SceneNames.RescuePack, 23, ItemBuySubState.subState_Game_AllIn)]
    [InlineData(SceneNames.RescuePackItems, 24, ItemBuySubState.subState_Game_AllIn)]
    public void A_pack_button_stores_its_code_sounds_once_and_grants_from_its_sub_state(string button, int code, ItemBuySubState from)
    {
        var t = new ResultTable(withFlow: true);
        bool rescue = from == ItemBuySubState.subState_Game_AllIn;
        // The hand is worth 3 x 2 x 100 = 600, so a user with 300 is bankrupt and Next offers the
        // rescue, while one with 100,000 keeps 99,400 and, holding no push item, gets the push
        // packs from Push.
        t.Accounts(rescue ? 300 : 100_000, 100_000);
        t.Data.setData(ResultScreenManager.PushItemKey, 0);
        t.EndHand(1, 3, 2);
        t.UntilArmed();
        t.Click(rescue ? SceneNames.ResultNext : SceneNames.ResultPush);
        // Code 1 matches no row, so the value read back later must have been written by the pack
        // click.
        t.Data.setData(ItemPacks.CodeKey, 1);
        // Counted after the click that opened the popup, so that click's own sound stays out of
        // the difference.
        var sounds = MenuSounds(t);

        t.Click(button);

        Assert.Equal(code, t.Data.getIntData(ItemPacks.CodeKey));
        Assert.Equal(sounds + 1, MenuSounds(t));
        Assert.Equal(from, Instance._itemSubState);
        Assert.True(t.Shown(ItemBuyCompleteManager.ObjectName));
    }

    [Fact]
    public void The_push_sounds_the_menu_once()
    {
        var t = new ResultTable();
        t.Accounts(100_000, 100_000);
        t.EndHand(0, 3, 2);
        t.UntilArmed();
        var sounds = MenuSounds(t);

        t.Click(SceneNames.ResultPush);

        Assert.Equal(sounds + 1, MenuSounds(t));
    }

    [Fact]
    public void The_rescue_popup_opens_with_the_users_angry_figure_at_its_anchor_at_two_and_a_half_and_says_so_in_the_log()
    {
        var lines = new List<string>();
        using var listen = Log.Listen((text, _) => lines.Add(text));
        var t = new ResultTable(withFlow: true);
        t.Data.setData(StoryKeys.Hero, 2);
        t.Accounts(300, 100_000);
        t.EndHand(1, 3, 2);
        t.UntilArmed();
        // Cleared here so that the true value checked below must come from the click on Next.
        Instance.adsView = false;

        t.Click(SceneNames.ResultNext);

        var popup = t.Screen._rescuePopup;
        var art = popup.retHero!;
        Assert.Same(popup._hero, art.Parent);
        Assert.Equal(CharacterLoader.PathOf(2), art.Name);
        Assert.Equal(Vector2.Zero, art.Transform.AnchoredPosition);
        Assert.Equal(new Vector3(2.5f, 2.5f, 1f), art.Transform.LocalScale);
        Assert.True(art.GetComponent<MCharacterManager>()!._exp_Angry!.ActiveSelf);
        Assert.True(popup._Popup_Block.ActiveSelf);
        Assert.False(t.Shown(SceneNames.RescueInitPopup));
        Assert.True(Instance.adsView);
        Assert.Equal(1, lines.Count(l => l == "event: Resurrection_Pop"));
    }

    [Theory]
    [InlineData(SceneNames.RescueSmall, "event: Resurrection_20")]
    [InlineData(SceneNames.RescueAds, "event: Resurrection_100")]
    public void Each_rescue_by_money_is_named_once_in_the_log(string button, string line)
    {
        var lines = new List<string>();
        using var listen = Log.Listen((text, _) => lines.Add(text));
        var t = new ResultTable(withFlow: true);
        t.Accounts(300, 1_000_000);
        t.EndHand(1, 3, 2);
        t.UntilArmed();
        t.Click(SceneNames.ResultNext);

        // Both presses come before the one Step, so a button that still answered after its first
        // press would log its event twice.
        t.Input.Click(button);
        t.Input.TryClick(button);
        t.Stage.Step(1f / 60f);

        Assert.Equal(1, lines.Count(l => l == line));
    }
}
