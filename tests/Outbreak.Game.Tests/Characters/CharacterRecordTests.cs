/*
 * Checks that a character's save and load agree. unusual() builds a character with distinctive
 * values, which is written to bytes and loaded into a second character on the same floor. One test
 * compares the bytes of two saves, one checks the loaded values by name, and one expects
 * SaveFormatException for an unknown buff type.
 */
using Outbreak.Engine.Persistence;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Characters;

/// <summary>The character record in the floor and hero files.</summary>
public class CharacterRecordTests : GameFixture
{
    private readonly Floor floor = new();

    private TestCharacter unusual()
    {
        var c = floor.Add<TestCharacter>(47);
        c.lastPos = 46;
        c.baseMoveSpeedRate = 1.25f;
        c.baseAttackSpeedRate = 0.75f;
        c.viewDistance = 5;
        c.baseStealth = 2;
        c.durabilityDropRate = 0.5f;
        c.setDir(DIR.RIGHT_UP);
        c.hpIncreament = -0.25f;
        c.setBaseMaxHP(30);
        c.hp = 17;
        c.EXP = 123;
        c.LVL = 4;
        c.AC = 3;
        c.isInvisible = true;
        c.isHologram = true;
        c.holoGramTicker = 9000;
        c.setCamp(Camp.Hybrid);
        c.bioType = BioType.Animal;
        c.debuffResistance = 0.5f;
        // addBuff takes only the type, so the rate and duration are filled in before apply().
        var slow = (BuffSpeed)c.addBuff(Buff.BuffType.Speed)!;
        slow.deltaSpeedRate = -0.3f;
        slow.duration = 4000;
        slow.apply();
        return c;
    }

    [Fact]
    public void Saving_a_loaded_character_writes_the_same_record()
    {
        var first = Records.Write(unusual().save);

        var loaded = floor.Place<TestCharacter>(0);
        loaded.load(Records.Reader(first));

        // Comparing bytes covers only what save writes: a value that load dropped would differ
        // here, but one missing from both records would not. The next test therefore checks values
        // by name.
        Assert.Equal(first, Records.Write(loaded.save));
    }

    [Fact]
    public void A_loaded_character_has_its_base_values_place_camp_and_buffs_back()
    {
        // Placed at cell 0, so the 47 expected below can only come from the record.
        var loaded = floor.Place<TestCharacter>(0);
        loaded.load(Records.Reader(Records.Write(unusual().save)));

        Assert.Equal(47, loaded.pos);
        Assert.Equal(46, loaded.lastPos);
        Assert.Equal(17, loaded.hp);
        Assert.Equal(30, loaded.getBaseMaxHP());
        Assert.Equal(-0.25f, loaded.hpIncreament);
        Assert.Equal(DIR.RIGHT_UP, loaded.dir);
        Assert.Equal(Camp.Hybrid, loaded.Camp);
        Assert.Equal(AttractType.Light | AttractType.HumanFood | AttractType.ZombieFood | AttractType.Sound, loaded.attractableType);
        Assert.Equal(BioType.Animal, loaded.bioType);
        Assert.True(loaded.isHologram);
        Assert.Equal(9000, loaded.holoGramTicker);
        var slow = Assert.IsType<BuffSpeed>(Assert.Single(loaded.buffs));
        Assert.Equal(-0.3f, slow.deltaSpeedRate);
        Assert.Equal(4000, slow.duration);
        // This comes out right only if the base rate, the resistance and the buff were all
        // restored: 1000 / 1.0625 is about 941.2.
        Assert.Equal(941, loaded.moveTime()); // 1000 / (1.25 × (1 − 0.3 × 0.5))
    }

    [Fact]
    public void A_record_naming_a_buff_type_that_does_not_exist_is_refused()
    {
        var c = floor.Add<TestCharacter>(47);
        var buff = c.addBuff(Buff.BuffType.AC)!;
        // Changed only after addBuff has made a real buff, so that the record carries a number no
        // type has.
        buff.buffType = (Buff.BuffType)42;
        var bytes = Records.Write(c.save);

        var e = Assert.Throws<SaveFormatException>(() => floor.Place<TestCharacter>(0).load(Records.Reader(bytes)));
        Assert.Contains("buff type 42", e.Message);
    }
}
