using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>The halo a quest puts on the cell it sends the hero to; it goes with the cell when the floor is left.</summary>
public partial class World
{
    public const string CELL_HALO_CHILD = "cellHalo";

    /// <summary>The location-halo template; a scene may point it at another.</summary>
    public string locationHaloTemplate = "Prefabs/Effects/CellHalo";

    public void highlightCell(int cell)
    {
        if (level == null || !level.isCellValid(cell)) return;
        var halo = Templates.Instantiate(locationHaloTemplate, level.map[cell].transform);
        if (halo == null) return;
        halo.name = CELL_HALO_CHILD;
        halo.transform.localPosition = System.Numerics.Vector3.Zero;
    }

    public void deHighlightCell(int cell)
    {
        if (level == null || !level.isCellValid(cell)) return;
        var halo = level.map[cell].transform.Find(CELL_HALO_CHILD);
        if (halo == null) return;
        // Destruction waits for the end of the frame; detached, the halo is not found again meanwhile.
        halo.SetParent(null);
        GameObject.Destroy(halo.gameObject);
    }

    /// <summary>Characters a quest is about are marked by their head display instead.</summary>
    public void highlightChar(Character ch)
    {
    }

    public void deHighlightChar(Character ch)
    {
    }
}
