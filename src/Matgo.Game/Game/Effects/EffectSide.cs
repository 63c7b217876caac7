using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Game.Common;

namespace Matgo.Game.Game.Effects;

/// <summary>
/// Side anchoring of the bright, ribbon and godori effects: anchors and pivot at the scorer's side,
/// 1230 up from the bottom centre for the user, 171 down from the top centre for the opponent.
/// </summary>
public static class EffectSide
{
    public static readonly Vector2 HeroPosition = new(0, 1230);
    public static readonly Vector2 EnemyPosition = new(0, -171);

    public static void Place(RectTransform rect, int who)
    {
        var anchor = who == 0 ? GlobalData.Instance.hero : GlobalData.Instance.enemy;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        rect.AnchoredPosition = who == 0 ? HeroPosition : EnemyPosition;
    }

    /// <summary>
    /// Puts <paramref name="rect"/> where a point of <paramref name="space"/>'s local coordinates lies (the
    /// action position is in the floor area's); without a space the point is taken in the parent's.
    /// </summary>
    public static void PlaceAt(RectTransform rect, SceneObject? space, Vector3 point)
    {
        var local = new Vector2(point.X, point.Y);
        var parent = rect.Owner.Parent;
        if (space != null && parent != null)
        {
            var canvas = space.Transform.TransformPoint(local);
            if (parent.Transform.TryInverseTransformPoint(canvas, out var inParent)) local = inParent;
        }
        rect.LocalPosition = new Vector3(local, 0);
    }
}
