using System.Globalization;

namespace Outbreak.Game;

/// <summary>
/// Progress kept across runs: gene points and bought talents, finished runs (which name the hero), gold
/// carried into the next run and the best scores. Also owns the save-format version record readers consult.
/// </summary>
public partial class GameRunData : PersistentSingleton<GameRunData>
{
    public delegate void OnTalentActivationChangedDelegate(Talent talent);

    public delegate void OnTalentPointsChangedDelegate(int points);

    public const int maxBestScore = 20;
    public const string SaveKey = "GameRunData";

    /// <summary>The version of the save format this build writes; every file of a save carries it in its header.</summary>
    public static int SaveDataVer = 6;

    /// <summary>The version of the save being read; record readers skip fields newer than it.</summary>
    public static int LoadingDataVer;

    public int dieTimes;
    public int rebornGold;
    public int talentPoints;
    public bool[] talentActivated = Array.Empty<bool>();
    public string lastRunScoreTitle = "";
    public string lastRunScore = "";
    public List<ScoreRecord> bestScores20 = new();

    /// <summary>The talent tree, taken from the talent system when the run data is made; not stored.</summary>
    public Talent[] talents = Array.Empty<Talent>();

    public event OnTalentActivationChangedDelegate? OnTalentActivationChanged;
    public event OnTalentPointsChangedDelegate? OnTalentPointsChanged;

    protected override void Awake()
    {
        base.Awake();
        if (!ReferenceEquals(current, this)) return;
        talents = TalentSystem.Instance.talents ?? Array.Empty<Talent>();
        talentActivated = initialActivations();
        foreach (var t in talents) FireTalentActivationChangedEvent(t);
    }

    private bool[] initialActivations() => talents.Select(t => t.initiallyActivated).ToArray();

    /// <summary>Tells listeners of the points total and makes sure the best list exists.</summary>
    public void AfterLoadInit()
    {
        OnTalentPointsChanged?.Invoke(talentPoints);
        bestScores20 ??= new List<ScoreRecord>();
    }

    /// <summary>"Neo" and the run's number, at least four digits: the first run is 0001.</summary>
    public string GetHeroCodeName() =>
        Design.T("Neo") + (dieTimes + 1L).ToString("0000", CultureInfo.InvariantCulture);

    public void AddDieTime() => dieTimes++;

    public void SetRebornGold(int g) => rebornGold = g;

    public int GetRebornGold() => Rounding.ToInt(ModifyAttribute(TalentType.RebornInitGold, rebornGold));
}
