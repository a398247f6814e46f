using Outbreak.Engine.Diagnostics;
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

    public virtual void addSpecialItemToSpawn(string itemName) => specialItemsToSpawn.Add(itemName);

    public void addCommonItemOnGround(string itemName) => commonItemsOnGround.Add(itemName);

    public virtual bool hasItem(int cell) => world?.findInCell<Item>(cell) != null;

    public virtual bool hasMob(int cell) => world?.findInCell<Mob>(cell) != null;

    public virtual bool hasBaseObj(int cell) => world?.findInCell<BaseObject>(cell) != null;

    /// <summary>Items are made by the world's item factory; a grid without one makes none and says so.</summary>
    public virtual Item? createItemInCell(string itemName, int cell, int amount)
    {
        Log.Warning("createItemInCell: no item factory for " + itemName + " in cell " + cell);
        return null;
    }
}
