using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// A puddle of spilt drink: each turn it casts its buffs on whoever stands in it. It never spreads; its
/// flood weight is kept and saved for a spreading that no liquid does.
/// </summary>
public class ElementLiquid : Element
{
    public int floodWeight;
    public int floodWeightRemain;
    public BuffCaster? buffCaster;

    protected override void Awake()
    {
        base.Awake();
        buffCaster ??= GetComponent<BuffCaster>();
    }

    public override bool Create(TemplateNode? template)
    {
        base.Create(template);
        floodWeightRemain = floodWeight;
        return true;
    }

    public override void ActOn(BaseObject obj)
    {
        if (buffCaster != null) buffCaster.Cast(obj);
    }

    /// <summary>A liquid stays where it was spilt.</summary>
    public virtual void Flood(ElementLiquid root)
    {
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(floodWeightRemain);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        floodWeightRemain = reader.ReadInt();
    }
}
