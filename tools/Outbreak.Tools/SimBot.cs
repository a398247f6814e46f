using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Hosting;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Randomness;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.UI;
using Outbreak.Game;

namespace Outbreak.Tools;

/// <summary>
/// A player who knows the way: it taps the neighbouring cell on the shortest walk to the exit, waits for the
/// hero to be ready again, and so on until the floor changes. Cells it cannot get through are avoided; a
/// hostile mob in the way is fought until it falls, a friend in the way is talked to once (the bot answers
/// with the first answer, and so may take quests) and then walked through. Between steps it looks after the
/// hero (<see cref="SimCare"/>): skill, medicine, food and rest.
/// </summary>
public sealed class SimBot
{
    /// <summary>Ten minutes of game time: a floor not left by then counts as one the bot cannot leave.</summary>
    public const int MaxFramesPerFloor = 60 * 60 * 10;
    /// <summary>When heavy mode finds a difference, the first save's files stay beside the second's under this suffix.</summary>
    public const string FirstSaveSuffix = ".first";
    /// <summary>Taps at one cell that do not move the hero before the bot walks round it.</summary>
    public const int TapsBeforeDetour = 6;

    private HeadlessHost host;
    private readonly HashSet<int> avoided = new();
    /// <summary>The avoided cells given up because a trader or other harmless mob stood there; it may walk on.</summary>
    private readonly HashSet<int> avoidedForBystanders = new();
    /// <summary>Blows in a row that leave a foe's hit points as they were before the bot walks round it.</summary>
    public const int BlowsBeforeGivingUp = 30;

    /// <summary>Pages of one conversation before the bot takes the way out.</summary>
    public const int MaxPagesPerTalk = 12;

    private readonly SimCare care = new();
    // By id, which a save and load keep, so a friend is talked to once even when heavy mode reloads the run.
    private readonly HashSet<string> talked = new(StringComparer.Ordinal);
    private int pages;
    private Mob? foe;
    private int foeHp;
    private int blowsWithoutEffect;
    // What last took hit points off the hero, so a death can say what it was.
    private string killer = "its wounds";
    private int lastHp = -1;

    public SimBot(int seed, bool heavy = false)
    {
        this.heavy = heavy;
        GameScenes.Register();
        // A new game from the menu clears what an earlier run left in the folder (--data-dir may hold one).
        SaveFiles.clearSaveData("");
        SaveFiles.forgetBrokenSave();
        SharedRandom.Seed(seed);
        host = boot(newGame: true);
    }

    public bool won { get; private set; }

    /// <summary>Save, load into a fresh world and save again after every turn of the hero, comparing the two saves.</summary>
    private readonly bool heavy;
    // The hero's time and the world's when the last heavy check ran, so each turn is checked once.
    private (int hero, int world) checkedAt = (int.MinValue, int.MinValue);

    private static World world => World.instance ?? throw new InvalidOperationException("the game scene is not running");

