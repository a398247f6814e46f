using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// A clone of the hero: on its first turn after it sees the hero it copies the hero's hit points, armour
/// and damage, at half strength.
/// </summary>
public class MobClone : Mob
{
    public bool sawHero;
    /// <summary>Turns still to come before the copy.</summary>
    public int roundToTurn = 1;

    public override void OnFirstTimeSeeHero() => sawHero = true;

    /// <summary>The countdown counts every time the turn comes round, due or not.</summary>
    public override bool doTurn()
    {
        if (sawHero && roundToTurn > 0)
        {
            roundToTurn--;
            if (roundToTurn == 0) copyHero();
        }
        return base.doTurn();
    }

    /// <summary>How much weaker than the hero the copy is: 0.5 keeps half.</summary>
    public virtual float getWeakenRate() => 0.5f;

    /// <summary>The plain clone keeps its own looks.</summary>
    public virtual void changeAppearance()
    {
    }

    private void copyHero()
    {
        if (world?.hero is not { } hero) return;
        changeAppearance();
        var a = 1f - getWeakenRate();
        setBaseMaxHP(Rounding.ToInt(a * hero.baseMaxHP));
        hp = MaxHP;
        updateHPBar();
        AC = Rounding.ToInt(a * hero.getArmorClass());
        attackBonus = Rounding.ToInt(a * hero.getCurrentAvarageDamageForClone());
        playSE("Squish_ZombieEmerge2");
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(sawHero);
        writer.Write(roundToTurn);
    }

    /// <summary>A clone that has copied the hero takes the hero's looks again.</summary>
    public override void load(SaveReader reader)
    {
        base.load(reader);
        sawHero = reader.ReadBool();
        roundToTurn = reader.ReadInt();
        if (sawHero && roundToTurn <= 0) changeAppearance();
    }
}
