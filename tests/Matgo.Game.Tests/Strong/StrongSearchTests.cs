/*
 * Runs the search directly on dealt hands and checks its decisions, its view of the table and its
 * list of candidates. AtComputerQuestion stops a hand at an unanswered question, and HiddenChanged
 * builds a second state that differs in what the deciding player cannot see. Two searches with the
 * same seed and sample count must then agree on both states. The remaining tests cover running out
 * of time, whole hands played by the search on both sides, and the candidates of a state built by
 * hand.
 */
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Computer;
using Matgo.Game.Tests.Bare;
using Matgo.Game.Tests.TestSupport;
using Velmor;

namespace Matgo.Game.Tests.Strong;

/// <summary>
/// The stronger opponent's search: what it decides depends only on what the deciding player may see, it answers
/// within its budget or at once past it, and its answers are playable.
/// </summary>
public sealed class StrongSearchTests : GameTest
{
    /// <summary>
    /// Answering null leaves the question pending, so the table reports Stuck and the test can
    /// supply the answer itself.
    /// </summary>
    private sealed class Later : IComputerSide
    {
        public int? Ask(MatgoGameManager engine, ComputerQuestion question) => null;
    }

    /// <summary>A hand dealt from <paramref name="seed"/> and played by the rules up to the computer's question number <paramref name="skip"/>.</summary>
    private static BareTable AtComputerQuestion(ulong seed, int skip)
    {
        var table = BareTable.Create(RulesPolicy.Instance);
        table.Engine.ComputerSide = new Later();
        var wait = table.Deal(seed);
        for (int i = 0; ; i++)
        {
            Assert.Equal(BareWait.Stuck, wait);
            // Checked before answering, so skip 0 returns the table at its first question, still
            // open.
            if (i == skip) return table;
            var e = table.Engine;
            // Skipped questions get the answer the engine's own rules would give, which makes the
            // position depend on the seed and skip alone.
            e.AnswerComputer(e.RulesAnswer(e.PendingComputerQuestion));
            wait = table.RunUntilWaiting();
            if (wait == BareWait.HandOver) throw new InvalidOperationException("the hand ended before question " + skip);
        }
    }

    /// <summary>
    /// The same table with what <paramref name="me"/> cannot see changed: the other hand's cards and the draw pile
    /// dealt anew among themselves, the deal order and the random numbers replaced.
    /// </summary>
    private static MatgoState HiddenChanged(MatgoState s, int me, ulong seed)
    {
        var copy = s.Clone();
        int opp = 1 - me;
        var places = new List<(bool hand, int at)>();
        var cards = new List<int>();
        // Gathers the other hand's hidden cards with their places. Empty slots, dummy cards and
        // cards whose bit is set in shownCards (bit n for card n) are passed over and stay as they
        // are.
        for (int slot = 0; slot < 10; slot++)
            if (copy.player_Card[opp, slot] is >= 0 and < MatgoState.DummyCard && (copy.shownCards[opp] & (1L << copy.player_Card[opp, slot])) == 0)
            {
                places.Add((true, slot));
                cards.Add(copy.player_Card[opp, slot]);
            }
        // Entries before giri_pae_count are left alone; from there on the pile counts as hidden.
        for (int i = copy.giri_pae_count; i < copy.giri_Card.Length; i++)
            if (copy.giri_Card[i] is >= 0 and < MatgoState.DummyCard)
            {
                places.Add((false, i));
                cards.Add(copy.giri_Card[i]);
            }
        // a rotation by one moves every hidden card to another place
        for (int k = 0; k < places.Count; k++)
        {
            // With cards a, b, c in places 0, 1, 2 the places receive b, c, a. The modulo wraps
            // the last place to the first card, and with no hidden cards the loop never gets here.
            int card = cards[(k + 1) % cards.Count];
            if (places[k].hand) copy.player_Card[opp, places[k].at] = card;
            else copy.giri_Card[places[k].at] = card;
        }
        var r = new GameRandom(seed);
        // The deal order would give the hidden cards away, so it is overwritten. The numbers are
        // just noise and may repeat; this is not a valid deal.
        for (int i = 0; i < copy.mix_Card.Length; i++) copy.mix_Card[i] = (int)(r.NextUInt() % MatgoState.CardCount);
        // Seeded differently from the generator above, so the copy does not repeat the numbers
        // just used for mix_Card.
        copy.random = new GameRandom(seed ^ 0xABCDEF);
        return copy;
    }

