/*
 * Paints a fixed-size board and fills its two outer columns on each side with mobs. The
 * constructor sets the name tables, paint lays walls and squares and then calls army once per
 * side, and army asks of for the name that suits the current tier.
 */
using Outbreak.Game;

namespace RogueLevel;

/// <summary>A chessboard with two armies facing each other: the zombies' on the right, the humans' on the left.</summary>
public class ChessRoom : SpecialRoom
{
    /// <summary>
    /// Walls included: 10 leaves 8 by 8 squares inside, one row for each of the eight entries in
    /// army's back line.
    /// </summary>
    public const int Size = 10;

    // One name per tier; the last serves the tiers beyond.
    public readonly string[] zombieKing;
    public readonly string[] zombieQueen;
    public readonly string[] zombieBishop;
    public readonly string[] zombieKnight;
    public readonly string[] zombieRook;
    public readonly string[] zombiePawn;
    public readonly string[] humanKing;
    public readonly string[] humanQueen;
    public readonly string[] humanBishop;
    public readonly string[] humanKnight;
    public readonly string[] humanRook;
    public readonly string[] humanPawn;

    public ChessRoom()
    {
        zombieKing = new[] { "Witch" };
        zombieQueen = new[] { "Witch" };
        zombieBishop = new[] { "MRα" };
        zombieKnight = new[] { "Cerberus" };
        zombieRook = new[] { "MRβ" };
        zombiePawn = new[] { "Zombie" };
        humanKing = new[] { "Man" };
        humanQueen = new[] { "Nurse" };
        humanBishop = new[] { "Woman" };
        humanKnight = new[] { "Dog" };
        humanRook = new[] { "Woman" };
        humanPawn = new[] { "Man" };
    }

    public override int minWidth() => Size;

    public override int maxWidth() => Size;

    public override int minHeight() => Size;

    public override int maxHeight() => Size;

    public override void paint(ILevelTheme level)
    {
        Painter.fill(level, this, Tiles.WALL);
        // Squares whose x and y have the same parity are black: (3, 5) is black, (3, 4) white.
        foreach (var p in interiorCells())
            Painter.set(level, p, p.x % 2 == p.y % 2 ? Tiles.CHESS_BLACK_FLOOR : Tiles.CHESS_WHITE_FLOOR);
        openDoor();
        army(right - 1, right - 2, zombieRook, zombieKnight, zombieBishop, zombieQueen, zombieKing, zombiePawn);
        army(left + 1, left + 2, humanRook, humanKnight, humanBishop, humanQueen, humanKing, humanPawn);
    }

    private void army(int backX, int pawnX, string[] rook, string[] knight, string[] bishop, string[] queen, string[] king, string[] pawn)
    {
        // Runs from the top row down, the same for both sides, so queen faces queen on row top +
        // 4. A longer list would put mobs into the bottom wall.
        var back = new[] { rook, knight, bishop, queen, king, bishop, knight, rook };
        for (var i = 0; i < back.Length; i++)
        {
            world?.createMob(of(back[i]), backX, top + 1 + i, false);
            world?.createMob(of(pawn), pawnX, top + 1 + i, false);
        }
    }

    /// <summary>
    /// With one name, tier 3 clamps to index 0. An empty table would make Clamp throw, as its
    /// maximum would be -1.
    /// </summary>
    private static string of(string[] names) => names[Math.Clamp(tier, 0, names.Length - 1)];
}
