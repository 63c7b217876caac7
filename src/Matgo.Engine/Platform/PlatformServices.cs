namespace Matgo.Engine.Platform;

/// <summary>
/// The platform services the game reaches: the desktop host sets them at start-up,
/// tests replace them and put the defaults back with <see cref="Reset"/>.
/// </summary>
public static class PlatformServices
{
    private static readonly HttpGetter DefaultHttp = new();

    public static ILocalClock Clock { get; set; } = new SystemLocalClock();
    public static IUrlOpener UrlOpener { get; set; } = new SystemUrlOpener();
    public static IVibrator Vibrator { get; set; } = new DesktopVibrator();
    public static IKeepAwake KeepAwake { get; set; } = new DesktopKeepAwake();
    public static IHttpGetter Http { get; set; } = DefaultHttp;

    public static void Reset()
    {
        Clock = new SystemLocalClock();
        UrlOpener = new SystemUrlOpener();
        Vibrator = new DesktopVibrator();
        KeepAwake = new DesktopKeepAwake();
        Http = DefaultHttp;
    }
}
