using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>The seven equipment slots and putting pieces on and taking them off.</summary>
public partial class Character
{
    public enum BodyPart
    {
        None = 0,
        Hand1 = 1,
        Hand2 = 2,
        Head = 3,
        Body = 4,
        Feet = 5,
        Finger1 = 6,
        Finger2 = 7,
    }

    /// <summary>The slots in the order every walk over them follows.</summary>
    public static readonly BodyPart[] Slots =
        { BodyPart.Hand1, BodyPart.Hand2, BodyPart.Head, BodyPart.Body, BodyPart.Feet, BodyPart.Finger1, BodyPart.Finger2 };

    public Equipment? GetEquipment(BodyPart bodyPart) => wearingSlots.GetValueOrDefault(bodyPart);

    /// <summary>Weapons go to Hand1; a second ring to Finger2; anything else to its own body part.</summary>
    public BodyPart findBodyPartEquipment(Equipment newEquipment)
    {
        if (newEquipment is Weapon) return BodyPart.Hand1;
        if (newEquipment.bodyPart == BodyPart.Finger1)
            return wearingSlots[BodyPart.Finger1] == null ? BodyPart.Finger1 : BodyPart.Finger2;
        return newEquipment.bodyPart;
    }

    /// <summary>Wears the piece; the one it replaces goes back into the bag (or, with a full bag, to the ground).</summary>
    public virtual bool changeEquipment(Equipment equipment, bool isFromBag)
    {
        var slot = findBodyPartEquipment(equipment);
        if (slot == BodyPart.None)
        {
            Feedback.write(Feedback.Style.Warning, Design.T(displayName) + Design.T("NoAbilityToEquip") + Design.T(equipment.displayName));
            return false;
        }
        var old = wearingSlots[slot];
        wearingSlots[slot] = equipment;
        equipment.setOwner(this);
        if (equipSprites.TryGetValue(equipment.bodyPart, out var sr) && Alive.Is(sr))
            sr!.spriteName = equipment.getEquippedSpriteName();
        world?.onPutOnEquipment(equipment, slot);
        if (isFromBag)
        {
            spendTime(Design.TIME_TO_EQUIPMENT);
            endMyTurn();
            removeItemFromBag(equipment);
            Feedback.playSE("equip_on");
            Feedback.write(Feedback.Style.Info, string.Format(CultureInfo.InvariantCulture, Design.T("PutOnEquip"),
                Design.T(displayName), Design.T(equipment.displayName)));
        }
        if (old != null && old != equipment) addItemToBag(old, false);
        return false;
    }

    /// <summary>Into the bag; with a full bag the piece lies on the character's cell and no time passes.</summary>
    public virtual bool takeOffEquipment(Equipment equipment)
    {
        removeEquipmentFromBody(equipment);
        if (!addItemToBag(equipment, false))
        {
            Feedback.write(Feedback.Style.Warning, Design.T("BagFull"));
            return false;
        }
        spendTime(Design.TIME_TO_EQUIPMENT);
        endMyTurn();
        Feedback.write(Feedback.Style.Info, string.Format(CultureInfo.InvariantCulture, Design.T("TakeOffEquip"),
            Design.T(displayName), Design.T(equipment.displayName)));
        Feedback.playSE("equip_off");
        return true;
    }

    public void removeEquipmentFromBody(Equipment equipment)
    {
        var slot = BodyPart.None;
        foreach (var s in Slots)
        {
            if (wearingSlots[s] != equipment) continue;
            slot = s;
            wearingSlots[s] = null;
            break;
        }
        if (slot != BodyPart.None && equipSprites.TryGetValue(slot, out var sr) && Alive.Is(sr)) sr!.sprite = null;
        world?.onTakeOffEquipment(slot);
    }

    /// <summary>Every component of kind T on the worn pieces and their children, slots in order.</summary>
    public List<T> getEffectsInEquipments<T>() where T : class
    {
        List<T>? found = null;
        foreach (var s in Slots)
            if (wearingSlots[s] is { } piece && Alive.Is(piece)) (found ??= new List<T>()).AddRange(piece.GetComponentsInChildren<T>(includeInactive: true));
        return found ?? NoEffects<T>.list;
    }

    // Handed out when nothing is worn, as every mob's view asks on every turn; never written.
    private static class NoEffects<T>
    {
        public static readonly List<T> list = new();
    }

    public void saveWearingEquipment(BodyPart bodyPart, SaveWriter writer)
    {
        var piece = wearingSlots.GetValueOrDefault(bodyPart);
        if (piece == null)
        {
            writer.Write("null");
            return;
        }
        writer.Write(piece.name);
        writer.WriteRecord(piece);
    }

    /// <summary>The slot comes from the piece, so a second ring loaded after the first goes to Finger2.</summary>
    public void loadWearingEquipment(BodyPart bodyPart, SaveReader reader)
    {
        var itemName = reader.ReadString();
        if (string.IsNullOrEmpty(itemName) || itemName == "null") return;
        if (world?.initItem(itemName, 1) is not Equipment piece)
            throw new SaveFormatException(reader.FileName, 0, "worn item \"" + itemName + "\" is no equipment of the design data");
        reader.ReadRecord(piece);
        piece.onPickup(this);
        changeEquipment(piece, false);
    }
}
