namespace Outbreak.Engine;

/// <summary>The engine's liveness test: null and destroyed objects both count as gone.</summary>
public static class Alive
{
    public static bool Is(Component? c) => c is not null && !c.IsDestroyed;

    public static bool Is(GameObject? go) => go is not null && !go.IsDestroyed;

    /// <summary>Liveness of any reference: components and objects by their destroyed flag, others by null.</summary>
    public static bool Is(object? o) => o switch
    {
        null => false,
        Component c => !c.IsDestroyed,
        GameObject g => !g.IsDestroyed,
        _ => true,
    };
}
