/*
 * Guards against pictures and sounds that the table asks for but the catalogue lacks. One test
 * reads the path constants by reflection, another makes the table show a wide range of cards,
 * effects and views and then inspects the paths the stage requested. The two complement each
 * other, since paths built at run time do not appear among the constants. A last test checks font
 * sizes.
 */
using System.Numerics;
using System.Reflection;
using Matgo.Engine.Components;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.Scenario;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Table;

/// <summary>Every picture and sound the table asks for exists in the game's art.</summary>
public sealed class TableArtTests : GameTest
{
    private static bool InCatalogue(string path) =>
        CatalogueResources.Default.Images.ContainsKey(path) || CatalogueResources.Default.Sounds.ContainsKey(path);

    [Fact]
    public void Every_path_the_table_names_is_in_the_catalogue()
    {
        var missing = new List<string>();
        // Only compile-time constants are taken, so a new string constant is checked without
        // editing this test. A constant of another type would fail at the cast.
        foreach (var f in typeof(ResourcePaths).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral))
        {
            // The order of the cases matters. A prefix gets "0" first, and the atlas must be
            // matched before the slash test, because its own path contains a slash and would
            // otherwise be looked up as a picture.
            var value = (string)f.GetRawConstantValue()!;
            // Prefixes take a number; the atlas and its marks are named inside "Atlas/Card/".
            var path = value.EndsWith('_') ? value + "0"
                : value == ResourcePaths.CardAtlas ? ResourcePaths.Card(0)
                : value.Contains('/') ? value
                : ResourcePaths.CardAtlas + "/" + value;
            if (!InCatalogue(path)) missing.Add($"{f.Name} = {path}");
        }
        Assert.Empty(missing);
    }

    [Fact]
    public void Everything_a_hand_shows_on_the_table_is_in_the_catalogue()
    {
        var t = TestTable.WithRecordingRules();
        ITableScene scene = t.Table;
        // Card numbers 0 to 51 plus the card back, each put through its marks and highlight so
        // that their sprites are requested too.
        foreach (var id in Enumerable.Range(0, 52).Append(MatgoState.CardBack))
        {
            var card = (CardManager)scene.CreateCard(TableArea.Floor, Vector3.Zero, id, 0, GameCardStatus.GameCard_Floor);
            card.UpdateMarkForFirst(true);
            card.UpdateMarkForFirst(false);
            card.UpdateMarkSmission();
            card.UpdateMarkMmission();
            card.UpdateEffectInfo(3);
            card.UpdateEffectInfo(7);
            card.UpdateDontThrowCard();
            card.SetHighlight(true);
        }
        scene.CreateCard(TableArea.Throw, new Vector3(0, 205, 0), MatgoState.CardBack, 0, GameCardStatus.GameCard_Giri, flipCard: true);
        foreach (var sprite in new[] { "Image/002_Title/Card", "Image/002_Title/Card_1", "Image/002_Title/Card_2", "Image/002_Title/Card_3" })
            scene.ShowShuffle(sprite);
        for (int step = 0; step <= 4; step++) scene.BigStageGauge(step);
        scene.ShowBigChance(4);
        scene.ShowBigChance(50);
        for (int kind = 0; kind < 3; kind++) scene.LandingEffect(kind, Vector3.Zero);
        scene.ShowNextCard(50);
        // The detail view reads the captured counts from the rules, so the recording rules need an
        // array to hand back.
        t.Recording.Answers["getEatCardCount"] = new int[2, 6];
        t.Hub.ViewEatCardDetail(0, 0);
        t.Hub.ResultScreenActive();
        foreach (var s in new[] { ResourcePaths.SoundMenu, ResourcePaths.SoundMenuBack, ResourcePaths.SoundBack }) scene.PlaySound(s);
        t.Run(2);

        Assert.Empty(t.Stage.Resources.MissingPaths);
        // Prefabs are left out because the catalogue lookup covers only images and sounds. The
        // path is passed as the message, so a failure names it.
        Assert.All(t.Stage.Resources.RequestedPaths.Where(p => !t.Stage.Resources.HasPrefab(p)), p => Assert.True(InCatalogue(p), p));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Every_text_of_the_table_stays_readable_in_a_400_pixel_wide_window()
    {
        // 400 px for 1440 units: 32 units are 9 px.
        var t = TestTable.WithRecordingRules();
        // Inactive objects are included, so texts of closed views count too. The empty check is
        // needed because Assert.All passes on an empty list. At this width 30 units, the lower
        // limit for shrinking text, come to about 8.3 px.
        var texts = t.Screen.GetComponentsInChildren<Text>(includeInactive: true);
        Assert.NotEmpty(texts);
        Assert.All(texts, x => Assert.True(x.FontSize >= 32 && x.MinFontSize >= 30,
            $"\"{x.Content}\" on {x.Owner.Name} is {x.FontSize} (at least {x.MinFontSize})"));
    }
}
