namespace Matgo.Game.Scenes.SidePanel;

/// <summary>Names of the side panel's objects (beside the table in a wide window).</summary>
public static class SidePanelNames
{
    public const string Root = "SidePanel";
    public const string Scores = "SidePanel_Scores";
    public const string Log = "SidePanel_Log";

    public static string Player(int player) => "SidePanel_Player" + player;

    public static string LogRow(int row) => "SidePanel_LogRow" + row;
}
