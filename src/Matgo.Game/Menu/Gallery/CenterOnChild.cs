using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common.Flow;

namespace Matgo.Game.Menu.Gallery;

/// <summary>
/// A centring scroller on a scroll view's object: it works out the content position that puts each child in the
/// middle of the view, follows a drag with the nearest child (drawn at <see cref="CenterScale"/>, the others at
/// <see cref="UnCenterScale"/>), and after a release glides the content onto that child. Works for a row or a
/// column laid out by a list or a grid. While a drag is on, the gallery on "0004_GalleryScreen" is told which
/// child is nearest so its name and focus follow the pointer; when a glide comes to rest it is told where.
/// </summary>
public sealed class CenterOnChild : Behaviour, IDragHandler
{
    public ScrollDir Dir = ScrollDir.Horizontal;
    public float MoveToCenterSpeed = 10f;
    public float CenterScale = 1f;
    public float UnCenterScale = 0.9f;
    public float tempDrag = 0.5f;
    public float tempPose = 0.8f;

    public bool _isCentering;
    public ScrollRect? _scrollView;
    public bool _inertia;
    public SceneObject? _content;
    public readonly List<float> _childrenPos = new();
    public float _targetPos;
    public int _curCenterChildIndex = -1;

    private ScrollRect? _inertiaReadFrom;

    /// <summary>Starts or stops the glide toward the target.</summary>
    public bool Centering { set => _isCentering = value; }

    /// <summary>The centred child, or null when the index is outside the content.</summary>
    public SceneObject? CurCenterChildItem =>
        _content != null && _curCenterChildIndex >= 0 && _curCenterChildIndex < _content.ChildCount
            ? _content.GetChild(_curCenterChildIndex)
            : null;

    /// <summary>Works out every child's centring position and (for a row in a list) centres on <paramref name="index"/>.</summary>
    public void Init(int index)
    {
        _scrollView ??= Owner.GetComponent<ScrollRect>();
        if (_scrollView == null)
        {
            Log.Error("CenterOnChild: the scroll view is missing on \"" + Owner.Name + "\"");
            return;
        }
        _content = _scrollView.Content;
        // The scroll view's own glide setting is read once: every later set-up would find it switched off by the first.
        if (_inertiaReadFrom != _scrollView)
        {
            _inertia = _scrollView.Inertia;
            _inertiaReadFrom = _scrollView;
        }
        _childrenPos.Clear();
        if (_content == null || _content.ChildCount == 0) return;

        var list = _content.GetComponent<ListLayout>();
        var grid = _content.GetComponent<GridLayout>();
        LayoutGroup? layout = (LayoutGroup?)list ?? grid;
        Log.Line("layoutGroup = " + (layout?.GetType().Name ?? "none"));
        if (layout == null) Log.Error("CenterOnChild: the layout of \"" + _content.Name + "\" is missing");
        layout?.Apply();
        _scrollView.Inertia = false;

        var view = ViewSize();
        float t = tempDrag;
        bool horizontal = Dir == ScrollDir.Horizontal;
        if (horizontal && list is { Vertical: false })
        {
            float pos = (view.X - Size(0).X) * t;
            _childrenPos.Add(pos);
            for (int k = 1; k < _content.ChildCount; k++)
            {
                if (!_content.GetChild(k).ActiveSelf) continue;
                pos -= list.Spacing + t * Size(k).X + t * Size(k - 1).X;
                _childrenPos.Add(pos);
            }
            _isCentering = true;
            _curCenterChildIndex = index;
            _targetPos = index >= 0 && index < _childrenPos.Count ? _childrenPos[index] : _childrenPos[0];
            SetCellScale();
        }
        else if (horizontal && grid != null)
        {
            float pos = (view.X - grid.CellSize.X) * t;
            _childrenPos.Add(pos);
            for (int k = 1; k < _content.ChildCount; k++) _childrenPos.Add(pos -= grid.CellSize.X + grid.Spacing.X);
        }
        else if (!horizontal && list is { Vertical: true })
        {
            float pos = (Size(0).Y - view.Y) * t;
            _childrenPos.Add(pos);
            for (int k = 1; k < _content.ChildCount; k++)
            {
                if (!_content.GetChild(k).ActiveSelf) continue;
                pos += list.Spacing + t * Size(k).Y + t * Size(k - 1).Y;
                _childrenPos.Add(pos);
            }
        }
        else if (!horizontal && grid != null)
        {
            float pos = (grid.CellSize.Y - view.Y) * t;
            _childrenPos.Add(pos);
            for (int k = 1; k < _content.ChildCount; k++) _childrenPos.Add(pos += grid.CellSize.Y + grid.Spacing.Y);
        }
        else if (layout != null)
        {
            Log.Error("CenterOnChild: a " + Dir + " scroller does not fit the " + layout.GetType().Name +
                      (list != null ? (list.Vertical ? " (vertical)" : " (horizontal)") : ""));
        }
    }

