/*
 * Checks the easing curves that Eases.Evaluate computes, first by rules they share and then by
 * fixed values. The shared rules are exact ends, clamping outside 0 to 1, and the symmetry between
 * the In, Out and InOut forms of a family. Overshoot and the alternating curve get tests of their
 * own.
 */
using Matgo.Engine.Tweens;

namespace Matgo.Engine.Tests;

public class EaseTests
{
    public static TheoryData<Ease> AllEases()
    {
        var d = new TheoryData<Ease>();
        // Reads the enum itself, so a newly added ease is tested without an edit here and must run
        // from 0 to 1.
        foreach (var e in Enum.GetValues<Ease>()) d.Add(e);
        return d;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
        Assert.Equal(0f, Eases.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1.5f));
        // Close to the ends the curve is close to the end values: no jump at the last frame.
        Assert.InRange(Eases.Evaluate(ease, 0.99999f), 0.99f, 1.01f);
        // The margin leaves room for steep starts: a quarter circle has already risen to about
        // 0.0045 at 0.00001.
        Assert.InRange(Eases.Evaluate(ease, 0.00001f), -0.01f, 0.01f);
    }

    [Theory]
    [InlineData("Sine", true)]
    [InlineData("Quad", true)]
    [InlineData("Cubic", true)]
    [InlineData("Quart", true)]
    [InlineData("Quint", true)]
    [InlineData("Expo", true)]
    [InlineData("Circ", true)]
    [InlineData("Back", false)]  // the in-out form has its own overshoot
    [InlineData("Elastic", false)]  // the in-out form has its own overshoot
    [InlineData("Bounce", true)]
    public void Out_mirrors_in_and_in_out_is_half_way_at_the_middle(string family, bool inOutIsSqueezedInAndOut)
    {
        var inE = Enum.Parse<Ease>("In" + family);
        var outE = Enum.Parse<Ease>("Out" + family);
        var inOut = Enum.Parse<Ease>("InOut" + family);
        for (float t = 0.05f; t < 1f; t += 0.05f)
        {
            Assert.Equal(1.0 - Eases.Evaluate(inE, 1f - t), Eases.Evaluate(outE, t), 1e-4);
            // InOut is In squeezed into the first half and Out into the second.
            if (!inOutIsSqueezedInAndOut) continue;
            // For Quad, t = 0.25 gives 0.25 / 2 = 0.125 and t = 0.75 gives 0.5 + 0.75 / 2 = 0.875.
            float expected = t < 0.5f ? Eases.Evaluate(inE, 2 * t) / 2 : 0.5f + Eases.Evaluate(outE, 2 * t - 1) / 2;
            Assert.Equal(expected, Eases.Evaluate(inOut, t), 1e-4);
        }
        // Checked apart from the loop, whose summed float steps need not hit 0.5 exactly; this
        // covers Back and Elastic too.
        Assert.Equal(0.5f, Eases.Evaluate(inOut, 0.5f), 3);
    }

    /// <summary>
    /// Some of the sums: InExpo is 2^(10 * 0.5 - 10) = 0.03125, InSine is 1 - cos(45°) = 0.29289
    /// and InCirc is 1 - sqrt(0.75) = 0.13397.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.InCirc, 0.5f, 0.13397f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    public void Known_values(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Eases.Evaluate(ease, t), 4);
    }

    [Fact]
    public void Back_and_elastic_overshoot_the_range()
    {
        Assert.True(Eases.Evaluate(Ease.OutBack, 0.6f) > 1f);
        Assert.True(Eases.Evaluate(Ease.InBack, 0.2f) < 0f);
        Assert.True(Eases.Evaluate(Ease.OutElastic, 0.1f) > 1f);
    }

    [Fact]
    public void Flash_alternates_between_start_and_end()
    {
        // Five straight runs: up, down, up, down, up.
        Assert.Equal(1f, Eases.Evaluate(Ease.Flash, 0.2f), 4);
        Assert.Equal(0f, Eases.Evaluate(Ease.Flash, 0.4f), 4);
        Assert.Equal(1f, Eases.Evaluate(Ease.Flash, 0.6f), 4);
        Assert.Equal(0f, Eases.Evaluate(Ease.Flash, 0.8f), 4);
        // A run is 0.2 long, so 0.9 is half way up the fifth.
        Assert.Equal(0.5f, Eases.Evaluate(Ease.Flash, 0.9f), 4);
    }
}
