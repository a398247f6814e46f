namespace Outbreak.Engine.UI;

/// <summary>A sprite or a plain colour filling its rectangle.</summary>
public sealed class Image : Graphic
{
}
