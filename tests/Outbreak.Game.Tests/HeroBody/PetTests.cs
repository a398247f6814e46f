/*
 * Tests the pet that fights beside the hero: its limited life, its choice of target, its damage
 * and its camp. PlacePet puts one on the floor, a Frame then lets it start, and Turn makes it act
 * regardless of the clock. The pet draws on the hero for its attack bonus and its camp, so a hero
 * is placed first. Where a blow is struck, the roll is queued before the turn.
 */
using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game.Tests.HeroBody;

public class PetTests : HeroBodyFixture
{
    private Pet PlacePet(int cell, int duration = 60000, Pet.PetAI ai = Pet.PetAI.Normal)
    {
        var pet = Templates.Instantiate("Prefabs/Actors/Pet")!.GetComponent<Pet>()!;
        pet.CreateID();
        pet.setAndMoveToPos(cell);
        floor.world.addObject(pet, isLoading: false);
        // The pet is registered as the world's heroBase as well as an ordinary object. Duration
        // and behaviour are set before the first Frame, so they are in place when the pet starts.
        floor.world.heroBase = pet;
        pet.duration = duration;
        pet.ai = ai;
        return pet;
    }

    /// <summary>The pet's turn now, whatever the clock says; true when it acted.</summary>
    private bool Turn(Pet pet)
    {
        // Moves the clock forward to the pet's time if it lags behind, so that the turn is due;
        // Math.Max keeps it from being wound back.
        floor.turns.worldTime = Math.Max(floor.turns.worldTime, pet.myTime);
        return pet.doTurn();
    }

    [Fact]
    public void A_pet_without_time_dies_on_its_first_turn_and_fades_away()
    {
        AddHero(Cell(2, 2));
        var pet = PlacePet(Cell(5, 5), duration: 0);
        Frame();

        // False, because the pet dies instead of acting. Its hit points drop to 0 at once, but the
        // object stays until the fade is over, hence the frames run below.
        Assert.False(Turn(pet));

        Assert.Equal(0, pet.hp);
        Assert.Contains("mob_die1", Feedback.sounds);
        Frame(130);
        Assert.False(Alive.Is(pet));
        Assert.DoesNotContain(pet, floor.world.allChars);
    }

    [Fact]
    public void A_passive_pet_waits_its_turns_and_a_melee_pet_never_steps_towards_a_far_enemy()
    {
        AddHero(Cell(2, 2));
        var passive = PlacePet(Cell(5, 5), ai: Pet.PetAI.Passive);
        var far = AddDummy(Cell(8, 5));
        var next = AddDummy(Cell(5, 6));
        Frame();
        var start = passive.myTime;

        Assert.True(Turn(passive));
        Assert.Equal(start + 1000, passive.myTime);
        Assert.Equal(30, next.hp);

        // Takes the neighbour out of the world's lists and destroys its object, with a frame to
        // finish that. The enemy three cells away is then the one left, and a melee pet just waits
        // another 1000.
        floor.world.removeObjectByEvent(next);
        GameObject.Destroy(next.gameObject);
        Frame();
        passive.ai = Pet.PetAI.Normal;
        Turn(passive);
        Assert.Equal((Cell(5, 5), start + 2000, 30), (passive.pos, passive.myTime, far.hp));
    }

    [Fact]
    public void A_pet_the_hero_cannot_see_strikes_the_nearest_enemy_at_once_with_a_share_of_the_heros_bonus()
    {
        var hero = AddHero(Cell(2, 2));
        var pet = PlacePet(Cell(5, 5));
        // Both enemies stand one cell away, so distance does not decide between them and the one
        // added first is struck.
        var first = AddDummy(Cell(6, 5), hp: 20);
        var second = AddDummy(Cell(4, 5), hp: 20);
        Frame();
        Script().QueueFloats(0f);

        Turn(pet);

        // Out of the hero's sight the blow is settled within the call, so the turn is already over
        // here.
        Assert.False(pet.isDoingMyTurn);
        Assert.Same(first, pet.enemy);
        // A bare-handed blow: round(0.3 x the hero's bonus 1.1 + 1) = 1.
        Assert.Equal((19, 20), (first.hp, second.hp));
        Assert.Equal(Rounding.ToInt(hero.getAttackBonus() * 0.3f + 1f), 20 - first.hp);
    }

    [Fact]
    public void A_pet_borrows_three_tenths_of_the_heros_bonus_and_never_scores_a_critical()
    {
        var hero = AddHero(Cell(2, 2));
        hero.ACCURACY = 40; // 8 points: a bonus of 8 x 1.1
        var pet = PlacePet(Cell(5, 5));
        var damage = new Damage();

        pet.calcDamage(damage);

        Assert.Equal(Rounding.ToInt(hero.getAttackBonus() * 0.3f + 1f), damage.points);
        // 0.3 x 8.8 + 1 = 3.64, rounded to 4.
        Assert.Equal(4f, damage.points);
        Assert.False(damage.critical);
    }

    [Fact]
    public void A_pet_keeps_to_the_heros_camp_when_it_turns_and_never_strikes_the_hero()
    {
        var hero = AddHero(Cell(5, 6));
        var pet = PlacePet(Cell(5, 5));
        var zombie = AddDummy(Cell(6, 5), hp: 20);
        Frame();
        Assert.Equal(Camp.Human, pet.Camp);

        // The hero becomes a zombie, and the pet takes over the new camp by the end of its turn.
        // The zombie beside it is then spared and the human struck, while the hero, also adjacent,
        // stays unharmed.
        hero.changeInfection(95f);
        var human = AddDummy(Cell(4, 5), hp: 20);
        human.setCamp(Camp.Human);
        Script().QueueFloats(0f);
        Turn(pet);

        Assert.Equal(Camp.Zombie, pet.Camp);
        Assert.Equal((20, 19), (zombie.hp, human.hp));
        Assert.Equal(hero.MaxHP, hero.hp);
    }

    [Fact]
    public void A_pets_life_goes_on_across_a_save_and_load_and_a_renumbered_clock()
    {
        AddHero(Cell(2, 2));
        var pet = PlacePet(Cell(5, 5), duration: 10000);
        floor.turns.worldTime = 2000;
        // The pet starts on this frame, so its life counts from 2000; by the save at 8000 it has
        // used 6000 of its 10000.
        Frame();
        floor.turns.worldTime = 8000;
        var writer = SaveWriter.InMemory("floor");
        pet.save(writer);

        var copy = Templates.Instantiate("Prefabs/Actors/Pet")!.GetComponent<Pet>()!;
        copy.load(new SaveReader(writer.ToBytes(), "floor"));
        floor.world.addObject(copy, isLoading: true);
        floor.turns.worldTime = 0; // the floor entered again starts its clock anew
        Frame();

        // The time used is kept by placing the start before the new clock: 0 - 6000 = -6000. The
        // end therefore falls at -6000 + 10000 = 4000, and the pet still acts at 3999.
        Assert.Equal((10000, -6000), (copy.duration, copy.startTime));
        copy.myTime = 3999;
        Assert.True(Turn(copy));
        copy.myTime = 4000;
        Assert.False(Turn(copy));
        Assert.Equal(0, copy.hp);
    }
}
