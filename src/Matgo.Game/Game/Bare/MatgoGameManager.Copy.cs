using Matgo.Game.Game.Bare;

namespace Matgo.Game.Game;

public partial class MatgoGameManager
{
    /// <summary>
    /// An unattached engine on a copy of this table's state, at a bare table whose user side answers by
    /// <paramref name="policy"/>, run to its first wait: it plays on from here (the user's turn, a question, or the
    /// end of the hand) without touching this table, its scene or the live state. A policy that waits stops it at
    /// the question this table is at.
    /// </summary>
    public BareTable CopyForPlay(IBarePolicy policy)
    {
        var table = BareTable.Create(policy, S.Clone());
        if (scene != null)
            foreach (var key in BareTable.StoreKeys)
                table.Store[key] = scene.StoredInt(key);
        table.Resume();
        return table;
    }
}
