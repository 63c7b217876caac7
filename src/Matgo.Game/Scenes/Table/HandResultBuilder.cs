/*
 * Builds the hidden result view and connects it to the game screen and the table.
 * HandResultView.ScreenInit later fills in the caption, score and money and shows the view; a
 * press or its timer then runs Button_Continue, which starts the next hand through the hub.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Game;

namespace Matgo.Game.Scenes.Table;

/// <summary>The hand's result over the table: a full-screen blocker that is also the continue control, and a panel.</summary>
public static class HandResultBuilder
{

    public static HandResultView Build(SceneObject screen, GameScreenManager hub, SceneTable table)
    {
        var view = SceneKit.Fill(screen, SceneNames.HandResult, active: false);
        var m = view.AddComponent<HandResultView>();
        m._view = view;
        m._hub = hub;
        m._table = table;
        // It covers the whole screen, so a press beside the panel also continues. It is not a
        // child of the panel and so keeps its full size while ScreenInit scales the panel up.
        SceneKit.Button(view, SceneNames.HandResultContinue, m.Button_Continue, ResourcePaths.Blocker,
            anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight, color: new Color(0f, 0f, 0f, 0.5f));
        var panel = SceneKit.Image(view, "Panel", ResourcePaths.PopupFrame, anchor: SceneKit.BottomLeft,
            position: TableLayout.ResultPanel, size: TableLayout.ResultPanelSize, sliced: true, sliceScale: 0.7f).Owner;
        m._panel = panel;
        m._caption = SceneKit.Image(panel, "Caption", ResourcePaths.ResultWin, position: new Vector2(0, 150), scale: 0.62f);
        m._scoreText = SceneKit.Text(panel, "Score", "", 66, position: new Vector2(0, -40), size: new Vector2(960, 90), color: SceneColors.Cream, bold: true);
        // No colour is given here because ScreenInit sets one for a win or a loss.
        m._moneyText = SceneKit.Text(panel, "Money", "", 58, position: new Vector2(0, -140), size: new Vector2(960, 80), bold: true);
        SceneKit.Text(panel, "Hint", "누르면 다음 판", 32, position: new Vector2(0, -236), size: new Vector2(600, 50), color: SceneColors.Cream.WithAlpha(0.7f));
        return m;
    }
}
