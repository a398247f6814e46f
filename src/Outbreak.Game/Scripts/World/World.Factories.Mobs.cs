using Outbreak.Engine;
using Outbreak.Engine.Rendering;
using RogueLevel;

namespace Outbreak.Game;

/// <summary>Mobs by the name of their design: made, given an id, registered, put in their cell and stocked.</summary>
public partial class World
{
    /// <summary>Scene group of every mob.</summary>
    public const string MobsGroupName = "Mobs";

    /// <summary>
    /// A mob of that design with its class and design, not yet registered or placed; null for a name
    /// that is no mob design. The class is the mob kinds table's for the name, else a ranged mob when
    /// the design names a bullet, else a plain one.
    /// </summary>
    public Mob? createEmptyMob(string mobName)
    {
        if (Design.Instance.getActorDesign(mobName) is not MobDesign design) return null;
        var go = mobObject(design.name);
        var mob = Mob.addMobComponent(go, design.name)
                  ?? (string.IsNullOrEmpty(design.bullet) ? go.AddComponent<Mob>() : go.AddComponent<RangedMob>());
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
        mob.createBagItemsFromDropList();
        itemGenerator?.addTotalDropperNum(LevelItemGenerator.rowOf(ItemContainerType.Mob), Design.GlobalItemDropPerMob);
        if (hasEffect) Effects.smoke(mob.transform.position);
        return mob;
    }

    public Mob? createMob(string mobName, int x, int y, bool hasEffect) =>
        createMob(mobName, level?.point2Cell(x, y) ?? -1, hasEffect);

    public Mob? createMob(string mobName, Vector2INT pos, bool hasEffect) => createMob(mobName, pos.x, pos.y, hasEffect);

    /// <summary>What a mob's object holds before its class is added: collision, shadow and sprite, in the mobs' group.</summary>
    private static GameObject mobObject(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<ObjectCollision>().collsionMask = CollisionType.Actor;
        foreach (var part in new[] { "shadow", "sprite" })
        {
            var child = new GameObject(part);
            child.AddComponent<SpriteRenderer>();
            child.transform.SetParent(go.transform, false);
        }
        go.transform.SetParent(sceneGroup(MobsGroupName), false);
        return go;
    }

    /// <summary>The scene object that groups created objects, or the scene root when the scene has none.</summary>
    private static Transform? sceneGroup(string name) => GameObject.Find(name)?.transform;
}
