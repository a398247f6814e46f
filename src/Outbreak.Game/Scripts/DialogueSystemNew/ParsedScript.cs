namespace Outbreak.Game;

/// <summary>A dialogue script as its text says it, before any speaker: the head and the nodes in order.</summary>
public sealed class ParsedScript
{
    public ParsedScript(int designId, int? questId, IReadOnlyList<ScriptPage> pages)
    {
        DesignId = designId;
        QuestId = questId;
        Pages = pages;
    }

    public int DesignId { get; }
    public int? QuestId { get; }
    public IReadOnlyList<ScriptPage> Pages { get; }
}
