using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The immortal twin: it fights in melee, and while its ranged twin lies dead it works to bring it back,
/// every twentieth action, each time at half the hit points of the time before. Fallen first, it lies grey
/// and still until its twin falls too.
/// </summary>
public class MobPresidentGeminiMelee : MobBoss, IGeminiTwin
{
    public const int TurnsPerDesicion = 20;
    public static readonly Color FallenTint = new(0.5f, 0.5f, 0.5f, 1f);

    public string myTwinId = ObjRef.InvalidID;
    public int turnCounter;
    public bool fakeDead;

    protected override string? bossMusic => "boss president";

    public override bool isFakeDead() => fakeDead;

    protected override void Start()
    {
        base.Start();
        if (!fakeDead) return;
        core.lieDown();
        greyOut();
    }

    /// <summary>The pair's banner shows once, when both are down.</summary>
    public override void basicBossSlantEffect()
    {
    }

    public void dieForReal(BaseObject? killer) => mobDie(killer);

    protected override void bossDie(BaseObject? killer)
    {
        if (GeminiTwins.die(this, core, this, myTwinId, killer)) return;
        fakeDead = true;
        core.fakeDeath(GeminiTwins.FallTime);
        greyOut();
    }

    private void greyOut()
    {
        if (CharSpriteRenderer != null) CharSpriteRenderer.color = FallenTint;
    }

    protected override void bossAction()
    {
        if (fakeDead)
        {
            waitTurn(GeminiTwins.FallTime);
            return;
        }
        mobAction();
        if (GeminiTwins.find(myTwinId) is not MobPresidentGeminiRanged twin || !twin.isDead()) return;
        turnCounter++;
        if (turnCounter % TurnsPerDesicion == 0)
        {
            twin.resurrect();
            GLog.n(string.Format(CultureInfo.InvariantCulture, Design.T("ResurrectSomeone"), Design.T(displayName), Design.T(twin.displayName)));
        }
        if (turnCounter % 2 != 0) return;
        var progress = (turnCounter % TurnsPerDesicion) / (float)TurnsPerDesicion;
        GLog.n(string.Format(CultureInfo.InvariantCulture, Design.T("TryingToResurrectSomeone"), Design.T(displayName), Design.T(twin.displayName))
               + progress.ToString("P0", CultureInfo.InvariantCulture));
    }

    public void dropBossLoots() => GeminiTwins.dropBossLoots(this, pos);

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(myTwinId);
        writer.Write(turnCounter);
        writer.Write(fakeDead);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        myTwinId = reader.ReadString();
        turnCounter = reader.ReadInt();
        fakeDead = reader.ReadBool();
    }
}
