/*
 * Update gives birth to particles at a steady rate and drops the expired ones. Draw works out
 * position, size and opacity afresh from each particle's age, so a particle never changes after
 * birth.
 */
namespace Tavrundle.Engine.Drawing;

/// <summary>Sends out copies of one sprite that drift, sway and fade. Distances are in its object's units.</summary>
public sealed class ParticleEmitter(Sprite sprite, int seed) : Renderer, IUpdatable
{
    private readonly List<Particle> _particles = [];
    private readonly Random _random = new(seed);
    /// <summary>
    /// The fraction of a particle carried between frames. At 12 per second, a 0.05 s frame adds
    /// 0.6: no birth at first, then 1.2 gives one and leaves 0.2.
    /// </summary>
    private float _owed;

    /// <summary>Switched off, the particles already out live on.</summary>
    public bool IsEmitting { get; set; }

    public float PerSecond { get; init; } = 12;

    public float LifeSeconds { get; init; } = 1.5f;

    /// <summary>The size of the box, centred on the object, in which particles are born.</summary>
    public Vector2 Source { get; init; }

    public (Vector2 Min, Vector2 Max) Velocity { get; init; } = (new Vector2(-0.4f, 0.8f), new Vector2(0.4f, 1.6f));

    public (float Min, float Max) Scale { get; init; } = (0.4f, 1);

    public float Sway { get; init; } = 0.08f;

    public void Update()
    {
        for (_owed += IsEmitting ? PerSecond * Stage.DeltaTime : 0; _owed >= 1; _owed--)
        {
            var start = (RandomPair() - new Vector2(0.5f)) * Source;
            var velocity = Vector2.Lerp(Velocity.Min, Velocity.Max, RandomPair());
            _particles.Add(new Particle(Stage.Time, start, velocity, float.Lerp(Scale.Min, Scale.Max, _random.NextSingle())));
        }

        // Particles are appended as they are born and share one lifetime, so the oldest is in
        // front and the loop can stop at the first live one.
        while (_particles.Count > 0 && Age(_particles[0]) >= LifeSeconds)
        {
            _particles.RemoveAt(0);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        foreach (var particle in _particles)
        {
            var age = Age(particle);
            var life = age / LifeSeconds;
            var sway = new Vector2(Sway * MathF.Sin(age * 5 / particle.Scale), 0);
            // Grows from 0.3 to full size by 17.5% of the life.
            var swell = Math.Min(1, 0.3f + (life * 4));
            // Stays opaque for two thirds of the life, then falls to 0: with 1.5 s, over the last
            // 0.5 s.
            var fade = Math.Min(1, (1 - life) * 3);
            var centre = particle.Start + (particle.Velocity * age) + sway;
            list.Add(this, sprite, centre, sprite.Size * particle.Scale * swell, Color.WithAlpha(Alpha * fade));
        }
    }

    private float Age(Particle particle) => (float)(Stage.Time - particle.Born).TotalSeconds;

    private Vector2 RandomPair() => new(_random.NextSingle(), _random.NextSingle());

    private readonly record struct Particle(TimeSpan Born, Vector2 Start, Vector2 Velocity, float Scale);
}
