/*
 * Keeps the exact texts by which the screens' scene objects are found, so creation and lookup must
 * use the same constant.
 */
namespace Matgo.Game.Common.Flow;

/// <summary>Names of the scene objects that carry the screens of the flow.</summary>
public static class FlowNames
{
    public const string MainGameManager = "MainGameManager";
    public const string InfoScreen = "000_InfoScreen";
    public const string LogoScreen = "001_LogoScreen";
    /// <summary>
    /// The digits are part of the looked-up name, not an index to compute.
    /// </summary>
    public const string TitleScreen = "002_TitleScreen";
    public const string MenuScreen = "003_MenuScreen";
    public const string GalleryScreen = "0004_GalleryScreen";
    public const string TalkScene = "005_TalkScene";
    public const string VsScene = "006_VsScreen";
    public const string HowToPlay = "007_HowToPlay";
    public const string ResultScreen = "009_ResultScreen";
}
