using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Game.Game;

namespace Matgo.Game.Scenes.Overlays;

/// <summary>
/// Builds everything shown over the table under the game screen: the effects, the questions and notices,
/// the return button of a shrunk choice popup, and the item banner's prefab. Every object starts hidden;
/// the hub's overlay fields are set to their controllers.
/// </summary>
public static partial class TableOverlaysBuilder
{
    public static void Build(SceneObject gameScreen, GameScreenManager hub)
    {
        RegisterItemBanner(gameScreen.Stage.Resources);

        hub._danEffectManager = BuildDan(gameScreen);
        hub._dogoriEffectManager = BuildGodori(gameScreen);
        hub._blessEffectManager = BuildBless(gameScreen);
        hub._kissEffectManager = BuildKiss(gameScreen);
        hub._bombEffectManager = BuildBomb(gameScreen);
        hub._clearEffectManager = BuildClear(gameScreen);
        hub._fuckEffectManager = BuildFuck(gameScreen);
        hub._doubleCardEffectManager = BuildDoubleCard(gameScreen);
        hub._shakeEffectManager = BuildShake(gameScreen);
        hub._missionSucEffectManager = BuildMissionSuccess(gameScreen);
        hub._goEffectManager = BuildGo(gameScreen);
        hub._stopEffectManager = BuildStop(gameScreen);
        hub._dangerEffectManager = BuildDanger(gameScreen);

        hub._popup_NagariInfo_Manager = BuildNagariInfo(gameScreen);
        hub._nagariEffectManager = BuildNagari(gameScreen, hub._popup_NagariInfo_Manager);
        hub._popup_Fuck_Manager = BuildFirstPpeok(gameScreen);
        hub._npcPresidentManager = BuildNpcPresident(gameScreen);

        hub.buttonShowPopup = BuildShowPopupButton(gameScreen, hub);
        hub._popup_Select_Go = BuildGoStop(gameScreen);
        hub._popup_Select_Nine = BuildNine(gameScreen);
        hub._popup_Select_Card = BuildTwoCard(gameScreen);
        hub._popup_Select_President = BuildPresident(gameScreen);
        hub._popup_Select_Shake = BuildShakeQuestion(gameScreen);
        hub._popup_BigStage = BuildBigStage(gameScreen);
        hub._missionEffectManager = BuildMissionView(gameScreen);
    }

    /// <summary>A hidden root filling the game screen (children are built while it is hidden, so nothing starts early).</summary>
    private static SceneObject Root(SceneObject parent, string name) => SceneKit.Fill(parent, name, active: false);

    /// <summary>A hidden root of a given size at the game screen's centre.</summary>
    private static SceneObject Root(SceneObject parent, string name, Vector2 size, Vector2 position = default) =>
        SceneKit.Node(parent, name, position: position, size: size, active: false);

    private static SceneObject BuildShowPopupButton(SceneObject gameScreen, GameScreenManager hub)
    {
        return SceneKit.Button(gameScreen, "buttonShowPopup", hub.Button_ShowPopup, ResourcePaths.ButtonPrimary,
            position: new Vector2(0, -700), size: new Vector2(680, 160), sliced: true, label: "선택으로 돌아가기", active: false).Owner;
    }
}
