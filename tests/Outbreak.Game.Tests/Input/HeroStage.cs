using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Hosting;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Scenes;
using Outbreak.Game.Tests.Fixtures;

namespace Outbreak.Game.Tests.Input;

/// <summary>
/// A small floor drawn as text, played headless through the engine's input: '#' wall, '@' the hero,
/// '&gt;' the exit, '&lt;' the entrance, '+' a locked door, anything else floor (letters mark cells for the
/// test). A second unit shares the clock and writes "other" to <see cref="journal"/> whenever it acts, so
/// the turns between the hero's steps show.
/// </summary>
public sealed class HeroStage
{
    public const string SceneName = "hero stage";
    public const int HeroHP = 20;

    public readonly AsciiMap map;
    public readonly List<string> journal = new();
    public HeadlessHost host = null!;
    public World world = null!;
    public TurnMgr turns = null!;
    public Level level = null!;
    public Hero hero = null!;
    public Camera camera = null!;
    public Support.ScriptedUnit other = null!;

    private HeroStage(AsciiMap map) => this.map = map;

    /// <param name="picture">The stage drawn in text, one line a row.</param>
    /// <param name="knowsMap">The hero knows every cell (as if mapped), so paths may lead through what it has not seen.</param>
    public static HeroStage Boot(string picture, bool knowsMap = true) => Boot<Hero>(picture, knowsMap);

    public static HeroStage Boot<THero>(string picture, bool knowsMap = true) where THero : Hero, new()
    {
        var stage = new HeroStage(new AsciiMap(picture));
        SceneManager.Register(SceneName, _ => stage.build(() => new GameObject("Hero").AddComponent<THero>(), knowsMap));
        stage.host = HeadlessHost.Boot(SceneName);
        World.touchOnUI = false;
        World.hasSwiped = false;
        UI.ClickBlockCount = 0;
        UI.BlockAllInput = false;
        return stage;
    }

    public int cell(char mark) => map.find(mark);

    /// <summary>The screen point of a cell's centre, a little above it so rounding never tips it into the row below.</summary>
    public Vector2 screenPointOf(int cell)
    {
        var p = World.TileToWorldPos(cell);
        return camera.WorldToScreen(new Vector2(p.X, p.Y + 0.04f));
    }

    public void tap(int cell) => host.Tap(screenPointOf(cell));

    /// <summary>Frames until the hero waits for input again with its last animation done, at most <paramref name="maxFrames"/>.</summary>
    public bool settle(int maxFrames = 600)
    {
        host.Step();
        return host.RunUntil(() => hero.isReadyForInput() && hero.curAction == null, maxFrames);
    }

    /// <summary>Taps the cell; then the hero's cell each time its time moved on, starting where it stood.</summary>
    public List<(int cell, int time)> tapAndTrace(int cell, int maxFrames = 600)
    {
        var trace = new List<(int, int)> { (hero.pos, hero.myTime) };
        tap(cell);
        if (hero.myTime != trace[^1].Item2) trace.Add((hero.pos, hero.myTime));
        for (var i = 0; i < maxFrames; i++)
        {
            host.Step();
            if (hero.myTime != trace[^1].Item2) trace.Add((hero.pos, hero.myTime));
            if (hero.isReadyForInput() && hero.curAction == null) break;
        }
        return trace;
    }

    private void build(Func<Hero> makeHero, bool knowsMap)
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        camera = cameraObject.AddComponent<Camera>();
        world = new GameObject("World").AddComponent<StageWorld>();
        turns = new GameObject("TurnMgr").AddComponent<TurnMgr>();
        world.turnManager = turns;
        level = new GameObject("level").AddComponent<Level>();
        level.setWorld(world);
        world.level = level;
        level.WIDTH = map.width;
        level.HEIGHT = map.height;
        level.LENGTH = map.length;
        world.resetScene(level.LENGTH);
        for (var i = 0; i < map.length; i++)
        {
            var c = LevelCell.create(i, map.width, typeOf(map[i]), level.transform);
            level.map.Add(c);
            level.applyCellType(c, c.type, false);
            c.mapped = knowsMap;
        }
        level.buildNeighbours(map.width);
        level.pathFinder.init(map.width, map.height);
        cameraObject.transform.position = new Vector3((map.width - 1) * World.TileSize / 2f, (map.height - 1) * World.TileSize / 2f, -10f);

        hero = makeHero();
        hero.CreateID();
        hero.setBaseMaxHP(HeroHP);
        hero.hp = HeroHP;
        hero.setAndMoveToPos(map.find('@'));
        world.hero = hero;
        world.addObject(hero, isLoading: false);
        other = new GameObject("other").AddComponent<Support.ScriptedUnit>();
        other.journal = journal;
        turns.addUnit(other, changeTime: false);
        world.observe();
        turns.startGame(world);
    }

    private static int typeOf(char c) => c switch
    {
        '#' => Tiles.WALL,
        '>' => Tiles.EXIT,
        '<' => Tiles.ENTRANCE,
        '+' => Tiles.LOCKED_DOOR,
        _ => Tiles.EMPTY,
    };

    /// <summary>The world of a test floor: the game scene's start-up (designs, the hero, the first descent) stays out.</summary>
    private sealed class StageWorld : World
    {
        protected override void Start()
        {
        }
    }
}
