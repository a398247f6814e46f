namespace Outbreak.Game;

/// <summary>The doctor in his human form: a shooter with nothing more to him than the boss rules.</summary>
public class MobDrCarl : RangedMobBoss
{
    protected override string? bossMusic => "boss ninja";
}
