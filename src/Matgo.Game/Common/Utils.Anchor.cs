/*
 * Places a rectangle by preset in one call. SetAnchor may move the rectangle first, then looks the
 * preset up in a table of minimum and maximum corners, and finally computes the pivot from its
 * number. It keeps no state of its own: the results go straight into the RectTransform passed in,
 * and each of the three settings can be left as it was.
 */
using System.Numerics;
using Matgo.Engine.Scene;

namespace Velmor;

public static partial class Utils
{
    /// <summary>
    /// Sets a rectangle's anchors by preset and its pivot by number (0..8: top-left across to bottom-right;
    /// other numbers keep the pivot); with <paramref name="offset"/>, first moves it to (offsetX, offsetY).
    /// </summary>
    public static void SetAnchor(RectTransform source, AnchorPresets allign, int pivot, float offsetX, float offsetY, bool offset)
    {
        // When offset is false, offsetX and offsetY are not read and the position stays.
        if (offset) source.AnchoredPosition = new Vector2(offsetX, offsetY);

        (Vector2 Min, Vector2 Max)? anchors = allign switch
        {
            AnchorPresets.TopLeft => (new(0, 1), new(0, 1)),
            AnchorPresets.TopCenter => (new(0.5f, 1), new(0.5f, 1)),
            AnchorPresets.TopRight => (new(1, 1), new(1, 1)),
            AnchorPresets.MiddleLeft => (new(0, 0.5f), new(0, 0.5f)),
            AnchorPresets.MiddleCenter => (new(0.5f, 0.5f), new(0.5f, 0.5f)),
            AnchorPresets.MiddleRight => (new(1, 0.5f), new(1, 0.5f)),
            AnchorPresets.BottomLeft => (new(0, 0), new(0, 0)),
            AnchorPresets.BottomCenter => (new(0.5f, 0), new(0.5f, 0)),
            AnchorPresets.BottomRight => (new(1, 0), new(1, 0)),
            AnchorPresets.VertStretchLeft => (new(0, 0), new(0, 1)),
            AnchorPresets.VertStretchRight => (new(1, 0), new(1, 1)),
            AnchorPresets.VertStretchCenter => (new(0.5f, 0), new(0.5f, 1)),
            AnchorPresets.HorStretchTop => (new(0, 1), new(1, 1)),
            AnchorPresets.HorStretchMiddle => (new(0, 0.5f), new(1, 0.5f)),
            AnchorPresets.HorStretchBottom => (new(0, 0), new(1, 0)),
            AnchorPresets.StretchAll => (new(0, 0), new(1, 1)),
            _ => null, // BottomStretch keeps the anchors
        };
        // The pattern matches only a non-null pair, so a preset without a table entry skips the
        // call.
        if (anchors is var (min, max)) source.SetAnchors(min, max);

        // The remainder picks the column and the whole-number quotient the row, with y counted
        // from the bottom: pivot 5 gives column 2 and row 1, so (1, 0.5), the middle of the right
        // edge.
        if (pivot is >= 0 and <= 8)
            source.Pivot = new Vector2(pivot % 3 * 0.5f, 1f - pivot / 3 * 0.5f);
    }
}
