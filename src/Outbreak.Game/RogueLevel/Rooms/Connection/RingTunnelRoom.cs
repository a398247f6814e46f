using Outbreak.Game;

namespace RogueLevel;

/// <summary>A tunnel whose paths meet in a small ring around one wall cell. No layout chooses it; old floor files may name it.</summary>
public class RingTunnelRoom : TunnelRoom
{
    private MyRect? connectionSpace;

    public override int minWidth() => 5;

    public override int minHeight() => 5;

    public override MyRect getConnectionSpace()
    {
        if (connectionSpace != null) return connectionSpace;
        var c = getDoorCenter();
        var x = Math.Clamp(c.x, left + 2, Math.Max(left + 2, right - 2));
        var y = Math.Clamp(c.y, top + 2, Math.Max(top + 2, bottom - 2));
        connectionSpace = new MyRect(x - 1, y - 1, x + 1, y + 1);
        return connectionSpace;
    }

    public override void paint(ILevelTheme level)
    {
        base.paint(level);
        var space = getConnectionSpace();
        Painter.fill(level, space.left, space.top, 3, 3, level.tunnelTile());
        Painter.set(level, space.left + 1, space.top + 1, Tiles.WALL);
    }
}
