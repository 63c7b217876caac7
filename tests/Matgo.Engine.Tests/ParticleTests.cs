/*
 * Runs ParticleEmitter on a stage to check that its output depends on the seed, that a burst is
 * followed by a steady rate, and that a finished emitter can remove its object. Make builds a
 * separate stage for each emitter, so runs can be compared without sharing state.
 */
using Matgo.Engine.Components;

namespace Matgo.Engine.Tests;

public class ParticleTests
{
    private static (Stage, ParticleEmitter) Make(int seed)
    {
        var stage = TestStage.Create();
        var p = stage.CreateObject("particle_CardAction").AddComponent<ParticleEmitter>(e =>
        {
            e.Seed = seed;
            e.Burst = 30;
            e.Rate = 60;
            e.Duration = 0.5f;
            e.LifetimeMin = 0.4f;
            e.LifetimeMax = 0.8f;
            e.DestroyOnFinish = true;
        });
        return (stage, p);
    }

    [Fact]
    public void Same_seed_same_particles_and_a_burst_then_a_rate()
    {
        var (s1, a) = Make(7);
        var (s2, b) = Make(7);
        var (s3, c) = Make(8);
        s1.RunFor(0.25); s2.RunFor(0.25); s3.RunFor(0.25);
        // The burst gives 30 and 0.25 s at 60 a second about 15 more. None has died yet, as the
        // shortest life is 0.4 s; the range leaves room for step rounding.
        Assert.InRange(a.LiveCount, 30 + 10, 30 + 20);
        Assert.Equal(a.Live.ToArray(), b.Live.ToArray());
        Assert.NotEqual(a.Live[0].Position, c.Live[0].Position);
        Assert.True(a.Live[0].Size < a.StartSize);
    }

    [Fact]
    public void A_finished_emission_dies_out_and_can_destroy_its_object()
    {
        var (stage, p) = Make(1);
        // Emission ends at 0.5 s and the longest life is 0.8 s, so everything is over by about 1.3
        // s, well within the limit.
        stage.RunUntilIdle(limitSeconds: 3);
        Assert.Equal(0, p.LiveCount);
        Assert.True(p.Owner.IsDestroyed);
        Assert.Null(stage.Find("particle_CardAction"));
    }
}
