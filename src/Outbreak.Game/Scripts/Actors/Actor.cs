using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>A grid object that can die.</summary>
public class Actor : BaseObject
{
    public virtual void die(BaseObject? killer) => actorDie();

    /// <summary>The destruction hook then takes the actor out of the world.</summary>
    public void actorDie()
    {
        endMyTurn();
        GameObject.Destroy(gameObject);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        setAndMoveToPos(pos);
    }
}
