namespace Outbreak.Game;

public partial class GameRunData
{
    /// <summary>
    /// The stored fields, in the order of the run-data JSON. Read into a fresh record, so an absent key
    /// keeps the default and a present list replaces the default whole.
    /// </summary>
    public class Record
    {
        public int dieTimes;
        public int rebornGold;
        public int talentPoints;
        public bool[]? isTalentActivated;
        public string? lastRunScoreTitle = "";
        public string? lastRunScore = "";
        public List<ScoreRecord?>? bestScores20;
    }
}
