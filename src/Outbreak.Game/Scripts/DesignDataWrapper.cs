namespace Outbreak.Game;

/// <summary>
/// What the design document is read into: one array per top-level key, each of exactly one record class.
/// An absent key stays null, so the loader can tell a missing array from an empty one.
/// </summary>
public class DesignDataWrapper
{
    public ItemDesign[]? Item;
    public MeleeWeaponDesign[]? MeleeWeapon;
    public RangedWeaponDesign[]? RangedWeapon;
    public ArmorDesign[]? Armor;
    public BombDesign[]? Bomb;
    public PotionDesign[]? Potion;
    public PowerupDesign[]? Powerup;
    public WandDesign[]? Wand;
    public MobDesign[]? Mob;
    public DestroyableObjDesign[]? DestroyableObj;

    public override string ToString() =>
        $"Item {Item?.Length}, MeleeWeapon {MeleeWeapon?.Length}, RangedWeapon {RangedWeapon?.Length}, "
        + $"Armor {Armor?.Length}, Bomb {Bomb?.Length}, Potion {Potion?.Length}, Powerup {Powerup?.Length}, "
        + $"Wand {Wand?.Length}, Mob {Mob?.Length}, DestroyableObj {DestroyableObj?.Length}";
}
