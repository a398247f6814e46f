namespace Outbreak.Tools;

/// <summary>One floor of a bot run: how long it took, how much the hero saw, whether it got out.</summary>
public sealed record FloorResult(int depth, int turns, int cellsSeen, bool left, bool reloaded, string? failure, bool died = false)
{
    public string describe() =>
        $"depth {depth}: {turns} turns, {cellsSeen} cells seen" + (reloaded ? ", saved and continued" : "") +
        (failure != null ? " — " + failure : "");
}
