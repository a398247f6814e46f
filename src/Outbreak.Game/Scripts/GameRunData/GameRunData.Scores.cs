using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>The last run's score and the best twenty.</summary>
public partial class GameRunData
{
    /// <summary>Every run becomes the last run; it enters the best list when it reaches the twentieth score.</summary>
    public void SetLastRunScore(int score, string scoreText)
    {
        lastRunScoreTitle = format(Design.T("LastRunScoreTitle"), GetHeroCodeName());
        lastRunScore = scoreText;
        bestScores20.Sort();
        var threshold = bestScores20.Count == maxBestScore ? bestScores20[maxBestScore - 1].score : 0;
        if (score < threshold) return;
        bestScores20.Add(new ScoreRecord(score, lastRunScoreTitle, scoreText));
        bestScores20.Sort();
        while (bestScores20.Count > maxBestScore) bestScores20.RemoveAt(bestScores20.Count - 1);
    }

    /// <summary>A translation with a bad placeholder shows its text unformatted rather than failing.</summary>
    internal static string format(string text, params object[] args)
    {
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            Log.Warning("text with bad placeholders: " + text);
            return text;
        }
    }
}
