namespace Matgo.Desktop.Tests;

/// <summary>
/// Test classes that start the real game run one after another: a real click lands on whatever window
/// is under the pointer, and a game window of another test could be there.
/// </summary>
[CollectionDefinition(Name)]
public sealed class GameWindowsCollection
{
    public const string Name = "Game windows";
}
