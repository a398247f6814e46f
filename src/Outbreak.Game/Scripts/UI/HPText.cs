using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>The HP of a head display as a number.</summary>
public class HPText : Component
{
    public void updateText(int hp)
    {
        if (GetComponent<Text>() is { } text) text.text = hp.ToString(CultureInfo.InvariantCulture);
    }
}
