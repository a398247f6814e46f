/*
 * Paints rooms written as text layouts and a set of further kinds, and compares the tiles and mobs
 * with what each room promises. The text rooms are read back through rows, which turns tiles into
 * the layout's own letters, so that drawing and source can be compared line by line. The other
 * rooms are checked by position, counted from the room's edges. Tests with random content run over
 * fixed seeds. The last test ties the kinds together: SpecialRoom.initForFloor offers them at no
 * depth, while RoomRegistry can create each one by type.
 */
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Randomness;
using RogueLevel;

namespace Outbreak.Game.Tests.SpecialRooms;

/// <summary>The rooms drawn from text and the further kinds, which no floor plans but every room plan may name.</summary>
public class PredefinedAndFurtherRoomTests : RoomStage
{
    public PredefinedAndFurtherRoomTests() => atDepth(1);

    /// <summary>A layout of nine cells for a room of twelve.</summary>
    private sealed class BrokenLayoutRoom : PreDefinedRoom
    {
        /// <summary>
        /// Spaces are stripped, which leaves 9 characters, while a room of 4 by 3 needs 12.
        /// </summary>
        public override List<char> getData() => strip("### #.# ###");

        public override int minWidth() => 4;

        public override int maxWidth() => 4;

        public override int minHeight() => 3;

        public override int maxHeight() => 3;
    }

    /// <summary>
    /// Goes from bottom to top because the first line of a layout is the up wall, which has the
    /// largest y. A tile without a letter of its own becomes '.', so these strings cannot tell one
    /// kind of floor from another.
    /// </summary>
    private string[] rows(Room room)
    {
        var lines = new List<string>();
        for (var y = room.bottom; y >= room.top; y--)
            lines.Add(string.Concat(Enumerable.Range(room.left, room.width()).Select(x => type(x, y) switch
            {
                Tiles.WALL => '#',
                Tiles.DECO_01 => 'D',
                Tiles.GRASS => 'G',
                Tiles.HIGH_GRASS => 'H',
                _ => '.',
            })));
        return lines.ToArray();
    }

