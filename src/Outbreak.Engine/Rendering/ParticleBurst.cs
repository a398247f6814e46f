using System.Numerics;

namespace Outbreak.Engine.Rendering;

/// <summary>
/// A puff of particles from the object's position (blood, sparks, dust): each flies off in a random
/// direction, falls with <see cref="gravity"/> and fades from <see cref="startColor"/> to
/// <see cref="endColor"/> over its life. Particles stay where they were thrown if the object moves.
/// </summary>
public class ParticleBurst : Renderer
{
    private readonly List<Particle> particles = new();
    // Its own generator: how a puff of dust scatters must never shift the game's random sequence.
    private readonly Random random = new();

    public int count { get; set; } = 16;
    public float lifetime { get; set; } = 0.6f;
    /// <summary>World units per second; each particle gets between half of it and all of it.</summary>
    public float speed { get; set; } = 1.5f;
    /// <summary>World units per second squared, along y (negative pulls down).</summary>
    public float gravity { get; set; } = -3f;
    /// <summary>Side of a particle in world units.</summary>
    public float size { get; set; } = 0.04f;
    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = Color.white.WithAlpha(0f);
    public Sprite? sprite { get; set; }
    public bool playOnStart { get; set; } = true;
    /// <summary>Destroys the object once the last particle is gone.</summary>
    public bool destroyWhenDone { get; set; }

    public int aliveCount => particles.Count;

    protected internal override void Start()
    {
        if (playOnStart) Play();
    }

    /// <summary>Throws <see cref="count"/> more particles.</summary>
    public void Play()
    {
        var p = transform.position;
        for (var i = 0; i < Math.Min(count, 1000); i++)
        {
            var angle = random.NextSingle() * MathF.Tau;
            var v = speed * (0.5f + 0.5f * random.NextSingle());
            var (s, c) = MathF.SinCos(angle);
            particles.Add(new Particle(new Vector2(p.X, p.Y), new Vector2(c * v, s * v), 0f));
        }
    }

    protected internal override void Update()
    {
        var dt = Time.deltaTime;
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var q = particles[i];
            var age = q.age + dt;
            if (age >= lifetime)
            {
                particles.RemoveAt(i);
                continue;
            }
            var velocity = q.velocity + new Vector2(0f, gravity * dt);
            particles[i] = new Particle(q.position + velocity * dt, velocity, age);
        }
        if (destroyWhenDone && particles.Count == 0) GameObject.Destroy(gameObject);
    }

    public override void Draw(IGraphics g)
    {
        foreach (var q in particles)
        {
            var c = Color.Lerp(startColor, endColor, lifetime > 0f ? q.age / lifetime : 1f);
            if (sprite is not null) g.DrawSprite(sprite, q.position, new Vector2(size, size), 0f, new Vector2(0.5f, 0.5f), c);
            else g.FillRect(new Rect(q.position.X - size / 2f, q.position.Y - size / 2f, size, size), c);
        }
    }

    private readonly record struct Particle(Vector2 position, Vector2 velocity, float age);
}
