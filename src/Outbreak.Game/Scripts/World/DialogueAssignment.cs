using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using RogueLevel;

namespace Outbreak.Game;

/// <summary>
/// Gives a new floor's ordinary humans and zombies their dialogues. The camp the depth makes rarer gets
/// proportionally more talkers; some dialogues first need a mob to kill, a number of kills or a cell to be
/// walked to, which are set on the mob before its dialogue and quest are made. Workers always get theirs,
/// and the two escorted protection bosses their destinations.
/// </summary>
public sealed class DialogueAssignment
{
    public const int CHAT = 1003;
    public const int TRADE = 1004;
    public const int BOUNTY = 1005;
    public const int CULL = 1006;
    public const int ESCORT = 1007;
    public const int WORKER = 1008;
    /// <summary>Tries per chosen mob before the next one is taken.</summary>
    public const int TRIES_PER_MOB = 10;
    /// <summary>The chance that a mob with something in its bag offers to trade.</summary>
    public const float TRADE_CHANCE = 0.4f;
    public static readonly string[] EscortedBosses = { "Tovin", "Ikaru Vosk" };

    private readonly World world;

    public DialogueAssignment(World world) => this.world = world;

    public void CreateDialoguesForMobs()
    {
        var humanList = Design.getMobSpawnList(world.depth, Camp.Human, true, false);
        var zombieList = Design.getMobSpawnList(world.depth, Camp.Zombie, true, false);
        var humans = new List<Mob>();
        var zombies = new List<Mob>();
        foreach (var ch in world.allChars.ToList())
        {
            if (ch is not Mob m || neverTalks(m)) continue;
            if (m.Camp == Camp.Human && humanList.Contains(m.name))
            {
                if (m.name == "Worker") TryAssignDialogue(m, WORKER);
                else humans.Add(m);
            }
            else if (m.Camp == Camp.Zombie && zombieList.Contains(m.name))
            {
                if (m.name == "Worker Z.") TryAssignDialogue(m, WORKER);
                else zombies.Add(m);
            }
        }
        var nH = Rounding.ToInt(world.zombieCampChance() / 100f * humans.Count);
        var nZ = Rounding.ToInt(world.humanCampChance() / 100f * zombies.Count);
        Log.Info("Try to assign dialogues for mobs:" + nH.ToString(CultureInfo.InvariantCulture) + "/" + nZ.ToString(CultureInfo.InvariantCulture));
        giveTalks(humans, nH);
        giveTalks(zombies, nZ);
        foreach (var boss in EscortedBosses)
            if (world.findCharByName(boss) is Mob m) AssignQuest1007(m);
    }

    /// <summary>The list is shuffled before each pick, so a mob may be picked twice; the second time it already talks.</summary>
    private void giveTalks(List<Mob> mobs, int count)
    {
        for (var i = 0; i < count && i < mobs.Count; i++)
        {
            RandomExt.shuffle(mobs);
            var m = mobs[i];
            for (var t = 0; t < TRIES_PER_MOB; t++)
                if (TryAssignRandomQuest(m)) break;
        }
    }

    public bool TryAssignRandomQuest(Mob m)
    {
        if (m.bagItems.Count > 0 && RandomExt.Float() < TRADE_CHANCE) return TryAssignDialogue(m, TRADE);
        return TryAssignDialogue(m, CHAT + RandomExt.chances(world.questChances));
    }

    /// <summary>True when the mob talks afterwards: it got the dialogue, or it talked already.</summary>
    public bool TryAssignDialogue(Mob m, int dialogueDesignID)
    {
        if (neverTalks(m)) return false;
        if (m.canInteract()) return true;
        switch (dialogueDesignID)
        {
            case CHAT:
            case WORKER:
                break;
            case TRADE:
                if (m.bagItems.Count == 0) return false;
                break;
            case BOUNTY:
            case CULL:
                if (FindRandomOpposingCampMob(m) is not { } target) return false;
                m.setKillTarget(target);
                if (dialogueDesignID == CULL)
                {
                    var k = world.getMobCount(target.name);
                    m.QuestEnemiesKillNum = k >= 1 ? 1 + RandomExt.Int(k) : 1;
                }
                break;
            case ESCORT:
                return world.level is RegularLevel && IsCharInMinorityCamp(m) && AssignQuest1007(m);
            default:
                return false;
        }
        return m.assignDialogue(dialogueDesignID);
    }

    /// <summary>
    /// A destination in another room becomes the mob's escort target, then the escort dialogue is given. A
    /// mob that talks already keeps its dialogue but gets the destination: so the escorted bosses get theirs.
    /// True only when the mob got a destination.
    /// </summary>
    public bool AssignQuest1007(Mob m)
    {
        if (world.level is not RegularLevel level || !level.isCellValid(m.pos))
        {
            Log.Warning("can't find dest point for mob:" + m.displayName);
            return false;
        }
        var from = level.cell2Point(m.pos);
        var dest = level.point2Cell(level.getRandomDestinationInOtherRoom(from, false));
        var fromRoom = level.getRoomForPoint(from, 0);
        if (!level.isCellValid(dest) || !level.map[dest].passable || dest == m.pos
            || (fromRoom != null && level.getRoomForPoint(level.cell2Point(dest), 0) == fromRoom))
        {
            Log.Warning("can't find dest point for mob:" + m.displayName);
            return false;
        }
        m.questTargetPos = dest;
        m.assignDialogue(ESCORT);
        return true;
    }

    public Mob? FindRandomOpposingCampMob(Mob origin)
    {
        var chars = world.allChars.ToList();
        RandomExt.shuffle(chars);
        return chars.OfType<Mob>().FirstOrDefault(m =>
            m != origin && Alive.Is(m) && m.Camp != origin.Camp && m.Camp != Camp.NeutralFriendly);
    }

    public bool IsCharInMinorityCamp(Character ch) =>
        (ch.Camp == Camp.Human && world.zombieCampChance() > 50) || (ch.Camp == Camp.Zombie && world.humanCampChance() > 50);

    /// <summary>Characters whose design names them ("c") never get a generated dialogue.</summary>
    private static bool neverTalks(Mob m) => (m.DesignData as CharDesign)?.nameType == "c";
}
