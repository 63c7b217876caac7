/*
 * Scores the captured piles, announces what a capture completed, draws the missions and makes the
 * computer's choices. GameJokboCheck shows at most one event per call and marks it in S; with
 * nothing left to show it calls TurnOver, which scores both players through PlayerScoreCalculate
 * and may ask ai_9p or ai_GoStop. The link between scoring and the other steps is the grid
 * S.double_check, whose row is a player and whose column is a factor.
 */
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game;

// TEMPORARY: plain bodies for the scoring, missions and the computer's choices so the turn chain runs end to end
// before those land; this file goes when they do. Nothing may depend on the details of these bodies.
public partial class MatgoGameManager
{
    /// <summary>
    /// Adds up the base points of one player, sets the penalty factors in the opponent's row, then
    /// multiplies the total. Go points are not included; callers add goCount.
    /// </summary>
    public partial void PlayerScoreCalculate(int who, bool flag)
    {
        int other = Other(who);
        int score = 0;
        S.item_double[who] = 1;
        if (S.getJokbocount[who, 0] == 3) score += 5;
        for (int j = 1; j < 4; j++)
            if (S.getJokbocount[who, j] == 3) score += 3;
        // Three kwang score one point each except card 44, so a set with it gives 2 and a set
        // without it 3.
        int k = S.getCount[who, 0];
        if (k >= 5) score += 15;
        else if (k == 4) score += 4;
        else if (k == 3)
            for (int i = 0; i < 3; i++)
                if (S.eat_kwang[who, i] != 44) score++;
        if (k <= 2) S.double_check[other, 2] = 1;
        // Five tens give 1 point and seven give 3; from seven on, the opponent's row also gets a
        // factor of 2.
        int t = S.getCount[who, 1];
        if (t >= 5) score += t - 4;
        S.double_check[other, 1] = t >= 7 ? 2 : 1;
        int f = S.getCount[who, 2];
        if (f >= 5) score += f - 4;
        int b = BloodValue(who);
        if (b >= 10) score += b - 9;
        else S.double_check[other, 3] = 1;
        // Blood and kwang penalties need 7 base points. With blood value 14 and three kwang
        // without card 44 the score is 5 + 3 = 8; an opponent with blood value 5 and no kwang then
        // pays 2 x 2. A blood value of 0 is not doubled.
        if (score >= 7)
        {
            if (b >= 10)
            {
                int c = BloodValue(other);
                S.double_check[other, 3] = c is >= 1 and <= 7 ? 2 : 1;
            }
            if (k >= 3) S.double_check[other, 2] = S.getCount[other, 0] == 0 ? 2 : 1;
        }
        S.score_save[who, 0] = score;
        // Own bonuses come from this player's row, penalties from the opponent's columns 1 to 4.
        // The cast comes first so the whole product is computed in 64 bits.
        long total = (long)S.double_check[who, 0] * S.double_check[who, 5] * S.double_check[who, 6]
            * S.double_check[who, 7] * S.double_check[who, 8] * S.double_check[who, 9]
            * S.double_check[other, 1] * S.double_check[other, 2] * S.double_check[other, 3] * S.double_check[other, 4]
            * S.item_double[who] * S.nagari;
        S.double_Total[who] = total;
    }

    public partial void GameJokboCheck()
    {
        int who = now_player, other = Other(who);
        RefreshCounts();
        for (int col = 0; col < 4; col++)
        {
            int n = S.getJokbocount[who, col];
            // The mark is 4 or 5 for the player who completed the set, 1 after a danger warning
            // and 0 when open, so a warned set can still be announced as complete.
            if (n == 3 && S.jokbo_event_check[col] != who + 4)
            {
                S.jokbo_event_check[col] = who + 4;
                if (col == 0) gameScreenManager.EffectGodoriView(InGameEffectState.InGame_Effect_Godori, who);
                else
                    gameScreenManager.EffectDanView(col == 1 ? InGameEffectState.InGame_Effect_ChungDan
                        : col == 2 ? InGameEffectState.InGame_Effect_HongDan : InGameEffectState.InGame_Effect_ChoDan, who);
                return;
            }
            if (n == 2 && S.getJokbocount[other, col] == 0 && S.jokbo_event_check[col] == 0 && throw_count <= 8)
            {
                S.jokbo_event_check[col] = 1;
                gameScreenManager.Popup_Effect_Danger(col, who);
                return;
            }
        }
        int k = S.getCount[who, 0];
        // Three, four and five kwang have separate marks, 4, 5 and 6, so growing from three to
        // four is announced again.
        int flagIndex = k >= 5 ? 6 : k == 4 ? 5 : k == 3 ? 4 : -1;
        if (flagIndex >= 0 && S.jokbo_event_check[flagIndex] != who + 4)
        {
            S.jokbo_event_check[flagIndex] = who + 4;
            var state = k >= 5 ? InGameEffectState.InGame_Effect_FiveBless
                : k == 4 ? InGameEffectState.InGame_Effect_FourBless
                : S.eat_kwang[who, 0] == 44 || S.eat_kwang[who, 1] == 44 || S.eat_kwang[who, 2] == 44
                    ? InGameEffectState.InGame_Effect_RainBless : InGameEffectState.InGame_Effect_ThreeBless;
            gameScreenManager.Effect_Bless_Active(state, who);
            return;
        }
        if (InterimMissionDone(S.mission_main, 4, S.m_mission_double, who))
        {
            gameScreenManager.effectMissionSuccesActive(false);
            return;
        }
        if (InterimMissionDone(S.mission_sub, 3, S.s_mission_double, who))
        {
            gameScreenManager.effectMissionSuccesActive(true);
            return;
        }
        TurnOver();
    }

