using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Engine.Timing;
using Matgo.Engine.Tweens;

namespace Matgo.Engine.Animation;

/// <summary>
/// Plays named clips on its object. A clip started with <see cref="Play"/> begins in the next frame
/// step; its events run in the continuation phase of the step that reaches them (never inside Play),
/// and die when the clip is stopped, replaced, the object deactivated or destroyed.
/// <see cref="DefaultClip"/> plays each time the object becomes active.
/// </summary>
public sealed class Animator : Component
{
    private Dictionary<string, AnimationClip> _clips = new();
    private AnimationClip? _clip;
    private SceneObject?[] _targets = Array.Empty<SceneObject?>();
    // Seconds into the clip, summed in double as the stage's time is, so events fall due with the continuations of the same time.
    private double _time;
    private double _prevTime;
    private double _playStart;
    private long _playSeq;
    private long _eligibleStep;
    private string? _pendingPlay;

    internal int PlayId;

    /// <summary>Played whenever the object becomes active (an effect that animates when shown).</summary>
    public string? DefaultClip { get; set; }

    public float Speed { get; set; } = 1f;

    public bool IsPlaying => _clip != null;

    public bool IsLooping => _clip?.Loop ?? false;

    /// <summary>Name of the clip playing, or null.</summary>
    public string? CurrentClip => _clip?.Name;

    /// <summary>Seconds into the current clip (within the cycle for a looping clip).</summary>
    public float ClipTime => (float)_time;

    public void AddClip(AnimationClip clip) => _clips[clip.Name] = clip;

    public bool HasClip(string name) => _clips.ContainsKey(name);

    /// <summary>Starts a clip from its beginning, replacing the current one. On an inactive object it starts when the object is shown.</summary>
    public void Play(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
        {
            Log.Error($"animation clip not found: {name} on {Owner.Name}");
            return;
        }
        StopQuiet();
        if (!IsActiveAndEnabled)
        {
            _pendingPlay = name;
            return;
        }
        _pendingPlay = null;
        _clip = clip;
        _time = 0f;
        _prevTime = -1f;
        _playStart = Stage.Time;
        _playSeq = Stage.Scheduler.NextSeq();
        _eligibleStep = Stage.StepIndex + 1;
        _targets = new SceneObject?[clip.Tracks.Count];
        for (int i = 0; i < clip.Tracks.Count; i++)
        {
            var path = clip.Tracks[i].Path;
            var t = string.IsNullOrEmpty(path) ? Owner : Owner.FindChild(path);
            if (t == null) Log.Error($"animation clip {name}: no object '{path}' under {Owner.Name}");
            _targets[i] = t;
        }
        // Values that start at once are set now, so the frame drawn before the clip's first step
        // already shows its first pose (no flash of the old pose). Events and shows/hides wait.
        for (int i = 0; i < clip.Tracks.Count; i++)
        {
            var tr = clip.Tracks[i];
            if (!tr.IsDiscrete && tr.Start <= 0 && _targets[i] is { IsDestroyed: false } target) ApplyValue(tr.Property, target, tr.From);
        }
        Stage.RegisterAnimator(this);
    }

    /// <summary>Stops the clip where it is; its pending events never run.</summary>
    public void Stop()
    {
        _pendingPlay = null;
        StopQuiet();
    }

    private void StopQuiet()
    {
        PlayId++;
        _clip = null;
    }

    private protected override void OnEnabled()
    {
        var name = _pendingPlay ?? DefaultClip;
        _pendingPlay = null;
        if (name != null) Play(name);
    }

    private protected override void OnDisabled() => StopQuiet();

    private protected override void ResetAfterClone()
    {
        _clip = null;
        _pendingPlay = null;
        _targets = Array.Empty<SceneObject?>();
        PlayId = 0;
    }

    /// <summary>Seconds until a clip that ends by itself reaches its end, or null (nothing plays, or it loops).</summary>
    internal double? EndIn
    {
        get
        {
            var clip = _clip;
            if (clip == null || clip.Loop) return null;
            return Math.Max(0, (clip.Length - _time) / Math.Max(Speed, 1e-6f));
        }
    }

