/*
 * Plain potion data: names default to empty, numbers to 0.
 */
namespace Outbreak.Game;

public class PotionDesign : ItemDesign
{
    public string effect = "";
    public float param1;
    public float param2;
    public string sound = "";
}
