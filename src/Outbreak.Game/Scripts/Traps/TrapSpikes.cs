namespace Outbreak.Game;

/// <summary>Spikes: a trap by another name, as harmless as every trap object.</summary>
public class TrapSpikes : Trap
{
    protected override void Awake()
    {
        base.Awake();
        name = "Spikes";
    }
}
