using System.Numerics;
using Matgo.Engine.Scene;

namespace Matgo.Game.Common;

/// <summary>
/// Keeps the two side masks fitted beside the content area. Lays out on its first frame, and again
/// only in a frame in which both the canvas width and height have changed (a rotation).
/// </summary>
public sealed class BlockPannel : Behaviour
{
    public RectTransform? parentCanvas;
    public RectTransform? leftBlock;
    public RectTransform? rightBlock;
    public RectTransform? fillBlock;

    public Vector2 canvasWidthHeight;
    public float fillRect;
    public float spaceRect;
    public float blockRect;

    private bool _laidOut;

    protected override void Update(float dt)
    {
        var canvas = CanvasSize();
        if (_laidOut && (canvas.X == canvasWidthHeight.X || canvas.Y == canvasWidthHeight.Y)) return;
        Layout(canvas);
    }

    private Vector2 CanvasSize() => parentCanvas?.RectSize ?? Stage.CanvasSize;

    private void Layout(Vector2 canvas)
    {
        _laidOut = true;
        canvasWidthHeight = canvas;
        Transform.RectSize = canvas;
        fillRect = fillBlock?.RectSize.X ?? canvas.X;
        spaceRect = canvas.X;
        blockRect = (spaceRect - fillRect) / 2f;
        if (leftBlock != null) leftBlock.AnchoredPosition = new Vector2(-(fillRect + blockRect + 1), 0);
        if (rightBlock != null) rightBlock.AnchoredPosition = new Vector2(fillRect + blockRect + 1, 0);
    }
}
