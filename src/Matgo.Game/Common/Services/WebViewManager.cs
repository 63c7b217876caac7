using Matgo.Engine.Logging;
using Matgo.Engine.Platform;
using Matgo.Engine.Scene;

namespace Matgo.Game.Common.Services;

/// <summary>
/// The version check. No host is configured, so nothing starts it: its start and <see cref="WebViewInit"/> do
/// nothing. When a host is set and <see cref="getVersion"/> is called, the answer comes through the platform's
/// HTTP getter (time-out and size cap), is read on the main thread in a later frame, and may only set
/// <see cref="MainGameManager.isUpdate"/>; the answer's address is kept, never opened.
/// </summary>
public sealed class WebViewManager : Behaviour
{
    public const string CheckPath = "verCheck.php?GCode=";

    /// <summary>The version server's host ("https://host/"); empty: there is none.</summary>
    public static string VersionCheckHost { get; set; } = "";

    public MainGameManager? _mainGameManager;
    public string verCheckUrl = "";
    public string[] items = [];
    public string webVersion = "";
    public string webUrl = "";

    private Task<string?>? _pending;
    private CancellationTokenSource? _cancel;

    /// <summary>Whether a request is on its way.</summary>
    public bool Checking => _pending != null;

    protected override void Awake()
    {
        verCheckUrl = VersionCheckHost.Length == 0 ? "" : VersionCheckHost.TrimEnd('/') + "/" + CheckPath;
    }

    protected override void Start()
    {
    }

    public void WebViewInit(string url)
    {
    }

    /// <summary>Sends the request, unless there is no host or one is on its way.</summary>
    public void getVersion()
    {
        if (verCheckUrl.Length == 0)
        {
            Log.Line("version check: no host is configured");
            return;
        }
        if (_pending != null) return;
        _cancel = new CancellationTokenSource();
        var url = verCheckUrl + GlobalData.Instance.gCode.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Log.Line("version check: asking " + url);
        try
        {
            _pending = PlatformServices.Http.GetStringAsync(url, _cancel.Token);
        }
        catch (Exception e)
        {
            Log.Error("version check failed: " + e.Message);
            _pending = null;
        }
    }

    protected override void Update(float dt)
    {
        if (_pending is not { IsCompleted: true } done) return;
        _pending = null;
        _cancel?.Dispose();
        _cancel = null;
        string? body = null;
        if (done.IsCompletedSuccessfully) body = done.Result;
        else Log.Error("version check failed: " + (done.Exception?.GetBaseException().Message ?? "cancelled"));
        if (body != null) TakeAnswer(body);
    }

    /// <summary>Reads an answer (main thread). The getter has already logged a failed request.</summary>
    public void TakeAnswer(string body)
    {
        var answer = VersionAnswer.Parse(body);
        if (answer == null)
        {
            Log.Error("version check: the answer is not a version and an address");
            return;
        }
        items = answer.Items;
        webVersion = answer.Version.ToString(System.Globalization.CultureInfo.InvariantCulture);
        webUrl = answer.Url;
        Log.Line("version check: newest " + webVersion + ", this is " + GlobalData.Instance.gVersion);
        if (GlobalData.Instance.gVersion < answer.Version)
        {
            var flow = _mainGameManager ?? Find(Flow.FlowNames.MainGameManager)?.GetComponent<MainGameManager>();
            if (flow != null) flow.SetisUpdate(webUrl);
            else Log.Error("version check: no screen flow to tell of the newer version");
        }
    }

    protected override void OnDestroy()
    {
        _cancel?.Cancel();
        _pending = null;
    }
}
