using Matgo.Game.Game.Bare;
using Matgo.Engine.Logging;
using Matgo.Game.Common;

namespace Matgo.Game.Game;

// Points, the loser's-row factors and the total multiplier of one player, and the combination chain that
// announces what a capture completed before the turn passes.
public partial class MatgoGameManager
{
    // Combination columns of getJokbocount, in the order the chain announces them.
    private static readonly GlobalData.InGameEffectState[] ScoringComboEffects =
    [
        GlobalData.InGameEffectState.InGame_Effect_Godori,
        GlobalData.InGameEffectState.InGame_Effect_ChungDan,
        GlobalData.InGameEffectState.InGame_Effect_HongDan,
        GlobalData.InGameEffectState.InGame_Effect_ChoDan,
    ];

    private static readonly int[] ScoringComboPoints = [5, 3, 3, 3];

    /// <summary>The rain kwang: three kwang with it among them are worth 2, not 3.</summary>
    private const int ScoringRainKwang = 44;

    /// <summary>The other player of <paramref name="who"/> (0 becomes 1, anything else 0).</summary>
    private static int OtherPlayerOf(int who) => who == 0 ? 1 : 0;

    /// <summary>False, with an error line, when <paramref name="who"/> is not a player index.</summary>
    private static bool IsPlayerIndex(int who, string operation)
    {
        if (who is 0 or 1) return true;
        Log.Error(operation + ": no player " + who);
        return false;
    }

    /// <summary>Blood value: single blood 1, double 2, triple 3.</summary>
    private int CapturedBloodValue(int who) => S.getCount[who, 3] + 2 * S.getCount[who, 4] + 3 * S.getCount[who, 5];

    /// <summary>True when the rain kwang is among the first three kwang <paramref name="who"/> captured.</summary>
    private bool RainKwangAmongFirstThree(int who)
    {
        for (int i = 0; i < 3; i++)
            if (S.eat_kwang[who, i] == ScoringRainKwang) return true;
        return false;
    }

    public partial void PlayerScoreCalculate(int who, bool flag)
    {
        // The flag changes nothing; every caller passes false.
        if (!IsPlayerIndex(who, nameof(PlayerScoreCalculate))) return;
        int other = OtherPlayerOf(who);
        int score = 0;
        S.item_double[who] = 1;

        for (int col = 0; col < 4; col++)
            if (S.getJokbocount[who, col] == 3) score += ScoringComboPoints[col];

        int k = S.getCount[who, 0];
        if (k == 5) score += 15;
        else if (k == 4) score += 4;
        else if (k == 3)
        {
            for (int i = 0; i < 3; i++)
                if (S.eat_kwang[who, i] != ScoringRainKwang) score += 1;
        }
        else S.double_check[other, 2] = 1;

        int t = S.getCount[who, 1];
        if (t >= 5) score += t - 4;
        S.double_check[other, 1] = t >= 7 ? 2 : 1;

        int f = S.getCount[who, 2];
        if (f >= 5) score += f - 4;

        int b = CapturedBloodValue(who);
        if (b >= 10) score += b - 9;
        else S.double_check[other, 3] = 1;

        // Pi-bak and kwang-bak need 7 points; below that the columns keep what they had.
        if (score >= 7)
        {
            if (b >= 10)
            {
                int c = CapturedBloodValue(other);
                S.double_check[other, 3] = c is >= 1 and <= 7 ? 2 : 1;
            }
            if (k >= 3) S.double_check[other, 2] = S.getCount[other, 0] == 0 ? 2 : 1;
        }

        S.score_save[who, 0] = score;
        if (who == 0) ScoringPassiveItems();

        S.double_Total[who] = (long)S.double_check[who, 0] * S.double_check[who, 5] * S.double_check[who, 6]
            * S.double_check[who, 7] * S.double_check[who, 8] * S.double_check[who, 9]
            * S.double_check[other, 1] * S.double_check[other, 2] * S.double_check[other, 3] * S.double_check[other, 4]
            * S.item_double[who] * S.nagari;
    }

