/*
 * Checks boss rules one at a time, by setting the state of a fight by hand and asserting what a
 * death, a turn, a first sight or a reload makes of it. Each test opens a floor through Enter,
 * which puts the named boss beside a locked exit, and gives it two frames to settle. Kill then
 * runs a death, Bosses and Keys read what is left on the floor, and LogAfter catches the lines
 * logged by one action. The reload tests close the window, start again without a new game and look
 * their mobs up afresh in the world.
 */
using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Audio;
using Outbreak.Game.Tests.FloorFlow;

namespace Outbreak.Game.Tests.Bosses;

/// <summary>
/// The rules bosses share and the corners where a fight could go wrong: hologram copies, forms, bodies
/// lying as if dead, followers kept across a save, and the quests of the bosses that can be helped.
/// </summary>
public class BossRulesTests : GameSceneFixture
{
    /// <summary>
    /// The depth must be one whose floor draws a boss, since enterBossFloor looks for exactly one
    /// to replace; the tests here use multiples of three. The fixed seed gives every test the same
    /// start.
    /// </summary>
    private Mob Enter(string bossName, int depth = 3)
    {
        StartGame(newGame: true, seed: 11);
        return BossFight.enterBossFloor(world, depth, bossName);
    }

    /// <summary>
    /// Read from the world at each use, so after a reload it gives the floor now being played.
    /// </summary>
    private Level level => world.level!;

    /// <summary>
    /// Holograms and bodies lying as if dead are not filtered out, unlike in BossFight.target, so
    /// callers that mean a standing boss must also ask isAlive or isFakeDead.
    /// </summary>
    private List<Mob> Bosses() => world.allChars.OfType<Mob>().Where(m => Alive.Is(m) && m.isBoss()).ToList();

    /// <summary>
    /// Counts keys lying on the ground only; one in the hero's bag would not show.
    /// </summary>
    private int Keys() => world.allItemsOnGround.Count(i => Alive.Is(i) && i.name == BossFight.KeyName);

    /// <summary>A copy of the boss as the holographic ray makes one: a fresh mob of its design, set up from the boss.</summary>
    private Mob Hologram(Mob src)
    {
        var copy = world.createMob(src.name, level.findEmptyCellAround(src.pos, null), false)!;
        copy.makeHologramFrom(src);
        return copy;
    }

    private List<string> LogAfter(Action act)
    {
        // Emptying the log first means that a match can only come from the action; the copy
        // returned keeps out lines logged later.
        GLog.getFullLogs().Clear();
        act();
        return GLog.getFullLogs().ToList();
    }

    /// <summary>
    /// Builds the whole failure line, with the boss's translated name filled in, so that a test can
    /// look for it in the log.
    /// </summary>
    private static string Failure(Mob boss) => string.Format(CultureInfo.InvariantCulture, Design.T("FailedToProtectKQ"), Design.T(boss.displayName));

    /// <summary>The blow that brings the mob to 0 hit points, then its death, as combat runs them.</summary>
    private void Kill(Mob mob)
    {
        mob.hp = 0;
        // The mob need not be gone afterwards: the Pharaoh lies as if dead and a believer turns,
        // so tests check the outcome themselves.
        mob.die(hero);
    }

