namespace Matgo.Game.Game;

// INTERIM: the hand analysis belongs to the turn engine, written in parallel. This small body lets the computer's
// card choice run before it lands; delete this file when the turn engine's possible_eat_pae arrives.
public partial class MatgoGameManager
{
    /// <summary>Play codes and target rows of the first 10 - throw_count slots of <paramref name="who"/>'s hand.</summary>
    public void possible_eat_pae(int who)
    {
        int n = Math.Clamp(10 - S.throw_count, 0, 10);
        for (int i = 0; i < 10; i++)
        {
            S.eatPossible_check[0, i] = MatgoState.Empty;
            S.eatPossible_check[1, i] = MatgoState.Empty;
        }
        for (int i = 0; i < n; i++)
        {
            int c = S.player_Card[who, i];
            if (c is < 0 or >= MatgoState.totalCardCount) continue;
            int m = MonthOf(c);
            if (m == 14) { S.eatPossible_check[0, i] = 4; continue; }
            if (m == 13) { S.eatPossible_check[0, i] = 1; continue; }

            int same = 0;
            for (int j = 0; j < 10; j++)
                if (S.player_Card[who, j] is >= 0 and < MatgoState.totalCardCount && MonthOf(S.player_Card[who, j]) == m) same++;
            int row = MatgoState.Empty;
            for (int r = 0; r < 12; r++)
                if (S.floor_Card[r, 0] != MatgoState.Empty && MonthOf(S.floor_Card[r, 0]) == m) row = r;
            bool touched = S.eat_check[m - 1] != 0;

            int code;
            if (row != MatgoState.Empty)
            {
                if (same >= 3) code = 3;
                else if (same == 2 && S.floor_Card[row, 1] != MatgoState.Empty && MonthOf(S.floor_Card[row, 1]) == m) code = 8;
                else code = touched ? 2 : 0;
            }
            else code = same >= 3 ? 7 : touched ? 5 : 6;
            S.eatPossible_check[0, i] = code;
            S.eatPossible_check[1, i] = row;
        }
    }
}
