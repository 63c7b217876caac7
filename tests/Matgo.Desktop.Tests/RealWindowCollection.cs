namespace Matgo.Desktop.Tests;

/// <summary>
/// Tests that run the game on the one shared display take turns: a full-screen window or a moved
/// focus of one would catch the clicks and keys meant for another.
/// </summary>
[CollectionDefinition(Name)]
public sealed class RealWindowCollection
{
    public const string Name = "real window";
}
