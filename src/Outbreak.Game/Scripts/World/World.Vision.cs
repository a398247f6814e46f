using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// What the hero sees. Mobs compute their own view into the same cell flags when they act, so the cells'
/// fieldOfView holds whoever looked last; <see cref="visibleCells"/> always holds the hero's.
/// </summary>
public partial class World
{
    private static readonly Color heroViewTint = new(0, 1, 0, 1);
    private static readonly Color mobViewTint = new(1, 0, 0, 1);

    /// <summary>The hero's view, the cells it has now seen, the fog and which objects show.</summary>
    public void observe()
    {
        // Without a hero the cells hold some mob's view, which must not pass for what the player saw.
        if (level == null || hero == null) return;
        level.updateFieldOfView(hero);
        var map = level.map;
        var n = Math.Min(map.Count, visibleCells.Length);
        if (level.shadowCaster.litCells is { } lit)
        {
            // The caster's list is every cell in view: the rest of the floor need not be walked.
            Array.Clear(visibleCells, 0, n);
            foreach (var i in lit)
            {
                if (i >= n) continue;
                visibleCells[i] = true;
                map[i].visited = true;
            }
        }
        else
            for (var i = 0; i < n; i++)
            {
                var cell = map[i];
                visibleCells[i] = cell.fieldOfView;
                cell.visited |= cell.fieldOfView;
            }
        showView();
    }

    /// <summary>
    /// Shows the hero's view as the floor file kept it (loading it fills <see cref="visibleCells"/>), for a
    /// continued run: looking again could see more than the hero saw (a door a mob opened since), and would
    /// mark cells visited that the hero never saw.
    /// </summary>
    public void restoreView()
    {
        if (level == null || hero == null) return;
        showView();
    }

    private void showView()
    {
        fog?.updateVisibility(visibleCells, level!.map, useDarkenFeel());
        foreach (var obj in allBaseObjects) obj.toggleVisibility();
        foreach (var item in allItemsOnGround) item.toggleVisibility();
    }

    /// <summary>True while the hero stands on light-absorbing floor.</summary>
    public bool useDarkenFeel() =>
        hero != null && level != null && level.isCellValid(hero.pos) && level.map[hero.pos].flamable;

    public void debugDrawFieldView(bool isHero)
    {
        if (!enableDrawFieldViewDebug || level == null) return;
        var inView = isHero ? heroViewTint : mobViewTint;
        foreach (var cell in level.map) cell.setSpriteColor(cell.fieldOfView ? inView : Color.white);
    }
}
