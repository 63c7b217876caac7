using Matgo.Engine.Scene;

namespace Matgo.Game.Common.Services;

/// <summary>Games services (ranks, achievements): the desktop has none; the options screen's record entry shows local statistics.</summary>
public sealed class GamesServicesManager : Behaviour
{
}