    /// <summary>The user's passive items shape the item factor; whether one is spent is the settlement's call.</summary>
    private void ScoringPassiveItems()
    {
        if (scene.StoredInt("itemCount_6") > 0)
        {
            int streak = scene.StoredInt("winningCount");
            if (streak < 0)
            {
                Log.Error("winningCount is negative (" + streak + "): the win-streak factor counts it as 0");
                streak = 0;
            }
            S.item_double[0] = streak >= 98 ? 99 : streak + 1;
        }
        if (scene.StoredInt("itemCount_8") > 0 && jokboSuccesState()) S.item_double[0] *= 2;
        if (scene.StoredInt("itemCount_9") > 0 && (S.getCount[0, 4] > 0 || S.getCount[0, 5] > 0)) S.item_double[0] *= 2;
    }

    public partial void GameJokboCheck()
    {
        int who = S.now_player;
        if (!IsPlayerIndex(who, nameof(GameJokboCheck))) return;
        int other = OtherPlayerOf(who);

        for (int p = 0; p < 2; p++)
            scene.CountCard(p)?.cardCountUpdate(S.getCount[p, 0], S.getCount[p, 1], S.getCount[p, 2], CapturedBloodValue(p));

        for (int col = 0; col < 4; col++)
        {
            int count = S.getJokbocount[who, col];
            if (count == 3 && S.jokbo_event_check[col] != who + 4)
            {
                S.jokbo_event_check[col] = who + 4;
                Note(col == 0 ? RulesEvent.Godori : col == 1 ? RulesEvent.BlueRibbons : col == 2 ? RulesEvent.RedRibbons : RulesEvent.PlantRibbons);
                if (col == 0) gameScreenManager.EffectGodoriView(ScoringComboEffects[col], who);
                else gameScreenManager.EffectDanView(ScoringComboEffects[col], who);
                return;
            }
            // One short: two held against none, shown once per set and never in the tenth round.
            if (count == 2 && S.getJokbocount[other, col] == 0 && S.jokbo_event_check[col] == 0 && S.throw_count <= 8)
            {
                S.jokbo_event_check[col] = 1;
                Note(RulesEvent.OneShortWarning);
                gameScreenManager.Popup_Effect_Danger(col, who);
                return;
            }
        }

        int k = S.getCount[who, 0];
        GlobalData.InGameEffectState? bless = null;
        if (k == 5 && S.jokbo_event_check[6] != who + 4)
        {
            S.jokbo_event_check[6] = who + 4;
            bless = GlobalData.InGameEffectState.InGame_Effect_FiveBless;
        }
        else if (k == 4 && S.jokbo_event_check[5] != who + 4)
        {
            S.jokbo_event_check[5] = who + 4;
            bless = GlobalData.InGameEffectState.InGame_Effect_FourBless;
        }
        else if (k == 3 && S.jokbo_event_check[4] != who + 4)
        {
            S.jokbo_event_check[4] = who + 4;
            bless = RainKwangAmongFirstThree(who)
                ? GlobalData.InGameEffectState.InGame_Effect_RainBless
                : GlobalData.InGameEffectState.InGame_Effect_ThreeBless;
        }
        if (bless is { } state)
        {
            Note(state switch
            {
                GlobalData.InGameEffectState.InGame_Effect_FiveBless => RulesEvent.FiveKwang,
                GlobalData.InGameEffectState.InGame_Effect_FourBless => RulesEvent.FourKwang,
                GlobalData.InGameEffectState.InGame_Effect_RainBless => RulesEvent.RainKwang,
                _ => RulesEvent.ThreeKwang,
            });
            gameScreenManager.Effect_Bless_Active(state, who);
            return;
        }

        if (mainMission_Succes_Check(who))
        {
            scene.Log("메인 미션 성공");
            Note(RulesEvent.MainMission);
            gameScreenManager.effectMissionSuccesActive(false);
            return;
        }
        if (subMission_Succes_Check(who))
        {
            scene.Log("서브 미션 성공");
            Note(RulesEvent.SubMission);
            gameScreenManager.effectMissionSuccesActive(true);
            return;
        }

        TurnOver();
    }
}