    /// <summary>
    /// Counts the places, in the other player's hand and the whole pile, where the two states hold
    /// different cards. The tests use it to prove that the change was large enough to matter.
    /// </summary>
    private static int HiddenDifference(MatgoState a, MatgoState b, int me)
    {
        int differ = 0;
        for (int slot = 0; slot < 10; slot++)
            if (a.player_Card[1 - me, slot] != b.player_Card[1 - me, slot]) differ++;
        for (int i = 0; i < a.giri_Card.Length; i++)
            if (a.giri_Card[i] != b.giri_Card[i]) differ++;
        return differ;
    }

    [Theory]
    [InlineData(11UL, 0)]
    [InlineData(11UL, 3)]
    [InlineData(402UL, 1)]
    [InlineData(9001UL, 4)]
    [InlineData(31337UL, 2)]
    public void The_computer_decides_the_same_whatever_the_hidden_cards_are(ulong seed, int question)
    {
        var table = AtComputerQuestion(seed, question);
        var asked = table.Engine.PendingComputerQuestion;
        var real = table.S;
        var other = HiddenChanged(real, 1, seed);
        Assert.True(HiddenDifference(real, other, 1) > 5);

        // The views are compared before the decisions, so a leak of hidden cards shows up here and
        // not as a puzzling difference between two searches.
        StateAssert.Same(PlayerView.Of(real, 1).State, PlayerView.Of(other, 1).State);
        // The same seed and a fixed number of samples give both searches equal work, so the
        // comparison does not depend on how fast the machine is.
        var first = new StrongSearch(42) { FixedSamples = 12 };
        var second = new StrongSearch(42) { FixedSamples = 12 };
        int a = first.Decide(real, 1, asked), b = second.Decide(other, 1, asked);
        Assert.Equal(a, b);
        Assert.Equal(first.Last.Candidates, second.Last.Candidates);
        Assert.Equal(first.Last.Means, second.Last.Means);
        Assert.Equal(0, first.Last.Unfinished);
    }

    [Theory]
    [InlineData(21UL)]
    [InlineData(808UL)]
    [InlineData(4444UL)]
    public void The_user_side_decides_the_same_whatever_the_computers_hand_is(ulong seed)
    {
        var table = BareTable.Create(WaitPolicy.Instance);
        var wait = table.Deal(seed);
        // The president question may come before the first play and is answered with true. Any
        // other wait is unexpected here and throws.
        while (wait != BareWait.Play)
        {
            Assert.NotEqual(BareWait.HandOver, wait);
            wait = wait switch
            {
                BareWait.President => table.AnswerPresident(true),
                _ => throw new InvalidOperationException("unexpected wait " + wait),
            };
        }
        var other = HiddenChanged(table.S, 0, seed);
        Assert.True(HiddenDifference(table.S, other, 0) > 5);
        var first = new StrongSearch(7) { FixedSamples = 10 };
        var second = new StrongSearch(7) { FixedSamples = 10 };
        Assert.Equal(first.Decide(table.S, 0, ComputerQuestion.Play), second.Decide(other, 0, ComputerQuestion.Play));
        Assert.Equal(first.Last.Means, second.Last.Means);
        // With a single candidate the two searches would agree trivially, so a real choice is
        // required.
        Assert.True(first.Last.Candidates.Length > 1);
    }

    [Fact]
    public void A_view_keeps_what_was_shown_and_hides_the_rest()
    {
        var table = AtComputerQuestion(11, 0);
        // Works on a clone, so marking a card as shown below does not touch the table's own state.
        var s = table.S.Clone();
        int slot = Enumerable.Range(0, 10).First(i => s.player_Card[0, i] is >= 0 and < 48);
        int shown = s.player_Card[0, slot];
        s.shownCards[0] |= 1L << shown;
        var view = PlayerView.Of(s, 1);
        Assert.Equal(shown, view.State.player_Card[0, slot]);
        Assert.DoesNotContain(shown, view.Unseen);
        // Ascending order means the list says nothing about where the unseen cards really lie.
        Assert.Equal(view.Unseen.OrderBy(c => c), view.Unseen);
        Assert.All(view.State.mix_Card, c => Assert.Equal(MatgoState.Empty, c));
        // every guess deals the same cards to the same places, the shown one where it was
        var guess = view.Sample(new GameRandom(3), new int[MatgoState.CardCount]);
        Assert.Equal(shown, guess.player_Card[0, slot]);
        // Both sides are sorted before comparing: a guess may move hidden cards about, but must
        // neither lose, add nor double one.
        var before = Hidden(s).OrderBy(c => c).ToList();
        Assert.Equal(before, Hidden(guess).OrderBy(c => c).ToList());
        Assert.Equal(Enumerable.Range(0, 10).Select(i => s.player_Card[1, i]), Enumerable.Range(0, 10).Select(i => guess.player_Card[1, i]));
    }

