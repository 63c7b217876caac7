using System.Numerics;
using Matgo.Engine.Logging;
using Matgo.Game.Game.Items;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game;

// The user's steal items: a captured card of one kind (or one of each kind) taken from the computer's piles
// into the user's, the combinations both sides hold kept right, both players scored again. The cards fly
// from the computer's piles; the last to land redraws the computer's blood pile and reopens the item popup.
public partial class MatgoGameManager
{
    private readonly List<(int card, int kind, Vector3 from)> _stolen = new();

    /// <summary>Carries out the item used last (<c>preUseItem</c>), at the end of its banner.</summary>
    public void itemUseSteal()
    {
        int item = S.preUseItem;
        Decided(Replay.DecisionKind.Item, 0, item, S.itemCoolTimeSet);
        if (item == ItemCatalogue.Reset)
        {
            gameScreenManager.Button_UseItem();
            return;
        }
        if (!ItemCatalogue.IsSteal(item) || now_player != 0)
        {
            Log.Error("itemUseSteal: item " + item + " is not a steal of the user's turn (player " + now_player + "); nothing is taken");
            gameScreenManager.Button_UseItem();
            return;
        }

        _stolen.Clear();
        if (item is ItemCatalogue.Gwang or ItemCatalogue.All) TakeKind(1);
        if (item is ItemCatalogue.Ten or ItemCatalogue.All) TakeKind(2);
        if (item is ItemCatalogue.Five or ItemCatalogue.All) TakeKind(3);
        if (item is ItemCatalogue.Blood or ItemCatalogue.All) TakeBlood();
        LogLine("item steal, cards taken = ", _stolen.Count);

        if (_stolen.Count == 0)
        {
            Log.Error("itemUseSteal: item " + item + " found nothing to take");
            gameScreenManager.Button_UseItem();
            return;
        }
        for (int i = 0; i < _stolen.Count; i++)
        {
            var (card, kind, from) = _stolen[i];
            var tag = i == _stolen.Count - 1 ? EventCallBack.CallBack_ItemStealSort : EventCallBack.CallBack_GetCard;
            var status = EatStatus(0);
            switch (kind)
            {
                case 1: EatCardToBless(card, TableArea.Floor, from, EatColumnPlace(0, 0), status, tag); break;
                case 2: EatCardToTen(card, TableArea.Floor, from, EatColumnPlace(0, 1), status, tag); break;
                case 3: EatCardToFive(card, TableArea.Floor, from, EatColumnPlace(0, 2), status, tag); break;
                default: EatCardToBlood(0, card, TableArea.Floor, from, EatColumnPlace(0, 3), status, tag); break;
            }
        }
        _stolen.Clear();
        scene.PlaySound("Sound/cardmove_eat");

        RefreshCounts();
        PlayerScoreCalculate(1, false);
        PlayerScoreCalculate(0, false);
        ScoreUpdateBoth();
    }

    private void TakeKind(int kind)
    {
        int column = kind - 1;
        int n = S.getCount[1, column];
        if (n <= 0) return;
        var from = EatColumnPlace(1, column) + new Vector3(30 * (n - 1), 0, 0);
        int card = kind switch { 1 => pick_Kwang(0), 2 => pick_Ten(0, 1), _ => pick_Five(0, 3) };
        if (card == MatgoState.Empty) return;
        // the computer's undecided nine card becomes the user's question
        if (card == 32 && check_9P == 1) check_9P = 0;
        _stolen.Add((card, kind, from));
    }

    private void TakeBlood()
    {
        int total = S.getCount[1, 3] + S.getCount[1, 4] + S.getCount[1, 5];
        if (total <= 0 || !steal_p_Check(0, 1, true)) return;
        int card = S.plus_p_check[0];
        _stolen.Add((card, 4, EatColumnPlace(1, 3) + BloodOffset(1, total - 1)));
    }

    /// <summary>Takes the most recently captured kwang of the player other than <paramref name="who"/>; 99 when there is none.</summary>
    public int pick_Kwang(int who)
    {
        int v = Other(who);
        int card = TakeLast(S.eat_kwang, EatKwang, v, 0);
        if (card == MatgoState.Empty) return card;
        // the receiver's three, four or five kwang is announced anew
        int before = S.getCount[who, 0];
        if (before is >= 2 and <= 4) S.jokbo_event_check[before + 2] = 0;
        return card;
    }

    /// <summary>Takes the most recently captured ten of the other player (the column is always the tens); 99 when there is none.</summary>
    public int pick_Ten(int who, int check)
    {
        int v = Other(who);
        int card = TakeLast(S.eat_ten, EatTen, v, 1);
        if (card is 4 or 12 or 29)
        {
            S.jokbo_event_check[0] = 0;
            S.getJokbocount[v, 0]--;
        }
        return card;
    }

    /// <summary>Takes the most recently captured five (ribbon) of the other player; 99 when there is none.</summary>
    public int pick_Five(int who, int check)
    {
        int v = Other(who);
        int card = TakeLast(S.eat_five, EatFive, v, 2);
        int set = card switch
        {
            21 or 33 or 37 => 1,
            1 or 5 or 9 => 2,
            13 or 17 or 25 => 3,
            _ => 0,
        };
        if (set != 0)
        {
            S.jokbo_event_check[set] = 0;
            S.getJokbocount[v, set]--;
        }
        return card;
    }

    /// <summary>The last entry of a pile row leaves it: its object goes, its count drops, the row stays packed.</summary>
    private int TakeLast(int[,] pile, ICardObject?[,] objects, int v, int column)
    {
        int n = S.getCount[v, column];
        if (n <= 0) return MatgoState.Empty;
        int at = n - 1, width = pile.GetLength(1);
        int card = pile[v, at];
        objects[v, at]?.DestroyCard();
        for (int j = at; j < width - 1; j++)
        {
            pile[v, j] = pile[v, j + 1];
            objects[v, j] = objects[v, j + 1];
        }
        pile[v, width - 1] = MatgoState.Empty;
        objects[v, width - 1] = null;
        S.getCount[v, column]--;
        return card;
    }
}
