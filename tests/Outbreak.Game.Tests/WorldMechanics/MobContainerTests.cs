/*
 * Checks the objects that let mobs out: fake and trap chests, breakable boxes, the robbed machine
 * and the coffin that spawns in waves. A MobContainer holds entries of a name and a count, and a
 * release turns them into mobs near the object, no two on one cell. Tests usually clear the
 * entries an object was made with, add their own, set off the release by opening, breaking or
 * calling DropMobs, and then look at the mobs' names, cells and state. The record tests read
 * entries, waves and ids back into another object.
 */
using Outbreak.Engine;
using Outbreak.Engine.Randomness;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.WorldMechanics;

public class MobContainerTests : MechanicsFixture
{
    private List<Mob> Mobs(string? name = null) => Live<Mob>().Where(m => name == null || m.name == name).ToList();

    /// <summary>
    /// Counts distinct cells: five mobs on four cells give 5 against 4 and fail. An empty list
    /// passes, so callers check the number of mobs first.
    /// </summary>
    private static void AllOnCellsOfTheirOwn(List<Mob> mobs) => Assert.Equal(mobs.Count, mobs.Select(m => m.pos).Distinct().Count());

    [Fact]
    public void A_fake_chest_opened_lets_its_mob_out_hunting_and_goes()
    {
        var hero = AddHero(At(3, 3));
        var chest = world.createFakeBigChestECS(At(4, 3))!;

        chest.GetComponent<Interactable>()!.Interact(hero);

        var stealer = Assert.Single(Mobs("Infection Stealer"));
        Assert.Equal(MobAiState.Hunting, stealer.state);
        Assert.Equal(At(4, 3), stealer.pos);
        Assert.Contains(Feedback.sounds, s => s.StartsWith("zombie_rebirth", StringComparison.Ordinal));
        // The chest is looked at after a frame has run, as its removal need not be complete when
        // Interact returns.
        Frame();
        Assert.False(Alive.Is(chest));
    }

    [Fact]
    public void Mobs_let_out_of_a_broken_object_stand_around_it_each_on_a_cell_of_its_own()
    {
        var toilet = world.createToiletCompartmentECS(At(4, 3))!;
        var container = toilet.GetComponent<MobContainer>()!;
        // Drops the entries the toilet was made with, so that the five zombies are the whole
        // release.
        container.objList.Clear();
        container.addMob("Zombie", 5);
        var hero = AddHero(At(3, 3));

        toilet.GetComponent<Damageable>()!.Damage(new Damage(1000f, false, Damage.DamageType.Attack));

        var zombies = Mobs("Zombie");
        Assert.Equal(5, zombies.Count);
        AllOnCellsOfTheirOwn(zombies);
        // The first takes the cell of the object that goes; nobody lands on the hero.
        Assert.Contains(zombies, z => z.pos == At(4, 3));
        Assert.DoesNotContain(zombies, z => z.pos == hero.pos);
        Assert.All(zombies, z => Assert.True(floor.level.distance(z.pos, At(4, 3)) <= 2));
        // The entries stay after a release.
        Assert.Single(container.objList);
    }

    [Fact]
    public void Random_entries_come_from_the_floors_zombie_list_and_an_empty_container_is_silent()
    {
        var box = world.createToiletCompartmentECS(At(4, 3))!;
        var container = box.GetComponent<MobContainer>()!;
        container.objList.Clear();
        // With no entries, the release makes neither mobs nor the rebirth sound.
        container.DropMobs();
        Assert.Empty(Mobs());
        Assert.DoesNotContain(Feedback.sounds, s => s.StartsWith("zombie_rebirth", StringComparison.Ordinal));

        // RandomMob stands in the entry in place of a name and is turned into real mobs at the
        // release, here two of them.
        container.addMob(MobContainer.RandomMob, 2);
        container.DropMobs();
        Assert.Equal(2, Mobs().Count);
        // Drawn from the floor's zombie list, whose rare entries may be humans (a journalist among them).
        var rare = Design.rareMobsOfTier(Design.CurrentTire());
        Assert.All(Mobs(), m => Assert.True(m.Camp == Camp.Zombie || rare.Contains(m.name), m.name + " is neither a zombie nor a rare mob"));
    }