    /// <summary>
    /// The cases are bosses with something extra that a copy could wrongly repeat: another form, a
    /// rising with aspects, eggs, a quest or replicates.
    /// </summary>
    [Theory]
    [InlineData("Rogue001", 3)]
    [InlineData("Dr. Carl001-Z", 3)]
    [InlineData("President", 18)]
    [InlineData("Overmind", 12)]
    [InlineData("KQ", 6)]
    [InlineData("QuorrelZ", 15)]
    [InlineData("Assassin", 6)]
    public void A_hologram_of_a_boss_only_fights_weakly_and_vanishes_when_killed(string bossName, int depth)
    {
        var boss = Enter(bossName, depth);
        host.Step(2);
        boss.hp = 200;
        boss.setBaseMaxHP(400);
        // Set once more after the maximum changes, because the copy's expected 30 hit points rest
        // on exactly 200 here.
        boss.hp = 200;
        boss.attackBonus = 10;
        // A baseline rather than zero, as the real Overmind may have eggs on the floor already;
        // the copy's first sight must add none.
        var eggs = world.allItemsOnGround.Count(i => Alive.Is(i) && i.name == MobOvermind.EggName);
        // With silence beforehand, music found playing after the copy's first sight would give the
        // copy away.
        AudioManager.Instance.StopBGM(-1);

        var copy = Hologram(boss);
        host.Step(2);
        copy.OnFirstTimeSeeHero();

        Assert.True(copy.isHologram);
        // 15 % of 200 and of 400, a quarter of 10 rounded half to even.
        Assert.Equal(10, boss.getAttackBonus());
        Assert.Equal(30, copy.hp);
        Assert.Equal(60, copy.MaxHP);
        // A quarter of 10 is 2.5, and half to even makes that 2, where rounding half up would give
        // 3.
        Assert.Equal(2, copy.attackBonus);
        Assert.False(AudioManager.Instance.IsPlayingBgm());
        Assert.False(copy.canInteract());
        Assert.Equal(eggs, world.allItemsOnGround.Count(i => Alive.Is(i) && i.name == MobOvermind.EggName));
        Assert.Equal(Tiles.LOCKED_EXIT, level.map[level.exit].type);

        // The copy's own id is in this set, so it may linger, but a new form, aspect or replicate
        // born of its death would bring an unknown id and fail the test.
        var bossesBefore = Bosses().Select(b => b.ECSID).ToHashSet();
        Kill(copy);
        for (var k = 0; k < 3; k++)
        {
            host.Step();
            // A body lying as if dead rises on its own turn; giving it that turn at once makes a
            // wrongful rising show within the three frames.
            foreach (var b in Bosses()) if (b.isFakeDead()) b.doAction();
        }

        Assert.False(Alive.Is(copy) && copy.isAlive());
        Assert.All(Bosses(), b => Assert.Contains(b.ECSID, bossesBefore));
        Assert.Equal(0, Keys());
        Assert.Equal(Tiles.LOCKED_EXIT, level.map[level.exit].type);
    }

    [Fact]
    public void The_first_sight_takes_the_talk_and_plays_the_music_of_the_boss_and_its_death_stops_it_and_shows_the_banner()
    {
        var boss = (MobRogueZ)Enter("Rogue003-Z", 9);
        host.Step(2);
        var banner = world.ui!.bossSlainSR!.gameObject;
        AudioManager.Instance.StopBGM(-1);
        boss.OnFirstTimeSeeHero();
        Assert.Equal("boss ninja", AudioSystem.currentMusic);
        Assert.True(AudioManager.Instance.IsPlayingBgm());
        Assert.Equal(8000016, boss.bossTalkID);
        Assert.False(banner.activeSelf);

        Kill(boss);
        // The music must stop within the death itself, with no frame in between, whereas the
        // banner is given 90 frames to appear.
        Assert.False(AudioManager.Instance.IsPlayingBgm());
        host.Step(90);
        Assert.True(banner.activeSelf);
        // The boss's death alone does not open the exit; that takes the key.
        Assert.Equal(Tiles.LOCKED_EXIT, level.map[level.exit].type);
    }

    [Fact]
    public void A_form_changing_boss_whose_design_names_no_other_form_is_killed_like_any_boss()
    {
        var boss = Enter("Rogue001");
        host.Step(2);
        // Rogue001 otherwise goes on as Rogue001-Z. The name must be cleared before the kill, so
        // that the death has no form to turn to and has to drop the key itself.
        boss.otherFormName = "";
        Kill(boss);
        host.Step(3);
        Assert.False(boss.isAlive());
        Assert.DoesNotContain(Bosses(), b => b.isAlive());
        Assert.Equal(1, Keys());
        Assert.Equal(Tiles.LOCKED_EXIT, level.map[level.exit].type);
    }

    [Fact]
    public void A_boss_that_rises_again_finds_a_free_cell_when_the_hero_stands_on_its_body()
    {
        var pharaoh = (MobPharaoh)Enter("Pharaoh", 9);
        host.Step(2);
        Kill(pharaoh);
        Assert.True(pharaoh.isFakeDead());
        var body = pharaoh.pos;
        // The hero takes the body's cell before the boss gets its turn, so the rising finds its
        // own place occupied.
        hero.setAndMoveToPos(body);
        world.observe();

        pharaoh.doAction();

        Assert.False(pharaoh.isFakeDead());
        Assert.Equal(pharaoh.MaxHP, pharaoh.hp);
        // The boss has to give way, not the hero, and the lookups below check that the floor's
        // record of who stands where agrees with both positions.
        Assert.NotEqual(body, pharaoh.pos);
        Assert.Equal(hero.pos, body);
        Assert.Same(pharaoh, world.findActor(pharaoh.pos));
        Assert.Same(hero, world.findActor(body));
        Assert.Equal(1, pharaoh.dieTimes);
    }

