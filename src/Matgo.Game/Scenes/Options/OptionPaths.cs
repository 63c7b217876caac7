namespace Matgo.Game.Scenes.Options;

/// <summary>The pictures of the options screen and the compact option popup beyond the shared kit (each exists in the game's art).</summary>
public static class OptionPaths
{
    public const string SpeedSegment = "Images/UI/Speed_Segment";

    /// <summary>The game's own neutral "이용 안내" badge of the compact popup (it claims no rating).</summary>
    public const string AgeBadge = "Image/001_Info/IARC";
}
