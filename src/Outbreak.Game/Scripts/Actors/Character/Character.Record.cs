/*
 * Writes a character's state to a save and restores it. The values go out without labels, so save
 * and load must handle the same fields in the same order, and a change to one needs its mirror in
 * the other. Bag, buffs and skills are each stored as a count, then an identifier and a record per
 * entry; load creates the object from its identifier before reading the record into it.
 */
using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The character record, written after the grid object's record. Base values only: what equipment and
/// buffs add comes back with the equipment and the buffs.
/// </summary>
public abstract partial class Character
{
    /// <summary>More skills than this on one character means the file is damaged.</summary>
    public const int MaxSavedSkills = 16;

    /// <summary>
    /// Bounds both the number of saved buffs and their type numbers; the second use holds only
    /// while the enum's values run from 0 without gaps.
    /// </summary>
    private static readonly int buffTypeCount = Enum.GetValues<Buff.BuffType>().Length;

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(lastPos);
        writer.Write(baseMoveSpeedRate);
        writer.Write(baseAttackSpeedRate);
        writer.Write(viewDistance);
        writer.Write(baseStealth);
        writer.Write(durabilityDropRate);
        writer.Write(dir);
        writer.Write(hpIncreament);
        writer.Write(hp);
        writer.Write(baseMaxHP);
        writer.Write(EXP);
        writer.Write(LVL);
        writer.Write(AC);
        writer.Write(isInvisible);
        writer.Write(isHologram);
        writer.Write(holoGramTicker);
        // White is written when there is no live renderer, because load reads a colour in every
        // case.
        writer.Write(Alive.Is(CharSpriteRenderer) ? CharSpriteRenderer!.color : Color.white);
        writer.WriteEnum(realCamp);
        writer.WriteEnum(attractableType);
        writer.WriteEnum(bioType);
        writer.WriteCount(bagItems.Count);
        foreach (var item in bagItems)
        {
            writer.Write(item.itemDesign?.name ?? item.name);
            writer.WriteRecord(item);
        }
        writer.WriteCount(buffs.Count);
        foreach (var buff in buffs)
        {
            // Stored as a number, so reordering the enum would turn buffs in existing saves into
            // other ones.
            writer.Write((int)buff.buffType);
            writer.WriteRecord(buff);
        }
        writer.Write(debuffResistance);
        // No count is needed: each slot writes an entry, an empty one the word null.
        foreach (var slot in Slots) saveWearingEquipment(slot, writer);
        writer.WriteCount(skillList.Count);
        foreach (var skill in skillList)
        {
            writer.WriteTypeName(skill.GetType());
            writer.WriteRecord(skill);
        }
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        lastPos = reader.ReadInt();
        baseMoveSpeedRate = reader.ReadFloat();
        baseAttackSpeedRate = reader.ReadFloat();
        viewDistance = reader.ReadInt();
        baseStealth = reader.ReadInt();
        durabilityDropRate = reader.ReadFloat();
        // Goes through setDir so that a stored facing to the right also mirrors the sprites.
        setDir(reader.ReadInt());
        hpIncreament = reader.ReadFloat();
        hp = reader.ReadInt();
        // Set directly, as setBaseMaxHP would cut hit points that worn bonuses hold above the
        // base.
        baseMaxHP = reader.ReadInt();
        EXP = reader.ReadInt();
        LVL = reader.ReadInt();
        AC = reader.ReadInt();
        isInvisible = reader.ReadBool();
        isHologram = reader.ReadBool();
        holoGramTicker = reader.ReadInt();
        var color = reader.ReadColor();
        if (Alive.Is(CharSpriteRenderer)) CharSpriteRenderer!.color = color;
        realCamp = reader.ReadEnum<Camp>();
        attractableType = reader.ReadEnum<AttractType>();
        bioType = reader.ReadEnum<BioType>();
        loadBag(reader);
        loadBuffs(reader);
        debuffResistance = reader.ReadFloat();
        foreach (var slot in Slots) loadWearingEquipment(slot, reader);
        // Waits for the worn pieces, since reading MaxHP caps hp: with a base of 100, a piece
        // adding 20 and 115 saved, an earlier call would cut hp to 100.
        updateHPBar();
        loadSkills(reader);
    }

    private void loadBag(SaveReader reader)
    {
        var count = reader.ReadCount(Design.BagCapacity);
        for (var i = 0; i < count; i++)
        {
            var itemName = reader.ReadString();
            // Without the item there is nothing to read its record into, and reading on would misplace every value after it.
            var item = world?.initItem(itemName, 1)
                       ?? throw new SaveFormatException(reader.FileName, 0, "bag item \"" + itemName + "\" of " + name + " is not in the design data");
            addItemToBag(item, false);
            reader.ReadRecord(item);
        }
    }

    /// <summary>The stored duration and start replace what applying the buff set.</summary>
    private void loadBuffs(SaveReader reader)
    {
        var count = reader.ReadCount(buffTypeCount);
        for (var i = 0; i < count; i++)
        {
            var type = reader.ReadInt();
            // A C# cast to an enum accepts any integer, so the range has to be tested before it.
            if (type < 0 || type >= buffTypeCount)
                throw new SaveFormatException(reader.FileName, 0, "buff type " + type + " of " + name + " is no buff type");
            var buff = addBuff((Buff.BuffType)type)
                       ?? throw new SaveFormatException(reader.FileName, 0, "buff type " + (Buff.BuffType)type + " of " + name + " could not be made");
            buff.apply();
            reader.ReadRecord(buff);
        }
    }

    private void loadSkills(SaveReader reader)
    {
        // Starts from an empty list, so skills the character already had are not kept beside the
        // saved ones.
        skillList = new List<Skill>();
        var count = reader.ReadCount(MaxSavedSkills);
        for (var i = 0; i < count; i++)
        {
            var skill = reader.ReadInstance<Skill>();
            skill.setup(this);
            skillList.Add(skill);
            reader.ReadRecord(skill);
        }
    }
}
