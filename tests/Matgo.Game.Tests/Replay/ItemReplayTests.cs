using Matgo.Game.Game.Items;
using Matgo.Game.Game.Replay;
using Matgo.Game.Scenes.Items;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Replay;

public class ItemReplayTests : GameTest
{
    [Theory]
    [InlineData(ItemCatalogue.Blood)]
    [InlineData(ItemCatalogue.All)]
    public void A_hand_with_a_steal_item_used_on_the_real_table_replays_to_its_end(int item)
    {
        int replayed = 0;
        const int firstSeed = 1;
        for (int seed = firstSeed; seed <= 12 && replayed < 2; seed++)
        {
            var t = TestTable.Deal(seed);
            var data = Matgo.Game.Common.GlobalData.Instance._dataManager!;
            for (int i = 0; i < ItemCatalogue.Count; i++) data.setData(ItemCatalogue.CountKey(i), 2);
            bool used = false;
            t.PlayToTheEnd(atEveryTurn: () =>
            {
                var s = t.S;
                if (used || s.itemCoolTime != 0 || s.getCount[1, 3] + s.getCount[1, 4] + s.getCount[1, 5] == 0) return;
                t.Click(ItemPopupBuilder.ItemButton);
                t.Run(0.2);
                // the first press focuses the item (unless it is focused already), the second uses it
                if (t.Hub._ItemPopupManager!._focusItem != item) t.Click(ItemCatalogue.ButtonNames[item]);
                t.Click(ItemCatalogue.ButtonNames[item]);
                t.RunUntilWaiting();
                t.Click(ItemPopupBuilder.CloseButton);
                t.Run(0.3);
                used = true;
            });
            if (!used) continue;
            var record = HandRecords.Recorder.Finished ?? HandRecords.Last!;
            Assert.Contains(record.Decisions, d => d.Kind == DecisionKind.Item && d.Value == item);
            // the passive items were given after the first deal: the record holds the counts the scoring read,
            // noted as changes in the first hand and as starting values once the store kept them
            int sixth = Array.IndexOf(Matgo.Game.Game.Bare.BareTable.StoreKeys, "itemCount_6");
            if (replayed == 0 && seed == firstSeed) Assert.Contains(record.Decisions, d => d.Kind == DecisionKind.Stored && d.Value == sixth && d.Card == 2);
            else Assert.True(record.Start.Stored[sixth] == 2 || record.Decisions.Any(d => d.Kind == DecisionKind.Stored && d.Value == sixth));
            var replay = HandReplay.Run(record);
            Assert.True(replay.Ok, "seed " + seed + ": " + replay.Error);
            Assert.Equal(EndDigest.Of(t.S), EndDigest.Of(replay.Table.S));
            replayed++;
        }
        Assert.Equal(2, replayed);
    }
}
