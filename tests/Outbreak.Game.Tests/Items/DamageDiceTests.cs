/*
 * Tests weapon damage dice from text to roll, along with the attributes a weapon rolls when it is
 * created for play. Exact results come from draws queued through Script, while range checks seed
 * SharedRandom so that a run can be repeated. Make alone leaves a weapon at its design values;
 * Create(null) varies them, and a saved record must bring back the varied ones.
 */
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Items;

public class DamageDiceTests : ItemFixture
{
    /// <summary>
    /// Spaces are ignored, a second bonus is dropped, and text without dice gives zeros. The
    /// description leaves out a bonus of zero.
    /// </summary>
    [Theory]
    [InlineData("2d6+1", 2, 6, 1, "2d6 +1")]
    [InlineData("1d4", 1, 4, 0, "1d4")]
    [InlineData("3 d 8", 3, 8, 0, "3d8")]
    [InlineData(" 1d8 + 4 ", 1, 8, 4, "1d8 +4")]
    [InlineData("0d0", 0, 0, 0, "0d0")]
    [InlineData("2d6+1+9", 2, 6, 1, "2d6 +1")]
    [InlineData("lots", 0, 0, 0, "0d0")]
    public void Dice_text_parses_into_count_sides_and_bonus(string text, int x, int y, int z, string desc)
    {
        var f = new DamageFormular(text);

        Assert.Equal((x, y, z), (f.damageRolls, f.damageDiceSize, f.damageBonus));
        Assert.Equal(desc, f.getDesc());
    }

    [Fact]
    public void Rolls_sum_the_dice_and_only_bombs_add_the_bonus()
    {
        // Each die is an inclusive draw of 1 to 6: the draw's 0 to 5, plus 1.
        Script().QueueInts(0, 5, 5, 5);
        var f = new DamageFormular("2d6+1");

        // The plain roll uses draws 0 and 5 for 1 + 6 = 7, without the bonus. The bomb roll uses 5
        // and 5 for 6 + 6 + 1 = 13. With no dice the result is 0, even with a bonus of 3.
        Assert.Equal(7, f.rollDamage());
        Assert.Equal(13, f.rollBombDamage());
        Assert.Equal(0, new DamageFormular(0, 6, 3).rollDamage());
    }

    [Fact]
    public void A_weapon_made_for_play_varies_its_dice_within_their_bounds()
    {
        Outbreak.Engine.Randomness.SharedRandom.Seed(7);
        for (var i = 0; i < 200; i++)
        {
            var axe = Make<Weapon>("Fire Axe");
            axe.Create(null);
            var f = axe.damageFormular;

            // The design is 1d8+4 with critical 4 and durability 60. The single die stays single,
            // and durability runs from a quarter of the maximum, 15, up to all of it.
            Assert.Equal(1, f.damageRolls);
            Assert.InRange(f.damageDiceSize, 6, 10);
            Assert.InRange(f.damageBonus, 2, 7);
            Assert.InRange(axe.critical, 4f, 8f);
            Assert.InRange(axe.durability, 15f, 60f);
        }
    }

    [Fact]
    public void Small_dice_and_equal_counts_are_never_varied()
    {
        var weapon = Make<Weapon>("Cleaver");
        // Replacing the formula makes generateRandomAttributes start from 3d3+2 instead of the
        // Cleaver's 1d6.
        weapon.damageFormular = new DamageFormular(3, 3, 2);
        Outbreak.Engine.Randomness.SharedRandom.Seed(3);

        weapon.generateRandomAttributes();

        Assert.Equal((3, 3, 2), (weapon.damageFormular.damageRolls, weapon.damageFormular.damageDiceSize, weapon.damageFormular.damageBonus));
    }

    [Fact]
    public void A_saved_weapon_reloads_exactly_as_rolled()
    {
        Outbreak.Engine.Randomness.SharedRandom.Seed(11);
        var axe = Make<Weapon>("Fire Axe");
        axe.Create(null);
        var bytes = Records.Write(w => w.WriteRecord(axe));

        // The copy skips Create, so it holds plain design values until ReadRecord replaces them; a
        // match therefore proves that the record carried the rolled ones, ECSID included.
        var copy = Make<Weapon>("Fire Axe");
        Records.Reader(bytes).ReadRecord(copy);

        Assert.Equal(axe.damageFormular.getDesc(), copy.damageFormular.getDesc());
        Assert.Equal((axe.speed, axe.critical, axe.durability, axe.ECSID), (copy.speed, copy.critical, copy.durability, copy.ECSID));
    }

    [Fact]
    public void The_critical_bonus_is_shown_in_the_percentage_points_it_adds()
    {
        var cleaver = Make<Weapon>("Cleaver");
        cleaver.critical = 7.5f;
        cleaver.durability = 30f;

        var desc = cleaver.getFullDesc();

        Assert.Contains("+7.5%", desc);
        Assert.Contains("100 %", desc);
        Assert.Contains("30 / 30", desc);
    }

    /// <summary>
    /// The axe's design speed is 0.5, and 1 / 0.5 gives the delay of 2.
    /// </summary>
    [Fact]
    public void A_weapon_of_half_speed_doubles_the_attack_delay() => Assert.Equal(2f, Make<Weapon>("Fire Axe").getAttackDelay());
}
