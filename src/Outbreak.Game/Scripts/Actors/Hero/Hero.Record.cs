/*
 * Stores the hero's own fields as a plain sequence, with no names passed, so load must read the
 * same types in the same order as save writes them. Both let the base character handle its part
 * first. The body sits in the middle as one block, which loadBody reads for newer saves and
 * resetBody fills in for older ones. Once the last field is in, load works out the form again and
 * refreshes the screen.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The hero's record in the hero file, after the character record. The form is not stored: it follows
/// again from the infection and the makeup.
/// </summary>
public partial class Hero
{
    /// <summary>Saves up to this version carry no body (growth rates, rates, qualities, traits).</summary>
    public const int LastVersionWithoutBody = 3;

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(MIGHT);
        writer.Write(ACCURACY);
        writer.Write(CRITICAL);
        // From here to the traits is the body block, which loadBody reads in one go, so these
        // seven writes must stay together and in this order.
        writer.Write(hpLevelUpRate);
        writer.Write(mightLevelUpRate);
        writer.Write(accuracyLevelUpRate);
        writer.Write(criticalLevelUpRate);
        writer.WriteList(randomAttributeRate, (w, r) => w.WriteEnum(r));
        writer.WriteList(randomAttributeQuality, (w, q) => w.WriteEnum(q));
        writer.WriteList(traits, (w, t) => w.WriteEnum(t));
        writer.Write(hpRestoreRate);
        writer.Write(infectionRate);
        writer.Write(goldGainRate);
        writer.Write(expGainRate);
        writer.Write(unusedAttributePoints);
        writer.Write(infection);
        writer.Write(maxInfectionABS);
        writer.Write(lastInfectApplyTime);
        writer.Write(gold);
        writer.Write(camouflageTicker);
        writer.WriteEnum(fakeCamp);
        writer.Write(totalTimeIngame);
        writer.Write(peopleSaved);
        writer.Write(zombiesCreated);
        writer.Write(enemiesKilled);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        MIGHT = reader.ReadInt();
        ACCURACY = reader.ReadInt();
        CRITICAL = reader.ReadInt();
        // LoadingDataVer must already hold the version of the save being read. Version 4 takes the
        // block from the reader; version 3 takes nothing, so the next float is hpRestoreRate
        // either way.
        if (GameRunData.LoadingDataVer > LastVersionWithoutBody) loadBody(reader);
        else resetBody();
        hpRestoreRate = reader.ReadFloat();
        infectionRate = reader.ReadFloat();
        goldGainRate = reader.ReadFloat();
        expGainRate = reader.ReadFloat();
        unusedAttributePoints = reader.ReadInt();
        infection = reader.ReadFloat();
        maxInfectionABS = reader.ReadFloat();
        lastInfectApplyTime = reader.ReadInt();
        gold = reader.ReadInt();
        camouflageTicker = reader.ReadInt();
        fakeCamp = reader.ReadEnum<Camp>();
        totalTimeIngame = reader.ReadInt();
        peopleSaved = reader.ReadInt();
        zombiesCreated = reader.ReadInt();
        enemiesKilled = reader.ReadInt();
        updateEnegyBar();
        // Has to follow the reads above, because the form depends on the infection and makeup just
        // loaded.
        updateHeroForm();
        if (world?.ui is { } ui)
        {
            ui.updateInfection(infection, maxInfectionABS);
            ui.updateGoldNum(gold);
            ui.updateKeysText(getKeysNum());
            ui.updateSkillButtons(skillList);
        }
        Feedback.updateHeroBagSlots();
        Feedback.updateStatistics();
        Feedback.updateGoldText(gold);
    }

    private void loadBody(SaveReader reader)
    {
        hpLevelUpRate = reader.ReadFloat();
        mightLevelUpRate = reader.ReadFloat();
        accuracyLevelUpRate = reader.ReadFloat();
        criticalLevelUpRate = reader.ReadFloat();
        randomAttributeRate = readAttributeArray<RandomAttributeRate>(reader);
        randomAttributeQuality = readAttributeArray<RandomAttributeQuality>(reader);
        // Unlike the two arrays, the length is not checked for an exact match, since a constant
        // body has no traits and a rolled one has two.
        traits = reader.ReadList(r => r.ReadEnum<Traits>(), Enum.GetValues<Traits>().Length);
    }

    private static T[] readAttributeArray<T>(SaveReader reader) where T : struct, Enum
    {
        var list = reader.ReadList(r => r.ReadEnum<T>(), (int)RandomAttribute.Count);
        // Both arrays are indexed by attribute, so a list of four would leave SPEED, index 4,
        // without an entry. Throwing here stops the load before such a body is used.
        if (list.Count != (int)RandomAttribute.Count)
            throw new SaveFormatException(reader.FileName, 0, "the hero's body lists " + list.Count + " " + typeof(T).Name + " values, not " + (int)RandomAttribute.Count);
        return list.ToArray();
    }

    /// <summary>What an old save's hero had before bodies existed: the growth of a middle body, no traits.</summary>
    private void resetBody()
    {
        // Only growth and the body's description are set; might, accuracy and critical keep the
        // values just read from the save. The growth rates 0.2, 0.1 and 0.05 are the high, middle
        // and low entries of mainGrowthByRate, the same as a constant starting body gets, while
        // the array below lists every attribute as middle.
        hpLevelUpRate = 1f;
        mightLevelUpRate = 0.2f;
        accuracyLevelUpRate = 0.1f;
        criticalLevelUpRate = 0.05f;
        randomAttributeRate = filled(RandomAttributeRate.MIDDLE);
        randomAttributeQuality = filled(RandomAttributeQuality.Constant);
        traits = new List<Traits>();
    }
}
