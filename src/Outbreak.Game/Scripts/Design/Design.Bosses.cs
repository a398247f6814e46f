namespace Outbreak.Game;

/// <summary>Bosses per tier, their first-sight talks, the guardian of each tier and the hero's infection speech.</summary>
public partial class Design
{
    public static readonly string[][] BossNamePerTire =
    {
        new[] { "Dr. Carl001-Z", "Rogue001", "Mechanic" },
        new[] { "Assassin", "Rocker", "KQ", "Rogue002" },
        new[] { "Archbishop", "Pharaoh", "Golden Knight", "Tovin", "Rogue003-Z" },
        new[] { "Joker", "Overmind", "Dravz", "Ikaru Vosk", "Rogue004-Z" },
        new[] { "Commando", "Mechanic X", "Dr. Carl999", "QuorrelZ", "Rogue009-Z" },
        new[] { "President" },
    };

    /// <summary>The dialogue a boss starts when it first sees the hero; 0 or less means no talk.</summary>
    public static readonly Dictionary<string, int> BossTalkIds = new()
    {
        ["Dr. Carl001-Z"] = 8000006,
        ["Dr. Carl001"] = 8000007,
        ["Rogue001"] = 8000008,
        ["Rogue001-Z"] = 8000009,
        ["Mechanic"] = 8000010,
        ["Assassin"] = 8000000,
        ["Rocker"] = 8000001,
        ["KQ"] = -1,
        ["Rogue002"] = 8000012,
        ["Rogue002-Z"] = 8000013,
        ["Archbishop"] = 8000014,
        ["Pharaoh"] = 8000002,
        ["Golden Knight"] = 8000015,
        ["Tovin"] = -1,
        ["Rogue003-Z"] = 8000016,
        ["Joker"] = 8000003,
        ["Overmind"] = 8000017,
        ["Dravz"] = -1,
        ["Ikaru Vosk"] = -1,
        ["Rogue004-Z"] = 8000018,
        ["Commando"] = 8000004,
        ["Mechanic X"] = 8000019,
        ["Dr. Carl999"] = 8000020,
        ["QuorrelZ"] = -1,
        ["Rogue009-Z"] = 8000021,
        ["President"] = 8000005,
        ["Aspect of Razer"] = 8000022,
        ["Aspect of Gemini-M"] = 8000023,
        ["Aspect of Nightmare"] = 8000024,
    };

    public static readonly string[] GuardianMobForEachTire =
        { "Witch", "Basher", "Polize Offizz", "Bodyguarbie", "Zombie Mechanic", "Death Worm" };

    // The hero's lines are the localisation terms of the table's name and an index; these are the English texts.
    public static readonly string[] TurnBackToHumanSpeech =
        { "The Antiserum works", "I feel healthy!", "Great!", "HP restoring!", "Infection under control!" };

    public static readonly string[] HumanToUnhealthySpeech =
    {
        "I'm unhealthy", "Infection increasing!", "Use Antiserum to reduce infection ", "I'm losing control",
        "I feel bad", "I need Antiserum", "Deadly infected!", "Flesh smell good~", "What does human flesh taste like?",
        "I'm turning",
    };

    public static readonly string[] ZombieToUnhealthySpeech =
        { "That's better", "Am I cured?", "I need more Antiserum", "It's better", "Humans won't hunt me now" };
}
