using Matgo.Engine.Scene;

namespace Matgo.Game.Scenario;

/// <summary>
/// The face of a female character's art: the body layer with the neutral face, and the smile,
/// shy and angry layers laid over it. Also the gallery's locked look (a black silhouette).
/// </summary>
public class CharacterManager : Behaviour
{
    public SceneObject? _body;
    public SceneObject? _exp_smile;
    public SceneObject? _exp_shy;
    public SceneObject? _exp_angry;
    public int _charIndex;

    /// <summary>0 neutral, 1 smile, 2 shy, 3 angry; any other value leaves the face neutral.</summary>
    public void ExpressionSetting(int e)
    {
        _body?.SetActive(true);
        _exp_smile?.SetActive(false);
        _exp_shy?.SetActive(false);
        _exp_angry?.SetActive(false);
        switch (e)
        {
            case 1: _exp_smile?.SetActive(true); break;
            case 2: _exp_shy?.SetActive(true); break;
            case 3: _exp_angry?.SetActive(true); break;
        }
    }

    /// <summary>Opaque black over every layer: the outline of a character not yet met.</summary>
    public void Black() => Tint(Color.Black);

    /// <summary>The normal look.</summary>
    public void White() => Tint(Color.White);

    /// <summary>Back to the neutral face when the shy animation ends.</summary>
    public void ExpressionShyEnd() => ExpressionSetting(0);

    public void setIndex(int index) => _charIndex = index;

    public int getIndex() => _charIndex;

    private void Tint(Color colour)
    {
        foreach (var layer in new[] { _body, _exp_smile, _exp_shy, _exp_angry })
            if (layer?.Image is { } image) image.Color = colour;
    }
}
