using Outbreak.Engine;
using Outbreak.Engine.Pooling;

namespace Outbreak.Game;

/// <summary>The marks a body leaves: a splash of its kind where it fell, a spurt where it is hit.</summary>
public partial class World
{
    /// <summary>
    /// Sap for plants and insects, oil for machines, blood for everyone else, at the transform. What the hero
    /// does not see leaves no mark, so nothing dead out of sight shows through the fog.
    /// </summary>
    public void createBlood(Transform trans, BioType bioType)
    {
        if (!SeenAt(worldPosToTile(trans.position, false))) return;
        var template = bioType switch
        {
            BioType.Plant or BioType.Insect => plantBloodTemplate,
            BioType.Robot => machineBloodTemplate,
            _ => humanBloodTemplate,
        };
        var blood = Templates.Instantiate(template);
        if (blood != null) blood.transform.position = trans.position;
    }

    /// <summary>
    /// One of the spurts, picked at random, at the character; it goes back to the pool when played. A blow
    /// the hero cannot see shows nothing, and draws nothing from the random generator.
    /// </summary>
    public void createBloodAnim(Character ch)
    {
        if (!SeenAt(ch.pos)) return;
        if (RandomExt.element(bloodAnimTemplates) is { } template) Pool.Spawn(template, ch.transform.position);
    }

    private bool SeenAt(int cell) => cell >= 0 && cell < visibleCells.Length && visibleCells[cell];
}
