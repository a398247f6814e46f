namespace Outbreak.Game;

/// <summary>One of the president's twin aspects, as the other twin sees it.</summary>
public interface IGeminiTwin
{
    /// <summary>The plain death, loot and experience, without the twins' own rules.</summary>
    void dieForReal(BaseObject? killer);
}
