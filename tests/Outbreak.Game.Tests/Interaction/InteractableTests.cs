/*
 * Taps food, chests, a sign and the base's machines through the same Interact call and checks what
 * each changes: health, infection, sounds, panels, saved state and whether OnInteract listeners
 * are told. Most tests place an object beside the hero, attach a counting or recording listener,
 * interact, and compare the results. Destruction is checked only after a Frame, and timed openings
 * only after Seconds. Save tests write one object to memory and load it into a second one.
 */
using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game.Tests.Interaction;

/// <summary>Eating, opening, reading and the base's machines.</summary>
public class InteractableTests : InteractionStage
{
    /// <summary>
    /// With 100 maximum health a bite lifts the hero from 10 to 11 and reports an infection change
    /// of 2.5. Both bites tell the listener, so told ends at 2.
    /// </summary>
    [Fact]
    public void Each_bite_heals_the_eater_and_infects_a_hero_and_the_last_one_eats_the_food_up()
    {
        var food = Thing<InteractableEatable>(NextCell, "Flesh");
        var hp = food.gameObject.AddComponent<Damageable>();
        // Two points make two bites: the first must leave the food alive, the second finishes it.
        hp.hp = hp.maxHP = 2f;
        food.damageable = hp;
        var told = 0;
        food.OnInteract += _ => ++told > 0;
        var goneBefore = false;
        // Samples the object at the moment WillDie fires; it must still be alive then, so that
        // handlers can use it before it is destroyed.
        hp.WillDie += () => goneBefore = !Alive.Is(food.gameObject);
        hero.setBaseMaxHP(100);
        hero.hp = 10;
        hero.infection = hero.maxInfectionABS; // a zombie's bite heals it by the food's whole rate

        food.Interact(hero);
        Assert.Equal(11, hero.hp);
        Assert.Equal(new[] { 2.5f }, hero.infectionChanges);
        Assert.Contains(InteractableEatable.EatSound, Feedback.sounds);
        Frame();
        Assert.True(Alive.Is(food.gameObject));

        food.Interact(hero);
        Frame();
        Assert.False(Alive.Is(food.gameObject));
        Assert.False(goneBefore);
        Assert.Equal(2, told);
    }

    /// <summary>
    /// The mob gains 3 health of its 200, going from 1 to 4, while the hero's list of infection
    /// changes stays empty because the hero is not the eater.
    /// </summary>
    [Fact]
    public void A_mob_that_eats_heals_but_no_infection_is_counted()
    {
        var food = Thing<InteractableEatable>(NextCell, "Brain");
        var mob = floor.Add<Mob>(NextCell + 12, "Zombie");
        mob.setBaseMaxHP(200);
        mob.hp = 1;
        food.Interact(mob);
        Assert.Equal(4, mob.hp);
        Assert.Empty(hero.infectionChanges);
    }

    /// <summary>
    /// Two taps leave one entry in users and one sound, so the second tap ends before either the
    /// listener or the sound. The entry also shows that the listener is handed whoever interacted.
    /// </summary>
    [Fact]
    public void An_openable_releases_once_shows_itself_open_and_ignores_later_taps()
    {
        var chest = Thing<InteractOpenable>(NextCell, "BaseSupplyChest");
        chest.openedSprite = "Actors/BaseSupplyChestOpen";
        chest.openSFXFileName = "open_door2";
        var users = new List<BaseObject>();
        chest.OnInteract += src =>
        {
            users.Add(src);
            return true;
        };
        chest.Interact(hero);
        chest.Interact(hero);
        Assert.Equal(new BaseObject[] { hero }, users);
        Assert.True(chest.opened);
        Assert.Equal("Actors/BaseSupplyChestOpen", chest.spriteRenderer!.spriteName);
        Assert.Equal(new[] { "open_door2" }, Feedback.sounds);
    }

    /// <summary>
    /// No listener is attached: the flag alone makes opening remove the object, once the frame has
    /// run.
    /// </summary>
    [Fact]
    public void An_object_that_goes_when_opened_is_destroyed_by_the_end_of_the_frame()
    {
        var corpse = Thing<InteractOpenable>(NextCell, "Corpse");
        corpse.destroyAfterOpen = true;
        Assert.True(corpse.WillDestroyAfterOpen());
        corpse.Interact(hero);
        Frame();
        Assert.False(Alive.Is(corpse.gameObject));
    }

