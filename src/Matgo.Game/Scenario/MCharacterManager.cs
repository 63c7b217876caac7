using Matgo.Engine.Scene;

namespace Matgo.Game.Scenario;

/// <summary>The face of a male character's art: body with the neutral face, smile and angry layers over it.</summary>
public class MCharacterManager : Behaviour
{
    public SceneObject? _body;
    public SceneObject? _exp_Smile;
    public SceneObject? _exp_Angry;

    /// <summary>1 smile, 3 angry; any other value (2 included) leaves the face neutral.</summary>
    public void ExpressionSetting(int e)
    {
        _exp_Smile?.SetActive(false);
        _exp_Angry?.SetActive(false);
        if (e == 1) _exp_Smile?.SetActive(true);
        else if (e == 3) _exp_Angry?.SetActive(true);
    }
}
