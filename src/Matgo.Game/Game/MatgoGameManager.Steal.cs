using System.Numerics;
using Matgo.Engine.Logging;
using Matgo.Game.Game.Bare;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game;

// The blood owed: one steal from the opponent's blood pile, and the first-rounds ppeok money.
public partial class MatgoGameManager
{
    /// <summary>Takes all the blood owed this turn from the opponent in one steal, then the combinations.</summary>
    public partial void BloodStealCheck()
    {
        RefreshCounts();
        if (plus_p > 8)
        {
            Log.Error("more than 8 blood owed (" + plus_p + "); 8 are taken");
            plus_p = 8;
        }
        int p = now_player, o = Other(p);
        if (plus_p <= 0 || !steal_p_Check(p, plus_p, false))
        {
            GameJokboCheck();
            return;
        }
        Note(RulesEvent.Steal);
        var from = EatColumnPlace(o, 3);
        var to = EatColumnPlace(p, 3);
        for (int k = 0; k < 8; k++)
        {
            int card = S.plus_p_check[k];
            if (card == MatgoState.Empty) break;
            bool last = k == 7 || S.plus_p_check[k + 1] == MatgoState.Empty;
            if (last) plus_p = 0;
            EatCardToBlood(p, card, TableArea.Floor, from, to, EatStatus(p),
                last ? EventCallBack.CallBack_StealBloodEnd : EventCallBack.CallBack_StealBlood);
        }
    }

    /// <summary>
    /// Chooses the cards <paramref name="who"/> takes from the other player's blood pile (removing them) into
    /// plus_p_check; the blood owed is spent whatever was found.
    /// </summary>
    public bool steal_p_Check(int who, int num, bool useItem)
    {
        int v = Other(who), k = 0;
        Fill(S.plus_p_check, 99);
        if (useItem)
        {
            int total = S.getCount[v, 3] + S.getCount[v, 4] + S.getCount[v, 5];
            if (total > 0)
            {
                int last = S.eat_blood[v, total - 1];
                S.plus_p_check[k++] = pick_P(v, KindOf(last));
            }
        }
        else if (num == 2 && S.getCount[v, 3] == 1 && S.getCount[v, 4] == 0 && S.getCount[v, 5] == 1)
        {
            S.plus_p_check[k++] = pick_P(v, 6);
        }
        else
        {
            int taken = 0;
            while (k < 8 && S.getCount[v, 5] > 0 && taken + 3 <= num)
            {
                S.plus_p_check[k++] = pick_P(v, 6);
                taken += 3;
            }
            while (k < 8 && S.getCount[v, 4] > 0 && taken + 2 <= num)
            {
                S.plus_p_check[k++] = pick_P(v, 5);
                taken += 2;
            }
            while (k < 8 && taken < num && S.getCount[v, 3] > 0)
            {
                S.plus_p_check[k++] = pick_P(v, 4);
                taken++;
            }
            while (k < 8 && taken < num)
            {
                if (S.getCount[v, 4] > 0)
                {
                    S.plus_p_check[k++] = pick_P(v, 5);
                    taken += 2;
                }
                else if (S.getCount[v, 5] > 0)
                {
                    S.plus_p_check[k++] = pick_P(v, 6);
                    taken += 3;
                }
                else break;
            }
        }
        plus_p = 0;
        for (int i = 0; i < 8; i++)
            if (S.plus_p_check[i] != MatgoState.Empty) return true;
        return false;
    }

    /// <summary>Removes the topmost blood card of kind <paramref name="check"/> from a pile, keeping it packed.</summary>
    public int pick_P(int who, int check)
    {
        int total = S.getCount[who, 3] + S.getCount[who, 4] + S.getCount[who, 5];
        for (int i = total - 1; i >= 0; i--)
        {
            int card = S.eat_blood[who, i];
            if (card == MatgoState.Empty || KindOf(card) != check) continue;
            EatBlood[who, i]?.DestroyCard();
            for (int j = i; j < MatgoState.PCount - 1; j++)
            {
                S.eat_blood[who, j] = S.eat_blood[who, j + 1];
                EatBlood[who, j] = EatBlood[who, j + 1];
            }
            S.eat_blood[who, MatgoState.PCount - 1] = MatgoState.Empty;
            EatBlood[who, MatgoState.PCount - 1] = null;
            S.getCount[who, check - 1]--;
            return card;
        }
        return MatgoState.Empty;
    }

    /// <summary>After a steal: the victim's blood pile is redrawn packed, then the turn goes on.</summary>
    public partial void BloodStealSort()
    {
        RebuildBloodPile(Other(now_player));
        if (S.ingameState == InGameState.InGame_ThrowHandToJocker) JockerChangeComplete();
        else BloodStealCheck();
    }

    /// <summary>Re-creates a player's blood card objects at their packed places inside the player's capture area.</summary>
    private void RebuildBloodPile(int o)
    {
        // the steal has been carried out: its list is spent
        Fill(S.plus_p_check, 99);
        for (int i = 0; i < MatgoState.PCount; i++)
        {
            EatBlood[o, i]?.DestroyCard();
            EatBlood[o, i] = null;
            int card = S.eat_blood[o, i];
            if (card == MatgoState.Empty) continue;
            var place = new Vector3(_eatCardPosition[3] + 40 * (i % 12),
                o == 0 ? 75 + 50 * (i / 12) : -90 - 50 * (i / 12), 0);
            var obj = scene.CreateCard(TableAreas.Eat(o), place, card, i, EatStatus(o));
            EatBlood[o, i] = obj;
        }
    }

    /// <summary>The first-rounds ppeok bonus: 7, 14 or 21 times the stake at once, then the sweep test.</summary>
    private void FirstFuckBonus()
    {
        int p = now_player, count, factor;
        switch (throw_count)
        {
            case 0:
                S.firstFuckCheck[p, 0] = 1;
                count = 0;
                factor = 7;
                break;
            case 1 when S.firstFuckCheck[p, 0] == 1:
                S.firstFuckCheck[p, 1] = 1;
                count = 1;
                factor = 14;
                break;
            case 2 when S.firstFuckCheck[p, 0] == 1 && S.firstFuckCheck[p, 1] == 1:
                S.firstFuckCheck[p, 2] = 1;
                count = 2;
                factor = 21;
                break;
            default:
                FloorClearCheck();
                return;
        }
        Note(RulesEvent.FirstPpeokMoney);
        // never more than the payer holds, as the settlement moves money; the notice shows what moved
        firstFuckMoney = scene.MoveMoney(Other(p), Stake() * factor);
        gameScreenManager.popupFirstFuckActive(count, p);
        scene.CountCard(0)?.myMoneyUpdate(0);
        scene.CountCard(1)?.myMoneyUpdate(1);
    }
}
