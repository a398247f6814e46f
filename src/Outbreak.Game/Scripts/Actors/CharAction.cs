namespace Outbreak.Game;

/// <summary>One command, carried on over the following turns until it is done; a new one is made for every command.</summary>
public class CharAction
{
    /// <summary>The target cell of a move, a pick-up or a throw.</summary>
    public int dst;
    /// <summary>A world object, a character or an item; none for a move.</summary>
    public BaseObject? target;
    public ActionType type;
}
