/*
 * Builds a one-line text from the stage's live work, sorting it into a finite list, which keeps
 * the stage busy, and an endless list, which does not. Describe takes each source in turn, filters
 * out what is idle and splits the rest by whether it ends. Add and Names turn a group into a count
 * with a few names. Nothing here changes the stage.
 */
using Matgo.Engine.Components;
using Matgo.Engine.Scene;

namespace Matgo.Engine;

/// <summary>Words for <see cref="Stage.DescribePending"/>: what keeps a stage busy, naming the objects, and the endless work it does not wait for.</summary>
internal static class PendingReport
{
    /// <summary>
    /// Names shown per group before the rest become a number.
    /// </summary>
    private const int Named = 4;

    public static string Describe(Stage stage, List<Behaviour> unstarted, List<Animation.Animator> animators,
        List<ParticleEmitter> emitters, int toRemove)
    {
        var finite = new List<string>();
        var endless = new List<string>();

        // A behaviour that is inactive or disabled is left out even if it has not started.
        var waiting = unstarted.Where(static b => !b.Started && b.IsActiveAndEnabled).ToList();
        Add(finite, waiting.Count, "behaviour(s) whose Start has not run", waiting.Select(static b => $"{b.GetType().Name} on {b.Owner.Path}"));

        var tweens = stage.Tweens.Live.ToList();
        Add(finite, tweens.Count(static t => !t.IsEndless), "tween(s)", tweens.Where(static t => !t.IsEndless).Select(static t => t.DescribeTween()));
        Add(endless, tweens.Count(static t => t.IsEndless), "endless tween(s)", tweens.Where(static t => t.IsEndless).Select(static t => t.DescribeTween()));

        var clips = animators.Where(static a => a.IsPlaying).ToList();
        Add(finite, clips.Count(static a => !a.IsLooping), "clip(s)", clips.Where(static a => !a.IsLooping).Select(static a => $"{a.CurrentClip} on {a.Owner.Path}"));
        Add(endless, clips.Count(static a => a.IsLooping), "looping clip(s)", clips.Where(static a => a.IsLooping).Select(static a => $"{a.CurrentClip} on {a.Owner.Path}"));

        var bursts = emitters.Where(static p => p.IsAlive).ToList();
        Add(finite, bursts.Count(static p => !p.Loop), "particle burst(s)", bursts.Where(static p => !p.Loop).Select(static p => p.Owner.Path));
        Add(endless, bursts.Count(static p => p.Loop), "looping emitter(s)", bursts.Where(static p => p.Loop).Select(static p => p.Owner.Path));

        var items = stage.Scheduler.LiveItems();
        var once = items.Where(static x => !x.Item.Repeats).ToList();
        // The wait is taken from the first one-shot item, so it relies on the order of LiveItems.
        // An overdue item shows 0; due at 12.5 with the stage at 12.25 gives "0.25 s".
        if (once.Count > 0)
            finite.Add($"{once.Count} continuation(s), next in {Math.Max(0, once[0].Due - stage.Time):0.###} s " +
                       Names(once.Select(x => $"{x.Item.Describe()} in {Math.Max(0, x.Due - stage.Time):0.###} s"), once.Count));
        var repeating = items.Where(static x => x.Item.Repeats).ToList();
        Add(endless, repeating.Count, "repeating continuation(s)", repeating.Select(static x => x.Item.Describe()));

        if (stage.Input.HasQueued) finite.Add("queued input");
        if (toRemove > 0) finite.Add($"{toRemove} object(s) to remove at the end of the frame");

        // With only endless work the text still begins with "nothing", followed by the bracketed
        // endless part.
        var text = finite.Count == 0 ? "nothing" : string.Join("; ", finite);
        return endless.Count == 0 ? text : text + " (endless, not waited for: " + string.Join("; ", endless) + ")";
    }

    private static void Add(List<string> into, int count, string what, IEnumerable<string> names)
    {
        // An empty group adds no entry, so finite.Count == 0 means nothing is awaited.
        if (count > 0) into.Add($"{count} {what} {Names(names, count)}");
    }

    /// <summary>
    /// The count must be the full length of names: six names give "[a, b, c, d, +2 more]".
    /// </summary>
    private static string Names(IEnumerable<string> names, int count)
    {
        var shown = names.Take(Named).ToList();
        return "[" + string.Join(", ", shown) + (count > shown.Count ? $", +{count - shown.Count} more" : "") + "]";
    }
}
