namespace Matgo.Game.Common;

public partial class GlobalData
{
    /// <summary>Music volume 0..100 (see <see cref="SoundVolumes"/>), read from the store at start-up.</summary>
    public int optionMusicVolume = SoundVolumes.Full;

    /// <summary>Effects volume 0..100 (see <see cref="SoundVolumes"/>), read from the store at start-up.</summary>
    public int optionEffectVolume = SoundVolumes.Full;
}
