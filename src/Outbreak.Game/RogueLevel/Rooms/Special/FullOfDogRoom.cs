using Outbreak.Game;

namespace RogueLevel;

/// <summary>A locked kennel with a dog on every cell; it grows with the tier, and from tier 5 its dogs are plain dogs instead of cerberi.</summary>
public class FullOfDogRoom : SpecialRoom
{
    public override int maxWidth() => Math.Min(tier + 5, 10);

    public override int maxHeight() => Math.Min(tier + 5, 10);

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY_SP);
        lockWithKey(level);
        foreach (var p in interiorCells()) createDog(level, p);
    }

    public static Mob? createDog(ILevelTheme level, Vector2INT pos)
    {
        var dog = world?.createMob(tier > 4 ? "Dog" : "Cerberus", pos, false);
        if (dog != null) dog.rarity = Mob.Rarity.Special;
        return dog;
    }
}
