namespace Outbreak.WindowTests;

/// <summary>
/// A test that needs an X screen. Without DISPLAY it is skipped, saying why — except in CI
/// (CI=true), where a missing screen is a broken setup and the test must run and fail.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("CI") == "true") return;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "No DISPLAY: the window tests need an X screen (run them under xvfb-run, or bash .ci/run)";
    }
}
