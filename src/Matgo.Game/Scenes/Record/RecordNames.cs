/*
 * Supplies the object names that the record scene's builder puts on its buttons, pages, texts and
 * bars, so code that looks for one of them can share the same string. Fixed names are constants,
 * and names in a series are made by small methods from a prefix and an index.
 */
namespace Matgo.Game.Scenes.Record;

/// <summary>Names of the record screen's objects, and of its button on the menu.</summary>
public static class RecordNames
{
    public const string MenuButton = "Button_Record";

    public const string Blocker = "_popupBlock";
    public const string Title = "Title";
    public const string Back = "Button_Back";
    public const string BackBottom = "Button_RecordClose";
    public const string Replays = "Button_RecordReplays";
    public const string ResultsPage = "Page_Results";
    public const string EventsPage = "Page_Events";
    /// <summary>
    /// The index is appended as it stands, and the builder counts from zero, so the second tab is
    /// "Tab_1".
    /// </summary>
    public static string Tab(int page) => "Tab_" + page;

    // ---- the results page ----
    public const string Hands = "Hands";
    public const string Wins = "Wins";
    public const string Rate = "Rate";
    public const string TodayHands = "TodayHands";
    public const string TodayWins = "TodayWins";
    public const string TodayRate = "TodayRate";
    public const string WinBar = "WinBar";
    public const string LossBar = "LossBar";
    public const string WinCaption = "WinCaption";
    public const string LossCaption = "LossCaption";
    public const string BestStreak = "BestStreak";
    public const string BestScore = "BestScore";
    public const string Won = "Won";
    public const string Lost = "Lost";
    public const string WonBar = "WonBar";
    public const string LostBar = "LostBar";
    public const string OpponentBankrupt = "OpponentBankrupt";
    public const string UserBankrupt = "UserBankrupt";

    // ---- the events page ----
    public static string Event(int i) => "Event_" + i;
    /// <summary>
    /// Names the coloured fill; the builder's Bar adds "_Track" for the strip behind it, so row 3
    /// has "EventBar_3" and "EventBar_3_Track".
    /// </summary>
    public static string EventBar(int i) => "EventBar_" + i;
    public static string Penalty(int i) => "Penalty_" + i;
}
