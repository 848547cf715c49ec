using System.Numerics;

namespace Talvoren.Engine;

/// <summary>
/// A simple particle effect: square particles that are born in a box around the object, fly off in a cone, fall
/// with gravity, change size and colour with age and die. It moves only when <see cref="Simulate"/> is called, so
/// the game steps it by whatever clock it likes, and a paused clock freezes it. Particles live in the object's own
/// space and follow it; they are drawn with <see cref="material"/> at the object's depth.
/// </summary>
public sealed class ParticleSystem : Drawable
{
    /// <summary>Long steps are taken in pieces of at most this many seconds, so that bursts of time stay smooth.</summary>
    private const float MaxStep = 0.05f;

    private static readonly List<ParticleSystem> s_children = [];

    private Particle[] _particles = new Particle[16];
    private uint _random;
    private double _emitTime;
    private long _emitted;
    private bool _burst;
    private bool _seeded;

    public Material? material { get; set; }

    /// <summary>Start playing as soon as the component is added.</summary>
    public bool playOnAwake { get; set; } = true;

    /// <summary>Keep emitting past <see cref="duration"/>; otherwise emission stops when it is reached.</summary>
    public bool looping { get; set; } = true;

    public float duration { get; set; } = 5f;

    public float emissionRate { get; set; } = 10f;

    /// <summary>Particles born at once when emission starts.</summary>
    public int burstCount { get; set; }

    /// <summary>Seconds after playing starts before the first particle is born; the duration counts from then.</summary>
    public float startDelay { get; set; }

    public int maxParticles { get; set; } = 500;

    /// <summary>Seconds a particle lives, from x to y.</summary>
    public Vector2 lifetime { get; set; } = new(1f, 2f);

    /// <summary>Starting speed in units per second, from x to y.</summary>
    public Vector2 speed { get; set; } = new(20f, 40f);

    /// <summary>The direction particles fly in, degrees counter-clockwise from +x, and the spread either side.</summary>
    public float direction { get; set; } = 90f;

    public float spread { get; set; } = 30f;

    /// <summary>Starting size in units, from x to y; it changes to <see cref="endSizeFactor"/> times that by death.</summary>
    public Vector2 startSize { get; set; } = new(4f, 6f);

    public float endSizeFactor { get; set; } = 1f;

    public Color startColor { get; set; } = Color.White;

    public Color endColor { get; set; } = Color.White;

    public Vector2 gravity { get; set; }

    /// <summary>The box around the object that particles are born in.</summary>
    public Vector2 shapeSize { get; set; }

    /// <summary>The part of the texture each particle shows.</summary>
    public Rect uvRect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>Seeds the generator; the same seed and the same steps give the same particles.</summary>
    public uint seed { get; set; } = 1;

    public bool isPlaying { get; private set; }

    /// <summary>True while new particles are born.</summary>
    public bool isEmitting { get; private set; }

    public int particleCount { get; private set; }

    /// <summary>Seconds played since the last start.</summary>
    public float time { get; private set; }

    public void Play()
    {
        if (isPlaying)
            return;
        isPlaying = true;
        isEmitting = true;
        time = 0f;
        _emitTime = 0.0;
        _emitted = 0;
        _burst = false;
        if (startDelay <= 0f)
            Burst();
    }

    private void Burst()
    {
        _burst = true;
        Spawn(burstCount);
    }

