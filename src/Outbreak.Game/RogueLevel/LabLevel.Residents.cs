using Outbreak.Game;

namespace RogueLevel;

public partial class LabLevel
{
    /// <summary>Cells are indexes x + 17 y; the order is the order they join the turns.</summary>
    private void createResidents()
    {
        var world = World.instance!;
        // Stand-in: the residents get their dialogues (1100 to 1111), Peppa her merchant goods and the
        // supply chest its advert lock once mobs, the item generator and the story can take them.
        foreach (var (name, cell) in Residents) world.createMob(name, cell, false);
        world.createComputer(159);
        world.createComputerZombieHolo(172);
        world.createChestECS(178, ChestSize.BaseSupply);
    }

    private static readonly (string name, int cell)[] Residents =
    {
        ("Old Dr. Carl", 190), ("θ-GO", 157), ("Lady of Myth", 194), ("π-GO", 183), ("θ-GO", 164),
        ("γ-GO", 92), ("Peppa", 104), ("θ-GO", 120), ("θ-GO", 87),
    };
}