    [Fact]
    public void A_spawn_list_that_names_no_mob_lets_nothing_out_and_makes_no_sound()
    {
        var box = world.createToiletCompartmentECS(At(4, 3))!;
        var container = box.GetComponent<MobContainer>()!;
        container.objList.Clear();
        container.addMob("No such mob", 2);

        container.DropMobs();

        Assert.Empty(Mobs());
        // The name matches no design, so no mob is made, and the sound must depend on mobs made
        // and not on entries held.
        Assert.Empty(Feedback.sounds);
    }

    [Fact]
    public void A_trap_chest_off_the_rooms_of_a_generated_floor_lets_its_mobs_out_around_itself()
    {
        var hero = AddHero(At(3, 3));
        // The fixture's floor comes from a picture and has no generated rooms, so the trap has to
        // place its mobs around itself.
        var chest = world.createTrapBigChestECS(At(5, 3), "Witch", 3)!;

        chest.GetComponent<Interactable>()!.Interact(hero);

        var witches = Mobs("Witch");
        Assert.Equal(3, witches.Count);
        AllOnCellsOfTheirOwn(witches);
        Assert.All(witches, w => Assert.Equal(MobAiState.Hunting, w.state));
        Assert.NotEmpty(ItemsOnGround());
        // Unlike the fake chest, the trap chest gives loot and stays after it is opened.
        Assert.True(Alive.Is(chest));
    }

    [Fact]
    public void A_trap_chest_in_a_room_scatters_its_mobs_over_free_cells_of_the_room()
    {
        // A fixed seed gives the same floor on each run, so the room search below finds the same
        // room.
        SharedRandom.Seed(5);
        var level = RogueLevel.FloorGeneration.generate(4, 5);
        // This local hides the fixture's world, which belongs to the drawn floor. Helpers such as
        // At and Mobs still use that one, so the test finds its cell and its witches through the
        // generated level and this world.
        var world = World.instance!;
        world.itemGenerator ??= world.gameObject.AddComponent<LevelItemGenerator>();
        var regular = (RogueLevel.RegularLevel)level;
        // The size limit picks a room with enough free cells for four witches to spread over.
        var room = regular.rooms.First(r => r is RogueLevel.StandardRoom && r.width() > 4 && r.height() > 4);
        var cell = level.point2Cell(room.center());
        var chest = world.createTrapBigChestECS(cell, "Witch", 4)!;

        chest.GetComponent<MobSpawnTrap>()!.DropMobs();

        var witches = world.allChars.OfType<Mob>().Where(m => m.name == "Witch").ToList();
        Assert.Equal(4, witches.Count);
        Assert.Equal(4, witches.Select(w => w.pos).Distinct().Count());
        // The room is looked up again from each witch's cell and must be the very one the chest
        // stands in.
        Assert.All(witches, w => Assert.Same(room, regular.getRoomForPoint(level.cell2Point(w.pos), 0)));
    }

    [Fact]
    public void A_mob_container_keeps_its_entries_in_its_record()
    {
        var box = world.createDamageableObjWoodBoxECS(At(4, 3))!.GetComponent<MobContainer>()!;
        box.objList.Clear();
        box.addMob("Zombie", 2);
        box.addMob(MobContainer.RandomMob, 1);
        var bytes = Records.Write(w => w.WriteRecord(box));
        // The reader is another kind of object that may have entries of its own. The list must end
        // up as just the two written, in their order.
        var copy = world.createToiletCompartmentECS(At(6, 3))!.GetComponent<MobContainer>()!;
        Records.Reader(bytes).ReadRecord(copy);
        Assert.Equal(new[] { "Zombie x2", "Random x1" }, copy.objList.Select(d => d.ToString()));
    }

