using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Scene;
using Matgo.Game.Game;
using Matgo.Game.Scenes.Overlays;
using Matgo.Game.Scenes.Result;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Scenes.Table;

/// <summary>
/// Builds the table screen "008_GameScreen": the rules, the hub and the table on one object; under it the
/// table's visual root (felt, parent areas, draw pile, gauge, score displays, marks), the effects and questions
/// over it, then the detail view, the keyboard and hover play; and over the whole table the settlement screen
/// "009_ResultScreen". The rules are bound to the live state.
/// </summary>
public static class TableSceneBuilder
{
    /// <summary>
    /// Builds the table (hidden parts hidden, no hand dealt). <paramref name="rules"/> puts other rules on the
    /// screen object (tests); by default the game's <see cref="MatgoGameManager"/>, bound to the live state.
    /// </summary>
    public static GameScreenManager Build(Stage stage, Func<SceneObject, IMatgoRules>? rules = null)
    {
        var screen = SceneKit.Fill(stage.Root, SceneNames.GameScreen);
        var engine = rules?.Invoke(screen) ?? screen.AddComponent<MatgoGameManager>();
        if (engine is MatgoGameManager counted) Game.Stats.StatisticsProbe.AttachToGame(counted);
        if (engine is MatgoGameManager recorded) recorded.recorder = Game.Replay.HandRecords.Recorder;
        var hub = screen.AddComponent<GameScreenManager>();
        var table = screen.AddComponent<SceneTable>();
        table._hub = hub;

        var root = SceneKit.Fill(screen, SceneNames.TableRoot);
        hub._gameScreen = root;
        SceneKit.Image(root, SceneNames.Felt, ResourcePaths.Felt, anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight);

        CardTemplates.Register(stage.Resources);
        var templates = SceneKit.Node(root, SceneNames.CardTemplates, active: false);
        TableDecorBuilder.BuildParticles(templates, table);

        TableDecorBuilder.BuildMiddleBand(root, table, engine);
        table._parents_Floor = SceneKit.Fill(root, SceneNames.FloorArea);
        for (int p = 0; p < 2; p++)
            table._parents_Eat[p] = Area(root, SceneNames.EatArea(p), p == 0 ? TableLayout.EatHeroPivot : TableLayout.EatEnemyPivot, 1f);
        table._parents_Hand[0] = Area(root, SceneNames.HandArea(0), TableLayout.HandHeroPivot, 1f);
        table._parents_Hand[1] = Area(root, SceneNames.HandArea(1), TableLayout.HandEnemyPivot, TableLayout.HandEnemyScale);
        for (int p = 0; p < 2; p++)
        {
            var player = p;
            table.countCard[p] = ScoreDisplayBuilder.Build(root, p, () => engine.Button_ViewCardDetail(player));
            table._firstInfo[p] = TableDecorBuilder.BuildFirstMark(table.countCard[p].Owner, p);
        }
        table._parents_Throw = SceneKit.Fill(root, SceneNames.ThrowArea);
        TableDecorBuilder.BuildShuffle(root, table);

        TableOverlaysBuilder.Build(screen, hub);
        Items.ItemPopupBuilder.Build(screen, root, hub);
        // The kiss and the bomb open where the card landed, a point of the floor area.
        hub._kissEffectManager!.actionSpace = table._parents_Floor;
        hub._bombEffectManager!.actionSpace = table._parents_Floor;

        hub._detailViewManager = DetailViewBuilder.Build(screen);
        InGame.InGameMenuBuilder.Build(screen, root, hub, engine);
        hub._resultScreen = ResultScreenBuilder.Build(stage, hub);
        screen.AddComponent<TableInput>();

        if (engine is MatgoGameManager game)
        {
            game.Bind(MatgoState.Live, table, hub);
            screen.AddComponent<Game.Computer.StrongOpponent>().Attach(game);
        }
        return hub;
    }

    private static SceneObject Area(SceneObject root, string name, Vector2 pivot, float scale) =>
        SceneKit.Node(root, name, anchor: SceneKit.BottomLeft, position: pivot, size: TableLayout.AreaSize, scale: scale);

    /// <summary>Only in the user's turn: the next card of the draw pile, face up.</summary>
    internal static void ViewNextCard(IMatgoRules engine)
    {
        if (engine.S.ingameState == InGameState.InGame_User) engine.viewGiriCard();
    }
}
