/*
 * Closes a turn, decides whether the hand goes on, and carries out the ways a hand can end.
 * TurnOver is the hub: it rescores both players, then opens a question and returns, ends the hand,
 * or passes the turn. An answered nine-card question re-enters TurnOver, while Go and Stop hand
 * control to a screen effect. The shared state is now_player, winner, check_9P, throw_count and
 * the arrays of S, which a handler must set before it calls on. The rest keeps the president
 * records, the nagari and push factors and the big-chance gauge.
 */
using System.Numerics;
using Matgo.Engine.Logging;
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Computer;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game;

// The end of a turn and every end of a hand: three ppeoks, the nine card, Go/Stop, the drawn hand, presidents.
public partial class MatgoGameManager
{
    /// <summary>
    /// Runs again within the same turn after a nine-card answer, so the steps before the handover
    /// must bear repeating; now_player and throw_count change only once no question is left open.
    /// </summary>
    public partial void TurnOver()
    {
        Note(RulesEvent.TurnOverEntered);
        int p = now_player, o = Other(p);
        Fill(S.save_Pae, 99);
        Fill(S.throwPae, 99);
        Fill(S.giriPae, 99);
        bombCardInfo = 0;

        if (S.bbuck_check[p, 2] != 0)
        {
            Note(RulesEvent.EndThreePpeoks);
            winner = p;
            S.score_save[p, 0] = 7;
            gameScreenManager.Effect_Stop(p);
            return;
        }

        PlayerScoreCalculate(o, false);
        PlayerScoreCalculate(p, false);
        RefreshCounts();
        ScoreUpdateBoth();

        // check_9P holds the index of the player who still owes the choice. Both answers replace
        // it with 100 or 101, which match no player, so the repeated TurnOver passes this block.
        if (check_9P == p)
        {
            Note(RulesEvent.NineCardChoice);
            if (p == 0)
            {
                gameScreenManager.popupSelectNineActive();
                return;
            }
            if (ComputerSide != null)
            {
                AskComputer(ComputerQuestion.Nine);
                return;
            }
            bool blood = ai_9p(1);
            Decided(Replay.DecisionKind.Nine, 1, blood);
            if (blood)
            {
                move_9P(1);
                check_9P = 100;
            }
            else
            {
                check_9P = 101;
            }
            TurnOver();
            return;
        }

        int total = S.score_save[p, 0] + S.goCount[p];
        // score_save[p, 1] keeps the base points of the last question, so a player is asked again
        // only after scoring more. Asked at 7 and answering Go, the player has a total of 8 next
        // turn, but 7 > 7 fails; 8 base points open it again. isUsePoint5_Go at 1 opens it below 7
        // too.
        if ((total >= 7 && S.score_save[p, 0] > S.score_save[p, 1]) || isUsePoint5_Go == 1)
        {
            LogLine("isUsePoint5_Go = ", isUsePoint5_Go);
            if (p == 0)
            {
                point5_Go = 0;
                isUsePoint5_Go = 0;
            }
            S.score_save[p, 1] = S.score_save[p, 0];
            // This is the last round before the draw test at 10, so the hand stops here without a
            // question.
            if (throw_count == 9)
            {
                Note(RulesEvent.EndForcedStop);
                PlayerScoreCalculate(p, false);
                winner = p;
                gameScreenManager.Effect_Stop(p);
                return;
            }
            if (p == 1)
            {
                if (ComputerSide != null) AskComputer(ComputerQuestion.GoStop);
                else if (ai_GoStop(1)) ButtonSelect_GO();
                else ButtonSelect_STOP();
                return;
            }
            // ButtonSelect_GO refuses the user's click unless this state is set, so it is set
            // before the popup opens.
            S.ingameState = InGameState.InGame_Select_GOSTOP;
            PlayerScoreCalculate(0, false);
            gameScreenManager.Popup_Select_GoStop(S.score_save[0, 0] + S.goCount[0], S.double_Total[0], Stake());
            return;
        }

        // Placed after the seven-point test, so the item is spent on a total that did not open the
        // question by itself. On true, now_player is left unchanged for the turn to come back.
        if (FivePointGo(p, total)) return;

        // Counts rounds of two turns: it rises after the turn of the player who is not winner, and
        // stays put after the other's.
        if (p != winner) throw_count++;
        handCard_Sort(p, true);
        now_player = o;
        if (throw_count == 10)
        {
            Note(RulesEvent.EndDrawn);
            // nagari is a factor in PlayerScoreCalculate. Successive draws take it from 1 to 2, 4,
            // 8 and 16, where this test holds it.
            if (S.nagari <= 15) S.nagari *= 2;
            S.ingameState = InGameState.InGame_View_Result;
            recorder?.HandEnded(this, true);
            gameScreenManager.Effect_Nagari_Active();
            return;
        }

        // now_player has already switched, so the hand sort and the capture codes below are the
        // next player's, and they are ready before StartTurn.
        FloorSpaceSort();
        UpdateInfoForFloorCard();
        handCard_Sort(now_player, true);
        possible_eat_pae(now_player);
        UpdateInfoForUserCard();
        save_Pae_Cnt = 0;
        plus_p = 0;
        StartTurn();
        if (now_player == 0) UserTurnCoolTime();
    }

