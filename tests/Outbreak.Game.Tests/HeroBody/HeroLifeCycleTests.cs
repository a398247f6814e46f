/*
 * Follows the hero from its first frame through blows, death and resurrection to saving and
 * loading. Blows go in through damage or through an attack with a scripted roll, and the outcome
 * is read from hit points, clock, log, sounds and the world's runEnded flag. The form tests set
 * the infection first and then let a frame or a load work out the form, so that order matters.
 */
using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game.Tests.HeroBody;

public class HeroLifeCycleTests : HeroBodyFixture
{
    private static Damage Hit(float points) => new(points, false, Damage.DamageType.Attack);

    [Fact]
    public void A_resurrecting_piece_brings_the_hero_back_in_full_is_used_up_and_no_death_is_announced()
    {
        var hero = AddHero(Cell(5, 5), hp: 30);
        var ring = Wear(hero, "Chip of Cash");
        ring.gameObject.AddComponent<ArmorEffectResurrect>();
        hero.hp = 3;
        hero.setTime(5000);
        hero.isMovingToTarget = true;

        // Five points against three would kill, yet the blow reports false because the worn piece
        // steps in. The hero returns with its full 30 points, its clock set back from 5000 to 3000
        // and its walk cancelled.
        Assert.False(hero.damage(Hit(5f), AddDummy(Cell(6, 5))));
        Frame(90); // the piece flickers away

        Assert.Equal(30, hero.hp);
        Assert.Equal(3000, hero.myTime);
        Assert.False(hero.isMovingToTarget);
        Assert.False(Alive.Is(ring));
        Assert.Null(hero.GetEquipment(Character.BodyPart.Finger1));
        Assert.True(InLog("drags you back to life"));
        Assert.False(InLog("You died"));
        Assert.DoesNotContain("hero_die", Feedback.sounds);
        Assert.DoesNotContain("mob_die3", Feedback.sounds);
        Assert.False(floor.world.runEnded);
    }

    [Fact]
    public void Without_a_second_life_the_death_is_told_after_all()
    {
        var hero = AddHero(Cell(5, 5), hp: 2);

        hero.damage(Hit(5f), null);

        Assert.True(InLog("You died"));
        Assert.Contains("hero_die", Feedback.sounds);
        Assert.True(floor.world.runEnded);
    }

    /// <summary>
    /// At 95 the zombie armour talent takes 15% off a blow, so 10 becomes 8.5; at 89 it does not
    /// apply and all 10 go through. The infection is set without updating the form, so the range
    /// follows the number itself.
    /// </summary>
    [Theory]
    [InlineData(95f, 8.5f)]
    [InlineData(89f, 10f)]
    public void Blows_pass_through_the_armour_talent_of_the_infections_range(float infection, float taken)
    {
        var hero = AddHero(Cell(5, 5), hp: 100);
        hero.infection = infection;
        Activate(TalentType.ZombieAC);

        hero.damage(Hit(10f), AddDummy(Cell(6, 5)));
        Assert.Equal(taken, 100 - hero.hp - hero.hpIncreament, 3);
        // Clears the fraction left by the 8.5 blow as well as the hit points, otherwise it would
        // leak into the next result. A blow without an attacker skips the talent and costs the
        // full 10.
        hero.hp = 100;
        hero.hpIncreament = 0f;
        hero.damage(Hit(10f), null);
        Assert.Equal(90, hero.hp);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void A_blow_or_a_miss_stops_what_the_hero_was_doing(float roll)
    {
        var hero = AddHero(Cell(5, 5));
        var zombie = AddDummy(Cell(6, 5));
        hero.curAction = new HeroAction { type = ActionType.Move, dst = Cell(1, 1) };
        hero.isMovingToTarget = true;
        // The queued value decides the attack: 0 hits and 1 misses. Both must interrupt the hero,
        // so the planned action and the walking flag are set beforehand.
        Script().QueueFloats(roll);

        zombie.attack(null, hero, false);

        Assert.Null(hero.curAction);
        Assert.False(hero.isMovingToTarget);
    }

    [Fact]
    public void The_hero_starts_in_the_form_of_its_infection_with_its_head_display()
    {
        var hero = TemplateHero(Cell(5, 5));
        hero.infection = 70f;

        // The first frame derives the form from the infection set above: 70 makes a hybrid, which
        // stays in the human camp. No explicit form update is called.
        Frame();

        Assert.IsType<HeroCharHUD>(hero.charHUD);
        Assert.Same(hero.transform, hero.charHUD!.transform.parent);
        Assert.Equal((Hero.HeroForm.HybridZombie, Camp.Human), (hero.heroForm, hero.Camp));
        Assert.EndsWith("hero_04", hero.CharSpriteRenderer!.sprite!.name);
        Assert.True(hero.charHUD.energySlot!.activeSelf);
    }

    [Fact]
    public void A_loaded_hero_takes_the_form_of_its_saved_infection_and_makeup()
    {
        var hero = TemplateHero(Cell(5, 5));
        hero.infection = 92f;
        hero.updateHeroForm();
        // Human makeup over a zombie makes the visible camp and the real camp differ, so the copy
        // shows whether both survive the save.
        hero.putOnCamouflage(Camp.Human, 4000);
        var writer = SaveWriter.InMemory("hero");
        hero.save(writer);

        var copy = TemplateHero(Cell(6, 6));
        // Set before load so that the bytes are read as the version they were just written in.
        GameRunData.LoadingDataVer = GameRunData.SaveDataVer;
        copy.load(new SaveReader(writer.ToBytes(), "hero"));
        Assert.Equal((Hero.HeroForm.Camouflage, Camp.Human, Camp.Zombie), (copy.heroForm, copy.Camp, copy.realCamp));

        // Removing the makeup reveals the form of the restored infection, 92, which proves that it
        // was loaded too.
        copy.takeOffCamouflage();
        Assert.Equal(Hero.HeroForm.Zombie, copy.heroForm);
    }
}
