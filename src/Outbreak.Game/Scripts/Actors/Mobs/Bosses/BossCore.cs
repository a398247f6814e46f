using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using RogueLevel;

namespace Outbreak.Game;

/// <summary>
/// What every boss does alike, whichever of its two bases (melee or ranged) it stands on: sealing the exit
/// and guarding it, the talk at first sight and the music, the slain banner, weak hologram copies, and the
/// small steps the bosses build their fights from (thresholds, timed buffs, summons, follower lists, the
/// boss room, summon cells, faking death and rising again). Each boss owns one.
/// </summary>
public sealed class BossCore
{
    public const float DebuffResistance = 0.5f;
    public const float HologramHPRate = 0.15f;
    public const float HologramAttackRate = 0.25f;
    public const float TalkSeconds = 1.5f;

    private readonly Mob boss;
    // The exit's type before this boss sealed it, so that a hologram copy leaves the exit as it found it.
    // Only the moment of creation needs it; a loaded boss never seals again.
    private int exitTypeBeforeSeal = -1;

    /// <summary>A boss halves its debuffs from the moment it is made, before its first start.</summary>
    public BossCore(Mob boss)
    {
        this.boss = boss;
        boss.debuffResistance = DebuffResistance;
    }

    private World? world => boss.getWorld();

    /// <summary>The exit stays sealed while the boss lives; nothing but a Zombie Key opens it.</summary>
    public void sealExit()
    {
        if (world?.level is not { } level || !level.isCellValid(level.exit)) return;
        exitTypeBeforeSeal = level.map[level.exit].type;
        level.sealLevelExit();
    }

    /// <summary>
    /// Name panel shown on every start, after loading too; the exit guarded from the first start. A boss read
    /// back from a save goes on with the routine it had, hunting the hero if it was.
    /// </summary>
    public void start()
    {
        boss.showNamePanel();
        if (!boss.wasLoaded && world?.level is { } level) boss.guard(level.exit);
    }

    /// <summary>The boss's talk bubble at first sight, when its design has a talk and a dialogue of it can be made.</summary>
    public void talk(ref int bossTalkID)
    {
        if (Design.BossTalkIds.TryGetValue(boss.name, out var id)) bossTalkID = id;
        if (bossTalkID <= 0) return;
        var dialogue = world?.DialogueMgr.createDialogue(boss, bossTalkID);
        if (dialogue != null) world?.ui?.showDialogueBubble(boss, dialogue.DialogueID, TalkSeconds, true);
    }

    public static void playMusic(string? clip)
    {
        if (!string.IsNullOrEmpty(clip)) AudioManager.Instance.PlayBGM(clip, true);
    }

    public static void stopMusic() => AudioManager.Instance.StopBGM(-1);

    /// <summary>The music stops and the boss-slain banner plays.</summary>
    public void slainEffect()
    {
        stopMusic();
        world?.ui?.bossSlainEffect();
    }

    /// <summary>
    /// After the character's hologram set-up: a boss copy is weaker still, and the exit is left as it was
    /// before the copy was made, since a copy guards nothing.
    /// </summary>
    public void weakenHologram(Character src)
    {
        boss.hp = Rounding.ToInt(HologramHPRate * src.hp);
        boss.setBaseMaxHP(Rounding.ToInt(HologramHPRate * src.MaxHP));
        if (boss.hp <= 0) boss.hp = 1;
        if (boss.MaxHP <= 0) boss.setBaseMaxHP(1);
        boss.attackBonus = Rounding.ToInt(HologramAttackRate * src.getAttackBonus());
        if (exitTypeBeforeSeal >= 0 && world?.level is { } level && level.isCellValid(level.exit) && exitTypeBeforeSeal != Tiles.LOCKED_EXIT)
        {
            world.setLevelCellType(level.exit, exitTypeBeforeSeal, false);
            world.updateMapCell(level.exit);
        }
        exitTypeBeforeSeal = -1;
    }

