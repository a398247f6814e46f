namespace Outbreak.Game;

/// <summary>
/// The queen: she lays eggs around the enemy she watches, bites or backs away when it comes close, and
/// goes to sleep when no enemy is in sight.
/// </summary>
public class MobQueen : Mob
{
    public const string EggName = Design.ItemEggName;
    /// <summary>While more eggs than this lie on the floor she lays no more.</summary>
    public const int MaxEggsOnFloor = 4;
    public const int EggThrowReach = 4;
    private static readonly float[] biteOrFlee = { 50f, 50f };

    public override bool aiHunting(bool enemyInFOV, bool justAlerted)
    {
        enemySeen = enemyInFOV;
        if (enemyInFOV && canAttack(enemy!))
        {
            if (RandomExt.chances(biteOrFlee) == 0) return doAttack(enemy!);
            targetPos = enemy!.pos;
            if (getFurther(targetPos)) return true;
            spendTime(Design.TICK);
        }
        else if (enemyInFOV)
        {
            spawnEggAround(targetPos);
            spendTime(Design.TICK);
        }
        else
        {
            spendTime(Design.TICK);
            state = MobAiState.Sleeping;
            showTip(CharHUD.TipsOnHead.Sleep);
        }
        endMyTurn();
        return false;
    }

    /// <summary>
    /// An egg tossed a few cells toward a random side of <paramref name="cell"/>, where the toss comes down
    /// on a cell without an item. Nothing when the cell is none or the floor holds enough eggs already.
    /// </summary>
    public void spawnEggAround(int cell)
    {
        var level = world?.level;
        if (level == null || !level.isCellValid(cell)) return;
        if (world!.findItemsOnGround(EggName) is { Count: > MaxEggsOnFloor }) return;
        var dx = RandomExt.IntRange(1, EggThrowReach);
        var dy = RandomExt.IntRange(1, EggThrowReach);
        if (RandomExt.Float() < 0.5f) dx = -dx;
        if (RandomExt.Float() < 0.5f) dy = -dy;
        var from = level.cell2Point(cell);
        var x = Math.Clamp(from.x + dx, 0, level.WIDTH - 1);
        var y = Math.Clamp(from.y + dy, 0, level.HEIGHT - 1);
        var end = level.ballistica.cast(cell, level.point2Cell(x, y), -1, false, true, true);
        if (end != cell && level.isCellValid(end) && !world.existItem(end)) world.createItemInCell(EggName, end, 1);
    }
}
