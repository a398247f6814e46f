/*
 * Checks what initDesign copies from a design to a character and what it returns. A CharDesign
 * fills in everything, a plain ActorDesign gives only the name yet still returns true, and a
 * sprite that cannot be found returns false with the numbers untouched. design() supplies the
 * sample that the tests vary.
 */
using Outbreak.Engine.Diagnostics;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Characters;

public class CharacterDesignTests : GameFixture
{
    private static CharDesign design(string bioType = "Z") => new()
    {
        name = "Walker", sprite = "", lvl = 3, hp = 25, viewDistance = 6, moveSpeed = 0.8f, attackSpeed = 1.25f, bioType = bioType,
    };

    [Fact]
    public void A_character_design_gives_level_sight_hit_points_speeds_and_body_kind()
    {
        var c = Make<TestCharacter>();

        Assert.True(c.initDesign(design()));

        Assert.Equal("Walker", c.name);
        Assert.Equal(3, c.LVL);
        Assert.Equal(6, c.getViewDistance());
        Assert.Equal(25, c.hp);
        Assert.Equal(25, c.MaxHP);
        // Times are 1000 divided by the speed: 1000 / 0.8 = 1250 for a step and 1000 / 1.25 = 800
        // for a blow.
        Assert.Equal(1250, c.moveTime());
        Assert.Equal(800, c.attackTime());
        Assert.Equal(BioType.Zombie, c.bioType);
    }

    [Theory]
    [InlineData("H", BioType.Human)]
    [InlineData("Robot", BioType.Robot)]
    [InlineData("Animal", BioType.Animal)]
    [InlineData("robot", BioType.Insect)] // not a kind: what it was stays
    [InlineData("", BioType.Insect)]
    public void The_body_kind_is_read_from_its_short_text(string text, BioType expected)
    {
        var c = Make<TestCharacter>();
        // No row's text names this kind, so an unrecognised text shows as Insect left in place.
        // Matching is case-sensitive.
        c.bioType = BioType.Insect;

        c.initDesign(design(text));

        Assert.Equal(expected, c.bioType);
    }

    [Fact]
    public void A_design_that_is_no_character_design_names_the_character_and_nothing_more()
    {
        var c = Make<TestCharacter>();
        using var log = Log.Record();

        Assert.True(c.initDesign(new ActorDesign { name = "Crate" }));

        Assert.Equal("Crate", c.name);
        Assert.Equal(1, c.LVL);
        Assert.True(log.Contains("Crate is not CharDesign"));
    }

    [Fact]
    public void A_missing_sprite_stops_the_design_before_any_number_is_taken()
    {
        var c = TestCharacter.WithSprite();
        var d = design();
        d.sprite = "Zombie/npc/no such sprite";
        using var log = Log.Record();

        Assert.False(c.initDesign(d));

        Assert.True(log.Contains("can't find actor sprite: Walker"));
        // Level 1, no hit points and no kind are what the character had before the call, not the
        // design's 3, 25 and Zombie.
        Assert.Equal(1, c.LVL);
        Assert.Equal(0, c.hp);
        Assert.Equal(BioType.None, c.bioType);
    }
}
