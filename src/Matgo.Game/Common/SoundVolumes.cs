namespace Matgo.Game.Common;

/// <summary>
/// The music and effects volumes the player sets: whole numbers 0 to 100 stored under <see cref="MusicKey"/> and
/// <see cref="EffectKey"/>, full (100) while never stored. Every screen that edits them goes through here and hands
/// the result to the sound controller, which applies them (the sound switch still mutes both).
/// </summary>
public static class SoundVolumes
{
    public const string MusicKey = "optionMusicVolume";
    public const string EffectKey = "optionEffectVolume";
    public const int Full = 100;

    /// <summary>A volume brought into 0..100.</summary>
    public static int Clamp(int volume) => Math.Clamp(volume, 0, Full);

    /// <summary>The stored volume of <paramref name="key"/>, full when never stored, clamped when out of range.</summary>
    public static int Read(DataManager store, string key) => Clamp(store.playerPrefs.GetInt(key, Full));

    /// <summary>Reads both stored volumes into the process-wide mirrors.</summary>
    public static void Load(DataManager store, GlobalData global)
    {
        global.optionMusicVolume = Read(store, MusicKey);
        global.optionEffectVolume = Read(store, EffectKey);
    }

    /// <summary>Writes both mirrors to the store (the caller saves).</summary>
    public static void Store(DataManager store, GlobalData global)
    {
        store.setData(MusicKey, Clamp(global.optionMusicVolume));
        store.setData(EffectKey, Clamp(global.optionEffectVolume));
    }

    /// <summary>A volume as the channel's factor 0..1.</summary>
    public static float Factor(int volume) => Clamp(volume) / (float)Full;
}
