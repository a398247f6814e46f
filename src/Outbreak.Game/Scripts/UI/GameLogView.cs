using System.Globalization;
using System.Text;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The game screen's side of the message log: the last lines under the map, and the text of the full log
/// that the screen's full-log panel shows. Lives on the game screen's UI object (or below it);
/// <see cref="GLog"/> finds it through the world.
/// </summary>
public class GameLogView : Component
{
    private static GameLogView? current;

    public Text? gameLogText;

    protected override void Awake() => current = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }

    /// <summary>The last lines, oldest on top, newest at the bottom.</summary>
    public void updateGameLogText(IReadOnlyList<string> logs, int numberToShow)
    {
        if (gameLogText != null) gameLogText.text = GLog.lastLines(logs, numberToShow);
    }

    /// <summary>Every line, newest first, each numbered by its place counted from the oldest.</summary>
    public static string getFullLogsString(IReadOnlyList<string> logs)
    {
        var text = new StringBuilder();
        for (var k = logs.Count; k >= 1; k--)
            text.Append('[').Append(k.ToString(CultureInfo.InvariantCulture)).Append(']').Append(logs[k - 1]).Append('\n');
        return text.ToString();
    }

    /// <summary>The view of the world's screen: on its UI object or below it, else any in the scene.</summary>
    internal static GameLogView? find(World world)
    {
        if (Alive.Is(current)) return current;
        var view = world.ui != null ? world.ui.GetComponentInChildren<GameLogView>(includeInactive: true) : null;
        current = view ?? GameObject.FindObjectOfType<GameLogView>(includeInactive: true);
        return current;
    }
}
