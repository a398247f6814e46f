namespace RogueLevel;

/// <summary>
/// Not a room but a bundle of paths: from each door straight in, then one turn, to a meeting place
/// near the doors' mean. The rest of its rectangle stays solid wall.
/// </summary>
public class TunnelRoom : ConnectionRoom
{
    public override void paint(ILevelTheme level)
    {
        var c = getConnectionSpace();
        foreach (var d in connected.Values)
        {
            if (d is null) continue;
            var s = new Vector2INT(d);
            if (d.x == left) s.x++;
            else if (d.y == top) s.y++;
            else if (d.x == right) s.x--;
            else if (d.y == bottom) s.y--;

            var dx = s.x < c.left ? c.left - s.x : s.x > c.right ? c.right - s.x : 0;
            var dy = s.y < c.top ? c.top - s.y : s.y > c.bottom ? c.bottom - s.y : 0;

            Vector2INT mid, end;
            if (d.x == left || d.x == right)
            {
                mid = new Vector2INT(s.x + dx, s.y);
                end = new Vector2INT(mid.x, mid.y + dy);
            }
            else
            {
                mid = new Vector2INT(s.x, s.y + dy);
                end = new Vector2INT(mid.x + dx, mid.y);
            }
            Painter.drawLine(level, s, mid, level.tunnelTile());
            Painter.drawLine(level, mid, end, level.tunnelTile());
        }
        raiseDoors(Door.DoorType.TUNNEL);
    }

    /// <summary>The rectangle every path leads to: here the meeting cell alone.</summary>
    public virtual MyRect getConnectionSpace()
    {
        var c = getDoorCenter();
        return new MyRect(c.x, c.y, c.x, c.y);
    }

    /// <summary>The mean of the doors, rounded half to even and kept inside the walls.</summary>
    public Vector2INT getDoorCenter()
    {
        float sumX = 0, sumY = 0;
        var count = 0;
        foreach (var d in connected.Values)
        {
            if (d is null) continue;
            sumX += d.x;
            sumY += d.y;
            count++;
        }
        var x = count == 0 ? (left + right) / 2 : (int)MathF.Round(sumX / count);
        var y = count == 0 ? (top + bottom) / 2 : (int)MathF.Round(sumY / count);
        return new Vector2INT(Math.Clamp(x, left + 1, Math.Max(left + 1, right - 1)),
            Math.Clamp(y, top + 1, Math.Max(top + 1, bottom - 1)));
    }
}
