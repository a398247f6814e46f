using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>Using up, giving away, picking up and destroying.</summary>
public partial class Item
{
    /// <summary>Takes <paramref name="num"/> off the stack; the kinds apply their effect first.</summary>
    public virtual bool use(Actor? src, Actor? target, int num)
    {
        if (amount <= 0) return false;
        amount -= num;
        if (amount > 0) return true;
        leaveOwner();
        var killed = TweenManager.Kill(transform, complete: true);
        Log.Info(name + " tween killed:" + killed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        DestroyGO();
        return true;
    }

    /// <summary>Gives <paramref name="number"/> away from a stack in a bag; false, changing nothing, with too few.</summary>
    public virtual bool lose(int number)
    {
        if (amount < number) return false;
        amount -= number;
        if (amount <= 0)
        {
            Log.Info("destroy item: " + name);
            leaveOwner();
            DestroyGO();
        }
        return true;
    }

    /// <summary>Into a carrier's hands: off the grid and hidden; a flight still running ends at once.</summary>
    public virtual void onPickup(Character newOwner)
    {
        if (dropSequence != null)
        {
            var flight = dropSequence;
            dropSequence = null;
            flight.Kill();
        }
        setOwner(newOwner);
        setPos(-1);
        showHideSelf(false);
    }

    public void onIntoChest(int chestPos)
    {
        setAndMoveToPos(chestPos);
        showHideSelf(false);
    }

    /// <summary>Leaves bag, ground and cell, flickers for 1.2 s and is gone; a second request does nothing.</summary>
    public virtual void DestroySelf()
    {
        if (hasDestroyed || fading) return;
        fading = true;
        leaveOwner();
        world?.removeItem(this);
        if (!Alive.Is(spriteRenderer))
        {
            DestroyGO();
            return;
        }
        var flicker = new Sequence().SetTarget(transform);
        foreach (var (alpha, seconds) in Flicker) flicker.Append(spriteRenderer!.TweenFade(alpha, seconds));
        flicker.AppendCallback(DestroyGO);
    }

    private static readonly (float alpha, float seconds)[] Flicker =
    {
        (0.5f, 0.1f), (1f, 0.1f), (0.5f, 0.3f), (0.8f, 0.2f), (0.3f, 0.2f), (0.6f, 0.2f), (0f, 0.1f),
    };

    private bool fading;

    /// <summary>Its fade-out has begun: it is as good as gone.</summary>
    protected bool isDestroying => fading;

    public void DestroyGO()
    {
        if (hasDestroyed) return;
        hasDestroyed = true;
        GameObject.Destroy(gameObject);
    }

    /// <summary>Out of the owner's bag, when it has an owner.</summary>
    protected void leaveOwner() => owner?.removeItemFromBag(this);
}
