namespace Outbreak.Game;

// Stand-in: a seedling keeps its growth stages but does not grow until the mob kinds work (seedlings)
// writes the kind and names it in the mob kinds table.
public class MobSeedling : Mob
{
    public string[] spriteNames = Array.Empty<string>();
    public int[] growingStageTimes = Array.Empty<int>();

    public void Setup(string[] sprites, int[] times)
    {
        spriteNames = sprites;
        growingStageTimes = times;
    }
}
