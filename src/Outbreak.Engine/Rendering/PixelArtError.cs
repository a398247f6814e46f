namespace Outbreak.Engine.Rendering;

/// <summary>A mistake in a pixel-art file, with where it is.</summary>
public readonly record struct PixelArtError(string file, int line, string message)
{
    public override string ToString() => $"{file}:{line}: {message}";
}