    /// <summary>Walks the current floor to its exit; with <paramref name="reload"/> the run is saved and continued first.</summary>
    public FloorResult playFloor(bool reload)
    {
        if (reload) saveAndContinue();
        var depth = world.depth;
        var level = world.level!;
        var exit = SimPath.exitCell(level);
        avoided.Clear();
        avoidedForBystanders.Clear();
        talked.Clear();
        care.newFloor();
        int lastTarget = -1, tapsAtTarget = 0, turns = 0, seen = 0;
        for (var frame = 0; frame < MaxFramesPerFloor; frame++)
        {
            var hero = world.hero;
            if (hero != null) noteDamage(hero);
            if (hero == null || !Alive.Is(hero) || !hero.isAlive())
                return new FloorResult(depth, turns, seen, false, reload, "the hero died, killed by " + killer, died: true);
            if (world.runEnded)
            {
                won = true;
                return new FloorResult(depth, turns, seen, true, reload, null);
            }
            if (world.depth != depth || !ReferenceEquals(world.level, level))
                return new FloorResult(depth, turns, seen, world.depth > depth, reload, world.depth > depth ? null : "went back up");
            turns = world.turnManager!.worldTime / Design.TICK;
            seen = level.map.Count(c => c.visited);
            if (answerDialogue())
            {
                host.Step();
                continue;
            }
            if (!hero.isReadyForInput())
            {
                host.Step();
                continue;
            }
            if (heavy && checkedAt != (hero.myTime, world.turnManager.worldTime))
            {
                if (saveLoadSave() is { } difference) return new FloorResult(depth, turns, seen, false, reload, difference);
                checkedAt = (world.hero!.myTime, world.turnManager!.worldTime);
                level = world.level!;
                continue;
            }
            if (care.tend(hero, tap))
            {
                lastTarget = -1;
                host.Step();
                continue;
            }
            var next = exit < 0 ? -1 : SimPath.nextStep(level, hero.pos, exit, avoided);
            if (next < 0 && freeCellsBystandersLeft() > 0)
            {
                host.Step();
                continue;
            }
            if (next < 0) return new FloorResult(depth, turns, seen, false, reload, "no way to the exit");
            if (next == exit && !bagTakesAll(hero, exit) && makeRoom(hero)) continue;
            if (world.findActor(next) is Mob blocker && Alive.Is(blocker) && blocker.isAlive())
            {
                // A tap on a hostile mob attacks it and is fought. A tap on a friend with something to say
                // talks to it: once, and then the bot taps past it, which walks the hero through. A friend
                // with nothing to say lets the hero through when its cell is tapped; a trader does not, so
                // one on the stairs is waited for a turn and one elsewhere walked round.
                if (!hero.isHostile(blocker))
                {
                    if (blocker.canInteract() && !blocker.isAllyOfHero())
                    {
                        if (talked.Add(blocker.ECSID))
                        {
                            tap(next);
                            continue;
                        }
                        var beyond = SimPath.step(level, hero.pos, exit, avoided, 2);
                        if (beyond >= 0 && beyond != next && world.findActor(beyond) == null)
                        {
                            tap(beyond);
                            continue;
                        }
                        if (next != exit)
                        {
                            avoided.Add(next);
                            continue;
                        }
                    }
                    if (blocker.Camp == Camp.NeutralFriendly)
                    {
                        if (next == exit) tap(hero.pos);
                        else
                        {
                            avoided.Add(next);
                            avoidedForBystanders.Add(next);
                        }
                        continue;
                    }
                }
                else if (world.Visible(next) && !blocker.isInvisible && fightOn(blocker))
                {
                    lastTarget = -1;
                    tap(next);
                    continue;
                }
            }
            tapsAtTarget = next == lastTarget ? tapsAtTarget + 1 : 0;
            lastTarget = next;
            if (tapsAtTarget >= TapsBeforeDetour && next != exit)
            {
                avoided.Add(next);
                continue;
            }
            tap(next);
        }
        return new FloorResult(depth, turns, seen, false, reload, "not left in " + MaxFramesPerFloor + " frames");
    }

    /// <summary>Takes back the cells a wandering bystander blocked and has since left; how many.</summary>
    private int freeCellsBystandersLeft()
    {
        var left = avoidedForBystanders.Where(c => world.findActor(c) is not Mob { Camp: Camp.NeutralFriendly } m || !Alive.Is(m)).ToList();
        foreach (var c in left)
        {
            avoidedForBystanders.Remove(c);
            avoided.Remove(c);
        }
        return left.Count;
    }

    /// <summary>
    /// While a dialogue is open: the first answer, or a tap on a page without answers. A conversation that
    /// goes on for very long takes the last answer instead, which in every script leaves. An open shop is
    /// closed.
    /// </summary>
    private bool answerDialogue()
    {
        // A trader's first answer opens its shop: the bot buys nothing and closes it again.
        if (world.ui?.shopUI is { } shop && shop.gameObject.activeInHierarchy && shop.closeButton != null)
        {
            host.Tap(shop.closeButton.rectTransform.screenRect.center);
            return true;
        }
        var panel = DialoguePanel.Instance();
        if (panel == null || !panel.isShown)
        {
            pages = 0;
            return false;
        }
        pages++;
        var answers = panel.shownAnswers;
        var pick = answers.Count == 0 ? panel.panelObject!.GetComponent<RectTransform>() : (pages > MaxPagesPerTalk ? answers[^1] : answers[0]).rectTransform;
        if (pick != null) host.Tap(pick.screenRect.center);
        return true;
    }

    /// <summary>
    /// Whether the bag has room for what lies on the cell. A tap on stairs that hold items picks them up
    /// rather than taking the stairs, and with a full bag nothing is picked up and the hero stays where it is.
    /// </summary>
    private static bool bagTakesAll(Hero hero, int cell)
    {
        var items = world.getItemsAtPos(cell);
        if (items == null) return true;
        var free = Design.BagCapacity - hero.bagItems.Count;
        var needed = items.Count(i => i is not PowerupItem && !(i is IStackable && hero.findItemInBag(i.name) != null));
        return needed <= free;
    }

