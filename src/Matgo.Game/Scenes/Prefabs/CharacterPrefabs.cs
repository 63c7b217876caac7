/*
 * Registers a builder for each character index under the path CharacterLoader.PathOf gives, so
 * Register must run before CharacterLoader.Load asks for that art. Build creates the root and its
 * layers, then attaches the manager component that SetExpression later looks for on the root.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Resources;
using Matgo.Engine.Scene;
using Matgo.Game.Scenario;

namespace Matgo.Game.Scenes.Prefabs;

/// <summary>
/// The eleven character arts: a root named by the art's path, sized to the body picture, and one
/// child per layer ("_body" and the expression layers), each showing "&lt;path&gt;/&lt;layer&gt;".
/// The body is shown, the expression layers hidden (the neutral face).
/// </summary>
public static class CharacterPrefabs
{
    public const int CharacterCount = 11;

    /// <summary>
    /// A layer name serves as child name, end of the sprite path and dictionary key, so its exact
    /// case matters: the male "_exp_Smile" is not the female "_exp_smile".
    /// </summary>
    public static readonly string[] MaleLayers = ["_body", "_exp_Smile", "_exp_Angry"];
    public static readonly string[] FemaleLayers = ["_body", "_exp_smile", "_exp_shy", "_exp_angry"];

    public static void Register(ResourceRegistry resources)
    {
        for (var index = 1; index <= CharacterCount; index++)
        {
            var path = CharacterLoader.PathOf(index);
            var male = CharacterLoader.IsMale(index);
            // path and male are declared inside the loop, so each builder captures its own pair.
            // Index 4, for example, keeps "GamePrefab/Woman_0" and false.
            resources.RegisterPrefab(path, parent => Build(parent, path, male));
        }
    }

    private static SceneObject Build(SceneObject parent, string path, bool male)
    {
        var root = parent.CreateChild(path);
        var body = root.Stage.Resources.GetSprite(path + "/_body");
        root.Transform.RectSize = new Vector2(body.Width, body.Height);
        var layers = new Dictionary<string, SceneObject>();
        foreach (var name in male ? MaleLayers : FemaleLayers)
        {
            var layer = root.CreateChild(name);
            // The layers take their size from the root, which is why the root is sized from the
            // body sprite first.
            layer.Transform.Stretch();
            var image = layer.AddComponent<Image>();
            image.SpritePath = path + "/" + name;
            image.RaycastTarget = false;
            if (name != "_body") layer.SetActive(false);
            layers[name] = layer;
        }

        if (male)
        {
            root.AddComponent<MCharacterManager>(m =>
            {
                m._body = layers["_body"];
                m._exp_Smile = layers["_exp_Smile"];
                m._exp_Angry = layers["_exp_Angry"];
            });
        }
        else
        {
            // The manager gets direct references to the layers; a key that is not in FemaleLayers
            // would throw here.
            root.AddComponent<CharacterManager>(m =>
            {
                m._body = layers["_body"];
                m._exp_smile = layers["_exp_smile"];
                m._exp_shy = layers["_exp_shy"];
                m._exp_angry = layers["_exp_angry"];
            });
        }

        return root;
    }
}
