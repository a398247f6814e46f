/*
 * Settles a thrown item in the cell its pos already names: a door there is opened, the item joins
 * the ground registry, and then it strikes an actor, else another object, else the floor. The
 * floor case goes to landOnEmptyCell, which picks the outcome by item name. Things that break
 * create their results first and end in consumeLanded; the rest stay registered and bounce.
 */
using System.Globalization;

namespace Outbreak.Game;

/// <summary>What becomes of a thrown item where it lands.</summary>
public partial class World
{
    public void onItemThrowToCell(Item item, Actor? who, bool interact)
    {
        var cell = item.pos;
        if (level != null && level.isCellValid(cell) && level.map[cell].type == Tiles.DOOR)
        {
            openDoor(level.map[cell], item);
            updateMapCell(cell);
        }
        Registry.AddToGround(item);
        if (itemsOnGroundGroup != null) item.transform.SetParent(itemsOnGroundGroup.transform);
        // Without interaction the item stays as registered above: it hits nothing, breaks nothing
        // and makes no landing sound here.
        if (!interact) return;
        var actor = findActor(cell);
        // The thrower is skipped, so an item landing in the thrower's own cell does not strike
        // them.
        if (actor != null && actor != who)
        {
            item.onThrowTo(who, actor);
            return;
        }
        var first = findInCell<BaseObject>(cell);
        // The item was registered in this cell just above, so the search can return the item
        // itself.
        if (first != null && first != who && first != item)
        {
            item.onThrowTo(who, first);
            return;
        }
        landOnEmptyCell(item, who, cell);
    }

    /// <summary>What some things become when they break on the floor; anything else just lies there.</summary>
    private void landOnEmptyCell(Item item, Actor? who, int cell)
    {
        switch (item.name)
        {
            case "Rotten Egg":
                // A roll of 0.5 leaves a fried egg; 0.8 or more hatches a chick.
                if (RandomExt.Float() < 0.8f) createItemInCell("Fried Egg", cell, 1);
                else HatchChick(cell);
                consumeLanded(item, "splat3");
                return;
            case "Fruit":
                // With no hero the plant is a Huge Flower; a failed creation is skipped, yet the
                // fruit is still used up.
                createMob(hero != null && hero.isZombieInfection() ? "Spitfires" : "Huge Flower", cell, false)?.weaken();
                consumeLanded(item, "splat3");
                return;
            case "Brain":
                createDamageableObjFoodECS(brainsFoodTemplate, cell);
                consumeLanded(item, "splat3");
                return;
            case "Beer":
            case "Stout":
            case "Ice Beer":
            case "Expired Beer":
                createPooledLiquidECS3x3(LiquidTemplateOf(item.name), cell);
                createItemInCell("Beer Bottle", cell, 1);
                consumeLanded(item, "BottleBroken1");
                return;
            case "Handbag":
                // Gold is the fallback, made only when the random drop yields nothing.
                if (LevelItemGenerator.tryToDropRandom(cell, 0.8f, item) == null && createItemInCell(Design.GoldName, cell, 1) is Gold gold)
                {
                    gold.setAmountType(null, Gold.AmountType.small);
                    gold.dropAround(cell, false, true, null);
                }
                Effects.smoke(item.transform.position);
                consumeLanded(item, "open_body");
                return;
        }
        item.bounceOnGround();
        playItemDropSound(item);
    }

    /// <summary>A chick of the hero's side hatches and follows the hero.</summary>
    private void HatchChick(int cell)
    {
        var chick = createMob(hero == null || hero.isHealthyInfection() ? "Chick" : "ChickZ", cell, false);
        if (chick == null) return;
        if (hero != null) chick.pet(hero);
        Feedback.playSE("chick");
    }

    /// <summary>
    /// Ends a broken item: it leaves the world's records before its object is destroyed, so callers
    /// must read its name and position beforehand.
    /// </summary>
    private void consumeLanded(Item item, string sound)
    {
        Feedback.playSE(sound);
        removeItem(item);
        item.DestroyGO();
    }

    /// <summary>
    /// Numbered sounds start at 1, so a draw of 0 plays "itemDrop1".
    /// </summary>
    public void playItemDropSound(Item item) =>
        Feedback.playSE(item is Gold ? "coinsDrop" : "itemDrop" + (RandomExt.Int(0, 2) + 1).ToString(CultureInfo.InvariantCulture));

    /// <summary>The hit sound by the weapon's material; bare hands sound blunt.</summary>
    public void playHitSound(Weapon? w, BaseObject? target)
    {
        // A missing weapon, design or material gives "Blunt", which, like any unlisted material,
        // falls through to "hit_club".
        var material = w?.WeaponDesign?.soundMaterial ?? "Blunt";
        Feedback.playSE(material switch
        {
            "ColdSteel" => "hit_sword" + (RandomExt.Int(0, 2) + 1).ToString(CultureInfo.InvariantCulture),
            "Arrow" => "hit_arrow1",
            "GunBullet" => "hit_bullet",
            "Explosion" => "fireBall",
            _ => "hit_club",
        });
    }
}
