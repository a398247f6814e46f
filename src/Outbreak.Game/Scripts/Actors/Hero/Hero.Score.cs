using System.Globalization;

namespace Outbreak.Game;

/// <summary>The run's tallies and the final score built from them, depth and speed weighing most.</summary>
public partial class Hero
{
    public const int WinBonus = 2000;
    public const int ScorePerFormChange = 15;
    public const int ScorePerKill = 5;

    public int getFinalScore(bool gameWin)
    {
        var t = totalTimeIngame / 1000;
        var d = world?.GetDeepestLevel() ?? 0;
        // A run that ends within its first turn has no pace to reward.
        var depthTerm = t == 0 ? 0 : Rounding.ToInt(d * 200f / t * (d + LVL));
        return t + (gameWin ? WinBonus : 0) + ScorePerFormChange * (peopleSaved + zombiesCreated) + ScorePerKill * enemiesKilled + depthTerm;
    }

    /// <summary>One value a line (depth or "final", level, turns, saved, made, killed, score); the screens add the labels.</summary>
    public string GetScoreText(bool gameWin)
    {
        var inv = CultureInfo.InvariantCulture;
        var first = gameWin ? "final" : (world?.GetDeepestLevel() ?? 0).ToString(inv);
        return string.Join("\n", first, LVL.ToString(inv), (totalTimeIngame / 1000).ToString(inv), peopleSaved.ToString(inv),
            zombiesCreated.ToString(inv), enemiesKilled.ToString(inv), getFinalScore(gameWin).ToString(inv));
    }
}
