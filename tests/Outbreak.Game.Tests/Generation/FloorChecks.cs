using RogueLevel;

namespace Outbreak.Game.Tests.Generation;

/// <summary>Properties every laid-out room list must have, shared by the builder and whole-floor tests.</summary>
public static class FloorChecks
{
    public static void RoomsApartAndWithinLimits(IReadOnlyList<Room> rooms)
    {
        for (var i = 0; i < rooms.Count; i++)
        {
            var r = rooms[i];
            Assert.InRange(r.width(), r.minWidth(), r.maxWidth());
            Assert.InRange(r.height(), r.minHeight(), r.maxHeight());
            for (var j = i + 1; j < rooms.Count; j++)
            {
                var o = rooms[j];
                var overlapX = Math.Min(r.right, o.right) - Math.Max(r.left, o.left);
                var overlapY = Math.Min(r.bottom, o.bottom) - Math.Max(r.top, o.top);
                // Sharing a wall line is fine; any common floor cell is not.
                Assert.False(overlapX > 0 && overlapY > 0, $"{r} and {o} overlap");
            }
        }
    }
}
