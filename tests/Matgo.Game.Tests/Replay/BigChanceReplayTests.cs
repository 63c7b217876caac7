/*
 * Checks that a big chance taken during a hand is recorded and that replaying the record reaches
 * the same end. Each test attaches a HandRecorder to a bare table before the deal, takes the
 * chance through the engine's button, and lets a policy play the rest. The finished record is then
 * turned into a line of text, parsed and replayed, and the digests of both end states are
 * compared. One test takes the chance at the user's first turn, the other just before the computer
 * leads.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Replay;
using Matgo.Game.Tests.TestSupport;
using Velmor;

namespace Matgo.Game.Tests.Replay;

public class BigChanceReplayTests : GameTest
{
    [Theory]
    [InlineData(4)]
    [InlineData(50)]
    public void A_big_chance_taken_at_the_first_turn_is_recorded_and_replayed_with_its_factor(int factor)
    {
        int checkedHands = 0;
        // Not every deal suits the test, so up to 30 are tried until 5 were checked; the count
        // asserted at the end keeps the test from passing without checking a hand.
        for (int hand = 0; hand < 30 && checkedHands < 5; hand++)
        {
            // The waiting policy makes the deal stop at the user's first question, which leaves
            // room to press the button before a policy takes over.
            var table = BareTable.Create(WaitPolicy.Instance);
            var recorder = new HandRecorder();
            table.Engine.recorder = recorder;
            table.S.tempPlayCount = 4;
            var wait = table.Deal(GameRandom.Mix(8, hand));
            if (wait != BareWait.Play) continue;
            if (factor == 4) table.Engine.Button_DizzyChange_Four();
            else table.Engine.Button_DizzyChange_Dizzy();
            table.Policy = new PlayerLikePolicy(RulesPolicy.Instance);
            var end = table.RunUntilWaiting();
            // the user's turn asked before the chance was taken: answer it now by the policy
            while (end != BareWait.HandOver) end = AnswerByPolicy(table, end);
            var record = recorder.Finished!;
            Assert.Contains(new HandDecision(DecisionKind.BigChance, 0, factor), record.Decisions);

            // Going through the text form means that a field lost in writing or parsing shows up
            // as a different replay.
            var replay = HandReplay.Run(HandRecordFormat.ParseLine(HandRecordFormat.Line(record)));

            Assert.True(replay.Ok, replay.Error);
            Assert.Equal(factor, replay.Table.S.double_check[0, 9]);
            Assert.Equal(EndDigest.Of(table.S), EndDigest.Of(replay.Table.S));
            checkedHands++;
        }
        Assert.Equal(5, checkedHands);
    }

    [Fact]
    public void A_big_chance_taken_before_the_computer_leads_is_replayed_before_its_first_card()
    {
        int checkedHands = 0;
        for (int hand = 0; hand < 40 && checkedHands < 5; hand++)
        {
            var table = BareTable.Create(WaitPolicy.Instance);
            var recorder = new HandRecorder();
            table.Engine.recorder = recorder;
            table.S.tempPlayCount = 4;
            bool taken = false;
            // the window's order: the chance is answered while the computer is about to lead
            recorder.BeforeDecision = (engine, d) =>
            {
                // The hook waits for the computer's first decision and marks the chance as taken
                // before pressing the button, so it acts once a hand.
                if (taken || d.Side != 1) return;
                taken = true;
                engine.Button_DizzyChange_Four();
            };
            var wait = table.Deal(GameRandom.Mix(11, hand));
            recorder.BeforeDecision = null;
            // When the computer made no decision during the deal, the chance was not taken and the
            // hand is skipped.
            if (!taken) continue;
            table.Policy = new PlayerLikePolicy(RulesPolicy.Instance);
            while (wait != BareWait.HandOver) wait = AnswerByPolicy(table, wait);
            var record = recorder.Finished!;
            // Position matters here: the chance must stand first, ahead of the computer's card, or
            // the replay would apply it too late.
            Assert.Equal(new HandDecision(DecisionKind.BigChance, 0, 4), record.Decisions[0]);

            var replay = HandReplay.Run(HandRecordFormat.ParseLine(HandRecordFormat.Line(record)));

            Assert.True(replay.Ok, replay.Error);
            Assert.Equal(EndDigest.Of(table.S), EndDigest.Of(replay.Table.S));
            checkedHands++;
        }
        Assert.Equal(5, checkedHands);
    }

    /// <summary>
    /// Answers one question by the table's policy and returns the next one, so callers loop until
    /// HandOver. HandOver itself must not be passed in, as it ends in the exception, and a policy
    /// that gives no answer throws at Value.
    /// </summary>
    private static BareWait AnswerByPolicy(BareTable t, BareWait wait)
    {
        var p = t.Policy;
        var e = t.Engine;
        return wait switch
        {
            BareWait.Play => t.Play(p.PlayCard(e)!.Value),
            BareWait.Shake => t.AnswerShake(p.Shake(e, t.PendingShakeIndex)!.Value),
            BareWait.TwoCard => t.AnswerTwoCard(p.TakeRight(e, t.PendingTwoCardRow)!.Value),
            BareWait.GoStop => t.AnswerGoStop(p.Go(e)!.Value),
            BareWait.Nine => t.AnswerNine(p.NineAsBlood(e)!.Value),
            BareWait.President => t.AnswerPresident(p.PlayOnWithPresident(e)!.Value),
            _ => throw new InvalidOperationException("stuck at " + wait),
        };
    }
}
