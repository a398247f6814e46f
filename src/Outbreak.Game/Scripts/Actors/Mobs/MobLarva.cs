using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>A larva: once it has spent its growing time it turns into its grown form and goes hunting.</summary>
public class MobLarva : Mob
{
    public const int DefaultGrowTime = 5000;

    public int growTime;

    public override bool initDesign(ActorDesign design)
    {
        if (!base.initDesign(design)) return false;
        growTime = DefaultGrowTime;
        return true;
    }

    public override void spendTime(int time)
    {
        base.spendTime(time);
        growTime -= time;
    }

    /// <summary>A larva whose design names no grown form stays a larva and waits out its turn.</summary>
    public override void doAction()
    {
        if (growTime > 0)
        {
            base.doAction();
            return;
        }
        if (turnForm(false) is { } grown)
        {
            grown.state = MobAiState.Hunting;
            return;
        }
        waitTurn(Design.TICK);
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(growTime);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        growTime = reader.ReadInt();
    }
}
