using Outbreak.Engine.Persistence;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// A robot that stands switched off until a character activates it with a chip. Then it serves its master
/// for a while as a melee, ranged or support unit, its strength taken from the master's, and switches off
/// again when its time runs out or its chip breaks. Split by concern: fields and record here; activation
/// and the turn beside it.
/// </summary>
public partial class MobRobot : RangedMob
{
    public enum RobotType
    {
        melee = 0,
        ranged = 1,
        assistBuff = 2,
        assistDebuff = 3,
        assistHPSpeed = 4,
    }

    /// <summary>The number of types.</summary>
    public const int RobotTypeCount = 5;
    private static readonly float[] typeWeights = { 33f, 33f, 11f, 11f, 11f };

    public const string LookOff = "Zombie/npc/robot__04_neutral";
    public const string LookMeleeEnemy = "Zombie/npc/robot__01_enemy";
    public const string LookMeleeOurArmy = "Zombie/npc/robot__01_ourarmy";
    public const string LookRangedEnemy = "Zombie/npc/robot__02_enemy";
    public const string LookRangedOurArmy = "Zombie/npc/robot__02_ourarmy";
    public const string LookSupportEnemy = "Zombie/npc/robot__03_enemy";
    public const string LookSupportOurArmy = "Zombie/npc/robot__03_ourarmy";

    public RobotType robotType = RobotType.melee;
    /// <summary>How long an activation lasts, in the robot's own time.</summary>
    public int LifeTime = 100000;
    /// <summary>The robot's own time when it was switched on.</summary>
    public int activateTime;
    public bool activated;

    // The looks, loaded when the robot is made.
    private Sprite? spriteOff;
    private Sprite? spriteMeleeEnemy;
    private Sprite? spriteMeleeOurArmy;
    private Sprite? spriteRangedEnemy;
    private Sprite? spriteRangedOurArmy;
    private Sprite? spriteSupportEnemy;
    private Sprite? spriteSupportOurArmy;

    protected override void Awake()
    {
        base.Awake();
        spriteOff = SpriteMgr.getSprite(LookOff);
        spriteMeleeEnemy = SpriteMgr.getSprite(LookMeleeEnemy);
        spriteMeleeOurArmy = SpriteMgr.getSprite(LookMeleeOurArmy);
        spriteRangedEnemy = SpriteMgr.getSprite(LookRangedEnemy);
        spriteRangedOurArmy = SpriteMgr.getSprite(LookRangedOurArmy);
        spriteSupportEnemy = SpriteMgr.getSprite(LookSupportEnemy);
        spriteSupportOurArmy = SpriteMgr.getSprite(LookSupportOurArmy);
        charHUD?.hideHPBar();
    }

    /// <summary>The type is drawn once, when the robot first appears on a floor; a failed draw gives a melee unit.</summary>
    public override void CreateID()
    {
        base.CreateID();
        chooseRandomType();
    }

    /// <summary>Robots are drawn by light, energy and noise, whatever their camp.</summary>
    public override void updateAttrackTypes()
    {
        base.updateAttrackTypes();
        attractableType = AttractType.Light | AttractType.Energy | AttractType.Sound;
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(LifeTime);
        writer.Write(activateTime);
        writer.Write(activated);
        writer.WriteEnum(robotType);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        LifeTime = reader.ReadInt();
        activateTime = reader.ReadInt();
        activated = reader.ReadBool();
        robotType = reader.ReadEnum<RobotType>();
        if (!activated) return;
        setSpriteByType();
        charHUD?.showHPBar();
        updateHPBar();
        charHUD?.showEnergyBar();
        updateEnergyBar();
    }
}
