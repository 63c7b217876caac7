using Matgo.Engine.Scene;

namespace Matgo.Game.Game.Effects;

/// <summary>A kiss at the card action's place; after 1.0 s it hides and calls turnPlayerChange.</summary>
public sealed class KissEffectManager : TableOverlay
{
    public const float Wait = 1.0f;

    public SceneObject? _kissParticle;

    /// <summary>The area whose local coordinates the action position is in (the floor); null: this object's parent.</summary>
    public SceneObject? actionSpace;

    public void EffectInit()
    {
        BeginOpening();
        if (Rules is { } rules) EffectSide.PlaceAt(Transform, actionSpace, rules.S._actionPosition);
        _kissParticle?.SetActive(true);
        SetActive(true);
        PlaySound("Sound/kiss");
        After(Wait, EffectDestroy);
    }

    public void EffectDestroy()
    {
        if (!EndOpening()) return;
        _kissParticle?.SetActive(false);
        SetActive(false);
        Rules?.turnPlayerChange();
    }
}
