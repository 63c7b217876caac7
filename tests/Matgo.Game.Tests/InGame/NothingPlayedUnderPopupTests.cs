/*
 * Crosses five popups with three ways of playing a hand card and checks that the card stays put.
 * Open brings a popup up and returns its object, and Do makes the press on the first hand card and
 * steps one frame. The hand, the throw area, the card's parent and the turn state are then
 * compared with what they were. The last theory repeats the presses after a close and expects them
 * to play, which shows that the refusals come from the popup.
 */
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using Matgo.Game.Game;
using Matgo.Game.Game.InGame;
using Matgo.Game.Scenes.InGame;
using Matgo.Game.Scenes.Shop;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.InGame;

/// <summary>While a popup is up over the table, the user's hand cards answer neither a click, a number key nor their own tap.</summary>
public sealed class NothingPlayedUnderPopupTests : GameTest
{
    public enum Popup { Options, LeaveQuestion, MenuPopup, ItemShop, OtherTablePopup }

    public enum Press { Click, NumberKey, CardTap }

    /// <summary>A popup of the table with no blocker of its own (the hub must still see it).</summary>
    private sealed class OpenTablePopup : Behaviour, ITableModal
    {
        /// <summary>
        /// True from the moment the component is on an active object, so it needs no opening call.
        /// </summary>
        public bool IsOpen => Owner.ActiveSelf;
    }

    private readonly TestTable _t;

    public NothingPlayedUnderPopupTests()
    {
        _t = TestTable.Deal();
        Assert.Equal(TableWait.UserTurn, _t.RunUntilWaiting());
    }

    /// <summary>
    /// Expects the user's turn, since the menu button does nothing outside it.
    /// </summary>
    private SceneObject Open(Popup popup)
    {
        switch (popup)
        {
            case Popup.Options:
                _t.Click(InGameNames.MenuButton);
                return _t.Hub._popupOptionManager!.Owner;
            case Popup.LeaveQuestion:
                _t.Click(InGameNames.MenuButton);
                _t.Click(InGameNames.OptionLeave);
                return _t.Hub._exitManager!.Owner;
            case Popup.MenuPopup:
                _t.Hub._gameMenuPopup!.PopupInit();
                // Time for the menu popup to come in fully before the press.
                _t.Run(1);
                return _t.Hub._gameMenuPopup.Owner;
            case Popup.ItemShop:
                // The table has no item shop of its own; without this the shop button only logs an
                // error and the option popup stays.
                var shop = ItemShopBuilder.Build(_t.Stage.Root);
                _t.Click(InGameNames.MenuButton);
                _t.Click(InGameNames.OptionShop);
                return shop.Owner;
            default:
                var other = _t.Stage.CreateObject("OtherTablePopup");
                other.AddComponent<OpenTablePopup>();
                return other;
        }
    }

    /// <summary>
    /// The three presses take different roads: a click can be stopped by a blocker, the key does
    /// not aim at the card, and the tap calls the card directly, past all input.
    /// </summary>
    private void Do(Press press, CardManager card)
    {
        switch (press)
        {
            case Press.Click: _t.Input.TryClick(card.Owner); break;
            // Keys count from one and cards from zero: index 0 gives D1, index 2 gives D3.
            case Press.NumberKey: _t.Input.Press(Key.D1 + card.index); break;
            case Press.CardTap: card.Button_Throw(); break;
        }
        _t.Stage.Step(1f / 60f);
    }

    /// <summary>
    /// Looked up anew on every read, so a caller that compares before and after must keep the card
    /// in a local.
    /// </summary>
    private CardManager FirstCard => _t.CardsIn(_t.Table._parents_Hand[0]).OrderBy(c => c.index).First();

    [Theory]
    [InlineData(Popup.Options, Press.Click)]
    [InlineData(Popup.Options, Press.NumberKey)]
    [InlineData(Popup.Options, Press.CardTap)]
    [InlineData(Popup.LeaveQuestion, Press.Click)]
    [InlineData(Popup.LeaveQuestion, Press.NumberKey)]
    [InlineData(Popup.LeaveQuestion, Press.CardTap)]
    [InlineData(Popup.MenuPopup, Press.Click)]
    [InlineData(Popup.MenuPopup, Press.NumberKey)]
    [InlineData(Popup.MenuPopup, Press.CardTap)]
    [InlineData(Popup.ItemShop, Press.Click)]
    [InlineData(Popup.ItemShop, Press.NumberKey)]
    [InlineData(Popup.ItemShop, Press.CardTap)]
    [InlineData(Popup.OtherTablePopup, Press.Click)]
    [InlineData(Popup.OtherTablePopup, Press.NumberKey)]
    [InlineData(Popup.OtherTablePopup, Press.CardTap)]
    public void A_hand_card_is_not_played_under_it(Popup popup, Press press)
    {
        var shown = Open(popup);
        Assert.True(shown.ActiveSelf);
        // Read after opening, because the menu popup sets a state of its own.
        var state = _t.S.ingameState;
        var card = FirstCard;

        Do(press, card);
        _t.Run(1);

        Assert.Equal(state, _t.S.ingameState);
        // The full dealt hand; a played card would leave nine.
        Assert.Equal(10, _t.Hand(0).Count);
        Assert.Empty(_t.CardsIn(_t.Table._parents_Throw));
        Assert.Same(_t.Table._parents_Hand[0], card.Owner.Parent);
    }

    [Fact]
    public void Under_a_popup_without_a_blocker_a_hovered_hand_card_lights_nothing()
    {
        var input = _t.Screen.GetComponent<Matgo.Game.Scenes.Table.TableInput>()!;
        var card = FirstCard;
        _t.Hover(card.Owner.Transform.WorldCenter);
        // Proves that hovering lights something without a popup, or the empty result at the end
        // would mean nothing.
        Assert.NotEmpty(input.Lit);

        Open(Popup.OtherTablePopup);
        // Off the centre by one and back again, so the table gets fresh pointer moves with the
        // popup up.
        _t.Hover(card.Owner.Transform.WorldCenter + new System.Numerics.Vector2(1, 0));
        _t.Hover(card.Owner.Transform.WorldCenter);

        Assert.Empty(input.Lit);
    }

    [Theory]
    [InlineData(Press.Click)]
    [InlineData(Press.NumberKey)]
    [InlineData(Press.CardTap)]
    public void Once_the_popup_is_closed_the_same_press_plays(Press press)
    {
        Open(Popup.Options);
        _t.Click(InGameNames.OptionClose);

        Do(press, FirstCard);

        Assert.NotEqual(InGameState.InGame_User, _t.S.ingameState);
    }
}