    private bool InterimMissionDone(int[,] cards, int rows, int[] factor, int who)
    {
        if (factor[1] != 99) return false;
        for (int r = 0; r < rows; r++)
            if (cards[r, 1] != who) return false;
        factor[1] = who;
        // A factor of 1 is replaced, a higher one is added to: missions worth 4 and 3 give 7, not
        // 12.
        S.double_check[who, 8] = S.double_check[who, 8] == 1 ? factor[0] : S.double_check[who, 8] + factor[0];
        return true;
    }

    private static readonly int[,] InterimSubSets = { { 4, 12, 29 }, { 1, 5, 9 }, { 13, 17, 25 }, { 21, 33, 37 }, { 32, 41, 47 } };

    public partial void setMission()
    {
        int a = S.random.getRandomInt(0, 12);
        for (int r = 0; r < 4; r++)
        {
            S.mission_main[r, 0] = 4 * a + r;
            S.mission_main[r, 1] = 99;
        }
        int dd = S.random.getRandomInt(0, 100);
        S.m_mission_double[0] = dd < 35 ? 3 : dd < 80 ? 4 : 5;
        // Each row of the table covers 20 draws: 0 to 19 give row 0 and 80 to 99 row 4, so the
        // draw must stay below 100.
        int e = S.random.getRandomInt(0, 100) / 20;
        for (int r = 0; r < 3; r++)
        {
            S.mission_sub[r, 0] = InterimSubSets[e, r];
            S.mission_sub[r, 1] = 99;
        }
        S.s_mission_double[0] = S.random.getRandomInt(2, 4);
        S.m_mission_double[1] = 99;
        S.s_mission_double[1] = 99;
    }

    /// <summary>A bonus card first, then a bomb, then any capture, else the first card.</summary>
    public partial int ai_ThrowPae(int who)
    {
        // Refreshes the codes in eatPossible_check, which the loop reads slot by slot. The result
        // is a hand slot, not a card id, and 0 when no card is found.
        possible_eat_pae(who);
        int n = 10 - throw_count, bomb = -1, capture = -1, first = -1;
        for (int s = 0; s < n && s < 10; s++)
        {
            if (S.player_Card[who, s] == 99) continue;
            int code = S.eatPossible_check[0, s];
            if (code == 1) return s;
            if (first < 0) first = s;
            if (code == 3 && bomb < 0) bomb = s;
            if (code is 0 or 2 or 8 && capture < 0) capture = s;
        }
        return bomb >= 0 ? bomb : capture >= 0 ? capture : first < 0 ? 0 : first;
    }

    /// <summary>
    /// True picks the second floor card when its kind number is lower; equal kinds give false.
    /// </summary>
    public partial bool ai_SamePae(int bottom, int who) => KindOf(S.floor_Card[bottom, 1]) < KindOf(S.floor_Card[bottom, 0]);

    /// <summary>
    /// Weighs the opponent alone: 2 points and 1 Go make 3, so Go; a sum of 4 means Stop.
    /// </summary>
    public partial bool ai_GoStop(int who)
    {
        int opp = Other(who);
        return S.score_save[opp, 0] + S.goCount[opp] <= 3;
    }

    /// <summary>
    /// True sends card 32 to the blood pile. With 4 tens taken and 1 in hand, 5 &lt; 6 gives true;
    /// with 5 and 1 it stays a ten unless the opponent has at least two tens.
    /// </summary>
    public partial bool ai_9p(int who)
    {
        int t = S.getCount[who, 1];
        if (t >= 7) return false;
        int inHand = 0;
        for (int s = 0; s < 10 - throw_count && s < 10; s++)
            if (S.player_Card[who, s] != 99 && KindOf(S.player_Card[who, s]) == 2) inHand++;
        return t + inHand < 6 || S.getCount[Other(who), 1] > 1;
    }

    public partial bool ai_President(int who)
    {
        int kwang = 0, doubles = 0, godori = 0, red = 0, blue = 0, plant = 0;
        for (int s = 0; s < 10 - throw_count && s < 10; s++)
        {
            int c = S.player_Card[who, s];
            if (c == 99) continue;
            int k = KindOf(c);
            if (k == 1) kwang++;
            if (k is 5 or 6) doubles++;
            if (c is 4 or 12 or 29) godori++;
            if (c is 1 or 5 or 9) red++;
            if (c is 21 or 33 or 37) blue++;
            if (c is 13 or 17 or 25) plant++;
        }
        // Two of the cards 4, 12 and 29 are enough, while a ribbon set must be complete in the
        // hand.
        return kwang >= 3 || doubles >= 3 || godori >= 2 || red == 3 || blue == 3 || plant == 3;
    }
}
