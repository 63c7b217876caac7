/*
 * Builds a mid-hand state in a fixed order: clear, place the cards, derive the counts, rescore,
 * then choose whose turn it is. Clearing comes first because captures are appended at positions
 * taken from the counts. Rescoring needs the captures in place, and the user's play codes need
 * both the floor and the touched months. Start only readies the table with Resume; the caller runs
 * it to a wait.
 */
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;

namespace Matgo.Game.Tests.Rules.Support;

/// <summary>
/// A table laid out directly, in the middle of a hand: both hands, the floor rows, the draw pile in draw order,
/// the captured cards, the round and whose turn it is. <see cref="Start"/> writes it into a bare table's state
/// (everything else as a hand start leaves it) and plays on from that player's turn.
/// </summary>
public sealed class TablePosition
{
    public int[] User = [];
    public int[] Computer = [];
    public int[][] Floor = [];
    public int[] Pile = [];
    public int[] UserCaptured = [];
    public int[] ComputerCaptured = [];
    /// <summary>
    /// Goes into throw_count as it is and is not checked against the hands, so the caller keeps
    /// them in step: round 3 goes with seven cards each.
    /// </summary>
    public int Round;
    public int Turn;
    /// <summary>
    /// Stored in winner, which holds the starting player until the hand is decided.
    /// </summary>
    public int Starter;
    /// <summary>
    /// Months of earlier ppeoks, not cards, in the order they are written to bbuck_check.
    /// </summary>
    public int[] UserPpeoks = [];
    public int[] ComputerPpeoks = [];

    /// <summary>The main mission's month (its four cards) and the sub-mission's three cards.</summary>
    public int MainMonth = 1;
    /// <summary>
    /// Three entries are needed, as the layout reads indexes 0 to 2.
    /// </summary>
    public int[] Sub = [32, 41, 47];

    public BareTable Start(BareTable table)
    {
        var s = table.S;
        var e = table.Engine;
        // 99 marks an empty place in the card arrays, while counts go to 0 and factors to 1.
        Fill(s.player_Card, 99);
        Fill(s.floor_Card, 99);
        Array.Fill(s.giri_Card, 99);
        Fill(s.eat_kwang, 99);
        Fill(s.eat_ten, 99);
        Fill(s.eat_five, 99);
        Fill(s.eat_blood, 99);
        Fill(s.eatPossible_check, 99);
        Fill(s.president_check, 99);
        Array.Fill(s.president_select, 99);
        Array.Fill(s.plus_p_check, 99);
        Array.Fill(s.throwPae, 99);
        Array.Fill(s.giriPae, 99);
        Fill(s.save_Pae, 99);
        Fill(s.getCount, 0);
        Fill(s.getJokbocount, 0);
        Array.Fill(s.goCount, 0);
        Fill(s.score_save, 0);
        Array.Fill(s.eat_check, 0);
        Array.Fill(s.jokbo_event_check, 0);
        Fill(s.bbuck_check, 0);
        Fill(s.firstFuckCheck, 0);
        Fill(s.double_check, 1);
        Array.Fill(s.item_double, 1);
        s.double_Total[0] = s.double_Total[1] = 1;
        // Slot 6 carries the push factor kept from the table, so it is set after the fill with 1.
        s.double_check[0, 6] = s.double_check[1, 6] = s.push;
        // Card 32 gets kind 2 again before Capture asks for kinds, so an earlier change of its
        // kind cannot send it to another pile.
        s.arrayCardIndex[32, 1] = 2;
        s.check_9P = 99;
        s.save_Pae_Cnt = s.plus_p = s.bombCardInfo = 0;
        s._fuckCheck = s.isKiss = false;

        for (int i = 0; i < User.Length; i++) s.player_Card[0, i] = User[i];
        for (int i = 0; i < Computer.Length; i++) s.player_Card[1, i] = Computer[i];
        for (int r = 0; r < Floor.Length; r++)
            for (int q = 0; q < Floor[r].Length; q++)
                s.floor_Card[r, q] = Floor[r][q];
        // The draw pile has 23 places and the given cards take the last ones: two cards set the
        // count to 21 and fill places 21 and 22.
        s.giri_pae_count = 23 - Pile.Length;
        for (int i = 0; i < Pile.Length; i++) s.giri_Card[s.giri_pae_count + i] = Pile[i];
        Capture(e, 0, UserCaptured);
        Capture(e, 1, ComputerCaptured);
        for (int k = 0; k < UserPpeoks.Length; k++) s.bbuck_check[0, k] = UserPpeoks[k];
        for (int k = 0; k < ComputerPpeoks.Length; k++) s.bbuck_check[1, k] = ComputerPpeoks[k];

        for (int r = 0; r < 4; r++)
        {
            // Months count from 1 and hold four consecutive cards, so month 1 gives 0 to 3 and
            // month 9 gives 32 to 35.
            s.mission_main[r, 0] = 4 * (MainMonth - 1) + r;
            s.mission_main[r, 1] = 99;
        }
        for (int r = 0; r < 3; r++)
        {
            s.mission_sub[r, 0] = Sub[r];
            s.mission_sub[r, 1] = 99;
        }
        s.m_mission_double[0] = 3;
        s.s_mission_double[0] = 2;
        s.m_mission_double[1] = s.s_mission_double[1] = 99;

        s.throw_count = Round;
        s.now_player = Turn;
        s.winner = Starter;
        e.PlayerScoreCalculate(0, false);
        e.PlayerScoreCalculate(1, false);
        s.ingameState = Turn == 0 ? GlobalData.InGameState.InGame_User : GlobalData.InGameState.InGame_NPC;
        // Only the user needs play codes here, before the wait for a card; the computer's turn
        // starts without this call.
        if (Turn == 0) e.possible_eat_pae(0);
        table.Resume();
        return table;
    }

    /// <summary>
    /// Appends captured cards and keeps the counts, touched months and combination sets that
    /// scoring relies on in step with the piles.
    /// </summary>
    private static void Capture(MatgoGameManager e, int p, int[] cards)
    {
        var s = e.S;
        foreach (int c in cards)
        {
            int kind = e.KindOf(c);
            int[,] pile = kind switch { 1 => s.eat_kwang, 2 => s.eat_ten, 3 => s.eat_five, _ => s.eat_blood };
            // Kinds 4, 5 and 6 share the blood pile but are counted apart, so the next free place
            // is the sum of the three: one of kind 4 and two of kind 5 give index 3. It is worked
            // out before the count goes up.
            int index = kind switch
            {
                1 => s.getCount[p, 0],
                2 => s.getCount[p, 1],
                3 => s.getCount[p, 2],
                _ => s.getCount[p, 3] + s.getCount[p, 4] + s.getCount[p, 5],
            };
            pile[p, index] = c;
            s.getCount[p, kind - 1]++;
            // Bonus cards, from 48 up, touch no month. Card 9 is month 3 and marks entry 2.
            if (c <= 47) s.eat_check[e.MonthOf(c) - 1] = 1;
            if (c is 4 or 12 or 29) s.getJokbocount[p, 0]++;
            if (c is 21 or 33 or 37) s.getJokbocount[p, 1]++;
            if (c is 1 or 5 or 9) s.getJokbocount[p, 2]++;
            if (c is 13 or 17 or 25) s.getJokbocount[p, 3]++;
            if (c == 32) s.check_9P = 101;
        }
    }

    private static void Fill(int[,] a, int v)
    {
        for (int i = 0; i < a.GetLength(0); i++)
            for (int j = 0; j < a.GetLength(1); j++)
                a[i, j] = v;
    }
}
