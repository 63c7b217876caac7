/*
 * Lays out the results page from top to bottom in panels and tiles, using the shared helpers for
 * panels, aligned texts and bars. Each figure starts as an empty text and is registered on the
 * RecordPage with a function that turns a RecordFigures into its string; bars are registered
 * likewise with a function for their share. The layout therefore holds no record data itself, and
 * a new figure needs both its object and its registration.
 */
using System.Globalization;
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Menu.Record;

namespace Matgo.Game.Scenes.Record;

// The first page: hands, wins and win rate in all and today, with a bar of wins against losses; the best streak and
// the best score; the money won and lost with a bar of one against the other; the bankruptcies both ways.
public static partial class RecordSceneBuilder
{
    private const float PanelWidth = 1340f;
    private const float BarLength = 1180f;

    /// <summary>
    /// Groups digits by thousands without decimals, and the invariant culture keeps the separator
    /// the same on every system: 1234567 becomes "1,234,567".
    /// </summary>
    private static string N(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    private static RecordPage ResultsPage(SceneObject screen)
    {
        var page = Page(screen, RecordNames.ResultsPage);
        var o = page.Owner;

        // ---- wins and losses ----
        var games = Panel(o, "Panel_Games", 555, new Vector2(PanelWidth, 620));
        SceneKit.Text(games, "Head_All", "전체", SmallFont, position: new Vector2(170, 235), size: new Vector2(280, 70), color: Faint);
        SceneKit.Text(games, "Head_Today", "오늘", SmallFont, position: new Vector2(470, 235), size: new Vector2(280, 70), color: Faint);
        // A row takes its height in the panel, its label, then a name and a function for the
        // overall column and again for today's.
        Row(page, games, 145, "판 수", RecordNames.Hands, f => N(f.Hands), RecordNames.TodayHands, f => N(f.TodayHands));
        Row(page, games, 55, "승", RecordNames.Wins, f => N(f.Wins), RecordNames.TodayWins, f => N(f.TodayWins));
        // The rate is worked out from wins and hands when shown, so it has no stored value to keep
        // in step with them.
        Row(page, games, -35, "승률", RecordNames.Rate, f => RecordFigures.Rate(f.Wins, f.Hands),
            RecordNames.TodayRate, f => RecordFigures.Rate(f.TodayWins, f.TodayHands));
        // The win fill is pinned at the left end, x = -590, and the loss fill below at the right
        // end, x = 590, so the two grow towards each other over the same strip. Only the win side
        // calls Bar, so there is one track behind both.
        var winBar = Bar(games, RecordNames.WinBar, new Vector2(-BarLength / 2, -160), new Vector2(BarLength, 64), WinColour);
        var lossBar = SceneKit.Image(games, RecordNames.LossBar, pivot: SceneKit.Right, position: new Vector2(BarLength / 2, -160),
            size: new Vector2(BarLength, 64), color: LossColour);
        // Both bars use the same pair of counts with the arguments swapped; change one call and
        // the other must follow, or the fills no longer describe the same split.
        page.Bar(winBar, BarLength, f => RecordFigures.Share(f.Wins, f.Losses));
        page.Bar(lossBar, BarLength, f => RecordFigures.Share(f.Losses, f.Wins));
        // The centre is -295 - 20 = -315 and the width 590 - 40 = 550, so the caption runs from
        // -590, the bar's left end, to -40. The loss caption mirrors it from 40 to 590, leaving a
        // gap of 80 between them.
        var winCaption = Left(games, RecordNames.WinCaption, "", SmallFont, new Vector2(-BarLength / 4 - 20, -240), BarLength / 2 - 40,
            WinColour);
        page.Label(winCaption, f => "승 " + N(f.Wins));
        var lossCaption = Right(games, RecordNames.LossCaption, SmallFont, new Vector2(BarLength / 4 + 20, -240), BarLength / 2 - 40);
        // Right has no colour parameter and makes its text gold, so the colour is replaced
        // afterwards.
        lossCaption.Color = LossColour;
        page.Label(lossCaption, f => "패 " + N(f.Losses));

        // ---- bests ----
        Tile(page, o, -337, 95, "최고 연승", RecordNames.BestStreak, f => N(f.BestStreak) + "연승");
        Tile(page, o, 337, 95, "최고 점수", RecordNames.BestScore, f => N(f.BestScore) + "점");

        // ---- money ----
        var money = Panel(o, "Panel_Money", -300, new Vector2(PanelWidth, 420));
        // Centred at -390 and 400 wide, the label begins at -590; the amount, centred at 230 and
        // 720 wide, ends at 590. Both edges thus line up with the bar below.
        Left(money, "Label_Won", "딴 돈", LabelFont, new Vector2(-390, 125), 400);
        page.Label(Right(money, RecordNames.Won, ValueFont, new Vector2(230, 125), 720), f => RecordFigures.Money(f.Won));
        Left(money, "Label_Lost", "잃은 돈", LabelFont, new Vector2(-390, 35), 400);
        page.Label(Right(money, RecordNames.Lost, ValueFont, new Vector2(230, 35), 720), f => RecordFigures.Money(f.Lost));
        var wonBar = Bar(money, RecordNames.WonBar, new Vector2(-BarLength / 2, -60), new Vector2(BarLength, 56), WinColour);
        var lostBar = SceneKit.Image(money, RecordNames.LostBar, pivot: SceneKit.Right, position: new Vector2(BarLength / 2, -60),
            size: new Vector2(BarLength, 56), color: LossColour);
        // The amounts pass through Magnitude before Share, unlike the plain counts of wins and
        // losses; the text above uses Money on the same value.
        page.Bar(wonBar, BarLength, f => RecordFigures.Share(RecordFigures.Magnitude(f.Won), RecordFigures.Magnitude(f.Lost)));
        page.Bar(lostBar, BarLength, f => RecordFigures.Share(RecordFigures.Magnitude(f.Lost), RecordFigures.Magnitude(f.Won)));
        SceneKit.Text(money, "Caption", "딴 돈 : 잃은 돈", 40, position: new Vector2(0, -125), size: new Vector2(800, 56), color: Faint);

        // ---- bankruptcies ----
        var broke = Panel(o, "Panel_Bankrupt", -715, new Vector2(PanelWidth, 300));
        // The label runs from -590 to 270 and the count from 290 to 590, so a wider label would
        // run into the number.
        Left(broke, "Label_OpponentBankrupt", "상대를 파산시킨 횟수", LabelFont, new Vector2(-160, 60), 860);
        page.Label(Right(broke, RecordNames.OpponentBankrupt, ValueFont, new Vector2(440, 60), 300), f => N(f.OpponentBankrupt) + "번");
        Left(broke, "Label_UserBankrupt", "내가 파산한 횟수", LabelFont, new Vector2(-160, -50), 860);
        page.Label(Right(broke, RecordNames.UserBankrupt, ValueFont, new Vector2(440, -50), 300), f => N(f.UserBankrupt) + "번");
        return page;
    }

    /// <summary>
    /// The name of the overall figure also names the row's label, with "Label_" in front, so it
    /// must be unique within the panel.
    /// </summary>
    private static void Row(RecordPage page, SceneObject panel, float y, string label, string all, Func<RecordFigures, string> allFigure,
        string today, Func<RecordFigures, string> todayFigure)
    {
        // The label covers -590 to -190, the overall cell 25 to 315 and today's cell 325 to 615,
        // which leaves just 10 units between the two figures.
        Left(panel, "Label_" + all, label, LabelFont, new Vector2(-390, y), 400);
        page.Label(Cell(panel, all, new Vector2(170, y)), allFigure);
        page.Label(Cell(panel, today, new Vector2(470, y)), todayFigure);
    }

    /// <summary>
    /// The text starts empty and gets its content through the function registered by Row. A long
    /// number may shrink from 64 down to 40 to stay within the 290 units.
    /// </summary>
    private static Text Cell(SceneObject panel, string name, Vector2 at) =>
        SceneKit.Text(panel, name, "", ValueFont, position: at, size: new Vector2(290, 90), color: SceneColors.Gold, bold: true,
            minFontSize: 40f);

    /// <summary>
    /// The given name goes to the figure's text, not to the tile, which gets "Tile_" in front, so a
    /// search by the plain name finds the number.
    /// </summary>
    private static void Tile(RecordPage page, SceneObject parent, float x, float y, string label, string name, Func<RecordFigures, string> figure)
    {
        // At x = 337 and 650 wide, a tile spans 12 to 662; its twin at -337 leaves a gap of 24 and
        // stays within the panels' half width of 670.
        var tile = SceneKit.Image(parent, "Tile_" + name, ResourcePaths.PanelDark, position: new Vector2(x, y), size: new Vector2(650, 250),
            sliced: true).Owner;
        SceneKit.Text(tile, "Label", label, LabelFont, position: new Vector2(0, 55), size: new Vector2(560, 80), color: Faint);
        page.Label(SceneKit.Text(tile, name, "", 84, position: new Vector2(0, -45), size: new Vector2(580, 120), color: SceneColors.Gold,
            bold: true), figure);
    }
}