    /// <summary>Centres on <paramref name="index"/>, clamped to the children.</summary>
    public void MovingAt(int index)
    {
        if (_childrenPos.Count == 0) return;
        index = Math.Clamp(index, 0, _childrenPos.Count - 1);
        _curCenterChildIndex = index;
        _targetPos = _childrenPos[index];
        _isCentering = true;
        SetCellScale();
    }

    /// <summary>Snaps to the nearest child now.</summary>
    public void Update_Scroll_Position()
    {
        (_targetPos, _curCenterChildIndex) = FindClosestChildPos(AxisPosition);
        SetCellScale();
        _isCentering = true;
    }

    /// <summary>The centred child at <see cref="CenterScale"/>, every other at <see cref="UnCenterScale"/>.</summary>
    public void SetCellScale()
    {
        if (_content == null) return;
        for (int i = 0; i < _content.ChildCount; i++)
        {
            float s = i == _curCenterChildIndex ? CenterScale : UnCenterScale;
            _content.GetChild(i).Transform.LocalScale = new Vector3(s, s, 1f);
        }
    }

    /// <summary>
    /// The position nearest <paramref name="current"/> and its index (an equal distance keeps the earlier child;
    /// an empty list gives 0 and -1). The positions run one way, so the walk stops once the distance grows.
    /// </summary>
    public (float Position, int Index) FindClosestChildPos(float current)
    {
        if (_childrenPos.Count == 0) return (0f, -1);
        int best = 0;
        float bestDistance = MathF.Abs(_childrenPos[0] - current);
        for (int i = 1; i < _childrenPos.Count; i++)
        {
            float d = MathF.Abs(_childrenPos[i] - current);
            if (d >= bestDistance) break;
            best = i;
            bestDistance = d;
        }
        return (_childrenPos[best], best);
    }

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
        _isCentering = false;
        _curCenterChildIndex = -1;
        if (_scrollView != null && _inertia) _scrollView.Inertia = true;
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        (_targetPos, _curCenterChildIndex) = FindClosestChildPos(AxisPosition);
        SetCellScale();
        Stage.Find(FlowNames.GalleryScreen)?.GetComponent<GallerySceneManager>()?.galleryButtonUpdate(_curCenterChildIndex);
    }

    void IDragHandler.OnEndDrag(PointerEvent e)
    {
        (_targetPos, _curCenterChildIndex) = FindClosestChildPos(AxisPosition);
        SetCellScale();
        _isCentering = true;
    }

    protected override void Update(float dt)
    {
        if (!_isCentering || _content == null) return;
        float p = AxisPosition;
        float k = Math.Clamp(MoveToCenterSpeed * dt, 0f, 1f);
        AxisPosition = p + (_targetPos - p) * k;
        if (MathF.Abs(AxisPosition - _targetPos) < tempPose)
        {
            AxisPosition = _targetPos;
            _isCentering = false;
            if (_scrollView != null) _scrollView.Inertia = false;
            Stage.Find(FlowNames.GalleryScreen)?.GetComponent<GallerySceneManager>()?.FocusSettled(_curCenterChildIndex);
        }
    }

    protected override bool IsAnimating => _isCentering;

    // The content's anchored position along the axis.
    private float AxisPosition
    {
        get
        {
            var a = _content?.Transform.AnchoredPosition ?? Vector2.Zero;
            return Dir == ScrollDir.Horizontal ? a.X : a.Y;
        }
        set
        {
            if (_content == null) return;
            var a = _content.Transform.AnchoredPosition;
            if (_scrollView != null) _scrollView.StopMovement();
            _content.Transform.AnchoredPosition = Dir == ScrollDir.Horizontal ? new Vector2(value, a.Y) : new Vector2(a.X, value);
        }
    }

    private Vector2 ViewSize() => (_scrollView?.Viewport ?? Owner).Transform.RectSize;

    private Vector2 Size(int child) => _content!.GetChild(child).Transform.RectSize;
}