    /// <summary>
    /// Makes room in a full bag as a player would: the bag's last item (keys kept) is thrown down on the
    /// hero's own cell, through the bag's throw, and the stairs' items can then be picked up. False when
    /// there is nothing to part with.
    /// </summary>
    private bool makeRoom(Hero hero)
    {
        var item = hero.bagItems.LastOrDefault(i => i.name is not ("Key" or "Zombie Key"));
        if (item == null) return false;
        BagUI.chooseCell(item, Design.T("ChooseWhereToThrow"), CellHandleType.Throw, false);
        if (hero.cellHandleType != CellHandleType.Throw) hero.prepareToSelectCell(item, CellHandleType.Throw);
        tap(hero.pos);
        return true;
    }

    /// <summary>Whether to strike the foe again: not when blow after blow has done nothing to it.</summary>
    private bool fightOn(Mob target)
    {
        if (target != foe || target.hp != foeHp) blowsWithoutEffect = 0;
        else blowsWithoutEffect++;
        foe = target;
        foeHp = target.hp;
        return blowsWithoutEffect < BlowsBeforeGivingUp;
    }

    /// <summary>
    /// When the hero lost hit points since the last look: the mob whose turn it is, else a foe beside the hero
    /// that is after it, else any foe beside it.
    /// </summary>
    private void noteDamage(Hero hero)
    {
        var hp = hero.hp;
        if (lastHp >= 0 && hp < lastHp)
        {
            var foes = world.allChars.OfType<Mob>()
                .Where(m => Alive.Is(m) && m.Camp != hero.Camp && world.level!.adjacent(m.pos, hero.pos)).ToList();
            var attacker = world.turnManager?.currentUnit is Mob acting && Alive.Is(acting) && acting.Camp != hero.Camp
                ? acting
                : foes.FirstOrDefault(m => m.enemy == hero) ?? foes.FirstOrDefault();
            if (attacker != null) killer = attacker.name;
            else if (hero.heroForm == Hero.HeroForm.Zombie) killer = "the infection";
        }
        lastHp = hp;
    }

    /// <summary>
    /// Heavy mode's check: the run saved, loaded into a fresh world, saved again; null when the two saves are
    /// the same byte for byte, else where they first differ. Play goes on in the fresh world.
    /// </summary>
    private string? saveLoadSave()
    {
        var depth = world.depth;
        var pos = world.hero!.pos;
        if (!world.saveGame("")) return "the run could not be saved";
        var saved = SaveSnapshot.Take();
        host = boot(newGame: false);
        foe = null;
        if (world.depth != depth || world.hero!.pos != pos)
            return $"continued at depth {world.depth} cell {world.hero!.pos}, saved at depth {depth} cell {pos}";
        if (!world.saveGame("")) return "the loaded run could not be saved";
        if (saved.FirstDifference(SaveSnapshot.Take()) is not { } difference) return null;
        // The second save is the run's files now; the first is kept beside them for a person to compare.
        saved.WriteTo(DataDirectory.Path, FirstSaveSuffix);
        return "save differs after load: " + difference;
    }

    /// <summary>Closing the window saves; the menu's continue boots the game scene on the saved run.</summary>
    private void saveAndContinue()
    {
        var depth = world.depth;
        var pos = world.hero!.pos;
        AppEvents.RaisePaused(true);
        AppEvents.RaisePaused(false);
        host = boot(newGame: false);
        if (world.depth != depth || world.hero!.pos != pos)
            throw new InvalidOperationException($"continued at depth {world.depth} cell {world.hero!.pos}, saved at depth {depth} cell {pos}");
    }

    private static HeadlessHost boot(bool newGame)
    {
        var h = HeadlessHost.Boot(World.GAME_SCENE);
        GameLogic.Instance.IsNewGame = newGame;
        h.Step(2);
        if (World.instance?.level == null) throw new InvalidOperationException("the game scene did not start a floor");
        return h;
    }

    /// <summary>
    /// A tap in the upper half of the cell on screen, as the mouse would give it. Objects draw up into the cell
    /// above theirs, so the lower half of a cell over an object means that object: a tap on the very centre
    /// could mean either, and at rest on the camera it went to the object below, over and over.
    /// </summary>
    private void tap(int cell)
    {
        var camera = Camera.main ?? throw new InvalidOperationException("no camera");
        var point = camera.WorldToScreenPoint(World.TileToWorldPos(cell) + new Vector3(0f, World.TileSize / 4f, 0f));
        host.Tap(new Vector2(point.X, point.Y));
    }
}
