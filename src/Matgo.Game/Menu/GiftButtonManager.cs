using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Engine.Platform;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Common;
using Matgo.Game.Game.Stats;

namespace Matgo.Game.Menu;

/// <summary>
/// The menu's gift button. Available: a gold halo breathes behind it and its label says the gift can be taken.
/// Waiting: the halo is gone, the icon is dimmed, an overlay shows what is left of the 30-minute wait ("29:05")
/// and the menu keeps the gift closed. Its start is called after the menu's entry step, and each start cancels
/// the previous tick, so one chain ticks at a time.
/// </summary>
public sealed class GiftButtonManager : Behaviour
{
    public const float TickSeconds = 0.5f;
    public const string AvailableLabel = "선물 받기";
    public const string WaitingLabel = "다음 선물";
    public const float HaloLow = 0.2f;
    public const float BreathSeconds = 0.9f;

    /// <summary>The icon's tint while the gift waits.</summary>
    public static readonly Color Dimmed = new(0.42f, 0.42f, 0.42f, 1f);

    public SceneObject? _freeGiftCool;
    public Text? _coolTime;
    public MenuScreenManager? menu;

    /// <summary>The halo behind the button, shown only while the gift is available.</summary>
    public Image? _halo;

    /// <summary>The gift icon on the button.</summary>
    public Image? _icon;

    /// <summary>The label under the button.</summary>
    public Text? _label;

    /// <summary>The wait left at the last tick (zero when the gift is available).</summary>
    public TimeSpan remaining;

    // The look last applied: null before the first, so a start always applies one.
    private bool? _showsWaiting;

    /// <summary>True while the button shows the waiting look.</summary>
    public bool ShowsWaiting => _showsWaiting == true;

    /// <summary>Decides the gift's availability now and starts the countdown when it is cooling.</summary>
    public void ObjectInit()
    {
        CancelContinuations();
        _showsWaiting = null;
        _freeGiftCool?.SetActive(false);
        if (Refresh()) After(TickSeconds, Tick);
    }

    /// <summary>Stops the countdown and the halo (the menu is left).</summary>
    public void ObjectStop()
    {
        CancelContinuations();
        StopHalo();
        _showsWaiting = null;
    }

    private void Tick()
    {
        if (Refresh()) After(TickSeconds, Tick);
    }

    /// <summary>Reads the wait; true while it runs.</summary>
    private bool Refresh()
    {
        var store = GlobalData.Instance._dataManager;
        remaining = store == null ? TimeSpan.Zero : GiftGrant.Remaining(store, PlatformServices.Clock.Now);
        bool cooling = remaining > TimeSpan.Zero;
        menu?.setGiftTouch(!cooling);
        _freeGiftCool?.SetActive(cooling);
        if (cooling && _coolTime != null) _coolTime.Content = GiftCooldown.Text(remaining);
        if (_showsWaiting != cooling) ApplyLook(cooling);
        return cooling;
    }

    private void ApplyLook(bool waiting)
    {
        _showsWaiting = waiting;
        if (_icon != null) _icon.Color = waiting ? Dimmed : Color.White;
        if (_label != null)
        {
            _label.Content = waiting ? WaitingLabel : AvailableLabel;
            _label.Color = waiting ? Scenes.SceneColors.Cream.WithAlpha(0.6f) : Scenes.SceneColors.Gold;
        }
        if (waiting) StopHalo();
        else StartHalo();
        Log.Line(waiting ? "gift button: waiting " + GiftCooldown.Text(remaining) : "gift button: available");
    }

    private void StartHalo()
    {
        if (_halo == null) return;
        StopHalo();
        _halo.Owner.SetActive(true);
        _halo.FadeTo(HaloLow, BreathSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetAmbient();
        _halo.Transform.ScaleTo(1.08f, BreathSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetAmbient();
    }

    private void StopHalo()
    {
        if (_halo == null) return;
        _halo.Owner.KillTweens();
        _halo.Color = _halo.Color.WithAlpha(HaloHigh);
        _halo.Transform.LocalScale = Vector3.One;
        _halo.Owner.SetActive(false);
    }

    /// <summary>The halo's alpha at the top of its breath.</summary>
    public const float HaloHigh = 0.75f;
}
