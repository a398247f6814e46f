using Outbreak.Engine;
using RogueLevel;

namespace Outbreak.Game;

/// <summary>Mobs by the name of their design: made, given an id, registered and put in their cell.</summary>
public partial class World
{
    /// <summary>Scene group of every mob.</summary>
    public const string MobsGroupName = "Mobs";

    /// <summary>A mob of that design, not yet registered or placed; null for a name that is no mob design.</summary>
    public Mob? createEmptyMob(string mobName)
    {
        if (Design.Instance.getActorDesign(mobName) is not MobDesign design) return null;
        var go = new GameObject(design.name);
        go.transform.SetParent(sceneGroup(MobsGroupName), false);
        // The design's own mob class comes from the mobs' creation table once it exists; a plain mob meanwhile.
        var mob = go.AddComponent<Mob>();
        mob.initDesign(design);
        return mob;
    }

    public Mob? createMob(string mobName, int cell, bool hasEffect)
    {
        var mob = createEmptyMob(mobName);
        if (mob == null) return null;
        mob.CreateID();
        addObject(mob, false);
        mob.setAndMoveToPos(cell);
        return mob;
    }

    public Mob? createMob(string mobName, int x, int y, bool hasEffect) =>
        createMob(mobName, level?.point2Cell(x, y) ?? -1, hasEffect);

    public Mob? createMob(string mobName, Vector2INT pos, bool hasEffect) => createMob(mobName, pos.x, pos.y, hasEffect);

    /// <summary>The scene object that groups created objects, or the scene root when the scene has none.</summary>
    private static Transform? sceneGroup(string name) => GameObject.Find(name)?.transform;
}
