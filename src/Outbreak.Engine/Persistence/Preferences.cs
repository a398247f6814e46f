namespace Outbreak.Engine.Persistence;

/// <summary>
/// Settings of this device (volumes, zoom, first run), apart from the save store so that starting
/// a new game or losing a save never resets them. Kept in prefs.json in the data folder and
/// written on every change; <see cref="Save"/> is there for callers that want to be explicit.
/// </summary>
public static class Preferences
{
    public const string FileName = "prefs.json";

    private static readonly KeyValueFile prefs = new(FileName);

    public static bool HasKey(string key) => prefs.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => prefs.GetInt(key, fallback);

    public static void SetInt(string key, int value) => prefs.SetInt(key, value);

    public static float GetFloat(string key, float fallback = 0f) => prefs.GetFloat(key, fallback);

    public static void SetFloat(string key, float value) => prefs.SetFloat(key, value);

    public static string GetString(string key, string fallback = "") => prefs.GetString(key, fallback);

    public static void SetString(string key, string? value) => prefs.SetString(key, value);

    public static void DeleteKey(string key) => prefs.DeleteKey(key);

    public static bool Save() => prefs.Save();

    /// <summary>Drops the values in memory and reads prefs.json again.</summary>
    public static void Reload() => prefs.Reload();
}
