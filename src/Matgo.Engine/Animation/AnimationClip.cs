using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;

namespace Matgo.Engine.Animation;

/// <summary>
/// A named clip built in code: timed tracks on the animator's object and its descendants (by path of
/// names, "" for the object itself) plus events at given times and at the end. Clips are definitions;
/// one clip may serve many animators (and every copy of an instantiated template).
/// <code>
/// new AnimationClip("GiriCardReverse")
///     .Scale("", new(1, 1, 1), new(0, 1, 1), 0f, 0.15f)
///     .Event(0.15f, "Change_GiriCardImage")
///     .Scale("", new(0, 1, 1), new(1, 1, 1), 0.15f, 0.15f)
///     .OnEnd("Finish_GiriCardReverse");
/// </code>
/// </summary>
[NotCloned] // a definition: every copy of a template plays the same clip
public sealed class AnimationClip
{
    private readonly List<ClipTrack> _tracks = new();
    private readonly List<ClipEvent> _events = new();
    private float _length;

    /// <param name="length">The clip's length; it grows to cover every track and event added.</param>
    public AnimationClip(string name, float length = 0f, bool loop = false)
    {
        Name = name;
        _length = Math.Max(0f, length);
        Loop = loop;
    }

    public string Name { get; }

    public float Length => _length;

    /// <summary>A looping clip plays until stopped; its timed events fire every cycle; end events never fire.</summary>
    public bool Loop { get; }

    internal IReadOnlyList<ClipTrack> Tracks => _tracks;

    internal IReadOnlyList<ClipEvent> Events => _events;

    public AnimationClip Move(string path, Vector3 from, Vector3 to, float start, float duration, Ease ease = Ease.Linear) =>
        Add(new ClipTrack(path, TrackProperty.LocalPosition, start, duration, new Vector4(from, 0), new Vector4(to, 0), ease, null));

    public AnimationClip MoveAnchored(string path, Vector2 from, Vector2 to, float start, float duration, Ease ease = Ease.Linear) =>
        Add(new ClipTrack(path, TrackProperty.AnchoredPosition, start, duration, new Vector4(from, 0, 0), new Vector4(to, 0, 0), ease, null));

    public AnimationClip Scale(string path, Vector3 from, Vector3 to, float start, float duration, Ease ease = Ease.Linear) =>
        Add(new ClipTrack(path, TrackProperty.Scale, start, duration, new Vector4(from, 0), new Vector4(to, 0), ease, null));

    public AnimationClip Rotate(string path, float from, float to, float start, float duration, Ease ease = Ease.Linear) =>
        Add(new ClipTrack(path, TrackProperty.Rotation, start, duration, new Vector4(from, 0, 0, 0), new Vector4(to, 0, 0, 0), ease, null));

    /// <summary>Tint of the image (or text) on the target.</summary>
    public AnimationClip Color(string path, Color from, Color to, float start, float duration, Ease ease = Ease.Linear) =>
        Add(new ClipTrack(path, TrackProperty.Color, start, duration, new Vector4(from.R, from.G, from.B, from.A), new Vector4(to.R, to.G, to.B, to.A), ease, null));

    public AnimationClip Fade(string path, float from, float to, float start, float duration, Ease ease = Ease.Linear) =>
        Add(new ClipTrack(path, TrackProperty.Alpha, start, duration, new Vector4(from, 0, 0, 0), new Vector4(to, 0, 0, 0), ease, null));

    public AnimationClip Fill(string path, float from, float to, float start, float duration, Ease ease = Ease.Linear) =>
        Add(new ClipTrack(path, TrackProperty.Fill, start, duration, new Vector4(from, 0, 0, 0), new Vector4(to, 0, 0, 0), ease, null));

    /// <summary>Shows or hides the target at <paramref name="time"/>.</summary>
    public AnimationClip SetActive(string path, float time, bool active) =>
        Add(new ClipTrack(path, TrackProperty.Active, time, 0f, new Vector4(active ? 1 : 0, 0, 0, 0), default, Ease.Linear, null));

    /// <summary>Swaps the target image's sprite at <paramref name="time"/> (frame-by-frame animation).</summary>
    public AnimationClip Sprite(string path, float time, string spritePath) =>
        Add(new ClipTrack(path, TrackProperty.Sprite, time, 0f, default, default, Ease.Linear, spritePath));

    /// <summary>At <paramref name="time"/>, calls the parameterless method of that name on every behaviour of the animator's object.</summary>
    public AnimationClip Event(float time, string methodName) => AddEvent(new ClipEvent(time, methodName, null, false));

    public AnimationClip Event(float time, Action<Animator> action) => AddEvent(new ClipEvent(time, null, action, false));

    /// <summary>When the clip ends (not for looping clips): calls the method of that name on the object's behaviours.</summary>
    public AnimationClip OnEnd(string methodName) => AddEvent(new ClipEvent(-1f, methodName, null, true));

    public AnimationClip OnEnd(Action<Animator> action) => AddEvent(new ClipEvent(-1f, null, action, true));

    private AnimationClip Add(ClipTrack track)
    {
        if (track.Start < 0 || track.Duration < 0) throw new ArgumentOutOfRangeException(nameof(track), "times must not be negative");
        _tracks.Add(track);
        _length = Math.Max(_length, track.End);
        return this;
    }

    private AnimationClip AddEvent(ClipEvent ev)
    {
        if (!ev.AtEnd)
        {
            if (ev.Time < 0) throw new ArgumentOutOfRangeException(nameof(ev), "event time must not be negative");
            _length = Math.Max(_length, ev.Time);
        }
        _events.Add(ev);
        return this;
    }
}
