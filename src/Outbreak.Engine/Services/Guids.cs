namespace Outbreak.Engine.Services;

public static class Guids
{
    /// <summary>A new identifier in its 36-character lower-case form, 8-4-4-4-12 with hyphens.</summary>
    public static string NewId() => Guid.NewGuid().ToString("D");
}