    [Fact]
    public void Mechanic_X_read_back_in_its_second_life_stands_tall_again()
    {
        var mechanic = (MobMechanicX)Enter("Mechanic X", 15);
        host.Step(2);
        Kill(mechanic);
        mechanic.doAction();
        Assert.True(mechanic.hasTurned);
        Assert.Equal(MobMechanicX.SecondLifeLook, mechanic.CharSpriteRenderer!.sprite!.name);
        // Measured from the mechanic's own position, so the height can be compared after the
        // reload wherever the boss then stands.
        var hudHeight = mechanic.getHUD()!.transform.position.Y - mechanic.transform.position.Y;
        host.Step(2);
        CloseWindow();

        StartGame(newGame: false);
        host.Step(2);

        // The mechanic held above belongs to the closed game; the one read from the save is
        // another object.
        var loaded = world.allChars.OfType<MobMechanicX>().Single();
        Assert.True(loaded.hasTurned);
        Assert.False(loaded.isFakeDead());
        Assert.Equal(MobMechanicX.SecondLifeLook, loaded.CharSpriteRenderer!.sprite!.name);
        Assert.Equal(hudHeight, loaded.getHUD()!.transform.position.Y - loaded.transform.position.Y, 3);
    }

    [Fact]
    public void A_hologram_president_falls_for_good_and_calls_no_aspect()
    {
        var president = Enter("President", 18);
        host.Step(2);
        var copy = (MobPresident)Hologram(president);
        // The real President lies down at its first fall and goes on to call aspects; its copy
        // must do neither.
        Kill(copy);
        host.Step(3);
        Assert.False(copy.isInRebornState);
        Assert.DoesNotContain(world.allChars.OfType<Mob>(), m => Alive.Is(m) && m.name.StartsWith("Aspect of ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("ranged first")]
    [InlineData("melee first")]
    [InlineData("melee gone")]
    public void The_twins_end_together_and_leave_exactly_one_key(string order)
    {
        var president = (MobPresident)Enter("President", 18);
        host.Step(2);
        president.callAspect(MobPresident.Gemini);
        var melee = world.allChars.OfType<MobPresidentGeminiMelee>().Single();
        var ranged = world.allChars.OfType<MobPresidentGeminiRanged>().Single();
        // Takes the President off the floor so that only the twins are left to end the fight. The
        // keys are counted after this, so whatever its removal leaves does not blur the result.
        president.actorDie();
        host.Step();
        var keysBefore = Keys();

        switch (order)
        {
            case "ranged first":
                Kill(ranged);
                // One twin's fall is not final while the other lives: it lies as if dead, and only
                // the second fall ends both.
                Assert.True(ranged.isFakeDead());
                Assert.True(melee.isAlive());
                Kill(melee);
                break;
            case "melee first":
                Kill(melee);
                Assert.True(melee.isFakeDead());
                Kill(ranged);
                break;
            default:
                // The twin is removed from the floor outright: the other's next fall is its last.
                melee.actorDie();
                // Lets the removal take effect before the other twin falls, so that it finds no
                // partner left.
                host.Step();
                Kill(ranged);
                break;
        }
        host.Step(3);

        Assert.False(ranged.isAlive());
        // A difference of one rules out both a key from each twin and no key at all.
        Assert.Equal(1, Keys() - keysBefore);
    }

    [Fact]
    public void The_twins_count_the_revival_in_whole_percentages_written_the_same_in_every_language()
    {
        var president = (MobPresident)Enter("President", 18);
        host.Step(2);
        president.callAspect(MobPresident.Gemini);
        var melee = world.allChars.OfType<MobPresidentGeminiMelee>().Single();
        var ranged = world.allChars.OfType<MobPresidentGeminiRanged>().Single();
        Kill(ranged);
        melee.state = MobAiState.Passive;
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // A language that writes the sign first: "%10".
            var signFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            // The invariant culture is read-only, so the pattern can only be changed on the clone.
            // Pattern 2 puts the sign before the number.
            signFirst.NumberFormat.PercentPositivePattern = 2;
            CultureInfo.CurrentCulture = signFirst;
            var lines = LogAfter(() =>
            {
                for (var k = 0; k < 2; k++) melee.doAction();
            });
            // Either spacing will do; what matters is that the sign follows the number whatever
            // the current culture says.
            Assert.Contains(lines, l => l.Contains("10 %", StringComparison.Ordinal) || l.Contains("10%", StringComparison.Ordinal));
            Assert.DoesNotContain(lines, l => l.Contains("%10", StringComparison.Ordinal));
        }
        finally
        {
            // Restored even when an assertion fails, so that the odd culture does not leak into
            // code run later.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_assassin_still_knows_its_copies_after_a_save_and_load()
    {
        var assassin = (MobNinja)Enter("Assassin", 6);
        host.Step(2);
        for (var k = 0; k < MobNinja.MaxReplicates; k++) assassin.spawnReplicate();
        Assert.Equal(MobNinja.MaxReplicates, assassin.myReplicateCount);
        host.Step(2);
        CloseWindow();

        StartGame(newGame: false);
        host.Step(2);
        var loaded = world.allChars.OfType<MobNinja>().Single(n => !n.isReplicate);
        var copies = world.allChars.OfType<MobNinja>().Where(n => n.isReplicate).ToList();
        Assert.Equal(MobNinja.MaxReplicates, copies.Count);
        loaded.state = MobAiState.Hunting;
        // The count is read only after the loaded assassin has taken a hunting turn, so it must
        // still hold once the boss has acted.
        loaded.doAction();
        Assert.Equal(MobNinja.MaxReplicates, loaded.myReplicateCount);

        Kill(copies[0]);
        host.Step();
        // Killing one copy lowers the count by one, which shows that the loaded boss is linked to
        // these very copies; a copy's death leaves no key.
        Assert.Equal(MobNinja.MaxReplicates - 1, loaded.myReplicateCount);
        Assert.Equal(0, Keys());
    }

    [Theory]
    [InlineData("Rogue001", 3)]
    [InlineData("Dr. Carl001-Z", 3)]
    public void A_boss_hunting_the_hero_still_hunts_after_a_save_and_load_and_a_new_one_guards_the_exit(string bossName, int depth)
    {
        var boss = Enter(bossName, depth);
        host.Step(2);
        // A new boss starts as guardian of the exit cell. After the reload the state must be the
        // saved Hunting, not this starting one, while the guarded cell stays the same.
        Assert.Equal((MobAiState.Guardian, level.exit), (boss.state, boss.guardCell));
        boss.state = MobAiState.Hunting;
        host.Step(2);
        CloseWindow();

        StartGame(newGame: false);
        host.Step(2);
        // Single also proves that loading did not add a second boss beside the saved one.
        var loaded = Assert.Single(Bosses());
        Assert.Equal((MobAiState.Hunting, level.exit), (loaded.state, loaded.guardCell));
    }

    [Fact]
    public void A_boss_form_made_during_a_turn_halves_debuffs_before_its_first_start()
    {
        var boss = Enter("Rogue001", 3);
        host.Step(2);
        var form = world.createMob("Rogue001-Z", level.findEmptyCellAround(boss.pos, null), false)!;
        // No frame runs between the making of the form and this check, so the resistance has to be
        // there as soon as createMob returns.
        Assert.Equal(BossCore.DebuffResistance, form.debuffResistance);
    }

    [Fact]
    public void The_commandos_grenade_costs_one_turn_and_ends_it_once()
    {
        var commando = (MobCommando)Enter("Commando", 15);
        host.Step(2);
        // Brings the commando to the turn on which its hunting throws the grenade.
        commando.turnCounter = 8;
        var before = commando.myTime;
        Assert.True(commando.aiHunting(false, false));
        host.Step(30);
        // Checked after 30 frames, so that a second end of turn arriving late from the throw would
        // show as two ticks instead of one.
        Assert.Equal(before + Design.TICK, commando.myTime);
        Assert.Null(commando.findItemInBag("Grenade"));
    }

    [Fact]
    public void The_joker_announces_its_clowns_only_when_some_came()
    {
        var joker = (MobJoker)Enter("Joker", 12);
        host.Step(2);
        var level = (RogueLevel.RegularLevel)world.level!;
        var room = new RogueLevel.BossExitRoom();
        // With all eight neighbouring cells blocked there is no room for any of the four clowns
        // asked for.
        foreach (var n in level.NEIGHBOURS8) level.map[joker.pos + n].passable = false;

        var lines = LogAfter(() => joker.spawnMobsBesideMe(level, room, MobJoker.ClownName, 4));

        Assert.Empty(joker.clownIds);
        Assert.DoesNotContain(lines, l => l.Contains(Design.T(MobJoker.ClownName), StringComparison.Ordinal));
    }

    [Fact]
    public void A_believer_killed_twice_heals_the_archbishop_and_frees_its_place()
    {
        var archbishop = (MobArchbishop)Enter("Archbishop", 9);
        host.Step(2);
        var believer = (MobBeliever)world.createMob(MobArchbishop.BelieverName, level.findEmptyCellAround(archbishop.pos, null), false)!;
        believer.archbishopID = archbishop.ECSID;
        // The link is made by hand on both sides: the believer knows its archbishop, and the
        // archbishop lists the believer.
        archbishop.myBelieverIds.Add(believer.ECSID);
        // Half health leaves room for the heal to show; at full health it could not be told from
        // none.
        archbishop.hp = archbishop.MaxHP / 2;

        Kill(believer);
        Assert.True(believer.hasTurned);
        Assert.Equal(believer.MaxHP, believer.hp);
        // After the first death the believer has turned and is whole again, so it still holds its
        // place in the list.
        Assert.Contains(believer.ECSID, archbishop.myBelieverIds);

        var hurt = archbishop.hp;
        Kill(believer);
        host.Step();
        Assert.Empty(archbishop.myBelieverIds);
        // The heal is a tenth of the maximum: with 1000 hit points, 500 becomes 600. One point of
        // difference is allowed.
        Assert.Equal(hurt + Rounding.ToInt(0.1f * archbishop.MaxHP), archbishop.hp, 1f);
    }

    [Fact]
    public void A_protection_quest_completes_only_after_it_was_taken_and_the_hand_in_pays_the_key()
    {
        var kq = (MobKQ)Enter("KQ", 6);
        host.Step(2);
        // The last wave is reached here without the quest having been taken, which must not count
        // as completion.
        kq.wave = kq.MaxWave;
        Assert.False(kq.isProtectionComplete());

        kq.onQuestStarted();
        Assert.True(kq.isProtectionMode);
        // Taking the quest starts the waves from zero, so the count set above cannot carry over
        // and complete it at once.
        Assert.Equal(0, kq.wave);
        Assert.False(kq.isProtectionComplete());
        kq.wave = kq.MaxWave;
        Assert.True(kq.isProtectionComplete());

        kq.onQuestComplete();
        host.Step(3);
        Assert.False(kq.isProtectionMode);
        Assert.Equal(1, Keys());

        // The quest is already paid, so this death must neither report a failed protection nor
        // drop a second key.
        var lines = LogAfter(() => Kill(kq));
        host.Step(3);
        Assert.DoesNotContain(lines, l => l.Contains(Failure(kq), StringComparison.Ordinal));
        Assert.Equal(1, Keys());
    }

    [Fact]
    public void A_protection_boss_that_falls_under_protection_still_leaves_the_key()
    {
        var kq = (MobKQ)Enter("KQ", 6);
        host.Step(2);
        kq.onQuestStarted();
        var lines = LogAfter(() => Kill(kq));
        host.Step(3);
        Assert.Contains(lines, l => l.Contains(Failure(kq), StringComparison.Ordinal));
        // The failed quest still yields one key, without which the exit could not be opened.
        Assert.Equal(1, Keys());
    }

    /// <summary>Followers are called to fight for neither camp; their boss must stand with them, not among their foes.</summary>
    [Theory]
    [InlineData("Rocker", 6)]
    [InlineData("Joker", 12)]
    [InlineData("Commando", 15)]
    [InlineData("Pharaoh", 9)]
    public void A_boss_and_the_followers_it_calls_are_of_one_camp(string bossName, int depth)
    {
        var boss = Enter(bossName, depth);
        host.Step(2);
        var follower = boss switch
        {
            MobRocker => "Super Fans I",
            MobJoker => MobJoker.ClownName,
            MobCommando => "Super Zoldier",
            _ => "Super Mummy",
        };
        var mob = world.createMob(follower, level.findEmptyCellAround(boss.pos, null), false)!;
        // Rallying is what should bring the follower to its boss's camp, so it comes before the
        // camps are compared.
        BossCore.rally(mob);
        // Refreshes what is seen after the follower appeared, since the last check goes by visible
        // foes.
        world.observe();
        Assert.Equal(boss.Camp, mob.Camp);
        Assert.DoesNotContain(boss, world.findVisibleOpposingCampChars(mob));
    }
}
