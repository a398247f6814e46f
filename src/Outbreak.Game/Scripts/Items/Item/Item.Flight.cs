using System.Globalization;
using System.Numerics;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>Throwing, dropping and landing.</summary>
public partial class Item
{
    /// <summary>World units per second of a flight.</summary>
    public const float FlightSpeed = 2.5f;

    /// <summary>Read through a property, as the game is built with the design's setting fixed.</summary>
    private static bool bagIsSorted => Design.EnableBagSorting;

    /// <summary>Flies one unit of the item from the owner toward <paramref name="to"/>; it lands where the line stops.</summary>
    public virtual void throwMe(int from, int to)
    {
        var landing = World.instance?.level is { } floor ? floor.ballistica.cast(from, to, -1, false, true, false) : from;
        var thrown = this;
        // Only a stack in the bag splits; a worn piece is always one.
        if (amount > 1 && owner != null && owner.isItemInBag(this) && world != null)
        {
            var split = world.createItemInCell(name, owner.pos, 1);
            if (split != null)
            {
                split.setOwner(owner);
                amount -= 1;
                if (owner is Hero hero)
                {
                    // The bag keeps the player's order (pinned items first) unless the game sorts bags.
                    if (bagIsSorted) hero.sortBagItems();
                    Feedback.updateHeroBagSlots();
                }
                thrown = split;
            }
        }
        thrown.drop(landing, interact: true, playAnim: true);
        Feedback.playSE("throw_short");
    }

    /// <summary>
    /// Puts the item on <paramref name="cell"/>, out of its owner's bag. It is listed on the ground from the
    /// start of the flight, so a save taken while it flies keeps it, in the cell where it lands.
    /// </summary>
    public void drop(int cell, bool interact, bool playAnim)
    {
        setPos(cell);
        var start = transform.position;
        if (owner != null)
        {
            owner.removeItemFromBag(this);
            start = owner.transform.position;
        }
        showHideSelf(true);
        world?.Registry.AddToGround(this);
        var end = World.TileToWorldPos(cell);
        if (!playAnim)
        {
            transform.position = end;
            onThrowComplete(owner, interact);
            return;
        }
        transform.position = start;
        var distance = Vector3.Distance(start, end);
        var duration = distance / FlightSpeed;
        var turns = Rounding.ToInt(distance / World.TileSize);
        var flight = new Sequence().SetTarget(transform);
        flight.Append(transform.TweenMove(end, duration).SetEase(Ease.Linear));
        var sprite = transform.Find("sprite");
        if (sprite != null)
            flight.Join(sprite.TweenRotateLocal(sprite.localRotation + turns * 360f, duration).SetEase(Ease.Linear));
        flight.AppendCallback(() =>
        {
            dropSequence = null;
            onThrowComplete(owner, interact);
        });
        dropSequence = flight;
    }

    /// <summary>
    /// Puts the item back where a saved floor had it lying: on the ground list and in its cell, shown as the
    /// hero's view says. It does not land again, so it opens no door and sets nothing off: the floor stays as
    /// it was saved.
    /// </summary>
    public virtual void placeOnGround(int cell)
    {
        setAndMoveToPos(cell);
        showHideSelf(true);
        world?.Registry.AddToGround(this);
        if (world?.itemsOnGroundGroup is { } group) transform.SetParent(group.transform);
        toggleVisibility();
    }

    /// <summary>Drops the item on a free cell at or around <paramref name="cell"/>.</summary>
    public void dropAround(int cell, bool interact, bool playAnim, BaseObject? centerObjToBeDestroy)
    {
        var level = world?.level;
        var target = level != null ? level.findEmptyCellAroundMyself(this, cell, centerObjToBeDestroy) : cell;
        drop(target, interact, playAnim);
    }

    public void dropFromOwner()
    {
        if (owner != null) drop(owner.pos, interact: false, playAnim: true);
    }

    /// <summary>The item has come down: the thrower's turn ends, then the world's landing rules.</summary>
    public virtual void onThrowComplete(Actor? who, bool interact)
    {
        if (owner != null)
        {
            var thrower = owner;
            owner = null;
            thrower.onThrowComplete(this);
        }
        toggleVisibility();
        world?.onItemThrowToCell(this, who, interact);
    }

    /// <summary>Thrown at an actor; the base item does nothing to it.</summary>
    public virtual void onThrowTo(Actor? who, Actor target)
    {
    }

    public const string CreditCardName = "Credit Card";

    /// <summary>
    /// Thrown at an object that is no actor: a credit card makes a money box pay out once (and is kept, at
    /// the box's feet, when the box is empty); anything thrown into a slot machine is a coin.
    /// </summary>
    public virtual void onThrowTo(Actor? who, BaseObject target)
    {
        if (name == CreditCardName && target.GetComponent<Depositer>() is { } atm)
        {
            if (atm.DepositeOnce(true))
            {
                world?.removeItem(this);
                DestroyGO();
                return;
            }
            dropAround(target.pos, false, true, null);
        }
        if (target.GetComponent<SlotMachine>() is { } slots)
        {
            slots.InsertCoin();
            world?.removeItem(this);
            DestroyGO();
        }
    }

    /// <summary>A character stepped onto the item's cell; traps and eggs react.</summary>
    public virtual void stepOnByChar(Character ch)
    {
    }

    /// <summary>
    /// Where something that rises from this item stands: the item's cell, or the first free cell around it
    /// when a character already stands there, so two never share a cell.
    /// </summary>
    protected int cellToRiseOn(int cell) =>
        world?.level is { } level && world.findActor(cell) != null ? level.findEmptyCellAround(cell, null) : cell;

    public void bounceOnGround()
    {
        TweenManager.Complete(transform);
        transform.TweenJump(transform.position, 0.2f, 1, 0.8f).SetEase(Ease.OutBounce);
        Feedback.playSE("itemDrop" + (RandomExt.Int(0, 2) + 1).ToString(CultureInfo.InvariantCulture));
    }

    public void playShakeAnim() => transform.Find("sprite")?.TweenShakeRotation(0.2f, 90f, 10);
}
