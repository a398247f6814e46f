using System.Diagnostics;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Services;

/// <summary>Opens web pages (the store page, the privacy policy) in the player's browser.</summary>
public static class UrlOpener
{
    /// <summary>Starts the prepared command; tests replace it to see what would have run.</summary>
    public static Func<ProcessStartInfo, bool> Launcher { get; set; } = ProcessLauncher.Start;

    /// <summary>Only absolute http and https addresses are opened; anything else could name a local file or program.</summary>
    public static bool IsAllowed(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    public static bool Open(string? url)
    {
        if (!IsAllowed(url))
        {
            Log.Warning($"Not opening '{url}': only http and https addresses are opened");
            return false;
        }
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(new Uri(url!).AbsoluteUri);
        return Launcher(start);
    }
}
