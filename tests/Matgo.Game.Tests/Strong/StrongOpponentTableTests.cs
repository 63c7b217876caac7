/*
 * Plays hands on a test table frame by frame while the opponent searches on a thread of its own.
 * Each test sets the difficulty or leaves the default, drives the table with PlayUntil to the
 * moment it needs, and then reads the opponent's counters and thread ids. Because the search runs
 * in real time and the table in stepped time, PlayUntil has to serve both clocks.
 */
using System.Diagnostics;
using Matgo.Game.Game.Computer;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Strong;

/// <summary>
/// The stronger opponent at the window's table: chosen by the stored difficulty, searched on a worker thread,
/// answered on the main thread in a later frame; an answer whose hand was left is dropped.
/// </summary>
public sealed class StrongOpponentTableTests : GameTest
{
    private readonly TestTable _t;
    private readonly StrongOpponent _opponent;
    private readonly int _mainThread = Environment.CurrentManagedThreadId;

    public StrongOpponentTableTests()
    {
        // A fixed deal and two samples per decision keep the searches short. The table is dealt
        // before a test can call ChooseStrong, so the choice is made on a hand already dealt.
        _t = TestTable.Deal(11);
        _opponent = _t.Screen.GetComponent<StrongOpponent>()!;
        _opponent.FixedSamples = 2;
    }

    private void ChooseStrong() => Instance._dataManager!.setData(DifficultyOption.Key, DifficultyOption.Strong);

    /// <summary>Plays on (the user's first card, the first answer) until <paramref name="done"/> or the hand's end.</summary>
    private bool PlayUntil(Func<bool> done)
    {
        // The limit is real time, not table time, since a search that hangs would not be noticed
        // by counting frames.
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            if (done()) return true;
            if (_opponent.Thinking)
            {
                // The worker needs real time to finish, and its answer is taken up in a frame. So
                // the loop sleeps briefly and then steps one frame; stepping alone would spin
                // through table time.
                Thread.Sleep(1);
                _t.Stage.Step(1f / 60f);
                continue;
            }
            switch (_t.Waiting())
            {
                case TableWait.HandOver:
                    // The condition is asked once more here, so one that came true with the hand's
                    // last step still counts.
                    return done();
                case TableWait.UserTurn:
                    _t.PlayFirstCard();
                    break;
                case TableWait.Question:
                    _t.AnswerFirst();
                    break;
                default:
                    _t.Stage.Step(1f / 60f);
                    break;
            }
        }
        throw new TimeoutException("the table did not get there (state " + _t.S.ingameState + ")");
    }

    [Fact]
    public void Chosen_it_searches_off_the_main_thread_and_answers_on_it()
    {
        ChooseStrong();
        Assert.True(PlayUntil(() => _opponent.Answered >= 3));
        Assert.Same(_opponent, _t.Engine.ComputerSide);
        Assert.Equal(_mainThread, _opponent.AnswerThread);
        Assert.NotEqual(_mainThread, _opponent.SearchThread);
        Assert.Equal(0, _opponent.Dropped);
        Assert.NotNull(_opponent.LastReport);
        // Three answers may be enough to finish the hand, so a finished hand is accepted in place
        // of a thrown card.
        Assert.True(_t.S.throw_count > 0 || _t.Waiting() == TableWait.HandOver);
    }

    [Fact]
    public void By_default_the_computers_rules_play_and_nothing_is_searched()
    {
        _t.PlayToTheEnd();
        Assert.Null(_t.Engine.ComputerSide);
        Assert.Equal(0, _opponent.Answered);
        // With no search made, the thread id still has its starting value of -1.
        Assert.Equal(-1, _opponent.SearchThread);
    }

    [Fact]
    public void A_new_hand_dealt_while_it_thinks_drops_the_answer()
    {
        ChooseStrong();
        Assert.True(PlayUntil(() => _opponent.Thinking));
        int answered = _opponent.Answered;
        _t.Hub.ScreenInit();
        // The new deal clears the pending question at once, but the old search is still running.
        // Its answer is counted as dropped only when it arrives, hence the wait that follows.
        Assert.Equal(ComputerQuestion.None, _t.S.computerAsk);
        Assert.True(PlayUntil(() => _opponent.Dropped == 1));
        Assert.Equal(answered, _opponent.Answered);
        // the new hand goes on with its own questions
        Assert.True(PlayUntil(() => _opponent.Answered > answered));
        Assert.Equal(1, _opponent.Dropped);
    }

    [Fact]
    public void A_table_hidden_while_it_thinks_asks_again_when_shown()
    {
        ChooseStrong();
        Assert.True(PlayUntil(() => _opponent.Thinking));
        var question = _t.S.computerAsk;
        int answered = _opponent.Answered;
        _t.Screen.SetActive(false);
        // Hiding drops the search immediately, with no frame in between. The question itself stays
        // pending in the state, which is what lets the table ask it again when shown.
        Assert.Equal(1, _opponent.Dropped);
        Assert.False(_opponent.Thinking);
        Assert.Equal(question, _t.S.computerAsk);
        _t.Screen.SetActive(true);
        Assert.True(PlayUntil(() => _opponent.Answered > answered));
    }
}
