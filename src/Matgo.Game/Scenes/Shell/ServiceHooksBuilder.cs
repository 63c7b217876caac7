using Matgo.Engine;
using Matgo.Game.Common;
using Matgo.Game.Common.Services;

namespace Matgo.Game.Scenes.Shell;

/// <summary>The object "ServiceHooks": the version check (never started), the crash log, the link receiver and the empty service components.</summary>
public static class ServiceHooksBuilder
{
    public const string ObjectName = "ServiceHooks";

    public static WebViewManager Build(Stage stage, MainGameManager main)
    {
        var o = stage.CreateObject(ObjectName);
        var web = o.AddComponent<WebViewManager>();
        web._mainGameManager = main;
        o.AddComponent<CrashReport>();
        o.AddComponent<ProcessDeepLinkMngr>();
        o.AddComponent<ChallengeButtonManager>();
        o.AddComponent<CloudManager>();
        o.AddComponent<GamesServicesManager>();
        return web;
    }
}
