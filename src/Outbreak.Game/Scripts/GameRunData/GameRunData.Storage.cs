using System.Text.Json;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Text;

namespace Outbreak.Game;

/// <summary>
/// The run data as one JSON text in the save store. A damaged or hand-broken text is reported, the
/// defaults are used, and the text is kept aside under <see cref="DamagedKey"/> rather than lost.
/// </summary>
public partial class GameRunData
{
    public const string DamagedKey = SaveKey + ".damaged";

    private static readonly JsonSerializerOptions compact = new(Json.Options) { WriteIndented = false };

    public bool SaveDataExist() => SaveStore.HasKey(SaveKey);

    public void Save()
    {
        var text = ToJson();
        Log.Info(text);
        SaveStore.SetString(SaveKey, text);
    }

    public string ToJson() => JsonSerializer.Serialize(new Record
    {
        dieTimes = dieTimes,
        rebornGold = rebornGold,
        talentPoints = talentPoints,
        isTalentActivated = talentActivated,
        lastRunScoreTitle = lastRunScoreTitle,
        lastRunScore = lastRunScore,
        bestScores20 = bestScores20!,
    }, compact);

    // Whether this instance has read the store yet: whichever scene comes first loads the run data.
    private bool loaded;

    /// <summary>
    /// Loads the run data unless it already was: the menu loads it at every start, and a game scene entered
    /// without the menu must not save the defaults over the player's progress.
    /// </summary>
    public void EnsureLoaded()
    {
        if (!loaded) Load();
    }

    /// <summary>Reads the stored run data when there is any; otherwise changes nothing.</summary>
    public void Load()
    {
        loaded = true;
        if (!SaveDataExist()) return;
        var text = SaveStore.GetString(SaveKey);
        if (!FromJson(text, out var problem))
        {
            Log.Error("run data is damaged (" + problem + "); the defaults are used and the text is kept under " + DamagedKey);
            SaveStore.SetString(DamagedKey, text);
            useDefaults();
        }
        AfterLoadInit();
    }

    /// <summary>Replaces the stored fields from the text; false with the reason, changing nothing, when it is unusable.</summary>
    public bool FromJson(string text, out string problem)
    {
        var r = Json.Deserialize<Record>(text, out var error);
        problem = error ?? checkRecord(r!) ?? "";
        if (r == null || problem.Length > 0) return false;
        useDefaults();
        dieTimes = r.dieTimes;
        rebornGold = r.rebornGold;
        talentPoints = r.talentPoints;
        if (r.isTalentActivated != null) talentActivated = fitActivations(r.isTalentActivated);
        lastRunScoreTitle = r.lastRunScoreTitle ?? "";
        lastRunScore = r.lastRunScore ?? "";
        if (r.bestScores20 != null) bestScores20 = r.bestScores20.Select(s => new ScoreRecord(s!.score, s.title ?? "", s.detail ?? "")).ToList();
        return true;
    }

    private static string? checkRecord(Record r)
    {
        if (r.dieTimes < 0) return "dieTimes is negative";
        if (r.rebornGold < 0) return "rebornGold is negative";
        if (r.talentPoints < 0) return "talentPoints is negative";
        if (r.bestScores20 != null)
        {
            if (r.bestScores20.Count > maxBestScore) return "bestScores20 holds more than " + maxBestScore + " records";
            if (r.bestScores20.Any(s => s == null)) return "bestScores20 holds an empty record";
        }
        return null;
    }

    /// <summary>
    /// Stored flags for the talents this build has; a talent added since keeps its initial state, flags of
    /// talents since removed are dropped.
    /// </summary>
    private bool[] fitActivations(bool[] stored)
    {
        if (stored.Length == talents.Length) return (bool[])stored.Clone();
        Log.Warning("run data holds " + stored.Length + " talent flags for " + talents.Length + " talents");
        var fitted = initialActivations();
        Array.Copy(stored, fitted, Math.Min(stored.Length, fitted.Length));
        return fitted;
    }

    private void useDefaults()
    {
        dieTimes = 0;
        rebornGold = 0;
        talentPoints = 0;
        talentActivated = initialActivations();
        lastRunScoreTitle = "";
        lastRunScore = "";
        bestScores20 = new List<ScoreRecord>();
    }
}
