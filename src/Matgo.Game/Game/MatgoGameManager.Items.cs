namespace Matgo.Game.Game;

// What the in-game items ask of the turn: the five-point Go, the cool time at each user turn, the blood pile
// redrawn after an item's steal.
public partial class MatgoGameManager
{
    /// <summary>
    /// The five-point Go item: once per hand, for the user, at a point total of 5 or more its banner plays and the
    /// turn comes back to the Go/Stop decision. True when it did.
    /// </summary>
    private bool FivePointGo(int p, int total)
    {
        if (p != 0 || isUsePoint5_Go != 0 || total < 5 || point5_Go != 1) return false;
        point5_Go = 0;
        isUsePoint5_Go = 1;
        S.preUseItem = 7;
        LogLine("isUsePoint5_Go = ", isUsePoint5_Go);
        LogLine("five-point Go: the item is used at points = ", total);
        gameScreenManager.ItemUseDone(0, 7);
        return true;
    }

    /// <summary>At the start of every user turn the item cool time runs down by one.</summary>
    private void UserTurnCoolTime()
    {
        S.itemCoolTime--;
        if (S.itemCoolTime <= 0)
        {
            S.itemCoolTime = 0;
            S.preUseItem = 0;
        }
        scene.PlaySound("Sound/slot");
    }

    /// <summary>After an item's blood steal: the computer's blood pile is redrawn packed and the item popup reopens.</summary>
    public partial void ItemStealSort()
    {
        RebuildBloodPile(1);
        gameScreenManager.Button_UseItem();
    }
}
