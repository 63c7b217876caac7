/*
 * Turns the safe rectangle into anchor fractions of the canvas, once in Awake; later changes of
 * either are not followed.
 */
using System.Numerics;
using Matgo.Engine.Scene;

namespace Matgo.Game.Common;

/// <summary>Reads the safe rectangle when created and fits its object's anchors to it.</summary>
public sealed class SafeArea : Behaviour
{
    public RectTransform? _rectTransform;
    public Rect _safeArea;
    public Vector2 _minAnchor;
    public Vector2 _maxAnchor;

    protected override void Awake()
    {
        _rectTransform = Transform;
        _safeArea = ScreenSafeArea.GetSafeArea(Stage);
        var screen = Stage.CanvasSize;
        // On a 1000 by 2000 canvas, a 1000 by 1800 area at (0, 100) gives anchors (0, 0.05) and
        // (1, 0.95).
        _minAnchor = new Vector2(_safeArea.X / screen.X, _safeArea.Y / screen.Y);
        _maxAnchor = new Vector2((_safeArea.X + _safeArea.Width) / screen.X, (_safeArea.Y + _safeArea.Height) / screen.Y);
        _rectTransform.SetAnchors(_minAnchor, _maxAnchor);
    }
}
