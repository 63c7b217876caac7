using Matgo.Engine.Logging;
using Matgo.Engine.Scene;

namespace Matgo.Game.Common.Services;

/// <summary>
/// The receiver of links the game is opened with. The desktop registers no link with the system, so the link
/// stays "[none]"; a handed link is only stored. There is one receiver: a second one destroys its own object.
/// </summary>
public sealed class ProcessDeepLinkMngr : Behaviour
{
    public const string NoLink = "[none]";

    public static ProcessDeepLinkMngr? Instance { get; private set; }

    public string deeplinkURL = "";

    protected override void Awake()
    {
        if (Instance != null && Instance != this && !Instance.Owner.IsDestroyed && Instance.Stage == Stage)
        {
            Log.Line("a second link receiver removes itself");
            Owner.Destroy();
            return;
        }
        Instance = this;
        deeplinkURL = NoLink;
    }

    /// <summary>The game was opened through <paramref name="url"/>: it is kept, and nothing reads it.</summary>
    public void onDeepLinkActivated(string url)
    {
        deeplinkURL = url;
        Log.Line("opened through a link: " + url);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetInstance() => Instance = null;
}
