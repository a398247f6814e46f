using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// The world controller of the game scene. Split by concern over several files; this one holds the
/// instance and the world's side of the turn clock.
/// </summary>
public partial class World : Component, TurnMgrDelegate
{
    /// <summary>Timed spawns are checked at most this often (world time).</summary>
    public const int SPAWN_MOB_INTERVAL = 5000;

    public static World? instance;

    /// <summary>Set in the game scene.</summary>
    public TurnMgr? turnManager;

    /// <summary>Set in the game scene.</summary>
    public UI? ui;

    /// <summary>World time of the last timed spawn check; saved with the floor.</summary>
    public int spawnMobTime;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public void onAdvanceWorldTime()
    {
        spawnMobsByTime();
        ui?.updateTurnsText(worldTime() / 1000);
    }

    /// <summary>Only moves the check time on; no mob is made here.</summary>
    public void spawnMobsByTime()
    {
        var now = worldTime();
        if ((long)now - spawnMobTime > SPAWN_MOB_INTERVAL) spawnMobTime = now;
    }

    private int worldTime() => turnManager?.getWorldTime() ?? 0;
}
