namespace Outbreak.Engine.Rendering;

/// <summary>The extent of a run of text, in the units its size was given in.</summary>
public readonly record struct TextMetrics(float width, float height);
