namespace Outbreak.WindowTests;

/// <summary>
/// A test that needs an X screen (and perhaps a tool such as xdotool). Without them it is skipped,
/// saying why — except in CI (CI=true), where a missing screen or tool is a broken setup and the test
/// must run and fail.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute(string? tool = null)
    {
        if (Environment.GetEnvironmentVariable("CI") == "true") return;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "No DISPLAY: the window tests need an X screen (run them under xvfb-run, or bash .ci/run)";
        else if (tool is not null && !OnPath(tool))
            Skip = $"{tool} is not installed (bash .ci/run installs it)";
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(dir => dir.Length > 0 && File.Exists(Path.Combine(dir, tool)));
}
