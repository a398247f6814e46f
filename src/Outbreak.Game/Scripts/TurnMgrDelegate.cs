namespace Outbreak.Game;

/// <summary>Told of every step of the world clock.</summary>
public interface TurnMgrDelegate
{
    void onAdvanceWorldTime();
}
