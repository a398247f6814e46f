using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.UI;

/// <summary>One laid-out line of text: its coloured runs, left to right, and its width.</summary>
public sealed record TextLine(IReadOnlyList<TextRun> runs, float width);
