using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// Mobs hidden in an object (a corpse that is a zombie, a chest with something inside, a wax figure that
/// comes alive): released hunting when the object is opened or destroyed, each on a free cell beside it.
/// "Random" stands for a zombie of the floor's own kinds, drawn at the release.
/// </summary>
public class MobContainer : Component, IComponentSaver
{
    public const string RandomMob = "Random";
    /// <summary>More entries than this in a floor file means the file is damaged.</summary>
    public const int MaxEntries = 64;

    public List<ObjectDesc> objList = new();
    public BaseObject? baseObject;

    private ReleaseHooks? hooks;

    protected override void Awake()
    {
        baseObject = GetComponentInParent<BaseObject>();
        // Bound to the virtual release, so a spawn trap lets its mobs out its own way.
        hooks = new ReleaseHooks(this, OnOpened, DropMobs);
    }

    protected override void OnDestroy() => hooks?.Unhook();

    public void addMob(string mobName, int amount) => objList.Add(new ObjectDesc(mobName, amount));

    public bool OnOpened(BaseObject src)
    {
        DropMobs();
        return true;
    }

    /// <summary>Every hidden mob out beside the object. The entries stay.</summary>
    public virtual void DropMobs()
    {
        if (baseObject?.getWorld() is not { } world) return;
        var cell = baseObject.pos;
        // An object that goes as it lets its mobs out leaves its own cell to the first of them.
        var leaving = hooks == null || hooks.ObjectGoes ? baseObject : null;
        var released = ReleaseAll(world, _ => world.FindFreeCellForMob(cell, leaving), false);
        PlayReleaseSound(released);
    }

    /// <summary>Each entry, as many times as it counts, on the cell <paramref name="placeFor"/> gives it; how many came out.</summary>
    protected int ReleaseAll(World world, Func<int, int> placeFor, bool hasEffect)
    {
        var list = Design.getMobSpawnList(world.depth, Camp.Zombie, true, false);
        var released = 0;
        foreach (var entry in objList)
            for (var i = 0; i < entry.amount; i++)
            {
                var at = placeFor(released);
                var mob = entry.name == RandomMob ? world.spawnMob(list, at, Camp.Zombie, hasEffect) : world.createMob(entry.name, at, hasEffect);
                if (mob == null) continue;
                mob.state = MobAiState.Hunting;
                released++;
            }
        return released;
    }

    /// <summary>A rising groan, only when something did come out.</summary>
    protected static void PlayReleaseSound(int released)
    {
        if (released > 0) Feedback.playSE("zombie_rebirth" + RandomExt.IntRange(1, 2).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void save(SaveWriter writer)
    {
        writer.WriteCount(objList.Count);
        foreach (var entry in objList) entry.save(writer);
    }

    public void load(SaveReader reader)
    {
        objList.Clear();
        var n = reader.ReadCount(MaxEntries);
        for (var i = 0; i < n; i++)
        {
            var entry = ObjectDesc.read(reader);
            addMob(entry.name, entry.amount);
        }
    }
}
