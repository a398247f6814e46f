using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// A boss that never fights and cannot be hurt. Its quest asks the hero to kill a clone of the hero, made
/// when the quest is taken; the clone's death completes it, and handing it in pays the boss's loot.
/// </summary>
public class MobQuorrelZ : MobBoss
{
    public const int DialogueDesignId = 1013;
    public const string CloneName = "Super Clone";
    public const string bgmFile = "boss pharaoh";
    public const string Gibberish = "$gghhso l*5226 XBx &^!!";

    public string cloneId = ObjRef.InvalidID;
    public bool questStarted;

    public override void CreateID()
    {
        base.CreateID();
        assignDialogue(DialogueDesignId);
        showNamePanel();
    }

    public override void makeHologramFrom(Character src)
    {
        base.makeHologramFrom(src);
        core.forgetDialogue();
    }

    /// <summary>No talk bubble (it has none) and no music until the quest starts.</summary>
    protected override void greetHero() => core.talk(ref bossTalkID);

    protected override void bossAction()
    {
        state = MobAiState.Passive;
        mobAction();
    }

    /// <summary>Nothing hurts it; it answers instead.</summary>
    public override bool damage(Damage dmg, BaseObject? src)
    {
        Effects.speak(transform, questStarted ? Design.T("ImNotYourTarget") : Gibberish, true, 2f);
        return false;
    }

    public override void onQuestStarted()
    {
        base.onQuestStarted();
        // Taken again while its clone lives, the quest makes no second clone.
        if (questStarted && !isProtectionComplete()) return;
        shakeSprite(null);
        var clone = core.summon(CloneName, core.emptyCellAround());
        questStarted = true;
        cloneId = clone?.ECSID ?? ObjRef.InvalidID;
        BossCore.playMusic(bgmFile);
    }

    /// <summary>Once the quest is taken: its clone is gone or dead.</summary>
    public override bool isProtectionComplete() =>
        questStarted && (!ObjRef.IsIdValid(cloneId) || ObjRef.FindObj<Mob>(cloneId) is not { } clone || !Alive.Is(clone) || clone.isDead());

    /// <summary>The banner, and it pays what it carries, the Zombie Key among it: it can be had no other way.</summary>
    public override void onQuestComplete()
    {
        base.onQuestComplete();
        core.slainEffect();
        dropItems(false);
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(cloneId);
        writer.Write(questStarted);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        cloneId = reader.ReadString();
        questStarted = reader.ReadBool();
    }
}