    /// <summary>Go for the current player: one point, go-bak against them, the Go factor from the third Go.</summary>
    public partial void ButtonSelect_GO()
    {
        int p = now_player;
        // The state test covers the user alone, because TurnOver can call this for the computer
        // without setting the question state. Changing the state here makes a second click on the
        // same question fail the test.
        if (p == 0)
        {
            if (S.ingameState != InGameState.InGame_Select_GOSTOP)
            {
                Log.Error("ButtonSelect_GO outside the Go/Stop question; ignored");
                return;
            }
            // the turn resolves again until the Go effect hands it on
            S.ingameState = InGameState.InGame_ThrowHandToFloor;
        }
        Decided(Replay.DecisionKind.GoStop, p, true);
        Note(RulesEvent.Go);
        S.goCount[p]++;
        // The opponent's total multiplies in column 4 of this player's row, so it doubles if the
        // opponent wins after this Go.
        S.double_check[p, 4] = 2;
        // Gos three, four and five bring this factor to 2, 4 and 8 times its earlier value.
        if (S.goCount[p] >= 3) S.double_check[p, 5] *= 2;
        gameScreenManager.Effect_Go_Active(p, 0, S.goCount[p]);
    }

    /// <summary>
    /// Ends the hand for now_player with the points and total as they stand; nothing is rescored
    /// here, so both must be set beforehand.
    /// </summary>
    public partial void ButtonSelect_STOP()
    {
        if (S.ingameState == InGameState.InGame_View_Result)
        {
            Log.Error("ButtonSelect_STOP after the hand has ended; ignored");
            return;
        }
        Decided(Replay.DecisionKind.GoStop, now_player, false);
        Note(RulesEvent.EndStop);
        winner = now_player;
        gameScreenManager.Effect_Stop(winner);
    }

    /// <summary>
    /// The card moves before TurnOver runs, because that call recounts the piles and scores them.
    /// </summary>
    public partial void Button_Nine_Select_Blood()
    {
        if (!NineOpen(nameof(Button_Nine_Select_Blood))) return;
        Decided(Replay.DecisionKind.Nine, now_player, true);
        move_9P(now_player);
        check_9P = 100;
        TurnOver();
    }

    /// <summary>
    /// The piles stay as they are; 101 merely closes the question so that TurnOver can go on.
    /// </summary>
    public partial void Button_Nine_Select_Ten()
    {
        if (!NineOpen(nameof(Button_Nine_Select_Ten))) return;
        Decided(Replay.DecisionKind.Nine, now_player, false);
        check_9P = 101;
        TurnOver();
    }

    /// <summary>
    /// A second click is refused as well, since the first answer has already put 100 or 101 in
    /// check_9P.
    /// </summary>
    private bool NineOpen(string caller)
    {
        if (check_9P == now_player) return true;
        Log.Error(caller + ": no nine-card choice is open; ignored");
        return false;
    }

