using Brenlo;
using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// A morgue of corpses to search, some of them zombies lying in wait. Each corpse has a cell of its own:
/// when the room is full, the corpses that do not fit are left out rather than stacked.
/// </summary>
public class MorgueRoom : SpecialRoom
{
    private static readonly int[] corpseWeights = { 20, 40, 30, 10 };
    private static readonly int[] sizeWeights = { 75, 20, 5 };
    private static readonly int[] fakeWeights = { 45, 40, 10, 5 };

    public override int maxWidth() => 8;

    public override int maxHeight() => 8;

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY);
        if (chance(0.6f)) lockWithKey(level);
        else openDoor();
        var corpses = Utils.randomChoose(corpseWeights) + 2;
        for (var i = 0; i < corpses; i++)
        {
            var size = (ChestSize)Utils.randomChoose(sizeWeights);
            var cell = freeCell(level);
            if (cell >= 0) world?.createCorpseECS(cell, size);
        }
        var fakes = Utils.randomChoose(fakeWeights);
        for (var i = 0; i < fakes; i++)
        {
            var cell = freeCell(level);
            if (cell >= 0) world?.createFakeCorpseECS(cell);
        }
    }

    private int freeCell(ILevelTheme level) => findInteriorCell(level, c => !level.hasBaseObj(c));
}
