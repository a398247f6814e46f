/*
 * Ties an item to a body slot and tracks its durability from creation to breaking. initDesign
 * supplies the design and slot, and Create then rolls the durability, which needs the design's
 * maximum. Equipping and taking off are delegated to the owning character, after which the
 * matching event is raised. Blows wear the piece down through decreaseDurability, which ends in
 * DestroySelf at 0.
 */
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>An item worn on a body slot. It wears down with use and breaks at 0 durability.</summary>
public partial class Equipment : Item
{
    public delegate void EquipmentEventHandler(Equipment equipment);

    public delegate void OnEquipDelegate(Character wearer);

    public delegate void OnTakeoffDelegate(Character wearer);

    public float durability = 100f;
    public EquipmentDesign? equipmentDesign;
    public Character.BodyPart bodyPart;

    public event EquipmentEventHandler? OnDurabilityChanged;
    public event OnEquipDelegate? OnEquip;
    public event OnTakeoffDelegate? OnTakeoff;

    /// <summary>The design's full durability; 0 without a design.</summary>
    public int MaxDurability => equipmentDesign?.durability ?? 0;

    public override bool initDesign(ActorDesign d)
    {
        base.initDesign(d);
        if (d is not EquipmentDesign ed) return false;
        equipmentDesign = ed;
        // TryParse also accepts numeric text, so "99" would parse; IsDefined rejects numbers that
        // name no slot.
        if (!Enum.TryParse(ed.bodyPart, ignoreCase: false, out bodyPart) || !Enum.IsDefined(bodyPart))
        {
            Log.Error("design " + ed.name + " names no body part: \"" + ed.bodyPart + "\"");
            bodyPart = Character.BodyPart.None;
        }
        return true;
    }

    /// <summary>Made for play (not loaded): its numbers are rolled.</summary>
    public override bool Create(TemplateNode? template)
    {
        var ok = base.Create(template);
        generateRandomAttributes();
        return ok;
    }

    public virtual void generateRandomAttributes()
    {
        var max = MaxDurability;
        // A maximum of 100 rolls from 25 up; without a design both bounds are 0.
        durability = RandomExt.IntRange(max / 4, max);
    }

    /// <summary>A talent that scales the design maximum raises a low roll by the same amount, never above the maximum.</summary>
    protected void applyDurabilityTalent(Outbreak.Game.TalentType talent)
    {
        var max = MaxDurability;
        var modified = Rounding.ToInt(GameRunData.Instance.ModifyAttribute(talent, max));
        // With a maximum of 100 that the talent makes 120, a roll of 40 becomes 60 and a roll of
        // 90 stops at 100. The inner Max keeps the upper bound at 1 or more, since Clamp throws
        // when it lies below the lower one.
        durability = Math.Clamp(durability + (modified - max), 1, Math.Max(1, max));
    }

    public float getDurabilityPercentage() => MaxDurability > 0 ? durability / MaxDurability : 0f;

    /// <summary>Back to full without telling anyone: a merchant's stock.</summary>
    public void repair() => durability = MaxDurability;

    public void fix()
    {
        // Unlike repair, this tells the listeners.
        durability = MaxDurability;
        OnDurabilityChanged?.Invoke(this);
    }

    public int getFixGold()
    {
        var cost = itemDesign?.cost ?? 0;
        var max = MaxDurability;
        if (max <= 0) return 0;
        // Half the cost, scaled by the share worn away: cost 200 at durability 25 of 100 gives 200
        // * 0.5 * 0.75 = 75.
        return Rounding.ToInt(cost * 0.5 * (1.0 - (double)durability / max));
    }

    public string getEquippedSpriteName() => equipmentDesign?.equippedSprite ?? "";

    public Character.BodyPart getBodyPart() => bodyPart;

    public bool equipFromBag()
    {
        if (owner == null || !owner.isAlive())
        {
            Feedback.write(Feedback.Style.Warning, Design.T("YouAreDead"));
            Log.Info("equipByOwner failed. owner not exist");
            return false;
        }
        var wearer = owner;
        var result = wearer.changeEquipment(this, true);
        OnEquip?.Invoke(wearer);
        return result;
    }

    public bool takeoff()
    {
        if (owner == null)
        {
            Feedback.write(Feedback.Style.Warning, Design.T("YouAreDead"));
            Log.Info("takeoff failed, owner not exist");
            return false;
        }
        // Held in a local so the event still names the wearer if taking the piece off changes
        // owner.
        var wearer = owner;
        var result = wearer.takeOffEquipment(this);
        OnTakeoff?.Invoke(wearer);
        return result;
    }

    /// <summary>Worn pieces other than the main-hand one take the blows.</summary>
    public void OnOwnerDamage(BaseObject? attacker, Damage dmg)
    {
        // Damage without an attacker costs no durability.
        if (attacker != null && bodyPart != Character.BodyPart.Hand1) decreaseDurability(Design.DURABILITY_LOSS_DEFEND);
    }

    public override void DestroySelf()
    {
        // The piece leaves the body before it is destroyed, so the wearer does not keep a
        // destroyed piece.
        owner?.removeEquipmentFromBody(this);
        base.DestroySelf();
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(durability);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        durability = reader.ReadFloat();
    }

    protected void raiseDurabilityChanged() => OnDurabilityChanged?.Invoke(this);
}
