/*
 * Update ages and moves the live particles, then spawns new ones for the time that passed; Draw
 * and TryGetBoundingSphere work from the result. Live particles fill the first _count slots of one
 * array, in no lasting order. Play starts a cycle and reseeds, AdvanceEmission cuts the frame's
 * time at cycle ends, and EmitBetween turns each stretch into counts for Emit. Emit alone adds
 * particles, so the cap is enforced there. Ending emission leaves live particles to run out unless
 * they are cleared.
 */
using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Scenery;

/// <summary>
/// A simple particle system: emits by rate and bursts over a cycle of <see cref="duration"/> seconds, moves particles
/// with gravity and fades colour and size over their life. Randomness comes from <see cref="seed"/>, restarted by
/// every Play, so a run is the same every time. Buffers grow to <see cref="maxParticles"/> and are then reused.
/// </summary>
public sealed class ParticleEmitter : Renderer, ISortingKey
{
    /// <summary>No emitter holds more than this, whatever maxParticles says.</summary>
    public const int HardParticleCap = 10000;

    /// <summary>
    /// Shortest cycle in seconds; a zero or negative duration runs as this, so each pass of the
    /// emission loop can make progress.
    /// </summary>
    private const float MinDuration = 0.05f;
    // A huge frame replays at most this many cycles, so a tiny duration can't stall the loop.
    private const int MaxCyclesPerFrame = 8;

    public float duration = 5f;
    public bool looping = true;
    public bool playOnAwake = true;
    public bool useUnscaledTime;
    public int maxParticles = 1000;
    public int seed;

    public FloatRange startLifetime = 5f;
    public FloatRange startSpeed = 5f;
    public FloatRange startSize = 1f;
    public Color startColor = Color.white;

    public bool colorOverLifetime;
    public Color endColor = Color.clear;
    public bool sizeOverLifetime;
    /// <summary>Size at the end of life as a share of the start size.</summary>
    public float endSizeMultiplier;

    /// <summary>Acceleration in world units per second squared, in world space.</summary>
    public Vector3 gravity;

    public float rateOverTime = 10f;
    public List<ParticleBurst> bursts = new();

    public ParticleShape shape = ParticleShape.Cone;
    /// <summary>Half-angle of the cone in degrees.</summary>
    public float shapeAngle = 25f;
    public float shapeRadius = 1f;
    public Vector3 shapeBoxSize = Vector3.One;

    /// <summary>
    /// Stored positions aren't converted when this changes, so switching it with live particles
    /// reads their old coordinates in the new space.
    /// </summary>
    public ParticleSimulationSpace simulationSpace = ParticleSimulationSpace.Local;
    public ParticleRenderMode renderMode = ParticleRenderMode.Billboard;
    public int sortingOrder;
    public string? sortingLayerName;

    [NonSerialized] private Particle[] _particles = [];
    [NonSerialized] private Billboard[] _billboards = [];
    /// <summary>
    /// Slots from here up hold stale particles, which is why clearing only needs to zero this
    /// count.
    /// </summary>
    [NonSerialized] private int _count;
    [NonSerialized] private float _time;
    /// <summary>
    /// The fraction of a particle still owed by the rate, carried between frames so low rates emit
    /// at all.
    /// </summary>
    [NonSerialized] private double _rateCarry;
    [NonSerialized] private bool _emitting;
    [NonSerialized] private bool _autoPlayPending;
    [NonSerialized] private SeededRandom _random;
    [NonSerialized] private bool _randomReady;
    [NonSerialized] private SortingLayerCache _layer;

    public int particleCount => _count;

    /// <summary>True while emitting or while particles from the last run are still alive.</summary>
    public bool isPlaying => _emitting || _count > 0;

    public bool isEmitting => _emitting;

    /// <summary>Seconds into the current cycle.</summary>
    public float time => _time;