    /// <summary>Below F: F times max HP is above the hit points.</summary>
    public bool below(float fraction) => fraction * boss.MaxHP > boss.hp;

    public bool atOrBelow(float fraction) => fraction * boss.MaxHP >= boss.hp;

    /// <summary>
    /// The character's buff of that kind (renewed when it has one) for <paramref name="duration"/>, with the
    /// kind's strength set to <paramref name="parameter"/>; a kind's default stays where none is given.
    /// </summary>
    public static void give(Character ch, Buff.BuffType type, int? duration, float? parameter = null)
    {
        if (ch.addBuff(type) is not { } buff) return;
        if (duration is { } d) buff.duration = d;
        if (parameter is { } p)
        {
            switch (buff)
            {
                case BuffAttack attack: attack.deltaAttackRate = p; break;
                case BuffSpeed speed: speed.deltaSpeedRate = p; break;
                case BuffAC ac: ac.deltaAC = Rounding.ToInt(p); break;
                case BuffHP hpBuff: hpBuff.deltaHP = p; break;
            }
        }
        buff.apply();
    }

    /// <summary>
    /// A follower made on the cell (with smoke unless told otherwise). A hologram copy calls nobody: a copy
    /// only fights, and vanishes when its time is up.
    /// </summary>
    public Mob? summon(string mobName, int cell, bool hasEffect = true)
    {
        if (boss.isHologram || world?.level is not { } level || !level.isCellValid(cell)) return null;
        return world.createMob(mobName, cell, hasEffect);
    }

    /// <summary>The usual set-up of a follower: it hunts at once, sees the whole room and fights for neither camp.</summary>
    public static void rally(Mob follower, bool hybrid = true)
    {
        follower.state = MobAiState.Hunting;
        follower.viewDistance = ShadowCaster.MAX_DISTANCE;
        if (hybrid) follower.setCamp(Camp.Hybrid);
    }

    /// <summary>The log line of a summons: the boss as {0}, the follower as {1}.</summary>
    public void logSummon(string term, string followerName) =>
        GLog.i(string.Format(CultureInfo.InvariantCulture, Design.T(term), Design.T(boss.displayName), Design.T(followerName)));

    public static void playRebirthSound() => AudioManager.Instance.PlaySE(RandomExt.Float() < 0.5f ? "zombie_rebirth1" : "zombie_rebirth2", false);

    public static void playSound(string clip) => AudioManager.Instance.PlaySE(clip, false);

    /// <summary>Last to first, every id whose mob is gone (and, when asked, whose mob is dead) leaves the list.</summary>
    public static void prune(List<string> ids, bool alsoDead = false)
    {
        for (var i = ids.Count - 1; i >= 0; i--)
        {
            var mob = ObjRef.FindObj<Mob>(ids[i]);
            if (mob == null || !Alive.Is(mob) || (alsoDead && mob.isDead())) ids.RemoveAt(i);
        }
    }

    /// <summary>The boss exit room the boss stands in; bosses summon only there.</summary>
    public BossExitRoom? bossRoom()
    {
        if (world?.level is not RegularLevel level || !level.isCellValid(boss.pos)) return null;
        return level.getRoomForPoint(level.cell2Point(boss.pos), 0) as BossExitRoom;
    }

    /// <summary>A random floor cell beside one of the room's walls; a character already there makes it look next door.</summary>
    public int cellBesideWall(Room room)
    {
        if (world?.level is not RegularLevel level) return -1;
        return awayFromCharacters(level, Mob.getCellBesideWall(level, room));
    }

    /// <summary>A random cell toward the middle of the room; a character already there makes it look next door.</summary>
    public int cellInRoom(Room room)
    {
        if (world?.level is not RegularLevel level) return -1;
        return awayFromCharacters(level, Mob.getRandomCellInRoom(level, room));
    }

    private int awayFromCharacters(Level level, int cell) =>
        world!.findActor(cell) is Character ? level.findEmptyCellAround(cell, null) : cell;

