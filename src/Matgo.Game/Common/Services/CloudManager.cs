using Matgo.Engine.Scene;

namespace Matgo.Game.Common.Services;

/// <summary>Cloud saving: the data folder is the save, so it does nothing.</summary>
public sealed class CloudManager : Behaviour
{
}