    /// <summary>Stops emitting; the particles alive go on until they die, unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        isPlaying = false;
        isEmitting = false;
        if (clear)
            Clear();
    }

    public void Clear() => particleCount = 0;

    /// <summary>
    /// Moves the effect on by <paramref name="seconds"/>; with <paramref name="withChildren"/> the effects below
    /// this object too; with <paramref name="restart"/> it starts over first.
    /// </summary>
    public void Simulate(float seconds, bool withChildren = true, bool restart = false)
    {
        if (withChildren)
        {
            Owner.GetComponentsInChildren(s_children);
            foreach (var system in s_children)
                system.SimulateOwn(seconds, restart);
            s_children.Clear();
            return;
        }
        SimulateOwn(seconds, restart);
    }

    internal override void Emit(SpriteBatch batch)
    {
        var view = batch.View;
        var texture = material?.mainTexture;
        if (particleCount == 0 || texture is { IsDisposed: true } || !view.InDepthRange(SortDepth))
            return;
        texture ??= BlankTexture.White;
        var scale = Owner.WorldScale;
        var fog = material?.Kind == MaterialKind.Unlit ? 0f : view.FogAt(SortDepth);
        Span<Vector3> corners = stackalloc Vector3[Mesh.VertexCount];
        for (var i = 0; i < particleCount; i++)
        {
            ref readonly var p = ref _particles[i];
            var age = p.Life > 0f ? Math.Clamp(p.Age / p.Life, 0f, 1f) : 1f;
            var half = p.Size * (1f + (endSizeFactor - 1f) * age) / 2f;
            var centre = Owner.TransformPoint(new Vector3(p.Position, 0f));
            for (var c = 0; c < Mesh.VertexCount; c++)
                corners[c] = centre + new Vector3(Mesh.Corners[c].X * 2f * half * scale.X, Mesh.Corners[c].Y * 2f * half * scale.Y, 0f);
            if (!view.World.Overlaps(QuadRenderer.Bounds(corners)))
            {
                RenderStats.QuadsCulled++;
                continue;
            }
            ref var quad = ref batch.AddQuad(texture, material);
            quad.Set(corners, view, texture, uvRect, Color.Lerp(startColor, endColor, age), fog);
        }
    }

    private void SimulateOwn(float seconds, bool restart)
    {
        if (restart)
        {
            Clear();
            isPlaying = false;
            _seeded = false;
            Play();
        }
        if (!(seconds > 0f))
            return;
        while (seconds > 0f)
        {
            var step = MathF.Min(seconds, MaxStep);
            Step(step);
            seconds -= step;
        }
    }

    private void Step(float dt)
    {
        Age(dt);
        if (!isEmitting)
            return;
        time += dt;
        if (time < startDelay)
            return;
        if (!_burst)
            Burst();
        // Births follow the total time played, so that many small steps add up to what one long step gives.
        _emitTime += MathF.Min(dt, time - MathF.Max(startDelay, 0f));
        var due = (long)Math.Floor(Math.Max(emissionRate, 0f) * _emitTime + 1e-4);
        Spawn((int)Math.Min(due - _emitted, int.MaxValue));
        _emitted = due;
        if (!looping && time >= MathF.Max(startDelay, 0f) + duration)
            isEmitting = false;
    }

    /// <summary>Moves and ages every particle; the dead are dropped and the rest keep their order.</summary>
    private void Age(float dt)
    {
        var kept = 0;
        for (var i = 0; i < particleCount; i++)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
                continue;
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
            _particles[kept++] = p;
        }
        particleCount = kept;
    }

    private void Spawn(int count)
    {
        count = Math.Min(count, Math.Max(maxParticles, 0) - particleCount);
        for (var i = 0; i < count; i++)
        {
            if (particleCount == _particles.Length)
                Array.Resize(ref _particles, _particles.Length * 2);
            var angle = (direction + spread * (2f * NextUnit() - 1f)) * (MathF.PI / 180f);
            var (sin, cos) = MathF.SinCos(angle);
            _particles[particleCount++] = new Particle
            {
                Position = new Vector2((NextUnit() - 0.5f) * shapeSize.X, (NextUnit() - 0.5f) * shapeSize.Y),
                Velocity = new Vector2(cos, sin) * Between(speed),
                Life = Between(lifetime),
                Size = Between(startSize),
            };
        }
    }

    private float Between(Vector2 range) => range.X + (range.Y - range.X) * NextUnit();

    /// <summary>A number from 0 up to 1 from a small generator of our own, so effects repeat exactly.</summary>
    private float NextUnit()
    {
        if (!_seeded)
        {
            _random = seed == 0 ? 0x9E3779B9u : seed;
            _seeded = true;
        }
        _random ^= _random << 13;
        _random ^= _random >> 17;
        _random ^= _random << 5;
        return (_random >> 8) / 16777216f;
    }

    private protected override void Added()
    {
        if (playOnAwake)
            Play();
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
    }
}
