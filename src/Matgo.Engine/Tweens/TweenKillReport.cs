using Matgo.Engine.Timing;

namespace Matgo.Engine.Tweens;

/// <summary>The OnKill callbacks of a tween that was killed or lost its target; always runs (the target may be gone).</summary>
internal sealed class TweenKillReport(Tween tween, Action callbacks) : ScheduledItem
{
    private Action? _callbacks = callbacks;

    internal override bool IsAlive => _callbacks != null;

    internal override void Run()
    {
        var a = _callbacks;
        _callbacks = null;
        a?.Invoke();
    }

    internal override string Describe() => "kill report of " + tween.DescribeTween();
}
