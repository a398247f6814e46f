namespace Outbreak.Game;

/// <summary>
/// What reaches the hero from outside: blows (softened or hardened by the armour talent of its form),
/// healing and buffs, each keeping the statistics panel current, and the camp it changes to, which the
/// world's mobs must learn.
/// </summary>
public partial class Hero
{
    public override void addHP(float amount)
    {
        base.addHP(amount);
        Feedback.updateStatistics();
    }

    /// <summary>Only blows with a source pass through the armour talent; the infection's own harm does not.</summary>
    public override bool damage(Damage dmg, BaseObject? src)
    {
        if (src != null)
            dmg.points = GameRunData.Instance.ModifyAttribute(infection >= getZombieInfection() ? TalentType.ZombieAC : TalentType.HumanAC, dmg.points);
        var dead = base.damage(dmg, src);
        Feedback.updateStatistics();
        return dead;
    }

    public override Buff? addBuff(Buff.BuffType buffType)
    {
        var buff = base.addBuff(buffType);
        Feedback.updateStatistics();
        return buff;
    }

    public override void setCamp(Camp newCamp)
    {
        base.setCamp(newCamp);
        world?.onHeroCampChanged(newCamp);
    }

    /// <summary>A blow, or a miss, stops whatever the hero was doing: the walk and the action under way.</summary>
    public override void onAttackedBy(Character attacker) => clearAction();
}
