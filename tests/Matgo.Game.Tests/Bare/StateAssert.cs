using System.Reflection;
using Matgo.Game.Game;
using Velmor;

namespace Matgo.Game.Tests.Bare;

/// <summary>Field-by-field comparison of two table states (arrays element by element, random numbers by what they draw next).</summary>
public static class StateAssert
{
    public static void Same(MatgoState expected, MatgoState actual)
    {
        foreach (var f in typeof(MatgoState).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            object? a = f.GetValue(expected), b = f.GetValue(actual);
            if (a is Array x && b is Array y)
                Assert.True(x.Cast<object>().SequenceEqual(y.Cast<object>()), f.Name + " differs");
            else if (a is GameRandom r && b is GameRandom q)
                Assert.True(Draws(r) == Draws(q), f.Name + " differs");
            else
                Assert.True(Equals(a, b), f.Name + " differs: " + a + " / " + b);
        }
    }

    /// <summary>The next numbers a generator would give, drawn from a copy so it is not disturbed.</summary>
    public static string Draws(GameRandom r)
    {
        var copy = r.Clone();
        return string.Join(",", Enumerable.Range(0, 4).Select(_ => copy.NextUInt()));
    }
}
