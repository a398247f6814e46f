using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The president of the last floor falls once with the slain banner, then, on its next action, one of its
/// three aspects (or the twin pair) takes its place and the president dies for real. The aspect is the
/// last fight of the game.
/// </summary>
public class MobPresident : MobBoss
{
    public const int timeToReborn = 5000;
    public const string Gemini = "Aspect of Gemini";
    public const string GeminiMelee = "Aspect of Gemini-M";
    public const string GeminiRanged = "Aspect of Gemini-R";
    public const string Razer = "Aspect of Razer";
    public const string Nightmare = "Aspect of Nightmare";
    public const string ImmortalName = "Aspect of Immortal";
    public const string MortalName = "Aspect of Mortal";
    public static readonly string[] Aspects = { Gemini, Razer, Nightmare };

    public bool isInRebornState;
    /// <summary>Where the president stood when it first saw the hero; where the nightmare appears.</summary>
    public int roomCenter;

    protected override string? bossMusic => "boss president";

    public override bool isFakeDead() => isInRebornState;

    protected override void Start()
    {
        base.Start();
        if (isInRebornState) core.lieDown();
    }

    protected override void greetHero()
    {
        base.greetHero();
        roomCenter = pos;
    }

    /// <summary>Its fall shows the banner; its real death, when the aspect comes, shows none.</summary>
    public override void basicBossSlantEffect()
    {
    }

    protected override void bossDie(BaseObject? killer)
    {
        if (isInRebornState) return;
        isInRebornState = true;
        core.fakeDeath(timeToReborn, "WeAreNotDoneYet");
        core.slainEffect();
    }

    protected override void bossAction()
    {
        if (!isInRebornState)
        {
            mobAction();
            return;
        }
        isInRebornState = false;
        callAspect(Aspects[RandomExt.Int(Aspects.Length)]);
        reborn();
        endMyTurn();
        core.logRisen();
    }

    /// <summary>The aspect of that name arrives: the twins around the president, the nightmare where it first stood, the razer in its place.</summary>
    public void callAspect(string aspect)
    {
        switch (aspect)
        {
            case Gemini:
                var melee = core.summon(GeminiMelee, core.emptyCellAround()) as MobPresidentGeminiMelee;
                var ranged = core.summon(GeminiRanged, core.emptyCellAround()) as MobPresidentGeminiRanged;
                if (melee == null || ranged == null) return;
                melee.displayName = ImmortalName;
                melee.myTwinId = ranged.ECSID;
                ranged.displayName = MortalName;
                ranged.myTwinId = melee.ECSID;
                melee.showNamePanel();
                ranged.showNamePanel();
                break;
            case Nightmare:
                // A president that fell before it ever saw the hero has no place of its own yet: the
                // nightmare then comes where the president lies.
                core.summon(Nightmare, roomCenter > 0 ? roomCenter : pos);
                break;
            default:
                core.summon(Razer, pos);
                break;
        }
    }

    /// <summary>The president's real death: kill count and loot, no experience and no second banner.</summary>
    public void reborn()
    {
        base.bossDie(null);
        BossCore.playSound("zombie_rebirth1");
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(isInRebornState);
        writer.Write(roomCenter);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        isInRebornState = reader.ReadBool();
        roomCenter = reader.ReadInt();
    }
}
