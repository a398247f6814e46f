using System.Globalization;
using Outbreak.Engine;

namespace Outbreak.Game;

// Stand-in: the in-game HUD is filled in by the user-interface work.
public class UI : Component
{
    public string turnsText = "";

    public void updateTurnsText(int turns) => turnsText = turns.ToString(CultureInfo.InvariantCulture);
}
