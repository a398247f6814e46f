using System.Globalization;
using System.Numerics;

namespace Outbreak.Game;

/// <summary>A burst of souls from a point to the hero, each one that arrives moving the hero's infection.</summary>
public partial class World
{
    public const float SOUL_INFECTION = 5f;
    public const string SOUL_SOUND = "Squish_WetSlimeHit";
    public const string SOUL_PARTICLES_TEMPLATE = Effects.Folder + "SoulParticles";

    private static readonly Vector3 soulOffset = new(0f, 0.16f, 0f);

    /// <summary>Zombie souls (camp 0) lower the infection and human souls raise it.</summary>
    public void burstSoulParticles(Camp camp, int soulNum, Vector3 pos)
    {
        if (soulParticles == null || hero == null) return;
        var arriving = hero;
        soulParticles.play(camp, soulNum, pos, arriving.gameObject, soulOffset, _ =>
        {
            if (!arriving.isAlive()) return;
            arriving.changeInfection(camp == Camp.Human ? SOUL_INFECTION : -SOUL_INFECTION);
            Feedback.playSE(SOUL_SOUND + RandomExt.IntRange(1, 2).ToString(CultureInfo.InvariantCulture));
        });
    }
}
