/*
 * Calls a weapon's drop effect directly and checks which item it leaves on the floor. The
 * constructor hangs the effect on a Cleaver and makes the fixture's world the current
 * World.instance. Each test sets the depth first, because Design.CurrentTire takes the tier from
 * it, and then calls Drop.
 */
using Outbreak.Game.Tests.ItemGenerator;

namespace Outbreak.Game.Tests.ItemEffects;

/// <summary>A weapon's drop effect draws from the game's own tables, at the floor's tier.</summary>
public class WeaponDropTests : GeneratorFixture
{
    private readonly WeaponEffectDropItem effect;

    public WeaponDropTests()
    {
        floor.world.enabled = false;
        World.instance = floor.world;
        var blade = floor.world.initItem("Cleaver", 1)!;
        effect = blade.gameObject.AddComponent<WeaponEffectDropItem>();
    }

    /// <summary>
    /// Clears the ground before the draw, so that calls in a loop do not pile up and Assert.Single
    /// can insist on exactly one item for each drop.
    /// </summary>
    private Item Drop(WeaponEffectDropItem.WeaponEffectDropItemType type)
    {
        floor.world.allItemsOnGround.Clear();
        effect.dropItem(type, 5 + 5 * 20);
        return Assert.Single(floor.world.allItemsOnGround);
    }

    [Fact]
    public void Gold_and_power_up_potions_come_from_the_floors_own_lists()
    {
        floor.world.depth = 10;
        Assert.IsType<Gold>(Drop(WeaponEffectDropItem.WeaponEffectDropItemType.Gold));
        // The tier is read after the depth is set, so the expected list belongs to the same floor
        // as the drop.
        var potions = LevelItemGenerator.getPowerupPotionDropList(Design.CurrentTire())!.getAll()!;
        Assert.Contains(Drop(WeaponEffectDropItem.WeaponEffectDropItemType.PowerupPotion).name, potions);
    }

    [Fact]
    public void A_random_drop_gives_each_of_the_three_kinds()
    {
        floor.world.depth = 4;
        // The draws are not scripted. Sixty of them make it very unlikely that a kind is missed by
        // chance, and the set folds the repeats together; what is neither gold nor weapon counts
        // as a potion.
        var kinds = Enumerable.Range(0, 60).Select(_ => Drop(WeaponEffectDropItem.WeaponEffectDropItemType.Random) switch
        {
            Gold => "gold",
            Weapon => "weapon",
            _ => "potion",
        }).ToHashSet();
        Assert.Equal(new HashSet<string> { "gold", "weapon", "potion" }, kinds);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(13)]
    public void A_dropped_melee_weapon_is_of_the_floors_tier_or_better_and_any_weapon_of_a_tier_the_tables_know(int depth)
    {
        floor.world.depth = depth;
        var tier = Design.CurrentTire();
        for (var i = 0; i < 80; i++)
        {
            var weapon = Assert.IsAssignableFrom<Weapon>(Drop(WeaponEffectDropItem.WeaponEffectDropItemType.Weapon));
            // Design tiers count from one and table tiers from zero, so a design of tier 3 is
            // compared as 2.
            var weaponTier = weapon.itemDesign!.tire - 1;
            Assert.InRange(weaponTier, 0, Design.MaxTire);
            // The ranged lists of the upper tiers hold no weapon of those tiers; those draws fall back to any tier.
            if (weapon is MeleeWeapon) Assert.InRange(weaponTier, tier, Design.MaxTire);
        }
    }
}
