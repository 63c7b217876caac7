using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Game.Replay;
using Matgo.Game.Scenes;

namespace Matgo.Game.Menu.Record;

/// <summary>
/// The play record "기록": opened over the menu or the options screen, it reads the store once per opening and
/// shows two pages (results and money; capture events and penalties), turned by their tabs or the Left and Right
/// keys. The back buttons and Escape close it once per opening; the opener gets control back in the next frame,
/// so a key of the closing frame does not reach it too. Nothing pressed in the frame that opened it counts.
/// "다시 보기" opens the recent hands over it; the record answers again one frame after they close.
/// </summary>
public sealed class RecordSceneManager : Behaviour, IRecordScene
{
    public const int PageCount = 2;

    /// <summary>The pages' contents; each fills its labels and bars from the figures.</summary>
    public RecordPage[] _pages = [];

    public Button[] _tabs = [];
    public Button? _backButton;

    private Action? _onClose;
    private bool _inReplays;
    private int _page;
    private long _openedInStep = -1;

    public bool IsOpen { get; private set; }

    public int Page => _page;

    /// <summary>The figures shown since the last opening.</summary>
    public RecordFigures Shown { get; private set; } = RecordFigures.Empty;

    public void RecordSceneActive(Action onClose)
    {
        if (IsOpen)
        {
            Log.Line("record: already open; the second opening is ignored");
            return;
        }
        IsOpen = true;
        _onClose = onClose;
        _openedInStep = Stage.InStep ? Stage.StepIndex : -1;
        var store = GlobalData.Instance._dataManager;
        if (store == null) Log.Error("record: the store is not open; an empty record is shown");
        Shown = store != null ? RecordFigures.Read(store) : RecordFigures.Empty;
        foreach (var page in _pages) page.Show(Shown);
        Owner.SetAsLastSibling();
        SetActive(true);
        ShowPage(0);
        Log.Line(Shown.Describe());
    }

    public void Button_Close()
    {
        if (!Armed()) return;
        IsOpen = false;
        PlaySound(ResourcePaths.SoundMenuBack);
        CancelContinuations();
        SetActive(false);
        Log.Line("record: closed");
        var then = _onClose;
        _onClose = null;
        if (then != null) After(0, then);
    }

    /// <summary>The recent hands, over the record; the record waits under them.</summary>
    public void Button_Replays()
    {
        if (!Armed()) return;
        var replays = Stage.Find(ReplayNames.Screen)?.GetComponent<IReplayScreens>();
        if (replays == null)
        {
            Log.Error("record: the replay screens are missing; the recent hands cannot be shown");
            return;
        }
        PlaySound(ResourcePaths.SoundMenu);
        _inReplays = true;
        Log.Line("record: recent hands opened");
        // one frame later, so the key that closed the list does not also close the record
        replays.OpenReplayList(() => After(0, () => _inReplays = false));
    }

    public void Button_Page(int page)
    {
        if (!Armed() || page < 0 || page >= PageCount || page == _page) return;
        PlaySound(ResourcePaths.SoundMenu);
        ShowPage(page);
    }

    protected override void Update(float dt)
    {
        if (!IsOpen || _inReplays) return;
        var input = Stage.Input;
        if (input.GetKeyDown(Key.Escape)) input.PressLikeClick(_backButton?.Owner);
        else if (input.GetKeyDown(Key.Left) && _page > 0) input.PressLikeClick(Tab(_page - 1));
        else if (input.GetKeyDown(Key.Right) && _page < PageCount - 1) input.PressLikeClick(Tab(_page + 1));
    }

    private SceneObject? Tab(int page) => page < _tabs.Length ? _tabs[page].Owner : null;

    private bool Armed() => IsOpen && !_inReplays && !(Stage.InStep && Stage.StepIndex == _openedInStep);

    private void ShowPage(int page)
    {
        _page = page;
        for (int i = 0; i < _pages.Length; i++) _pages[i].Owner.SetActive(i == page);
        for (int i = 0; i < _tabs.Length; i++)
        {
            var tab = _tabs[i].Owner;
            if (tab.Image is { } image) image.SpritePath = i == page ? ResourcePaths.ButtonGold : ResourcePaths.ButtonSecondary;
            // dark letters on the gold of the page shown, light ones on the others
            if (tab.FindInChildren("label")?.Text is { } label) label.Color = i == page ? SceneColors.Ink : SceneColors.Cream;
        }
    }

    private static void PlaySound(string path) => GlobalData.Instance._soundController?.SoundOneShot(path);
}
