using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Game.Scenario;

namespace Matgo.Game.Game.Effects;

/// <summary>Character art in effects: at the holder's origin, scale 2.5, smiling.</summary>
public static class EffectCharacter
{
    public const float Scale = 2.5f;
    public const int Smile = 1;

    /// <summary>Loads a character's art (index 1 to 11) into <paramref name="holder"/>, replacing any left there.</summary>
    public static SceneObject? Load(SceneObject? holder, int character)
    {
        if (holder == null) return null;
        for (int i = holder.ChildCount - 1; i >= 0; i--) holder.GetChild(i).Destroy();
        var art = CharacterLoader.Load(holder, character);
        art.Transform.LocalPosition = Vector3.Zero;
        art.Transform.LocalRotation = 0;
        art.Transform.LocalScale = new Vector3(Scale, Scale, 1f);
        CharacterLoader.SetExpression(art, Smile);
        return art;
    }

    /// <summary>Destroys loaded art (null and already destroyed art are fine).</summary>
    public static void Drop(ref SceneObject? art)
    {
        if (art is { IsDestroyed: false }) art.Destroy();
        art = null;
    }
}
