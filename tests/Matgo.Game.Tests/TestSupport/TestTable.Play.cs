using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Game;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.Rules.Support;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.TestSupport;

// Playing the real rules on the table as a player does: a laid-out deal, clicks on hand cards and on the
// buttons of questions, and a check that what the table shows is what the rules hold.
public sealed partial class TestTable
{
    /// <summary>
    /// The table with the game's rules dealing a laid-out deck (see <see cref="DeckLayout"/>: the user's hand,
    /// the computer's, floor rows 0 to 7, the draw pile in draw order), <paramref name="starter"/> playing first.
    /// </summary>
    public static TestTable Deal(int[] user, int[] computer, int[] floor, int[] pile, int starter = 0, int seed = DefaultSeed)
    {
        var t = Create(seed, null);
        t.Engine.nextDeck = DeckLayout.Build(user, computer, floor, pile, starter);
        t.S.winner = starter;
        t.Hub.ScreenInit();
        return t;
    }

    public MatgoGameManager Engine => Rules as MatgoGameManager ?? throw new InvalidOperationException("the table plays the stand-in rules");

    /// <summary>The card objects shown in an area (live ones only).</summary>
    public List<CardManager> CardsIn(SceneObject area)
    {
        var cards = new List<CardManager>();
        for (int i = 0; i < area.ChildCount; i++)
            if (area.GetChild(i) is { IsDestroyed: false } o && o.GetComponent<CardManager>() is { } c) cards.Add(c);
        return cards;
    }

    /// <summary>The user's hand card showing <paramref name="card"/>.</summary>
    public CardManager HandCard(int card) =>
        CardsIn(Table._parents_Hand[0]).SingleOrDefault(c => c.cardIndex == card)
        ?? throw new InvalidOperationException($"card {card} is not in the user's hand (hand: {string.Join(", ", Hand(0))})");

    /// <summary>Clicks the user's hand card showing <paramref name="card"/>, as a player would.</summary>
    public void PlayCard(int card)
    {
        Input.Click(HandCard(card).Owner);
        Stage.Step(1f / 60f);
    }

    /// <summary>Plays the first hand card (by slot) that a click lands on.</summary>
    public int PlayFirstCard()
    {
        var card = CardsIn(Table._parents_Hand[0]).OrderBy(c => c.index).First(c => Input.Lands(c.Owner));
        PlayCard(card.cardIndex);
        return card.cardIndex;
    }

    /// <summary>Answers the open question with the first of its answer buttons that a click lands on; returns its name.</summary>
    public string AnswerFirst()
    {
        var open = OpenOverlay() ?? throw new InvalidOperationException("no question is open");
        var button = open.GetComponentsInChildren<Button>()
            .First(b => b.IsInteractable && b.Owner.Name != "Button_FloorView" && Input.Lands(b.Owner));
        var name = button.Owner.Name;
        Input.Click(button.Owner);
        Stage.Step(1f / 60f);
        return name;
    }

    /// <summary>Plays the hand to its end: the first playable card at every turn, the first answer to every question.</summary>
    public void PlayToTheEnd(Action? atEveryTurn = null)
    {
        for (int step = 0; step < 60; step++)
        {
            switch (RunUntilWaiting())
            {
                case TableWait.HandOver:
                    return;
                case TableWait.UserTurn:
                    atEveryTurn?.Invoke();
                    PlayFirstCard();
                    break;
                default:
                    AnswerFirst();
                    break;
            }
        }
        throw new InvalidOperationException("the hand did not end within 60 plays and answers");
    }

    public List<int> Hand(int player) =>
        Enumerable.Range(0, 10).Select(s => S.player_Card[player, s]).Where(c => c != MatgoState.Empty).ToList();

    public List<int> Captured(int player)
    {
        var cards = new List<int>();
        foreach (var pile in new[] { S.eat_kwang, S.eat_ten, S.eat_five, S.eat_blood })
            for (int i = 0; i < pile.GetLength(1); i++)
                if (pile[player, i] != MatgoState.Empty) cards.Add(pile[player, i]);
        cards.Sort();
        return cards;
    }

    public List<int> FloorCards()
    {
        var cards = new List<int>();
        for (int r = 0; r < 12; r++)
            for (int q = 0; q < 7; q++)
                if (S.floor_Card[r, q] != MatgoState.Empty) cards.Add(S.floor_Card[r, q]);
        cards.Sort();
        return cards;
    }

    /// <summary>
    /// At a wait: the table shows exactly what the rules hold. Each hand card lies in its slot (the computer's
    /// face down), each floor card at its row's place, each captured card in its player's capture area, nothing
    /// is left in the throw area, and every card lies inside the canvas.
    /// </summary>
    public void AssertShowsTheRules()
    {
        var s = S;
        for (int p = 0; p < 2; p++)
        {
            var shown = CardsIn(Table._parents_Hand[p]);
            var expected = Enumerable.Range(0, 10).Where(slot => s.player_Card[p, slot] != MatgoState.Empty)
                .Select(slot => (slot, s.player_Card[p, slot])).OrderBy(x => x).ToList();
            Xunit.Assert.Equal(expected, shown.Select(c => (c.index, c.cardIndex)).OrderBy(x => x).ToList());
            foreach (var c in shown)
            {
                Xunit.Assert.Equal(MatgoGameManager.HandSlotPlace(p, c.index), c.Transform.LocalPosition);
                Xunit.Assert.Equal(p == 0 ? c.cardIndex : MatgoState.CardBack, c.ShownCard);
            }

            var eaten = CardsIn(Table._parents_Eat[p]).Select(c => c.cardIndex).OrderBy(c => c).ToList();
            Xunit.Assert.Equal(Captured(p), eaten);
        }

        var floor = CardsIn(Table._parents_Floor);
        Xunit.Assert.Equal(FloorCards(), floor.Select(c => c.cardIndex).OrderBy(c => c).ToList());
        foreach (var c in floor)
        {
            int row = c.index, pos = Enumerable.Range(0, 7).First(q => s.floor_Card[row, q] == c.cardIndex);
            Xunit.Assert.Equal(MatgoGameManager.FloorPlace(row, pos), c.Transform.LocalPosition);
            Xunit.Assert.Equal(c.cardIndex, c.ShownCard);
        }
        Xunit.Assert.Empty(CardsIn(Table._parents_Throw));

        var canvas = Stage.CanvasSize;
        foreach (var c in CardsIn(Table._parents_Hand[0]).Concat(CardsIn(Table._parents_Hand[1])).Concat(floor))
        {
            var at = c.Transform.WorldCenter;
            Xunit.Assert.True(at.X > 0 && at.Y > 0 && at.X < canvas.X && at.Y < canvas.Y, $"{c.Owner.Path} is outside the canvas at {at}");
        }
    }

    /// <summary>Money of both accounts in the store, as whole amounts.</summary>
    public (long User, long Computer) Money()
    {
        var data = Instance._dataManager!;
        return (Matgo.Game.Scenes.Table.TableMoney.ToLong(data.getMoney(Matgo.Game.Scenes.Table.TableMoney.UserAccount)),
            Matgo.Game.Scenes.Table.TableMoney.ToLong(data.getMoney(Matgo.Game.Scenes.Table.TableMoney.OpponentAccount)));
    }

    public Vector2 WorldOf(CardManager card) => card.Transform.WorldCenter;
}
