using BenchmarkDotNet.Attributes;
using Outbreak.Engine;
using Outbreak.Engine.Tweens;
using Outbreak.Game;

namespace Outbreak.Bench;

/// <summary>
/// A bomb going off in a crowded room: a blast of range 6 (an 11 × 11 square) over a 24 × 18 room packed
/// with 150 mobs and 40 boxes and cans, each hit logged and shown on every cell. The blast is weak, so
/// everything survives and every pass starts from the same hit points.
/// </summary>
[MemoryDiagnoser]
public class ExplosionBench
{
    private const int Width = 24;
    private const int Height = 18;
    private const int Mobs = 150;
    private const int Boxes = 40;

    private World world = null!;
    private Level level = null!;
    private readonly List<Mob> mobs = new();
    private readonly List<Damageable> boxes = new();
    private int centre;

    [GlobalSetup]
    public void Setup()
    {
        (world, _, level) = BenchFloor.Make(Width, Height, BenchFloor.Walled(Width, Height, Tiles.EMPTY));
        world.itemGenerator = world.gameObject.AddComponent<LevelItemGenerator>();
        world.depth = 4;
        // The game screen's log, the sound service and the scene groups, found once as in the game scene.
        new GameObject("UI").AddComponent<GameLogView>();
        _ = AudioManager.Instance;
        world.chestsGroup = new GameObject(ObjectFactory.ChestsGroupName);
        world.destroyableObjsGoup = new GameObject(ObjectFactory.DestroyableObjsGroupName);
        centre = Width / 2 + Height / 2 * Width;

        var random = new Random(5);
        while (boxes.Count < Boxes)
        {
            var cell = random.Next(level.LENGTH);
            if (!level.map[cell].passable || world.findInCell<BaseObject>(cell) != null) continue;
            var box = boxes.Count % 2 == 0 ? world.createDamageableObjWoodBoxECS(cell) : world.createTrashCanECS(cell);
            boxes.Add(box!.GetComponent<Damageable>()!);
        }
        while (mobs.Count < Mobs)
        {
            var cell = random.Next(level.LENGTH);
            if (!level.map[cell].passable || world.findInCell<BaseObject>(cell) != null) continue;
            mobs.Add(world.createMob(mobs.Count % 3 == 0 ? "Man" : "Zombie", cell, false) ?? throw new InvalidOperationException("no mob design"));
        }
    }

    [IterationSetup]
    public void Reset()
    {
        // The blast's pictures play out and go back to the pool, as they do between blasts in play.
        for (var i = 0; i < 3; i++) GameLoop.Tick(1f);
        TweenManager.KillAll();
        GLog.clear();
        Feedback.Clear();
        foreach (var mob in mobs) mob.hp = mob.MaxHP;
        foreach (var box in boxes) box.hp = box.maxHP;
    }

    [GlobalCleanup]
    public void Cleanup() => GameLoop.ResetEngine();

    [Benchmark]
    public int BlastOverTheRoom() =>
        world.onExplosion(null, centre, 6, Bomb.ExplodeShape.Square, 0.25f, Bomb.EffectType.Explosion).Count;
}

