using Outbreak.Engine;
using Outbreak.Engine.Hosting;

namespace Outbreak.Game.Tests.Bosses;

/// <summary>
/// A boss floor played to its end by a hero who cannot lose: it goes straight to the boss (and to whatever
/// the boss turns into or calls to take its place), strikes until nothing of the boss is left, takes the
/// Zombie Key it drops and opens the sealed exit with it. Where it stands and whom it strikes is scripted;
/// the blows, the bosses' turns and their tricks are the game's own.
/// </summary>
public sealed class BossFight
{
    public const int MaxFrames = 60 * 60 * 5;
    public const string KeyName = "Zombie Key";

    private readonly HeadlessHost host;
    private readonly World world;
    public readonly List<string> journal = new();
    public bool keyDropped { get; private set; }
    /// <summary>The design names of every boss seen on the floor during the fight (forms and aspects too).</summary>
    public readonly HashSet<string> bossesMet = new();
    /// <summary>How often a boss was seen to go down as if dead.</summary>
    public int falls { get; private set; }
    private readonly HashSet<string> lyingDown = new();
    public bool exitOpened { get; private set; }

    public BossFight(HeadlessHost host, World world)
    {
        this.host = host;
        this.world = world;
    }

    private Hero hero => world.hero!;
    private Level level => world.level!;

    /// <summary>The floor of that depth, with the named boss in place of the one the room drew, beside the sealed exit.</summary>
    public static Mob enterBossFloor(World world, int depth, string bossName)
    {
        world.depth = depth - 1;
        world.descend();
        var level = world.level!;
        var drawn = world.allChars.OfType<Mob>().Single(m => m.isBoss() && m.rarity == Mob.Rarity.Special);
        var cell = drawn.pos;
        drawn.actorDie();
        GameLoop.Tick(0f);
        var boss = world.createMob(bossName, cell, false)!;
        boss.rarity = Mob.Rarity.Special;
        Assert.Equal(Tiles.LOCKED_EXIT, level.map[level.exit].type);
        return boss;
    }

    /// <summary>Plays until the exit is open; false when the frames ran out first.</summary>
    public bool play(Action<BossFight>? eachStep = null)
    {
        for (var frame = 0; frame < MaxFrames && !exitOpened; frame++)
        {
            host.Step();
            if (!Alive.Is(hero) || !hero.isReadyForInput()) continue;
            keepHeroStanding();
            watchBosses();
            eachStep?.Invoke(this);
            act();
        }
        return exitOpened;
    }

    private void watchBosses()
    {
        foreach (var boss in world.allChars.OfType<Mob>().Where(m => Alive.Is(m) && m.isBoss() && !m.isHologram))
        {
            bossesMet.Add(boss.name);
            if (boss.isFakeDead())
            {
                if (lyingDown.Add(boss.ECSID)) falls++;
            }
            else lyingDown.Remove(boss.ECSID);
        }
    }

    /// <summary>Whole again before every move, and hitting hard.</summary>
    private void keepHeroStanding()
    {
        if (hero.baseMaxHP < 100000) hero.setBaseMaxHP(100000);
        hero.hp = hero.MaxHP;
        if (hero.findBuff(Buff.BuffType.Stun) != null) hero.removeBuff(Buff.BuffType.Stun);
        BossCore.give(hero, Buff.BuffType.Attack, 1000000, 100f);
    }

    private void act()
    {
        if (hero.findItemInBag(KeyName) != null)
        {
            openExit();
            return;
        }
        if (world.allItemsOnGround.FirstOrDefault(i => Alive.Is(i) && i.name == KeyName) is { } key)
        {
            keyDropped = true;
            journal.Add("key at " + key.pos + " under " + (world.findActor(key.pos)?.name ?? "nothing"));
            standOn(key.pos);
            if (hero.pos == key.pos) hero.actPickUp(new HeroAction { type = ActionType.Pickup, target = key, dst = key.pos });
            else
            {
                // Something lies on the key: the hero deals with it as a tap on that cell would.
                standBeside(key.pos);
                hero.handle(key.pos);
            }
            return;
        }
        if (target() is { } foe)
        {
            standBeside(foe.pos);
            hero.actAttack(new HeroAction { type = ActionType.Attack, target = foe });
            return;
        }
        // A boss lying as if dead, or a key still in the air: the hero waits a moment.
        hero.handle(hero.pos);
    }

    /// <summary>The nearest boss standing, else the nearest foe some boss wants dead (the quest's clone).</summary>
    public Mob? target()
    {
        var bosses = world.allChars.OfType<Mob>().Where(m => Alive.Is(m) && m.isBoss() && !m.isHologram && m.isAlive()).ToList();
        var fightable = bosses.Where(b => b is not MobQuorrelZ).ToList();
        if (fightable.Count > 0) return fightable.MinBy(b => level.distance(b.pos, hero.pos));
        return extraTargets.Select(id => ObjRef.FindObj<Mob>(id)).FirstOrDefault(m => m != null && Alive.Is(m) && m.isAlive());
    }

    /// <summary>Where the fight stands, for a failure's message.</summary>
    public string describe() =>
        "hero at " + hero.pos + " hp " + hero.hp + " key " + (hero.findItemInBag(KeyName) != null) + " exit " + level.exit + " type " + level.map[level.exit].type
        + " around exit: " + string.Join(" ", level.NEIGHBOURS8.Select(o => level.exit + o).Select(n => n + ":" + level.map[n].passable + "/" + (world.findActor(n)?.name ?? "-"))) + "; " + string.Join(" | ", journal.TakeLast(8)) + "; " + string.Join(", ", world.allChars.OfType<Mob>().Where(m => Alive.Is(m) && (m.isBoss() || extraTargets.Contains(m.ECSID)))
            .Select(m => m.name + " at " + m.pos + " hp " + m.hp + "/" + m.MaxHP + " " + m.state + " camp " + m.Camp));

    /// <summary>Foes the script was told to kill beside the bosses.</summary>
    public readonly List<string> extraTargets = new();

    private void openExit()
    {
        var exit = level.exit;
        if (level.map[exit].type != Tiles.LOCKED_EXIT)
        {
            exitOpened = true;
            return;
        }
        standBeside(exit);
        hero.handle(exit);
        exitOpened = level.map[exit].type == Tiles.EXIT;
    }

    private void standBeside(int cell)
    {
        if (level.adjacent(hero.pos, cell)) return;
        var free = level.NEIGHBOURS8.Select(o => cell + o)
            .FirstOrDefault(n => level.isCellValid(n) && level.adjacent(cell, n) && level.map[n].passable && world.findActor(n) == null, -1);
        if (free >= 0) standOn(free);
    }

    private void standOn(int cell)
    {
        if (hero.pos == cell || (world.findActor(cell) is { } other && other != hero)) return;
        hero.setAndMoveToPos(cell);
        world.observe();
    }
}
