using System.Globalization;
using Outbreak.Engine.Persistence;
using RogueLevel;

namespace Outbreak.Game;

/// <summary>
/// A boss that can be helped instead of fought. It offers a quest from the start: its followers come in
/// waves, and once the hero takes the quest more come and the hero is helped, until the last wave is
/// beaten. Hurt before the quest is taken, it turns hostile and is fought like any boss. The three other
/// bosses of this kind differ only in the points this class leaves open.
/// </summary>
public class MobKQ : MobBoss
{
    public int turnCounter;
    public List<string> fanIds = new();
    /// <summary>Waves called so far.</summary>
    public int wave;
    /// <summary>The quest has been taken.</summary>
    public bool isProtectionMode;
    /// <summary>The quest has been handed in (and the boss's loot paid out).</summary>
    public bool protectionQuestSumbmitted;

    public virtual int TurnsPerDesicion => 8;
    public virtual int MaxWave => 3;
    public const int ProtectionMaxHP = 100;

    protected virtual int dialogueDesignId => 1002;
    protected virtual string followerName => "Super Fans I";
    protected override string? bossMusic => "boss rocker";

    public override void CreateID()
    {
        base.CreateID();
        assignDialogue(dialogueDesignId);
        showNamePanel();
    }

    public override void makeHologramFrom(Character src)
    {
        base.makeHologramFrom(src);
        core.forgetDialogue();
    }

    protected override void bossAction()
    {
        mobAction();
        updateFans();
        if (!IsHeroInSight()) return;
        if (canInteract() && !isProtectionMode && core.below(0.8f))
        {
            disableDialogue();
            setCamp(Camp.Hybrid);
        }
        turnCounter++;
        if (turnCounter % TurnsPerDesicion == 0 && fanIds.Count == 0 && wave < MaxWave)
        {
            wave++;
            if (core.bossRoom() is { } room) callWave(room);
        }
        if (isProtectionMode) helpHero();
    }

    /// <summary>Three followers a wave once the quest is taken, one before.</summary>
    protected virtual void callWave(Room room)
    {
        for (var i = 0; i < (isProtectionMode ? 3 : 1); i++) callFollower(followerName, core.cellBesideWall(room), true);
    }

    /// <summary>One follower on the cell: it hunts, sees the whole room, fights for neither camp and is listed.</summary>
    protected Mob? callFollower(string mobName, int cell, bool announce)
    {
        if (core.summon(mobName, cell) is not { } follower) return null;
        BossCore.rally(follower);
        fanIds.Add(follower.ECSID);
        if (!announce) return follower;
        core.logSummon("SummonAFew", follower.displayName);
        BossCore.playRebirthSound();
        return follower;
    }

    /// <summary>Every fifth count, one time in two, the hero fights harder for a while.</summary>
    protected virtual void helpHero()
    {
        if (turnCounter % 5 == 0 && RandomExt.Float() < 0.5f && world?.hero is { } hero) BossCore.give(hero, Buff.BuffType.Attack, 3000, 0.3f);
    }

    /// <summary>This one always hunts; the others stand still on part of their counts.</summary>
    protected virtual bool huntsNow() => true;

    public override bool aiHunting(bool enemyInFOV, bool justAlerted)
    {
        if (huntsNow()) return base.aiHunting(enemyInFOV, justAlerted);
        waitTurn(Design.TICK);
        return false;
    }

    public void updateFans() => BossCore.prune(fanIds);

    public override void onQuestStarted()
    {
        base.onQuestStarted();
        isProtectionMode = true;
        wave = 0;
        setBaseMaxHP(ProtectionMaxHP);
        BossCore.playMusic(bossMusic);
    }

    /// <summary>Only a quest taken counts: the last wave after it called and beaten.</summary>
    public override bool isProtectionComplete()
    {
        updateFans();
        return isProtectionMode && wave >= MaxWave && fanIds.Count == 0;
    }

    /// <summary>
    /// Handed in: the banner, and the protection is over, so the boss pays what it carries (the Zombie Key
    /// among it) and a later death is no failure.
    /// </summary>
    public override void onQuestComplete()
    {
        base.onQuestComplete();
        core.slainEffect();
        protectionQuestSumbmitted = true;
        isProtectionMode = false;
        dropItems(false);
    }

    /// <summary>Its loot was paid when the quest was handed in.</summary>
    public override bool canDropItem() => !protectionQuestSumbmitted;

    /// <summary>Dying under protection fails the hero; dying as an enemy is a boss slain.</summary>
    protected override void bossDie(BaseObject? killer)
    {
        if (isProtectionMode)
        {
            GLog.n(string.Format(CultureInfo.InvariantCulture, Design.T("FailedToProtectKQ"), Design.T(displayName)));
            BossCore.stopMusic();
            BossCore.playSound("gameover2");
        }
        else core.slainEffect();
        mobDie(killer);
    }

    public override void basicBossSlantEffect()
    {
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(turnCounter);
        BossCore.writeIds(writer, fanIds);
        writer.Write(wave);
        writer.Write(isProtectionMode);
        writer.Write(protectionQuestSumbmitted);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        turnCounter = reader.ReadInt();
        fanIds = BossCore.readIds(reader);
        wave = reader.ReadInt();
        isProtectionMode = reader.ReadBool();
        protectionQuestSumbmitted = GameRunData.LoadingDataVer > 2 && reader.ReadBool();
    }
}
