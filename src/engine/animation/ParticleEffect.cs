namespace Jigsaw.Engine;

/// <summary>A number of particles that start together, some seconds into an effect.</summary>
public readonly record struct Burst(float Time, int Count);

/// <summary>One flat square of an effect, in the effect's own space.</summary>
public record struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;
    public float Degrees;
    public float DegreesPerSecond;
    public float Lifetime;
    public float Age;
    public Colour Colour;

    /// <summary>The part of the texture that it shows; empty for all of it.</summary>
    public Rect Uv;

    /// <summary>The same for the second set of texture coordinates.</summary>
    public Rect Uv2;
}

/// <summary>Bursts of particles that fly, turn and fade.</summary>
public sealed class ParticleEffect : Renderer
{
    private readonly List<Particle> _particles = [];
    private float _elapsed;
    private int _nextBurst;

    /// <summary>In order of time.</summary>
    public required IReadOnlyList<Burst> Bursts { get; init; }

    /// <summary>Makes the particle of an index within its burst.</summary>
    public required Func<int, Particle> Emit { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How quickly particles lose speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The factors on size and opacity at a share of a particle's life.</summary>
    public Func<float, (float Size, float Opacity)> OverLife { get; init; } = life => (1, 1 - life * life);

    /// <summary>True from <see cref="Play"/> until the last particle has gone.</summary>
    public bool IsPlaying { get; private set; }

    public void Play()
    {
        Stop();
        IsPlaying = true;
    }

    public void Stop()
    {
        (IsPlaying, _elapsed, _nextBurst, Mesh) = (false, 0, 0, null);
        _particles.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;

        _elapsed += Time.Delta;
        for (; _nextBurst < Bursts.Count && Bursts[_nextBurst].Time <= _elapsed; _nextBurst++)
        for (int i = 0; i < Bursts[_nextBurst].Count; i++)
            _particles.Add(Emit(i));

        Fly(Time.Delta);
        if (_particles.Count == 0 && _nextBurst == Bursts.Count)
            Stop();
        else
            Shape(Mesh ??= new Mesh());
    }

    private void Fly(float seconds)
    {
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = (particle.Velocity + Gravity * seconds) * MathF.Exp(-Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Degrees += particle.DegreesPerSecond * seconds;
            particle.Age += seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Shape(Mesh mesh)
    {
        mesh.Clear();
        foreach (var particle in _particles)
        {
            var (size, opacity) = OverLife(particle.Age / particle.Lifetime);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Degrees));
            mesh.AddQuad(
                particle.Position,
                new Vector3(cos, sin, 0) * particle.Size * size,
                new Vector3(-sin, cos, 0) * particle.Size * size,
                particle.Colour.WithAlpha(particle.Colour.A * opacity),
                particle.Uv.IsEmpty ? null : particle.Uv,
                particle.Uv2.IsEmpty ? null : particle.Uv2
            );
        }
    }
}
