namespace Outbreak.Game;

public partial class GameRunData
{
    /// <summary>One finished run on the best list; records order by score, highest first.</summary>
    public class ScoreRecord : IComparable<ScoreRecord>
    {
        public int score;
        public string title = "";
        public string detail = "";

        public ScoreRecord() { }

        public ScoreRecord(int score, string title, string detail)
        {
            this.score = score;
            this.title = title;
            this.detail = detail;
        }

        public int CompareTo(ScoreRecord? other) => other == null ? -1 : other.score.CompareTo(score);
    }
}
