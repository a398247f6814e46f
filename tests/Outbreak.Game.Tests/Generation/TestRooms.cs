/*
 * Gives the generation tests rooms at exact coordinates and an IGenerator with constant answers.
 */
using RogueLevel;

namespace Outbreak.Game.Tests.Generation;

/// <summary>Rooms put where a test wants them, and the world's fixed chances without a world.</summary>
public static class TestRooms
{
    /// <summary>
    /// Returns the room under its own type, so a test can create, place and paint it in one
    /// expression. The rectangle goes straight to set, with no size limit.
    /// </summary>
    public static T placed<T>(T room, int left, int top, int right, int bottom) where T : Room
    {
        room.set(left, top, right, bottom);
        return room;
    }

    public static EmptyRoom empty(int left, int top, int right, int bottom) => placed(new EmptyRoom(), left, top, right, bottom);

    /// <summary>
    /// Asks for no mobs, spawns none and ignores added objects, so a caller works with room chances
    /// alone.
    /// </summary>
    public sealed class FixedChances : IGenerator
    {
        public float[] standardRoomChances() => new float[] { 20, 5, 2 };
        public float[] connectionRoomChances() => new float[] { 1 };
        public int zombieCampChance() => 50;
        public int humanCampChance() => 50;
        public int mobNumToSpawn() => 0;
        public Mob? spawnMob(MobSpawnList spawnList, int cell, Camp camp, bool hasEffect) => null;
        public void addObject(BaseObject actor, bool isLoading) { }
        public T? findInCell<T>(int cell) where T : class => null;
        public bool useLinearBuilder() => false;
    }
}
