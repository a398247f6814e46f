namespace Outbreak.Game;

/// <summary>A worker, who now and then has something to ask the hero.</summary>
public class MobWorker : Mob
{
    public const float DialogueChance = 0.3f;
    public const int WorkerDialogue = 1008;

    /// <summary>Decided once, when the worker first appears.</summary>
    protected override void Start()
    {
        base.Start();
        if (!wasLoaded && RandomExt.Float() < DialogueChance) assignDialogue(WorkerDialogue);
    }
}
