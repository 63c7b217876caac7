using Matgo.Engine;
using Matgo.Engine.Audio;
using Matgo.Engine.Resources;
using Matgo.Engine.Timing;

namespace Matgo.Game.Tests.TestSupport;

/// <summary>A stage with a manual clock, every sound and sprite present, and an audio recorder.</summary>
public static class HeadlessStage
{
    public static Stage Create(out RecordingAudioOutput audio)
    {
        audio = new RecordingAudioOutput();
        var source = new ListResourceSource { AnySound = true, AnySprite = (220, 350) };
        return new Stage(new ManualClock(), new ResourceRegistry(source), audio);
    }
}
