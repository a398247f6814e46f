/*
 * Bundles six independent switches that the constructor sets once, so a variant cannot change
 * afterwards.
 */
namespace Outbreak.Game;

/// <summary>The switches of one build variant: early-access note, debug information, keyboard, languages, adverts.</summary>
public sealed class BuildFlavour
{
    public readonly bool isEarlyAccess;
    public readonly bool showDebugInfo;
    public readonly bool enableKeyboardControl;
    public readonly bool languageCN;
    public readonly bool languageEN;
    public readonly bool EnableAds;

    /// <summary>
    /// All six arguments are bools matched by position, so swapping two still compiles; false,
    /// false, false, true, true, true enables both languages and adverts.
    /// </summary>
    public BuildFlavour(bool early, bool debug, bool keyboard, bool langCN, bool langEN, bool ads)
    {
        isEarlyAccess = early;
        showDebugInfo = debug;
        enableKeyboardControl = keyboard;
        languageCN = langCN;
        languageEN = langEN;
        EnableAds = ads;
    }
}
