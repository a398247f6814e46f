/*
 * Fires one burst of particles and has an attractor carry them to a target. Awake finds or adds
 * both components on this object, and it must run before play, which uses them without a null
 * check. The attractor is aimed before the particle field starts.
 */
using System.Numerics;
using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>A burst of souls flying to a target: red from humans, blue from everything else.</summary>
public class SoulParticles : Component
{
    public static readonly Color HumanSoul = new(1f, 0f, 0f, 1f);
    public static readonly Color OtherSoul = new(0f, 0f, 1f, 1f);

    public SoulParticleField? m_System;
    public ParticleAttractor? attractor;

    protected override void Awake()
    {
        m_System = GetComponent<SoulParticleField>() ?? AddComponent<SoulParticleField>();
        attractor = GetComponent<ParticleAttractor>() ?? AddComponent<ParticleAttractor>();
    }

    public void play(Camp camp, int soulNum, Vector3 pos, GameObject? target, Vector3 offset, ParticleAttractor.HitTargetCallback? callback)
    {
        attractor!.play(pos, target, offset, callback);
        // Equal minimum and maximum fix the burst size: a soulNum of 5 gives a range of 5 to 5.
        m_System!.burstMin = m_System.burstMax = soulNum;
        m_System.startColor = camp == Camp.Human ? HumanSoul : OtherSoul;
        m_System.Play();
    }
}
