using System.Numerics;
using Matgo.Engine.Animation;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Game;

namespace Matgo.Game.Scenes.Table;

/// <summary>
/// The two card templates, prefabs built in code (a card object is made on every move, so building one is
/// kept to a few objects and no copying): a card is its picture with four overlays (mission mark, first
/// mark, do-not-throw, effect mark) and the highlight; the flip card adds the turn-over clip, which asks
/// for the face halfway and lays the card at its end.
/// </summary>
public static class CardTemplates
{
    public const string PlayCardPrefab = "Prefabs/PlayCard";
    public const string FlipCardPrefab = "Prefabs/GiriCard";

    public static readonly Vector2 CardSize = new(220, 350);

    /// <summary>Seconds of the flip card's turn-over.</summary>
    public const float FlipSeconds = 0.24f;

    private static readonly Color HighlightGold = new(1f, 0.86f, 0.25f);

    /// <summary>The turn-over, shared by every flip card.</summary>
    private static readonly AnimationClip Reverse = new AnimationClip(CardManager.GiriCardReverse, FlipSeconds)
        .Scale("", new Vector3(1, 1, 1), new Vector3(0, 1.08f, 1), 0f, FlipSeconds / 2, Ease.InQuad)
        .Event(FlipSeconds / 2, nameof(CardManager.Change_GiriCardImage))
        .Scale("", new Vector3(0, 1.08f, 1), new Vector3(1, 1, 1), FlipSeconds / 2, FlipSeconds / 2, Ease.OutQuad)
        .OnEnd(nameof(CardManager.Finish_GiriCardReverse));

    public static void Register(Matgo.Engine.Resources.ResourceRegistry resources)
    {
        resources.RegisterPrefab(PlayCardPrefab, parent => BuildPlayCard(parent, SceneNames.PlayCardTemplate));
        resources.RegisterPrefab(FlipCardPrefab, parent => BuildFlipCard(parent, SceneNames.FlipCardTemplate));
    }

    public static SceneObject BuildPlayCard(SceneObject parent, string name)
    {
        var root = SceneKit.Node(parent, name, size: CardSize);
        var card = root.AddComponent<CardManager>();
        card._card = SceneKit.Image(root, SceneNames.CardPicture, ResourcePaths.Card(MatgoState.CardBack),
            anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight, raycast: true);
        card._shameInfo = SceneKit.Image(root, SceneNames.CardDoNotThrow, ResourcePaths.DoNotThrow,
            anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight, active: false).Owner;
        card._firstInfo = SceneKit.Image(root, SceneNames.CardFirstMark, ResourcePaths.CardAtlas + "/" + ResourcePaths.FirstMarkNew,
            anchor: SceneKit.TopLeft, pivot: SceneKit.TopLeft, position: new Vector2(8, -8), size: new Vector2(56, 56), active: false);
        card._missionInfo = SceneKit.Image(root, SceneNames.CardMissionMark, ResourcePaths.MainMissionMark,
            anchor: SceneKit.TopRight, pivot: SceneKit.TopRight, position: new Vector2(-4, -4), size: new Vector2(72, 72), active: false);
        card._effInfo = SceneKit.Image(root, SceneNames.CardEffectMark, ResourcePaths.CardAtlas + "/" + ResourcePaths.BellMark,
            anchor: SceneKit.BottomLeft, pivot: SceneKit.BottomLeft, position: new Vector2(6, 6), size: new Vector2(64, 64), active: false);
        card._highlight = SceneKit.Image(root, SceneNames.CardHighlight, ResourcePaths.FocusFrame,
            anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight, size: new Vector2(44, 44), color: HighlightGold,
            sliced: true, sliceScale: 0.6f, active: false).Owner;
        card._tempease = Ease.OutQuad;
        var button = root.AddComponent<Button>();
        button.AddListener(card.Button_Throw);
        return root;
    }

    public static SceneObject BuildFlipCard(SceneObject parent, string name)
    {
        var root = BuildPlayCard(parent, name);
        root.AddComponent<Animator>().AddClip(Reverse);
        return root;
    }
}
