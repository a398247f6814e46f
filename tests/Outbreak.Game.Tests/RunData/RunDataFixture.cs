using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.RunData;

/// <summary>Run data over a fresh save folder and a small talent tree of three, the middle one active from the start.</summary>
public abstract class RunDataFixture : GameFixture
{
    private readonly string folder;
    private readonly string? previousFolder;
    protected readonly Talent[] talents;

    protected RunDataFixture()
    {
        folder = Directory.CreateTempSubdirectory("outbreak-rundata-").FullName;
        previousFolder = DataDirectory.OverridePath;
        DataDirectory.Override(folder);

        var gold = new Talent { type = TalentType.RebornInitGold, price = 3, modifyValue = 0.5f, attributeModifier = new AttributeModifierByRate() };
        var start = new Talent { type = TalentType.MaxHP20, price = 0, initiallyActivated = true };
        var gold2 = new Talent { type = TalentType.RebornInitGold, price = 1, modifyValue = 100, attributeModifier = new AttributeModifierByDelta() };
        gold.neighbours = new[] { start };
        gold2.neighbours = new[] { gold };
        talents = new[] { gold, start, gold2 };
        new GameObject("Talents").AddComponent<TalentSystem>().talents = talents;
    }

    protected static GameRunData NewRunData() => new GameObject("GameRunData").AddComponent<GameRunData>();

    public override void Dispose()
    {
        base.Dispose();
        DataDirectory.Override(previousFolder);
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}
