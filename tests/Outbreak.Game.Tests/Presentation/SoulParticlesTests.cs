/*
 * Plays soul effects and reads the live particles back out of their system to check colour, motion
 * and arrival reports. Each test makes its own instance from the template and starts it with play,
 * and the motion test then steps frames by hand before it copies the particles into a buffer.
 */
using System.Numerics;
using Outbreak.Engine;

namespace Outbreak.Game.Tests.Presentation;

public class SoulParticlesTests : PresentationFixture
{
    private static SoulParticles Souls() => Templates.Instantiate(Effects.Folder + "SoulParticles")!.GetComponent<SoulParticles>()!;

    [Theory]
    [InlineData(Camp.Human, 1f, 0f)]
    [InlineData(Camp.Zombie, 0f, 1f)]
    [InlineData(Camp.Hybrid, 0f, 1f)]
    public void Souls_of_humans_fly_red_and_all_others_blue(Camp camp, float red, float blue)
    {
        var souls = Souls();
        souls.play(camp, 7, Vector3.Zero, new GameObject("Hero"), new Vector3(0f, 0.16f, 0f), null);
        // The buffer is larger than the burst, so only the first 7 slots hold real particles and
        // the rest stay at their defaults.
        var particles = new SoulParticle[64];
        Assert.Equal(7, souls.m_System!.GetParticles(particles));
        Assert.All(particles.Take(7), p => Assert.Equal(new Color(red, 0f, blue, 1f), p.color));
    }

    [Fact]
    public void Souls_fly_freely_during_the_delay_then_land_on_the_target_and_report_each_arrival()
    {
        var souls = Souls();
        var hero = new GameObject("Hero");
        hero.transform.position = new Vector3(2f, 0f, 0f);
        var arrived = 0;
        souls.attractor!.delay = 0.5f;
        souls.attractor.lerpTime = 1f;
        souls.play(Camp.Human, 5, Vector3.Zero, hero, Vector3.Zero, _ => arrived++);
        // Fifteen frames at 60 a second are 0.25 s, inside the 0.5 s delay, so no soul may yet be
        // half way to the hero at x = 2.
        Frame(15);
        var particles = new SoulParticle[64];
        souls.m_System!.GetParticles(particles);
        Assert.All(particles.Take(5), p => Assert.True(p.position.X < 1f));
        Frame(60);
        var n = souls.m_System.GetParticles(particles);
        Assert.Equal(5, n);
        Assert.All(particles.Take(n), p => Assert.Equal(2f, p.position.X, 2));
        Assert.Equal(5, arrived);
    }
}
