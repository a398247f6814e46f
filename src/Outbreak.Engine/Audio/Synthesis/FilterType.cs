/*
 * Lists three filter shapes, matching the names FilterSpec.type takes as text.
 */
namespace Outbreak.Engine.Audio.Synthesis;

public enum FilterType
{
    LowPass,
    HighPass,
    BandPass,
}
