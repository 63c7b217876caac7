using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Velmor;

namespace Matgo.Game.Game.Result;

/// <summary>
/// One coin of the settlement's coin flight: it sets off from the loser's side and flies to the winner's,
/// each end a little off the side's point, then it is gone.
/// </summary>
public sealed class MoveCoinManager : Behaviour
{
    public const float FlightSeconds = 0.8f;
    public const float SideInset = 150f;

    /// <summary>Index 0 the user's side (bottom), 1 the opponent's (top), on the screen.</summary>
    public Vector2[] _position = new Vector2[2];

    /// <summary>Flies the coin to <paramref name="who"/>'s side after <paramref name="delay"/> seconds.</summary>
    public void MoveCoinInit(int who, float delay, GameRandom random)
    {
        who = who == 1 ? 1 : 0;
        float half = Stage.CanvasSize.Y / 2f - SideInset;
        _position[0] = new Vector2(0, -half);
        _position[1] = new Vector2(0, half);
        var from = _position[1 - who] + new Vector2(random.getRandomInt(-5, 6), random.getRandomInt(-2, 3));
        var to = _position[who] + new Vector2(random.getRandomInt(-10, 11), random.getRandomInt(-5, 6));
        Owner.Transform.AnchoredPosition = from;
        Owner.Transform.MoveAnchoredTo(to, FlightSeconds).SetDelay(delay).SetSnapping().OnComplete(() => Owner.Destroy());
    }
}
