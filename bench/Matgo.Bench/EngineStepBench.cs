using System.Diagnostics;
using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Components;
using Matgo.Engine.Resources;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;

namespace Matgo.Bench;

/// <summary>
/// The engine's frame step on a table-sized scene: 200 card sprites under a few parent areas, 50 of
/// them tweening (moves, scales, turns and colours; a third endless yoyo, the rest restarting as
/// they complete). Reports the median and 95th percentile of Stage.Step(1/60) and bytes allocated per frame.
/// </summary>
public static class EngineStepBench
{
    public const int Sprites = 200;
    public const int Tweening = 50;
    public const int WarmupFrames = 600;
    public const int Frames = 5000;

    public static void Run()
    {
        Measure(endlessOnly: false);
        Measure(endlessOnly: true);
    }

    private static void Measure(bool endlessOnly)
    {
        var source = new ListResourceSource { AnySprite = (220, 350) };
        var stage = new Stage(resources: new ResourceRegistry(source));
        var areas = new SceneObject[4];
        for (int a = 0; a < areas.Length; a++)
        {
            areas[a] = stage.CreateObject("area_" + a);
            areas[a].Transform.SizeDelta = new Vector2(1440, 600);
            areas[a].Transform.AnchoredPosition = new Vector2(0, -900 + 600 * a);
        }
        var cards = new SceneObject[Sprites];
        for (int i = 0; i < Sprites; i++)
        {
            var card = areas[i % areas.Length].CreateChild("Card_" + i);
            card.Transform.SizeDelta = new Vector2(220, 350);
            card.Transform.LocalPosition = new Vector3(-600 + (i * 37) % 1200, -200 + (i * 53) % 400, 0);
            card.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
            card.AddComponent<Image>().SpritePath = "Atlas/Card/" + (i % 52);
            cards[i] = card;
        }
        for (int i = 0; i < Tweening; i++) StartTween(cards[i], endlessOnly ? i * 3 : i);

        // Renderer-like read of every world matrix each frame, as the window does.
        float sink = 0;
        for (int f = 0; f < WarmupFrames; f++)
        {
            stage.Step(1f / 60f);
            sink += ReadAll(cards);
        }

        var times = new double[Frames];
        long allocated = 0;
        for (int f = 0; f < Frames; f++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            stage.Step(1f / 60f);
            long t1 = Stopwatch.GetTimestamp();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            times[f] = (t1 - t0) * 1e6 / Stopwatch.Frequency;
            sink += ReadAll(cards);
        }
        Array.Sort(times);
        double median = times[Frames / 2];
        double p95 = times[(int)(Frames * 0.95)];
        int endless = endlessOnly ? Tweening : (Tweening + 2) / 3;
        Console.WriteLine($"engine step: {Sprites} sprites, {Tweening} tweens ({endless} endless yoyo, {Tweening - endless} chained by completions), {Frames} frames");
        Console.WriteLine($"  Stage.Step median {median:0.0} us, p95 {p95:0.0} us, max {times[^1]:0.0} us");
        Console.WriteLine($"  allocated {allocated / (double)Frames:0.0} bytes per frame");
        Console.WriteLine($"  live tweens {stage.Tweens.ActiveCount}   (checksum {sink:0})");
    }

    private static void StartTween(SceneObject card, int i)
    {
        var tr = card.Transform;
        if (i % 3 == 0)
        {
            // Endless yoyo: a blink or a bob that never completes.
            if (i % 2 == 0) card.Image!.ColorTo(new Color(1, 0.3f, 0.3f), 1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
            else tr.MoveLocalBy(new Vector3(0, 40, 0), 0.8f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutQuad);
            return;
        }
        // Finite moves that start the next one when they complete, as card moves chain.
        float d = 0.3f + (i % 5) * 0.1f;
        Tween t = (i % 4) switch
        {
            0 => tr.MoveLocalTo(new Vector3(-600 + (i * 91 + (int)(tr.LocalPosition.X)) % 1200, tr.LocalPosition.Y, 0), d).SetSnapping(),
            1 => tr.ScaleTo(tr.LocalScale.X > 0.6f ? 0.5f : 0.7f, d).SetEase(Ease.OutBack),
            2 => tr.RotateBy(15f, d),
            _ => tr.PunchScale(new Vector3(0.1f, 0.1f, 0), d),
        };
        t.OnComplete(() => StartTween(card, i));
    }

    private static float ReadAll(SceneObject[] cards)
    {
        float s = 0;
        foreach (var c in cards) s += c.Transform.WorldMatrix.M31;
        return s;
    }
}
