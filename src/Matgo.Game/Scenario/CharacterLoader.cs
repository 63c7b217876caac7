using Matgo.Engine.Scene;

namespace Matgo.Game.Scenario;

/// <summary>How every screen finds and drives a character's art by character index (1 to 11).</summary>
public static class CharacterLoader
{
    /// <summary>"GamePrefab/Man_0".."_2" for indices 1 to 3, "GamePrefab/Woman_0".."_7" for 4 to 11.</summary>
    public static string PathOf(int index) => index < 4 ? "GamePrefab/Man_" + (index - 1) : "GamePrefab/Woman_" + (index - 4);

    public static bool IsMale(int index) => index < 4;

    /// <summary>Builds the art under <paramref name="holder"/>; the root is named by its path.</summary>
    public static SceneObject Load(SceneObject holder, int index) =>
        holder.Stage.Resources.Instantiate(PathOf(index), holder);

    /// <summary>Sets the expression on whichever manager the art carries.</summary>
    public static void SetExpression(SceneObject? art, int e)
    {
        if (art?.GetComponent<CharacterManager>() is { } female) female.ExpressionSetting(e);
        else if (art?.GetComponent<MCharacterManager>() is { } male) male.ExpressionSetting(e);
    }
}