    [Fact]
    public void A_sign_shows_its_text_and_tells_no_listener()
    {
        // The sign's text appears in the dialogue panel, so the UI and the panel have to exist
        // before the sign is read.
        world.ui = Make<UI>();
        var tip = DialoguePanelBuilder.Build(Outbreak.Engine.UI.UiFactory.Canvas("Panels"));
        var sign = Thing<InteractReadable>(NextCell, "Sign");
        sign.readSFXFileName = "text_readout";
        sign.SetText("Beware of the dog.");
        var told = false;
        sign.OnInteract += _ => told = true;
        sign.Interact(hero);
        Assert.True(tip.isShown);
        Assert.Equal("Beware of the dog.", tip.text!.text);
        // The shown tip holds one click block, which keeps count of panels in the way of taps on
        // the floor.
        Assert.Equal(1, UI.ClickBlockCount);
        // The tip pops up in the dialogue panel as the sign is read.
        Assert.Equal(new[] { UI.SOUND_POPUP, "text_readout" }, Feedback.sounds);
        Assert.False(told);
    }

    /// <summary>
    /// The second tap adds nothing to the count while the panel is up. Cancelling is enough to mark
    /// the panel as closed: the machine loaded from the save comes back with both bodySelected and
    /// opened true.
    /// </summary>
    [Fact]
    public void The_body_select_machine_opens_its_panel_until_the_panel_has_closed_once()
    {
        var machine = Thing<InteractShowBodySelect>(NextCell, "GeneReinitializer");
        var opened = 0;
        machine.OnInteract += _ => ++opened > 0;
        machine.Interact(hero);
        machine.Interact(hero);
        Assert.True(machine.opened);
        Assert.Equal(1, opened);
        Assert.False(machine.bodySelected);

        machine.Canceled();
        var w = SaveWriter.InMemory("level0.txt");
        machine.save(w);
        var again = Thing<InteractShowBodySelect>(NextCell + 1, "GeneReinitializer");
        // The version is static and read during loading, so it is set before load to match the
        // record just written.
        GameRunData.LoadingDataVer = GameRunData.SaveDataVer;
        again.load(new SaveReader(w.ToBytes(), "level0.txt"));
        Assert.True(again.bodySelected);
        Assert.True(again.opened);
    }

    /// <summary>
    /// No video is ready, so the third tap lifts the lock and the machine opens only after
    /// ReopenDelay, as a chest does.
    /// </summary>
    [Fact]
    public void A_locked_body_select_machine_waits_behind_the_same_gate_as_a_chest()
    {
        var machine = Thing<InteractShowBodySelect>(NextCell, "GeneReinitializer");
        machine.LockByAds();
        for (var i = 0; i < 3; i++) machine.Interact(hero);
        Assert.False(machine.opened);
        Seconds(InteractOpenable.ReopenDelay);
        Assert.True(machine.opened);
    }

    /// <summary>
    /// One flag serves both machines, so a call to either listener would fail the test; the sound
    /// list also fixes their order.
    /// </summary>
    [Fact]
    public void The_base_computers_play_their_sound_and_tell_no_listener()
    {
        var score = Thing<InteractShowLastScore>(NextCell, "Computer");
        score.readSFXFileName = "menu_yes";
        var credits = Thing<InteractShowCredits>(NextCell + 1, "ComputerZombieHolo");
        credits.readSFXFileName = "menu_no";
        var told = false;
        score.OnInteract += _ => told = true;
        credits.OnInteract += _ => told = true;
        score.Interact(hero);
        credits.Interact(hero);
        Assert.Equal(new[] { "menu_yes", "menu_no" }, Feedback.sounds);
        Assert.False(told);
    }

    /// <summary>
    /// The second food is given no rates here, so the pair compared at the end has to come from the
    /// record.
    /// </summary>
    [Fact]
    public void The_eating_rates_are_saved_with_the_food()
    {
        var food = Thing<InteractableEatable>(NextCell, "Flesh");
        food.hpRestoreRateWhenEat = 0.2f;
        food.infectionIncreaseRateWhenEat = 7f;
        var w = SaveWriter.InMemory("level1.txt");
        food.save(w);
        var loaded = Thing<InteractableEatable>(NextCell + 1, "Flesh");
        loaded.load(new SaveReader(w.ToBytes(), "level1.txt"));
        Assert.Equal((0.2f, 7f), (loaded.hpRestoreRateWhenEat, loaded.infectionIncreaseRateWhenEat));
    }
}
