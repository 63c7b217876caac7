using System.Diagnostics;
using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Components;
using Matgo.Engine.Resources;
using Matgo.Engine.Scene;

namespace Matgo.Bench;

/// <summary>
/// Copying a card-like template, as every card move does: 6 objects (the card, its face, a mark and
/// three overlays) with 5 components (image, button and controller on the card, an image on the face
/// and on the mark). Reports the median and 95th percentile of one Stage.Instantiate and bytes per copy.
/// </summary>
public static class InstantiateBench
{
    public const int Warmup = 2000;
    public const int Copies = 20000;
    private const int CopiesPerFrame = 20;

    public static void Run()
    {
        var stage = new Stage(resources: new ResourceRegistry(new ListResourceSource { AnySprite = (220, 350) }));
        var template = MakeTemplate(stage);
        var area = stage.CreateObject("_parents_Floor");
        for (int i = 0; i < Warmup; i++) CopyOnce(stage, template, area, i);

        var times = new double[Copies];
        long allocated = 0;
        for (int i = 0; i < Copies; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            var copy = stage.Instantiate(template, area);
            long t1 = Stopwatch.GetTimestamp();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            times[i] = (t1 - t0) * 1e6 / Stopwatch.Frequency;
            Dispose(stage, copy, i);
        }
        Array.Sort(times);
        Console.WriteLine($"instantiate: card template of 6 objects, 5 components, {Copies} copies");
        Console.WriteLine($"  Stage.Instantiate median {times[Copies / 2]:0.00} us, p95 {times[(int)(Copies * 0.95)]:0.00} us");
        Console.WriteLine($"  allocated {allocated / (double)Copies:0} bytes per copy");
    }

    private static void CopyOnce(Stage stage, SceneObject template, SceneObject area, int i) =>
        Dispose(stage, stage.Instantiate(template, area), i);

    // Copies are removed as cards are, a few per frame, so the scene stays table-sized.
    private static void Dispose(Stage stage, SceneObject copy, int i)
    {
        copy.Destroy();
        if (i % CopiesPerFrame == CopiesPerFrame - 1) stage.Step(1f / 60f);
    }

    private static SceneObject MakeTemplate(Stage stage)
    {
        var card = stage.CreateObject("Card");
        card.SetActive(false);
        card.Transform.SizeDelta = new Vector2(220, 350);
        card.AddComponent<Image>().SpritePath = "Atlas/Card/53";
        var face = card.CreateChild("_front");
        face.Transform.Stretch();
        var front = face.AddComponent<Image>(i => i.SpritePath = "Atlas/Card/0");
        var mark = card.CreateChild("_firstInfo");
        mark.AddComponent<Image>().SpritePath = "Atlas/Card/firstInfo_0";
        mark.SetActive(false);
        var overlays = new SceneObject[3];
        for (int i = 0; i < overlays.Length; i++) overlays[i] = card.CreateChild("_overlay_" + i);
        var controller = card.AddComponent<BenchCard>(c =>
        {
            c._front = front;
            c._mark = mark;
            c._overlays = overlays;
            c._glows = new List<SceneObject> { overlays[0] };
        });
        card.AddComponent<Button>().AddListener(controller.Button_Throw);
        return card;
    }
}
