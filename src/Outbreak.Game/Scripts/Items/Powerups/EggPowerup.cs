using System.Globalization;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>An egg that hatches a larva of its camp when the hero takes it, steps on it, or a blast reaches it.</summary>
public class EggPowerup : PowerupItem
{
    public bool hasCreated;
    /// <summary>The camp of the larva; eggs of saves from before it was kept are zombie eggs.</summary>
    public Camp camp = Camp.Zombie;

    public void SetCamp(Camp c) => camp = c;

    /// <summary>Hatches once, however often it is set off before it is gone.</summary>
    public override void powerUpChar(Character? ch)
    {
        if (hasCreated || world == null) return;
        hasCreated = true;
        var larva = world.createMob(Design.MobLarvaName, cellToRiseOn(pos), false);
        if (larva != null)
        {
            larva.setCamp(camp);
            larva.state = MobAiState.Hunting;
        }
        Feedback.write(Feedback.Style.Info, string.Format(CultureInfo.InvariantCulture, Design.T("AMobOutOfEgg"), Design.T(Design.MobLarvaName)));
        Feedback.playSE("eggBurst" + RandomExt.Int(0, 2).ToString(CultureInfo.InvariantCulture));
        Feedback.playSE("Squish_ZombieEmerge2");
    }

    public override void stepOnByChar(Character ch)
    {
        if (ch is Hero) ch.pickUpPowerup(this);
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.WriteEnum(camp);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        if (GameRunData.LoadingDataVer > 0) camp = reader.ReadEnum<Camp>();
    }
}
