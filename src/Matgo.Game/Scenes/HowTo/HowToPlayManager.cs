using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;

namespace Matgo.Game.Scenes.HowTo;

/// <summary>
/// The how-to-play screen: a few short pages over whatever is on screen, turned by the arrow buttons or the
/// Left and Right keys, closed by the close button or Escape. Hidden until <see cref="Open"/>; it shows the first
/// page each time. Closing acts once per opening and then calls the opener's continuation once. A key presses
/// the very button its click would (only where a click at the button's centre would land), one key a frame, and
/// nothing pressed in the frame that opened the screen counts: that press was meant for what was up before it.
/// </summary>
public sealed class HowToPlayManager : Behaviour
{
    public SceneObject? _popupBlock;
    public SceneObject[] _pages = [];
    public Image[] _dots = [];
    public Button? _prevButton;
    public Button? _nextButton;
    public Button? _closeButton;
    public Text? _pageNumber;

    /// <summary>The dots' colours: the page shown, and the others.</summary>
    public Color _dotOn = SceneColors.Gold;
    public Color _dotOff = SceneColors.Cream.WithAlpha(0.35f);

    private Action? _onClose;
    private int _page;
    private long _openedInStep = -1;

    public bool IsOpen { get; private set; }

    /// <summary>The page shown (0 is the first).</summary>
    public int Page => _page;

    public int PageCount => _pages.Length;

    /// <summary>Shows the screen at its first page, over everything; <paramref name="onClose"/> runs once when it closes.</summary>
    public void Open(Action? onClose)
    {
        if (IsOpen)
        {
            Log.Line("how to play: already open; the second opening is ignored");
            return;
        }
        IsOpen = true;
        _onClose = onClose;
        _openedInStep = Stage.InStep ? Stage.StepIndex : -1;
        Owner.SetAsLastSibling();
        _popupBlock?.SetActive(true);
        SetActive(true);
        ShowPage(0);
    }

    public void Button_Next()
    {
        if (!Armed() || _page >= PageCount - 1) return;
        PlaySound(ResourcePaths.SoundMenu);
        ShowPage(_page + 1);
    }

    public void Button_Prev()
    {
        if (!Armed() || _page <= 0) return;
        PlaySound(ResourcePaths.SoundMenu);
        ShowPage(_page - 1);
    }

    public void Button_Close()
    {
        if (!Armed()) return;
        IsOpen = false;
        PlaySound(ResourcePaths.SoundMenuBack);
        CancelContinuations();
        _popupBlock?.SetActive(false);
        SetActive(false);
        var then = _onClose;
        _onClose = null;
        then?.Invoke();
    }

    protected override void Update(float dt)
    {
        if (!IsOpen) return;
        var input = Stage.Input;
        if (input.GetKeyDown(Key.Escape)) PressLikeClick(_closeButton);
        else if (input.GetKeyDown(Key.Left)) PressLikeClick(_prevButton);
        else if (input.GetKeyDown(Key.Right)) PressLikeClick(_nextButton);
    }

    private bool Armed() => IsOpen && !(Stage.InStep && Stage.StepIndex == _openedInStep);

    private void ShowPage(int page)
    {
        _page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        for (int i = 0; i < _pages.Length; i++) _pages[i].SetActive(i == _page);
        for (int i = 0; i < _dots.Length; i++)
        {
            _dots[i].Color = i == _page ? _dotOn : _dotOff;
            _dots[i].Transform.LocalScale = i == _page ? new System.Numerics.Vector3(1.35f, 1.35f, 1f) : System.Numerics.Vector3.One;
        }
        SetArrow(_prevButton, _page > 0);
        SetArrow(_nextButton, _page < PageCount - 1);
        if (_pageNumber != null) _pageNumber.Content = $"{_page + 1} / {PageCount}";
    }

    // An arrow at an end stays in its place, faded, and takes no presses.
    private static void SetArrow(Button? arrow, bool usable)
    {
        if (arrow == null) return;
        arrow.Interactable = usable;
        var fade = usable ? 1f : 0.3f;
        if (arrow.Owner.Image is { } image) image.Color = Color.White.WithAlpha(fade);
        for (int i = 0; i < arrow.Owner.ChildCount; i++)
            if (arrow.Owner.GetChild(i).Image is { } icon) icon.Color = SceneColors.Cream.WithAlpha(fade);
    }

    /// <summary>Presses a button as a click at its centre would: only when that click would land on it.</summary>
    private void PressLikeClick(Button? button) => Stage.Input.PressLikeClick(button?.Owner);

    private static void PlaySound(string path) => GlobalData.Instance._soundController?.SoundOneShot(path);
}