    /// <summary>Card 32 leaves the player's tens and counts as a double blood card.</summary>
    public void move_9P(int who)
    {
        S.arrayCardIndex[32, 1] = 5;
        int found = -1;
        for (int i = S.getCount[who, 1] - 1; i >= 0; i--)
            if (S.eat_ten[who, i] == 32)
            {
                found = i;
                break;
            }
        if (found < 0) return;

        var area = TableAreas.Eat(who);
        var status = EatStatus(who);
        float y = _eatCardPosition[who == 0 ? 4 : 5];
        EatTen[who, found]?.DestroyCard();
        EatTen[who, found] = null;
        // Closes the gap and recreates the objects to its right, whose place and index both
        // change. Tens 4, 32, 12 give found = 1: slot 1 takes 12 and slot 2 becomes empty. The
        // last slot has no right neighbour, so it is cleared after the loop.
        for (int j = found; j < 8; j++)
        {
            S.eat_ten[who, j] = S.eat_ten[who, j + 1];
            EatTen[who, j]?.DestroyCard();
            EatTen[who, j] = null;
            int card = S.eat_ten[who, j];
            if (card != MatgoState.Empty)
                EatTen[who, j] = scene.CreateCard(area, new Vector3(_eatCardPosition[1] + 30 * j, y, 0), card, j, status);
        }
        S.eat_ten[who, 8] = MatgoState.Empty;
        EatTen[who, 8]?.DestroyCard();
        EatTen[who, 8] = null;
        S.getCount[who, 1]--;

        // The three blood counts share one packed row, so their sum is the next free slot: counts
        // of 4, 1 and 0 put the card in slot 5.
        int b = S.getCount[who, 3] + S.getCount[who, 4] + S.getCount[who, 5];
        if (b >= MatgoState.PCount)
        {
            Log.Error("blood pile full: card 32 not moved");
            return;
        }
        S.eat_blood[who, b] = 32;
        S.getCount[who, 4]++;
        var place = new Vector3(_eatCardPosition[3], y, 0) + BloodOffset(who, b);
        EatBlood[who, b]?.DestroyCard();
        EatBlood[who, b] = scene.CreateCard(area, place, 32, b, status);
    }

    // ---- presidents ----

    /// <summary>Records a newly found four of a month in <paramref name="who"/>'s hand; true when one was recorded.</summary>
    public bool presidentCheck(int who)
    {
        bool found = false;
        for (int i = 0; i < 9; i++)
        {
            int c = S.player_Card[who, i];
            if (c is < 0 or > 47) continue;
            int m = MonthOf(c), count = 0;
            for (int j = i + 1; j < 10; j++)
            {
                int o = S.player_Card[who, j];
                if (o is >= 0 and <= 47 && MonthOf(o) == m) count++;
            }
            // Looks at later slots only, so four of a month match once, at their first card: in
            // slots 2 to 5, slot 2 counts 3 and slot 3 counts 2.
            if (count != 3) continue;
            if (S.president_check[who, 0] == m || S.president_check[who, 1] == m) continue;
            // Entry 3 is the index of the latest find: empty becomes -1, then the increment gives
            // 0 for the first month and 1 for the second.
            if (S.president_check[who, 3] == MatgoState.Empty) S.president_check[who, 3] = -1;
            if (S.president_check[who, 0] == MatgoState.Empty) S.president_check[who, 0] = m;
            else S.president_check[who, 1] = m;
            S.president_check[who, 3]++;
            S.president_select[who] = c;
            found = true;
        }
        return found;
    }

    /// <summary>The month of the president found last (a second one drawn in mid-hand shows its own cards).</summary>
    public partial int getPresidentCard(int who)
    {
        if (who is not (0 or 1)) return MatgoState.Empty;
        // The empty value 99 would pass n >= 1, hence the separate test for it.
        int n = S.president_check[who, 3];
        if (n != MatgoState.Empty && n >= 1 && S.president_check[who, 1] != MatgoState.Empty)
            return S.president_check[who, 1];
        return S.president_check[who, 0];
    }

    public partial void Select_President_Stop(int who)
    {
        if (who is not (0 or 1))
        {
            Log.Error("Select_President_Stop: no player " + who);
            return;
        }
        if (S.ingameState == InGameState.InGame_View_Result)
        {
            Log.Error("Select_President_Stop after the hand has ended; ignored");
            return;
        }
        if (who == 0) Decided(Replay.DecisionKind.President, 0, false);
        Note(RulesEvent.EndPresident);
        // getJumsu and getDouble read the current player, so the turn moves to the one who stops.
        now_player = who;
        winner = who;
        S.score_save[who, 0] = 7;
        isPresidentStop = true;
        gameScreenManager.Effect_Stop(who);
    }

