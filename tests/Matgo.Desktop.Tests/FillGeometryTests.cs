/*
 * Checks the triangles FillGeometry makes for a partly filled rectangle, by area, by extent and by
 * texture coordinates. The calls pass the fill method and amount, the rectangle as two corners,
 * the texture rectangle as two corners, and optionally an origin and a direction. Y grows upwards
 * here, so the larger Y is the top edge. Area is the shared measure: it turns a triangle list into
 * one number that can be compared with the fill amount.
 */
using System.Numerics;
using Matgo.Desktop.Rendering;
using Matgo.Engine.Components;

namespace Matgo.Desktop.Tests;

public class FillGeometryTests
{
    /// <summary>
    /// Takes the vertices three at a time as separate triangles and adds half the absolute cross
    /// product of two sides. The absolute value makes winding order irrelevant, and it also means
    /// that overlapping triangles count twice, so an overlap shows up as too much area.
    /// </summary>
    private static float Area(List<TexturedVertex> tris)
    {
        var sum = 0f;
        for (var i = 0; i < tris.Count; i += 3)
        {
            Vector2 a = tris[i].Position, b = tris[i + 1].Position, c = tris[i + 2].Position;
            sum += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }
        return sum;
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f)]
    [InlineData(FillMethod.Vertical, 0.6f)]
    [InlineData(FillMethod.Radial360, 0.125f)]
    [InlineData(FillMethod.Radial360, 0.3f)]
    [InlineData(FillMethod.Radial360, 0.5f)]
    [InlineData(FillMethod.Radial360, 0.9f)]
    [InlineData(FillMethod.Radial360, 1f)]
    public void Covered_area_is_the_fill_amount_of_the_rectangle(FillMethod method, float amount)
    {
        // A square, so equal angles sweep equal areas only at multiples of 45 degrees; test those exactly.
        var tris = FillGeometry.Triangles(method, amount, 10, 20, 110, 120, 0, 0, 1, 1);
        // NaN marks the radial amounts that are not whole eighths. For 0.125, amount * 8 is 1 and
        // the area must be 1250; for 0.3 it is 2.4, so the area only has to lie between 2100 and
        // 3900.
        var expected = method == FillMethod.Radial360 && amount * 8 % 1 != 0 ? float.NaN : 100 * 100 * amount;
        if (float.IsNaN(expected))
            Assert.InRange(Area(tris), 10000 * amount * 0.7f, 10000 * amount * 1.3f);
        else
            Assert.Equal(expected, Area(tris), 1);
    }

    /// <summary>
    /// A zero amount and a negative one both give an empty list rather than flat or reversed
    /// triangles.
    /// </summary>
    [Fact]
    public void Nothing_is_drawn_at_zero()
    {
        Assert.Empty(FillGeometry.Triangles(FillMethod.Radial360, 0, 0, 0, 1, 1, 0, 0, 1, 1));
        Assert.Empty(FillGeometry.Triangles(FillMethod.Horizontal, -1, 0, 0, 1, 1, 0, 0, 1, 1));
    }

    [Fact]
    public void Horizontal_fill_keeps_the_texture_in_place()
    {
        // The fill stops at half of 200, so the right edge is at X 100 and its U is halfway from
        // 0.2 to 0.6, which is 0.4. Squeezing the whole picture into the filled part would give
        // 0.6 instead.
        var tris = FillGeometry.Triangles(FillMethod.Horizontal, 0.5f, 0, 0, 200, 100, 0.2f, 0.1f, 0.6f, 0.9f);
        var right = tris.MaxBy(v => v.Position.X);
        Assert.Equal(100, right.Position.X, 3);
        Assert.Equal(0.4f, right.Uv.X, 4);
        // The exact comparison with 100 needs the top corners to keep the rectangle's own
        // coordinate.
        var top = tris.First(v => v.Position.Y == 100);
        Assert.Equal(0.1f, top.Uv.Y, 4); // the picture's top row sits at the top of the rect
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 1, 150f, 200f, 0f, 100f)] // from the right
    [InlineData(FillMethod.Vertical, 1, 0f, 200f, 75f, 100f)] // from the top
    public void Fills_can_start_from_the_far_edge(FillMethod method, int origin, float minX, float maxX, float minY, float maxY)
    {
        // Origin 1 measures the quarter from the far side: 50 of the 200 width leaves X 150 to
        // 200, and 25 of the 100 height leaves Y 75 to 100.
        var tris = FillGeometry.Triangles(method, 0.25f, 0, 0, 200, 100, 0, 0, 1, 1, origin);
        Assert.Equal(minX, tris.Min(v => v.Position.X), 3);
        Assert.Equal(maxX, tris.Max(v => v.Position.X), 3);
        Assert.Equal(minY, tris.Min(v => v.Position.Y), 3);
        Assert.Equal(maxY, tris.Max(v => v.Position.Y), 3);
    }

    [Theory]
    [InlineData(0, true, 1f, 1f)] // from twelve, clockwise: top-right quadrant
    [InlineData(0, false, -1f, 1f)] // from twelve, anticlockwise: top-left
    [InlineData(1, true, 1f, -1f)] // from three, clockwise: bottom-right
    [InlineData(2, true, -1f, -1f)] // from six, clockwise: bottom-left
    public void Radial_fill_follows_its_origin_and_direction(int origin, bool clockwise, float sx, float sy)
    {
        var tris = FillGeometry.Triangles(FillMethod.Radial360, 0.25f, -1, -1, 1, 1, 0, 0, 1, 1, origin, clockwise);
        // Multiplying by the expected signs folds the wanted quadrant onto the positive one, with
        // a small allowance for rounding on the axes.
        Assert.All(tris, v => Assert.True(v.Position.X * sx >= -1e-5 && v.Position.Y * sy >= -1e-5, $"{v.Position} outside the quadrant"));
        // A quarter of the 2 by 2 square is 1. This is needed because Assert.All also passes on an
        // empty list.
        Assert.Equal(1f, Area(tris), 3);
    }

    [Fact]
    public void Radial_fill_starts_at_twelve_and_turns_clockwise()
    {
        // Origin and direction are left out, so this pins their defaults.
        var tris = FillGeometry.Triangles(FillMethod.Radial360, 0.25f, -1, -1, 1, 1, 0, 0, 1, 1);
        // a quarter: the top-right quadrant only
        Assert.All(tris, v => Assert.True(v.Position.X >= -1e-5 && v.Position.Y >= -1e-5, $"{v.Position} outside the quadrant"));
        // Both ends of the sweep must be present as vertices: twelve o'clock at (0, 1) and three
        // o'clock at (1, 0).
        Assert.Contains(tris, v => Vector2.Distance(v.Position, new Vector2(0, 1)) < 1e-5);
        Assert.Contains(tris, v => Vector2.Distance(v.Position, new Vector2(1, 0)) < 1e-5);
    }
}
