using System.Globalization;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The razer: it grows fiercer every fifth action, and near its end it throws all caution away (a harder
/// blow and a weaker guard, renewed on every action). Its hits may poison.
/// </summary>
public class MobPresidentRazer : MobBoss
{
    public const int TurnsPerDesicion = 5;
    public const float PoisonChance = 0.15f;

    public int turnCounter;

    protected override string? bossMusic => "boss president";

    protected override void Awake()
    {
        base.Awake();
        setHUDforHighBoss64();
    }

    protected override void bossAction()
    {
        mobAction();
        if (core.below(0.2f))
        {
            BossCore.give(this, Buff.BuffType.Attack, 1000, 0.2f);
            BossCore.give(this, Buff.BuffType.AC, 1000, -3f);
            return;
        }
        turnCounter++;
        if (turnCounter % TurnsPerDesicion == 0)
            BossCore.give(this, Buff.BuffType.Attack, 5000, turnCounter % (2 * TurnsPerDesicion) == 0 ? 0.4f : 0.2f);
    }

    public override void applyAttackDebuff(Character enemy, Damage damage)
    {
        if (RandomExt.Float() >= PoisonChance) return;
        BossCore.give(enemy, Buff.BuffType.PoisonDebuff, 5000, -0.03f * enemy.MaxHP);
        GLog.n(string.Format(CultureInfo.InvariantCulture, Design.T("PoisonTarget"), Design.T(displayName), Design.T(enemy.displayName)));
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(turnCounter);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        turnCounter = reader.ReadInt();
    }
}
