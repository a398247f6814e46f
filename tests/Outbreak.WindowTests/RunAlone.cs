namespace Outbreak.WindowTests;

/// <summary>Tests that load the machine (many game processes at once) run after the others, one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RunAlone
{
    public const string Name = "run alone";
}
