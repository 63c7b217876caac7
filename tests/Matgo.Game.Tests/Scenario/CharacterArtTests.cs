/*
 * Checks that character art is built with the right layers and that expressions and tints change
 * only what they should. NewStage registers the prefabs and gives an empty holder,
 * CharacterLoader.Load builds the art for an index beneath it, and the tests then drive the
 * manager component found on that art. Indexes 1 to 3 give male art with MCharacterManager, and 4
 * to 11 give female art with CharacterManager. The two kinds treat the body differently and spell
 * their face layers with different letter case.
 */
using Matgo.Engine;
using Matgo.Engine.Resources;
using Matgo.Engine.Scene;
using Matgo.Engine.Timing;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Prefabs;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Scenario;

public class CharacterArtTests
{
    /// <summary>
    /// Registration comes before the stage is handed out, so a test can load art at once. A new
    /// registry and stage per call keep one test's missing paths out of another's.
    /// </summary>
    private static (Stage Stage, SceneObject Holder) NewStage()
    {
        var resources = new ResourceRegistry(new CatalogueResources(CatalogueResources.Default));
        CharacterPrefabs.Register(resources);
        var stage = new Stage(new ManualClock(), resources);
        return (stage, stage.CreateObject("holder"));
    }

    /// <summary>
    /// The order of the names matters, since it is compared with the order of the children.
    /// </summary>
    public static TheoryData<int, string, string[]> Characters()
    {
        var data = new TheoryData<int, string, string[]>();
        data.Add(1, "GamePrefab/Man_0", ["_body", "_exp_Smile", "_exp_Angry"]);
        data.Add(2, "GamePrefab/Man_1", ["_body", "_exp_Smile", "_exp_Angry"]);
        data.Add(3, "GamePrefab/Man_2", ["_body", "_exp_Smile", "_exp_Angry"]);
        // Index and picture number differ by four: index 4 is Woman_0, 6 is Woman_2 and 11 is
        // Woman_7.
        for (var n = 0; n < 8; n++) data.Add(4 + n, "GamePrefab/Woman_" + n, ["_body", "_exp_smile", "_exp_shy", "_exp_angry"]);
        return data;
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void Each_art_builds_its_named_layers_showing_their_pictures(int index, string path, string[] layers)
    {
        var (stage, holder) = NewStage();
        var art = CharacterLoader.Load(holder, index);

        Assert.Equal(path, art.Name);
        Assert.Same(holder, art.Parent);
        Assert.Equal(layers, Enumerable.Range(0, art.ChildCount).Select(i => art.GetChild(i).Name));
        foreach (var name in layers)
        {
            var layer = art.FindChild(name)!;
            Assert.Equal(path + "/" + name, layer.Image!.SpritePath);
            Assert.False(layer.Image.Sprite!.IsMissing, path + "/" + name + " has no picture");
            Assert.False(layer.Image.RaycastTarget);
            // Freshly loaded art shows the body alone; the faces exist but are switched off.
            Assert.Equal(name == "_body", layer.ActiveSelf);
        }
        Assert.Equal(new System.Numerics.Vector2(320, 440), art.Transform.RectSize);
        // Catches a failed lookup anywhere in the load, including one for a path that no layer
        // above names.
        Assert.Empty(stage.Resources.MissingPaths);
        // Together with the next line this requires exactly one kind of manager, with the border
        // between index 3 and 4.
        Assert.Equal(index < 4, art.GetComponent<MCharacterManager>() is not null);
        Assert.Equal(index >= 4, art.GetComponent<CharacterManager>() is not null);
    }

    /// <summary>
    /// Values outside 1 to 3, such as -1, 4 and 99, fall back to the body with no face.
    /// </summary>
    [Theory]
    [InlineData(0, "_body")]
    [InlineData(1, "_body,_exp_smile")]
    [InlineData(2, "_body,_exp_shy")]
    [InlineData(3, "_body,_exp_angry")]
    [InlineData(4, "_body")]
    [InlineData(-1, "_body")]
    [InlineData(99, "_body")]
    public void Female_expression_shows_the_body_and_exactly_one_face(int e, string shown)
    {
        var (_, holder) = NewStage();
        var art = CharacterLoader.Load(holder, 6);
        var manager = art.GetComponent<CharacterManager>()!;
        // Begins from the reverse of the neutral look, faces on and body off, so the call has to
        // switch the body on and hide the other faces to pass.
        foreach (var layer in FemaleLayers(art)) layer.SetActive(layer.Name != "_body");

        manager.ExpressionSetting(e);

        Assert.Equal(shown.Split(','), FemaleLayers(art).Where(l => l.ActiveSelf).Select(l => l.Name));
    }

    /// <summary>
    /// Male art has no shy layer, so 2 shows no face, just like 0 and 5.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "_exp_Smile")]
    [InlineData(2, "")]
    [InlineData(3, "_exp_Angry")]
    [InlineData(5, "")]
    public void Male_expression_shows_at_most_one_face_and_leaves_the_body_alone(int e, string shown)
    {
        var (_, holder) = NewStage();
        var art = CharacterLoader.Load(holder, 2);
        var manager = art.GetComponent<MCharacterManager>()!;
        // Both faces start on and the body off: a face left on shows that hiding failed, and a
        // body switched on shows that the call touched it.
        art.FindChild("_exp_Smile")!.SetActive(true);
        art.FindChild("_exp_Angry")!.SetActive(true);
        art.FindChild("_body")!.SetActive(false);

        manager.ExpressionSetting(e);

        // The query runs only when the assertion below reads it, which is still after the
        // expression was set.
        var faces = new[] { "_exp_Smile", "_exp_Angry" }.Where(n => art.FindChild(n)!.ActiveSelf);
        Assert.Equal(shown.Length == 0 ? [] : [shown], faces);
        Assert.False(art.FindChild("_body")!.ActiveSelf);
    }

    [Fact]
    public void Black_tints_every_layer_opaque_black_and_White_brings_the_normal_look_back()
    {
        var (_, holder) = NewStage();
        var art = CharacterLoader.Load(holder, 11);
        var manager = art.GetComponent<CharacterManager>()!;

        manager.Black();
        // Hidden faces are tinted too, as FemaleLayers returns layers whether or not they are
        // active.
        Assert.All(FemaleLayers(art), l => Assert.Equal(new Color(0, 0, 0, 1), l.Image!.Color));
        // Changing the face while blacked out must not bring the colour back.
        manager.ExpressionSetting(1);
        Assert.Equal(new Color(0, 0, 0, 1), art.FindChild("_exp_smile")!.Image!.Color);

        manager.White();
        Assert.All(FemaleLayers(art), l => Assert.Equal(new Color(1, 1, 1, 1), l.Image!.Color));
    }

    [Fact]
    public void Shy_end_returns_to_the_neutral_face()
    {
        var (_, holder) = NewStage();
        var manager = CharacterLoader.Load(holder, 9).GetComponent<CharacterManager>()!;
        // Starts from the shy face, so the end call has something to undo.
        manager.ExpressionSetting(2);

        manager.ExpressionShyEnd();

        Assert.True(manager._body!.ActiveSelf);
        Assert.False(manager._exp_shy!.ActiveSelf || manager._exp_smile!.ActiveSelf || manager._exp_angry!.ActiveSelf);
    }

    [Fact]
    public void Index_is_kept_per_art()
    {
        var (_, holder) = NewStage();
        var a = CharacterLoader.Load(holder, 4).GetComponent<CharacterManager>()!;
        var b = CharacterLoader.Load(holder, 5).GetComponent<CharacterManager>()!;
        // Both values are set before either is read; an index shared between the arts would give 7
        // twice.
        a.setIndex(3);
        b.setIndex(7);
        Assert.Equal((3, 7), (a.getIndex(), b.getIndex()));
    }

    /// <summary>
    /// The caller passes the art without knowing its kind: 1 and 3 are male, 7 and 10 female.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "_exp_Smile")]
    [InlineData(3, 3, "_exp_Angry")]
    [InlineData(7, 2, "_exp_shy")]
    [InlineData(10, 3, "_exp_angry")]
    public void Expression_reaches_either_kind_of_art(int index, int e, string shown)
    {
        var (_, holder) = NewStage();
        var art = CharacterLoader.Load(holder, index);

        CharacterLoader.SetExpression(art, e);

        Assert.True(art.FindChild(shown)!.ActiveSelf);
    }

    /// <summary>
    /// The order here is the order the expected strings of the expression test use. Not for male
    /// art, which has no _exp_shy.
    /// </summary>
    private static IEnumerable<SceneObject> FemaleLayers(SceneObject art) =>
        new[] { "_body", "_exp_smile", "_exp_shy", "_exp_angry" }.Select(n => art.FindChild(n)!);
}
