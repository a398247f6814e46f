using Brenlo;
using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// A locked blood bank: researchers from tier 1 on (half the time), antiserum and healing potions, each on a
/// cell of its own. A small room runs out of cells first; what does not fit is left out, potions first.
/// </summary>
public class BloodBankRoom : SpecialRoom
{
    public const string SerumName = "Antiserum";
    private static readonly int[] serumWeights = { 70, 25, 5 };
    private static readonly int[] potionWeights = { 50, 35, 10, 5 };

    public override int maxWidth() => 7;

    public override int maxHeight() => 7;

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY_SP);
        var serums = Utils.randomChoose(serumWeights) + 1;
        var potions = Utils.randomChoose(potionWeights) + 2;
        var cells = interiorCells();
        var t = tier;
        if (t > 0 && chance(0.5f))
        {
            var researchers = t + RandomExt.IntRange(-2 * t / 3, 2) + 1;
            var name = t == Design.MaxTire ? "Researcher" : "Rezearcher";
            for (var i = 0; i < researchers && cells.Count > 0; i++)
            {
                var mob = world?.createMob(name, takeRandom(cells), false);
                if (mob != null) mob.rarity = Mob.Rarity.Special;
            }
        }
        for (var i = 0; i < serums && cells.Count > 0; i++) level.createItemInCell(SerumName, level.point2Cell(takeRandom(cells)), 1);
        for (var i = 0; i < potions && cells.Count > 0; i++)
        {
            var cell = level.point2Cell(takeRandom(cells));
            if (LevelItemGenerator.healthPotionsPerTire[t].dropOne(1f) is { } potion) level.createItemInCell(potion, cell, 1);
        }
        lockWithKey(level);
    }
}
