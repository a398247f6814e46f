using System.Globalization;

namespace Outbreak.Game;

/// <summary>What a character's arrival does to the ground: doors open, the hero tramples high grass, floor traps bite.</summary>
public partial class World
{
    /// <summary>Called when a character's step is done; items lying there (traps, bombs, eggs) react last.</summary>
    public void onCharMoveToCell(Character ch, int fromCell, int toCell)
    {
        onCharLeaveLevelCell(ch, fromCell);
        onTrample(ch, toCell);
        if (level == null || !level.isCellValid(toCell) || toCell >= objectsArray.Length) return;
        // A reacting item may leave the cell or add to it, so the walk goes over a copy.
        var here = objectsArray[toCell].ToArray();
        for (var i = here.Length - 1; i >= 0; i--)
            if (here[i] is Item item) item.stepOnByChar(ch);
    }

    /// <summary>The doorway left behind closes, unless someone or something still holds it open.</summary>
    public void onCharLeaveLevelCell(Character ch, int cell) => Registry.CloseDoorWhenLeft(cell, ch);

    public void onTrample(Character ch, int cellIndex)
    {
        if (level == null || !level.isCellValid(cellIndex)) return;
        var cell = level.map[cellIndex];
        var d = depth;
        switch (cell.type)
        {
            case Tiles.DOOR:
                openDoor(cell, ch);
                playMoodOnDoor();
                break;
            case Tiles.HIGH_GRASS:
                // Mobs slip through and leave it standing; only the hero beats a path.
                if (ch != hero) break;
                cutHighGrass(cellIndex);
                Feedback.playSE("trample_grass" + (RandomExt.Int(0, 2) + 1).ToString(CultureInfo.InvariantCulture));
                break;
            case Tiles.FIRE_TRAP:
                trapHit(ch, RandomExt.Int(-d, d) + 3 * d);
                // The trap's flames stay a while and catch the grass around it.
                LightFire(cellIndex, hot: true);
                break;
            case Tiles.CORROSION_TRAP:
                if (ch.Camp == Camp.Human || ch.Camp == Camp.Hybrid) trapHit(ch, RandomExt.Int(-d, d) + 2 * d);
                break;
            case Tiles.SERUM_TRAP:
                if (ch is Mob) trapHit(ch, RandomExt.Int(-d, d) + 5 * d);
                else if (ch is Hero h) h.changeInfection(RandomExt.Int(-d, d) + 10 * d);
                break;
        }
        updateMapCell(cellIndex);
    }

    private static void trapHit(Character ch, int points) => ch.damage(new Damage(points, false, Damage.DamageType.Attack), null);

    /// <summary>A floor gone quiet sometimes answers a door with a mood piece.</summary>
    private static void playMoodOnDoor()
    {
        var audio = Outbreak.Engine.GameObject.FindObjectOfType<AudioManager>();
        if (audio == null || audio.IsPlayingBgm()) return;
        if (RandomExt.Float() < 0.2f) AudioMoodManager.playBgOnEvent();
    }
}
