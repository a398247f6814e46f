namespace Outbreak.Game;

/// <summary>The giant flower's smaller kin: the same aura, a little weaker.</summary>
public class MobHugeFlower : MobGiantFlower
{
    public MobHugeFlower() => attackBuffRate = 0.1f;
}
