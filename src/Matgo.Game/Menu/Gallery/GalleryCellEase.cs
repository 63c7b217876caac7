using System.Numerics;
using Matgo.Engine.Scene;

namespace Matgo.Game.Menu.Gallery;

/// <summary>
/// Eases a gallery cell's portrait between the scroller's two sizes. The scroller sets the cell's scale at once
/// (centred or not); the portrait inside takes the change back, so the drawn size does not jump, and then grows
/// or shrinks to it over a few frames. At rest the portrait's own scale is 1 and the cell's scale is what shows.
/// </summary>
public sealed class GalleryCellEase : Behaviour
{
    /// <summary>How fast the portrait closes on the cell's size (per second, of what is left).</summary>
    public float Speed = 14f;

    public SceneObject? _portrait;

    private float _lastCellScale = -1f;
    private float _inner = 1f;

    /// <summary>The portrait's own scale now (1 at rest).</summary>
    public float Inner => _inner;

    protected override void Update(float dt)
    {
        if (_portrait == null) return;
        float cell = Owner.Transform.LocalScale.X;
        if (_lastCellScale > 0f && cell > 0f && cell != _lastCellScale)
            _inner *= _lastCellScale / cell;
        _lastCellScale = cell;
        if (_inner != 1f)
        {
            _inner += (1f - _inner) * Math.Clamp(Speed * dt, 0f, 1f);
            if (MathF.Abs(_inner - 1f) < 0.002f) _inner = 1f;
        }
        _portrait.Transform.LocalScale = new Vector3(_inner, _inner, 1f);
    }

    protected override bool IsAnimating => _inner != 1f;
}
