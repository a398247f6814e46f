using System.Diagnostics;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Raylib;

/// <summary>Finds font files through fontconfig's fc-match, started directly (no shell).</summary>
public static class FontLocator
{
    /// <summary>The file fontconfig picks for a pattern, or null when it has none or fc-match is missing.</summary>
    public static string? Match(string pattern)
    {
        try
        {
            var info = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            info.ArgumentList.Add("--format=%{file}");
            info.ArgumentList.Add(pattern);
            using var p = Process.Start(info);
            if (p is null) return null;
            var output = p.StandardOutput.ReadToEnd().Trim();
            if (!p.WaitForExit(5000)) { p.Kill(); return null; }
            return p.ExitCode == 0 && output.Length > 0 && File.Exists(output) ? output : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.WarnOnce("fc-match", $"fc-match could not run ({e.Message}); using the built-in font");
            return null;
        }
    }

    /// <summary>
    /// The text font and a second one for what it lacks (CJK), as file paths; either may be null.
    /// The second is dropped when fontconfig hands back the same file.
    /// </summary>
    public static (string? primary, string? fallback) Find()
    {
        var primary = Match("DejaVu Sans:style=Book") ?? Match("sans-serif");
        string? fallback = null;
        foreach (var pattern in new[] { "WenQuanYi Micro Hei", "Droid Sans Fallback", "Noto Sans CJK SC", "sans-serif:lang=zh-cn" })
        {
            var found = Match(pattern);
            if (found is not null && found != primary && CoversCjk(found)) { fallback = found; break; }
        }
        return (primary, fallback);
    }

    // fc-match always answers with something; only a file that really is a CJK font is worth loading.
    private static bool CoversCjk(string path)
    {
        var name = Path.GetFileName(path).ToLowerInvariant();
        return name.Contains("wqy") || name.Contains("droidsansfallback") || name.Contains("cjk") || name.Contains("hei")
            || name.Contains("ukai") || name.Contains("uming") || name.Contains("han");
    }
}