    /// <summary>
    /// Lists player 0's hand and the rest of the pile. It does not look at shownCards, so the card
    /// marked as shown is in both lists being compared.
    /// </summary>
    private static IEnumerable<int> Hidden(MatgoState s)
    {
        for (int i = 0; i < 10; i++)
            if (s.player_Card[0, i] is >= 0 and < MatgoState.DummyCard) yield return s.player_Card[0, i];
        for (int i = s.giri_pae_count; i < s.giri_Card.Length; i++)
            if (s.giri_Card[i] is >= 0 and < MatgoState.DummyCard) yield return s.giri_Card[i];
    }

    /// <summary>
    /// The two cases isolate the two ways to stop: 0 gives a budget of zero without cancelling, 1
    /// gives an hour but a token cancelled before the search starts.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Past_its_budget_or_cancelled_it_still_answers_with_a_candidate(int cancelled)
    {
        var table = AtComputerQuestion(402, 1);
        var asked = table.Engine.PendingComputerQuestion;
        var search = new StrongSearch(5) { Budget = TimeSpan.Zero };
        using var cancel = new CancellationTokenSource();
        if (cancelled == 1)
        {
            search.Budget = TimeSpan.FromHours(1);
            cancel.Cancel();
        }
        int answer = search.Decide(table.S, 1, asked, cancel.Token);
        Assert.Contains(answer, search.Last.Candidates);
        // Even when stopped at once, one sample is made, unless there is a single candidate and so
        // nothing to compare.
        Assert.True(search.Last.Samples >= 1 || search.Last.Candidates.Length == 1);
        Assert.True(table.Engine.AnswerComputer(answer));
        // the hand plays on: to its end, a question of the user, or the computer's next question
        var next = table.RunUntilWaiting();
        // Stuck is fine only while a computer question is pending; without one the hand would have
        // no way forward.
        Assert.True(next != BareWait.Stuck || table.Engine.PendingComputerQuestion != ComputerQuestion.None);
    }

    [Theory]
    [InlineData(17UL)]
    [InlineData(2718UL)]
    public void Hands_played_by_the_search_for_both_sides_end_soundly(ulong seed)
    {
        // Each side has its own search and seed, and three samples keep two whole hands quick.
        // Both sides answer for themselves, so Deal runs straight through to HandOver.
        var table = BareTable.Create(new StrongUserPolicy(new StrongSearch(seed) { FixedSamples = 3 }));
        table.Engine.ComputerSide = new StrongComputerSide(new StrongSearch(seed + 1) { FixedSamples = 3 });
        Assert.Equal(BareWait.HandOver, table.Deal(seed));
        Assert.Equal(0, table.ChainViolations);
        Assert.Equal(BareWait.HandOver, table.NextHand(seed + 100));
    }

    [Fact]
    public void Every_card_in_hand_is_a_candidate_and_a_shakable_one_twice()
    {
        var s = new MatgoState();
        // Card 0 is a real card, dealt to slot 0 below, so unused places must hold Empty and not
        // 0.
        for (int i = 0; i < 10; i++) s.player_Card[1, i] = MatgoState.Empty;
        for (int r = 0; r < 12; r++)
            for (int q = 0; q < 7; q++)
                s.floor_Card[r, q] = MatgoState.Empty;
        // three of January (0, 1, 2) and a March card; March lies on the floor, January does not
        s.player_Card[1, 0] = 0;
        s.player_Card[1, 1] = 1;
        s.player_Card[1, 2] = 2;
        s.player_Card[1, 3] = 8;
        s.player_Card[1, 4] = MatgoState.DummyCard;
        s.player_Card[1, 5] = MatgoState.DummyCard;
        s.floor_Card[0, 0] = 9;
        var into = new List<int>();
        StrongSearch.Candidates(s, 1, ComputerQuestion.Play, into);
        int ns = ComputerAnswers.NoShake;
        // Candidates are hand slots, not card numbers. Slots 0 to 2 appear plain and with NoShake
        // added, while slot 3 appears once because its month lies on the floor. Of the two dummy
        // cards in slots 4 and 5, only the first is listed.
        Assert.Equal([0, 0 + ns, 1, 1 + ns, 2, 2 + ns, 3, 4], into);
        // Card 3 is the fourth of January. With it on the floor the three in hand can no longer be
        // shaken, so the NoShake entries go. The same list is passed again and holds five entries,
        // so Candidates clears it first.
        s.floor_Card[1, 0] = 3;
        StrongSearch.Candidates(s, 1, ComputerQuestion.Play, into);
        Assert.Equal([0, 1, 2, 3, 4], into);
        StrongSearch.Candidates(s, 1, ComputerQuestion.GoStop, into);
        Assert.Equal([1, 0], into);
    }
}
