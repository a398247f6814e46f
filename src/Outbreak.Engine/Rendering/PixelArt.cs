using System.Numerics;

namespace Outbreak.Engine.Rendering;

/// <summary>One sprite's picture as read from its text file, before it is baked into an atlas.</summary>
public sealed record PixelArt(string name, int width, int height, Color32[] pixels, float pixelsPerUnit, Vector2 pivot);
