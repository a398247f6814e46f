using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Pooling;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// Something lying in a cell for a number of turns (a puddle, a fire) that acts on whatever shares its
/// cell on each of its turns. It takes turns of its own from the moment the world registers it, and goes
/// back to the object pool when its life runs out.
/// </summary>
public class Element : BaseObject
{
    /// <summary>Turns the element lasts; the template may set another value.</summary>
    public float lifeTime = 10f;
    public float lifeTimeRemain;
    protected SpriteRenderer? spriteRenderer;

    // Set when the element's life ended during its own turn: it leaves the turn order on the next frame,
    // because a unit that leaves in its own turn makes the turn manager start the pass over.
    private bool leaving;

    protected override void Awake()
    {
        base.Awake();
        spriteRenderer = transform.Find("sprite")?.GetComponent<SpriteRenderer>() ?? GetComponent<SpriteRenderer>();
    }

    public override bool Create(TemplateNode? template)
    {
        base.Create(template);
        lifeTimeRemain = lifeTime;
        leaving = false;
        return true;
    }

    /// <summary>
    /// Acts on everything in its cell, itself included, from the last to arrive to the first, then counts
    /// down its life. False when the element is gone.
    /// </summary>
    public override bool doTurn()
    {
        if (!base.doTurn()) return true;
        if (world?.getBaseObjectsInCell(pos) is { } here)
        {
            // What it acts on may leave the cell (a box that burns away), so it walks a copy.
            var objects = here.ToArray();
            for (var i = objects.Length - 1; i >= 0; i--)
                if (Alive.Is(objects[i])) ActOn(objects[i]);
        }
        lifeTimeRemain -= 1f;
        if (lifeTimeRemain <= 0.001f)
        {
            endMyTurn();
            DestroySelf();
            return false;
        }
        spendTime(Design.TICK);
        endMyTurn();
        return true;
    }

    /// <summary>
    /// What the element does to an object in its cell (its interaction with it; named apart from the
    /// interaction an actor has with an object); a plain element does nothing.
    /// </summary>
    public virtual void ActOn(BaseObject obj)
    {
    }

    /// <summary>Out of the world and back into the pool.</summary>
    public void DestroySelf()
    {
        if (turnManager != null && ReferenceEquals(turnManager.currentUnit, this))
        {
            diactivate();
            world?.objectReleaseCell(this);
            leaving = true;
            return;
        }
        leaving = false;
        world?.removeObjectByEvent(this);
        Pool.Despawn(gameObject);
    }

    protected override void Update()
    {
        if (leaving) DestroySelf();
    }

    public int timeElapse() => 1;

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(lifeTimeRemain);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        lifeTimeRemain = reader.ReadFloat();
    }
}
