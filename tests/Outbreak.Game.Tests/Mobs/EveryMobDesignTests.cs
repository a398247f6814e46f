using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game.Tests.Mobs;

/// <summary>Every mob the design data can make: of its table kind, able to take a turn beside the hero, and saved faithfully.</summary>
public class EveryMobDesignTests : ShippedMobFixture
{
    [Theory]
    [MemberData(nameof(MobDesignNames))]
    public void Each_design_makes_its_kind_takes_a_turn_beside_the_hero_and_comes_back_from_a_save(string design)
    {
        using var log = Log.Record();
        AddHero(At(4, 3));
        var d = (MobDesign)Design.Instance.getActorDesign(design)!;
        var mob = AddMob(design, At(5, 3));
        var kind = MobKinds.create(design)?.GetType() ?? (d.bullet.Length > 0 ? typeof(RangedMob) : typeof(Mob));
        Assert.Equal(kind, mob.GetType());
        Frame();
        Observe();

        TakeTurn(mob);
        Frame(90);

        // A grown larva or a spent scarecrow may be gone; whatever stands there has ended its turn.
        if (Alive.Is(mob))
        {
            Assert.False(mob.isDoingMyTurn);
            var copy = Reload(mob, out var written);
            Assert.Equal(mob.GetType(), copy.GetType());
            Assert.Equal(written, Written(copy));
        }
        // A worker may ask for its dialogue before the floor has any to give.
        Assert.DoesNotContain(log.Entries, e => e.level == LogLevel.Error && !e.text.StartsWith("failed to create dialogue:", StringComparison.Ordinal));
    }
}
