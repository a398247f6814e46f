/*
 * Prepares what the run data tests stand on: a temporary data folder, three linked talents handed
 * to a TalentSystem, and a helper that makes a GameRunData component when a test asks for one.
 */
using Outbreak.Engine;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.RunData;

/// <summary>Run data over a fresh save folder and a small talent tree of three, the middle one active from the start.</summary>
public abstract class RunDataFixture : GameFixture
{
    private readonly TempFolder data;
    protected readonly Talent[] talents;

    protected RunDataFixture()
    {
        data = TempFolder.AsDataFolder("outbreak-rundata-");

        // The two gold talents share a type but differ in modifier, one a rate and one a flat
        // amount, so a result shows which was applied.
        var gold = new Talent { type = TalentType.RebornInitGold, price = 3, modifyValue = 0.5f, attributeModifier = new AttributeModifierByRate() };
        var start = new Talent { type = TalentType.MaxHP20, price = 0, initiallyActivated = true };
        var gold2 = new Talent { type = TalentType.RebornInitGold, price = 1, modifyValue = 100, attributeModifier = new AttributeModifierByDelta() };
        // Links go one way here: gold2 lists gold and gold lists start, which puts gold2 two steps
        // from the starting talent.
        gold.neighbours = new[] { start };
        gold2.neighbours = new[] { gold };
        talents = new[] { gold, start, gold2 };
        new GameObject("Talents").AddComponent<TalentSystem>().talents = talents;
    }

    protected static GameRunData NewRunData() => new GameObject("GameRunData").AddComponent<GameRunData>();

    public override void Dispose()
    {
        // The base is torn down first, so the folder outlives it.
        base.Dispose();
        data.Dispose();
    }
}
