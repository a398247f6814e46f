/*
 * Checks healing and the maximum on a character that starts each test at 5 of 10 hit points. hp
 * holds whole points only, so addHP keeps the remaining fraction in hpIncreament for the next
 * call.
 */
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Characters;

public class CharacterHitPointsTests : GameFixture
{
    private readonly TestCharacter c;

    public CharacterHitPointsTests()
    {
        c = Make<TestCharacter>();
        c.setBaseMaxHP(10);
        c.hp = 5;
    }

    [Fact]
    public void Healing_below_a_whole_point_is_carried_until_it_adds_up_to_one()
    {
        c.addHP(0.4f);
        c.addHP(0.4f);
        Assert.Equal(5, c.hp);
        Assert.Equal(0.8f, c.hpIncreament, 4);

        // 0.8 + 0.4 = 1.2: one point goes to hp and 0.2 stays.
        c.addHP(0.4f);
        Assert.Equal(6, c.hp);
        Assert.Equal(0.2f, c.hpIncreament, 4);
    }

    [Fact]
    public void Healing_stops_at_the_maximum_and_the_carry_keeps_only_its_fraction()
    {
        // Seven whole points would make 12; the two above the maximum are lost.
        c.addHP(7.5f);

        Assert.Equal(10, c.hp);
        Assert.Equal(0.5f, c.hpIncreament, 4);
    }

    [Theory]
    [InlineData(12, 5)]
    [InlineData(5, 5)]
    [InlineData(3, 3)]
    public void A_lower_base_maximum_takes_the_hit_points_down_with_it_and_a_higher_one_leaves_them(int max, int hp)
    {
        c.setBaseMaxHP(max);

        Assert.Equal(hp, c.hp);
        Assert.Equal(max, c.MaxHP);
    }

    [Fact]
    public void Eating_heals_at_least_one_point_and_a_brain_heals_thirty_percent()
    {
        c.eatAddHP(0.01f);
        Assert.Equal(6, c.hp);

        // Thirty percent of the maximum of 10 is 3, so 6 becomes 9.
        Assert.Null(c.addHPByEatBrain());
        Assert.Equal(9, c.hp);
    }
}
