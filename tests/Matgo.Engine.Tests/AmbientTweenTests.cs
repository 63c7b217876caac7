using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

public class AmbientTweenTests
{
    private readonly Stage _stage = Create();

    private Image Blinker(string name)
    {
        var o = _stage.CreateObject(name);
        return o.AddComponent<Image>();
    }

    [Fact]
    public void An_endless_ambient_blink_lets_the_window_rest_between_the_redraws_it_asks_for()
    {
        var needle = Blinker("needle");
        needle.ColorTo(new Color(1, 0, 0), 6f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Linear).SetAmbient(4f);
        _stage.RunFor(0.5);

        Assert.False(_stage.IsAnimating);
        Assert.False(_stage.HasPendingWork);
        Assert.Equal(0.25, _stage.NextRefreshIn!.Value, 6);
        Assert.Null(_stage.NextDueIn);

        // Still moving while the window rests: a jump of time lands where the blink should be.
        _stage.Step(2.5f);
        Assert.InRange(needle.Color.G, 0.45f, 0.55f);
    }

    [Fact]
    public void The_fastest_ambient_tween_and_a_sooner_continuation_set_the_next_refresh()
    {
        Blinker("slow").FadeTo(0f, 3f).SetLoops(-1, LoopType.Yoyo).SetAmbient(2f);
        Blinker("fast").FadeTo(0f, 1f).SetLoops(-1, LoopType.Yoyo).SetAmbient(10f);
        Assert.Equal(0.1, _stage.NextRefreshIn!.Value, 6);

        var owner = _stage.CreateObject("timer");
        _stage.After(0.05, () => { }, owner);
        Assert.Equal(0.05, _stage.NextRefreshIn!.Value, 3);
    }

    [Theory]
    [InlineData(true, 1)]    // an ambient mark on a tween that ends keeps it an ordinary animation
    [InlineData(false, -1)]  // an endless tween not marked ambient keeps the window drawing
    public void Only_endless_tweens_marked_ambient_rest_the_window(bool ambient, int loops)
    {
        var t = Blinker("glow").FadeTo(0f, 1f).SetLoops(loops, LoopType.Yoyo);
        if (ambient) t.SetAmbient();
        Assert.True(_stage.IsAnimating);
        Assert.Null(_stage.Tweens.AmbientRefreshIn);
    }
}
