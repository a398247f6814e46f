namespace Outbreak.Engine.Rendering;

/// <summary>A stretch of plain text in one colour.</summary>
public readonly record struct TextRun(string text, Color color);
