using Outbreak.Engine;
using Outbreak.Engine.Services;

namespace Outbreak.Game;

/// <summary>Hands the game to the platform's share sheet; on the desktop, the invitation goes to the clipboard.</summary>
public class BrenLoShare : Component
{
    public const string OBJECT_NAME = "BrenLoShare";

    /// <summary>What is shared: the game's invitation with its store page.</summary>
    public static string shareText => Design.T("ShareText") + " " + Build.StoreUrl;

    public bool Share() => Clipboard.SetText(shareText);
}
