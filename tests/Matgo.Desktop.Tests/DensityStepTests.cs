/*
 * Checks two small lookups: the density step that SpriteAtlas picks for a window density, and the
 * engine key that KeyMap gives for a raylib key. Both are called directly with plain values, so no
 * window is needed.
 */
using Matgo.Desktop.Host;
using Matgo.Desktop.Rendering;
using Matgo.Engine.Input;
using Raylib_cs;

namespace Matgo.Desktop.Tests;

public class DensityStepTests
{
    /// <summary>
    /// Compared to three decimals. A density a little over a step stays on it (0.358 gives 0.354),
    /// while 0.75 is too far above the step below and goes up to 1. Results are held between 0.125
    /// and 8.
    /// </summary>
    [Theory]
    [InlineData(0.358f, 0.354f)] // a 516-pixel-wide window
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 1f)] // 1080-wide fullscreen portrait
    [InlineData(1.5f, 2f)]
    [InlineData(0.01f, 0.125f)]
    [InlineData(50f, 8f)]
    public void Pictures_are_painted_at_the_next_step_at_or_above_the_window_density(float density, float step)
    {
        Assert.Equal(step, SpriteAtlas.DensityStep(density), 3);
    }

    [Fact]
    public void Steps_change_only_when_the_window_changes_enough()
    {
        // Sweeps about 140 densities up to roughly 0.51; they must all share one step, so a small
        // resize does not change it.
        var steps = new HashSet<float>();
        for (var d = 0.37f; d <= 0.51f; d += 0.001f) steps.Add(SpriteAtlas.DensityStep(d));
        Assert.Single(steps);
    }

    /// <summary>
    /// The keypad Enter gives the same engine key as Enter, and a key with no engine counterpart
    /// gives Key.None.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.A, Key.A)]
    [InlineData(KeyboardKey.Z, Key.Z)]
    [InlineData(KeyboardKey.Zero, Key.D0)]
    [InlineData(KeyboardKey.Nine, Key.D9)]
    [InlineData(KeyboardKey.F11, Key.F11)]
    [InlineData(KeyboardKey.Escape, Key.Escape)]
    [InlineData(KeyboardKey.KpEnter, Key.Enter)]
    [InlineData(KeyboardKey.Menu, Key.None)]
    public void Raylib_keys_map_to_the_engine_keys(KeyboardKey raylib, Key engine)
    {
        Assert.Equal(engine, KeyMap.FromRaylib((int)raylib));
    }
}
