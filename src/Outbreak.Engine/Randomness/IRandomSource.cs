namespace Outbreak.Engine.Randomness;

/// <summary>The two draws every chance in the game is built from.</summary>
public interface IRandomSource
{
    /// <summary>A uniform float in [0, 1], both ends included.</summary>
    float Value();

    /// <summary>A uniform int in [lo, hi); only called with hi greater than lo.</summary>
    int Range(int lo, int hi);
}
