using Matgo.Engine.Components;
using Matgo.Engine.Platform;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Game.Stats;

namespace Matgo.Game.Menu;

/// <summary>
/// The menu's gift button: while the 30-minute wait runs, an overlay shows what is left ("29:05") and the
/// menu keeps the gift closed. Its start is called after the menu's entry step, and each start cancels the
/// previous tick, so one chain ticks at a time.
/// </summary>
public sealed class GiftButtonManager : Behaviour
{
    public const float TickSeconds = 0.5f;

    public SceneObject? _freeGiftCool;
    public Text? _coolTime;
    public MenuScreenManager? menu;

    /// <summary>The wait left at the last tick (zero when the gift is available).</summary>
    public TimeSpan remaining;

    /// <summary>Decides the gift's availability now and starts the countdown when it is cooling.</summary>
    public void ObjectInit()
    {
        CancelContinuations();
        _freeGiftCool?.SetActive(false);
        if (Refresh()) After(TickSeconds, Tick);
    }

    /// <summary>Stops the countdown (the menu is left).</summary>
    public void ObjectStop() => CancelContinuations();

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
        return cooling;
    }
}
