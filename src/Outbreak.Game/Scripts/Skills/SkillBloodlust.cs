namespace Outbreak.Game;

/// <summary>
/// The hero's blow on everything around it: the 3 x 3 square round its cell takes five times its attack
/// bonus, which hurts one camp and heals the other by the hero's infection.
/// </summary>
public class SkillBloodlust : Skill
{
    public const int duration = 150;
    public const int bonus = 5;
    public const int DefaultCoolDown = 150000;
    public const int Range = 2;

    /// <summary>The cell it strikes around, set by the caster.</summary>
    public int centerPos;

    public override void setup(Character owner)
    {
        base.setup(owner);
        displayName = "Bloodlust";
        coolDownDuration = DefaultCoolDown;
        coolDownTimer = 0;
    }

    /// <summary>The button shows the zombie face while the hero's infection is in the zombie range.</summary>
    public bool isZombieMode() => owner is Hero hero && hero.isZombieInfection();

    public override void cast()
    {
        base.cast();
        if (owner == null) return;
        Feedback.playSE("fireBall");
        var x = owner.getAttackBonus() * bonus;
        var hero = owner as Hero;
        if (hero != null)
            x = GameRunData.Instance.ModifyAttribute(hero.heroForm == Hero.HeroForm.Zombie ? TalentType.ZombieSkill : TalentType.HumanSkill, x);
        owner.getWorld()?.onExplosion(owner, centerPos, Range, Bomb.ExplodeShape.Square, x, Bomb.EffectType.Bloodlust);
        if (hero == null) return;
        if (hero.isZombieInfection()) Effects.skillEffect(hero.transform, hero.dirFlippedX());
        else Effects.skillEffect2(hero.transform, hero.dirFlippedX());
    }
}
