using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Scenes;

namespace Matgo.Game.Game.Replay;

/// <summary>
/// The replay screens over everything, on their own blocker. The viewer steps through a recorded hand with both
/// hands face up, from the deal to the end (◀ ▶ and the arrow keys, Home and End), naming each decision and
/// marking the card about to be played; the list shows the recent hands, newest first, a page at a time. A hand
/// the rules cannot replay shows a notice and is never stepped. Closing (its button or Escape) acts once.
/// </summary>
public sealed partial class ReplayScreenManager : Behaviour, IReplayScreens
{
    public SceneObject _viewer = null!;
    public SceneObject _list = null!;

    public Image[,] _hand = new Image[2, 10];
    public Image[,] _floor = new Image[12, 7];

    /// <summary>Each player's capture piles: brights, animals, ribbons, junk.</summary>
    public Image[,][] _eat = new Image[2, 4][];

    /// <summary>The mark behind the card about to be played, one per hand row.</summary>
    public Image[] _mark = new Image[2];

    public Text _info = null!, _caption = null!, _counter = null!, _pile = null!, _notice = null!;
    public Text[] _label = new Text[2];
    public Button _prev = null!, _next = null!, _first = null!, _last = null!, _close = null!, _toList = null!;

    public Button[] _rows = new Button[ReplayNames.RowsPerPage];
    public Text[] _rowText = new Text[ReplayNames.RowsPerPage];
    public Text _listEmpty = null!, _listPage = null!;
    public Button _listPrev = null!, _listNext = null!, _listClose = null!;

    private HandRecord? _record;
    private List<ReplayFrame> _frames = new();
    private int _step;
    private Action? _onClose;
    private bool _cameFromList;
    private int _page;
    private IReadOnlyList<HandRecord> _listed = [];
    private bool _isTouch;

    public bool IsShown => Owner.ActiveSelf && !Owner.IsDestroyed;

    public bool ViewerShown => IsShown && _viewer.ActiveSelf;

    public bool ListShown => IsShown && _list.ActiveSelf;

    /// <summary>The step shown (0 the deal, <see cref="Steps"/> the end).</summary>
    public int Step => _step;

    /// <summary>The last step (the number of decisions); -1 when no hand is shown.</summary>
    public int Steps => _frames.Count - 1;

    /// <summary>The rules state shown, if a hand is.</summary>
    public MatgoState? Shown => _step >= 0 && _step < _frames.Count ? _frames[_step].State : null;

    protected override void Awake()
    {
        OnKey(Key.Right, () => KeyStep(+1));
        OnKey(Key.Left, () => KeyStep(-1));
        OnKey(Key.Home, () => KeyStep(int.MinValue));
        OnKey(Key.End, () => KeyStep(int.MaxValue));
        OnKey(Key.Escape, EscapePressed);
    }

    public void OpenReplayList(Action? onClose = null)
    {
        _onClose = onClose;
        _cameFromList = false;
        ShowList();
    }

    public void OpenReplay(HandRecord hand, Action? onClose = null)
    {
        _onClose = onClose;
        _cameFromList = false;
        ShowHand(hand);
    }

    private long _openedInStep = -1;

    private void Shown_()
    {
        SetActive(true);
        Owner.SetAsLastSibling();
        _openedInStep = Stage.InStep ? Stage.StepIndex : -1;
        _isTouch = true;
    }

    private void ShowList()
    {
        _page = _cameFromList ? _page : 0;
        _cameFromList = true;
        _listed = HandRecords.Recent.Reverse().ToArray();
        _viewer.SetActive(false);
        _list.SetActive(true);
        Shown_();
        DrawList();
        Log.Line("replay list: " + _listed.Count + " hands");
    }

    private void ShowHand(HandRecord hand)
    {
        _record = hand;
        var replay = HandReplay.Run(hand, keepFrames: true);
        // a stored value noted between decisions changes nothing on the table: it is no step of its own
        _frames = replay.Ok ? replay.Frames.Where(f => f.Decision?.Kind != DecisionKind.Stored).ToList() : new List<ReplayFrame>();
        _step = 0;
        _list.SetActive(false);
        _viewer.SetActive(true);
        Shown_();
        _info.Content = ReplayWords.When(hand) + " · " + ReplayWords.Outcome(hand);
        if (!replay.Ok)
        {
            _notice.Content = "이 판은 다시 볼 수 없습니다\n(기록이 지금 규칙과 맞지 않습니다)";
            _notice.Owner.Parent!.SetActive(true);
        }
        else _notice.Owner.Parent!.SetActive(false);
        Draw();
        Log.Line("replay: " + (replay.Ok ? Steps + " steps" : "refused") + ", " + ReplayWords.Outcome(hand));
    }

