using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Ads;

namespace Matgo.Game.Scenes.Ads;

/// <summary>
/// The game's cards on the reference canvas: the object "AdsManager" filling the stage, with a dark full-screen
/// blocker and two framed cards, all hidden until a card opens (the controller then moves the object above every
/// other screen). The break card: its title "쉬어가기", who speaks, the line, the countdown and a continue button.
/// The reward card: its title "후원 카드", what it gives, what it is, the countdown, "보상 받기" and a close button.
/// Build it last, at the stage root.
/// </summary>
public static class AdsSceneBuilder
{
    public static readonly Vector2 CardSize = new(1240, 1400);
    private static readonly Vector2 WideButton = new(620, 190);

    public static AdsManager Build(Stage stage)
    {
        var root = SceneKit.Fill(stage.Root, AdsNames.Root);
        AdsManager? m = null;
        var block = SceneKit.Blocker(root, AdsNames.Blocker, new Color(0.02f, 0.05f, 0.04f, 0.85f), active: false);
        block.AddComponent<Button>().AddListener(() => m?.Button_Backdrop());

        var brk = SceneKit.Frame(root, AdsNames.BreakCard, CardSize, "쉬어가기");
        var speaker = SceneKit.Text(brk, "_speaker", "", SceneKit.BodyFont, position: new Vector2(0, 330),
            size: new Vector2(1000, 100), color: SceneColors.Gold, bold: true);
        var line = SceneKit.Text(brk, "_line", "", SceneKit.BodyFont, position: new Vector2(0, 110),
            size: new Vector2(1060, 300), color: SceneColors.Cream);
        SceneKit.Text(brk, "_notice", AdsNames.NotAdvertising, 40f, position: new Vector2(0, -130),
            size: new Vector2(1060, 130), color: SceneColors.Cream.WithAlpha(0.7f));
        var breakCount = SceneKit.Text(brk, "_countdown", "", 48f, position: new Vector2(0, -280),
            size: new Vector2(1000, 80), color: SceneColors.Cream.WithAlpha(0.85f));
        var breakClose = SceneKit.Button(brk, AdsNames.BreakClose, () => m?.Button_CloseBreak(), ResourcePaths.ButtonPrimary,
            position: new Vector2(0, -480), size: WideButton, sliced: true, label: "계속");
        brk.SetActive(false);

        var reward = SceneKit.Frame(root, AdsNames.RewardCard, CardSize, "후원 카드");
        var reason = SceneKit.Text(reward, "_reason", "", SceneKit.TitleFont, position: new Vector2(0, 320),
            size: new Vector2(1000, 120), color: SceneColors.Gold, bold: true);
        SceneKit.Text(reward, "_notice", AdsNames.NotAdvertising, 48f, position: new Vector2(0, 110),
            size: new Vector2(1060, 220), color: SceneColors.Cream);
        var rewardCount = SceneKit.Text(reward, "_countdown", "", 44f, position: new Vector2(0, -130),
            size: new Vector2(1060, 80), color: SceneColors.Cream.WithAlpha(0.85f));
        var take = SceneKit.Button(reward, AdsNames.RewardButton, () => m?.Button_CloseReward(), ResourcePaths.ButtonGold,
            position: new Vector2(0, -420), size: WideButton, sliced: true, label: "보상 받기");
        var close = SceneKit.Button(reward, AdsNames.RewardClose, () => m?.Button_CloseReward(), ResourcePaths.ButtonClose,
            position: new Vector2(CardSize.X / 2 - 110, CardSize.Y / 2 - 110), size: new Vector2(130, 130));
        reward.SetActive(false);

        root.AddComponent<GDPRManager>();
        root.AddComponent<AdController>();
        m = root.AddComponent<AdsManager>(a =>
        {
            a._gdpr = root.GetComponent<GDPRManager>();
            a._popupBlock = block;
            a._breakCard = brk;
            a._breakSpeaker = speaker;
            a._breakLine = line;
            a._breakCountdown = breakCount;
            a._breakClose = breakClose;
            a._rewardCard = reward;
            a._rewardReason = reason;
            a._rewardCountdown = rewardCount;
            a._rewardButton = take;
            a._rewardClose = close;
        });
        return m;
    }
}
