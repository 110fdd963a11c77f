namespace Engine;

/// <summary>
/// Bursts of round particles from the object: <see cref="count"/> at once, flying out at about <see cref="speed"/>
/// world units a second within <see cref="spread"/> degrees of <see cref="direction"/>, living about
/// <see cref="life"/> seconds while size and colour go from start to end. Looping bursts repeat every
/// <see cref="interval"/> seconds. Particles keep to world space once emitted.
/// </summary>
public sealed class ParticleBurst : Renderer
{
    struct Particle { public Vector3 Position, Velocity; public float Age, Life; }

    Particle[] _particles = new Particle[32];
    int _alive;
    float _untilNext;
    uint _seed;
    bool _playing;

    public int count { get; set; } = 16;
    public float speed { get; set; } = 3f;
    public float speedJitter { get; set; } = 0.4f;
    public float life { get; set; } = 0.6f;
    public float lifeJitter { get; set; } = 0.25f;
    public float startSize { get; set; } = 0.2f;
    public float endSize { get; set; }
    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = Color.white.WithAlpha(0);
    public float direction { get; set; } = 90f;
    public float spread { get; set; } = 360f;
    public float gravity { get; set; }
    public float drag { get; set; } = 1.5f;
    public bool loop { get; set; }
    public float interval { get; set; } = 0.5f;
    public bool playOnAwake { get; set; }
    public bool useUnscaledTime { get; set; }

    public bool isPlaying => _playing || _alive > 0;
    public int particleCount => _alive;

    public void Play()
    {
        _playing = loop;
        _untilNext = interval;
        Emit(count);
    }

    /// <summary>Stops new bursts; particles already out live on.</summary>
    public void Stop() => _playing = false;

    public void Clear() => _alive = 0;

    public void Emit(int n)
    {
        if (_seed == 0) _seed = (uint)(Serial * 2654435761L) | 1;
        var origin = transform.position;
        for (int i = 0; i < n; i++)
        {
            if (_alive == _particles.Length) Array.Resize(ref _particles, _alive * 2);
            float angle = (direction + (Next() - 0.5f) * spread) * Mathf.Deg2Rad;
            float v = speed * (1 + (Next() - 0.5f) * 2 * speedJitter);
            _particles[_alive++] = new Particle
            {
                Position = origin,
                Velocity = new Vector3(MathF.Cos(angle) * v, MathF.Sin(angle) * v, 0),
                Life = MathF.Max(0.05f, life * (1 + (Next() - 0.5f) * 2 * lifeJitter)),
            };
        }
    }

    internal override void InternalEnable()
    {
        bool first = Serial == 0;
        base.InternalEnable();
        if (first && playOnAwake) Play();
    }

    internal override void Tick(float dt, float unscaledDt)
    {
        float step = useUnscaledTime ? unscaledDt : dt;
        if (_playing && isActiveAndEnabled && (_untilNext -= step) <= 0)
        {
            _untilNext += MathF.Max(0.02f, interval);
            Emit(count);
        }
        float damp = MathF.Max(0, 1 - drag * step);
        for (int i = 0; i < _alive; i++)
        {
            ref var p = ref _particles[i];
            p.Age += step;
            if (p.Age >= p.Life) { _particles[i--] = _particles[--_alive]; continue; }
            p.Velocity = p.Velocity * damp + new Vector3(0, -gravity * step, 0);
            p.Position += p.Velocity * step;
        }
    }

    internal override void Render(DrawList list, in CameraProjection view)
    {
        for (int i = 0; i < _alive; i++)
        {
            ref readonly var p = ref _particles[i];
            float t = p.Age / p.Life;
            float size = Mathf.Lerp(startSize, endSize, t) * view.PixelsPerUnit(p.Position);
            var s = view.WorldToScreen(p.Position);
            if (size > 0.2f) list.Circle(new Vector2(s.X, s.Y), size * 0.5f, Color.Lerp(startColor, endColor, t));
        }
    }

    /// <summary>A private pseudo-random stream, so effects never disturb the game's own draws.</summary>
    float Next()
    {
        _seed ^= _seed << 13; _seed ^= _seed >> 17; _seed ^= _seed << 5;
        return (_seed & 0xFFFFFF) / (float)0x1000000;
    }
}
