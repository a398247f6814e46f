using System.Globalization;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Game;

namespace QuestSystem;

/// <summary>
/// Bring one to three potions of one kind of the current tier. Complete whenever the hero carries enough,
/// even before the quest was taken; handing it in takes exactly that many from the stack.
/// </summary>
public class ObjectiveCollection : QuestObjective
{
    /// <summary>What is asked for when the tier's table names nothing.</summary>
    public const string FALLBACK_ITEM = "Pill";

    public int CollectionAmount { get; private set; }
    public string ItemTypeName { get; private set; } = "";

    public int CurrentAmount => getCurrentAmount();

    public override bool IsComplete => getCurrentAmount() >= CollectionAmount;

    public override void Create(Mob sourceMob)
    {
        CollectionAmount = RandomExt.IntRange(1, 3);
        ItemTypeName = LevelItemGenerator.getRandomPotionTypeName(Design.CurrentTire()) ?? FALLBACK_ITEM;
    }

    public int getCurrentAmount() => hero?.findItemInBag(ItemTypeName)?.amount ?? 0;

    public override void Progress(int amount) =>
        Log.Info(getCurrentAmount().ToString(CultureInfo.InvariantCulture) + "/" + CollectionAmount.ToString(CultureInfo.InvariantCulture) + " : " + Description);

    /// <summary>The progress names what is asked for: nothing else on screen says which potion it is.</summary>
    public override string CheckProgress() =>
        "[ " + Design.T(ItemTypeName) + " " + getCurrentAmount().ToString(CultureInfo.InvariantCulture) + "/"
        + CollectionAmount.ToString(CultureInfo.InvariantCulture) + " ]";

    public override void Submit(IRewardGiver target)
    {
        if (hero is { } h) world?.giveItem(h, target as Character, ItemTypeName, CollectionAmount);
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(CollectionAmount);
        writer.Write(ItemTypeName);
    }

    public override void load(SaveReader reader, bool questStarted)
    {
        base.load(reader, questStarted);
        CollectionAmount = reader.ReadInt();
        ItemTypeName = reader.ReadString();
    }
}
