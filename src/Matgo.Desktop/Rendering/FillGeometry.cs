using Matgo.Engine.Components;
using System.Numerics;

namespace Matgo.Desktop.Rendering;

/// <summary>
/// The triangles of a rectangle shown only in part. Local rectangle from (x0, y0) bottom-left to
/// (x1, y1) top-right, y up; UVs from (u0, v0) at the top-left to (u1, v1) at the bottom-right of the
/// picture, so the texture keeps its place whatever part is cut away.
/// </summary>
public static class FillGeometry
{
    /// <param name="origin">Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 top, 1 right, 2 bottom, 3 left.</param>
    public static List<TexturedVertex> Triangles(FillMethod method, float amount,
        float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1, int origin = 0, bool clockwise = true)
    {
        var list = new List<TexturedVertex>();
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return list;

        TexturedVertex At(float fx, float fy) => // fx, fy in 0..1 across the rect, fy up
            new(new Vector2(x0 + (x1 - x0) * fx, y0 + (y1 - y0) * fy), new Vector2(u0 + (u1 - u0) * fx, v1 + (v0 - v1) * fy));

        void Rect(float fx0, float fy0, float fx1, float fy1)
        {
            var bl = At(fx0, fy0);
            var br = At(fx1, fy0);
            var tr = At(fx1, fy1);
            var tl = At(fx0, fy1);
            list.AddRange([tl, bl, br, tl, br, tr]);
        }

        switch (method)
        {
            case FillMethod.None:
                Rect(0, 0, 1, 1);
                break;
            case FillMethod.Horizontal:
                if (origin == 1) Rect(1 - amount, 0, 1, 1);
                else Rect(0, 0, amount, 1);
                break;
            case FillMethod.Vertical:
                if (origin == 1) Rect(0, 1 - amount, 1, 1);
                else Rect(0, 0, 1, amount);
                break;
            default:
                if (amount >= 1f)
                {
                    Rect(0, 0, 1, 1);
                    break;
                }

                // Fan from the centre through the rectangle's outline; between multiples of 45 degrees the
                // outline is straight, so stepping at those angles (and the end angle) is exact.
                var end = amount * MathF.Tau;
                var start = (origin & 3) * MathF.PI / 2f;
                var turn = clockwise ? 1f : -1f;
                var centre = At(0.5f, 0.5f);
                var previous = OnOutline(start);
                for (var step = 1; ; step++)
                {
                    var angle = MathF.Min(step * MathF.PI / 4f, end);
                    var next = OnOutline(start + turn * angle);
                    list.AddRange([centre, At(previous.X, previous.Y), At(next.X, next.Y)]);
                    previous = next;
                    if (angle >= end) break;
                }
                break;
        }

        return list;
    }

    /// <summary>The point of the unit square's outline (0..1, y up) at a clockwise angle from twelve o'clock.</summary>
    private static Vector2 OnOutline(float angle)
    {
        var dx = MathF.Sin(angle);
        var dy = MathF.Cos(angle);
        var k = 0.5f / MathF.Max(MathF.Abs(dx), MathF.Abs(dy));
        return new Vector2(0.5f + dx * k, 0.5f + dy * k);
    }
}
