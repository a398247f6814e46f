
namespace Outbreak.Game;

/// <summary>
/// A trap object lying in a cell. Nothing gives it turns and neither touching it nor stepping on it does
/// anything: the traps that bite are the trap cells of the floor. It keeps the plain object record.
/// </summary>
public class Trap : BaseObject
{
    protected override void Awake()
    {
        base.Awake();
        name = "noname trap";
    }

    /// <summary>When its time has come it only passes the turn on.</summary>
    public override bool doTurn()
    {
        if (!base.doTurn()) return false;
        spendTime(Design.TICK);
        endMyTurn();
        return true;
    }

    public virtual void interactWith(Actor actor)
    {
    }

    public virtual void stepOnByChar(Character ch)
    {
    }

    public virtual string getFullDesc() => name + ", be careful.";
}
