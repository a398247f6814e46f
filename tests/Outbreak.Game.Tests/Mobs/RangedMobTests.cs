/*
 * Follows a shooting mob through its turn: whether it fires, backs away, approaches or gives up,
 * and when the shot lets the turn end. Shooter places one with a chosen range, already hunting. A
 * shot in the hero's sight puts a Bullet in the air that holds the turn until it lands, so tests
 * look for it with InFlight before running frames and read the result afterwards. A shot out of
 * sight, or one with no bullet to show, lands inside doAttack itself. The last test covers how the
 * range is saved and loaded.
 */
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game.Tests.Mobs;

public class RangedMobTests : ShippedMobFixture
{
    private RangedMob Shooter(int cell, int range = 6)
    {
        var mob = (RangedMob)AddMob("Zoldier", cell);
        mob.attackRange = range;
        mob.state = MobAiState.Hunting;
        return mob;
    }

    private static Bullet? InFlight() => GameObject.FindObjectOfType<Bullet>();

    /// <summary>
    /// Half of the range of 6 is the limit: at 2 and 3 cells it keeps its distance, at 4 and 6 it
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(6, false)]
    public void A_shooter_of_range_6_keeps_its_distance_from_an_enemy_three_cells_away_or_closer(int distance, bool keep)
    {
        var hero = AddHero(At(2, 3), hp: 400);
        var mob = Shooter(At(2 + distance, 3));

        Assert.Equal(keep, mob.needToKeepDistance(hero));
        Assert.True(mob.canAttack(hero));
        Assert.False(mob.needToKeepDistance(null));
        // A mob that cannot move has no way to back off, so the answer becomes false even for a
        // close enemy.
        mob.baseMoveSpeedRate = 0f;
        Assert.False(mob.needToKeepDistance(hero));
    }

    [Fact]
    public void In_range_it_fires_a_bullet_that_holds_the_turn_until_it_lands()
    {
        var hero = AddHero(At(2, 3), hp: 400);
        var mob = Shooter(At(8, 3));
        Observe();
        var start = mob.myTime;

        Assert.True(TakeTurn(mob));

        var bullet = InFlight();
        Assert.NotNull(bullet);
        Assert.Equal(At(8, 3), mob.pos);
        Assert.Equal(start + mob.attackTime(), mob.myTime);
        // Sixty frames are enough for the bullet to cross the six cells to the hero and close the
        // turn.
        Frame(60);
        Assert.False(Alive.Is(bullet));
        Assert.False(mob.isDoingMyTurn);
        // The blow was struck: a hit took hit points, a miss said so.
        Assert.True(hero.hp < 400 || Feedback.sounds.Contains("attack_miss"));
    }

    [Fact]
    public void An_enemy_one_cell_beyond_its_range_is_approached_not_fired_at()
    {
        // From x = 8 to x = 1 is seven cells, one more than the range, so the mob steps to x = 7
        // instead of firing.
        AddHero(At(1, 3), hp: 400);
        var mob = Shooter(At(8, 3));
        Observe();

        TakeTurn(mob);

        Assert.Null(InFlight());
        Assert.Equal(At(7, 3), mob.pos);
    }

    [Fact]
    public void Too_close_it_backs_away_on_most_turns_and_fires_on_the_others()
    {
        // The hero needs enough hit points to survive the shots of all 40 rounds.
        var hero = AddHero(At(2, 3), hp: 4000);
        var mob = Shooter(At(4, 3));
        var (retreats, shots) = (0, 0);
        for (var i = 0; i < 40; i++)
        {
            // Each round starts from the same cell and state, because a retreat or a shot changes
            // what the next turn would do.
            mob.setAndMoveToPos(At(4, 3));
            mob.state = MobAiState.Hunting;
            Observe();
            TakeTurn(mob);
            // Looked up before the frames run: by the end of them the bullet has landed and the
            // shot could no longer be counted.
            if (InFlight() != null) shots++;
            Frame(60);
            var d = floor.level.distance(mob.pos, hero.pos);
            Assert.True(d >= 2, "it came closer");
            if (d > 2) retreats++;
        }
        // The choice is random, so the retreats are held to a wide band, 14 to 34 out of 40.
        Assert.InRange(retreats, 14, 34);
        // Each round must be exactly one of the two; a turn that did nothing or did both would
        // upset the sum.
        Assert.Equal(40, retreats + shots);
    }

    [Fact]
    public void A_shooter_that_cannot_walk_and_cannot_reach_gives_up_the_hunt()
    {
        AddHero(At(1, 3), hp: 400);
        var mob = Shooter(At(9, 3), range: 3);
        // The hero is eight cells away, the range is 3 and the mob cannot walk, so no action can
        // bring the hunt further.
        mob.baseMoveSpeedRate = 0f;
        mob.parentAi = MobAiState.Invalid;
        Observe();

        TakeTurn(mob);

        Assert.False(mob.isDoingMyTurn);
        Assert.Equal(MobAiState.Wandering, mob.state);
        Assert.Equal(At(9, 3), mob.pos);
    }

    [Fact]
    public void A_shot_the_hero_cannot_see_at_either_end_lands_at_once()
    {
        AddHero(At(2, 3), hp: 400);
        // Shooter and target stand 12 and 16 cells from the hero, who sees neither.
        var mob = Shooter(At(14, 3));
        var target = AddMob("Police Officer", At(18, 3));
        Observe();
        mob.isDoingMyTurn = true;
        var hp = target.hp;
        // The draw of 0 makes the shot hit, so the loss of hit points below does not hang on luck.
        Script().QueueFloats(0f);

        Assert.True(mob.doAttack(target));

        Assert.False(mob.isDoingMyTurn);
        Assert.Null(InFlight());
        Assert.True(target.hp < hp);
    }

    [Fact]
    public void A_bullet_whose_target_is_gone_when_it_lands_still_ends_the_turn()
    {
        AddHero(At(2, 3), hp: 400);
        var mob = Shooter(At(8, 3));
        var target = AddMob("Police Officer", At(4, 3));
        Observe();
        mob.isDoingMyTurn = true;

        mob.doAttack(target);
        Assert.NotNull(InFlight());
        // The target disappears while the bullet is in the air. The landing has nobody to strike
        // but must still close the turn, or the mob would wait forever.
        GameObject.Destroy(target.gameObject);
        Frame(60);

        Assert.False(mob.isDoingMyTurn);
        Assert.Null(InFlight());
    }

    [Fact]
    public void A_bullet_without_a_template_lands_at_once_and_says_so_once()
    {
        using var log = Log.Record();
        AddHero(At(2, 3), hp: 400);
        var mob = Shooter(At(8, 3));
        mob.bulletTemplate = Bullet.templateOf("Nothing");
        Observe();

        // Both shots must land at once, yet the missing template is reported only for the first.
        for (var i = 0; i < 2; i++)
        {
            mob.isDoingMyTurn = true;
            Assert.True(mob.doAttack(floor.world.hero!));
        }

        Assert.Single(log.Entries, e => e.text.Contains("Prefabs/Bullets/Nothing", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(0, -1)]
    public void The_record_keeps_the_range_and_from_version_1_the_old_talk_id(int version, int talkId)
    {
        var mob = Shooter(At(8, 3), range: 4);
        mob.bossTalkID_obsolete = 3;
        var writer = SaveWriter.InMemory("level1.txt");
        writer.WriteRecord(mob);
        var lines = System.Text.Encoding.UTF8.GetString(writer.ToBytes()).Split('\n').ToList();
        // An old save never wrote the last value, nor the mob's own last one before the range.
        var end = lines.FindLastIndex(l => l.Length > 0);
        if (version == 0)
        {
            // The later line is removed first, so the index of the earlier one, end - 3, still
            // points at the right line.
            lines.RemoveAt(end - 1);
            lines.RemoveAt(end - 3);
        }
        // The version is set before the record is read, as it decides which values the reader
        // expects.
        GameRunData.LoadingDataVer = version;
        var copy = (RangedMob)world.createEmptyMob("Zoldier")!;

        new SaveReader(System.Text.Encoding.UTF8.GetBytes(string.Join('\n', lines)), "level1.txt").ReadRecord(copy);

        Assert.Equal(4, copy.attackRange);
        // Version 0 has no talk id to read and leaves -1, while the range of 4 must come through
        // in both versions.
        Assert.Equal(talkId, copy.bossTalkID_obsolete);
    }
}
