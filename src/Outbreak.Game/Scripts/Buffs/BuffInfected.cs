using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>A human carrying the bite of <see cref="srcCharRef"/>; an infected human mob that dies rises in its other form.</summary>
public class BuffInfected : Buff
{
    /// <summary>Who passed the infection on.</summary>
    public ObjRef srcCharRef = new();

    public BuffInfected()
    {
        buffType = BuffType.Infect;
        duration = 6000;
    }

    public override void apply()
    {
        base.apply();
        showIcon(false);
    }

    public override bool check() => expiredHidingIcon();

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
