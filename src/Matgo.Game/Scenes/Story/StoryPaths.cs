namespace Matgo.Game.Scenes.Story;

/// <summary>The pictures the story scene and the versus screen ask for by path (each one exists in the game's art).</summary>
public static class StoryPaths
{
    public const string TalkBox = "Images/UI/TalkBox";
    public const string NameTab = "Images/UI/TalkBox_Name";
}
