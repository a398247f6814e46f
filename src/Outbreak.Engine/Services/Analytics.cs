using System.Globalization;
using System.Text;
using System.Text.Json;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Engine.Services;

/// <summary>
/// Game events (a new game, a descent, a death) appended as JSON lines to analytics.log in the data
/// folder. Nothing leaves the machine. Collection is held from start-up until the game resumes it
/// (once the player has accepted the privacy note); events during the hold are not written.
/// </summary>
public static class Analytics
{
    public const string FileName = "analytics.log";

    /// <summary>How many events <see cref="Recent"/> keeps.</summary>
    public const int RecentLimit = 200;

    private static readonly List<AnalyticsEvent> recentEvents = new();

    public static bool IsHeld { get; private set; } = true;

    /// <summary>The last events reported, collected or not, oldest first; kept in memory only.</summary>
    public static IReadOnlyList<AnalyticsEvent> Recent => recentEvents.ToArray();

    public static void Hold() => IsHeld = true;

    public static void Resume() => IsHeld = false;

    public static void ClearRecent() => recentEvents.Clear();

    public static void Event(string name, params (string key, object? value)[] data)
    {
        var collected = !IsHeld;
        if (recentEvents.Count == RecentLimit) recentEvents.RemoveAt(0);
        recentEvents.Add(new AnalyticsEvent(name, data, collected));
        if (!collected) return;
        try
        {
            File.AppendAllText(Path.Combine(DataDirectory.Path, FileName), Line(name, data) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.WarnOnce("Analytics.write", $"Could not write {FileName}: {e.Message}");
        }
    }

    private static string Line(string name, (string key, object? value)[] data)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture));
            json.WriteString("event", name);
            json.WriteStartObject("data");
            foreach (var (key, value) in data)
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            case bool b: json.WriteBooleanValue(b); break;
            case int or long or short or byte or uint or ushort or sbyte:
                json.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
            case float f when float.IsFinite(f): json.WriteNumberValue(f); break;
            case double d when double.IsFinite(d): json.WriteNumberValue(d); break;
            case IFormattable formattable: json.WriteStringValue(formattable.ToString(null, CultureInfo.InvariantCulture)); break;
            default: json.WriteStringValue(value.ToString()); break;
        }
    }
}
