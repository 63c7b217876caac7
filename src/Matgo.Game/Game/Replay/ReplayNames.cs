/*
 * Holds the object names of the replay screens, so that code looking an object up uses the same
 * string as the code naming it; ReplayLaunch, for one, finds the screen by Screen and asks it for
 * IReplayScreens.
 */
namespace Matgo.Game.Game.Replay;

/// <summary>Names of the replay screens' objects.</summary>
public static class ReplayNames
{
    public const string Screen = "021_ReplayScreen";
    public const string Viewer = "ReplayViewer";
    public const string List = "ReplayList";
    public const string Prev = "Button_ReplayPrev";
    public const string Next = "Button_ReplayNext";
    public const string First = "Button_ReplayFirst";
    public const string Last = "Button_ReplayLast";
    public const string Close = "Button_ReplayClose";
    public const string ToList = "Button_ReplayToList";
    public const string ListClose = "Button_ReplayListClose";
    public const string ListPrev = "Button_ReplayListPrev";
    public const string ListNext = "Button_ReplayListNext";
    public const string Counter = "ReplayCounter";
    public const string Caption = "ReplayCaption";
    public const string Notice = "ReplayNotice";
    /// <summary>
    /// Sizes the row arrays and the page arithmetic together: with 17 hands there are (17 + 7) / 8
    /// = 3 pages, and row 2 of page 1 is hand 10.
    /// </summary>
    public const int RowsPerPage = 8;
    public static string Row(int i) => "Button_ReplayHand_" + i;
    public static string HandCard(int player, int slot) => "ReplayHand_" + player + "_" + slot;
    public static string FloorCard(int row, int pos) => "ReplayFloor_" + row + "_" + pos;
}
