/*
 * Closes a sponsor card with Enter or Escape and checks that the same key press does not also
 * reach the settlement beneath it, where it could deal a hand, open the exit popup or leave for
 * the menu. Both tests lose a hand to the opponent, open the card through its button, press the
 * key and run the stage on so that a leaked press would show.
 */
using Matgo.Engine.Input;
using Matgo.Game.Ads;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Result;

/// <summary>A key that closes a sponsor card over the settlement closes only the card: nothing under it acts as well.</summary>
public sealed class SponsorCardKeyTests : GameTest
{
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void Closing_the_rescue_card_by_key_gives_the_card_rescue_alone(Key key)
    {
        var t = new ResultTable(withFlow: true, withCards: true);
        t.Accounts(300, 1_000_000);
        t.EndHand(1, 3, 2);
        t.UntilArmed();
        t.Click(SceneNames.ResultNext);
        t.Click(SceneNames.RescueAds);
        Assert.Equal(AdsManager.CardKind.Reward, t.Cards!.OpenCard);

        t.Press(key);
        t.Stage.RunFor(1);

        // A hundred stakes of 100, paid once; the single deal is the rescue's own, so a key that
        // also pressed Next would show as a second.
        Assert.Equal(10_000, t.Held(0));
        Assert.Equal(1, t.Rules.Count("MatoGameInit"));
        Assert.Empty(t.Flow!.Calls);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void Closing_the_push_card_by_key_gives_the_item_and_leaves_the_settlement_waiting(Key key)
    {
        var t = new ResultTable(withFlow: true, withCards: true);
        t.Accounts(100_000, 100_000);
        t.EndHand(1, 3, 2);
        t.UntilArmed();
        t.Click(SceneNames.ResultPush);
        t.Click(SceneNames.PushBuyAds);

        t.Press(key);
        t.Stage.RunFor(1);

        Assert.Equal(1, t.Data.getIntData(ResultScreenManager.PushItemKey));
        Assert.Equal(0, t.Rules.Count("MatoGameInit"));
        Assert.False(t.Shown(SceneNames.ResultExitPopup));
        Assert.Empty(t.Flow!.Calls);
        Assert.True(t.Screen._isTouch);
    }
}