    public void NpcPresidentStop() => gameScreenManager.Popup_Info_NpcPresident();

    public bool presidentStopCheck() => isPresidentStop;

    // ---- what the settlement and the displays read ----

    /// <summary>The point total of the current player (base points plus Go count).</summary>
    public int getJumsu() => S.score_save[now_player, 0] + S.goCount[now_player];

    public partial long getDouble() => S.double_Total[now_player];

    public int getWinner() => winner;

    public int getTurnPlayer() => now_player;

    public int NagariCount() => S.nagari;

    /// <summary>
    /// 1 leaves the total unchanged, and a drawn hand doubles from there.
    /// </summary>
    public void setNagari() => S.nagari = 1;

    public void pushCountInit() => S.push = 1;

    public void setPush() => S.push *= 2;

    public int getPush() => S.push;

    // ---- the big stage ----

    /// <summary>The gauge's last step: the big chance is offered.</summary>
    public const int BigStageFull = 4;

    /// <summary>The gauge's step at a hand start (returned); it advances once per hand up to the full gauge.</summary>
    private int BigStageGaugeStep()
    {
        int step = Math.Clamp(tempPlayCount, 0, BigStageFull);
        scene.BigStageGauge(step);
        if (step == BigStageFull) S.adsView = true;
        // The step shown is the one before the advance: 3 shows 3 and stores 4. At 4 it stays full
        // on later hands until SetBigChance puts it back to 0.
        tempPlayCount = Math.Min(step + 1, BigStageFull);
        return step;
    }

    public partial void Button_DizzyChange() => gameScreenManager.popupBigStageActive();

    public partial void Button_DizzyChange_Four()
    {
        scene.PlaySound("Sound/menu");
        SetBigChance(4);
    }

    /// <summary>
    /// The fifty factor after a sponsor card (its close hands it out through <see cref="Button_DizzyChange_Dizzy"/>),
    /// or at once when no card is ready: none on the stage, the cards turned off, or a copy of the rules.
    /// </summary>
    public partial void Button_BigStage_ShowAds()
    {
        scene.PlaySound("Sound/menu");
        if (SponsorCards is { RewardReady: true } cards)
        {
            cards.RequestReward(AdsStatus.View_Reward_BigStage);
            return;
        }
        Button_DizzyChange_Dizzy();
    }

    /// <summary>
    /// Null when this object is inactive or no such component is found; the property pattern in the
    /// caller fails on null, so the factor is then given at once.
    /// </summary>
    private Services.IRewardedAds? SponsorCards =>
        IsActiveAndEnabled ? Find(Services.IBetweenHandsAds.ObjectName)?.GetComponent<Services.IRewardedAds>() : null;

    public partial void Button_DizzyChange_Dizzy() => SetBigChance(50);

    /// <summary>
    /// Both rows get the factor because a total reads column 9 of its own player's row, whoever
    /// wins. It reaches double_Total at the next PlayerScoreCalculate.
    /// </summary>
    private void SetBigChance(int factor)
    {
        Decided(Replay.DecisionKind.BigChance, 0, factor);
        S.double_check[0, 9] = factor;
        S.double_check[1, 9] = factor;
        LogLine("big chance: this hand's factor is ", factor);
        scene.ShowBigChance(factor);
        tempPlayCount = 0;
    }

    /// <summary>The end of a scene animation: the shuffle animation starts (the big chance is never 2).</summary>
    public void BigStageEffectDone()
    {
        if (S.double_check[0, 9] != 2) cardShuffleAnimation();
    }

    // ---- diagnostic entries (bound to no control in normal play) ----

    public void TempStopButton() => TempStop(now_player, 7, 1);

    public void TempPasanButton() => TempStop(now_player, 99, 100000);

    public void TempEStopButton() => TempStop(1, 7, 1);

    public void TempPlayerPasanButton() => TempStop(1, 99, 100000);

    /// <summary>
    /// now_player must be set first, as ButtonSelect_STOP takes the winner from it; the points and
    /// multiplier are written directly and that method leaves them alone.
    /// </summary>
    private void TempStop(int who, int points, long multiplier)
    {
        now_player = who;
        S.score_save[who, 0] = points;
        S.double_Total[who] = multiplier;
        ButtonSelect_STOP();
    }
}
