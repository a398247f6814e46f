namespace Outbreak.Game;

/// <summary>A character's view into the cells' fieldOfView flags.</summary>
public partial class Level
{
    /// <summary>
    /// Recomputes fieldOfView for <paramref name="c"/>; nothing for none. A dead character sees only the
    /// discoverable cells right around its body.
    /// </summary>
    public void updateFieldOfView(Character? c)
    {
        if (c == null || !isCellValid(c.pos)) return;
        var x = getCellX(c.pos);
        var y = getCellY(c.pos);
        if (c.isAlive())
        {
            shadowCaster.castShadow(x, y, map, c.getViewDistance(), this, false);
            return;
        }

        foreach (var cell in map) cell.fieldOfView = false;
        for (var row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, HEIGHT - 1); row++)
            for (var col = Math.Max(x - 1, 0); col <= Math.Min(x + 1, WIDTH - 1); col++)
                map[col + row * WIDTH].fieldOfView = true;
        foreach (var cell in map) cell.fieldOfView &= cell.discoverable;
    }
}
