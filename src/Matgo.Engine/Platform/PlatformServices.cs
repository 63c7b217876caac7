namespace Matgo.Engine.Platform;

/// <summary>
/// The platform services the game reaches: the desktop host sets them at start-up,
/// tests replace them and put the defaults back with <see cref="Reset"/>.
/// </summary>
public static class PlatformServices
{
    // Made on first use: nothing at start-up needs the network code it loads.
    private static IHttpGetter? _http;

    public static ILocalClock Clock { get; set; } = new SystemLocalClock();
    public static IUrlOpener UrlOpener { get; set; } = new SystemUrlOpener();
    public static IVibrator Vibrator { get; set; } = new DesktopVibrator();
    public static IKeepAwake KeepAwake { get; set; } = new DesktopKeepAwake();
    public static IHttpGetter Http
    {
        get => _http ??= new HttpGetter();
        set => _http = value;
    }

    public static void Reset()
    {
        Clock = new SystemLocalClock();
        UrlOpener = new SystemUrlOpener();
        Vibrator = new DesktopVibrator();
        KeepAwake = new DesktopKeepAwake();
        _http = null;
    }
}
