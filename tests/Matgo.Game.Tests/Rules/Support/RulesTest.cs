using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Rules.Support;

/// <summary>
/// Base of the rules tests: a bare table whose user side waits at every question (tests answer), a recorder of
/// the rules' events and turn starts, and the error lines of the test (GameTest).
/// </summary>
public abstract class RulesTest : GameTest
{
    protected BareTable Table { get; }
    protected TurnRecorder Recorder { get; }
    protected MatgoGameManager Engine => Table.Engine;
    protected MatgoState S => Table.S;

    protected RulesTest()
    {
        Table = BareTable.Create(WaitPolicy.Instance);
        Table.Store["level"] = 0;
        Recorder = new TurnRecorder(Table.Engine);
    }

    /// <summary>Stake per point at level 0.</summary>
    protected const long Stake = 100;

    /// <summary>Deals a laid-out deck and runs to the first wait.</summary>
    protected BareWait Deal(int[] user, int[] computer, int[] floor, int[] pile, int starter = 0) =>
        Table.Deal(DeckLayout.Build(user, computer, floor, pile, starter), starter);

    /// <summary>Lays out a position and runs to its first wait.</summary>
    protected BareWait Start(TablePosition position)
    {
        position.Start(Table);
        return Table.RunUntilWaiting();
    }

    private int _mark;

    /// <summary>The state at the first turn start after the last play or answer made through this class.</summary>
    protected MatgoState NextTurn => Recorder.TurnStarts[_mark];

    /// <summary>The user plays the hand card <paramref name="card"/>; runs to the next wait.</summary>
    protected BareWait Play(int card)
    {
        _mark = Recorder.TurnStarts.Count;
        return Table.PlayCard(card);
    }

    /// <summary>Answers the waiting question (see <see cref="BareTable"/>); runs to the next wait.</summary>
    protected BareWait Answer(BareWait question, bool yes)
    {
        _mark = Recorder.TurnStarts.Count;
        return question switch
        {
            BareWait.Shake => Table.AnswerShake(yes),
            BareWait.TwoCard => Table.AnswerTwoCard(yes),
            BareWait.GoStop => Table.AnswerGoStop(yes),
            BareWait.Nine => Table.AnswerNine(yes),
            BareWait.President => Table.AnswerPresident(yes),
            _ => throw new ArgumentException("not a yes/no question: " + question),
        };
    }

    protected static int[] Row(MatgoState s, int row)
    {
        var cards = new List<int>();
        for (int q = 0; q < 7; q++)
            if (s.floor_Card[row, q] != 99) cards.Add(s.floor_Card[row, q]);
        return cards.ToArray();
    }

    protected static int[] Pile(int[,] pile, int p)
    {
        var cards = new List<int>();
        for (int i = 0; i < pile.GetLength(1); i++)
            if (pile[p, i] != 99) cards.Add(pile[p, i]);
        return cards.ToArray();
    }

    /// <summary>Every card a player has captured, sorted.</summary>
    protected static int[] Captured(MatgoState s, int p) =>
        Pile(s.eat_kwang, p).Concat(Pile(s.eat_ten, p)).Concat(Pile(s.eat_five, p)).Concat(Pile(s.eat_blood, p))
            .OrderBy(c => c).ToArray();

    protected static int[] Hand(MatgoState s, int p)
    {
        var cards = new List<int>();
        for (int i = 0; i < 10; i++)
            if (s.player_Card[p, i] != 99) cards.Add(s.player_Card[p, i]);
        return cards.ToArray();
    }
}
