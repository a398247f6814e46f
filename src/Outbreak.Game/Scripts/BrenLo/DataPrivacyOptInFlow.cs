using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Services;

namespace Outbreak.Game;

/// <summary>Holds analytics back from the app's start until the menu lets them go.</summary>
public static class DataPrivacyOptInFlow
{
    /// <summary>Once, when the app starts.</summary>
    public static void InitStepOne()
    {
        Log.Info("Stop analytics from initializing");
        Analytics.Hold();
    }

    public static void UserHasOptedIntoDataCollection_LetsResumeAnalyticsInitialization() => Analytics.Resume();
}
