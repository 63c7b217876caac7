/*
 * Tests lookup by path through a ResourceRegistry on a hand-listed source, and audio sources on an
 * output that records events. Make joins the two in a Stage; components on its objects then ask
 * for sprites and clips by path. The tests read the results back from the components, from the
 * registry's lists of requested and missing paths, from the log and from the recorded audio
 * events.
 */
using Matgo.Engine.Audio;
using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Engine.Resources;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Tests;

public class ResourceTests
{
    private static (Stage Stage, RecordingAudioOutput Audio) Make()
    {
        // Only these two paths exist for the stage. Prefabs are registered separately, and other
        // paths count as missing.
        var source = new ListResourceSource()
            .AddSprite("Atlas/Card/0", 220, 350)
            .AddSound("Sound/menu");
        var audio = new RecordingAudioOutput();
        return (new Stage(resources: new ResourceRegistry(source), audio: audio), audio);
    }

    [Fact]
    public void Known_sprites_carry_their_size_and_set_native_size_uses_it()
    {
        var (stage, _) = Make();
        var img = stage.CreateObject("card").AddComponent<Image>();
        img.SpritePath = "Atlas/Card/0";
        img.SetNativeSize();
        Assert.False(img.Sprite!.IsMissing);
        Assert.Equal(new System.Numerics.Vector2(220, 350), img.Transform.RectSize);
        // The same path gives the same sprite instance, not just an equal one.
        Assert.Same(img.Sprite, stage.Resources.GetSprite("Atlas/Card/0"));
    }

    [Fact]
    public void Sprites_carry_the_slice_border_of_their_source()
    {
        var source = new ListResourceSource().AddSprite("Images/UI/Panel", 240, 240, sliceBorder: 56).AddSprite("Atlas/Card/0", 220, 350);
        var registry = new ResourceRegistry(source);
        Assert.Equal(56f, registry.GetSprite("Images/UI/Panel").SliceBorder);
        Assert.Equal(0f, registry.GetSprite("Atlas/Card/0").SliceBorder);
        // A missing sprite is the fallback, which has no slice border.
        Assert.Equal(0f, registry.GetSprite("Images/none").SliceBorder);
    }

    [Fact]
    public void Unknown_paths_log_once_and_give_a_flagged_fallback()
    {
        var (stage, audio) = Make();
        var errors = new List<string>();
        Log.ToConsole = false;
        // The log is process-wide and other tests run alongside: keep only this registry's lines.
        using var _ = Log.Listen((t, err) => { if (err && t.StartsWith("resource not found")) lock (errors) errors.Add(t); });
        var a = stage.CreateObject("a").AddComponent<Image>();
        a.SpritePath = "Images/none";
        // The second request for the same missing path must still give a sprite, but add no second
        // line to the log.
        var b = stage.CreateObject("b").AddComponent<Image>();
        b.SpritePath = "Images/none";
        Assert.True(a.Sprite!.IsMissing);
        Assert.Equal(ResourceRegistry.FallbackSize, a.Sprite.Width);
        var src = stage.CreateObject("sound").AddComponent<AudioSource>();
        src.Clip = "Sound/none";
        src.Play();
        var prefab = stage.Resources.Instantiate("Prefabs/UseItemEffect", stage.Root);
        Assert.NotNull(prefab);
        // The path is the part of each log line after the first ": ". Errors are compared in the
        // order of the requests, while MissingPaths is sorted first, so its own order is not
        // checked.
        Assert.Equal(new[] { "Images/none", "Sound/none", "Prefabs/UseItemEffect" }, errors.Select(e => e.Split(": ")[1]));
        Assert.Equal(new[] { "Images/none", "Prefabs/UseItemEffect", "Sound/none" }, stage.Resources.MissingPaths.Order());
        Assert.Equal("Sound/none", audio.Events[0].Path); // a missing clip still goes to the output, which plays silence
    }

    [Fact]
    public void Requested_paths_list_every_path_once_in_first_request_order()
    {
        var (stage, _) = Make();
        stage.Resources.RegisterPrefab("Prefabs/Coin", parent =>
        {
            var o = parent.CreateChild("coin");
            o.AddComponent<Image>().SpritePath = "Atlas/Card/0";
            return o;
        });
        // The prefab's path is recorded before its builder asks for the sprite, so it comes first.
        // The later GetSprite repeats a path already listed and adds nothing.
        var coin = stage.Resources.Instantiate("Prefabs/Coin", stage.Root);
        stage.Resources.GetSound("Sound/menu");
        stage.Resources.GetSprite("Atlas/Card/0");
        Assert.Equal("coin", coin.Name);
        Assert.Equal(new[] { "Prefabs/Coin", "Atlas/Card/0", "Sound/menu" }, stage.Resources.RequestedPaths);
    }

    [Fact]
    public void Audio_sources_play_loop_and_stop_through_the_output()
    {
        var (stage, audio) = Make();
        var music = stage.CreateObject("SoundManager").AddComponent<AudioSource>(s => { s.Clip = "Sound/menu"; s.Loop = true; });
        music.Play();
        Assert.True(music.IsPlaying);
        music.Volume = 0.5f;
        // The second Play records a stop and then a play, so one voice is left and not two.
        music.Play(); // restarting cuts the old voice
        Assert.Single(audio.Playing);
        music.Owner.Destroy();
        // A step of no length is enough for the destroyed owner's voice to have been stopped,
        // which gives the last "stop" in the list.
        stage.Step(0);
        Assert.Empty(audio.Playing);
        Assert.Equal(new[] { "play", "volume", "stop", "play", "stop" }, audio.Events.Select(e => e.Action));
    }
}
