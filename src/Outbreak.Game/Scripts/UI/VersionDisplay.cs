using System.Reflection;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>Shows the game's version, as "v" and the version of the build.</summary>
public class VersionDisplay : Component
{
    protected override void Start()
    {
        var text = GetComponent<Text>() ?? GetComponentInChildren<Text>();
        if (text != null) text.text = "v" + appVersion();
    }

    /// <summary>The informational version of the game's assembly, without the source revision a build may append.</summary>
    public static string appVersion()
    {
        var assembly = typeof(VersionDisplay).Assembly;
        var version = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
                      ?? assembly.GetName().Version?.ToString(3) ?? "0.0.0";
        var plus = version.IndexOf('+');
        return plus >= 0 ? version[..plus] : version;
    }
}
