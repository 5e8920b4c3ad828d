namespace PetCart.Engine;

/// <summary>
/// Emits and moves small sprites: bursts and a steady rate over a cycle of <see cref="Duration"/> (repeated when
/// <see cref="Looping"/>), each particle with its own lifetime, speed, size and colour that change over its life.
/// With <see cref="PlayOnAwake"/> it starts over every time it is enabled, so deactivating and activating its
/// object restarts the effect; disabling clears it. Simulated once a frame after Update by the
/// <see cref="ParticleModule"/>; the particle store is allocated once and reused.
/// </summary>
public sealed class ParticleSystem : Component
{
    private const float GRAVITY = 9.81f;

    private readonly List<ParticleBurst> _bursts = new();
    private Particle[] _particles = new Particle[64];
    private int _count;
    private int _maxParticles = 64;
    private float _cycleTime;
    private float _emitDebt;
    private bool _playing;
    private bool _emitting;
    private bool _freshCycle;
    private ParticleRandom _random;
    private bool _seeded;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 1f;
    /// <summary>Start a new cycle when one ends; otherwise emission stops after <see cref="Duration"/>.</summary>
    public bool Looping { get; set; } = true;
    /// <summary>Start (from the beginning) each time the component is enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;
    /// <summary>Seconds each particle lives, picked at birth.</summary>
    public FloatRange StartLifetime { get; set; } = new(1f, 1f);
    /// <summary>Units per second along the shape's direction, picked at birth.</summary>
    public FloatRange StartSpeed { get; set; } = new(3f, 3f);
    /// <summary>World units across at birth, picked at birth.</summary>
    public FloatRange StartSize { get; set; } = new(0.2f, 0.2f);
    /// <summary>Size multiplier at birth (X) and at death (Y).</summary>
    public Vector2 SizeOverLife { get; set; } = Vector2.One;
    /// <summary>Colour at birth.</summary>
    public Color StartColor { get; set; } = Color.White;
    /// <summary>When set, each particle's start colour is a random blend between <see cref="StartColor"/> and this.</summary>
    public Color? StartColorVariant { get; set; }
    /// <summary>Multiplies the start colour over each particle's life (alpha fades use it too).</summary>
    public ColorGradient ColorOverLife { get; set; } = ColorGradient.White;
    /// <summary>Multiple of 9.81 units/s² pulling particles down (world -Y).</summary>
    public float GravityModifier { get; set; }
    /// <summary>Fraction of velocity lost per second (air drag).</summary>
    public float Drag { get; set; }
    /// <summary>Where particles start and which way they fly.</summary>
    public ParticleShape Shape { get; set; } = ParticleShape.Cone;
    /// <summary>Half-angle in degrees of the cone shape.</summary>
    public float ConeAngle { get; set; } = 25f;
    /// <summary>Radius of the cone's base disc or of the sphere.</summary>
    public float ShapeRadius { get; set; } = 0.1f;
    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;
    /// <summary>Whether live particles move with the emitter.</summary>
    public ParticleSimulationSpace SimulationSpace { get; set; } = ParticleSimulationSpace.World;
    /// <summary>Simulate on unscaled time (keeps moving while the game's time scale is 0).</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Most particles alive at once; changing it resizes the store (do it while setting up).</summary>
    public int MaxParticles
    {
        get => _maxParticles;
        set
        {
            _maxParticles = Math.Max(1, value);
            if (_particles.Length != _maxParticles) Array.Resize(ref _particles, _maxParticles);
            _count = Math.Min(_count, _maxParticles);
        }
    }

    /// <summary>The bursts of each cycle.</summary>
    public IReadOnlyList<ParticleBurst> Bursts => _bursts;

    /// <summary>True from Play until Stop, or for a one-shot cycle until it ended and its particles died.</summary>
    public bool IsPlaying => _playing;

    /// <summary>True while new particles are being emitted.</summary>
    public bool IsEmitting => _playing && _emitting;

    /// <summary>Playing or with particles still alive.</summary>
    public bool IsAlive() => _playing || _count > 0;

    /// <summary>How many particles are alive.</summary>
    public int ParticleCount => _count;

    /// <summary>The live particles, valid until the next simulation step.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Seconds into the current emission cycle.</summary>
    public float CycleTime => _cycleTime;

    /// <summary>Emits <paramref name="count"/> particles at <paramref name="time"/> seconds of every cycle.</summary>
    public ParticleSystem AddBurst(float time, int count)
    {
        _bursts.Add(new ParticleBurst(time, count));
        return this;
    }

    /// <summary>Removes every burst.</summary>
    public void ClearBursts() => _bursts.Clear();

    /// <summary>Starts the effect from the beginning of its cycle; does nothing while it is already playing.</summary>
    public void Play()
    {
        if (_playing && _emitting) return;
        _playing = true;
        _emitting = true;
        _cycleTime = 0f;
        _emitDebt = 0f;
        _freshCycle = true;
    }

