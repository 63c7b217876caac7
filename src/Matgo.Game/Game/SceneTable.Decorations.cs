/*
 * Switches the table's decorative objects on and off and keeps no rule state: the caller decides
 * when, and what a Show method turns on stays until its Hide counterpart runs. Landing effects
 * work differently, as each call clones a template under the floor parent and leaves the clone
 * there. A bad index is logged instead of thrown, so it costs a picture and not the hand.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using EngineLog = Matgo.Engine.Logging.Log;

namespace Matgo.Game.Game;

// The draw pile, the players' marks, the shuffle image, the next-card view and the landing effects.
public sealed partial class SceneTable
{
    /// <summary>
    /// Slots start null and ShowDrawPile walks all five, so fill them before it runs.
    /// </summary>
    public SceneObject[] floorGiriCardObject = new SceneObject[5];
    public SceneObject[] particle_CardAction = new SceneObject[3];
    public SceneObject[] _firstInfo = new SceneObject[2];
    public Image _shuffleAniObject = null!;
    public SceneObject _viewGiriCardObject = null!;
    public Image _viewGiriCardImage = null!;

    private int _particleSeed = 1;

    public void ShowDrawPile()
    {
        foreach (var image in floorGiriCardObject) image.SetActive(true);
    }

    /// <summary>
    /// Hides one image, 0 to 4, and leaves the rest, so the pile thins call by call until
    /// ShowDrawPile restores it.
    /// </summary>
    public void HideDrawPileImage(int image)
    {
        if (image < 0 || image >= floorGiriCardObject.Length)
        {
            EngineLog.Error($"draw pile image {image} does not exist");
            return;
        }
        floorGiriCardObject[image].SetActive(false);
    }

    public void ShowFirstInfo(int player, bool shown)
    {
        if (player is 0 or 1) _firstInfo[player].SetActive(shown);
        else EngineLog.Error($"no first mark for player {player}");
    }

    public void ShowShuffle(string sprite)
    {
        // The sprite is set before the object is shown, so the previous picture does not appear
        // first.
        _shuffleAniObject.SpritePath = sprite;
        _shuffleAniObject.Owner.SetActive(true);
    }

    public void HideShuffle() => _shuffleAniObject.Owner.SetActive(false);

    public void ShowNextCard(int cardId)
    {
        // Without an open store the card's plain sprite is used.
        if (GlobalData.Instance._dataManager is { } store) store.JockSkinChange(_viewGiriCardImage, cardId);
        else _viewGiriCardImage.SpritePath = Scenes.ResourcePaths.Card(cardId);
        _viewGiriCardObject.SetActive(true);
    }

    public void HideNextCard() => _viewGiriCardObject.SetActive(false);

    /// <summary>Nothing on this table shows a random double, so there is nothing to hide.</summary>
    public void HideRandomDouble()
    {
    }

    public void LandingEffect(int cardAction, Vector3 position)
    {
        // Out-of-range values go to the nearest end: with three effects, 5 becomes 2 and -1
        // becomes 0.
        var kind = Math.Clamp(cardAction, 0, particle_CardAction.Length - 1);
        if (kind != cardAction) EngineLog.Error($"landing effect {cardAction} does not exist; effect {kind} is shown");
        var o = Stage.Instantiate(particle_CardAction[kind], _parents_Floor);
        o.Name = Scenes.SceneNames.LandingParticle;
        o.Transform.LocalPosition = position;
        // Seeded here, never from the rules' random numbers: the particles must not change a hand.
        if (o.Particles is { } emitter) emitter.Seed = _particleSeed++;
        o.SetActive(true);
    }
}