    /// <summary>The first neighbour in the table's order (of its first <paramref name="count"/> entries) that is passable and holds nothing; -1 for none.</summary>
    public int freeNeighbour(int[] table, int count = int.MaxValue)
    {
        if (world?.level is not { } level) return -1;
        for (var i = 0; i < table.Length && i < count; i++)
        {
            var n = boss.pos + table[i];
            if (level.isCellValid(n) && level.adjacent(boss.pos, n) && level.map[n].passable && world.findInCell<BaseObject>(n) == null) return n;
        }
        return -1;
    }

    public int emptyCellAround() => world?.level?.findEmptyCellAround(boss.pos, null) ?? -1;

    /// <summary>
    /// The boss drops as if dead and lies there for <paramref name="time"/>: blood, its time spent, its turn
    /// over, its cell free to walk over, a last word when it has one. It keeps its 0 hit points and its
    /// place in the turn order; its next action is its rising.
    /// </summary>
    public void fakeDeath(int time, string? lastWords = null)
    {
        world?.createBlood(boss.transform, boss.bioType);
        boss.spendTime(time);
        boss.endMyTurn();
        world?.objectReleaseCell(boss);
        if (lastWords != null) Effects.speak(boss.transform, Design.T(lastWords), true, 2f);
        playSound("mob_die2");
    }

    /// <summary>
    /// Up again with full hit points, hunting, on its own cell, or beside it when someone has stepped there
    /// meanwhile.
    /// </summary>
    public void rise(float hpRate = 99999f)
    {
        boss.state = MobAiState.Hunting;
        boss.addHP(hpRate * boss.MaxHP);
        takeCellBack();
        playSound("zombie_rebirth1");
    }

    /// <summary>A body that lay on the floor stands on a cell of its own again.</summary>
    public void takeCellBack()
    {
        if (world?.level is not { } level) return;
        if (world.findActor(boss.pos) is { } other && other != boss) boss.setAndMoveToPos(level.findEmptyCellAround(boss.pos, null));
        else world.objectOccupyCell(boss);
    }

    /// <summary>A body read back from a save lies where it fell without taking its cell.</summary>
    public void lieDown() => world?.objectReleaseCell(boss);

    public void logRisen() =>
        GLog.i(string.Format(CultureInfo.InvariantCulture, Design.T("MobReborn"), Design.T(boss.displayName)));

    /// <summary>
    /// The boss makes way for its other form, a boss of its own at full strength: no death, no loot, no
    /// banner. Null, and nothing changes, when the design names no other form or it cannot be made; a boss
    /// in that state is then fought to its death like any other.
    /// </summary>
    public Mob? changeForm(bool logTheChange)
    {
        if (!boss.hasOtherForm() || boss.isHologram || Design.Instance.getActorDesign(boss.otherFormName) is not MobDesign) return null;
        playRebirthSound();
        if (logTheChange)
            GLog.w(string.Format(CultureInfo.InvariantCulture, Design.T("DrCarlTurnForm"), Design.T(boss.displayName), Design.T(boss.otherFormName)));
        return boss.turnForm(false);
    }

    /// <summary>Below half its hit points a boss with another form takes it, after its action.</summary>
    public void changeFormWhenHurt(bool logTheChange)
    {
        if (boss.isAlive() && below(0.5f)) changeForm(logTheChange);
    }

    /// <summary>More followers than this in a record means a damaged file.</summary>
    public const int MaxIdsInRecord = 256;

    public static void writeIds(SaveWriter writer, List<string> ids) => writer.WriteList(ids, (w, id) => w.Write(id));

    public static List<string> readIds(SaveReader reader) => reader.ReadList(r => r.ReadString(), MaxIdsInRecord);

    /// <summary>A hologram copy of a boss that talks to the hero offers nothing: its dialogue and the quest with it go.</summary>
    public void forgetDialogue()
    {
        if (!boss.canInteract() || world == null) return;
        world.removeQuestOfDialogue(boss.dialogueID);
        world.removeDialogue(boss.dialogueID);
        boss.disableDialogue();
    }
}
