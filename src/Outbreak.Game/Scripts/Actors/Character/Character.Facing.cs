using System.Numerics;
using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>Facing. Sprites are drawn looking left; a character facing right shows them mirrored.</summary>
public abstract partial class Character
{
    public bool dirFlippedX() => (dir & DIR.RIGHT) != 0;

    /// <summary>Only a change of the horizontal part mirrors anything; looking straight up or down keeps the picture.</summary>
    public void setDir(int newDir)
    {
        if ((newDir & DIR.HORIZONTAL) != 0 && newDir != dir)
        {
            var flip = (newDir & DIR.RIGHT) != 0;
            if (Alive.Is(CharSpriteRenderer)) CharSpriteRenderer!.flipX = flip;
            foreach (var sr in equipSprites.Values)
                if (Alive.Is(sr)) sr!.flipX = flip;
            foreach (var sr in bodyPartSprites.Values)
                if (Alive.Is(sr)) sr.flipX = flip;
        }
        dir = newDir;
    }

    public void setDirToPostion(Vector3 targetPosition)
    {
        var here = transform.position;
        var d = DIR.NONE;
        if (targetPosition.X > here.X) d |= DIR.RIGHT;
        else if (targetPosition.X < here.X) d |= DIR.LEFT;
        if (targetPosition.Y > here.Y) d |= DIR.UP;
        else if (targetPosition.Y < here.Y) d |= DIR.DOWN;
        setDir(d);
    }

    public void setDirToCell(int targetCell) => setDirToPostion(World.TileToWorldPos(targetCell));
}