    [Fact]
    public void A_robbed_machine_rings_below_half_and_calls_police_of_the_other_camp_each_on_a_cell_of_its_own()
    {
        world.depth = 7; // tier 2: four officers
        // The hero is of the human camp by default, which is why the police that come are
        // ZombiePolice.
        AddHero(At(1, 1));
        var atm = world.createDamageableObjATM(At(5, 3))!;
        var hp = atm.GetComponent<Damageable>()!;

        // 40 percent damage leaves 60, above half, so the alarm is silent. A further 20 leaves 40
        // and it rings.
        hp.Damage(new Damage(hp.maxHP * 0.4f, false, Damage.DamageType.Attack));
        Assert.DoesNotContain("alarm", Feedback.sounds);
        hp.Damage(new Damage(hp.maxHP * 0.2f, false, Damage.DamageType.Attack));
        Assert.Contains("alarm", Feedback.sounds);

        // The officers come when the machine breaks, not when the alarm rings.
        hp.Damage(new Damage(1000f, false, Damage.DamageType.Attack));

        var police = Mobs(PoliceAlertor.ZombiePolice);
        Assert.Equal(4, police.Count);
        AllOnCellsOfTheirOwn(police);
    }

    [Fact]
    public void A_coffin_lets_its_waves_out_only_while_the_hero_sees_it()
    {
        AddHero(At(1, 1));
        var coffin = Assert.IsType<MobSpawner>(AddMob("Mummy's Coffin", At(6, 3)));
        coffin.AddWave(new MobSpawnerWave { mobNames = { "Zombie", "Zombie" }, maxDelay = 2000 });
        coffin.AddWave(new MobSpawnerWave { mobNames = { "Mummy" }, maxDelay = 0 });

        // Nothing is in view yet, so the turn passes with no wave let out and the countdown still
        // at 0.
        TakeTurn(coffin);
        Assert.Empty(Mobs("Zombie"));
        Assert.Equal(0, coffin.timeToSpawn);

        SeeEverything();
        TakeTurn(coffin);
        var zombies = Mobs("Zombie");
        Assert.Equal(2, zombies.Count);
        // The coffin is a mob with a cell of its own, so it is added to the list to show that no
        // zombie shares its place.
        AllOnCellsOfTheirOwn(zombies.Append(coffin).ToList());
        Assert.Equal(2, coffin.currentMobIds.Count);
        // The first wave's maxDelay of 2000 starts the wait, and 1000 of it is gone by the end of
        // the same turn. The second wave is still missing after the next turn and comes in the one
        // after.
        Assert.Equal(1000, coffin.timeToSpawn);

        TakeTurn(coffin);
        Assert.Empty(Mobs("Mummy"));
        TakeTurn(coffin);
        Assert.Single(Mobs("Mummy"));
        Assert.Empty(coffin.waves);

        // Two zombies and a mummy make three ids. The dead zombie's id goes when
        // UpdateCurrentMobIds runs, which leaves two.
        zombies[0].die(null);
        Frame();
        coffin.UpdateCurrentMobIds();
        Assert.Equal(2, coffin.currentMobIds.Count);
    }

    [Fact]
    public void A_coffin_keeps_its_waves_ids_and_countdown_in_its_record()
    {
        GameRunData.LoadingDataVer = GameRunData.SaveDataVer;
        var coffin = (MobSpawner)AddMob("Mummy's Coffin", At(6, 3));
        coffin.AddWave(new MobSpawnerWave { mobNames = { "Zombie", "Witch" }, maxDelay = 3000 });
        // The id belongs to no mob, and the countdown below is negative: both must come back just
        // as written, with no lookup or clamping.
        coffin.currentMobIds.Add("some-id");
        coffin.timeToSpawn = -2000;
        var bytes = Records.Write(w => w.WriteRecord(coffin));
        var copy = (MobSpawner)world.createEmptyMob("Mummy's Coffin")!;
        Records.Reader(bytes).ReadRecord(copy);
        Assert.Equal(new[] { "Zombie", "Witch" }, copy.waves.Single().mobNames);
        Assert.Equal((3000, -2000), (copy.waves[0].maxDelay, copy.timeToSpawn));
        Assert.Equal(new[] { "some-id" }, copy.currentMobIds);
        // Writing the copy again must give the same bytes, which also covers fields the checks
        // above do not name.
        Assert.Equal(bytes, Records.Write(w => w.WriteRecord(copy)));
    }
}
