namespace Outbreak.Engine.Tweens;

/// <summary>What a looping tween does at the end of each run.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start and play again.</summary>
    Restart,
    /// <summary>Play backwards, then forwards again.</summary>
    Yoyo,
}
