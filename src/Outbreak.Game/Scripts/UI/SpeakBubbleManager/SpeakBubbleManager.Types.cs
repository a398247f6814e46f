using Outbreak.Engine;

namespace Outbreak.Game;

public partial class SpeakBubbleManager
{
    /// <summary>A line waiting for its turn.</summary>
    public sealed record BubbleDesc(Transform transform, string content, float time, bool isModal);

    public enum BubbleType
    {
        EquipBroken = 0,
    }
}
