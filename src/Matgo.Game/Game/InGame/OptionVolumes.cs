using Matgo.Game.Common;

namespace Matgo.Game.Game.InGame;

/// <summary>
/// The music and effects volumes the player sets (stored as whole percents, 0 to 100; never stored reads as 100).
/// The sound switch stays the master: with sound off nothing plays, whatever the volumes say.
/// </summary>
public static class OptionVolumes
{
    public const string MusicKey = "optionMusicVolume";
    public const string EffectKey = "optionEffectVolume";
    public const int Full = 100;

    /// <summary>The stored volume of <paramref name="key"/>, clamped to 0..100 (100 when never stored or without a store).</summary>
    public static int Read(DataManager? store, string key)
    {
        if (store == null || !store.playerPrefs.HasKey(key)) return Full;
        return Math.Clamp(store.getIntData(key), 0, Full);
    }

    /// <summary>Writes a volume (clamped), not saving: the popup saves once as it closes.</summary>
    public static void Write(DataManager store, string key, int percent) => store.setData(key, Math.Clamp(percent, 0, Full));

    /// <summary>The music now playing follows the music volume at once.</summary>
    public static void ApplyMusic(int percent)
    {
        if (GlobalData.Instance._soundController?.soundSource is { } music) music.Volume = Math.Clamp(percent, 0, Full) / 100f;
    }
}
