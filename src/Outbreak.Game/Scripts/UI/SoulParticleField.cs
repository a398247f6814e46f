using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// A small particle system whose particles can be read and written one by one (so they can be flown to
/// a target) and which reports each particle that enters a target's area. Its scatter has its own
/// generator, so a burst never shifts the game's random sequence.
/// </summary>
public class SoulParticleField : Renderer
{
    private readonly List<SoulParticle> particles = new();
    private readonly Random random = new();

    public int maxParticles = 64;
    /// <summary>The first burst throws between these many particles.</summary>
    public int burstMin = 10, burstMax = 10;
    public float startLifetime = 3f;
    public float startSpeed = 0.6f;
    public float size = 0.05f;
    public Color startColor = Color.white;
    /// <summary>The area particles are caught in: this far around the trigger transform, in world units.</summary>
    public float triggerRadius = 0.16f;
    public Transform? trigger;

    public event Action<SoulParticle>? particleEntered;

    public bool isPlaying => particles.Count > 0;

    public int particleCount => particles.Count;

    public void Play()
    {
        var n = Math.Min(random.Next(Math.Min(burstMin, burstMax), Math.Max(burstMin, burstMax) + 1), maxParticles - particles.Count);
        var at = transform.position;
        for (var k = 0; k < n; k++)
        {
            var (s, c) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            var speed = startSpeed * (0.5f + 0.5f * random.NextSingle());
            particles.Add(new SoulParticle
            {
                position = at, velocity = new Vector3(c * speed, s * speed, 0f),
                remainingLifetime = startLifetime, startLifetime = startLifetime, color = startColor,
            });
        }
    }

    public int GetParticles(SoulParticle[] buffer)
    {
        var n = Math.Min(buffer.Length, particles.Count);
        particles.CopyTo(0, buffer, 0, n);
        return n;
    }

    public void SetParticles(SoulParticle[] buffer, int count)
    {
        for (var k = 0; k < Math.Min(count, particles.Count); k++) particles[k] = buffer[k];
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        for (var k = particles.Count - 1; k >= 0; k--)
        {
            var p = particles[k];
            p.remainingLifetime -= dt;
            if (p.remainingLifetime <= 0f)
            {
                particles.RemoveAt(k);
                continue;
            }
            p.position += p.velocity * dt;
            var inside = Alive.Is(trigger) && Vector2.Distance(new Vector2(p.position.X, p.position.Y),
                new Vector2(trigger!.position.X, trigger.position.Y)) <= triggerRadius;
            var entered = inside && !p.inside;
            p.inside = inside;
            particles[k] = p;
            if (entered) particleEntered?.Invoke(p);
        }
    }

    public override void Draw(IGraphics g)
    {
        foreach (var p in particles)
            g.FillRect(new Rect(p.position.X - size / 2f, p.position.Y - size / 2f, size, size), p.color);
    }
}
