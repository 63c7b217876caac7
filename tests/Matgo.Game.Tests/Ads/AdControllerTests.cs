/*
 * Calls the methods of AdController directly on a running CardsHost and checks what they change:
 * two readiness flags with their log lines, and the factors of both players in double_check. No
 * card is opened or clicked, so the reason in the shared viewAdsStatus has to be set by hand
 * before the finish is called.
 */
using Matgo.Game.Ads;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Ads;

/// <summary>The cards' readiness listener: each flag written with its line, and the big-stage reward only for its reason.</summary>
public sealed class AdControllerTests : GameTest
{
    [Theory]
    [InlineData("interAdsLoadStatus", "interAdsLoadStatus isInterLoad = True", true, false)]
    [InlineData("interAdsNotLoad", "interAdsNotLoad isInterLoad = False", false, false)]
    [InlineData("rewardAdsLoadStatus", "rewardAdsLoadStatus isRewardLoad = True", false, true)]
    [InlineData("rewardAdsNotLoad", "rewardAdsNotLoad isRewardLoad = False", false, false)]
    public void Each_flag_is_written_with_its_line(string operation, string line, bool inter, bool reward)
    {
        using var h = new CardsHost();
        var c = h.Ads.GetComponent<AdController>()!;
        // Only the flag that the call should clear starts as true; a load call starts from two
        // false flags. Each case therefore has to change its own flag, and a write to the other
        // one shows up in the compared pair.
        c.isInterLoad = operation == "interAdsNotLoad";
        c.isRewardLoad = operation == "rewardAdsNotLoad";

        Action call = operation switch
        {
            "interAdsLoadStatus" => c.interAdsLoadStatus,
            "interAdsNotLoad" => c.interAdsNotLoad,
            "rewardAdsLoadStatus" => c.rewardAdsLoadStatus,
            _ => c.rewardAdsNotLoad,
        };
        call();

        Assert.Equal((inter, reward), (c.isInterLoad, c.isRewardLoad));
        Assert.Equal(1, h.Lines.Count(l => l == line));
    }

    /// <summary>
    /// Both entries start at 1, so a reason that gives nothing leaves 1 and the big-stage reason is
    /// seen as 50.
    /// </summary>
    [Theory]
    [InlineData(AdsStatus.View_Reward_BigStage, 50)]
    [InlineData(AdsStatus.View_Result_Resurrection, 1)]
    [InlineData(AdsStatus.View_Reward_Double, 1)]
    [InlineData(AdsStatus.View_Reward_Gacha, 1)]
    public void The_finish_gives_the_big_chance_only_for_a_big_stage_card(AdsStatus reason, int factor)
    {
        using var h = new CardsHost(deal: true);
        var s = h.Table.S;
        s.double_check[0, 9] = 1;
        s.double_check[1, 9] = 1;
        Instance.viewAdsStatus = reason;

        h.Ads.GetComponent<AdController>()!.RewardAdsFinish();

        Assert.Equal((factor, factor), (s.double_check[0, 9], s.double_check[1, 9]));
    }
}
