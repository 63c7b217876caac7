using Matgo.Engine.Scene;

namespace Matgo.Game.Game.Effects;

/// <summary>A bomb at the card action's place; after 0.5 s it hides and flips the draw-pile card.</summary>
public sealed class BombEffectManager : TableOverlay
{
    public const float Wait = 0.5f;

    public SceneObject? _BombParticle;

    /// <summary>The area whose local coordinates the action position is in (the floor); null: this object's parent.</summary>
    public SceneObject? actionSpace;

    public void EffectInit()
    {
        BeginOpening();
        if (Rules is { } rules) EffectSide.PlaceAt(Transform, actionSpace, rules.S._actionPosition);
        _BombParticle?.SetActive(true);
        SetActive(true);
        PlaySound("Sound/sBomb");
        After(Wait, EffectDestroy);
    }

    public void EffectDestroy()
    {
        if (!EndOpening()) return;
        _BombParticle?.SetActive(false);
        SetActive(false);
        Rules?.Reverse_GiriCard();
    }
}
