using Matgo.Game.Common;

namespace Matgo.Game.Game;

// The hand's two missions: all four cards of one month (main) and one of five fixed triples (sub). The first
// player to capture every card of a mission takes its factor into column 8 of the multiplier grid.
public partial class MatgoGameManager
{
    // The sub-mission triples, one per 20 % band of the draw.
    private static readonly int[][] MissionSubSets =
    [
        [4, 12, 29],   // godori
        [1, 5, 9],     // red ribbons
        [13, 17, 25],  // plant ribbons
        [21, 33, 37],  // blue ribbons
        [32, 41, 47],  // the September ten, November and December double blood
    ];

    public partial void setMission()
    {
        int a = S.random.getRandomInt(0, 12);
        for (int r = 0; r < 4; r++)
        {
            S.mission_main[r, 0] = 4 * a + r;
            S.mission_main[r, 1] = MatgoState.Empty;
        }

        int d = S.random.getRandomInt(0, 100);
        S.m_mission_double[0] = d < 35 ? 3 : d < 80 ? 4 : 5;

        int e = S.random.getRandomInt(0, 100);
        int[] sub = MissionSubSets[e / 20];
        for (int r = 0; r < 3; r++)
        {
            S.mission_sub[r, 0] = sub[r];
            S.mission_sub[r, 1] = MatgoState.Empty;
        }

        S.s_mission_double[0] = S.random.getRandomInt(2, 4);
        S.m_mission_double[1] = MatgoState.Empty;
        S.s_mission_double[1] = MatgoState.Empty;
    }

    /// <summary>The main mission's four cards: [r, 0] card id, [r, 1] who captured it (99 until captured).</summary>
    public partial int[,] getMainMissionInfo() => S.mission_main;

    /// <summary>The sub-mission's three cards, same layout as the main mission's.</summary>
    public partial int[,] getSubMissionInfo() => S.mission_sub;

    public partial int getMainMissionDouble() => S.m_mission_double[0];

    public partial int getSubMissionDouble() => S.s_mission_double[0];

    /// <summary>True once, when <paramref name="who"/> has just captured every main mission card; takes its factor.</summary>
    public bool mainMission_Succes_Check(int who) => MissionJustDone(S.mission_main, S.m_mission_double, who);

    /// <summary>True once, when <paramref name="who"/> has just captured every sub-mission card; takes its factor.</summary>
    public bool subMission_Succes_Check(int who) => MissionJustDone(S.mission_sub, S.s_mission_double, who);

    private bool MissionJustDone(int[,] cards, int[] factor, int who)
    {
        if (!IsPlayerIndex(who, "mission success")) return false;
        if (factor[1] != MatgoState.Empty) return false;
        for (int r = 0; r < cards.GetLength(0); r++)
            if (cards[r, 1] != who) return false;

        factor[1] = who;
        // A player who completes both missions adds the two factors.
        S.double_check[who, 8] = S.double_check[who, 8] == 1 ? factor[0] : factor[0] + S.double_check[who, 8];
        return true;
    }

    public partial void Button_View_Mission()
    {
        if (S.ingameState != GlobalData.InGameState.InGame_User) return;
        scene.PlaySound("Sound/menu");
        gameScreenManager.MissionView();
    }
}
