using System.Numerics;
using Matgo.Game.Game;
using Matgo.Game.Game.Items;
using Matgo.Game.Game.Popups;
using Matgo.Game.Scenes.Items;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Items;

/// <summary>
/// The real table at the user's first turn of a laid-out deal, with cards given to a player's capture piles
/// (taken from late in the draw pile, moved in as a capture moves them), the item counts in the store, and the
/// item popup's controls.
/// </summary>
public sealed class ItemTable
{
    public static readonly int[] User = [10, 14, 18, 22, 26, 30, 34, 38, 42, 46];
    public static readonly int[] Computer = [11, 15, 19, 23, 27, 31, 35, 39, 43, 45];
    public static readonly int[] Floor = [6, 7, 20, 21, 24, 25, 36, 37];

    /// <summary>The first draws; every other card lies later in the pile, free to be given.</summary>
    public static readonly int[] FirstDraws = [17, 33, 47, 40, 44, 28];

    public ItemTable(int[]? computerCaptured = null, int[]? userCaptured = null, int eachItem = 2)
    {
        var rest = Enumerable.Range(0, 51).Except(User).Except(Computer).Except(Floor).Except(FirstDraws);
        T = TestTable.Deal(User, Computer, Floor, FirstDraws.Concat(rest).ToArray(), starter: 0);
        Xunit.Assert.Equal(TableWait.UserTurn, T.RunUntilWaiting());
        for (int i = 0; i < ItemCatalogue.Count; i++) SetCount(i, eachItem);
        if (computerCaptured != null) Give(1, computerCaptured);
        if (userCaptured != null) Give(0, userCaptured);
    }

    public TestTable T { get; }

    public MatgoState S => T.S;

    public ItemPopupManager Popup => T.Hub._ItemPopupManager!;

    public ItemErrorPopupManager Notice => T.Hub._itemErrorPopupManager!;

    public static Matgo.Game.Common.DataManager Data => Matgo.Game.Common.GlobalData.Instance._dataManager!;

    public void SetCount(int item, int count) => Data.setData(ItemCatalogue.CountKey(item), count);

    public int Count(int item) => Data.getIntData(ItemCatalogue.CountKey(item));

    /// <summary>Moves cards from late in the draw pile into a player's capture piles, as a capture of that player would.</summary>
    public void Give(int player, int[] cards)
    {
        var e = T.Engine;
        int keep = S.now_player;
        S.now_player = player;
        foreach (int card in cards)
        {
            int at = Array.IndexOf(S.giri_Card, card);
            if (at < S.giri_pae_count + FirstDraws.Length)
                throw new InvalidOperationException("card " + card + " is not late in the draw pile");
            S.giri_Card[at] = MatgoState.Empty;
            var status = MatgoGameManager.EatStatus(player);
            switch (e.KindOf(card))
            {
                case 1: e.EatCardToBless(card, TableArea.Floor, Vector3.Zero, e.EatColumnPlace(player, 0), status); break;
                case 2: e.EatCardToTen(card, TableArea.Floor, Vector3.Zero, e.EatColumnPlace(player, 1), status); break;
                case 3: e.EatCardToFive(card, TableArea.Floor, Vector3.Zero, e.EatColumnPlace(player, 2), status); break;
                default:
                    e.EatCardToBlood(player, card, TableArea.Floor, Vector3.Zero, e.EatColumnPlace(player, 3), status,
                        Matgo.Game.Common.GlobalData.EventCallBack.CallBack_GetCard);
                    break;
            }
        }
        T.Run(2);
        S.now_player = keep;
        e.PlayerScoreCalculate(1, false);
        e.PlayerScoreCalculate(0, false);
    }

    /// <summary>Opens the popup with the table's item button, as a player would, and lets its opening end.</summary>
    public void Open()
    {
        T.Click(ItemPopupBuilder.ItemButton);
        T.Run(0.2);
    }

    /// <summary>Clicks an item's button in the popup.</summary>
    public void Tap(int item) => T.Click(ItemCatalogue.ButtonNames[item]);

    /// <summary>Focuses and uses an item: two clicks, or one when it is focused already.</summary>
    public void Use(int item)
    {
        if (Popup._focusItem != item) Tap(item);
        Tap(item);
    }

    public int[] Pile(int[,] pile, int player) =>
        Enumerable.Range(0, pile.GetLength(1)).Select(i => pile[player, i]).Where(c => c != MatgoState.Empty).ToArray();
}
