using System.Globalization;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The doctor who changes camp: every fourth action he takes the camp opposite the hero's (when the hero
/// carries the cure or the brains that camp craves) and grows stronger, four changes at most.
/// </summary>
public class MobDrCarl999 : RangedMobBoss
{
    public const int TurnsToDecide = 4;
    public const int MaxCampChangeNum = 4;
    public const string HumanLook = "Zombie/npc/monster_40";
    public const string ZombieLook = "Zombie/npc/monster_41";

    public int turnCounter;
    public Camp targetCamp = Camp.Human;
    public int campChangedNum;

    protected override string? bossMusic => "boss ninja";

    protected override void bossAction()
    {
        mobAction();
        if (world?.hero is not { } hero) return;
        targetCamp = hero.Camp != Camp.Human ? Camp.Human : Camp.Zombie;
        turnCounter++;
        if (campChangedNum > MaxCampChangeNum - 1 || turnCounter % TurnsToDecide != 0) return;
        if (!heroCarriesWhatTheCampCraves(hero)) return;
        if (Camp != targetCamp)
        {
            TurnToTargetCamp();
            campChangedNum++;
        }
        BossCore.give(this, Buff.BuffType.Attack, 4000, 0.5f);
    }

    /// <summary>A human doctor wants the hero's antiserum (one, or three small ones), a zombie one its brains.</summary>
    private bool heroCarriesWhatTheCampCraves(Hero hero)
    {
        var brains = hero.findItemInBag("Brain")?.amount ?? 0;
        var antiserum = hero.findItemInBag("Antiserum")?.amount ?? 0;
        var smallAntiserum = (hero.findItemInBag("Small Antiserum")?.amount ?? 0) / 3;
        return targetCamp == Camp.Human ? antiserum >= 1 || smallAntiserum >= 1 : brains >= 1;
    }

    public void TurnToTargetCamp()
    {
        if (CharSpriteRenderer != null && SpriteMgr.getSprite(targetCamp == Camp.Human ? HumanLook : ZombieLook) is { } look)
            CharSpriteRenderer.sprite = look;
        BossCore.playRebirthSound();
        GLog.w(string.Format(CultureInfo.InvariantCulture, Design.T("DrCarlTurnForm"), Design.T(displayName),
            Design.T(targetCamp == Camp.Human ? "human" : "zombie")));
        Effects.turnFormEffect(transform);
        setCamp(targetCamp);
        showNamePanel();
        Effects.speak(transform, Design.T("WonderfulFeeling"), true, 2f);
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(turnCounter);
        writer.Write((int)targetCamp);
        writer.Write(campChangedNum);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        turnCounter = reader.ReadInt();
        var camp = reader.ReadInt();
        targetCamp = Enum.IsDefined((Camp)camp) ? (Camp)camp : Camp.Human;
        campChangedNum = reader.ReadInt();
    }
}
