using System.Numerics;
using Matgo.Engine.Resources;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Components;

/// <summary>
/// A small particle system: a burst at the start of each cycle plus a steady rate, each particle with
/// a lifetime, speed, direction spread, gravity, spin, and start-to-end colour and size. The same seed
/// gives the same particles. Live particles are in local coordinates for the renderer to draw with the
/// object's world matrix and <see cref="Sprite"/>.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private Particle[] _live = Array.Empty<Particle>();
    private int _count;
    private bool _emitting;
    private float _cycleTime;
    private float _rateCarry;
    private bool _burstDone;
    private uint _rng = 1;
    private long _eligibleStep;
    private string? _spritePath;

    public string? SpritePath
    {
        get => _spritePath;
        set
        {
            _spritePath = value;
            Sprite = string.IsNullOrEmpty(value) ? null : Stage.Resources.GetSprite(value);
        }
    }

    public Sprite? Sprite { get; private set; }

    /// <summary>Particles emitted at once at the start of each cycle.</summary>
    public int Burst { get; set; } = 20;

    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds of emission per cycle.</summary>
    public float Duration { get; set; } = 0.5f;

    public bool Loop { get; set; }

    public float LifetimeMin { get; set; } = 0.6f;
    public float LifetimeMax { get; set; } = 1f;
    public float SpeedMin { get; set; } = 200f;
    public float SpeedMax { get; set; } = 600f;

    /// <summary>Mean direction in degrees (0 = +x, 90 = up) and the full spread around it.</summary>
    public float Direction { get; set; } = 90f;
    public float Spread { get; set; } = 360f;

    /// <summary>Units per second squared, in local coordinates (y up).</summary>
    public Vector2 Gravity { get; set; } = new(0, -900f);

    public float SpinMin { get; set; }
    public float SpinMax { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);
    public float StartSize { get; set; } = 24f;
    public float EndSize { get; set; } = 8f;
    public int MaxParticles { get; set; } = 256;
    public int Seed { get; set; } = 12345;

    /// <summary>Starts emitting each time the object becomes active.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Destroys the object once a non-looping play has no particles left.</summary>
    public bool DestroyOnFinish { get; set; }

    public int LiveCount => _count;

    /// <summary>The live particles (valid until the next step).</summary>
    public ReadOnlySpan<Particle> Live => new(_live, 0, _count);

    public bool IsEmitting => _emitting;

    public bool IsAlive => _emitting || _count > 0;

    /// <summary>Restarts emission from the seed (begins in the next frame step).</summary>
    public void Play()
    {
        if (_live.Length != MaxParticles) _live = new Particle[Math.Max(1, MaxParticles)];
        _count = 0;
        _emitting = true;
        _cycleTime = 0;
        _rateCarry = 0;
        _burstDone = false;
        _rng = (uint)Seed == 0 ? 0x9E3779B9u : (uint)Seed;
        _eligibleStep = Stage.StepIndex + 1;
        Stage.RegisterEmitter(this);
    }

    /// <summary>Stops emitting; live particles run out their lifetimes.</summary>
    public void Stop() => _emitting = false;

    public void Clear()
    {
        _emitting = false;
        _count = 0;
    }

    private protected override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    private protected override void OnDisabled() => Clear();

    private protected override void ResetAfterClone()
    {
        _live = Array.Empty<Particle>();
        _count = 0;
        _emitting = false;
    }

    internal bool Advance(float dt, long step)
    {
        if (!IsAlive) return false;
        if (step < _eligibleStep) return true;
        if (!IsActiveAndEnabled)
        {
            Clear();
            return false;
        }
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _live[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _live[i] = _live[_count - 1];
                _count--;
                i--;
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            float u = p.Age / p.Lifetime;
            p.Color = Color.Lerp(StartColor, EndColor, u);
            p.Size = StartSize + (EndSize - StartSize) * u;
        }
        if (_emitting)
        {
            if (!_burstDone)
            {
                _burstDone = true;
                for (int i = 0; i < Burst; i++) Emit();
            }
            float emitDt = Math.Min(dt, Math.Max(0, Duration - _cycleTime));
            _rateCarry += Rate * emitDt;
            while (_rateCarry >= 1f)
            {
                _rateCarry -= 1f;
                Emit();
            }
            _cycleTime += dt;
            if (_cycleTime >= Duration)
            {
                if (Loop)
                {
                    _cycleTime -= Duration;
                    if (Duration <= 0) _cycleTime = 0;
                    _burstDone = false;
                }
                else _emitting = false;
            }
        }
        if (!IsAlive && DestroyOnFinish && !Owner.IsDestroyed) Owner.Destroy();
        return IsAlive;
    }

    private void Emit()
    {
        if (_count >= _live.Length) return;
        float angle = (Direction + (Next() - 0.5f) * Spread) * (MathF.PI / 180f);
        float speed = Lerp(SpeedMin, SpeedMax, Next());
        _live[_count++] = new Particle
        {
            Position = Vector2.Zero,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Lifetime = Math.Max(0.01f, Lerp(LifetimeMin, LifetimeMax, Next())),
            Spin = Lerp(SpinMin, SpinMax, Next()),
            Color = StartColor,
            Size = StartSize,
        };
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    // xorshift32: small, fast and the same on every machine.
    private float Next()
    {
        uint x = _rng;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _rng = x;
        return (x >> 8) * (1f / 16777216f);
    }
}