    // ---- the viewer ----

    public void Button_Prev() => StepBy(-1);

    public void Button_Next() => StepBy(+1);

    public void Button_First() => StepBy(int.MinValue);

    public void Button_Last() => StepBy(int.MaxValue);

    private void StepBy(int delta)
    {
        if (!ViewerShown || !_isTouch || _frames.Count == 0) return;
        long target = delta switch
        {
            int.MinValue => 0,
            int.MaxValue => Steps,
            _ => (long)_step + delta,
        };
        int to = (int)Math.Clamp(target, 0, Steps);
        if (to == _step) return;
        _step = to;
        GlobalData.Instance._soundController?.SoundOneShot(ResourcePaths.SoundMenu);
        Draw();
        Log.Line("replay: step " + _step + " of " + Steps);
    }

    private void KeyStep(int delta)
    {
        if (!ViewerShown) return;
        StepBy(delta);
    }

    /// <summary>The list of the data folder's recent hands (also from a hand opened elsewhere).</summary>
    public void Button_ToList()
    {
        if (!ViewerShown || !_isTouch) return;
        _isTouch = false;
        GlobalData.Instance._soundController?.SoundOneShot(ResourcePaths.SoundBack);
        ShowList();
    }

    public void Button_Close()
    {
        if (!IsShown || !_isTouch) return;
        _isTouch = false;
        GlobalData.Instance._soundController?.SoundOneShot(ResourcePaths.SoundBack);
        SetActive(false);
        _frames = new List<ReplayFrame>();
        _record = null;
        var done = _onClose;
        _onClose = null;
        done?.Invoke();
    }

    private void EscapePressed()
    {
        if (!IsShown || !_isTouch) return;
        if (Stage.InStep && Stage.StepIndex == _openedInStep) return;
        var target = ViewerShown && _cameFromList ? _toList.Owner : ViewerShown ? _close.Owner : _listClose.Owner;
        Stage.Input.PressLikeClick(target);
    }

    // ---- the list ----

    private int Pages => Math.Max(1, (_listed.Count + ReplayNames.RowsPerPage - 1) / ReplayNames.RowsPerPage);

    public void Button_ListPage(int delta)
    {
        if (!ListShown || !_isTouch) return;
        int to = Math.Clamp(_page + delta, 0, Pages - 1);
        if (to == _page) return;
        _page = to;
        DrawList();
    }

    public void Button_Row(int row)
    {
        if (!ListShown || !_isTouch) return;
        int index = _page * ReplayNames.RowsPerPage + row;
        if (row < 0 || row >= ReplayNames.RowsPerPage || index >= _listed.Count)
        {
            Log.Error("replay list: no hand in row " + row + " of page " + _page);
            return;
        }
        _isTouch = false;
        GlobalData.Instance._soundController?.SoundOneShot(ResourcePaths.SoundMenu);
        _cameFromList = true;
        ShowHand(_listed[index]);
    }

    private void DrawList()
    {
        _page = Math.Clamp(_page, 0, Pages - 1);
        for (int r = 0; r < ReplayNames.RowsPerPage; r++)
        {
            int i = _page * ReplayNames.RowsPerPage + r;
            bool has = i < _listed.Count;
            _rows[r].Owner.SetActive(has);
            if (!has) continue;
            var h = _listed[i];
            _rowText[r].Content = ReplayWords.When(h) + "   " + ReplayWords.Outcome(h) + "   " + h.Plays + "수";
        }
        _listEmpty.Owner.SetActive(_listed.Count == 0);
        _listPage.Content = _listed.Count == 0 ? "" : (_page + 1) + " / " + Pages;
        _listPrev.Owner.SetActive(_page > 0);
        _listNext.Owner.SetActive(_page < Pages - 1);
    }
}
