/*
 * Bomb copies damage, time and effect at setup but reads the rest when needed.
 */
namespace Outbreak.Game;

public class BombDesign : ItemDesign
{
    public string damage = "";
    public int range;
    /// <summary>"Square" or "Cross".</summary>
    public string shape = "";
    public int time;
    public string trigger = "";
    public string effect = "";
    public string sound = "";
}
