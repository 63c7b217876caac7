namespace Matgo.Game.Scenes.Shell;

/// <summary>The pictures and sounds of the screens before and around the menu (each one exists in the game's art).</summary>
public static class ShellPaths
{
    public const string TitleLogo = "Images/UI/Title_Logo";
    public const string LogoCards = "Image/002_Title/Card_2";
    public const string TitleCardsLeft = "Image/002_Title/Card_1";
    public const string TitleCardsRight = "Image/002_Title/Card_3";
    public const string ButtonRound = "Images/UI/Button_Round";
    public const string IconGift = "Images/UI/Icon_Gift";
    public const string TitleMusic = "Sound/sTitle";
}
