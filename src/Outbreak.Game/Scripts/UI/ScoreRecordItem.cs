using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>One row of the score list: its place, the run's title and its score.</summary>
public class ScoreRecordItem : Component
{
    public Text? index;
    public Text? title;
    public Text? score;
    public GameRunData.ScoreRecord? record;

    public void setup(int i, GameRunData.ScoreRecord item)
    {
        record = item;
        if (index != null) index.text = (i + 1).ToString(CultureInfo.InvariantCulture) + ".";
        if (title != null) title.text = item.title;
        if (score != null) score.text = item.score.ToString(CultureInfo.InvariantCulture);
    }
}
