namespace Outbreak.Game;

/// <summary>Gene points dropped as gene items: as few items as the three sizes allow.</summary>
public partial class World
{
    public void CreateGene(int points, int cell)
    {
        while (points > 0)
        {
            string name;
            int amount;
            if (points > 10)
            {
                name = "Purple Gene";
                amount = 10 + RandomExt.Int(points < 13 ? points - 9 : 4);
            }
            else if (points > 3)
            {
                name = "Red Gene";
                amount = 3 + RandomExt.Int(points == 4 ? 2 : 3);
            }
            else
            {
                name = "Blue Gene";
                amount = 1;
            }
            // The points are spent even when the item cannot be made, so a missing design never loops.
            createItemInCell(name, cell, amount)?.dropAround(cell, false, true, null);
            points -= amount;
        }
    }
}