    /// <summary>Stops emitting; live particles fade out on their own unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _emitting = false;
        _playing = false;
        if (clear) Clear();
    }

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => _count = 0;

    /// <summary>Starts over: clears and plays from the start.</summary>
    public void Restart()
    {
        Stop(clear: true);
        Play();
    }

    /// <summary>Emits particles now, regardless of the cycle (they still respect <see cref="MaxParticles"/>).</summary>
    public void Emit(int count)
    {
        EnsureSeeded();
        for (int i = 0; i < count; i++) Spawn();
    }

    /// <summary>World position of a live particle.</summary>
    public Vector3 GetWorldPosition(in Particle particle) =>
        SimulationSpace == ParticleSimulationSpace.World ? particle.Position : Transform.TransformPoint(particle.Position);

    /// <summary>Current size of a live particle (world units across).</summary>
    public float GetSize(in Particle particle) =>
        particle.StartSize * Mathf.LerpUnclamped(SizeOverLife.X, SizeOverLife.Y, Mathf.Clamp01(particle.LifeFraction));

    /// <summary>Current colour of a live particle.</summary>
    public Color GetColor(in Particle particle) => particle.StartColor * ColorOverLife.Evaluate(particle.LifeFraction);

    protected internal override void OnEnable()
    {
        Host.GetModule<ParticleModule>().Add(this);
        if (PlayOnAwake) Restart();
    }

    protected internal override void OnDisable()
    {
        Host.FindModule<ParticleModule>()?.Remove(this);
        _playing = false;
        _emitting = false;
        _count = 0;
    }

    /// <summary>One simulation step: emission over the cycle, then motion and ageing of every particle.</summary>
    internal void Simulate(float deltaTime)
    {
        if (deltaTime <= 0f) return;
        EnsureSeeded();
        if (_playing && _emitting) EmitOverCycle(deltaTime);
        Move(deltaTime);
        if (!_emitting && _count == 0) _playing = false;
    }

    private void EmitOverCycle(float deltaTime)
    {
        float duration = MathF.Max(1e-3f, Duration);
        float from = _cycleTime;
        float to = from + deltaTime;
        _emitDebt += MathF.Max(0f, EmissionRate) * deltaTime;
        while (true)
        {
            float end = MathF.Min(to, duration);
            FireBursts(from, end, _freshCycle);
            _freshCycle = false;
            if (to < duration) break;
            if (!Looping)
            {
                _emitting = false;
                _emitDebt = 0f;
                to = duration;
                break;
            }
            to -= duration;
            from = 0f;
            _freshCycle = true;
            if (to <= 0f) break;
        }
        _cycleTime = to;
        while (_emitDebt >= 1f)
        {
            _emitDebt -= 1f;
            Spawn();
        }
    }

    private void FireBursts(float from, float to, bool includeStart)
    {
        for (int i = 0; i < _bursts.Count; i++)
        {
            var b = _bursts[i];
            bool inRange = includeStart ? b.Time >= from && b.Time <= to : b.Time > from && b.Time <= to;
            if (!inRange) continue;
            for (int n = 0; n < b.Count; n++) Spawn();
        }
    }

    private void Move(float dt)
    {
        var gravity = new Vector3(0f, -GRAVITY * GravityModifier * dt, 0f);
        if (SimulationSpace == ParticleSimulationSpace.Local) gravity = Transform.InverseTransformDirection(gravity);
        float keep = MathF.Max(0f, 1f - Drag * dt);
        int i = 0;
        while (i < _count)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_count];
                continue;
            }
            p.Velocity = (p.Velocity + gravity) * keep;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    private void Spawn()
    {
        if (_count >= _particles.Length) return;
        ref var r = ref _random;
        Vector3 direction, position;
        switch (Shape)
        {
            case ParticleShape.Sphere:
            case ParticleShape.Hemisphere:
                direction = r.OnUnitSphere();
                if (Shape == ParticleShape.Hemisphere) direction.Y = MathF.Abs(direction.Y);
                position = direction * (ShapeRadius * MathF.Cbrt(r.Next()));
                break;
            default:
            {
                float angle = r.Range(0f, MathF.PI * 2f);
                float spread = MathF.Sqrt(r.Next());
                float tilt = Mathf.Clamp(ConeAngle, 0f, 179f) * Mathf.DEG_TO_RAD * spread;
                var radial = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
                direction = radial * MathF.Sin(tilt) + Vector3.UnitY * MathF.Cos(tilt);
                position = radial * (ShapeRadius * spread);
                break;
            }
        }
        var velocity = direction * StartSpeed.At(r.Next());
        if (SimulationSpace == ParticleSimulationSpace.World)
        {
            position = Transform.TransformPoint(position);
            velocity = Transform.TransformDirection(velocity);
        }
        var color = StartColorVariant is { } variant ? Color.Lerp(StartColor, variant, r.Next()) : StartColor;
        _particles[_count++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Age = 0f,
            Lifetime = MathF.Max(1e-3f, StartLifetime.At(r.Next())),
            StartSize = StartSize.At(r.Next()),
            StartColor = color,
        };
    }

    private void EnsureSeeded()
    {
        if (_seeded) return;
        _seeded = true;
        _random = new ParticleRandom(InstanceId);
    }
}
