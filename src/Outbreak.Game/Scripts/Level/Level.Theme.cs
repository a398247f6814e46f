/*
 * Gives level generation access to the floor: entrance, exit, doors and item names are kept in the
 * level's own fields, while depth, occupancy and item creation are asked of the world. Without a
 * world those answers fall back to 0, false or null.
 */
using RogueLevel;

namespace Outbreak.Game;

/// <summary>What generation reads and writes through <see cref="ILevelTheme"/>: entrance, exit, doors, items and occupancy.</summary>
public partial class Level
{
    public virtual int depth() => world?.depth ?? 0;

    public virtual void setEntrance(int cell) => entrance = cell;

    public virtual int getEntrance() => entrance;

    public virtual void setExit(int cell) => exit = cell;

    public virtual int getExit() => exit;

    public virtual void addDoor(Door d) => doors.Add(d);

    /// <summary>
    /// Only records the name; no item is made here.
    /// </summary>
    public virtual void addSpecialItemToSpawn(string itemName) => specialItemsToSpawn.Add(itemName);

    public void addCommonItemOnGround(string itemName) => commonItemsOnGround.Add(itemName);

    public virtual bool hasItem(int cell) => world?.findInCell<Item>(cell) != null;

    public virtual bool hasMob(int cell) => world?.findInCell<Mob>(cell) != null;

    /// <summary>
    /// The widest of the three occupancy tests, as it asks for the type BaseObject.
    /// </summary>
    public virtual bool hasBaseObj(int cell) => world?.findInCell<BaseObject>(cell) != null;

    public virtual Item? createItemInCell(string itemName, int cell, int amount) =>
        world?.createItemInCell(itemName, cell, amount);
}
