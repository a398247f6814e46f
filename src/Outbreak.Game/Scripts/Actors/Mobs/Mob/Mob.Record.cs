using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The mob's record in the floor file, after the character's. Kinds append their own fields after these.
/// The last field came with save version 1; older saves end before it.
/// </summary>
public partial class Mob
{
    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write((int)state);
        writer.Write((int)parentAi);
        writer.Write(enemySeen);
        writer.Write(alerted);
        writer.Write(attackBonus);
        writer.Write(master.ID());
        writer.Write(guardCell);
        writer.Write(questKillTarget.ID());
        writer.Write(QuestEnemiesKillNum);
        writer.Write(questTargetPos);
        writer.Write(dialogueID);
        writer.Write((int)rarity);
        writer.Write(isFirstTimeSeeHero);
        writer.Write(roundsInWandering);
        writer.Write(itemIndexRewardByAds);
    }

    /// <summary>An AI state outside the enumeration reads as Invalid, which waits like a passive mob.</summary>
    public override void load(SaveReader reader)
    {
        base.load(reader);
        state = stateOf(reader.ReadInt());
        parentAi = stateOf(reader.ReadInt());
        enemySeen = reader.ReadBool();
        alerted = reader.ReadBool();
        attackBonus = reader.ReadInt();
        master.Set(reader.ReadString());
        guardCell = reader.ReadInt();
        questKillTarget.Set(reader.ReadString());
        QuestEnemiesKillNum = reader.ReadInt();
        questTargetPos = reader.ReadInt();
        dialogueID = reader.ReadString();
        var r = reader.ReadInt();
        rarity = Enum.IsDefined((Rarity)r) ? (Rarity)r : Rarity.Regular;
        isFirstTimeSeeHero = reader.ReadBool();
        roundsInWandering = reader.ReadInt();
        if (GameRunData.LoadingDataVer > 0) itemIndexRewardByAds = reader.ReadInt();
        if (displayName != name) showNamePanel();
        wasLoaded = true;
    }

    private static MobAiState stateOf(int value) =>
        Enum.IsDefined((MobAiState)value) ? (MobAiState)value : MobAiState.Invalid;
}
