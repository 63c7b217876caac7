using Matgo.Engine;
using Matgo.Engine.Audio;
using Matgo.Engine.Resources;
using Matgo.Engine.Timing;

namespace Matgo.Game.Tests.TestSupport;

/// <summary>
/// A stage with a manual clock, an audio recorder, and the real art catalogue behind its resource paths
/// (sizes, no pixels), so an unknown path is a missing picture or sound as in the window: a
/// <see cref="GameTest"/> fails on it unless the test expected it. Make these stages from GameTests: the
/// stages made since the last GameTest ended are checked by the next one to end.
/// </summary>
public static class HeadlessStage
{
    private static readonly List<ResourceRegistry> Checked = new();

    /// <summary>A stage whose paths resolve through the real art catalogue.</summary>
    public static Stage Create(out RecordingAudioOutput audio)
    {
        audio = new RecordingAudioOutput();
        var resources = new ResourceRegistry(new CatalogueResources(CatalogueResources.Default));
        lock (Checked) Checked.Add(resources);
        return new Stage(new ManualClock(), resources, audio);
    }

    /// <summary>
    /// For the few tests that deliberately use made-up paths: every path is a 220 x 350 picture and every sound
    /// exists, so nothing is ever missing.
    /// </summary>
    public static Stage CreateWithAnyArt(out RecordingAudioOutput audio)
    {
        audio = new RecordingAudioOutput();
        var source = new ListResourceSource { AnySound = true, AnySprite = (220, 350) };
        return new Stage(new ManualClock(), new ResourceRegistry(source), audio);
    }

    /// <summary>Paths asked for and not found on the catalogue stages made since the last call; forgets those stages.</summary>
    internal static List<string> TakeMissingPaths()
    {
        lock (Checked)
        {
            var missing = Checked.SelectMany(static r => r.MissingPaths).Distinct().ToList();
            Checked.Clear();
            return missing;
        }
    }
}