    public static TheoryData<SpecialRoom, int, int, string> Layouts() => new()
    {
        { new PreLabRoom(), 8, 7, PreLabRoom.Layout },
        { new PreDoubleRoom(), 13, 7, PreDoubleRoom.Layout },
        { new PreSOSRoom(), 13, 11, PreSOSRoom.Layout },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_layout_room_keeps_its_size_and_is_drawn_as_written_up_wall_first(SpecialRoom room, int w, int h, string layout)
    {
        // Least and greatest size are equal because a layout fits one size only.
        Assert.Equal((w, w, h, h), (room.minWidth(), room.maxWidth(), room.minHeight(), room.maxHeight()));
        paint(room, w, h);
        // Trimming removes indentation and line-end characters from the layout text, which the
        // painted rows do not have.
        Assert.Equal(layout.Split('\n').Select(l => l.Trim()).ToArray(), rows(room));
        Assert.Equal(Door.DoorType.REGULAR, door(room).type);
    }

    [Fact]
    public void A_layout_of_the_wrong_length_is_refused_with_a_message_and_the_room_painted_plain()
    {
        // Recording has to start before the painting, or the error would be missed.
        using var log = Log.Record();
        var room = paint(new BrokenLayoutRoom(), 4, 3);
        Assert.True(log.Contains(LogLevel.Error, "BrokenLayoutRoom"));
        // The fallback is a plain room: walls all round and the two inner cells left open.
        Assert.Equal(new[] { "####", "#..#", "####" }, rows(room));
        Assert.Equal(Door.DoorType.REGULAR, door(room).type);
    }

    [Fact]
    public void The_double_room_sets_humans_against_zombies_more_of_them_deeper_down()
    {
        for (var seed = 0; seed < 10; seed++)
        {
            SharedRandom.Seed(seed);
            atDepth(1);
            var room = paint(new PreDoubleRoom(), 13, 7);
            var men = mobsIn(room).Count(m => m.name == "Man");
            Assert.InRange(men, 1, 2);
            // The sides are even: one or two men, and as many zombies.
            Assert.Equal(men, mobsIn(room).Count(m => m.name == "Zombie"));
            // The room is 13 wide, so left + 6 is its middle column and the men stay to the left
            // of it.
            Assert.All(mobsIn(room).Where(m => m.name == "Man"), m => Assert.True(at(m).x < room.left + 6));
        }
        atDepth(13);
        var deep = paint(new PreDoubleRoom(), 13, 7);
        // Four zombies at depth 13 is twice the most that depth 1 can give.
        Assert.Equal(4, mobsIn(deep).Count(m => m.name == "Zombie"));
    }

    [Fact]
    public void The_sos_field_takes_no_water_or_grass_and_deep_down_holds_a_commando_and_a_column_of_police()
    {
        atDepth(16);
        var room = paint(new PreSOSRoom(), 13, 11);
        // Both lists are empty, so a painter that asks the room where water or grass may go gets
        // no cell at all.
        Assert.Empty(room.waterPlaceablePoints());
        Assert.Empty(room.grassPlaceablePoints());
        Assert.Single(mobsIn(room), m => m.name == "Commando");
        var police = mobsIn(room).Where(m => m.name == "Police Officer").ToList();
        Assert.InRange(police.Count, 6, 8);
        // One column for all of them: the inside is 9 cells high, which leaves room for the 6 to 8
        // officers.
        Assert.All(police, p => Assert.Equal(room.left + 8, at(p).x));
    }

    [Fact]
    public void The_chess_room_is_a_checkerboard_with_two_armies_of_sixteen()
    {
        var room = paint(new ChessRoom(), 10, 10);
        // The colour comes from the map coordinates and not from the place within the room: x and
        // y both even or both odd is black.
        Assert.All(room.interiorCells(), p => Assert.Equal(p.x % 2 == p.y % 2 ? Tiles.CHESS_BLACK_FLOOR : Tiles.CHESS_WHITE_FLOOR, type(p)));
        var mobs = mobsIn(room);
        Assert.Equal(32, mobs.Count);
        // The front ranks stand two cells in from the side walls, 8 each. With 32 mobs in all, the
        // other 16 make up the back ranks.
        Assert.Equal(8, mobs.Count(m => at(m).x == room.right - 2 && m.name == "Zombie"));
        Assert.Equal(8, mobs.Count(m => at(m).x == room.left + 2 && m.name == "Man"));
        // The back ranks stand right against the side walls. Rows run from top + 1 to top + 8, so
        // this is the fifth cell and the dog below is on the second.
        Assert.Equal("Witch", mobs.Single(m => at(m).Equals(new Vector2INT(room.right - 1, room.top + 5))).name);
        Assert.Equal("Dog", mobs.Single(m => at(m).Equals(new Vector2INT(room.left + 1, room.top + 2))).name);
    }

    [Fact]
    public void The_football_field_keeps_its_walls_and_stripes_every_other_column()
    {
        var room = paint(new FootballFieldRoom(), 9, 7);
        // Grass lies on columns 2, 4 and 6 of the inner 1 to 7, so the stripes begin and end one
        // cell short of the side walls.
        Assert.Equal(new[] { "#########", "#.G.G.G.#", "#.G.G.G.#", "#.G.G.G.#", "#.G.G.G.#", "#.G.G.G.#", "#########" }, rows(room));
        Assert.Empty(mobsIn(room));
    }

    [Fact]
    public void The_jails_inner_gate_is_locked_and_its_key_is_put_on_the_floor()
    {
        var room = paint(new JailRoom(), 9, 7);
        var c = room.centerCell();
        Assert.Equal(Tiles.LOCKED_DOOR, type(c));
        // The gate must be listed among the level's doors as well as drawn as a tile; the door of
        // the room itself lies elsewhere and is not matched.
        var gate = Assert.Single(level.doors, d => d.Equals(c));
        Assert.Equal(Door.DoorType.LOCKED, gate.type);
        Assert.Contains(SpecialRoom.KeyName, level.specialItemsToSpawn);
        // Going up the middle column of a room 7 high: wall at top + 1, fence at top + 2, the gate
        // at the centre on top + 3, and wall again at top + 5.
        Assert.Equal(Tiles.WALL, type(c.x, room.top + 1));
        Assert.Equal(Tiles.FENCE, type(c.x, room.top + 2));
        Assert.Equal(Tiles.WALL, type(c.x, room.bottom - 1));
    }

    [Fact]
    public void A_lesson_puts_the_sign_and_the_item_beside_the_door_and_the_pupil_across_the_room()
    {
        // The door is in the left wall on row 2, so the sign belongs one cell inside it on the
        // same row.
        var room = paint(new TutorialInfectionHumanRoom(), 7, 7, 0, 2);
        var sign = Assert.Single(objectsIn(room, "Sign"));
        Assert.Equal(new Vector2INT(room.left + 1, room.top + 2), at(sign));
        Assert.Equal("Throwing a Brain to a human can infect & turn him.", sign.GetComponent<InteractReadable>()!.text);
        Assert.Equal("Brain", Assert.Single(itemsIn(room)).name);
        var man = Assert.Single(mobsIn(room));
        // Against the opposite wall, on row 4, which mirrors the door's row 2 in a room with rows
        // 0 to 6.
        Assert.Equal(new Vector2INT(room.right - 1, room.top + 4), at(man));
        Assert.Equal(Mob.Rarity.Special, man.rarity);
    }

    [Fact]
    public void Every_ledge_of_the_weak_floor_stops_short_of_the_far_wall()
    {
        for (var seed = 0; seed < 10; seed++)
        {
            SharedRandom.Seed(seed);
            atDepth(1);
            var room = paint(new WeakFloorRoom(), 7, 6);
            // Each row is checked at both ends: the cell by the left wall is always floor and the
            // one by the right wall always chasm, whatever length the seed gives the ledge between
            // them.
            for (var y = room.top + 1; y <= room.bottom - 1; y++)
            {
                Assert.Equal(Tiles.EMPTY_SP, type(room.left + 1, y));
                Assert.Equal(Tiles.CHASM, type(room.right - 1, y));
            }
        }
    }

    /// <summary>
    /// The texts are the mobs' own names, which need not match the room's type: DravsRoom holds
    /// "Dravz" and NinjaRoom "Assassin". The flag tells a locked door from one left EMPTY.
    /// </summary>
    public static TheoryData<SpecialRoom, string, bool> LoneMobRooms() => new()
    {
        { new TovinRoom(), "Tovin", true },
        { new DravsRoom(), "Dravz", true },
        { new KQRoom(), "KQ", true },
        { new IkaruVoskRoom(), "Ikaru Vosk", true },
        { new NinjaRoom(), "Assassin", false },
    };

    [Theory]
    [MemberData(nameof(LoneMobRooms))]
    public void A_room_of_one_holds_its_mob_at_the_centre(SpecialRoom room, string mobName, bool locked)
    {
        paint(room, 6, 6);
        var mob = Assert.Single(mobsIn(room));
        // An even size has no exact middle, so the place is compared with centerCell and not with
        // fixed numbers.
        Assert.Equal((mobName, room.centerCell()), (mob.name, at(mob)));
        Assert.Equal(locked ? Door.DoorType.LOCKED : Door.DoorType.EMPTY, door(room).type);
    }

    [Fact]
    public void The_rock_room_and_the_chip_room_lay_their_loot_each_on_its_own_cell()
    {
        for (var seed = 0; seed < 10; seed++)
        {
            SharedRandom.Seed(seed);
            atDepth(4);
            var rock = paint(new RockAndRollRoom(), 6, 6);
            Assert.Single(mobsIn(rock), m => m.name == "Rocker");
            var potions = itemsIn(rock);
            Assert.InRange(potions.Count, 5, 8);
            // As many cells as potions, so none lies on another.
            Assert.Equal(potions.Count, potions.Select(p => p.pos).Distinct().Count());
            Assert.Equal(Door.DoorType.LOCKED, door(rock).type);

            atDepth(4);
            var chips = paint(new ChipsRoom(), 6, 6);
            Assert.InRange(itemsIn(chips).Count, 1, 2);
        }
    }

    [Fact]
    public void No_floor_plans_the_further_kinds_but_a_room_plan_can_name_every_one()
    {
        var further = new[]
        {
            typeof(PreDoubleRoom), typeof(PreLabRoom), typeof(PreSOSRoom), typeof(ChessRoom), typeof(ChipsRoom), typeof(TovinRoom),
            typeof(DravsRoom), typeof(KQRoom), typeof(IkaruVoskRoom), typeof(NinjaRoom), typeof(RockAndRollRoom),
            typeof(FootballFieldRoom), typeof(JailRoom), typeof(TutorialInfectionHumanRoom), typeof(TutorialInfectionZombieRoom), typeof(WeakFloorRoom),
        };
        var candidates = new List<Type>();
        for (var depth = 1; depth <= Design.TotalLevel; depth++)
        {
            world.depth = depth;
            // The same list is passed at each depth. Even if earlier entries stayed in it, the
            // check below would still hold, since no further kind may turn up at any depth.
            SpecialRoom.initForFloor(candidates);
            Assert.Empty(candidates.Intersect(further));
        }
        // IsType asks for the exact type, so a registry that answered with some other special room
        // would fail.
        Assert.All(further, kind => Assert.IsType(kind, RoomRegistry.create<SpecialRoom>(kind)));
    }
}
