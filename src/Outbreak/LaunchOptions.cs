namespace Outbreak;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public int? seed { get; init; }
    public string? dataDir { get; init; }
    public string scene { get; init; } = Program.DefaultScene;
    public string? screenshot { get; init; }
    public int frames { get; init; } = 120;
    /// <summary>Frames of the text stress scene to run instead of the game, or null.</summary>
    public int? textStress { get; init; }
    public bool help { get; init; }
}
