using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Damage dealt by its carrier infects the one it hits.</summary>
public class BuffCanInfect : Buff
{
    public ObjRef srcCharRef = new();

    public BuffCanInfect()
    {
        buffType = BuffType.CanInfect;
        duration = 6000;
    }

    public override void apply()
    {
        base.apply();
        showIcon(false);
    }

    /// <summary>The hero's portraits show the infecting bite while it lasts, so they are redrawn when it ends.</summary>
    public override bool check()
    {
        if (!expiredHidingIcon()) return false;
        if (owner is Hero hero) hero.getWorld()?.ui?.onHeroFormChanged(hero);
        return true;
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.WriteRecord(srcCharRef);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        reader.ReadRecord(srcCharRef);
    }
}
