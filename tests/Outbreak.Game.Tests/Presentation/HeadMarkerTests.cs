/*
 * Tests how updateTip picks a marker from the hero, the mob and their relation, and puts it on the
 * display. The constructor gives each test a new hero, mob and display; the test then sets camps,
 * state, dialogue or master, and reads the chosen tip and its object.
 */
using Outbreak.Engine;

namespace Outbreak.Game.Tests.Presentation;

/// <summary>The marker a mob shows to the hero. Quests are not in the game yet, so only the camp, pet and sleep cases are here.</summary>
public class HeadMarkerTests : PresentationFixture
{
    private readonly Hero hero;
    private readonly Mob mob;
    private readonly CharHUD hud;

    public HeadMarkerTests()
    {
        hero = new GameObject("Hero").AddComponent<Hero>();
        mob = new GameObject("Mob").AddComponent<Mob>();
        hud = Templates.Instantiate("Prefabs/UI/HeadDisplay")!.GetComponent<CharHUD>()!;
    }

    /// <summary>
    /// Wandering and Passive share the alarm marker, so among these states sleep is what makes the
    /// difference.
    /// </summary>
    [Theory]
    [InlineData(MobAiState.Sleeping, CharHUD.TipsOnHead.Sleep)]
    [InlineData(MobAiState.Wandering, CharHUD.TipsOnHead.Alarm)]
    [InlineData(MobAiState.Passive, CharHUD.TipsOnHead.Alarm)]
    public void A_mob_of_another_camp_shows_whether_it_sleeps(MobAiState state, CharHUD.TipsOnHead expected)
    {
        hero.setCamp(Camp.Human);
        mob.setCamp(Camp.Zombie);
        mob.state = state;
        hud.updateTip(hero, mob);
        Assert.Equal(expected, hud.tip);
        Assert.True(hud.tipsOnHead[(int)expected]!.activeSelf);
    }

    [Fact]
    public void Once_the_hero_joins_its_camp_a_sleeping_zombie_has_nothing_to_say()
    {
        hero.setCamp(Camp.Human);
        mob.setCamp(Camp.Zombie);
        mob.state = MobAiState.Sleeping;
        // This first update puts the sleep marker up, so that the second one has something to take
        // down.
        hud.updateTip(hero, mob);
        hero.setCamp(Camp.Zombie);
        hud.updateTip(hero, mob);
        Assert.Equal(CharHUD.TipsOnHead.NoDialogue, hud.tip);
        // No frame has run, so the old marker must vanish within the call and not shrink away.
        Assert.False(hud.tipsOnHead[(int)CharHUD.TipsOnHead.Sleep]!.activeSelf);
    }

    [Fact]
    public void The_heros_own_pet_has_nothing_to_say_even_with_a_dialogue()
    {
        hero.CreateID();
        hero.setCamp(Camp.Human);
        mob.setCamp(Camp.Human);
        mob.dialogueID = "1234";
        mob.master.setRef(hero);
        hud.updateTip(hero, mob);
        Assert.Equal(CharHUD.TipsOnHead.NoDialogue, hud.tip);
        // Nothing but the master changes here, which shows that ownership alone was holding the
        // dialogue marker back.
        mob.master.setRef(null);
        hud.updateTip(hero, mob);
        Assert.Equal(CharHUD.TipsOnHead.HasDialogueOrQuest, hud.tip);
    }
}