    /// <summary>Advances the clip; false when nothing plays any more.</summary>
    internal bool Advance(float dt, long step)
    {
        var clip = _clip;
        if (clip == null) return false;
        if (step < _eligibleStep) return true;
        if (Owner.IsDestroyed || !IsActiveAndEnabled)
        {
            StopQuiet();
            return false;
        }
        int id = PlayId;
        _time += (double)dt * Speed;
        float len = clip.Length;
        if (clip.Loop && len > 0)
        {
            while (_time + Scheduler.DueTolerance >= len)
            {
                Apply(clip, len);
                if (PlayId != id) return _clip != null;
                FireEvents(clip, len, atEnd: false);
                _time = Math.Max(0, _time - len);
                _prevTime = -1f;
                _playStart += len / Math.Max(Speed, 1e-6f);
                _playSeq = Stage.Scheduler.NextSeq();
            }
            double now = _time + Scheduler.DueTolerance;
            Apply(clip, now);
            if (PlayId != id) return _clip != null;
            FireEvents(clip, now, atEnd: false);
            _prevTime = now;
            return true;
        }
        double reached = _time + Scheduler.DueTolerance;
        bool ended = reached >= len;
        double t = ended ? len : reached;
        Apply(clip, t);
        // A show or hide on the way may have stopped or replaced this play (a shown child hid the object):
        // its events then die, and the new play's state is not touched.
        if (PlayId != id) return _clip != null;
        FireEvents(clip, t, atEnd: ended);
        _prevTime = t;
        if (ended && PlayId == id) _clip = null;
        return _clip != null;
    }

    private void FireEvents(AnimationClip clip, double t, bool atEnd)
    {
        var evs = clip.Events;
        for (int i = 0; i < evs.Count; i++)
        {
            var ev = evs[i];
            bool fire = ev.AtEnd ? atEnd : ev.Time > _prevTime && ev.Time <= t;
            if (!fire) continue;
            float at = ev.AtEnd ? clip.Length : ev.Time;
            Stage.Scheduler.EnqueueNow(new ClipEventCall(this, PlayId, ev), _playStart + at / Math.Max(Speed, 1e-6f), _playSeq, ev.AtEnd ? 100000 + i : i);
        }
    }

    private void Apply(AnimationClip clip, double t)
    {
        var tracks = clip.Tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            var tr = tracks[i];
            var target = _targets[i];
            if (target == null || target.IsDestroyed) continue;
            if (tr.IsDiscrete)
            {
                if (tr.Start > _prevTime && tr.Start <= t) ApplyDiscrete(tr, target);
                continue;
            }
            if (t < tr.Start || _prevTime > tr.End) continue;
            float u = tr.Duration <= 0 ? 1f : (float)Math.Clamp((t - tr.Start) / tr.Duration, 0.0, 1.0);
            var v = Vector4.Lerp(tr.From, tr.To, Eases.Evaluate(tr.Ease, u));
            ApplyValue(tr.Property, target, v);
        }
    }

    private static void ApplyDiscrete(ClipTrack tr, SceneObject target)
    {
        if (tr.Property == TrackProperty.Active) target.SetActive(tr.From.X > 0.5f);
        else if (target.Image != null) target.Image.SpritePath = tr.SpritePath;
    }

    private static void ApplyValue(TrackProperty p, SceneObject target, Vector4 v)
    {
        var tr = target.Transform;
        switch (p)
        {
            case TrackProperty.LocalPosition: tr.LocalPosition = new Vector3(v.X, v.Y, v.Z); break;
            case TrackProperty.AnchoredPosition: tr.AnchoredPosition = new Vector2(v.X, v.Y); break;
            case TrackProperty.Scale: tr.LocalScale = new Vector3(v.X, v.Y, v.Z); break;
            case TrackProperty.Rotation: tr.LocalRotation = v.X; break;
            case TrackProperty.Color:
            {
                Graphic? g = (Graphic?)target.Image ?? target.Text;
                if (g != null) g.Color = new Color(v.X, v.Y, v.Z, v.W);
                break;
            }
            case TrackProperty.Alpha:
            {
                Graphic? g = (Graphic?)target.Image ?? target.Text;
                if (g != null) g.Color = g.Color.WithAlpha(v.X);
                break;
            }
            case TrackProperty.Fill:
                if (target.Image != null) target.Image.FillAmount = v.X;
                break;
        }
    }
}
