using Matgo.Engine.Scene;

namespace Matgo.Game.Common.Services;

/// <summary>The challenge button of a games service: the desktop has none, so it does nothing.</summary>
public sealed class ChallengeButtonManager : Behaviour
{
}
