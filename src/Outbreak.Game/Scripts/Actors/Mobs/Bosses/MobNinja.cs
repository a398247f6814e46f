using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The assassin splits off weak copies of itself while it hunts: the first on its fifth hunting action,
/// then every seven to eleven, three at most alive at once. A copy has a fifth of the assassin's hit
/// points and vanishes when killed, without loot.
/// </summary>
public class MobNinja : MobBoss
{
    public const int MaxReplicates = 3;
    public const float ReplicateHPRate = 0.2f;

    public delegate void ReplicateDieHandler(BaseObject? killer);

    /// <summary>Raised by a copy as it is killed.</summary>
    public event ReplicateDieHandler? ReplicateDie;

    /// <summary>Kept in the record; always false.</summary>
    public bool isShowed;
    public int myTurnsInHuntingState;
    public int nextTurnsToSpawn = 5;
    public bool isReplicate;
    public int myReplicateCount;
    // The copies counted in myReplicateCount. Copies read back from a save are found again on the floor
    // by their kind, so a loaded assassin still knows when one of them dies.
    private readonly HashSet<string> replicateIds = new();
    private bool copiesFound;

    protected override string? bossMusic => "boss ninja";

    protected override void greetHero()
    {
        if (!isReplicate) base.greetHero();
    }

    protected override void bossAction()
    {
        mobAction();
        if (isReplicate) return;
        if (!copiesFound) findCopies();
        if (state != MobAiState.Hunting || myReplicateCount > MaxReplicates - 1) return;
        myTurnsInHuntingState++;
        if (myTurnsInHuntingState % nextTurnsToSpawn != 0) return;
        myTurnsInHuntingState = 0;
        nextTurnsToSpawn = 7 + RandomExt.IntRange(0, 4);
        spawnReplicate();
    }

    public void spawnReplicate()
    {
        var cell = core.freeNeighbour(world!.level!.NEIGHBOURS4);
        if (cell < 0 || core.summon(name, cell) is not MobNinja copy) return;
        Effects.smoke(copy.transform.position);
        copy.isReplicate = true;
        adopt(copy);
        copy.setBaseMaxHP(Rounding.ToInt(ReplicateHPRate * MaxHP));
        copy.state = MobAiState.Hunting;
        GLog.i(string.Format(System.Globalization.CultureInfo.InvariantCulture, Design.T("SummonAvatar"), Design.T(displayName)));
        BossCore.playSound("Squish_ZombieEmerge2");
    }

    private void adopt(MobNinja copy)
    {
        if (!replicateIds.Add(copy.ECSID)) return;
        myReplicateCount = replicateIds.Count;
        copy.ReplicateDie += _ =>
        {
            if (replicateIds.Remove(copy.ECSID)) myReplicateCount = replicateIds.Count;
        };
    }

    /// <summary>The copies on the floor when the assassin first acts (after a load, those of the save).</summary>
    private void findCopies()
    {
        copiesFound = true;
        if (world == null) return;
        foreach (var ch in world.allChars)
            if (ch is MobNinja { isReplicate: true } copy && copy != this && Alive.Is(copy) && copy.isAlive()) adopt(copy);
        myReplicateCount = replicateIds.Count;
    }

    /// <summary>A copy vanishes, leaving only blood; the assassin itself dies as a boss.</summary>
    protected override void bossDie(BaseObject? killer)
    {
        if (!isReplicate)
        {
            base.bossDie(killer);
            return;
        }
        ReplicateDie?.Invoke(killer);
        world?.createBlood(transform, bioType);
        actorDie();
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(isShowed);
        writer.Write(myTurnsInHuntingState);
        writer.Write(isReplicate);
        writer.Write(myReplicateCount);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        isShowed = reader.ReadBool();
        myTurnsInHuntingState = reader.ReadInt();
        isReplicate = reader.ReadBool();
        myReplicateCount = reader.ReadInt();
    }
}
