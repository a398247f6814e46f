/*
 * Steers the particles of the SoulParticleField on the same object towards a target. The play
 * method sets the target and callback and restarts the clock; LateUpdate then advances the clock,
 * copies the particles out, changes them and writes them back. Both call prepare first, which
 * finds the field when it is not known yet. Arrival is not measured here: the field raises
 * particleEntered, and that is passed on to the callback.
 */
using System.Numerics;
using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// Pulls the particles of the field beside it towards a target, ever harder as the flight goes on, and
/// reports each particle that reaches the target. With <see cref="LerpType.Position"/> particles first fly
/// freely for <see cref="delay"/> seconds and are then drawn onto the target, arriving fully at <see cref="lerpTime"/>.
/// </summary>
public class ParticleAttractor : Component
{
    public enum LerpType
    {
        Position = 0,
        Velocity = 1,
    }

    public delegate void HitTargetCallback(SoulParticle particle);

    public LerpType lerpType = LerpType.Position;
    public float lerpTime = 2.5f;
    public float delay;
    public float currentLerpTime;
    public GameObject? targetObj;
    public Vector3 targetOffset;
    public HitTargetCallback? hitTargetCallback;

    private SoulParticleField? m_System;
    private SoulParticle[] m_Particles = Array.Empty<SoulParticle>();

    public void play(Vector3 pos, GameObject? target, Vector3 offset, HitTargetCallback? callback)
    {
        targetObj = target;
        targetOffset = offset;
        hitTargetCallback = callback;
        transform.position = pos;
        currentLerpTime = 0f;
        prepare();
    }

    protected override void LateUpdate()
    {
        prepare();
        if (m_System == null || !m_System.isPlaying) return;
        currentLerpTime += Time.deltaTime;
        var a = currentLerpTime - delay;
        // The clock stops at the end of the pull: with a delay of 1 and a lerpTime of 2.5 it holds
        // at 3.5, and the pull stays at full strength.
        if (a > lerpTime)
        {
            currentLerpTime = delay + lerpTime;
            a = lerpTime;
        }
        // Without a living target the particles are drawn to this object's own position, still
        // with the offset added.
        var target = (targetObj != null && Alive.Is(targetObj.transform) ? targetObj.transform.position : transform.position) + targetOffset;
        var count = m_System.GetParticles(m_Particles);
        // A lerpTime of zero would divide by zero, so it counts as full pull at once. Halfway
        // through, t is 0.5, p and q are 0.25, and w is already capped at 1.
        var t = lerpTime > 0f ? a / lerpTime : 1f;
        var p = t * t;
        var w = Math.Min(6f * p, 1f);
        var q = Math.Min(p, 1f);
        for (var k = 0; k < count; k++)
        {
            ref var particle = ref m_Particles[k];
            if (lerpType == LerpType.Velocity)
            {
                var toTarget = target - particle.position;
                // Normalizing a vector of almost no length would give unusable numbers, so a
                // particle on the target gets no direction.
                var d = toTarget.Length() > 1e-5f ? Vector3.Normalize(toTarget) : Vector3.Zero;
                particle.velocity += w * (3f * d - particle.velocity);
            }
            else if (particle.remainingLifetime < particle.startLifetime - delay)
            {
                particle.velocity = Vector3.Zero;
                // The step starts from the current position, so the steps add up: a q of 0.25
                // closes a quarter of the remaining distance in that frame, and 1 lands on the
                // target.
                particle.position = Vector3.Lerp(particle.position, target, q);
            }
        }
        m_System.SetParticles(m_Particles, count);
    }

    private void prepare()
    {
        if (m_System == null)
        {
            m_System = GetComponent<SoulParticleField>();
            // Subscribing only when the field is first found keeps repeated calls from reporting a
            // particle twice.
            if (m_System != null) m_System.particleEntered += reached;
        }
        if (m_System == null) return;
        if (m_Particles.Length < m_System.maxParticles) m_Particles = new SoulParticle[m_System.maxParticles];
        if (m_System.trigger == null && targetObj != null) m_System.trigger = targetObj.transform;
    }

    private void reached(SoulParticle particle) => hitTargetCallback?.Invoke(particle);
}