    /// <summary>
    /// Cubes count as transparent only when an alpha they can show is below 0.999.
    /// </summary>
    public override bool isTransparent => renderMode == ParticleRenderMode.Billboard || startColor.a < 0.999f
                                          || (colorOverLifetime && endColor.a < 0.999f);

    int ISortingKey.SortingLayerValue => _layer.ValueOf(sortingLayerName);
    int ISortingKey.SortingOrder => sortingOrder;

    /// <summary>Starts a new cycle with fresh randomness; does nothing while already emitting.</summary>
    public void Play()
    {
        // An explicit Play or Stop before the first update settles the matter, so playOnAwake
        // can't override it afterwards.
        _autoPlayPending = false;
        if (_emitting) return;
        _emitting = true;
        _time = 0f;
        _rateCarry = 0d;
        Reseed();
    }

    /// <summary>Stops emitting; live particles finish their life unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _autoPlayPending = false;
        _emitting = false;
        if (clear) Clear();
    }

    public void Clear() => _count = 0;

    /// <summary>Emits particles now, playing or not, up to the cap.</summary>
    public void Emit(int count)
    {
        if (count <= 0) return;
        // Emit may come before any Play; it then draws from the seed too, and a later Play
        // restarts the sequence.
        if (!_randomReady) Reseed();
        // Negative when maxParticles was lowered below the live count; the second check then
        // returns, and the surplus dies of age.
        var space = MaxCount - _count;
        if (count > space) count = space;
        if (count <= 0) return;
        EnsureCapacity(_count + count);
        Matrix4x4 toWorld = default;
        var world = simulationSpace == ParticleSimulationSpace.World;
        // Read once, so a whole batch is born at the same pose.
        if (world) toWorld = transform.localToWorldMatrix;
        for (var i = 0; i < count; i++) _particles[_count++] = Spawn(world, toWorld);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Deferred to the first update so fields set right after AddComponent (seed, playOnAwake) apply.
        _autoPlayPending = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Only the pending start is dropped: _emitting and the live particles stay, so enabling
        // again carries on from where it was.
        _autoPlayPending = false;
    }

    protected override void Update()
    {
        if (_autoPlayPending)
        {
            _autoPlayPending = false;
            if (playOnAwake) Play();
        }
        if (_count == 0 && !_emitting) return;
        var dt = useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        if (dt <= 0f) return;
        // Existing particles move first, so new ones are first drawn at their spawn point with age
        // 0.
        Simulate(dt);
        if (_emitting) AdvanceEmission(dt);
    }

    public override bool TryGetBoundingSphere(out Vector3 center, out float radius)
    {
        if (_count == 0)
        {
            center = transform.position;
            radius = 0f;
            return true;
        }
        Vector3 lo = _particles[0].position, hi = lo;
        var biggest = 0f;
        for (var i = 0; i < _count; i++)
        {
            ref readonly var p = ref _particles[i];
            lo = Vector3.Min(lo, p.position);
            hi = Vector3.Max(hi, p.position);
            if (p.size > biggest) biggest = p.size;
        }
        var box = Physics.Bounds.FromMinMax(lo, hi);
        if (simulationSpace == ParticleSimulationSpace.Local) box = box.Transform(transform.localToWorldMatrix);
        center = box.center;
        // Padded by the largest start size, with the scale factor held at 1 or more: size 2 at
        // scale 0.5 still adds 2.
        radius = box.extents.Length() + biggest * MathF.Max(1f, MaxScale());
        return true;
    }

    public override void Draw(IWorldPainter painter)
    {
        if (_count == 0) return;
        var local = simulationSpace == ParticleSimulationSpace.Local;
        var m = local ? transform.localToWorldMatrix : Matrix4x4.Identity;
        // Sizes follow the largest axis scale alone, so an unevenly scaled emitter spreads its
        // particles unevenly without stretching them.
        var scale = local ? MaxScale() : 1f;
        if (renderMode == ParticleRenderMode.Cube)
        {
            for (var i = 0; i < _count; i++)
            {
                ref readonly var p = ref _particles[i];
                var at = local ? Vector3.Transform(p.position, m) : p.position;
                var s = SizeOf(p) * scale;
                painter.DrawPrimitive(PrimitiveShape.Cube, Matrix4x4.CreateScale(s) * Matrix4x4.CreateTranslation(at), ColorOf(p));
            }
            return;
        }
        // Sized to the particle buffer rather than the live count, so it is reallocated only after
        // that buffer has grown.
        if (_billboards.Length < _count) _billboards = new Billboard[_particles.Length];
        for (var i = 0; i < _count; i++)
        {
            ref readonly var p = ref _particles[i];
            var at = local ? Vector3.Transform(p.position, m) : p.position;
            _billboards[i] = new Billboard(at, SizeOf(p) * scale, ColorOf(p));
        }
        painter.DrawBillboards(_billboards.AsSpan(0, _count));
    }

    private void Reseed()
    {
        _random = new SeededRandom(seed);
        _randomReady = true;
    }

    private int MaxCount => Math.Clamp(maxParticles, 0, HardParticleCap);

    private void Simulate(float dt)
    {
        var g = gravity;
        // Gravity is given in world space, so local particles need it turned into the emitter's
        // frame, again each frame as the emitter may rotate.
        if (simulationSpace == ParticleSimulationSpace.Local && g != Vector3.Zero) g = transform.InverseTransformDirection(g);
        var dv = g * dt;
        var i = 0;
        while (i < _count)
        {
            ref var p = ref _particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                // Swap the last one in; draw order among particles doesn't matter.
                p = _particles[--_count];
                // The index stays put because the particle just swapped in hasn't been aged yet
                // this frame.
                continue;
            }
            // Velocity changes before position: from rest, gravity -10 and dt 0.1 give velocity -1
            // and a move of -0.1 in the same step.
            p.velocity += dv;
            p.position += p.velocity * dt;
            i++;
        }
    }

    /// <summary>
    /// Splits dt at cycle ends so bursts near the seam aren't missed. With duration 1, time 0.9 and
    /// dt 0.3, it emits for 0.9 to 1, wraps, emits for 0 to 0.2 and leaves the time at 0.2.
    /// </summary>
    private void AdvanceEmission(float dt)
    {
        var length = MathF.Max(duration, MinDuration);
        var remaining = dt;
        for (var cycle = 0; cycle < MaxCyclesPerFrame && remaining > 0f; cycle++)
        {
            var from = _time;
            var to = MathF.Min(from + remaining, length);
            remaining -= to - from;
            EmitBetween(from, to);
            _time = to;
            if (to < length) return;
            if (!looping)
            {
                _emitting = false;
                return;
            }
            _time = 0f;
        }
        // Time left after the last allowed cycle emits nothing. With duration 0.05 and dt 1, eight
        // cycles use 0.4 s and the time is set to 0.05, so the next update wraps at once.
        if (remaining > 0f) _time = MathF.Min(remaining, length);
    }

    private void EmitBetween(float from, float to)
    {
        var bs = bursts;
        for (var i = 0; i < bs.Count; i++)
        {
            var b = bs[i];
            // The start counts and the end doesn't, so a burst on the seam between two stretches
            // fires once. One at time 0 fires at each cycle start; one at or past the cycle length
            // never does.
            if (b.time >= from && b.time < to) Emit(b.count);
        }
        if (rateOverTime <= 0f) return;
        _rateCarry += (double)rateOverTime * (to - from);
        // A hair of slack so 60 frames of 1/60 s at 10 per second make exactly 10.
        var n = (int)Math.Floor(_rateCarry + 1e-4);
        if (n <= 0) return;
        // Taken off before Emit applies the cap, so particles refused for lack of room aren't made
        // up later.
        _rateCarry -= n;
        Emit(n);
    }

    /// <summary>
    /// The order and number of random draws here fix what a seed produces; adding, removing or
    /// moving one changes the particles that follow.
    /// </summary>
    private Particle Spawn(bool world, in Matrix4x4 toWorld)
    {
        Vector3 pos, dir;
        switch (shape)
        {
            case ParticleShape.Sphere:
                pos = _random.InUnitSphere() * shapeRadius;
                // A point at the very centre has no outward direction, so a random one is drawn.
                dir = pos.LengthSquared() > 1e-12f ? Vector3.Normalize(pos) : _random.OnUnitSphere();
                break;
            case ParticleShape.Box:
                pos = new Vector3(_random.Range(-0.5f, 0.5f), _random.Range(-0.5f, 0.5f), _random.Range(-0.5f, 0.5f)) * shapeBoxSize;
                dir = Vector3.UnitY;
                break;
            default:
            {
                var (s, c) = MathF.SinCos(_random.Next() * MathF.Tau);
                // The square root spreads points evenly over the disc's area: a draw of 0.25 lands
                // at half the radius, which encloses a quarter of the area.
                var r = shapeRadius * MathF.Sqrt(_random.Next());
                pos = new Vector3(c * r, 0f, s * r);
                // Uniform over the cap of directions within the cone's half-angle.
                var cosMax = MathF.Cos(Math.Clamp(shapeAngle, 0f, 180f) * MathUtil.Deg2Rad);
                // At a half-angle of 90 degrees cosMax is 0, so a draw of 0.5 gives 0.5, a
                // direction 60 degrees from up.
                var cosT = 1f - _random.Next() * (1f - cosMax);
                // Rounding could push the difference just below zero, and its root would be NaN.
                var sinT = MathF.Sqrt(MathF.Max(0f, 1f - cosT * cosT));
                var (sp, cp) = MathF.SinCos(_random.Next() * MathF.Tau);
                dir = new Vector3(sinT * cp, cosT, sinT * sp);
                break;
            }
        }
        var speed = startSpeed.Lerp(_random.Next());
        // The lifetime floor keeps age / lifetime from dividing by zero when size or colour fades.
        var particle = new Particle
        {
            position = pos,
            velocity = dir * speed,
            lifetime = MathF.Max(1e-3f, startLifetime.Lerp(_random.Next())),
            size = MathF.Max(0f, startSize.Lerp(_random.Next())),
        };
        if (world)
        {
            particle.position = Vector3.Transform(pos, toWorld);
            // Takes rotation and scale but no translation, so an emitter scaled by 2 throws world
            // particles twice as fast.
            particle.velocity = Vector3.TransformNormal(particle.velocity, toWorld);
        }
        return particle;
    }

    /// <summary>
    /// Simulate removes particles once age reaches lifetime, so the ratio stays below 1 and needs
    /// no clamp. An end multiplier of 0.5 gives 0.75 of the size at half life.
    /// </summary>
    private float SizeOf(in Particle p) =>
        sizeOverLifetime ? p.size * MathUtil.LerpUnclamped(1f, endSizeMultiplier, p.age / p.lifetime) : p.size;

    private Color ColorOf(in Particle p) =>
        colorOverLifetime ? Color.LerpUnclamped(startColor, endColor, p.age / p.lifetime) : startColor;

    private float MaxScale()
    {
        // Mirrored axes have negative scale; the absolute value keeps sizes and radii positive.
        var s = Vector3.Abs(transform.lossyScale);
        return MathF.Max(s.X, MathF.Max(s.Y, s.Z));
    }

    private void EnsureCapacity(int needed)
    {
        if (_particles.Length >= needed) return;
        // Doubles from at least 16 but stops at the cap: with a cap of 1000, needing 513 slots
        // from 512 gives 1000, not 1024.
        var size = Math.Min(Math.Max(needed, Math.Max(16, _particles.Length * 2)), Math.Max(needed, MaxCount));
        Array.Resize(ref _particles, size);
    }
}
