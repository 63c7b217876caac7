namespace Matgo.Game.Common;

/// <summary>A sprite atlas by resource path: its sprites are "path/name" in the stage's resources ("Atlas/Card/12").</summary>
public sealed class SpriteAtlas(string path)
{
    public string Path { get; } = path;

    public string SpritePath(string spriteName) => Path + "/" + spriteName;
}
