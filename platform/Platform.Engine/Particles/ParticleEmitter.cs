using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Platform.Engine.Particles;

/// <summary>
/// A small world-space particle emitter: a steady rate and bursts, each particle living <see cref="Lifetime"/>
/// seconds, leaving at <see cref="Speed"/> within <see cref="SpreadDegrees"/> of <see cref="DirectionDegrees"/>,
/// pulled by <see cref="Gravity"/>, its size and colour blended from start to end over its life. Particles keep
/// their world position once emitted. Seeded, so a run repeats; the pool is sized once and nothing allocates
/// while it plays.
/// </summary>
public sealed class ParticleEmitter : Component, IWorldRenderable
{
    private Particle[] _particles = new Particle[64];
    private Random _random = new(1);
    private float _emitCarry;
    private int _alive;

    /// <summary>The sprite each particle draws.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Particles emitted per second while playing.</summary>
    public float Rate { get; set; } = 10f;

    /// <summary>Seconds a particle lives.</summary>
    public float Lifetime { get; set; } = 1f;

    /// <summary>World units per second at emission.</summary>
    public float Speed { get; set; } = 100f;

    /// <summary>Direction of emission in degrees, 90 pointing up.</summary>
    public float DirectionDegrees { get; set; } = 90f;

    /// <summary>The full width of the cone particles leave in, in degrees (360: every way).</summary>
    public float SpreadDegrees { get; set; } = 30f;

    /// <summary>Radius of the disc particles start in, in world units.</summary>
    public float StartRadius { get; set; }

    /// <summary>World units per second squared added to every particle's velocity.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Scale of the sprite at birth and at death.</summary>
    public float StartSize { get; set; } = 1f;

    public float EndSize { get; set; } = 1f;

    /// <summary>Tint at birth and at death, premultiplied.</summary>
    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.Transparent;

    /// <summary>Multiplies the time the particles see (2 runs them twice as fast); takes effect at the next frame.</summary>
    public float SimulationSpeed { get; set; } = 1f;

    /// <summary>Most particles alive at once; emission waits while the pool is full. Resizing clears it.</summary>
    public int MaxParticles
    {
        get => _particles.Length;
        set
        {
            _particles = new Particle[Math.Max(1, value)];
            _alive = 0;
        }
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts emitting when the object starts.</summary>
    public bool PlayOnStart { get; set; } = true;

    public int AliveCount => _alive;

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Restarts the random sequence, so the same calls give the same particles.</summary>
    public void Seed(int seed) => _random = new Random(seed);

    public void Play() => IsPlaying = true;

    /// <summary>Stops emitting; the particles alive finish their lives.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _emitCarry = 0f;
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear()
    {
        _alive = 0;
        _emitCarry = 0f;
    }

    /// <summary>Emits <paramref name="count"/> particles now, as far as the pool has room.</summary>
    public void Burst(int count)
    {
        for (var i = 0; i < count && _alive < _particles.Length; i++)
        {
            Emit();
        }
    }

    /// <summary>Advances the particles by <paramref name="deltaSeconds"/> of game time (before the simulation speed).</summary>
    public void Simulate(float deltaSeconds)
    {
        var dt = deltaSeconds * SimulationSpeed;
        if (dt <= 0f)
        {
            return;
        }

        for (var i = _alive - 1; i >= 0; i--)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                _particles[i] = _particles[--_alive];
                continue;
            }

            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
        }

        if (!IsPlaying || Rate <= 0f)
        {
            return;
        }

        _emitCarry += Rate * dt;
        while (_emitCarry >= 1f)
        {
            _emitCarry -= 1f;
            if (_alive < _particles.Length)
            {
                Emit();
            }
        }
    }

    /// <summary>The particle at <paramref name="index"/> (0 to <see cref="AliveCount"/> − 1): world position and share of life spent.</summary>
    public (Vector2 Position, float LifeShare) GetParticle(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, _alive);
        ref var p = ref _particles[index];
        return (p.Position, p.Age / p.Life);
    }

    public void Draw(DrawContext context)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        var baseScale = Owner.WorldScale;
        for (var i = 0; i < _alive; i++)
        {
            ref var p = ref _particles[i];
            var t = p.Age / p.Life;
            var size = MathHelper.Lerp(StartSize, EndSize, t);
            context.DrawWorldSprite(sprite, p.Position, 0f, baseScale * size, Color.Lerp(StartColor, EndColor, t));
        }
    }

    protected override void OnStarted()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    protected override void OnUpdate(float deltaSeconds) => Simulate(deltaSeconds);

    private void Emit()
    {
        var angle = MathHelper.ToRadians(DirectionDegrees + ((_random.NextSingle() - 0.5f) * SpreadDegrees));
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var offsetAngle = _random.NextSingle() * MathF.Tau;
        var offset = new Vector2(MathF.Cos(offsetAngle), MathF.Sin(offsetAngle)) * (StartRadius * MathF.Sqrt(_random.NextSingle()));
        _particles[_alive++] = new Particle
        {
            Position = Owner.Position + offset,
            Velocity = direction * Speed,
            Life = Math.Max(Lifetime, 0.0001f),
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
    }
}
